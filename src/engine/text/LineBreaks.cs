using System.Text;

namespace Sanzhao.Engine;

/// <summary>
/// Where a line of Chinese text may end: almost anywhere, but not inside a Latin word or number, nor against punctuation.
/// </summary>
static class LineBreaks
{
    const string Closing = "，。、；：？！）》〉」』】”’…—·～％,.;:?!)]}% ";
    const string Opening = "（《〈「『【“‘([{";

    public static bool AllowedBetween(Rune before, Rune after) =>
        !IsOneOf(Closing, after) && !IsOneOf(Opening, before) && !(JoinsWord(before) && JoinsWord(after));

    static bool JoinsWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsOneOf("+-./_'", rune));

    static bool IsOneOf(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}

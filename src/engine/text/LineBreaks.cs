using System.Text;

namespace Sanzhao.Engine;

/// <summary>
/// Where a line of Chinese text may end: almost anywhere, but not inside a Latin word or number, nor against punctuation, nor
/// between a word and the number that it counts.
/// </summary>
static class LineBreaks
{
    const string Closing = "，。、；：？！）》〉」』】”’…—·～％,.;:?!)]}% ";
    const string Opening = "（《〈「『【“‘([{";

    /// <param name="then">The rune after <paramref name="after"/>, if any: it tells a sign from a dash.</param>
    public static bool AllowedBetween(Rune before, Rune after, Rune? then = null) =>
        !IsOneOf(Closing, after) && !IsOneOf(Opening, before) && !(JoinsWord(before) && JoinsWord(after))
        && !(Rune.IsLetterOrDigit(before) && StartsNumber(after, then));

    /// <summary>
    /// The last line of a paragraph that holds one character and nothing but its stops, such as "凶。", which reads as cut off
    /// from the word it ends.
    /// </summary>
    public static bool IsOrphan(IEnumerable<Rune> lastLine) =>
        lastLine.Any() && lastLine.Index().All(rune => IsOneOf(Closing, rune.Item) == rune.Index > 0);

    static bool StartsNumber(Rune rune, Rune? then) =>
        Rune.IsDigit(rune) || (IsOneOf("+-", rune) && then is { } next && Rune.IsDigit(next));

    static bool JoinsWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsOneOf("+-./_'", rune));

    static bool IsOneOf(string characters, Rune rune) => rune.IsBmp && characters.Contains((char)rune.Value);
}

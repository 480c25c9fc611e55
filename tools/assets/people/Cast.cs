/*
 * Builds a table from name to look out of a text file, on first use, and answers lookups from it.
 * Each line gives one or more names and the words that describe them; Read folds the words over a
 * blank look, and With turns a single word into a changed copy. A word may also be a name from an
 * earlier line, so the order of lines and of words matters. A malformed line, a repeated name or
 * an unknown word stops the reading with an exception.
 */
namespace Sanzhao.AssetTool.People;

/// <summary>Everybody's looks, read from <c>cast.txt</c>.</summary>
public static class Cast
{
    /// <summary>
    /// Read runs once, at the first lookup; if it throws, Lazy keeps the exception and throws it
    /// again at later lookups.
    /// </summary>
    static readonly Lazy<Dictionary<string, Look>> Looks = new(Read);

    public static IEnumerable<string> Names => Looks.Value.Keys;

    public static bool IsEnemy(string name) => name.StartsWith("Enemy", StringComparison.Ordinal);

    /// <summary>Whether the name is one that speaks or stands at a place; the others are enemies and shared kinds.</summary>
    public static bool IsPerson(string name) => !char.IsAscii(name[0]);

    public static Look Of(string name) =>
        Looks.Value.GetValueOrDefault(name) ?? throw new InvalidDataException($"{name} is not in the cast.");

    static Dictionary<string, Look> Read()
    {
        Dictionary<string, Look> looks = [];
        foreach (string line in File.ReadLines(Folders.Source("people/cast.txt")).Where(line => line.Length > 0 && line[0] != '#'))
        {
            // Exactly one ": " is allowed, since a second would give three parts and fail the
            // match.
            if (line.Split(": ") is not [var names, var words])
                throw new InvalidDataException($"A line of the cast needs names, a colon and a look: {line}");
            // An earlier name replaces the look gathered so far, so it belongs first: "A cloak" is
            // A's look plus a cloak, while "cloak A" is just A's look. Names on the same line
            // share one look.
            var look = words.Split(' ').Aggregate(new Look(), (sofar, word) => looks.GetValueOrDefault(word) ?? With(sofar, word));
            foreach (string name in names.Split(' '))
            {
                if (!looks.TryAdd(name, look))
                    throw new InvalidDataException($"{name} is in the cast twice.");
            }
        }
        return looks;
    }

    /// <summary>
    /// Order decides here. The hair, skin and cap patterns must precede the general two-part one,
    /// which would read "hair" as a colour. A word found in two enums goes to the one tried first.
    /// A later word replaces an earlier one of its kind, except gear, which accumulates.
    /// </summary>
    static Look With(Look look, string word) => word.Split(['=', '/']) switch
    {
        ["hair", var colour] => look with { Locks = SKColor.Parse(colour) },
        ["skin", var colour] => look with { Skin = SKColor.Parse(colour) },
        ["cap", var colour] => look with { Cap = SKColor.Parse(colour) },
        [var cloth, var accent] => look with { Cloth = SKColor.Parse(cloth), Accent = SKColor.Parse(accent) },
        _ when Enum.TryParse(word, true, out Build build) => look with { Build = build },
        _ when Enum.TryParse(word, true, out Cut cut) => look with { Cut = cut },
        _ when Enum.TryParse(word, true, out Sleeve sleeve) => look with { Sleeve = sleeve },
        _ when Enum.TryParse(word, true, out Hair hair) => look with { Hair = hair },
        _ when Enum.TryParse(word, true, out Hat hat) => look with { Hat = hat },
        _ when Enum.TryParse(word, true, out Beard beard) => look with { Beard = beard },
        _ when Enum.TryParse(word, true, out Face face) => look with { Face = face },
        _ when Enum.TryParse(word, true, out Omen omen) => look with { Omen = omen },
        _ when Enum.TryParse(word, true, out Mood mood) => look with { Mood = mood },
        _ when Enum.TryParse(word, true, out Mask mask) => look with { Mask = mask },
        _ when Enum.TryParse(word, true, out Weapon weapon) => look with { Weapon = weapon },
        _ when Enum.TryParse(word, true, out Guard guard) => look with { Guard = guard },
        _ when Enum.TryParse(word, true, out Gear gear) => look with { Gear = [.. look.Gear, gear] },
        _ => throw new InvalidDataException($"The cast has no word {word}."),
    };
}

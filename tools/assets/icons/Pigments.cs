/*
 * Turns the colour words of sketches and book covers into colours. Draughtsman uses Has to tell a
 * painted body from a call to another sketch, and Named to look a colour up; both compare names
 * exactly, case included.
 */
namespace Sanzhao.AssetTool.Icons;

/// <summary>The colours a sketch may name: the game's palette and the brighter ones that small pictures need.</summary>
static class Pigments
{
    /// <summary>
    /// A name added here counts as a colour when it opens a step, so a sketch of the same name
    /// could no longer be called from one.
    /// </summary>
    static readonly Dictionary<string, SKColor> ByName = new()
    {
        ["ink"] = Palette.Ink,
        ["paper"] = Palette.Paper,
        ["white"] = Palette.White,
        ["indigo"] = Palette.Indigo,
        ["brown"] = Palette.Umber,
        ["ochre"] = Palette.Ochre,
        ["black"] = new(0xFF3B3836),
        ["grey"] = new(0xFF8A8B88),
        ["steel"] = new(0xFFC3CCCE),
        ["red"] = new(0xFFC4402E),
        ["wine"] = new(0xFF822A28),
        ["sauce"] = new(0xFFA0502A),
        ["orange"] = new(0xFFE2823A),
        ["gold"] = new(0xFFDDAE45),
        ["yellow"] = new(0xFFF0D470),
        ["cream"] = new(0xFFF0DDB0),
        ["tan"] = new(0xFFD3AE78),
        ["skin"] = new(0xFFEEC9A2),
        ["pink"] = new(0xFFE79C98),
        ["lime"] = new(0xFFA9C168),
        ["green"] = new(0xFF63914F),
        ["pine"] = new(0xFF38604A),
        ["jade"] = new(0xFF7DBB9C),
        ["celadon"] = new(0xFFB4CFB8),
        ["ice"] = new(0xFFB5D8E2),
        ["blue"] = new(0xFF5088A8),
        ["purple"] = new(0xFF7F5896),
    };

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// Draughtsman.Draw does not catch this exception, so its message reaches the caller unchanged.
    /// </summary>
    public static SKColor Named(string name) =>
        ByName.TryGetValue(name, out var colour) ? colour : throw new InvalidDataException($"There is no colour called {name}.");
}

namespace Sanzhao.AssetTool.Sound;

/// <summary>
/// The game's music. This file holds the hero's theme and the two pieces made from it; see <see cref="Notation"/> for the signs.
/// </summary>
public sealed partial class Scores : IAssetSet
{
    const int C = 60, D = 62, EFlat = 63, E = 64, F = 65, G = 67, LowG = 55, A = 57, BFlat = 58;

    static readonly Voice Zither = new(Instruments.Zither);
    static readonly Voice HighZither = new(Instruments.Zither, 1);
    static readonly Voice Lute = new(Instruments.Lute);
    static readonly Voice LowLute = new(Instruments.Lute, -1);
    static readonly Voice Flute = new(Instruments.Flute, 1);
    static readonly Voice LongFlute = new(Instruments.LongFlute);
    static readonly Voice Chimes = new(Instruments.Chimes, 1);

    public static IReadOnlyList<Score> All =>
        [Opening(), Town(), River(), Rain(), Frontier(), Mansion(), Dream(), Ending(), Suspense(), Skirmish(), Duel()];

    public IEnumerable<Asset> Assets() =>
        All.Select(score => new Asset($"Music/{score.Name}.ogg", () => Ogg.Encode(new Performance(score).Record(), loops: true)));

    /// <summary>羽 mode, broad. The theme opens with three rising notes, one for each exchange of a turn.</summary>
    static Score Opening()
    {
        var theme = new Phrase("""
            6, 3 /6~ - | 56 53 ^2 -3 | 1 2 /5 32 | 3~ - - 0 |
            6, 3 /6~ -1' | ^6 53 5~ -6 | 3 21 2 15, | 6,~ - - 0
            """, "6, 2 1 6, 6, 5, 2 6,");
        var horizon = new Phrase("""
            /1' -6 1' 2' | ^1' 65 6~ - | 5 -3 56 1'6 | 5~ - - 35 |
            6 1' /2'~ - | 1'2' 1'6 ^5 3 | 2 -3 53 21 | 2~ - 3 0
            """, "1 6, 1 5, 2 1 2 3");
        const string wide = "1,5, 12 3 5,", waves = "1,5,12 3212 1,5,12 3532";
        const string procession = "G 0 0 0 | D 0 0 0d | D 0 0 0 | D 0 d dd | D 0 0 0 | D 0 0 0d | D 0 d 0 | D 0 dd dddd";
        return new("标题音乐_江湖序幕", C, 76, 4, Room.Hall,
        [
            new(theme, Zither, "1, -5, 1 -", "G 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 b 0 | D 0 0 0 | 0 0 0 0 | D 0 0 0 | 0 0 d dd"),
            new(theme, Flute, wide, "D 0 0 0k | D 0 K 0"),
            new(horizon, Flute, waves, procession, Lute),
            new(theme, Flute, wide, procession, Zither),
        ]);
    }

    /// <summary>宫 mode, tender: the hero's three notes come home in the major and in triple time.</summary>
    static Score Ending()
    {
        var home = new Phrase("""
            1 5 /1'~ | - 65 35 | ^6 - 53 | 2~ - 0 | 1 5 /1'~ | -2' 1'6 53 | 2 -3 ^6, | 1~ - 0
            """, "1 1 6, 5, 1 6, 2 1");
        var parting = new Phrase("""
            6 -5 61' | /2'~ - 1'2' | ^3' -2' 1'6 | 5~ - 35 | 6 1' 65 | /3~ - 21 | 2 35 32 | 2~ - 0
            """, "6, 2 1 5, 6, 1 2 5,");
        const string rocking = "1,5, 13 15,";
        return new("结局音乐_情", F, 66, 3, Room.Hall,
        [
            new(home, Zither, "1, 5, 1"),
            new(home, LongFlute, rocking),
            new(parting, LongFlute, "1,5,1 235 321", "b 0 0 | 0 0 0 | 0 0 0 | 0 0 0", Zither),
            new(home, Zither, rocking, Shadow: Chimes),
        ]);
    }
}

/*
 * Paints the small particles of the battlefield's weather, each on a 48-unit square, and offers
 * them as assets through Plate.Make. Leaf, Petal and Sand have methods of their own, while the
 * rain and the ember are single calls within Assets.
 */
using static Sanzhao.AssetTool.Battle.Plate;

namespace Sanzhao.AssetTool.Battle;

/// <summary>What drifts through the air of each region's battlefield.</summary>
sealed class Weather : IAssetSet
{
    /// <summary>
    /// The raindrop widens from 0.8 to 1.6 while its opacity rises from 0 to 200. The ember's last
    /// two colours differ just in opacity, so its rim fades without changing hue.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Make("Leaf", 48, 48, Leaf),
        Make("Rain", 48, 48, plate => plate.Shade(Path("M23.6 0h0.8l0.4 48h-1.6z"), Indigo.WithAlpha(0), Indigo.WithAlpha(200))),
        Make("Petal", 48, 48, Petal),
        Make("Sand", 48, 48, Sand),
        Make("Ember", 48, 48, plate => plate.Radiate(Circle(24, 24, 23),
            [new SKColor(0xFFFFF0B0), new SKColor(0xFFFF8A2A), new SKColor(0x60E0481C), new SKColor(0x00E0481C)], [0, 0.22f, 0.45f, 1])),
    ];

    static void Leaf(Plate plate)
    {
        plate.Shade(Path("M2 30Q20 12 46 20Q26 34 2 30z"), new SKColor(0xFF8DB060), new SKColor(0xFF3F6A3C));
        plate.Line(Path("M3 30Q24 22 42 21"), Ink.WithAlpha(110), 0.8f);
    }

    static void Petal(Plate plate) =>
        plate.Shade(Path("M24 44Q4 26 14 8Q20 4 24 11Q28 4 34 8Q44 26 24 44z"), new SKColor(0xFFF8DDE2), new SKColor(0xFFD0708E));

    static void Sand(Plate plate)
    {
        var ochre = new SKColor(0xFFA87A3A);
        // The blurred streak goes down first, so that the four grains stay crisp on top.
        plate.Fill(Path("M2 25Q24 21 46 24Q24 25.5 2 25z"), ochre.WithAlpha(130), blur: 0.4f);
        foreach (var (x, y) in new[] { (12, 19), (30, 30), (40, 17), (21, 33) })
            plate.Fill(Circle(x, y, 0.6f), ochre);
    }
}

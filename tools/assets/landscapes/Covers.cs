/*
 * Builds the title picture and the closing picture as two assets of 1920 by 1080. Assets only
 * pairs each path and mood with a method; Title and Ending do the painting, each in one chain
 * where later calls cover earlier ones.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The pictures that open and close the game. Both leave their sky to the lettering.</summary>
public sealed class Covers : IAssetSet
{
    public IEnumerable<Asset> Assets() =>
    [
        Scene.Picture("Illustration/标题", 1920, 1080, Mood.River, Title),
        Scene.Picture("Illustration/结局", 1920, 1080, Mood.Misty, Ending),
    ];

    /// <summary>
    /// The water, the far peaks and the boats are finished before the cliff is painted. The pine,
    /// the grass and the figure come after the cliff because they stand on it, and rocks and reeds
    /// close the foreground.
    /// </summary>
    static void Title(Scene scene) => scene
        .Sky(Ochre.Thin(0.16f), 620).Sun(1490, 250, 62)
        .Range(900, 2100, 660, 300, 0.2f).Range(-200, 1000, 680, 280, 0.2f).Range(560, 1400, 730, 110, 0.22f).Water(760, 0.3f)
        .Peak(1560, 720, 380, 330, 0.45f).Peak(1800, 760, 460, 540, 0.7f).Mist(1650, 690, 460, 70)
        .Peak(1660, 850, 460, 220, 0.8f).Pagoda(1655, 650, 0.7f).Firs(1500, 850, 220, 44).Mist(1640, 870, 420, 36)
        .Peak(470, 700, 380, 360, 0.4f).Peak(170, 700, 560, 640, 0.6f).Mist(240, 560, 460, 190).Mist(330, 690, 460, 80)
        .Bank(1740, 960, 520, 40).Hut(1760, 935, 1.1f).Willow(1860, 945, 170).Plum(1670, 940, 90).Reeds(1540, 968, 110, 46)
        .Boat(1330, 930, 1.5f).Junk(1260, 778, 0.4f).Birds(1290, 380, 7, 1.2f)
        .Cliff(1200, -40, 740, 120, 770, 300, 800, 440, 796, 545, 806, 520, 870, 450, 940, 470, 1030, 420, 1140)
        .Pine(110, 800, 430, 26).Grass(330, 800, 260, 16).Actor("凌无厌", Stances.Gazing, 462, 812, 170)
        .Rocks(120, 1090, 330).Rocks(560, 1070, 130).Reeds(680, 1090, 130, 110);

    /// <summary>
    /// Reflect can only mirror what is already painted, so the sun and the far ranges come before
    /// it and the boat after. The first stroke starts at y = 975 and precedes the grass at 985,
    /// which can then cover its foot.
    /// </summary>
    static void Ending(Scene scene) => scene
        .Sky(Flame.Thin(0.16f), 760).Sun(1560, 640, 52).Range(1100, 2200, 780, 230, 0.3f).Range(-200, 760, 780, 200, 0.25f)
        .Peak(1840, 790, 420, 400, 0.55f)
        .Water(780, 0.35f).Reflect(780, 0.3f).Peak(1380, 790, 300, 130, 0.3f).Boat(1120, 900, 2.2f).Birds(1600, 330, 5, 1.3f)
        .Bank(200, 1010, 900, 70).Plum(190, 980, 420).Rocks(400, 1000, 130).Stroke("M520 975L530 860M512 884l32 3", 5, Ink)
        .Stroke("M530 858q30 4 44 34", 7, Cinnabar, 0.3f, Taper.Tail).Grass(420, 985, 320, 24).Drift(520, 800, 300, 50, Blossom);
}

/*
 * Composes a wide backdrop for each region listed. Assets gives Backdrop a name, a mood and a
 * chain of Scene calls; Backdrop turns them into an asset and adds the darkening at the foot that
 * they share. Each call paints over what is there, so a chain runs from sky and far hills through
 * mist to the ground and the things that stand on it. The near trees and rocks keep to the left
 * and right edges.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>
/// The backgrounds of fights: level ground under the fighters' feet, and little in the middle or below, where the cards lie.
/// </summary>
public sealed class BattleGrounds : IAssetSet
{
    /// <summary>
    /// Faint groups come before the mist, banks, dunes or ground that overlap their lower edge;
    /// moved later, they would stand in front of it. The railing of 姑苏 is drawn at six times its
    /// size, so its 330 becomes 1980, just over the picture's width of 1920.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Backdrop("永安镇", Mood.Spring, scene => scene
            .Range(300, 1500, 500, 250, 0.2f).Peak(1560, 520, 560, 380, 0.35f).Peak(330, 520, 520, 300, 0.3f)
            .Firs(1150, 530, 380, 50, 0.35f)
            .Faint(0.4f, () => scene.Town(800, 535, 260, 0.8f)).Mist(960, 545, 1100, 50).Ground(960, 660, 2100, 120)
            .Bamboo(70, 660, 640, 7).Rocks(150, 670, 150).Fence(1790, 610, 4, 80).Plum(1850, 650, -480).Grass(250, 690, 260, 24)
            .Grass(1720, 690, 300, 24).Birds(1040, 170, 5)),
        Backdrop("汉水", Mood.River, scene => scene
            .Sky(RiverBlue.Thin(0.18f), 400).Range(500, 1700, 440, 200, 0.22f).Peak(200, 470, 520, 400, 0.45f)
            .Peak(1800, 470, 480, 330, 0.4f).Water(450, 0.4f)
            .Faint(0.55f, () => scene.Junk(1120, 490, 1).Junk(820, 466, 0.55f)).Bank(330, 720, 1500, 170).Bank(1560, 720, 1500, 150)
            .Bank(960, 730, 1500, 120)
            .Grass(960, 640, 1700, 22).Mist(960, 810, 1700, 130)
            .Mist(960, 860, 1700, 190)
            .Willow(60, 660, 560).Reeds(230, 640, 140, 130).Reeds(1790, 650, 260, 190).Rocks(1850, 690, 170).Birds(1200, 190, 7)),
        Backdrop("姑苏", Mood.Misty, scene => scene
            .Sky(Mauve.Thin(0.22f), 460).Range(200, 1800, 400, 180, 0.22f)
            .Faint(0.36f, () => scene.Pagoda(1180, 470, 1.9f).Town(380, 490, 560, 1.7f).Town(1620, 490, 520, 1.7f).Bridge(930, 510, 2.6f))
            .Mist(960, 530, 1200, 60).Faint(0.45f, () => scene.At(960, 590, 6, () => scene.Railing(0, 0, 330)))
            .Ground(960, 670, 2100, 110, Stone.Mix(Mauve, 0.4f))
            .Paving(600, 800).Willow(1870, 650, -590).Plum(50, 660, 440).Rocks(150, 680, 130)),
        Backdrop("宋夏边境", Mood.Desert, scene => scene
            .Sky(Flame.Thin(0.2f), 460).Sun(1180, 250, 58).Range(-200, 900, 470, 190, 0.25f).Dune(1500, 560, 1100, 190, 0.55f)
            .Faint(0.45f, () => scene.Rampart(330, 500, 1.6f, 220, Clay).Watchtower(520, 500, 1.8f).Caravan(1080, 500, 0.9f, 4))
            .Dune(560, 600, 1100, 130, 0.5f).Ground(960, 670, 2200, 130, Ochre).Peak(1900, 680, 420, 480, 0.85f, false)
            .BareTree(90, 670, 440).Rocks(170, 690, 130)
            .Grass(1690, 690, 200, 22)),
        Backdrop("兴庆府", Mood.Dusk, scene => scene
            .Sky(Cinnabar.Mix(Indigo, 0.3f).Thin(0.5f), 520).Glow(700, 200, 100, White.Thin(0.3f)).Dot(700, 200, 52, White)
            .Range(-200, 2100, 430, 230, 0.25f)
            .Faint(0.42f, () => scene.Pagoda(1560, 480, 2.1f).Hall(330, 480, 2, 110, storeys: 2).Rampart(960, 560, 2.5f, 800, Clay)
                .CityGate(960, 560, 2.3f, Clay))
            .Mist(960, 570, 1300, 60).Ground(960, 680, 2200, 120, Stone.Mix(Umber, 0.4f)).Paving(590, 800)
            .Flag(60, 660, 7, Cinnabar).Campfire(170, 670, 3.4f).BareTree(1860, 660, -520).Drum(1780, 670, 5)),
    ];

    /// <summary>
    /// The wash follows compose so that it darkens what is already painted in the lower part. Its
    /// box runs from -40 to 1960 across and from 700 to 1140 down, past the picture's edges, which
    /// keeps its own sides out of sight. The region is part of the asset's path, so renaming it
    /// renames the asset.
    /// </summary>
    static Asset Backdrop(string region, Mood mood, Func<Scene, Scene> compose) => Scene.Picture($"BattleBG/{region}战斗背景", 1920, 1080, mood,
        scene => compose(scene).Wash(Shape.Box(-40, 700, 2000, 440), mood.Hill.Mix(Ink, 0.5f).Thin(0.3f), 8, Washes.Fade(1120, 720)));
}

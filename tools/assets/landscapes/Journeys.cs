/*
 * Makes two kinds of picture: a scene of 1920 by 1080 for a journey and one of 480 by 270 for the
 * post station. Assets lists them with a mood and a chain of Scene calls, and Travel or Station
 * turns each entry into an asset whose path contains the entry's name. A station picture is
 * composed anew with its own coordinates, not shrunk from the large one, so a change to one must
 * be repeated by hand in the other. Within a chain, later calls paint over earlier ones.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The picture shown on the way to each region, and the small one that offers it at the post station.</summary>
public sealed class Journeys : IAssetSet
{
    /// <summary>
    /// In the large 姑苏 the town and bridge come before Water and Reflect at 718, because a
    /// reflection can only show what is already there; the boat follows, then Hero, whom the boat
    /// would otherwise paint over. Rain, Snow and Drift end their chains so that they fall in front
    /// of the whole scene. Faint takes in only the calls inside its own function: in the large 江陵
    /// that is the rampart and the gate, not the water after them. The stations have one entry more
    /// than the journeys, named with the plain text "Null".
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Travel("安永镇", Mood.Spring, scene => scene
            .Sky(Ochre.Thin(0.15f), 500).Range(500, 2100, 480, 300, 0.25f).Peak(1150, 580, 520, 380, 0.5f).Peak(1640, 660, 660, 560, 0.8f)
            .Waterfall(1560, 380, 630, 18)
            .Mist(1350, 630, 700, 60).Ground(1150, 780, 1500, 150).Town(1130, 690, 380, 1.1f).Hall(1380, 720, 1.1f, 80, storeys: 3)
            .Smoke(1000, 640, 120).Plum(900, 720, 110)
            .Fields(1300, 790, 7, 4).Road(40, 200, 1100, 560, 960, 900, 880, 1000, 790, 1150, 740).Peak(90, 900, 640, 700)
            .Pine(300, 1000, 520, 22).Rocks(150, 1070, 300)
            .Hero(680, 935, 6, Pose.Walk).Stele(850, 960, 3.6f).Grove(1740, 1090, 280, 240).Birds(700, 260, 6, 1.3f)),
        Travel("江陵", Mood.River, scene => scene
            .Sky(RiverBlue.Thin(0.2f), 500).Range(500, 1500, 590, 220, 0.25f).Peak(620, 640, 420, 370, 0.45f)
            .Peak(1330, 650, 460, 330, 0.45f)
            .Faint(0.6f, () => scene.Rampart(990, 628, 0.8f, 420).CityGate(990, 630, 0.8f)).Water(630).Peak(1750, 820, 640, 760, 0.95f)
            .Peak(170, 860, 700, 820)
            .Mist(330, 760, 520, 130).Mist(1600, 730, 480, 120).Junk(1180, 690, 0.8f).Junk(900, 900, 3.6f).Hero(1040, 850, 2.6f)
            .Birds(880, 250, 9, 1.3f)
            .Rocks(1740, 1070, 320).Reeds(1480, 1090, 200, 150)),
        Travel("姑苏", Mood.Misty, scene => scene
            .Sky(Mauve.Thin(0.3f), 560).Range(-100, 2000, 520, 240, 0.25f)
            .Faint(0.5f, () => scene.Pagoda(1240, 560, 2.3f).Town(960, 600, 900, 1.2f)).Mist(960, 610, 900, 44)
            .Town(260, 690, 520, 2.4f).Town(1680, 690, 480, 2.4f).Bridge(960, 716, 5.6f)
            .Person(950, 560, 3.2f, Blossom, Pose.Stand, Gear.Parasol | Gear.LongHair)
            .Plum(560, 716, 260).Water(718).Reflect(718).Boat(1130, 930, 4).Hero(1240, 905, -3.8f).Willow(1840, 1100, -820)
            .Lotus(260, 990, 460, 70).Rain(500)),
        Travel("宋夏边境", Mood.Desert, scene => scene
            .Sky(Flame.Thin(0.34f), 640).Sun(1280, 390, 120).Range(-200, 1000, 600, 240, 0.3f).Dune(1550, 760, 1200, 250, 0.7f)
            .Faint(0.7f, () => scene.Rampart(260, 620, 1.3f, 520, Clay).CityGate(470, 622, 1.3f, Clay).Smoke(200, 570, 330))
            .Mist(610, 610, 190, 80).Mist(610, 605, 110, 60).Dune(760, 860, 1400, 240, 0.9f)
            .Dune(1750, 1120, 1400, 330, 1.1f).Ground(700, 900, 1300, 70, Ochre).Caravan(1200, 880, 4.2f, 5, 9).BareTree(130, 1080, 460)
            .Rocks(290, 1075, 170).Birds(820, 220, 2, 2)),
        Travel("兴庆府", Mood.Dusk, scene => scene
            .Sky(Cinnabar.Thin(0.45f), 600).Range(-200, 2100, 500, 340, 0.35f).Peak(330, 620, 760, 470, 0.6f, false)
            .Peak(1700, 620, 660, 380, 0.55f, false)
            .Pagoda(1560, 660, 2.4f, 8, White).Hall(760, 640, 1.8f, 120, Gold, 2).Rampart(1000, 740, 3, 700, Clay)
            .CityGate(1130, 746, 3.3f, Clay, GlazedTile)
            .Flag(860, 640, 2.4f, Cinnabar).Flag(1370, 640, 2.4f, Cinnabar).Ground(960, 880, 2200, 160, Ochre)
            .Road(70, 500, 1110, 850, 930, 1080, 830, 1130, 780)
            .Crowd(1130, 780, 180, 5, 2).Horse(700, 1000, 6.4f, White, Indigo).Horse(480, 1050, 6.8f, Timber, Ink)
            .BareTree(1790, 1090, -520).Snow(500)),
        Travel("梦回", Mood.Moonlit, scene => scene
            .Sky(Indigo.Thin(0.75f), 700).Moon(1180, 290, 150).Range(-200, 2100, 640, 260, 0.4f).Peak(250, 700, 640, 470, 0.6f)
            .Mist(500, 620, 600, 60)
            .Hall(1380, 620, 2, 120, storeys: 2).Plum(1060, 660, 280, White).Wall(1460, 696, 2.4f, 420).Rocks(950, 696, 150)
            .Bush(1040, 700, 90).Gate(1330, 700, 2.6f).Lantern(1266, 616, 2.4f).Lantern(1394, 616, 2.4f)
            .Water(702, 0.5f).Reflect(702, 0.5f).Mist(1100, 720, 900, 30).Boat(640, 900, 3.8f, false).Hero(740, 878, 4).Plum(60, 1120, 760)
            .Drift(600, 600, 600, 150, White.Mix(Blossom, 0.4f))),

        Station("安永镇", Mood.Spring, scene => scene
            .Range(0, 520, 150, 110).Peak(110, 200, 260, 170).Ground(260, 225, 460, 50).Town(350, 190, 130, 0.8f)
            .Site("八方酒馆", 270, 240, 1.4f).Plum(60, 262, 110)),
        Station("江陵", Mood.River, scene => scene
            .Range(60, 480, 140, 90).Peak(410, 190, 220, 170).Rampart(130, 160, 0.8f, 330).CityGate(140, 162, 0.9f).Water(164)
            .Junk(280, 235, 1.6f).Reeds(50, 275, 90, 60)),
        Station("姑苏", Mood.Misty, scene => scene
            .Range(0, 480, 140, 90).Pagoda(370, 180, 1.1f).Town(110, 185, 170, 0.9f).Bridge(260, 200, 1.9f).Water(201).Reflect(201)
            .Willow(450, 270, 190).Boat(150, 245, 1.1f)),
        Station("宋夏边境", Mood.Desert, scene => scene
            .Sky(Flame.Thin(0.3f), 170).Sun(380, 70, 30).Range(-60, 300, 160, 110).Dune(380, 210, 400, 100)
            .Ground(240, 235, 520, 46, Ochre).Watchtower(60, 205, 1.7f).Rampart(60, 215, 1.2f, 150, Clay).Adobe(170, 228, 1.7f)
            .Caravan(430, 250, 1.7f, 2)),
        Station("兴庆府", Mood.Dusk, scene => scene
            .Sky(Cinnabar.Thin(0.4f), 170).Range(-60, 540, 170, 130, 0.4f).Pagoda(70, 200, 1, 7, White).Ground(240, 250, 520, 36, Ochre)
            .Rampart(240, 236, 1.5f, 340, Clay).Site("东城门", 260, 242, 1.6f)),
        Station("梦回", Mood.Moonlit, scene => scene
            .Sky(Indigo.Thin(0.6f), 190).Moon(370, 70, 34).Plum(110, 220, 190, White).Wall(240, 236, 1.8f, 280).Site("大门", 250, 240, 1.5f)),
        Station("Null", Mood.Mourning, scene => scene
            .Range(-60, 360, 170, 120).Range(160, 560, 200, 130).Road(16, 200, 280, 270, 230, 230, 190).Mist(240, 180, 280, 40)
            .Stele(330, 245, 1.8f)),
    ];

    /// <summary>
    /// The seal goes on after compose, so that neither weather nor mist covers it. It sits at the
    /// same spot near the upper right corner in each journey, so a new scene does well to keep that
    /// corner quiet.
    /// </summary>
    static Asset Travel(string region, Mood mood, Func<Scene, Scene> compose) =>
        Scene.Picture($"Illustration/{region}过场", 1920, 1080, mood, scene => compose(scene).Seal(1850, 110));

    /// <summary>
    /// Takes an Action because nothing is added after compose, so the scene that a chain returns
    /// can be dropped. The picture has a quarter of a journey's width and height: x ends at 480 and
    /// y at 270, and a motif copied from a large scene, such as one at x = 1130, would land
    /// outside.
    /// </summary>
    static Asset Station(string map, Mood mood, Action<Scene> compose) => Scene.Picture($"PostStation/{map}", 480, 270, mood, compose);
}

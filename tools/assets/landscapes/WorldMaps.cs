/*
 * Paints seven 1920 by 1080 backgrounds, each from a composer method that issues long chains of
 * drawing calls on a Scene. Assets pairs a composer with an asset name and a mood, and Map hands
 * them to Scene.Picture. A composer works roughly from back to front: sky and far ranges, ground,
 * water, roads and small scenery, then Places for the vignettes, and last the foreground. Later
 * calls paint over earlier ones, so the order of a chain is part of the picture. Coordinates are
 * picture pixels with y growing downwards, and many shapes reach past the frame so that it crops
 * them.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The maps: a landscape composed around the spots of the place table, with each place's vignette set on its spot.</summary>
public sealed class WorldMaps : IAssetSet
{
    /// <summary>How far below its spot a vignette stands, which leaves the name tag room beneath it.</summary>
    const float FootDrop = 36;

    /// <summary>
    /// The two 姑苏 entries share one composer and differ in mood and in the inBloom flag, so a
    /// change to Gusu alters both pictures. The lambdas are needed there because Map takes a
    /// composer with the scene as its only argument.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Map("安永镇", Mood.Spring, Anyong),
        Map("江陵", Mood.River, Jiangling),
        Map("姑苏", Mood.Misty, scene => Gusu(scene, inBloom: true)),
        Map("姑苏2", Mood.Mourning, scene => Gusu(scene, inBloom: false)),
        Map("宋夏边境", Mood.Desert, Border),
        Map("兴庆府", Mood.Dusk, Xingqing),
        Map("梦回", Mood.Moonlit, Dream),
    ];

    static Asset Map(string name, Mood mood, Action<Scene> compose) => Scene.Picture($"WorldMapBG/{name}", 1920, 1080, mood, compose);

    /// <summary>
    /// Sets the vignettes of one map and returns the scene, so that the caller can chain its
    /// foreground over them. The map name is the key into the place table, which is not the asset
    /// name: 姑苏2 is painted with the key 姑苏. Names in afloat must equal the table's place names
    /// exactly, since one that matches nothing is ignored without an error and its place gets
    /// ground after all.
    /// </summary>
    static Scene Places(Scene scene, string map, float scale, params string[] afloat)
    {
        // The patch of ground goes down before the vignette so that the vignette stands on it, and
        // a place in afloat skips it and keeps the water around it visible. For a spot at y 500
        // the patch is centred at 530 and the vignette's foot is at 536.
        foreach (var (place, spot) in PlaceTable.On(map))
            scene.When(!afloat.Contains(place), () => scene.Ground(spot.X, spot.Y + FootDrop - 6, 230, 36))
                .Site(place, spot.X, spot.Y + FootDrop, scale);
        return scene;
    }

    /// <summary>
    /// The eastern road breaks off at x 1340 and resumes at 1480, where the lake's arm lies
    /// between. The bridge at 1425 closes that gap: it is 116 units long, so at scale 1.35 it
    /// reaches from about 1347 to 1503. Move the road ends, the water and the bridge together.
    /// </summary>
    static void Anyong(Scene scene)
    {
        scene.Sky(Ochre.Thin(0.14f), 260).Range(500, 1500, 250, 170, 0.25f).Range(-200, 700, 260, 210, 0.3f)
            .Range(1200, 2100, 250, 200, 0.3f)
            .Ground(900, 560, 1700, 300).Ground(300, 860, 900, 160).Ground(1700, 680, 600, 260)
            .Peak(770, 290, 300, 130, 0.45f).Peak(1240, 280, 280, 140, 0.45f).Peak(300, 330, 380, 250, 0.65f).Peak(60, 440, 340, 330, 0.85f)
            .Peak(1660, 340, 340, 270, 0.7f).Peak(1880, 450, 320, 330, 0.9f).Firs(980, 280, 260, 34, 0.45f).Mist(960, 305, 560, 36)
            .Birds(930, 140, 6)
            .Lake(1470, 340, 1540, 380, 1500, 470, 1540, 590, 1470, 740, 1420, 880, 1500, 1000, 1400, 1140, 500, 1140, 520, 1010, 860, 930,
                1160, 860, 1340, 750,
                1430, 600, 1410, 460)
            .Road(15, 520, 310, 560, 420, 690, 530, 940, 560, 1110, 540, 1330, 560, 1370, 690)
            .Road(14, 240, 530, 400, 600, 560, 570, 690, 530)
            .Road(18, -20, 880, 330, 830, 560, 760, 780, 740, 1050, 740, 1340, 716).Road(18, 1480, 716, 1530, 790, 1600, 860, 1940, 900)
            .Road(12, 1500, 716, 1620, 640, 1720, 570)
            .Faint(0.6f, () => scene.Town(950, 372, 200, 0.62f).Town(1310, 480, 110, 0.62f).Town(610, 490, 130, 0.62f))
            .Knolls(480, 470, 70, 620, 110, 800, 1290, 790, 420, 930, 1640, 430, 1560, 960).Fields(600, 810, 5, 3).Fields(130, 640, 3, 3)
            .Fields(1720, 660, 3, 3).Bridge(1425, 724, 1.35f).Willow(1570, 560, 100).Plum(1330, 400, 70)
            .Plum(450, 540, 70).Plum(470, 690, 62).Willow(1130, 850, 110).Person(770, 745, 1.1f, Indigo, Pose.Walk, Gear.Load)
            .Boat(1230, 930, 1.1f);
        // The foreground comes after Places so that it can overlap the vignettes. Its two peaks
        // are set at y 1130 and 1140, below the picture's edge at 1080, so the frame cuts off
        // their feet.
        Places(scene, "安永镇", 1.25f, "寒潭")
            .Peak(90, 1130, 520, 250).Grove(330, 1060, 200, 130).Plum(480, 1040, 110).Reeds(700, 980, 130, 44).Peak(1830, 1140, 520, 210)
            .Grove(1620, 1070, 160, 110);
    }

    /// <summary>
    /// The lake's outline runs out to x -120 and 2060 and down to y 1180, which keeps its closing
    /// edges outside the frame and leaves just the upper shore in view. The road to the north ends
    /// at (970, 230), right below the foot of the far city gate at (970, 218), so those two belong
    /// together.
    /// </summary>
    static void Jiangling(Scene scene)
    {
        scene.Sky(RiverBlue.Thin(0.16f), 240).Range(300, 1500, 220, 150, 0.28f).Range(1100, 2100, 260, 210, 0.3f)
            .Range(-200, 600, 250, 190, 0.3f)
            .Ground(800, 480, 1700, 260).Peak(60, 380, 320, 290, 0.7f).Peak(500, 250, 260, 130, 0.45f).Peak(1510, 260, 280, 170, 0.5f)
            .Peak(1890, 440, 300, 340, 0.85f)
            .Faint(0.55f, () => scene.Rampart(960, 215, 0.7f, 900).CityGate(970, 218, 0.65f).Pagoda(1290, 230, 0.7f))
            .Grove(650, 222, 70, 56).Mist(960, 226, 480, 26)
            .Lake(-120, 930, 250, 860, 560, 790, 860, 760, 1150, 690, 1420, 620, 1640, 540, 1860, 500, 2060, 520, 2060, 900, 1900, 1160,
                900, 1180, -120, 1160)
            .Road(17, -20, 800, 230, 790, 480, 710, 720, 660, 920, 630, 1150, 630, 1380, 560, 1450, 430, 1660, 340)
            .Road(15, 830, 750, 900, 630, 900, 440, 970, 380, 970, 230)
            .Road(13, 290, 320, 380, 440, 420, 520, 640, 500, 900, 420).Road(12, 180, 560, 330, 600, 400, 730)
            .Faint(0.6f, () => scene.Town(640, 300, 130, 0.6f).Town(1240, 420, 130, 0.6f).Town(660, 700, 110, 0.6f)
                .Town(1090, 668, 110, 0.55f))
            .Knolls(480, 360, 60, 860, 370, 680, 1800, 470, 1330, 300).Fields(60, 620, 2, 3).Grove(420, 470, 70, 66).Willow(480, 800, 96)
            .Willow(1400, 610, 88).Grove(1590, 500, 110, 64).Reeds(330, 860, 150, 36)
            .Junk(640, 930, 1.1f).Junk(1560, 690, 0.55f).Boat(1100, 900, 0.9f).Birds(1240, 130, 7).Bank(1400, 850, 330, 34);
        // These three places stand in the water, so they get no patch of ground.
        Places(scene, "江陵", 1.2f, "渡口", "十二连环坞", "孤雁湾").Peak(1850, 1130, 440, 290).Pine(1690, 1070, 150, -20).Rocks(110, 1070, 190)
            .Reeds(290, 1085, 200, 90);
    }

    /// <summary>
    /// Composes both states of one town. Land, water, roads and vignettes are the same in each,
    /// while inBloom switches the sky, the trees, the boats and the weather, so anything added
    /// outside those switches shows up in both pictures.
    /// </summary>
    static void Gusu(Scene scene, bool inBloom)
    {
        // Plants either tree at the same spot and height, which keeps the two pictures aligned. It
        // is a local function and not a Scene method, so each call to it has to interrupt the
        // chain.
        Scene Orchard(float x, float y, float height) => inBloom ? scene.Plum(x, y, height) : scene.BareTree(x, y, height);

        scene.Sky(inBloom ? Mauve.Thin(0.2f) : Ink.Thin(0.42f), 300).Range(500, 1600, 210, 130, 0.28f).Range(-200, 700, 230, 170, 0.3f)
            .Range(1300, 2100, 240, 180, 0.3f)
            .Ground(900, 500, 1900, 280).Peak(20, 400, 260, 270, 0.7f).Peak(370, 240, 240, 140, 0.45f).Peak(1900, 420, 280, 330, 0.75f)
            .Peak(1550, 240, 220, 130, 0.45f)
            .Faint(0.45f, () => scene.Town(740, 236, 170, 0.5f).Town(1130, 222, 230, 0.5f)).Mist(940, 245, 420, 24)
            .Road(14, -20, 870, 180, 860, 330, 780, 540, 730, 800, 690, 820, 600, 1080, 620, 1340, 640, 1600, 580, 1740, 500)
            .Road(13, 170, 590, 320, 560, 560, 530, 800, 490, 830, 380, 1030, 400, 1300, 440, 1390, 330)
            .Lake(-120, 960, 300, 920, 560, 850, 800, 850, 1040, 830, 1200, 750, 1420, 700, 1640, 650, 2040, 600, 2060, 1000, 1800, 1180,
                1150, 1160, 900, 990, 560, 970, 200, 1040, -120, 1060)
            .Faint(0.6f, () => scene.Town(1090, 720, 70, 0.55f).Town(1360, 668, 110, 0.55f).Town(560, 362, 70, 0.55f)
                .Town(400, 870, 130, 0.62f))
            .Knolls(60, 690, 1860, 580, 780, 790, 90, 420).Willow(1560, 650, 80).Willow(1060, 470, 70).Willow(830, 840, 86)
            .Grove(1590, 400, 70, 56);
        Orchard(330, 400, 62);
        Orchard(1290, 450, 58);
        Orchard(280, 690, 64);
        Orchard(550, 770, 56);
        // Exactly one of these two groups is painted, because the conditions are opposites. Both
        // come after the lake, which would otherwise cover the boats.
        scene.When(inBloom, () => scene.Junk(1480, 930, 0.9f).Boat(1050, 930, 0.9f).Lotus(1700, 930, 200, 22).Birds(1020, 120, 5))
            .When(!inBloom, () => scene.Boat(1480, 920, 1, false).Reeds(1720, 950, 240, 56).Reeds(1020, 920, 120, 44)
                .Birds(1080, 130, 1, 1.5f));
        Places(scene, "姑苏", 1.1f, "码头", "七里山塘", "湖畔大宅").Ground(560, 1050, 700, 50).Willow(940, 1090, 150).Rocks(1850, 1080, 200);
        // Mist, drift, rain and shadows come last in the picture without bloom, so they lie over
        // the vignettes and the foreground as well as the landscape.
        Orchard(830, 1070, 100).When(!inBloom, () => scene.Mist(1300, 660, 500, 26).Drift(400, 620, 400, 60, Timber).Rain(1300)
            .Shadows(960, 520, 1400, 0.15f));
    }

    /// <summary>
    /// Each broken piece of the far wall is a rampart drawn at the origin inside Slant, which
    /// supplies its position and its slope as y per x. The first is 220 units wide at scale 0.6, so
    /// it covers 132 pixels and drops about 26 of them from left to right at slope 0.2. The second
    /// climbs instead, its slope being negative.
    /// </summary>
    static void Border(Scene scene)
    {
        scene.Sky(Flame.Thin(0.18f), 260).Sun(790, 156, 38).Range(-200, 760, 230, 150, 0.3f).Range(1000, 2100, 240, 190, 0.35f)
            .Ground(960, 620, 2000, 420, Ochre)
            .Dune(790, 270, 420, 80, 0.6f).Dune(1130, 270, 380, 90, 0.6f).Peak(1500, 270, 260, 160, 0.55f, false)
            .Peak(1870, 420, 340, 330, 0.9f, false).Peak(20, 380, 260, 240, 0.8f, false)
            .Faint(0.55f, () => scene.Slant(420, 290, 0.2f, () => scene.Rampart(0, 0, 0.6f, 220, Clay))
                .Slant(730, 310, -0.22f, () => scene.Rampart(0, 0, 0.6f, 200, Clay)))
            .Dune(820, 480, 420, 100).Dune(1230, 500, 380, 110).Dune(430, 470, 300, 70, 0.8f).Dune(60, 690, 380, 110)
            .Dune(1700, 520, 340, 80, 0.8f).Dune(1230, 740, 360, 90).Dune(820, 690, 280, 60, 0.7f)
            .Road(18, -20, 880, 200, 870, 470, 830, 600, 720, 620, 600, 450, 540, 380, 420, 230, 330)
            .Road(14, 470, 830, 730, 850, 1010, 900, 1250, 850, 1560, 700, 1500, 600)
            .Road(12, 620, 600, 860, 620, 1100, 660, 1320, 590, 1330, 450, 1340, 350, 1640, 330)
            .Caravan(1200, 400, 0.6f, 4, 3).Horse(1620, 730, 0.9f).Horse(1660, 750, -0.9f, White).Grass(1640, 720, 300, 12)
            .BareTree(400, 660, 50).Rocks(860, 860, 34).Birds(1080, 130, 2, 1.4f);
        Places(scene, "宋夏边境", 1.22f, "月牙绿洲").Dune(330, 1130, 1000, 190, 1.2f).Dune(1200, 1140, 900, 160, 1.2f)
            .Peak(1820, 1130, 480, 270, 1, false).BareTree(1600, 1060, 160).Rocks(760, 1060, 90);
    }

    /// <summary>
    /// The city wall is a ring built in three steps: the far side early, the two flanks next, and
    /// the near side after the vignettes. The flanks start and end at the height of the wall's top,
    /// not at its foot. A rampart is 34 units high, so the far corner (410, 250) at scale 0.75
    /// meets a flank at y 226, and the near corner (440, 930) at scale 1.2 meets one at 890. Move a
    /// corner and its flank together.
    /// </summary>
    static void Xingqing(Scene scene)
    {
        scene.Sky(Cinnabar.Thin(0.3f), 260).Sun(1560, 150, 40).Range(-200, 1000, 210, 160, 0.4f).Range(800, 2100, 210, 140, 0.32f)
            .Peak(10, 420, 280, 330, 0.75f, false)
            .Ground(950, 560, 1200, 380, Ochre).Ground(1760, 620, 440, 340, Ochre).Ground(160, 680, 400, 260)
            .Peak(1890, 260, 300, 150, 0.5f, false)
            .Faint(0.7f, () => CityWall(scene, 0.75f, 410, 250, 660, 176, 1170, 186, 1440, 160)).Mist(950, 205, 520, 20)
            .SideWall(410, 226, 330, 600, 22, Clay).SideWall(330, 600, 440, 890, 26, Clay)
            .SideWall(1440, 136, 1506, 480, 22, Clay).SideWall(1506, 540, 1420, 860, 26, Clay)
            .Lake(250, 790, 430, 775, 640, 748, 830, 700, 880, 606, 1080, 566, 1104, 420, 1160, 300, 1156, 190, 1180, 190, 1190, 310,
                1136, 430, 1116, 590, 910, 632, 856, 724, 650, 776, 440, 803, 260, 826)
            .Road(20, 380, 590, 600, 560, 800, 530, 960, 560, 1120, 520, 1320, 500, 1510, 570, 1660, 700, 1800, 890, 1940, 930)
            .Road(14, 500, 370, 620, 340, 800, 340, 1030, 370, 1170, 330, 1320, 310)
            .Road(14, 520, 740, 620, 640, 600, 560, 580, 420, 620, 340)
            .Road(20, 1030, 950, 1040, 820, 1130, 700, 1260, 660, 1390, 600, 1400, 530).Road(13, 600, 900, 840, 880, 1040, 820, 1230, 860)
            .Road(12, 1600, 620, 1690, 480, 1710, 350).Road(12, 150, 550, 240, 620, 320, 650).Bridge(1112, 530, 0.7f).Bridge(690, 770, 0.7f)
            .Faint(0.6f, () => scene.Town(1380, 720, 70, 0.55f, Clay).Town(1390, 390, 70, 0.55f, Clay).Town(890, 372, 90, 0.5f, Clay)
                .Town(1060, 850, 60, 0.55f, Clay).Town(630, 236, 60, 0.45f, Clay))
            .Knolls(1580, 400, 1860, 740, 270, 660, 300, 940, 1600, 930).Tree(610, 540, 54).Willow(870, 690, 64).Willow(1100, 440, 60)
            .Tree(720, 880, 60).Tree(890, 270, 54).Grove(1850, 480, 80, 60).Caravan(1680, 720, 0.7f, 2, -12).Birds(350, 150, 6);
        Places(scene, "兴庆府", 1.05f, "巴尔思湖");
        // The near wall has to follow Places, because it stands in front of the town and must
        // overlap whatever reaches down to it. The gate comes after the wall and its foot is some
        // 14 pixels lower than the wall's at x 1030, so it stands forward of it.
        CityWall(scene, 1.2f, 440, 930, 700, 1000, 1120, 985, 1420, 900).CityGate(1030, 1002, 0.95f, Clay)
            .Mist(950, 1040, 760, 46).Peak(90, 1140, 460, 210).Grove(1800, 1080, 220, 130);
    }

    /// <summary>A rampart through the feet x, y, x, y…, with a tower at every bend.</summary>
    static Scene CityWall(Scene scene, float scale, params float[] course)
    {
        // The numbers are read in pairs, so their count must be even. The bends must run from left
        // to right with no two neighbours at the same x, because the run between them is both a
        // divisor and the width of a rampart.
        var bends = Shape.Points(course);
        // Pairing the list with itself shifted by one gives the stretches between neighbours: four
        // bends make three stretches.
        foreach (var (from, to) in bends.Zip(bends[1..]))
        {
            // The rampart is drawn at the origin and Slant moves it to the middle of the stretch.
            // Its width is divided by the scale because Rampart multiplies it again. From (410,
            // 250) to (660, 176) at scale 0.75 the middle is (535, 213), the slope -0.296 and the
            // width 333 units, which comes out as 250 pixels.
            scene.Slant((from.X + to.X) / 2, (from.Y + to.Y) / 2, (to.Y - from.Y) / (to.X - from.X),
                () => scene.Rampart(0, 0, scale, (to.X - from.X) / scale, Clay));
        }
        // A second loop, so that every tower covers the joints of finished stretches. The hall is
        // painted before the tower's own rampart, whose top at 34 × 1.15 = 39 units hides the
        // hall's foot at 38.
        foreach (var bend in bends)
            scene.At(bend.X, bend.Y + 4, scale, () => scene.Hall(0, -38, 0.5f, 56).Rampart(0, 0, 1.15f, 40, Clay));
        return scene;
    }

    /// <summary>
    /// The garden wall is four pieces whose corners must meet. The far wall is 870 units at scale
    /// 0.9 around x 920, so it ends near 528 and 1312, where the side walls begin at 530 and 1310.
    /// The near wall is 830 units at scale 1.3 and ends near 380 and 1460, close to their lower
    /// ends at 386 and 1454. The near wall is painted after the court's paths, trees and houses,
    /// and so stands in front of them.
    /// </summary>
    static void Dream(Scene scene)
    {
        scene.Sky(Indigo.Thin(0.6f), 380).Moon(1520, 200, 62).Range(300, 1500, 250, 170, 0.4f).Range(1300, 2100, 400, 170, 0.4f)
            .Peak(330, 330, 380, 250, 0.6f).Peak(70, 420, 360, 340, 0.85f)
            .Peak(1800, 520, 380, 290, 0.75f).Pagoda(1800, 290, 0.45f).Ground(920, 580, 1200, 330).Firs(920, 230, 700, 50, 0.55f)
            .Lake(1560, 620, 1760, 560, 2060, 560, 2060, 1160, 1100, 1160, 1300, 1000, 1600, 860, 1660, 740).Mist(1780, 560, 320, 44)
            .Wall(920, 250, 0.9f, 870).SideWall(530, 228, 386, 820, 11, Tile).SideWall(1310, 228, 1454, 820, 11, Tile)
            .Road(26, 920, 1100, 920, 860, 920, 470).Road(14, 600, 620, 760, 680, 920, 690, 1100, 620, 1270, 570)
            .Road(13, 670, 350, 740, 470, 920, 510, 1100, 450, 1170, 350)
            .Road(14, 920, 940, 1250, 930, 1600, 820).Road(12, 920, 940, 500, 930, 300, 760, 190, 510)
            .Faint(0.7f, () => scene.Town(620, 770, 240, 0.72f).House(900, 290, 0.8f, 110)).Plum(540, 430, 76, White).Plum(1110, 560, 70)
            .Plum(760, 570, 66).Bamboo(1390, 760, 100).Plum(1080, 810, 76, White)
            .Wall(920, 850, 1.3f, 830).Knolls(330, 860, 1540, 600, 1500, 740, 360, 600).Grove(170, 720, 150, 96).Lotus(1780, 930, 180, 22);
        // The mists follow Places so that they veil the vignettes too, and the closing shadows lie
        // over the whole composition.
        Places(scene, "梦回", 1.25f, "云岩渡口").Mist(250, 600, 330, 40).Mist(1560, 450, 260, 36).Mist(600, 990, 560, 60)
            .Plum(150, 1110, 270, White.Mix(Blossom, 0.4f)).Rocks(360, 1080, 130)
            .Drift(700, 640, 700, 130, White).Shadows(920, 540, 1350, 0.22f);
    }
}

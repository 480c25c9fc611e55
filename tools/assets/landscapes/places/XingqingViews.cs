/*
 * Turns the places of one region into picture assets, one composition for each place, written as a
 * chain of calls on a scene. The helpers inherited from PlaceViews put Place/ before the name, fix
 * the frame at 960 by 540 and choose the mood, then hand the chain to Scene.Picture as a delegate.
 * Order within a chain matters, because later paint covers what is already there: sky and distance
 * come early, figures and foreground late. Nested lambdas, such as those for OnLeft, OnRight and
 * Opening, draw on the same scene. Coordinates are literals set for that frame, so 480 is its
 * horizontal middle.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.Dusk reaches the base class as its daylight, and there only Outdoors reads it. Replacing it
/// therefore changes the mood of the open-air pictures, while Indoors keeps Mood.Indoors and the
/// two direct View calls, 铁匠铺5 with Mood.Candlelit and 天牢 with Mood.Night, keep the one they name.
/// The tints that many outdoor chains pass to Sky, such as Cinnabar.Thin(0.3f), are written out
/// picture by picture and do not follow the mood given here, so a new mood means checking them one
/// by one. A place with its own light goes through View.
/// </summary>
public sealed class XingqingViews() : PlaceViews(Mood.Dusk)
{
    /// <summary>
    /// Each call builds a new list. The place string ends the asset path, and chains that call Site
    /// repeat it, so a rename must reach both. In 天牢 the window box spans x 620 to 730 and y 70 to
    /// 140, and its bars at 648, 676 and 704 and the beam from its lower edge must move with it;
    /// the upright Lacquer blocks come after Person to stand in front. In 团扇铺子 the fans fill rows
    /// of five: index 7 gives 90 + 2 * 116 = 322 and 125 + 1 * 130 = 255, the third fan of the
    /// second row.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Indoors("药铺5", scene => scene
            .Interior(new(Walling.Brick, GlazedTile, 330, 1100) { OnLeft = () => scene.Drawers(-140, 360, 5.6f, 7, 7) })
            .Solid("M520 330V190Q620 70 720 190V330Z", Indigo).Buddha(620, 326, 3.8f, Gold).Scroll(430, 100, 56, "药")
            .Herbs(790, 920, 70, 80)
            .Actor("和尚", Stances.Serving, 800, 470, -250, false).Counter(720, 505, 8, 46).Produce(620, 405, 6).Jar(690, 405, 3, Gold)
            .Censer(400, 470, 6).Sacks(200, 545, 6)),
        View("铁匠铺5", Mood.Candlelit, scene => scene
            .Interior(new(Walling.Ashlar, Lacquer, 270, 690)
            {
                OnLeft = () => scene.Rack(-150, 360, 6.4f),
                OnRight = () => scene.Blades(50, 250, 130),
            })
            .Forge(480, 385, 8).Glow(480, 390, 170, Flame.Thin(0.4f)).Anvil(480, 510, 8.6f).Smith("武者", 620, 515, -260)
            .Smith("西夏军汉", 330, 515, 260).Drift(480, 370, 110, 50, Lamplight).Shadows(480, 360, 700, 0.5f)),
        Indoors("宝相酒家", scene => scene
            .Interior(new(Walling.Earth, GlazedTile, 250, 710)
            {
                OnLeft = () => scene.Shelves(-130, 360, 6, 36, 3, (x, y) => scene.Jar(x, y, 0.56f)),
                OnRight = () => scene.Shutters(130, 280, 6, 3),
            })
            .Solid("M360 360V220Q480 90 600 220V360Z", Cinnabar.Mix(Lacquer, 0.4f)).Plaque(480, 110, 30, "宝相").Lantern(300, 30, 7)
            .Lantern(660, 30, 7).Rug(480, 420, 380, Indigo).Actor("舞女", Stances.Singing, 480, 425, 250, false)
            .Diners(190, 525, 220, "西夏酒客一", "西夏酒客二").Diners(780, 525, 220, "异域商人", "皮货商人")),
        Outdoors("集市5", scene => scene
            .Sky(Cinnabar.Thin(0.25f), 240).Faint(0.5f, () => scene.Pagoda(800, 300, 1.7f, 7, White).Rampart(480, 320, 2, 500, Clay))
            .Ground(480, 450, 1100, 120, Ochre).Site("集市5", 480, 450, 4.4f).Rug(800, 510, 260, GlazedTile).Jars(800, 508, 3.2f)),
        Indoors("团扇铺子", scene => scene
            .Interior(new(Walling.Whitewash, Timber, -100, 660, 390)
            {
                OnRight = () => scene.Opening(Shape.Oval(130, 220, 96, 96), () => scene.Plum(160, 350, 230)),
            })
            .Repeat(10,
                index => scene.Fan(90 + index % 5 * 116, 125 + index / 5 * 130, 5.2f, scene.Chance.Pick(Cinnabar, Blossom, Indigo, Gold)))
            .Actor("汉人女子", Stances.Serving, 590, 510, -260, false).Table(400, 510, 8, 30).Fan(400, 390, 3.6f, Mauve)
            .Jar(320, 428, 2, Indigo)),
        Outdoors("杂耍艺人", scene => scene
            .Faint(0.45f, () => scene.Town(480, 350, 980, 1.7f, Clay)).Ground(480, 460, 1100, 110, Ochre).Site("杂耍艺人", 480, 480, 5.6f)
            .Across(-150, -30, 30, angle => scene.At(480, 170, 1, () => scene.Solid(Shape.Oval(100, 0, 9, 9), Gold), angle))),
        Outdoors("吴府", scene => scene
            .Range(0, 900, 250, 160).Ground(480, 480, 1100, 80, Stone).Wall(480, 440, 4.65f, 220, Stone).Site("吴府", 440, 450, 4.9f)
            .Cart(800, 515, -4.6f).Person(330, 510, 5, Stone, gear: Gear.Staff).Drift(720, 300, 170, 24, DuskRed)),
        Outdoors("太子府", scene => scene
            .Sky(Cinnabar.Thin(0.3f), 280).Ground(480, 490, 1100, 70, Stone).Wall(480, 432, 3.6f, 280, Cinnabar).Site("太子府", 480, 440, 3.6f)
            .Paving(445, 570).Person(260, 515, 4.8f, Tile, gear: Gear.Spear).Person(700, 515, -4.8f, Tile, gear: Gear.Spear)),
        Outdoors("怀明书院", scene => scene
            .Peak(760, 340, 520, 270, 0.45f, false).Ground(480, 470, 1100, 90, Stone).Site("怀明书院", 470, 440, 4).Table(200, 515, 4.6f)
            .Books(200, 467, 5).Person(120, 512, 5, White, Pose.Sit).Person(780, 515, -5, Indigo, gear: Gear.Old)),
        Indoors("戒坛寺", scene => scene
            .Room(390, Cinnabar, 220, 740).Glow(480, 220, 150).Block(480, 410, 330, 40, Stone).Buddha(480, 372, 6.2f, Gold)
            .Scroll(100, 80, 46, "诸行无常").Scroll(860, 80, 46, "是生灭法").Table(480, 490, 6.6f, 44).Censer(480, 422, 3.6f).Candle(380, 422, 5)
            .Candle(580, 422, 5).Person(220, 515, 8, Ochre, Pose.Sit, Gear.Bald)),
        Indoors("柳府", scene => scene
            .Interior(new(Walling.Plaster, Timber, 60, 680)
            {
                OnRight = () => scene.Opening(Shape.Box(40, 110, 200, 180), () => scene.Willow(140, 370, 300)),
            })
            .Screen(340, 385, 7.4f).Block(440, 498, 70, 66, Lacquer).Actor("柳公佐", Stances.Seated, 440, 498, 270, false)
            .Table(620, 505, 8.6f, 28).Books(590, 414, 7).Candle(690, 414, 6).Censer(130, 510, 5)),
        Outdoors("铁鹞子军营", scene => scene
            .Sky(Ink.Thin(0.3f), 280).Range(-60, 1040, 290, 190).Ground(480, 450, 1100, 120, Umber)
            .Across(60, 900, 140, x => scene.Tent(x, 320, 1.3f, Stone, Ink)).Site("铁鹞子军营", 480, 470, 4.2f).Snow(140)),
        Outdoors("野利府邸", scene => scene
            .Sky(Mauve.Thin(0.4f), 300).BareTree(840, 380, 340).Ground(480, 480, 1100, 80, Umber).Site("野利府邸", 460, 450, 4.4f)
            .Lantern(360, 312, 4, White).Lantern(560, 312, 4, White).Horse(850, 520, -4.6f, Ink)),
        View("天牢", Mood.Night, scene => scene
            .Masonry(420, 60).Opening(Shape.Box(620, 70, 110, 70), () => scene.Stroke("M648 70v70M676 70v70M704 70v70", 6, Ink))
            .Fill("M620 140H730L560 480H330Z", White.Thin(0.16f), 10).Ground(450, 470, 360, 30, Straw)
            .Person(440, 470, 9, Stone, Pose.Sit, Gear.LongHair).Across(30, 930, 100, x => scene.Block(x, 560, 18, 580, Lacquer))
            .Block(480, 110, 1000, 20, Lacquer).Campfire(880, 520, 4)),
        Outdoors("东城门", scene => scene
            .Sky(Cinnabar.Thin(0.35f), 300).Sun(160, 200, 44).Ground(480, 490, 1100, 70, Ochre).Rampart(480, 440, 3.8f, 270, Clay)
            .Site("东城门", 520, 448, 3.6f).Caravan(330, 515, 3, 2).Person(680, 505, -4.2f, Tile, gear: Gear.Spear)),
        Outdoors("低矮民居5", scene => scene
            .Faint(0.4f, () => scene.Hall(700, 240, 1.8f, 120, Gold, 2).Rampart(480, 310, 2.4f, 420, Clay))
            .Ground(480, 450, 1100, 110, Umber).Adobe(90, 370, 2.2f).Adobe(840, 372, 2.4f, 70).Site("低矮民居5", 450, 460, 4)
            .Trays(250, 480, 3.4f).Jar(520, 490, 2.6f, Tile).Person(790, 505, -4.8f, Stone, Pose.Walk, Gear.Old | Gear.Staff)
            .Cart(90, 510, 3.6f).Grass(480, 515, 900, 18).Snow(120)),
        Outdoors("巴尔思湖", scene => scene
            .Sky(RiverBlue.Thin(0.25f), 240).Peak(330, 320, 620, 260, 0.6f, false).Peak(760, 320, 460, 190, 0.5f, false)
            .Firs(480, 318, 980, 44).Water(322, 0.6f).Reflect(322, 0.45f).Rocks(820, 520, 220).Person(815, 385, -3.8f, White, Pose.Sit)
            .Reeds(120, 550, 260, 150).Birds(560, 70, 6)),
        Outdoors("阿土古走道", scene => scene
            .Range(200, 800, 330, 200).Cliff(600, -30, 30, 200, 60, 330, 170, 360, 330, 420, 520)
            .Cliff(600, 560, 520, 610, 320, 640, 160, 780, 70, 990, 40).Pier(485, 200, 2.2f, 146)
            .Person(480, 194, 2.4f, Indigo, Pose.Walk, Gear.Hat).Road(34, 470, 560, 510, 470, 480, 390).Firs(170, 545, 340, 190, 0.9f)
            .Firs(810, 545, 300, 160, 0.9f)),
        Outdoors("扎山", scene => scene
            .Sky(Indigo.Thin(0.3f), 300).Range(-60, 1040, 350, 220).Peak(520, 490, 760, 440, wooded: false)
            .Mist(520, 100, 130, 80, White.Thin(0.8f)).Firs(760, 520, 380, 110).Rocks(190, 520, 200).Flag(190, 400, 2.6f, Indigo)
            .Flag(130, 450, 2, Cinnabar).Birds(800, 130, 1, 2.6f).Snow(160)),
        Outdoors("武馆5", scene => scene
            .Range(200, 1100, 280, 190).Tree(860, 330, 240).Rampart(480, 338, 2.4f, 420, Clay).Hall(260, 350, 3, 100, posts: Lacquer)
            .Ground(480, 450, 1100, 110, Ochre).Target(700, 410, 4).Target(860, 440, 4.8f).Banner(40, 470, 5, "武", Ink)
            .Horse(330, 505, 6.4f, Timber, DuskRed).Person(570, 505, -6, White, Pose.Lunge, Gear.Sword)),
        Outdoors("城郊", scene => scene
            .Sky(Cinnabar.Thin(0.3f), 300).Sun(790, 230, 40)
            .Faint(0.4f, () => scene.Rampart(200, 310, 1, 460, Clay).CityGate(180, 312, 1, Clay)).Mist(440, 300, 120, 40)
            .Ground(480, 440, 1100, 120, Ochre).Road(32, 200, 340, 180, 420, 380, 500, 980, 530).Site("城郊", 560, 440, 3.5f)
            .Horse(240, 480, 4.2f, White)),
    ];
}

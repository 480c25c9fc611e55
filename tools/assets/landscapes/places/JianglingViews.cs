/*
 * Assembles the eighteen pictures of a river region, among them town streets, inns, a fortified
 * island with its inner rooms, and hills. Assets gives each picture a name and a lambda, and
 * Outdoors, Indoors or View turns the pair into an asset. Within a lambda the chain moves from far
 * to near, and calls such as Faint, At and Slant wrap a group of motifs so that one setting
 * applies to the whole group. The wrapped lambdas capture the outer scene, so grouped and
 * ungrouped motifs end up in the same picture.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.River is the mood given to the base class. 荆棘林, 十二连环坞_宴宾台, 十二连环坞_客房 and 十二连环坞_禁地 go through
/// View because they need Mourning, Moonlit, Candlelit and Night, whereas 十二连环坞_庭院 stays with
/// Outdoors and names none. The part before the underscore repeats the entry 十二连环坞, so these names
/// change together. Actors in the Serving stance pass a final false, while the OnGuard row in 武馆2
/// leaves that argument at its default; keep the difference when copying an Actor call.
/// </summary>
public sealed class JianglingViews() : PlaceViews(Mood.River)
{
    /// <summary>
    /// In 来福客栈 the railings are drawn at 0,0 because At supplies their position and scale, and
    /// Slant tilts the stair beam together with its railing, so they stay joined if the stair
    /// moves. In 十二连环坞_禁地 the bars run from x 390 to 570 in steps of 30, centred on the cave's 480,
    /// and their feet at y 430 match the CaveMouth. The crossbars reach past the outer bars on both
    /// sides. In 八岭山 the hill height is 170 + x % 70, so x = 120 gives 220 and x = 305 gives 195,
    /// which keeps the ridge uneven without listing heights.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Indoors("药铺", scene => scene
            .Interior(new(Walling.Plaster, Lacquer, 210, 750)
            {
                OnLeft = () => scene.Drawers(-150, 360, 5.6f, 7, 7),
                OnRight = () => scene.Drawers(150, 360, 5.6f, 7, 7),
            })
            .Drawers(480, 360, 5.6f, 12, 6).Plaque(480, 110, 32, "悬壶济世").Actor("药铺老板", Stances.Serving, 450, 450, 240, false)
            .Counter(480, 480, 8, 56).Jar(320, 380, 3, White).Books(620, 380, 7).Produce(560, 380, 5).Trays(850, 545, 7)),
        Indoors("来福客栈", scene => scene
            .Room(390, Timber, 330, 930).Shutters(630, 190, 4.6f, 9).At(630, 225, 6, () => scene.Railing(0, 0, 96))
            .Block(630, 238, 580, 16, Timber)
            .Slant(170, 330, -0.66f, () => scene.Block(0, 14, 320, 16, Timber).At(0, 0, 6, () => scene.Railing(0, 0, 52)))
            .Scroll(130, 80, 70, "福").Lanterns(360, 900, 236, 3.6f).Diners(730, 440, 180, "客人二", "客人三")
            .Diners(400, 520, 240, "江湖刀客", "汉人女子").Actor("店小二", Stances.Serving, 130, 520, 250, false)
            .Jars(900, 530, 5.4f)),
        Outdoors("佟府", scene => scene
            .Range(0, 900, 230, 150).Ground(480, 480, 1100, 80, Stone).Hall(600, 330, 2.8f, 110).Tree(160, 380, 330).Plum(840, 370, 270)
            .Wall(480, 440, 4.6f, 220).Gate(440, 448, 5).Lions(440, 475, 4.6f, 340).Lantern(326, 286, 4).Lantern(554, 286, 4)
            .Paving(450, 570).Person(760, 510, -5, Mauve, Pose.Walk, Gear.LongHair)),
        Outdoors("铁匠铺2", scene => scene
            .Range(200, 1100, 250, 140).Faint(0.5f, () => scene.Town(160, 330, 340, 1.5f).Junk(860, 320, 1.4f))
            .Ground(480, 460, 1100, 100, Stone).Site("铁匠铺2", 470, 450, 4.3f).Rack(100, 500, 4.6f).Drift(400, 400, 40, 16, Flame)
            .Jar(860, 510, 5, Tile)),
        Outdoors("渡口", scene => scene
            .Range(200, 1100, 270, 150).Peak(860, 290, 280, 170, 0.4f).Water(280).Junk(720, 320, 0.9f).Site("渡口", 400, 450, 4)
            .Reeds(880, 550, 170, 130).Birds(560, 110, 7)),
        View("荆棘林", Mood.Mourning, scene => scene
            .Sky(Ink.Thin(0.3f), 300).Faint(0.35f, () => scene.Across(40, 940, 110, x => scene.BareTree(x, 370, 260)))
            .Ground(480, 460, 1100, 120, Umber).Site("荆棘林", 520, 440, 3.6f).Mist(480, 400, 560, 46, Violet.Thin(0.3f))
            .BareTree(60, 560, 500).BareTree(920, 560, -440).Across(160, 820, 130, x => scene.BareTree(x, 560, 130))
            .Birds(420, 80, 3, 1.6f)),
        Outdoors("听风小筑", scene => scene
            .Peak(300, 360, 520, 300, 0.4f).Faint(0.4f, () => scene.Bamboo(760, 390, 330, 9)).Ground(480, 450, 1100, 100)
            .Site("听风小筑", 480, 440, 3.6f).Person(560, 500, 4.6f, Stone, Pose.Sit, Gear.Old).Zither(620, 505, 4).Bamboo(40, 560, 560, 5)
            .Rocks(860, 530, 140).Drift(600, 200, 260, 22, Evergreen)),
        Outdoors("十二连环坞", scene => scene
            .Peak(170, 380, 480, 350, 0.7f).Peak(800, 380, 520, 320, 0.6f).Water(360).Junk(110, 410, 1.4f, DuskRed)
            .Site("十二连环坞", 480, 450, 3.2f).Reeds(80, 555, 190, 110)),
        View("十二连环坞_宴宾台", Mood.Moonlit, scene => scene
            .Sky(Indigo.Thin(0.6f), 300).Range(-60, 1040, 280, 150).Water(280).Junk(120, 310, 1.2f).Hall(520, 350, 3, 130, posts: Lacquer)
            .Pier(470, 385, 5, 200).Pier(440, 415, 5, 220).Pier(410, 445, 5, 230).Lanterns(-10, 480, 50, 4).Lanterns(480, 970, 50, 4)
            .Meal(220, 420, 4.8f, Ink, White).Meal(760, 420, 4.8f, Umber, Indigo).Person(490, 410, 5, Cinnabar, Pose.Dance, Gear.Buns)),
        View("十二连环坞_客房", Mood.Candlelit, scene => scene
            .Interior(new(Walling.Planks, Lacquer, -120, 640)
            {
                OnRight = () => scene.Opening(Shape.Box(40, 120, 190, 150),
                    () => scene.Moon(170, 165, 24).Ripples(130, 250, 200, 50).Junk(100, 245, 0.9f)),
            })
            .Bed(270, 400, 8.6f, Indigo).Table(640, 505, 9).Candle(610, 412, 7).Jar(690, 412, 3.2f, White).Shadows(600, 350, 760, 0.55f)),
        Outdoors("十二连环坞_庭院", scene => scene
            .Range(0, 900, 220, 140).Watchtower(820, 320, 3).Palisade(480, 330, 3.6f, 280).House(180, 360, 3.2f, 76, walls: Timber)
            .Ground(480, 450, 1100, 100, Stone).Lake(340, 450, 520, 400, 820, 420, 860, 500, 520, 520).Lotus(600, 465, 300, 40)
            .GardenStone(470, 410, 3.8f).Tree(920, 480, 380).Person(220, 490, 5, Ink, Pose.Walk, Gear.Spear)),
        View("十二连环坞_禁地", Mood.Night, scene => scene
            .Peak(480, 480, 1100, 560, wooded: false).Water(420).CaveMouth(480, 430, 330, 290)
            .Across(390, 570, 30, x => scene.Stroke($"M{x} 430V200", 6, Tile)).Stroke("M360 270H600M340 370H620", 7, Tile)
            .Pier(470, 470, 4, 130).Campfire(280, 455, 3.4f).Campfire(680, 455, 3.4f).Banner(800, 500, 4, "禁", Cinnabar)
            .Rocks(90, 540, 220)),
        Outdoors("八岭山", scene => scene
            .Range(-60, 1040, 250, 170).Across(120, 860, 185, x => scene.Peak(x, 350, 280, 170 + x % 70, 0.5f)).Mist(480, 350, 560, 36)
            .Peak(800, 520, 420, 290).Peak(200, 540, 520, 380).Steps(500, 545, 520, 400, 130).Archway(505, 500, 3).Firs(780, 540, 300, 110)
            .Birds(560, 80, 6)),
        Indoors("武馆2", scene => scene
            .Interior(new(Walling.Whitewash, Cinnabar.Mix(Lacquer, 0.5f), 230, 860) { OnLeft = () => scene.Rack(-130, 360, 6) })
            .Scroll(540, 86, 96, "武").Drum(790, 390, 7)
            .Rug(480, 465, 620, Indigo).Across(290, 650, 180, x => scene.Actor("武者", Stances.OnGuard, x, 485, 230))),
        Outdoors("集市2", scene => scene
            .Faint(0.4f, () => scene.CityGate(480, 300, 1.8f)).Ground(480, 450, 1100, 130, Stone).House(130, 370, 3.4f, 70, shop: true)
            .House(820, 370, -3.4f, 70, shop: true).Archway(480, 400, 5).Crowd(480, 420, 460, 9, 3.2f).Stall(110, 520, 5.4f, Indigo)
            .Cart(820, 515, -5).Sacks(660, 525, 3.6f).Person(400, 520, 5.4f, DuskRed, Pose.Walk, Gear.Load)),
        Outdoors("低矮民居", scene => scene
            .Faint(0.4f, () => scene.Rampart(480, 280, 3, 340)).Mist(480, 290, 600, 40).Ground(480, 440, 1100, 120, Umber)
            .Site("低矮民居", 470, 450, 4.6f).Person(620, 510, -3.8f, Blossom, gear: Gear.Buns).Grass(480, 515, 900, 20)),
        Outdoors("孤雁湾", scene => scene
            .Sky(Flame.Thin(0.2f), 300).Sun(260, 240, 36).Range(300, 1100, 300, 120).Water(300).Site("孤雁湾", 600, 430, 3.8f)
            .Reeds(130, 550, 300, 200)),
        Outdoors("地临仙居", scene => scene
            .Peak(150, 400, 380, 340, 0.45f).Peak(850, 420, 360, 380, 0.55f).Water(430).Site("地临仙居", 480, 470, 2.9f)
            .Mist(200, 380, 260, 30, White).Mist(800, 300, 220, 24, White).Birds(130, 110, 3, 1.6f).Lotus(800, 505, 220, 36)),
    ];
}

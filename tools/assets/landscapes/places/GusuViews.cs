/*
 * Produces the nineteen pictures of a misty canal region: shops, halls, temples, gardens, hills
 * and waterside streets. Assets passes a name and a lambda per picture to Outdoors, Indoors or
 * View, and the lambda builds the picture by chaining calls on its scene. Loops through Across and
 * Repeat turn one motif into a row, with position, height or size computed from the loop value.
 * Waterside chains have an extra order to respect: buildings, then Water and Reflect, then the
 * boats and plants in front.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.Misty is the region's base mood, and 阳山 and 大梦山庄 use View to take Mood.Mourning instead.
/// Coordinates inside OnLeft and OnRight do not follow the main chain: left-wall callbacks use
/// negative x, such as Shutters at -130, and right-wall callbacks positive x, such as Shelves at
/// 130, so a motif cannot be moved between wall and room without new numbers. In 集市3, 寒山寺 and 七里山塘
/// Water and Reflect take the same height (394, 436 and 373); change the two together or the mirror
/// line leaves the water's edge.
/// </summary>
public sealed class GusuViews() : PlaceViews(Mood.Misty)
{
    /// <summary>
    /// In 武馆3 the posts vary through remainders: x = 580 gives a base of 490 - 20 = 470 and a
    /// height of 70 + 30 = 100, so the top is at 370, where the swordsman at 585,366 stands. In
    /// 风筝铺子 index 5 gives x 730, a string down to 210 and a kite at 220 with size 4.6; string and
    /// kite repeat the same x and alternation, so edit both. In 平江府衙 row 0 places guards at 250 and
    /// 710, and row 1 at 120 and 840, lower and larger, keeping both rows centred on 480.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Indoors("药铺3", scene => scene
            .Interior(new(Walling.Whitewash, Tile, 300, 1200)
            {
                OnLeft = () =>
                    scene.Shelves(-130, 360, 6, 38, 4, (x, y) => scene.Jar(x, y, 0.55f, scene.Chance.Pick(White, GlazedTile, Indigo))),
            })
            .Opening(Shape.Oval(700, 220, 132, 132), () => scene.GardenStone(650, 350, 3).Bamboo(750, 370, 290, 6))
            .Scroll(420, 96, 40, "杏林春")
            .Sunbeam("M600 330H800L760 520H380Z").Diners(600, 500, 250, "药铺老板", "少妇").Campfire(190, 530, 3).Jar(190, 500, 5, Tile)),
        Indoors("铁匠铺3", scene => scene
            .Interior(new(Walling.Whitewash, Lacquer, -200, 660)
            {
                OnRight = () => scene.Opening(Shape.Box(40, 130, 200, 230), () => scene.Ripples(140, 330, 220, 50).Bridge(140, 300, 1.7f)
                    .Willow(220, 340, 210)),
            })
            .Plaque(250, 116, 30, "干将遗风").Blades(90, 410, 160).Forge(560, 380, 5.4f).Rug(380, 490, 460, Indigo)
            .Actor(People.Cast.Of("江湖剑客"), Stances.Brandishing, 300, 500, 290).Actor("铁匠铺老板", Stances.Serving, 520, 500, -280, false)
            .Anvil(720, 530, 8)),
        Outdoors("武馆3", scene => scene
            .Range(-60, 700, 260, 170).Bamboo(400, 330, 240, 7).Hall(700, 300, 2.4f, 90, storeys: 2, posts: Timber)
            .Wall(480, 360, 4.6f, 220).MoonGate(250, 358, 5).Ground(480, 460, 1100, 90, Stone).Paving(365, 560).Plum(90, 430, 360)
            .Rack(220, 500, 4.4f).Across(400, 760, 90, x => scene.Block(x, 490 - x % 40, 24, 70 + x % 50, Timber))
            .Person(585, 366, 5.4f, White, Pose.Lunge, Gear.Sword).Banner(850, 480, 4.6f, "武", Cinnabar)),
        Outdoors("集市3", scene => scene
            .Range(0, 1000, 190, 110).Across(90, 900, 205, x => scene.House(x, 310, 2.6f, 58, shop: true)).Lanterns(0, 480, 150, 3)
            .Lanterns(480, 960, 150, 3).Rampart(480, 392, 1.5f, 660).Crowd(480, 340, 820, 13, 2.7f).Water(394).Reflect(394, 0.3f)
            .Boat(300, 470, 3.8f).Produce(400, 455, 4).Boat(720, 500, -4).Produce(615, 482, 4.2f)),
        Outdoors("穹隆山", scene => scene
            .Peak(520, 420, 900, 380, 0.8f).Firs(480, 410, 960, 120, 0.6f).Mist(480, 420, 560, 30).Ground(480, 490, 1100, 70)
            .Hut(640, 470, 2).Grove(160, 520, 280, 260).Pine(880, 550, -360, 16)
            .Person(440, 510, 4, Straw, Pose.Walk, Gear.Hat | Gear.Load)),
        View("阳山", Mood.Mourning, scene => scene
            .Sky(Ink.Thin(0.3f), 300).Range(-60, 500, 340, 190).Ground(480, 480, 1100, 80, Umber).Site("阳山", 560, 450, 3.1f)
            .Stele(170, 500, 4.6f).Stele(280, 470, 3).BareTree(60, 520, 380).Grass(600, 505, 600, 26).Birds(260, 110, 4, 1.4f)),
        Outdoors("码头", scene => scene
            .Range(300, 1100, 270, 120).Water(270).Faint(0.5f, () => scene.Junk(840, 300, 1.2f).Junk(470, 290, 0.8f))
            .Bank(130, 390, 520, 70).Site("码头", 450, 450, 4).Birds(200, 90, 5)),
        Outdoors("兴泰客栈", scene => scene
            .Sky(Mauve.Thin(0.3f), 300).Faint(0.45f, () => scene.Town(480, 380, 980, 1.6f)).Ground(480, 480, 1100, 80, Stone)
            .Site("兴泰客栈", 480, 460, 3.9f).Person(250, 515, 5, Indigo, Pose.Walk, Gear.Parasol).Horse(830, 515, -4.4f).Rain(200)),
        Indoors("风筝铺子", scene => scene
            .Interior(new(Walling.Planks, Timber, 230, 1000) { OnLeft = () => scene.Shutters(-130, 280, 6, 3) })
            .Sunbeam("M60 110L200 130L640 500H300L60 330Z")
            .Repeat(8, index => scene.Line($"M{290 + index * 88} 0v{110 + index % 2 * 100}", 1, 0.5f).Kite(290 + index * 88,
                120 + index % 2 * 100, 3.2f + index % 3 * 0.7f, scene.Chance.Pick(Cinnabar, Indigo, Gold, GlazedTile, Blossom, Ink)))
            .Table(600, 505, 8.6f, 32).Kite(600, 395, 3, White).Actor("老妪", Stances.Serving, 400, 505, 290, false)),
        Indoors("平江府衙", scene => scene
            .Room(360, Cinnabar, 190, 770).Block(480, 350, 380, 210, Paper.Mix(RiverBlue, 0.25f)).Sun(480, 205, 36)
            .Ripples(480, 300, 300, 70).Ripples(480, 290, 300, 70).Plaque(480, 100, 36, "明镜高悬").Person(480, 390, 6.4f, Cinnabar)
            .Counter(480, 420, 7, 40).Across(0, 1, 1, row => scene.Person(250 - row * 130, 450 + row * 60, 7 + row, Ink, gear: Gear.Spear)
                .Person(710 + row * 130, 450 + row * 60, -7 - row, Ink, gear: Gear.Spear))),
        Outdoors("栗员外府", scene => scene
            .Range(300, 1100, 280, 150).Tree(70, 330, 260).Wall(480, 346, 3.6f, 280).Hall(300, 356, 2.6f, 100, GlazedTile, 2)
            .MoonGate(700, 348, 3.8f).Ground(480, 400, 1100, 50).Lake(-40, 470, 200, 400, 640, 400, 900, 450, 800, 590, 100, 590)
            .GardenStone(560, 410, 3.8f).Pier(120, 462, 2.6f, 110).Pavilion(200, 454, 2.4f, GlazedTile).Lotus(620, 490, 240, 40)
            .Plum(900, 480, -400)),
        Outdoors("寒山寺", scene => scene
            .Moon(180, 100, 34).Range(-60, 1040, 300, 170).Bank(500, 420, 1000, 50).Site("寒山寺", 500, 410, 3).Water(436).Reflect(436, 0.3f)
            .Boat(220, 490, 2.6f).Tree(920, 500, 330, Cinnabar)),
        View("大梦山庄", Mood.Mourning, scene => scene
            .Sky(Ink.Thin(0.3f), 300).Range(0, 1000, 280, 150).Faint(0.45f, () => scene.Ruin(170, 340, 2.2f).Ruin(800, 330, 2, 120))
            .Ground(480, 460, 1100, 110, Umber).Site("大梦山庄", 480, 460, 4.2f).Grass(480, 510, 960, 36).Birds(300, 90, 3, 1.4f)),
        Indoors("醉霄楼", scene => scene
            .Range(0, 1000, 300, 150).Faint(0.5f, () => scene.Pagoda(620, 330, 1.5f).Town(420, 340, 700, 0.9f)).Room(390, Cinnabar, 40, 920)
            .At(480, 390, 9, () => scene.Railing(0, 0, 100)).Drape(60, 52, 4.4f, Blossom).Drape(900, 52, -4.4f, Blossom)
            .Lanterns(220, 740, 56, 4.6f).Diners(280, 505, 240, "文士", "掌柜").Actor("琵琶女", Stances.Seated, 780, 500, -250, false)
            .Zither(660, 500, 7)),
        Indoors("书院", scene => scene
            .Interior(new(Walling.Whitewash, Lacquer, 190, 770)
            {
                OnLeft = () => scene.Shutters(-130, 280, 6, 3),
                OnRight = () => scene.Shelves(130, 360, 5.6f, 40, 4, (x, y) => scene.Books(x, y)),
            })
            .Scroll(270, 96, 38, "学而时习").Opening(Shape.Box(380, 120, 310, 150), () => scene.Plum(620, 330, 230).Bamboo(430, 310, 190))
            .Actor("方夫子", Stances.Serving, 220, 480, 260, false)
            .Across(420, 780, 180, x => scene.Person(x + 66, 495, -6.6f, White, Pose.Sit).Table(x, 500, 5.6f, 18).Books(x, 442, 5))),
        Outdoors("七里山塘", scene => scene
            .Faint(0.45f, () => scene.Pagoda(560, 260, 1.3f).Town(480, 300, 900, 1)).Town(110, 360, 240, 2).Town(860, 360, 220, 2)
            .Bridge(480, 372, 3.6f).Person(480, 272, 2.6f, Blossom, gear: Gear.Parasol).Water(373).Reflect(373).Boat(620, 470, 3)
            .Willow(50, 540, 470).Lotus(300, 500, 220, 40)),
        Outdoors("湖畔大宅", scene => scene
            .Sky(Flame.Thin(0.16f), 300).Range(-60, 1040, 320, 160).Water(330).Site("湖畔大宅", 500, 390, 3.1f).Reflect(396, 0.35f)
            .Reeds(80, 555, 200, 140).Boat(800, 490, -2.2f)),
        Outdoors("灵岩山", scene => scene
            .Range(-60, 600, 330, 200).Peak(850, 440, 360, 250, 0.5f).Site("灵岩山", 470, 500, 3.3f).Mist(150, 440, 260, 40)
            .Rocks(120, 545, 200).Birds(700, 100, 6)),
        Outdoors("灵岩山小道", scene => scene
            .Range(200, 800, 260, 170).Peak(130, 520, 520, 500).Peak(850, 500, 500, 440).Steps(450, 545, 540, 380, 200)
            .Steps(540, 380, 470, 270, 106).Mist(490, 270, 160, 40).Pine(250, 500, 340, 22).Cart(700, 520, -3.8f)
            .Person(470, 470, 4.2f, Straw, Pose.Walk, Gear.Hat | Gear.Staff).Rocks(880, 545, 160)),
    ];
}

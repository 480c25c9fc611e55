/*
 * Composes the full-canvas pictures of the story's scenes and of its endings, each as one chain of
 * drawing calls on a shared Scene. Assets builds the list; Plate gives each entry its output name,
 * canvas size and mood, and hands the composition on as a delegate instead of running it. The
 * small helpers at the end draw things that one composition needs several times, such as a rider
 * or a cracked pillar, and Site borrows a place from Vignettes by name. Within a chain the calls
 * run in the order written, so backgrounds come first and whatever is meant to cover them comes
 * later.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;
using Cast = Sanzhao.AssetTool.People.Cast;
using Weapon = Sanzhao.AssetTool.People.Weapon;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The pictures shown during the story's great scenes. Dialogue covers their lower third, so the subject stays above it.</summary>
public sealed class StoryPictures : IAssetSet
{
    /// <summary>
    /// Holds the figures of the 结局_心慈好善 picture with the point where each one stands. They are
    /// listed by rising Y, from 620 to 780, so that the nearer and larger children are painted over
    /// the farther ones; keep that order when adding one. The position in the list also matters,
    /// since even entries sing and odd ones brandish, and the index sets the height of the kite. Y
    /// must stay above 380, because the size is worked out from the distance to that line.
    /// </summary>
    static readonly (string Name, float X, float Y)[] Orphans =
        [("蓝衣孩童", 690, 620), ("小姑娘", 1100, 640), ("绿衣孩童", 470, 680), ("男孩", 250, 750), ("凌无垢", 900, 760), ("小女孩", 640, 780)];

    /// <summary>
    /// Calls paint over earlier ones, so moving a call changes what hides what. Where Reflect is
    /// used it directly follows Water and repeats its line, as in 702 and 702 for 噩梦, so change
    /// both numbers together. Lambdas given to At, Faint and Inside draw on the captured scene,
    /// while Put passes the scene as an argument. Grids come from a single index: in 暗室, 112 marks
    /// at 16 to a row make 7 rows, and index 17 lands near x 410, y 202 before the random shift.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Plate("噩梦", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.8f), 640).Mist(1300, 330, 900, 380, Cinnabar.Thin(0.55f)).Smoke(1100, 300, 520, Ink.Thin(0.7f))
            .Smoke(1560, 320, 480, Ink.Thin(0.7f))
            .Fire(1330, 520, 760, 470).Hall(1040, 600, 2.2f).Hall(1700, 600, 2.3f).Hall(1360, 600, 3, 120, storeys: 2)
            .Fire(1250, 490, 240, 190).Fire(1660, 520, 220, 170)
            .Bank(1400, 694, 1400, 50).Bank(20, 694, 460, 44).Wall(1460, 676, 3.6f, 310).Rocks(900, 680, 130).Gate(1300, 680, 3.6f)
            .Fire(1040, 600, 200, 150).Bridge(470, 700, 5.8f)
            .Glow(480, 470, 110, Flame.Thin(0.3f))
            .Actor("凌无厌", Stances.Lying, 536, 508, -140, false, -26).Actor("神秘老者", Stances.Walking, 460, 540, -165)
            .Water(702, 0.7f).Reflect(702, 0.5f).Drift(1150, 280, 700, 170, Flame).BareTree(40, 720, 560)),
        Plate("林中孤女", Mood.Moonlit, scene => scene
            .Sky(Ink.Thin(0.6f), 700).Firs(960, 560, 2100, 480, 0.45f).Mist(960, 560, 1100, 80).Ground(960, 700, 2000, 130)
            .Fill("M1060 0H1260L1240 700H700Z", White.Thin(0.28f), 40)
            .Tree(130, 800, 860, Evergreen).Pine(1720, 800, -880, 18).Actor("花已老", Stances.Lying, 1240, 672, 380, false, -90)
            .Drift(900, 716, 80, 50, Evergreen).Stroke("M800 640L850 430", 7, Lacquer).Stroke("M848 430l50 22", 16, Tile, 0.1f, Taper.Tail)
            .Actor("小姑娘", Stances.Brandishing, 780, 706, 440, false)
            .Rocks(420, 780, 200).Grass(960, 740, 1300, 40)
            .Ground(960, 980, 2400, 220, Evergreen).Bush(140, 850, 260).Bush(1730, 860, 240)
            .Shadows(960, 600, 1200, 0.6f)),
        Plate("中秋戏台", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.5f), 600).Moon(1620, 180, 100).Faint(0.6f, () => scene.Town(960, 640, 2000, 2.4f))
            .Block(960, 640, 760, 340, Lamplight.Mix(Flame, 0.25f)).Glow(960, 480, 220, White.Thin(0.55f))
            .Drape(580, 300, 4.6f, Cinnabar).Drape(1340, 300, -4.6f, Cinnabar)
            .At(960, 640, 9, () => scene.Post(-43, 0, 38, Cinnabar).Post(43, 0, 38, Cinnabar).Roof(-36, 120, 22, Tile))
            .Block(960, 730, 900, 92, Lacquer).Actor("胭脂", Stances.Singing, 960, 636, 330, false).Lanterns(-20, 440, 270, 6)
            .Lanterns(1480, 1940, 330, 6)
            .Lantern(660, 324, 7).Lantern(1260, 324, 7).Crowd(960, 900, 1900, 30, 9.5f, Ink).Shadows(960, 480, 1250, 0.55f)),
        Plate("水牢月影", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.4f), 600).Moon(1130, 330, 210).Range(-100, 2000, 620, 220, 0.5f).Pier(260, 590, 4.6f, 130)
            .Hut(250, 572, 4.4f, 64).Pier(1690, 600, 4, 130).Watchtower(1530, 584, 4).Hut(1760, 584, 3.4f)
            .Stroke("M640 680L660 90M560 150L1030 100M655 300L830 122", 16, Ink).Stroke("M980 106V270", 4, Ink)
            .Actor("神秘女子", Stances.Toasting, 950, 552, 300, false)
            .Across(-130, 130, 43, bar => scene.Stroke($"M980 266Q{980 + bar} 280 {980 + bar} 370V566", 5, Ink))
            .Stroke("M846 370H1114", 6, Ink).Block(980, 578, 284, 16, Lacquer)
            .Water(668, 0.6f).Reflect(668, 0.55f).Reeds(140, 1090, 340, 300)),
        Plate("双雄", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.7f), 560).Mist(960, 480, 1000, 330, Flame.Thin(0.6f)).Smoke(300, 420, 520, Ink.Thin(0.6f))
            .Smoke(1560, 420, 520, Ink.Thin(0.6f)).Junk(260, 660, 5.4f, Lacquer).Junk(1680, 660, -5, Lacquer)
            .Fire(300, 620, 460, 340).Fire(1640, 620, 480, 380).Water(700, 0.7f).Reflect(700, 0.5f).Pier(930, 700, 8, 250)
            .Glow(960, 520, 220, Lamplight.Thin(0.4f))
            .Actor("连城惊梦", Stances.OnGuard, 1070, 680, 480).Actor("顾长风", Stances.OnGuard, 830, 690, -480).Fire(420, 690, 200, 130)
            .Fire(1530, 690, 220, 150).Drift(960, 320, 900, 200, Flame)),
        Plate("故园", Mood.Mourning, scene => scene
            .Sky(Ink.Thin(0.5f), 560).Range(-100, 2000, 400, 220).Faint(0.4f, () => scene.Ruin(520, 440, 3.4f, 120).Ruin(1660, 450, -3.4f))
            .Mist(960, 460, 1200, 44).Ground(960, 700, 2200, 210, Umber).Faint(0.8f, () => scene.Ruin(1000, 550, 5, 120))
            .Tree(1500, 610, 520, SpringGreen).Paving(570, 960)
            .Inside("M-20 700V400H390l20 130l50 20l10 40l70 14l20 40l90 56ZM1270 700l120-70l60-10l20-50l70-20l20-150H1940V700Z",
                () => scene.Wall(960, 670, 6, 330).Mist(340, 570, 200, 90, Ink.Thin(0.6f)).Mist(1560, 580, 160, 80, Ink.Thin(0.5f)))
            .Put(pillar => BrokenPillar(pillar, 480), 700, 690).Put(pillar => BrokenPillar(pillar, 350), 1240, 690)
            .At(560, 686, 6, () => scene.Rubble(0, 0, 40).Rubble(132, 0, 34)).At(1130, 670, 1, () => scene.Plaque(0, 0, 44, "大梦"), -18)
            .Fill(Shape.Oval(980, 770, 260, 18), White.Thin(0.4f), 6).Actor("凌无厌", Stances.Gazing, 860, 740, 250, false)
            .Grass(1560, 730, 700, 60).Grass(300, 730, 600, 60).BareTree(40, 1110, 900).Reeds(1760, 1090, 360, 380)
            .Drift(900, 560, 800, 60, Timber).Rain(1500)),
        Plate("唐筝", Mood.Misty, scene => scene
            .Sky(Flame.Thin(0.24f), 620).Sun(1500, 470, 70).Range(700, 2100, 600, 190).Water(600).Bank(120, 620, 900, 60)
            .Willow(120, 590, 460).Crowd(330, 590, 300, 6, 5, Ink).Reeds(540, 630, 170, 120)
            .Mist(1120, 740, 520, 40, Ink.Thin(0.3f)).Actor("凌无厌", Stances.Lying, 1130, 672, -400, false, 84)
            .Actor("唐筝", Stances.Shielding, 960, 700, -460, false)
            .Solid("M640 630Q1080 720 1620 620Q1540 750 1340 752H900Q720 740 640 630Z", Timber, 4)
            .Line("M700 676Q1100 750 1570 672", 2, 0.5f).Birds(1300, 220, 5, 1.6f).Reeds(1780, 1090, 300, 340)),
        Plate("红尘女", Mood.Desert, scene => scene
            .Sky(Flame.Thin(0.4f), 640).Sun(1010, 290, 150).Range(900, 2200, 560, 170).Dune(1560, 660, 1100, 150, 0.6f)
            .Caravan(1700, 690, 1.9f, 7, 3).Dune(660, 1060, 1900, 620, 1.1f)
            .Horse(664, 466, 9, Ink.Mix(Umber, 0.3f)).Rider("红尘女", 660, 434, 250).Mist(380, 520, 300, 24, Clay.Thin(0.7f))
            .Birds(1300, 200, 2, 2)),
        Plate("一剑分火", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.7f), 600).Range(-100, 2000, 540, 200, 0.6f).Tent(220, 630, 6).Tent(1700, 620, 5.6f)
            .Ground(960, 700, 1800, 130, Flame).Crowd(420, 680, 260, 5, 6, Ink).Crowd(1660, 680, 260, 5, 6, Ink)
            .At(770, 660, 1, () => scene.Fire(0, 0, 200, 560), -14).At(1150, 660, 1, () => scene.Fire(0, 0, 200, 560), 14)
            .Stroke("M640 676L880 630M1280 676L1040 630M700 620L860 680M1220 620L1060 680", 22, Lacquer)
            .Glow(960, 400, 110, White.Thin(0.3f)).Stroke("M1040 40Q900 360 950 690", 30, White, 0.6f, Taper.Both)
            .Actor("神秘老者", Stances.AfterTheStroke, 1330, 750, 400).Drift(960, 260, 520, 160, Lamplight)),
        Plate("雪夜宫门", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.6f), 600).Wash(Shape.Box(-20, 590, 1960, 520), White.Thin(0.7f), 3)
            .Rampart(960, 596, 4.4f, 460, Cinnabar.Mix(Lacquer, 0.4f)).CityGate(1180, 602, 4.6f, Cinnabar.Mix(Lacquer, 0.4f), White)
            .Stroke("M-20 444H950M1410 444H1940", 10, White.Thin(0.85f), 0.7f).Lantern(1060, 470, 6).Lantern(1300, 470, 6)
            .Glow(1180, 630, 120, Flame.Thin(0.2f))
            .Repeat(16, step => scene.Dab(690 - step * 36, 726 + step * 13 + step % 2 * 12, 22, 6, 0, Indigo.Thin(0.4f)))
            .Actor(Cast.Of("宁令哥") with { Weapon = Weapon.Sabre }, Stances.Walking, 750, 720, 250).BareTree(170, 680, 560).Snow(1700)),
        Plate("引兵", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.7f), 460).Range(-100, 2000, 380, 230, 0.7f)
            .Wash(Shape.Box(-20, 350, 1960, 760), White.Thin(0.6f), 9, Washes.Fade(700, 300)).Firs(1660, 420, 520, 110)
            .Repeat(22, index => Torchbearer(scene, 760 - index * 84 + index * index * 3.2f + index * index * index * 0.07f,
                370 + index * 12, 0.7f + index * 0.1f, Ink))
            .Put(rider => Torchbearer(rider, 0, 0, 6, White), 1440, 700).BareTree(1820, 800, -420).Snow(1300)),
        Plate("暗室", Mood.Candlelit, scene => scene
            .Masonry(660, 110).Glow(900, 460, 340)
            .Repeat(112, index => scene.At(330 + index % 16 * 80 + scene.Chance.Spread(8), 130 + index / 16 * 72 + scene.Chance.Spread(7),
                1,
                () => scene.Stroke("M0 0v44M11 1v42M22 0v45M33 2v41M-8 34L42 10", 3.4f, White.Thin(0.8f), 0.6f, Taper.Both),
                    scene.Chance.Spread(7)))
            .Candle(820, 700, 18).Solid("M1030 700Q1024 664 1040 660Q1080 684 1104 664Q1140 664 1156 654Q1166 690 1140 702Z", Gold, 3)
            .Stroke("M1030 702H1144", 8, White, 0.2f)
            .Repeat(5, petal => scene.Dab(1126, 682, 12, 4, petal * 72, Cinnabar)).Shadows(900, 540, 900, 0.95f)),
        Plate("兽化", Mood.Mourning, scene => scene
            .Sky(Ink.Thin(0.85f), 760).Mist(1100, 300, 520, 280, White.Thin(0.55f))
            .Stroke("M1560 0L1490 150L1560 170L1450 380M1490 150L1410 210", 9, White, 0.2f, Taper.Tail).Peak(1760, 820, 640, 520, 0.8f)
            .Peak(140, 800, 560, 620)
            .Cliff(1200, -40, 760, 500, 730, 1000, 706, 1500, 720, 1960, 800).Beast("Enemy53_兽化的龙老大", 1150, 726, -1.25f)
            .Actor("凌无厌", Stances.OnGuard, 500, 742, 250).Pine(130, 770, 480, 30).Rain(1400)),
        Plate("湖畔大火", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.75f), 600).Mist(960, 340, 900, 330, Cinnabar.Thin(0.55f)).Smoke(820, 260, 420, Ink.Thin(0.7f))
            .Smoke(1200, 280, 420, Ink.Thin(0.7f)).Fire(980, 480, 620, 440).Site("湖畔大宅", 940, 600, 4.6f)
            .Lanterns(700, 1270, 330, 4.6f).Stroke("M660 484q80 50 160 0q80 50 160 0q80 50 160 0q80 50 160 0", 14, Cinnabar)
            .Fire(1160, 350, 200, 190).Fire(740, 480, 190, 170).Fire(1320, 480, 130, 130)
            .Water(622, 0.7f).Reflect(622, 0.65f).Drift(1000, 240, 700, 180, Flame).Boat(300, 720, -3).Reeds(1780, 1090, 320, 380)),
        Plate("春庭", Mood.Spring, scene => scene
            .Sky(RiverBlue.Thin(0.2f), 480)
            .Faint(0.7f, () => scene.Wall(960, 550, 5, 400).Hall(1560, 560, 4.2f, 120).MoonGate(110, 546, 5.2f))
            .Ground(960, 720, 2200, 190).Paving(570, 980).Plum(560, 640, 760)
            .Actor("凌无止", Stances.Seated, 720, 700, 350, false).Actor("凌无愁", Stances.Seated, 910, 700, -350, false)
            .Solid("M640 590H990L1020 612V704H610V612Z", Cinnabar.Mix(Clay, 0.3f), 2)
            .Line("M610 612H1020M700 616v70M930 616v70", 1.4f, 0.4f)
            .Jar(815, 604, 3.6f, White).Produce(740, 606, 5).Produce(890, 606, 5).Jar(670, 606, 1.6f, GlazedTile)
            .Jar(960, 606, 1.6f, GlazedTile)
            .Block(520, 750, 76, 92, Lacquer).Block(1110, 750, 76, 88, Lacquer)
            .Actor("凌庄主", Stances.Seated, 524, 750, 370, false).Actor("凌夫人", Stances.Seated, 1106, 750, -370, false)
            .Actor("凌无厌", Stances.Walking, 290, 770, 380, false).Actor("凌无垢", Stances.Singing, 1380, 760, 390, false)
            .Line("M1428 545Q1540 470 1570 190", 1.4f, 0.6f).Kite(1570, 150, 6, Indigo).GardenStone(1790, 860, 7)
            .Bush(1700, 900, 170, Blossom)
            .Rocks(90, 1090, 330).Drift(860, 520, 700, 160, Blossom)),
        Plate("密室", Mood.Candlelit, scene => scene
            .At(0, 0, 2, () => scene.Interior(new(Walling.Ashlar, Lacquer, 310, 650, 290)
            {
                OnLeft = () => scene.Across(-350, -50, 100, x => EmptyShelves(scene, x)),
                OnRight = () => scene.Across(50, 350, 100, x => EmptyShelves(scene, x)),
            }))
            .Solid("M830 590V250Q960 90 1090 250V590Z", Ink, 4).Opening("M915 320V240Q960 180 1005 240V320Z", () => { })
            .Steps(960, 620, 960, 320, 270, 0.36f).Fill("M920 240H1000L1200 760H720Z", White.Thin(0.24f), 26).Glow(900, 600, 200)
            .Actor("凌无厌", Stances.Brandishing, 860, 750, 320, false).Lantern(900, 565, 5.4f, Lamplight)
            .Drift(960, 480, 170, 50, White.Thin(0.5f)).Shadows(940, 520, 1250, 0.8f)),
        Plate("熹长光", Mood.Candlelit, scene => scene
            .Glow(960, 400, 380, Lamplight.Thin(0.6f)).Block(960, 1100, 2000, 440, Timber.Mix(Lacquer, 0.6f))
            .Mist(960, 716, 340, 26, Ink.Thin(0.7f))
            .Repeat(6, index => scene.At(960 + scene.Chance.Spread(22), 712 - index * 38, 1, () => scene
                .Block(0, 0, 440, 36, Paper, 2).Line("M-210-10H216M-210-18H216M-210-25H216", 1, 0.3f).Block(0, -30, 446, 7, Indigo)
                .Stroke("M-190 0v-36M-160 0v-36", 3, Indigo), scene.Chance.Spread(1.2f)))
            .Solid("M918 484Q946 470 944 446Q880 432 868 396H1052Q1040 432 976 446Q974 470 1002 484Z", Clay.Mix(DuskRed, 0.4f), 3)
            .Solid(Shape.Oval(960, 396, 92, 14), Gold, 2.4f).Glow(960, 330, 90, White.Thin(0.6f))
            .Wash("M960 394C916 370 950 320 964 250C980 320 1004 370 960 394Z", Flame, 2)
            .Fill("M960 390C938 372 954 344 962 310C970 344 982 372 960 390Z", White, 3).Line("M960 398v-20", 3)
            .Shadows(960, 400, 860, 0.97f)),
        Plate("一万", Mood.Indoors, scene => scene
            .At(0, 0, 2, () =>
                scene.Interior(new(Walling.Planks, Timber, 170, 790, 310) { OnLeft = () => scene.Shutters(-110, 250, 5, 3) }))
            .Repeat(12, index => scene.Line($"M{270 + index * 126} 100v{60 + index % 2 * 90}", 1.4f, 0.5f)
                .Kite(270 + index * 126, 170 + index % 2 * 90, 5.4f, scene.Chance.Pick(Cinnabar, Indigo, Gold, GlazedTile, Blossom)))
            .Glow(960, 560, 260, White.Thin(0.5f)).Actor("女孩", Stances.Standing, 1070, 730, -520, false)
            .Actor("凌无厌", Stances.Kneeling, 840, 734, 500, false).Table(1480, 720, 12, 30).Kite(1480, 570, 4.4f, White)
            .Shadows(960, 560, 1300, 0.35f)),
        Plate("结局_心慈好善", Mood.Spring, scene => scene
            .Sky(RiverBlue.Thin(0.34f), 520).Range(-100, 2000, 460, 220).Wall(1300, 550, 4.2f, 320)
            .Hall(330, 570, 4.2f, 130, storeys: 2).Lanterns(70, 590, 432, 3.4f).Ground(960, 720, 2200, 190).Paving(570, 980)
            .Plum(1690, 700, -780)
            .Repeat(Orphans.Length, child =>
            {
                // The list's length drives the loop, so a new entry in Orphans gets its figure,
                // string and kite without any change here. The values x and y are where the child
                // stands on the picture; everything else about the child is derived from them and
                // from the index, and nothing carries over from one round to the next.
                var (name, x, y) = Orphans[child];
                // Size grows with nearness: y 620 gives (620 - 380) * 1.05 = 252, and y 780 gives
                // 420. The factor 0.62 draws the kites closer together than the children, so x 250
                // to 1100 becomes about 675 to 1202. Multiplication and remainder run left to
                // right before the sum, so child 3 gets 339 % 230 = 109 and a kite at 189. The
                // remainder keeps heights between 80 and 309 and scatters neighbours, the first
                // three being 80, 193 and 306.
                float size = (y - 380) * 1.05f, kiteX = 520 + x * 0.62f, kiteY = 80 + child * 113 % 230;
                // The string starts beside the child, at 0.56 of the size above the ground for the
                // singing pose and 0.35 for the brandishing one, so this even-odd test must agree
                // with the one that picks the stance below. For child 0 that is about x 715, y
                // 479. It then curves to exactly the point where the kite is placed. The string is
                // drawn first, so the kite covers its upper end and the figure can cover its lower
                // end.
                scene.Line($"M{x + size * 0.1f} {y - size * (child % 2 == 0 ? 0.56f : 0.35f)}Q{kiteX - 20} 420 {kiteX} {kiteY}", 1.2f,
                    0.45f)
                    .Kite(kiteX, kiteY, size / 80, scene.Chance.Pick(Cinnabar, Indigo, Gold, GlazedTile))
                    .Actor(name, child % 2 == 0 ? Stances.Singing : Stances.Brandishing, x, y, size, false);
            })
            .Actor("唐筝", Stances.Standing, 1530, 760, -420, false).Actor("凌无厌", Stances.Serving, 1400, 770, -420, false)
            .Rocks(110, 1090, 340).Bush(330, 1070, 220, Blossom).Bush(1800, 1080, 300).Drift(1400, 520, 520, 120, Blossom)),
        Plate("结局_嫉恶如仇", Mood.Dusk, scene => scene
            .Sky(Cinnabar.Thin(0.95f), 800).Glow(1300, 230, 230, Lamplight.Thin(0.7f)).Dot(1300, 270, 250, Lamplight)
            .Range(-100, 2000, 600, 380, 0.5f, Lacquer).Peak(760, 660, 460, 440, 0.5f, false).Peak(1860, 700, 520, 620, 0.7f, false)
            .Cliff(900, 800, 760, 900, 520, 1040, 468, 1560, 466, 1720, 500, 1860, 780)
            .Inside("M0 0H1290l-14 170l16 60l-22 80l12 60l-8 130H0Z", () => scene.At(1280, 474, 1, () => Fortress(scene), -4))
            .Inside("M1920 0H1330l-14 170l16 60l-22 80l12 60l-8 130H1920Z", () => scene.At(1314, 476, 1, () => Fortress(scene), 5))
            .Smoke(1560, 330, 300, Ink.Thin(0.5f)).Steps(1130, 610, 1296, 474, 170, 0.5f).Mist(1500, 720, 620, 110).Mist(500, 640, 500, 60)
            .Cliff(1240, -40, 800, 300, 770, 700, 690, 1000, 600, 1230, 604, 1300, 800, 1460, 1100)
            .Steps(900, 750, 1120, 604, 300, 0.6f).Steps(640, 900, 900, 750, 420, 0.71f).Steps(300, 1090, 640, 900, 560, 0.75f)
            .Rocks(1180, 690, 90).Rocks(1060, 790, 130).Rocks(860, 950, 190).Rocks(640, 1100, 240).Rocks(560, 830, 110)
            .Rocks(150, 1010, 220)
            .Fill("M1280 380h30L900 900H500Z", Lamplight.Thin(0.25f), 20)
            .Actor("凌无厌", Stances.Climbing, 800, 790, 420).Pine(70, 860, 720, 24).Peak(1800, 1160, 620, 480, 1, false)
            .Birds(760, 170, 7, 1.8f).Drift(900, 480, 800, 70, Cinnabar).Shadows(1100, 420, 1500, 0.4f)),
        Plate("结局_穷理尽性", Mood.River, scene => scene
            .Sky(Flame.Thin(0.42f), 680).Glow(960, 470, 330, Lamplight.Thin(0.6f)).Sun(960, 470, 190)
            .Range(-100, 760, 640, 220).Range(1200, 2100, 640, 250).Mist(960, 640, 1200, 80, White)
            .Peak(130, 860, 460, 560, 0.6f).Peak(1810, 880, 460, 640, 0.6f).Mist(960, 780, 1400, 150, White)
            .Cliff(1160, 330, 1040, 430, 800, 490, 690, 960, 700, 1430, 686, 1500, 820, 1610, 1040).Grass(960, 700, 800, 24)
            .Actor("凌无厌", Stances.SwordHigh, 620, 704, 430)
            .Actor(Cast.Of("神秘老者") with { Hair = People.Hair.Topknot }, Stances.AfterTheStroke, 1300, 702, -430)
            .Birds(1000, 170, 5, 1.6f).Mist(300, 920, 700, 150, White).Mist(1660, 940, 700, 150, White)),
        Plate("结局_战胜", Mood.River, scene => scene
            .Sky(Ochre.Thin(0.22f), 480).Range(700, 2100, 420, 190).Water(420, 0.35f).Peak(1760, 560, 460, 280, 0.45f).Junk(1330, 600, 1)
            .Birds(1100, 220, 6, 1.3f).Mist(1100, 800, 900, 110, White)
            .Cliff(1240, -40, 620, 260, 650, 560, 660, 860, 680, 820, 820, 900, 1100).Pine(140, 660, 600, 26)
            .Stroke("M640 680L664 340", 15, Ink).Stroke("M618 346Q664 322 712 346", 17, Ink).Stroke("M700 346q12 30 4 66", 4, Cinnabar)
            .Solid("M698 410h12v14Q730 436 716 456Q748 476 732 508Q704 528 676 508Q660 476 692 456Q678 436 698 424Z", Gold, 2.6f)
            .Stroke("M690 456h28l18 30", 5, Cinnabar).Rocks(560, 680, 110).Grass(600, 672, 420, 30)),
        Plate("结局_战败", Mood.Spring, scene => scene
            .Sky(Flame.Thin(0.24f), 620).Sun(1600, 430, 64).Range(700, 2100, 620, 240).Peak(1760, 760, 480, 260, 0.4f)
            .Ground(860, 720, 1900, 110).Pine(430, 710, 720, 34).Rocks(290, 730, 200)
            .Actor("神秘老者", Stances.Toasting, 700, 710, 420, false).Actor("凌无厌", Stances.Toasting, 1170, 710, -420, false).Jar(935, 716, 6)
            .Dab(1340, 540, 190, 11, 94, Tile).Stroke("M1344 486L1340 544M1318 540l44 4", 9, Lacquer)
            .Stroke("M1344 486q30 6 44 44", 7, Cinnabar, 0.3f, Taper.Tail).Grass(1000, 735, 1100, 30).Birds(1300, 230, 5, 1.4f)),
    ];

    /// <summary>
    /// Fixes the 1920 by 1080 canvas on which the coordinates in the compositions are based, so
    /// another size here would mean reworking them all. Y grows downwards, and the lower third
    /// hidden by dialogue begins at 720, which is why many figures have their feet near 700. The
    /// name becomes the last part of the asset's name, so 噩梦 turns into Illustration/噩梦, and it has
    /// to be unique among the plates. The Scene that a composition returns is discarded, because
    /// the parameter is an Action; only the drawing done on the scene counts.
    /// </summary>
    static Asset Plate(string name, Mood mood, Action<Scene> compose) => Scene.Picture($"Illustration/{name}", 1920, 1080, mood, compose);

    /// <summary>
    /// Draws the whole fortress around its own origin so that 结局_嫉恶如仇 can paint it twice, each time
    /// clipped to one side of a crack. The two clip outlines use the same jagged offsets but start
    /// at x 1290 and 1330, which leaves a rift 40 wide all the way down to y 500. The copies are
    /// placed at slightly different points and lean apart, by -4 and 5. A change here therefore
    /// shows in both halves. The gate comes last so that it stands in front of the rampart.
    /// </summary>
    static void Fortress(Scene scene) => scene
        .Rampart(0, 0, 3, 230, Tile).Flag(-300, -110, 2.4f, Violet).Flag(300, -110, 2.4f, Violet).CityGate(0, 0, 3.7f, Tile);

    /// <summary>
    /// Draws one pillar standing on the origin, with its highest splinter exactly height units
    /// above it, so the caller moves it into place with Put. The cracks sit at fixed heights while
    /// the top moves with the argument. The right edge ends at height - 56 and the upper crack
    /// starts on that edge at 240, so height should be at least 296 for the crack to begin on
    /// stone. The heights in use, 480 and 350, end the edge at 424 and 294.
    /// </summary>
    static void BrokenPillar(Scene scene, float height)
    {
        // The left edge rises to 30 below the tip, the first jagged step reaches the tip itself,
        // and the following ones fall away to the right edge at x 40. For a height of 480 the
        // points run through -450, -480, -458, -468 and -424. The four sideways steps, 18, 16, 20
        // and 26, add up to the shaft's width of 80, so changing one of them tilts the right edge
        // unless another makes up for it.
        Shape shaft = $"M-40 0V{30 - height}l18-30l16 22l20-10l26 44V0Z";
        // The same outline serves as fill and as clip, so the dark haze around the broken top
        // stays on the stone and does not spill into the sky. Its centre follows the height, 40
        // below the tip, which is -440 for the taller pillar. The cracks come after the haze so
        // that it does not dull them, and the base is drawn last because, at 116 wide against the
        // shaft's 80, it has to cover the foot.
        scene.Solid(shaft, Stone, 2.4f).Inside(shaft, () => scene.Mist(0, 40 - height, 90, 190, Ink.Thin(0.85f)))
            .Line("M-40-150l26 14l10 30l22 8M40-240l-24 20l-4 26", 1.6f, 0.6f).Block(0, 4, 116, 40, Stone.Mix(Tile, 0.3f), 2);
    }

    /// <summary>
    /// Draws the dark backing first and the boards over it at the same x and the same base line,
    /// 290, so both must move together. That 290 also matches the last number given to the room in
    /// 密室, the plate that uses this helper. The callback that could fill the shelves does nothing,
    /// and this is what leaves them bare. The caller repeats it every 100 units, so the backings,
    /// 84 wide, leave gaps of 16 between them.
    /// </summary>
    static void EmptyShelves(Scene scene, float x) =>
        scene.Block(x, 290, 84, 198, Lacquer.Mix(Ink, 0.4f)).Shelves(x, 290, 3, 28, 6, (_, _) => { });

    /// <summary>
    /// The torch is built in the rider's own units: the pole runs from (5, -23) to (8, -33), and
    /// the flame starts at (8, -32), covering its tip, so move both together. In 引兵 the column
    /// follows a cubic curve: rider 0 stands at x 760 with scale 0.7, rider 10 at x 310 with 1.7,
    /// and rider 21 is back near x 1055 with 2.8, so the line bends as it comes closer. The large
    /// rider passes 0, 0 because Put already sets its position.
    /// </summary>
    static void Torchbearer(Scene scene, float x, float y, float scale, SKColor coat) =>
        scene.At(x, y, scale, () => scene.Horse(0, 0, 1, Ink, coat).Line("M5-23l3-10").Fire(8, -32, 3, 9));
}

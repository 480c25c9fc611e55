/*
 * Composes the eighteen desert and frontier pictures, from dunes and oasis to tents and a cave
 * shrine, and returns them as named assets. Assets hands each name and drawing lambda to Outdoors,
 * Indoors or View, and the lambda places motifs on the scene it is given. A chain usually lays sky
 * and dunes first, then ground, then buildings, and leaves figures and small props for the end, so
 * the position of a call decides what it can overlap. Repeated motifs come from Across, which
 * feeds a stepped coordinate to a callback that draws on the same scene.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.Desert is the mood handed to the base class; the cave (Candlelit), the campfire gathering
/// (Night) and the deerskin tent (Dusk) replace it by using View. Names such as 乌南部族_王帐 carry the
/// name of the outdoor entry 乌南部族 before the underscore, so renaming that place means changing its
/// four inner scenes as well. The number at the end of 铁匠铺4 and 药铺4 keeps them distinct from the
/// smithies and pharmacies listed for other regions, and in 铁匠铺4 the same numbered string is also
/// passed to Site.
/// </summary>
public sealed class BorderViews() : PlaceViews(Mood.Desert)
{
    /// <summary>
    /// Across takes a start, a limit and a step. In 药铺4, 90 to 560 by 118 gives niches at 90, 208,
    /// 326 and 444, since 562 would pass the limit. For x = 90 the path starts at 52,300, rises 66,
    /// arches 76 across to 128 and drops back, and the Jar at 90,298 stands inside it. In 石刻洞窟 the
    /// step of 660 equals the distance from 150 to 810, leaving just the two side caves. Paired
    /// pieces sit evenly about x 480 with opposite signs on their size, such as the 王帐 guards at
    /// 130 and 830 with 8 and -8.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Outdoors("古商道", scene => scene
            .Sky(Flame.Thin(0.2f), 280).Dune(700, 330, 800, 160, 0.7f).Dune(200, 360, 600, 120).Caravan(800, 330, 1.3f, 5)
            .Ground(480, 460, 1100, 100, Ochre).Stall(190, 450, 4.8f, Cinnabar).Rug(450, 490, 280, Indigo).Jar(400, 490, 3, GlazedTile)
            .Produce(470, 495, 4.4f).Sacks(520, 440, 3).Camel(780, 500, -6).Person(610, 505, -5.4f, White, gear: Gear.Hat)),
        Outdoors("铁匠铺4", scene => scene
            .Range(300, 1100, 300, 170).Dune(140, 360, 520, 140, 0.7f).Ground(480, 460, 1100, 100, Ochre).Site("铁匠铺4", 440, 450, 4.3f)
            .Horse(850, 500, -5).Drift(510, 400, 36, 14, Flame)),
        Outdoors("风沙酒肆", scene => scene
            .Sky(Umber.Thin(0.35f), 320).Dune(760, 360, 700, 170, 0.7f).Ground(480, 460, 1100, 100, Ochre).Site("风沙酒肆", 500, 440, 3.9f)
            .Meal(250, 510, 4.6f, Cinnabar, Umber).Mist(700, 480, 420, 26, Clay.Thin(0.7f)).Mist(200, 280, 380, 24, Clay.Thin(0.6f))),
        View("石刻洞窟", Mood.Candlelit, scene => scene
            .Cliff(560, -30, 10, 300, -20, 700, -10, 990, 20).CaveMouth(480, 470, 480, 470).Glow(480, 280, 170).Buddha(480, 450, 7.4f, Clay)
            .Across(150, 810, 660, x => scene.CaveMouth(x, 380, 170, 200).Buddha(x, 372, 3, Stone)).Ground(480, 490, 1100, 60, Ochre)
            .Hero(300, 510, 4.6f).Campfire(390, 510, 2.6f).Rocks(860, 545, 200).Shadows(460, 320, 620, 0.65f)),
        Outdoors("小部族", scene => scene
            .Range(-60, 1040, 280, 150).Ground(480, 420, 1100, 140, SpringGreen.Mix(Ochre, 0.6f)).Tent(840, 330, 1.4f).Tree(80, 380, 260)
            .Cart(860, 470, -3.6f).Site("小部族", 440, 450, 4).Person(260, 505, 5, DuskRed, Pose.Walk, Gear.LongHair).Grass(600, 510, 700, 20)
            .Birds(700, 100, 2, 1.6f)),
        Outdoors("威福军司", scene => scene
            .Sky(Flame.Thin(0.2f), 280).Range(-60, 1040, 300, 190).Ground(480, 470, 1100, 90, Ochre).Rampart(480, 420, 3.2f, 320, Clay)
            .Site("威福军司", 480, 434, 3.7f).Across(240, 720, 96, x => scene.Person(x, 510, 4.2f, Tile, gear: Gear.Spear))),
        Outdoors("乌南部族", scene => scene
            .Peak(200, 320, 520, 260, 0.5f, false).Range(400, 1100, 300, 160).Ground(480, 430, 1100, 140, SpringGreen.Mix(Ochre, 0.6f))
            .Tent(80, 370, 1.6f).Tent(880, 360, 1.5f).Site("乌南部族", 480, 450, 3.6f).Horse(850, 510, -4.2f, Timber, DuskRed)
            .Crowd(400, 505, 200, 3, 4)),
        Indoors("乌南部族_金顶紫荆花的帐篷", scene => scene
            .TentRoom(380, Gold).Drape(0, 0, 6.4f, Violet).Drape(960, 0, -6.4f, Violet).Rug(480, 465, 700, Mauve)
            .Plum(660, 390, 230, Violet.Mix(Blossom, 0.5f)).Jar(660, 430, 4.6f, Gold).Person(380, 475, 9, Cinnabar, Pose.Sit, Gear.LongHair)
            .Table(530, 485, 6.4f, 20).Candle(530, 420, 5)),
        Indoors("乌南部族_王帐", scene => scene
            .TentRoom(370, Cinnabar).Flag(170, 400, 5, Indigo).Flag(790, 400, -5, Indigo).Rug(480, 470, 560, Cinnabar)
            .Block(480, 390, 190, 170, Gold.Mix(Lacquer, 0.4f)).Block(480, 420, 260, 44, Stone)
            .Person(470, 385, 9.6f, Umber, Pose.Sit, Gear.LongHair).Censer(480, 510, 5).Person(130, 510, 8, Tile, gear: Gear.Spear)
            .Person(830, 510, -8, Tile, gear: Gear.Spear)),
        View("乌南部族_篝火大会", Mood.Night, scene => scene
            .Sky(Ink.Thin(0.6f), 320).Drift(480, 80, 480, 40, White.Thin(0.4f)).Range(-60, 1040, 310, 130, 0.6f).Tent(130, 360, 2.8f)
            .Tent(820, 350, 2.6f).Ground(480, 450, 900, 90, Flame).Crowd(480, 390, 560, 10, 3.4f).Campfire(480, 460, 11)
            .Drift(490, 190, 90, 36, Lamplight).Person(270, 500, 6, Cinnabar, Pose.Dance, Gear.LongHair)
            .Person(700, 505, -6, White, Pose.Dance, Gear.LongHair).Drum(870, 510, 5)),
        View("乌南部族_鹿皮小帐篷", Mood.Dusk, scene => scene
            .Sky(Mauve.Thin(0.5f), 320).Moon(200, 120, 30).Range(-60, 1040, 330, 130).Ground(480, 450, 1100, 110, Ochre)
            .Tent(130, 360, 1.1f).BareTree(780, 430, 320).Tent(520, 450, 5.4f, Timber.Mix(Clay, 0.5f), Umber)
            .Inside(Shape.Oval(520, 310, 120, 44), () => scene.Drift(520, 310, 130, 40, White)).Campfire(280, 490, 3.4f)
            .Trays(780, 500, 4.4f)),
        Outdoors("月牙绿洲", scene => scene
            .Sky(RiverBlue.Thin(0.2f), 240).Dune(300, 340, 900, 250).Dune(820, 360, 600, 190).Ground(480, 450, 1100, 100, Ochre)
            .Site("月牙绿洲", 480, 450, 3.6f).Camel(860, 510, -4)),
        Outdoors("胡杨林", scene => scene
            .Sky(RiverBlue.Thin(0.22f), 280).Dune(480, 360, 1100, 130, 0.6f).Faint(0.55f, () => scene.Grove(500, 380, 760, 170, Gold))
            .Ground(480, 470, 1100, 90, Ochre).Tree(220, 490, 430, Gold.Mix(Flame, 0.3f)).Tree(760, 470, -350, Gold).BareTree(520, 490, 190)
            .Rocks(880, 530, 130).Drift(480, 380, 420, 50, Gold)),
        Indoors("药铺4", scene => scene
            .Interior(new(Walling.Earth, Umber, -100, 680)
            {
                OnRight = () => scene.Opening("M60 360V190Q135 90 210 190V360Z", () => scene.Sun(160, 200, 16).Dune(130, 330, 260, 80)),
            })
            .Across(90, 560, 118, x => scene.Solid($"M{x - 38} 300v-66q38-50 76 0v66Z", Umber)
                .Jar(x, 298, 4, scene.Chance.Pick(GlazedTile, White)))
            .Herbs(40, 600, 50, 90).Sunbeam("M730 380L900 470L640 540H340Z").Rug(400, 470, 520, DuskRed)
            .Actor("异域商人", Stances.Toasting, 300, 476, 290, false).Produce(490, 485, 7).Jar(560, 470, 4.4f, GlazedTile).Sacks(80, 540, 6)),
        Outdoors("国都之路", scene => scene
            .Sky(Cinnabar.Thin(0.3f), 280).Sun(600, 170, 34)
            .Faint(0.5f, () => scene.Rampart(490, 280, 0.7f, 420, Clay).CityGate(490, 282, 0.8f, Clay))
            .Peak(110, 470, 480, 400, wooded: false).Peak(870, 460, 440, 340, wooded: false).Ground(480, 450, 700, 130, Ochre)
            .Road(40, 420, 570, 540, 450, 450, 370, 490, 305).Stele(680, 510, 4.4f).Horse(470, 490, 4.4f, Timber, Indigo)),
        Outdoors("乌南勇士包", scene => scene
            .Range(-60, 1040, 290, 160).Ground(480, 450, 1100, 110, Ochre).Palisade(480, 370, 2.4f, 420).Site("乌南勇士包", 480, 470, 4.5f)
            .Crowd(80, 490, 110, 3, 4.4f).Drum(890, 510, 4.4f)),
        Outdoors("驼队医馆", scene => scene
            .Dune(220, 340, 760, 190, 0.8f).Dune(820, 350, 500, 110, 0.6f).Ground(480, 460, 1100, 100, Ochre).Site("驼队医馆", 470, 450, 4)
            .Rug(760, 505, 240, Indigo).Person(770, 503, 5.4f, Stone, Pose.Lie).Person(660, 512, 5.4f, White, Pose.Kneel, Gear.Old)),
        Outdoors("石刻古道", scene => scene
            .Range(200, 800, 300, 160).Cliff(560, -30, 40, 160, 20, 340, 110, 400, 300, 440, 480).Peak(840, 500, 460, 380, wooded: false)
            .CaveMouth(190, 380, 200, 250).Buddha(190, 376, 3.9f, Clay).Steps(540, 545, 570, 320, 210, 0.3f).Mist(570, 320, 120, 26)
            .Stele(720, 510, 5).Stele(400, 500, 3.6f).Person(550, 450, 3.6f, Ochre, Pose.Walk, Gear.Bald | Gear.Staff)),
    ];
}

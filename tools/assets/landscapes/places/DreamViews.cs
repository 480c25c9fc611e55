/*
 * Draws the ten pictures of a moonlit manor and its surroundings, covering gate, courtyards,
 * halls, store room and nearby wood and ferry. Assets supplies a name and a composing lambda for
 * each, and the lambda chains motif calls on one scene from backdrop to foreground. Interiors add
 * callbacks for the side walls and shelves, which are given to the enclosing call and draw on that
 * same scene.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.Moonlit is the base mood, while 饮冬院 and 宗祠 switch to Mood.Candlelit through View. Both
/// candlelit chains end with Shadows, after the furniture and candles; keep new props ahead of it
/// so they are in place when it is called.
/// </summary>
public sealed class DreamViews() : PlaceViews(Mood.Moonlit)
{
    /// <summary>
    /// In 百福堂 the 40 letters form four rows of ten: index 23 gives x = 273 + 3 * 46 = 411 and y =
    /// 165 + 2 * 40 = 245. The integer division must happen before the multiplication, or the rows
    /// would turn into a slope. In 仓廪 the straw Block centred on 190 is 220 wide, so its bands
    /// start at x 80 and run 220 across to 300, and the red diamond's centre, 190,310, is also
    /// where 丰 is placed. In 宗祠 the censer, candles and fruit share y 412 and must move together
    /// with the Table.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Outdoors("大门", scene => scene
            .Sky(Indigo.Thin(0.6f), 340).Moon(820, 90, 40).Plum(170, 380, 360, White).Ground(480, 490, 1100, 70, Stone)
            .Wall(480, 440, 5.4f, 190).Site("大门", 480, 450, 3.9f).Plaque(480, 250, 24, "大梦山庄").Drift(300, 360, 300, 36, White)),
        Outdoors("前院", scene => scene
            .Sky(Indigo.Thin(0.5f), 300).Faint(0.7f, () => scene.Wall(480, 360, 3, 340).Hall(720, 365, 2.6f, 120))
            .Ground(480, 460, 1100, 90, Stone).Paving(370, 560).Site("前院", 400, 480, 3.9f).Meal(790, 505, 4.6f, Indigo, Mauve)
            .Drift(360, 360, 300, 50, Blossom)),
        Outdoors("后院", scene => scene
            .Sky(Indigo.Thin(0.6f), 320).Moon(470, 110, 42).Wall(480, 340, 3, 340).Ground(480, 440, 1100, 110).Site("后院", 470, 460, 4.6f)
            .Person(840, 505, -5, Violet, gear: Gear.LongHair).Drift(400, 340, 320, 20, Lamplight)),
        Indoors("百福堂", scene => scene
            .Room(380, Cinnabar, 190, 770)
            .Repeat(40, index => scene.Letter("福", 273 + index % 10 * 46, 165 + index / 10 * 40, 30, Cinnabar.Thin(0.75f)))
            .Plaque(480, 96, 36, "百福堂").Lantern(90, 52, 8).Lantern(870, 52, 8).Rug(480, 470, 760, DuskRed)
            .Diners(480, 490, 260, "凌庄主", "凌夫人").Actor("凌无止", Stances.Standing, 110, 520, 260, false)
            .Actor("凌无垢", Stances.Serving, 840, 520, -280, false)),
        View("饮冬院", Mood.Candlelit, scene => scene
            .Interior(new(Walling.Plaster, Timber, 90, 860, 400))
            .Opening(Shape.Oval(620, 220, 150, 150), () => scene.Moon(690, 150, 28).Plum(560, 420, 330, Cinnabar)).Kite(200, 160, 5, Violet)
            .Shelves(210, 400, 5.6f, 36, 2, (x, y) => scene.Books(x, y)).Table(600, 505, 8.6f, 32).Candle(680, 416, 6)
            .Jar(540, 416, 3, White).Hero(410, 505, 8.6f, Pose.Sit).Shadows(640, 320, 720, 0.6f)),
        View("宗祠", Mood.Candlelit, scene => scene
            .Room(400, Lacquer, 150, 810).Plaque(480, 100, 36, "慎终追远").Glow(480, 290, 190)
            .Shelves(480, 390, 6.6f, 76, 3, (x, y) => scene.Tablet(x, y)).Table(480, 490, 7.6f, 52).Censer(480, 412, 4).Candle(340, 412, 6)
            .Candle(620, 412, 6).Produce(405, 412, 4.4f).Produce(555, 412, 4.4f).Drape(0, 50, 4.6f, Gold).Drape(960, 50, -4.6f, Gold)
            .Shadows(480, 330, 640, 0.6f)),
        Outdoors("云岩渡口", scene => scene
            .Sky(Indigo.Thin(0.6f), 300).Moon(520, 110, 38).Peak(790, 320, 420, 210, 0.6f).Pagoda(790, 140, 0.6f).Water(310)
            .Mist(600, 320, 460, 28).Site("云岩渡口", 400, 450, 4).Reeds(880, 555, 180, 130)),
        Outdoors("天方林", scene => scene
            .Sky(Indigo.Thin(0.6f), 320).Moon(620, 90, 34).Firs(480, 370, 1100, 240, 0.4f).Ground(480, 470, 1100, 90)
            .Site("天方林", 480, 470, 3.5f).Bamboo(50, 560, 560, 6).Bamboo(910, 560, 520, 5).Drift(480, 400, 400, 40, Lamplight)),
        Indoors("仓廪", scene => scene
            .Interior(new(Walling.Planks, Timber, -100, 620)
            {
                OnRight = () => scene.Shelves(160, 360, 6, 48, 4, (x, y) => scene.Jar(x, y, 0.56f, scene.Chance.Pick(Umber, Tile))),
            })
            .Herbs(380, 560, 90, 70).Jars(480, 385, 5)
            .Block(190, 410, 220, 190, Straw).Across(236, 400, 16, y => scene.Line($"M80 {y}q110 18 220 0", 1.4f, 0.4f))
            .At(190, 230, 5, () => scene.Roof(0, 56, 20, Straw, 0.05f)).Solid("M190 260l50 50l-50 50l-50-50Z", Cinnabar)
            .Letter("丰", 190, 310, 54, Ink).Sacks(400, 510, 7).Sacks(820, 525, 5.6f).Produce(610, 510, 8)),
        Indoors("练武堂", scene => scene
            .Interior(new(Walling.Planks, Lacquer, 220, 740)
            {
                OnLeft = () => scene.Shutters(-130, 280, 6, 3),
                OnRight = () => scene.Shutters(130, 280, 6, 3),
            })
            .Scroll(480, 90, 66, "止戈").Rack(320, 375, 5).Sunbeam("M60 110L200 130L660 500H300L60 330Z")
            .Dummy(780, 430, 7.4f).Actor("凌无厌", Stances.OnGuard, 350, 510, 270).Actor("凌无风", Stances.OnGuard, 620, 510, -270)),
    ];
}

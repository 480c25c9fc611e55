/*
 * Builds the eleven landscape and room pictures for one region as a list of named assets. Each
 * entry pairs a name with a lambda that receives a scene and composes the picture through one
 * fluent chain, so control passes from Assets to Outdoors, Indoors or View and from there into the
 * lambda. The chains run from distant scenery to near objects, and nested lambdas hand part of the
 * work back to calls such as Faint, Interior and Shelves while still acting on the same captured
 * scene.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Places;

/// <summary>
/// Mood.Spring goes to the base class as the region's mood. The Outdoors and Indoors entries name
/// no mood, so an entry that needs another one has to go through View, as 得意楼 does with
/// Mood.Moonlit. Where a chain calls Site, it passes the entry's own name again (药庐, 得意楼, 驿站), so a
/// rename must change both strings.
/// </summary>
public sealed class AnyongViews() : PlaceViews(Mood.Spring)
{
    /// <summary>
    /// The collection expression evaluates its entries in order before the method returns, and a
    /// second call builds them again. Several coordinates depend on each other. In 铁匠铺 the opening
    /// box starts at 730,130 and measures 170 by 230, so its lower edge runs from 730 to 900 at y
    /// 360, exactly where the Sunbeam path begins. In 后山 the first Steps ends at 420,380 and the
    /// second starts there, climbing to 470,260 beside the Pavilion at 474,260. In 八方酒馆 the Counter
    /// follows the Actor so that it can cover the figure's lower part.
    /// </summary>
    public override IEnumerable<Asset> Assets() =>
    [
        Outdoors("集市", scene => scene
            .Range(0, 1000, 250, 170).Faint(0.55f, () => scene.Town(480, 280, 860, 1.3f)).Ground(480, 430, 1100, 130, Ochre)
            .Tree(820, 370, 300).Stall(390, 350, 3, Straw).Stall(600, 345, 2.8f, Indigo).Crowd(480, 390, 420, 7, 3)
            .Stall(140, 470, 5.4f, DuskRed).Stall(830, 490, 5.6f, GlazedTile).Produce(300, 500, 5).Produce(350, 515, 5)
            .Person(540, 500, 5.4f, Clay, Pose.Walk, Gear.Hat | Gear.Load)),
        Outdoors("密林", scene => scene
            .Firs(480, 320, 1100, 250, 0.3f).Mist(480, 320, 600, 50).Ground(480, 450, 1100, 120)
            .Road(34, 420, 560, 520, 460, 470, 390, 520, 340).Grove(200, 400, 300, 280).Grove(780, 400, 280, 300)
            .Tree(60, 540, 560, Evergreen).Pine(900, 540, -520, 14).Rocks(660, 490, 110).Bush(230, 520, 130).Grass(340, 500, 160, 26)),
        Outdoors("武馆", scene => scene
            .Range(300, 1100, 240, 170).Ground(480, 450, 1100, 110, Ochre).Wall(480, 345, 3, 340).Hall(480, 360, 3.9f, 104)
            .Plaque(480, 252, 22, "武馆").Paving(370, 560).Pine(70, 420, 400, 8).Rack(830, 440, 4.4f).Dummy(200, 470, 5)
            .Person(400, 490, 5.6f, White, Pose.Lunge).Person(590, 490, -5.6f, Indigo, Pose.Lunge)),
        Outdoors("寒潭", scene => scene
            .Peak(250, 400, 560, 420, 0.7f).Peak(640, 420, 620, 480).Lake(-40, 440, 240, 380, 640, 370, 1000, 420, 900, 600, 100, 600)
            .Waterfall(560, 60, 400, 44).Mist(480, 400, 420, 36, White.Thin(0.7f)).Rocks(250, 480, 170)
            .Person(250, 385, 4, White, Pose.Sit, Gear.Sash).Pine(900, 520, -380, 20).Rocks(850, 545, 180)),
        Outdoors("后山", scene => scene
            .Range(400, 1100, 300, 200).Peak(780, 420, 400, 270, 0.5f).Peak(380, 500, 700, 430).Steps(500, 540, 420, 380, 90)
            .Steps(420, 380, 470, 260, 48).Pavilion(474, 260, 1.7f).Mist(760, 420, 300, 40)
            .Person(470, 470, -3.2f, Stone, Pose.Walk, Gear.Hat | Gear.Staff).Pine(120, 540, 330, 20).Rocks(700, 540, 150)
            .Birds(700, 100, 5)),
        Indoors("八方酒馆", scene => scene
            .Interior(new(Walling.Plaster, Timber, -160, 700)
            {
                OnRight = () => scene.Opening(Shape.Box(40, 120, 190, 150), () => scene.Range(0, 280, 280, 90).Willow(170, 320, 200)),
            })
            .Shelves(200, 360, 5.8f, 52, 4, (x, y) => scene.Jar(x, y, 0.56f)).Scroll(470, 96, 60, "酒").Jars(620, 385, 5).Lantern(590, 20, 8)
            .Actor("酒馆掌柜", Stances.Serving, 230, 450, 230, false).Counter(210, 470, 7.6f, 50).Jar(90, 374, 3)
            .Sunbeam("M730 130L900 90V300L620 520H400Z").Diners(690, 505, 240, "客人一", "江湖人一").Jars(60, 560, 8)),
        Indoors("铁匠铺", scene => scene
            .Interior(new(Walling.Brick, Lacquer, 250, 1150) { OnLeft = () => scene.Blades(-200, -60, 130) })
            .Opening(Shape.Box(730, 130, 170, 230), () => scene.Range(700, 940, 290, 110).Ground(810, 340, 260, 40).Tree(860, 340, 170))
            .Mist(380, 110, 240, 130, Ink.Thin(0.6f)).Forge(380, 400, 8.4f).Glow(420, 400, 130, Flame.Thin(0.3f)).Rack(600, 372, 4.4f)
            .Sunbeam("M730 360H900L800 540H500Z").Anvil(580, 505, 9).Smith("铁匠", 730, 510, -290).Drift(570, 370, 70, 36, Flame)
            .Jar(130, 550, 9, Tile).Smoke(130, 430, 130, White.Thin(0.6f))),
        Outdoors("药庐", scene => scene
            .Peak(720, 360, 560, 320, 0.45f).Ground(480, 450, 1100, 110).Site("药庐", 500, 440, 3.7f)
            .Mist(480, 350, 520, 20, SpringGreen.Thin(0.3f)).Bamboo(60, 550, 520, 5).Jar(440, 490, 4, GlazedTile).Smoke(440, 436, 110)
            .Bush(860, 530, 130, Mauve).Grass(620, 510, 240, 22)),
        Outdoors("神秘老者", scene => scene
            .Sun(740, 150, 40).Range(300, 1100, 380, 200).Peak(860, 440, 300, 220, 0.4f)
            .Cliff(640, -30, 420, 200, 430, 480, 440, 640, 450, 620, 560).Pine(170, 440, 430, 30).Rocks(300, 445, 110)
            .Actor("神秘老者", Stances.Toasting, 420, 448, 280, false).Jar(575, 454, 3.4f).Birds(600, 220, 3)),
        View("得意楼", Mood.Moonlit, scene => scene
            .Sky(Indigo.Thin(0.6f), 340).Moon(790, 110, 46).Faint(0.5f, () => scene.Town(480, 420, 980, 1.5f))
            .Ground(480, 490, 1100, 70, Stone).Site("得意楼", 440, 480, 3.3f).Lanterns(600, 980, 250, 3.4f).Lanterns(-20, 290, 270, 3.4f)
            .Crowd(480, 515, 600, 8, 3.3f)),
        Outdoors("驿站", scene => scene
            .Range(-60, 700, 280, 190).Range(500, 1100, 310, 150).Ground(480, 430, 1100, 130)
            .Road(44, -20, 530, 400, 500, 760, 440, 880, 350).Site("驿站", 380, 430, 3.7f).Stele(890, 480, 3.4f)
            .Horse(790, 420, 2.6f, Timber, Indigo).Birds(700, 110, 5)),
    ];
}

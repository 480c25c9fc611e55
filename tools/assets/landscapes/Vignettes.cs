/*
 * Keeps a small drawing for each named place and puts it into any scene at a chosen point and
 * scale. The table maps a place's name to a function that draws on whatever Scene it receives, and
 * Site is the way in: it looks the name up and lets Put move and scale the result. The drawings
 * are written around the origin, so one entry can serve at different sizes; the 湖畔大火 picture, for
 * example, shows 湖畔大宅 at 4.6 times its size. The table is filled once and only read afterwards,
 * and a drawing runs only when its place is asked for.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>What each place looks like from outside: a group about 170 units wide and 110 tall that stands on the origin.</summary>
static class Vignettes
{
    /// <summary>
    /// Each entry draws around (0, 0), with the ground near y 0 and height in negative y. Calls
    /// paint back to front: 集市 starts with a tree at y -30 and two stalls near it, then adds the
    /// stalls at -2 and the crowd. Keys must match the requested name exactly; 集市 and 集市2 are
    /// separate entries, with no fallback between them. Entries are set through the indexer, so a
    /// repeated key would silently replace the earlier drawing instead of failing. Some entries,
    /// such as 荆棘林, take positions and heights from scene.Chance, so their look depends on the
    /// values it yields.
    /// </summary>
    static readonly Dictionary<string, Action<Scene>> ByPlace = new()
    {
        // 安永镇
        ["集市"] = scene => scene.Tree(48, -30, 70).Stall(-34, -28, 1, Indigo).Stall(18, -32, 1, Straw).Stall(-62, -2, 1.1f, DuskRed)
            .Stall(58, -2, 1.1f, GlazedTile).Crowd(0, -3, 70, 7),
        ["密林"] = scene => scene
            .Firs(0, -34, 170, 84).Grove(0, -8, 130, 92, Evergreen.Mix(SpringGreen, 0.4f)).Bush(-50, 2, 36).Rocks(34, 2, 28),
        ["武馆"] = scene => scene.Pine(-66, -18, 92, -8).Hall(0, -18, 1, 88).Flag(66, -8, 1.1f, Cinnabar).Rack(-52, 0, 0.9f)
            .Person(-12, 2, 1, White, Pose.Lunge).Person(24, 2, -1, Indigo, Pose.Lunge),
        ["寒潭"] = scene => scene.Peak(0, -6, 190, 170).Lake(-84, -8, -30, -26, 50, -24, 84, -2, 20, 16, -50, 12).Waterfall(2, -108, -16, 15)
            .Rocks(-70, 2, 38).Pine(70, -12, 74, -16),
        ["后山"] = scene => scene
            .Peak(0, 6, 250, 160).Steps(-6, 0, 14, -58, 18).Pavilion(18, -58, 0.6f).Pine(-54, -6, 62).Firs(62, 0, 60, 34),
        ["八方酒馆"] = scene => scene
            .Willow(56, -18, 92).House(-8, -6, 1.25f, 72, shop: true).Banner(-76, 0, 1.3f, "酒").Jars(56, 2).Lantern(-48, -34)
            .Lantern(34, -34).Person(10, 4, -1, Clay, Pose.Walk),
        ["铁匠铺"] = scene => scene
            .Tree(-54, -20, 76).Hut(-22, -8, 1.2f, 56, true).Forge(52, -4, 1.2f).Anvil(20, 3).Person(4, 3, 1.1f, Timber).Rack(-68, 2, 0.8f),
        ["药庐"] = scene => scene
            .Bamboo(44, -20, 104, 7).Hut(-10, -14, 1.2f).Smoke(-20, -68, 44, SpringGreen.Thin(0.5f)).Trays(-62, -4).Trays(52, -2)
            .Fence(-38, 4, 1, 60).Fence(52, 6, 1, 44),
        ["神秘老者"] = scene => scene
            .Pine(-32, -8, 118, 24).Rocks(46, -6, 52).Person(-2, 0, 1.9f, Umber, Pose.Sit, Gear.Old | Gear.Staff).Jar(24, 3, 0.8f),
        ["得意楼"] = scene => scene
            .Plum(-62, -8, 70).Hall(0, -2, 0.95f, 88, storeys: 3).Lanterns(-48, 48, -66).Lantern(-54, -28, 1.2f).Lantern(54, -28, 1.2f)
            .Plum(68, 0, 56),
        ["驿站"] = scene => scene.Tree(-56, -22, 72).House(-14, -16, 1.1f, 66).Banner(54, -12, 1.3f, "驿", Cinnabar).Fence(50, -4, 1, 56)
            .Cart(-52, 3).Horse(-6, 4, 1).Horse(48, 5, -1, White),

        // 江陵
        ["药铺"] = scene => scene
            .Tree(52, -16, 80, Gold).House(-6, -6, 1.2f, 60, shop: true).Banner(-68, 0, 1.2f, "药", GlazedTile).Trays(58, 2),
        ["来福客栈"] = scene => scene
            .House(44, -12, 0.9f, 44).Hall(-10, -2, 1, 80, storeys: 2, posts: Timber).Banner(-80, 0, 1.3f, "福", Cinnabar)
            .Lanterns(-48, 28, -64).Horse(62, 3, -0.9f),
        ["佟府"] = scene => scene
            .Tree(-58, -24, 74).Hall(8, -32, 0.85f, 96).Plum(66, -14, 62).Wall(0, -2, 1, 164).Gate(0, 0, 0.95f).Lions(0, 4, 0.9f, 62),
        ["铁匠铺2"] = scene => scene
            .House(16, -8, 1.15f, 58, walls: Stone, shop: true).Forge(-48, -4, 1.3f).Banner(66, -2, 1.1f, "铁", Tile).Anvil(-16, 4)
            .Person(0, 4, -1.1f, Umber),
        ["渡口"] = scene => scene
            .Bank(-40, -22, 130, 22).Willow(-72, -30, 86).Pavilion(-28, -28, 0.9f, Straw).Pier(22, -14, 1, 80).Crowd(20, -17, 40, 3)
            .Boat(44, 8),
        ["荆棘林"] = scene => scene.Across(-60, 60, 24, x => scene.BareTree(x, -14 + scene.Chance.Spread(8), scene.Chance.Range(60, 96)))
            .Mist(0, -20, 100, 22, Mauve.Thin(0.55f)).Across(-66, 66, 26, x => scene.Bush(x, 0, 26, Umber).BareTree(x + 8, 3, 36)),
        ["听风小筑"] = scene => scene
            .Bamboo(-44, -16, 112, 8).Bamboo(58, -14, 96, 5).Hut(-8, -10, 1.05f, 50).Pavilion(54, 0, 0.7f, Straw).Fence(-42, 3, 1, 70),
        ["十二连环坞"] = scene => scene
            .Rocks(60, -36, 80).Pier(0, -30, 1, 170).Watchtower(-70, -32, 0.95f).Hall(4, -32, 0.85f, 76, storeys: 2, posts: Lacquer)
            .Flag(60, -34, 1.2f, Ink).Pier(-48, -6, 1, 70).Hut(-52, -9, 0.7f).Palisade(36, -10, 0.8f, 110).Junk(84, 8, -0.7f, DuskRed),
        ["八岭山"] = scene => scene
            .Peak(-70, -8, 150, 110).Peak(74, -8, 150, 120).Peak(0, 8, 190, 150).Steps(0, 2, -8, -34, 16).Archway(0, 4, 0.6f)
            .Firs(-64, 4, 70, 30),
        ["武馆2"] = scene => scene
            .Hall(0, -24, 0.9f, 112, posts: Lacquer).Flag(-76, -6, 1.2f, Indigo).Flag(66, -6, 1.2f, Indigo).Drum(-52, 2, 1.1f)
            .Across(-20, 30, 25, x => scene.Person(x, 2, 1, White, Pose.Lunge)).Dummy(56, 3),
        ["集市2"] = scene => scene
            .House(-52, -30, 0.8f, 50, shop: true).House(46, -30, 0.8f, 50, shop: true).Archway(0, -12, 1.15f).Stall(-62, 2, 1, Indigo)
            .Stall(62, 2, 1, Ochre).Crowd(0, 0, 74, 7),
        ["低矮民居"] = scene => scene
            .BareTree(50, -24, 70).Hut(-42, -22, 0.8f).Hut(26, -14, 0.9f, 52).Smoke(30, -54, 40).Hut(-26, 0, 0.7f).Fence(44, 3, 0.9f, 64)
            .Well(-70, 2),
        ["孤雁湾"] = scene => scene
            .Bank(20, -14, 160, 20).BareTree(52, -24, 72).Reeds(-30, -14, 70, 44).Boat(-10, 6, 0.9f, false).Reeds(66, 4, 44, 40)
            .Birds(-20, -84, 1, 1.1f),
        ["地临仙居"] = scene => scene
            .Peak(10, -4, 210, 170).Mist(-40, 0, 70, 18, RiverBlue.Thin(0.6f)).Ripples(-40, 2, 70, 12).Waterfall(-42, -84, -6, 10)
            .Bank(44, -4, 110, 14).Mist(40, -40, 70, 16)
            .Hall(34, -10, 0.7f, 60, GlazedTile).Plum(78, 0, 52, White),

        // 姑苏
        ["药铺3"] = scene => scene
            .Bamboo(-58, -12, 88).House(-4, -6, 1.15f, 68, shop: true).Banner(62, 0, 1.2f, "药").Jar(-56, 3, 1, GlazedTile)
            .Jar(-68, 2, 0.8f, White),
        ["铁匠铺3"] = scene => scene
            .Willow(-58, -14, 82).House(-14, -8, 1.1f, 54, shop: true).Forge(52, -6, 1.1f).Rack(-60, 3).Anvil(28, 4)
            .Person(12, 4, 1, Indigo),
        ["武馆3"] = scene => scene
            .Hall(0, -26, 0.85f, 84, storeys: 2, posts: Timber).Wall(0, -2, 0.9f, 160).Gate(0, 0, 0.8f, Lacquer)
            .Banner(58, 2, 1.2f, "武", Cinnabar).Dummy(-50, 4),
        ["集市3"] = scene => scene
            .House(-40, -26, 0.9f, 52, shop: true).House(34, -28, 0.9f, 56, shop: true).Lanterns(-76, 76, -54).Stall(-58, 2, 1, Mauve)
            .Stall(56, 2, 1, Blossom).Crowd(0, 0, 70, 7),
        ["穹隆山"] = scene => scene.Peak(0, 0, 270, 165).Firs(-40, -4, 110, 54).Grove(44, 2, 70, 52).Pine(-70, 4, 62),
        ["阳山"] = scene => scene
            .Peak(0, 4, 200, 130, wooded: false).CaveMouth(4, -2, 40, 36).Stele(-42, 2).BareTree(52, 0, 56).Stele(-60, -2, 0.7f),
        ["码头"] = scene => scene
            .Junk(56, -12, 1).House(-56, -26, 0.8f, 50).Pier(-22, -8, 1.1f, 110).Sacks(-52, -12, 0.9f)
            .Person(-6, -11, 1, Clay, Pose.Walk, Gear.Load).Boat(50, 12, 0.7f),
        ["兴泰客栈"] = scene => scene
            .Tree(-64, -14, 80).House(34, -22, 0.95f).Hall(-8, -2, 0.95f, 76, storeys: 2, posts: Timber).Banner(58, 2, 1.2f, "宿", Indigo)
            .Lantern(-52, -26),
        ["风筝铺子"] = scene => scene
            .House(-6, -4, 1.1f, 58, shop: true).Line("M50 0Q54-50 70-84M-52 0Q-56-40-66-66", 0.6f, 0.6f).Kite(70, -92, 1.2f, Cinnabar)
            .Kite(-66, -74, 1.1f, Indigo).Kite(-18, -20, 0.6f, Gold).Kite(10, -20, 0.6f, GlazedTile)
            .Person(48, 3, -0.8f, Gold, Pose.Stand, Gear.Buns),
        ["平江府衙"] = scene => scene
            .Hall(0, -36, 0.95f, 112).Wall(0, -2, 1, 176, DuskRed).Gate(0, 0, 1.1f, Lacquer).Drum(-58, 3, 1.1f).Lions(0, 5, 1, 66)
            .Person(60, 4, -1.1f, Indigo, Pose.Stand, Gear.Spear),
        ["栗员外府"] = scene => scene
            .Hall(-24, -26, 0.75f, 76, GlazedTile, 2).Plum(52, -18, 72).GardenStone(28, -18).Wall(0, -2, 1, 156).Gate(-24, 0, 0.9f)
            .MoonGate(46, -2)
            .Lantern(-48, -28).Lantern(0, -28),
        ["寒山寺"] = scene => scene
            .Pagoda(44, -18, 0.9f, 6).Tree(-66, -14, 72, DuskRed).Hall(-20, -20, 0.8f, 84).Wall(0, -2, 0.9f, 170, Ochre)
            .Gate(-20, 0, 0.75f),
        ["大梦山庄"] = scene => scene
            .BareTree(-62, -24, 78).Ruin(0, -16, 1.15f).Tree(56, -18, 84).Wall(-54, 0, 0.9f, 50, Stone).Wall(60, 0, 0.9f, 36, Stone)
            .Rubble(-22, 1, 24).Rubble(34, 1, 20),
        ["醉霄楼"] = scene => scene
            .Willow(-66, -6, 84).Hall(0, -2, 0.92f, 96, GlazedTile, 3).Lanterns(-52, 52, -28).Banner(66, 2, 1.3f, "酒", Cinnabar),
        ["书院"] = scene => scene
            .Bamboo(-58, -16, 96).Tree(56, -20, 82, Gold).Hall(0, -18, 0.85f, 84, posts: Lacquer).Stele(-48, 3).Person(8, 3, 1, White)
            .Person(28, 3, -1, Indigo),
        ["七里山塘"] = scene => scene
            .Willow(-72, -14, 84).House(56, -24, 0.7f).Bridge(0, -10, 1.25f).Person(0, -44, 1, Blossom, Pose.Stand, Gear.Parasol)
            .Lotus(-50, 6, 50, 14).Boat(46, 10, 0.7f),
        ["湖畔大宅"] = scene => scene
            .Bank(0, -8, 230, 26).Hall(10, -28, 0.85f, 100, storeys: 2).Willow(-76, -14, 84).Wall(6, -8, 0.85f, 150).Gate(6, -6, 0.75f)
            .Pavilion(80, 0, 0.7f).Lantern(-16, -30).Lantern(28, -30),
        ["灵岩山"] = scene => scene
            .Peak(0, 8, 250, 140).Pagoda(4, -92, 0.42f, 5).Hall(-34, -50, 0.42f, 70).Mist(-20, -38, 70, 12).Pine(62, 2, 62, -10),
        ["灵岩山小道"] = scene => scene
            .Peak(-52, 0, 110, 100).Peak(60, 0, 110, 120).Steps(-10, 4, 16, -40, 30).Steps(16, -40, -4, -70, 16).Pine(-44, 2, 70)
            .Cart(42, 4, 0.8f),

        // 宋夏边境
        ["古商道"] = scene => scene.Stall(-30, -28, 1, Cinnabar).Tent(40, -26, 0.8f, Clay).Stele(-76, -10).Caravan(80, 2, 1.15f, 3),
        ["铁匠铺4"] = scene => scene
            .Adobe(-18, -10, 1.25f).Forge(52, -4, 1.2f).Anvil(16, 4).Person(0, 4, 1.1f, Umber).Banner(-74, 0, 1.1f, "铁", Tile),
        ["风沙酒肆"] = scene => scene
            .Adobe(10, -40, 0.9f, 44).Adobe(-2, -6, 1.25f, 74).Banner(-72, 0, 1.5f, "酒", Cinnabar).Jars(44, 3).Camel(74, 4, -0.9f),
        ["石刻洞窟"] = scene => scene
            .Peak(0, 10, 250, 165, wooded: false).CaveMouth(0, -2, 84, 88).Buddha(0, -4, 1.3f, Clay).CaveMouth(-62, -20, 22, 26)
            .CaveMouth(62, -26, 22, 24),
        ["小部族"] = scene => scene
            .Tent(-44, -20, 0.85f, Clay).Tent(36, -16, 1).Campfire(-8, 2).Fence(-58, 2, 0.9f, 44).Horse(66, 4, -0.85f).Anvil(16, 4, 0.9f),
        ["威福军司"] = scene => scene
            .Watchtower(-66, -16, 1.1f).Flag(62, -30, 1, Cinnabar).Rampart(0, -4, 0.9f, 190, Clay).CityGate(0, 0, 0.8f, Clay),
        ["乌南部族"] = scene => scene
            .Tent(-62, -30, 0.8f).Tent(66, -28, 0.8f).Flag(-38, -20, 1.3f, Indigo).Tent(4, -16, 1.6f, White, Gold)
            .Flag(52, -12, 1.3f, Cinnabar)
            .Tent(-66, 2, 0.75f, Clay).Campfire(40, 5, 0.9f),
        ["月牙绿洲"] = scene => scene
            .Grove(10, -30, 110, 62, SpringGreen).Lake(-96, -34, -60, -14, 10, -10, 90, -34, 66, 6, 0, 18, -70, 2).Reeds(-66, 8, 40, 26)
            .Pavilion(-50, -26, 0.6f),
        ["胡杨林"] = scene => scene.Grove(0, -10, 140, 96, Gold.Mix(Flame, 0.3f)).BareTree(-70, 2, 56).Rocks(40, 4, 24),
        ["药铺4"] = scene => scene
            .Tree(50, -16, 70).Adobe(-4, -8, 1.2f).Banner(-64, 0, 1.2f, "药", GlazedTile).Trays(56, 3).Sacks(-34, 5, 0.7f),
        ["国都之路"] = scene => scene
            .Peak(-70, -4, 130, 120, wooded: false).Peak(74, -4, 130, 104, wooded: false).CityGate(2, -52, 0.4f, Clay)
            .Road(15, 0, 10, -12, -14, 8, -34, 2, -50)
            .Archway(-2, 2, 0.85f, Timber).Stele(48, 4),
        ["乌南勇士包"] = scene => scene
            .Flag(-48, -14, 1.3f, Ink).Tent(0, -14, 1.4f, Stone, Cinnabar).Rack(-62, 2).Target(66, 0, 1.2f)
            .Person(-14, 4, 1.1f, Umber, Pose.Lunge)
            .Person(24, 4, -1.1f, Indigo, Pose.Lunge),
        ["驼队医馆"] = scene => scene
            .Camel(-54, -16, 1.1f).Tent(12, -8, 1.3f, White, GlazedTile).Banner(58, 0, 1.3f, "医").Camel(-44, 4, 1.1f)
            .Jar(44, 4, 0.8f, GlazedTile),
        ["石刻古道"] = scene => scene
            .Peak(-52, 0, 140, 130, wooded: false).Peak(62, 0, 130, 108, wooded: false).Steps(0, 4, 10, -52, 26).Stele(-34, 2, 1.3f)
            .Stele(34, -4).Stele(-14, -34, 0.7f),

        // 兴庆府
        ["药铺5"] = scene => scene.House(-4, -6, 1.15f, 62, GlazedTile, Clay, true).Banner(-68, 0, 1.15f, "药").Sacks(58, 3, 0.8f),
        ["铁匠铺5"] = scene => scene.Forge(-50, -12, 1.1f).Adobe(8, -8, 1.2f, 62).Forge(-66, 2, 0.9f).Rack(62, 3).Anvil(-24, 4),
        ["宝相酒家"] = scene => scene
            .Hall(0, -2, 1, 92, Gold.Mix(Umber, 0.4f), 2).Lanterns(-50, 50, -64).Banner(-82, 0, 1.2f, "酒", Indigo).Jars(64, 3),
        ["集市5"] = scene => scene
            .Tent(0, -26, 0.95f, Blossom.Mix(White, 0.5f), Cinnabar).Stall(-56, -14, 1, Cinnabar).Stall(54, -14, 1, Indigo)
            .Camel(-56, 6, 0.95f).Crowd(16, 1, 90, 7),
        ["团扇铺子"] = scene => scene
            .Plum(54, -10, 72).House(-4, -4, 1.1f, 54, shop: true).Line("M-58 2V-46", 1.4f).Fan(-58, -56, 2, Cinnabar)
            .Fan(-14, -20, 0.7f, Indigo).Fan(8, -20, 0.7f, Blossom),
        ["杂耍艺人"] = scene => scene
            .Flag(-52, -10, 1.15f, Gold).Flag(52, -10, 1.15f, Cinnabar).Line("M-52-44Q0-36 52-44")
            .Person(0, -40, 1.2f, Cinnabar, Pose.Reach)
            .Drum(-68, 0).Crowd(4, 0, 120, 9),
        ["吴府"] = scene => scene.Tree(54, -18, 70).House(-22, -24, 0.95f, 76).Wall(0, -2, 0.95f, 150, Stone).Gate(14, 0, 0.85f, Lacquer),
        ["太子府"] = scene => scene
            .Hall(0, -30, 0.85f, 116, Gold, 2, Cinnabar).Wall(0, -2, 1, 186, Cinnabar).Gate(0, 0, 1, roof: Gold).Flag(-80, 2, 1, White)
            .Flag(72, 2, 1, White).Lions(0, 5, 0.9f, 64),
        ["怀明书院"] = scene => scene.Pine(-56, -14, 84).Hall(6, -16, 0.85f, 84, posts: Indigo).Person(-14, 3, 1, White).Stele(62, 2),
        ["戒坛寺"] = scene => scene
            .Pagoda(-52, -10, 0.8f, 6, White).Hall(18, -10, 0.85f, 80, GlazedTile, 2).Censer(18, 4, 1.1f)
            .Person(-14, 4, 1, Ochre, Pose.Stand, Gear.Bald),
        ["柳府"] = scene => scene
            .Hall(12, -24, 0.75f, 84, posts: Timber).Willow(-52, -10, 92).Wall(0, -2, 0.95f, 150).Gate(12, 0, 0.8f, Indigo),
        ["铁鹞子军营"] = scene => scene
            .Watchtower(66, -18).Tent(-46, -26, 0.85f, Stone, Ink).Tent(14, -28, 1, Stone, Cinnabar).Flag(-78, -14, 1.2f, Ink)
            .Palisade(0, -10, 0.8f, 200)
            .Across(-44, 40, 42, x => scene.Horse(x, 5, 0.95f, Tile, Tile)),
        ["野利府邸"] = scene => scene
            .Hall(0, -26, 0.85f, 100, Lacquer).Rampart(0, -2, 0.7f, 220, Clay).Gate(0, 0, 0.9f, Ink).Flag(-62, 2, 1.2f, Cinnabar)
            .Rack(56, 4, 0.9f),
        ["天牢"] = scene => scene
            .Watchtower(56, -24, 0.95f).BareTree(-60, -24, 66).Rampart(0, 0, 1.45f, 100, Tile.Mix(Stone, 0.3f))
            .Fill("M-17 0v-24q17-18 34 0v24Z", Ink)
            .Stroke("M-11 0v-28M-4 0v-31M4 0v-31M11 0v-28M-16-14h32", 1.3f, Stone).Campfire(-34, 2, 0.7f)
            .Person(34, 4, -1.1f, Tile, Pose.Stand, Gear.Spear),
        ["东城门"] = scene => scene
            .Rampart(0, -2, 1.05f, 150, Clay).CityGate(0, 0, 1.1f, Clay, GlazedTile).Flag(-70, -38, 0.8f, Cinnabar)
            .Flag(62, -38, 0.8f, Cinnabar).Crowd(0, 4, 70, 3),
        ["低矮民居5"] = scene => scene
            .Adobe(-42, -20, 0.85f).BareTree(62, -16, 62).Adobe(24, -16, 0.95f).Smoke(30, -50, 36).Adobe(-18, 2, 0.75f, 46).Well(52, 3),
        ["巴尔思湖"] = scene => scene
            .Firs(20, -40, 130, 52).Lake(-120, -10, -50, -40, 50, -38, 104, -8, 60, 26, -60, 30).Reeds(-70, 14, 50, 34).Rocks(70, 10, 34)
            .Boat(0, -6, 0.7f).Birds(-40, -84, 4),
        ["阿土古走道"] = scene => scene
            .Peak(-56, 0, 110, 124, wooded: false).Peak(58, 0, 110, 112, wooded: false).Road(12, 0, 8, 10, -16, -4, -40)
            .Pier(0, -60, 0.6f, 110).Firs(-44, 4, 70, 44).Firs(52, 4, 50, 38),
        ["扎山"] = scene => scene
            .Peak(0, 8, 260, 175, wooded: false).Mist(0, -150, 46, 30, White.Thin(0.8f)).Firs(-50, 4, 90, 38).Rocks(40, 2, 30)
            .Flag(40, -16, 0.6f, Indigo),
        ["武馆5"] = scene => scene
            .Hall(0, -18, 0.9f, 92, posts: Lacquer).Banner(-78, 0, 1.2f, "武", Ink).Target(66, 2, 1.1f)
            .Person(-20, 4, 1.1f, DuskRed, Pose.Stand, Gear.Spear).Person(16, 4, -1, White, Pose.Lunge),
        ["城郊"] = scene => scene
            .BareTree(-52, -14, 82).Pavilion(14, -10, 1.1f, Straw).Tree(64, -10, 62).Stele(-26, 2, 0.8f).Grass(0, 3, 150, 12)
            .Birds(-30, -94, 3, 0.8f),

        // 梦回
        ["大门"] = scene => scene.Gate(0, 0, 1.6f).Lantern(-38, -50, 1.5f).Lantern(38, -50, 1.5f).Lions(0, 6, 1.3f, 104),
        ["前院"] = scene => scene
            .Plum(-22, -10, 124, White.Mix(Blossom, 0.45f)).GardenStone(56, -6).Person(14, 2, 0.8f, Gold, Pose.Walk, Gear.Buns)
            .Line("M18-8Q36-50 62-78", 0.6f).Kite(62, -84, 0.9f, Indigo),
        ["后院"] = scene => scene
            .Bamboo(-58, -18, 92).Lake(-70, -4, -20, -20, 40, -12, 30, 10, -40, 12).Pavilion(46, -12, 1.15f).Lotus(-20, -3, 60, 14)
            .GardenStone(-66, 4, 0.9f),
        ["百福堂"] = scene => scene.Hall(0, -2, 1.15f, 128, storeys: 2).Lanterns(-72, 72, -36, 1.2f),
        ["饮冬院"] = scene => scene.House(-16, -18, 1.15f, 70).Plum(58, -14, 86, Cinnabar).Wall(0, 0, 1, 156).MoonGate(-8, 0),
        ["宗祠"] = scene => scene
            .Fir(-66, -12, 98, Evergreen).Fir(66, -12, 104, Evergreen).Hall(0, -14, 1, 84, posts: Lacquer).Censer(0, 4, 1.2f).Stele(-44, 3)
            .Stele(44, 3),
        ["云岩渡口"] = scene => scene
            .Bank(-50, -16, 130, 24).Willow(-74, -26, 92).Pier(6, -12, 1, 84).Line("M36-14V-58h10", 1.4f).Lantern(46, -58, 1.5f)
            .Boat(52, 10, 1, false),
        ["天方林"] = scene => scene
            .Firs(0, -34, 170, 92).Bamboo(-46, -4, 112, 7).Pine(34, 0, 108, -14).Mist(0, -14, 100, 14).Stele(-2, 4)
            .Drift(0, -40, 70, 14, Lamplight),
        ["仓廪"] = scene => scene
            .House(24, -12, 1.1f, 60, walls: Timber)
            .Across(-62, -26, 36, x => scene.Block(x, -4, 28, 30, Straw).At(x, 0, 1, () => scene.Roof(-32, 42, 18, Straw, 0.05f)))
            .Sacks(46, 4),
        ["练武堂"] = scene => scene
            .Hall(0, -18, 1, 108, posts: Timber).Rack(-62, 2, 1.1f).Dummy(62, 3, 1.1f).Person(0, 4, 1.2f, White, Pose.Lunge, Gear.Sword),
    };

    /// <summary>
    /// The lookup finishes before Put is called, so an unknown name stops with an
    /// InvalidDataException naming the place and leaves none of its drawing behind; a null name
    /// fails earlier, in the dictionary lookup, with an ArgumentNullException. The point x, y is
    /// where the drawing's origin lands, and scale multiplies its units. With 940, 600 and 4.6, the
    /// gate that 湖畔大宅 puts at (6, -6) ends up near (968, 572), so anything a picture lays over the
    /// place has to be worked out the same way. The scene is returned so that the caller's chain
    /// can go on.
    /// </summary>
    public static Scene Site(this Scene scene, string place, float x, float y, float scale) =>
        scene.Put(ByPlace.GetValueOrDefault(place) ?? throw new InvalidDataException($"The place {place} has no vignette."), x, y, scale);
}

namespace Sanzhao.Core.Data;

// The tables that tune each chapter. Their keys start at chapter 1.
public static partial class StaticData
{
    /// <summary>The last chapter with wild enemies and hall manuals of its own; later ones borrow them.</summary>
    const int LastStockedChapter = 7;

    /// <summary>First chapter day on which a new encounter may start.</summary>
    public static readonly IReadOnlyDictionary<int, int> StartingRandomEventDay = ByChapter(12, 2, 2, 2, 2, 2, 1, 1);

    /// <summary>Last chapter day on which a new encounter may start.</summary>
    public static readonly IReadOnlyDictionary<int, int> EndingRandomEventDay = ByChapter(35, 45, 45, 45, 45, 45, 45, 45);

    /// <summary>Length of the chapter's encounter queue.</summary>
    public static readonly IReadOnlyDictionary<int, int> TotalPickedRandomEvents = ByChapter(30, 35, 35, 35, 35, 35, 1, 1);

    /// <summary>Empty entries in that queue.</summary>
    public static readonly IReadOnlyDictionary<int, int> BlankRandomEventsNumber = ByChapter(10, 15, 15, 15, 15, 15, 1, 1);

    /// <summary>Days expected on one map; wild enemies grow stronger after them.</summary>
    public static readonly IReadOnlyDictionary<int, int> ExpectedDayInOneMap = ByChapter(30, 30, 30, 30, 30, 30, 20, 15);

    /// <summary>Expected inner force and stamina, the scale of training gains.</summary>
    public static readonly IReadOnlyDictionary<int, int> expectedNeiTi = ByChapter(180, 220, 290, 370, 460, 540, 610, 610);

    /// <summary>Secret-manual drops planned per chapter.</summary>
    public static readonly IReadOnlyDictionary<int, int> expectedMijiDropCount = ByChapter(6, 4, 4, 4, 4, 4, 2, 0);

    /// <summary>Accessory drops planned per chapter.</summary>
    public static readonly IReadOnlyDictionary<int, int> expectedAccDropCount = ByChapter(3, 3, 4, 2, 2, 2, 2, 0);

    /// <summary>Explorations planned per chapter, over which the drops are spread.</summary>
    public static readonly IReadOnlyDictionary<int, int> expectedExploreTimes = ByChapter(60, 60, 60, 60, 60, 60, 60, 40);

    /// <summary>The forges that a chapter allows, by index. A chapter beyond the list has none.</summary>
    public static readonly IReadOnlyList<int> craftingTimes = [0, 20, 40, 40, 40, 40, 30];

    public static readonly IReadOnlyDictionary<int, string> chapterName = ByChapter(
        "第  一  章\n<size=40>往 事 前 尘 随 梦 散 ，少 年 懵 懂 入 红 尘</size>",
        "第  二  章\n<size=40>汉 水 悠 悠 东 南 流 ，一 朝 风 雨 暗 江 陵</size>",
        "第  三  章\n<size=40>纵 使 相 逢 仍 不 识 ，姑 苏 城 外 泪 沉 沙</size>",
        "第  四  章\n<size=40>大 漠 风 尘 沙 似 雪 ，关 山 混 沌 月 如 钩</size>",
        "第  五  章\n<size=40>君 父 不 贤 臣 佞 道 ，胡 儿 执 刀 夜 杀 人</size>",
        "第  六  章\n<size=40>物 是 人 非 余 空 恨 ，水 卷 花 落 事 事 休</size>",
        "第  七  章\n<size=40>一 百 年 终 成 大 梦 ，几 多 往 事 化 黄 粱</size>",
        "第  八  章\n<size=40>抱 剑 登 台 辞 故 里 ，半 身 长 恨 半 身 情</size>");

    public static readonly IReadOnlyDictionary<int, FlowName> StartingFlow = ByChapter(
        FlowName.噩梦初醒, FlowName.寻隐者不遇, FlowName.大梦山庄, FlowName.初入大漠,
        FlowName.风起兴庆府, FlowName.重回姑苏, FlowName.一场大梦之温馨, FlowName.江湖尘埃);

    /// <summary>The picture shown while travelling; the last two chapters have none.</summary>
    public static readonly IReadOnlyDictionary<int, string> ChaptToIllustrationName = ByChapter(
        "安永镇过场", "江陵过场", "姑苏过场", "宋夏边境过场", "兴庆府过场", "梦回过场");

    public static readonly IReadOnlyDictionary<int, IReadOnlyList<int>> jungleMonsters = ByChapter<IReadOnlyList<int>>(
        [1, 2, 3, 62], [4, 63, 5, 6], [7, 81, 65, 64], [68, 75, 73, 72], [69, 74, 70, 82], [66, 67, 71, 76], [77, 8, 78, 79]);

    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> wuguanMijiBase = ByChapter<IReadOnlyList<string>>(
        ["Miji7", "Miji93"],
        ["Miji18", "Miji17"],
        ["Miji9", "Miji35"],
        ["Miji40", "Miji57"],
        ["Miji70", "Miji91"],
        ["Miji56", "Miji79"],
        ["Miji53", "Miji66"]);

    public static readonly IReadOnlyDictionary<int, IReadOnlyList<string>> hantanMijiBase = ByChapter<IReadOnlyList<string>>(
        ["Miji13", "Miji16"],
        ["Miji43", "Miji44"],
        ["Miji29", "Miji36"],
        ["Miji59", "Miji86"],
        ["Miji5", "Miji85"],
        ["Miji64", "Miji90"],
        ["Miji62", "Miji68"]);

    public static readonly IReadOnlyDictionary<SceneName, Map> MapOfScene = new Dictionary<SceneName, Map>
    {
        [SceneName.Main] = Map.安永镇,
        [SceneName.Main2] = Map.江陵,
        [SceneName.Main3] = Map.姑苏,
        [SceneName.Main4] = Map.宋夏边境,
        [SceneName.Main5] = Map.兴庆府,
        [SceneName.Main7] = Map.梦回,
    };

    /// <summary>The instruction of each tutorial step; a quad tag places a small icon.</summary>
    public static readonly IReadOnlyList<string> tutorialContent =
    [
        "打开左下角的<color=red>背包</color><quad name=物品 size=28 width=1 index=8 />,选择<color=red>特殊</color>页签,使用<color=red>神秘老者的包裹</color> ",
        "在<color=red>背包</color><quad name=物品 size=28 width=1 index=3 />的<color=red>食物</color>页签里,使用<color=red>包子</color>回复饱腹.",
        "在<color=red>背包</color><quad name=物品 size=28 width=1 index=3 />的<color=red>药材</color>页签里,使用<color=red>止血散</color>回复气血.",
        "在<color=red>背包</color><quad name=物品 size=28 width=1 index=3 />的<color=red>秘籍</color>页签里,学习<color=red>明月剑法</color>.",
        "在主界面<color=red>人物</color><quad name=人物 size=28 width=1 index=6 />的<color=red>武学</color>"
            + "<quad name=武学 size=28 width=1 index=10 />页签里,上阵<color=red>明月剑法</color>.",
        "在主界面点击<color=red>睡觉</color><quad name=睡觉 size=28 width=1 index=8 />休息一晚.",
    ];

    /// <summary>The scene that shows a map; the first region's when no scene does.</summary>
    public static SceneName SceneOf(Map map) =>
        MapOfScene.Where(scene => scene.Value == map).Select(scene => scene.Key).FirstOrDefault(SceneName.Main);

    public static IReadOnlyList<int> JungleMonstersOf(int chapter) => Stocked(jungleMonsters, chapter);

    public static IReadOnlyList<string> HallManualsOf(TrainWindowType hall, int chapter) =>
        Stocked(hall == TrainWindowType.武馆 ? wuguanMijiBase : hantanMijiBase, chapter);

    static T Stocked<T>(IReadOnlyDictionary<int, T> table, int chapter) => table.GetValueOrDefault(chapter, table[LastStockedChapter]);

    static Dictionary<int, T> ByChapter<T>(params T[] rows) => rows.Index().ToDictionary(row => row.Index + 1, row => row.Item);
}

/*
 * Keeps the content tables in memory and offers lookups by id. Init fills them on the task that
 * GameManager starts, so a reader must come after GameManager.AwaitTables. Tables share their
 * records: a food from one load is the same object in AllSupply, AllFood and FoodByLevel, and a
 * change made through one shows in the others. Only fellowSkills is written out here and does not
 * depend on Init.
 */
namespace Sanzhao.Core.Data;

/// <summary>The game's content by id, filled once at start-up and only read afterwards. Every table keeps the order of its file.</summary>
public static partial class DataBaseAccess
{
    /// <summary>
    /// Joins supplies, cards, special items and accessories, in that order of loading. An ID used
    /// by two kinds leads to the kind loaded first.
    /// </summary>
    public static readonly OrderedDictionary<string, ItemBase> AllItems = [];
    public static readonly OrderedDictionary<string, SupplyInfo> AllSupply = [], AllFood = [], AllMedis = [];
    public static readonly OrderedDictionary<ItemLevel, List<SupplyInfo>> FoodByLevel = [], MedisByLevel = [];
    public static readonly OrderedDictionary<string, CardInfo> AllMiji = [];
    /// <summary>
    /// A style without manuals has no key, so a lookup must allow for a missing group.
    /// </summary>
    public static readonly OrderedDictionary<int, List<CardInfo>> AllMijiByStyle = [];
    public static readonly OrderedDictionary<StatType, StatInfo> AllStats = [];
    public static readonly OrderedDictionary<string, SpecialInfo> AllSpecialItems = [];
    public static readonly OrderedDictionary<string, AccInfo> AllAccessories = [];
    public static readonly OrderedDictionary<int, List<AccInfo>> AllAccByStyle = [];
    /// <summary>
    /// Rows may exist without a matching class. The reverse is filtered out: after Init, each key
    /// of AllMBoostEffects is also a key here.
    /// </summary>
    public static readonly OrderedDictionary<int, MonsterBoostInfo> AllMBoostInfos = [];
    public static readonly OrderedDictionary<string, Dialogue> plotDialogs = [];
    public static readonly OrderedDictionary<int, FellowInfo> AllFellows = [];
    public static readonly OrderedDictionary<Faction, FactionInfo> AllFactions = [];
    public static readonly OrderedDictionary<int, QiyuAssetBase> AllQiyu = [];
    public static readonly OrderedDictionary<string, KeyWordInfo> keywords = [];

    // One shared instance of every effect class.
    public static readonly OrderedDictionary<string, MijiEffect> AllMijiEffect = [];
    /// <summary>
    /// Keyed by the effect's own id, whereas AllMijiEffect goes by class name.
    /// </summary>
    public static readonly OrderedDictionary<string, AccEffect> AllAccEffect = [];
    public static readonly OrderedDictionary<int, MonsterBoostBase> AllMBoostEffects = [];
    public static readonly OrderedDictionary<int, List<MonsterBoostBase>> MBoostByLevel = [];
    public static readonly OrderedDictionary<string, SupplySkill> AllSupplySkill = [];

    /// <summary>Two companions go by a second name later in the story, and keep their skills.</summary>
    public static readonly OrderedDictionary<int, FellowSkillBase> fellowSkills = new()
    {
        [(int)CharName.胭脂] = new HuaDianZiSkill(),
        [(int)CharName.海孤帆] = new HaiSkill(),
        [(int)CharName.花钿子] = new HuaDianZiSkill(),
        [(int)CharName.顾长风] = new GuSkill(),
        [(int)CharName.连城惊梦] = new LianChengSkill(),
        [(int)CharName.花向晚] = new HuaXiangWanSkill(),
        [(int)CharName.温良人] = new WenSkill(),
        [(int)CharName.慕容筝] = new TangJingSkill(),
        [(int)CharName.如难] = new RuNanSkill(),
        [(int)CharName.冲夷] = new ChongYiSkill(),
        [(int)CharName.唐筝] = new TangJingSkill(),
        [(int)CharName.唐小仙] = new TangXiaoXianSkill(),
        [(int)CharName.红尘女] = new HanYanSkill(),
        [(int)CharName.桑夜雪] = new SangSkill(),
    };

    /// <summary>
    /// Gives null for an unknown id and logs nothing, so the caller has to handle the miss.
    /// </summary>
    public static CardInfo? GetCard(string id) => AllMiji.GetValueOrDefault(id);

    public static StatInfo? GetStat(StatType type) => AllStats.GetValueOrDefault(type);

    public static FellowInfo? GetFellow(int id) => AllFellows.GetValueOrDefault(id);

    public static SupplyInfo? GetSupply(string id)
    {
        // Only food and medicine are searched. A supply of any other type is in AllSupply, yet it
        // gives null here and logs the error.
        var supply = AllFood.GetValueOrDefault(id) ?? AllMedis.GetValueOrDefault(id);
        if (supply is null)
            Log.Error("Not a supply");
        return supply;
    }

    public static Dialogue? GetPlotTalk(string talkID) => plotDialogs.TryGetValue(talkID, out var dialogue) ? dialogue : null;
}

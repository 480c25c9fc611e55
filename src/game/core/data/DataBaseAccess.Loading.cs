/*
 * Fills the content tables from data files, resources and effect classes. Init runs the steps one
 * after another and logs their joined summary lines. Most file steps go through Read or Parse,
 * which turn unreadable data into a logged error and null, and then through Fill, which rebuilds
 * one table from the list. Steps that need groupings derive them from the filled table. The order
 * counts: the item steps share AllItems, where the first record with an ID stays, and the
 * modifiers need their rows loaded first.
 */
using System.Collections;

namespace Sanzhao.Core.Data;

// Each step fills its tables anew and gives its line of the summary. A step that fails leaves them empty, and the load goes on.
public static partial class DataBaseAccess
{
    public static void Init()
    {
        // Emptied here and not in a step, because supplies, cards, special items and accessories
        // all add to it.
        AllItems.Clear();
        // Arguments are evaluated from left to right, so this list is also the running order.
        // LoadModifierRows must stay ahead of InitAllModifiers, which would otherwise find no rows
        // and drop every modifier.
        Log.Info(string.Concat(
            LoadSupplies(), LoadCards(), LoadStats(), LoadSpecialItems(), LoadAccessories(), LoadModifierRows(), LoadDialogues(),
            LoadFellows(), LoadFactions(), LoadEncounters(), InitAllMijiEffect(), InitAllAccEffect(), InitAllModifiers(),
            InitAllSupplySkill(), LoadKeywords()));
    }

    /// <summary>For the developer tools. <see cref="AllItems"/> keeps the records that it has.</summary>
    public static void ReloadMijiAndAcc() => Log.Info(string.Concat(LoadCards(), InitAllMijiEffect(), LoadAccessories()));

    static string LoadSupplies()
    {
        // The derived tables are cleared before the read, since a failure returns early and would
        // leave the old groups standing. Fill clears AllSupply itself.
        Clear(AllFood, AllMedis, FoodByLevel, MedisByLevel);
        if (!Fill(AllSupply, Read<SuppliesFormat, SupplyInfo>("Supply_Data.json", file => file.items), supply => supply.ID))
            return "Item Database Loaded Fail\n";
        AddItems(AllSupply.Values);
        // Supplies of other types stay in AllSupply and AllItems only. The loop walks the filled
        // table and not the raw list, so a repeated ID has already been dropped and Add cannot
        // collide.
        foreach (var supply in AllSupply.Values.Where(supply => supply.type is ItemType.Food or ItemType.Medicine))
        {
            (supply.type == ItemType.Food ? AllFood : AllMedis).Add(supply.ID, supply);
            (supply.type == ItemType.Food ? FoodByLevel : MedisByLevel).Append(supply.itemLevel, supply);
        }
        // During Init, AllItems holds only supplies at this point, because this step runs first
        // after the clearing.
        return $"Item database has been load, total items: {AllItems.Count} \nFood: {AllFood.Count}\tMedi: {AllMedis.Count} \n";
    }

    static string LoadCards()
    {
        // Cleared ahead of the early return, so that a failed read leaves no cards grouped by
        // style.
        AllMijiByStyle.Clear();
        if (!Fill(AllMiji, Read<CardFormat, CardInfo>("Card_Data.json", file => file.cards), card => card.ID))
            return "Card Database Loaded Fail\n";
        AddItems(AllMiji.Values);
        foreach (var card in AllMiji.Values)
            AllMijiByStyle.Append(card.styleIndex, card);
        return $"Cards database has been load, total cards: {AllMiji.Count}\n";
    }

    /// <summary>
    /// Fill runs as the condition, so the count in the success line is that of the new table.
    /// </summary>
    static string LoadStats() =>
        Fill(AllStats, Read<StatFormat, StatInfo>("Stat_Data.json", file => file.stats), stat => stat.type)
            ? $"Stat database has been load, total stats: {AllStats.Count}\n"
            : "Stat Database Loaded Fail\n";

    static string LoadSpecialItems()
    {
        if (!Fill(AllSpecialItems, Read<SpecialFormat, SpecialInfo>("SpecialItem_Data.json", file => file.items), item => item.ID))
            return "Speical Item Database Loaded Fail\n";
        AddItems(AllSpecialItems.Values);
        return $"Special item database has been load, total items: {AllSpecialItems.Count}\n";
    }

    static string LoadAccessories()
    {
        AllAccByStyle.Clear();
        if (!Fill(AllAccessories, Read<AccFormat, AccInfo>("Accessory_Data.json", file => file.items), accessory => accessory.ID))
            return "Accessory Database Loaded Fail\n";
        AddItems(AllAccessories.Values);
        foreach (var accessory in AllAccessories.Values)
            AllAccByStyle.Append(accessory.styleIndex, accessory);
        return $"获得配饰: {AllAccessories.Count}\n";
    }

    static string LoadModifierRows() =>
        Fill(AllMBoostInfos, Read<AllMonsterBoostInfos, MonsterBoostInfo>("MonsterBoost_Data.json", file => file.infos), row => row.ID)
            ? $"从数据中读取怪物词缀信息: {AllMBoostInfos.Count}\n"
            : "Monster Boost Database Loaded Fail\n";

    static string LoadDialogues()
    {
        const string Resource = "DialogEvent";
        // The result of Fill is not used: a failed read shows as a count of 0 beside the error
        // that Parse logs.
        Fill(plotDialogs, Parse(Resource, () => Json.Read<DialogEvent>(Assets.Text(Resource) ?? "", Resource).dialogE), talk => talk.ID);
        return $"读取对话{plotDialogs.Count}\n";
    }

    static string LoadFellows() =>
        Fill(AllFellows, Read<FellowFormat, FellowInfo>("Fellow_Data.json", file => file.fellows), fellow => fellow.npcID)
            ? $"Fellow database has been load, total fellows: {AllFellows.Count}\n"
            : "Fellow Database Loaded Fail\n";

    static string LoadFactions() =>
        Fill(AllFactions, Read<FactionFormat, FactionInfo>("Faction_Data.json", file => file.facs), faction => faction.id)
            ? $"Faction database has been load, total Faction: {AllFactions.Count}\n"
            : "Faction Database Loaded Fail\n";

    static string LoadEncounters()
    {
        Fill(AllQiyu, ResourceManager.LoadAllAssets<QiyuAssetBase>(ResourceType.Qiyu), encounter => encounter.id);
        return $"读取奇遇数量{AllQiyu.Count}\n";
    }

    static string InitAllMijiEffect()
    {
        // The key is the bare class name, which is what a card's uponPutCardEffect and
        // uponActCardEffect hold. Renaming an effect class therefore breaks its link to the card
        // data.
        Fill(AllMijiEffect, Classes.CreateAll<MijiEffect>(), effect => effect.GetType().Name);
        return $"读取秘籍特效数量{AllMijiEffect.Count}\n";
    }

    static string InitAllAccEffect()
    {
        Fill(AllAccEffect, Classes.CreateAll<AccEffect>(), effect => effect.id);
        return $"读取饰品特效数量{AllAccEffect.Count}\n";
    }

    // A modifier without a row has no tier and no strength, so it is left out.
    static string InitAllModifiers()
    {
        var described = Classes.CreateAll<MonsterBoostBase>().FindAll(modifier => AllMBoostInfos.ContainsKey(modifier.id));
        Fill(AllMBoostEffects, described, modifier => modifier.id);
        MBoostByLevel.Clear();
        // The level comes from the data row, not from the class. The filter above guarantees that
        // the row exists.
        described.ForEach(modifier => MBoostByLevel.Append(AllMBoostInfos[modifier.id].level, modifier));
        return $"读取怪物增益特效数量{AllMBoostEffects.Count}\n";
    }

    static string InitAllSupplySkill()
    {
        Fill(AllSupplySkill, Classes.CreateAll<SupplySkill>(), skill => skill.ItemID);
        return $"读取补给品特效数量{AllSupplySkill.Count}\n";
    }

    static string LoadKeywords()
    {
        const string Resource = "NewConfig/KeyWords_Data";
        Fill(keywords, Parse(Resource, () => KeyWordStruct.Read(Assets.Bytes(Resource) ?? [])), keyword => keyword.keyWord);
        return $"读取关键字{keywords.Count}\n";
    }

    /// <summary>
    /// File access and parsing sit inside the lambda, so that an InvalidDataException from either
    /// is caught in Parse.
    /// </summary>
    static List<TRecord>? Read<TFile, TRecord>(string fileName, Func<TFile, List<TRecord>?> recordsOf) => Parse(
        fileName, () => recordsOf(Json.Read<TFile>(Assets.ReadFile(GameManager.Instance.dataPathHead + fileName) ?? "", fileName)));

    /// <summary>
    /// Null means that the source could not be used, while an empty list is a valid result. Fill
    /// passes this difference on to the steps.
    /// </summary>
    static List<TRecord>? Parse<TRecord>(string source, Func<List<TRecord>?> read)
    {
        try
        {
            // One null record refuses the whole list, because the key functions read a member of
            // each record.
            if (read() is { } records && records.TrueForAll(record => record is not null))
                return records;
            Log.Error($"[数据]无法读取 {source}: 没有记录列表");
        }
        catch (InvalidDataException mistake)
        {
            Log.Error($"[数据]无法读取 {source}: {mistake.Message}");
        }
        return null;
    }

    /// <summary>
    /// Clears first, so null records leave an empty table. The result tells whether there was a
    /// list, not whether every record was stored: for ids 1, 2, 1 the table keeps the first two
    /// records, logs the third and still returns true.
    /// </summary>
    static bool Fill<TKey, TRecord>(OrderedDictionary<TKey, TRecord> table, List<TRecord>? records, Func<TRecord, TKey> keyOf)
        where TKey : notnull
    {
        table.Clear();
        foreach (var record in records ?? [])
        {
            if (!table.TryAdd(keyOf(record), record))
                Log.Error($"[数据]{typeof(TRecord).Name} {keyOf(record)} 重复");
        }
        return records is not null;
    }

    static void AddItems(IEnumerable<ItemBase> items)
    {
        // The first record with an ID wins, without a log line. After ReloadMijiAndAcc a known ID
        // therefore still leads to the old object here, while AllMiji or AllAccessories holds the
        // new one.
        foreach (var item in items)
            AllItems.TryAdd(item.ID, item);
    }

    /// <summary>
    /// The non-generic interface lets tables with different key and record types share one call.
    /// </summary>
    static void Clear(params IDictionary[] tables) => Array.ForEach(tables, table => table.Clear());
}

/*
 * Gathers the ids of items given by flows, companions, factions, enemies and the two training
 * pools, then compares them with the records' plotLoot marks. CollectSources must run before
 * CompareMarks, which relies on the two filled lists. Each run makes its own instance, so nothing
 * carries over from an earlier one.
 */
namespace Sanzhao.Devtools.Checks;

/// <summary>Lists where items come from. A manual or accessory with a fixed source has no other and is marked as the story's.</summary>
public sealed class DuplicatedPlotCheck
{
    readonly List<string> gear = [], supplies = [];

    public static void CheckDulicate()
    {
        var check = new DuplicatedPlotCheck();
        check.CollectSources();
        check.CompareMarks();
    }

    static bool IsGear(string id) => id is ['A', 'c', 'c', ..] or ['M', 'i', 'j', 'i', ..];

    static bool IsSupply(string id) => id is ['F', 'o', 'o', 'd', ..] or ['M', 'e', 'd', 'i', ..];

    void CollectSources()
    {
        foreach (var (flow, result) in DataChecks.Results)
            Record($"{flow.flowName}获得道具", result.itemRewarded.Keys);
        // Only gear counts from companions and factions; their supplies are dropped before Record
        // sees them.
        foreach (var fellow in DataBaseAccess.AllFellows.Values)
            Record($"{fellow.name}好感度获得道具", fellow.rewardItems.Select(item => item.id).Where(IsGear));
        foreach (var faction in DataBaseAccess.AllFactions.Values)
            Record($"{faction.name}阵营获得道具", faction.rewardItems.Select(item => item.id).Where(IsGear));
        foreach (var enemy in ResourceManager.LoadAllAssets<EnemyInfo>(ResourceType.EnemyInfo))
            Record($"{enemy.name}获得道具", [enemy.lootedItem, enemy.lootedItem2]);
        Record("武馆修炼: ", StaticData.wuguanMijiBase.Values.SelectMany(manuals => manuals));
        Record("寒潭修炼: ", StaticData.hantanMijiBase.Values.SelectMany(manuals => manuals));
    }

    void Record(string source, IEnumerable<string> ids)
    {
        // The filter runs lazily, so it sees supplies added earlier in this loop and lets a
        // repeated one through once. Repeated gear passes, is logged as an error and is still
        // added. An empty id matches neither prefix and drops out.
        foreach (string id in ids.Where(id => IsGear(id) || (IsSupply(id) && !supplies.Contains(id))))
        {
            if (gear.Contains(id))
                Log.Error("重复道具");
            (IsGear(id) ? gear : supplies).Add(id);
            Log.Info(source + id);
        }
    }

    void CompareMarks()
    {
        foreach (string id in gear.Concat(supplies))
        {
            if (!DataBaseAccess.AllItems.TryGetValue(id, out var item))
                Log.Error($"{id}没有对应的记录");
            else if (IsGear(id) && !item.plotLoot)
                Log.Error($"{id}应为剧情获取");
        }
        ItemBase[] records =
            [.. DataBaseAccess.AllAccessories.Values, .. DataBaseAccess.AllMiji.Values, .. DataBaseAccess.AllSupply.Values];
        // The reverse direction: a marked record must have turned up in one of the lists.
        foreach (var item in records.Where(item => item.plotLoot && !gear.Contains(item.ID) && !supplies.Contains(item.ID)))
            Log.Error($"{item.ID}标记为剧情获取, 但是没有剧情获取到");
    }
}

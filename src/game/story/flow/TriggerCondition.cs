/*
 * Decides whether a story node may begin, from the day, the person and place of the try, the
 * items, the companions and the finished flows. meetTriggerCondition lets FirstObstacle test these
 * in a fixed order and logs the first one that fails; no obstacle means that the node may run.
 * TryGetWindow uses some of the same tests to choose map markers, leaving out the person and the
 * companions. The tests read Data afresh at each call, so the answer can change from one try to
 * the next.
 */
namespace Sanzhao.Story.Flow;

/// <summary>The moment a node waits for. Whatever is left at its default asks for nothing.</summary>
public sealed class TriggerCondition
{
    /// <summary>Nobody chats with the hero, so his name stands for "no particular person".</summary>
    public const CharName Anybody = CharName.凌无厌;

    /// <summary>
    /// Counted from the start of the game, unlike minIntervalDay, which counts from the last node.
    /// Both must hold: with minDay 20, minIntervalDay 3 and a last node on day 12, the node waits
    /// until day 20.
    /// </summary>
    public int minDay;
    public int minIntervalDay;
    public CharName startingNPC = Anybody;
    /// <summary>
    /// Being at any one of these places is enough.
    /// </summary>
    public List<WindowType> stratingLocations = [];
    public Dictionary<string, int> necessaryItems = [];
    public List<CharName> mustFellows = [];
    public List<FlowName> presquipPlot = [];

    bool DayHasCome => Data.currentDay >= minDay;
    /// <summary>
    /// Every demand must be met, and an empty list passes. An id that is missing from ownedItems
    /// fails, whatever count is asked for.
    /// </summary>
    bool ItemsAreOwned => necessaryItems.All(need => Data.ownedItems.TryGetValue(need.Key, out int owned) && owned >= need.Value);
    /// <summary>
    /// A companion who has joined and left again does not count, because inTeam must hold now.
    /// </summary>
    bool FellowsHaveJoined => mustFellows.All(fellow => Data.fellowStates.GetValueOrDefault((int)fellow) is { inTeam: true });
    bool PlotsAreFinished => presquipPlot.All(Data.finishedPlot.ContainsKey);

    public bool meetTriggerCondition(int lastNodeCompletingDay, int npcIndex, WindowType clickedWindow)
    {
        string? obstacle = FirstObstacle(lastNodeCompletingDay, npcIndex, clickedWindow);
        if (obstacle is not null)
            Log.Info($"<color=blue>{obstacle}</color>");
        return obstacle is null;
    }

    /// <summary>The places to mark on the map; none while going there would be of no use.</summary>
    public List<WindowType>? TryGetWindow(int lastNodeCompletingDay) =>
        IntervalHasPassed(lastNodeCompletingDay) && DayHasCome && PlotsAreFinished && ItemsAreOwned && stratingLocations.Count > 0
            ? stratingLocations
            : null;

    /// <summary>
    /// Judges only the interval and the day; the other lines list what is demanded without saying
    /// whether it is met.
    /// </summary>
    public void PrintTriggerCondition(int lastNodeCompletingDay)
    {
        string[] lines =
        [
            Verdict("间隔时间", IntervalHasPassed(lastNodeCompletingDay), $"最少间隔天数{minIntervalDay}  上一个节点的天数{lastNodeCompletingDay}"),
            Verdict("触发天数", DayHasCome, $"最少触发天数{minDay}"),
            Demands("触发Npc", startingNPC == Anybody ? [] : [$"{startingNPC}"]),
            Demands("需求伙伴", mustFellows.Select(fellow => $"{fellow} ")),
            Demands("需求完成剧情", presquipPlot.Select(flow => $"{flow} ")),
            Demands("触发地点", stratingLocations.Select(place => $" {place}")),
            Demands("必备道具", necessaryItems.Select(need => $" {DataBaseAccess.AllItems.GetValueOrDefault(need.Key)?.Name}X{need.Value}")),
        ];
        Log.Info("[测试] 剧情条件:\n" + string.Concat(lines));

        static string Verdict(string title, bool holds, string detail) =>
            holds ? $"[{title}] 满足条件  {detail}\n" : $"[{title}] 不满足条件  {detail}\n".WrapColorDeco("ff4444");

        // An empty list prints the words for "no special demands" in place of a blank.
        static string Demands(string title, IEnumerable<string> demands) =>
            $"[{title}] {string.Concat(demands.DefaultIfEmpty("无特殊要求"))}\n";
    }

    /// <summary>
    /// With a last node on day 12 and an interval of 3, this holds from day 15 on; an interval of 0
    /// allows the same day.
    /// </summary>
    bool IntervalHasPassed(int lastNodeCompletingDay) => Data.currentDay >= lastNodeCompletingDay + minIntervalDay;

    string? FirstObstacle(int lastNodeCompletingDay, int npcIndex, WindowType place)
    {
        if (!IntervalHasPassed(lastNodeCompletingDay))
            return "[剧情]间隔时间不够, 剧情不满足条件";
        if (!DayHasCome)
            return $"[剧情]开启时间未到, 任务不满足条件\t当前时间{Data.currentDay}需要时间{minDay}";
        if (startingNPC != Anybody && (int)startingNPC != npcIndex)
            return "[剧情]npc不满足要求, 剧情不满足条件";
        // TryNext passes WindowType.NULL, so a node with listed places does not follow straight on
        // unless NULL is among them; it waits for a try from one of its places.
        if (stratingLocations.Count > 0 && !stratingLocations.Contains(place))
            return "[剧情]触发地点不对, 剧情不满足条件";
        if (!ItemsAreOwned)
            return "[剧情]需要物品不足, 剧情不满足条件";
        if (!FellowsHaveJoined)
            return "[剧情]需要的伙伴不在队伍中, 剧情不满足条件";
        return PlotsAreFinished ? null : "[前提剧情]需要的前提剧情没有完成, 剧情不满足条件";
    }
}

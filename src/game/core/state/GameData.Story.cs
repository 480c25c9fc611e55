namespace Sanzhao.Core.State;

// The progress of flows, the maps and the chapter's encounters.
public sealed partial class GameData
{
    public void FinishPlot(FlowName thePlot, FlowProgress flowProgress)
    {
        finishedPlot.TryAdd(thePlot, flowProgress);
        if (RunningSide(thePlot) is { } running)
            sidePlotProgress.Remove(running);
        Log.Info($"[剧情]完成支线任务, 目前还有支线任务数量{sidePlotProgress.Count}");
    }

    /// <summary>Only a flow that the player has seen something of is recorded as failed, and only its first failure.</summary>
    public void FailPlot(FlowName thePlot)
    {
        if (RunningSide(thePlot) is not { } running)
            readyFlow.Remove(thePlot);
        else if (sidePlotProgress.Remove(running) && !running.NotReallyActivated())
            failedPlot.TryAdd(thePlot, running);
        Log.Info($"<color=cyan>任务失败: {thePlot}</color>");
        GameManager.Instance.nPCsManager.RemoveAllNPCSByFlow(thePlot);
    }

    /// <summary>Withdraws a side flow, unless the player has already begun it.</summary>
    public void ClosePlot(FlowName closedSideFlow)
    {
        if (RunningSide(closedSideFlow) is not { } running)
            readyFlow.Remove(closedSideFlow);
        else if (running.NotReallyActivated() && sidePlotProgress.Remove(running))
            GameManager.Instance.nPCsManager.RemoveAllNPCSByFlow(closedSideFlow);
    }

    public void PartFinished_SeriesPlot(FlowProgress flowProgress)
    {
        if (!sidePlotProgress.Contains(flowProgress))
            sidePlotProgress.Insert(0, flowProgress);
    }

    public FlowProgress? PickProgressFromSide(FlowName flowName)
    {
        var running = RunningSide(flowName);
        if (running is null)
            Log.Error("[剧情]sideProgress doesnt contain the flowname");
        return running;
    }

    public void UnlockMap(Map newMap) => UnlockedMap.AddOnce(newMap);

    /// <summary>Leaving one map for another autosaves.</summary>
    public void ChangeCurrentMap(Map _currentMap)
    {
        if (CurrentMap == _currentMap)
            return;
        bool isJourney = CurrentMap != Map.Null;
        CurrentMap = _currentMap;
        if (isJourney)
            GameManager.Instance.AutoSave();
        Log.Info($"<color=cyan>当前地点跳转到{CurrentMap}</color>");
    }

    /// <summary>Shuffles the encounters that are still open into a queue of blank days, one entry for each encounter day.</summary>
    public void SetRandomEventList()
    {
        int length = StaticData.TotalPickedRandomEvents[CurrentChapter];
        int draws = length - StaticData.BlankRandomEventsNumber[CurrentChapter];
        var open = DataBaseAccess.AllQiyu.Values.Where(IsOpen).Select(encounter => encounter.id).ToList();
        var picked = open.Count < draws ? [.. Enumerable.Reverse(open)] : open.GetSeveralRandom(draws);

        RandomEventThisChapt.Clear();
        RandomEventThisChapt.AddRange(Enumerable.Repeat(StaticData.None, length - picked.Count));
        picked.ForEach(id => RandomEventThisChapt.Insert(Dice.Range(0, RandomEventThisChapt.Count), id));
    }

    public void FinishRandomEvent(int id)
    {
        ActiveRandomEvents.Remove(id);
        FinishedRandomEvents.AddOnce(id);
    }

    FlowProgress? RunningSide(FlowName flow) => sidePlotProgress.Find(progress => progress.flowName == flow);

    bool IsOpen(QiyuAssetBase encounter) =>
        encounter.id != QiyuAssetBase.Permanent
        && !(encounter.onlyOne && FinishedRandomEvents.Contains(encounter.id))
        && FacAffinity.GetValueOrDefault(encounter.fac) != MaxFacAffinity;
}

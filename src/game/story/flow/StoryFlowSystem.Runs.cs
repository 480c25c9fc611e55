namespace Sanzhao.Story.Flow;

// A node holds its progress from its start to its end, which may be a picture, a talk, a fade or a battle later.
public static partial class StoryFlowSystem
{
    static readonly Dictionary<FlowProgress, NodeRun> runs = [];

    /// <summary>A node has begun and is not over, so a save would hold half of it.</summary>
    public static bool IsNodeRunning => runs.Keys.Any(IsRunning);

    /// <summary>Ends the node's hold without stepping to the next node.</summary>
    internal static void Release(FlowProgress progress) => runs.Remove(progress);

    /// <summary>Keeps the run of a battle node alive in the scene that the battle returns to.</summary>
    internal static void CarryOver(FlowProgress progress)
    {
        if (runs.TryGetValue(progress, out var run))
            run.IsCutShort = false;
    }

    static bool IsRunning(FlowProgress progress) => runs.GetValueOrDefault(progress) is { IsCutShort: false };

    // Talks and fades die with their scene. Such a run holds nothing any more, and its node is tried afresh.
    static void CutRunsShort(Scene loaded)
    {
        foreach (var run in runs.Values)
            run.IsCutShort = true;
    }

    static void Run(FlowProgress progress, FlowNode node, Action? finishAct)
    {
        // Listed before the run, because the run may be the one that ends the flow.
        if (!IsMain(progress))
            Data.PartFinished_SeriesPlot(progress);
        var run = runs[progress] = new NodeRun();
        node.RunNode(progress, () =>
        {
            finishAct?.Invoke();
            if (runs.GetValueOrDefault(progress) == run)
                Complete(progress, node);
            if (!IsRunning(progress))
                RunReturnAction(progress);
        });
    }

    static void Complete(FlowProgress progress, FlowNode node)
    {
        Release(progress);
        node.RecordJournalLine(progress);
        if (!IsUnderWay(progress))
            return;
        progress.currentSeg++;
        bool isOver = CurrentNode(progress) is null;
        if (IsMain(progress))
        {
            Log.Info($"<color=blue>[剧情]完成主线部分</color>{progress.flowName}\n当前seg的指数{progress.currentSeg}");
            if (isOver)
                return;
        }
        else if (isOver)
        {
            Data.FinishPlot(progress.flowName, progress);
        }
        TryNext(progress, null);
    }

    static void RunReturnAction(FlowProgress progress)
    {
        var action = progress.saveAct;
        progress.saveAct = null;
        action?.Invoke();
    }

    sealed class NodeRun
    {
        public bool IsCutShort;
    }
}

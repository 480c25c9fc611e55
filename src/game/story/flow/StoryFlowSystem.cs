/*
 * Matches the node that each flow waits at against the place, person and day of a try, and starts
 * it if they fit. A try asks DueMainNode or DueSideNode for the node, which give none while the
 * flow's node is running, and then Try checks the condition and hands over to Run. When the node
 * ends, Complete moves currentSeg on and calls TryNext, so nodes whose conditions already hold
 * follow one another without a click. Positions live in Data, while the tables here hold the flows
 * themselves. Init empties those tables, so Read has to come after it.
 */
namespace Sanzhao.Story.Flow;

/// <summary>
/// The story engine. At fixed moments of play it is asked to try the node that each flow waits at; every try tells whether a node began
/// to run. The finish action of a try runs once when that node is over, or after an idle talk, and otherwise not at all.
/// </summary>
public static partial class StoryFlowSystem
{
    /// <summary>
    /// FindFlow searches only the table that its isMain argument selects, so a side flow's name is
    /// not found among the main ones.
    /// </summary>
    public static readonly Dictionary<FlowName, StoryFlow> allMainStories = [];
    public static readonly Dictionary<FlowName, StoryFlow> allSideStories = [];

    public static IReadOnlyDictionary<FlowName, StoryFlow> AllMainStories => allMainStories;
    public static IReadOnlyDictionary<FlowName, StoryFlow> AllSideStories => allSideStories;

    public static void Init()
    {
        Stage.WhenStopped(Forget);
        // A run cut short no longer counts as running, so its node can be tried again in the new
        // scene.
        Stage.SceneLoaded += CutRunsShort;
        Forget();
    }

    /// <summary>Reads every flow, and touches nothing of the stage while it does.</summary>
    public static void Read()
    {
        Load(allMainStories, ResourceType.MainStories);
        Load(allSideStories, ResourceType.SideStories);
    }

    public static bool TryActivatePlots(int npcIndex, WindowType windowType, bool isNeedRubishTalk, Action? theFinishAction)
    {
        var setUp = GameManager.Instance.tesingDB;
        // Outside testing both kinds of flow are on; while testing, each needs its own switch.
        bool withMain = !setUp.isTesting || setUp.isTriggerMainPlot;
        bool withSides = !setUp.isTesting || setUp.isTriggerSidePlot;
        // A main node that begins ends the search, so the same call starts no side node on top of
        // it.
        return withMain && TryActivateMainFlow(npcIndex, windowType, isNeedRubishTalk, theFinishAction)
            || withSides && TryAllSideFlows(npcIndex, windowType, isNeedRubishTalk, theFinishAction);
    }

    public static bool TryActivateMainFlow(int npcIndex, WindowType windowType, bool isNeedRubishTalk, Action? theFinishAction) =>
        DueMainNode(windowType) is { } node && Try(Data.mainPlotProgress, node, npcIndex, windowType, isNeedRubishTalk, theFinishAction);

    /// <summary>Runs the main flow's node whatever its condition says.</summary>
    public static bool TryActivateMainFlowCheat(int npcIndex, WindowType windowType, bool isNeedRubishTalk, Action? theFinishAction)
    {
        // Only the condition is skipped: a main flow whose node is still running, or that has no
        // node left, is refused here too.
        if (DueMainNode(windowType) is not { } node)
            return false;
        Run(Data.mainPlotProgress, node, theFinishAction);
        return true;
    }

    public static bool TryAllSideFlows(int npcIndex, WindowType windowType, bool isNeedRubishTalk, Action? theFinishAction) =>
        Data.sidePlotProgress.ToList().Exists(side => TryActivateSideFlow(side, npcIndex, windowType, isNeedRubishTalk, theFinishAction));

    /// <summary>
    /// False covers a node that is still running, a flow that has ended and a condition that is not
    /// met, even if an idle talk was started for the last.
    /// </summary>
    public static bool TryActivateSideFlow(
        FlowProgress flowProgress, int npcIndex, WindowType windowType, bool isNeedRubishTalk, Action? theFinishAction) =>
        DueSideNode(flowProgress, windowType) is { } node
            && Try(flowProgress, node, npcIndex, windowType, isNeedRubishTalk, theFinishAction);

    /// <summary>Tells whether the side flow is under way, not whether its node ran.</summary>
    public static bool TryActivateSideFlow(FlowName flowName)
    {
        if (Data.sidePlotProgress.Find(side => side.flowName == flowName) is not { } progress)
            return false;
        TryNext(progress, null);
        return true;
    }

    public static void TryShowHintFromLoading()
    {
        // Flows whose node is running are passed over, since they are not waiting for the hero to
        // go anywhere.
        foreach (var progress in Data.sidePlotProgress.Prepend(Data.mainPlotProgress).Where(progress => !IsRunning(progress)))
            CurrentNode(progress)?.TryShowMainHint(progress);
    }

    public static void PrintCondition()
    {
        foreach (var progress in Data.sidePlotProgress.Prepend(Data.mainPlotProgress))
        {
            if (CurrentNode(progress) is not { } node)
                continue;
            Log.Info(IsMain(progress)
                ? $"主线: {progress.flowName} 段落: {progress.currentSeg}\n"
                : $"支线: {progress.flowName} 段落: {progress.currentSeg}\n");
            node.PrintCondition(progress.lastNodeCompletingDay);
        }
    }

    /// <summary>The node that a flow under way waits at; none past its last one.</summary>
    public static FlowNode? CurrentNode(FlowProgress progress) =>
        FindFlow(progress.flowName, IsMain(progress))?.nodes.ElementAtOrDefault(progress.currentSeg);

    /// <summary>
    /// Logs a missing flow and returns null, which callers use to leave the flow out or to stay
    /// where they are.
    /// </summary>
    internal static StoryFlow? FindFlow(FlowName name, bool isMain)
    {
        var flow = (isMain ? allMainStories : allSideStories).GetValueOrDefault(name);
        if (flow is null)
            Log.Error($"There is no {(isMain ? "main" : "side")} flow {name}.");
        return flow;
    }

    /// <summary>The try that follows a node: nobody is spoken to and no place is entered.</summary>
    internal static bool TryNext(FlowProgress progress, Action? finishAct) => IsMain(progress)
        ? TryActivateMainFlow(StaticData.None, WindowType.NULL, false, finishAct)
        : TryActivateSideFlow(progress, StaticData.None, WindowType.NULL, false, finishAct);

    /// <summary>
    /// Complete asks this because a node may end or replace its own flow while it runs. A side flow
    /// taken off the list, or a main progress that has been replaced, is then not stepped on.
    /// </summary>
    internal static bool IsUnderWay(FlowProgress progress) => IsMain(progress) || Data.sidePlotProgress.Contains(progress);

    /// <summary>
    /// Compared with the current main progress, so the progress of a chapter that has been left
    /// stops counting as main as soon as another takes its place.
    /// </summary>
    static bool IsMain(FlowProgress progress) => progress == Data.mainPlotProgress;

    static FlowNode? DueMainNode(WindowType place)
    {
        Log.Info("TryActiveMainPlot");
        var progress = Data.mainPlotProgress;
        // What a running node sets off may lead to another try, which would otherwise begin the
        // same node a second time.
        if (IsRunning(progress))
            return null;
        if (CurrentNode(progress) is not { } node)
            return NothingDue(progress, "<color=blue>[剧情]这一段主线剧情已经结束了</color>");
        Log.Info($"<color=blue>[剧情]正在进行剧情{progress.flowName}</color> ---- 节点{progress.currentSeg}");
        Log.Info($"<color=blue>[剧情]尝试触发主线剧情{progress.flowName}</color>");
        // A try without a place, such as the one after a node, is the moment to mark where the
        // hero should go next. A try made by entering a place leaves the markers alone.
        if (place == WindowType.NULL)
            node.TryShowMainHint(progress);
        return node;
    }

    static FlowNode? DueSideNode(FlowProgress progress, WindowType place)
    {
        Log.Info("TryActiveSidePlot");
        if (IsRunning(progress))
            return null;
        // A caller may still hold a progress that has ended meanwhile, for example from the copy
        // in TryAllSideFlows. The check is on the progress and not on the flow's name.
        bool hasEnded = Data.finishedPlot.ContainsValue(progress) || Data.failedPlot.ContainsValue(progress);
        if (hasEnded || CurrentNode(progress) is not { } node)
            return NothingDue(progress, "<color=blue>[剧情]支线剧情应该已经结束了</color>");
        Log.Info($"<color=blue>[剧情]尝试触发支线剧情 {progress.flowName}</color>");
        if (place == WindowType.NULL)
            node.TryShowSideHint(progress);
        return node;
    }

    /// <summary>
    /// No node will begin, so none will run the saved return action at its end; it has to run here.
    /// The null lets both callers return the result directly.
    /// </summary>
    static FlowNode? NothingDue(FlowProgress progress, string warning)
    {
        Log.Warning(warning);
        RunReturnAction(progress);
        return null;
    }

    /// <summary>
    /// Returns true only if the node began. The finish action then waits for the node's end; on
    /// failure it goes to the idle talk, or is dropped if there is none.
    /// </summary>
    static bool Try(FlowProgress progress, FlowNode node, int npcIndex, WindowType place, bool withIdleTalk, Action? finishAct)
    {
        if (node.meetTriggerCondition(progress.lastNodeCompletingDay, npcIndex, place))
        {
            Run(progress, node, finishAct);
            return true;
        }
        if (withIdleTalk && node.plotTalkInfo is { boringTalkID: not TalkID.NULL } talks)
            talks.StartTalk(false, (() => RunReturnAction(progress)) + finishAct);
        else
            RunReturnAction(progress);
        return false;
    }

    static void Load(Dictionary<FlowName, StoryFlow> table, ResourceType folder)
    {
        foreach (var flow in ResourceManager.LoadAllAssets<StoryFlow>(folder))
        {
            // The first flow read under a name is kept; a later one is logged and ignored.
            if (!table.TryAdd(flow.flowName, flow))
                Log.Error($"The flow {flow.flowName} is written twice.");
        }
    }

    /// <summary>
    /// The collections are static and would outlive a stopped stage. A run left over would also
    /// keep IsNodeRunning true.
    /// </summary>
    static void Forget()
    {
        allMainStories.Clear();
        allSideStories.Clear();
        runs.Clear();
    }
}

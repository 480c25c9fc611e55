using System.Text.Json.Serialization;

namespace Sanzhao.Story.Flow;

/// <summary>The texts of a node; an empty one means none.</summary>
public sealed class FlowBaseInfo
{
    public string updateLogInfo = "";

    /// <summary>What a greyed-out place says while the main flow waits at this node.</summary>
    public string deactiveHintMsg = "";
    public string warningText = "";
    public string illustrationName = "";
}

/// <summary>One step of a flow. The plain kind asks or shows a picture, talks, and applies its result.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(BattleFlow), nameof(BattleFlow))]
[JsonDerivedType(typeof(ChosbleFlow), nameof(ChosbleFlow))]
[JsonDerivedType(typeof(ReturnToSegNode), nameof(ReturnToSegNode))]
[JsonDerivedType(typeof(ReturnToMainSegNode), nameof(ReturnToMainSegNode))]
[JsonDerivedType(typeof(ChangeStorySegNode), nameof(ChangeStorySegNode))]
[JsonDerivedType(typeof(EndingNode), nameof(EndingNode))]
[JsonDerivedType(typeof(WinNode), nameof(WinNode))]
public class FlowNode
{
    const float PictureFadeTime = 0.5f;

    public FlowBaseInfo? baseInfo;
    public FlowResult? flowResult;
    public TriggerCondition? triggerCondition;
    public PlotTalkInfo? plotTalkInfo;

    [JsonIgnore]
    public FlowProgress? theProgress;

    /// <summary>Every kind but the victory calls <paramref name="finishAct"/> exactly once, when the node is over.</summary>
    public virtual void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        Log.Info($"<color=blue>[剧情]当前进行的剧本为{flowProgress.flowName}:第{flowProgress.currentSeg}段</color>");
        theProgress = flowProgress;
        if (baseInfo is { warningText: not "" })
            ConfirmWarningPanel.Instance.ShowPanel(baseInfo.warningText, Begin, Decline);
        else if (!TryShowPicture(() => StartTalk(Complete)))
            Begin();

        void Begin()
        {
            HideHints(flowProgress);
            StartTalk(Complete);
        }

        void Decline()
        {
            StoryFlowSystem.Release(flowProgress);
            finishAct?.Invoke();
        }

        void Complete()
        {
            flowProgress.lastNodeCompletingDay = Data.currentDay;
            if (flowResult is null)
                finishAct?.Invoke();
            else
                flowResult.Excute(flowProgress, finishAct);
        }
    }

    public bool meetTriggerCondition(int lastNodeCompletingDay, int npcIndex, WindowType clickedWindow) =>
        triggerCondition?.meetTriggerCondition(lastNodeCompletingDay, npcIndex, clickedWindow) ?? true;

    public void StartTalk(Action myAct)
    {
        if (plotTalkInfo is { completingTalkID: not TalkID.NULL })
            plotTalkInfo.StartTalk(true, myAct);
        else
            myAct();
    }

    public void TryShowMainHint(FlowProgress progress)
    {
        foreach (var place in triggerCondition?.TryGetWindow(progress.lastNodeCompletingDay) ?? [])
            Send(EventCode.ShowPlotHint,
                new PlotHintArgs(progress == Data.mainPlotProgress, place, progress.flowName));
    }

    public void TryShowSideHint(FlowProgress progress) => TryShowMainHint(progress);

    public void PrintCondition(int lastNodeCompletingDay)
    {
        if (triggerCondition is null)
            Log.Info("[测试] 该剧情节点不需要任何触发条件");
        else
            triggerCondition.PrintTriggerCondition(lastNodeCompletingDay);
    }

    internal void RecordJournalLine(FlowProgress progress)
    {
        if (baseInfo is { updateLogInfo: not "" and var line } && !progress.completedList.Contains(line))
            progress.completedList.Add(line);
    }

    protected static void HideHints(FlowProgress progress)
    {
        bool isMain = progress.flowName == Data.mainPlotProgress.flowName;
        Send(EventCode.HidePlotHint, new PlotHintArgs(isMain, WindowType.NULL, progress.flowName));
    }

    protected bool TryShowPicture(Action shown)
    {
        if (baseInfo is not { illustrationName: not "" })
            return false;
        var picture = GameManager.Instance.GetSpriteFromResource(ResourceType.Illustration, baseInfo.illustrationName);
        BlackScreenCtrl.Instance.ShowBlackScreenWithImg(picture, PictureFadeTime, shown);
        return true;
    }

    /// <summary>For the kinds that steer the story: the node is done, and the engine is not to step to the next one.</summary>
    protected void Leave(FlowProgress progress)
    {
        RecordJournalLine(progress);
        StoryFlowSystem.Release(progress);
    }

    /// <summary>
    /// Turns the progress into another flow's, keeping its journal. An ended progress or an unknown flow changes nothing.
    /// </summary>
    protected bool Become(FlowProgress progress, FlowName flow)
    {
        Leave(progress);
        if (!StoryFlowSystem.IsUnderWay(progress) || StoryFlowSystem.FindFlow(flow, progress == Data.mainPlotProgress) is null)
            return false;
        progress.flowName = flow;
        progress.currentSeg = 0;
        progress.lastNodeCompletingDay = Data.currentDay;
        return true;
    }

    /// <summary>Goes on with another flow at once; whoever waits for this node waits for that flow's first node, if it is ready.</summary>
    protected void ContinueAs(FlowProgress progress, FlowName flow, Action? finishAct)
    {
        if (!Become(progress, flow) || !StoryFlowSystem.TryNext(progress, finishAct))
            finishAct?.Invoke();
    }
}

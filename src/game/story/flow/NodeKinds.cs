namespace Sanzhao.Story.Flow;

/// <summary>The victory: the last picture and its talk, then the ending.</summary>
public sealed class WinNode : FlowNode
{
    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        if (!TryShowPicture(() => StartTalk(BlackScreenCtrl.Instance.GameWin)))
            GameManager.Instance.GameWin();
    }
}

/// <summary>The chapter change. The new chapter's first node is tried when the next map has been revealed.</summary>
public sealed class ChangeStorySegNode : FlowNode
{
    public FlowName targetFlow;

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        Leave(flowProgress);
        if (StoryFlowSystem.FindFlow(targetFlow, isMain: true) is not null)
            BeginChapter(flowProgress);
        finishAct?.Invoke();
    }

    void BeginChapter(FlowProgress ended)
    {
        Data.readyFlow.Clear();
        foreach (var side in Data.sidePlotProgress.ToList())
            Data.FailPlot(side.flowName);
        Data.mainPlotProgress = new FlowProgress(targetFlow, 0, Data.currentDay);
        Data.ResetSeedInNewChapt();
        Data.FinishPlot(ended.flowName, ended);
        Data.newChaptDay = Data.currentDay;
        GameManager.Instance.ActivePlotInGameScene = true;
        Log.Info($"<color=blue>主线已经转到{targetFlow}</color>");
    }
}

/// <summary>A talk that ends in a choice, and the flow that each answer leads to.</summary>
public sealed class ChosbleFlow : FlowNode
{
    public List<FlowName> resultingFlows = [];

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        theProgress = flowProgress;
        HideHints(flowProgress);
        (plotTalkInfo ?? new PlotTalkInfo()).StartTalk(true, resultingFlows.ConvertAll<Action>(flow => () =>
        {
            flowResult?.Excute(flowProgress, null);
            ContinueAs(flowProgress, flow, finishAct);
        }));
    }
}

/// <summary>Turns to the ending of the hero's strongest trait. Of equal traits the one gained first wins.</summary>
public sealed class EndingNode : FlowNode
{
    public Dictionary<PlayerCharacters, FlowName> flows = [];

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        var (strongest, best) = (PlayerCharacters.嫉恶如仇, 0);
        foreach (var (trait, count) in Data.playerCharacters)
        {
            if (count > best)
                (strongest, best) = (trait, count);
        }
        Become(flowProgress, flows.GetValueOrDefault(strongest));
        finishAct?.Invoke();
    }
}

/// <summary>Finishes the flow it is in and starts a main flow.</summary>
public sealed class ReturnToMainSegNode : FlowNode
{
    public FlowName targetFlow;

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        Leave(flowProgress);
        if (StoryFlowSystem.FindFlow(targetFlow, isMain: true) is not null)
        {
            Data.FinishPlot(flowProgress.flowName, flowProgress);
            Data.mainPlotProgress = new FlowProgress(targetFlow, 0, Data.currentDay);
            if (StoryFlowSystem.TryActivatePlots(StaticData.None, WindowType.NULL, false, finishAct))
                return;
        }
        finishAct?.Invoke();
    }
}

/// <summary>Turns a side flow into another, which is how its branches meet again.</summary>
public sealed class ReturnToSegNode : FlowNode
{
    public FlowName targetFlow;

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        ContinueAs(flowProgress, targetFlow, finishAct);
    }
}

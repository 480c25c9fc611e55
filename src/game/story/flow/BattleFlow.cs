/*
 * Starts a story fight and carries the flow on once it is decided. RunNode keeps the progress and
 * the callback in fields because the battle outlasts the call; NodeResult picks them up and reads
 * isWin.
 */
using System.Text.Json.Serialization;

namespace Sanzhao.Story.Flow;

/// <summary>A fight of the story. It spans two scene loads: the controller calls <see cref="NodeResult"/> back on the map.</summary>
public sealed class BattleFlow : FlowNode
{
    public int enemyID;
    public FlowName winFlow;
    public FlowName loseFlow;

    [JsonIgnore]
    public bool isWin = true;

    Action? afterBattle;

    public override void RunNode(FlowProgress flowProgress, Action? finishAct)
    {
        HideHints(flowProgress);
        theProgress = flowProgress;
        afterBattle = finishAct;
        GameManager.Instance.StartBattle(enemyID, this);
    }

    public void NodeResult()
    {
        // Without an earlier RunNode there is no progress to carry on.
        if (theProgress is not { } progress)
            return;
        StoryFlowSystem.CarryOver(progress);
        progress.lastNodeCompletingDay = Data.currentDay;
        var branch = isWin ? winFlow : loseFlow;
        // A flowResult takes precedence, so winFlow and loseFlow count only without one. Each path
        // passes on or calls afterBattle, since the caller of RunNode waits for it.
        if (flowResult is not null)
            flowResult.Excute(progress, afterBattle);
        else if (branch != FlowName.NULL)
            ContinueAs(progress, branch, afterBattle);
        else
            afterBattle?.Invoke();
    }
}

/*
 * Applies the consequences of a story node to the game: money, items, place buttons, side flows,
 * people, party, travel, maps and days. Excute first closes a story picture that is still showing,
 * if the result asks for it, and then lets ResultEffect run the steps one after the other. The
 * steps share no local state; they work through Data, Rewards and events, so a later step sees
 * what an earlier one changed. The finish action goes to the black fade if there is one and is
 * invoked directly otherwise.
 */
namespace Sanzhao.Story.Flow;

/// <summary>Everything a node changes in the game, applied in one fixed order.</summary>
public sealed class FlowResult
{
    /// <summary>
    /// TakeIntoBattle equips nobody once this many companions are equipped; a third one still joins
    /// the team.
    /// </summary>
    const int BattleCompanions = 2;
    const float BlackTime = 0.5f;

    /// <summary>A negative count takes the item.</summary>
    public Dictionary<string, int> itemRewarded = [];
    public List<WindowType> unlockWindows = [];
    public List<WindowType> lockWindows = [];
    public List<WindowType> deactiveWindows = [];
    public List<WindowType> reActiveWindows = [];
    /// <summary>
    /// Keyed by place, so one result can bring at most one person to each place.
    /// </summary>
    public Dictionary<WindowType, CharName> unlockedNPCs = [];
    public Dictionary<WindowType, CharName> closingNPCs = [];
    public List<CharName> joiningFellows = [];
    public List<CharName> leavingFellows = [];

    /// <summary>The companions who stay while all others leave.</summary>
    public List<CharName> leftFellows = [];
    public Map unlockMap;
    public Map targetMap;
    public int rewardMoney;

    /// <summary>Side flows that become ready; <see cref="activeSideFlow"/> starts them outright.</summary>
    public List<FlowName> unlockSideFlow = [];
    public List<FlowName> activeSideFlow = [];
    public List<FlowName> failedSideFlow = [];
    public List<FlowName> closedSideFlow = [];
    public PlayerCharacters gainedCharacters;
    public bool fadingBlackScreen;
    public bool showLogUpdateHint;
    public bool pickSideProgress;
    public bool clearReadyFlow;
    public bool closeIllustration = true;
    public int skipDay;

    /// <summary>The days the flow's next node may wait before the flow fails; 0 for ever.</summary>
    public int lastingDuration;
    public bool openTutorial;

    /// <summary>
    /// When a picture has to close first, the effects run from its callback, so a caller must not
    /// count on them being applied when this returns.
    /// </summary>
    public void Excute(FlowProgress theProgress, Action? finishAct)
    {
        if (closeIllustration && BlackScreenCtrl.Instance is { IsShowingStoryPicture: true } overlay)
            overlay.CloseBlackScreenWithImg(() => ResultEffect(theProgress, finishAct));
        else
            ResultEffect(theProgress, finishAct);
    }

    /// <summary>
    /// The order matters to side flows that start here. They are tried after money and items have
    /// changed, but before companions join or leave and before days are skipped. With skipDay 3 on
    /// day 10, such a flow begins with day 10 as its last completing day, and the day becomes 13
    /// afterwards.
    /// </summary>
    public void ResultEffect(FlowProgress theProgress, Action? finishAct)
    {
        ChangeMoney();
        ChangeItems();
        ChangeButtons();
        ChangeSideFlows();
        ChangePeople(theProgress.flowName);
        ChangeParty();
        if (targetMap != Map.Null && Travel.SceneOf(targetMap) is { } scene)
            Travel.SetOut(scene);
        if (unlockMap != Map.Null)
            Data.UnlockMap(unlockMap);
        Data.AddCharacters(gainedCharacters);
        if (showLogUpdateHint)
            WarningMsgManager.Instance.ShowMsg(StaticData.logUpdateHintStr, WarningColor.Recipe);
        if (pickSideProgress)
            GameManager.Instance.PickSideProgressFromReadyFlow();
        if (openTutorial)
            Send(EventCode.ShowTurtoial, 0);
        // Follows the pick, and also drops the flows that unlockSideFlow has just added in this
        // same result.
        if (clearReadyFlow)
            Data.readyFlow.Clear();
        SkipDays();
        // Written even when it is 0, so a limit set by an earlier node does not carry over to the
        // next one.
        theProgress.failingDuration = lastingDuration;
        // Just one branch takes the finish action: the fade receives it as a callback, or it runs
        // here at once.
        if (fadingBlackScreen)
            BlackScreenCtrl.Instance.ShowBlackScreen_Recover(BlackTime, StaticData.blackScreenFadingTime, "", false, finishAct, null);
        else
            finishAct?.Invoke();
    }

    void ChangeMoney()
    {
        // Read before the money changes, because the message must name what the player could
        // really lose. With rewardMoney -50 and 30 in hand, lost is 30; with nothing in hand it is
        // 0 and no message appears. For a gain it is negative, so the loss branch stays out.
        int lost = Math.Min(-rewardMoney, Data.Money);
        Rewards.ChangeMoney(rewardMoney);
        if (rewardMoney > 0)
            WarningMsgManager.Instance.ShowMsg($"获得银两{rewardMoney}", WarningColor.Gold);
        else if (lost > 0)
            WarningMsgManager.Instance.ShowMsg($"<color=magenta>失去银两</color>{lost}", WarningColor.Red);
    }

    void ChangeItems()
    {
        foreach (var (id, count) in itemRewarded)
        {
            if (count > 0)
                Rewards.GiveAsStory(id, count);
            else
                Rewards.Take(id, -count);
        }
    }

    void ChangeButtons()
    {
        // The events go out list by list, so a place named in both of the first two lists receives
        // its lock after its unlock.
        unlockWindows.ForEach(place => Send(EventCode.UnLockButton, place));
        lockWindows.ForEach(place => Send(EventCode.LockButton, place));
        deactiveWindows.ForEach(place => Send(EventCode.DeactiveButton, place));
        reActiveWindows.ForEach(place => Send(EventCode.ReActiveButton, place));
    }

    void ChangeSideFlows()
    {
        // These flows are only listed as ready and no node is tried. A name without a side flow is
        // left out, and FindFlow logs it.
        Data.readyFlow.AddRange(unlockSideFlow.Where(IsKnown));
        foreach (var flow in activeSideFlow.Where(IsKnown))
        {
            var progress = new FlowProgress(flow, 0, Data.currentDay);
            // The progress has to be in the list before the try, since Complete steps on only
            // while IsUnderWay finds it there.
            Data.sidePlotProgress.Add(progress);
            StoryFlowSystem.TryNext(progress, null);
        }
        closedSideFlow.ForEach(Data.ClosePlot);
        failedSideFlow.ForEach(Data.FailPlot);

        // A save that names an unknown flow would be refused.
        static bool IsKnown(FlowName flow) => StoryFlowSystem.FindFlow(flow, isMain: false) is not null;
    }

    void ChangePeople(FlowName flow)
    {
        var people = GameManager.Instance.nPCsManager;
        // Arrivals come before removals, so a person who moves is placed at the new location
        // before being taken from the old one.
        foreach (var (place, person) in unlockedNPCs)
            people.AddNewPlotNPC((int)person, place, flow);
        foreach (var (place, person) in closingNPCs)
            people.RemoveNPCFromLocation((int)person, place, flow);
    }

    void ChangeParty()
    {
        joiningFellows.ForEach(Join);
        leavingFellows.ForEach(Leave);
        // An empty list means that nobody is sent away, not that everybody is.
        if (leftFellows.Count == 0)
            return;
        // A copy taken after the joins and leaves above, because Leave changes the very states
        // this query reads. With A, B and C in the team and leftFellows B and D, A and C leave, B
        // is considered for battle, and D is ignored for not being in the team.
        var party = Data.fellowStates.Values.Where(state => state.inTeam).Select(state => (CharName)state.fellowID).ToList();
        party.Except(leftFellows).ToList().ForEach(Leave);
        // Comes after the departures, which give up their battle places. The order of leftFellows
        // decides who gets a free place first.
        leftFellows.Intersect(party).ToList().ForEach(TakeIntoBattle);
    }

    void SkipDays()
    {
        if (skipDay == 0)
            return;
        Data.currentDay += skipDay;
        Send(EventCode.OnUpdateCurrentDay);
    }

    static void Join(CharName fellow)
    {
        Data.FellowJoinOrQuitTeam((int)fellow, true);
        TakeIntoBattle(fellow);
        WarningMsgManager.Instance.ShowMsg($"<color=green>{NameOf(fellow)}</color> 加入了队伍", WarningColor.Gold);
        if (Data.FirstTimeGetFellow)
            WarningMsgManager.Instance.ShowMsg("\n（在人物界面的<color=red>伙伴栏</color>中查看）", WarningColor.white);
        // Cleared after each join, so the hint about the companion page comes with the first
        // companion and not with the next.
        Data.FirstTimeGetFellow = false;
    }

    static void Leave(CharName fellow)
    {
        // Gives up the battle place as well as the team place, so that the count in TakeIntoBattle
        // does not go on including someone who has left.
        Data.EquipOrUnequipFellow((int)fellow, false);
        Data.FellowJoinOrQuitTeam((int)fellow, false);
        WarningMsgManager.Instance.ShowMsg($"<color=magenta>{NameOf(fellow)} 离开了队伍</color>", WarningColor.Red);
    }

    static void TakeIntoBattle(CharName fellow)
    {
        if (Data.fellowStates.Values.Count(state => state.isEquipped) < BattleCompanions)
            Data.EquipOrUnequipFellow((int)fellow, true);
    }

    /// <summary>
    /// Falls back to the enum's own name when the table has no such companion or no name for it.
    /// </summary>
    static string NameOf(CharName fellow) => DataBaseAccess.AllFellows.GetValueOrDefault((int)fellow)?.name ?? fellow.ToString();
}

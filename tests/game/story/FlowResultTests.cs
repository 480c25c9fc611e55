/*
 * Checks how a completed node's FlowResult changes the game's data and which notices it shows.
 * Tests pass nodes built by Step to Tell or BeginSide, which store them and try them at once, then
 * compare Data and Notices. Nodes without a condition run one after another in that single try, so
 * a later node works on what an earlier one left behind. A closing Rest node keeps a side flow
 * open for inspection.
 */
namespace Sanzhao.Tests.Story;

public sealed class FlowResultTests : InAStory
{
    [Theory]
    [InlineData(0, 30, "获得银两30")]
    [InlineData(100, -30, "失去银两30")]
    [InlineData(20, -30, "失去银两20")]
    [InlineData(0, -30, null)]
    public void MoneyIsAnnouncedAsItChangesHands(int held, int reward, string? notice)
    {
        // A loss is capped by what is held: with 20 and a reward of -30, the money ends at 0 and
        // the notice says 20. With nothing held there is no notice at all.
        Data.Money = held;
        Tell(Step(Pays(reward)));
        Assert.Equal((Math.Max(0, held + reward), notice), (Data.Money, Notices.SingleOrDefault()));
    }

    [Fact]
    public void ItemsAreAnnouncedAsTheyChangeHands()
    {
        // The second node gives Acc1 again, takes five Food0 where two are held, and takes a Food1
        // that was never owned.
        Tell(
            Step(new() { itemRewarded = { ["Miji1"] = 1, ["Acc1"] = 1, ["Food0"] = 2 } }),
            Step(new() { itemRewarded = { ["Acc1"] = 1, ["Miji1"] = -1, ["Food0"] = -5, ["Food1"] = -1 } }));

        host.Expect("重复获得配饰");
        Assert.Equal(
            [
                $"获得秘籍：{NameOf("Miji1")}", $"获得饰品：{NameOf("Acc1")}", $"获得物品：{NameOf("Food0")} X2",
                $"失去物品: {NameOf("Miji1")} X1", $"失去物品: {NameOf("Food0")} X2",
            ],
            Notices.Where(notice => !notice.StartsWith("获得配方")));
        Assert.Equal(["Acc1"], Data.ownedItems.Keys);
    }

    [Fact]
    public void ButtonsMapsDaysAndTheTimeLimitChange()
    {
        // Everything starts unlocked, so the hut must be locked first for unlockWindows to show an
        // effect.
        Data.UnlockedButtons.Remove(Hut);
        var progress = BeginSide(Errand,
            Step(new() { unlockWindows = [Hut], lockWindows = [Tavern], deactiveWindows = [WindowType.密林, WindowType.后山] }),
            Step(new()
            {
                reActiveWindows = [WindowType.后山],
                unlockMap = Map.姑苏,
                skipDay = 3,
                lastingDuration = 5,
                showLogUpdateHint = true
            }),
            Rest);

        Assert.Equal((true, false), (Data.UnlockedButtons.Contains(Hut), Data.UnlockedButtons.Contains(Tavern)));
        Assert.Equal([WindowType.密林], Data.DeactiveButtons);
        Assert.Equal((4, 5, Map.姑苏), (Data.currentDay, progress.failingDuration, Data.UnlockedMap[^1]));
        Assert.Contains("日志已更新", Notices);
    }

    [Fact]
    public void SideFlowsAreReadiedPickedClosedAndCleared()
    {
        SideFlow(Errand, Rest);
        Tell(Step(new() { unlockSideFlow = [Errand, Errand], pickSideProgress = true }));
        Assert.Equal((Errand, Errand), (Data.readyFlow.Single(), Data.sidePlotProgress.Single().flowName));

        // Closing drops the flow without counting it as failed.
        Tell(Step(new() { closedSideFlow = [Errand], clearReadyFlow = true }));
        Assert.Equal((0, 0, 0), (Data.readyFlow.Count, Data.sidePlotProgress.Count, Data.failedPlot.Count));
    }

    [Fact]
    public void TwoCompanionsAreTakenIntoBattleAndThoseWhoStayFillTheGaps()
    {
        Tell(Step(new() { joiningFellows = [CharName.胭脂, CharName.海孤帆, CharName.如难, CharName.冲夷] }));
        Assert.Equal([CharName.胭脂, CharName.海孤帆], Party(state => state.isEquipped));
        Assert.Single(Notices, notice => notice.Contains("伙伴栏"));

        // leftFellows names those who stay, so the other three leave and 冲夷 moves up into battle.
        Tell(Step(new() { leavingFellows = [CharName.胭脂], leftFellows = [CharName.冲夷] }));
        Assert.Equal([CharName.冲夷], Party(state => state.inTeam));
        Assert.Equal([CharName.冲夷], Party(state => state.isEquipped));
        Assert.Equal(3, Notices.Count(notice => notice.EndsWith("离开了队伍")));

        static IEnumerable<CharName> Party(Func<FellowStateInfo, bool> which) =>
            Data.fellowStates.Values.Where(which).Select(state => (CharName)state.fellowID);
    }

    [Fact]
    public void ADestinationWithoutASceneSkipsOnlyTheTravel()
    {
        // No scene belongs to map 99, yet the day passes and the node counts as done.
        Tell(Step(new() { targetMap = (Map)99, skipDay = 1 }));
        host.Expect("cannot find scene");
        Assert.Equal((2, 1, false), (Data.currentDay, MainProgress.currentSeg, BlackScreenCtrl.IsCovering));
    }
}

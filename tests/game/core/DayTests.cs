namespace Sanzhao.Tests.Core;

public class DayTests : InAGame
{
    [Theory]
    [InlineData(30, 0, null, 115, 10)]
    [InlineData(12, 0, null, 92, 0)]
    [InlineData(12, 20, null, 115, 12)]
    [InlineData(12, 25, null, 115, 17)]
    [InlineData(12, 0, "Food37", 115, 12)]
    public void ANightFeedsOrStarvesAndIsSaved(int hunger, int filled, string? supper, int healthAfter, int hungerAfter)
    {
        (State.Hunger, State.Tili, State.Neili, State.CurrentAction) = (hunger, 149, 0, 0);
        if (filled > 0)
            State.Stats.AddStat(StatType.Filled, filled);
        if (supper is not null)
            State.AddSupplyEffects(SupplyEffectType.OnSleep, supper, 1);

        Sleep();

        var saved = Controller.GetSavedData(0)!;
        Assert.Equal(
            (healthAfter, hungerAfter, 150, 3, 2, 5),
            (saved.health, saved.hunger, saved.tiLi, saved.neiLi, saved.currentDay, saved.currentAction));
        Assert.Equal((StaticData.None, 0), (State.hungerCostToday, State.supplyEffects.Count));
    }

    [Fact]
    public void StarvingEndsTheGameUnsavedAndItStaysOverUntilTheTitle()
    {
        (State.health, State.Hunger) = (5, 0);
        Sleep();
        Controller.ChangeGameMode(GameMode.Normal);
        Assert.Equal((GameMode.Over, 1, false), (Controller.GameMode, State.currentDay, Controller.IsAnySavedDate()));

        player.WaitForText("壮 志 未 酬");
        player.Click("BlackPanel/Button");
        player.WaitUntil(() => Controller.GameMode == GameMode.StartMenu, "the title");
    }

    [Fact]
    public void EncountersComeOnTheirDaysAndLeaveExceptThePermanentOne()
    {
        State.currentDay = 11;
        State.RandomEventThisChapt.Clear();
        State.RandomEventThisChapt.AddRange([StaticData.None, 1, 1, 2]);

        var nights = Enumerable.Range(0, 8).Select(_ =>
        {
            State.ToFullStat();
            Sleep();
            return string.Concat(State.ActiveRandomEvents.Keys);
        });

        Assert.Equal(["", "0", "01", "01", "012", "02", "02", "0"], nights.ToList());
    }

    [Fact]
    public void TheQueueHoldsEachOpenEncounterOnceAndEndsOnABlank()
    {
        State.FinishRandomEvent(2);
        State.FinishRandomEvent(3);
        State.SetRandomEventList();
        Assert.Equal([1, 2], State.RandomEventThisChapt.Where(id => id >= 0).Order());
        Assert.Equal((30, StaticData.None), (State.RandomEventThisChapt.Count, State.RandomEventThisChapt[^1]));

        State.AddFacAffinity(Faction.众侠会, 150);
        State.SetRandomEventList();
        Assert.DoesNotContain(State.RandomEventThisChapt, id => id >= 0);
    }

    [Fact]
    public void ASideStoryFailsTheDayAfterItsTimeAndOnlyItsFirstFailureIsKept()
    {
        var (first, second) = (Errand(), Errand());
        State.sidePlotProgress.Add(first);
        State.currentDay = 7;
        Sleep();
        Assert.Empty(State.failedPlot);
        Sleep();
        State.sidePlotProgress.Add(second);
        State.FailPlot(FlowName.鲫鱼汤);

        Assert.Same(first, Assert.Single(State.failedPlot).Value);
        Assert.Empty(State.sidePlotProgress);

        static FlowProgress Errand() => new(FlowName.鲫鱼汤, 1, 5) { failingDuration = 3, completedList = ["去寒潭。"] };
    }

    [Fact]
    public void TheLastChaptersRefillToTheScaledMaximumAndBorrowTheTablesTheyLack()
    {
        (State.mainPlotProgress, State.healthScale) = (new FlowProgress(FlowName.江湖尘埃, 1, 1), 1.1f);
        player.GoTo(Map.姑苏);

        Assert.Equal((165, 100), (State.health, State.Hunger));
        Assert.Contains(Controller.CreateRandomEvent(1).monsterIndex, StaticData.jungleMonsters[7]);
        Assert.Equal(StaticData.wuguanMijiBase[7], StaticData.HallManualsOf(TrainWindowType.武馆, 8));
    }

    [Fact]
    public void ActionPointsTickPoisonAndSlowSuppliesUntilTheyRunOut()
    {
        State.Stats.AddStat(StatType.Poisoned, 2);
        State.AddSupplyEffects(SupplyEffectType.OnCostAP, "Food27", 3);
        for (int point = 0; point < 4; point++)
            State.UseActionPoint();
        Assert.Equal(
            (97, 103, 1, 0, 0),
            (State.health, State.Neili, State.CurrentAction, State.Stats.stats.Count, State.supplyEffects.Count));
    }
}

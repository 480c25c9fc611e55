/*
 * Checks what the passing of days and action points does to a running game. Most steps go through
 * Sleep, which ends the day and waits out the night; the tests then compare the live Data, or the
 * autosave in slot 0, with numbers worked out beforehand. They set only the fields they need and
 * otherwise rely on the start that InAGame gives, such as day 1 and 100 health of 150.
 */
namespace Sanzhao.Tests.Core;

public class DayTests : InAGame
{
    /// <summary>
    /// A night costs 20 hunger. From 30 it leaves 10 and heals a tenth of the maximum, 100 + 15 =
    /// 115. From 12 it falls 8 short, which comes off health: 92. Filled pays first, so 25 covers
    /// the night and adds 5, giving 17; the supper in the last row covers it whole.
    /// </summary>
    [Theory]
    [InlineData(30, 0, null, 115, 10)]
    [InlineData(12, 0, null, 92, 0)]
    [InlineData(12, 20, null, 115, 12)]
    [InlineData(12, 25, null, 115, 17)]
    [InlineData(12, 0, "Food37", 115, 12)]
    public void ANightFeedsOrStarvesAndIsSaved(int hunger, int filled, string? supper, int healthAfter, int hungerAfter)
    {
        (Data.Hunger, Data.Tili, Data.Neili, Data.CurrentAction) = (hunger, 149, 0, 0);
        if (filled > 0)
            Data.Stats.AddStat(StatType.Filled, filled);
        if (supper is not null)
            Data.AddSupplyEffects(SupplyEffectType.OnSleep, supper, 1);

        Sleep();

        var saved = Controller.GetSavedData(0)!;
        Assert.Equal(
            (healthAfter, hungerAfter, 150, 3, 2, 5),
            (saved.health, saved.hunger, saved.tiLi, saved.neiLi, saved.currentDay, saved.currentAction));
        Assert.Equal((StaticData.None, 0), (Data.hungerCostToday, Data.supplyEffects.Count));
    }

    /// <summary>
    /// The night falls 20 short with only 5 health left, so the day stays at 1 and no autosave is
    /// written.
    /// </summary>
    [Fact]
    public void StarvingEndsTheGameUnsavedAndItStaysOverUntilTheTitle()
    {
        (Data.health, Data.Hunger) = (5, 0);
        Sleep();
        Controller.ChangeGameMode(GameMode.Normal);
        Assert.Equal((GameMode.Over, 1, false), (Controller.GameMode, Data.currentDay, Controller.IsAnySavedDate()));

        player.WaitForText("壮 志 未 酬");
        player.Click("BlackPanel/Button");
        player.WaitUntil(() => Controller.GameMode == GameMode.StartMenu, "the title");
    }

    [Fact]
    public void EncountersComeOnTheirDaysAndLeaveExceptThePermanentOne()
    {
        Data.currentDay = 11;
        Data.RandomEventThisChapt.Clear();
        Data.RandomEventThisChapt.AddRange([StaticData.None, 1, 1, 2]);

        // Select is lazy: the eight nights run only when ToList is called below. Each starts from
        // full stats so that hunger cannot end the game first.
        var nights = Enumerable.Range(0, 8).Select(_ =>
        {
            Data.ToFullStat();
            Sleep();
            return string.Concat(Data.ActiveRandomEvents.Keys);
        });

        // Encounters 1 and 2 each stay three nights, their lastinDays, and the second 1 in the
        // queue adds none. Encounter 0 has the same duration but stays.
        Assert.Equal(["", "0", "01", "01", "012", "02", "02", "0"], nights.ToList());
    }

    [Fact]
    public void TheQueueHoldsEachOpenEncounterOnceAndEndsOnABlank()
    {
        // Both are finished, but only 3 is marked onlyOne, so 2 comes back into the queue.
        Data.FinishRandomEvent(2);
        Data.FinishRandomEvent(3);
        Data.SetRandomEventList();
        Assert.Equal([1, 2], Data.RandomEventThisChapt.Where(id => id >= 0).Order());
        Assert.Equal((30, StaticData.None), (Data.RandomEventThisChapt.Count, Data.RandomEventThisChapt[^1]));

        Data.AddFacAffinity(Faction.众侠会, 150);
        Data.SetRandomEventList();
        Assert.DoesNotContain(Data.RandomEventThisChapt, id => id >= 0);
    }

    [Fact]
    public void ASideStoryFailsTheDayAfterItsTimeAndOnlyItsFirstFailureIsKept()
    {
        var (first, second) = (Errand(), Errand());
        Data.sidePlotProgress.Add(first);
        Data.currentDay = 7;
        Sleep();
        Assert.Empty(Data.failedPlot);
        Sleep();
        Data.sidePlotProgress.Add(second);
        Data.FailPlot(FlowName.鲫鱼汤);

        Assert.Same(first, Assert.Single(Data.failedPlot).Value);
        Assert.Empty(Data.sidePlotProgress);

        // Last progress on day 5 plus 3 days allows day 8: the first Sleep reaches it without
        // failure, the second reaches day 9.
        static FlowProgress Errand() => new(FlowName.鲫鱼汤, 1, 5) { failingDuration = 3, completedList = ["去寒潭。"] };
    }

    [Fact]
    public void TheLastChaptersRefillToTheScaledMaximumAndBorrowTheTablesTheyLack()
    {
        (Data.mainPlotProgress, Data.healthScale) = (new FlowProgress(FlowName.江湖尘埃, 1, 1), 1.1f);
        player.GoTo(Map.姑苏);

        // 150 × 1.1 = 165. Chapter 8 draws on the entries under 7.
        Assert.Equal((165, 100), (Data.health, Data.Hunger));
        Assert.Contains(Controller.CreateRandomEvent(1).monsterIndex, StaticData.jungleMonsters[7]);
        Assert.Equal(StaticData.wuguanMijiBase[7], StaticData.HallManualsOf(TrainWindowType.武馆, 8));
    }

    [Fact]
    public void ActionPointsTickPoisonAndSlowSuppliesUntilTheyRunOut()
    {
        Data.Stats.AddStat(StatType.Poisoned, 2);
        Data.AddSupplyEffects(SupplyEffectType.OnCostAP, "Food27", 3);
        for (int point = 0; point < 4; point++)
            Data.UseActionPoint();
        // Poison of 2 takes 2 and then 1 health, 100 to 97; the supply is used up after three of
        // the four points.
        Assert.Equal(
            (97, 103, 1, 0, 0),
            (Data.health, Data.Neili, Data.CurrentAction, Data.Stats.stats.Count, Data.supplyEffects.Count));
    }
}

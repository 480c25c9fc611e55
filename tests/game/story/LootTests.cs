/*
 * Checks what bundles, chapter drops and searches in the wild give the player. The first tests
 * call FunctionScript directly; the last ones search through the exploration window. LoadDice
 * fixes the draws wherever chance decides, and it has to be called before the action that draws.
 */
namespace Sanzhao.Tests.Story;

public sealed class LootTests : InAStory
{
    [Fact]
    public void ABundleLeavesOutTheManualsThatTheHeroKnowsOrHolds()
    {
        Data.LearnMiji("Miji1", 1);
        Data.GetItem("Miji3", 1, false);
        // Miji1 is learned and Miji3 is held, so only Miji2 is added, behind the one already
        // there.
        FunctionScript.CertainLoot(new SpecialInfo { rewardItems = [new("Miji1", 1), new("Miji2", 1), new("Miji3", 1)] });
        Assert.Equal(["Miji3", "Miji2"], Data.ownedMiji);
    }

    [Fact]
    public void AChapterDropsWhatItPlansOverItsExpectedExplorationsAndNothingTwice()
    {
        Data.MijiSeed = 0;
        // Each find goes into the bag before the next search, so later draws take it into account
        // and the total meets the plan exactly.
        for (int search = 0; search < StaticData.expectedExploreTimes[1]; search++)
        {
            Data.AddExplorePoint();
            if (FunctionScript.TryGetMijiByDropChance() is { } manual)
                Data.ChangeMijiBagList(manual.ID, true);
        }
        Assert.Equal(StaticData.expectedMijiDropCount[1], Data.MijiInBag.Count);
        Assert.All(Data.MijiInBag, id => Assert.True(DataBaseAccess.AllMiji[id] is { chaptIndex: 1, plotLoot: false }));
    }

    [Theory]
    [InlineData(0.009f, true)]
    [InlineData(0.011f, false)]
    public void BeyondThePlanOneSearchInAHundredDrops(float draw, bool drops)
    {
        // One more than planned has already dropped, which leaves a chance of 0.01: a draw of
        // 0.009 succeeds and 0.011 does not.
        Data.GotAccPerChapt[1] = StaticData.expectedAccDropCount[1] + 1;
        LoadDice(draw);
        Assert.Equal(drops, FunctionScript.TryGetAccByDropChance() is not null);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 2)]
    [InlineData(900, 3)]
    public void TheWildEnemyFollowsTheDaysOfTheChapter(int days, int position)
    {
        Data.currentDay = Data.newChaptDay + days;
        LoadDice(0.5f);
        Assert.Equal(StaticData.jungleMonsters[1][position], FunctionScript.PickJungleEnemyIndex());
    }

    [Fact]
    public void TheLastBagHoldsThePackedDropAndItsSuppliesStopWhenThePoolIsEmpty()
    {
        // Marking all other supplies as plot loot leaves Food2 alone in the pool.
        foreach (var supply in DataBaseAccess.AllSupply.Values)
            supply.plotLoot = supply.ID != "Food2";
        Data.ChangeAccBagList("Acc1", true);
        Data.GetItem(FunctionScript.FineBag, 1, false);
        LoadDice(0.4f);
        FunctionScript.SpecialUncertainLoot(new SpecialInfo { itemLevel = ItemLevel.blue });

        Assert.Equal([$"获得饰品：{NameOf("Acc1")}", $"获得物品：{NameOf("Food2")} X3"], Notices);
        // The packed accessory moves from the bag to the player, so it cannot drop again.
        Assert.Empty(Data.AccInBag);
    }

    [Fact]
    public void ASearchCostsAnActionPointAndCannotBeLeftHalfWay()
    {
        (Data.CurrentAction, Data.Money, Data.MijiSeed, Data.AccSeed) = (1, 0, 999, 0);
        player.UseFunctionOf(WindowType.密林);
        LoadDice(0.16f);
        player.Click("ExploreButton");
        // Escape during the search must not close the window, or the reward text below would never
        // appear.
        player.Press(Key.Escape);
        player.Wait(1.6f);
        Assert.StartsWith($"获得金钱： 9\n获得物品：{NameOf(FunctionScript.RareBag)}\n获得物品：", player.Read("RewardMoney"));
        Assert.Equal((9, 1, 1, 3), (Data.Money, Data.exploreCount, Data.MijiInBag.Count, Data.ownedFood.Values.First()));

        // The first search used up the only action point.
        player.Click("ExploreButton");
        Assert.Contains("行动力不足", Notices);
    }

    [Fact]
    public void AnAmbushLeadsToABattleOnceADay()
    {
        player.UseFunctionOf(WindowType.后山);
        LoadDice(0.1f);
        player.Click("ExploreButton");
        player.WaitForText("遭遇到了");
        player.Press(Key.Escape);
        Assert.Equal(GameMode.Window, Mode);
        player.WaitUntil(() => Stage.Scene.Name == nameof(SceneName.Battle), "the battle");

        player.GoTo(Map.安永镇);
        player.UseFunctionOf(WindowType.后山);
        // The dice still read 0.1, which brought the ambush before, but the same day allows no
        // second one.
        player.Click("ExploreButton");
        player.WaitForText("获得金钱");
    }

    [Fact]
    public void ASearchThatKillsTheHeroGoesNoFurther()
    {
        (Data.health, Data.Money) = (1, 0);
        // With 1 health and poison, the search is fatal before it pays or counts.
        Data.GetStat(new StatArgs(StatType.Poisoned, 5));
        player.UseFunctionOf(WindowType.密林);
        player.Click("ExploreButton");
        player.Wait(3);
        Assert.Equal((GameMode.Over, 0, 0), (Mode, Data.Money, Data.exploreCount));
    }
}

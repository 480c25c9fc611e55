/*
 * Checks the rules of the player's state by calling Data directly and comparing the results with
 * worked values. Tests that need special figures first write them into the shared tables of
 * DataBaseAccess, before the call that reads them. The tick test needs no player state: it builds
 * an EntityStat of its own and records the callbacks in order.
 */
namespace Sanzhao.Tests.Core;

public class StateTests : InAGame
{
    [Fact]
    public void LoweringAMaximumLeavesNothingNegativeAndNeverKills()
    {
        Data.ChangeMaxTili(-200);
        Data.ChangeMaxHunger(-60);
        Data.ChangeMaxHealth(-500);
        // Hunger's maximum ends at 100 − 60 = 40. The other two cuts exceed what is there and stop
        // at 0 for Tili and at 1 for health, which keeps the game from ending.
        Assert.Equal((0, 0, 0, 40, 1, 1), (Data.Tili, Data.MaxTili, Data.Hunger, Data.MaxHunger, Data.health, Data.MaxHealth));
        Assert.Equal(GameMode.Normal, Controller.GameMode);
    }

    [Fact]
    public void ItemsAreRefusedOrTakenByTheirKind()
    {
        DataBaseAccess.AllSpecialItems["Special1"].onlyLootOne = true;
        Data.LearnMiji("Miji7", 1);
        host.Expect("[秘籍]重复获得秘籍Miji7");
        host.Expect("[物品]存在的物品不够你删的");

        // The array is filled at once, so all four gifts are settled before the removal below.
        // Removing 5 of 2 empties the entry, yet the collection still remembers the food.
        bool[] accepted = [.. ((string[])["Special1", "Special1", "Miji7", "Food2"]).Select(id => Data.GetItem(id, 2, true))];
        Data.RemoveItem("Food2", 5);

        Assert.Equal([true, false, false, true], accepted);
        Assert.Equal(["Special1"], Data.ownedItems.Keys);
        Assert.Empty(Data.ownedFood);
        Assert.Equal(["Food2"], Data.collectionInfo.ownedFood);
    }

    [Fact]
    public void AnAccessoryThatMovesCountsOnceAndHealthKeepsItsShare()
    {
        DataBaseAccess.AllAccessories["Acc0"] =
            new AccInfo { ID = "Acc0", boostMaxHealthScale = 0.15f, boostMaxAtk = 0.1f, boostMinAtk = 0.1f };
        Data.EquipAccessory("Acc0", AccPos.乾);
        Data.EquipAccessory("Acc0", AccPos.坤);

        var ranges = Data.atkAndDefInfo;
        // 150 × 1.15 = 172.5, cut to 172, and health keeps its two thirds: 115. Counted in both
        // positions, the accessory would give a maximum of 195.
        Assert.Equal((115, 172, 28, 16), (Data.health, Data.MaxHealth, ranges.GetFinalMaxAtkValue(), ranges.GetFinalMinAtkValue()));
        Assert.Single(Data.AccEffectsOf(AccEffectType.cardDuelEffect));
        Data.UnEquipAccessory(AccPos.坤);
        Assert.Equal((100, 150, 0), (Data.health, Data.MaxHealth, Data.equippedAccEffects.Count));
    }

    [Fact]
    public void ACompanionKeepsAffinityUnderANewNameAndOnlyTwoGoIntoBattle()
    {
        DataBaseAccess.AllFellows[(int)CharName.慕容筝].rewardPlots = [new("慕容筝_好感2", 2)];
        foreach (var fellow in (CharName[])[CharName.慕容筝, CharName.如难, CharName.冲夷])
        {
            Data.FellowJoinOrQuitTeam((int)fellow, true);
            Data.EquipOrUnequipFellow((int)fellow, true);
        }
        Data.fellowStates[(int)CharName.慕容筝].ChangeAffinity(45);

        // 唐筝 takes the place of 慕容筝, with her affinity of 45 and her seat in battle. 冲夷 came third
        // and stays out.
        Data.FellowJoinOrQuitTeam((int)CharName.唐筝, true);

        Assert.Equal(
            [(CharName.如难, true, 0, -5), (CharName.冲夷, false, 0, -5), (CharName.唐筝, true, 45, 2)],
            Data.fellowStates.Values
                .Select(fellow => ((CharName)fellow.fellowID, fellow.isEquipped, fellow.affinity, fellow.rewardPlotHint)));
    }

    [Fact]
    public void ATickSettlesTheTableBeforeItsCallbacksAndDealsNoPoisonAfterTheEnd()
    {
        var calls = new List<string>();
        var holder = new EntityStat { TakePoisonDmgAct = stacks => calls.Add($"poison {stacks}"), LunHuiDmgAct = () => calls.Add("轮回") };
        // Set after construction, because the lambda reads holder, which is not yet assigned
        // inside its own initializer.
        holder.DealKuangShuDmgAct = stacks => calls.Add($"狂书 {stacks}, {holder.StacksOf(StatType.Poisoned)} poison left");
        (holder.stats[StatType.Poisoned], holder.stats[StatType.狂书], holder.stats[StatType.轮回], holder.stats[StatType.蓄势]) = (3, 4, 1, 1);

        holder.OnTurnOver(null, isInBattle: true);
        // The table already shows 2 poison while the callbacks run, but each callback is given the
        // stacks from before the tick: 4 and 3.
        Assert.Equal(["轮回", "狂书 4, 2 poison left", "poison 3"], calls);
        Assert.Equal([StatType.Poisoned, StatType.蓄势], holder.stats.Keys);

        // Poison is still left for this tick, but the callback empties the holder, so no fourth
        // call may be recorded.
        holder.DealKuangShuDmgAct = _ => holder.Clear();
        holder.OnTurnOver(null, isInBattle: true);
        Assert.Equal((3, 0), (calls.Count, holder.stats.Count));
    }

    [Fact]
    public void TheSeventhPracticeTeachesTheManualAndARefundReturnsItsSteps()
    {
        DataBaseAccess.AllMiji["Miji7"].trainRatio_Steps = [10, 20, 30, 40];
        Data.ChooseSkillInTrainWindow(TrainWindowType.武馆, "Miji7");
        int practices = 0;
        for (; !Data.learnedMiji.ContainsKey("Miji7"); practices++)
            Data.TrainSkillInTrainWindow(TrainWindowType.武馆);
        Data.learnedMiji["Miji7"].mijiLvl = 3;
        // Level 3 took the steps 10 and 20, so 30 comes back. The tuple is evaluated from left to
        // right, so the level is read after the refund has lowered it to 1.
        Assert.Equal((7, 30, 1), (practices, Data.learnedMiji["Miji7"].Refund(), Data.learnedMiji["Miji7"].mijiLvl));
    }
}

namespace Sanzhao.Tests.Core;

public class StateTests : InAGame
{
    [Fact]
    public void LoweringAMaximumLeavesNothingNegativeAndNeverKills()
    {
        State.ChangeMaxTili(-200);
        State.ChangeMaxHunger(-60);
        State.ChangeMaxHealth(-500);
        Assert.Equal((0, 0, 0, 40, 1, 1), (State.Tili, State.MaxTili, State.Hunger, State.MaxHunger, State.health, State.MaxHealth));
        Assert.Equal(GameMode.Normal, Controller.GameMode);
    }

    [Fact]
    public void ItemsAreRefusedOrTakenByTheirKind()
    {
        DataBaseAccess.AllSpecialItems["Special1"].onlyLootOne = true;
        State.LearnMiji("Miji7", 1);
        host.Expect("[秘籍]重复获得秘籍Miji7");
        host.Expect("[物品]存在的物品不够你删的");

        bool[] accepted = [.. ((string[])["Special1", "Special1", "Miji7", "Food2"]).Select(id => State.GetItem(id, 2, true))];
        State.RemoveItem("Food2", 5);

        Assert.Equal([true, false, false, true], accepted);
        Assert.Equal(["Special1"], State.ownedItems.Keys);
        Assert.Empty(State.ownedFood);
        Assert.Equal(["Food2"], State.collectionInfo.ownedFood);
    }

    [Fact]
    public void AnAccessoryThatMovesCountsOnceAndHealthKeepsItsShare()
    {
        DataBaseAccess.AllAccessories["Acc0"] =
            new AccInfo { ID = "Acc0", boostMaxHealthScale = 0.15f, boostMaxAtk = 0.1f, boostMinAtk = 0.1f };
        State.EquipAccessory("Acc0", AccPos.乾);
        State.EquipAccessory("Acc0", AccPos.坤);

        var ranges = State.atkAndDefInfo;
        Assert.Equal((115, 172, 28, 16), (State.health, State.MaxHealth, ranges.GetFinalMaxAtkValue(), ranges.GetFinalMinAtkValue()));
        Assert.Single(State.AccEffectsOf(AccEffectType.cardDuelEffect));
        State.UnEquipAccessory(AccPos.坤);
        Assert.Equal((100, 150, 0), (State.health, State.MaxHealth, State.equippedAccEffects.Count));
    }

    [Fact]
    public void ACompanionKeepsAffinityUnderANewNameAndOnlyTwoGoIntoBattle()
    {
        DataBaseAccess.AllFellows[(int)CharName.慕容筝].rewardPlots = [new("慕容筝_好感2", 2)];
        foreach (var fellow in (CharName[])[CharName.慕容筝, CharName.如难, CharName.冲夷])
        {
            State.FellowJoinOrQuitTeam((int)fellow, true);
            State.EquipOrUnequipFellow((int)fellow, true);
        }
        State.fellowStates[(int)CharName.慕容筝].ChangeAffinity(45);

        State.FellowJoinOrQuitTeam((int)CharName.唐筝, true);

        Assert.Equal(
            [(CharName.如难, true, 0, -5), (CharName.冲夷, false, 0, -5), (CharName.唐筝, true, 45, 2)],
            State.fellowStates.Values
                .Select(fellow => ((CharName)fellow.fellowID, fellow.isEquipped, fellow.affinity, fellow.rewardPlotHint)));
    }

    [Fact]
    public void ATickSettlesTheTableBeforeItsCallbacksAndDealsNoPoisonAfterTheEnd()
    {
        var calls = new List<string>();
        var holder = new EntityStat { TakePoisonDmgAct = stacks => calls.Add($"poison {stacks}"), LunHuiDmgAct = () => calls.Add("轮回") };
        holder.DealKuangShuDmgAct = stacks => calls.Add($"狂书 {stacks}, {holder.StacksOf(StatType.Poisoned)} poison left");
        (holder.stats[StatType.Poisoned], holder.stats[StatType.狂书], holder.stats[StatType.轮回], holder.stats[StatType.蓄势]) = (3, 4, 1, 1);

        holder.OnTurnOver(null, isInBattle: true);
        Assert.Equal(["轮回", "狂书 4, 2 poison left", "poison 3"], calls);
        Assert.Equal([StatType.Poisoned, StatType.蓄势], holder.stats.Keys);

        holder.DealKuangShuDmgAct = _ => holder.Clear();
        holder.OnTurnOver(null, isInBattle: true);
        Assert.Equal((3, 0), (calls.Count, holder.stats.Count));
    }

    [Fact]
    public void TheSeventhPracticeTeachesTheManualAndARefundReturnsItsSteps()
    {
        DataBaseAccess.AllMiji["Miji7"].trainRatio_Steps = [10, 20, 30, 40];
        State.ChooseSkillInTrainWindow(TrainWindowType.武馆, "Miji7");
        int practices = 0;
        for (; !State.learnedMiji.ContainsKey("Miji7"); practices++)
            State.TrainSkillInTrainWindow(TrainWindowType.武馆);
        State.learnedMiji["Miji7"].mijiLvl = 3;
        Assert.Equal((7, 30, 1), (practices, State.learnedMiji["Miji7"].Refund(), State.learnedMiji["Miji7"].mijiLvl));
    }
}

/*
 * Changes a game's state through its own methods for items, skills, fellows and effects, then
 * assigns numbers and plot records directly. The state must belong to the game running in
 * GameManager.Instance, because the NPC and the random event are made through that.
 */
namespace Sanzhao.Driver;

/// <summary>Fills a running game until every key of its save holds something other than a new game's value.</summary>
public static class FullGame
{
    public static void Fill(GameData state, FlowName sideFlow)
    {
        // Foods come in threes, the rest singly. Acc0 and Acc19 are fetched here and equipped
        // below.
        foreach (string id in (string[])["Food13", "Food44", "Medi13", "Miji0", "Acc0", "Acc19", "Special1"])
            state.GetItem(id, id.StartsWith("Food", StringComparison.Ordinal) ? 3 : 1, isRecipeHint: true);
        state.LearnMiji("Miji7", 3);
        state.EquipMiji("Miji7");
        state.EquipAccessory("Acc0", AccPos.乾);
        state.EquipAccessory("Acc19", AccPos.坤);
        state.ChangeMijiBagList("Miji9", isAdd: true);
        state.ChangeAccBagList("Acc4", isAdd: true);
        state.ChooseSkillInTrainWindow(TrainWindowType.武馆, "Miji93");
        // 寒潭 has its skill chosen and then trained, while the one in 武馆 stays merely chosen, so
        // the state holds both cases.
        state.ChooseSkillInTrainWindow(TrainWindowType.寒潭, "Miji13");
        state.TrainSkillInTrainWindow(TrainWindowType.寒潭);
        state.AddSupplyEffects(SupplyEffectType.OnCostAP, "Food44", 5);
        state.FellowJoinOrQuitTeam((int)CharName.海孤帆, isJoin: true);
        state.EquipOrUnequipFellow((int)CharName.海孤帆, isEquip: true);
        state.fellowStates[(int)CharName.海孤帆].ChangeAffinity(25);
        state.AddFacAffinity(Faction.岭南温家, 40);
        state.GotFacReward.Add(Faction.众侠会);
        state.AddCharacters(PlayerCharacters.穷理尽性);
        state.Stats.AddStat(StatType.Filled, 4);
        state.ReduceCraftingTimes(1);
        state.atkAndDefInfo.ChangeBaseMinDef(3);

        (state.health, state.maxHealth, state.healthScale, state.Hunger, state.MaxHunger) = (77, 160, 1.15f, 33, 110);
        (state.Neili, state.MaxNeili, state.Tili, state.MaxTili, state.Money, state.currentSP) = (11, 170, 22, 180, 345, 67);
        (state.currentDay, state.newChaptDay, state.CurrentAction, state.MaxStr, state.StrRecover) = (19, 4, 3, 5, 3);
        (state.AccSeed, state.MijiSeed, state.exploreCount) = (12, 34, 5);
        state.FirstTimeBattle = state.FirstTimeGetFellow = state.FirstTimeFellowInBattle = false;

        // The same side flow goes into the progress, ready and failed records at once, and the
        // current main flow into the finished ones. Each container gets an entry, whether or not a
        // played story could reach this mix.
        state.sidePlotProgress.Add(Progress(sideFlow));
        state.readyFlow.Add(sideFlow);
        state.finishedPlot[state.mainPlotProgress.flowName] = Progress(state.mainPlotProgress.flowName);
        state.failedPlot[sideFlow] = Progress(sideFlow);
        GameManager.Instance.nPCsManager.AddNewPlotNPC((int)CharName.猎户, WindowType.密林, sideFlow);
        state.DeactiveButtons.Add(WindowType.寒潭);
        state.UnlockMap(Map.江陵);
        state.FinishRandomEvent(2);
        // The event is stored first, since the next line reaches it through the same 1 to replace
        // its conditions.
        state.ActiveRandomEvents[1] = GameManager.Instance.CreateRandomEvent(1);
        state.ActiveRandomEvents[1].conditionItems = [new("Food13", 2)];
    }

    /// <summary>
    /// Each call makes a new object, so the records above share none, and it also sets the two
    /// members that the constructor call leaves out.
    /// </summary>
    static FlowProgress Progress(FlowName flow) => new(flow, 1, 17) { failingDuration = 6, completedList = ["去集市看看。"] };
}

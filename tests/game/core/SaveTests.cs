/*
 * Checks saving, loading and deleting of slots against the real files in the test's folder. The
 * constructor fills the game with FullGame and saves it to slot 1, so each test starts with live
 * state and file in agreement, and Slot1 rereads that file as the reference. Several tests save
 * the live game again to slot 2 and compare the texts, which shows any difference in saved state
 * at once. Slot 0 is the autosave, written by a night or a journey.
 */
using System.Text.Json.Nodes;

namespace Sanzhao.Tests.Core;

public class SaveTests : InAGame
{
    /// <summary>
    /// The names and their order are both compared, so adding, renaming or moving a saved field
    /// means changing this list too.
    /// </summary>
    const string Keys =
        "health maxHealth currentSP healthScale hunger maxHunger money neiLi tiLi maxNeili maxTili atkAndDefInfo collectionInfo "
        + "currentDay newChapterDay currentAction firstTimeBattle firstTimeGetFellow firstTimeFellowInBattle maxStr strRecover baseCards "
        + "entityState playerCharacters battleStylePts craftingTimes supplyEffects pickedSkill_Wuguan pickedSkill_Hantan gotAccPerChapt "
        + "gotMijiPerChapt accSeed mijiSeed exploreCount mijiInBag accInBag acquiredRecipe ownedItems mainPlotCurrentSeg "
        + "currentSegInSeriesPlot readyFlow unlockedButtons deactiveButtons learnedMiji EquippedMiji fellowStates finshedPlot failedPlot "
        + "currentMap unlockMaps lootedSpecialItems equippedAccesories npcSavedInfo finishedRandomEvents randomEventThisChapt "
        + "activeRandomEvents FacAffinity GotFacReward";

    public SaveTests()
    {
        FullGame.Fill(Data, FlowName.鲫鱼汤);
        Assert.True(Controller.SaveData(1));
    }

    string Slot1 => File.ReadAllText(folder["Save1.json"]);

    [Fact]
    public void AFullGameKeepsItsFileFormAndSurvivesSavingAndLoading()
    {
        var file = JsonNode.Parse(Slot1)!.AsObject();
        Assert.Equal(Keys.Split(' '), file.Select(entry => entry.Key));
        // Only baseCards may be an empty list. Any other list without entries would make the round
        // trip below prove nothing about it.
        Assert.Equal(["baseCards"], file.Where(entry => entry.Value is JsonArray { Count: 0 }).Select(entry => entry.Key));
        Assert.Contains(
            """[{"flowName":2,"currentSeg":1,"lastNodeCompletingDay":17,"failingDuration":6,"completedList":["去集市看看。"]}]""", Slot1);

        // The live game is changed first, so that slot 2 can match slot 1 only if loading really
        // brought the old state back.
        Data.ChangeMoney(1000);
        Data.GetItem("Acc5", 1, false);
        Load(1);
        Controller.SaveData(2);

        Assert.Equal(Slot1, File.ReadAllText(folder["Save2.json"]));
        // Neither the accessory effects nor the shown characters are among the saved keys, so
        // loading has to rebuild them from what is saved.
        Assert.Equal(2, Data.equippedAccEffects.Values.Sum(effects => effects.Count));
        Assert.Equal([(int)CharName.猎户], Data.shownPlotNPCs[WindowType.密林]);
        Assert.False(File.Exists(folder["Save.json"]));
    }

    [Theory]
    [InlineData(DiskFault.WhileWriting)]
    [InlineData(DiskFault.WhileReplacing)]
    public void AFailedWriteIsReportedAndLeavesTheOldGame(DiskFault fault)
    {
        (disk.Fault, Data.Money) = (fault, 1);
        host.Expect(FailingFolder.Complaint);

        Assert.False(Controller.SaveData(1));
        // The slot still holds the 345 from the constructor's save and not the 1 set above. The
        // fault also meets the night's autosave, which must tell the player.
        Assert.Equal(345, Controller.GetSavedData(1)!.money);
        Sleep();
        Assert.True(player.Sees("自动存档失败"));
    }

    /// <summary>
    /// Each row swaps a sound piece of the file for a damaged one: an empty file, a cut-off end, a
    /// wrong type, or text that parses but breaks a rule, such as health 0, an unknown item,
    /// segment 9 of a flow with three nodes, or a null in a list.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("\"GotFacReward\":[0]}", "\"GotFac")]
    [InlineData("\"health\":77", "\"health\":\"many\"")]
    [InlineData("\"health\":77", "\"health\":0")]
    [InlineData("\"money\":345", "\"money\":2147483647")]
    [InlineData("\"Medi13\",\"numbers\"", "\"Medi999\",\"numbers\"")]
    [InlineData("\"Medi13\",\"numbers\"", "\"Food13\",\"numbers\"")]
    [InlineData("\"mainPlotCurrentSeg\":{\"flowName\":200", "\"mainPlotCurrentSeg\":{\"flowName\":201")]
    [InlineData("\"flowName\":200,\"currentSeg\":1", "\"flowName\":200,\"currentSeg\":9")]
    [InlineData("\"mijiLvl\":3", "\"mijiLvl\":6")]
    [InlineData("\"entityState\":[{\"id\":2,\"numbers\":4", "\"entityState\":[{\"id\":2,\"numbers\":0")]
    [InlineData("\"learnedMiji\":[", "\"learnedMiji\":[null,")]
    [InlineData("\"equippedAccesories\":[", "\"equippedAccesories\":[\"Acc1\",")]
    [InlineData("\"currentMap\":1", "\"currentMap\":0")]
    public void ADamagedSlotIsRefusedAndHarmsNothing(string sound, string damaged)
    {
        string text = sound == "" ? "" : Slot1.Replace(sound, damaged);
        // Guards the rows themselves: if the sound piece no longer occurs in the file, Replace
        // changes nothing and the test would load a good save.
        Assert.NotEqual(Slot1, text);
        File.WriteAllText(folder["Save3.json"], text);

        Assert.False(Controller.TryLoadGame(3, out string? reason));
        // Gives a load that was wrongly begun the time to show its effect before the state is
        // compared.
        host.Wait(2);

        Assert.NotEmpty(reason);
        Assert.Equal(text, File.ReadAllText(folder["Save3.json"]));
        Controller.SaveData(2);
        Assert.Equal(Slot1, File.ReadAllText(folder["Save2.json"]));
    }

    [Fact]
    public void SlotsAreListedAndDeleted()
    {
        Assert.True(Controller.IsAnySavedDate());
        // Deleting a slot that is already empty also counts as success.
        Assert.True(Controller.DeleteData(1) && Controller.DeleteData(1));
        Assert.False(Controller.IsAnySavedDate() || Controller.TryLoadGame(1, out _));
        Assert.True(Controller.ReadSlot(1).IsEmpty);
    }

    [Fact]
    public void TheAutosaveOfAJourneyHoldsTheNewMapsEncountersAndLoot()
    {
        Data.mainPlotProgress = new FlowProgress(FlowName.寻隐者不遇, 1, 1);
        player.GoTo(Map.江陵);

        var saved = Controller.GetSavedData(0)!;
        // The queue of 35 belongs to the new chapter, against 30 on the first map, so the save
        // must come after the new map is set up.
        Assert.Equal(
            (Map.江陵, 35, 0, Data.AccSeed),
            (saved.currentMap, saved.randomEventThisChapt.Count, saved.exploreCount, saved.accSeed));
        Assert.Equal(Data.RandomEventThisChapt, saved.randomEventThisChapt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfOnePlayThroughReachesTheNext(bool throughTheTitle)
    {
        // The three values set below are not among the saved keys, so loading a file cannot
        // overwrite them; they must be reset by themselves.
        Controller.nPCsManager.AddNewPlotNPC((int)CharName.路人, WindowType.集市, FlowName.鲫鱼汤);
        (Data.hungerCostToday, Controller.tempDataBlock.IsMetEnemy, Controller.previousBattleNode) = (0, true, new BattleFlow());

        if (throughTheTitle)
        {
            Controller.LoadScene(SceneName.Start);
            host.Step();
        }
        else
        {
            Load(1);
        }

        Assert.Equal(
            (StaticData.None, false, null),
            (Data.hungerCostToday, Controller.tempDataBlock.IsMetEnemy, Controller.previousBattleNode));
        Assert.Empty(Controller.nPCsManager.npcDic[(int)CharName.路人].relatedPlots);
    }
}

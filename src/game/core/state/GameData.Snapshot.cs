/*
 * Turns the running game into a SavedData and back. ToSavedData flattens tables into lists of
 * rows, and LoadData rebuilds them in three steps for the hero, the belongings and the world.
 * Loading mostly appends to lists and adds to tables, so the state must have been reset first.
 * Records such as atkAndDefInfo and the companions' states are taken over from the snapshot, not
 * copied, so it should not be changed or loaded again afterwards. A field added to the state needs
 * a line in both directions.
 */
namespace Sanzhao.Core.State;

// To and from the form of a slot file.
public sealed partial class GameData
{
    /// <summary>The snapshot shares records with the running game, so it is good only for writing out at once.</summary>
    public SavedData ToSavedData() => new()
    {
        health = health,
        maxHealth = maxHealth,
        currentSP = currentSP,
        healthScale = healthScale,
        hunger = Hunger,
        maxHunger = MaxHunger,
        money = Money,
        neiLi = Neili,
        tiLi = Tili,
        maxNeili = MaxNeili,
        maxTili = MaxTili,
        atkAndDefInfo = atkAndDefInfo,
        collectionInfo = collectionInfo,
        currentDay = currentDay,
        newChapterDay = newChaptDay,
        currentAction = CurrentAction,
        firstTimeBattle = FirstTimeBattle,
        firstTimeGetFellow = FirstTimeGetFellow,
        firstTimeFellowInBattle = FirstTimeFellowInBattle,
        maxStr = MaxStr,
        strRecover = StrRecover,
        entityState = Rows(Stats.stats, status => (int)status),
        playerCharacters = Rows(playerCharacters, trait => (int)trait),
        battleStylePts = Rows(battleStylePoints, style => style),
        craftingTimes = Rows(craftingTimes, chapter => chapter),
        supplyEffects = [.. supplyEffects.Select(entry => new SupplyEffectSavedData { type = entry.Key, effects = entry.Value })],
        pickedSkill_Wuguan = Rows(pickedSkill_Wuguan),
        pickedSkill_Hantan = Rows(pickedSkill_Hantan),
        gotAccPerChapt = Rows(GotAccPerChapt, chapter => chapter),
        gotMijiPerChapt = Rows(GotMijiPerChapt, chapter => chapter),
        accSeed = AccSeed,
        mijiSeed = MijiSeed,
        exploreCount = exploreCount,
        mijiInBag = MijiInBag,
        accInBag = AccInBag,
        acquiredRecipe = acquiredRecipe,
        ownedItems = [.. ownedItems.Select(entry => new ItemIDAndNum(entry.Key, entry.Value))],
        mainPlotCurrentSeg = mainPlotProgress,
        currentSegInSeriesPlot = sidePlotProgress,
        readyFlow = readyFlow,
        unlockedButtons = UnlockedButtons,
        deactiveButtons = DeactiveButtons,
        learnedMiji = [.. learnedMiji.Values],
        EquippedMiji = equippedMiji,
        fellowStates = [.. fellowStates.Values],
        finshedPlot = [.. finishedPlot.Values],
        failedPlot = [.. failedPlot.Values],
        currentMap = CurrentMap,
        unlockMaps = UnlockedMap,
        lootedSpecialItems = lootedSpecialItem,
        equippedAccesories = [.. equippedAcc.Values],
        finishedRandomEvents = FinishedRandomEvents,
        randomEventThisChapt = RandomEventThisChapt,
        activeRandomEvents = [.. ActiveRandomEvents.Values],
        FacAffinity = Rows(FacAffinity, faction => (int)faction),
        GotFacReward = GotFacReward,
    };

    /// <summary>Fills a state that has just been reset from a snapshot that <see cref="SaveCheck"/> has passed.</summary>
    public void LoadData(SavedData data)
    {
        LoadHero(data);
        LoadBelongings(data);
        LoadWorld(data);
    }

    /// <summary>
    /// Values are assigned as saved, without recalculation. The ranges, maxima and healthScale
    /// therefore come back with the accessories' boosts included.
    /// </summary>
    void LoadHero(SavedData data)
    {
        (health, maxHealth, healthScale, currentSP, Money) = (data.health, data.maxHealth, data.healthScale, data.currentSP, data.money);
        (Hunger, MaxHunger) = (data.hunger, data.maxHunger);
        (Neili, MaxNeili, Tili, MaxTili) = (data.neiLi, data.maxNeili, data.tiLi, data.maxTili);
        (atkAndDefInfo, MaxStr, StrRecover) = (data.atkAndDefInfo, data.maxStr, data.strRecover);
        // AddStat adds to the stacks already held and applies the status's limit, so Stats must be
        // empty at this point.
        data.entityState.ForEach(row => Stats.AddStat((StatType)row.id, row.numbers));
        Refill(playerCharacters, data.playerCharacters, trait => (PlayerCharacters)trait);
        Refill(battleStylePoints, data.battleStylePts, style => style);
        data.supplyEffects.ForEach(trigger => supplyEffects.Add(trigger.type, trigger.effects));
        // The key is taken from the record itself, which CreatFellow keeps equal to the
        // companion's number.
        data.fellowStates.ForEach(fellow => fellowStates.Add(fellow.fellowID, fellow));
    }

    /// <summary>
    /// The order matters: items are replayed through GetItem, whose checks read lootedSpecialItem
    /// and learnedMiji, so both lists are filled only afterwards.
    /// </summary>
    void LoadBelongings(SavedData data)
    {
        // Set before the items are replayed, so that what GetItem enters in the book goes into the
        // saved one.
        collectionInfo = data.collectionInfo;
        // Filled directly instead of through AddRecipe, which would show a notice for each recipe.
        // White items are left out, in line with GetSupply, which teaches recipes only above
        // white.
        acquiredRecipe.AddRange(data.acquiredRecipe.Where(id => DataBaseAccess.AllItems[id].itemLevel > ItemLevel.white));
        // Rebuilds ownedItems and the stores by type in one pass. The recipe hint is off because
        // the recipes have just been loaded.
        data.ownedItems.ForEach(item => GetItem(item.id, item.numbers, isRecipeHint: false));
        // The replay has already listed the special items still owned. The union puts the saved
        // ids first, in their order, and adds only those missing. It is written to a new list
        // before the old one is cleared, since Union reads its sources lazily.
        List<string> looted = [.. data.lootedSpecialItems.Union(lootedSpecialItem)];
        lootedSpecialItem.Clear();
        lootedSpecialItem.AddRange(looted);
        // Had this come before the replay, GetMiji would refuse a manual that is both owned and
        // learned, and it would be missing from the bag.
        data.learnedMiji.ForEach(manual => learnedMiji.Add(manual.mijiId, manual));
        equippedMiji.AddRange(data.EquippedMiji);

        // The saved ranges and maxima already hold the accessories' boosts.
        foreach (var (place, id) in data.equippedAccesories.Index())
            Wear(id, (AccPos)place);

        MijiInBag.AddRange(data.mijiInBag);
        AccInBag.AddRange(data.accInBag);
        (AccSeed, MijiSeed, exploreCount) = (data.accSeed, data.mijiSeed, data.exploreCount);
        // The tables by chapter are replaced whole, so a chapter without a saved row has none
        // after loading.
        Refill(GotAccPerChapt, data.gotAccPerChapt, chapter => chapter);
        Refill(GotMijiPerChapt, data.gotMijiPerChapt, chapter => chapter);
        Refill(craftingTimes, data.craftingTimes, chapter => chapter);
        // The pick object is shared with the snapshot and holds the study progress, so training
        // goes on from the saved number.
        data.pickedSkill_Wuguan.ForEach(pick => pickedSkill_Wuguan.Add(pick.mapIndex, pick.skillStruct));
        data.pickedSkill_Hantan.ForEach(pick => pickedSkill_Hantan.Add(pick.mapIndex, pick.skillStruct));
    }

    void LoadWorld(SavedData data)
    {
        (currentDay, newChaptDay, CurrentAction) = (data.currentDay, data.newChapterDay, data.currentAction);
        (FirstTimeBattle, FirstTimeGetFellow) = (data.firstTimeBattle, data.firstTimeGetFellow);
        FirstTimeFellowInBattle = data.firstTimeFellowInBattle;
        mainPlotProgress = data.mainPlotCurrentSeg;
        sidePlotProgress.AddRange(data.currentSegInSeriesPlot);
        readyFlow.AddRange(data.readyFlow);
        // With TryAdd the first record of a flow wins, and a repeated one is passed over without
        // an exception.
        data.finshedPlot.ForEach(progress => finishedPlot.TryAdd(progress.flowName, progress));
        data.failedPlot.ForEach(progress => failedPlot.TryAdd(progress.flowName, progress));
        UnlockedButtons.AddRange(data.unlockedButtons);
        DeactiveButtons.AddRange(data.deactiveButtons);
        // Cleared first because AddRange would append the saved maps to those that the list
        // already holds.
        UnlockedMap.Clear();
        UnlockedMap.AddRange(data.unlockMaps);
        FinishedRandomEvents.AddRange(data.finishedRandomEvents);
        RandomEventThisChapt.AddRange(data.randomEventThisChapt);
        // Each encounter is filed under its own id, so only the values need to be saved.
        data.activeRandomEvents.ForEach(encounter => ActiveRandomEvents.Add(encounter.id, encounter));
        Refill(FacAffinity, data.FacAffinity, faction => (Faction)faction);
        GotFacReward.AddRange(data.GotFacReward);
    }

    /// <summary>
    /// Writes each entry as a number and a count in table order: chapter 3 with a count of 2
    /// becomes a row with id 3 and numbers 2. Refill is the reverse, so its keyOf must undo the
    /// idOf used here.
    /// </summary>
    static List<IntIDandNum> Rows<TKey>(OrderedDictionary<TKey, int> table, Func<TKey, int> idOf) where TKey : notnull =>
        [.. table.Select(entry => new IntIDandNum(idOf(entry.Key), entry.Value))];

    /// <summary>
    /// The picks need rows of their own because their value is a manual with its progress, not a
    /// plain count.
    /// </summary>
    static List<PickedMijiSavedData_TrainWindow> Rows(OrderedDictionary<Map, ItemIDAndNum> picks) =>
        [.. picks.Select(pick => new PickedMijiSavedData_TrainWindow { mapIndex = pick.Key, skillStruct = pick.Value })];

    static void Refill<TKey>(OrderedDictionary<TKey, int> table, List<IntIDandNum> rows, Func<int, TKey> keyOf) where TKey : notnull
    {
        // Rows from the reset would otherwise clash, as Add throws on a key that is present. For
        // the same reason two saved rows must not share an id.
        table.Clear();
        rows.ForEach(row => table.Add(keyOf(row.id), row.numbers));
    }
}

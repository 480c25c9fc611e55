/*
 * Checks a SavedData snapshot in five passes and throws at the first rule that fails, without
 * changing the data. Each tests every row, Keyed also demands unique keys, and Table and Ids are
 * forms of Keyed for numbered rows and id lists; all of them end in Require. The predicates look
 * ids up in DataBaseAccess, StoryFlowSystem and StaticData, so those tables must be filled before
 * Verify is called. By default the message quotes the checked expression, such as data.ownedItems.
 */
using System.Runtime.CompilerServices;

namespace Sanzhao.Core.State;

/// <summary>Decides whether a snapshot can be played: every id is known, no key is repeated and every number is within reason.</summary>
public static class SaveCheck
{
    // Far beyond any real game, and far enough from the end of an int that no rule can overflow.
    const int Huge = 10_000_000;
    /// <summary>
    /// Together with Huge this bounds scaled health at 1,000,000,000, which still fits an int.
    /// </summary>
    const float HugeScale = 100;

    /// <exception cref="InvalidDataException">The message names what is wrong.</exception>
    public static void Verify(SavedData data)
    {
        VerifyHero(data);
        VerifyItems(data);
        VerifyEquipment(data);
        VerifyStory(data);
        VerifyWorld(data);
    }

    static void VerifyHero(SavedData data)
    {
        var ranges = data.atkAndDefInfo;
        // Health starts from 1, so a snapshot of a dead hero is refused.
        Require(IsCount(data.health, from: 1) && IsCount(data.maxHealth, from: 1) && IsScale(data.healthScale), "气血");
        // Repeats the formula of GameData.MaxHealth, and the two must change together. A scale of
        // 1.2 on 150 allows up to 180. The line above has already bounded both factors.
        Require(data.health <= Math.Max(1, (data.healthScale * data.maxHealth).Rounded()), "气血");
        Require(IsWithin(data.hunger, data.maxHunger) && IsWithin(data.neiLi, data.maxNeili) && IsWithin(data.tiLi, data.maxTili), "属性");
        Require(IsCount(data.money) && IsCount(data.currentSP) && IsCount(data.maxStr) && IsCount(data.strRecover, from: -Huge), "数值");
        // Attack and defence bounds may be negative, down to -Huge.
        Require(((int[])[ranges.baseMaxAtkValue, ranges.baseMinAtkValue, ranges.baseMaxDefValue, ranges.baseMinDefValue])
            .All(bound => IsCount(bound, from: -Huge)), "攻防");
        Require(((float[])[ranges.maxAtkScale, ranges.minAtkScale, ranges.maxDefScale, ranges.minDefScale]).All(IsScale), "攻防");
        Keyed(data.entityState, status => status.id, IsSoundStatus);
        Table(data.playerCharacters, trait => Enum.IsDefined((PlayerCharacters)trait));
        // Keys run from 0 to 6. A missing style is accepted; only unknown or repeated ones fail.
        Table(data.battleStylePts, style => style is >= 0 and < GameData.StyleCount);
        Keyed(data.supplyEffects, trigger => trigger.type, trigger => Enum.IsDefined(trigger.type));
        // Safe to open each row, because Keyed has already refused null ones. Each is used inside,
        // so one supply may linger several times under the same trigger.
        foreach (var lingering in data.supplyEffects)
            Each(lingering.effects, IsSound);
        Keyed(data.fellowStates, fellow => fellow.fellowID, IsSound);
        Require(data.fellowStates.Count(fellow => fellow.isEquipped) <= GameData.MaxFellowsInBattle, "队伍");
    }

    static void VerifyItems(SavedData data)
    {
        // An owned item needs a count of at least 1; a row with 0 is refused.
        Keyed(data.ownedItems, item => item.id, item => IsItem(item.id) && IsCount(item.numbers, from: 1));
        Ids(data.acquiredRecipe, DataBaseAccess.AllSupply);
        // Each instead of Ids, so the same item may be listed more than once.
        Each(data.lootedSpecialItems, DataBaseAccess.AllSpecialItems.ContainsKey);
        Ids(data.mijiInBag, DataBaseAccess.AllMiji);
        Ids(data.accInBag, DataBaseAccess.AllAccessories);
        Ids(data.collectionInfo.ownedFood, DataBaseAccess.AllFood);
        Ids(data.collectionInfo.ownedMedi, DataBaseAccess.AllMedis);
        Ids(data.collectionInfo.ownedAcc, DataBaseAccess.AllAccessories);
        Ids(data.collectionInfo.ownedMiji, DataBaseAccess.AllMiji);
        Table(data.craftingTimes, IsChapter);
        Table(data.gotAccPerChapt, IsChapter);
        Table(data.gotMijiPerChapt, IsChapter);
        Require(IsCount(data.accSeed, from: -Huge) && IsCount(data.mijiSeed, from: -Huge) && IsCount(data.exploreCount), "掉落");
    }

    static void VerifyEquipment(SavedData data)
    {
        Keyed(data.learnedMiji, manual => manual.mijiId, IsSound);
        // An equipped manual must also be learned. The learned rows are checked first, because
        // this search reads mijiId from them.
        Keyed(data.EquippedMiji, id => id, id => data.learnedMiji.Exists(manual => manual.mijiId == id));
        Require(data.EquippedMiji.Count <= StaticData.maxEquippedSkill, "秘籍");
        Ids(data.equippedAccesories, DataBaseAccess.AllAccessories);
        // The limit follows the AccPos enum, one accessory for each position.
        Require(data.equippedAccesories.Count <= Enum.GetValues<AccPos>().Length, "[饰品]存储结构错误, 居然有超过两个配饰");
        Keyed(data.pickedSkill_Wuguan, pick => pick.mapIndex, IsSound);
        Keyed(data.pickedSkill_Hantan, pick => pick.mapIndex, IsSound);
    }

    static void VerifyStory(SavedData data)
    {
        // Wrapping the single value in a list gives it the null check of Each.
        Each([data.mainPlotCurrentSeg], progress => IsOn(progress, StoryFlowSystem.allMainStories));
        Each(data.currentSegInSeriesPlot, progress => IsOn(progress, StoryFlowSystem.allSideStories));
        Each(data.readyFlow, StoryFlowSystem.allSideStories.ContainsKey);
        // Finished and failed flows may be main or side ones, and their segment is not compared
        // with the flow's nodes as IsOn does.
        Keyed(data.finshedPlot, progress => progress.flowName, IsSound);
        Keyed(data.failedPlot, progress => progress.flowName, IsSound);
        Keyed(data.npcSavedInfo, person => person.charIndex, person => Enum.IsDefined((CharName)person.charIndex));
        // Windows must be unique for one person, but two people may use the same window.
        foreach (var person in data.npcSavedInfo)
            Keyed(person.npcInfos, link => link.windowType, link => Enum.IsDefined(link.windowType) && link.flowName.TrueForAll(IsFlow));
    }

    static void VerifyWorld(SavedData data)
    {
        Require(IsCount(data.currentDay) && IsCount(data.newChapterDay) && IsCount(data.currentAction), "日期");
        // The text is passed in because the default would quote the whole list expression.
        Each([data.currentMap, .. data.unlockMaps], IsMap, "地图");
        Each(data.unlockedButtons, Enum.IsDefined);
        Each(data.deactiveButtons, Enum.IsDefined);
        Each(data.finishedRandomEvents, DataBaseAccess.AllQiyu.ContainsKey);
        // A negative entry is a day without an encounter, so it passes without a lookup.
        Each(data.randomEventThisChapt, id => id < 0 || DataBaseAccess.AllQiyu.ContainsKey(id));
        Keyed(data.activeRandomEvents, encounter => encounter.id, IsSound);
        // The last argument replaces Huge as the upper limit, so affinity runs from 0 to
        // MaxFacAffinity.
        Table(data.FacAffinity, faction => Enum.IsDefined((Faction)faction), GameData.MaxFacAffinity);
        Each(data.GotFacReward, Enum.IsDefined);
    }

    /// <summary>
    /// A stackLimit of 0 or less leaves Huge as the only cap. With a limit of 10, 10 stacks pass
    /// and 11 fail.
    /// </summary>
    static bool IsSoundStatus(IntIDandNum status) =>
        DataBaseAccess.AllStats.TryGetValue((StatType)status.id, out var info) && IsCount(status.numbers, from: 1)
        && (info.stackLimit <= 0 || status.numbers <= info.stackLimit);

    /// <summary>
    /// The id must have a skill as well as an item, since SupplyEffectsTakeEffect looks the skill
    /// up by it.
    /// </summary>
    static bool IsSound(SupplyEffectStruct effect) =>
        DataBaseAccess.AllSupplySkill.ContainsKey(effect.itemId) && IsItem(effect.itemId) && IsCount(effect.counts);

    static bool IsSound(MijiStateInfo manual) => IsManual(manual.mijiId) && manual.mijiLvl is >= 1 and <= CardInfo.MaxLevel;

    /// <summary>
    /// A fellow can be equipped only while in the team, and a plot hint must be None or match one
    /// of that fellow's own reward plots.
    /// </summary>
    static bool IsSound(FellowStateInfo fellow) =>
        DataBaseAccess.GetFellow(fellow.fellowID) is { } info
        && IsWithin(fellow.affinity, FellowStateInfo.MaxAffinity)
        && (fellow.inTeam || !fellow.isEquipped)
        && (fellow.rewardPlotHint == StaticData.None || info.rewardPlots.Exists(scene => scene.numbers == fellow.rewardPlotHint));

    static bool IsSound(PickedMijiSavedData_TrainWindow pick) =>
        IsMap(pick.mapIndex) && IsManual(pick.skillStruct.id) && IsWithin(pick.skillStruct.numbers, GameData.StudyGoal);

    static bool IsSound(RandomEventStruct encounter) =>
        DataBaseAccess.AllQiyu.ContainsKey(encounter.id)
        && encounter.conditionItems.TrueForAll(item => item is not null && IsItem(item.id) && IsCount(item.numbers, from: 1))
        && IsCount(encounter.startingDay) && IsCount(encounter.endingDay)
        && (encounter.monsterIndex == StaticData.None || StaticData.enemyFileName.ContainsKey(encounter.monsterIndex));

    static bool IsSound(FlowProgress progress) =>
        IsFlow(progress.flowName) && IsCount(progress.currentSeg) && IsCount(progress.lastNodeCompletingDay)
        && IsCount(progress.failingDuration, from: -Huge) && progress.completedList.TrueForAll(line => line is not null);

    /// <summary>
    /// The segment may equal the number of nodes: a flow of 5 nodes accepts 0 to 5.
    /// </summary>
    static bool IsOn(FlowProgress progress, Dictionary<FlowName, StoryFlow> flows) =>
        flows.TryGetValue(progress.flowName, out var flow) && IsSound(progress) && progress.currentSeg <= flow.nodes.Count;

    static bool IsFlow(FlowName flow) =>
        StoryFlowSystem.allMainStories.ContainsKey(flow) || StoryFlowSystem.allSideStories.ContainsKey(flow);

    static bool IsItem(string id) => DataBaseAccess.AllItems.ContainsKey(id);

    static bool IsManual(string id) => DataBaseAccess.AllMiji.ContainsKey(id);

    /// <summary>
    /// Null is refused by name because IsDefined accepts every declared value, including that one.
    /// </summary>
    static bool IsMap(Map map) => map != Map.Null && Enum.IsDefined(map);

    /// <summary>
    /// Both 0 and the full count of chapter names are accepted.
    /// </summary>
    static bool IsChapter(int chapter) => IsWithin(chapter, StaticData.chapterName.Count);

    static bool IsCount(int number, int from = 0) => number >= from && number <= Huge;

    /// <summary>
    /// The maximum is judged too, so a negative or huge one fails whatever the number is.
    /// </summary>
    static bool IsWithin(int number, int maximum) => IsCount(maximum) && number >= 0 && number <= maximum;

    /// <summary>
    /// A scale of 0 is refused, and so is NaN, which fails every comparison.
    /// </summary>
    static bool IsScale(float scale) => scale is > 0 and <= HugeScale;

    /// <summary>
    /// The caller's expression is captured in what and must be handed on; otherwise Keyed would
    /// capture its own argument and the message would say rows.
    /// </summary>
    static void Table(
        List<IntIDandNum> rows, Func<int, bool> isKey, int maximum = Huge, [CallerArgumentExpression(nameof(rows))] string what = "") =>
        Keyed(rows, row => row.id, row => isKey(row.id) && IsWithin(row.numbers, maximum), what);

    static void Ids<T>(List<string> ids, OrderedDictionary<string, T> table, [CallerArgumentExpression(nameof(ids))] string what = "") =>
        Keyed(ids, id => id, table.ContainsKey, what);

    static void Keyed<T, TKey>(
        List<T> rows, Func<T, TKey> keyOf, Func<T, bool> isSound, [CallerArgumentExpression(nameof(rows))] string what = "")
    {
        // Runs before the keys are compared, because keyOf may read a member of a row and would
        // fail on null.
        Each(rows, isSound, what);
        // Repeats shrink the distinct count: a, b, a gives 2 against 3 rows and is refused.
        Require(rows.DistinctBy(keyOf).Count() == rows.Count, what);
    }

    /// <summary>
    /// The null test comes first, so predicates can read their row freely. An empty list passes.
    /// </summary>
    static void Each<T>(List<T> rows, Func<T, bool> isSound, [CallerArgumentExpression(nameof(rows))] string what = "") =>
        Require(rows.TrueForAll(row => row is not null && isSound(row)), what);

    static void Require(bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"存档内容有误: {what}");
    }
}

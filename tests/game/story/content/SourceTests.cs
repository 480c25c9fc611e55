/*
 * Compares the shipped tables of enemies and items with the ways in which a play-through can reach
 * them. Enemies must match the story fights and the wild ones exactly. For items, FixedSources
 * lists pairs of item and giver from flows, halls, enemies, companions, factions, bags and
 * encounters, and IsFoundByChance covers random drops. The item test turns the pairs into a
 * lookup, which shows items without a source, unique items with several, and gifts that name no
 * item.
 */
namespace Sanzhao.Tests.Story;

/// <summary>Everything in the shipped tables has its way into a play-through.</summary>
public sealed class SourceTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the game is started before the enemies are
    /// loaded through ResourceManager.
    /// </summary>
    readonly HeadlessHost host = new(Game.Definition);
    readonly ShippedStory story = new();
    readonly Dictionary<int, EnemyInfo> enemies =
        ResourceManager.LoadAllAssets<EnemyInfo>(ResourceType.EnemyInfo).ToDictionary(enemy => enemy.id);

    static IEnumerable<int> WildEnemies => StaticData.jungleMonsters.Values.SelectMany(ids => ids);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEnemyCanBeMetAndOnlyAFightThatMayBeLostHasASequelToLosing()
    {
        var fights = story.Nodes.Select(entry => entry.Node).OfType<BattleFlow>().ToList();
        // Both sides are sorted and Union removes duplicates, so this fails for an enemy that is
        // never fought as well as for a fight whose enemy does not exist.
        Assert.Equal(enemies.Keys.Order(), fights.Select(fight => fight.enemyID).Union(WildEnemies).Order());
        // A fight without branches is skipped. One with a branch needs a win flow, and a lose flow
        // exactly when losingBattle is set: with losingBattle false the expected pair is (true,
        // false).
        Assert.All(fights.Where(fight => ShippedStory.Branches(fight).Any()), fight =>
            Assert.Equal((true, enemies[fight.enemyID].losingBattle), (fight.winFlow != FlowName.NULL, fight.loseFlow != FlowName.NULL)));
    }

    [Fact]
    public void EveryItemCanBeObtainedAndTheStorysOwnExactlyOnce()
    {
        var sources = FixedSources().ToLookup(source => source.Item, source => source.Giver);
        foreach (var item in DataBaseAccess.AllItems.Values)
        {
            // A lookup gives an empty sequence for an unknown key, so an item without givers needs
            // no special case.
            var givers = sources[item.ID];
            story.Require(givers.Any() || IsFoundByChance(item), item.ID, "cannot be obtained");
            // Supplies are exempt, since they may be handed out repeatedly even when marked as
            // plot loot.
            bool isUnique = item.plotLoot && item is not SupplyInfo;
            story.Require(!isUnique || givers.Count() <= 1, item.ID, $"is given by {string.Join(" and ", givers)}");
        }
        // The opposite direction: a gift whose id is in no item table is reported under its first
        // giver.
        foreach (var given in sources)
            story.Require(story.Items.Contains(given.Key), given.First(), $"there is no item {given.Key}");
        story.AssertSound();
    }

    [Fact]
    public void TheDevelopersDataChecksLogNoError()
    {
        DataChecks.RunAll();
        Assert.DoesNotContain(host.LogEntries, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// Plot loot never counts as a chance find. A chapter missing from the drop tables counts as
    /// zero expected drops, so its manuals and accessories need a fixed source.
    /// </summary>
    static bool IsFoundByChance(ItemBase item) => !item.plotLoot && item switch
    {
        CardInfo manual => StaticData.expectedMijiDropCount.GetValueOrDefault(manual.chaptIndex) > 0,
        AccInfo accessory => StaticData.expectedAccDropCount.GetValueOrDefault(accessory.chaptIndex) > 0,
        SupplyInfo supply => supply.itemLevel <= ItemLevel.purple,
        _ => item.ID is FunctionScript.PlainBag or FunctionScript.FineBag or FunctionScript.RareBag,
    };

    /// <summary>
    /// The giver's name decides what counts as one source. A main flow uses the node, so two nodes
    /// giving the same item count twice; a side flow uses its series, so Distinct merges them into
    /// one.
    /// </summary>
    IEnumerable<(string Item, string Giver)> FixedSources()
    {
        // The branches of a side story exclude each other, so between them they give a thing once.
        var flows = story.Nodes.SelectMany(entry =>
            From(entry.Flow.isMainPlot ? entry.Where : entry.Flow.flowName.SeriesName(), Gifts(entry.Node))).Distinct();
        // Distinct covers the flow gifts alone. Pairs added from here on keep their repeats, so an
        // enemy with the same item in both loot slots counts as two givers.
        return flows.Concat(HallManuals(TrainWindowType.武馆, nameof(WuGuanWindow)))
            .Concat(HallManuals(TrainWindowType.寒潭, nameof(HanTanWindow)))
            .Concat(WildEnemies.SelectMany(id => From(enemies[id].name, Loot(id))))
            .Concat(DataBaseAccess.AllFellows.Values.SelectMany(fellow => From(fellow.name, fellow.rewardItems.Select(gift => gift.id))))
            .Concat(DataBaseAccess.AllFactions.Values.SelectMany(group => From(group.name, group.rewardItems.Select(gift => gift.id))))
            .Concat(DataBaseAccess.AllSpecialItems.Values.SelectMany(bag => From(bag.Name, bag.rewardItems.Select(gift => gift.id))))
            .Concat(story.Encounters.SelectMany(deal => From(deal.title, deal.Results().Select(result => result.neededItem))));
    }

    static IEnumerable<(string Item, string Giver)> From(string giver, IEnumerable<string> items) =>
        items.Where(item => item != "").Select(item => (item, giver));

    /// <summary>
    /// Entries with a count of zero or less are no source. A battle adds its enemy's loot to
    /// whatever its result gives.
    /// </summary>
    IEnumerable<string> Gifts(FlowNode node) => (node.flowResult ?? new()).itemRewarded.Where(gift => gift.Value > 0)
        .Select(gift => gift.Key).Concat(node is BattleFlow fight ? Loot(fight.enemyID) : []);

    string[] Loot(int enemy) => [enemies[enemy].lootedItem, enemies[enemy].lootedItem2];

    /// <summary>A hall is picked from once on each map, so only the chapter that first comes to a map can count on it.</summary>
    IEnumerable<(string Item, string Giver)> HallManuals(TrainWindowType hall, string window) =>
        from chapter in StaticData.StartingFlow.Keys.DistinctBy(MapOf)
        from place in story.WindowOf.Keys
        where story.WindowOf[place] == window && story.MapsOf[place].Contains(MapOf(chapter))
        where story.Nodes.Any(entry => entry.Flow.currentChapter == chapter && entry.Node.flowResult?.unlockWindows.Contains(place) == true)
        from manual in StaticData.HallManualsOf(hall, chapter)
        select (manual, $"{place}");

    /// <summary>
    /// Takes the first place named in the chapter's starting flow and that place's first map. It
    /// throws if the flow names no place or the place is missing from MapsOf.
    /// </summary>
    Map MapOf(int chapter) => story.Main[StaticData.StartingFlow[chapter]].nodes
        .SelectMany(node => node.triggerCondition?.stratingLocations ?? []).Select(place => story.MapsOf[place][0]).First();
}

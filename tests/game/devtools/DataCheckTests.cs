/*
 * Runs the developer's data checks against tables with known defects and looks for the messages
 * they should log. Some defects are laid into the content when the host is built, others are
 * written into the loaded tables by the test itself, with Plant for story nodes. Expect must come
 * before the check it belongs to, because it announces the errors to the host. The last two tests
 * run the loot simulation instead and read its log and the count of explorations.
 */
using Sanzhao.Effects.Enemies;

namespace Sanzhao.Tests.Devtools;

/// <summary>Each test plants defects in tables that are otherwise the shipped ones.</summary>
public sealed class DataCheckTests : IDisposable
{
    /// <summary>Two wolves of a behaviour that acts only above some health: one starts at that health, one just above it.</summary>
    static readonly int WolfAbove = ((IActsAboveHealth)Classes.Create<Enemy>("Enemy_67")!).ActsAbove;

    /// <summary>
    /// Planted has a second loot without a record, for the source check. The wolves sit on either
    /// side of the limit: the thin one starts exactly at it and can never act, the fed one has a
    /// single point more. The portrait of 猎户 is taken out for the check of people.
    /// </summary>
    readonly HeadlessHost host = new(Game.Definition, Repository.Content.Without("PortraitDiamond/猎户")
        .With("Enemy/Planted.json", """
            { "name": "木人", "lootedItem": "Food13", "lootedItem2": "Acc999" }
            """)
        .With("Enemy/PlantedThin.json", $$"""{ "name": "瘦狼", "enemyClass": "Enemy_67", "health": {{WolfAbove}} }""")
        .With("Enemy/PlantedFed.json", $$"""{ "name": "壮狼", "enemyClass": "Enemy_67", "health": {{WolfAbove + 1}} }"""));

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheStoryCheckFindsDoubleTriggersUnbalancedPeopleAndFaultyLines()
    {
        Plant(new FlowNode
        {
            triggerCondition = new() { stratingLocations = [WindowType.集市, WindowType.密林] },
            flowResult = new() { unlockedNPCs = { [WindowType.集市] = CharName.寒潭 } },
        });
        DialogueText[] lines = [new() { TalkText = "半句</color>" }, new() { TalkText = "再说一遍" }, new() { TalkText = "再说一遍" }];
        DataBaseAccess.plotDialogs["planted"] = new Dialogue { dialogueText = [.. lines] };
        // In order: the node with two starting locations, the person unlocked and not closed
        // again, the closing tag without an opening one, and the line that stands twice in a row.
        Expect("测试1:0拥有不止一个触发点", "1001  1", "半句</color>", "cuowu再说一遍");
        CheckPlotInfo.CheckDulicate();
    }

    [Fact]
    public void TheSourceCheckReadsEverySecondLootAndGoesOnPastAMissingRecord()
    {
        // Food13 now has two sources, this node and the Planted enemy. Miji7 is given by the story
        // while the next statement marks it as no story loot, and Food998 is the reverse: marked,
        // but given by no node.
        Plant(new FlowNode { flowResult = new() { itemRewarded = { ["Food13"] = 1, ["Miji7"] = 1 } } });
        DataBaseAccess.AllMiji["Miji7"].plotLoot = false;
        DataBaseAccess.AllSupply["Planted"] = new SupplyInfo { ID = "Food998", plotLoot = true };
        Expect("重复道具", "Acc999没有对应的记录", "Miji7应为剧情获取", "Food998标记为剧情获取, 但是没有剧情获取到");
        DuplicatedPlotCheck.CheckDulicate();
    }

    [Fact]
    public void TheRecipeCheckIgnoresTheOrderOfMaterials()
    {
        DataBaseAccess.AllSupply["甲"] = new SupplyInfo { Name = "甲", craftingMat = ["金", "木"] };
        DataBaseAccess.AllSupply["乙"] = new SupplyInfo { Name = "乙", craftingMat = ["木", "金"] };
        // A clashing pair is reported once from each side, so two recipes make two messages.
        Expect("配方重复甲   乙", "配方重复乙   甲");
        DuplicatedReceipeCheck.CheckDuplicated();
    }

    [Fact]
    public void ThePeopleCheckFindsThoseLeftStandingOrWithoutAPortrait()
    {
        Plant(new FlowNode { flowResult = new() { unlockedNPCs = { [WindowType.集市] = CharName.寒潭, [WindowType.密林] = CharName.猎户 } } });
        MissingDiamondHPCheck.CheckMissingHp();
        Assert.True(host.HasLogged("寒潭只开没关") && host.HasLogged("74 猎户没有头像"));
        // The counterpart to the line above: his portrait is still in the content, so only his
        // missing exit may be reported.
        Assert.False(host.HasLogged("寒潭没有头像"));
    }

    [Fact]
    public void TheEnemyCheckFindsOnlyThoseTooWeakForTheirOwnRule()
    {
        Expect("瘦狼的气血");
        EnemyHealthCheck.CheckThresholds();
        Assert.False(host.HasLogged("壮狼"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLootSimulationShowsWhetherTheChaptersManualsCanDrop(bool droppable)
    {
        // With each manual reserved for the story, none is left to drop. The simulation must still
        // finish its 1000 explorations.
        if (!droppable)
            DataBaseAccess.AllMiji.Values.ToList().ForEach(manual => manual.plotLoot = true);
        Data.ResetSeedInNewChapt();
        Loot1000TimesTest.Loot();
        Assert.Equal((droppable, 1000), (host.HasLogged("秘籍种子"), Data.exploreCount));
    }

    [Fact]
    public void TheLootSimulationCountsTheExplorationBeforeAskingForAnAccessory()
    {
        Data.ResetSeedInNewChapt();
        int chapter = Data.CurrentChapter;
        // Saved up so that an accessory falls due just when the first exploration has been counted.
        (Data.MijiSeed, Data.AccSeed) = (0, StaticData.expectedExploreTimes[chapter] - StaticData.expectedAccDropCount[chapter]);
        Loot1000TimesTest.Loot();
        // Entry 0 must already name the accessory. If 40 explorations and 3 accessories were
        // expected, the seed would start at 37, three short; asking before counting would find it
        // short and leave the accessory out of this entry.
        var first = host.LogEntries.First(entry => entry.Message.Contains("次探索")).Message;
        Assert.True(first.StartsWith("第0次探索") && first.Contains("饰品种子"), first);
    }

    /// <summary>
    /// Replaces the whole flow under this name, so the planted node is its node 0, the number that
    /// the messages show.
    /// </summary>
    static void Plant(FlowNode node) =>
        StoryFlowSystem.allMainStories[FlowName.测试1] = new StoryFlow { flowName = FlowName.测试1, isMainPlot = true, nodes = [node] };

    void Expect(params string[] errors) => Array.ForEach(errors, host.Expect);
}

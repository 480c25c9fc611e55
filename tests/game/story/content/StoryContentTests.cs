/*
 * Checks the loaded story without playing it: that references lead to something that exists, that
 * nodes obey the rules of their type, and that places, encounters, dialogues and pictures are
 * complete. The tests loop over the lookups of ShippedStory, note broken rules through Require or
 * RequireAll, and end with AssertSound so that one run lists them together. Reachability is left
 * to StoryWalk, which writes into the same ShippedStory. A rule is written as a condition that
 * must hold, often in the form "not this kind, or the rule is kept".
 */
namespace Sanzhao.Tests.Story;

/// <summary>Follows every reference of the shipped flows, places, encounters and dialogues.</summary>
public sealed class StoryContentTests
{
    const int LongestDescription = 90;

    /// <summary>
    /// xUnit creates a new instance for each test, so mistakes do not leak between tests, but those
    /// found while loading show up in every test that calls AssertSound.
    /// </summary>
    readonly ShippedStory story = new();

    [Fact]
    public void FlowsNameOnlyWhatExists()
    {
        // A missing folder loads as an empty list, and the loop below would then pass without
        // checking anything.
        Assert.NotEmpty(story.Main);
        foreach (var (flow, node, where) in story.Nodes)
        {
            // Nodes may leave out their condition or result; empty ones stand in so the checks
            // below need no null tests.
            var trigger = node.triggerCondition ?? new();
            var result = node.flowResult ?? new();
            var sides = result.activeSideFlow.Concat(result.unlockSideFlow).Concat(result.closedSideFlow).Concat(result.failedSideFlow);
            RequireAll([.. trigger.necessaryItems.Keys, .. result.itemRewarded.Keys], story.Items.Contains, where, "item");
            RequireAll([.. trigger.mustFellows, .. result.joiningFellows, .. result.leavingFellows, .. result.leftFellows],
                story.Fellows.Contains, where, "companion");
            RequireAll(sides, story.Side.ContainsKey, where, "side flow");
            RequireAll(trigger.presquipPlot, name => story.Main.ContainsKey(name) || story.Side.ContainsKey(name), where, "flow");
            // Branches stay within the kind of their flow, main to main and side to side, whereas
            // a sequel must be a main flow even when a side flow names it.
            RequireAll(ShippedStory.Branches(node), (flow.isMainPlot ? story.Main : story.Side).ContainsKey, where, "flow of its kind");
            RequireAll(ShippedStory.Sequel(node) is { } sequel ? [sequel] : Array.Empty<FlowName>(), story.Main.ContainsKey, where,
                "main flow");
            // 过场 is accepted as a starting location without an entry in MapsOf, but not as a place
            // where a person is put.
            RequireAll([.. result.unlockedNPCs.Keys, .. trigger.stratingLocations.Except([WindowType.过场])], story.MapsOf.ContainsKey, where,
                "place");
            RequireAll([node.plotTalkInfo?.boringTalkID ?? 0, node.plotTalkInfo?.completingTalkID ?? 0],
                talk => talk == TalkID.NULL || story.Dialogues.ContainsKey($"{talk}"), where, "dialogue");
            if (node is BattleFlow battle)
                RequireAll([battle.enemyID], StaticData.enemyFileName.ContainsKey, where, "enemy");
        }
        story.AssertSound();
    }

    [Fact]
    public void NodesKeepTheRulesOfTheirKind()
    {
        foreach (var (flow, node, where) in story.Nodes)
        {
            // Compares the exact type, because "is FlowNode" would also be true for the derived
            // kinds.
            bool isPlain = node.GetType() == typeof(FlowNode);
            var talk = node.plotTalkInfo?.completingTalkID ?? TalkID.NULL;
            var texts = node.baseInfo ?? new();
            // Without a dialogue there are zero answers, so a choice whose talk is missing is also
            // reported for any flows it lists.
            int answers = story.Dialogues.TryGetValue($"{talk}", out var dialogue) ? dialogue.endText.Choose.Count : 0;
            // True for a node that wins, starts a sequel or branches. A battle with neither a win
            // nor a lose flow does not steer, and the flow simply goes on after it.
            bool steers = node is WinNode || ShippedStory.Sequel(node) is not null || ShippedStory.Branches(node).Any();
            story.Require(flow.isMainPlot == story.Main.ContainsValue(flow), $"{flow}", "isMainPlot contradicts the folder");
            story.Require(StaticData.chapterName.ContainsKey(flow.currentChapter), $"{flow}", "there is no such chapter");
            // The last node of a main flow has to lead somewhere; a side flow may just end.
            story.Require(!flow.isMainPlot || steers || node != flow.nodes[^1], where, "the main story would stop here");
            // A steering node leaves its flow, so it must be the last one. Battles are exempt and
            // may branch in the middle.
            story.Require(!steers || node is BattleFlow || node == flow.nodes[^1], where, "the nodes after this one never run");
            // "is not > 1" also holds for null, so a node without a trigger condition passes.
            story.Require(!flow.isMainPlot || node.triggerCondition?.stratingLocations.Count is not > 1, where,
                "a main node has one place");
            // The flows match the answers by count: a talk with three choices needs three
            // resulting flows.
            story.Require(node is not ChosbleFlow choice || choice.resultingFlows.Count == answers, where, "one flow for each answer");
            story.Require(node is not EndingNode { flows.Count: < 3 }, where, "every trait needs an ending");
            story.Require(node is not BattleFlow { flowResult: not null } || !steers, where, "a battle has a result or branches, not both");
            story.Require(node.flowResult is null || isPlain || node is BattleFlow or ChosbleFlow, where, "this kind applies no result");
            story.Require(talk == TalkID.NULL || isPlain || node is ChosbleFlow || (node is WinNode && texts.illustrationName != ""),
                where, "the talk is never played");
            story.Require(texts.warningText == "" || isPlain, where, "this kind asks no warning");
            story.Require(texts.illustrationName == "" || node is WinNode || (isPlain && texts.warningText == ""),
                where, "the picture is never shown");
            // A picture on a plain node needs a flow result to close it; a WinNode needs none.
            story.Require(texts.illustrationName == "" || node is WinNode || node.flowResult is not null, where,
                "nothing closes the picture");
            story.Require(node.flowResult is not { targetMap: not Map.Null, fadingBlackScreen: true }, where, "travel has its own fade");
        }
        story.AssertSound();
    }

    [Fact]
    public void EveryNodeCanBeReached()
    {
        // The walk adds its mistakes to the same story object, which is why AssertSound is called
        // on story and not on the walk.
        new StoryWalk(story).Check();
        story.AssertSound();
    }

    [Fact]
    public void EveryPlaceIsDescribed()
    {
        // The kind "description of" makes the message read "there is no description of" followed
        // by the place.
        RequireAll(story.MapsOf.Keys, place => story.Places.Exists(info => info.windowType == place), "Location", "description of");
        foreach (var place in story.Places)
        {
            string where = $"Location/{place.windowType}";
            story.Require(story.MapsOf.ContainsKey(place.windowType), where, "the place is on no map");
            // The pattern also fails for a null description, so the accepted lengths are 1 to 90
            // characters.
            story.Require(place is { locationName: not "", des.Length: > 0 and <= LongestDescription }, where,
                "needs a name and a short text");
            story.Require(place.BGS == "" || ShippedStory.Has($"Sound/{place.BGS}.ogg"), where, $"there is no sound {place.BGS}");
        }
        story.AssertSound();
    }

    [Fact]
    public void EncountersAreComplete()
    {
        Assert.Contains(story.Encounters, encounter => encounter.id == QiyuAssetBase.Permanent);
        foreach (var encounter in story.Encounters)
        {
            string where = $"RandomEvent/{encounter.id}";
            // Ids are looked up only for entries of type 固定物品; for other types neededItem is not
            // checked here.
            var items = encounter.conditions.Select(condition => (condition.itemType, condition.neededItem))
                .Concat(encounter.Results().Select(result => (result.itemType, result.neededItem)))
                .Where(item => item.itemType == QiyuCondition.ItemType.固定物品).Select(item => item.neededItem);
            RequireAll(items, story.Items.Contains, where, "item");
            RequireAll(encounter.Results().Select(result => result.qiyuID), id => story.Encounters.Exists(other => other.id == id), where,
                "encounter");
            // Encounter files are named by id and title, so two with the same id can both load.
            // Ids are how results point to encounters, so they must be unique.
            story.Require(story.Encounters.Count(other => other.id == encounter.id) == 1, where, "the id is taken twice");
            story.Require(encounter is { btnTxt: not "", Des: not "" }, where, "needs a button text and a description");
            // Only the field in use is tested: with isRandomDays set, a minLastinDays of 0 is a
            // mistake even if lastinDays is 3.
            story.Require((encounter.isRandomDays ? encounter.minLastinDays : encounter.lastinDays) > 0, where,
                "leaves on the day it comes");
            // The list pattern demands exactly two options, each with exactly two results; other
            // encounter types pass by the first half.
            story.Require(encounter is not OptionQiyuAssset || encounter is OptionQiyuAssset
            {
                QiyuOption: [{ OptionResults.Count: 2 }, { OptionResults.Count: 2 }],
            }, where, "needs two options of two outcomes");
        }
        story.AssertSound();
    }

    [Fact]
    public void DialoguesNameOnlyMusicAndCompanionsThatExist()
    {
        foreach (var (id, dialogue) in story.Dialogues)
        {
            var lines = dialogue.dialogueText;
            RequireAll(lines.Select(line => line.startMusic).Except([""]), music => ShippedStory.Has($"Music/{music}.ogg"), id, "music");
            // 凌无厌 is allowed as the needed hero without being listed among the companions.
            RequireAll(lines.Select(line => (CharName)line.needInTeamHeroID).Except([CharName.凌无厌]), story.Fellows.Contains, id,
                "companion");
        }
        story.AssertSound();
    }

    [Fact]
    public void EveryDialogueIsWrittenAndHasItsMoment()
    {
        // Gathers the names of talks that a node or a companion's reward scene leads to. Nodes
        // without talks add NULL, which does no harm because the loop leaves that name out.
        var told = story.Nodes.Select(entry => entry.Node.plotTalkInfo ?? new())
            .SelectMany(talks => new[] { $"{talks.completingTalkID}", $"{talks.boringTalkID}" }).Concat(story.AffinityScenes).ToHashSet();
        foreach (string talk in Enum.GetNames<TalkID>().Except([nameof(TalkID.NULL)]))
        {
            story.Require(story.Dialogues.ContainsKey(talk), talk, "is not written");
            story.Require(told.Contains(talk), talk, "no flow or companion leads to it");
        }
        story.AssertSound();
    }

    [Fact]
    public void PicturesArePainted()
    {
        var pictures = story.Nodes.Select(entry => entry.Node.baseInfo?.illustrationName ?? "").Except([""])
            .Select(name => $"Illustration/{name}");
        RequireAll(pictures.Concat(story.Places.Select(place => place.PicturePath)), path => ShippedStory.Has($"{path}.webp"), "content",
            "picture");
        story.AssertSound();
    }

    /// <summary>
    /// Goes through the whole sequence without stopping at the first failure, so each missing name
    /// gets its own message.
    /// </summary>
    void RequireAll<T>(IEnumerable<T> names, Func<T, bool> exists, string where, string kind)
    {
        foreach (var name in names)
            story.Require(exists(name), where, $"there is no {kind} {name}");
    }
}

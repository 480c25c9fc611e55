/*
 * Plays companion scenes and waiting talks by setting up the state each one needs and then driving
 * the interface like a player. The companion test raises affinity to each scene's stage, opens the
 * scene from the character window and claims the gifts at full affinity. The other test puts a
 * flow directly at a node that has a boring talk and visits its person without the goods. Both
 * read their talks with ReadThrough, which returns once the talk window is gone.
 */
using Sanzhao.Tests.UI;

namespace Sanzhao.Tests.Story;

/// <summary>Plays the shipped scenes that following the markers never comes to.</summary>
public sealed class SmallSceneTests : OnTheMap
{
    public SmallSceneTests() => host.FrameSeconds = 0.1f;

    [Fact]
    public void EveryCompanionPlaysEachSceneAndThenGivesTheGifts()
    {
        foreach (var fellow in DataBaseAccess.AllFellows.Values)
        {
            // Removes the companion of the previous round, so the window holds just the one under
            // test. Joining has to create the entry that is read right after it.
            Data.fellowStates.Clear();
            Data.FellowJoinOrQuitTeam(fellow.npcID, isJoin: true);
            var bond = Data.fellowStates[fellow.npcID];
            foreach (var scene in fellow.rewardPlots)
            {
                // ChangeAffinity takes a difference, so the present value is subtracted: with a
                // target of 40 and an affinity of 20 it adds 20.
                bond.ChangeAffinity(scene.numbers * FellowStateInfo.AffinityPerStage - bond.affinity);
                player.Open(WindowType.人物);
                player.ChooseFellow((CharName)fellow.npcID);
                player.Click("PlotRewardBtn");
                ReadThrough(scene.id);
                if (bond.affinity == FellowStateInfo.MaxAffinity)
                    player.ClickWhenReady("ItemRewardBtn");
                player.CloseWindow();
                player.WaitForMap();
            }
            Assert.All(fellow.rewardItems, gift => Assert.True(Rewards.Owned(gift.id) >= gift.numbers, gift.id));
        }
    }

    [Fact]
    public void WhoeverWaitsForGoodsSaysSoToAHeroWhoComesWithout()
    {
        var story = new ShippedStory();
        // Without plotTalkInfo the comparison is between null and a value, which is false, so such
        // nodes drop out.
        var waits = story.Nodes.Where(entry => entry.Node.plotTalkInfo?.boringTalkID > TalkID.NULL).ToList();
        Assert.NotEmpty(waits);
        foreach (var (flow, node, _) in waits)
        {
            var (person, place) = (node.triggerCondition!.startingNPC, node.triggerCondition.stratingLocations[0]);
            // Progress starts at the node's own index, so the nodes before it need not be played.
            var progress = new FlowProgress(flow.flowName, flow.nodes.IndexOf(node), Data.currentDay);
            StoryFlowSystem.allSideStories[flow.flowName] = flow;
            Data.sidePlotProgress.Add(progress);
            player.GoTo(story.MapsOf[place][0]);
            GameManager.Instance.nPCsManager.AddNewPlotNPC((int)person, place, flow.flowName);

            player.Visit(place);
            player.Chat(person, flow.flowName);
            ReadThrough($"{node.plotTalkInfo!.boringTalkID}");
            player.CloseWindow();
            // The talk must leave the progress where it was, because the goods have not been
            // handed over.
            Assert.Same(node, StoryFlowSystem.CurrentNode(progress));
        }
    }

    /// <summary>
    /// Waits for each line by its text without rich text marks, so a skipped or reordered line
    /// times out under its own name.
    /// </summary>
    void ReadThrough(string talk)
    {
        foreach (string line in DataBaseAccess.plotDialogs[talk].dialogueText.Select(line => RichText.Strip(line.TalkText)))
        {
            player.WaitUntil(() => player.Line == line, $"the line {line}");
            player.Wait(0.5f);
            Assert.DoesNotContain(player.Labels, label => label.Overflows);
            // The first press may only finish the typing.
            for (int press = 0; press < 2 && player.Line == line; press++)
            {
                player.Press(Key.Space);
                player.Wait(0.3f);
            }
        }
        player.WaitUntil(() => player.TryFind("PlotTalk") is null, "the talk to end");
    }
}

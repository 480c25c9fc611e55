/*
 * Checks how StoryFlowSystem picks, runs, interrupts and ends story nodes, for the main flow and
 * for side flows. Tests register flows under fixed names, start them with Tell or BeginSide, and
 * then drive the game through player or call TryStory directly. Progress is read from currentSeg,
 * the index of the node now waiting, and from Data.Money. Payments of 1, 10 and 100 make each sum
 * tell which nodes ran and how often. Battles need EndBattle, which stands in for the fight and
 * leads back to the map.
 */
namespace Sanzhao.Tests.Story;

public sealed class FlowTests : InAStory
{
    /// <summary>
    /// The tests read money as a tally of the nodes that ran, so it has to start from zero.
    /// </summary>
    public FlowTests() => Data.Money = 0;

    [Fact]
    public void EachConditionHoldsItsNodeBackUntilItIsMet()
    {
        (TriggerCondition Condition, Action Meet)[] cases =
        [
            (new() { minDay = 3 }, () => Data.currentDay = 3),
            (new() { minIntervalDay = 1 }, () => Data.currentDay++),
            (new() { necessaryItems = { ["Food2"] = 2 } }, () => Data.GetItem("Food2", 1, false)),
            (new() { mustFellows = [CharName.胭脂] }, () => Data.FellowJoinOrQuitTeam((int)CharName.胭脂, true)),
            (new() { presquipPlot = [Errand] }, () => Data.FinishPlot(Errand, new())),
        ];
        // One Food2 is one short of the two required, so the case's own GetItem supplies exactly
        // the missing one.
        Data.GetItem("Food2", 1, false);
        // A failed Errand must not satisfy presquipPlot; only FinishPlot in the last case does.
        Data.failedPlot[Errand] = new();
        foreach (var (condition, meet) in cases)
        {
            // Tell dates the new progress today, which is why minIntervalDay = 1 holds the node
            // until currentDay goes up by one.
            Tell(new FlowNode { triggerCondition = condition });
            Assert.Equal(0, MainProgress.currentSeg);
            meet();
            Assert.True(TryStory());
        }

        Tell(new FlowNode { triggerCondition = new() { startingNPC = CharName.胭脂, stratingLocations = [Tavern] } });
        // Place and person must both match: the first try lacks the person and the second has the
        // wrong place.
        Assert.False(TryStory(Tavern) || TryStory(Hut, (int)CharName.胭脂));
        Assert.True(TryStory(Tavern, (int)CharName.胭脂));
    }

    [Fact]
    public void OnePressRunsOneFlowTheMainOneFirstAndTheMarkersFollow()
    {
        Tell(Step(Pays(1), at: Tavern));
        BeginSide(Errand, Step(Pays(10), at: Tavern));
        BeginSide(OtherErrand, Step(Pays(100), at: Tavern));
        var bar = Stage.Root.FindFirst<BaseScene>()!;
        Assert.Equal([Tavern], bar.ShownPlotHint.Keys);

        // The running totals show the order: the main story pays 1, then Errand 10, then
        // OtherErrand 100, one flow for each visit.
        foreach (int money in (int[])[1, 11, 111])
        {
            player.Visit(Tavern);
            Assert.Equal((money, GameMode.Normal), (Data.Money, Mode));
            // Both side flows still wait at the tavern after the first visit, yet no marker is
            // shown for them.
            Assert.Empty(bar.ShownPlotHint);
        }
        Assert.Equal([Errand, OtherErrand], Data.finishedPlot.Keys);
        // With no node left for the tavern, the visit opens its ordinary window.
        player.Visit(Tavern);
        Assert.Equal(GameMode.Window, Mode);
    }

    [Fact]
    public void AStoryGoesOnFromASaveInItsMiddle()
    {
        SideFlow(Errand, Step(new() { unlockedNPCs = { [Hut] = CharName.胭脂 } }, log: "支一"), Step(Pays(10), Farewell, Hut));
        Tell(Step(new() { activeSideFlow = [Errand] }, log: "主一"), Step(Pays(1), Hello, Tavern, "主二"));
        // The save is taken with both flows at their second node. The visit that follows pays 1,
        // which loading has to undo.
        GameManager.Instance.SaveData(1);
        player.Visit(Tavern);
        player.SitThroughScene();

        Assert.True(GameManager.Instance.TryLoadGame(1, out _));
        player.SitThroughScene();
        Assert.Equal((1, 0), (MainProgress.currentSeg, Data.Money));
        // The person whom Errand placed at the hut must come back with the save, still tied to
        // that flow.
        Assert.Equal([Errand], People.PeopleAt(Hut).Single().FlowsAt(Hut));
        foreach (var place in (WindowType[])[Tavern, Hut])
        {
            player.Visit(place);
            player.SitThroughScene();
        }
        Assert.Equal(11, Data.Money);
        // Each journal line appears once, although the second main node was played both before and
        // after loading.
        Assert.Equal(["主一", "主二"], MainProgress.completedList);
    }

    [Fact]
    public void AnEndedSideFlowStaysEnded()
    {
        MainFlow(Sequel, 1, Step(Pays(1)));
        var finished = BeginSide(Errand, Step(Pays(10)));
        // The second node fails its own flow, so the third must never pay its 100. The first node
        // matters too: a flow that has completed nothing leaves no entry in failedPlot.
        BeginSide(OtherErrand, Step(log: "开头"), Step(new() { failedSideFlow = [OtherErrand] }), Step(Pays(100)));
        BeginSide(FlowName.闻琴, new ReturnToMainSegNode { targetFlow = Sequel });

        // Errand's progress is passed in directly, since it is no longer in sidePlotProgress; even
        // so it must not start again.
        Assert.False(TryStory() || StoryFlowSystem.TryActivateSideFlow(finished, StaticData.None, Tavern, false, null));
        Assert.Empty(Data.sidePlotProgress);
        Assert.Equal((Sequel, 1, 11), (MainProgress.flowName, MainProgress.currentSeg, Data.Money));
        Assert.Equal([OtherErrand], Data.failedPlot.Keys);
    }

    [Fact]
    public void ARunningNodeIsNotTriedAgainDuringItsPictureTalkOrFade()
    {
        var scene = Step(new() { rewardMoney = 1, fadingBlackScreen = true }, Hello);
        scene.baseInfo!.illustrationName = "安永镇过场";
        Tell(scene, Step(Pays(10), at: Tavern));
        // Each poll tries the story and a save before pressing on, so both are refused at every
        // stage of the running node. A second run would show as money above 1.
        player.WaitUntil(() =>
        {
            Assert.False(TryStory() || GameManager.Instance.SaveData(1));
            player.Press(Key.P);
            return !StoryFlowSystem.IsNodeRunning;
        }, "the node to end");

        Assert.Equal((1, 1), (Data.Money, MainProgress.currentSeg));
        Assert.False(BlackScreenCtrl.IsCovering);
    }

    [Fact]
    public void ANodeCutShortByASceneChangeIsTriedAfresh()
    {
        Tell(Step(Pays(1), Hello));
        player.GoTo(Map.安永镇);
        // The node must be released without being completed; otherwise the next try would find
        // only Rest and return false.
        Assert.False(StoryFlowSystem.IsNodeRunning);
        Assert.True(TryStory());
    }

    [Fact]
    public void AWarningThatIsDeclinedOrPushedAsideChangesNothing()
    {
        Tell(new FlowNode
        {
            triggerCondition = At(Tavern),
            baseInfo = new() { warningText = "真要去？", updateLogInfo = "去了" },
            flowResult = Pays(1)
        });
        player.Visit(Tavern);
        player.Click("CancelButton");
        player.Visit(Tavern);
        // This time another key is pressed while the question is open, before it is declined.
        player.Press(Key.S);
        player.Click("CancelButton");
        Assert.Empty(MainProgress.completedList);

        // The question comes up a third time because declining leaves the node waiting.
        player.Visit(Tavern);
        player.Click("ConfirmButton");
        Assert.Equal(1, Data.Money);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("talk")]
    [InlineData("warning")]
    [InlineData("chapter")]
    [InlineData("ending")]
    [InlineData("main")]
    [InlineData("choice")]
    [InlineData("battle")]
    public void TravelArrivesExactlyOnceWhateverHappensOnTheWay(string onTheWay)
    {
        // Sequel holds only Rest, so the cases that switch to it stop there and add nothing to the
        // journey.
        MainFlow(Sequel, 2);
        var node = onTheWay switch
        {
            "talk" => Step(Pays(1), Hello),
            "warning" => new FlowNode { baseInfo = new() { warningText = "真要去？" } },
            "chapter" => new ChangeStorySegNode { targetFlow = Sequel },
            "ending" => new EndingNode { flows = { [PlayerCharacters.嫉恶如仇] = Sequel } },
            "main" => new ReturnToMainSegNode { targetFlow = Sequel },
            "choice" => Choice(Sequel, Sequel),
            "battle" => new BattleFlow { enemyID = 1 },
            _ => Rest,
        };
        // Nodes without a condition are tied to 过场 so that they come up during the journey. Rest
        // keeps its own condition and so stands for an empty one.
        node.triggerCondition ??= At(WindowType.过场);
        int arrivals = 0;
        Stage.SceneLoaded += scene => arrivals += scene.Name == nameof(SceneName.Main2) ? 1 : 0;

        Tell(Step(new() { targetMap = Map.江陵, skipDay = 2 }), node);
        player.SitThroughScene();
        // These three nodes wait for an answer or an outcome; the others play out by themselves.
        if (onTheWay == "warning")
            player.Click("CancelButton");
        else if (onTheWay == "choice")
            player.Choose(0);
        else if (node is BattleFlow battle)
            EndBattle(battle, won: true);
        player.SitThroughScene();

        // Day 1, two skipped days and one day for the journey make 4.
        Assert.Equal((1, Map.江陵, 4), (arrivals, Data.CurrentMap, Data.currentDay));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 0)]
    public void AChoiceBecomesTheChosenFlowAndKeepsItsJournalLine(int answer, int nodesDone, int money)
    {
        FlowName[] branches = [FlowName.西夏之行, FlowName.姑苏寻宝];
        MainFlow(branches[0], 1, Step(Pays(1)));
        // This branch waits at the hut, so choosing it leaves no node done and no money, while the
        // other branch pays at once.
        MainFlow(branches[1], 1, Step(Pays(1), at: Hut));
        var choice = Choice(branches);
        (choice.baseInfo, choice.flowResult) = (new() { updateLogInfo = "到了岔路" }, new() { gainedCharacters = PlayerCharacters.穷理尽性 });
        Tell(choice);
        player.SitThroughScene();
        Assert.Equal("选一条路\n向东\n向西", player.Read("ChoosePanelPack"));
        player.Choose(answer);
        player.SitThroughScene();

        Assert.Equal((branches[answer], nodesDone, money), (MainProgress.flowName, MainProgress.currentSeg, Data.Money));
        // The main flow's name changes with the choice, but the lines already written stay in its
        // completedList.
        Assert.Equal(["到了岔路"], MainProgress.completedList);
        Assert.Equal(1, Data.playerCharacters[PlayerCharacters.穷理尽性]);
    }

    [Fact]
    public void AChapterChangeFailsTheSideStoriesAndWaitsForTheNextMap()
    {
        MainFlow(Sequel, 2, Step(Pays(1)));
        BeginSide(Errand, Step(log: "开了头"), Rest);
        BeginSide(OtherErrand, Rest);
        Data.readyFlow.Add(Errand);
        Data.currentDay = 9;
        Tell(new ChangeStorySegNode { targetFlow = Sequel });

        // Sequel's first node has no condition and still has not paid; it runs only after the move
        // to another map. The new chapter counts its days from day 9.
        Assert.Equal((2, 9, 0), (Data.CurrentChapter, Data.newChaptDay, Data.Money));
        // Errand had completed a node and is recorded as failed. OtherErrand had completed none
        // and is dropped without a record.
        Assert.Equal([Errand], Data.failedPlot.Keys);
        Assert.Equal([Opening], Data.finishedPlot.Keys);
        Assert.Empty(Data.readyFlow.Concat(Data.sidePlotProgress.Select(side => side.flowName)));
        player.GoTo(Map.江陵);
        player.SitThroughScene();
        Assert.Equal(1, Data.Money);
    }

    [Fact]
    public void TheEndingIsThatOfTheStrongestTraitAndOfTheEarlierOfEquals()
    {
        var ending = new EndingNode();
        // Skip(1) leaves out the enum's first value. The inner assignment both sets the trait's
        // ending and names the flow to register.
        foreach (var trait in Enum.GetValues<PlayerCharacters>().Skip(1))
            MainFlow(ending.flows[trait] = Enum.Parse<FlowName>($"告别_{trait}"), 8, Step());
        Tell(ending);
        // No trait has been raised yet, so the first one wins the tie.
        Assert.Equal((FlowName.告别_嫉恶如仇, 0), (MainProgress.flowName, MainProgress.currentSeg));

        Data.playerCharacters[PlayerCharacters.嫉恶如仇] = 2;
        Data.playerCharacters[PlayerCharacters.穷理尽性] = 3;
        Data.playerCharacters[PlayerCharacters.心慈好善] = 3;
        // Two traits stand at 3 and beat the 2; the one declared earlier decides the ending.
        Tell(ending);
        Assert.Equal(FlowName.告别_穷理尽性, MainProgress.flowName);
    }

    [Theory]
    [InlineData("")]
    [InlineData("安永镇过场")]
    public void VictoryLeadsToTheEnding(string picture)
    {
        Tell(new WinNode { baseInfo = new() { illustrationName = picture }, plotTalkInfo = new() { completingTalkID = Hello } });
        player.Wait(3.5f);
        // After 3.5 seconds the dialogue is on screen only in the case with a picture. Both cases
        // must still reach the ending scene.
        Assert.Equal(picture == "" ? null : "你好", player.Line);
        player.SitThroughScene();
        Assert.Equal(nameof(SceneName.Ending), Stage.Scene.Name);
    }

    [Theory]
    [InlineData(true, false, 10)]
    [InlineData(false, false, 100)]
    [InlineData(true, true, 101)]
    public void ABattleAppliesItsResultOrElseTakesTheBranchOfItsOutcome(bool won, bool hasResult, int money)
    {
        SideFlow(OtherErrand, new ReturnToSegNode { targetFlow = FlowName.闻琴 });
        SideFlow(FlowName.闻琴, Step(Pays(10)));
        // The node's own result comes before its branch: with one, a won battle pays 1 and goes on
        // to the next node's 100, ignoring winFlow. Without one, victory leads through OtherErrand
        // to 闻琴 and pays 10. A defeat has no branch here and simply goes on to 100.
        var battle = new BattleFlow { enemyID = 1, winFlow = OtherErrand, flowResult = hasResult ? Pays(1) : null };
        BeginSide(Errand, battle, Step(Pays(100), Hello));
        player.SitThroughScene();
        EndBattle(battle, won);
        player.SitThroughScene();

        Assert.Equal((money, GameMode.Normal), (Data.Money, Mode));
        // Only the flow in which the progress ended counts as finished, not those it passed
        // through.
        Assert.Equal([money == 10 ? FlowName.闻琴 : Errand], Data.finishedPlot.Keys);
    }

    [Fact]
    public void UnknownFlowsAndDialoguesAreNamedInTheLogAndTheStoryCarriesOn()
    {
        // Removing the dialogue makes the talk fail, while Errand and Sequel are never registered
        // in this test. The reward must still arrive and the main flow must stay where it was.
        DataBaseAccess.plotDialogs.Remove($"{Hello}");
        Tell(Step(new() { activeSideFlow = [Errand], rewardMoney = 1 }, Hello), new ReturnToMainSegNode { targetFlow = Sequel });

        host.Expect($"no dialogue {Hello}");
        host.Expect($"no side flow {Errand}");
        host.Expect($"no main flow {Sequel}");
        Assert.Equal((1, Opening, false), (Data.Money, MainProgress.flowName, StoryFlowSystem.IsNodeRunning));
    }

    static ChosbleFlow Choice(params FlowName[] flows) =>
        new() { resultingFlows = [.. flows], plotTalkInfo = new() { completingTalkID = Question } };

    /// <summary>
    /// Needs the battle scene to be open. The outcome is set on the node before the map is loaded,
    /// so that it is there when the story resumes, and one host step lets the change of scene
    /// happen.
    /// </summary>
    void EndBattle(BattleFlow node, bool won)
    {
        Assert.Equal(nameof(SceneName.Battle), Stage.Scene.Name);
        node.isWin = won;
        new SceneControl().LoadScene(SceneName.Main);
        host.Step();
    }
}

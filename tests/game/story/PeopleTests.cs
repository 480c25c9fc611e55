/*
 * Checks who stands at a place, what choosing or chatting with them does, and how the location
 * window behaves around a story. People are placed either directly through NPCManager or by a
 * node's unlockedNPCs, in both cases on behalf of a flow. player then visits, chats and clicks,
 * and the tests look for LeftPack, the buttons and the game mode to see whether the window is
 * open. A last test follows the tutorial through its steps.
 */
namespace Sanzhao.Tests.Story;

public sealed class PeopleTests : InAStory
{
    const CharName Singer = CharName.胭脂;

    [Fact]
    public void PeopleStandWhereSomeFlowStillNeedsThem()
    {
        People.AddNewPlotNPC((int)Singer, Tavern, Errand);
        People.AddNewPlotNPC((int)CharName.店小二, Tavern, Errand);
        foreach (var place in (WindowType[])[Tavern, Hut, WindowType.集市])
            People.AddNewPlotNPC((int)Singer, place, FlowName.玉佩之谜);
        People.AddNewPlotNPC((int)CharName.官差, Hut, FlowName.玉佩之谜);
        // Two flows need the singer here, but she is listed once. 店小二 comes first although he was
        // added after her.
        Assert.Equal(["店小二", "胭脂"], People.PeopleAt(Tavern).Select(person => person.Name));

        // People were placed for 玉佩之谜, yet failing 玉佩之谜_进入武馆 removes them. The tavern keeps both
        // of its people because Errand still needs them.
        Data.FailPlot(FlowName.玉佩之谜_进入武馆);
        Assert.Equal([Tavern], Data.shownPlotNPCs.Keys);
        People.RemoveNPCFromLocation((int)Singer, Tavern, Errand);
        Assert.Equal([(int)CharName.店小二], Data.shownPlotNPCs[Tavern]);
    }

    [Theory]
    [InlineData("silent")]
    [InlineData("talk")]
    [InlineData("too early")]
    [InlineData("too early, with a remark")]
    [InlineData("declined")]
    [InlineData("chapter")]
    public void TheWindowReturnsAfterAChat(string chat)
    {
        // Only the chapter case uses this flow, but it must exist before that node runs.
        MainFlow(Sequel, 2);
        var node = chat switch
        {
            "talk" => Step(talk: Hello),
            "too early" => Rest,
            "too early, with a remark" =>
                new FlowNode { triggerCondition = Rest.triggerCondition, plotTalkInfo = new() { boringTalkID = Hello } },
            "declined" => new FlowNode { baseInfo = new() { warningText = "真要说？" } },
            "chapter" => new ChangeStorySegNode { targetFlow = Sequel },
            _ => Step(),
        };
        // Nodes without a condition start by talking to the singer. The two early ones keep the
        // condition of Rest, which a chat cannot meet.
        node.triggerCondition ??= new() { startingNPC = Singer };
        Tell(Step(new() { unlockedNPCs = { [Hut] = Singer } }), node);
        player.Visit(Hut);
        player.Chat(Singer, Opening);
        if (chat == "declined")
            player.Click("CancelButton");
        // The window is hidden just when a dialogue plays, be it the node's own or the remark for
        // coming too early.
        Assert.Equal(node.plotTalkInfo is { boringTalkID: Hello } or { completingTalkID: Hello }, player.TryFind("LeftPack") is null);
        player.SitThroughScene();

        // The person can be clicked again, and a single Close is enough to return to the map, so
        // no second window is left behind.
        Assert.True(player.CanClick("NPCs/NPC0"));
        player.Click("Close");
        Assert.Equal(GameMode.Normal, Mode);
    }

    [Fact]
    public void AWindowClosedDuringAChatStaysClosed()
    {
        var question = new FlowNode { triggerCondition = new() { startingNPC = Singer }, baseInfo = new() { warningText = "真要说？" } };
        BeginSide(Errand, Step(new() { unlockedNPCs = { [Hut] = Singer } }), question);
        player.Visit(Hut);
        player.Chat(Singer, Errand);
        // Escape declines the question, and the veil keeps the pointer from the window; only the game itself can close it now.
        Stage.Root.FindAll<WindowBase>().Single(window => window.thisWindowType == Hut).OnClickHide();
        // Accepting completes the chat, which must not bring back the window closed in the
        // meantime.
        player.Click("ConfirmButton");
        Assert.Equal((null, GameMode.Normal), (player.TryFind("LeftPack"), Mode));
    }

    [Fact]
    public void AChatThatOutlivesItsSceneBringsNoWindowBack()
    {
        var talk = Step(talk: Hello);
        talk.triggerCondition = new() { startingNPC = Singer };
        Tell(Step(new() { unlockedNPCs = { [Hut] = Singer } }), talk);
        player.Visit(Hut);
        player.Chat(Singer, Opening);
        // The panel is kept by reference because it could not be found in the next scene.
        var panel = Stage.Root.FindFirst<LocationNPCWindow>()!.Node;
        player.GoTo(Map.安永镇);
        TryStory();
        Assert.Equal((false, null, GameMode.Normal), (panel.Visible, player.TryFind("LeftPack"), Mode));
    }

    [Fact]
    public void AResidentOpensTheFunctionOutrightOnlyWithoutTasks()
    {
        // With no task attached to him, choosing the resident opens his function at once.
        player.Visit(Tavern);
        player.ChoosePerson(CharName.店小二);
        Assert.NotNull(player.TryFind("FullPack"));
        player.Click("Close");

        // The first node brings him a task and Rest then holds it back, so the buttons appear but
        // chatting is not possible yet.
        BeginSide(Errand, Step(new() { unlockedNPCs = { [Tavern] = CharName.店小二 } }), Rest);
        player.Visit(Tavern);
        player.ChoosePerson(CharName.店小二);
        Assert.Equal((false, true, null), (player.CanClick("ChatBtn"), player.CanClick("FunctionBtn"), player.TryFind("FullPack")));
    }

    [Theory]
    [InlineData(WindowType.驿站)]
    [InlineData(WindowType.铁匠铺4)]
    public void APlaceWithoutAResidentOffersItsFunctionEvenBesideAGuest(WindowType place)
    {
        player.GoTo(Map.宋夏边境);
        People.AddNewPlotNPC((int)Singer, place, Errand);
        player.Visit(place);
        // The function is offered before anyone is chosen, and choosing the guest must not take it
        // away.
        Assert.True(player.CanClick("FunctionBtn"));
        player.ChoosePerson(Singer);
        player.Click("FunctionBtn");
        Assert.NotNull(player.TryFind("RightPanel"));
    }

    [Fact]
    public void ASubLocationShowsItsHintOrGivesWayToItsScene()
    {
        player.GoTo(Map.江陵);
        // The story waits in the second sub-location only, so the first one just shows its
        // description and hint.
        Tell(Step(talk: Hello, at: WindowType.十二连环坞_客房));
        player.Visit(WindowType.十二连环坞);
        player.Click("SubLocation0");
        Assert.EndsWith($"({LocationManager.Of(WindowType.十二连环坞_宴宾台).hintStr})", player.Read("LocationDesPack"));

        player.Click("SubLocation1");
        // One step is enough for the story to take over from the window.
        host.Step();
        Assert.Equal((GameMode.Plot, null), (Mode, player.TryFind("LeftPack")));
        player.SitThroughScene();
        Assert.Equal((GameMode.Normal, 1), (Mode, MainProgress.currentSeg));
    }

    [Fact]
    public void TheTutorialSkipsWhatWasDoneEarlyAndUnlocksItsButtons()
    {
        GameManager.Instance.tempDataBlock.isTutorial = true;
        // The flag has to be set before Init is called.
        Stage.Root.FindFirst<TutorialManager>()!.Init();
        // These two are locked so that their return can be credited to the tutorial.
        Data.UnlockedButtons.RemoveAll(button => button is WindowType.人物 or WindowType.睡觉);
        Tell(Step(new() { openTutorial = true }));
        // Steps 1 and 2 are done early, while the panel still asks for step 0. Once that is
        // finished, it goes straight on to step 3.
        Finish(1, 2);
        Assert.Contains("神秘老者的包裹", player.Read("TutorialManager"));
        Finish(0);
        Assert.Contains("学习明月剑法", player.Read("TutorialManager"));

        player.Click("FoldBtn");
        player.Wait(1);
        Assert.Equal("", player.Read("TutorialManager"));
        // The panel was folded, but finishing steps brings the next instruction back into view.
        Finish(3, 4);
        Assert.Contains("休息一晚", player.Read("TutorialManager"));
        Assert.Equal([WindowType.人物, WindowType.睡觉], Data.UnlockedButtons[^2..]);
        Finish(5);
        Assert.False(TutorialManager.Instance!.isShow);

        void Finish(params int[] steps)
        {
            // The steps are sent together, and the wait gives the panel time to catch up.
            Array.ForEach(steps, step => player.Send(EventCode.FinishTutorial, step));
            player.Wait(1.5f);
        }
    }
}

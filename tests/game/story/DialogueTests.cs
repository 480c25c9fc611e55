/*
 * Tests story dialogues through the player's own input: lines that type themselves out, queued
 * dialogues, choices, absent speakers and skipping. Script replaces the lines of a dialogue, Talk
 * starts one, and its finish action adds the dialogue's name to the shared list done. That list
 * tells the tests which dialogues ended and in what order.
 */
namespace Sanzhao.Tests.Story;

public sealed class DialogueTests : InAStory
{
    readonly List<string> done = [];

    [Fact]
    public void APressCompletesTheLineAndTheNextOneAdvances()
    {
        // The 90 characters are long enough to be still typing when the click comes, so the click
        // completes the line instead of advancing. The second line has HeroID -1 and so no
        // speaker's frame.
        Script(Hello, Says(new string('长', 90)), new DialogueText { HeroID = -1, TalkText = "风停了" });
        Talk(Hello);
        player.ClickAt(new(960, 400));
        Assert.Equal((new string('长', 90), GameMode.Plot, "胭脂"), (player.Line, Mode, player.Read("HPFrame")));

        player.Press(Key.Space);
        player.Wait(0.5f);
        Assert.Equal(("风停了", null), (player.Line, player.TryFind("HPFrame")));
        player.Press(Key.Return);
        player.Wait(1.2f);
        // Single also proves that the finish action ran exactly once.
        Assert.Equal(($"{Hello}", GameMode.Normal, null), (done.Single(), Mode, player.Line));
    }

    [Fact]
    public void QueuedDialoguesKeepTheirOwnActions()
    {
        Talk(Hello);
        // Sent while the first dialogue is open, so it has to wait. Its actions belong to the
        // choices, counted from zero, so Choose(1) adds 西.
        player.Send(EventCode.StartPlotTalk,
            new StartTalkArgs { talkID = Question, ChosableFinishAction = [() => done.Add("东"), () => done.Add("西")] });
        player.SitThroughScene();
        player.Choose(1);
        // This one arrives while the box is already closing.
        Talk(Farewell);
        player.WaitForText("再会");
        player.SitThroughScene();
        Assert.Equal([$"{Hello}", "西", $"{Farewell}"], done);
    }

    [Fact]
    public void ADialogueOverAWindowReturnsToIt()
    {
        player.Visit(Hut);
        Talk(Hello);
        player.SitThroughScene();
        Assert.Equal(GameMode.Window, Mode);
    }

    [Theory]
    [InlineData(1, false, "如难")]
    [InlineData(8, false, "胭脂 顾长风")]
    [InlineData(8, true, "胭脂 如难")]
    public void LinesOfAbsentCompanionsAreLeftOut(int chapter, bool guLedThePursuit, string heard)
    {
        MainFlow(Opening, chapter, Rest);
        Data.FellowJoinOrQuitTeam((int)CharName.如难, true);
        if (guLedThePursuit)
            Data.FinishPlot(FlowName.成者为王_顾长风引兵, new());
        CharName[] speakers = [CharName.胭脂, CharName.顾长风, CharName.如难];
        Script(Hello, [.. speakers.Select(speaker => new DialogueText { TalkText = $"{speaker}", needInTeamHeroID = (int)speaker })]);

        List<string> lines = [];
        // Talk runs once as the loop starts, and the loop ends when the finish action fills done.
        // Each round notes one line and then moves on.
        for (Talk(Hello); done.Count == 0; player.Wait(0.6f))
        {
            player.Wait(0.2f);
            lines.Add(player.Line!);
            player.Press(Key.Space);
        }
        Assert.Equal(heard, string.Join(' ', lines));
    }

    [Fact]
    public void SkippingStillEndsTheSpecialMusic()
    {
        // The music is closed by the second line, which is never shown because the skip comes
        // during the first.
        Script(Hello, new DialogueText { TalkText = "起", startMusic = "结局音乐_情" }, new DialogueText { TalkText = "止", closeMusic = true });
        Talk(Hello);
        Assert.Equal("结局音乐_情", Data.SpecialMusic);
        player.ClickWhenReady("SkipPlot");
        Assert.Equal("", Data.SpecialMusic);
    }

    void Talk(TalkID id) => player.Send(EventCode.StartPlotTalk, new StartTalkArgs { talkID = id, finishAct = () => done.Add($"{id}") });
}

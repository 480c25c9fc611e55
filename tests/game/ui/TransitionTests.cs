/*
 * Checks what may and may not happen while the screen is fading, between days, scenes and endings.
 * The tests start a transition, interfere at a chosen moment or let it run, then wait past its end
 * and look at the day, the game mode, the scene or the callbacks. The waits are tuned to the
 * transitions, so a changed fade length can make a test interfere too early or too late.
 */
namespace Sanzhao.Tests.UI;

public sealed class TransitionTests : OnTheMap
{
    static BlackScreenCtrl Overlay => BlackScreenCtrl.Instance;

    [Fact]
    public void KeysAndPointerDoNothingDuringTheNight_SoOneDayPassesAndIsSaved()
    {
        // With no action points left, sleep starts without a question, so the first key press
        // already begins the night.
        Data.CurrentAction = 0;
        player.Press(Key.S);
        player.Wait(0.5f);
        player.Press(Key.S);
        player.Press(Key.Escape);
        Assert.False(player.CanClick("BottomPanel/睡觉"));
        player.WaitForText("第  2  日");
        player.Press(Key.B);
        player.Wait(8);
        Assert.Equal((2, GameMode.Normal), (Data.currentDay, Mode));
        Assert.Equal(2, GameManager.Instance.GetSavedData(0)!.currentDay);
    }

    [Fact]
    public void SleepingEarlyAsksFirst_AndNoWindowOpensBeneathTheQuestion()
    {
        player.Press(Key.S);
        player.Press(Key.B);
        Assert.True(player.Sees("仍然有未使用的行动力, 是否确认睡觉?"));
        player.Click("CancelButton");
        // Long enough for a night begun by mistake to show itself in the day count.
        player.Wait(5);
        Assert.Equal((1, GameMode.Normal), (Data.currentDay, Mode));
    }

    /// <summary>
    /// The callback comes later than 1.4 s; the further 5 s leave room for a second, unwanted
    /// arrival.
    /// </summary>
    [Fact]
    public void AJourneyThatNoStoryAnswersArrivesExactlyOnce()
    {
        int arrivals = 0;
        Overlay.ShowBlackScreenWithImg_ChangeScene(Sprite.Blank, 1, () => arrivals++);
        player.Wait(1.4f);
        Assert.Equal(0, arrivals);
        player.Wait(5);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void OverlappingFadesAllCallBack()
    {
        var ended = new List<string>();
        Overlay.ShowBlackScreen_NoText(1, () => ended.Add("first"));
        player.Wait(0.2f);
        Overlay.ShowBlackScreen_NoText(1, () => ended.Add("second"));
        // Opening the picture accepts null for its callback; the closing below reports instead.
        Overlay.ShowBlackScreenWithImg(Sprite.Blank, 0, null);
        player.Wait(1);
        Overlay.CloseBlackScreenWithImg(() => ended.Add("picture"));
        player.Wait(1);
        Assert.Equal(["first", "second", "picture"], ended);
    }

    /// <summary>
    /// The dialogue begins while the scene is still being revealed. When the reveal ends it must
    /// not set the mode back over Plot.
    /// </summary>
    [Fact]
    public void TheEndOfTheRevealLeavesADialogueItsMode()
    {
        new SceneControl().LoadScene(SceneName.Main);
        player.Wait(0.5f);
        GameManager.Instance.ChangeGameMode(GameMode.Plot);
        player.Wait(3);
        Assert.Equal(GameMode.Plot, Mode);
    }

    [Fact]
    public void DefeatOverridesTheNightAndLeadsBackToTheTitle()
    {
        GameManager.Instance.NextDay();
        // The night is under way but the day has not changed yet. Defeat must stop that change as
        // well as the night's title, which is why the day is still 1 at the end.
        player.Wait(3.5f);
        GameManager.Instance.GameLose(false);
        player.Wait(6);
        Assert.True(player.Sees("壮 志 未 酬 身 先 死"));
        Assert.Null(player.TryFind("BlackPanel/Title"));
        Assert.Equal(1, Data.currentDay);
        player.ClickText("返回主菜单");
        Assert.Equal("Start", Stage.Scene.Name);
    }

    [Fact]
    public void TheEndingLeadsToTheTitle_WhichOffersASavedGameAtOnce()
    {
        // Saved before the ending, so that the title has a game to continue.
        GameManager.Instance.SaveData(1);
        GameManager.Instance.GameWin();
        player.WaitForText("终");
        player.ClickWhenReady("Canvas/Button");
        player.Wait(3);
        Assert.Equal((true, false), (player.CanClick("Continue"), player.CanClick("StartGame")));
        player.ClickWhenReady("Exit");
        Assert.True(Stage.QuitRequested);
    }
}

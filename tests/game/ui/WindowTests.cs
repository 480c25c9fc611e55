/*
 * Checks how windows open, close and stack, and how the game mode follows them: Normal, Window,
 * then DoubleWindow for a pop-up on top. Input comes through hot keys, clicks and events, and the
 * tests compare a window's visibility with the mode, since the two must agree. Some put plain
 * windows in place of the real ones, so that the rules of opening are tested apart from any
 * content. Others use the real place, glossary and opening animation.
 */
namespace Sanzhao.Tests.UI;

public sealed class WindowTests : OnTheMap
{
    [Fact]
    public void AHotKeyOpensAndClosesItsOwnWindowOnly()
    {
        var (bag, crafting) = (PlainWindow(WindowType.背包), PlainWindow(WindowType.制作));
        player.Press(Key.B);
        player.Press(Key.F);
        Assert.Equal((true, false, GameMode.Window), (bag.Node.Visible, crafting.Node.Visible, Mode));
        player.Press(Key.B);
        Assert.Equal((false, GameMode.Normal), (bag.Node.Visible, Mode));

        // Locking the button must also disable the hot key, though the key never touches the
        // button.
        player.Send(EventCode.LockButton, WindowType.背包);
        player.Press(Key.B);
        Assert.False(bag.Node.Visible);
    }

    /// <summary>
    /// The dialog leaves the mode at Window, so the mode alone cannot tell the hot key to hold
    /// back; the open dialog has to be taken into account.
    /// </summary>
    [Fact]
    public void AWindowsHotKeyLeavesItOpenUnderTheConfirmDialog()
    {
        var bag = PlainWindow(WindowType.背包);
        player.Press(Key.B);
        ConfirmWarningPanel.Instance.ShowPanel("是否继续?", () => { });
        player.Press(Key.B);
        Assert.Equal((true, true, GameMode.Window), (bag.Node.Visible, ConfirmWarningPanel.Instance.IsOpen, Mode));
        player.Click("CancelButton");
        player.Press(Key.B);
        Assert.False(bag.Node.Visible);
    }

    [Fact]
    public void AFunctionWindowGivesWayToAnother_ButNotFromBeneathAPopUp()
    {
        var (bag, crafting) = (PlainWindow(WindowType.背包), PlainWindow(WindowType.制作));
        player.Click("Functions/背包");
        player.Click("Functions/制作");
        Assert.Equal((false, true), (bag.Node.Visible, crafting.Node.Visible));

        player.Click("QuestionMark");
        // The bag is already closed, so this request must not close the crafting window or the
        // pop-up instead.
        player.Send(EventCode.TryCloseWindow, WindowType.背包);
        player.Press(Key.F);
        Assert.Equal((true, GameMode.DoubleWindow), (crafting.Node.Visible, Mode));
        // Escape takes away one layer at a time: first the pop-up, then the window beneath it.
        player.Press(Key.Escape);
        Assert.Equal((true, GameMode.Window), (crafting.Node.Visible, Mode));
        player.Press(Key.Escape);
        Assert.Equal((false, GameMode.Normal), (crafting.Node.Visible, Mode));
    }

    [Fact]
    public void APlaceSendsTheBottomBarAwayUntilItIsClosed()
    {
        player.Click("Places/得意楼");
        // Gives the bottom bar time to slide away before its buttons are tried.
        player.Wait(0.5f);
        Assert.Equal(GameMode.Window, Mode);
        Assert.False(player.CanClick("Functions/背包"));
        player.Click("得意楼Window/Close");
        player.Wait(0.5f);
        Assert.True(player.CanClick("Functions/背包"));
    }

    [Fact]
    public void SubLocationsShowWhetherTheyAreLockedOrGreyed()
    {
        player.GoTo(Map.江陵);
        // These states are sent before the place is opened, so they must be remembered until its
        // list is built. A locked entry cannot be clicked, while a greyed one can and answers with
        // a notice.
        player.Send(EventCode.LockButton, WindowType.十二连环坞_宴宾台);
        player.Send(EventCode.DeactiveButton, WindowType.十二连环坞_客房);
        player.Send(EventCode.ShowPlotHint, new PlotHintArgs(true, WindowType.十二连环坞_庭院, FlowName.噩梦初醒));
        player.Click("Places/十二连环坞");
        Assert.False(player.CanClick("SubLocation0"));
        Assert.NotNull(player.TryFind("SubLocation2/PlotHint/Pin"));
        player.Click("SubLocation1");
        Assert.True(player.Sees("此路暂时不通"));
        player.Click("SubLocation2");
        Assert.Equal("RowChosen", ((Picture)player.Find("SubLocation2")).Sprite!.Name);
    }

    [Fact]
    public void ReopeningRestartsTheOpeningAnimation()
    {
        var window = Stage.Root.Adopt(Theme.Window("Window").With(new Node("First"), new Node("Second")));
        var animation = window.Add(new UIAnim_Crafting("First", "Second"));
        animation.StartAnim();
        player.Wait(0.4f);
        // Restarts after 0.4 s. Everything must be hidden again 0.1 s later, so the first run may
        // neither leave its progress behind nor go on beside the second.
        animation.StartAnim();
        player.Wait(0.1f);
        Assert.Equal((false, 0, 0), (window.Find("Close").Visible, window.Find("First").Alpha, window.Find("Second").Alpha));
        player.Wait(0.8f);
        Assert.Equal((true, 1, 1), (window.Find("Close").Visible, window.Find("First").Alpha, window.Find("Second").Alpha));
    }

    [Fact]
    public void TheGlossaryIgnoresASecondOpeningAndOneDuringTheReveal()
    {
        var glossary = Stage.Root.FindFirst<KeyWordGuideWindow>()!;
        glossary.OpenWindow();
        glossary.OpenWindow();
        // One Escape is enough to return to Normal, which shows that the second opening stacked
        // nothing.
        player.Press(Key.Escape);
        Assert.Equal(GameMode.Normal, Mode);
        Assert.True(host.HasLogged("Escape pop, remaining: 1"));

        new SceneControl().LoadScene(SceneName.Main);
        player.ClickWhenReady("QuestionMark");
        Assert.Equal(GameMode.Anim, Mode);
        Assert.Null(player.TryFind("KeyWordGuide/Window"));
    }

    [Fact]
    public void SwitchingTabsListsOnlyTheNewTab()
    {
        player.Click("QuestionMark");
        // Switches soon after opening, so that entries of the first tab still on their way would
        // turn up in the new list. The 6 s below let the list fill completely.
        player.Wait(0.3f);
        player.ClickText("通用名词");
        player.Wait(6);
        var listed = player.Find("List/Entries").Children.Where(entry => entry.Visible).Select(entry => entry.Find<Label>("Des").Text);
        Assert.Equal(DataBaseAccess.keywords.Values.Where(word => word.type == KeyWordType.NormalAttr).Select(word => word.des), listed);
        Assert.True(player.Sees("气  血"));
    }

    /// <summary>
    /// Status names serve as glossary keys, so a new status needs a keyword of exactly the same
    /// name.
    /// </summary>
    [Fact]
    public void TheGlossaryExplainsEveryStatus() =>
        Assert.All(DataBaseAccess.AllStats.Values, status => Assert.Contains(status.statName, DataBaseAccess.keywords.Keys));
}

/*
 * Keeps the map's buttons in step with the unlocked and greyed lists in the game data, and opens
 * what they stand for. Init shows the saved state silently; later changes arrive as events, which
 * alter the lists first and then the buttons, with a message or a log line. Clicks and hot keys
 * meet in OnOpenWindowType, which tries, in turn, a greyed place's explanation, sleep, a waiting
 * plot and at last the window itself. A type without a button, such as a sub-location, is still
 * tracked in the lists.
 */
namespace Sanzhao.UI;

/// <summary>The buttons of a map: its places on the painting and the functions in the bottom bar.</summary>
public sealed partial class BaseScene : MonoBase
{
    const float SlideTime = 0.4f, GreyedAlpha = 0.5f, GreyingTime = 0.5f;

    /// <summary>
    /// The layout sets the last one apart on the right, so 睡觉 must stay at the end.
    /// </summary>
    public static readonly IReadOnlyList<WindowType> Functions =
        [WindowType.背包, WindowType.人物, WindowType.制作, WindowType.修习, WindowType.奇遇, WindowType.日志, WindowType.睡觉];

    /// <summary>
    /// Filled by Build. Sub-locations may have no button here, so lookups by type allow for none.
    /// </summary>
    readonly Dictionary<WindowType, Button> allBtns = [];
    /// <summary>
    /// The latest fade to grey of each type, kept so that ReactiveButton can stop it.
    /// </summary>
    readonly Dictionary<WindowType, Tween> greyings = [];
    GameData gameData = null!;
    /// <summary>
    /// The frame in which a window was last closed; -1 stands for none yet.
    /// </summary>
    long closedInFrame = -1;

    Node bottomPanel => Node.Find("BottomPanel");

    /// <summary>Says, in the main story's words, why a greyed place cannot be entered now.</summary>
    public static void ExplainGreyedPlace()
    {
        var progress = Data.mainPlotProgress;
        // An unknown story, a segment out of range or a missing message all end in null, and then
        // nothing is shown.
        var node = StoryFlowSystem.allMainStories.GetValueOrDefault(progress.flowName)?.nodes.ElementAtOrDefault(progress.currentSeg);
        if (node?.baseInfo?.deactiveHintMsg is { Length: > 0 } hint)
            WarningMsgManager.Instance.ShowMsg(hint, WarningColor.Red);
    }

    public override void Init()
    {
        foreach (var (type, button) in allBtns)
            button.Clicked += () => OnOpenWindowType(type);
        base.Init();
        gameData = Data;
        RegisterEvent(
            EventCode.UnLockButton, EventCode.DeactiveButton, EventCode.ReActiveButton, EventCode.LockButton,
            EventCode.OnClickCloseWindow, EventCode.ShowPlotHint, EventCode.HidePlotHint);
        // All buttons start hidden, and only those on the saved list come back, without messages
        // or animation. Greying is applied after unlocking, and only to unlocked types.
        CloseAllButton();
        foreach (var type in gameData.UnlockedButtons)
        {
            UnlockButton(type, isInGameAdd: false);
            if (gameData.DeactiveButtons.Contains(type))
                DeacitveButton(type, isInGameAdd: false);
        }
        if (gameData.UnlockedButtons.Count > 0)
            Log.Info("已解锁地点: " + string.Concat(gameData.UnlockedButtons.Select(type => $"{type}, ")));
        if (GameManager.Instance.tesingDB.isTesting)
            OpenAll();
    }

    public override void Execute(string eventcode, object? args)
    {
        // The guarded case of each pair must come first: it catches a repeated request, so that
        // the lists get no duplicates and the player no second message. An argument of the wrong
        // type matches no case and is ignored.
        switch (eventcode, args)
        {
            case (EventCode.UnLockButton, WindowType type) when gameData.UnlockedButtons.Contains(type):
                Log.Info($"要解锁的{type}已经解锁");
                break;
            case (EventCode.UnLockButton, WindowType type):
                gameData.UnlockedButtons.Add(type);
                UnlockButton(type, isInGameAdd: true);
                break;
            case (EventCode.DeactiveButton, WindowType type) when gameData.DeactiveButtons.Contains(type):
                Log.Info($"要置灰的{type}已经置灰");
                break;
            case (EventCode.DeactiveButton, WindowType type):
                gameData.DeactiveButtons.Add(type);
                DeacitveButton(type, isInGameAdd: true);
                break;
            case (EventCode.ReActiveButton, WindowType type) when !gameData.DeactiveButtons.Contains(type):
                Log.Info($"要恢复的{type}已经恢复");
                break;
            case (EventCode.ReActiveButton, WindowType type):
                gameData.DeactiveButtons.Remove(type);
                ReactiveButton(type, isInGameAdd: true);
                break;
            case (EventCode.LockButton, WindowType type):
                gameData.UnlockedButtons.Remove(type);
                CloseButton(type);
                break;
            case (EventCode.OnClickCloseWindow, _):
                // Noted for OnUpdate, which ignores hot keys for the rest of this frame.
                closedInFrame = Clock.Frame;
                SlideBottomPanel(isOut: false);
                break;
            case (EventCode.ShowPlotHint, PlotHintArgs hint):
                ShowPlotHint(hint);
                break;
            case (EventCode.HidePlotHint, PlotHintArgs hint):
                HidePlotHint(hint);
                break;
        }
    }

    public void OnOpenWindowType(WindowType type)
    {
        // Sent before the mode is read, so that an open window has its chance to close first. If
        // the mode is still not Normal after that, the request ends here.
        SendEvent(EventCode.TryCloseWindow, type);
        if (GameManager.Instance.GameMode != GameMode.Normal || !gameData.UnlockedButtons.Contains(type))
            return;
        if (gameData.DeactiveButtons.Contains(type))
        {
            ExplainGreyedPlace();
            return;
        }
        Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
        // Sleep goes straight to its own method and neither starts a plot nor opens a window here.
        if (type == WindowType.睡觉)
        {
            Sleep();
        }
        else if (!StoryFlowSystem.TryActivatePlots(StaticData.None, type, false, null))
        {
            HideBottomPanel(type);
            SendEvent(EventCode.OnClickOpenWindow, type);
        }
    }

    // The key that has just closed its window is still down in this frame, and must not open it again.
    protected override void OnUpdate()
    {
        if (!Input.AnyKeyWentDown)
            return;
        foreach (var key in InputManager.allWindowHotKeys.Keys)
        {
            // The mode is read afresh for each key, since the first of two keys pressed together
            // may already have opened a window.
            if (InputManager.IsPressed(key) && GameManager.Instance.GameMode == GameMode.Normal && closedInFrame != Clock.Frame)
                OnPressKey(key);
        }
    }

    /// <summary>A sub-location's name is its place's, an underscore and its own.</summary>
    static string[] NameParts(WindowType type) => type.ToString().Split('_');

    /// <summary>
    /// Drops digits that only tell types apart: a type named 客栈2 would be shown as 客栈.
    /// </summary>
    static string DisplayName(WindowType type) => string.Concat(type.ToString().Where(character => !char.IsAsciiDigit(character)));

    static string KindWord(WindowType type) => Functions.Contains(type) ? "功能" : "场景";

    static void PopIn(Node button)
    {
        // Grows from nothing and slightly past full size before it settles. The random duration
        // keeps buttons that appear together from moving in step.
        button.Scale = Vector2.Zero;
        button.TweenScale(1, Dice.Range(0.4f, 0.6f)).Eased(Ease.OutBack);
    }

    // The confirm dialog leaves the mode alone, so a window could otherwise open beneath it and cost the night its autosave.
    void OnPressKey(Key key)
    {
        if (!ConfirmWarningPanel.Instance.IsOpen)
            OnOpenWindowType(InputManager.allWindowHotKeys[key]);
    }

    void Sleep()
    {
        // With actions left, the day ends only after the player confirms; with none left there is
        // nothing to lose and no question.
        if (gameData.CurrentAction <= 0)
            GameManager.Instance.NextDay();
        else
            ConfirmWarningPanel.Instance.ShowPanel(ConfirmWarningPanel.WarningPanelType.Sleep, GameManager.Instance.NextDay);
    }

    void HideBottomPanel(WindowType type)
    {
        // A place takes the bar away while its window is open; a function leaves it.
        // OnClickCloseWindow slides it back in either case.
        if (!Functions.Contains(type))
            SlideBottomPanel(isOut: true);
    }

    void SlideBottomPanel(bool isOut) =>
        AnimationBase.Instance.SlideInOrOut(AnimationBase.SlideType.Down, isOut, bottomPanel, SlideTime, null);

    void UnlockButton(WindowType type, bool isInGameAdd)
    {
        // A type with a button is announced by its own name and pops in. One without is announced
        // only if its name splits into exactly two parts: A_B gives place A and part B.
        var button = allBtns.GetValueOrDefault(type);
        button?.Visible = true;
        if (!isInGameAdd)
            return;
        if (button is not null)
        {
            WarningMsgManager.Instance.ShowMsg($"解锁了新{KindWord(type)}：{DisplayName(type)}", WarningColor.blue);
            PopIn(button);
        }
        else if (NameParts(type) is [var place, var part])
        {
            WarningMsgManager.Instance.ShowMsg($"{place}解锁了: {part}", WarningColor.blue);
        }
    }

    void DeacitveButton(WindowType type, bool isInGameAdd)
    {
        if (ShowChanged(type, "置灰了", isInGameAdd) is not { } button)
            return;
        // In play the button starts at full opacity and fades to 0.5 in half a second; on loading
        // it is grey at once.
        button.Alpha = isInGameAdd ? 1 : GreyedAlpha;
        if (isInGameAdd)
            greyings[type] = button.TweenAlpha(GreyedAlpha, GreyingTime);
    }

    void ReactiveButton(WindowType type, bool isInGameAdd)
    {
        // The fade must be stopped before the opacity is set, or it would go on and leave the
        // button grey.
        greyings.GetValueOrDefault(type)?.Kill();
        ShowChanged(type, "恢复了", isInGameAdd)?.Alpha = 1;
    }

    /// <summary>
    /// Shows the button, reports the change if it happens in play, and returns the button so that
    /// the caller can set its opacity. Null means that the type has no button, and the callers then
    /// change nothing more.
    /// </summary>
    Button? ShowChanged(WindowType type, string change, bool isInGameAdd)
    {
        var button = allBtns.GetValueOrDefault(type);
        button?.Visible = true;
        if (isInGameAdd && button is not null)
        {
            // KindWord would call these two functions, but this log line calls them places.
            Log.Info($"{change}{(type is WindowType.修习 or WindowType.奇遇 ? "场景" : KindWord(type))}：{type}");
            PopIn(button);
        }
        else if (isInGameAdd && NameParts(type) is [var place, var part])
        {
            Log.Info($"{place}{change}: {part}");
        }
        return button;
    }

    /// <summary>
    /// Changes only what is seen; the caller has already taken the type off the unlocked list.
    /// </summary>
    void CloseButton(WindowType type) => allBtns.GetValueOrDefault(type)?.Visible = false;

    void CloseAllButton()
    {
        foreach (var button in allBtns.Values)
            button.Visible = false;
    }

    void OpenAll()
    {
        foreach (var button in allBtns.Values)
            button.Visible = true;
        // Depends on the order of the enum: values beyond 得意楼 are not unlocked. The buttons alone
        // would not do, since OnOpenWindowType checks this list.
        gameData.UnlockedButtons.AddRange(Enum.GetValues<WindowType>().Where(type => type <= WindowType.得意楼));
    }
}

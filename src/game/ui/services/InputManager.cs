namespace Sanzhao.UI;

/// <summary>Turns Escape and Enter into calls of whatever was opened last, and knows the windows' hot keys.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>In the order in which the button bar tests them.</summary>
    public static readonly IReadOnlyDictionary<Key, WindowType> allWindowHotKeys = new OrderedDictionary<Key, WindowType>
    {
        [Key.B] = WindowType.背包,
        [Key.F] = WindowType.制作,
        [Key.S] = WindowType.睡觉,
        [Key.C] = WindowType.人物,
        [Key.Q] = WindowType.日志,
        [Key.T] = WindowType.修习,
        [Key.W] = WindowType.奇遇,
    };

    public static readonly IReadOnlyDictionary<WindowType, Key> allWindowHotKeys_Reverse =
        allWindowHotKeys.ToDictionary(pair => pair.Value, pair => pair.Key);

    readonly Stack<Action?> escPreCallbackStack = [], enterPreCallbackStack = [];
    Action? escKeyCallback, enterKeyCallBack;

    public static bool IsLeftMouseDown() => Input.WentDown(MouseButton.Left);

    public static bool IsLeftMouse() => Input.IsHeld(MouseButton.Left);

    public static bool IsLeftMouseUp() => Input.WentUp(MouseButton.Left);

    public static bool IsRightMouseDown() => Input.WentDown(MouseButton.Right);

    public static bool IsRightMouse() => Input.IsHeld(MouseButton.Right);

    public static bool IsRightMouseUp() => Input.WentUp(MouseButton.Right);

    /// <summary>A fade leaves the game mode alone, because the autosave tests it, so keys are held back here instead.</summary>
    public static bool IsPressed(Key key) => Input.WentDown(key) && !BlackScreenCtrl.IsCovering;

    public void SetEscapeCallback(Action? action, bool preCallbackPush)
    {
        if (preCallbackPush)
            escPreCallbackStack.Push(escKeyCallback);
        escKeyCallback = action;
    }

    public void PopEscapeCallback()
    {
        if (escPreCallbackStack.TryPop(out var previous))
            escKeyCallback = previous;
        else
            Log.Error("Escape Key Callback over flow!");
        Log.Info($"Escape pop, remaining: {escPreCallbackStack.Count}");
    }

    public void ClearEscapeCallBack()
    {
        escPreCallbackStack.Clear();
        escKeyCallback = null;
    }

    /// <summary>On a map, Escape with nothing open asks for the system menu.</summary>
    public void ResetEscapeCallBack()
    {
        ClearEscapeCallBack();
        SetEscapeCallback(() => SendEvent(EventCode.OnOpenSystemWindow), preCallbackPush: true);
    }

    public void SetEnterCallback(Action? action, bool preCallbackPush)
    {
        if (preCallbackPush)
            enterPreCallbackStack.Push(enterKeyCallBack);
        enterKeyCallBack = action;
    }

    public void PopEnterCallback()
    {
        if (enterPreCallbackStack.TryPop(out var previous))
            enterKeyCallBack = previous;
        else
            Log.Error("Enter Key Callback over flow!");
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.GameMode is GameMode.Anim or GameMode.Plot or GameMode.Pop)
            return;
        // The question on top is the one that Escape declines; the window beneath keeps its own Escape.
        if (IsPressed(Key.Escape))
        {
            if (ConfirmWarningPanel.Instance is { IsOpen: true } dialog)
                dialog.HideSelf();
            else
                escKeyCallback?.Invoke();
        }
        if (IsPressed(Key.KeypadEnter) || IsPressed(Key.Return))
            enterKeyCallBack?.Invoke();
    }
}

namespace Sanzhao.UI;

public enum LocationWindowType { None, RightPack, FullPack, NoFunc, SubLoc }

/// <summary>A window of the map. It opens when its type is asked for, and keeps Escape and the game mode in step with itself.</summary>
public class WindowBase : MonoBase
{
    public WindowType thisWindowType;
    public LocationWindowType locationType;
    public bool hasClosingButton = true;

    protected GameData gd = null!;
    protected Button? closeButton;

    long openedInFrame;

    /// <summary>Whether the person who lives here can be talked to.</summary>
    public virtual bool IsNPCChatable => true;

    public virtual string openSound => "";

    /// <summary>A window disables its close button while it is in the middle of something.</summary>
    public bool IsBusy => closeButton is { Interactable: false };

    public override void Init()
    {
        base.Init();
        gd = Data;
        Node.Visible = false;
        RegisterEvent(EventCode.OpenWindow);
        if (!hasClosingButton)
            return;
        closeButton = Node.TryFind("Close") as Button ?? Node.Find<Button>("BgImage/Close");
        closeButton.Clicked += OnClickHide;
    }

    public override void Execute(string eventcode, object? args)
    {
        if (eventcode != EventCode.OpenWindow || !thisWindowType.Equals(args))
            return;
        OpenWindow();
        SendEvent(EventCode.ActiveWindow, this);
    }

    public virtual void OpenWindow()
    {
        Node.Visible = true;
        InputManager.Instance.SetEscapeCallback(CloseUnlessBusy, preCallbackPush: true);
        GameManager.Instance.ChangeGameMode(thisWindowType == WindowType.系统 ? GameMode.Menu : GameMode.Window);
        if (openSound.Length > 0)
            Sound.Instance.PlaySfx(openSound);
        openedInFrame = Clock.Frame;
    }

    public virtual void OnClickHide()
    {
        SendEvent(EventCode.OnClickCloseWindow, thisWindowType);
        Sound.Instance.PlaySfx(SoundStatic.CloseWindow);
        InputManager.Instance.PopEscapeCallback();
        GameManager.Instance.ChangeGameMode(GameMode.Normal);
        Node.Visible = false;
    }

    public virtual void OnClickFunctionBtn() { }

    public virtual void OnClickNPCBtn() { }

    // The key that has just opened the window is still down in this frame, and must not close it again.
    // A question of the confirm dialog is answered first: the window beneath it stays open, as it does under Escape.
    protected override void OnUpdate()
    {
        if (InputManager.allWindowHotKeys_Reverse.TryGetValue(thisWindowType, out var key) && InputManager.IsPressed(key)
            && GameManager.Instance.GameMode == GameMode.Window && closeButton is { Interactable: true } && openedInFrame != Clock.Frame
            && ConfirmWarningPanel.Instance is not { IsOpen: true })
        {
            OnClickHide();
        }
    }

    void CloseUnlessBusy()
    {
        if (!IsBusy)
            OnClickHide();
    }
}

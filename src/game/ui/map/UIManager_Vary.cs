/*
 * Starts the systems above the map and routes window events. Init sets up what is already in the
 * tree, while the seller, hint and option windows are created on first request and then kept.
 * ActiveWindow and OnClickCloseWindow keep openedWindow current, and TryCloseWindow uses it to
 * decide whether the open window must give way to the one asked for.
 */
namespace Sanzhao.UI;

/// <summary>
/// The root of everything that opens over a map. It sets the windows up and lets one function window give way to another.
/// </summary>
public sealed class UIManager_Vary : MonoBase
{
    /// <summary>
    /// Holds only windows whose type is in BaseScene.Functions; other windows neither set it nor
    /// are closed through it.
    /// </summary>
    WindowBase? openedWindow;
    SellerWindow? sellerWindow;
    QiyuHint? qiyuHint;
    OptionWindow? optionWindow;

    static IReadOnlyList<WindowType> recordedW => BaseScene.Functions;

    PlotTalk plotTalkSystem => Node.FindFirst<PlotTalk>()!;
    TopMostPropertyPanel topMostPanel => Node.Find<TopMostPropertyPanel>("TopMostProperties");
    Node windowParent => Node.Find("Windows");

    public override void Init()
    {
        base.Init();
        plotTalkSystem.Init();
        topMostPanel.Init();
        Node.Find<KeyWordGuideWindow>("Windows/KeyWordGuide").Init();
        Create<ReduceHealthBlinkCtrl>("LowHeatlhBlink", Node).Init();
        Node.FindFirst<BlackScreenCtrl>()!.Init();
        Node.Find<VFXManager>("VFXManager").Init();
        InitWindows();
        RegisterEvent(
            EventCode.OpenSeller, EventCode.OpenQiyuHint, EventCode.OpenOptionWindow,
            EventCode.TryCloseWindow, EventCode.ActiveWindow, EventCode.OnClickCloseWindow);
    }

    public override void Execute(string eventcode, object? args)
    {
        // The patterns also test the type of the argument, so an event with an unexpected argument
        // is ignored.
        switch (eventcode, args)
        {
            case (EventCode.ActiveWindow, WindowBase window) when recordedW.Contains(window.thisWindowType):
                openedWindow = window;
                break;
            // Only the close of the recorded window clears the field; closing another one leaves
            // it.
            case (EventCode.OnClickCloseWindow, WindowType type) when openedWindow?.thisWindowType == type:
                openedWindow = null;
                break;
            case (EventCode.TryCloseWindow, WindowType type):
                GiveWayTo(type);
                break;
            case (EventCode.OpenSeller, _):
                OpenSeller();
                break;
            case (EventCode.OpenQiyuHint, _):
                (qiyuHint ??= Create<QiyuHint>("QiyuHint", windowParent)).ShowWindow();
                break;
            case (EventCode.OpenOptionWindow, QiyuOptionArgs question):
                (optionWindow ??= Create<OptionWindow>("OptionPack", windowParent)).ShowWindow(question.titledes, question.options);
                break;
        }
    }

    /// <summary>
    /// Finds the builder registered as "Prefab/" plus the name, runs it and adopts the result. The
    /// name must be registered and the node must carry a T.
    /// </summary>
    static T Create<T>(string template, Node parent) where T : Component => parent.Adopt(Templates.Find($"Prefab/{template}")!()).Get<T>()!;

    void InitWindows()
    {
        Node.FindAll<WindowBase>().ForEach(window => window.Init());
        Node.FindFirst<LocationNPCWindow>()!.Init();
    }

    // In any other mode a pop-up lies over the window, and closing the window would take the pop-up's place on the Escape stack.
    void GiveWayTo(WindowType asked)
    {
        // A window that is busy, or is itself the one asked for, stays open.
        if (GameManager.Instance.GameMode == GameMode.Window && recordedW.Contains(asked)
            && openedWindow is { IsBusy: false } && openedWindow.thisWindowType != asked)
        {
            openedWindow.OnClickHide();
        }
    }

    void OpenSeller()
    {
        if (sellerWindow is null)
        {
            sellerWindow = Create<SellerWindow>("SellerPack", windowParent);
            // InitWindows ran before this window existed, so it needs its own Init, once, before
            // it is first shown.
            sellerWindow.Init();
        }
        // Drawn at each opening, so the same window can offer food one time and medicine the next.
        sellerWindow.ShowWindow(Dice.Value < 0.5f ? ItemType.Food : ItemType.Medicine);
    }
}

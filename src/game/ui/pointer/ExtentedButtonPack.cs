/*
 * Shows a reusable column of buttons to the right of an element. ShowButton places the column,
 * makes enough buttons and gives each its text and action, while OnUpdate watches for a reason to
 * close it.
 */
namespace Sanzhao.UI;

/// <summary>A pop-up list of actions beside an element. Choosing one, or pressing anywhere else, closes it.</summary>
public sealed class ExtentedButtonPack : SceneService<ExtentedButtonPack>
{
    /// <summary>
    /// Grows to the longest list asked for; spare buttons are hidden and reused.
    /// </summary>
    readonly List<EventTriggerScriptable> buttons = [];
    Node? hoveredElement;
    long shownInFrame;

    public bool isActive => buttonPack.Visible;

    Node buttonPack => Node.Find("ButtonPack");
    bool isOnButton => Input.Hovered?.IsWithin(buttonPack) == true;

    public static Node Build() => new Node("ExtentedButtons")
    {
        new ExtentedButtonPack(),
        new Column("ButtonPack").At(Anchor.TopLeft).Pivoted(Anchor.Left).Hidden(),
    }.Fill();

    public static Vector2 GetAppearPos(Node element) => new(element.CanvasBounds.Right, element.CanvasBounds.Centre.Y);

    /// <summary>
    /// btnAct needs an entry for each text, as it is indexed on the click. A null entry makes a
    /// button that only closes the list.
    /// </summary>
    public void ShowButton(IReadOnlyList<string> btnText, IReadOnlyList<Action?> btnAct, Node hoveredTrans)
    {
        (hoveredElement, shownInFrame) = (hoveredTrans, Clock.Frame);
        (buttonPack.Visible, buttonPack.Position) = (true, GetAppearPos(hoveredTrans));
        // Must run before the loop, which indexes buttons up to the number of texts.
        SetAvailableButton(btnText.Count);
        foreach (var (index, text) in btnText.Index())
        {
            buttons[index].Node.Find<Label>("Text").Text = text;
            buttons[index].SetClickAction(() =>
            {
                btnAct[index]?.Invoke();
                Hide();
            });
        }
    }

    public void Hide() => buttonPack.Visible = false;

    protected override void OnUpdate()
    {
        // The press that opened the list may still count as down in that frame, and would close it
        // at once without the frame check.
        bool pressedElsewhere = Input.WentDown(MouseButton.Left) && !isOnButton && shownInFrame != Clock.Frame;
        if (isActive && (pressedElsewhere || hoveredElement is not { IsShown: true }))
            Hide();
    }

    void SetAvailableButton(int neededNumber)
    {
        while (buttons.Count < neededNumber)
            buttons.Add(buttonPack.Adopt(Theme.Button("Action", "", width: 170, height: 56)).Add(new EventTriggerScriptable()));
        foreach (var (index, button) in buttons.Index())
            button.Node.Visible = index < neededNumber;
    }
}

namespace Sanzhao.UI;

/// <summary>Asks the player to confirm something. It changes neither the game mode nor the Escape stack; Escape declines it.</summary>
public sealed class ConfirmWarningPanel : SceneService<ConfirmWarningPanel>
{
    Action? confirmAct, cancelAct;

    public enum WarningPanelType { Sleep, Save, Load }

    public bool IsOpen => Dialog.Visible;

    Node Dialog => Node.Find("Text");

    public static Node Build() => new Node("ConfirmPanel")
    {
        new ConfirmWarningPanel(),
        new Column("Text")
        {
            Theme.Veil().Floating(),
            Theme.Panel("BgImage", Ground.Paper).Fill(),
            new Label("Content", size: Theme.LargeSize) { Color = Theme.Ink, LineHeight = 1.5f }.Wide(660),
            Theme.Button("CancelButton", "取消").Floating().At(Anchor.Bottom, -140, -48),
            Theme.Button("ConfirmButton", "确认", main: true).Floating().At(Anchor.Bottom, 140, -48),
        }.Padded(new Edges(60, 76, 60, 164)).Hidden(),
    }.Fill();

    public void ShowPanel(WarningPanelType type, Action? _ConfirmAct) => ShowPanel(type switch
    {
        WarningPanelType.Sleep => "仍然有未使用的行动力, 是否确认睡觉?",
        WarningPanelType.Save => "是否要覆盖存档?",
        _ => "读取存档会丢失现在的进度,是否继续?",
    }, _ConfirmAct);

    /// <param name="cancel">For a caller that waits for an answer either way.</param>
    public void ShowPanel(string content, Action? _ConfirmAct, Action? cancel = null)
    {
        // A question that another pushes aside counts as declined.
        cancelAct?.Invoke();
        (confirmAct, cancelAct) = (_ConfirmAct, cancel);
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
        Dialog.Visible = true;
        Dialog.Find<Label>("Content").Text = content;
    }

    public void OnClickConfirm() => Answer(confirmAct);

    public void HideSelf() => Answer(cancelAct);

    protected override void OnCreate()
    {
        base.OnCreate();
        Dialog.Find<Button>("ConfirmButton").Clicked += OnClickConfirm;
        Dialog.Find<Button>("CancelButton").Clicked += HideSelf;
    }

    // The dialog closes before the answer acts, because the answer may ask the next question.
    void Answer(Action? action)
    {
        confirmAct = cancelAct = null;
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
        Dialog.Visible = false;
        action?.Invoke();
    }
}

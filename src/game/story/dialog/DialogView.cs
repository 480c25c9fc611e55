/*
 * Shows what PlotTalk tells it to: a line with its speaker's portrait, or a title with choice
 * buttons. InitComponent must run first, since it finds the nodes and sets up the text panel, to
 * which typing and names are passed on. Portrait changes go through FadePortrait, which also
 * records whether the portrait is dimmed, and ShowDialog uses that to decide whether to fade it in
 * again.
 */
namespace Sanzhao.Story.Dialog;

/// <summary>The speaker's portrait and the choice panel of the dialogue player.</summary>
public sealed class DialogView : Component
{
    public const int MostChoices = 3;

    static readonly Color halfAlphaColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Read at the moment of a click, so PlotTalk can replace the actions without subscribing
    /// again; an empty slot makes the click do nothing.
    /// </summary>
    public readonly Action?[] buttonListener = new Action?[MostChoices];
    public Node ChoosePack = null!;

    DialogPanelPack dialogPanelPack = null!;
    List<Button> buttons = [];
    Label chooseTitle = null!;
    Picture charImg = null!;
    Node hpFrame = null!;
    bool isDimmed;

    public void InitComponent()
    {
        dialogPanelPack = Node.Find<DialogPanelPack>("TalkPanelPack");
        dialogPanelPack.Init();
        ChoosePack = Node.Find("ChoosePanelPack");
        chooseTitle = ChoosePack.Find<Label>("Title");
        hpFrame = Node.Find("TalkPanelPack/HPFrame");
        charImg = hpFrame.Find<Picture>("HPImage");
        buttons = ChoosePack.FindAll<Button>();
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => buttonListener[index]?.Invoke();
        ChoosePack.Visible = false;
    }

    public void ShowDialog(int charIndex, string dialog)
    {
        dialogPanelPack.MakeRoom(forPortrait: charIndex >= 0);
        dialogPanelPack.StartTypingDialog(dialog);
        if (charIndex < 0)
        {
            dialogPanelPack.ClearNameShow();
            hpFrame.Visible = false;
            return;
        }
        string name = ((CharName)charIndex).ToString();
        // The same speaker going on at full brightness keeps the portrait as it is. After a choice
        // it is dimmed, so it fades in again even for the same speaker.
        if (hpFrame.Visible && dialogPanelPack.ShownName == name && !isDimmed)
            return;
        hpFrame.Visible = true;
        UpdateImageandName(SpriteManager.Instance.GetCharHeadProtrait(charIndex), name);
    }

    public void CompleteTypingDialog() => dialogPanelPack.ShowAllContent();

    public bool isFinishTyping() => dialogPanelPack.IsFinishTyping();

    public void UpdateChoosePanel(string title, List<string> choseText)
    {
        FadePortrait(halfAlphaColor);
        ChoosePack.Visible = true;
        chooseTitle.Text = title;
        foreach (var (index, button) in buttons.Index())
        {
            // With two texts the third button is hidden and its label emptied.
            button.Visible = index < choseText.Count;
            button.FindFirst<Label>()!.Text = choseText.ElementAtOrDefault(index) ?? "";
        }
    }

    public void EndofText(Action action)
    {
        dialogPanelPack.ClearNameShow();
        FadePortrait(charImg.Color with { A = 0 }).Then(() =>
        {
            // The panel is hidden before the action runs, because the action may open a waiting
            // dialogue, which shows the panel again.
            hpFrame.Visible = false;
            dialogPanelPack.Node.Visible = false;
            action();
        });
    }

    public void UpdateImageandName(Sprite? s, string name)
    {
        (charImg.Color, charImg.Sprite) = (halfAlphaColor, s);
        FadePortrait(Color.White);
        dialogPanelPack.UpdateCharName(name);
    }

    /// <summary>
    /// This may run before InitComponent. While the panel is null, the null check skips the
    /// arguments too, so isFinishTyping is not called.
    /// </summary>
    protected override void OnUpdate() => dialogPanelPack?.ShowMore(isFinishTyping() && !ChoosePack.Visible);

    Tween FadePortrait(Color color)
    {
        isDimmed = color != Color.White;
        // Stops the fade in progress, so that two do not pull the colour different ways.
        charImg.KillTweens();
        return charImg.TweenColor(color, Theme.FadeTime);
    }
}

namespace Sanzhao.Story.Dialog;

/// <summary>The text panel of the dialogue player: the speaker's name and the line, typed out.</summary>
public sealed class DialogPanelPack : Component
{
    const int CharactersPerSecond = 50;
    const float Margin = 110;
    const float MarginBesidePortrait = 350;

    Label charName = null!;
    Label dialog = null!;

    public string ShownName => charName.Text;

    public void Init()
    {
        charName = Node.Find("HPFrame").FindFirst<Label>()!;
        dialog = Node.Find<Label>("TalkBox/TalkMask/ContentText");
        Node.Visible = false;
        ClearNameShow();
    }

    public void StartTypingDialog(string dialogContent)
    {
        Node.Visible = true;
        dialog.Text = "";
        AnimationBase.Instance.TypeString(dialog, dialogContent, CharactersPerSecond, null);
    }

    /// <summary>Speech stands beside its portrait; narration has the middle of the box to itself.</summary>
    public void MakeRoom(bool forPortrait)
    {
        dialog.Parent!.FillAcross(forPortrait ? MarginBesidePortrait : Margin, Margin);
        dialog.Align = forPortrait ? Anchor.Left : Anchor.Centre;
    }

    public bool IsFinishTyping() => AnimationBase.Instance.IsFinishedTyping(dialog);

    public void ShowAllContent() => AnimationBase.Instance.InstanceFinishTyping(dialog);

    public void UpdateCharName(string s)
    {
        if (s != "")
            charName.Text = s;
    }

    public void ClearNameShow() => charName.Text = "";

    /// <summary>The mark that asks for a press.</summary>
    public void ShowMore(bool isShown) => Node.Find("More").Visible = isShown;
}

namespace Sanzhao.Story.Dialog;

/// <summary>The text panel of the dialogue player: the speaker's name and the line, typed out.</summary>
public sealed class DialogPanelPack : Component
{
    const int CharactersPerSecond = 50;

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

    public bool IsFinishTyping() => AnimationBase.Instance.IsFinishedTyping(dialog);

    public void ShowAllContent() => AnimationBase.Instance.InstanceFinishTyping(dialog);

    public void UpdateCharName(string s)
    {
        if (s != "")
            charName.Text = s;
    }

    public void ClearNameShow() => charName.Text = "";
}

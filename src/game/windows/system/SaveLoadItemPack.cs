/*
 * Drives one save slot, whose number doubles as the index of the stored game. Reset reads the slot
 * and leaves it invisible and inert, and Reveal then fades it in; the owner calls them in that
 * order, with a delay that differs by slot. A click saves or loads according to the current mode,
 * asking first where a game could be lost. After each action the slot is read again, so that it
 * shows what is really stored.
 */
namespace Sanzhao.Windows;

/// <summary>One save slot: it names the game that it holds, and saves, loads or deletes it.</summary>
public sealed class SaveLoadItemPack
{
    const float GreyedAlpha = 0.7f;

    static readonly string[] Captions = ["自动存档", "存档一", "存档二", "存档三", "存档四"];

    readonly Node _canvasGroup;
    readonly Button face;
    readonly Button? deleteBtn;
    readonly int index;
    /// <summary>
    /// There are three cases: a readable game, an empty slot, and neither of these, which InitText
    /// reports as damaged.
    /// </summary>
    SlotContents contents = new(null, null);
    SLMode currentMode;

    public SaveLoadItemPack(Node slot, int number)
    {
        (_canvasGroup, index) = (slot, number);
        face = slot.Find<Button>("Face");
        face.Clicked += OnClick;
        // The autosave slot is built without a delete button, so this is null there.
        deleteBtn = slot.TryFind("DeleteBtn") as Button;
        deleteBtn?.Clicked += () => ConfirmWarningPanel.Instance.ShowPanel("确定要删除该存档吗?", DeleteThisShit);
    }

    /// <summary>
    /// The autosave slot cannot be saved to by hand. Loading needs a readable game, while an empty
    /// or damaged slot can still be saved over.
    /// </summary>
    bool IsClickable => currentMode == SLMode.Save ? index != SaveLoadManager.AutoSlot : contents.Game is not null;

    // The delete button lies beside the face and not in it, so that a damaged slot can be deleted though it cannot be loaded.
    public static Node Build(int index) => new Node($"Slot{index}")
    {
        Theme.ListRow("Face", 1040, 102).With(
            Theme.Heading("Caption", Captions[index], size: Theme.DialogueSize).CentredAt(Anchor.Left, 120),
            new Picture("View") { Scaling = Scaling.Cover }.Sized(220, 80).At(Anchor.Left, 240),
            Theme.Text("ContentText", size: Theme.LargeSize).At(Anchor.Left, 500)),
        index == SaveLoadManager.AutoSlot ? [] : new[] { Theme.Button("DeleteBtn", "删除", width: 112, height: 52).At(Anchor.Right, -28) },
    }.Sized(1040, 102);

    public static string GetTitleFromSavedData(SavedData data) => $"{$"{data.currentMap}".WrapColorDeco("fde17fff")} 第{data.currentDay}天";

    public void Reset(SLMode mode)
    {
        currentMode = mode;
        // A fade still running from an earlier Reveal would otherwise go on raising the alpha that
        // is set to 0 here.
        _canvasGroup.KillTweens();
        (_canvasGroup.Alpha, _canvasGroup.Interactable) = (0, false);
        InitText();
    }

    public void Reveal()
    {
        (_canvasGroup.Interactable, face.Interactable) = (true, IsClickable);
        _canvasGroup.TweenAlpha(IsClickable ? 1 : GreyedAlpha, Theme.FadeTime);
    }

    void InitText()
    {
        contents = GameManager.Instance.ReadSlot(index);
        var contentText = face.Find<Label>("ContentText");
        (contentText.Text, contentText.Color) = contents switch
        {
            { Game: { } game } => (GetTitleFromSavedData(game), Theme.Paper),
            { IsEmpty: true } => ("未记录", Theme.DimPaper),
            _ => ("存档已损坏", Theme.BrightRed),
        };
        face.Find<Picture>("View").Sprite = contents.Game is { } saved ? SpriteManager.Instance.GetYizhanDesSprite(saved.currentMap) : null;
        deleteBtn?.Visible = !contents.IsEmpty;
    }

    void OnClick()
    {
        if (currentMode == SLMode.Save)
            AskToSave();
        else
            AskToLoad();
    }

    void AskToSave()
    {
        // A damaged slot does not count as empty, so overwriting it is confirmed as well.
        if (contents.IsEmpty)
            Save();
        else
            ConfirmWarningPanel.Instance.ShowPanel(ConfirmWarningPanel.WarningPanelType.Save, Save);
    }

    void Save()
    {
        if (!GameManager.Instance.SaveData(index))
            WindowParts.Refuses(StoryFlowSystem.IsNodeRunning ? "剧情尚未结束,现在不能存档" : "存档失败,请检查存档目录");
        // Reading the text again is enough after a save, because in this mode being clickable
        // depends only on the slot's number.
        InitText();
    }

    void AskToLoad()
    {
        // On the title screen no game is in progress that loading could discard, so the question
        // is skipped.
        if (Stage.Scene.Number == (int)SceneName.Start)
            Load();
        else
            ConfirmWarningPanel.Instance.ShowPanel(ConfirmWarningPanel.WarningPanelType.Load, Load);
    }

    void Load()
    {
        if (GameManager.Instance.TryLoadGame(index, out _))
        {
            Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
            return;
        }
        WindowParts.Refuses("读档失败,存档已损坏或丢失");
        ShowAgain();
    }

    void DeleteThisShit()
    {
        if (!GameManager.Instance.DeleteData(index))
            WindowParts.Refuses("删除失败,请检查存档目录");
        // The full redraw is needed because, in load mode, a slot that has just been emptied must
        // also turn grey and stop taking clicks.
        ShowAgain();
    }

    void ShowAgain()
    {
        Reset(currentMode);
        Reveal();
    }
}

namespace Sanzhao.Windows;

/// <summary>A slot that shows one item with its rarity and count, and reports clicks to its owner.</summary>
public sealed class ItemInInventory : Component
{
    const float FadeTime = 0.5f;

    public Action<ItemInInventory>? OnClickThisButton, OnRightClickThisButton;

    /// <summary>None in an empty slot.</summary>
    public ItemBase? thisItem;

    Picture Frame => Node.Find<Picture>("ItemFrame");

    public static Node Build() => new Node("Item")
    {
        new ItemInInventory(),
        new EventTriggerScriptable(),
        Theme.Piece("LevelBG", "SlotEmpty").Fill(),
        new Picture("ItemImage").Fill(10),
        Theme.Piece("ItemFrame", "Slot").Fill(),
        Theme.Outlined("Numbers").At(Anchor.TopRight, -8, 2),
        Theme.Outlined("Name", size: Theme.TinySize).At(Anchor.Bottom, 0, -4),
    }.Sized(Theme.SlotSize, Theme.SlotSize);

    public void Init()
    {
        var pointer = Node.Get<EventTriggerScriptable>()!;
        pointer.SetClickAction(OnClickButton);
        pointer.SetRightClickAction(OnRightClickButton);
    }

    public void SetItem(ItemBase item, int Numbers, bool mijiShowSkill, bool HideInfo)
    {
        Show(item, Theme.Sprite($"Rarity{(int)item.itemLevel}"));
        ChangeItemNumber(Numbers, isNeedToResetFrame: true);
        Node.Find<Picture>("ItemImage").Fade(0, 1, FadeTime);
    }

    public void SetToEmpty()
    {
        Show(null, Theme.Sprite("SlotEmpty"));
        ChangeItemNumber(0, isNeedToResetFrame: true);
    }

    public void ChangeItemNumber(int Numbers, bool isNeedToResetFrame)
    {
        Node.Find<Label>("Numbers").Text = Numbers > 1 ? $"{Numbers}" : "";
        if (isNeedToResetFrame)
            UnChooseItem();
    }

    public void UnChooseItem() => Frame.Sprite = Theme.Sprite("Slot");

    void Show(ItemBase? item, Sprite? ground)
    {
        thisItem = item;
        Node.Find<Picture>("LevelBG").Sprite = ground;
        Node.Find<Picture>("ItemImage").Sprite = item is null ? null : SpriteManager.Instance.GetItemIconImage(item.ID);
        Node.Find<Label>("Name").Text = item?.Name ?? "";
    }

    void OnClickButton()
    {
        if (thisItem is null)
            return;
        Frame.Sprite = Theme.Sprite("SlotChosen");
        OnClickThisButton?.Invoke(this);
        Sound.Instance.PlaySfx("点击物品");
    }

    void OnRightClickButton()
    {
        if (thisItem is { notUsable: false })
            OnRightClickThisButton?.Invoke(this);
    }
}

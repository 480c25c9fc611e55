namespace Sanzhao.Windows;

/// <summary>A slot that shows one item with its rarity and count, and reports the pointer to its owner.</summary>
public sealed class ItemInInventory : Component
{
    public Action<ItemInInventory>? OnClickThisButton, OnRightClickThisButton, OnHoverThisButton;
    public Action? OnExitThisButton;

    SlotFace face = null!;

    /// <summary>None in an empty slot.</summary>
    public ItemBase? ThisItem { get; private set; }

    public bool isEmpty => ThisItem is null;

    public Sprite? Icon => face.Icon.Sprite;

    public static Node Build() => SlotFace.Build("Item").With(new ItemInInventory());

    public void Init()
    {
        face = new SlotFace(Node);
        face.Pointer.SetClickAction(OnClickButton);
        face.Pointer.SetRightClickAction(OnRightClickButton);
        face.Pointer.SetEnterAction(OnHover);
        face.Pointer.SetExitAction(OnExit);
    }

    /// <param name="mijiShowSkill">A manual shows its emblem instead of its book.</param>
    /// <param name="HideInfo">Shows only an outline, which takes no pointer.</param>
    public void SetItem(ItemBase item, int Numbers, bool mijiShowSkill, bool HideInfo)
    {
        ThisItem = item;
        var sprites = SpriteManager.Instance;
        var icon = mijiShowSkill && item.type == ItemType.MiJi ? sprites.GetSkillIcon(item.ID) : sprites.GetItemIconImage(item.ID);
        face.Show(item, icon, Numbers, HideInfo);
    }

    /// <summary>Shows an item as it lies in the bag; none empties the slot.</summary>
    public void SetOwned(ItemBase? item)
    {
        if (item is null)
            SetToEmpty();
        else
            SetItem(item, Data.ownedItems.GetValueOrDefault(item.ID, 1), mijiShowSkill: false, HideInfo: false);
    }

    public void SetToEmpty()
    {
        ThisItem = null;
        face.Clear();
    }

    public void ChangeItemNumber(int Numbers, bool isNeedToResetFrame)
    {
        if (isEmpty)
            Log.Error("item should not be null use another setitem instead");
        face.Pointer.Enabled = true;
        face.ShowCount(Numbers);
        if (isNeedToResetFrame)
            UnChooseItem();
        face.Icon.Appear();
    }

    public void UnChooseItem() => face.Mark(isChosen: false);

    void OnClickButton()
    {
        face.Mark(!isEmpty);
        OnClickThisButton?.Invoke(this);
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
    }

    void OnRightClickButton()
    {
        if (ThisItem is { notUsable: false })
            OnRightClickThisButton?.Invoke(this);
    }

    void OnHover()
    {
        if (OnHoverThisButton is null)
            return;
        face.Mark(!isEmpty);
        OnHoverThisButton(this);
    }

    void OnExit()
    {
        if (OnExitThisButton is null)
            return;
        UnChooseItem();
        OnExitThisButton();
    }
}

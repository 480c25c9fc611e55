namespace Sanzhao.Windows;

/// <summary>A slot of the bench or of the list beside it. One of the bench has a cover for a material that falls short.</summary>
public sealed class ItemInCrafting
{
    const float CoverAlpha = 0.7f;

    readonly Node? coverImg;

    public ItemInCrafting(Node slot, Action onClick)
    {
        Face = new SlotFace(slot);
        Face.Pointer.SetClickAction(onClick);
        coverImg = slot.TryFind("ItemCover");
    }

    public SlotFace Face { get; }

    public string itemId { get; private set; } = "";

    /// <param name="entry">None empties the slot.</param>
    public void Show(ItemIDAndNum? entry, bool isShort = false)
    {
        itemId = entry?.id ?? "";
        SetCoverImg(isShort);
        if (entry is null)
        {
            Face.Clear();
            return;
        }
        Face.Show(DataBaseAccess.AllItems[itemId], SpriteManager.Instance.GetItemIconImage(itemId), entry.numbers);
        Face.FadeLetteringIn();
    }

    void SetCoverImg(bool isShow)
    {
        coverImg?.Visible = isShow;
        if (isShow)
            coverImg?.Fade(0, CoverAlpha, Theme.FadeTime);
    }
}

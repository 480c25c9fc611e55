/*
 * Runs the row of goods shared by the shops and the buyer. FillShelf makes the slots once,
 * ShowOffers puts goods in them, and a click goes from the slot to the window's callback. The
 * window then calls Present, which clears the other slots and fills the details pane. The window
 * holds the choice; a slot knows only its own item and its look.
 */
namespace Sanzhao.Story.Shops;

/// <summary>One offer of a shop or of the travelling buyer.</summary>
public sealed partial class ItemInMarket : Component
{
    /// <summary>
    /// Sets the number of rows built, and through items.Count also how many goods the windows draw.
    /// </summary>
    const int initItemSlotsNumber = 7;

    public SupplyInfo? thisItem;
    public Action<ItemInMarket>? OnClickThisButton;

    Picture frameImage = null!, itemImage = null!, levelBG = null!;
    Label money = null!, itemName = null!;

    public static List<ItemInMarket> FillShelf(Node shelf, Action<ItemInMarket> chosen)
    {
        shelf.Add(Enumerable.Range(0, initItemSlotsNumber).Select(Build));
        var slots = shelf.FindAll<ItemInMarket>();
        foreach (var slot in slots)
        {
            // Finds the labels and pictures that Show and Present use, so it must come before
            // both. It also subscribes to the click, so a second call would make one click count
            // twice.
            slot.Initialization();
            slot.OnClickThisButton = chosen;
        }
        return slots;
    }

    public static void ShowOffers(List<ItemInMarket> slots, List<SupplyInfo> offers, bool normalPrice, string trader)
    {
        // A shortage is logged but does no harm to the display: with 5 offers for 7 slots, the
        // last two are hidden. Offers beyond the number of slots are not shown.
        if (offers.Count < slots.Count)
            Log.Error($"{trader} has only {offers.Count} goods for {slots.Count} slots.");
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.Visible = index < offers.Count;
            if (index < offers.Count)
                slot.Show(offers[index], normalPrice);
        }
    }

    /// <summary>Shows which slot is chosen, if any, and fills the pane made by <see cref="Details"/> with its offer.</summary>
    public static void Present(List<ItemInMarket> slots, ItemInMarket? chosen, Node details)
    {
        // The chosen slot is left alone, since OnClickButton has marked it already. With null
        // chosen, all slots are unmarked.
        slots.FindAll(slot => slot != chosen).ForEach(slot => slot.UnChooseItem());
        details.Find("Prompt").Visible = chosen is null;
        // Name and pictures are copied from the slot's own nodes, so Show must have filled the
        // slot before it is chosen.
        details.Find<Picture>("Icon").Sprite = chosen?.itemImage.Sprite;
        details.Find<Picture>("LevelBG").Sprite = chosen?.levelBG.Sprite;
        details.Find<Label>("Name").Text = chosen?.itemName.Text ?? "";
        details.Find<Label>("Text").Text = chosen?.GetDes() ?? " ";
    }

    public void Initialization()
    {
        (frameImage, itemImage) = (Node.Find<Picture>("ItemFrame/Frame"), Node.Find<Picture>("ItemFrame/ItemImage"));
        levelBG = Node.Find<Picture>("ItemFrame/LevelBG");
        (itemName, money) = (Node.Find<Label>("DesPack/Name"), Node.Find<Label>("DesPack/Money/Value"));
        ((Button)Node).Clicked += OnClickButton;
    }

    public void Show(SupplyInfo item, bool normalPrice)
    {
        thisItem = item;
        (itemName.Text, money.Text) = (item.Name, $"{(normalPrice ? item.price : item.sellerPrice)}");
        itemImage.Sprite = SpriteManager.Instance.GetItemIconImage(item.ID);
        levelBG.Sprite = SpriteManager.Instance.GetItemLevelBGColor(item.itemLevel);
    }

    public string GetDes() => thisItem?.description ?? "";

    public void OnClickButton()
    {
        // Marks this slot first; the callback then unmarks the others through Present.
        ShowChoice(true);
        OnClickThisButton?.Invoke(this);
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
    }

    public void UnChooseItem() => ShowChoice(false);

    void ShowChoice(bool isChosen) =>
        (frameImage.Sprite, ((Button)Node).Sprite) = (Theme.Sprite(isChosen ? "SlotChosen" : "Slot"), Theme.RowSprite(isChosen));
}

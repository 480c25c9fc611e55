/*
 * Lets the player sell owned goods of one item type. ShowWindow draws the day's offers when the
 * day has changed and clears the choice; OnChooseTheItem then fills the pane and resets the
 * slider. The slider sets sellAmount, from which the price and the state of the sell button
 * follow, and SellItem trades that amount. Init must come first, as it builds the slots and finds
 * the controls.
 */
namespace Sanzhao.Story.Shops;

/// <summary>The travelling buyer, who names seven foods or medicines a day and prefers those that the hero carries.</summary>
public sealed partial class SellerWindow : Component
{
    List<ItemInMarket> items = [];
    ItemInMarket? chosen;
    Label itemDesText = null!, priceText = null!, amountTxt = null!, currentHaveTxt = null!;
    Slider slider = null!;
    Node currentHaveTrans = null!;
    Button sellBtn = null!;
    ItemType sellerItemType;
    int lastDay = StaticData.None;
    int currentHave, sellAmount;

    public void Init()
    {
        var panel = Node.Find("Panel");
        items = ItemInMarket.FillShelf(panel.Find("ItemPack"), OnChooseTheItem);
        itemDesText = panel.Find<Label>("DesPack/Text");
        var deal = panel.Find("Deal");
        (priceText, amountTxt) = (deal.Find<Label>("Sums/Price/Value"), deal.Find<Label>("Sums/Amount/Value"));
        currentHaveTrans = deal.Find("Sums/CurrentHave");
        currentHaveTxt = currentHaveTrans.Find<Label>("Value");
        slider = deal.Find<Slider>("Slider");
        slider.Changed += OnSliderValueChange;
        sellBtn = deal.Find<Button>("SellButton");
        sellBtn.Clicked += SellItem;
        panel.Find<Button>("Close").Clicked += OnClickHide;
    }

    public void ShowWindow(ItemType itemType)
    {
        sellerItemType = itemType;
        Node.Visible = true;
        InputManager.Instance.SetEscapeCallback(OnClickHide, true);
        Sound.Instance.PlaySfx(SoundStatic.OpenBag);
        GameManager.Instance.ChangeGameMode(GameMode.DoubleWindow);
        // Opening the window again on the same day keeps the offers already drawn.
        if (lastDay != Data.currentDay)
        {
            lastDay = Data.currentDay;
            ShowAllItem();
        }
        OnChooseTheItem(null);
    }

    public void ShowAllItem()
    {
        var supplies = sellerItemType == ItemType.Food ? DataBaseAccess.AllFood : DataBaseAccess.AllMedis;
        // Goods without a selling price, and those marked as plot loot, are left out.
        var sellable = supplies.Values.Where(supply => supply is { sellerPrice: > 0, plotLoot: false }).ToList();
        // The whole list is drawn in random order and then sorted by whether the hero owns the
        // item. The sort is stable, so the random order lasts within both groups: with 3 owned
        // kinds and 7 slots, those 3 come first and 4 others follow.
        var showedItems = sellable.GetSeveralRandom(sellable.Count).OrderByDescending(supply => Rewards.Owned(supply.ID) > 0)
            .Take(items.Count);
        ItemInMarket.ShowOffers(items, [.. showedItems], normalPrice: false, "The buyer");
    }

    public void OnChooseTheItem(ItemInMarket? slot)
    {
        // The fade is kept for a change of choice, so a second click on the same slot does not
        // replay it.
        if (slot != chosen)
        {
            itemDesText.FadeIn(Theme.FadeTime);
            priceText.FadeIn(Theme.FadeTime);
        }
        chosen = slot;
        ItemInMarket.Present(items, slot, itemDesText.Parent!);
        currentHaveTrans.Visible = slot is not null;
        ResetSlider();
    }

    public void ResetSlider()
    {
        // With nothing chosen the stock counts as 0, which disables the slider and, through the
        // amount, the sell button.
        currentHave = chosen?.thisItem is { } item ? Rewards.Owned(item.ID) : 0;
        currentHaveTxt.Text = $"{currentHave}";
        slider.Interactable = currentHave > 0;
        slider.SetQuietly(0);
        // Called by hand because the stock or the item may have changed while the slider was
        // already at 0, and the sums must still be worked out again.
        OnSliderValueChange(0);
    }

    public void OnSliderValueChange(float value)
    {
        // The slider value is a share of the stock, and halves go to the even number: half of 5 is
        // 2.5 and sells 2, half of 3 is 1.5 and sells 2.
        sellAmount = (int)MathF.Round(currentHave * value, MidpointRounding.ToEven);
        amountTxt.Text = $"{sellAmount}";
        priceText.Text = $"{sellAmount * (chosen?.thisItem?.sellerPrice ?? 0)}";
        sellBtn.Interactable = sellAmount > 0;
    }

    public void SellItem()
    {
        // Not null here, because the button is enabled only when sellAmount is above 0, which
        // needs a chosen item that the hero owns.
        var item = chosen!.thisItem!;
        Sound.Instance.PlaySfx("购买物品");
        Data.RemoveItem(item.ID, sellAmount);
        Rewards.ChangeMoney(sellAmount * item.sellerPrice);
        // Comes last, since it sets sellAmount back to 0, and reads the reduced stock for the next
        // sale.
        ResetSlider();
    }

    public void OnClickHide()
    {
        Sound.Instance.PlaySfx(SoundStatic.CloseWindow);
        // Takes back the callback that ShowWindow set, so each showing must be matched by one
        // hide.
        InputManager.Instance.PopEscapeCallback();
        Node.Visible = false;
        GameManager.Instance.ChangeGameMode(GameMode.Window);
    }
}

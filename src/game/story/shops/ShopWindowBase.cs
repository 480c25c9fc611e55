/*
 * Sells single items from a stock drawn on the first opening of each day. A subclass fills the
 * pool once through InitPossibleItem; ShowItems draws from it, and OnChooseTheItem and
 * OnClickBuyButton handle the trade. The chosen slot and the buy button change together, so the
 * purchase can count on a chosen item.
 */
namespace Sanzhao.Story.Shops;

/// <summary>A shop. Its seven offers are drawn by rarity from its pool, anew each day, and never run out.</summary>
public partial class ShopWindowBase : WindowBase_FullPack
{
    protected readonly List<SupplyInfo> allPossibleItems = [];

    /// <summary>One of them always fills the first slot.</summary>
    protected readonly List<string> allGaranteeItems = [];

    List<ItemInMarket> items = [];
    ItemInMarket? currentChosenSlot;
    Button purChaseButton = null!;
    Label moneyText = null!;
    int lastDay = StaticData.None;

    public override void Init()
    {
        base.Init();
        moneyText = fullPack.Find<Label>("MoneyTitle/MoneyValue");
        items = ItemInMarket.FillShelf(fullPack.Find("ItemPack"), OnChooseTheItem);
        purChaseButton = fullPack.Find<Button>("BuyButton");
        purChaseButton.Clicked += OnClickBuyButton;
        InitPossibleItem();
    }

    /// <summary>
    /// Overrides call this first and then Stock. Guaranteed items must be listed before Stock runs,
    /// because it leaves them out of the pool.
    /// </summary>
    public virtual void InitPossibleItem() => allPossibleItems.Clear();

    public override void OpenWindow()
    {
        base.OpenWindow();
        // Runs on each opening, so a choice from the last visit is dropped even when the offers
        // stay.
        OnChooseTheItem(null);
        if (lastDay != gd.currentDay)
        {
            lastDay = gd.currentDay;
            ShowItems();
        }
    }

    // A chat may have changed the purse since the window opened.
    public override void OnClickFunctionBtn()
    {
        base.OnClickFunctionBtn();
        fullPack.Find<Label>("Title").Text = LocationManager.Of(thisWindowType).locationName;
        moneyText.Text = $"{gd.Money}";
    }

    public virtual void ShowItems()
    {
        List<SupplyInfo> offers = [];
        // The staple is added before the draw and so lands in slot 0; a shop without guaranteed
        // items starts with a drawn one.
        if (allGaranteeItems.Count > 0 && DataBaseAccess.GetSupply(allGaranteeItems.GetRandom()) is { } staple)
            offers.Add(staple);
        // A copy, because drawn goods are removed from it to prevent repeats; the full pool must
        // remain for the next day.
        var pool = allPossibleItems.ToList();
        // Ends early when the pool gives nothing more. ShowOffers then hides the slots left over.
        while (offers.Count < items.Count && FunctionScript.PickByRarity(pool) is { } drawn)
        {
            pool.Remove(drawn);
            offers.Add(drawn);
        }
        ItemInMarket.ShowOffers(items, offers, normalPrice: true, $"{thisWindowType}");
    }

    public void OnChooseTheItem(ItemInMarket? slot)
    {
        currentChosenSlot = slot;
        ItemInMarket.Present(items, slot, fullPack.Find("DesPack"));
        purChaseButton.Interactable = slot is not null;
    }

    public void OnClickBuyButton()
    {
        var item = currentChosenSlot!.thisItem!;
        // Money equal to the price is enough. The check comes before any change, so a refused
        // purchase costs nothing.
        if (gd.Money < item.price)
        {
            WarningMsgManager.Instance.ShowMsg("金钱不足", WarningColor.Red);
            return;
        }
        Rewards.ChangeMoney(-item.price);
        gd.GetItem(item.ID, 1, true);
        WarningMsgManager.Instance.ShowMsg($"获得物品： {item.Name}", WarningColor.white);
        Sound.Instance.PlaySfx("购买物品");
        // The purse is written again here, since a purchase does not go through
        // OnClickFunctionBtn.
        moneyText.Text = $"{gd.Money}";
    }

    /// <summary>
    /// Adds to the pool without clearing it. Plot loot stays out, and so do guaranteed items, which
    /// could otherwise fill two slots at once.
    /// </summary>
    protected void Stock(IEnumerable<SupplyInfo> supplies, params ItemLevel[] levels) => allPossibleItems.AddRange(
        supplies.Where(supply => levels.Contains(supply.itemLevel) && !supply.plotLoot && !allGaranteeItems.Contains(supply.ID)));
}

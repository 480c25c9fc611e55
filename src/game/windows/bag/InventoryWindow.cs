/*
 * Shows the owned items of one type, filtered by rarity and dealt onto pages of slots, and lets
 * the player use them. Choosing a tab, changing the filter or turning a page leads to ShowAllItem,
 * which rebuilds the list and drops the choice. The button uses the item of the chosen slot, a
 * right click that of the clicked slot, and both go through Consume. Counts live in the game data,
 * so the slots must be refreshed after a use.
 */
namespace Sanzhao.Windows;

/// <summary>The bag: what the hero owns, one kind to a tab, to be read about and used.</summary>
public sealed partial class InventoryWindow : WindowBase
{
    const int itemsPerPage = 32;

    /// <summary>The filter's last option; those before it are the four rarities.</summary>
    const int AllQualities = 4;

    /// <summary>The items whose use the tutorial's first steps ask for, in the order of those steps.</summary>
    static readonly List<string> TutorialItems = ["Special0", "Food13", "Medi13", "Miji0"];

    List<ItemInInventory> items = [];
    List<ItemBase> showedItems = [];
    ItemInInventory? chosen;

    public override string openSound => SoundStatic.OpenInventory;

    TabRow tagManager => Node.Find<TabRow>("Page/Tags");
    DropDown qualityDropDown => Node.Find<DropDown>("Page/Quality");
    Pager pager => Node.Find<Pager>("Page/Shelf/Pager");
    Description description => Node.Find<Description>("Page/Shelf/ItemDes");
    Node mijiSupText => description.Node.Find("TutorialDes");
    Button useBtn => Node.Find<Button>("Page/Shelf/UseItem");

    public override void Init()
    {
        base.Init();
        items = Node.FindAll<ItemInInventory>();
        foreach (var slot in items)
        {
            slot.Init();
            (slot.OnClickThisButton, slot.OnRightClickThisButton) = (OnChooseTheItem, UseItem);
        }
        pager.Turned += ShowAllItem;
        tagManager.Clicked += index => OnClickTag(index, isNeedSound: true);
        qualityDropDown.Changed += _ => ShowAllItem();
        useBtn.Clicked += UseItem;
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        Node.Get<UIAnimBase>()!.StartAnim();
        // The mark is cleared first, so that tab 0 counts as a new choice even if it was the last
        // one open; OnClickTag fills nothing when TryChoose refuses.
        tagManager.Mark(TabRow.None);
        OnClickTag(0, isNeedSound: false);
    }

    void OnClickTag(int index, bool isNeedSound)
    {
        if (!tagManager.TryChoose(index, isNeedSound))
            return;
        // A new tab starts at its first page and unfiltered, so neither setting carries over from
        // the last one.
        pager.currentPage = 0;
        qualityDropDown.Choose(AllQualities);
        ShowAllItem();
        mijiSupText.Visible = (ItemType)index == ItemType.MiJi;
    }

    void ShowAllItem()
    {
        int dropDownValue = qualityDropDown.Index;
        // Tab 0 with option 2 keeps the items of type 0 and level 2, while option 4 lets all
        // levels through. The list is sorted by level before it is cut into pages.
        showedItems =
        [
            .. from id in gd.ownedItems.Keys
               let item = DataBaseAccess.AllItems[id]
               where (int)item.type == tagManager.Chosen
            where dropDownValue == AllQualities || dropDownValue == (int)item.itemLevel
               orderby item.itemLevel
               select item,
        ];
        pager.Deal(items, showedItems, (slot, item) => slot.SetOwned(item));
        (chosen, useBtn.Interactable) = (null, false);
        description.ClearDes();
    }

    void OnChooseTheItem(ItemInInventory slot)
    {
        // A click on the chosen slot or on an empty one leaves the choice and its description as
        // they are.
        if (slot == chosen || slot.ThisItem is not { } item)
            return;
        chosen?.UnChooseItem();
        chosen = slot;
        ShowDes(item, slot.Icon);
    }

    void ShowDes(ItemBase item, Sprite? icon)
    {
        description.Show(item, item.description, icon: icon);
        useBtn.Interactable = !item.notUsable;
    }

    void UseItem()
    {
        if (chosen?.ThisItem is not { } item || !Consume(item))
            return;
        // While some are left just the number changes, so the slot stays chosen and the button can
        // be pressed again. Once the item has no entry, the page is dealt anew and the choice
        // dropped.
        if (gd.ownedItems.TryGetValue(item.ID, out int left))
            chosen.ChangeItemNumber(left, isNeedToResetFrame: false);
        else
            ShowAllItem();
    }

    void UseItem(ItemInInventory slot)
    {
        // The slot reports a right click just when it holds a usable item, so ThisItem isn't null
        // here.
        if (Consume(slot.ThisItem!))
            ShowAllItem();
    }

    /// <summary>False when it killed the hero.</summary>
    bool Consume(ItemBase item)
    {
        int currentChosenIndex = chosen is null ? StaticData.None : items.IndexOf(chosen);
        Log.Info($"使用物品\t所有物品的数量: {showedItems.Count}, 当前选中的物品: {currentChosenIndex}, 当前的页码: {pager.currentPage}");
        if (item is SupplyInfo supply)
            UseSupply(supply);
        else if (item.type == ItemType.MiJi)
            UseMiji(item);
        else if (item.type == ItemType.Speical)
            FunctionScript.OpenBag(item);
        // With the hero dead the tutorial isn't told, the item isn't removed, and both callers
        // skip their refresh.
        if (gd.health <= 0)
            return false;
        // The item's position in the list is the step that is reported: Food13 finishes step 1.
        if (TutorialManager.Instance is { isShow: true } && TutorialItems.Contains(item.ID))
            SendEvent(EventCode.FinishTutorial, TutorialItems.IndexOf(item.ID));
        gd.RemoveItem(item.ID, 1);
        return true;
    }

    void UseSupply(SupplyInfo supply)
    {
        var effect = DataBaseAccess.AllSupplySkill.GetValueOrDefault(supply.ID);
        if (effect?.supplyEffectType == SupplyEffectType.Immediate)
            effect.Excute(false);
        else if (effect is not null)
            gd.AddSupplyEffects(effect.supplyEffectType, supply.ID, effect.supplyEffectCounts);
        // Both the effect above and the supply itself may bring health to zero, so it is checked
        // after each. The health event is sent in either case, the other updates and the sound
        // just for a living hero.
        if (gd.health > 0)
            gd.ApplySupply(supply);
        SendEvent(EventCode.OnUpdateHealth);
        if (gd.health <= 0)
            return;
        SendEvents(EventCode.OnUpdateHunger, EventCode.OnUpdateNeili, EventCode.OnUpdateTili);
        Sound.Instance.PlaySfx("使用补给品");
    }

    void UseMiji(ItemBase manual)
    {
        WarningMsgManager.Instance.ShowMsg($"已习得 《{manual.Name}》", WarningColor.blue);
        gd.LearnMiji(manual.ID, 1);
        Sound.Instance.PlaySfx("使用秘籍");
    }
}

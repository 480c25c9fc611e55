/*
 * Lists the game's items by category and page, and hides the details of those not in the hero's
 * collection. A tab click marks the tab, goes back to the first page and calls ShowItems, which
 * reads the category from the marked tab; turning a page calls ShowItems directly. Clicking a slot
 * makes it the selected one and fills the description sheet.
 */
namespace Sanzhao.Windows;

/// <summary>The collection book: everything in the game, with only an outline for what the hero has never ownedItem.</summary>
public sealed class CollectionPack_System : Component
{
    const int slotsPerPage = 28;

    /// <summary>
    /// The order must match CollectionType, since a tab's index is used both for its label here
    /// and, by a cast, for its category.
    /// </summary>
    static readonly string[] Labels = ["食 物 ", "药 品 ", "秘 籍 ", "饰 品 "];

    List<ItemInInventory> itemSlots = [];
    ItemInInventory? selectedItem;

    enum CollectionType { Food, Medi, Miji, Acc }

    TabRow tags => Node.Find<TabRow>("Tags");
    Pager pager => Node.Find<Pager>("Pager");
    Description description => Node.Find<Description>("ItemDes");

    public static Node Build() => new Node("CollectionPack")
    {
        new CollectionPack_System(),
        new Row("Tags", gap: 8) { new TabRow(), Labels.Select((label, index) => Theme.Tab($"Tab{index}", label, 182)) }
            .At(Anchor.BottomLeft, 28, -18),
        WindowParts.Slots("ItemPack", slotsPerPage, columns: 7, ItemInInventory.Build, gap: 36).At(Anchor.TopLeft, 32, 28),
        Theme.Pager().At(Anchor.BottomLeft, 800, -20),
        Description.Sheet("ItemDes", "点选得到过的物品\n查看详情").Wide(388).FillDown(28, 20).At(Anchor.Right, -28),
    }.Fill();

    public void Init()
    {
        itemSlots = Node.FindAll<ItemInInventory>();
        foreach (var slot in itemSlots)
        {
            slot.Init();
            slot.OnClickThisButton = ClickOnItem;
        }
        pager.Turned += ShowItems;
        tags.Clicked += index =>
        {
            // The sound belongs to the click and not to OnClickTag, so InitPanel can choose the
            // first tab silently.
            Sound.Instance.PlaySfx(SoundStatic.ClickOnTab);
            OnClickTag(index);
        };
    }

    public void InitPanel()
    {
        foreach (var (index, tag) in tags.Tabs.Index())
        {
            var (all, ownedItem) = Category((CollectionType)index);
            // With 3 foods owned out of 40, the first tab ends in 3/40. The counts are refreshed
            // only when the pane is opened.
            tag.Find<Label>("Text").Text = $"{Labels[index]}{ownedItem.Count}/{all.Count()}";
        }
        OnClickTag(0);
    }

    static (IEnumerable<ItemBase> All, List<string> Owned) Category(CollectionType type)
    {
        var collection = Data.collectionInfo;
        return type switch
        {
            CollectionType.Food => (DataBaseAccess.AllFood.Values, collection.ownedFood),
            CollectionType.Medi => (DataBaseAccess.AllMedis.Values, collection.ownedMedi),
            CollectionType.Miji => (DataBaseAccess.AllMiji.Values, collection.ownedMiji),
            _ => (DataBaseAccess.AllAccessories.Values, collection.ownedAcc),
        };
    }

    void OnClickTag(int index)
    {
        // The tab has to be marked before ShowItems runs, because that takes the category from
        // tags.Chosen. The page returns to the first because another category may have fewer
        // pages.
        tags.Mark(index);
        pager.currentPage = 0;
        ShowItems();
    }

    void ShowItems()
    {
        // The slots are about to be dealt other items, so a selection kept from the last page
        // would point at the wrong one.
        selectedItem = null;
        description.ClearDes();
        var (all, ownedItem) = Category((CollectionType)tags.Chosen);
        // The sort is stable, so items of equal level keep the order in which the database lists
        // them.
        pager.Deal(itemSlots, all.OrderBy(item => item.itemLevel).ToList(), (slot, item) =>
        {
            if (item is null)
                slot.SetToEmpty();
            else
                slot.SetItem(item, 1, mijiShowSkill: true, HideInfo: !ownedItem.Contains(item.ID));
        });
    }

    void ClickOnItem(ItemInInventory slot)
    {
        // Clicking the selected slot again must not unchoose it, so only a different earlier slot
        // is released.
        if (selectedItem != slot)
            selectedItem?.UnChooseItem();
        selectedItem = slot;
        ShowDes(slot.ThisItem!, slot.Icon);
    }

    void ShowDes(ItemBase item, Sprite? icon)
    {
        string text = item switch
        {
            CardInfo manual => WindowParts.RulesOf(manual),
            AccInfo accessory => FunctionScript.GetAccDes(accessory, true),
            _ => item.description,
        };
        description.Show(item, text, icon: icon);
    }
}

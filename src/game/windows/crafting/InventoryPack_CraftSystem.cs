/*
 * Shows the owned food or medicine in pages of 16 slots and passes a clicked one on as a
 * TriedItemsStruct, which records its id, its place in the whole list and its tab. It does not
 * change the picks; it reads the shared triedItems and marks the matching slots after each redraw.
 */
namespace Sanzhao.Windows;

/// <summary>The hero's own food and medicine, to be picked for a free combination.</summary>
public sealed class InventoryPack_CraftSystem : CraftingList
{
    const int itemsPerPage = 16;

    public Action<TriedItemsStruct>? OnClickItemAct;
    public IReadOnlyList<TriedItemsStruct> triedItems = [];

    List<ItemInCrafting> slotPool = [];

    int FirstShown => pager.currentPage * itemsPerPage;

    public static Node Build() => Layout(
        "InventoryPack",
        new InventoryPack_CraftSystem(),
        WindowParts.Slots("List", itemsPerPage, columns: 4, () => SlotFace.Build(), gap: 44).At(Anchor.Top, 0, 96));

    public override void Init()
    {
        base.Init();
        pager.alwaysNumbered = true;
        slotPool = [.. Node.Find("List").Children.Select((slot, index) => new ItemInCrafting(slot, () => ClickOnItem(index)))];
    }

    public override void OnCombineButton() => ShowFirstPage();

    /// <summary>Does nothing for an item that is on another page or tab.</summary>
    public void ChangeFrameviaIndexOfOwnedIndex(TriedItemsStruct item, bool isChosen)
    {
        // Turns the place in the list into a slot of this page. On page 1 FirstShown is 16, so
        // item 18 is slot 2, while item 5 gives -11, for which ElementAtOrDefault returns null and
        // nothing is marked.
        if (item.currentTab == currentTag)
            slotPool.ElementAtOrDefault(item.indexInInvSlots - FirstShown)?.Face.Mark(isChosen);
    }

    protected override void ShowAllItem()
    {
        var owned = currentTag == FoodTab ? Data.ownedFood : Data.ownedMedi;
        pager.Deal(slotPool, owned.Select(entry => new ItemIDAndNum(entry.Key, entry.Value)).ToList(), (slot, entry) => slot.Show(entry));
        // Picks outlive a change of page or tab, so their marks are put back after each deal.
        foreach (var item in triedItems)
            ChangeFrameviaIndexOfOwnedIndex(item, isChosen: true);
    }

    void ClickOnItem(int index)
    {
        OnClickItemAct?.Invoke(new TriedItemsStruct(slotPool[index].itemId, FirstShown + index, currentTag));
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
    }
}

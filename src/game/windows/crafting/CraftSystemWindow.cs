/*
 * Joins the two lists on the left to the bench on the right. In recipe mode a clicked recipe goes
 * straight to the bench; in free mode clicked items gather in triedItems, a single list owned by
 * the bench and read by the inventory list too. The window alone adds to and removes from it, and
 * keeps the slot marks in step. When the bench reports a craft, the picks are emptied and the
 * visible list is redrawn. Init must run before OpenWindow, since it wires all these callbacks.
 */
namespace Sanzhao.Windows;

/// <summary>Cooking and brewing: by a known recipe, or by trying two or three things together.</summary>
public sealed class CraftSystemWindow : WindowBase
{
    const int BluePrintMode = 0;

    public override string openSound => SoundStatic.OpenCrafting;

    TabRow tags => Node.Find<TabRow>("Page/Tags");
    ItemPack_CraftSytem itemPack => Node.Find<ItemPack_CraftSytem>("Page/ItemPack");
    BluePrintPack_CraftSystem bluePrintPack => Node.Find<BluePrintPack_CraftSystem>("Page/Lists/BluePrintPack");
    InventoryPack_CraftSystem inventoryPack => Node.Find<InventoryPack_CraftSystem>("Page/Lists/InventoryPack");
    List<TriedItemsStruct> triedItems => itemPack.triedItems;
    CraftingList ShownList => tags.Chosen == BluePrintMode ? bluePrintPack : inventoryPack;

    [Template("Window/CraftSystemWindow")]
    public static Node Build() => Theme.Window("CraftSystemWindow", "制 作").With(new CraftSystemWindow())
        .With(new UIAnim_Crafting("TitleFrame", "Page/Tags", "Page/Lists", "Page/ItemPack"))
        .With(new Node("Page")
        {
            WindowParts.UnderTabs("Lists").Wide(680).At(Anchor.Left)
                .With(BluePrintPack_CraftSystem.Build(), InventoryPack_CraftSystem.Build()),
            WindowParts.TabsOnTop("Tags", 200, "依方制作", "自由搭配"),
            ItemPack_CraftSytem.Build().Wide(770).FillDown().At(Anchor.Right),
        }.AsPage());

    public override void Init()
    {
        base.Init();
        bluePrintPack.Init();
        itemPack.Init();
        inventoryPack.Init();
        // Hands over the list itself, not a copy, so later picks are seen without another
        // assignment. It must therefore be emptied with Clear and never replaced.
        inventoryPack.triedItems = triedItems;
        tags.Clicked += index => OnClickTag(index, isNeedSound: true);
        bluePrintPack.OnClickItemAct = itemPack.OnClickBluePrint;
        bluePrintPack.OnClickTagAct = inventoryPack.OnClickTagAct = itemPack.ChangeCenterSprite;
        // Added to the recipe list only: changing its food or medicine tab resets the bench. The
        // inventory list's tabs change just the stove picture, so picks from both tabs can be
        // combined.
        bluePrintPack.OnClickTagAct += _ => itemPack.InitPanel();
        inventoryPack.OnClickItemAct = AddTriedItem;
        (itemPack.OnCraftingItem, itemPack.OnRemoveItem) = (SuccessfullyCrafting, RemoveItems);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        Node.Get<UIAnimBase>()!.StartAnim();
        tags.Mark(TabRow.None);
        OnClickTag(BluePrintMode, isNeedSound: false);
    }

    void OnClickTag(int index, bool isNeedSound)
    {
        if (!tags.TryChoose(index, isNeedSound))
            return;
        // Emptied before the list is drawn, because the inventory list marks whatever is still in
        // triedItems.
        triedItems.Clear();
        (bluePrintPack.Node.Visible, inventoryPack.Node.Visible) = (index == BluePrintMode, index != BluePrintMode);
        ShownList.InitPanel();
        // Free mode relies on this call, as its list does not reset the bench. A recipe left there
        // would be crafted in place of the picks.
        itemPack.InitPanel();
        itemPack.ShowNumberPack(false);
    }

    void AddTriedItem(TriedItemsStruct item)
    {
        // A second click on a picked item takes it back. With three picks already made, a new item
        // is ignored.
        if (triedItems.ContainsID(item.id))
        {
            RemoveItems(triedItems.FindIndex(tried => tried.id == item.id));
            itemPack.ShowItemDes(null);
        }
        else if (triedItems.Count < ItemPack_CraftSytem.MaterialSlots)
        {
            itemPack.ShowItemDes(DataBaseAccess.AllItems[item.id]);
            triedItems.Add(item);
            inventoryPack.ChangeFrameviaIndexOfOwnedIndex(item, isChosen: true);
        }
        itemPack.RefreshShowedItem();
    }

    void RemoveItems(int index)
    {
        // Unmarks first: once RemoveAt has run, the index no longer leads to this item.
        inventoryPack.ChangeFrameviaIndexOfOwnedIndex(triedItems[index], isChosen: false);
        triedItems.RemoveAt(index);
    }

    void SuccessfullyCrafting()
    {
        triedItems.Clear();
        ShownList.OnCombineButton();
    }
}

/*
 * Shows what goes into a craft, carries it out and plays the result. It works in two modes: with
 * craftingBluePrint set, the slots show that recipe's needs times the chosen count; with it null,
 * they show triedItems, and the recipe is looked up only when the craft button is pressed. A craft
 * gives the item, takes the materials and then calls OnCraftingItem, so that the owner can empty
 * the picks and redraw its list. InitPanel returns the bench to an empty state with a count of
 * one.
 */
namespace Sanzhao.Windows;

/// <summary>The bench: the materials, the stove on which the result appears, the count and the craft button.</summary>
public sealed partial class ItemPack_CraftSytem : Component
{
    public const int MaterialSlots = 3;

    const int FewestPicks = 2;
    const float PunchStrength = 0.3f, PunchTime = 0.35f, FireTime = 0.75f, ResultTime = 1.5f, CrossTime = 0.5f;

    static readonly string[] centerImgSprite = ["Stove", "Furnace"];

    /// <summary>
    /// Read here but changed by the owning window. A click on a slot only asks for a removal
    /// through OnRemoveItem.
    /// </summary>
    public readonly List<TriedItemsStruct> triedItems = [];
    public Action? OnCraftingItem;
    public Action<int>? OnRemoveItem;

    List<ItemInCrafting> matItems = [];
    /// <summary>
    /// Null in free mode. When set, it takes precedence over triedItems in OnClickCraftingButton.
    /// </summary>
    SupplyInfo? craftingBluePrint;
    /// <summary>
    /// Multiplies both the yield and the cost. It stays at 1 in free mode, because InitPanel resets
    /// it and ChangeCraftingNumber does nothing without a recipe.
    /// </summary>
    int craftingNumber = 1;

    Picture centerImg => Node.Find<Picture>("SourceItemBG");
    Picture targetItemImage => centerImg.Find<Picture>("SourceItemImage");
    Picture targetBackGround => centerImg.Find<Picture>("SourceItemBg");
    Node fireAnim => centerImg.Find("Fire");
    Node numberPack => Node.Find("Actions/NumbersPack");
    Button craftingButton => Node.Find<Button>("Actions/CraftingButton");
    Button addBtn => numberPack.Find<Button>("AddBtn");
    Button removeBtn => numberPack.Find<Button>("ReduceBtn");
    Label craftingNumberText => numberPack.Find<Label>("Numbers");
    Label craftingButtonText => craftingButton.Find<Label>("Text");
    Description description => Node.Find<Description>("Board/DesPanel");

    public void Init()
    {
        matItems = [.. Node.Find("MaterialItems").Children.Select((slot, index) => new ItemInCrafting(slot, () => OnClickItem(index)))];
        addBtn.Clicked += () => ChangeCraftingNumber(isAdd: true);
        removeBtn.Clicked += () => ChangeCraftingNumber(isAdd: false);
        craftingButton.Clicked += OnClickCraftingButton;
    }

    public void InitPanel()
    {
        (craftingBluePrint, fireAnim.Visible) = (null, false);
        ClearCraftingItems();
        ClearTargetItem();
        ResetCraftingNumber();
    }

    public void ShowNumberPack(bool isShow) => numberPack.Visible = isShow;

    /// <summary>
    /// Index 0, the food tab, gives the stove and index 1, medicine, the furnace.
    /// </summary>
    public void ChangeCenterSprite(int index) => (centerImg.Sprite, fireAnim.Visible) = (Theme.Sprite(centerImgSprite[index]), false);

    public void OnClickBluePrint(SupplyInfo recipe)
    {
        // Reset before the recipe is shown, since its needs are worked out from the count.
        ResetCraftingNumber();
        ShowBluePrintItem(craftingBluePrint = recipe);
    }

    public void ShowItemDes(ItemBase? item)
    {
        if (item is null)
            description.ClearDes();
        else
            description.Show(item, item.description);
    }

    public void RefreshShowedItem()
    {
        // Picks fill the slots from the top without gaps: when the first of three is removed, the
        // others move up and the last slot is emptied.
        foreach (var (index, slot) in matItems.Index())
            slot.Show(index < triedItems.Count ? new ItemIDAndNum(triedItems[index].id, 1) : null);
        SetButtonActive(triedItems.Count >= FewestPicks);
    }

    void ShowBluePrintItem(SupplyInfo recipe)
    {
        ClearTargetItem();
        ShowNumberPack(true);
        ShowItemDes(recipe);
        // Equal materials are merged into one slot. A recipe of a, a and b with a count of 2 shows
        // 4 of a and 2 of b, and the third slot gets null and is cleared.
        var needs = Recipes.Needs(recipe, craftingNumber);
        foreach (var (index, slot) in matItems.Index())
        {
            var need = needs.ElementAtOrDefault(index);
            slot.Show(need, isShort: need is not null && !Recipes.IsOwned(need));
        }
        SetButtonActive(Recipes.CanMake(recipe, craftingNumber));
    }

    void ChangeCraftingNumber(bool isAdd)
    {
        if (craftingBluePrint is null)
            return;
        // The count cannot drop below 1, because the reduce button is hidden there. It has no
        // upper limit here: too high a count covers the short materials and disables crafting.
        SetCraftingNumber(craftingNumber + (isAdd ? 1 : -1));
        ShowBluePrintItem(craftingBluePrint);
    }

    void ResetCraftingNumber() => SetCraftingNumber(1);

    void SetCraftingNumber(int count)
    {
        craftingNumber = count;
        craftingNumberText.Text = $"{count}";
        removeBtn.Visible = count > 1;
    }

    void SetButtonActive(bool isActive) =>
        (craftingButton.Interactable, craftingButtonText.Color) = (isActive, isActive ? Color.White : StaticData.greyCol);

    void ClearCraftingItems()
    {
        matItems.ForEach(slot => slot.Show(null));
        description.ClearDes();
        SetButtonActive(false);
    }

    void ClearTargetItem() => targetItemImage.Sprite = targetBackGround.Sprite = null;

    void OnClickItem(int index)
    {
        // Covers empty slots and also recipe mode, where triedItems is empty and clicking a
        // material does nothing.
        if (index >= triedItems.Count)
            return;
        // The owner removes the pick during this call, so the refresh that follows draws the
        // shortened list.
        OnRemoveItem?.Invoke(index);
        RefreshShowedItem();
    }

    void OnClickCraftingButton()
    {
        // An earlier result's timer must not clear this one.
        StopRoutines();
        fireAnim.Visible = true;
        // Free picks must match a recipe's materials exactly, in any order. If none does, only the
        // cross is shown: the picks stay on the bench and nothing is spent.
        if ((craftingBluePrint ?? Recipes.Matching(triedItems.Select(item => item.id))) is { } targetItem)
            SuccesfullyCraftingItem(targetItem);
        else
            Run(ShowUnCorretCombination());
    }

    void SuccesfullyCraftingItem(SupplyInfo targetItem)
    {
        // Runs for every successful craft, and is how a recipe found by free combination becomes
        // known.
        Data.AddRecipe(targetItem.ID);
        Run(ShowSuccesfulCombination(targetItem));
        Data.GetItem(targetItem.ID, craftingNumber, true);
        WarningMsgManager.Instance.ShowMsg($"获得物品： {targetItem.Name}X{craftingNumber}", WarningColor.white);
        // The cost comes from the recipe, not from the slots. For a free combination that is one
        // of each pick, as the picks are distinct and the count is 1.
        Recipes.Needs(targetItem, craftingNumber).ForEach(need => Data.RemoveItem(need.id, need.numbers));
        ClearCraftingItems();
        // Called last so that the list is redrawn from the amounts left after payment.
        OnCraftingItem?.Invoke();
    }

    IEnumerable<Wait> ShowSuccesfulCombination(SupplyInfo made)
    {
        ShowResult(SpriteManager.Instance.GetItemIconImage(made.ID), SpriteManager.Instance.GetItemLevelBGColor(made.itemLevel));
        // The fire goes out at 0.75 s and the result disappears at 1.5 s, since the second wait
        // covers only the remainder.
        yield return Wait.Seconds(FireTime);
        fireAnim.Visible = false;
        yield return Wait.Seconds(ResultTime - FireTime);
        ClearTargetItem();
    }

    IEnumerable<Wait> ShowUnCorretCombination()
    {
        ShowResult(Theme.Sprite("Crossing"), ground: null);
        // Here the picture goes first: the cross vanishes at 0.5 s and the fire at 0.75 s.
        yield return Wait.Seconds(CrossTime);
        ClearTargetItem();
        yield return Wait.Seconds(FireTime - CrossTime);
        fireAnim.Visible = false;
    }

    void ShowResult(Sprite? icon, Sprite? ground)
    {
        // Finishes a punch still running from an earlier press, so that the new one does not start
        // from a half-changed scale.
        targetItemImage.CompleteTweens();
        (targetItemImage.Sprite, targetBackGround.Sprite) = (icon, ground);
        targetItemImage.PunchScale(PunchStrength, PunchTime);
    }
}

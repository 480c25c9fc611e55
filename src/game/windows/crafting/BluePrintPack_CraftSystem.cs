/*
 * Lists the learned recipes of the current tab, lowest level first, and reports the one clicked
 * through OnClickItemAct. Every change of tab, page, filter or choice ends in ShowAllItem, which
 * rebuilds availableBP and deals one page of it onto a fixed set of buttons. A click is turned
 * back into a recipe by its position in that same list, so the list and the buttons must be
 * renewed together. Init has to run before anything is shown, because it collects the buttons.
 */
namespace Sanzhao.Windows;

/// <summary>The recipes that the hero has learned.</summary>
public sealed class BluePrintPack_CraftSystem : CraftingList
{
    const int itemsPerPage = 28;

    static readonly Color[] LevelColors = [Color.White, "#3AE579FF".HexToColor(), "#88C3FAFF".HexToColor(), "#E588FAFF".HexToColor()];

    public Action<SupplyInfo>? OnClickItemAct;

    List<Button> itemButtons = [];
    List<SupplyInfo> availableBP = [];
    SupplyInfo? chosen;

    Toggle onlyUsableToggle => Node.Find<Toggle>("Filter/OnlyUsableToggle");

    public static Node Build() => Layout(
        "BluePrintPack",
        new BluePrintPack_CraftSystem(),
        Theme.Note("Empty", "没有合适的配方\n不妨试试自由搭配"),
        WindowParts.Slots("List", itemsPerPage, columns: 4, () => Theme.ListRow("Recipe", "", 150, 60), gap: 7, rowGap: 8)
            .At(Anchor.Top, 0, 96),
        new Row("Filter", gap: 12) { Theme.Toggle("OnlyUsableToggle"), Theme.Note("Caption", "只看材料齐全的配方") }
            .At(Anchor.BottomLeft, 32, -22));

    public override void Init()
    {
        base.Init();
        itemButtons = Node.Find("List").FindAll<Button>();
        foreach (var (index, button) in itemButtons.Index())
            button.Clicked += () => OnClickItem(index);
        onlyUsableToggle.Changed += _ => ShowFirstPage();
    }

    public override void InitPanel()
    {
        onlyUsableToggle.IsOn = false;
        base.InitPanel();
    }

    public override void OnCombineButton()
    {
        // Drops the choice but stays on the current page. The list is built anew because the
        // materials just spent may leave some recipes failing the filter.
        chosen = null;
        ShowAllItem();
    }

    protected override void ShowFirstPage()
    {
        chosen = null;
        base.ShowFirstPage();
    }

    protected override void ShowAllItem()
    {
        // Ids that yield no supply are dropped by OfType. The sort is stable, so recipes of equal
        // level keep the order in which they were acquired.
        availableBP =
        [
            .. Data.acquiredRecipe.Select(DataBaseAccess.GetSupply).OfType<SupplyInfo>()
                .Where(ItemMeetStandard).OrderBy(recipe => recipe.itemLevel),
        ];
        Node.Find("Empty").Visible = availableBP.Count == 0;
        pager.Deal(itemButtons, availableBP, (button, recipe) =>
        {
            button.Visible = recipe is not null;
            if (recipe is null)
                return;
            var itemName = button.Find<Label>("Text");
            (itemName.Text, itemName.Color) = (recipe.Name, LevelColors[(int)recipe.itemLevel]);
            button.Sprite = Theme.RowSprite(recipe == chosen);
        });
    }

    bool ItemMeetStandard(SupplyInfo recipe) =>
        recipe.type == (currentTag == FoodTab ? ItemType.Food : ItemType.Medicine)
        && (!onlyUsableToggle.IsOn || CheckUsable(recipe));

    static bool CheckUsable(SupplyInfo recipe) => Recipes.CanMake(recipe, 1);

    void OnClickItem(int index)
    {
        // The button index counts within the page: button 3 on page 1 (the second) is 1 * 28 + 3 =
        // entry 31. Buttons without a recipe are hidden, which keeps the index inside the list.
        chosen = availableBP[pager.currentPage * itemsPerPage + index];
        ShowAllItem();
        OnClickItemAct?.Invoke(chosen);
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
    }
}

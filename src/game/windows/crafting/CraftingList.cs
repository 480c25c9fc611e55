/*
 * Holds what both crafting lists share: a food and a medicine tab, a pager, and the path from a
 * tab click to a redraw. Subclasses supply ShowAllItem, which draws the current page of the
 * current tab, and extend Init to gather their slots.
 */
namespace Sanzhao.Windows;

/// <summary>A paged list of the crafting window, with one tab for food and one for medicine.</summary>
public abstract class CraftingList : Component
{
    protected const int FoodTab = 0;

    public Action<int>? OnClickTagAct;

    protected int currentTag => tabs.Chosen;
    protected Pager pager => Node.Find<Pager>("Pager");

    TabRow tabs => Node.Find<TabRow>("Tabs");

    public virtual void Init()
    {
        tabs.Clicked += ClickTag;
        pager.Turned += ShowAllItem;
    }

    public virtual void InitPanel() => ClickTag(FoodTab);

    /// <summary>Something has been crafted.</summary>
    public abstract void OnCombineButton();

    protected static Node Layout(string name, CraftingList list, params IEnumerable<Node> content) => new Node(name)
    {
        list,
        Theme.Tabs("Tabs", 130, "食物", "药材").At(Anchor.TopLeft, 30, 22),
        new Box("Rule", Theme.Gold).FillAcross(30, 30).Tall(2).At(Anchor.Top, 0, 77),
        Theme.Pager().At(Anchor.TopRight, -30, 20),
        content,
    }.Fill();

    protected virtual void ShowFirstPage()
    {
        pager.currentPage = 0;
        ShowAllItem();
    }

    protected abstract void ShowAllItem();

    void ClickTag(int index)
    {
        // The tab is marked first because currentTag reads it during the redraw. Listeners are
        // told last, when the list already shows the new tab.
        tabs.Mark(index);
        ShowFirstPage();
        OnClickTagAct?.Invoke(index);
    }
}

namespace Sanzhao.UI;

/// <summary>The arrows and the page number under a paged list. It keeps the page, and deals that page's entries out to the slots.</summary>
public sealed class Pager : Component
{
    /// <summary>Counted from 0. A page that has run empty stays open.</summary>
    public int currentPage;

    /// <summary>Otherwise a list of a single page shows no number.</summary>
    public bool alwaysNumbered;

    /// <summary>The owner answers with <see cref="Deal"/>.</summary>
    public event Action? Turned;

    Button leftButton => Node.Find<Button>("LeftButton");
    Button rightButton => Node.Find<Button>("RightButton");

    /// <param name="show">Called for every slot, with no entry for those past the end of the list.</param>
    public void Deal<TSlot, TEntry>(IReadOnlyList<TSlot> slots, IReadOnlyList<TEntry> entries, Action<TSlot, TEntry?> show)
        where TEntry : class
    {
        foreach (var (index, slot) in slots.Index())
            show(slot, entries.ElementAtOrDefault(currentPage * slots.Count + index));
        leftButton.Visible = currentPage > 0;
        rightButton.Visible = (currentPage + 1) * slots.Count < entries.Count;
        Node.Find<Label>("PageNum").Text = alwaysNumbered || leftButton.Visible || rightButton.Visible ? $"第{currentPage + 1}页" : "";
    }

    protected override void OnCreate()
    {
        leftButton.Clicked += () => TurnPage(isNextPage: false);
        rightButton.Clicked += () => TurnPage(isNextPage: true);
    }

    void TurnPage(bool isNextPage)
    {
        currentPage += isNextPage ? 1 : -1;
        Turned?.Invoke();
        Sound.Instance.PlaySfx(SoundStatic.TurnPage);
    }
}

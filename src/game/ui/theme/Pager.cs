namespace Sanzhao.UI;

/// <summary>The arrows and the page number under a paged list.</summary>
public sealed class Pager : Component
{
    /// <summary>Raised with −1 or 1; the owner answers with <see cref="Show"/>.</summary>
    public event Action<int>? Turned;

    Button Previous => Node.Find<Button>("Previous");
    Button Next => Node.Find<Button>("Next");

    /// <summary>An empty list still has one page.</summary>
    public static int PageCount(int entries, int perPage) => Math.Max(1, (entries + perPage - 1) / perPage);

    /// <param name="page">Counted from 0.</param>
    public void Show(int page, int pageCount)
    {
        Node.Find<Label>("Page").Text = $"{page + 1}/{pageCount}";
        Previous.Interactable = page > 0;
        Next.Interactable = page < pageCount - 1;
    }

    protected override void OnCreate()
    {
        Previous.Clicked += () => Turned?.Invoke(-1);
        Next.Clicked += () => Turned?.Invoke(1);
    }
}

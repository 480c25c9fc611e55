namespace Sanzhao.Engine;

/// <summary>
/// A node that places its visible children itself and, unless it is given a size, is as large as they are plus its padding.
/// Floating children and backdrops keep their anchors.
/// </summary>
public abstract class Container(string name) : Node(name)
{
    readonly Dictionary<Node, Vector2> corners = [];
    int arrangedAt;

    public Edges Padding { get; set => ChangeShape(ref field, value); }

    /// <summary>Where the children sit when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => ChangeShape(ref field, value); }

    private protected IEnumerable<Node> Items => Children.Where(child => child.IsInFlow);

    /// <summary>The top left corner of every item, within a space of the given size.</summary>
    private protected abstract IEnumerable<(Node Item, Vector2 Corner)> Arrange(Vector2 space);

    private protected override Edges InsetsFor(Node child) => child.IsInFlow ? Padding : default;

    private protected override Vector2 BaseOf(Node child)
    {
        if (!child.IsInFlow)
            return base.BaseOf(child);
        if (arrangedAt != ShapeVersion)
        {
            corners.Clear();
            foreach (var (item, corner) in Arrange(Size - new Vector2(Padding.Horizontal, Padding.Vertical)))
                corners[item] = corner + new Vector2(Padding.Left, Padding.Top);
            arrangedAt = ShapeVersion;
        }
        return corners[child] + child.Pivot * child.Size;
    }

    // An item that fills its container takes its length from it, so it cannot also be what gives the container its length.
    private protected static float OwnWidth(Node item) => item.Across.Fills ? 0 : item.Width;

    private protected static float OwnHeight(Node item) => item.Down.Fills ? 0 : item.Height;

    private protected static float Span(IEnumerable<float> lengths, float gap) => Math.Max(0, lengths.Sum(length => length + gap) - gap);
}

/// <summary>Children from left to right; by default at the left and centred in height.</summary>
public class Row : Container
{
    public Row(string name, float gap = 0, Vector2? align = null) : base(name) => (Gap, Align) = (gap, align ?? Engine.Anchor.Left);

    float Gap { get; }

    private protected override float ContentWidth() => Span(Items.Select(OwnWidth), Gap) + Padding.Horizontal;

    private protected override float ContentHeight() => Items.Select(OwnHeight).DefaultIfEmpty().Max() + Padding.Vertical;

    private protected override IEnumerable<(Node, Vector2)> Arrange(Vector2 space)
    {
        float left = (space.X - Span(Items.Select(item => item.Width), Gap)) * Align.X;
        foreach (var item in Items)
        {
            yield return (item, new(left, item.Down.Fills ? item.Down.Before : (space.Y - item.Height) * Align.Y));
            left += item.Width + Gap;
        }
    }
}

/// <summary>Children from top to bottom; by default at the top and centred in width.</summary>
public class Column : Container
{
    public Column(string name, float gap = 0, Vector2? align = null) : base(name) => (Gap, Align) = (gap, align ?? Engine.Anchor.Top);

    float Gap { get; }

    private protected override float ContentWidth() => Items.Select(OwnWidth).DefaultIfEmpty().Max() + Padding.Horizontal;

    private protected override float ContentHeight() => Span(Items.Select(OwnHeight), Gap) + Padding.Vertical;

    private protected override IEnumerable<(Node, Vector2)> Arrange(Vector2 space)
    {
        float top = (space.Y - Span(Items.Select(item => item.Height), Gap)) * Align.Y;
        foreach (var item in Items)
        {
            yield return (item, new(item.Across.Fills ? item.Across.Before : (space.X - item.Width) * Align.X, top));
            top += item.Height + Gap;
        }
    }
}

/// <summary>Children row by row in equal cells, each as large as the largest child; by default at the top left.</summary>
public class Grid(string name, int columns, float gap = 0, float? rowGap = null) : Container(name)
{
    Vector2 Gaps => new(gap, rowGap ?? gap);

    float CellWidth => Items.Select(OwnWidth).DefaultIfEmpty().Max();

    float CellHeight => Items.Select(OwnHeight).DefaultIfEmpty().Max();

    private protected override float ContentWidth() => Span(Enumerable.Repeat(CellWidth, columns), Gaps.X) + Padding.Horizontal;

    private protected override float ContentHeight() =>
        Span(Enumerable.Repeat(CellHeight, (Items.Count() + columns - 1) / columns), Gaps.Y) + Padding.Vertical;

    private protected override IEnumerable<(Node, Vector2)> Arrange(Vector2 space)
    {
        var cell = new Vector2(CellWidth, CellHeight);
        var used = new Vector2(ContentWidth() - Padding.Horizontal, ContentHeight() - Padding.Vertical);
        var start = (space - used) * Align;
        return Items.Select((item, index) =>
            (item, start + new Vector2(index % columns, index / columns) * (cell + Gaps) + (cell - item.Size) / 2));
    }
}

namespace Sanzhao.Engine;

/// <summary>
/// A node that places its visible children itself and, unless it is given a size, is as large as they are plus its padding.
/// Floating children and backdrops keep their anchors.
/// </summary>
/// <remarks>
/// Sizes and places are asked for whenever the screen is drawn or looked at after a change of shape anywhere, so working them out
/// allocates nothing.
/// </remarks>
public abstract class Container(string name) : Node(name)
{
    readonly Dictionary<Node, Vector2> corners = [];
    int arrangedAt;

    public Edges Padding { get; set => ChangeShape(ref field, value); }

    /// <summary>Where the children sit when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => ChangeShape(ref field, value); }

    private protected InFlow Items => new(Children);

    /// <summary>Gives <see cref="Place"/> the top left corner of every item, within a space of the given size.</summary>
    private protected abstract void Arrange(Vector2 space);

    private protected void Place(Node item, Vector2 corner) => corners[item] = corner + new Vector2(Padding.Left, Padding.Top);

    private protected override Edges InsetsFor(Node child) => child.IsInFlow ? Padding : default;

    private protected override Vector2 BaseOf(Node child)
    {
        if (!child.IsInFlow)
            return base.BaseOf(child);
        if (arrangedAt != ShapeVersion)
        {
            corners.Clear();
            Arrange(Size - new Vector2(Padding.Horizontal, Padding.Vertical));
            arrangedAt = ShapeVersion;
        }
        return corners[child] + child.Pivot * child.Size;
    }

    // An item that fills its container takes its length from it, so it cannot also be what gives the container its length.
    private protected static float OwnWidth(Node item) => item.Across.Fills ? 0 : item.Width;

    private protected static float OwnHeight(Node item) => item.Down.Fills ? 0 : item.Height;

    /// <summary>The items' lengths end to end, with a gap between each two.</summary>
    private protected float Span(Func<Node, float> length, float gap)
    {
        // Added up in double, so that a long row gathers no rounding of its own.
        double sum = 0;
        foreach (var item in Items)
            sum += length(item) + gap;
        return Math.Max(0, (float)sum - gap);
    }

    /// <summary>As many equal lengths end to end, with a gap between each two.</summary>
    private protected static float Span(float length, int count, float gap)
    {
        double sum = 0;
        for (int index = 0; index < count; index++)
            sum += length + gap;
        return Math.Max(0, (float)sum - gap);
    }

    /// <summary>The longest of the items' lengths, or 0 without items.</summary>
    private protected float Longest(Func<Node, float> length)
    {
        (float longest, bool any) = (0, false);
        foreach (var item in Items)
        {
            // A length that is no number is passed over.
            float next = length(item);
            if (!any || next > longest || float.IsNaN(longest))
                (longest, any) = (next, true);
        }
        return longest;
    }

    /// <summary>The visible children that the container places, in order, walked without an enumerator on the heap.</summary>
    private protected readonly struct InFlow(IReadOnlyList<Node> children)
    {
        public Enumerator GetEnumerator() => new(children);

        public int Count()
        {
            int count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }

        public struct Enumerator(IReadOnlyList<Node> children)
        {
            int index = -1;

            public readonly Node Current => children[index];

            public bool MoveNext()
            {
                while (++index < children.Count)
                {
                    if (children[index].IsInFlow)
                        return true;
                }
                return false;
            }
        }
    }
}

/// <summary>Children from left to right; by default at the left and centred in height.</summary>
public class Row : Container
{
    public Row(string name, float gap = 0, Vector2? align = null) : base(name) => (Gap, Align) = (gap, align ?? Engine.Anchor.Left);

    float Gap { get; }

    private protected override float ContentWidth() => Span(OwnWidth, Gap) + Padding.Horizontal;

    private protected override float ContentHeight() => Longest(OwnHeight) + Padding.Vertical;

    private protected override void Arrange(Vector2 space)
    {
        float left = (space.X - Span(static item => item.Width, Gap)) * Align.X;
        foreach (var item in Items)
        {
            Place(item, new(left, item.Down.Fills ? item.Down.Before : (space.Y - item.Height) * Align.Y));
            left += item.Width + Gap;
        }
    }
}

/// <summary>Children from top to bottom; by default at the top and centred in width.</summary>
public class Column : Container
{
    public Column(string name, float gap = 0, Vector2? align = null) : base(name) => (Gap, Align) = (gap, align ?? Engine.Anchor.Top);

    float Gap { get; }

    private protected override float ContentWidth() => Longest(OwnWidth) + Padding.Horizontal;

    private protected override float ContentHeight() => Span(OwnHeight, Gap) + Padding.Vertical;

    private protected override void Arrange(Vector2 space)
    {
        float top = (space.Y - Span(static item => item.Height, Gap)) * Align.Y;
        foreach (var item in Items)
        {
            Place(item, new(item.Across.Fills ? item.Across.Before : (space.X - item.Width) * Align.X, top));
            top += item.Height + Gap;
        }
    }
}

/// <summary>Children row by row in equal cells, each as large as the largest child; by default at the top left.</summary>
public class Grid(string name, int columns, float gap = 0, float? rowGap = null) : Container(name)
{
    Vector2 Gaps => new(gap, rowGap ?? gap);

    float CellWidth => Longest(OwnWidth);

    float CellHeight => Longest(OwnHeight);

    private protected override float ContentWidth() => Span(CellWidth, columns, Gaps.X) + Padding.Horizontal;

    private protected override float ContentHeight() =>
        Span(CellHeight, (Items.Count() + columns - 1) / columns, Gaps.Y) + Padding.Vertical;

    private protected override void Arrange(Vector2 space)
    {
        var cell = new Vector2(CellWidth, CellHeight);
        var used = new Vector2(ContentWidth() - Padding.Horizontal, ContentHeight() - Padding.Vertical);
        var start = (space - used) * Align;
        int index = 0;
        foreach (var item in Items)
        {
            Place(item, start + new Vector2(index % columns, index / columns) * (cell + Gaps) + (cell - item.Size) / 2);
            index++;
        }
    }
}

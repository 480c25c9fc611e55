namespace Sanzhao.Engine;

/// <summary>Shows one of several texts, and a list of them all when it is clicked.</summary>
public sealed class DropDown : Button
{
    const int VisibleRows = 10;

    readonly Label caption;
    readonly Func<string, Button> makeRow;
    Node? list;

    /// <param name="makeRow">Makes the row of the open list for one option; it is stretched to the drop-down's width.</param>
    public DropDown(string name, Sprite? frame, Label caption, Func<string, Button> makeRow) : base(name, frame)
    {
        this.caption = Adopt(caption);
        this.makeRow = makeRow;
        Clicked += Open;
        Add(new Closer(this));
    }

    public event Action<int>? Changed;

    /// <summary>Setting the options chooses the first of them without raising <see cref="Changed"/>.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Show(0);
        }
    } = [];

    /// <summary>Fills the gaps between the rows of the open list.</summary>
    public Color ListColor { get; init; } = Color.Clear;

    public int Index { get; private set; }

    public void Choose(int index)
    {
        if (index == Index || index < 0 || index >= Options.Count)
            return;
        Show(index);
        Changed?.Invoke(index);
    }

    void Show(int index) => (Index, caption.Text) = (index, Options.ElementAtOrDefault(index) ?? "");

    // The list hangs from the root, so that nothing clips or covers it.
    void Open()
    {
        var rows = new Column("Rows") { new Box("Ground", ListColor).Fill(), Options.Select(Row) }.FillAcross();
        var bounds = CanvasBounds;
        float height = rows.Children.OfType<Button>().Take(VisibleRows).Sum(row => row.Height);
        float top = bounds.Bottom + height <= Stage.CanvasSize.Y ? bounds.Bottom : bounds.Top - height;
        list = Stage.Root.Adopt(new Node($"{Name}List")
        {
            new PointerTarget { Click = Close },
            new ScrollView("View", rows).Sized(bounds.Width, height).At(Engine.Anchor.TopLeft, bounds.Left, top),
        }.Fill());
    }

    Button Row(string option, int index)
    {
        var row = makeRow(option).FillAcross();
        row.HoverGrowth = 0;
        row.Clicked += () =>
        {
            Close();
            Choose(index);
        };
        return row;
    }

    void Close()
    {
        list?.Hidden().Destroy();
        list = null;
    }

    sealed class Closer(DropDown owner) : Component
    {
        protected internal override void OnHide() => owner.Close();
    }
}

namespace Sanzhao.UI;

// A window is one hand scroll between the status bar and the button bar. Its children are placed against the scroll, not the canvas.
public static partial class Theme
{
    public static readonly Vector2 WindowSize = new(1640, 836);

    /// <summary>The part of a window that is free for content.</summary>
    public static readonly Vector2 PageSize = new(1480, 700);

    /// <summary>A location window's page has two halves: the place and its people, then their tasks or the place's function.</summary>
    public static readonly Vector2 LeftHalfSize = new(740, 700), RightHalfSize = new(720, 700);

    const float PageLeft = 80, PageTop = 72, WindowRise = 12;

    /// <summary>A framed panel. Size it, or let it <c>Fill()</c> a padded row or column as its backdrop.</summary>
    public static Picture Panel(string name, Ground ground = Ground.Lacquer) =>
        Piece(name, ground == Ground.Paper ? "Paper" : "Lacquer").Sliced(40, 40).Blocking();

    /// <summary>A quiet recess that groups things within a panel of that ground.</summary>
    public static Picture Inset(string name, Ground ground = Ground.Lacquer) =>
        Piece(name, ground == Ground.Paper ? "PaperInset" : "LacquerInset").Sliced(10, 10);

    /// <summary>The small dark box of a tooltip or a floating description.</summary>
    public static Picture TipBox(string name) => Piece(name, "Tip").Sliced(10, 10);

    /// <summary>A broad stroke of ink behind bright text.</summary>
    public static Picture Stroke(string name) => Piece(name, "Stroke").Sliced(84, 0.5f);

    public static Picture Divider(float width) => Piece("Divider", "Divider").Sized(width, Math.Min(16, width / 24));

    /// <summary>Darkens the whole canvas and keeps the pointer from it, beneath a pop-up.</summary>
    public static Box Veil() => new Box("Veil", Ink with { A = 0.55f }).CentredAt(Anchor.Centre).Sized(4000, 3000).Blocking();

    /// <summary>A lacquer board with a brush caption, its child "Title".</summary>
    public static Picture Plaque(string name, string title, float width = 320) =>
        Piece(name, "Plaque").Sliced(44, 0.5f).Sized(width, 72).With(Heading("Title", title).FillAcross(40, 40).Shrinking());

    /// <summary>A small dark tag around its child "Name".</summary>
    public static Row NameTag(string name, string text, float size = BodySize) => new Row(name)
    {
        Piece("Tag", "NameTag").Sliced(16, 16).Fill(),
        Text("Name", text, size: size),
    }.Padded(new Edges(20, 7));

    /// <summary>Gives a node the place and size of a window.</summary>
    public static T AsWindow<T>(this T node) where T : Node => node.CentredAt(Anchor.Centre, 0, -WindowRise).Sized(WindowSize);

    public static T AsPage<T>(this T node) where T : Node => node.At(Anchor.TopLeft, PageLeft, PageTop).Sized(PageSize);

    public static T AsLeftHalf<T>(this T node) where T : Node => node.At(Anchor.TopLeft, PageLeft, PageTop).Sized(LeftHalfSize);

    public static T AsRightHalf<T>(this T node) where T : Node => node.At(Anchor.TopRight, -PageLeft, PageTop).Sized(RightHalfSize);

    /// <summary>
    /// The scroll, with the children "BgImage", "TitleFrame" (unless the title is empty) and "Close". Add content with <c>With</c>.
    /// </summary>
    public static Node Window(string name, string title = "", Ground ground = Ground.Paper)
    {
        var window = new Node(name) { Piece("BgImage", ground == Ground.Paper ? "Scroll" : "ScrollDark").Fill().Blocking() }.AsWindow();
        if (title.Length > 0)
            window.Add(Plaque("TitleFrame", title).CentredAt(Anchor.Top, 0, 30));
        return window.With(CloseButton().CentredAt(Anchor.TopRight, -78, 36));
    }

    /// <summary>The lacquer panel of a place's function, on the right half of its window.</summary>
    public static Picture RightPanel() => Panel("RightPanel").AsRightHalf();

    /// <summary>The panel of a place's function that takes the whole page.</summary>
    public static Node FullPack() => new Node("FullPack").AsPage();

    /// <summary>A smaller framed box in the middle of its parent, with the children "BgImage", "TitleFrame" and "Close".</summary>
    public static Node Dialog(string name, string title, float width, float height, Ground ground = Ground.Lacquer) => new Node(name)
    {
        Panel("BgImage", ground).Fill(),
        Plaque("TitleFrame", title).CentredAt(Anchor.Top, 0, 6),
        CloseButton().CentredAt(Anchor.TopRight, -14, 14),
    }.Sized(width, height);
}

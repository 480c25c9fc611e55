namespace Sanzhao.UI;

// Every captioned control keeps its caption in the child "Text".
public static partial class Theme
{
    public const float SlotSize = 112;

    /// <summary>A lacquer button, or a cinnabar one for the main action of a screen.</summary>
    public static Button Button(string name, string caption, bool main = false, float width = 220, float height = 64) =>
        new Button(name, Sprite(main ? "ButtonMain" : "Button")).Sliced(20, 20).Sized(width, height).With(Caption(caption, height));

    /// <summary>A round button: "Close", "Question", "ArrowLeft", "ArrowRight", "Plus" or "Minus".</summary>
    public static Button RoundButton(string name, string piece, float size = 64) =>
        new Button(name, Sprite(piece)) { HoverGrowth = 0.08f }.Sized(size, size);

    public static Button CloseButton(string name = "Close") => RoundButton(name, "Close");

    public static Sprite? TabSprite(bool chosen) => Sprite(chosen ? "TabChosen" : "Tab");

    public static Button Tab(string name, string caption, float width = 160) =>
        new Button(name, TabSprite(chosen: false)) { HoverGrowth = 0 }.Sliced(24, 20).Sized(width, 56).With(Caption(caption, 56));

    /// <summary>Tabs side by side, named "Tab0", "Tab1" and so on, with a <see cref="TabRow"/> that marks the chosen one.</summary>
    public static Row Tabs(string name, float tabWidth, params IEnumerable<string> captions) =>
        new(name, gap: 6) { captions.Select((caption, index) => Tab($"Tab{index}", caption, tabWidth)), new TabRow() };

    public static Sprite? RowSprite(bool chosen) => Sprite(chosen ? "RowChosen" : "Row");

    /// <summary>An entry of a list, dark on either ground; swap its picture with <see cref="RowSprite"/>.</summary>
    public static Button ListRow(string name, float width, float height = 72) =>
        new Button(name, RowSprite(chosen: false)) { HoverGrowth = 0 }.Sliced(22, 20).Sized(width, height);

    public static Button ListRow(string name, string caption, float width, float height = 72) =>
        ListRow(name, width, height).With(Caption(caption, Math.Min(height, 56)));

    /// <summary>A groove with the child "BarFill", whose <see cref="Graphic.FillAmount"/> is the value.</summary>
    public static Picture Bar(string name, Color color, float width, float height = 24) =>
        Groove(name).Sized(width, height).With(Piece("BarFill", "BarFill").Tinted(color).Fill(3));

    public static Slider Slider(string name, float width) => new Slider(
        name,
        Groove("Track").FillAcross(-3, -3).Tall(20),
        Piece("Fill", "BarHunger").FillAcross().Tall(14),
        Piece("Handle", "Knob")).Sized(width, 48);

    /// <summary>A view onto taller content; the bar takes the 20 units at its right edge.</summary>
    public static ScrollView Scroll(string name, Node content) => new(name, content, new ScrollBar(
        "Scrollbar",
        new Box("Track", Gold with { A = 0.3f }).Wide(2).FillDown(),
        Piece("Thumb", "Thumb").Sliced(0.5f, 8).Wide(12)).At(Anchor.Right).Wide(20).FillDown());

    /// <summary>Two arrows around a page number, with a <see cref="UI.Pager"/>.</summary>
    public static Node Pager() => new Node("Pager")
    {
        RoundButton("LeftButton", "ArrowLeft", 52).At(Anchor.Left),
        Text("PageNum"),
        RoundButton("RightButton", "ArrowRight", 52).At(Anchor.Right),
        new Pager(),
    }.Sized(232, 52);

    public static Toggle Toggle(string name) =>
        new Toggle(name, Sprite("Tip"), Piece("Mark", "Tick").Sized(40, 40)).Sliced(10, 10).Sized(40, 40);

    public static DropDown DropDown(string name, float width, params IReadOnlyList<string> options) =>
        new DropDown(name, RowSprite(chosen: false), Caption("", 52).FillAcross(12, 36), option => ListRow("Option", option, width, 52))
        {
            Options = options,
            ListColor = Lacquer,
            HoverGrowth = 0,
        }.Sliced(22, 20).Sized(width, 52).With(Text("Arrow", "▼", size: TinySize).Tinted(BrightGold).At(Anchor.Right, -16));

    public static TextField TextField(string name, float width, string placeholder = "") =>
        new TextField(name, Sprite("Tip"), Text("Text", size: SmallSize).Aligned(Anchor.Left).FillAcross(12, 12), placeholder)
            .Sliced(10, 10).Sized(width, 48);

    /// <summary>An icon followed by the label "Value".</summary>
    public static Row IconValue(string name, string icon, string value = "") =>
        new(name, gap: 8) { Icon(icon, BodySize * 1.4f), Text("Value", value) };

    static Picture Groove(string name) => Piece(name, "BarTrack").Sliced(6, 6);

    static Label Caption(string text, float height) =>
        Text("Text", text, size: height >= 64 ? LargeSize : height >= 52 ? BodySize : SmallSize).FillAcross(12, 12).Shrinking();
}

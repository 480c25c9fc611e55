namespace Sanzhao.Engine;

/// <summary>
/// Text with the tags of <see cref="RichText"/>. Given a width it wraps; an axis that is given no length is as long as the text.
/// The alpha of its colour also fades the parts that a tag colours.
/// </summary>
public class Label : Graphic
{
    TextLayout? layout;
    (TextStyle Style, string Text, Vector2 Box) laidOutFor;

    public Label(string name, string text = "", float size = 24, Face face = Face.Body) : base(name) =>
        (Text, FontSize, Face) = (text, size, face);

    public string Text { get; set => ChangeShape(ref field, value ?? ""); }
    public float FontSize { get; set => ChangeShape(ref field, value); }
    public Face Face { get; set => ChangeShape(ref field, value); }

    /// <summary>The height of a line as a multiple of its font size.</summary>
    public float LineHeight { get; set => ChangeShape(ref field, value); } = 1.3f;

    /// <summary>Where the text sits in a box with room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set => Change(ref field, value); } = Engine.Anchor.Centre;

    public bool Wraps { get; set => ChangeShape(ref field, value); } = true;

    /// <summary>Where a label that is as wide as its text wraps.</summary>
    public float MaxWidth { get; set => ChangeShape(ref field, value); } = float.PositiveInfinity;

    /// <summary>Above 0, text that does not fit its box shrinks, at most down to this size.</summary>
    public float MinFontSize { get; set => ChangeShape(ref field, value); }

    /// <summary>A rim around the glyphs, for text that lies over a picture.</summary>
    public Color OutlineColor { get; set => Change(ref field, value); }

    public float OutlineWidth { get; set => Change(ref field, value); }

    public bool ReadsTags { get; set => ChangeShape(ref field, value); } = true;

    /// <summary>Gives the picture for the name in a quad tag.</summary>
    public Func<string, Sprite?>? InlinePictures { get; set => Change(ref field, value); }

    /// <summary>The text without its tags.</summary>
    public string PlainText => ReadsTags ? RichText.Strip(Text) : Text;

    /// <summary>The lines as they are broken, without tags.</summary>
    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>The size of the text itself, whatever the box.</summary>
    public Vector2 TextSize => Layout.Size;

    public bool Overflows => !Layout.FitsIn(Size);

    /// <summary>The characters of the text that neither font has.</summary>
    public string MissingGlyphs => Fonts.Missing(PlainText);

    TextLayout Layout
    {
        get
        {
            var box = new Vector2(Across.Kind == ExtentKind.Fit ? MaxWidth : Width, ShrinkHeight);
            var wanted = (new TextStyle(Face, FontSize, MinFontSize, LineHeight, Wraps, ReadsTags), Text, box);
            if (layout is null || laidOutFor != wanted)
                (layout, laidOutFor) = (TextLayout.Fit(Text, wanted.Item1, box), wanted);
            return layout;
        }
    }

    // The height matters only to text that may shrink; asking for it otherwise would tie a label's width to its parent's height.
    float ShrinkHeight => MinFontSize > 0 && Down.Kind != ExtentKind.Fit ? Height : float.PositiveInfinity;

    private protected override float ContentWidth() => Layout.Size.X;

    private protected override float ContentHeight() => Layout.Size.Y;

    private protected override void PaintWhole(Painter painter)
    {
        if (Opacity > 0 && Text.Length > 0)
            Layout.Paint(painter, this);
    }
}

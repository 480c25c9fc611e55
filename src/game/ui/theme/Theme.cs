namespace Sanzhao.UI;

/// <summary>What a text stands on: dark text belongs on paper, bright text on lacquer.</summary>
public enum Ground { Paper, Lacquer }

/// <summary>The one look of the game. This file holds its colours and type; the others hold panels, controls and windows.</summary>
public static partial class Theme
{
    public static readonly Color Paper = Color.Parse("#EFE6D2"), Ink = Color.Parse("#1E1C1A"), PaleInk = Color.Parse("#6B6154");
    public static readonly Color Cinnabar = Color.Parse("#B5382A"), Gold = Color.Parse("#B8923E");
    public static readonly Color BrightGold = Color.Parse("#EBCB7C"), DimPaper = Color.Parse("#B5A992"), Lacquer = Color.Parse("#211C19");
    public static readonly Color BrightRed = Color.Parse("#FF7A66"), BrightBlue = Color.Parse("#8FC1EA"), Jade = Color.Parse("#7FAF8E");

    public const float TinySize = 18, SmallSize = 22, BodySize = 26, LargeSize = 30, HeadingSize = 40, TitleSize = 56, ChapterSize = 88;

    public const float DialogueSize = 34;

    /// <summary>The seconds that a text or a panel ordinarily takes to come or go.</summary>
    public const float FadeTime = 0.5f;

    /// <summary>The interface's pictures are painted at twice the size they are shown.</summary>
    const float Density = 2;

    /// <summary>One line, centred, as wide as its text.</summary>
    public static Label Text(string name, string text = "", Ground ground = Ground.Lacquer, float size = BodySize) =>
        new(name, text, size) { Color = ground == Ground.Paper ? Ink : Paper };

    /// <summary>A lesser remark beside other text.</summary>
    public static Label Note(string name, string text = "", Ground ground = Ground.Lacquer) =>
        new(name, text, SmallSize) { Color = ground == Ground.Paper ? PaleInk : DimPaper };

    /// <summary>Running text from the top left. Give it a width; in a box of fixed height it shrinks to fit.</summary>
    public static Label Paragraph(string name, string text = "", Ground ground = Ground.Lacquer, float size = BodySize)
    {
        var paragraph = Text(name, text, ground, size).Aligned(Anchor.TopLeft);
        (paragraph.LineHeight, paragraph.MinFontSize) = (1.45f, TinySize);
        return paragraph;
    }

    /// <summary>Brush script.</summary>
    public static Label Heading(string name, string text = "", Ground ground = Ground.Lacquer, float size = HeadingSize) =>
        new(name, text, size, Face.Title) { Color = ground == Ground.Paper ? Ink : BrightGold };

    /// <summary>White text with a rim of ink, for numbers and names that lie over a picture.</summary>
    public static Label Outlined(string name, string text = "", float size = SmallSize) =>
        new(name, text, size) { OutlineColor = Ink, OutlineWidth = size / 9 };

    public static Label Aligned(this Label label, Vector2 align)
    {
        label.Align = align;
        return label;
    }

    /// <summary>Keeps the text on one line and shrinks it where its box is too narrow.</summary>
    public static Label Shrinking(this Label label)
    {
        (label.Wraps, label.MinFontSize) = (false, TinySize);
        return label;
    }

    public static Sprite? Sprite(string piece) => Assets.Sprite($"Ui/{piece}");

    /// <summary>A piece of content/Ui at its natural size.</summary>
    public static Picture Piece(string name, string piece) => new(name, Sprite(piece)) { Density = Density };

    /// <summary>An icon of content/Ui/Icon, such as "金钱".</summary>
    public static Picture Icon(string icon, float size, string name = "Icon") => Piece(name, $"Icon/{icon}").Sized(size, size);

    /// <summary>Keeps the margins of a piece, given in canvas units, while its middle stretches.</summary>
    public static T Sliced<T>(this T picture, float across, float down) where T : Picture
    {
        (picture.Density, picture.Slices) = (Density, new Edges(across * Density, down * Density));
        return picture;
    }
}

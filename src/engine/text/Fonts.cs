using System.Text;
using SkiaSharp;

namespace Sanzhao.Engine;

public enum Face { Body, Title }

/// <summary>The game's two typefaces. A glyph that the title face lacks comes from the body face.</summary>
public static class Fonts
{
    // A font is large and never changes, so it outlives the stage.
    static readonly Dictionary<string, Typeface> loaded = [];

    /// <summary>The distinct characters of a text that the body face cannot show.</summary>
    public static string Missing(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && Of(Face.Body).Find(rune).Id == 0).Distinct());

    internal static Glyph Find(Face face, Rune rune) =>
        Of(face).Find(rune) is { Id: not 0 } glyph ? glyph : Of(Face.Body).Find(rune);

    static Typeface Of(Face face)
    {
        string path = face == Face.Title ? Stage.Game.TitleFont : Stage.Game.BodyFont;
        if (!loaded.TryGetValue(path, out var typeface))
        {
            var font = Assets.Locate(path, ".ttf")?.DiskPath is { } file ? SKTypeface.FromFile(file) : null;
            loaded[path] = typeface = new Typeface(font ?? throw new InvalidDataException($"The font {path} is missing or unreadable."));
        }
        return typeface;
    }
}

/// <param name="Advance">As a multiple of the font size.</param>
readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance);

sealed class Typeface(SKTypeface source)
{
    const float MeasuringSize = 100;

    readonly Dictionary<Rune, Glyph> glyphs = [];

    // Unhinted, so that text scales smoothly and measures the same at every window size.
    readonly SKFont font = new(source) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    public Glyph Find(Rune rune)
    {
        if (glyphs.TryGetValue(rune, out var glyph))
            return glyph;
        ushort id = Sized(MeasuringSize, bold: false).GetGlyph(rune.Value);
        return glyphs[rune] = new(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The one font object of this face, set to a size and weight.</summary>
    public SKFont Sized(float size, bool bold)
    {
        (font.Size, font.Embolden) = (size, bold);
        return font;
    }
}

namespace Sanzhao.AssetTool.Paint;

/// <summary>Brush characters and seals.</summary>
public static class Lettering
{
    const float OutlineSize = 256;

    static readonly SKTypeface BrushFace = SKTypeface.FromFile(Folders.Content("Fonts/MaShanZheng_400Regular.ttf"));
    static readonly SKTypeface BodyFace = SKTypeface.FromFile(Folders.Content("Fonts/LXGWWenKai-Bold.ttf"));

    /// <summary>The outline of one character centred on x, y, in the brush face or, where that lacks it, the body face.</summary>
    public static Shape Glyph(char character, float x, float y, float size)
    {
        using var brush = new SKFont(BrushFace, OutlineSize);
        using var body = new SKFont(BodyFace, OutlineSize);
        var font = brush.ContainsGlyph(character) ? brush : body;
        Shape outline = font.GetTextPath(character.ToString(), SKPoint.Empty);
        var bounds = outline.Path.TightBounds;
        float scale = size / OutlineSize;
        return outline.Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x - bounds.MidX * scale, y - bounds.MidY * scale));
    }

    /// <summary>A row or a column of characters centred on x, y.</summary>
    public static void Letter(this Painting painting, string text, float x, float y, float size, SKColor colour, bool vertical = false)
    {
        foreach (var (index, character) in text.Index())
        {
            float offset = (index - (text.Length - 1) / 2f) * size;
            var glyph = Glyph(character, vertical ? x : x + offset, vertical ? y + offset : y, size);
            painting.Fill(glyph, colour.Thin(0.7f));
            painting.Wash(glyph, colour, bleed: size / 220, rim: 0.4f, mottle: 0.6f);
        }
    }

    /// <summary>A worn cinnabar seal of one to four characters, centred on x, y and read down the right column first.</summary>
    public static void Seal(this Painting painting, string text, float x, float y, float height)
    {
        int rows = text.Length == 4 ? 2 : text.Length, columns = text.Length / rows;
        float cell = height * 0.86f / rows, width = cell * columns + height * 0.14f;
        var face = Shape.Box(x - width / 2, y - height / 2, width, height).Path;
        foreach (var (index, character) in text.Index())
        {
            var glyph = Glyph(character, x + ((columns - 1) / 2f - index / rows) * cell, y + (index % rows - (rows - 1) / 2f) * cell,
                cell * 1.08f);
            face = face.Op(glyph.Path, SKPathOp.Difference);
        }
        painting.Wash(face, Palette.Cinnabar, bleed: height / 110, rim: 0.2f, mottle: 0.35f);
    }
}

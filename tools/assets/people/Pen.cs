namespace Sanzhao.AssetTool.People;

/// <summary>The figure painter's manner: an opaque wash with a shaded flank, bounded by a line that swells and lifts.</summary>
public sealed class Pen(Painting painting, float weight = 1)
{
    public static readonly SKColor Steel = new(0xFFC9D0D2), Iron = new(0xFF62676C), Wood = new(0xFF8A623C), Straw = new(0xFFCDAE68);
    public static readonly SKColor Soot = new(0xFF2F2D30), Leather = new(0xFF5C4130), Bone = new(0xFFF1E9D6);

    public Painting Painting => painting;

    public static SKColor Darker(SKColor colour, float share = 0.3f) => colour.Mix(new SKColor(0xFF1A1822), share);

    public IDisposable At(SKPoint origin, float turn = 0, float scale = 1) => painting.At(origin.X, origin.Y, scale, turn);

    /// <summary>A rounded mass lit from the upper right. Its markings are painted inside it, beneath the outline.</summary>
    /// <param name="seam">Where the form grows out of another one, and so has neither outline nor shadow.</param>
    public void Form(Shape shape, SKColor colour, Action? markings = null, float shade = 0.42f, Shape? seam = null)
    {
        var bounds = shape.Path.TightBounds;
        float depth = Math.Min(22, Math.Min(bounds.Width, bounds.Height) * 0.2f);
        painting.Fill(shape, colour.Mix(Palette.Paper, 0.52f));
        painting.Wash(shape, colour, bleed: 1, rim: 0.6f, mottle: 0.95f);
        using (painting.Inside(shape))
            markings?.Invoke();
        using var restore = new SKAutoCanvasRestore(painting.Canvas);
        if (seam is not null)
            painting.Canvas.ClipPath(seam.Path, SKClipOperation.Difference, antialias: true);
        using (painting.Inside(shape))
        {
            var lit = shape.Transformed(SKMatrix.CreateTranslation(depth, -depth * 0.55f));
            if (shape.Path.Op(lit.Path, SKPathOp.Difference) is { IsEmpty: false } flank)
                painting.Wash(flank, Darker(colour, 0.55f).Thin(shade), bleed: 1.6f, rim: 0.1f, mottle: 0.6f);
        }
        Outline(shape, Math.Clamp(0.45f + depth / 20, 0.55f, 1.25f));
    }

    /// <summary>A small or thin thing: flat colour in a fine line.</summary>
    public void Flat(Shape shape, SKColor colour)
    {
        painting.Fill(shape, colour);
        painting.Stroke(shape, 1.9f * weight, Palette.Ink, 0.1f, Taper.Even);
    }

    public void Fill(Shape shape, SKColor colour, float blur = 0) => painting.Fill(shape, colour, blur);

    public void Dot(SKPoint centre, float radius, SKColor colour) => Flat(Shape.Oval(centre.X, centre.Y, radius, radius), colour);

    public void Line(Shape line, float width = 2.4f, SKColor? colour = null, Taper taper = Taper.Both) =>
        painting.Stroke(line, width * weight, colour ?? Palette.Ink, 0.12f, taper);

    public void Band(Shape line, float width, SKColor colour, float dry = 0.1f, Taper taper = Taper.Even) =>
        painting.Stroke(line, width, colour, dry, taper);

    /// <summary>A cord, a shaft or a hem: a band of colour between two ink edges.</summary>
    public void Rod(Shape line, float width, SKColor colour)
    {
        using var stroke = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        var body = stroke.GetFillPath(line.Path);
        Flat(body.Simplify() ?? body, colour);
    }

    /// <summary>A crease: a dry sweep of the cloth's own shadow beside a fine line.</summary>
    public void Fold(Shape line, SKColor cloth, float width = 11)
    {
        Band(line, width, Darker(cloth, 0.5f).Thin(0.4f), 0.55f, Taper.Both);
        Line(line, 2.1f, Palette.Ink.Thin(0.85f));
    }

    /// <summary>Tufts of fur along a line, all swept one way.</summary>
    public void Fur(Shape line, float length, float angle, SKColor colour)
    {
        foreach (var point in line.Trace(length * 0.2f).SelectMany(contour => contour))
        {
            float turn = angle + painting.Chance.Spread(26), reach = length * painting.Chance.Range(0.7f, 1.2f);
            painting.Dab(point.X, point.Y, reach * 1.12f, length * 0.27f, turn + 5, Darker(colour, 0.7f));
            painting.Dab(point.X, point.Y, reach, length * 0.25f, turn, colour.Mix(Palette.Paper, painting.Chance.Range(0, 0.2f)));
        }
    }

    /// <summary>Rows of overlapping scales over an area; meant for the markings of a form.</summary>
    public void Scales(SKRect area, float size, SKColor colour)
    {
        for (int row = 0; row * size * 0.8f < area.Height; row++)
        {
            float y = area.Top + row * size * 0.8f;
            for (float x = area.Left + row % 2 * size / 2; x < area.Right; x += size)
                Line(Shape.Curve(x - size / 2, y, x - size * 0.3f, y + size * 0.5f, x + size * 0.3f, y + size * 0.5f, x + size / 2, y),
                    1.9f, colour);
        }
    }

    void Outline(Shape shape, float boldness)
    {
        painting.Stroke(shape, 1.4f * weight, Palette.Ink.Thin(0.8f), 0.25f, Taper.Even);
        foreach (var contour in shape.Trace(4))
        {
            for (int start = 0, end; start < contour.Length - 2; start = end)
            {
                int limit = Math.Min(contour.Length - 1, start + (int)painting.Chance.Range(22, 48));
                for (end = start + 2; end < limit && !IsCorner(contour, end);)
                    end++;
                bool shaded = contour[end].Y < contour[start].Y;
                float width = (shaded ? 5.4f : 4.2f) * painting.Chance.Range(0.7f, 1.15f) * boldness * weight;
                painting.Stroke(Shape.Line(contour[start..(end + 1)]), Math.Min(width, end - start), Palette.Ink, 0.5f);
            }
        }
    }

    static bool IsCorner(SKPoint[] contour, int index) =>
        (contour[index] - contour[index - 1]).Unit().Dot((contour[index + 1] - contour[index]).Unit()) < 0.75f;
}

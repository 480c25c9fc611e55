/*
 * Gives the asset sets a small drawing vocabulary over a Skia canvas. Make scales a new surface,
 * runs the caller's callback on a Plate and encodes the result as WebP. Fill, Line, Shade, Radiate
 * and Gild end in Draw, which builds the paint; Solid combines Shade and Line, while Write and
 * Grain paint on the canvas directly. The canvas with its current transform and clip is the shared
 * state, and At, Within and InCorners change it just for the length of a callback.
 */
namespace Sanzhao.AssetTool.Battle;

/// <summary>A transparent sheet for the battle's lacquered and gilded pieces, drawn in canvas units and stored at double size.</summary>
sealed class Plate(SKCanvas canvas, float width, float height)
{
    public static readonly SKColor Paper = Palette.Paper;
    public static readonly SKColor Ink = Palette.Ink;
    public static readonly SKColor Cinnabar = Palette.Cinnabar;
    public static readonly SKColor Indigo = Palette.Indigo;
    public static readonly SKColor Gold = Palette.Gold;
    public static readonly SKColor BrightGold = new(0xFFF0D78C);
    public static readonly SKColor White = SKColors.White;

    /// <summary>
    /// Loaded once with the type and shared by the calls to Write.
    /// </summary>
    static readonly SKTypeface BrushFace = SKTypeface.FromFile(Folders.Content("Fonts/MaShanZheng_400Regular.ttf"));

    /// <summary>
    /// Measured in canvas units, not in stored pixels; the density does not show here.
    /// </summary>
    public SKRect Bounds => SKRect.Create(width, height);

    /// <summary>
    /// The pixel size is the canvas size times the density, cut to whole numbers: 700 by 590 at 1.5
    /// gives 1050 by 885. Scaling the canvas by the same density lets a drawing keep its
    /// coordinates when the density changes.
    /// </summary>
    public static Asset Make(string name, float width, float height, Action<Plate> draw, float density = 2) =>
        new($"Battle/{name}.webp", () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)(width * density), (int)(height * density)));
            surface.Canvas.Scale(density);
            draw(new Plate(surface.Canvas, width, height));
            using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Webp, 92);
            return data.ToArray();
        });

    public static SKPath Path(string outline) => SKPath.ParseSvgPathData(outline);

    /// <summary>
    /// Two half arcs, because an SVG arc that ends where it starts draws nothing. Circle(32, 32, 6)
    /// runs from (26, 32) to (38, 32) and back.
    /// </summary>
    public static SKPath Circle(float x, float y, float radius) =>
        Path($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>
    /// A corner of 0 shrinks the four curves to points and leaves a plain rectangle. A corner must
    /// not exceed half the shorter side, or the edges run past each other.
    /// </summary>
    public static SKPath Box(float left, float top, float right, float bottom, float corner = 0) => Path(
        $"M{left + corner} {top}H{right - corner}Q{right} {top} {right} {top + corner}"
        + $"V{bottom - corner}Q{right} {bottom} {right - corner} {bottom}H{left + corner}Q{left} {bottom} {left} {bottom - corner}"
        + $"V{top + corner}Q{left} {top} {left + corner} {top}z");

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        // A share of 0 gives the first colour and 1 the second; the fraction is cut off. Red 90
        // mixed with 255 at 0.18 is 119.7 and becomes 119. A share outside 0 to 1 can leave the
        // range of a byte.
        byte Between(byte first, byte second) => (byte)(first + (second - first) * share);
        return new SKColor(Between(from.Red, to.Red), Between(from.Green, to.Green), Between(from.Blue, to.Blue), from.Alpha);
    }

    /// <summary>The whole sheet less a margin, with rounded corners.</summary>
    public SKPath Inset(float margin, float corner = 0) => Box(margin, margin, width - margin, height - margin, corner);

    public void Fill(SKPath shape, SKColor color, float blur = 0, float ragged = 0) => Draw(shape, color, null, 0, blur, ragged);

    /// <summary>
    /// The weight must be above 0, since Draw takes a weight of 0 as an order to fill.
    /// </summary>
    public void Line(SKPath shape, SKColor color, float weight, float blur = 0, float ragged = 0) =>
        Draw(shape, color, null, weight, blur, ragged);

    /// <summary>Fills from the first colour at the top of the shape to the last at its bottom.</summary>
    public void Shade(SKPath shape, params SKColor[] colors) => Draw(shape, SKColors.Black, Downwards(shape, colors), 0, 0, 0);

    public void Radiate(SKPath shape, SKColor[] colors, float[]? stops = null)
    {
        var box = shape.TightBounds;
        // The gradient is a unit circle at the origin, stretched to half the box's size and moved
        // to its middle. For a 200 by 40 box it becomes an ellipse with radii of 100 and 20. The
        // corners of a box lie outside it and take the last colour.
        var ellipse = SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY);
        Draw(shape, SKColors.Black, SKShader.CreateRadialGradient(default, 1, colors, stops, SKShaderTileMode.Clamp, ellipse), 0, 0, 0);
    }

    public void Gild(SKPath shape, float weight)
    {
        // The ink line is 1.4 wider than the gold, so 0.7 of it shows on either side as a dark
        // edge.
        Line(shape, Ink.WithAlpha(150), weight + 1.4f);
        Draw(shape, SKColors.Black, Downwards(shape, [BrightGold, Gold, BrightGold, Mix(Gold, Ink, 0.2f)]), weight, 0, 0);
    }

    /// <summary>A shaded shape with an ink contour, as in a woodblock print.</summary>
    public void Solid(SKPath shape, SKColor color, float contour = 1.6f)
    {
        Shade(shape, Mix(color, White, 0.18f), color, Mix(color, Ink, 0.28f));
        // The contour straddles the edge and reaches half its weight outside the shape, so a shape
        // near the border of the sheet needs that much room.
        Line(shape, Ink, contour);
    }

    public void Write(string text, float x, float y, float size, SKColor color)
    {
        using var font = new SKFont(BrushFace, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // The point given is the middle of the visible glyphs, not the start of the baseline. If
        // the measured box runs from 2 to 42 across and from -30 to 6 down, its middle is (22,
        // -12), and the text starts at x - 22, y + 12.
        font.MeasureText(text, out var box);
        canvas.DrawText(text, x - box.MidX, y - box.MidY, SKTextAlign.Left, font, paint);
    }

    /// <summary>Mottles what is already painted, so that no surface is flat.</summary>
    public void Grain(byte strength = 34)
    {
        float weight = strength / 520f;
        // Four rows of five: fixed red, green and blue make a dark brown, and the opacity is
        // weight * (2.6 * noise red - 0.9). Noise below about 0.35 therefore leaves no mark, and
        // at the default strength the opacity peaks near 0.11.
        float[] speckle = [0, 0, 0, 0, 0.14f, 0, 0, 0, 0, 0.1f, 0, 0, 0, 0, 0.06f, 2.6f * weight, 0, 0, 0, -0.9f * weight];
        // The low frequency gives blotches some 50 units wide, the high one specks of about 2. The
        // fixed seed repeats the pattern on every run.
        foreach (float frequency in new[] { 0.02f, 0.55f })
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, 7),
                ColorFilter = SKColorFilter.CreateColorMatrix(speckle),
                BlendMode = SKBlendMode.SrcATop,
            };
            // SrcATop keeps the opacity already there, so bare parts of the sheet stay
            // transparent. The rectangle follows the current transform; call Grain outside At to
            // cover the whole sheet.
            canvas.DrawRect(Bounds, paint);
        }
    }

    public void Within(SKPath shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// The callback draws around its own origin; its points are scaled, then turned, then moved.
    /// With x 228, scale 0.62 and mirrored, a local (10, 0) lands at 221.8 across.
    /// </summary>
    public void At(float x, float y, Action draw, float degrees = 0, float scale = 1, bool mirrored = false)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws once in each corner, mirrored so that x and y both point inwards.</summary>
    public void InCorners(float margin, Action draw)
    {
        foreach (var (across, down) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            canvas.Save();
            // In the top right corner a local (5, 3) lands at (width - margin - 5, margin + 3).
            canvas.Translate(across > 0 ? margin : width - margin, down > 0 ? margin : height - margin);
            canvas.Scale(across, down);
            draw();
            canvas.Restore();
        }
    }

    /// <summary>
    /// The added 0.01 keeps the two ends apart when a shape has no height, such as a level line.
    /// </summary>
    static SKShader Downwards(SKPath shape, SKColor[] colors) => SKShader.CreateLinearGradient(
        new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom + 0.01f), colors, SKShaderTileMode.Clamp);

    /// <summary>
    /// A shader replaces the colour but not its opacity, which is why shaded calls pass opaque
    /// black. The ragged edge comes from short pieces shifted by up to the given amount, with a
    /// fixed seed so that it repeats.
    /// </summary>
    void Draw(SKPath shape, SKColor color, SKShader? shader, float weight, float blur, float ragged)
    {
        using var paint = new SKPaint
        {
            Color = color,
            Shader = shader,
            IsAntialias = true,
            IsStroke = weight > 0,
            StrokeWidth = weight,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
            PathEffect = ragged > 0 ? SKPathEffect.CreateDiscrete(3 + ragged * 2, ragged, 3) : null,
        };
        canvas.DrawPath(shape, paint);
    }
}

using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>How a button tones itself and its children.</summary>
enum Shade { None, Lit, Pressed, Disabled }

/// <summary>One draw pass: the canvas, and what the nodes above hand down.</summary>
sealed class Painter(SKCanvas canvas)
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    internal static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    static readonly SKColorFilter?[] ShadeFilters = [null, Tone(1.08f, 0.04f, 1), Tone(0.82f, 0, 1), Tone(0.7f, 0.12f, 0.15f)];
    static readonly SKPaint paint = new();

    static readonly SKRect CanvasArea = new(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);

    Cover? cover;

    public SKCanvas Canvas => canvas;

    /// <summary>Only a pass that draws nowhere looks for a cover, since every graphic costs it two questions to the canvas.</summary>
    public bool FindsCover { get; private init; }

    public float Alpha { get; set; } = 1;
    public Shade Shade { get; set; }

    /// <summary>Draws the stage's canvas into its place on a surface, with black bars around it.</summary>
    public static void DrawStage(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(SKColors.Black);
        int level = canvas.Save();
        canvas.Translate(viewport.Origin.X, viewport.Origin.Y);
        canvas.Scale(viewport.Scale);
        canvas.ClipRect(CanvasArea);
        Log.Guard(Stage.Root.Draw, new Painter(canvas));
        canvas.RestoreToCount(level);
    }

    /// <summary>
    /// What the stage shows now, if that is one plain opaque graphic over the whole canvas, as behind the black of a fade; found by
    /// drawing the stage nowhere.
    /// </summary>
    internal static Cover? CoverOfStage()
    {
        using var nowhere = new SKNoDrawCanvas((int)CanvasArea.Width, (int)CanvasArea.Height);
        nowhere.ClipRect(CanvasArea);
        var painter = new Painter(nowhere) { FindsCover = true };
        Log.Guard(Stage.Root.Draw, painter);
        return painter.cover;
    }

    /// <summary>
    /// Draws the stage as <see cref="DrawStage"/> would while it shows only the cover and what lies over covers, which costs next to
    /// nothing.
    /// </summary>
    internal static void DrawCover(SKCanvas canvas, Viewport viewport, Cover cover)
    {
        canvas.Clear(SKColors.Black);
        int level = canvas.Save();
        canvas.Translate(viewport.Origin.X, viewport.Origin.Y);
        canvas.Scale(viewport.Scale);
        canvas.ClipRect(CanvasArea);
        paint.Reset();
        (paint.Color, paint.IsAntialias) = (cover.Color.ToSkia(), cover.Smooth);
        canvas.DrawRect(cover.Area, paint);
        var over = new Painter(canvas);
        foreach (var node in Stage.Root.Children.Where(static node => node.LiesOverCovers))
            Log.Guard(node.Draw, over);
        canvas.RestoreToCount(level);
    }

    /// <summary>Notes a graphic as it is painted: it hides all that came before only if it is plain, opaque and over the whole canvas.</summary>
    internal void Painted(SKRect area, Color color, bool isPlain, bool smooth)
    {
        if (!FindsCover || color.A * Alpha <= 0)
            return;
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var placed = matrix.MapRect(area);
        bool covers = isPlain && color.A * Alpha >= 1 && Shade == Shade.None && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }
            && placed.Contains(CanvasArea) && new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom).Contains(CanvasArea);
        cover = covers ? new Cover(placed, color with { A = 1 }, smooth) : null;
    }

    /// <summary>The one paint of the pass, reset for shapes and text of a colour.</summary>
    public SKPaint Solid(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(Alpha);
        paint.ColorFilter = ShadeFilters[(int)Shade];
        return paint;
    }

    /// <summary>The one paint of the pass, reset for a picture multiplied by a colour.</summary>
    public SKPaint Tinting(Color tint)
    {
        Solid(Color.White with { A = tint.A });
        if (tint is not { R: 1, G: 1, B: 1 })
        {
            using var multiply = SKColorFilter.CreateBlendMode((tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
            using var shaded = ShadeFilters[(int)Shade] is { } shade ? SKColorFilter.CreateCompose(shade, multiply) : null;
            paint.ColorFilter = shaded ?? multiply;
        }
        return paint;
    }

    /// <summary>Mipmaps blur and cost time, so they are used only where plain filtering would skip pixels.</summary>
    public SKSamplingOptions SamplingFor(float unitsPerPixel)
    {
        var matrix = canvas.TotalMatrix;
        return unitsPerPixel * new Vector2(matrix.ScaleX, matrix.SkewY).Length() < 0.5f ? Reduced : Smooth;
    }

    static SKColorFilter Tone(float gain, float lift, float saturation)
    {
        float grey = (1 - saturation) * gain, own = saturation * gain;
        float red = 0.3f * grey, green = 0.59f * grey, blue = 0.11f * grey;
        return SKColorFilter.CreateColorMatrix(
        [
            red + own, green, blue, 0, lift,
            red, green + own, blue, 0, lift,
            red, green, blue + own, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}

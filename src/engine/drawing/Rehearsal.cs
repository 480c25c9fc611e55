using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// Draws a graphic of each kind in each of the ways that the stage draws graphics: boxes plain, crisp, rounded, rounded into a pill
/// and outlined, and pictures whole, sliced, much reduced, with every material of the content, and tinted, upright or, as a blade's
/// stroke, turned and partly filled; boxes and pictures over the whole stage too, as veils, backdrops and flashes are; and boxes and
/// those over the whole stage see-through as well, as fades draw them, since a see-through colour is blended in a way of its own.
/// Each way is a program that software GL compiles when it is first drawn, for several milliseconds and up to a tenth of a second,
/// which the first frame that needs it would wait for, such as the first cut of the first battle. Every program that is compiled
/// holds some memory for good, so a way is rehearsed only where the game draws it.
/// </summary>
static class Rehearsal
{
    public const int Side = 64;

    /// <param name="scale">
    /// The stage's on the window: a way differs with it, for one as a picture drawn at its own size needs no smoothing.
    /// </param>
    public static void DrawEveryWay(SKCanvas canvas, float scale)
    {
        canvas.Scale(scale);
        var painter = new Painter(canvas);
        var sprite = new Sprite(new ContentFile("rehearsal", HalfClearSquare, null));
        var upright = new List<Graphic>
        {
            new Box("Plain", Color.White),
            new Box("Crisp", Color.White) { Crisp = true },
            new Box("Rounded", Color.White) { CornerRadius = Side / 4 },
            // The size of a label's pill at the stage's scale decides its way, not only its shape.
            new Box("Pill", Color.White) { CornerRadius = 15, Size = new Vector2(134, 30) },
            new Box("Outlined", Color.White) { CornerRadius = Side / 4, Outline = 1.5f },
            new Picture("Sliced", sprite) { Slices = new Edges(Side / 4, Side / 4, Side / 4, Side / 4) },
            new Picture("Reduced", sprite) { Scale = new Vector2(0.2f) },
            new Picture("TintedReduced", sprite) { Scale = new Vector2(0.2f) }.Tinted(Color.Red),
            new Box("Veil", Color.White) { Size = Stage.CanvasSize },
            new Picture("Backdrop", sprite) { Size = Stage.CanvasSize },
            new Picture("Flash", sprite) { Size = Stage.CanvasSize }.Tinted(Color.Red),
        };
        foreach (var shader in Stage.Host.Content.WithExtension(Material.Extension))
            upright.Add(new Picture(shader.Name, sprite) { Material = new Material(shader.Path[..^Material.Extension.Length]) });
        Graphic[] turned = [new Picture("Whole", sprite), new Picture("Tinted", sprite).Tinted(Color.Red)];

        foreach (var graphic in upright)
            Draw(graphic, alpha: 1, rotation: 0, fill: 1);
        foreach (var graphic in upright.Where(graphic => graphic is Box || graphic.Size == Stage.CanvasSize))
            Draw(graphic, alpha: 0.5f, rotation: 0, fill: 1);
        foreach (var graphic in turned)
        {
            foreach (var (rotation, fill) in (ReadOnlySpan<(float, float)>)[(0, 1), (30, 1), (30, 0.5f)])
                Draw(graphic, alpha: 1, rotation, fill);
        }
        Log.Guard(Particles.DrawEveryWay, canvas);
        sprite.Release();

        // A way that fails, as a material does whose shader has a uniform that it cannot set, is logged as a fault in drawing the
        // stage is, and costs only itself: the ways after it are still compiled, and the window goes on.
        void Draw(Graphic graphic, float alpha, float rotation, float fill)
        {
            if (graphic.Size == Vector2.Zero)
                graphic.Size = new Vector2(Side);
            (graphic.Opacity, graphic.Rotation, graphic.FillAmount) = (alpha, rotation, fill);
            int level = canvas.Save();
            Log.Guard(graphic.Draw, painter);
            canvas.RestoreToCount(level);
        }
    }

    /// <summary>A picture has clear parts, and one without any is drawn in ways of its own.</summary>
    static byte[] HalfClearSquare()
    {
        using var bitmap = new SKBitmap(Side, Side);
        bitmap.Erase(SKColors.White.WithAlpha(128));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}

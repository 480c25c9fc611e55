namespace Sanzhao.AssetTool.Paint;

/// <summary>A sheet being painted, transparent at first. Every brush obeys the transform and the clip of <see cref="Canvas"/>.</summary>
public sealed class Painting : IDisposable
{
    readonly SKBitmap bitmap;

    /// <param name="name">Seeds the hand, so that the same name and the same strokes give the same bytes.</param>
    public Painting(string name, int width, int height)
    {
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear(SKColors.Transparent);
        Chance = new Chance(name);
    }

    public SKCanvas Canvas { get; }
    public Chance Chance { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    /// <summary>How many pixels one unit of the present transform covers.</summary>
    public float Zoom => Canvas.TotalMatrix.MapRadius(1);

    internal Span<byte> Pixels => bitmap.GetPixelSpan();

    /// <summary>A WebP asset, painted on a fresh sheet that is seeded by its path.</summary>
    public static Asset Asset(string path, int width, int height, Action<Painting> paint, int quality = 86) => new(path, () =>
    {
        using var painting = new Painting(path, width, height);
        paint(painting);
        return painting.ToWebp(quality);
    });

    /// <summary>Moves the origin, scales and turns (clockwise, in degrees) until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float turn = 0, bool mirror = false)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(mirror ? -scale : scale, scale);
        return restore;
    }

    /// <summary>Keeps the paint inside the shape until the result is disposed.</summary>
    public IDisposable Inside(Shape shape)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ClipPath(shape.Path, antialias: true);
        return restore;
    }

    /// <summary>Paints on a layer of its own, laid down at this strength when the result is disposed.</summary>
    public IDisposable Faded(float strength)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        using var paint = new SKPaint { Color = SKColors.White.Thin(strength) };
        Canvas.SaveLayer(paint);
        return restore;
    }

    /// <summary>
    /// Flat colour with a clean or blurred edge: for hiding what lies behind, for glows and for details too small to wash.
    /// </summary>
    public void Fill(Shape shape, SKColor colour, float blur = 0)
    {
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = colour, IsAntialias = true, MaskFilter = soften };
        Canvas.DrawPath(shape.Path, paint);
    }

    public SKImage Snapshot() => SKImage.FromBitmap(bitmap);

    /// <summary>Lossy in colour; the alpha channel is kept exactly.</summary>
    public byte[] ToWebp(int quality = 86)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Webp, quality);
        return data.ToArray();
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }

    /// <summary>The pixels that a mark with these bounds (in pixels) can touch.</summary>
    internal SKRectI Reach(SKRect bounds, float margin)
    {
        var clip = SKRectI.Inflate(Canvas.DeviceClipBounds, (int)margin, (int)margin);
        return SKRectI.Intersect(SKRectI.Ceiling(SKRect.Inflate(bounds, margin, margin), outwards: true), clip);
    }

    /// <summary>Lays colour down through a mask of one byte for each pixel of the area.</summary>
    internal void Stain(SKRectI area, ReadOnlySpan<byte> density, SKColor colour)
    {
        using var mask = SKImage.FromPixelCopy(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8), density);
        using var paint = new SKPaint { Color = colour };
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.ResetMatrix();
        Canvas.DrawImage(mask, area.Left, area.Top, SKSamplingOptions.Default, paint);
    }
}

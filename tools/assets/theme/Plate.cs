namespace Sanzhao.AssetTool.Theme;

/// <summary>One piece of the interface being painted, measured in canvas units and stored at twice that size.</summary>
sealed class Plate : IDisposable
{
    const float Density = 2;

    readonly SKSurface surface;

    Plate(float width, float height)
    {
        Bounds = SKRect.Create(width, height);
        surface = SKSurface.Create(new SKImageInfo((int)(width * Density), (int)(height * Density)));
        Canvas.Scale(Density);
    }

    public SKRect Bounds { get; }
    public SKCanvas Canvas => surface.Canvas;
    public Random Chance { get; } = new(3);

    public static Asset Of(string name, float width, float height, Action<Plate> paint) => new($"{name}.webp", () =>
    {
        using var plate = new Plate(width, height);
        paint(plate);
        using var picture = plate.surface.Snapshot();
        using var file = picture.Encode(SKEncodedImageFormat.Webp, width * height > 40_000 ? 90 : 100);
        return file.ToArray();
    });

    public SKRect Inset(float margin) => SKRect.Inflate(Bounds, -margin, -margin);

    public float Between(float low, float high) => low + Chance.NextSingle() * (high - low);

    public void Fill(SKPath shape, SKColor color, float blur = 0) => Draw(shape, new SKPaint { Color = color, MaskFilter = Blur(blur) });

    public void Line(SKPath shape, SKColor color, float width, float blur = 0) => Draw(shape, new SKPaint
    {
        Color = color,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = Blur(blur),
    });

    /// <summary>Fills a shape with colours that run from its top to its bottom.</summary>
    public void Shade(SKPath shape, params SKColor[] colors) => Blend(shape, new SKPoint(shape.Bounds.Left, shape.Bounds.Bottom), colors);

    /// <summary>Fills a shape with colours that run from its left to its right.</summary>
    public void ShadeAcross(SKPath shape, params SKColor[] colors) =>
        Blend(shape, new SKPoint(shape.Bounds.Right, shape.Bounds.Top), colors);

    public void Glow(float x, float y, float radius, params SKColor[] colors) => Draw(Shapes.Disc(x, y, radius), new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp),
    });

    public void Shadow(SKPath shape, float blur, float opacity = 0.45f) =>
        Moved(0, blur * 0.6f, () => Fill(shape, SKColors.Black.Thin(opacity), blur));

    /// <summary>Darkens a shape towards its edge, as paper yellows and lacquer deepens there.</summary>
    public void Age(SKPath shape, SKColor color, float depth) => Within(shape, () => Line(shape, color, depth, depth / 2));

    public void Within(SKPath shape, Action paint)
    {
        Canvas.Save();
        Canvas.ClipPath(shape, antialias: true);
        paint();
        Canvas.Restore();
    }

    public void Moved(float x, float y, Action paint, float turn = 0, float scaleX = 1, float scaleY = 1)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(scaleX, scaleY);
        paint();
        Canvas.Restore();
    }

    /// <summary>Paints a motif drawn for the top left corner into all four corners of a rectangle.</summary>
    public void InCorners(SKRect frame, Action paint)
    {
        Moved(frame.Left, frame.Top, paint);
        Moved(frame.Right, frame.Top, paint, scaleX: -1);
        Moved(frame.Left, frame.Bottom, paint, scaleY: -1);
        Moved(frame.Right, frame.Bottom, paint, scaleX: -1, scaleY: -1);
    }

    /// <summary>Paints on a sheet of its own, so that wear touches only what is painted there.</summary>
    public void Layer(Action paint)
    {
        Canvas.SaveLayer();
        paint();
        Canvas.Restore();
    }

    /// <summary>Specks and blotches whatever is painted so far.</summary>
    public void Grain(SKColor color, float strength)
    {
        Noise(color, 0.7f, 0.7f, 0.45f, strength * 2, SKBlendMode.SrcATop);
        Noise(color, 0.012f, 0.018f, 0.42f, strength, SKBlendMode.SrcATop);
    }

    /// <summary>Rubs paint off in flecks, as a dry brush or a worn seal leaves the paper bare.</summary>
    public void Wear(float across, float down, float threshold) => Noise(SKColors.Black, across, down, threshold, 14, SKBlendMode.DstOut);

    /// <summary>A broad stroke laid from left to right, hair by hair, so that it starts blunt and runs dry.</summary>
    public void Sweep(SKRect area, SKColor color, float dryLength)
    {
        // The wet middle is solid, so that no bare streak runs through the text on it.
        Fill(Shapes.Box(SKRect.Inflate(area, -dryLength * 0.62f, -area.Height * 0.06f), area.Height / 4), color.Thin(0.95f), 1.5f);
        for (float y = area.Top; y < area.Bottom; y += 0.5f)
        {
            float edge = MathF.Pow(Math.Abs(y - area.MidY) / (area.Height / 2), 3);
            float tuft = 0.5f + 0.3f * MathF.Sin(y * 0.47f) + 0.2f * MathF.Sin(y * 1.31f);
            float left = area.Left + dryLength * (edge * 0.45f + Between(0, 0.12f) + (1 - tuft) * 0.12f);
            float right = area.Right - dryLength * (edge * 0.5f + tuft * 0.35f + Between(0, 0.35f));
            var hair =
                Shapes.Of($"M{left} {y + Between(-1, 1)} Q{area.MidX} {y + Between(-3, 3) * edge} {right} {y + Between(-1.5f, 1.5f)}");
            Line(hair, color.Thin(Between(0.5f, 0.9f) * (1 - edge * 0.45f)), Between(0.7f, 2.1f));
        }
    }

    public void Dispose() => surface.Dispose();

    static SKMaskFilter? Blur(float radius) => radius > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius) : null;

    void Blend(SKPath shape, SKPoint end, SKColor[] colors) =>
        Draw(shape, new SKPaint { Shader = SKShader.CreateLinearGradient(shape.Bounds.Location, end, colors, SKShaderTileMode.Clamp) });

    void Noise(SKColor color, float across, float down, float threshold, float gain, SKBlendMode mode)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(across, down, 3, Chance.Next(99));
        using var paint = new SKPaint { BlendMode = mode, Shader = noise };
        paint.ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, color.Red / 255f,
            0, 0, 0, 0, color.Green / 255f,
            0, 0, 0, 0, color.Blue / 255f,
            0, 0, 0, gain, -gain * threshold,
        ]);
        Canvas.DrawPaint(paint);
    }

    void Draw(SKPath shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            Canvas.DrawPath(shape, paint);
        }
    }
}

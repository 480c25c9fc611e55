namespace Sanzhao.AssetTool.Paint;

/// <summary>The wet brush: washes and mist.</summary>
public static class Washes
{
    /// <summary>Uneven, grainy colour over a shape.</summary>
    /// <param name="bleed">How far the edge creeps into the paper; about 1 keeps a drawn outline, 10 and more is wet in wet.</param>
    /// <param name="rim">How much pigment gathers at the edge as it dries, from 0 to 1.</param>
    /// <param name="fade">The wash is whole at the first point and has run out at the second.</param>
    /// <param name="mottle">How cloudy it dries, from 0 to 1.</param>
    public static void Wash(this Painting painting, Shape shape, SKColor colour, float bleed = 1.5f, float rim = 0.35f,
        (SKPoint Full, SKPoint Gone)? fade = null, float mottle = 0.4f)
    {
        var matrix = painting.Canvas.TotalMatrix;
        var outline = shape.Transformed(matrix).Path;
        float creep = Math.Max(0.5f, bleed * painting.Zoom), seed = painting.Chance.Range(0, 200);
        float size = Math.Min(outline.Bounds.Width, outline.Bounds.Height), pool = Math.Clamp(size * 0.05f, 1.2f, 5) + creep;
        var area = painting.Reach(outline.Bounds, pool * 3);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        byte[] wet = Blurred(outline, area, creep), inland = rim > 0 ? Blurred(outline, area, pool) : wet;
        SKPoint full = matrix.MapPoint(fade?.Full ?? default), slope = matrix.MapPoint(fade?.Gone ?? default) - full;
        float cloudScale = 1 / Math.Clamp(size * 0.4f, 14, 110), edgeScale = 1 / (3 + creep * 2.5f);
        float softness = Math.Clamp(0.14f + creep * 0.02f + 0.12f / creep, 0, 0.48f);
        for (int index = 0; index < wet.Length; index++)
        {
            if (wet[index] == 0)
                continue;
            int x = area.Left + index % area.Width, y = area.Top + index / area.Width;
            float level = wet[index] / 255f, cloud = Noise.Fractal(x * cloudScale + seed, y * cloudScale, 4) - 0.5f;
            if (level < 1)
                level += (Noise.Fractal(x * edgeScale, y * edgeScale + seed) - 0.5f) * 4.5f * level * (1 - level);
            float pooled = Math.Min(1, 2.4f * (1 - inland[index] / 255f));
            float body = 1 - rim * 0.4f * (1 - pooled) - mottle * (0.25f + cloud * 1.1f + (Noise.At(x * 0.6f, y * 0.6f) - 0.5f) * 0.22f);
            if (fade is not null)
                body *= Noise.Ramp(1, 0, ((x - full.X) * slope.X + (y - full.Y) * slope.Y) / slope.LengthSquared + cloud * 0.45f);
            wet[index] = (byte)(255 * Math.Clamp(Noise.Ramp(0.5f - softness, 0.5f + softness, level) * body, 0, 1));
        }
        painting.Stain(area, wet, colour);
    }

    /// <summary>A fade for <see cref="Wash"/> that is whole at one height and has run out at another.</summary>
    public static (SKPoint Full, SKPoint Gone) Fade(float fullY, float goneY) => (new SKPoint(0, fullY), new SKPoint(0, goneY));

    /// <summary>
    /// A drifting bank with no edge, centred on x, y. In the paper's colour it swallows what lies behind; in others it is cloud or smoke.
    /// </summary>
    public static void Mist(this Painting painting, float x, float y, float radiusX, float radiusY, SKColor? colour = null)
    {
        var bounds = painting.Canvas.TotalMatrix.MapRect(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        var area = painting.Reach(bounds, 0);
        if (area.Width <= 0 || area.Height <= 0)
            return;

        float seed = painting.Chance.Range(0, 200), middleX = bounds.MidX, middleY = bounds.MidY;
        float halfWidth = bounds.Width / 2, halfHeight = bounds.Height / 2;
        var density = new byte[area.Width * area.Height];
        for (int index = 0; index < density.Length; index++)
        {
            float across = (area.Left + index % area.Width - middleX) / halfWidth,
                down = (area.Top + index / area.Width - middleY) / halfHeight;
            float core = 1 - across * across - down * down;
            if (core > 0)
                density[index] = (byte)(255 * Noise.Ramp(0, 1, core * (0.1f + 1.7f * Noise.Fractal(across * 2.2f + seed, down * 2.2f, 4))));
        }
        painting.Stain(area, density, colour ?? Palette.Paper);
    }

    static byte[] Blurred(SKPath outline, SKRectI area, float sigma)
    {
        using var mask = new SKBitmap();
        mask.TryAllocPixels(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8), area.Width);
        using var canvas = new SKCanvas(mask);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(outline, paint);
        return mask.Bytes;
    }
}

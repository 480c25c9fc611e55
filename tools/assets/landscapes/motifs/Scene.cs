namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>
/// A painting in one mood, composed by chaining motifs from the farthest to the nearest. A motif stands with the middle of its foot at
/// x, y; at a scale of 1 a man is 22 units tall, and a negative scale turns the motif to face the other way.
/// </summary>
public sealed class Scene(Painting painting, Mood mood)
{
    public Painting Painting => painting;
    public Mood Mood => mood;
    public Chance Chance => painting.Chance;

    /// <summary>The length of one pixel in the present units.</summary>
    public float Pixel => 1 / painting.Zoom;

    public static Asset Picture(string path, int width, int height, Mood mood, Action<Scene> compose) =>
        Painting.Asset($"{path}.webp", width, height, painting =>
        {
            painting.Paper(mood.Air);
            compose(new Scene(painting, mood));
            painting.Grain();
        });

    public Scene At(float x, float y, float scale, Action paint, float turn = 0)
    {
        using (painting.At(x, y, Math.Abs(scale), turn, mirror: scale < 0))
            paint();
        return this;
    }

    public Scene Put(Action<Scene> group, float x, float y, float scale = 1) => At(x, y, scale, () => group(this));

    /// <summary>Shears what is painted about x, y so that a wall runs away into the picture, falling by the slope for each unit.</summary>
    public Scene Slant(float x, float y, float slope, Action paint) => At(x, y, 1, () =>
    {
        painting.Canvas.Skew(0, slope);
        paint();
    });

    public Scene Inside(Shape shape, Action paint)
    {
        using (painting.Inside(shape))
            paint();
        return this;
    }

    public Scene Faint(float strength, Action paint)
    {
        using (painting.Faded(strength))
            paint();
        return this;
    }

    public Scene Repeat(int count, Action<int> paint)
    {
        for (int index = 0; index < count; index++)
            paint(index);
        return this;
    }

    /// <summary>Paints at evenly spaced values about <paramref name="gap"/> apart, both ends included.</summary>
    public Scene Across(float from, float to, float gap, Action<float> paint)
    {
        int gaps = Math.Max(1, (int)MathF.Round(Math.Abs(to - from) / gap));
        return Repeat(gaps + 1, index => paint(from + (to - from) * index / gaps));
    }

    public Scene When(bool condition, Action paint) => Repeat(condition ? 1 : 0, _ => paint());

    /// <summary>A colour as it looks in this light.</summary>
    public SKColor Lit(SKColor colour) => colour.Mix(mood.Air.Mix(Palette.Ink, 0.45f).WithAlpha(colour.Alpha), mood.Gloom);

    /// <summary>An ink line. It thickens more slowly than the motif grows, as a painter's would.</summary>
    public Scene Line(Shape line, float weight = 1, float strength = 0.85f, Taper taper = Taper.Even) =>
        Stroke(line, weight * 1.2f * MathF.Sqrt(Pixel), Palette.Ink.Thin(strength), 0.5f, taper);

    public Scene Stroke(Shape line, float width, SKColor colour, float dry = 0.25f, Taper taper = Taper.Even)
    {
        painting.Stroke(line, width, colour, dry, taper);
        return this;
    }

    /// <summary>A wash whose bleed is counted in pixels.</summary>
    public Scene Wash(Shape shape, SKColor colour, float bleed = 1, (SKPoint, SKPoint)? fade = null, float mottle = 0.5f)
    {
        painting.Wash(shape, colour, bleed * Pixel, bleed > 6 ? 0 : 0.35f, fade, mottle);
        return this;
    }

    public Scene Fill(Shape shape, SKColor colour, float blur = 0)
    {
        painting.Fill(shape, colour, blur);
        return this;
    }

    /// <summary>A thing that hides what is behind it: bare paper, a wash over that, and an outline.</summary>
    public Scene Solid(Shape shape, SKColor colour, float outline = 1) =>
        Fill(shape, mood.Air.Mix(Lit(colour), 0.4f)).Wash(shape, Lit(colour).Thin(0.88f), 0.7f, mottle: 0.75f).Weather(shape)
            .When(outline > 0, () => Line(shape, outline));

    public Scene Block(float middle, float bottom, float width, float height, SKColor colour, float outline = 1) =>
        Solid(Shape.Box(middle - width / 2, bottom - height, width, height), colour, outline);

    public Scene Dab(float x, float y, float length, float width, float angle, SKColor colour)
    {
        painting.Dab(x, y, length, width, angle, colour);
        return this;
    }

    public Scene Dot(float x, float y, float radius, SKColor colour) => Fill(Shape.Oval(x, y, radius, radius), colour);

    public Scene Mist(float x, float y, float radiusX, float radiusY, SKColor? colour = null)
    {
        painting.Mist(x, y, radiusX, radiusY, colour ?? mood.Air);
        return this;
    }

    public Scene Letter(string text, float x, float y, float size, SKColor colour, bool vertical = true)
    {
        painting.Letter(text, x, y, size, colour, vertical);
        return this;
    }

    public Scene Seal(float x, float y, float height = 64)
    {
        painting.Seal("江湖", x, y, height);
        return this;
    }

    /// <summary>Shades and rubs a surface that is large enough on the sheet to look bare without it.</summary>
    Scene Weather(Shape shape)
    {
        var bounds = shape.Path.TightBounds;
        float shorter = Math.Min(bounds.Width, bounds.Height) / Pixel;
        if (shorter < 22)
            return this;

        var shade = (new SKPoint(bounds.Right, bounds.Bottom), new SKPoint(bounds.MidX - bounds.Width * 0.2f, bounds.Top));
        int rubs = (int)Math.Min(60, bounds.Width * bounds.Height / Pixel / Pixel / 700);
        return Wash(shape, Palette.Ink.Thin(0.2f), 0.7f, shade, 1.3f).Inside(shape, () => Repeat(rubs, _ =>
        {
            float x = Chance.Range(bounds.Left, bounds.Right), y = Chance.Range(bounds.Top - 20 * Pixel, bounds.Bottom);
            var rub = Shape.Line(x, y, x + Chance.Spread(5) * Pixel, y + Chance.Range(24, 70) * Pixel);
            Stroke(rub, Chance.Range(6, 18) * Pixel, (Chance.Odds(0.6f) ? Palette.Ink : mood.Air).Thin(0.075f), 1.2f, Taper.Both);
        }));
    }
}

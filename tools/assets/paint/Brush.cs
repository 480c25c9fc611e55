using System.Buffers;

namespace Sanzhao.AssetTool.Paint;

/// <summary>How the pressure on the brush changes from the start of a stroke to its end.</summary>
public enum Taper
{
    /// <summary>Pointed at both ends and fullest in the middle, like an orchid leaf.</summary>
    Both,

    /// <summary>Pressed down at the start and drawn out to a point.</summary>
    Tail,

    /// <summary>Begun as a point and pressed down at the end.</summary>
    Head,

    /// <summary>Nearly the same all along, for outlines and poles.</summary>
    Even,
}

/// <summary>The pointed brush.</summary>
public static class Brush
{
    /// <summary>One stroke for each contour of the line. At a <paramref name="dry"/> of 0 it is solid; at 1 it is mostly streaks.</summary>
    public static void Stroke(this Painting painting, Shape line, float width, SKColor colour, float dry = 0.25f, Taper taper = Taper.Both)
    {
        float radius = width * painting.Zoom / 2;
        foreach (var points in line.Transformed(painting.Canvas.TotalMatrix).Trace(Math.Clamp(radius * 0.6f, 2, 8)))
            new Mark(points, radius, dry, taper, painting.Chance.Range(0, 200)).LayOn(painting, colour);
    }

    /// <summary>
    /// A touch of the brush's side that starts at x, y and points at an angle (degrees clockwise from right): a leaf, a moss dot.
    /// </summary>
    public static void Dab(this Painting painting, float x, float y, float length, float width, float angle, SKColor colour)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(angle));
        float bellyX = x + cosine * length * 0.4f, bellyY = y + sine * length * 0.4f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(x, y);
        builder.QuadTo(bellyX - sine * width, bellyY + cosine * width, x + cosine * length, y + sine * length);
        builder.QuadTo(bellyX + sine * width, bellyY - cosine * width, x, y);
        using var leaf = builder.Detach();
        painting.Fill(leaf, colour);
    }

    /// <summary>Drops flicked from the brush around a point, the larger ones nearer to it.</summary>
    public static void Splatter(this Painting painting, float x, float y, float reach, int count, float size, SKColor colour)
    {
        var chance = painting.Chance;
        for (int drop = 0; drop < count; drop++)
        {
            var (sine, cosine) = MathF.SinCos(chance.Range(0, MathF.Tau));
            float distance = chance.Next(), radius = size * chance.Range(0.2f, 1) * (1.1f - distance * 0.8f);
            var shape = Shape.Oval(x + cosine * distance * reach, y + sine * distance * reach, radius, radius * chance.Range(0.7f, 1));
            painting.Fill(shape, colour.Thin(chance.Range(0.5f, 1)));
        }
    }

    /// <summary>Where a pixel lies in a stroke: how far inside its edge, how far along it, and how far from its spine (-1 to 1).</summary>
    readonly record struct Spot(float Depth, float Along, float Across);

    /// <summary>One stroke, measured in pixels.</summary>
    sealed class Mark(SKPoint[] points, float radius, float dry, Taper taper, float seed)
    {
        const float Outside = -1.5f;

        readonly float step = SKPoint.Distance(points[0], points[1]);

        public void LayOn(Painting painting, SKColor colour)
        {
            var bounds = new SKRect(
                points.Min(point => point.X), points.Min(point => point.Y), points.Max(point => point.X), points.Max(point => point.Y));
            var area = painting.Reach(bounds, radius * 1.3f + 3);
            if (area.Width <= 0 || area.Height <= 0)
                return;

            int count = area.Width * area.Height;
            var spots = ArrayPool<Spot>.Shared.Rent(count);
            spots.AsSpan(0, count).Fill(new Spot(Outside, 0, 0));
            for (int index = 0; index < points.Length - 1; index++)
                Sweep(index, area, spots);

            var density = new byte[count];
            for (int index = 0; index < count; index++)
            {
                if (spots[index].Depth > Outside)
                    density[index] = (byte)(255 * Density(spots[index], area.Left + index % area.Width, area.Top + index / area.Width));
            }
            ArrayPool<Spot>.Shared.Return(spots);
            painting.Stain(area, density, colour);
        }

        float RadiusAt(int index)
        {
            float share = index / (points.Length - 1f);
            float pressure = taper switch
            {
                Taper.Both => 0.1f + 0.9f * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f))), 0.7f),
                Taper.Tail => Pressed(share),
                Taper.Head => Pressed(1 - share),
                _ => 0.92f,
            };
            return radius * pressure * (0.78f + 0.44f * Noise.At(index * step / (14 + radius * 6), seed));
        }

        static float Pressed(float share) => (0.75f + 0.25f * Noise.Ramp(0, 0.08f, share)) * (1 - 0.93f * MathF.Pow(share, 1.6f));

        void Sweep(int index, SKRectI area, Spot[] spots)
        {
            SKPoint from = points[index], run = points[index + 1] - from;
            float startRadius = RadiusAt(index), endRadius = RadiusAt(index + 1), length = Math.Max(run.Length, 0.001f);
            int reach = (int)(Math.Max(startRadius, endRadius) + length) + 3;
            for (int y = Math.Max(area.Top, (int)from.Y - reach); y < Math.Min(area.Bottom, (int)from.Y + reach); y++)
            {
                for (int x = Math.Max(area.Left, (int)from.X - reach); x < Math.Min(area.Right, (int)from.X + reach); x++)
                {
                    float offsetX = x + 0.5f - from.X, offsetY = y + 0.5f - from.Y;
                    float forward = (offsetX * run.X + offsetY * run.Y) / length, sideways = (offsetY * run.X - offsetX * run.Y) / length;
                    float share = Math.Clamp(forward / length, 0, 1), beyond = forward - share * length;
                    float here = startRadius + (endRadius - startRadius) * share;
                    float depth = here - MathF.Sqrt(beyond * beyond + sideways * sideways);
                    ref var spot = ref spots[(y - area.Top) * area.Width + x - area.Left];
                    if (depth > spot.Depth)
                        spot = new Spot(depth, index * step + forward, sideways / Math.Max(here, 0.5f));
                }
            }
        }

        float Density(Spot spot, int x, int y)
        {
            float tooth = Noise.At(x * 0.55f, y * 0.55f);
            float ragged = (Noise.At(x * 0.17f + seed, y * 0.17f) + tooth - 1) * Math.Min(1, radius * 0.3f) * (0.6f + dry);
            float cover = Math.Clamp(spot.Depth + 0.5f + ragged, 0, 1);
            float lane = spot.Across * (1 + radius * 0.4f), run = spot.Along / (24 + radius * 7);
            float bristle = 0.5f * Noise.At(lane + seed, run) + 0.28f * Noise.At(lane * 0.3f, run * 1.7f + seed) + 0.22f * tooth;

            // The brush runs out of ink towards the end of the stroke, and at its flanks first.
            float spent = spot.Along / (step * (points.Length - 1));
            float thirst = dry * (0.25f + 0.42f * spent + 0.22f * spot.Across * spot.Across);
            return cover * Noise.Ramp(thirst - 0.09f, thirst + 0.07f, bristle + 0.06f) * Math.Min(1, 0.78f + 0.36f * bristle);
        }
    }
}

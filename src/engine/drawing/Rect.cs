/*
 * Float geometry in which y grows downwards, so Top is the smaller y that Around yields and
 * Contains expects.
 */
namespace Sanzhao.Engine;

public readonly record struct Rect(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);

    /// <summary>
    /// Needs at least one point, since the first starts both corners; (3, 8) and (5, 2) give 3, 2,
    /// 5, 8.
    /// </summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// Right and bottom lie outside, so touching rectangles share no point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Top && point.Y < Bottom;
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float across, float down) : this(across, down, across, down) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all);
}

/*
 * Wraps an SKPath so that drawing code can pass SVG text, a Skia path or a list of coordinates
 * wherever a line or an outline is wanted. The factories pair flat x, y numbers into points and
 * draw them through one shared builder, as straight pieces or as a cubic spline. Transformed and
 * Trace read the wrapped path without changing it, so a shape can be placed and sampled
 * repeatedly.
 */
namespace Sanzhao.AssetTool.Paint;

/// <summary>A line to stroke or an outline to wash. SVG path data and Skia paths convert to it by themselves.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public static implicit operator Shape(SKPath path) => new(path);

    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new InvalidDataException($"Not SVG path data: {svg}"));

    /// <summary>A smooth open line through x, y, x, y…</summary>
    public static Shape Curve(params float[] coordinates) => Curve(Points(coordinates));

    public static Shape Curve(IReadOnlyList<SKPoint> points) => Spline(points, closed: false);

    /// <summary>A smooth closed outline through x, y, x, y…</summary>
    public static Shape Blob(params float[] coordinates) => Blob(Points(coordinates));

    public static Shape Blob(IReadOnlyList<SKPoint> points) => Spline(points, closed: true);

    /// <summary>Straight pieces through x, y, x, y…</summary>
    public static Shape Line(params float[] coordinates) => Line(Points(coordinates));

    public static Shape Line(IEnumerable<SKPoint> points) => Build(builder => builder.AddPoly([.. points], close: false));

    public static Shape Polygon(params float[] coordinates) => Polygon(Points(coordinates));

    public static Shape Polygon(IEnumerable<SKPoint> points) => Build(builder => builder.AddPoly([.. points], close: true));

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height) =>
        Polygon(left, top, left + width, top, left + width, top + height, left, top + height);

    /// <summary>
    /// An odd count leaves a last chunk of one number, so pair[1] fails instead of the number being
    /// dropped.
    /// </summary>
    public static SKPoint[] Points(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];

    public Shape Transformed(SKMatrix matrix)
    {
        // Transform works in place, so it runs on a copy and this shape keeps its own position.
        var moved = new SKPath(Path);
        moved.Transform(matrix);
        return moved;
    }

    /// <summary>Evenly spaced points along each contour, about <paramref name="step"/> apart, both ends included.</summary>
    public List<SKPoint[]> Trace(float step)
    {
        List<SKPoint[]> contours = [];
        using var measure = new SKPathMeasure(Path);
        do
        {
            float length = measure.Length;
            // At least four pieces, so a short contour still gets five points: length 50 at step
            // 19 would give 2 pieces, but gives 4, each 12.5 long. A contour of no length adds
            // nothing, so the list can be empty.
            int pieces = Math.Max(4, (int)(length / step));
            if (length > 0)
                contours.Add([.. Enumerable.Range(0, pieces + 1).Select(index => measure.GetPosition(length * index / pieces))]);
        }
        while (measure.NextContour());
        return contours;
    }

    /// <summary>
    /// Each handle is a sixth of the way between a point's two neighbours, which makes the curve
    /// leave a point in the direction it arrived. For x = 0, 30, 60 on an open line the handles are
    /// 5 and 10, so the first piece has control points at 5 and 20. An empty list fails at
    /// points[0].
    /// </summary>
    static Shape Spline(IReadOnlyList<SKPoint> points, bool closed) => Build(builder =>
    {
        // A closed outline wraps round, with Count added first so that -1 finds the last point; an
        // open line repeats its end points.
        SKPoint At(int index) => points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
        SKPoint Handle(int index) => new((At(index + 1).X - At(index - 1).X) / 6, (At(index + 1).Y - At(index - 1).Y) / 6);

        builder.MoveTo(points[0]);
        for (int index = 0; index < points.Count - (closed ? 0 : 1); index++)
            builder.CubicTo(At(index) + Handle(index), At(index + 1) - Handle(index + 1), At(index + 1));
        if (closed)
            builder.Close();
    });

    static Shape Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach takes the finished path out of the builder before the builder is disposed.
        return builder.Detach();
    }
}

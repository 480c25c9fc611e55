namespace Sanzhao.AssetTool.People;

/// <summary>Limbs, joints and things that stream in the wind. Angles are degrees clockwise from right.</summary>
public static class Geometry
{
    public static SKPoint Toward(float angle, float length) =>
        new(MathF.Cos(float.DegreesToRadians(angle)) * length, MathF.Sin(float.DegreesToRadians(angle)) * length);

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    public static SKPoint Plus(this SKPoint point, float x, float y) => new(point.X + x, point.Y + y);

    public static SKPoint To(this SKPoint from, SKPoint to, float share) => from + (to - from).Times(share);

    public static SKPoint Unit(this SKPoint point) => point.Times(1 / Math.Max(point.Length, 0.001f));

    public static SKPoint Across(this SKPoint direction) => new SKPoint(direction.Y, -direction.X).Unit();

    public static float Dot(this SKPoint first, SKPoint second) => first.X * second.X + first.Y * second.Y;

    public static float Angle(this SKPoint direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Shape Through(params SKPoint[] points) => Shape.Curve(points);

    public static Shape Joined(this Shape first, Shape second) => first.Path.Op(second.Path, SKPathOp.Union) ?? first.Path;

    /// <summary>The knee or elbow between two bones of one length; a positive side bends a hanging limb to the right.</summary>
    public static SKPoint Joint(SKPoint root, SKPoint end, float bone, int side)
    {
        float half = SKPoint.Distance(root, end) / 2;
        return root.To(end, 0.5f) + (end - root).Across().Times(side * MathF.Sqrt(Math.Max(0, bone * bone - half * half)));
    }

    /// <summary>A closed outline of smooth runs that meet in corners.</summary>
    public static Shape Panel(params SKPoint[][] runs)
    {
        using var builder = new SKPathBuilder();
        foreach (var run in runs)
            builder.AddPath(Shape.Curve(run).Path, SKPathAddMode.Extend);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>Flesh or cloth around a spine, with a radius at each of its points and a rounded root.</summary>
    public static Shape Tube(SKPoint[] spine, params float[] radii)
    {
        SKPoint Edge(int index, int side)
        {
            var heading = (spine[Math.Min(index + 1, spine.Length - 1)] - spine[index]).Unit()
                + (spine[index] - spine[Math.Max(index - 1, 0)]).Unit();
            return spine[index] + heading.Across().Times(side * radii[index]);
        }

        var indices = Enumerable.Range(0, spine.Length).ToList();
        var root = spine[0] + (spine[0] - spine[1]).Unit().Times(radii[0] * 0.85f);
        var outline = Panel([.. indices.Select(index => Edge(index, -1)).Reverse(), root, .. indices.Select(index => Edge(index, 1))]);
        return outline.Path.Simplify() ?? outline.Path;
    }

    /// <summary>A limb of two bones, with radii at the root, the first belly, the joint, the second belly and the end.</summary>
    public static Shape Limb(SKPoint root, SKPoint joint, SKPoint end, float girth, params float[] radii) =>
        Tube([root, root.To(joint, 0.5f), joint, joint.To(end, 0.45f), end], [.. radii.Select(radius => radius * girth)]);

    /// <summary>An outline broken into tufts that lie back and down.</summary>
    public static Shape Shaggy(Shape shape, float tuft) =>
        Shape.Polygon(shape.Trace(tuft)[0].Select((point, index) =>
            index % 2 == 0 ? point : point + Toward(110 + 70 * Noise.At(index * 0.7f), tuft * 1.7f * Noise.At(index * 1.3f, 9))));

    /// <summary>The path of hair or silk that sets out at an angle, then yields to its weight and the wind.</summary>
    public static SKPoint[] Stream(SKPoint start, float angle, float length, SKPoint wind, float phase = 0)
    {
        const int Steps = 8;
        var points = new SKPoint[Steps + 1];
        SKPoint heading = Toward(angle, 1), pull = wind.Plus(0, 42).Unit();
        points[0] = start;
        for (int step = 1; step <= Steps; step++)
        {
            float flutter = MathF.Sin(step * 0.95f + phase) * Math.Min(0.5f, 0.14f + wind.Length / 170);
            points[step] = points[step - 1] + heading.Times(length / Steps);
            heading = (heading.To(pull, 0.55f) + pull.Across().Times(flutter * 0.6f)).Unit();
        }
        return points;
    }

    /// <summary>A lock or a ribbon along a stream, fullest before its middle.</summary>
    public static Shape Tress(SKPoint[] stream, float width, float tip = 0.04f) =>
        Tube(stream, [.. new[] { 0.5f, 0.8f, 1, 0.95f, 0.8f, 0.85f, 0.7f, 0.4f, 0 }.Select(share => Math.Max(share, tip) * width / 2)]);
}

namespace Sanzhao.Engine;

/// <summary>The words of a layout. Each returns its node, so that they chain after an initialiser.</summary>
public static class Placing
{
    /// <summary>Pins a point of the node to the same point of its parent, moved by x to the right and y down.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        (node.Anchor, node.Pivot, node.Position) = (anchor, anchor, new(x, y));
        return node;
    }

    /// <summary>Puts the node's centre at x and y from a point of its parent.</summary>
    public static T CentredAt<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.At(anchor, x, y).Pivoted(Anchor.Centre);

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : Node
    {
        node.Pivot = pivot;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Sized(new Vector2(width, height));

    public static T Sized<T>(this T node, Vector2 size) where T : Node
    {
        node.Size = size;
        return node;
    }

    public static T Wide<T>(this T node, float width) where T : Node
    {
        node.Width = width;
        return node;
    }

    public static T Tall<T>(this T node, float height) where T : Node
    {
        node.Height = height;
        return node;
    }

    /// <summary>Covers the parent but for a margin. Inside a row or column this makes the node its backdrop.</summary>
    public static T Fill<T>(this T node, float margin = 0) where T : Node => node.FillAcross(margin, margin).FillDown(margin, margin);

    public static T FillAcross<T>(this T node, float left = 0, float right = 0) where T : Node
    {
        node.Across = Extent.Fill(left, right);
        return node;
    }

    public static T FillDown<T>(this T node, float top = 0, float bottom = 0) where T : Node
    {
        node.Down = Extent.Fill(top, bottom);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new(scale);
        return node;
    }

    public static T Floating<T>(this T node) where T : Node
    {
        node.Floats = true;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Visible = false;
        return node;
    }

    public static T Blocking<T>(this T node) where T : Node
    {
        node.BlocksPointer = true;
        return node;
    }

    public static T Untouchable<T>(this T node) where T : Node
    {
        node.IgnoresPointer = true;
        return node;
    }

    public static T Clipping<T>(this T node) where T : Node
    {
        node.Clips = true;
        return node;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Padded<T>(this T container, Edges padding) where T : Container
    {
        container.Padding = padding;
        return container;
    }

    /// <summary>Adds children to a node that a factory made, where an initialiser cannot follow.</summary>
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        node.Add(children);
        return node;
    }

    public static T With<T>(this T node, Component component) where T : Node
    {
        node.Add(component);
        return node;
    }
}

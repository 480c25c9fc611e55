using SkiaSharp;

namespace Sanzhao.Engine;

// What a node passes on to everything below it: opacity, clipping and whether the pointer reaches it.
public partial class Node
{
    /// <summary>The opacity of the node together with all below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Cuts off whatever reaches beyond the node's rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set => Change(ref field, value); }

    /// <summary>When false, nothing here or below can be pressed; it still covers what lies beneath and still notices hovering.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>The pointer goes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set => Change(ref field, value); }

    /// <summary>Catches the pointer even without a handler, so that presses reach neither what lies beneath nor the ancestors.</summary>
    public bool BlocksPointer { get; set => Change(ref field, value); }

    public bool CanBePressed => Interactable && Parent?.CanBePressed != false;

    /// <summary>The opacity that the player sees: this node's times its ancestors'.</summary>
    public float ShownAlpha => Alpha * (Parent?.ShownAlpha ?? 1);

    internal bool TakesPointer => BlocksPointer || components.Exists(static component => component is PointerTarget { Enabled: true });

    private protected virtual Shade Shade => Shade.None;

    private protected virtual void Paint(Painter painter) { }

    internal void Draw(Painter painter)
    {
        if (!Visible || Alpha <= 0 || (LiesOverCovers && painter.FindsCover))
            return;
        var (outerAlpha, outerShade) = (painter.Alpha, painter.Shade);
        painter.Alpha *= Math.Min(1, Alpha);
        if (Shade != Shade.None)
            painter.Shade = Shade;
        int level = painter.Canvas.Save();
        var matrix = ToParent;
        painter.Canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        if (Clips)
            painter.Canvas.ClipRect(new SKRect(0, 0, Width, Height));
        Paint(painter);
        foreach (var child in children)
            child.Draw(painter);
        painter.Canvas.RestoreToCount(level);
        (painter.Alpha, painter.Shade) = (outerAlpha, outerShade);
    }

    /// <summary>The topmost node at a point of the parent that takes the pointer.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!Visible || IgnoresPointer || (children.Count == 0 && !TakesPointer) || FromParent(parentPoint) is not { } point)
            return null;
        bool inside = new Rect(0, 0, Width, Height).Contains(point);
        if (Clips && !inside)
            return null;
        for (int index = children.Count - 1; index >= 0; index--)
        {
            if (children[index].HitTest(point) is { } hit)
                return hit;
        }
        return inside && TakesPointer ? this : null;
    }
}

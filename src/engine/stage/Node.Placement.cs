namespace Sanzhao.Engine;

/// <summary>How long a node is along one axis: a fixed length, as long as its content, or as long as its parent less two margins.</summary>
public readonly record struct Extent(ExtentKind Kind, float Length = 0, float Before = 0, float After = 0)
{
    public static Extent Fill(float before = 0, float after = 0) => new(ExtentKind.Fill, 0, before, after);

    public static implicit operator Extent(float length) => new(ExtentKind.Fixed, length);

    internal bool Fills => Kind == ExtentKind.Fill;
}

public enum ExtentKind { Fit, Fixed, Fill }

// A node's own coordinates start at its top left corner, and y points down.
// Widths never depend on heights, which lets wrapped text size the box around it without a second pass.
public partial class Node
{
    static int shapeVersion = 1;
    int widthVersion, heightVersion;
    float width, height;

    /// <summary>The point of the parent that <see cref="Position"/> is measured from.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); } = Engine.Anchor.Centre;

    /// <summary>The point of this node that sits at <see cref="Position"/>; it also scales and turns around it.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Engine.Anchor.Centre;

    /// <summary>The offset from the anchor; in a row, column or grid, from the place that the container gives.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Extent Across { get; set => ChangeShape(ref field, value); }
    public Extent Down { get; set => ChangeShape(ref field, value); }

    /// <summary>Placed by its anchor even inside a row, column or grid, and left out of that container's size.</summary>
    public bool Floats { get; set => ChangeShape(ref field, value); }

    public float Width
    {
        get
        {
            if (widthVersion != shapeVersion)
                (width, widthVersion) = (ResolveWidth(), shapeVersion);
            return width;
        }
        set => Across = value;
    }

    public float Height
    {
        get
        {
            if (heightVersion != shapeVersion)
                (height, heightVersion) = (ResolveHeight(), shapeVersion);
            return height;
        }
        set => Down = value;
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Pivot * Size);
        set => Position = (Parent?.FromCanvas(value) ?? value) - Base;
    }

    /// <summary>The smallest upright rectangle of the canvas that holds the node.</summary>
    public Rect CanvasBounds
    {
        get
        {
            // The four corners climb through the parents together, so that each parent's placement is worked out once for all of
            // them; each corner meets the same steps in the same order as ToCanvas would take it through.
            var (topLeft, topRight, bottomLeft, bottomRight) = (Vector2.Zero, new Vector2(Width, 0), new Vector2(0, Height), Size);
            for (var node = this; node.Parent is { } parent; node = parent)
            {
                var toParent = node.ToParent;
                (topLeft, topRight) = (Vector2.Transform(topLeft, toParent), Vector2.Transform(topRight, toParent));
                (bottomLeft, bottomRight) = (Vector2.Transform(bottomLeft, toParent), Vector2.Transform(bottomRight, toParent));
            }
            return Rect.Around(topLeft, topRight, bottomLeft, bottomRight);
        }
    }

    internal static int ShapeVersion => shapeVersion;

    /// <summary>A child that fills its parent both ways is a backdrop, not an item of the parent's row or column.</summary>
    internal bool IsInFlow => Visible && !Floats && !(Across.Fills && Down.Fills);

    Vector2 Base => Parent?.BaseOf(this) ?? Pivot * Size;

    Matrix3x2 ToParent
    {
        get
        {
            var scale = Scale * Emphasis;
            if (Rotation == 0 && scale == Vector2.One)
                return Matrix3x2.CreateTranslation(Base + Position - Pivot * Size);
            return Matrix3x2.CreateTranslation(-Pivot * Size) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Base + Position);
        }
    }

    /// <summary>A scale of the widget's own, kept apart from <see cref="Scale"/> so that it never fights a tween.</summary>
    private protected virtual float Emphasis => 1;

    public Vector2 ToCanvas(Vector2 point) => Parent is null ? point : Parent.ToCanvas(Vector2.Transform(point, ToParent));

    public Vector2 FromCanvas(Vector2 point) => Parent is null ? point : FromParent(Parent.FromCanvas(point)) ?? Vector2.Zero;

    /// <summary>None while the node is scaled to nothing.</summary>
    Vector2? FromParent(Vector2 point) => Matrix3x2.Invert(ToParent, out var inverse) ? Vector2.Transform(point, inverse) : null;

    private protected virtual float ContentWidth() => 0;

    private protected virtual float ContentHeight() => 0;

    /// <summary>The part of this node that a child's anchor and fill refer to, as insets.</summary>
    private protected virtual Edges InsetsFor(Node child) => default;

    /// <summary>Where a child's pivot sits when its position is zero.</summary>
    private protected virtual Vector2 BaseOf(Node child)
    {
        var insets = InsetsFor(child);
        return new(
            child.Across.Fills ? insets.Left + child.Across.Before + child.Pivot.X * child.Width : child.Anchor.X * Width,
            child.Down.Fills ? insets.Top + child.Down.Before + child.Pivot.Y * child.Height : child.Anchor.Y * Height);
    }

    private protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Repaint();
    }

    private protected void ChangeShape<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        Reshape();
    }

    private protected void Repaint()
    {
        if (IsShown)
            Stage.Touch();
    }

    void Reshape()
    {
        shapeVersion++;
        if (IsShown || Parent?.IsShown == true)
            Stage.Touch();
    }

    float ResolveWidth() => Across.Kind switch
    {
        ExtentKind.Fixed => Across.Length,
        ExtentKind.Fit => ContentWidth(),
        _ => Math.Max(0, (Parent is null ? 0 : Parent.Width - Parent.InsetsFor(this).Horizontal) - Across.Before - Across.After),
    };

    float ResolveHeight() => Down.Kind switch
    {
        ExtentKind.Fixed => Down.Length,
        ExtentKind.Fit => ContentHeight(),
        _ => Math.Max(0, (Parent is null ? 0 : Parent.Height - Parent.InsetsFor(this).Vertical) - Down.Before - Down.After),
    };
}

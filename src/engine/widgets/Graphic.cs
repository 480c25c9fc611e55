using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>Where the shown part of a partly filled graphic begins.</summary>
public enum FillFrom { Left, Right, Top, Clockwise, Anticlockwise }

/// <summary>A node that draws something in a colour. It lets the pointer through unless it is made to take it.</summary>
public abstract class Graphic(string name) : Node(name)
{
    /// <summary>Unlike <see cref="Node.Alpha"/>, the colour does not reach the children.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Opacity
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The share of the graphic that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The two radial fills start at twelve o'clock.</summary>
    public FillFrom FillFrom { get; set => Change(ref field, value); }

    private protected abstract void PaintWhole(Painter painter);

    /// <summary>True if the graphic fills its whole rectangle with its colour alone, as a plain box does.</summary>
    private protected virtual bool IsPlain => false;

    private protected sealed override void Paint(Painter painter)
    {
        if (FillAmount > 0)
            painter.Painted(new SKRect(0, 0, Width, Height), Color, IsPlain && FillAmount == 1, smooth: this is not Box { Crisp: true });
        if (FillAmount == 1)
        {
            PaintWhole(painter);
        }
        else if (FillAmount > 0)
        {
            int level = painter.Canvas.Save();
            ClipToFill(painter.Canvas);
            PaintWhole(painter);
            painter.Canvas.RestoreToCount(level);
        }
    }

    void ClipToFill(SKCanvas canvas)
    {
        if (FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            float radius = Size.Length() / 2;
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(Width / 2, Height / 2);
            var circle = SKRect.Create(Width / 2 - radius, Height / 2 - radius, 2 * radius, 2 * radius);
            wedge.ArcTo(circle, -90, FillAmount * (FillFrom == FillFrom.Clockwise ? 360 : -360), forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(FillFrom switch
        {
            FillFrom.Left => new SKRect(0, 0, Width * FillAmount, Height),
            FillFrom.Right => new SKRect(Width * (1 - FillAmount), 0, Width, Height),
            _ => new SKRect(0, 0, Width, Height * FillAmount),
        });
    }
}

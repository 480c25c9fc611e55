using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>A plain rectangle of one colour: a veil, a rule or a bar.</summary>
public class Box : Graphic
{
    public Box(string name, Color color) : base(name) => Color = color;

    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>Above 0, only an outline this thick is drawn, inside the rectangle.</summary>
    public float Outline { get; set => Change(ref field, value); }

    /// <summary>Its edges are not smoothed, so that boxes side by side meet without a seam at any window size.</summary>
    public bool Crisp { get; init; }

    private protected override bool IsPlain => CornerRadius == 0 && Outline == 0;

    private protected override void PaintWhole(Painter painter)
    {
        if (Opacity <= 0)
            return;
        var paint = painter.Solid(Color);
        paint.IsAntialias = !Crisp;
        paint.IsStroke = Outline > 0;
        paint.StrokeWidth = Outline;
        var shape = SKRect.Inflate(new SKRect(0, 0, Width, Height), -Outline / 2, -Outline / 2);
        painter.Canvas.DrawRoundRect(shape, CornerRadius, CornerRadius, paint);
    }
}

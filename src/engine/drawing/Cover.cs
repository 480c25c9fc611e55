using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>A plain opaque graphic over the whole canvas, which is all that a stage shows behind the black of a fade.</summary>
public sealed record Cover
{
    internal Cover(SKRect area, Color color, bool smooth) => (Area, Color, Smooth) = (area, color, smooth);

    /// <summary>In the canvas's units.</summary>
    internal SKRect Area { get; }

    internal Color Color { get; }

    internal bool Smooth { get; }

    /// <summary>
    /// True if drawing the cover, and what lies over covers, gives the very picture that drawing the stage would. A smooth cover's
    /// edge that falls inside a pixel lets what lies beneath it show there, unless it reaches past the canvas, whose edge cuts pixels
    /// whole.
    /// </summary>
    public bool HidesStageAt(Viewport viewport)
    {
        var placing = SKMatrix.CreateScaleTranslation(viewport.Scale, viewport.Scale, viewport.Origin.X, viewport.Origin.Y);
        var (area, canvas) = (placing.MapRect(Area), placing.MapRect(new SKRect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y)));
        return !Smooth || (Clean(area.Left, canvas.Left - area.Left) && Clean(area.Top, canvas.Top - area.Top)
            && Clean(area.Right, area.Right - canvas.Right) && Clean(area.Bottom, area.Bottom - canvas.Bottom));

        static bool Clean(float edge, float beyond) => beyond >= 1 || Math.Abs(edge - MathF.Round(edge)) < 1e-3f;
    }
}

namespace Sanzhao.Engine;

/// <summary>Where the canvas lies on a surface of some size: as large as fits, and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Stage.CanvasSize.X, Height / Stage.CanvasSize.Y);

    public Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Stage.CanvasSize * Scale) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}

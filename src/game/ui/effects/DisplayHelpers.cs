namespace Sanzhao.UI;

/// <summary>Turns a mark clockwise while it is shown.</summary>
/// <param name="repeatCircle">Seconds a turn.</param>
public sealed class LoadingAnim(Node point, float repeatCircle = 1) : Component
{
    public bool isRun;

    protected override void OnShow() => (isRun, point.Rotation) = (true, 0);

    protected override void OnUpdate()
    {
        if (isRun)
            point.Rotation = (point.Rotation + Clock.Delta * 360 / repeatCircle) % 360;
    }
}

/// <summary>Widens its node by as much as a screen is wider than the canvas.</summary>
public sealed class ScreenAdaptive(Vector2 screen) : Component
{
    public static float Widening(Vector2 screen) => screen.X / screen.Y / (Stage.CanvasSize.X / Stage.CanvasSize.Y);

    protected override void OnCreate() => Node.Scale *= new Vector2(Widening(screen), 1);
}

/// <summary>Shrinks nodes, and draws their children together, the further a screen's shape is from the canvas's.</summary>
public sealed class ScreenAdaptive2(Vector2 screen, IEnumerable<Node> objs, float ratio = 0.45f) : Component
{
    protected override void OnCreate()
    {
        float widening = ScreenAdaptive.Widening(screen);
        float factor = 1 - ratio * (1 - Math.Min(widening, 1 / widening));
        Log.Info($"ScreenAdaptive2:{factor}");
        foreach (var node in objs)
        {
            node.Size *= factor;
            foreach (var child in node.Children)
                child.Position *= factor;
        }
    }
}

/// <summary>A picture that can be shown as a mere silhouette, for an item that the player does not know yet.</summary>
public sealed class ImageExtent(string name, Sprite? sprite = null) : Picture(name, sprite)
{
    public bool toggleTint;

    public void RefreshShader()
    {
        if (toggleTint)
            Material ??= new Material("Shaders/Tint");
        Material?.Switch("_TintToggle", toggleTint);
    }
}

/// <summary>Lets its node breathe between two opacities while it is enabled.</summary>
public sealed class Pulse(float lowest, float period) : Component
{
    protected override void OnUpdate() => Node.Alpha = float.Lerp(lowest, 1, 0.5f + 0.5f * (float)Math.Cos(Clock.Time * Math.Tau / period));
}

namespace Sanzhao.UI;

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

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

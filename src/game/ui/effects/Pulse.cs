namespace Sanzhao.UI;

/// <summary>Lets its node breathe between two opacities while it is enabled.</summary>
public sealed class Pulse(float lowest, float period) : Component
{
    protected override void OnUpdate() => Node.Alpha = float.Lerp(lowest, 1, 0.5f + 0.5f * (float)Math.Cos(Clock.Time * Math.Tau / period));
}

/*
 * Plays one of the camera shakes listed in Jolts. OnCreate registers a clip for each and keeps the
 * animator in a static field, so Shake can be called without a reference and does nothing while no
 * camera control exists.
 */
namespace Sanzhao.Battle;

/// <summary>Shakes the view of the battlefield when a blow lands.</summary>
public sealed class CameraControl : MonoBase
{
    const float ShakeTime = 0.36f;
    const float Swings = 3.5f;

    static readonly Vector2[] Jolts = [new(26, 6), new(-10, 22), new(-20, -16)];
    static Animator? thisAnimtor;

    public static void Shake() => thisAnimtor?.Trigger($"Shake{Dice.Range(0, Jolts.Length) + 1}");

    protected override void OnCreate()
    {
        thisAnimtor = Node.Add(new Animator());
        foreach (var (index, jolt) in Jolts.Index())
            thisAnimtor.On($"Shake{index + 1}", new Clip(ShakeTime, time => Jolt(jolt, time / ShakeTime)));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        thisAnimtor = null;
    }

    /// <summary>
    /// Starts at the full jolt and swings about the origin while shrinking. At share 1 the factor
    /// (1 - share) is 0, so the focus ends exactly at zero.
    /// </summary>
    void Jolt(Vector2 jolt, float share) => ((Camera)Node).Focus = jolt * (1 - share) * MathF.Cos(share * Swings * MathF.Tau);
}

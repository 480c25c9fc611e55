/*
 * Covers the map in clouds for two seconds, then hides itself. Build makes one cloud for each
 * entry of Banks, and Pose pairs the two by index, so their order must agree.
 */
namespace Sanzhao.UI;

/// <summary>The clouds that gather over a map and part to either side.</summary>
public sealed class CloudAnim : Component
{
    const float Duration = 2, Drift = 900;

    static readonly Vector2[] Banks = [new(-520, -380), new(560, -300), new(-380, -60), new(420, 60), new(-560, 280), new(460, 400)];
    /// <summary>
    /// Keyed in seconds, which is why Pose multiplies its 0 to 1 progress by Duration.
    /// </summary>
    static readonly Keyframes Thickness = new((0, 0), (0.25f, 1), (0.7f, 0.9f), (Duration, 0));

    [Template("Prefab/CloudAnim")]
    public static Node Build() =>
        new Node("CloudAnim") { new CloudAnim(), Banks.Select(_ => Theme.Piece("Cloud", "Cloud").Sized(1500, 680)) }.Fill().Hidden();

    public void ShowWindow()
    {
        Node.Visible = true;
        Pose(0);
        Tween.Of(Node, Duration, Pose).Eased(Ease.Linear).Then(FinishPlay);
    }

    void FinishPlay() => Node.Visible = false;

    void Pose(float progress)
    {
        Node.Alpha = Thickness[progress * Duration];
        // The sign of start.X picks the side: a cloud at -520 ends at -1420.
        foreach (var (cloud, start) in Node.Children.Zip(Banks))
            cloud.Position = start + new Vector2(Math.Sign(start.X) * Drift * Ease.InOutSine.At(progress), 0);
    }
}

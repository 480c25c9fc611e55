/*
 * Shows a notice that stays for a while, fades out and hides itself, and builds the nodes for it.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>The brief notice that a new encounter is waiting.</summary>
public sealed class QiyuHint : Component
{
    const float StayTime = 1;
    const float FadeTime = 1;

    public void ShowWindow()
    {
        // A fade left from an earlier call would go on lowering the alpha and hide the node too
        // early, so it is stopped before the alpha returns to 1.
        Node.KillTweens();
        (Node.Alpha, Node.Visible) = (1, true);
        Sound.Instance.PlaySfx(SoundStatic.OpenRandomEvent);
        Node.TweenAlpha(0, FadeTime).Delayed(StayTime).Then(() => Node.Visible = false);
    }

    [Template("Prefab/QiyuHint")]
    public static Node Build() => new Row("QiyuHint", gap: 16)
    {
        Theme.Stroke("Stroke").Fill(),
        Theme.Icon("奇遇", 84),
        Theme.Heading("Text", "江湖上有了新的奇遇", size: Theme.TitleSize),
        new QiyuHint(),
    }.Padded(new Edges(130, 30)).CentredAt(Anchor.Centre, 0, 140).Untouchable();
}

/*
 * Fades a label, and for ShowText also a ring, in and out on the black overlay. ShowText and
 * ShowVerse both go through Show, which starts everything from transparent. HideText only fades to
 * zero opacity; the node itself stays visible.
 */
namespace Sanzhao.UI;

/// <summary>The brush text in the middle of the black overlay.</summary>
public sealed class BlackScreenCtrl_TextPack : Component
{
    const float DropBelowTitle = 110;

    Label contentText => Node.Find<Label>("Content");
    Picture Ring => Node.Find<Picture>("Ring");

    public static Node Build() => new Node("TextPack")
    {
        new BlackScreenCtrl_TextPack(),
        Theme.Piece("Ring", "TitleRing").Tinted(Theme.Gold).Sized(900, 900),
        new Label("Content", face: Face.Title) { LineHeight = 1.7f },
    };

    public void ShowText(string content, float duration)
    {
        Show(content, duration, Theme.ChapterSize, drop: 0);
        // Has to come after Show, which kills the ring's tweens and zeroes its opacity.
        Ring.TweenOpacity(0.22f, duration);
    }

    public void ShowVerse(string content, float duration, bool belowTitle) =>
        Show(content, duration, Theme.TitleSize, belowTitle ? DropBelowTitle : 0);

    public void HideText(float duration)
    {
        contentText.TweenOpacity(0, duration);
        Ring.TweenOpacity(0, duration);
    }

    void Show(string content, float duration, float size, float drop)
    {
        // Stops a ring fade begun by an earlier ShowText, which could otherwise bring the ring up
        // behind a verse.
        Ring.KillTweens();
        (Node.Visible, Node.Position, Ring.Opacity) = (true, new Vector2(0, drop), 0);
        (contentText.Text, contentText.FontSize, contentText.Opacity) = (content, size, 0);
        contentText.TweenOpacity(1, duration);
    }
}

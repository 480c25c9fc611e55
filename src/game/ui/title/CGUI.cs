/*
 * Builds the closing screen and runs it. Build sets the component beside the picture, the button
 * and a black cover, and OnStart connects the button before ShowView fades the cover away. A click
 * then hides the screen and loads the start scene.
 */
namespace Sanzhao.UI;

/// <summary>The closing picture, whose one button leads back to the title.</summary>
public sealed class CGUI : Component
{
    const float FadeTime = 2;

    public static Node Build() => new Node("Canvas")
    {
        new CGUI(),
        new Picture("Picture", "Illustration/结局").Fill(),
        new Column("Colophon", gap: 28)
        {
            new Label("Finis", "全\n剧\n终", Theme.ChapterSize, Face.Title) { Color = Theme.Ink, LineHeight = 1.1f },
            Theme.Piece("Seal", "Seal").Sized(64, 64)
                .With(new Label("Name", "三\n招", 26, Face.Title) { Color = Theme.Paper, LineHeight = 1 }),
        }.At(Anchor.Top, 0, 170),
        Theme.Button("Button", "返回主菜单", width: 280).At(Anchor.Bottom, 0, -90),
        new Box("BlackImage", Color.Black).Fill().Blocking(),
    }.Fill();

    public void ShowView()
    {
        GameManager.Instance.ChangeGameMode(GameMode.Anim);
        Sound.Instance.StopBgMusic(isFading: true);
        var panel = Node.Find<Box>("BlackImage");
        (Node.Visible, panel.Visible, panel.Opacity) = (true, true, 1);
        // The cover blocks the pointer, so hiding it after the 2 second fade, not just making it
        // clear, is what frees the button beneath.
        panel.TweenOpacity(0, FadeTime).Then(() => panel.Visible = false);
    }

    public void Hide()
    {
        Node.Visible = false;
        GameManager.Instance.LoadScene(SceneName.Start);
    }

    protected override void OnStart()
    {
        Node.Find<Button>("Button").Clicked += Hide;
        ShowView();
    }
}

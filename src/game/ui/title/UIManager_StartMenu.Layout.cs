/*
 * Lays out the title screen as one tree, with the component that animates it as a child. The other
 * half of the class finds the entries, the picture, the name and the start marker by the names
 * given here, so a renamed node must be renamed there too.
 */
namespace Sanzhao.UI;

public sealed partial class UIManager_StartMenu
{
    const float MenuX = 960, FirstEntryY = 664, EntryStep = 96;

    /// <summary>
    /// The marker "buttonStartPos" lends its X to the entries before they slide in: centred at -260
    /// and 400 wide, an entry ends at -60, left of the canvas.
    /// </summary>
    public static Node Build() => new Node("Canvas")
    {
        new UIManager_StartMenu(),
        new Box("Paper", Theme.Paper).Fill(),
        new Picture("Panel", "Illustration/标题").Fill(),
        Atmosphere(),
        Theme.Piece("Zi", "Title").CentredAt(Anchor.TopLeft, MenuX - 30, 270),
        new Node("buttonStartPos").CentredAt(Anchor.TopLeft, -260),
        Entry("StartGame", "初入江湖", 0),
        Entry("Continue", "再续前缘", 1),
        Entry("System", "系统设置", 2),
        Entry("Exit", "退出游戏", 3),
        SystemWindow_StartMenu.Build(),
        BlackScreenCtrl.Build(),
    }.Fill();

    /// <summary>
    /// Rows count from 0 downwards, so row 3 is centred at 664 + 3 * 96 = 952.
    /// </summary>
    static Button Entry(string name, string caption, int row) => new Button(name, Theme.Sprite("Stroke"))
    {
        Theme.Heading("TextImg", caption, size: 46).Tinted(Theme.Paper).At(Anchor.Centre, -6),
    }.CentredAt(Anchor.TopLeft, MenuX, FirstEntryY + row * EntryStep).Sized(400, 78);

    static Node Atmosphere() => new Node("Atmosphere")
    {
        new Particles("Petals", new ParticleStyle(Assets.Sprite("Vfx/Petal"))
        {
            Rate = 3,
            Life = (9, 14),
            Speed = (60, 130),
            Direction = (120, 160),
            Sway = 26,
            Size = (12, 22),
            Spin = (-90, 90),
            Color = Theme.BrightRed with { A = 0.8f },
            FadeIn = 0.1f,
        }, playsAtOnce: true).At(Anchor.TopRight, 100, -40).Sized(1400, 300),
        Theme.Note("Version", $"版本 {GameDefine.InsideVersion}", Ground.Paper).At(Anchor.BottomRight, -28, -16),
    }.Fill();
}

/*
 * Lays out the dialogue player and puts its components on the nodes. The node names and their
 * nesting are a contract: PlotTalk, DialogView and DialogPanelPack find their parts by them when
 * PlotTalk.Init runs, so a renamed or moved node must be changed there too.
 */
namespace Sanzhao.Story.Dialog;

public sealed partial class PlotTalk
{
    /// <summary>
    /// MapScene.Layout finds the template by this name.
    /// </summary>
    [Template("Window/PlotTalk")]
    public static Node Build() => new Node("PlotTalk")
    {
        new Box("RaycastBlocker", Color.Clear).Fill().Blocking(),
        ChoicePanel().CentredAt(Anchor.Centre, 0, -130),
        TalkPanel().At(Anchor.Bottom, 0, -4).Sized(1640, 270),
        Theme.Button("SkipPlot", "跳过 (P)", width: 160, height: 48).At(Anchor.BottomRight, -150, -284),
        new DialogView(),
        new PlotTalk(),
    }.Fill();

    /// <summary>
    /// DialogPanelPack writes the speaker's name into the first Label under HPFrame, so a label
    /// placed ahead of NamePlate would receive it instead.
    /// </summary>
    static Node TalkPanel() => new("TalkPanelPack")
    {
        Theme.Panel("TalkBox", Ground.Paper).Fill().With(new Node("TalkMask")
        {
            Theme.Paragraph("ContentText", ground: Ground.Paper, size: Theme.DialogueSize).Fill(),
        }.FillDown(40, 40).Clipping()),
        Theme.Text("More", "▼", Ground.Paper, Theme.SmallSize).Tinted(Theme.Cinnabar).At(Anchor.BottomRight, -52, -28),
        new Node("HPFrame")
        {
            Theme.Panel("Frame").Fill(),
            new Picture("HPImage").Fill(12),
            Theme.Plaque("NamePlate", "", width: 300).CentredAt(Anchor.Bottom, 0, 14),
        }.At(Anchor.TopLeft, 36, -50).Sized(268, 268),
        new DialogPanelPack(),
    };

    /// <summary>
    /// The buttons number MostChoices, the same as the listener slots in DialogView, which are
    /// matched to them by index.
    /// </summary>
    static Column ChoicePanel() => new Column("ChoosePanelPack", gap: 20)
    {
        Theme.Panel("BgImage").Fill(),
        Theme.Heading("Title").Wide(860).Shrinking(),
        Theme.Divider(520),
        Enumerable.Range(0, DialogView.MostChoices).Select(index => Theme.Button($"Choice{index}", "", width: 820, height: 76)),
    }.Padded(new Edges(56, 44));
}

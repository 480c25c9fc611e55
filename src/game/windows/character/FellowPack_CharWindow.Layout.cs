/*
 * Lays out the party window: a summary line and a pager on top, one row of cards, and below them a
 * panel that holds either a hint or the chosen companion's details. Build puts the component
 * itself into the tree, and the component finds these nodes by name or path. Renaming a node
 * therefore means changing its lookup as well.
 */
namespace Sanzhao.Windows;

public sealed partial class FellowPack_CharWindow
{
    /// <summary>
    /// One bar per stage. Integer division drops a remainder, so the maximum must be a multiple of
    /// the stage size for the bars to cover it.
    /// </summary>
    const int Segments = FellowStateInfo.MaxAffinity / FellowStateInfo.AffinityPerStage;

    public static Node Build() => new Node("FellowPack")
    {
        new FellowPack_CharWindow(),
        Theme.Text("EquipSummary").At(Anchor.TopLeft, 32, 36),
        Theme.Pager().At(Anchor.TopRight, -28, 26),
        Theme.Note("Alone", "孤身一人，尚无伙伴同行").CentredAt(Anchor.Top, 0, 220),
        WindowParts.Slots("FellowContainer", itemsPerPage, columns: itemsPerPage, Card, gap: 7).At(Anchor.TopLeft, 24, 92),
        Theme.Inset("DesPack").FillAcross(24, 24).FillDown(376, 24).With(Theme.Note("HintText", "点选伙伴查看绝技与好感"), Details()),
    }.Fill();

    /// <summary>
    /// Slots renames this root to "Slot0", "Slot1" and so on; the names inside stay, and HpPack
    /// looks them up.
    /// </summary>
    static Node Card() => Theme.ListRow("Card", 150, 264).With(
        new Picture("HP").Sized(140, 140).At(Anchor.Top, 0, 12),
        Theme.Text("Name").At(Anchor.Top, 0, 156),
        Theme.Button("InTeamBtn", "", width: 122, height: 50).At(Anchor.Bottom, 0, -14),
        Theme.Piece("Highlight", "Seal").Sized(36, 36).At(Anchor.TopRight, -4, 4).With(Theme.Text("Text", "缘", size: Theme.SmallSize)));

    /// <summary>
    /// The two buttons at the end lie on the same spot, so ShowSkillDes shows at most one of them.
    /// </summary>
    static Node Details() => new Node("Shown")
    {
        Theme.Heading("CharName").At(Anchor.TopLeft, 28, 16),
        Theme.Paragraph("CharDesWords", size: Theme.SmallSize).Tinted(Theme.DimPaper).Sized(380, 130).At(Anchor.TopLeft, 28, 76),
        new Row("SkillTitlePack", gap: 14) { Theme.Note("Caption", "绝技"), Theme.Heading("SkillName", size: Theme.DialogueSize) }
            .At(Anchor.TopLeft, 452, 20),
        Theme.Paragraph("PropertyContent", size: Theme.SmallSize).Sized(456, 130).At(Anchor.TopLeft, 452, 76),
        new Row("AfinityPack", gap: 6)
        {
            Theme.Text("Caption", "好感").Aligned(Anchor.Left).Wide(68),
            Enumerable.Range(0, Segments).Select(_ => Theme.Bar("AfinityBG", Theme.BrightRed, 96)),
            Theme.Text("Number", size: Theme.LargeSize).Tinted(Theme.BrightGold).Wide(80),
        }.CentredAt(Anchor.BottomLeft, 360, -48),
        Theme.Button("PlotRewardBtn", "与之叙话", main: true, width: 190, height: 56).At(Anchor.BottomRight, -24, -20),
        Theme.Button("ItemRewardBtn", "收下赠礼", main: true, width: 190, height: 56).At(Anchor.BottomRight, -24, -20),
    }.Fill();
}

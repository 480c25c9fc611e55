/*
 * Lays out the medicine window: a veil, a grid of slots for one page, the page arrows, a
 * description pane and the use button. Init looks these parts up by paths such as
 * "Frame/ItemDes/Title", so a renamed or moved node needs the same change there.
 */
namespace Sanzhao.Battle;

public sealed partial class InventoryWindowInBattle
{
    /// <summary>
    /// The 24 slots of a page make 24 / 6 = 4 rows.
    /// </summary>
    const int SlotsPerRow = 6;

    public static Node Build() => new Node("InBattleInventoryWindow")
    {
        new InventoryWindowInBattle(),
        Theme.Veil(),
        Theme.Dialog("Frame", "药 囊", 1300, 720).With(
            new Grid("ItemPack", SlotsPerRow, gap: 14) { Enumerable.Range(0, itemsPerPage).Select(_ => ItemInInventory.Build()) }
                .At(Anchor.TopLeft, 56, 84),
            Theme.RoundButton("LeftButton", "ArrowLeft").At(Anchor.BottomLeft, 56, -40),
            Theme.RoundButton("RightButton", "ArrowRight").At(Anchor.BottomLeft, 734, -40),
            Theme.Note("Price", "每次服药消耗1点策略点，右键可直接服用").CentredAt(Anchor.BottomLeft, 427, -72),
            Theme.Inset("ItemDes").Sized(410, 490).At(Anchor.TopRight, -56, 84).With(
                Theme.Heading("Title").At(Anchor.Top, 0, 22),
                Theme.Divider(340).At(Anchor.Top, 0, 80),
                Theme.Paragraph("DesDetail").FillAcross(28, 28).FillDown(108, 20)),
            Theme.Button("UseItem", "使用", main: true).CentredAt(Anchor.BottomRight, -261, -72)),
    }.Fill();
}

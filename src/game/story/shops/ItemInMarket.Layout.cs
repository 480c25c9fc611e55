/*
 * Builds the node trees for the goods on offer: the empty shelf, the pane for the chosen offer,
 * and one row per slot. The node names are a contract, since Initialization, Present and the shop
 * windows find their parts by these paths.
 */
namespace Sanzhao.Story.Shops;

public sealed partial class ItemInMarket
{
    public static Grid Shelf() => new("ItemPack", columns: 2, gap: 16, rowGap: 14);

    /// <summary>The chosen offer at the top of a panel, which leaves its lower part to the trade.</summary>
    public static Picture Details() => Theme.Panel("DesPack").With(
        new Picture("LevelBG").At(Anchor.TopLeft, 48, 44).Sized(128, 128),
        new Picture("Icon").At(Anchor.TopLeft, 52, 48).Sized(120, 120),
        Theme.Heading("Name").At(Anchor.TopLeft, 200, 82),
        Theme.Paragraph("Text").At(Anchor.Top, 0, 196).FillAcross(48, 48).Tall(220),
        Theme.Note("Prompt", "点选左侧的货物").At(Anchor.Top, 0, 210),
        Theme.Divider(480).At(Anchor.Top, 0, 428));

    /// <summary>
    /// The component sits on the row itself, which is why its Node can be cast to Button.
    /// </summary>
    static Node Build(int index) => Theme.ListRow($"Offer{index}", width: 400, height: 136).With(new ItemInMarket()).With(
        new Node("ItemFrame")
        {
            new Picture("LevelBG").Fill(4),
            new Picture("ItemImage").Fill(10),
            Theme.Piece("Frame", "Slot").Fill(),
        }.At(Anchor.Left, 14).Sized(Theme.SlotSize, Theme.SlotSize),
        new Column("DesPack", gap: 8, align: Anchor.TopLeft)
        {
            Theme.Text("Name", size: Theme.LargeSize).Aligned(Anchor.Left).Wide(236).Shrinking(),
            Theme.IconValue("Money", "金钱"),
        }.At(Anchor.Left, 146));
}

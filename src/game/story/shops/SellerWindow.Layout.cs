namespace Sanzhao.Story.Shops;

public sealed partial class SellerWindow
{
    [Template("Prefab/SellerPack")]
    public static Node Build() => new Node("SellerPack")
    {
        Theme.Veil(),
        // A whole scroll of its own, laid exactly over the encounter window that it opens from, so that nothing of that one shows.
        Theme.Window("Panel", "收购").With(
            Theme.Note("Remark", "今日只收这七样，过时不候。", Ground.Paper).At(Anchor.TopLeft, 96, 124),
            ItemInMarket.Shelf().At(Anchor.BottomLeft, 88, -64),
            ItemInMarket.Details().At(Anchor.BottomRight, -80, -64).Sized(620, 680),
            new Column("Deal", gap: 16)
            {
                new Row("Sums", gap: 40) { Sum("CurrentHave", "持有"), Sum("Amount", "卖出"), Sum("Price", "得银") },
                Theme.Slider("Slider", 460),
                Theme.Button("SellButton", "出售", main: true, width: 280),
            }.At(Anchor.BottomRight, -80, -100).Wide(620)),
        new SellerWindow(),
    }.Fill();

    static Row Sum(string name, string caption) =>
        new(name, gap: 10) { Theme.Text("Title", caption), Theme.Text("Value", "0", size: Theme.LargeSize).Tinted(Theme.BrightGold) };
}

/*
 * Lays out the shop window: shelf on the left, details on the right, purse and buy button below
 * them. ShopWindowBase finds these nodes by name.
 */
namespace Sanzhao.Story.Shops;

public partial class ShopWindowBase
{
    /// <summary>
    /// Four shops share this one tree. The title and the money are left blank here, and
    /// OnClickFunctionBtn fills them in.
    /// </summary>
    [Template("Window/CangLinWindow"), Template("Window/BarWindow"), Template("Window/DoctorWindow"), Template("Window/MarketWindow")]
    public static Node Build() => Theme.Window("ShopWindow").With(Theme.FullPack().With(
        Theme.Heading("Title", ground: Ground.Paper, size: Theme.TitleSize).At(Anchor.TopLeft, 8, 4),
        ItemInMarket.Shelf().At(Anchor.BottomLeft, 0, -8),
        ItemInMarket.Details().At(Anchor.TopRight).Sized(636, 700),
        new Row("MoneyTitle", gap: 10)
        {
            Theme.Text("Title", "身上银两"),
            Theme.Icon("金钱", 38),
            Theme.Text("MoneyValue", size: Theme.LargeSize).Tinted(Theme.BrightGold),
        }.CentredAt(Anchor.BottomRight, -318, -160),
        Theme.Button("BuyButton", "购买", main: true, width: 280, height: 72).CentredAt(Anchor.BottomRight, -318, -80)));
}

/*
 * Builds the bag's node tree, in which the names form the paths that UIAnim_Inventory and the
 * window's own lookups use, so a renamed node must be renamed there too.
 */
namespace Sanzhao.Windows;

public sealed partial class InventoryWindow
{
    /// <summary>
    /// The order of the tabs and of the quality options matters: a tab's index is compared with an
    /// item's type and an option's with its level, and the fifth option, index 4, filters nothing.
    /// </summary>
    [Template("Window/InventoryWindow")]
    public static Node Build() => Theme.Window("InventoryWindow", "背 包").With(new InventoryWindow()).With(
        new UIAnim_Inventory(["TitleFrame", "Page/Tags", "Page/Shelf"], ["Page/Shelf/UseItem", "Page/Quality"], "Page/Shelf/Hint")).With(
        new Node("Page")
        {
            WindowParts.UnderTabs("Shelf").With(
                WindowParts.Slots("ItemPack", itemsPerPage, columns: 8, ItemInInventory.Build).At(Anchor.TopLeft, 36, 32),
                Theme.Note("Hint", "右键点击物品可直接使用").At(Anchor.BottomLeft, 38, -32),
                Theme.Pager().At(Anchor.BottomLeft, 424, -20),
                Description.Sheet("ItemDes", "点选物品查看详情").Sized(372, 514).At(Anchor.TopRight, -32, 32).With(
                    Theme.Note("TutorialDes", "习得的武学须在人物的武学页\n上阵，才能带入战斗").Tinted(Theme.BrightGold).At(Anchor.Bottom, 0, -18)),
                Theme.Button("UseItem", "使用", main: true, width: 260).At(Anchor.BottomRight, -88, -18)),
            WindowParts.TabsOnTop("Tags", 140, "药材", "食物", "秘籍", "特殊"),
            Theme.DropDown("Quality", 220, "白色品质", "绿色品质", "蓝色品质", "紫色品质", "全部品质").At(Anchor.TopRight, -48, -2),
        }.AsPage());
}

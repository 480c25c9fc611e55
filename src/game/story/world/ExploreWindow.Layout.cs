/*
 * Lays out the panel for searching a wild place. Forest and Mountain share it and differ in the
 * description and in the component attached, which decides what a search can yield. ExploreWindow
 * finds the nodes by name.
 */
namespace Sanzhao.Story.World;

public partial class ExploreWindow
{
    [Template("Window/MilinWindow")]
    public static Node Forest() => Layout("林深草密，有失落的钱物，也有野味山珍。").With(new MilinWindow());

    [Template("Window/BackMountWindow")]
    public static Node Mountain() => Layout("山径少人，石缝里有药草，也有前人遗物。").With(new BackMountWindow());

    /// <summary>
    /// DesDetail and RewardPack have the same place and size, and ExploreWindow shows one at a
    /// time. The progress bar also lies within that area, from 316 down where the pack spans 176 to
    /// 426; this works because the reward text is blank while the bar is shown.
    /// </summary>
    static Node Layout(string description) => Theme.Window("ExploreWindow").With(Theme.Panel("RightPanel", Ground.Paper).AsRightHalf().With(
        Theme.Heading("Title", "探索", Ground.Paper, Theme.TitleSize).At(Anchor.Top, 0, 40),
        Theme.Divider(420).At(Anchor.Top, 0, 120),
        Theme.Inset("Inset", Ground.Paper).At(Anchor.Top, 0, 156).Sized(620, 290),
        Theme.Paragraph("DesDetail", $"{description}\n每探一回，耗去一点行动力。\n走得深了，难免撞上不好惹的东西。", Ground.Paper)
            .Aligned(Anchor.Centre).At(Anchor.Top, 0, 176).Sized(556, 250),
        new Node("RewardPack")
        {
            Theme.Paragraph("RewardMoney", ground: Ground.Paper, size: Theme.LargeSize).Aligned(Anchor.Centre).Fill(),
        }.At(Anchor.Top, 0, 176).Sized(556, 250),
        Theme.Bar("ProgressPack", Theme.Jade, width: 480).At(Anchor.Top, 0, 316)
            .With(Theme.Text("ProgressDes", "探索中……", Ground.Paper).At(Anchor.Top, 0, -52)),
        new Row("ActionText", gap: 10)
        {
            Theme.Icon("行动", 44),
            Theme.Text("Title", "剩余行动力", Ground.Paper, Theme.LargeSize),
            Theme.Text("Value", "0", Ground.Paper, Theme.LargeSize),
        }.At(Anchor.Top, 0, 488),
        Theme.Button("ExploreButton", "探索", main: true, width: 280, height: 76).At(Anchor.Bottom, 0, -52)));
}

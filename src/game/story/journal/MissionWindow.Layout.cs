/*
 * Lays out the journal window and attaches the components that drive its tabs, title list and
 * steps. Build makes the fixed frame, while TitleItem, StepLine and NoTitles make the pieces that
 * depend on what the journal holds.
 */
namespace Sanzhao.Story.Journal;

public sealed partial class MissionWindow
{
    /// <summary>
    /// Shared by the title rows and the empty note; the scroll area around them is 24 wider.
    /// </summary>
    const float ListWidth = 400;

    /// <summary>
    /// Each numeral becomes one chapter tab. ChaptTabs_MissionWindow only shows or hides existing
    /// tabs, so a ninth chapter needs a ninth entry here.
    /// </summary>
    static readonly string[] numToChinse = ["一", "二", "三", "四", "五", "六", "七", "八"];

    [Template("Window/MissionWindow")]
    public static Node Build() => Theme.Window("MissionWindow", "日志").With(new Node("Page")
    {
        Theme.Tabs("Tags", 197, "主线", "支线").At(Anchor.TopLeft, 0, 8),
        Theme.Tabs("ChaptTabs", 122, numToChinse.Select(number => $"第{number}章")).With(new ChaptTabs_MissionWindow())
            .At(Anchor.TopLeft, 450, 8),
        Theme.Scroll("TitleList", new Column("Content", gap: 8).At(Anchor.TopLeft)).With(new TitleList_MissionWindow())
            .At(Anchor.BottomLeft).Sized(ListWidth + 24, 624),
        Theme.Panel("StepPart").With(new StepPart_MissionWindow()).At(Anchor.BottomRight).Sized(1040, 636).With(
            Theme.Scroll("Viewport", new Column("Content", gap: 18, align: Anchor.TopLeft)
            {
                Theme.Heading("PartDes", size: Theme.LargeSize),
            }.At(Anchor.TopLeft)).FillAcross(52, 28).FillDown(36, 36)),
    }.AsPage()).With(new UIAnim_Mission("Page")).With(new MissionWindow());

    /// <summary>
    /// A null mark adds no piece to the row.
    /// </summary>
    internal static Button TitleItem(string title, string? mark) => Theme.ListRow("Title", title, ListWidth)
        .With(mark is null ? [] : [Theme.Piece("FinishStat", mark).At(Anchor.Right, -20).Sized(44, 44)]);

    /// <summary>
    /// Bullet 24, gap 16 and text 890 add up to 930, which must stay within the 1040 of StepPart.
    /// </summary>
    internal static Row StepLine(string text) => new("Step", gap: 16, align: Anchor.TopLeft)
    {
        new Node("Bullet") { Theme.Piece("Icon", "DiamondChosen").Sized(22, 22) }.Sized(24, 38),
        Theme.Paragraph("Text", text).Wide(890),
    };

    internal static Node NoTitles() => Theme.Note("NoTitles", "本章尚无记载", Ground.Paper).Sized(ListWidth, 120);
}

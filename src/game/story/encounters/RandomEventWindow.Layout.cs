/*
 * Builds the node tree of the encounter window: a row of tabs and two pages in the same space, of
 * which RandomEventWindow shows one at a time. The components attached here find their nodes by
 * path, such as "Page/EventPack" or "Terms/Days/Value", so a name changed here must be changed in
 * those lookups too. The faction entries are built with the window, while
 * EventPack_RandomEventWindow calls EventEntry at run time for each new row.
 */
namespace Sanzhao.Story.Encounters;

public sealed partial class RandomEventWindow
{
    /// <summary>
    /// Shared by the rows of both lists; the scroll view of the encounters is 24 wider than its
    /// rows.
    /// </summary>
    const float ListWidth = 500;

    [Template("Window/RandomEventWindow")]
    public static Node Build() => Theme.Window("RandomEventWindow", "奇遇").With(new Node("Page")
    {
        Theme.Tabs("Tabs", 200, "奇遇", "阵营").With(new Tabs_RandomEventWindow()).At(Anchor.TopLeft),
        EventPack().Fill(),
        FactionPack().Fill(),
    }.AsPage()).With(new UIAnim_RandomEvent("TitleFrame", "Page")).With(new RandomEventWindow());

    /// <summary>
    /// SingleRanEvent casts its own node to Button, so it must sit on the row itself and not on a
    /// child.
    /// </summary>
    internal static Button EventEntry() => Theme.ListRow("Event", ListWidth, height: 96).With(new SingleRanEvent()).With(
        new Column("Names", align: Anchor.TopLeft)
        {
            Theme.Text("Name", size: Theme.LargeSize).Aligned(Anchor.Left).Wide(330).Shrinking(),
            Theme.Note("Faction").Tinted(Theme.BrightGold),
        }.At(Anchor.Left, 28),
        Theme.Text("Days").At(Anchor.Right, -28));

    /// <summary>
    /// "Content" starts empty and receives the pooled rows later. The reward button has no caption
    /// here because each encounter brings its own btnTxt.
    /// </summary>
    static Node EventPack() => new("EventPack")
    {
        Theme.Scroll("List", new Column("Content", gap: 10).At(Anchor.TopLeft)).At(Anchor.BottomLeft).Sized(ListWidth + 24, 632),
        DetailPanel().With(
            Theme.Paragraph("Des", size: Theme.LargeSize).At(Anchor.Top, 0, 140).FillAcross(64, 64).Tall(210),
            Theme.Inset("Terms").At(Anchor.Top, 0, 362).FillAcross(56, 56).Tall(196).With(
                Term("Faction", "阵营", 220).At(Anchor.TopLeft, 32, 18),
                Term("Days", "期限", 220).At(Anchor.TopLeft, 440, 18),
                Term("Condition", "所需", 670).At(Anchor.TopLeft, 32, 74),
                Term("Reward", "酬谢", 670).At(Anchor.TopLeft, 32, 130)),
            Theme.Button("RewardBtn", "", main: true, width: 280, height: 72).At(Anchor.Bottom, 0, -38)),
        new EventPack_RandomEventWindow(),
    };

    /// <summary>
    /// The name serves the lookups and the caption is what the player reads; only "Value" is filled
    /// in at run time.
    /// </summary>
    static Row Term(string name, string caption, float width) => new(name, gap: 24)
    {
        Theme.Text("Title", caption).Tinted(Theme.BrightGold),
        Theme.Text("Value").Aligned(Anchor.Left).Sized(width, 46).Shrinking(),
    };

    /// <summary>
    /// Enum.GetValues yields the factions in order of value, and the page casts positions back to
    /// Faction, so the values must run from 0 without gaps.
    /// </summary>
    static Node FactionPack() => new("FactionPack")
    {
        new Column("List", gap: 10) { Enum.GetValues<Faction>().Select(FactionEntry) }.At(Anchor.BottomLeft, 0, -2),
        DetailPanel().With(Theme.Scroll("Scroll", new Column("Content", gap: 22, align: Anchor.TopLeft)
        {
            Theme.Paragraph("Introduction").Wide(800),
            Theme.Heading("HistoryTitle", "事迹", size: Theme.LargeSize),
            Theme.Paragraph("History").Wide(800),
        }.At(Anchor.TopLeft)).At(Anchor.Top, 0, 140).FillAcross(64, 44).Tall(524)),
        new FactionPack_RandomEventWindow(),
    };

    /// <summary>
    /// SingleFactionItem looks up "Affinity/BarFill", a node that Theme.Bar has to supply. The
    /// label "Name" stays empty until SetFaction fills it.
    /// </summary>
    static Button FactionEntry(Faction faction) => Theme.ListRow($"{faction}", ListWidth, height: 118).With(new SingleFactionItem()).With(
        Theme.Heading("Name").At(Anchor.TopLeft, 28, 12),
        Theme.Bar("Affinity", Theme.BrightGold, width: 380, height: 20).At(Anchor.BottomLeft, 28, -22),
        Theme.Text("Number").CentredAt(Anchor.BottomRight, -52, -32),
        Theme.Button("Reward", "领取谢礼", main: true, width: 150, height: 48).At(Anchor.TopRight, -20, 14));

    /// <summary>
    /// Both pages rely on the name "Title". The heading and divider take the top, so each page
    /// starts its own content at 140, below the divider at 108.
    /// </summary>
    static Picture DetailPanel() => Theme.Panel("Detail").At(Anchor.Right).Sized(936, 700).With(
        Theme.Heading("Title", size: Theme.TitleSize).At(Anchor.Top, 0, 32),
        Theme.Divider(520).At(Anchor.Top, 0, 108));
}

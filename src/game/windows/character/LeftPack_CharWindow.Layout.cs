/*
 * Lays out the hero's side of the character window as three packs under a row of tabs: vitals and
 * accessories, equipped manuals, companions in battle. The packs must stand in the same order as
 * the tab captions, because OnClickTab matches them by index. The component finds the nodes by
 * name, and several names come from enum values or indexes, so they change with those.
 */
namespace Sanzhao.Windows;

public sealed partial class LeftPack_CharWindow
{
    public static Node Build() => new("LeftPack")
    {
        new LeftPack_CharWindow(),
        WindowParts.UnderTabs("Packs", Ground.Paper).With(Hero(), EquippedManuals(), Companions()),
        WindowParts.TabsOnTop("Tabs", 145, "属性", "武学", "伙伴"),
    };

    static Node Hero() => new Node("CharBasePack")
    {
        Theme.Piece("Ring", "TitleRing").Tinted(Theme.Gold with { A = 0.4f }).Sized(330, 330).At(Anchor.Top, 0, 30),
        new Picture("Figure", "Figure/凌无厌").Sized(256, 400).At(Anchor.Top, 0, 12),
        new Row("Char", gap: 212) { Enum.GetValues<AccPos>().Select(AccessorySlot) }.At(Anchor.Top, 0, 266),
        Theme.NameTag("CharAttrBg", "").At(Anchor.Top, 0, 416),
        new Column("BaseAttris", gap: 10)
        {
            Gauge("Health", "气血", Theme.Cinnabar),
            Gauge("Hunger", "饱腹", Theme.Gold),
            new Row("Forces", gap: 4) { Attribute("Neili", "内力").Wide(208), Attribute("Tili", "体力").Wide(208) },
        }.At(Anchor.Bottom, 0, -30),
    }.Fill();

    /// <summary>
    /// The enum name serves twice: as the node name that InitAccSlot looks up and as the heading
    /// the player reads.
    /// </summary>
    static Node AccessorySlot(AccPos place) => SlotFace.Build($"{place}", 108).With(
        Theme.Heading("Place", $"{place}", Ground.Paper).Tinted(Theme.Cinnabar).At(Anchor.Top, 0, -54));

    /// <summary>
    /// The gauge may be left out, as for Neili and Tili; Vital then finds no bar and shows numbers
    /// alone.
    /// </summary>
    static Row Attribute(string name, string caption, params IEnumerable<Node> gauge) => new(name, gap: 8)
    {
        Theme.Icon(caption, 34),
        Theme.Note("Caption", caption, Ground.Paper),
        gauge,
        Theme.Text("Number", ground: Ground.Paper, size: Theme.SmallSize),
    };

    /// <summary>
    /// Puts a bar between caption and number. Vital reaches its fill as "FillBG/BarFill", so the
    /// bar's name matters.
    /// </summary>
    static Row Gauge(string name, string caption, Color color) => Attribute(name, caption, Theme.Bar("FillBG", color, 204)).Wide(420);

    /// <summary>
    /// The grid has as many slots as manuals may be equipped, and slot n shows entry n of
    /// Data.equippedMiji.
    /// </summary>
    static Node EquippedManuals() => new Node("EquipSkillPack")
    {
        Theme.Heading("Title", "上阵武学", Ground.Paper).At(Anchor.Top, 0, 34),
        WindowParts.Slots("SkillList", StaticData.maxEquippedSkill, columns: 3, () => SlotFace.Build(size: 124), gap: 20, rowGap: 30)
            .At(Anchor.Top, 0, 112),
        Theme.Note("Hint", "右键点击可直接上阵或下阵", Ground.Paper).At(Anchor.Bottom, 0, -36),
    }.Fill();

    static Node Companions() => new Node("InTeamFellowPack")
    {
        Theme.Heading("Title", "上阵伙伴", Ground.Paper).At(Anchor.Top, 0, 34),
        new Row("FellowList", gap: 10) { Enumerable.Range(0, GameData.MaxFellowsInBattle).Select(CompanionCard) }.At(Anchor.Top, 0, 104),
    }.Fill();

    /// <summary>
    /// The index goes into the name alone; ShowFellows fills the cards by their order in the row.
    /// </summary>
    static Node CompanionCard(int index) => Theme.Inset($"Fellow{index}", Ground.Paper).Sized(210, 508).With(
        Theme.Note("Vacancy", "虚位以待", Ground.Paper),
        new Picture("HP").Sized(230, 360).At(Anchor.Top, 0, 8),
        Theme.Paragraph("LineText", ground: Ground.Paper, size: Theme.SmallSize).FillAcross(14, 10).FillDown(382, 10));
}

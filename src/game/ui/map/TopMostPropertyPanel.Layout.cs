/*
 * Builds the node tree of the status bar. Most parts hang from the top left at fixed offsets, in
 * two rows or on the middle line between them. The other half of the class finds its labels, fills
 * and icon by node path, such as "Health/BarBG/BarFill", so a renamed or moved node must be
 * changed there too.
 */
namespace Sanzhao.UI;

public sealed partial class TopMostPropertyPanel
{
    const float UpperRow = 25, LowerRow = 62, Middle = 44;
    const string LowHealth = "<color=#FF7A66>气血不足</color>，尽快疗伤";

    public static Node Build() => new Node("TopMostProperties")
    {
        new TopMostPropertyPanel(),
        Theme.Piece("Beam", "TopBar").At(Anchor.Top),
        Day().At(Anchor.TopLeft, 12),
        Place(Vital("Health", "气血", "BarHealth"), 184, UpperRow),
        Place(Vital("Hunger", "饱腹", "BarHunger"), 184, LowerRow),
        new Node("GongLiPack")
        {
            Place(Number("Neili", "内力", Theme.SmallSize), 0, UpperRow),
            Place(Number("Tili", "体力", Theme.SmallSize), 0, LowerRow),
        }.At(Anchor.TopLeft, 660),
        Separator(872),
        Place(Number("ActionBar", "行动", Theme.LargeSize), 896, Middle),
        Place(Number("MoneyPack", "金钱", Theme.LargeSize), 1064, Middle),
        Separator(1280),
        Theme.Icon("药效", 52, "SupplyEffect").CentredAt(Anchor.TopLeft, 1326, Middle).With(new ToolTipSetting()),
        Place(StatUI.Build("CharacterStatUI", isPlayer: true), 1364, Middle),
        new Button("SystemSettings", Theme.Sprite("Icon/系统")) { HoverGrowth = 0.1f }.CentredAt(Anchor.TopRight, -58, Middle).Sized(54, 54),
        Place(Theme.NameTag("LowHealthHint", LowHealth, Theme.SmallSize), 184, 116).With(new Pulse(0.7f, 1.4f)),
    }.At(Anchor.Top).FillAcross().Tall(136);

    /// <summary>
    /// Pivots the node on its left edge, so that middle is the height of its centre line, whatever
    /// its own height.
    /// </summary>
    static Node Place(Node node, float left, float middle) => node.At(Anchor.TopLeft, left, middle).Pivoted(Anchor.Left);

    /// <summary>
    /// Centred on 44 and 52 tall, the line runs from 18 to 70 and so spans both rows.
    /// </summary>
    static Node Separator(float left) => Place(new Box("Separator", Theme.Gold with { A = 0.4f }).Sized(1.5f, 52), left, Middle);

    /// <summary>
    /// The "1" only stands until UpdateCurrentDay writes the real day.
    /// </summary>
    static Node Day() => Theme.Piece("Time", "DayTag").With(new Row("TitleBG", gap: 3)
    {
        Theme.Text("Before", "第", size: Theme.SmallSize).Tinted(Theme.BrightGold),
        new Label("Value", "1", Theme.HeadingSize),
        Theme.Text("After", "日", size: Theme.SmallSize).Tinted(Theme.BrightGold),
    }.CentredAt(Anchor.Top, 0, 48));

    /// <summary>
    /// The Pulse on the fill is switched by UpdateBar, which finds it with Get, so the fill must
    /// keep one.
    /// </summary>
    static Row Vital(string name, string vital, string fill) => new(name, gap: 8)
    {
        Theme.Icon(vital, 30),
        Theme.Note("Caption", vital),
        Theme.Piece("BarBG", "BarTrack").Sliced(6, 6).Sized(246, 22)
            .With(Theme.Piece("BarFill", fill).Fill(3).With(new Pulse(0.25f, 0.9f))),
        new Label("Value", size: Theme.SmallSize),
    };

    static Row Number(string name, string caption, float size) => new(name, gap: 8)
    {
        Theme.Icon(caption, size * 1.36f),
        Theme.Note("Caption", caption),
        new Label("Value", size: size),
    };
}

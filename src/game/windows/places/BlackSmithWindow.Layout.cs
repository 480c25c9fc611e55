/*
 * Builds the forge window: attack and defence panels with an upper and a lower bound each, the
 * forgings left, and the hero's action points and money. The four bound rows have the same inner
 * names, so the other half of the class tells them apart by path, such as AtkPack/UpLimitText.
 * Names here must stay in step with those paths.
 */
namespace Sanzhao.Windows;

public sealed partial class BlackSmithWindow
{
    [Template("Window/BlackSmithWindow")]
    public static Node Build() => Theme.Window("BlackSmithWindow").With(new BlackSmithWindow()).With(ForgePanel());

    /// <summary>
    /// The price note takes its figures from ForgeStep and the cost that is charged, so text and
    /// effect agree. The ranges end at 204 + 160 = 364 of the panel's 446, which leaves 82 for the
    /// forgings left.
    /// </summary>
    static Node ForgePanel() => Theme.Panel("RightPanel", Ground.Paper).AsRightHalf().With(
        Theme.Heading("Title", "锻造", Ground.Paper, Theme.TitleSize).At(Anchor.Top, 0, 28),
        Theme.Note("Price", $"每次锻造提升{ForgeStep}点，花费{StaticData.blackSmithCostMoney}两银子与1点行动力", Ground.Paper).At(Anchor.Top, 0, 106),
        Theme.Panel("ButtonPack").Sized(652, 446).At(Anchor.Top, 0, 152).With(
            Range("AtkPack", "攻击", Theme.BrightRed).At(Anchor.Top, 0, 28),
            Range("DefPack", "防御", Theme.BrightBlue).At(Anchor.Top, 0, 204),
            new Row("CraftingLimit", gap: 12)
            {
                Theme.Note("Caption", "本章剩余锻造次数"),
                Theme.Text("CraftingNum", size: Theme.LargeSize).Tinted(Theme.BrightGold),
            }.At(Anchor.Bottom, 0, -28)),
        WindowParts.Reading("ActionText", "行动", "行动力").CentredAt(Anchor.Bottom, -140, -56),
        WindowParts.Reading("MoneyText", "金钱", "银两").CentredAt(Anchor.Bottom, 140, -56));

    static Node Range(string name, string kind, Color color) => Theme.Inset(name).Sized(592, 160).With(
        Theme.Icon(kind, 76).CentredAt(Anchor.Left, 84, -24),
        Theme.Heading("Kind", kind, size: Theme.DialogueSize).Tinted(color).CentredAt(Anchor.Left, 84, 44),
        Bound("UpLimitText", "上限").At(Anchor.TopRight, -22, 16),
        Bound("DownLimitText", "下限").At(Anchor.BottomRight, -22, -16));

    /// <summary>
    /// ValueText is left without text here; the window fills it on opening and after a forging.
    /// </summary>
    static Node Bound(string name, string caption) => new Row(name, gap: 16)
    {
        Theme.Text("Caption", caption).Tinted(Theme.DimPaper),
        Theme.Text("ValueText", size: Theme.HeadingSize).Tinted(Color.White).Wide(130),
        Theme.Button("ForgeBtn", "锻造", main: true, width: 150, height: 56),
    };
}

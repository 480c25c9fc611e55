/*
 * Builds the training hall for a given title and stat, so that subclasses differ only in wording.
 * The right panel holds two layers: the choice of a manual, and the training view with the studied
 * manual, the price, the hero's readings and the train button.
 */
namespace Sanzhao.Windows;

public abstract partial class TrainWindow
{
    /// <summary>
    /// The doubled braces leave {0} and {1} in the finished text, to be filled with the lowest and
    /// highest gain later. ProgressPack lies over FunctionBtn: it spans 34 to 110 above the bottom
    /// edge and the button 36 to 108, so the bar covers it when both are visible.
    /// </summary>
    protected static Node Layout(string title, string stat) => Theme.Window("TrainWindow").With(
        Theme.Panel("RightPanel", Ground.Paper).AsRightHalf().With(
            Theme.Heading("Title", title, Ground.Paper, Theme.TitleSize).At(Anchor.Top, 0, 28),
            PickMijiPack_TrainWindow.Build(),
            new Node("PickedMijiPack")
            {
                StudiedManual().At(Anchor.Top, 0, 114),
                Theme.Text("DesDetail2", $"每次修炼提升{stat}上限 {{0}}～{{1}} 点", Ground.Paper).At(Anchor.Top, 0, 440),
                Theme.Note("Price", $"花费1点行动力与{StaticData.TrainHungerCost}点饱腹", Ground.Paper).At(Anchor.Top, 0, 478),
                new Row("AttrPack", gap: 44)
                {
                    WindowParts.Reading("ActionText", "行动", "行动力"),
                    WindowParts.Reading("HungerText", "饱腹", "饱腹"),
                    WindowParts.Reading("StatText", stat, $"{stat}上限"),
                }.At(Anchor.Top, 0, 526),
                Theme.Button("FunctionBtn", "修炼", main: true, width: 280, height: 72).At(Anchor.Bottom, 0, -36),
                Theme.Bar("ProgressPack", Theme.Jade, width: 400, height: 76).At(Anchor.Bottom, 0, -34)
                    .With(Theme.Outlined("ProgressDes", "修炼中……", Theme.LargeSize)),
            }.Fill()));

    /// <summary>
    /// The progress bar and the Learned stroke share one place, centred at heights 228 and 240, and
    /// would overlap if shown together. The slot is made untouchable, as it only displays the
    /// manual.
    /// </summary>
    static Node StudiedManual() => Theme.Panel("SkillPack").Sized(652, 310).With(
        SlotFace.Build("SkillSlot", 136).At(Anchor.TopLeft, 44, 40).Untouchable(),
        Theme.Bar("SkillFillBG", Theme.Gold, width: 150).CentredAt(Anchor.TopLeft, 112, 228)
            .With(Theme.Note("Caption", "参悟进度").At(Anchor.Top, 0, 30)),
        Theme.Stroke("Learned").Sized(180, 56).CentredAt(Anchor.TopLeft, 112, 240)
            .With(Theme.Heading("Text", "已习得", size: Theme.DialogueSize)),
        Theme.Paragraph("DesDetail", size: Theme.SmallSize).Aligned(Anchor.Left).FillAcross(224, 30).FillDown(24, 24));
}

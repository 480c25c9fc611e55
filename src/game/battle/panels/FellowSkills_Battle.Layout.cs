/*
 * Lays out the row of companion buttons and the hint shown beside it the first time. The buttons
 * must stay ahead of the hint among the children, because Init takes the first ButtonCount of them
 * and casts each to Picture. The hint and its Close button are found by name.
 */
namespace Sanzhao.Battle;

public sealed partial class FellowSkills_Battle
{
    public static Node Build() => new Row("FellowSkills", gap: 10)
    {
        new FellowSkills_Battle(),
        Enumerable.Range(0, ButtonCount).Select(FellowButton),
        new Column("FirstTimeHint")
        {
            Theme.Panel("Panel", Ground.Paper).Fill(),
            Theme.Paragraph("Text", "点击伙伴即可施展其绝技，不耗策略点，用后须歇上几回合。", Ground.Paper, Theme.SmallSize).Wide(310),
            Theme.CloseButton().Sized(48, 48).CentredAt(Anchor.TopRight, -8, 8).Floating(),
        }.Padded(new Edges(28, 24)).At(Anchor.TopLeft, 0, -12).Pivoted(Anchor.BottomLeft).Floating(),
    };

    /// <summary>
    /// Starts with the plain frame; the hover and click handlers swap it for the lit one and back.
    /// </summary>
    static Picture FellowButton(int index) => new Picture($"Fellow{index}", fellowFrams.Plain)
    {
        new EventTriggerScriptable(),
        new ToolTipSetting(),
        new Picture("Highlight", "Battle/FellowReady").Fill(-16),
        new Picture("Pic").Fill(8),
        new Picture("CDMask", "Battle/FellowMask") { FillFrom = FillFrom.Anticlockwise }
            .With(Theme.Outlined("CDText", size: Theme.TitleSize)).Fill(),
        Theme.Outlined("SkillName").CentredAt(Anchor.Bottom, 0, -4),
    }.Sized(128, 128);
}

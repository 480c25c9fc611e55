/*
 * Builds the encounter pop-up with a plaque, a text and as many buttons as Options. The
 * OptionWindow component looks up "Panel/EventText" and collects the buttons by type, so their
 * order here decides which answer each one shows.
 */
namespace Sanzhao.Story.Encounters;

public sealed partial class OptionWindow
{
    [Template("Prefab/OptionPack")]
    public static Node Build() => new Node("OptionPack")
    {
        Theme.Veil(),
        new Column("Panel", gap: 20)
        {
            Theme.Panel("BgImage", Ground.Paper).Fill(),
            Theme.Plaque("TitleFrame", "奇遇").CentredAt(Anchor.Top, 0, 6).Floating(),
            Theme.Paragraph("EventText", ground: Ground.Paper, size: Theme.LargeSize).Aligned(Anchor.Left).Sized(780, 220),
            Enumerable.Range(0, Options).Select(index => Theme.Button($"Choice{index}", "", width: 640)),
        }.Padded(new Edges(64, 56)),
        new OptionWindow(),
    }.Fill();
}

/*
 * Builds the node tree of a manual, on top of the common parts from Blank. The pictures and texts
 * here are only starting values: ShowValue and ShowCosts fill them in for each deal. The face is
 * null because its picture depends on the manual's level.
 */
namespace Sanzhao.Battle;

// The title and all three costs keep to the left half, which stays in view in a crowded hand.
public sealed partial class SingleMijiCard
{
    public static Node Build() => Blank("MijiCard", new SingleMijiCard(), null).With(
        new Picture("SkillImage").Sized(88, 88).CentredAt(Anchor.TopLeft, 86, 72),
        new Label("Title", size: 25, face: Face.Title) { LineHeight = 1.05f, MinFontSize = Theme.TinySize }
            .Tinted(Theme.Ink).Sized(28, 116).CentredAt(Anchor.TopLeft, 22, 97),
        new Box("Dimmer", Theme.Ink with { A = 0.55f }) { CornerRadius = 9 }.Fill().Hidden(),
        Badge("Points", "Battle/CostStrategy", 26).Sized(44, 44).CentredAt(Anchor.TopLeft, 19, 17),
        Badge("Cost", costFrameSprites.Neili, 19).Sized(36, 36).CentredAt(Anchor.TopLeft, 19, 173),
        Badge("ExtraCost", costFrameSprites.Tili, 19).Sized(36, 36).CentredAt(Anchor.TopLeft, 53, 173),
        new Row("Uses", gap: 1)
        {
            new Box("Ground", Theme.Ink) { CornerRadius = 11 }.Fill(),
            new Label("Before", "余", Theme.TinySize).Tinted(Theme.Paper),
            new Label("Value", size: 20).Tinted(Theme.Paper),
            new Label("After", "次", Theme.TinySize).Tinted(Theme.Paper),
        }.Padded(new Edges(6, 0)).CentredAt(Anchor.TopLeft, 101, 174));

    /// <summary>
    /// The label is named Value in each badge, and Init finds it by the badge's name, as in
    /// "Points/Value", so both names must stay in step with it.
    /// </summary>
    static Picture Badge(string name, string picture, float size) => new(name, picture)
    {
        new Label("Value", size: size) { MinFontSize = Theme.TinySize, Wraps = false, LineHeight = 1 }.Fill(3),
    };
}

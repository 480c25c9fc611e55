/*
 * Builds the question mark, the invisible marker for its raised position and the hidden dialog,
 * all under the names that KeyWordGuideWindow looks up.
 */
namespace Sanzhao.UI;

public partial class KeyWordGuideWindow
{
    public static Node Build(KeyWordGuideWindow glossary) => new Node("KeyWordGuide")
    {
        glossary,
        Theme.RoundButton("QuestionMark", "Question").CentredAt(Anchor.TopRight, -58, 150),
        new Node("UpperPos").CentredAt(Anchor.TopRight, -58, 130),
        Glossary(),
    }.Fill();

    static Node Glossary()
    {
        // The order of the tabs matters, since a tab's index is cast straight to KeyWordType.
        var dialog = Theme.Dialog("Window", "江湖词典", 1180, 840, Ground.Paper).With(
            Theme.Tabs("Tags", 200, "战斗名词", "通用名词").At(Anchor.TopLeft, 56, 58),
            new Box("Rule", Theme.Gold).At(Anchor.Top, 0, 111).FillAcross(48, 48).Tall(2),
            Theme.Scroll("List", new Column("Entries", gap: 10).FillAcross(0, 28)).FillAcross(52, 40).FillDown(130, 48));
        // The veil is moved to the front of the children so that it lies behind the dialog's
        // contents.
        dialog.Adopt(Theme.Veil()).SiblingIndex = 0;
        return dialog.Hidden();
    }

    static Row Entry() => new Row("Entry", gap: 24)
    {
        Theme.Inset("Ground", Ground.Paper).Fill(),
        new Node("Term") { Theme.Heading("Title", size: 34).Tinted(Theme.Cinnabar) }.Sized(180, 48),
        Theme.Paragraph("Des", ground: Ground.Paper, size: 24).Wide(810),
    }.Padded(new Edges(16, 12)).FillAcross();
}

namespace Sanzhao.Windows;

/// <summary>The name and the texts of whatever is chosen or pointed at, or a hint while nothing is.</summary>
public sealed class Description : Component
{
    Label titleText => Node.Find<Label>("Shown/Title");
    Label desText => Node.Find<Label>("Shown/DesDetail");
    Label? propertyText => Node.TryFind("Shown/PropertyContent") as Label;

    /// <summary>A tall sheet with the item's picture at its head. Size it and put it on lacquer.</summary>
    public static Node Sheet(string name, string hint) => Frame(
        name,
        hint,
        Theme.Piece("Medallion", "Medallion").Sized(140, 140).At(Anchor.Top, 0, 26).With(new Picture("Icon").Sized(108, 108)),
        Theme.Heading("Title").FillAcross(20, 20).At(Anchor.Top, 0, 176).Shrinking(),
        Theme.Divider(300).At(Anchor.Top, 0, 234),
        Theme.Paragraph("DesDetail", size: Theme.SmallSize).FillAcross(30, 30).FillDown(262, 16));

    /// <summary>A low, wide strip, with the rule on the left and the numbers on the right.</summary>
    public static Node Strip(string name, string hint, float propertyWidth) => Frame(
        name,
        hint,
        Theme.Heading("Title", size: Theme.DialogueSize).At(Anchor.TopLeft, 24, 12),
        Theme.Paragraph("DesDetail", size: Theme.SmallSize).FillAcross(24, propertyWidth + 44).FillDown(60, 10),
        Theme.Paragraph("PropertyContent", size: Theme.SmallSize).Wide(propertyWidth).FillDown(20, 10).At(Anchor.Right, -20));

    /// <param name="parts">They include the labels "Title" and "DesDetail".</param>
    public static Node Frame(string name, string hint, params IEnumerable<Node> parts) => new(name)
    {
        new Description(),
        Theme.Inset("Inset").Fill(),
        Theme.Note("HintText", hint).FillAcross(24, 24),
        new Node("Shown") { parts }.Fill().Hidden(),
    };

    public void Show(ItemBase item, string text, string properties = "", Sprite? icon = null)
    {
        ShowParts(true);
        titleText.Reveal(item.Name);
        desText.Reveal(text.TrimEnd());
        propertyText?.Reveal(properties.TrimEnd());
        (Node.TryFind("Shown/Medallion/Icon") as Picture)?.Sprite = icon;
    }

    public void ShowManual(CardInfo manual) => Show(manual, FunctionScript.GetSkillDes(manual), WindowParts.TermsOf(manual));

    public void ClearDes() => ShowParts(false);

    void ShowParts(bool isShown) => (Node.Find("Shown").Visible, Node.Find("HintText").Visible) = (isShown, !isShown);
}

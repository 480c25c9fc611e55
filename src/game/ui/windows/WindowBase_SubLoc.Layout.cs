namespace Sanzhao.UI;

public sealed partial class WindowBase_SubLoc
{
    const int MostSubLocations = 4;

    [Template("Window/WindowBase_SubLoc")]
    public static Node Build() => Theme.Window("Place").With(new WindowBase_SubLoc()).With(Theme.RightPanel().With(
        Theme.Heading("Title", "前往何处").At(Anchor.Top, 0, 32),
        Theme.Divider(480).At(Anchor.Top, 0, 92),
        new Grid("ButtonContainer", columns: 2, gap: 24) { Enumerable.Range(0, MostSubLocations).Select(Door) }.At(Anchor.Top, 0, 132)));

    static Node Door(int index) => Theme.ListRow($"SubLocation{index}", 312, 244).With(
        new Picture("View") { Scaling = Scaling.Cover }.At(Anchor.Top, 0, 12).Sized(288, 166),
        Theme.Text("LocationName").At(Anchor.Bottom, 0, -16).FillAcross(16, 16).Shrinking(),
        Theme.Piece("Lock", "Lock").Sized(80, 80));
}

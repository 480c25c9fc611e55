/*
 * Builds the station's window under the names that Init looks up, with one row for each of the
 * destinationsAmount places, which become the children of ButtonContainer in order.
 */
namespace Sanzhao.Story.World;

public sealed partial class YiZhanWindow
{
    [Template("Window/YiZhanWindow")]
    public static Node Build() => Theme.Window("YiZhanWindow").With(new YiZhanWindow()).With(Theme.RightPanel().With(
        Theme.Heading("Title", "客官要去哪里").At(Anchor.Top, 0, 24),
        new Grid("ButtonContainer", columns: 2, gap: 16, rowGap: 12)
        {
            Enumerable.Range(0, destinationsAmount).Select(Destination),
        }.At(Anchor.Top, 0, 88),
        Theme.IconValue("Fare", "金钱", $"车资 {Fare}，路上一日").CentredAt(Anchor.TopRight, -192, 536),
        Theme.Button("SetOutBtn", "启程", main: true).CentredAt(Anchor.TopRight, -192, 612)));

    /// <summary>
    /// The picture stops 44 short of the lower edge, which leaves a strip for the name; the lock is
    /// added after the picture and sits over its middle.
    /// </summary>
    static Button Destination(int index) => Theme.ListRow($"Destination{index}", width: 320, height: 186).With(
        new Picture("LocImg") { Scaling = Scaling.Cover }.FillAcross(10, 10).FillDown(10, 44),
        Theme.Piece("Lock", "Lock").CentredAt(Anchor.Centre, 0, -16).Sized(56, 56),
        Theme.Text("Text").CentredAt(Anchor.Bottom, 0, -23));
}

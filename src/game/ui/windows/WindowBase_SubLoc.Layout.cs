/*
 * Builds the window's node tree, with a grid of four doors in the right panel, whose node names
 * are the paths by which the window finds and fills them.
 */
namespace Sanzhao.UI;

public sealed partial class WindowBase_SubLoc
{
    const int MostSubLocations = 4;
    const float DoorsHeight = 454;

    [Template("Window/WindowBase_SubLoc")]
    public static Node Build() => Theme.Window("Place").With(new WindowBase_SubLoc()).With(Doors());

    // The place's description keeps the upper part of the right half.
    static Node Doors()
    {
        var panel = Theme.RightPanel().Tall(DoorsHeight);
        // Shifts the panel down by what its own 454 leaves of the right half's height, so the free
        // space lies above it.
        panel.Position += new Vector2(0, Theme.RightHalfSize.Y - DoorsHeight);
        return panel.With(new Grid("ButtonContainer", columns: 2, gap: 16) { Enumerable.Range(0, MostSubLocations).Select(Door) });
    }

    static Node Door(int index) => Theme.ListRow($"SubLocation{index}", 320, 190).With(
        new Picture("View") { Scaling = Scaling.Cover }.At(Anchor.Top, 0, 10).Sized(300, 128),
        Theme.Text("LocationName").At(Anchor.Bottom, 0, -10).FillAcross(16, 16).Shrinking(),
        Theme.Piece("Lock", "Lock").Sized(80, 80));
}

/*
 * Builds the overlay's node tree, hidden at first; BlackScreenCtrl finds these children by the
 * names given here, so both must change together.
 */
namespace Sanzhao.UI;

public sealed partial class BlackScreenCtrl
{
    public static Node Build() => new Box("BlackPanel", Color.Black)
    {
        new BlackScreenCtrl(),
        new Picture("CutSceneImg") { Scaling = Scaling.Cover }.Fill(),
        Theme.Piece("Title", "Defeat").CentredAt(Anchor.Centre, 0, -220),
        BlackScreenCtrl_TextPack.Build(),
        Theme.Button("Button", "返回主菜单", width: 280).At(Anchor.Bottom, 0, -140),
    }.Fill().Blocking().Hidden();
}

/*
 * Lays out the victory screen and makes the box's move aside. The other half of the class finds
 * these nodes by name, so a renamed node must be renamed there too. The screen starts hidden until
 * Show.
 */
namespace Sanzhao.Battle;

public sealed partial class BattleSummary
{
    const float BoxAside = -330;

    public static Node Build() => new Node("BattleSummary")
    {
        new BattleSummary(),
        new Box("BlockRaycast", Theme.Ink with { A = 0.84f }).Fill().Blocking(),
        new Picture("Bg", "Battle/Victory").Sized(836, 264).CentredAt(Anchor.Top, 0, 200),
        new Node("RewardPanel")
        {
            new Picture("GetImg", "Battle/ChestLight").Sized(680, 680).CentredAt(Anchor.Centre, BoxAside, 30),
            new Button("Box", BoxStat.Closed) { new EventTriggerScriptable() }.Sized(400, 375).CentredAt(Anchor.Centre, 0, 30),
            Theme.Text("Hint", "点击宝箱，收取战利品").CentredAt(Anchor.Centre, 0, 250),
            Theme.Panel("Detail", Ground.Paper).Sized(560, 440).CentredAt(Anchor.Centre, 260, 50).Untouchable()
                .With(new Column("Lines", gap: 12, Anchor.Centre).Fill(24)),
            Theme.Button("Close", "继续前行", main: true, width: 280, height: 72).CentredAt(Anchor.Bottom, 0, -150),
        }.Fill(),
        new Box("Cover", Color.Black).Fill().Blocking(),
    }.Fill().Hidden();

    /// <summary>
    /// Run as the box opens. The box slides from the centre to -330, where the light already
    /// stands, in half the time the list takes to unroll from the top.
    /// </summary>
    void MakeRoomForList()
    {
        rewardCG.Find("Hint").Visible = false;
        rewardDetailImage.FillFrom = FillFrom.Top;
        xiangzi.TweenPosition(xiangzi.Position with { X = BoxAside }, Theme.FadeTime / 2);
    }
}

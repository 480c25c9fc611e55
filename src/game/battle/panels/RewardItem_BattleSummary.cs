/*
 * Shows one reward as a caption, a picture and a text. Init must run first, as it finds the parts
 * that the setters fill and makes the line transparent; StartAnim then fades it in.
 */
namespace Sanzhao.Battle;

/// <summary>One line of the victory summary.</summary>
public sealed class RewardItem_BattleSummary : Component
{
    Picture itemImg = null!;
    Label itemText = null!, hintText = null!;

    public static Node Build() => new Node("Reward")
    {
        new RewardItem_BattleSummary(),
        Theme.Text("HintText", "物  品:", Ground.Paper, Theme.LargeSize).Aligned(Anchor.Left).Shrinking().Wide(160).At(Anchor.Left),
        Theme.TipBox("Plate").Sized(310, 76).At(Anchor.Right),
        new Picture("TheImage").Sized(62, 62).At(Anchor.Right, -236),
        Theme.Text("Content").Shrinking().Wide(216).At(Anchor.Right, -12),
    }.Sized(480, 76);

    public void Init()
    {
        itemImg = Node.Find<Picture>("TheImage");
        itemText = Node.Find<Label>("Content");
        hintText = Node.Find<Label>("HintText");
        // Hidden by alpha and not by Visible, so StartAnim needs only a tween, and the contents
        // can be set beforehand.
        Node.Alpha = 0;
    }

    public void ShowImg(Sprite? sprite) => itemImg.Sprite = sprite;

    public void ShowText(string text) => itemText.Text = text;

    public void ShowHintText(string text) => hintText.Text = text;

    public void StartAnim() => Node.TweenAlpha(1, Theme.FadeTime);
}

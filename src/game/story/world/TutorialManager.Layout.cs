namespace Sanzhao.Story.World;

public sealed partial class TutorialManager
{
    // It lies over the top left of the map, clear of the windows that its steps send the player to.
    [Template("Window/TutorialManager")]
    public static Node Build() => new Node("TutorialManager")
    {
        new Row("ExpandPack", gap: 12)
        {
            Theme.Panel("BgImage", Ground.Paper).Fill(),
            Theme.Heading("Title", "指引", Ground.Paper, Theme.LargeSize).Tinted(Theme.Cinnabar),
            StepText(),
            Theme.RoundButton("FoldBtn", "ArrowLeft", 44).Hidden(),
        }.Padded(new Edges(24, 14)).At(Anchor.Left, 8).Hidden(),
        Theme.RoundButton("ExpandBtn", "ArrowRight", 52).At(Anchor.Left, 12).Hidden(),
        new TutorialManager(),
    }.At(Anchor.TopLeft, 0, 96).Sized(900, 76);

    static Label StepText()
    {
        var text = Theme.Text("Content", ground: Ground.Paper, size: Theme.SmallSize);
        text.InlinePictures = name => Theme.Sprite($"Icon/{(name == "物品" ? "背包" : name)}");
        return text;
    }
}

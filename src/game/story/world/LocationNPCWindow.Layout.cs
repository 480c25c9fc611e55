namespace Sanzhao.Story.World;

public sealed partial class LocationNPCWindow
{
    const int PeopleSlots = 6;
    const int TaskEntries = 5;

    [Template("Window/LocationNPCWindow")]
    static Node Build() => new Node("LocationNPCWindow") { LeftHalf().AsLeftHalf(), RightHalf().AsRightHalf(), new LocationNPCWindow() }.AsWindow();

    static Node LeftHalf() => new("LeftPack")
    {
        Theme.Panel("SceneFrame").At(Anchor.Top).Sized(740, 440),
        new Node("SceneImageBG") { new Picture("SceneImage") { Scaling = Scaling.Cover }.Fill() }.At(Anchor.Top, 0, 10).Sized(720, 420).Clipping(),
        Theme.Plaque("TitleFrame", "", width: 440).CentredAt(Anchor.Top, 0, 2),
        new Row("NPCs", gap: 14) { Enumerable.Range(0, PeopleSlots).Select(PersonSlot) }.CentredAt(Anchor.Top, 0, 556),
    };

    static Button PersonSlot(int index) => new Button($"NPC{index}", Theme.Sprite("Diamond"))
    {
        Theme.Piece("Highlight", "Glow").Tinted(Theme.BrightGold).Fill(-10),
        new Node("Mask") { new Picture("SpriteImg").Fill() }.Fill(12),
        Theme.NameTag("CharName", "", Theme.SmallSize).CentredAt(Anchor.Bottom, 0, 20),
    }.Sized(172, 172);

    static Node RightHalf() => new("RightPack")
    {
        Theme.Panel("LocationDesPack").At(Anchor.Top).Sized(720, 230).With(Theme.Paragraph("Des").Aligned(Anchor.Left).FillAcross(40, 40).FillDown(20, 20)),
        Theme.Inset("Prompt", Ground.Paper).At(Anchor.Bottom).Sized(720, 454).With(Theme.Text("Text", ground: Ground.Paper).Tinted(Theme.PaleInk)),
        Theme.Inset("TaskPacK", Ground.Paper).At(Anchor.Bottom).Sized(720, 454).With(
            new Picture("Portrait").At(Anchor.TopLeft, 32, 36).Sized(240, 240),
            Theme.Heading("Name", ground: Ground.Paper).At(Anchor.TopLeft, 16, 284).Wide(272).Shrinking(),
            Theme.Note("TaskTitle", "要谈哪件事？", Ground.Paper).At(Anchor.TopLeft, 312, 22),
            new Column("TaskList", gap: 6)
            {
                Enumerable.Range(0, TaskEntries).Select(index => Theme.ListRow($"Task{index}", "", width: 384, height: 54)),
            }.At(Anchor.TopRight, -28, 60)),
        new Row("ButtonPack", gap: 32)
        {
            Theme.Button("ChatBtn", "交谈", main: true),
            Theme.Button("FunctionBtn", ""),
        }.At(Anchor.Bottom, 0, -20),
    };
}

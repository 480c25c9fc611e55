/*
 * Builds the node tree of the place panel and fits its person slots to the crowd. Build joins a
 * left half, with picture, title and people, to a right half, with description, prompt, tasks and
 * buttons, and adds the component that drives them. The component's Init and the views that wrap
 * slots and rows look nodes up by the names and paths given here, so a renamed or moved node must
 * be changed there too.
 */
namespace Sanzhao.Story.World;

public sealed partial class LocationNPCWindow
{
    /// <summary>
    /// SetAllNPCs cuts the people to this number, so a seventh person gets no slot.
    /// </summary>
    const int PeopleSlots = 6;
    /// <summary>
    /// LoadTask fills these rows in order, and a sixth flow is not listed.
    /// </summary>
    const int TaskEntries = 5;
    const float PictureHeight = 440, LargestSlot = 176, SlotGap = 6;

    [Template("Window/LocationNPCWindow")]
    public static Node Build() =>
        new Node("LocationNPCWindow") { LeftHalf().AsLeftHalf(), RightHalf().AsRightHalf(), new LocationNPCWindow() }.AsWindow();

    static Node LeftHalf() => new("LeftPack")
    {
        Theme.Panel("SceneImageBG").At(Anchor.Top).Sized(740, PictureHeight)
            .With(new Node("Mask") { new Picture("SceneImage") { Scaling = Scaling.Cover }.Fill() }.Fill(10).Clipping()),
        Theme.Plaque("TitleFrame", "", width: 440).CentredAt(Anchor.Top, 0, 26),
        new Row("NPCs", SlotGap) { Enumerable.Range(0, PeopleSlots).Select(PersonSlot) }.CentredAt(Anchor.Top, 0, 552),
    };

    static Button PersonSlot(int index) => new($"NPC{index}", Theme.Sprite("Diamond"))
    {
        Theme.Piece("Highlight", "Glow").Tinted(Theme.BrightGold).Fill(-14),
        new Node("Mask") { new Picture("SpriteImg").Fill() }.Fill(9),
        Theme.Paragraph("CharName", ground: Ground.Paper).Aligned(Anchor.Top).At(Anchor.Bottom, 0, 2).Pivoted(Anchor.Top).FillAcross()
            .Tall(54),
    };

    // A crowd stands closer together, and where nobody stands the picture takes their room.
    void MakeRoomFor(int people)
    {
        leftPack.Find("SceneImageBG").Height = people == 0 ? leftPack.Height : PictureHeight;
        // Max keeps an empty place from dividing by zero. In a half 900 wide, six people would get
        // 900 / 6 - 6 = 144 each, while three would come to 294 and are held to 176.
        foreach (var slot in leftPack.Find("NPCs").Children)
            slot.Size = new(Math.Min(LargestSlot, leftPack.Width / Math.Max(people, 1) - SlotGap));
    }

    /// <summary>
    /// Prompt and TaskPacK share one spot and size, so LocationNPCWindow shows one of them at a
    /// time.
    /// </summary>
    static Node RightHalf() => new("RightPack")
    {
        Theme.Panel("LocationDesPack").At(Anchor.Top).Sized(720, 230)
            .With(Theme.Paragraph("Des").Aligned(Anchor.Left).FillAcross(40, 40).FillDown(20, 20)),
        Theme.Inset("Prompt", Ground.Paper).At(Anchor.Bottom).Sized(720, 454).With(new Column("Content", gap: 20)
        {
            Theme.Heading("Heading", ground: Ground.Paper, size: Theme.TitleSize).Tinted(Theme.PaleInk),
            Theme.Divider(360),
            Theme.Text("Text", ground: Ground.Paper),
        }),
        Theme.Inset("TaskPacK", Ground.Paper).At(Anchor.Bottom).Sized(720, 454).With(
            Theme.Panel("Portrait").At(Anchor.TopLeft, 28, 28).Sized(248, 248).With(new Picture("Image").Fill(10)),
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

/*
 * Builds the bench's nodes: material slots on the left, the stove with its fire and result at the
 * top right, the description below, and the count and craft button at the bottom. The other half
 * of the class finds these nodes by path, so a renamed or moved node must be changed there as
 * well. SourceItemBG is the stove and SourceItemBg the ground behind the result; only the case of
 * the last letter tells them apart.
 */
namespace Sanzhao.Windows;

public sealed partial class ItemPack_CraftSytem
{
    public static Node Build() => new("ItemPack")
    {
        new ItemPack_CraftSytem(),
        WindowParts.Slots("MaterialItems", MaterialSlots, columns: 1, Material).At(Anchor.TopLeft, 44, 22),
        new Picture("SourceItemBG").Sized(560, 420).At(Anchor.TopRight, -24, 4).With(
            Fire().CentredAt(Anchor.Bottom, 0, -44).Sized(90, 12),
            new Picture("SourceItemBg").Sized(120, 120).CentredAt(Anchor.Top, 0, 86),
            new Picture("SourceItemImage").Sized(104, 104).CentredAt(Anchor.Top, 0, 86)),
        Theme.TipBox("Board").FillAcross().Tall(184).At(Anchor.Top, 0, 430).With(Description.Frame(
            "DesPanel",
            "选一张配方，或将两三样东西搭配一试",
            Theme.Heading("Title", size: Theme.DialogueSize).At(Anchor.TopLeft, 24, 10),
            Theme.Paragraph("DesDetail", size: Theme.SmallSize).FillAcross(24, 24).FillDown(58, 8)).Fill(4)),
        new Row("Actions", gap: 48)
        {
            new Node("NumbersPack")
            {
                Theme.RoundButton("ReduceBtn", "Minus", 56).At(Anchor.Left),
                Theme.Text("Numbers", "1", Ground.Paper, Theme.HeadingSize),
                Theme.RoundButton("AddBtn", "Plus", 56).At(Anchor.Right),
            }.Sized(220, 56),
            Theme.Button("CraftingButton", "制作", main: true, width: 260),
        }.At(Anchor.Bottom, 0, -4),
    };

    static Node Material()
    {
        var slot = SlotFace.Build();
        // The cover is adopted before ItemFrame's index is read, then takes that index among the
        // slot's children. ItemInCrafting finds it by the name ItemCover.
        slot.Adopt(new Box("ItemCover", Theme.Ink) { Theme.Heading("Text", "不足", size: Theme.DialogueSize).Tinted(Color.White) }.Fill())
            .SiblingIndex = slot.Find("ItemFrame").SiblingIndex;
        return slot;
    }

    /// <summary>
    /// The particles play from the start, so the bench lights and puts out the fire through Visible
    /// alone.
    /// </summary>
    static Particles Fire() => new("Fire", new ParticleStyle(Theme.Sprite("Glow"))
    {
        Rate = 110,
        Life = (0.3f, 0.6f),
        Speed = (90, 200),
        Direction = (245, 295),
        Sway = 8,
        Size = (50, 90),
        Growth = 0.3f,
        Color = Theme.BrightGold,
        EndColor = Theme.Cinnabar,
    }, playsAtOnce: true);
}

/*
 * Builds and drives the common look of a slot. Build makes the node tree, and the constructor
 * takes its parts from such a tree by name, so the two must agree. Show and Clear both pass
 * through Dress, which sets icon, rarity colour, name and pointer together, so that an emptied
 * slot keeps nothing of its last item. Mark, Pop and FadeLetteringIn change the look of what is
 * already there.
 */
namespace Sanzhao.Windows;

/// <summary>What every slot looks like: a framed icon on the colour of its rarity, with a count and a name plate.</summary>
public sealed class SlotFace(Node node)
{
    const float ChosenGrowth = 1.08f;

    readonly Picture frameImage = node.Find<Picture>("ItemFrame"), itemBackGroundImage = node.Find<Picture>("BackGroundColor");
    readonly ImageExtent itemImage = node.Find<ImageExtent>("ItemImage");
    readonly Label itemNumber = node.Find<Label>("Numbers"), itemName = node.Find<Label>("NameBG/ItemName");
    readonly Node nameBG = node.Find("NameBG");

    public Node Node => node;

    public Picture Icon => itemImage;

    /// <summary>Switched off while the slot is empty or its item is a secret.</summary>
    public EventTriggerScriptable Pointer { get; } = node.Get<EventTriggerScriptable>()!;

    public static Node Build(string name = "Slot", float size = Theme.SlotSize) => new Node(name)
    {
        new EventTriggerScriptable(),
        Theme.Piece("Well", "SlotEmpty").Fill(),
        new Picture("BackGroundColor").Fill(),
        new ImageExtent("ItemImage").FillAcross(10, 10).FillDown(6, 14),
        Theme.Piece("ItemFrame", "Slot").Fill(),
        Theme.Outlined("Numbers").At(Anchor.TopRight, -9, 3),
        new Row("NameBG")
        {
            new Box("Plate", Theme.Lacquer) { CornerRadius = 5 }.Fill(),
            new Box("Rim", Theme.Gold with { A = 0.7f }) { CornerRadius = 5, Outline = 1 }.Fill(),
            Theme.Text("ItemName", size: Theme.TinySize),
        }.Padded(new Edges(6, 1)).CentredAt(Anchor.Bottom, 0, -2),
    }.Sized(size, size);

    /// <param name="hidden">Shows only the outline of the icon.</param>
    public void Show(ItemBase item, Sprite? icon, int count = 1, bool hidden = false)
    {
        // A hidden item is dressed as if there were none: the icon stays, but name, rarity colour
        // and pointer are off and the frame is dimmed.
        Dress(icon, hidden ? null : item);
        itemImage.toggleTint = hidden;
        itemImage.RefreshShader();
        (itemImage.Opacity, itemImage.Scale) = (1, Vector2.One);
        // Fades in from nothing and stops earlier tweens on the icon. The scale is reset above,
        // since a stopped motion could leave it at any size.
        itemImage.Appear();
        ShowCount(count);
    }

    public void Clear()
    {
        Dress(icon: null, item: null);
        itemNumber.Text = "";
    }

    /// <summary>
    /// A single item shows no number; 0 does appear, as "0".
    /// </summary>
    public void ShowCount(int count) => itemNumber.Text = count == 1 ? "" : $"{count}";

    public void FadeLetteringIn()
    {
        nameBG.Appear();
        itemNumber.Appear();
    }

    public void Pop()
    {
        // Stops the fade that Show may have just begun, which would otherwise compete with the
        // values set next.
        itemImage.KillTweens();
        (itemImage.Alpha, itemImage.Scale) = (1, Vector2.One);
        itemImage.BuffHint(Vector2.One);
    }

    /// <summary>
    /// Changes the look and nothing else; the owner has to unmark the slot that was chosen before.
    /// </summary>
    public void Mark(bool isChosen)
    {
        frameImage.Sprite = Theme.Sprite(isChosen ? "SlotChosen" : "Slot");
        frameImage.Scale = new(isChosen ? ChosenGrowth : 1);
        nameBG.Find<Box>("Plate").Color = isChosen ? Theme.Cinnabar : Theme.Lacquer;
    }

    void Dress(Sprite? icon, ItemBase? item)
    {
        itemImage.Sprite = icon;
        itemBackGroundImage.Sprite = item is null ? null : SpriteManager.Instance.GetItemLevelBGColor(item.itemLevel);
        itemName.Text = item?.Name ?? "";
        // The name plate and the pointer go together: without an item the slot answers neither
        // hover nor click.
        nameBG.Visible = Pointer.Enabled = item is not null;
        frameImage.Opacity = item is null ? 0.3f : 1;
        // New content starts unmarked, so an owner that wants the mark kept must call Mark again
        // after Show.
        Mark(isChosen: false);
    }
}

/*
 * Lets the player choose one of two manuals. Init must run once to gather the slots and wire the
 * clicks; ShowPanel then fills the slots and clears any earlier choice. Clicking a slot marks it,
 * shows its manual and enables the confirm button, which passes the chosen id to the callback
 * given to Init.
 */
namespace Sanzhao.Windows;

/// <summary>The choice between the two manuals that a hall offers. It is made once on each map.</summary>
public sealed class PickMijiPack_TrainWindow : Component
{
    List<SkillSlot_CharWindow> slots = [];
    SkillSlot_CharWindow? picked;

    Button confirmBtn => Node.Find<Button>("ConfirmBtn");
    Description description => Node.Find<Description>("PickArea/DesPack");

    public static Node Build() => new Node("PickMijiPack")
    {
        new PickMijiPack_TrainWindow(),
        Theme.Note("Rule", "先择一门武学参悟，选定之后不可更改", Ground.Paper).At(Anchor.Top, 0, 106),
        Theme.Panel("PickArea").Sized(652, 428).At(Anchor.Top, 0, 148).With(
            WindowParts.Slots("SkillArea", 2, columns: 2, () => SlotFace.Build(size: 128), gap: 110).At(Anchor.Top, 0, 28),
            Description.Strip("DesPack", "点选武学查看详情", propertyWidth: 290).Sized(612, 222).At(Anchor.Bottom, 0, -20)),
        Theme.Button("ConfirmBtn", "选定", main: true, width: 280, height: 72).At(Anchor.Bottom, 0, -36),
    }.Fill();

    public void Init(Action<string> HideAct)
    {
        slots = SkillSlot_CharWindow.AllIn(Node.Find("PickArea/SkillArea"));
        slots.ForEach(slot => slot.Face.Pointer.SetClickAction(() => OnClickSlot(slot)));
        // picked cannot be null here, because the button is enabled only together with a choice.
        // It is read at the click, so the latest choice counts.
        confirmBtn.Clicked += () => HideAct(picked!.id);
    }

    public void ShowPanel(IReadOnlyList<string> mijiList)
    {
        (picked, confirmBtn.Interactable) = (null, false);
        description.ClearDes();
        // A slot beyond the end of the list is given null; ids beyond the last slot are not shown.
        foreach (var (index, slot) in slots.Index())
            slot.SetSkill(mijiList.ElementAtOrDefault(index));
    }

    void OnClickSlot(SkillSlot_CharWindow clicked)
    {
        (picked, confirmBtn.Interactable) = (clicked, true);
        slots.ForEach(slot => slot.Face.Mark(slot == clicked));
        description.ShowManual(clicked.Manual);
    }
}

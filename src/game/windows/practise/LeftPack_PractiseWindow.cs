/*
 * Pages through the learned manuals and reports a newly clicked one to the window through
 * OnClickSlotAct. The choice is kept as a manual's id and not as a slot, because the same slots
 * are dealt other manuals when the page turns; ShowSkills marks the chosen one again by that id.
 */
namespace Sanzhao.Windows;

/// <summary>The learned manuals, the equipped ones first.</summary>
public sealed class LeftPack_PractiseWindow : Component
{
    const int itemsPerPage = 12;

    public Action<string>? OnClickSlotAct;
    public bool isTraining;

    List<SkillSlot_CharWindow> slots = [];
    string currentChosenMjiId = "";

    Pager pager => Node.Find<Pager>("Pager");

    public static Node Build() => Theme.Panel("LeftPack").With(new LeftPack_PractiseWindow()).With(
        WindowParts.Slots("SkillPack", itemsPerPage, columns: 3, Slot, gap: 26, rowGap: 28).At(Anchor.Top, 0, 40),
        Theme.Pager().At(Anchor.Bottom, 0, -26));

    public void Init()
    {
        slots = SkillSlot_CharWindow.AllIn(Node.Find("SkillPack"));
        slots.ForEach(slot => slot.Face.Pointer.SetClickAction(() => OnClickSlot(slot)));
        pager.Turned += ShowSkills;
    }

    public void InitPanel()
    {
        (pager.currentPage, currentChosenMjiId) = (0, "");
        ShowSkills();
    }

    static Node Slot() => SlotFace.Build(size: 118).With(
        Theme.Piece("EquippedMark", "Seal").Sized(34, 34).At(Anchor.TopLeft, -6, -6).With(Theme.Text("Text", "阵", size: Theme.SmallSize)));

    void ShowSkills()
    {
        // Union keeps the order of first appearance and drops repeats, so equipped A and B with
        // learned B, C and A give A, B, C.
        pager.Deal(slots, Data.equippedMiji.Union(Data.learnedMiji.Keys).ToList(), (slot, id) =>
        {
            slot.SetSkill(id);
            slot.Face.Node.Find("EquippedMark").Visible = Data.equippedMiji.Contains(slot.id);
            slot.Face.Mark(id == currentChosenMjiId);
        });
    }

    void OnClickSlot(SkillSlot_CharWindow clicked)
    {
        // The choice is frozen during a session, because the level gained at its end goes to
        // whichever manual the description pane then holds.
        if (isTraining || clicked.id == currentChosenMjiId)
            return;
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
        OnClickSlotAct?.Invoke(currentChosenMjiId = clicked.id);
        slots.ForEach(slot => slot.Face.Mark(slot == clicked));
        clicked.Face.Node.Find("ItemFrame").Appear();
    }
}

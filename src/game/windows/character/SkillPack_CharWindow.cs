/*
 * Lists the learned manuals that are not equipped, page by page, describes the one under the
 * pointer and equips one on a click. Init must run once before InitPanel or ShowSkills, since it
 * wraps the slots and binds their pointers. A left click offers a button and a right click equips
 * directly; both go through CheckMijiCanbeEquipped and then EquipSkill. The equip callback is
 * expected to change Data.equippedMiji, from which ShowSkills works out what remains.
 */
namespace Sanzhao.Windows;

/// <summary>The manuals that the hero has learned and not equipped.</summary>
public sealed class SkillPack_CharWindow : Component
{
    const int itemsPerPage = 14;
    const float RefusalTime = 2;
    const string TutorialManual = "Miji0";
    const int TutorialStep = 4;

    List<SkillSlot_CharWindow> slots = [];
    Action<string> equip = null!;

    Pager pager => Node.Find<Pager>("Pager");
    Description description => Node.Find<Description>("DesPack");
    Label warningText => Node.Find<Label>("WarningText");

    public static Node Build() => new Node("SkillPack")
    {
        new SkillPack_CharWindow(),
        Theme.Heading("Title", "已习武学").At(Anchor.TopLeft, 32, 28),
        Theme.Text("WarningText").Tinted(Theme.BrightRed).CentredAt(Anchor.Top, 0, 54),
        Theme.Pager().At(Anchor.TopRight, -28, 28),
        WindowParts.Slots("Collections", itemsPerPage, columns: 7, () => SlotFace.Build(size: 124), gap: 11, rowGap: 28)
            .At(Anchor.Top, 0, 100),
        Description.Strip("DesPack", "指向武学查看详情，点击即可上阵", propertyWidth: 380).FillAcross(24, 24).FillDown(420, 24),
    }.Fill();

    public void Init(Action<string> onEquip)
    {
        equip = onEquip;
        slots = SkillSlot_CharWindow.AllIn(Node.Find("Collections"));
        foreach (var slot in slots)
        {
            slot.Face.Pointer.SetClickAction(() => OnClickSlot(slot));
            slot.Face.Pointer.SetRightClickAction(() => OnRightClickSlot(slot));
            slot.Face.Pointer.SetEnterAction(() => Hover(slot));
            slot.Face.Pointer.SetExitAction(() => Hover(null));
        }
        pager.Turned += ShowSkills;
    }

    public void InitPanel()
    {
        (pager.currentPage, warningText.Visible) = (0, false);
        ShowSkills();
        description.ClearDes();
    }

    /// <summary>
    /// Equipped manuals drop out and the rest close up, so a slot can hold another manual after
    /// each call. SetSkill takes null for a slot with nothing to show.
    /// </summary>
    public void ShowSkills() =>
        pager.Deal(slots, Data.learnedMiji.Keys.Except(Data.equippedMiji).ToList(), (slot, id) => slot.SetSkill(id));

    public void ShowSkillDes(CardInfo? info)
    {
        if (info is null)
            description.ClearDes();
        else
            description.ShowManual(info);
    }

    /// <summary>
    /// Marks one slot and unmarks the others; null unmarks them all and brings the hint back.
    /// </summary>
    void Hover(SkillSlot_CharWindow? hovered)
    {
        slots.ForEach(slot => slot.Face.Mark(slot == hovered));
        ShowSkillDes(hovered?.Manual);
    }

    void OnClickSlot(SkillSlot_CharWindow slot)
    {
        // Copied now, so the button equips the manual that was clicked even if the slot has been
        // dealt another since.
        string id = slot.id;
        if (!CheckMijiCanbeEquipped(id))
            ExtentedButtonPack.Instance.ShowButton(["上阵"], [() => EquipSkill(id)], slot.Face.Node);
    }

    void OnRightClickSlot(SkillSlot_CharWindow slot)
    {
        // A button that is still open could otherwise equip a tenth manual.
        ExtentedButtonPack.Instance.Hide();
        if (CheckMijiCanbeEquipped(slot.id))
            return;
        // Deals the slots again, so slot.id read after this is the manual that moved in, or empty.
        // Dealing also removes the mark, which Hover puts back.
        EquipSkill(slot.id);
        // The next manual has moved under the pointer.
        Hover(slot.id == "" ? null : slot);
    }

    /// <summary>True when the manual is refused, which the pane then says.</summary>
    bool CheckMijiCanbeEquipped(string id)
    {
        bool isEquipped = Data.equippedMiji.Contains(id);
        // With a limit of nine, eight equipped manuals leave room for one more and nine do not.
        if (!isEquipped && Data.equippedMiji.Count < StaticData.maxEquippedSkill)
            return false;
        (warningText.Text, warningText.Visible) = (isEquipped ? "武学已装备" : $"装备武学不得超过{StaticData.maxEquippedSkill}种", true);
        // An earlier warning's fade would otherwise go on and hide this one when it ended.
        warningText.KillTweens();
        warningText.Fade(1, 0, RefusalTime, () => warningText.Visible = false);
        return true;
    }

    void EquipSkill(string mijiId)
    {
        Sound.Instance.PlaySfx(SoundStatic.EquipSkill);
        equip(mijiId);
        if (mijiId == TutorialManual && TutorialManager.Instance is { isShow: true })
            Send(EventCode.FinishTutorial, TutorialStep);
        // Comes after equip, because the list leaves out what Data.equippedMiji holds by then.
        ShowSkills();
    }
}

/*
 * Shows the hero's vitals, worn accessories, equipped manuals and battle companions, and lets the
 * player take accessories and manuals off. Init binds the nodes and must run once before anything
 * else; InitPanel then redraws everything from Data and opens the first tab. A removal changes
 * Data first, then redraws the slots, then calls the matching OnClickUninstall callback. Hovering
 * over a slot reports its content through the OnShow callbacks, so the texts can be displayed
 * elsewhere.
 */
namespace Sanzhao.Windows;

/// <summary>The hero with his accessories, his nine manuals and his two companions, one to a tab.</summary>
public sealed partial class LeftPack_CharWindow : Component
{
    public Action? OnClickUninstallAcc, OnClickUninstallSkill;

    /// <summary>They report none when the pointer leaves.</summary>
    public Action<CardInfo?>? OnShowSkillDes;
    public Action<AccInfo?>? OnShowAccDes;

    List<Vital> baseAttrs = [];
    /// <summary>
    /// Indexed by the numeric value of AccPos: ReSetAccImg casts the index back and EquipAccReset
    /// takes it as a parameter. This needs enum values that run from 0 without gaps.
    /// </summary>
    List<SlotFace> slotImg = [];
    List<SkillSlot_CharWindow> slots = [];
    Action<int> openPanel = null!;

    TabRow tabs => Node.Find<TabRow>("Tabs");
    Node charBasePack => Node.Find("Packs/CharBasePack");
    Node equipSkillPack => Node.Find("Packs/EquipSkillPack");
    Node fellowPack => Node.Find("Packs/InTeamFellowPack");
    Label charAttrTxt => charBasePack.Find<Label>("CharAttrBg/Name");

    public void Init(Action<int> onOpenPanel)
    {
        openPanel = onOpenPanel;
        InitAttrisComponent();
        slotImg = [.. Enum.GetValues<AccPos>().Select(InitAccSlot)];
        InitEquipSkillsComponent();
        tabs.Clicked += index => OnClickTab(index, isNeedSound: true);
    }

    public void InitPanel()
    {
        ResetAttris();
        ReSetAccImg();
        ShowAllEquippedSkills();
        ShowFellows();
        // The strongest trait wins, and among equals the one that comes first. An empty collection
        // yields a strength of 0, so it gets the same fallback as one where no trait is above 0.
        var (trait, strength) = Data.playerCharacters.OrderByDescending(entry => entry.Value).FirstOrDefault();
        charAttrTxt.Text = $"性格: {(strength > 0 ? trait : PlayerCharacters.心慈好善)}";
        // Clears the mark so that tab 0 counts as a new choice. If TryChoose returned false,
        // openPanel would not be called and the packs would stay as they were.
        tabs.Mark(TabRow.None);
        OnClickTab(0, isNeedSound: false);
    }

    /// <summary>Counts the vitals from what is shown to what they are now.</summary>
    public void UpdateAttrs() => baseAttrs.ForEach(vital => vital.UpdateWithAnim());

    public void EquipSkill(string id)
    {
        // The count before adding is the index of the first free slot: with three manuals
        // equipped, the new one goes to slots[3]. The caller must make sure there is room, since a
        // full row would throw here after Data has changed.
        int index = Data.equippedMiji.Count;
        Data.EquipMiji(id);
        slots[index].SetSkill(id);
    }

    public void EquipAccReset(int slotIndex)
    {
        // The redraw starts a fade on each filled slot, so it has to precede Pop, which stops that
        // fade for the new item and shows it at full strength.
        ChangeAccReset();
        slotImg[slotIndex].Pop();
    }

    public void ShowFellows()
    {
        var inBattle = Data.fellowStates.Values.Where(state => state.isEquipped).Select(state => state.fellowID).ToList();
        if (inBattle.Count > GameData.MaxFellowsInBattle)
            Log.Error("上阵伙伴超过两人");
        // Goes through the cards, not the companions: one companion fills card 0 and leaves card 1
        // vacant, and any beyond the last card are logged above but not shown.
        foreach (var (index, card) in fellowPack.Find("FellowList").Children.Index())
        {
            var info = index < inBattle.Count ? DataBaseAccess.GetFellow(inBattle[index]) : null;
            card.Find<Picture>("HP").Sprite = info is null ? null : SpriteManager.Instance.GetCharFig(info.npcID);
            card.Find<Label>("LineText").Text = info?.Lines ?? "";
            card.Find("Vacancy").Visible = info is null;
        }
    }

    static AccInfo? WornAt(AccPos place) => Data.equippedAcc.TryGetValue(place, out string? id) ? DataBaseAccess.AllAccessories[id] : null;

    void InitAttrisComponent()
    {
        var attributes = charBasePack.Find("BaseAttris");
        // The delegates read Data anew at each call, so a Vital follows later changes, including
        // those of the maximum.
        baseAttrs =
        [
            new(attributes.Find("Forces/Tili"), () => (Data.Tili, Data.MaxTili)),
            new(attributes.Find("Forces/Neili"), () => (Data.Neili, Data.MaxNeili)),
            new(attributes.Find("Hunger"), () => (Data.Hunger, Data.MaxHunger)),
            new(attributes.Find("Health"), () => (Data.health, Data.MaxHealth)),
        ];
    }

    void InitEquipSkillsComponent()
    {
        slots = SkillSlot_CharWindow.AllIn(equipSkillPack.Find("SkillList"));
        slots.ForEach(InitSkillSlot);
    }

    SlotFace InitAccSlot(AccPos place)
    {
        var slot = new SlotFace(charBasePack.Find($"Char/{place}"));
        OfferRemoval(slot, "卸下", () => TakeOff(place));
        // Looks up the item when the pointer enters, so a change of accessory needs no new
        // binding.
        slot.Pointer.SetEnterAction(() => OnShowAccDes?.Invoke(WornAt(place)));
        slot.Pointer.SetExitAction(() => OnShowAccDes?.Invoke(null));
        return slot;
    }

    void InitSkillSlot(SkillSlot_CharWindow slot)
    {
        // The ID is read when the removal runs, not when it is offered. An empty slot has its
        // pointer switched off, so Manual is not asked for an empty ID on hover.
        OfferRemoval(slot.Face, "下阵", () => TakeOut(slot.id));
        slot.Face.Pointer.SetEnterAction(() => OnShowSkillDes?.Invoke(slot.Manual));
        slot.Face.Pointer.SetExitAction(() => OnShowSkillDes?.Invoke(null));
    }

    /// <summary>
    /// A left click offers the removal as a button beside the slot; a right click carries it out at
    /// once.
    /// </summary>
    static void OfferRemoval(SlotFace slot, string caption, Action remove)
    {
        slot.Pointer.SetClickAction(() =>
        {
            Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
            ExtentedButtonPack.Instance.ShowButton([caption], [remove], slot.Node);
        });
        slot.Pointer.SetRightClickAction(() =>
        {
            // A button that is still open would otherwise act on whatever comes to lie in the slot.
            ExtentedButtonPack.Instance.Hide();
            remove();
        });
    }

    void OnClickTab(int index, bool isNeedSound)
    {
        if (!tabs.TryChoose(index, isNeedSound))
            return;
        openPanel(index);
        foreach (var (tab, pack) in Node.Find("Packs").Children.Index())
            pack.Visible = tab == index;
    }

    void TakeOff(AccPos place)
    {
        Data.UnEquipAccessory(place);
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
        ChangeAccReset();
        OnClickUninstallAcc?.Invoke();
    }

    void TakeOut(string id)
    {
        if (!Data.equippedMiji.Remove(id))
        {
            Log.Error("slot error");
            return;
        }
        Sound.Instance.PlaySfx(SoundStatic.ClickOnItem);
        // The manuals behind the removed one move up, so the whole row is redrawn. Taking the
        // second of four moves the third and fourth forward and empties the fourth slot.
        ShowAllEquippedSkills();
        OnClickUninstallSkill?.Invoke();
    }

    void ChangeAccReset()
    {
        ResetAttris();
        ReSetAccImg();
        Send(EventCode.OnUpdateHealth);
    }

    void ResetAttris() => baseAttrs.ForEach(vital => vital.Reset());

    void ReSetAccImg()
    {
        foreach (var (place, slot) in slotImg.Index())
        {
            if (WornAt((AccPos)place) is { } worn)
                slot.Show(worn, SpriteManager.Instance.GetItemIconImage(worn.ID));
            else
                slot.Clear();
        }
    }

    void ShowAllEquippedSkills()
    {
        foreach (var (index, slot) in slots.Index())
            slot.SetSkill(Data.equippedMiji.ElementAtOrDefault(index));
    }

    /// <summary>A value beside its maximum, with a bar where the row has one.</summary>
    sealed class Vital(Node row, Func<(int Value, int Max)> read)
    {
        readonly Label text = row.Find<Label>("Number");
        /// <summary>
        /// Null for a row without a bar; both updates then skip the fill.
        /// </summary>
        readonly Graphic? fill = row.TryFind("FillBG/BarFill") as Graphic;
        (int Value, int Max) shown;

        public void Reset()
        {
            shown = read();
            text.Text = $"{shown.Value}/{shown.Max}";
            // The cast keeps the fraction, as integer division would give 0 for 45 / 60 instead of
            // 0.75.
            fill?.FillAmount = (float)shown.Value / shown.Max;
        }

        public void UpdateWithAnim()
        {
            var now = read();
            // Compares value and maximum together, so a change of the maximum alone also animates.
            if (now == shown)
                return;
            // The callback moves shown forward, not this method. Until it runs, a further update
            // still starts from the old value.
            text.ChangingdividedText(shown.Value, now.Value, now.Max, StaticData.AttributesChaginTime, true, () => shown = now);
            fill?.TweenFill((float)now.Value / now.Max, StaticData.AttributesChaginTime);
        }
    }
}

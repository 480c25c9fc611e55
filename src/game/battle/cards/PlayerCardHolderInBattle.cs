/*
 * Holds the hero's placed cards, gives each slot a modifier and controls the attack button. In the
 * base card pace, cards arrive by a release over a slot or through DragCardToClosestSlot, and both
 * ways end in CompletePlacing. In the Miji pace, manuals are dropped on the placed cards instead.
 * filledCards is the state that the methods share: the attack is allowed only when it has no empty
 * entry. InitPanel_BasePace must run before a new round of placing, since it empties the slots and
 * sets their modifiers.
 */
namespace Sanzhao.Battle;

/// <summary>The hero's three slots with their modifiers, and the attack button that moves the battle on.</summary>
public sealed class PlayerCardHolderInBattle : CardHolderInBattle
{
    static readonly (string Ready, string Fight) buttonImage = ("Battle/ReadyButton", "Battle/FightButton");

    /// <summary>
    /// One modifier per slot, set in InitPanel_BasePace and read whenever a card is put in that
    /// slot.
    /// </summary>
    readonly ExtraSlotEffect[] extraSlotEffect = [new(), new(), new()];
    Button attackButton = null!;
    Node prompt = null!;
    Label[] slotEffectText = [];
    Picture[] mijiHints = [];
    /// <summary>
    /// The slot that a card was lifted from. It has a meaning only while operMode is
    /// DragingCardBetweenPlayerCards.
    /// </summary>
    int cardPickIndex;

    /// <summary>
    /// False during a drag, so a slot can neither lift nor return a card until the last drag has
    /// ended.
    /// </summary>
    bool IsPlacing => sharedInfoInBattle.currentPace == BattlePace.BaseCard && BattleSceneUI.operMode == OperMode.Normal;

    public static Node Build() => BuildRow("PlayerRow", new PlayerCardHolderInBattle(), () =>
    [
        new Picture("MijiHint", "Battle/Ember").Sized(54, 54).At(Anchor.Centre, 64, -90).Hidden(),
        new Box("Modifier", Theme.Ink) { CornerRadius = 15 }
            .With(new Box("Rim", Theme.Ink) { CornerRadius = 15, Outline = 1.5f }.Fill(), Theme.Text("Text", size: Theme.SmallSize))
            .Sized(134, 30).At(Anchor.Centre, 0, 121),
    ]);

    public override void Init(SharedInfoInBattle shareinfo)
    {
        base.Init(shareinfo);
        mijiHints = InEachSlot<Picture>("MijiHint");
        slotEffectText = InEachSlot<Label>("Modifier/Text");
        foreach (var (index, slot) in cardsButton.Index())
        {
            // Each handler keeps its own index, because foreach declares the variable anew in
            // every pass.
            slot.SetExitAction(() => OnMouseExit(index));
            slot.SetPointerDownAction(() => MouseDownAct(index));
            slot.SetClickAction(() => OnReturnCard(index));
            slot.SetRightClickAction(() => OnReturnCard(index));
        }
        attackButton = Node.Parent!.Find<Button>("Attack");
        prompt = Node.Parent.Find("Prompt");
        attackButton.Clicked += OnClickAttack;
        RegisterEvent(EventCode.DragCardToClosestSlot);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (eventcode == EventCode.DragCardToClosestSlot)
        {
            PutToClosetClosestSlot((SingleBaseCard)args!);
            return;
        }
        bool dragStarts = eventcode == EventCode.DragCard;
        // The button goes away for the length of a drag. Later events bring it back only if the
        // slots are still full.
        AllowAttack(!dragStarts && AbleToAttack());
        MarkTargets(dragStarts ? (args as SingleMijiCard)?.CardInfo : null);
    }

    public void InitPanel_BasePace()
    {
        // Read once before the loop and removed after it, so that all the slots get the fixed
        // ratio and the status is used up by one call.
        bool isPoised = Data.Stats.Has(StatType.蓄势);
        foreach (var (index, modifier) in extraSlotEffect.Index())
        {
            // Only the reference is dropped; a card still in the slot is not closed here.
            filledCards[index] = null;
            if (isPoised)
                modifier.SetSpeicalRatio(FunctionScript.GetMijiValue("Miji78", 0) / 100);
            else
                modifier.Reset();
            SetSlotEffectText(index);
        }
        if (isPoised)
            Data.RemoveStat(StatType.蓄势);
        AllowAttack(false);
        attackButton.Sprite = Assets.Sprite(buttonImage.Ready);
        hoveredIndex = StaticData.None;
    }

    public void InitPanel_MijiPace()
    {
        attackButton.Sprite = Assets.Sprite(buttonImage.Fight);
        hoveredIndex = StaticData.None;
    }

    public void SetCard(int index, SingleBaseCard card)
    {
        filledCards[index] = card;
        card.outline.Visible = false;
        card.PlaceIn(cardsButton[index].Node, PlacedScale);
        // The modifier is applied on each placing, so a card moved to another slot is given that
        // slot's effect.
        card.SetSlotEffect(extraSlotEffect[index]);
        Sound.Instance.PlaySfx("卡牌放置");
        AllowAttack(AbleToAttack());
    }

    public bool AbleToAttack() => filledCards.All(card => card is not null);

    /// <summary>
    /// The prompt is hidden in both cases, unlike in AllowAttack, where it shows whenever the
    /// button does not.
    /// </summary>
    public void SetAttackButotn(bool isShow) => (attackButton.Visible, prompt.Visible) = (isShow, false);

    public override void ClearCards(int index, bool isAnim)
    {
        base.ClearCards(index, isAnim);
        mijiHints[index].Visible = false;
    }

    /// <summary>Closes the three placed cards at once.</summary>
    public void Fight() => ClearHolders();

    protected override void OnHoverButton(int index)
    {
        if (Input.IsHeld(MouseButton.Left))
        {
            // A held button without a drag must not mark the slot as a target.
            if (BattleSceneUI.operMode != OperMode.Normal)
                TakeHover(index);
        }
        else if (sharedInfoInBattle.currentPace == BattlePace.Miji && filledCards[index] is { MijiEffects.Count: > 0 } card)
        {
            var lines = card.MijiEffects.Select(effect => "\n" + effect.HintContent.WrapSizeDeco(20));
            TooltipAppearance.Instance.Show("附加效果\n" + string.Concat(lines), card.Node);
        }
    }

    protected override void OnRelease(int index)
    {
        SetFrame(index, RestingFrame(index));
        switch (OnMouseUI_Battle.dragedCard)
        {
            case SingleBaseCard card:
                // The occupant has to leave first, because SetCard overwrites the slot's entry and
                // the old card would be lost.
                Displace(index);
                CompletePlacing(index, card);
                break;
            case SingleMijiCard card when filledCards[index] is { } target && MeetCondition(card, target):
                if (target.UnableToEnchant)
                    Refuse("被悬河蓬舟附魔的基础牌不能继续附魔");
                else
                    PlaceManual(index, card, target);
                break;
        }
    }

    protected override int? ChangeBy(CardInfo manual, SingleBaseCard baseCard) =>
        manual.mijiCardTypes.Contains(baseCard.IsAttack ? MijiCardTarget.SelfAtk : MijiCardTarget.SelfDef)
            ? manual.AtLevel(baseCard.IsAttack ? manual.BoostSelfAtk : manual.BoostSelfDef)
            : null;

    /// <summary>
    /// Adds the card's own lock to the common test, so a locked card fails whatever the manual is.
    /// </summary>
    protected override bool Accepts(CardInfo manual, SingleBaseCard baseCard) =>
        !baseCard.UnableToEnchant && base.Accepts(manual, baseCard);

    /// <summary>
    /// A manual without a PutEffect is judged by its ActionEffect.
    /// </summary>
    protected override int GetBoostedValueFromCardPutEffect(SingleMijiCard card, SingleBaseCard baseCard) =>
        BoostOf(card.CardInfo.PutEffect ?? card.CardInfo.ActionEffect, baseCard);

    protected override void Imprint(SingleMijiCard card, SingleBaseCard baseCard)
    {
        if (IsBothAND(card))
            baseCard.ActivteAtkDefBoth();
        // The or keeps an earlier lock when a later manual brings none. ClearEffect lifts it.
        baseCard.UnableToEnchant |= UnableToEnchant(card);
    }

    protected override void RecordCardEffect(int index, SingleMijiCard card)
    {
        base.RecordCardEffect(index, card);
        // Asked for after the base call, because the frame and the hint depend on how many effects
        // the card holds.
        SetFrame(index, RestingFrame(index));
        mijiHints[index].Visible = RestingFrame(index) == Frame.Enchanted;
    }

    static bool IsBothAND(SingleMijiCard card) => card.CardInfo.PutEffect is { BothAnD: true };

    static bool UnableToEnchant(SingleMijiCard card) => card.CardInfo.PutEffect is { UnableToEnhanted: true };

    Frame RestingFrame(int index) => filledCards[index] is { MijiEffects.Count: > 0 } ? Frame.Enchanted : Frame.Plain;

    void SetSlotEffectText(int index)
    {
        // The methods of ExtraSlotEffect leave at most one of the two non-zero. A flat -6 reads as
        // "效果 -6", and two zeros hide the whole box.
        var (flat, ratio) = (extraSlotEffect[index].tunedValue, extraSlotEffect[index].tunedRatio);
        bool helps = flat > 0 || ratio > 0;
        string amount = flat != 0 ? $"{Math.Abs(flat)}" : Math.Abs(ratio).ToPercentage();
        var label = slotEffectText[index];
        label.Parent!.Visible = flat != 0 || ratio != 0;
        label.Text = label.Parent.Visible ? $"效果 {(helps ? "+" : "-")}{amount}" : "";
        // Pure green reads only on ink, and pure red only on paper.
        (label.Color, ((Box)label.Parent).Color) = helps ? (Color.Green, Theme.Ink) : (Color.Red, Color.White);
    }

    /// <summary>While the attack button is of no use, its place says what to do instead.</summary>
    void AllowAttack(bool allowed)
    {
        (attackButton.Interactable, attackButton.Alpha, prompt.Visible) = (allowed, allowed ? 1 : 0, !allowed);
        // The text is chosen at each call, so a change of pace shows only when AllowAttack runs
        // again.
        prompt.Find<Label>("Text").Text =
            sharedInfoInBattle.currentPace == BattlePace.Miji ? "把秘籍放到带绿框的牌上" : "选三张牌放入下排，迎战上排的敌招";
    }

    void OnClickAttack()
    {
        // In this pace the button is shut before the event goes out, so that a second click cannot
        // ask for another step.
        if (sharedInfoInBattle.currentPace == BattlePace.Miji)
            AllowAttack(false);
        SendEvent(EventCode.NextBattlePace, null);
    }

    /// <summary>Lifts the slot's card. Let go over no other slot, as a plain click does, it goes back to the hand.</summary>
    void MouseDownAct(int index)
    {
        if (!IsPlacing || filledCards[index] is not { } card)
            return;
        SendEvent(EventCode.DragCard, card);
        // Lets Displace send the card of the target slot back to where this one came from.
        cardPickIndex = index;
        SetEmpty(index);
        // With this mode a release over a filled slot swaps the two cards, and one outside the
        // slots cancels the drag.
        BattleSceneUI.operMode = OperMode.DragingCardBetweenPlayerCards;
        Sound.Instance.PlaySfx("卡牌拾取");
    }

    void OnMouseExit(int index)
    {
        TooltipAppearance.Instance.Hide();
        DropHover(index, RestingFrame(index));
    }

    void OnReturnCard(int index)
    {
        if (IsPlacing && filledCards[index] is not null)
            RemoveCard(index);
    }

    void RemoveCard(int index)
    {
        // The event needs the card, so it goes out before SetEmpty clears the entry.
        SendEvent(EventCode.ReturnBaseCardToChooseCard, filledCards[index]);
        SetEmpty(index);
    }

    /// <summary>Makes room for another card, so the slot's frame and the attack button stay as they are.</summary>
    void ReturnAndClearBaseCard(int index)
    {
        // Resets the card to its dealt value first, so the slot's modifier does not travel back
        // with it.
        filledCards[index]?.UponeReturnCardToCardChoose();
        SendEvent(EventCode.ReturnBaseCardToChooseCard, filledCards[index]);
        filledCards[index] = null;
    }

    void SetEmpty(int index)
    {
        filledCards[index]?.UponeReturnCardToCardChoose();
        filledCards[index] = null;
        SetFrame(index, Frame.Plain);
        // One empty slot is enough to make AbleToAttack false, so no count is needed.
        AllowAttack(false);
    }

    /// <summary>The card in the way swaps with one lifted from another slot, and otherwise goes back to the hand.</summary>
    void Displace(int index)
    {
        if (filledCards[index] is not { } occupant)
            return;
        // Say a card lifted from slot 0 is dropped on slot 2: the card in slot 2 moves to slot 0
        // and takes on its modifier.
        if (BattleSceneUI.operMode == OperMode.DragingCardBetweenPlayerCards)
            SetCard(cardPickIndex, occupant);
        else
            ReturnAndClearBaseCard(index);
    }

    void PutToClosetClosestSlot(SingleBaseCard card)
    {
        // Takes the free slot with the lowest index, not the one nearest the pointer. IndexOf
        // gives -1 when the row is full, and the card is refused.
        if (Array.IndexOf(filledCards, null) is >= 0 and var index)
            CompletePlacing(index, card);
        else
            Refuse();
    }

    void CompletePlacing(int index, SingleBaseCard card)
    {
        SetCard(index, card);
        // Sent after the slot is filled, because Execute answers this event by checking
        // AbleToAttack again.
        SendEvent(EventCode.DragCardCompleted, null);
    }
}

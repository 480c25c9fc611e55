/*
 * Runs one row of three card slots and carries out the drop of a manual on a base card. Entering a
 * slot calls OnHoverButton, where a derived row can use TakeHover to note the slot; when a mouse
 * button goes up, OnUpdate passes that slot to OnRelease. PlaceManual then does the work in a
 * fixed order: change the card's value, complete the drag, pay, run the put effect, record the
 * action effect and count the use. Any of these steps may end the battle, so isOver is tested
 * between them. Init must come before all else, as it finds the slots and the shared state.
 */
namespace Sanzhao.Battle;

/// <summary>What the hero's row and the enemy's have in common: three slots with frames, and how a manual is dropped on a card.</summary>
public abstract class CardHolderInBattle : MonoBase
{
    public const int SlotCount = 3;

    protected const float PlacedScale = 0.97f;

    const float SlotPitch = 180;
    const float SlotScale = 1.15f;

    /// <summary>
    /// Indexed by the Frame enum, so both must keep the same order.
    /// </summary>
    static readonly string[] frameOutline = ["Battle/FrameEnchanted", "Battle/FrameRefused", "Battle/FrameAccepted", "Battle/FramePlain"];

    /// <summary>
    /// Null marks an empty slot; the index is the same as in cardsButton and the frames.
    /// </summary>
    public SingleBaseCard?[] filledCards = new SingleBaseCard?[SlotCount];

    protected EventTriggerScriptable[] cardsButton = [];
    protected SharedInfoInBattle sharedInfoInBattle = null!;
    /// <summary>
    /// Belongs to this row, whereas isMouseHovered is shared by both, so OnUpdate needs the two
    /// together to know that a release is meant for it.
    /// </summary>
    protected int hoveredIndex = StaticData.None;
    Picture[] framImg = [];

    /// <summary>The frames of a slot, in the order of their pictures.</summary>
    protected enum Frame { Enchanted, Refused, Accepted, Plain }

    public SingleBaseCard?[] FilledCards => filledCards;

    /// <summary>
    /// Null when nothing or a base card is being dragged.
    /// </summary>
    protected static CardInfo? DraggedManual => (OnMouseUI_Battle.dragedCard as SingleMijiCard)?.CardInfo;

    public virtual void Init(SharedInfoInBattle shareinfo)
    {
        Init();
        sharedInfoInBattle = shareinfo;
        cardsButton = InEachSlot<EventTriggerScriptable>("Card");
        framImg = InEachSlot<Picture>("FrameOutline");
        // Each pass has its own index variable, so each handler keeps the number of its own slot.
        foreach (var (index, slot) in cardsButton.Index())
            slot.SetEnterAction(() => OnHoverButton(index));
        RegisterEvent(EventCode.DragCard, EventCode.DragCardCancel, EventCode.DragCardCompleted);
    }

    public virtual void ClearCards(int index, bool isAnim)
    {
        // Clearing an empty slot is allowed and just resets its frame.
        filledCards[index]?.CloseCard(isAnim);
        filledCards[index] = null;
        SetFrame(index, Frame.Plain);
    }

    public void ClearHolders()
    {
        for (int index = 0; index < SlotCount; index++)
            ClearCards(index, isAnim: false);
        MarkTargets(null);
        // Forgets the old hover, so a later release cannot act on a slot that has been cleared.
        hoveredIndex = StaticData.None;
    }

    /// <summary>Swells the slot whose duel is being fought, and no other.</summary>
    public void MarkDuel(int duel)
    {
        // An index that matches no slot, such as 3, brings the whole row back to normal size.
        foreach (var (index, slot) in cardsButton.Index())
            slot.Node.TweenScale(index == duel ? 1.16f : 1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Asks the put effect first and then the action effect, and stops at the first objection. A
    /// missing effect or an empty text counts as consent. A refusal also shows the reason and sends
    /// the dragged card back to the hand, so this is for the moment of the drop and not for
    /// hovering.
    /// </summary>
    public bool MeetCondition(SingleMijiCard card, SingleBaseCard baseCard)
    {
        MijiEffect?[] effects = [card.CardInfo.PutEffect, card.CardInfo.ActionEffect];
        string? objection = effects.Select(effect => effect?.GetCondition(sharedInfoInBattle.enemy, baseCard, sharedInfoInBattle))
            .FirstOrDefault(text => !string.IsNullOrEmpty(text));
        if (objection is not null)
            Refuse(objection);
        return objection is null;
    }

    /// <summary>
    /// The extras come from a function because each slot needs nodes of its own. The names Card,
    /// FrameOutline and Target are the paths that InEachSlot looks up later.
    /// </summary>
    protected static Node BuildRow(string name, CardHolderInBattle holder, Func<IEnumerable<Node>> extras) =>
        new Node(name) { holder }.With(Enumerable.Range(0, SlotCount).Select(index => new Node($"Slot{index}")
        {
            new Picture("Card", "Battle/Slot") { new EventTriggerScriptable() }.Sized(SingleCard.Size),
            new Picture("FrameOutline", "Battle/FramePlain").Sized(SingleCard.HaloSize),
            new Picture("Target", "Battle/FrameTarget").Sized(SingleCard.HaloSize).Hidden(),
        }.With(extras()).Scaled(SlotScale).At(Anchor.Centre, OffsetOf(index))));

    /// <summary>How far a slot lies from the middle of the board.</summary>
    public static float OffsetOf(int index) => (index - 1) * SlotPitch;

    /// <summary>
    /// Takes the row's child nodes in order as slots 0 to 2, so nothing but slots may be added as a
    /// child of the row.
    /// </summary>
    protected T[] InEachSlot<T>(string path) where T : class => [.. Node.Children.Select(slot => slot.Find<T>(path))];

    protected abstract void OnHoverButton(int index);

    protected abstract void OnRelease(int index);

    /// <summary>What the manual's data does to the card's value; none when the manual is not meant for such a card.</summary>
    protected abstract int? ChangeBy(CardInfo manual, SingleBaseCard baseCard);

    protected abstract int GetBoostedValueFromCardPutEffect(SingleMijiCard card, SingleBaseCard baseCard);

    /// <summary>
    /// A change of 0 is still accepted; only null refuses.
    /// </summary>
    protected virtual bool Accepts(CardInfo manual, SingleBaseCard baseCard) => ChangeBy(manual, baseCard) is not null;

    /// <summary>Leaves on a card what a manual marks it with, before anything is paid.</summary>
    protected virtual void Imprint(SingleMijiCard card, SingleBaseCard baseCard) { }

    /// <summary>
    /// Stores the action effect on the card for later; the put effect has already run by then. The
    /// slot is checked for null because that effect may have emptied it.
    /// </summary>
    protected virtual void RecordCardEffect(int index, SingleMijiCard card)
    {
        if (card.CardInfo.ActionEffect is not { } effect)
            return;
        filledCards[index]?.AddMijiEffect(effect);
        filledCards[index]?.AddEffectView(card.CardInfo);
    }

    protected override void OnUpdate()
    {
        bool released = Input.WentUp(MouseButton.Left) || Input.WentUp(MouseButton.Right);
        if (!released || hoveredIndex < 0 || !sharedInfoInBattle.isMouseHovered)
            return;
        // Lowered before the release is handled, so one release is taken up by one row and only
        // once.
        sharedInfoInBattle.isMouseHovered = false;
        OnRelease(hoveredIndex);
        hoveredIndex = StaticData.None;
    }

    protected void SetFrame(int index, Frame frame) => framImg[index].Sprite = Assets.Sprite(frameOutline[(int)frame]);

    /// <summary>Points out the cards that a manual may go on.</summary>
    protected void MarkTargets(CardInfo? manual)
    {
        // Passing null hides the marks; otherwise an empty slot or a card that the manual is not
        // meant for stays unmarked.
        foreach (var (index, mark) in InEachSlot<Picture>("Target").Index())
            mark.Visible = manual is not null && filledCards[index] is { } card && Accepts(manual, card);
    }

    /// <summary>Takes the hover of the dragged card and shows whether it may be dropped here.</summary>
    protected void TakeHover(int index)
    {
        (sharedInfoInBattle.isMouseHovered, hoveredIndex) = (true, index);
        // A manual needs a card that accepts it, so an empty slot refuses it. For a dragged base
        // card the first test fails, and the slot shows as accepting.
        bool refused = DraggedManual is { } manual && (filledCards[index] is not { } card || !Accepts(manual, card));
        SetFrame(index, refused ? Frame.Refused : Frame.Accepted);
    }

    protected void DropHover(int index, Frame frame)
    {
        SetFrame(index, frame);
        // The pointer may have entered the next slot before this one is left. If slot 2 has taken
        // the hover, leaving slot 1 only resets its frame.
        if (hoveredIndex == index)
            (sharedInfoInBattle.isMouseHovered, hoveredIndex) = (false, StaticData.None);
    }

    /// <summary>Sends the dragged card back to the hand.</summary>
    protected void Refuse(string? reason = null)
    {
        if (reason is not null)
            WarningMsgManager.Instance.ShowMsg(reason, WarningColor.Red);
        // The hand answers this event by putting the card back at the index it was picked from.
        SendEvent(EventCode.DragCardCancel, OnMouseUI_Battle.dragedCard);
    }

    protected int BoostOf(MijiEffect? effect, SingleBaseCard baseCard) =>
        effect?.BoostedValue(sharedInfoInBattle.enemy, baseCard, new MijiEffectArgs { sharedInfo = sharedInfoInBattle }) ?? 0;

    protected void PlaceManual(int index, SingleMijiCard card, SingleBaseCard baseCard)
    {
        // Checked again at the drop, since the hover only coloured the frame and did not block the
        // release. Nothing has been changed or paid yet, so the card can still go back.
        if (ChangeBy(card.CardInfo, baseCard) is not { } change)
        {
            Refuse();
            return;
        }
        // Caught before Pay and only for the first manual. With 4 points and two manuals costing 1
        // each, it stays 4 for the whole turn.
        if (sharedInfoInBattle.mijiCountThisTurn == 0)
            sharedInfoInBattle.strPt_StartTurn = sharedInfoInBattle.strPoint;
        // Both amounts are worked out before the payment and the put effect, so they reflect the
        // state at the moment of the drop.
        baseCard.ChangeValue(change, GetBoostedValueFromCardPutEffect(card, baseCard));
        Imprint(card, baseCard);
        SendEvent(EventCode.DragCardCompleted, null);
        if (sharedInfoInBattle.isOver)
            return;
        // Paid before the put effect runs, so the effect finds the points already spent and this
        // manual's costs recorded.
        Pay(card.CardInfo);
        TryExcuteMijiPutEffect(card, baseCard);
        if (sharedInfoInBattle.isOver)
            return;
        // Reached only while the battle goes on; a put effect that ends it leaves the manual
        // uncounted.
        RecordCardEffect(index, card);
        AccumlateCastTimes(card);
        UseMijiEffect();
    }

    void Pay(CardInfo manual)
    {
        // Negative strategy costs also pass: -1 sends a change of +1. Tili and Neili costs of zero
        // or less are recorded as 0 and send no event.
        if (manual.costStr != 0)
            SendEvent(EventCode.ChangeStrPointInBattle, -manual.costStr);
        // Both costs are stored before either event goes out, so whatever answers the events can
        // already read them.
        sharedInfoInBattle.costNeili_Mijicard = Math.Max(0, manual.NeiliCost);
        sharedInfoInBattle.costTili_MijiCard = Math.Max(0, manual.TiliCost);
        if (manual.NeiliCost > 0)
            SendEvent(EventCode.UseNeliInBattle, manual.NeiliCost);
        if (manual.TiliCost > 0)
            SendEvent(EventCode.UseTiliInBattle, manual.TiliCost);
    }

    void TryExcuteMijiPutEffect(SingleMijiCard card, SingleBaseCard baseCard)
    {
        Sound.Instance.PlaySfx("战斗附魔");
        var battle = sharedInfoInBattle;
        var args = new MijiEffectArgs { sharedInfo = battle, enhancedCard = baseCard };
        // Runs at once, with the card it was dropped on as enhancedCard; a manual without a put
        // effect gives only the sound.
        card.CardInfo.PutEffect?.Excute(battle.enemy, battle.playerBloodPointTrans.CanvasPosition, battle.playerHealth, args);
    }

    void AccumlateCastTimes(SingleMijiCard card)
    {
        sharedInfoInBattle.mijiCountThisTurn++;
        // A manual not used before starts from 0. UsesLeft subtracts this count from the limit, so
        // a limit of 2 leaves 1 after the first use.
        sharedInfoInBattle.skillCastTimes[card.CardInfo.ID] = sharedInfoInBattle.skillCastTimes.GetValueOrDefault(card.CardInfo.ID) + 1;
    }

    void UseMijiEffect()
    {
        // Comes after the counting, so accessory effects see numbers that include this manual.
        SendEvent(EventCode.AccEffect, AccEffectType.useMijiCardEffect);
        if (Data.Stats.Has(StatType.狂书))
            SendEvent(EventCode.PlayerChangeStat, new StatArgs(StatType.狂书, 1));
    }
}

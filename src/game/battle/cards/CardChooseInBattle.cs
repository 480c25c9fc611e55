/*
 * Keeps the hand as two parallel lists, cards and reusable slots, and turns pointer events on a
 * slot into hovering or dragging of the card with the same index. Init must run first; each deal
 * then empties the hand, appends the cards and starts the fly-in. A press takes the card out of
 * the list and sends DragCard, and from then on the hand ignores the pointer until the drag ends.
 * A cancelled card comes back at its old index, while a completed drag leaves it out.
 */
namespace Sanzhao.Battle;

/// <summary>The hand: offers the dealt cards, starts a drag when one is pressed, and takes cards back.</summary>
public sealed partial class CardChooseInBattle : MonoBase
{
    /// <summary>
    /// Only the number of slots made in advance; InsertCard adds another whenever the hand outgrows
    /// them.
    /// </summary>
    const int initCardsNumber = 5;

    /// <summary>Slot k holds card k; those past the last card are hidden.</summary>
    readonly List<EventTriggerScriptable> cardSlots = [];
    readonly List<SingleCard> cards = [];
    SharedInfoInBattle sharedInfoInBattle = null!;
    Node cardStartPos = null!, cardContainer = null!;
    /// <summary>
    /// Where the dragged card lay when it was pressed, kept so that a cancelled drag can put it
    /// back there.
    /// </summary>
    int cardPickIndex;

    public IReadOnlyList<SingleCard> Cards => cards;

    static bool IsDragging => BattleSceneUI.operMode != OperMode.Normal;

    public void Init(SharedInfoInBattle shareinfo)
    {
        Init();
        sharedInfoInBattle = shareinfo;
        cardStartPos = Node.Find("CardStartPos");
        cardContainer = Node.Find("CardContainer");
        while (cardSlots.Count < initCardsNumber)
            AddSlot();
        RegisterEvent(EventCode.DragCardCancel, EventCode.DragCardCompleted, EventCode.ReturnBaseCardToChooseCard);
    }

    public override void Execute(string eventcode, object? args)
    {
        // A completed drag matches neither branch, since its card left the list at the press; it
        // only needs the slots enabled again.
        if (eventcode == EventCode.ReturnBaseCardToChooseCard)
        {
            Append((SingleCard)args!);
        }
        else if (eventcode == EventCode.DragCardCancel)
        {
            // The hand may have shrunk during the drag, and Insert throws past the end. A card
            // picked at index 4 returns to index 2 if only two cards are left.
            int index = Math.Min(cardPickIndex, cards.Count);
            InsertCard(index, (SingleCard)args!);
            ArrangeCards(cards.Count, isAnim: true, index);
        }
        SetSlotsInteractable(true);
        Sound.Instance.PlaySfx("卡牌取消");
    }

    public void InitPanel_BaseCard(IEnumerable<SingleBaseCard> baseCards) => Deal(baseCards, isBaseCard: true);

    public void InitPanel_MijiCard(IEnumerable<SingleMijiCard> mijiCards) => Deal(mijiCards, isBaseCard: false);

    /// <summary>Only the manual phase takes an extra card; at any other time it goes back to its pool.</summary>
    public void AddExtraCard(SingleMijiCard card)
    {
        if (sharedInfoInBattle.currentPace != BattlePace.Miji || sharedInfoInBattle.isOver)
        {
            card.CloseCard(isAnim: false);
            return;
        }
        // Appending also stops a deal still in flight and puts all cards straight into place.
        Append(card);
        Log.Info($"{cardSlots.Count}");
        Log.Info($"{cards.Count}");
    }

    public void ClearHolders()
    {
        // A fly-in still running would go on moving slots after the hand is emptied, so it is
        // stopped first.
        StopMoving();
        foreach (var card in cards)
            card.CloseCard(isAnim: false);
        cards.Clear();
        foreach (var slot in cardSlots)
            slot.Node.Visible = false;
    }

    public void ReloadCardInfo()
    {
        // A manual missing from the database keeps the info it already has; base cards are passed
        // over.
        foreach (var card in cards.OfType<SingleMijiCard>())
            card.ShowValue(DataBaseAccess.GetCard(card.CardInfo.ID) ?? card.CardInfo, sharedInfoInBattle);
    }

    public bool MeetCardCondition(SingleMijiCard card)
    {
        if (Shortage(card.CardInfo) is not { } shortage)
            return true;
        WarningMsgManager.Instance.ShowMsg(shortage, WarningColor.Red);
        return false;
    }

    // Effects change points and statuses by many roads, so the faces follow the state instead of waiting to be told.
    protected override void OnUpdate()
    {
        foreach (var card in cards)
        {
            // Uses the same test as the press, so a face never promises a card that the press
            // would then refuse for lack of points.
            if (card is SingleMijiCard manual)
                manual.ShowAffordable(Shortage(manual.CardInfo) is null);
        }
    }

    /// <summary>
    /// Gives the first shortage found, or null when the manual can be paid. Tili and Neili are
    /// compared after reductions: a cost of 5 with 2 stacks of Couraged needs only 3. Strategy
    /// points have no reduction.
    /// </summary>
    string? Shortage(CardInfo manual)
    {
        if (sharedInfoInBattle.strPoint < manual.costStr)
            return "策略点不足";
        if (Data.Tili < ManualTerms.TiliToPay(manual.TiliCost))
            return "体力不足";
        return Data.Neili < ManualTerms.NeiliToPay(manual.NeiliCost) ? "内力不足" : null;
    }

    void Deal(IEnumerable<SingleCard> dealt, bool isBaseCard)
    {
        ClearHolders();
        foreach (var card in dealt)
            Append(card);
        // Must follow the appends, because each one calls StopMoving and would end the fly-in.
        moving = Run(FlyIn(isBaseCard));
    }

    void Append(SingleCard card)
    {
        InsertCard(cards.Count, card);
        ArrangeCards(cards.Count, isAnim: false, 0);
    }

    void InsertCard(int index, SingleCard card)
    {
        if (cards.Count == cardSlots.Count)
            AddSlot();
        // The last slot is free here, as there are now more slots than cards. Moving it to the
        // index shifts the later slots together with their cards: with three cards in five slots,
        // an insert at 1 moves slot 4 to 1, and the old 1 and 2 become 2 and 3.
        var slot = cardSlots[^1];
        MoveSlot(slot, index);
        cards.Insert(index, card);
        slot.Node.Visible = true;
        card.outline.Visible = false;
        card.PlaceIn(slot.Node);
    }

    void AddSlot()
    {
        var slot = new EventTriggerScriptable();
        cardContainer.Add(new Node($"Card{cardSlots.Count}") { slot }.Sized(SingleCard.Size).Hidden());
        // The handlers capture the slot and not its index, because slots change places; CardIn
        // looks up the current index at each event.
        slot.SetPointerDownAction(() => MouseDownAct(slot));
        slot.SetEnterAction(() => MouseEnter(slot));
        slot.SetExitAction(() => MouseExit(slot));
        cardSlots.Add(slot);
    }

    void MoveSlot(EventTriggerScriptable slot, int index)
    {
        // The index counts after the removal, so Count - 1 taken before the call means the very
        // end.
        cardSlots.Remove(slot);
        cardSlots.Insert(index, slot);
        slot.Node.SiblingIndex = index;
    }

    void SetSlotsInteractable(bool interactable) => cardSlots.ForEach(slot => slot.SetInteractable(interactable));

    /// <summary>
    /// Null for a slot past the last card and during a drag, which is how the three pointer
    /// handlers fall silent.
    /// </summary>
    SingleCard? CardIn(EventTriggerScriptable slot) => IsDragging ? null : cards.ElementAtOrDefault(cardSlots.IndexOf(slot));

    void MouseDownAct(EventTriggerScriptable slot)
    {
        if (CardIn(slot) is not { } card || (card is SingleMijiCard manual && !MeetCardCondition(manual)))
            return;
        // The outline, and a manual's description, stay up during the drag.
        MouseEnter(slot);
        SendEvent(EventCode.DragCard, card);
        // Has to be read before the removal, after which IndexOf would give -1.
        cardPickIndex = cards.IndexOf(card);
        // Once out of the list, the card is no longer touched by the Present(null) inside
        // ArrangeCards, so its outline survives.
        cards.Remove(card);
        slot.Node.Visible = false;
        MoveSlot(slot, cardSlots.Count - 1);
        ArrangeCards(cards.Count, isAnim: true, 0);
        // ArrangeCards enables the slots through StopMoving, so disabling them has to come after
        // it.
        SetSlotsInteractable(false);
        // Set only now, because MouseEnter above finds no card once a drag is on.
        BattleSceneUI.operMode = OperMode.DragingCard;
        Sound.Instance.PlaySfx("卡牌拾取");
    }

    void MouseEnter(EventTriggerScriptable slot)
    {
        if (CardIn(slot) is not { } card)
            return;
        Present(card);
        if (card is SingleMijiCard manual)
            SendEvent(EventCode.ShowMijiDesInBattle, manual.CardInfo);
    }

    void MouseExit(EventTriggerScriptable slot)
    {
        // During a drag this finds no card, so leaving the slot does not hide the description of
        // the dragged manual.
        if (CardIn(slot) is not { } card)
            return;
        Present(null);
        if (card is SingleMijiCard)
            SendEvent(EventCode.HideMijiDesInBattle, card);
    }
}

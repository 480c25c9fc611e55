/*
 * Shows the enemy's cards, applies changes to their values and takes the manuals dropped on them.
 * InitPanel_BasePace fills the slots and leaves them closed to the pointer. Offer opens them when
 * a manual starts to be dragged and closes them again on the events that follow. A release over a
 * slot goes through MeetCondition to PlaceManual, while ChangeBy tells how far a manual lowers a
 * card.
 */
namespace Sanzhao.Battle;

/// <summary>The enemy's three shown cards. They answer the pointer only while a manual is dragged.</summary>
public sealed class EnemyCardHolderInBattle : CardHolderInBattle
{
    const float TurnUpTime = 0.25f;

    public static Node Build() => BuildRow("EnemyRow", new EnemyCardHolderInBattle(), () => []);

    public override void Init(SharedInfoInBattle shareinfo)
    {
        base.Init(shareinfo);
        foreach (var (index, slot) in cardsButton.Index())
            slot.SetExitAction(() => OnMouseExitCard(index));
        RegisterEvent(EventCode.ChangeEnemyBaseCardToRatio);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (args is ChangeEnemyBaseCardArgs change)
        {
            // targetNum serves as a factor on the current value: 2 turns 7 into 14.
            foreach (var card in filledCards.OfType<SingleBaseCard>().Where(card => card.cardType == change._cardType))
                card.ChangeValueTo((int)MathF.Round(change.targetNum * card.Value));
            return;
        }
        Offer(eventcode == EventCode.DragCard ? (args as SingleMijiCard)?.CardInfo : null);
    }

    public void InitPanel_BasePace(SingleBaseCard[] enemycards, int changedAtk, int changedDef, float ratio)
    {
        foreach (var (index, card) in enemycards.Index())
        {
            filledCards[index] = card;
            card.PlaceIn(cardsButton[index].Node, PlacedScale);
            // The ratio comes before the flat change: 10 with a ratio of 1.5 and a change of -3
            // ends at 12, while the other order would give 10.
            card.ChangeValueByRatio(ratio);
            card.ChangeValue(card.IsAttack ? changedAtk : changedDef, 0);
            // Has to follow PlaceIn, which kills the node's tweens and sets its full scale.
            TurnUp(card, index);
        }
        Offer(null);
        hoveredIndex = StaticData.None;
    }

    protected override void OnHoverButton(int index)
    {
        if (Input.IsHeld(MouseButton.Left))
            TakeHover(index);
    }

    protected override void OnRelease(int index)
    {
        SetFrame(index, Frame.Plain);
        if (OnMouseUI_Battle.dragedCard is SingleMijiCard card && filledCards[index] is { } target && MeetCondition(card, target))
            PlaceManual(index, card, target);
    }

    /// <summary>
    /// Null means that the manual does not target this kind of card. Otherwise a reduction of 4
    /// comes back as -4.
    /// </summary>
    protected override int? ChangeBy(CardInfo manual, SingleBaseCard baseCard) =>
        manual.mijiCardTypes.Contains(baseCard.IsAttack ? MijiCardTarget.EnemyAtk : MijiCardTarget.EnemyDef)
            ? -manual.AtLevel(baseCard.IsAttack ? manual.ReduceEnemyAtk : manual.ReduceEnemyDef)
            : null;

    protected override int GetBoostedValueFromCardPutEffect(SingleMijiCard card, SingleBaseCard baseCard) =>
        BoostOf(card.CardInfo.PutEffect, baseCard);

    static void TurnUp(SingleBaseCard card, int index)
    {
        // Starts with no width; the slots follow one another at 0, 0.125 and 0.25 seconds.
        card.Node.Scale = new Vector2(0, PlacedScale);
        card.Node.TweenScale(PlacedScale, TurnUpTime).Delayed(index * TurnUpTime / 2);
    }

    void OnMouseExitCard(int index) => DropHover(index, Frame.Plain);

    void Offer(CardInfo? manual)
    {
        MarkTargets(manual);
        foreach (var slot in cardsButton)
            slot.SetInteractable(manual is not null);
    }
}

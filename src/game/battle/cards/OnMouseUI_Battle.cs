/*
 * Runs a drag from its first event to its end. DragCard puts the card under this node and sets
 * UpdateAct, which then follows the pointer in each update. A release away from the slots is
 * turned into an event, and the completing or cancelling event leads to LetGo, which clears the
 * shared dragedCard and operMode.
 */
namespace Sanzhao.Battle;

/// <summary>What is being dragged: a card from the hand, nothing, or a base card lifted from its slot.</summary>
public enum OperMode { DragingCard, Normal, DragingCardBetweenPlayerCards }

/// <summary>Carries the dragged card with the pointer and decides what a release over no slot means.</summary>
public sealed class OnMouseUI_Battle : MonoBase
{
    public static SingleCard? dragedCard;

    SharedInfoInBattle sharedInfoInBattle = null!;
    Action? UpdateAct;

    public void Init(SharedInfoInBattle sharedInfo)
    {
        Init();
        sharedInfoInBattle = sharedInfo;
        RegisterEvent(EventCode.DragCard, EventCode.DragCardCompleted, EventCode.DragCardCancel);
    }

    public override void Execute(string eventcode, object? args)
    {
        if (eventcode == EventCode.DragCard)
            SetCard((SingleCard)args!);
        else
            LetGo(closesCard: eventcode == EventCode.DragCardCompleted && sharedInfoInBattle.currentPace == BattlePace.Miji);
    }

    public void LetGo(bool closesCard)
    {
        NormalMode();
        // A manual is spent once it is placed, so it closes and returns to its pool; a placed base
        // card stays open in its slot.
        if (closesCard)
            dragedCard?.CloseCard(isAnim: false);
        dragedCard = null;
    }

    protected override void OnUpdate() => UpdateAct?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // dragedCard is static and would outlive this component.
        LetGo(closesCard: false);
    }

    void SetCard(SingleCard card)
    {
        dragedCard = card;
        card.PlaceIn(Node);
        Node.CanvasPosition = Input.Pointer;
        DragMode();
    }

    void DragMode() => UpdateAct = DragingUpdate;

    void NormalMode() => (BattleSceneUI.operMode, UpdateAct) = (OperMode.Normal, null);

    void DragingUpdate()
    {
        Node.CanvasPosition = Input.Pointer;
        if (sharedInfoInBattle.isMouseHovered || !(Input.WentUp(MouseButton.Left) || Input.WentDown(MouseButton.Right)))
            return;
        // Only a base card from the hand looks for a free slot. One lifted from a slot, or a
        // manual, is cancelled.
        bool seeksSlot = sharedInfoInBattle.currentPace == BattlePace.BaseCard && BattleSceneUI.operMode == OperMode.DragingCard;
        SendEvent(seeksSlot ? EventCode.DragCardToClosestSlot : EventCode.DragCardCancel, dragedCard);
    }
}

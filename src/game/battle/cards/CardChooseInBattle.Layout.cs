namespace Sanzhao.Battle;

// Where the cards of the hand lie and how they get there.
public sealed partial class CardChooseInBattle
{
    const float width = 700;
    const float cardWidth = 138;
    const float maxDistance = 140;
    const float Magnification = 1.36f;
    const float HoverLift = 20;
    const float HoverTime = 0.12f;
    const float RippleTime = 0.4f;
    const float RippleGap = 0.05f;

    Routine? moving;

    /// <summary>No card is still on its way to its place.</summary>
    public bool IsSettled => cardSlots.Take(cards.Count).Index().All(slot => slot.Item.Node.Position == PlaceOf(slot.Index));

    float Spacing => Math.Min((width - cardWidth / 2) / cards.Count, maxDistance);

    public static Node Build() => new Node("Hand")
    {
        new CardChooseInBattle(),
        new Node("CardStartPos").At(Anchor.Centre, 620, 260),
        new Node("CardContainer"),
    }.Scaled(Magnification);

    Vector2 PlaceOf(int index) => new(-width / 2 + cardWidth / 2 + Spacing * index, 0);

    void ArrangeCards(int cardNumbers, bool isAnim, int insertIndex)
    {
        StopMoving();
        Present(null);
        if (isAnim)
        {
            moving = Run(CardArrangeCo(cardNumbers, insertIndex));
            return;
        }
        for (int index = 0; index < cardNumbers; index++)
            cardSlots[index].Node.Position = PlaceOf(index);
    }

    /// <summary>A card may be taken while others still fly in, so whatever moves them next first ends the deal.</summary>
    void StopMoving()
    {
        moving?.Stop();
        foreach (var slot in cardSlots)
        {
            slot.Node.KillTweens();
            slot.Node.Scale = Vector2.One;
        }
        SetSlotsInteractable(true);
    }

    /// <summary>The cards settle in a ripple outward from one of them.</summary>
    IEnumerable<Wait> CardArrangeCo(int cardNumbers, int insertIndex)
    {
        var order = Enumerable.Range(insertIndex, cardNumbers - insertIndex).Concat(Enumerable.Range(0, insertIndex).Reverse());
        foreach (int index in order)
        {
            cardSlots[index].Node.TweenPosition(PlaceOf(index), RippleTime);
            yield return Wait.Seconds(RippleGap);
        }
    }

    IEnumerable<Wait> FlyIn(bool isBaseCard)
    {
        float speed = isBaseCard ? 1 : 1.5f;
        foreach (var slot in cardSlots)
            slot.Node.Position = cardStartPos.Position;
        SetSlotsInteractable(false);
        foreach (var (index, slot) in cardSlots.Take(cards.Count).Index().ToList())
        {
            slot.Node.TweenPosition(PlaceOf(index), 0.75f / speed).Eased(Ease.InCubic).Then(() => Land(slot));
            slot.Node.Scale = new Vector2(0.5f);
            slot.Node.TweenScale(1, 0.7f / speed);
            yield return Wait.Seconds(0.2f / speed);
        }
    }

    void Land(EventTriggerScriptable slot)
    {
        slot.SetInteractable(true);
        Sound.Instance.PlaySfx("发牌");
        if (Input.Hovered == slot.Node)
            MouseEnter(slot);
    }

    /// <summary>Raises one card and parts the others around it. Their slots stay put, so the pointer never loses its card.</summary>
    void Present(SingleCard? hovered)
    {
        float overlap = hovered is null ? 0 : Math.Max(0, cardWidth - Spacing);
        float aside = -overlap / 2;
        foreach (var card in cards)
        {
            card.outline.Visible = card == hovered;
            card.Node.TweenPosition(new Vector2(aside, card == hovered ? -HoverLift : 0), HoverTime);
            if (card == hovered)
                aside = overlap / 2;
        }
    }
}

namespace Sanzhao.Battle;

/// <summary>Hands out cards and keeps the closed ones for the next deal.</summary>
public sealed class CardPool : Component
{
    readonly Queue<SingleBaseCard> attackCardsPool = [], defenseCardsPool = [];
    readonly Queue<SingleMijiCard> mijiCardsPool = [];

    static AtkAndDefInfo Ranges => GameData.Current.atkAndDefInfo;

    public static List<BaseCard> GetAllAtkCards(IEnumerable<BaseCard> cards) => [.. cards.Where(card => card.cardType == CardType.Attack)];

    public SingleBaseCard GetAttackCard() =>
        Deal(CardType.Attack, Dice.Range(Ranges.GetFinalMinAtkValue(), Ranges.GetFinalMaxAtkValue() + 1));

    public SingleBaseCard GetDefenseCard() =>
        Deal(CardType.Defense, Dice.Range(Ranges.GetFinalMinDefValue(), Ranges.GetFinalMaxDefValue() + 1));

    public SingleBaseCard GetBaseCard() => Dice.Range(0, 100) < 50 ? GetAttackCard() : GetDefenseCard();

    public SingleBaseCard GetAttackCard(BaseCard definition) => Deal(CardType.Attack, definition.value);

    public SingleBaseCard GetDefenseCard(BaseCard definition) => Deal(CardType.Defense, definition.value);

    public SingleBaseCard GetBaseCard(BaseCard definition) =>
        definition.cardType == CardType.Attack ? GetAttackCard(definition) : GetDefenseCard(definition);

    public SingleMijiCard GetMijiCard(CardInfo info, SharedInfoInBattle sharedInfo)
    {
        var card = Take(mijiCardsPool, CardType.Miji, SingleMijiCard.Build);
        card.ShowValue(info, sharedInfo);
        card.OpenCard();
        return card;
    }

    SingleBaseCard Deal(CardType type, int value)
    {
        var card = Take(type == CardType.Attack ? attackCardsPool : defenseCardsPool, type, () => SingleBaseCard.Build(type));
        card.ShowValue(value);
        card.OpenCard();
        return card;
    }

    T Take<T>(Queue<T> queue, CardType type, Func<Node> build) where T : SingleCard
    {
        if (queue.TryDequeue(out var card))
            return card;
        card = Node.Adopt(build()).Get<T>()!;
        card.Init(type, closed =>
        {
            queue.Enqueue((T)closed);
            Node.Add(closed.Node);
        });
        return card;
    }
}

/*
 * Deals battle cards from three queues, one for each kind, so that a closed card is filled and
 * opened again before a new one is built. The getters end in Deal, which takes the oldest closed
 * card or creates one, writes its values and opens it. Create hands a new card the handler of its
 * own queue; when the card closes, that handler calls Keep, which stores it for a later deal.
 */
namespace Sanzhao.Battle;

/// <summary>Hands out cards and keeps the closed ones for the next deal.</summary>
public sealed class CardPool : Component
{
    readonly Queue<SingleBaseCard> attackCardsPool = [], defenseCardsPool = [];
    readonly Queue<SingleMijiCard> mijiCardsPool = [];

    static AtkAndDefInfo Ranges => Data.atkAndDefInfo;

    public static List<BaseCard> GetAllAtkCards(IEnumerable<BaseCard> cards) => [.. cards.Where(card => card.cardType == CardType.Attack)];

    public SingleBaseCard GetAttackCard() => DealAttack(Dice.Range(Ranges.GetFinalMinAtkValue(), Ranges.GetFinalMaxAtkValue() + 1));

    public SingleBaseCard GetDefenseCard() => DealDefense(Dice.Range(Ranges.GetFinalMinDefValue(), Ranges.GetFinalMaxDefValue() + 1));

    public SingleBaseCard GetBaseCard() => Dice.Range(0, 100) < 50 ? GetAttackCard() : GetDefenseCard();

    public SingleBaseCard GetAttackCard(BaseCard definition) => DealAttack(definition.value);

    public SingleBaseCard GetDefenseCard(BaseCard definition) => DealDefense(definition.value);

    public SingleBaseCard GetBaseCard(BaseCard definition) =>
        definition.cardType == CardType.Attack ? GetAttackCard(definition) : GetDefenseCard(definition);

    public SingleMijiCard GetMijiCard(CardInfo info, SharedInfoInBattle sharedInfo) =>
        Deal(mijiCardsPool, CreateMijiCard, card => card.ShowValue(info, sharedInfo));

    static T Deal<T>(Queue<T> queue, Func<T> create, Action<T> fill) where T : SingleCard
    {
        var card = queue.TryDequeue(out var closed) ? closed : create();
        // Filling comes before opening because a base card's ShowValue sets thisText, the label
        // that OpenCard then colours.
        fill(card);
        card.OpenCard();
        return card;
    }

    SingleBaseCard DealAttack(int value) => Deal(attackCardsPool, CreateAttackCard, card => card.ShowValue(value));

    SingleBaseCard DealDefense(int value) => Deal(defenseCardsPool, CreattDefenseCard, card => card.ShowValue(value));

    SingleBaseCard CreateAttackCard() => Create<SingleBaseCard>(SingleBaseCard.Build(CardType.Attack), CardType.Attack, BackToAttackQueue);

    SingleBaseCard CreattDefenseCard() =>
        Create<SingleBaseCard>(SingleBaseCard.Build(CardType.Defense), CardType.Defense, BackToDefenseQueue);

    SingleMijiCard CreateMijiCard() => Create<SingleMijiCard>(SingleMijiCard.Build(), CardType.Miji, BackToMijiQueue);

    void BackToAttackQueue(SingleCard card) => Keep(attackCardsPool, card);

    void BackToDefenseQueue(SingleCard card) => Keep(defenseCardsPool, card);

    void BackToMijiQueue(SingleCard card) => Keep(mijiCardsPool, card);

    /// <summary>
    /// Runs once for a card, which keeps the same handler through its later deals.
    /// </summary>
    T Create<T>(Node layout, CardType type, Action<SingleCard> backToQueue) where T : SingleCard
    {
        var card = Node.Adopt(layout).Get<T>()!;
        card.Init(type, backToQueue);
        return card;
    }

    void Keep<T>(Queue<T> queue, SingleCard card) where T : SingleCard
    {
        // The cast holds because each handler is given only to cards of its queue's type. A card
        // must arrive once per deal: nothing here looks for duplicates, and a second entry would
        // hand the same card out twice.
        queue.Enqueue((T)card);
        Node.Add(card.Node);
    }
}

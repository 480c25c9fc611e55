/*
 * Turns a battle into a table of named numbers, so that a test can set a state and check the
 * outcome in one line of words. The constructor brings a BattleFixture to the manual phase, builds
 * the table from the cards then on it, and applies the given state. Set ends with a snapshot of
 * the table, and AssertChanged lists the numbers that no longer match it. A value that was set but
 * not altered since is therefore no change, and naming it as expected fails.
 */
using Sanzhao.Tests.Battle;

namespace Sanzhao.Tests.Effects;

/// <summary>
/// A real battle in its manual phase, whose state is set and read in words such as "hp=70 Weak=3 foe.Blood=2", so that a case is one line.
/// The hero has 100 of 200 health, 50 of 150 inner force, 40 of 120 stamina and 2 of 4 strategy points, and has placed an attack of 20,
/// a defence of 10 and an attack of 20. The enemy has 1000 health and shows three attacks of 30.
/// </summary>
public sealed class Arena : IDisposable
{
    const string FoePrefix = "foe.";

    // Any drop changes these; only a few effects read them.
    static readonly string[] Bookkeeping = ["manuals", "strAtStart"];

    /// <summary>
    /// Holds a reader and a writer for each name rather than a value, so a lookup shows the battle
    /// as it is at that moment.
    /// </summary>
    readonly Dictionary<string, (Func<int> Get, Action<int> Set)> numbers;
    /// <summary>
    /// Filled by Set, which the constructor calls even for an empty state, so there is a snapshot
    /// before the first comparison.
    /// </summary>
    Dictionary<string, int> before = [];

    /// <summary>
    /// The optional prepare step runs after the hero's defaults and can override them.
    /// </summary>
    public Arena(string given = "", string enemyClass = "Enemy", Action<GameData>? prepare = null)
    {
        var foe = BattleFixture.Foe(1000, BattleFixture.Blow(30));
        foe.enemyClass = enemyClass;
        Battle = new BattleFixture(foe, hero =>
        {
            (hero.maxHealth, hero.Tili, hero.MaxTili, hero.Money) = (200, 40, 120, 50);
            prepare?.Invoke(hero);
        });
        // Must come before Numbers, which takes hold of the cards lying in both rows at that time.
        Battle.GoToManuals();
        numbers = Numbers();
        Set(given);
    }

    public BattleFixture Battle { get; }
    public SharedInfoInBattle Info => Battle.Info;
    public Enemy Enemy => Battle.Enemy;

    /// <summary>Sets the state, and counts changes from there.</summary>
    public void Set(string state)
    {
        // Words are applied from left to right, so several rolls are used in the order written:
        // roll=70 roll=51 queues 0.7 and then 0.51. A roll has no entry in the table and never
        // counts as a change. An unknown name throws, so a misspelt case cannot pass unnoticed.
        foreach (var (name, value) in Parse(state))
        {
            if (name == "roll")
                Battle.Rolls.Fractions.Enqueue(value / 100f);
            else
                numbers[name].Set(value);
        }
        // Taken after the last word, so the given state itself is not a change. A second call to
        // Set starts the comparison afresh.
        before = numbers.ToDictionary(entry => entry.Key, entry => entry.Value.Get());
    }

    /// <summary>Exactly these values changed, to exactly this.</summary>
    public void AssertChanged(string expected) => Assert.Equal(
        Words(Parse(expected)),
        Words(numbers.ExceptBy(Bookkeeping, entry => entry.Key).Select(entry => (Name: entry.Key, Value: entry.Value.Get()))
            .Where(now => before[now.Name] != now.Value)));

    public void Dispose() => Battle.Dispose();

    /// <summary>
    /// An empty text gives no pairs, and negative numbers are allowed, as in foe.atk=-2.
    /// </summary>
    static IEnumerable<(string Name, int Value)> Parse(string state) =>
        state.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split('='))
            .Select(pair => (pair[0], int.Parse(pair[1])));

    /// <summary>
    /// Sorted, so the order in which a case lists its values does not matter. As both sides become
    /// one string, a failure shows the whole difference at once.
    /// </summary>
    static string Words(IEnumerable<(string Name, int Value)> values) =>
        string.Join(' ', values.Select(entry => $"{entry.Name}={entry.Value}").Order(StringComparer.Ordinal));

    /// <summary>
    /// Writing replaces the number of stacks directly. It sends no event, so effects that answer a
    /// new status are not set off by the preparation.
    /// </summary>
    static (Func<int>, Action<int>) Stacks(EntityStat holder, StatType status) =>
        (() => holder.StacksOf(status), value => holder.stats[status] = value);

    /// <summary>
    /// Yes and no become 1 and 0, and when writing, any number but 0 means yes.
    /// </summary>
    static (Func<int>, Action<int>) Flag(Func<bool> get, Action<bool> set) => (() => get() ? 1 : 0, value => set(value != 0));

    Dictionary<string, (Func<int>, Action<int>)> Numbers()
    {
        // Reading and writing differ for foe.atk and foe.def: the reader adds the boost, while the
        // writer sets only the part without it. If the boost were 3, foe.atk=2 would read back as
        // 5, and the snapshot would hold that 5.
        var all = new Dictionary<string, (Func<int>, Action<int>)>
        {
            ["hp"] = (() => Data.health, value => Data.health = value),
            ["neili"] = (() => Data.Neili, value => Data.Neili = value),
            ["tili"] = (() => Data.Tili, value => Data.Tili = value),
            ["money"] = (() => Data.Money, value => Data.Money = value),
            ["str"] = (() => Info.strPoint, value => Info.strPoint = value),
            ["strAtStart"] = (() => Info.strPt_StartTurn, value => Info.strPt_StartTurn = value),
            ["guard"] = (() => Info.shieldValue, value => Info.shieldValue = value),
            ["turn"] = (() => Info.rountCount, value => Info.rountCount = value),
            ["manuals"] = (() => Info.mijiCountThisTurn, value => Info.mijiCountThisTurn = value),
            ["costTili"] = (() => Info.costTili_MijiCard, value => Info.costTili_MijiCard = value),
            ["costNeili"] = (() => Info.costNeili_Mijicard, value => Info.costNeili_Mijicard = value),
            ["over"] = Flag(() => Info.isOver, value => Info.isOver = value),
            ["blocked"] = (() => Info.blockedDmg, value => Info.blockedDmg = value),
            ["dmg"] = (() => Info.playerDmg.dmg, value => Info.playerDmg.dmg = value),
            ["raw"] = (() => Info.playerDmg.dmg_PreDef, value => Info.playerDmg.dmg_PreDef = value),
            ["crit"] = Flag(() => Info.playerDmg.isCrit, value => Info.playerDmg.isCrit = value),
            ["missed"] = Flag(() => Info.playerDmg.isDodge, value => Info.playerDmg.isDodge = value),
            ["foe.dmg"] = (() => Info.enemyDmg.dmg, value => Info.enemyDmg.dmg = value),
            ["foe.missed"] = Flag(() => Info.enemyDmg.isDodge, value => Info.enemyDmg.isDodge = value),
            ["foe.stopped"] = Flag(() => Info.enemyDmg.isCompleteDef, value => Info.enemyDmg.isCompleteDef = value),
            ["foe.hp"] = (() => Enemy.currentHealth, value => Enemy.currentHealth = value),
            ["foe.max"] = (() => Enemy.maxHealth, value => Enemy.maxHealth = value),
            ["foe.dead"] = Flag(() => Enemy.isDead, value => Enemy.isDead = value),
            ["foe.guard"] = (() => Enemy.shieldValue, value => Enemy.shieldValue = value),
            ["foe.atk"] = (() => Enemy.changedAtk + Enemy.changedAtk_Boost, value => Enemy.changedAtk = value),
            ["foe.def"] = (() => Enemy.changedDef + Enemy.changedDef_Boost, value => Enemy.changedDef = value),
        };
        // Each status is named as in the enum, so a new member can be used in cases without an
        // entry here. Such names are case-sensitive.
        foreach (var status in Enum.GetValues<StatType>())
            (all[$"{status}"], all[FoePrefix + status]) = (Stacks(Data.Stats, status), Stacks(Enemy.stats, status));
        foreach (var (prefix, row) in new[] { ("", Battle.Player.OwnCards), (FoePrefix, Battle.Player.EnemyCards) })
        {
            // Empty places are dropped before the numbering, so the number counts cards: if the
            // first place were empty, the card in the second would be card0. The entries hold on
            // to the card objects, and a card laid down later is not followed.
            foreach (var (slot, card) in row.OfType<SingleBaseCard>().Index())
            {
                all[$"{prefix}card{slot}"] = (() => card.Value, value => card.Value = value);
                all[$"{prefix}both{slot}"] = Flag(() => card.isBothAtkaandDed, value => card.isBothAtkaandDed = value);
                // Reads 1 for whatever is not an attack, and writing switches the card between
                // Defense and Attack without touching its value.
                all[$"{prefix}defends{slot}"] = Flag(
                    () => !card.IsAttack, value => card.cardType = value ? CardType.Defense : CardType.Attack);
            }
        }

        // Effects that belong to a duel see the two first cards.
        (Info.playerCard, Info.enemyCard) = (Battle.Player.OwnCards[0]!, Battle.Player.EnemyCards[0]!);
        return all;
    }
}

/*
 * Gives supplies their effects, each as a small class that sits on SupplySkill. Four abstract
 * bases pass SupplySkill a trigger (action points spent, sleep or battle start) and override the
 * hook that does the work: OnMap for changes outside battle, InBattle for battle food. The sealed
 * classes mostly supply only amounts or steps through their constructors, so a new food of a known
 * kind needs one line. Effects land on shared state, the Hero and Data, and not on the food
 * object.
 */
using static Sanzhao.Core.Data.StatType;

namespace Sanzhao.Effects.Supplies;

/// <summary>Works a little with every action point that is spent.</summary>
abstract class SlowFood(VitalChange[] changes, int times = 5) : SupplySkill(SupplyEffectType.OnCostAP, times)
{
    /// <summary>
    /// The same array is applied in full at each run, so the amounts below are per run and not
    /// totals: Food89 gives 7 health a run, which makes 21 over three runs.
    /// </summary>
    protected override void OnMap() => Change(changes);
}

sealed class SupplySkill_Food0() : SlowFood([Health(-1)]);
sealed class SupplySkill_Food3() : SlowFood([Health(-1), Tili(-1)]);
sealed class SupplySkill_Food4() : SlowFood([Neili(-3)]);
sealed class SupplySkill_Food5() : SlowFood([Tili(-1)]);
sealed class SupplySkill_Food7() : SlowFood([Health(-2)]);
sealed class SupplySkill_Food27() : SlowFood([Neili(1)]);
sealed class SupplySkill_Food29() : SlowFood([Health(2)]);
sealed class SupplySkill_Food30() : SlowFood([Health(4)]);
sealed class SupplySkill_Food31() : SlowFood([Tili(3)]);
sealed class SupplySkill_Food32() : SlowFood([Tili(3)]);
sealed class SupplySkill_Food33() : SlowFood([Tili(3)]);
sealed class SupplySkill_Food34() : SlowFood([Tili(3)]);
sealed class SupplySkill_Food35() : SlowFood([Health(1)]);
sealed class SupplySkill_Food40() : SlowFood([Neili(3)]);
sealed class SupplySkill_Food44() : SlowFood([Neili(10), Tili(10)]);
sealed class SupplySkill_Food45() : SlowFood([Health(8), Tili(8)]);
sealed class SupplySkill_Food46() : SlowFood([Neili(6), Health(6)]);
sealed class SupplySkill_Food48() : SlowFood([Health(-2)]);
sealed class SupplySkill_Food67() : SlowFood([Neili(2)]);
sealed class SupplySkill_Food89() : SlowFood([Health(7)], times: 3);
sealed class SupplySkill_Food90() : SlowFood([Neili(7)], times: 3);
sealed class SupplySkill_Food91() : SlowFood([Tili(7)], times: 3);
sealed class SupplySkill_Food92() : SlowFood([Tili(5), Neili(5)], times: 3);

/// <summary>Works during the next night's sleep.</summary>
abstract class NightFood(params VitalChange[] changes) : SupplySkill(SupplyEffectType.OnSleep)
{
    protected override void OnMap() => Change(changes);
}

sealed class SupplySkill_Food53() : NightFood(Neili(30));
sealed class SupplySkill_Food57() : NightFood(Neili(20));
sealed class SupplySkill_Food58() : NightFood(Tili(30));
sealed class SupplySkill_Food62() : NightFood(Tili(20));
sealed class SupplySkill_Food72() : NightFood(Health(30));
sealed class SupplySkill_Food96() : NightFood(Tili(20), Neili(20));

/// <summary>The next night costs no hunger.</summary>
abstract class FillingFood() : SupplySkill(SupplyEffectType.OnSleep)
{
    /// <summary>
    /// Overwrites the cost instead of lowering it, so a second filling food on the same night adds
    /// nothing.
    /// </summary>
    protected override void OnMap() => Data.hungerCostToday = 0;
}

sealed class SupplySkill_Food37 : FillingFood;
sealed class SupplySkill_Food39 : FillingFood;
sealed class SupplySkill_Food41 : FillingFood;
sealed class SupplySkill_Food43 : FillingFood;
sealed class SupplySkill_Food66 : FillingFood;

/// <summary>Every other time it costs 10 health.</summary>
sealed class SupplySkill_Food50 : SupplySkill
{
    /// <summary>
    /// Each run draws afresh, so the loss can come twice in a row or not at all; a draw of exactly
    /// 0.5 costs health.
    /// </summary>
    protected override void OnMap() => Change(Health(Dice.Value < 0.5f ? 0 : -10));
}

/// <summary>Works when the next battle starts.</summary>
abstract class BattleFood(params Action[] steps) : SupplySkill(SupplyEffectType.OnBattle)
{
    /// <summary>
    /// Steps run in the order they are listed. They are delegates, so amounts such as the missing
    /// health are read when the battle hook runs, not when the food is created.
    /// </summary>
    protected override void InBattle() => Array.ForEach(steps, step => step());

    /// <summary>
    /// Static, like RefillHealth, because arguments to a base constructor cannot use the instance
    /// being built. It asks for the whole maximum, inner force first.
    /// </summary>
    protected static void RefillEnergy() => Hero.Restore(Hero.MaxNeili, Hero.MaxTili);

    /// <summary>
    /// Heals just the gap: at 70 of 100 health, 30.
    /// </summary>
    protected static void RefillHealth() => Hero.Heal(Hero.MaxHealth - Hero.Health);
}

/// <summary>
/// Adds a stack of the Shield status, which is separate from the shield points that AddShield gives
/// in Food84 and Food86.
/// </summary>
sealed class SupplySkill_Food54() : BattleFood(() => Hero.Gain(Shield, 1));
sealed class SupplySkill_Food60() : BattleFood(RefillEnergy);
sealed class SupplySkill_Food74() : BattleFood(RefillEnergy, RefillHealth);
sealed class SupplySkill_Food77() : BattleFood(() => Hero.Gain(Crit, 7));
sealed class SupplySkill_Food78() : BattleFood(() => Hero.Gain(Crit, 3), () => Hero.Gain(Dodge, 3));
sealed class SupplySkill_Food79() : BattleFood(RefillHealth);
sealed class SupplySkill_Food81() : BattleFood(() => Hero.Gain(Strong, 2));
sealed class SupplySkill_Food83() : BattleFood(() => Hero.Gain(Dodge, 7));
sealed class SupplySkill_Food84() : BattleFood(() => Hero.AddShield(35));
sealed class SupplySkill_Food86() : BattleFood(() => Hero.AddShield(30));
sealed class SupplySkill_Food88() : BattleFood(() => Hero.AddStrategy(1));

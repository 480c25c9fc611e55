using static Sanzhao.Core.Data.StatType;

namespace Sanzhao.Effects.Supplies;

/// <summary>Works a little with every action point that is spent.</summary>
abstract class SlowFood(int health = 0, int neili = 0, int tili = 0, int times = 5) : SupplySkill(SupplyEffectType.OnCostAP, times)
{
    protected override void OnMap() => Change(health, neili, tili);
}

sealed class SupplySkill_Food0() : SlowFood(health: -1);
sealed class SupplySkill_Food3() : SlowFood(health: -1, tili: -1);
sealed class SupplySkill_Food4() : SlowFood(neili: -3);
sealed class SupplySkill_Food5() : SlowFood(tili: -1);
sealed class SupplySkill_Food7() : SlowFood(health: -2);
sealed class SupplySkill_Food27() : SlowFood(neili: 1);
sealed class SupplySkill_Food29() : SlowFood(health: 2);
sealed class SupplySkill_Food30() : SlowFood(health: 4);
sealed class SupplySkill_Food31() : SlowFood(tili: 3);
sealed class SupplySkill_Food32() : SlowFood(tili: 3);
sealed class SupplySkill_Food33() : SlowFood(tili: 3);
sealed class SupplySkill_Food34() : SlowFood(tili: 3);
sealed class SupplySkill_Food35() : SlowFood(health: 1);
sealed class SupplySkill_Food40() : SlowFood(neili: 3);
sealed class SupplySkill_Food44() : SlowFood(neili: 10, tili: 10);
sealed class SupplySkill_Food45() : SlowFood(health: 8, tili: 8);
sealed class SupplySkill_Food46() : SlowFood(health: 6, neili: 6);
sealed class SupplySkill_Food48() : SlowFood(health: -2);
sealed class SupplySkill_Food67() : SlowFood(neili: 2);
sealed class SupplySkill_Food89() : SlowFood(health: 7, times: 3);
sealed class SupplySkill_Food90() : SlowFood(neili: 7, times: 3);
sealed class SupplySkill_Food91() : SlowFood(tili: 7, times: 3);
sealed class SupplySkill_Food92() : SlowFood(neili: 5, tili: 5, times: 3);

/// <summary>Works during the next night's sleep.</summary>
abstract class NightFood(int health = 0, int neili = 0, int tili = 0) : SupplySkill(SupplyEffectType.OnSleep)
{
    protected override void OnMap() => Change(health, neili, tili);
}

sealed class SupplySkill_Food53() : NightFood(neili: 30);
sealed class SupplySkill_Food57() : NightFood(neili: 20);
sealed class SupplySkill_Food58() : NightFood(tili: 30);
sealed class SupplySkill_Food62() : NightFood(tili: 20);
sealed class SupplySkill_Food72() : NightFood(health: 30);
sealed class SupplySkill_Food96() : NightFood(neili: 20, tili: 20);

/// <summary>The next night costs no hunger.</summary>
abstract class FillingFood() : SupplySkill(SupplyEffectType.OnSleep)
{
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
    protected override void OnMap() => Change(health: Dice.Value < 0.5f ? 0 : -10);
}

/// <summary>Works when the next battle starts.</summary>
abstract class BattleFood(params Action[] steps) : SupplySkill(SupplyEffectType.OnBattle)
{
    protected override void InBattle() => Array.ForEach(steps, step => step());

    protected static void RefillEnergy() => Hero.Restore(Hero.MaxNeili, Hero.MaxTili);

    protected static void RefillHealth() => Hero.Heal(Hero.MaxHealth - Hero.Health);
}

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

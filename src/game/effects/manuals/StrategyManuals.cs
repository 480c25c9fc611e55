using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that gain strategy points, or spend them all.

/// <summary>Gain 1 strategy point.</summary>
abstract class StrategyManual : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddStrategy(1);
}

sealed class Miji4Put : StrategyManual;

/// <summary>The point comes with 6 虚弱.</summary>
sealed class Miji9Put : StrategyManual
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        Hero.Gain(Weak, 6);
    }
}

/// <summary>The point takes V0 stacks of helpful statuses to be held.</summary>
sealed class Miji47Put : StrategyManual
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(Hero.Stats.StacksOf(Statuses.Helpful) >= Round(V0), "自身有利状态层数不足");
}

/// <summary>The point takes more than V0 % health.</summary>
sealed class Miji67Put : StrategyManual
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(V0 / 100 < Hero.HealthShare, TooLittleHealth);
}

/// <summary>Pay V0 % of the hero's health for strategy points.</summary>
abstract class BloodPlan : MijiEffect
{
    protected virtual int Points => 1;

    protected int Cost => Percent(V0, Hero.MaxHealth);

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) => UnlessSurvivable(Cost);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.AddStrategy(Points);
        Hero.PayHealth(Cost, isTrueDamage: true);
    }
}

sealed class Miji77Put : BloodPlan;

/// <summary>Below 30 % health the price buys two points.</summary>
sealed class Miji54Put : BloodPlan
{
    protected override int Points => Hero.HealthShare < 0.3f ? 2 : 1;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(气血减少{Cost},获得{Points}点策略点)";
}

/// <summary>Trade a stack of 气盾 for 3 strategy points.</summary>
sealed class Miji85Put : MijiEffect
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(Hero.Has(Shield), "需要气盾才能施放");

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (!Hero.Has(Shield))
            return;
        Hero.AddStrategy(3);
        Hero.Lose(Shield, 1);
    }
}

/// <summary>Gain a strategy point for every V0 % of health that the enemy has lost, from 1 to 3.</summary>
sealed class Miji87Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(获得{Points(enemy)}点策略点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddStrategy(Points(enemy));

    int Points(Enemy enemy) => Math.Clamp((int)((1 - enemy.HealthShare) / (V0 / 100)), 1, 3);
}

/// <summary>One cooling companion skill becomes ready.</summary>
sealed class Miji40Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.ReadyOneCompanion();
}

/// <summary>Spend all strategy points: each gives an amount, and each after the first a bonus on top.</summary>
abstract class AllInManual : MijiEffect
{
    protected virtual int EachPoint => (int)V0;

    protected virtual int EachFurtherPoint => (int)V1;

    protected int Yield(SharedInfoInBattle battle) => EachPoint * battle.strPoint + EachFurtherPoint * Math.Max(battle.strPoint - 1, 0);

    protected int SpendAll(SharedInfoInBattle battle)
    {
        int amount = Yield(battle);
        Hero.AddStrategy(-battle.strPoint);
        return amount;
    }
}

/// <summary>All in for shield points.</summary>
sealed class Miji36Put : AllInManual
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(获得护盾{Yield(battle)}点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddShield(SpendAll(args.sharedInfo));
}

/// <summary>All in for inner force and stamina.</summary>
sealed class Miji37Put : AllInManual
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(回复体力内力{Yield(battle)}点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        int amount = SpendAll(args.sharedInfo);
        Hero.Restore(amount, amount);
    }
}

/// <summary>All in for 流血 on the enemy.</summary>
sealed class Miji57Put : AllInManual
{
    protected override int EachPoint => 5;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(对敌方施加{Yield(battle)}层流血)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        enemy.Gain(Blood, SpendAll(args.sharedInfo));
        base.Act(enemy, args);
    }
}

/// <summary>All in for 中毒 on the enemy.</summary>
sealed class Miji59Put : AllInManual
{
    protected override int EachPoint => (int)V1;

    protected override int EachFurtherPoint => 1;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(对敌方施加{Yield(battle)}层中毒)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.Gain(Poisoned, SpendAll(args.sharedInfo));
}

/// <summary>All in for the card's value, before the manual's own costs are paid.</summary>
sealed class Miji71Put : AllInManual
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine(Yield(battle));

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => SpendAll(args.sharedInfo);
}

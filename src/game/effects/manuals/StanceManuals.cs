using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that give the hero statuses or shield points.

/// <summary>Gain V1 云体.</summary>
sealed class Miji13Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Dodge, (int)V1);
}

/// <summary>Gain V0 破势.</summary>
sealed class Miji20Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Crit, (int)V0);
}

/// <summary>Gain V0 强壮.</summary>
sealed class Miji25Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Strong, (int)V0);
}

/// <summary>Gain V0 强壮, and V1 each of 破势 and 云体.</summary>
sealed class Miji31Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.Gain(Strong, (int)V0);
        Hero.Gain(Crit, (int)V1);
        Hero.Gain(Dodge, (int)V1);
    }
}

/// <summary>Double the hero's 气盾, by at most 3.</summary>
sealed class Miji30Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (Hero.Has(Shield))
            Hero.Gain(Shield, Math.Min(Hero.StacksOf(Shield), 3));
    }
}

/// <summary>Turn all 强壮 and 云体 into V1 % as much 破势.</summary>
sealed class Miji51Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) =>
        $"\n(获得{Percent(V1, Hero.Stats.StacksOf([Strong, Dodge]))}层破势)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (Hero.Remove(Strong, Dodge) is > 0 and var stacks)
            Hero.Gain(Crit, Percent(V1, stacks));
    }
}

/// <summary>Pay 20 shield points for V0 stacks of a random helpful status.</summary>
sealed class Miji97Put : MijiEffect
{
    const int Price = 20;

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(battle.shieldValue >= Price, "护盾不足");

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.AddShield(-Price);
        Hero.Gain(Statuses.Helpful.GetRandom(), (int)V0);
    }
}

/// <summary>Gain V0 shield points.</summary>
abstract class ShieldManual : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddShield((int)V0);
}

sealed class Miji16Put : ShieldManual;

sealed class Miji60Put : ShieldManual;

/// <summary>Gain V1 % of the hero's inner force as shield points.</summary>
sealed class Miji61Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddShield(Percent(V1, Hero.Neili));
}

/// <summary>Gain one stack of a status whose own rule does the rest.</summary>
abstract class StanceManual(StatType stance) : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(stance, 1);
}

sealed class Miji27Put() : StanceManual(Shield);

sealed class Miji63Put() : StanceManual(酾酒);

sealed class Miji68Put() : StanceManual(狂书);

sealed class Miji78Put() : StanceManual(蓄势);

sealed class Miji83Put() : StanceManual(连携);

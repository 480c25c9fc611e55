using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Action effects that go with an attack.

/// <summary>The enemy gains V0 中毒.</summary>
abstract class PoisonedStrike : MijiAction
{
    public override string HintContent => Hint(V0);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        enemy.Gain(Poisoned, (int)V0);
    }
}

sealed class Miji3Action : PoisonedStrike;

sealed class Miji95Action : PoisonedStrike;

/// <summary>The enemy gains V1 虚弱.</summary>
sealed class Miji11Action : MijiAction
{
    int stack => (int)V1;

    public override string HintContent => Hint(stack);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        enemy.Gain(Weak, stack);
    }
}

/// <summary>The enemy gains V1 流血.</summary>
sealed class Miji18Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        enemy.Gain(Blood, (int)V1);
    }
}

/// <summary>A hit that is not critical has a V0 % chance to become so.</summary>
sealed class Miji15Action : MijiAction
{
    public override string HintContent => Hint(V0);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (args.dmgStruct is { isCrit: false } && Dice.Value < V0 / 100)
            MakeCritical(args.dmgStruct);
    }
}

/// <summary>Pay V0 % of the hero's health to make the hit critical.</summary>
sealed class Miji91Action : MijiAction
{
    int Cost => Percent(V0, Hero.MaxHealth);

    public override string HintContent => Hint();

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) => UnlessSurvivable(Cost);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.Hurt(Cost, isTrueDamage: true);
        MakeCritical(args.dmgStruct);
    }
}

/// <summary>Heal V0 % of the damage, if the hit lands.</summary>
sealed class Miji22Action : MijiAction
{
    public override string HintContent => Hint(V0);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (args.dmgStruct.isDodge || args.dmgStruct.isShielded)
            return;
        base.Act(enemy, args);
        Hero.Heal(Percent(V0, args.dmgStruct.dmg));
    }
}

/// <summary>The enemy takes V1 % of the card's damage before defence, which 虚弱 may have pushed below nothing.</summary>
sealed class Miji41Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.TakeHit(Percent(V1, Math.Max(0, args.dmgStruct.dmg_PreDef)));
}

/// <summary>Regain V1 % of the damage as stamina.</summary>
sealed class Miji43Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddTili(Percent(V1, args.dmgStruct.dmg));
}

/// <summary>Regain V1 % of the damage as inner force.</summary>
sealed class Miji44Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddNeili(Percent(V1, args.dmgStruct.dmg));
}

/// <summary>Gain V1 stacks of a random helpful status.</summary>
sealed class Miji48Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Statuses.Helpful.GetRandom(), (int)V1);
}

/// <summary>Against an enemy with 虚弱, regain V1 % of health, inner force and stamina.</summary>
sealed class Miji74Action : MijiAction
{
    string Detail =>
        $"\n(若敌方有虚弱状态,回复{Percent(V1, Hero.MaxHealth)}点气血,{Percent(V1, Hero.MaxTili)}点体力,{Percent(V1, Hero.MaxNeili)}点内力)";

    public override string HintContent => Hint(V1, Detail);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => Detail;

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        if (!enemy.Has(Weak))
            return;
        Hero.Heal(Percent(V1, Hero.MaxHealth));
        Hero.Restore(Percent(V1, Hero.MaxNeili), Percent(V1, Hero.MaxTili));
    }
}

/// <summary>Heal V0 for each stack of the enemy's 流血.</summary>
sealed class Miji96Action : MijiAction
{
    public override string HintContent => string.Format(Manual.cardHintContent, Manual.Name, $"{V0:0.0}");

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(enemy.Has(Blood), "需要敌方有流血状态才能使用");

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(回复{Heal(enemy)}点气血)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Heal(Heal(enemy));

    int Heal(Enemy enemy) => Share(V0, enemy.StacksOf(Blood));
}

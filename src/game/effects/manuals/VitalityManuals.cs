using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that pay with health, or give health and inner force back.

/// <summary>The manual's boost costs 8 % of the hero's health.</summary>
sealed class Miji2Put : MijiEffect
{
    static int Cost => Share(0.08f, Hero.MaxHealth);

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) => UnlessSurvivable(Cost);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        Hero.PayHealth(Cost, isTrueDamage: true);
    }
}

/// <summary>Take V1 % of the hero's health as damage, then gain 1 气盾.</summary>
sealed class Miji10Put : MijiEffect
{
    int Cost => Percent(V1, Hero.MaxHealth);

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        UnlessSurvivable(Share(0.3f, Hero.MaxHealth));

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(对自己造成{Cost}点伤害)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.PayHealth(Cost, isTrueDamage: false);
        Hero.Gain(Shield, 1);
    }
}

/// <summary>Take 15 % of the hero's health as damage to regain V1 % of inner force and stamina.</summary>
sealed class Miji32Put : MijiEffect
{
    static int Cost => Share(0.15f, Hero.MaxHealth);

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) => UnlessSurvivable(Cost);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) =>
        $"\n(受到{Cost}点伤害,内力回复{Percent(V1, Hero.MaxNeili)}点,体力回复{Percent(V1, Hero.MaxTili)}点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.PayHealth(Cost, isTrueDamage: false);
        Hero.Restore(Percent(V1, Hero.MaxNeili), Percent(V1, Hero.MaxTili));
    }
}

/// <summary>Heal V0 % for each stack of 气盾.</summary>
sealed class Miji55Put : MijiEffect
{
    int Heal => Round(V0 / 100 * Hero.StacksOf(Shield) * Hero.MaxHealth);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(气血回复{Heal}点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Heal(Heal);
}

/// <summary>Regain twice the hero's shield points as inner force.</summary>
sealed class Miji84Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.AddNeili(2 * args.sharedInfo.shieldValue);
}

/// <summary>Heal V0 % of the missing health.</summary>
sealed class Miji88Put : MijiEffect
{
    int Heal => Percent(V0, Hero.MaxHealth - Hero.Health);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(回复{Heal}点气血)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Heal(Heal);
}

using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Accessories.AccEffectType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Accessories;

// Accessories that act when the battle starts, or when a turn starts or ends.

/// <summary>Start with 20 破势.</summary>
sealed class Acc4Effect() : AccEffect(startBattleEffet)
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Crit, 20);
}

/// <summary>Start with 20 云体.</summary>
sealed class Acc5Effect() : AccEffect(startBattleEffet)
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(Dodge, 20);
}

/// <summary>The enemy starts with 20 中毒 and 20 流血.</summary>
sealed class Acc20Effect() : AccEffect(startBattleEffet)
{
    protected override void Act(SharedInfoInBattle battle)
    {
        battle.enemy.Gain(Poisoned, 20);
        battle.enemy.Gain(Blood, 20);
    }
}

/// <summary>A tenth of the defence range's width becomes the enemy's 虚弱, and a tenth of the attack range's the hero's 强壮.</summary>
sealed class Acc38Effect() : AccEffect(startBattleEffet)
{
    const float ratio = 0.1f;

    protected override void Act(SharedInfoInBattle battle)
    {
        battle.enemy.Gain(Weak, Stacks(Hero.Ranges.GetFinalMaxDefValue() - Hero.Ranges.GetFinalMinDefValue()));
        Hero.Gain(Strong, Stacks(Hero.Ranges.GetFinalMaxAtkValue() - Hero.Ranges.GetFinalMinAtkValue()));
    }

    static int Stacks(int width) => Math.Max(0, (int)MathF.Floor(ratio * width));
}

/// <summary>From 15 % health up, a tenth of the hero's health becomes half as many shield points again.</summary>
sealed class Acc17Effect() : AccEffect(startTurnEffect)
{
    const float healthRate = 0.1f;

    protected override bool Applies(SharedInfoInBattle battle) => Hero.HealthShare >= 0.15f;

    protected override void Act(SharedInfoInBattle battle)
    {
        int cost = Share(healthRate, Hero.Health);
        Hero.PayHealth(cost, isTrueDamage: true);
        Hero.AddShield(Share(1.5f, cost));
    }
}

/// <summary>Regain 15 % of inner force and stamina.</summary>
sealed class Acc21Effect() : AccEffect(startTurnEffect)
{
    const float recoverRatio = 0.15f;

    protected override void Act(SharedInfoInBattle battle) =>
        Hero.Restore(Share(recoverRatio, Hero.MaxNeili), Share(recoverRatio, Hero.MaxTili));
}

/// <summary>Heal 10 %.</summary>
sealed class Acc22Effect() : AccEffect(startTurnEffect)
{
    const float recoverRatio = 0.1f;

    protected override void Act(SharedInfoInBattle battle) => Hero.Heal(Share(recoverRatio, Hero.MaxHealth));
}

/// <summary>Spend 8 % of the inner force to heal and to deal as much.</summary>
sealed class Acc23Effect() : AccEffect(startTurnEffect)
{
    const float ratio = 0.08f;

    protected override bool Applies(SharedInfoInBattle battle) => Share(ratio, Hero.Neili) > 0;

    protected override void Act(SharedInfoInBattle battle)
    {
        int amount = Share(ratio, Hero.Neili);
        Hero.SpendNeili(amount);
        Hero.Heal(amount);
        battle.enemy.TakeHit(amount);
    }
}

/// <summary>Gain 6 % of the hero's health as shield points.</summary>
sealed class Acc24Effect() : AccEffect(startTurnEffect)
{
    const float ratio = 0.06f;

    protected override void Act(SharedInfoInBattle battle) => Hero.AddShield(Share(ratio, Hero.MaxHealth));
}

/// <summary>Every harmful status that both sides hold grows by 2 on both.</summary>
sealed class Acc37Effect() : AccEffect(startTurnEffect)
{
    protected override bool Applies(SharedInfoInBattle battle) => Shared(battle.enemy).Count > 0;

    protected override void Act(SharedInfoInBattle battle)
    {
        foreach (var status in Shared(battle.enemy))
        {
            battle.enemy.Gain(status, 2);
            Hero.Gain(status, 2);
        }
    }

    static List<StatType> Shared(Enemy enemy) => Hero.Stats.Among(enemy.stats.Among(Statuses.Harmful));
}

/// <summary>Gain 1 无重.</summary>
sealed class Acc41Effect() : AccEffect(startTurnEffect)
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(无重, 1);
}

/// <summary>Every harmful status of the enemy grows by 6.</summary>
sealed class Acc46Effect() : AccEffect(startTurnEffect)
{
    protected override bool HintsFirst => true;

    protected override void Act(SharedInfoInBattle battle) =>
        battle.enemy.stats.Among(Statuses.Harmful).ForEach(status => battle.enemy.Gain(status, 6));
}

/// <summary>Every third turn, gain 必会 and 必闪.</summary>
sealed class Acc50Effect() : AccEffect(startTurnEffect)
{
    protected override bool Applies(SharedInfoInBattle battle) => battle.enemy.TurnIsMultipleOf(3);

    protected override void Act(SharedInfoInBattle battle)
    {
        Hero.Gain(必会, 1);
        Hero.Gain(必闪, 1);
    }
}

/// <summary>Regain 30 % of the missing stamina and inner force.</summary>
sealed class Acc53Effect() : AccEffect(startTurnEffect)
{
    protected override bool HintsFirst => true;

    protected override void Act(SharedInfoInBattle battle)
    {
        if (Share(0.3f, Hero.MaxTili - Hero.Tili) is > 0 and var tili)
            Hero.SpendTili(-tili);
        if (Share(0.3f, Hero.MaxNeili - Hero.Neili) is > 0 and var neili)
            Hero.SpendNeili(-neili);
    }
}

/// <summary>Three times in five heal 10 %; otherwise gain 4 中毒.</summary>
sealed class Acc56Effect() : AccEffect(startTurnEffect)
{
    protected override void Act(SharedInfoInBattle battle)
    {
        if (Dice.Value < 0.6f)
            Hero.Heal(Share(0.1f, Hero.MaxHealth));
        else
            Hero.Gain(Poisoned, 4);
    }
}

/// <summary>The enemy's cards grow weaker by 2 every turn.</summary>
sealed class Acc58Effect() : AccEffect(startTurnEffect)
{
    protected override void Act(SharedInfoInBattle battle)
    {
        battle.enemy.changedAtk_Boost -= 2;
        battle.enemy.changedDef_Boost -= 2;
    }
}

/// <summary>At the end of the turn the shield points burst, for half as much damage again.</summary>
sealed class Acc25Effect() : AccEffect(endTurnEffect)
{
    protected override void Act(SharedInfoInBattle battle)
    {
        int shield = battle.shieldValue;
        Hero.AddShield(-shield);
        battle.enemy.TakeHit(Share(1.5f, shield));
    }
}

using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that hit the enemy, or give it statuses, when they are dropped.

/// <summary>When both sides are poisoned, each side's 中毒 grows by V0 %.</summary>
sealed class Miji5Put : MijiEffect
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(Hero.Has(Poisoned) && enemy.Has(Poisoned), "需要双方都有中毒状态才能使用");

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (Hero.Has(Poisoned))
            Hero.Gain(Poisoned, Percent(V0, Hero.StacksOf(Poisoned)));
        if (enemy.Has(Poisoned))
            enemy.Gain(Poisoned, Percent(V0, enemy.StacksOf(Poisoned)));
    }
}

/// <summary>The enemy gains V1 虚弱.</summary>
sealed class Miji29Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.Gain(Weak, (int)V1);
}

/// <summary>The enemy gains V0 虚弱.</summary>
sealed class Miji72Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        base.Act(enemy, args);
        enemy.Gain(Weak, (int)V0);
    }
}

/// <summary>The enemy gains V0 % of the hero's 破势 and 云体 as 虚弱.</summary>
sealed class Miji42Put : MijiEffect
{
    int Stacks => Percent(V0, Hero.Stats.StacksOf([Crit, Dodge]));

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(给敌方施加{Stacks}层虚弱)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (Hero.Has(Crit) || Hero.Has(Dodge))
            enemy.Gain(Weak, Stacks);
    }
}

/// <summary>The enemy's 虚弱 is multiplied by V1.</summary>
sealed class Miji69Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (!enemy.Has(Weak))
            return;
        int stacks = enemy.StacksOf(Weak);
        enemy.Remove(Weak);
        enemy.Gain(Weak, Share(V1, stacks));
    }
}

/// <summary>The enemy gains V1 中毒.</summary>
sealed class Miji45Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.Gain(Poisoned, (int)V1);
}

/// <summary>An enemy with V0 stacks of 中毒 gains V1 more, and a quarter of what it has.</summary>
sealed class Miji62Put : MijiEffect
{
    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(IsRipe(enemy), "敌方中毒层数不足");

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => IsRipe(enemy) ? $"\n(对敌方施加{Stacks(enemy)}层中毒)" : "";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (enemy.Has(Poisoned))
            enemy.Gain(Poisoned, Stacks(enemy));
    }

    bool IsRipe(Enemy enemy) => enemy.Has(Poisoned) && enemy.StacksOf(Poisoned) >= Round(V0);

    int Stacks(Enemy enemy) => Round(Round(V1) + enemy.StacksOf(Poisoned) * 0.25f);
}

/// <summary>The enemy gains 3 轮回.</summary>
sealed class Miji66Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.Gain(轮回, 3);
}

/// <summary>At 40 % health or less, deal V0 damage.</summary>
sealed class Miji34Put : MijiEffect
{
    static bool IsDesperate => Hero.Health <= Share(0.4f, Hero.MaxHealth);

    public override string GetCondition(Enemy enemy, SingleBaseCard card, SharedInfoInBattle battle) =>
        Unless(IsDesperate, "气血未达到释放条件");

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (IsDesperate)
            enemy.TakeHit((int)V0);
    }
}

/// <summary>Strike V0 to V1 times for V2 damage; each blow has a V3 % chance of a stack of 云体.</summary>
sealed class Miji52Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) =>
        AnimationBase.Instance.StartExternalCoroutine(DmgCo(enemy, Dice.Range((int)V0, (int)V1 + 1)));

    IEnumerable<Wait> DmgCo(Enemy enemy, int count)
    {
        var (damage, chance) = ((int)V2, V3 / 100);
        return enemy.Flurry(count, () =>
        {
            if (chance > Dice.Value)
                Hero.Gain(Dodge, 1);
            enemy.TakeHit(damage);
        });
    }
}

/// <summary>Spend all 破势 for V1 damage a stack.</summary>
sealed class Miji58Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n(造成{Share(V1, Hero.StacksOf(Crit))}点伤害)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => enemy.TakeHit(Share(V1, Hero.Remove(Crit)));
}

/// <summary>Heal V0 and deal V0; on an attack card deal it again, on another heal it again.</summary>
sealed class Miji89Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        var (amount, onAttack) = ((int)V0, args.enhancedCard.cardType == CardType.Attack);
        Hero.Heal(amount);
        enemy.TakeHit(amount);
        if (onAttack)
            enemy.TakeHit(amount);
        else
            Hero.Heal(amount);
    }
}

using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Action effects that go with a defence.

/// <summary>Heal V1 % of the damage that the card stopped, which 虚弱 may have pushed below nothing.</summary>
sealed class Miji7Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Heal(Round(V1 * Math.Max(0, args.blockDmg) / 100));
}

/// <summary>Regain V0 inner force and stamina.</summary>
sealed class Miji8Action : MijiAction
{
    public override string HintContent => Hint(V0);

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Restore((int)V0, (int)V0);
}

/// <summary>A complete defence gives V1 % of the stopped damage as shield points, inner force and stamina.</summary>
sealed class Miji49Action : MijiAction
{
    public override string HintContent => Hint(V1);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (!args.sharedInfo.enemyDmg.isCompleteDef)
            return;
        int amount = Percent(V1, args.blockDmg);
        Hero.AddShield(amount);
        Hero.Restore(amount, amount);
    }
}

/// <summary>A complete defence strikes back for V1 % of the hero's highest defence.</summary>
sealed class Miji80Action : MijiAction
{
    int Damage => Percent(V1, Hero.Ranges.GetFinalMaxDefValue());

    string Detail => $"\n(如果完全防御,对敌方{Damage}点伤害)";

    public override string HintContent => Hint(V1, Detail);

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => Detail;

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (args.sharedInfo.enemyDmg.isCompleteDef)
            enemy.TakeHit(Damage);
    }
}

/// <summary>A complete defence gives 2 强壮.</summary>
sealed class Miji82Action : MijiAction
{
    public override string HintContent => Hint();

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Log.Info($"{args}");
        Log.Info($"{args.sharedInfo}");
        Log.Info($"{args.sharedInfo.enemyDmg}");
        if (args.sharedInfo.enemyDmg.isCompleteDef)
            Hero.Gain(Strong, 2);
    }
}

/// <summary>The card gains V0 % of the hero's health, and the attack that it meets cannot kill.</summary>
sealed class Miji90Action : MijiAction
{
    int Boost => Percent(V0, Hero.MaxHealth);

    public override string HintContent => Hint();

    public override int BoostedValue(Enemy enemy, SingleBaseCard card, MijiEffectArgs args) => Boost;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => RaiseLine(Boost);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        var attack = args.sharedInfo.enemyDmg;
        attack.dmg = Math.Clamp(Hero.Health + args.sharedInfo.shieldValue - 1, 0, attack.dmg);
    }
}

/// <summary>Regain V1 stamina for each point of damage that gets past the shield points.</summary>
sealed class Miji93Action : MijiAction
{
    public override string HintContent => Hint(V0);

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        if (args.sharedInfo.enemyDmg.dmg is > 0 and var damage)
            Hero.AddTili(Share(V1, Math.Max(damage - args.sharedInfo.shieldValue, 0)));
    }
}

using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Accessories.AccEffectType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Accessories;

// Accessories that answer damage, a status, a companion's skill or a medicine.

/// <summary>Every hit on the enemy gives 10 金销藕叶.</summary>
sealed class Acc9Effect() : AccEffect(dealDmgEffect)
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(金销藕叶, 10);
}

/// <summary>Hits build 血岩花; at three stacks the next one adds 4 流血 and half the hero's highest attack, a hit of its own.</summary>
sealed class Acc35Effect() : AccEffect(dealDmgEffect)
{
    public override void Excute(SharedInfoInBattle battle)
    {
        Hint();
        if (Hero.StacksOf(血岩花) < 3)
        {
            Hero.Gain(血岩花, 1);
            return;
        }
        Hero.Remove(血岩花);
        battle.enemy.Gain(Blood, 4);
        battle.enemy.TakeHit(Share(0.5f, Hero.Ranges.GetFinalMaxAtkValue()));
    }
}

/// <summary>A quarter of all damage is thrown back at the enemy.</summary>
sealed class Acc19Effect() : AccEffect(takeDmgEffect)
{
    const float dmgRate = 0.25f;

    // An enemy that answers every hit would otherwise answer the reflection, and be reflected, without end.
    bool reflecting;

    public override int Excute(SharedInfoInBattle battle, int amount)
    {
        if (reflecting)
            return amount;
        reflecting = true;
        try
        {
            battle.enemy.TakeHit(Share(dmgRate, amount));
        }
        finally
        {
            reflecting = false;
        }
        Hint();
        return amount;
    }
}

/// <summary>Inner force takes a quarter of all damage, as far as it lasts.</summary>
sealed class Acc39Effect() : AccEffect(takeDmgEffect)
{
    const float ratio = 0.25f;

    public override int Excute(SharedInfoInBattle battle, int amount)
    {
        int absorbed = Math.Clamp(Share(ratio, amount), 0, Hero.Neili);
        Hero.SpendNeili(absorbed);
        if (absorbed > 0)
            Hint();
        return amount - absorbed;
    }
}

/// <summary>Heal a fifth of all damage before it is taken.</summary>
sealed class Acc43Effect() : AccEffect(takeDmgEffect)
{
    const float ratio = 0.2f;

    public override int Excute(SharedInfoInBattle battle, int amount)
    {
        Hero.Heal(Share(ratio, amount));
        Hint();
        return amount;
    }
}

/// <summary>Poison heals instead of hurting, twice over in battle; bleeding hurts twice as much.</summary>
sealed class Acc36Effect() : AccEffect(takeStatDmgEffect)
{
    public override int Excute(StatType statType, int amount)
    {
        if (statType is not (Poisoned or Blood))
            return 0;
        if (statType == Poisoned && GameManager.Instance.IsInBattle)
            Hero.Heal(amount);
        Hint();
        return statType == Poisoned ? -2 * amount : amount;
    }
}

/// <summary>云体 is gained as 破势.</summary>
sealed class Acc13Effect() : AccEffect(getStatEffect)
{
    public override void Excute(StatArgs statArgs)
    {
        if (statArgs.type != Dodge)
            return;
        statArgs.type = Crit;
        Hint();
    }
}

/// <summary>A companion's skill gives 1 星河布摇.</summary>
sealed class Acc10Effect() : AccEffect(fellowSkillEffect)
{
    protected override void Act(SharedInfoInBattle battle) => Hero.Gain(星河布摇, 1);
}

/// <summary>A companion's skill also deals a tenth of the hero's inner force.</summary>
sealed class Acc32Effect() : AccEffect(fellowSkillEffect)
{
    const float percentage = 0.1f;

    protected override void Act(SharedInfoInBattle battle) => battle.enemy.TakeHit(Share(percentage, Hero.Neili));
}

/// <summary>Medicine used in battle restores twice as much health, stamina and inner force; its drawbacks stay as they are.</summary>
sealed class Acc40Effect() : AccEffect(UseSupplyEffect)
{
    const float ratio = 2;

    public override SupplyInfo Excute(SupplyInfo info)
    {
        var stronger = new SupplyInfo
        {
            healthRecover = Strengthen(info.healthRecover),
            tiliRecovery = Strengthen(info.tiliRecovery),
            neiliRecovery = Strengthen(info.neiliRecovery),
            hungerRecover = info.hungerRecover,
            maxNeiliBonus = info.maxNeiliBonus,
            maxTiliBonus = info.maxTiliBonus,
            maxHealthBonus = info.maxHealthBonus,
            maxhungerBonus = info.maxhungerBonus,
            boostMaxAtk = info.boostMaxAtk,
            boostMaxDef = info.boostMaxDef,
            boostMinAtk = info.boostMinAtk,
            boostMinDef = info.boostMinDef,
            removeStat = info.removeStat,
        };
        foreach (var record in (SupplyInfo[])[info, stronger])
            Log.Info($"{record.healthRecover}  {record.hungerRecover}  {record.tiliRecovery}");
        Hint();
        return stronger;
    }

    static int Strengthen(int recovery) => recovery > 0 ? Share(ratio, recovery) : recovery;
}

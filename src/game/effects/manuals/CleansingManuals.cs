using static Sanzhao.Core.Data.StatType;
using static Sanzhao.Effects.Amounts;

namespace Sanzhao.Effects.Manuals;

// Manuals that remove statuses, often for a return.

/// <summary>Lose V0 stacks of each harmful status.</summary>
sealed class Miji6Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args) =>
        Statuses.Harmful.ForEach(status => Data.LostStat(status, (int)V0));
}

/// <summary>Shed all harmful statuses and gain V0 shield points.</summary>
sealed class Miji19Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.Remove(Statuses.Harmful);
        Hero.AddShield((int)V0);
    }
}

/// <summary>The enemy loses all helpful statuses.</summary>
sealed class Miji21Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        enemy.Remove(Strong);
        enemy.Remove(Crit);
        enemy.Remove(Dodge);
    }
}

/// <summary>Turn 中毒 and 流血 into 破势, V1 stacks for one.</summary>
sealed class Miji23Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        int stacks = Hero.Stats.StacksOf([Poisoned, Blood]);
        if (stacks == 0)
            return;
        Hero.Gain(Crit, (int)MathF.Floor(stacks / V1));
        Hero.Remove(Poisoned, Blood);
    }
}

/// <summary>Lose 5 stacks of each harmful status and regain V0 % of inner force and stamina.</summary>
sealed class Miji26Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) =>
        $"\n(内力回复{Percent(V0, Hero.MaxNeili)}点,体力回复{Percent(V0, Hero.MaxTili)}点)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        Hero.Stats.Among(Statuses.Harmful).ForEach(status => Data.LostStat(status, 5));
        Hero.Restore(Percent(V0, Hero.MaxNeili), Percent(V0, Hero.MaxTili));
    }
}

/// <summary>Shed all harmful statuses; shedding two kinds or more gives 2 气盾.</summary>
sealed class Miji50Put : MijiEffect
{
    static int Reward => Hero.Stats.Among(Statuses.Harmful).Count >= 2 ? 2 : 0;

    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n({Cleansing.Of(Hero.Stats)}获得{Reward}层气盾)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        int reward = Reward;
        Hero.Remove(Statuses.Harmful);
        if (reward > 0)
            Hero.Gain(Shield, reward);
    }
}

/// <summary>Lift the enemy's harmful statuses, and heal V1 % for every stack.</summary>
sealed class Miji53Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) => $"\n({Cleansing.Of(enemy.stats)}回复{Heal(enemy)}点气血)";

    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        int heal = Heal(enemy);
        enemy.stats.Among(Statuses.Harmful).ForEach(enemy.Remove);
        Hero.Heal(heal);
    }

    int Heal(Enemy enemy) => Round(V1 / 100 * enemy.stats.StacksOf(Statuses.Harmful) * Hero.MaxHealth);
}

/// <summary>Turn all harmful statuses into V0 % as much 强壮.</summary>
sealed class Miji73Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle) =>
        $"\n(获得{Percent(V0, Hero.Stats.StacksOf(Statuses.Harmful))}层强壮)";

    protected override void Act(Enemy enemy, MijiEffectArgs args) => Hero.Gain(Strong, Percent(V0, Hero.Remove(Statuses.Harmful)));
}

/// <summary>Shed all harmful statuses and pass V0 % of each to the enemy.</summary>
sealed class Miji86Put : MijiEffect
{
    public override string ExtraLine(Enemy enemy, SharedInfoInBattle battle)
    {
        var passed = Hero.Stats.Among(Statuses.Harmful).ConvertAll(status => $"给敌方施加{Percent(V0, Hero.StacksOf(status))}层{status.Name()}");
        return passed.Count == 0 ? "" : $"\n({string.Join(',', passed)})";
    }

    protected override void Act(Enemy enemy, MijiEffectArgs args) =>
        Hero.Stats.Among(Statuses.Harmful).ForEach(status => enemy.Gain(status, Percent(V0, Hero.Remove(status))));
}

/// <summary>Both sides lose every status; gain V0 shield points.</summary>
sealed class Miji94Put : MijiEffect
{
    protected override void Act(Enemy enemy, MijiEffectArgs args)
    {
        enemy.stats.stats.Keys.ToList().ForEach(enemy.Remove);
        Hero.Remove([.. Hero.Stats.stats.Keys]);
        Hero.AddShield(Round(V0));
    }
}

file static class Cleansing
{
    /// <summary>The opening words of an extra line, naming the harmful statuses that would go.</summary>
    public static string Of(EntityStat holder) =>
        holder.Among(Statuses.Harmful) is { Count: > 0 } held ? "消除状态" + string.Concat(held.Select(status => $"{status.Name()},")) : "";
}

namespace Sanzhao.Effects;

/// <summary>What effects know about the hero and do to the hero in battle.</summary>
static class Hero
{
    public static int Health => Data.health;
    public static int MaxHealth => Data.MaxHealth;
    public static float HealthShare => (float)Health / MaxHealth;
    public static int Neili => Data.Neili;
    public static int MaxNeili => Data.MaxNeili;
    public static int Tili => Data.Tili;
    public static int MaxTili => Data.MaxTili;
    public static EntityStat Stats => Data.Stats;
    public static AtkAndDefInfo Ranges => Data.atkAndDefInfo;

    public static bool Has(StatType status) => Stats.Has(status);

    public static int StacksOf(StatType status) => Stats.StacksOf(status);

    public static void Gain(StatType status, int stacks) => Send(EventCode.PlayerChangeStat, new StatArgs(status, stacks));

    public static void Lose(StatType status, int stacks) => Gain(status, -stacks);

    /// <summary>Takes stacks off each status of a group that the hero holds.</summary>
    public static void Strip(List<StatType> group, int stacks) => Stats.Among(group).ForEach(status => Lose(status, stacks));

    /// <summary>Removes statuses whole, and says how many stacks they had together.</summary>
    public static int Remove(params List<StatType> statuses)
    {
        int stacks = Stats.StacksOf(statuses);
        Stats.Among(statuses).ForEach(Data.RemoveStat);
        return stacks;
    }

    public static void Heal(int amount) => Send(EventCode.PlayerRestoreHealth, amount);

    /// <summary>Health that an effect costs its own user. Shield points absorb it unless it is true damage.</summary>
    public static void Hurt(int amount, bool isTrueDamage)
    {
        if (amount > 0)
            Send(isTrueDamage ? EventCode.PlayerTakeTrueDamage : EventCode.PlayerTakeDamage, amount);
    }

    /// <summary>As <see cref="Hurt"/>, outside a duel, where nothing else would notice the hero fall.</summary>
    public static void PayHealth(int amount, bool isTrueDamage)
    {
        Hurt(amount, isTrueDamage);
        if (Health <= 0)
            Send(EventCode.EndBattle, false);
    }

    public static void AddShield(int points) => Send(EventCode.ChangeShield, new ShieldChangeArgs(points, true));

    public static void AddStrategy(int points) => Send(EventCode.ChangeStrPointInBattle, points);

    /// <summary>Changes inner force past any discount on costs; the cost of 0 only makes the interface show it.</summary>
    public static void AddNeili(int amount)
    {
        Data.ChangeNeili(amount);
        SpendNeili(0);
    }

    public static void AddTili(int amount)
    {
        Data.ChangeTili(amount);
        SpendTili(0);
    }

    public static void Restore(int neili, int tili)
    {
        AddNeili(neili);
        AddTili(tili);
    }

    /// <summary>A negative cost is a refund.</summary>
    public static void SpendNeili(int cost) => Send(EventCode.UseNeliInBattle, cost);

    public static void SpendTili(int cost) => Send(EventCode.UseTiliInBattle, cost);

    public static void ReadyOneCompanion() => Send(EventCode.ResetOneFellowSkill);
}

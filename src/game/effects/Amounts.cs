namespace Sanzhao.Effects;

/// <summary>The arithmetic of effects: single precision, in the order written, with halves going to the even neighbour.</summary>
static class Amounts
{
    public static int Round(float amount) => amount.Rounded();

    public static int Share(float ratio, int whole) => Round(ratio * whole);

    public static int Percent(float percent, int whole) => Round(percent / 100 * whole);
}

/// <summary>The statuses that effects treat as a group, in the order in which they are gone through.</summary>
static class Statuses
{
    public static readonly List<StatType> Harmful = [StatType.Weak, StatType.Poisoned, StatType.Blood];
    public static readonly List<StatType> Helpful = [StatType.Crit, StatType.Strong, StatType.Dodge];

    /// <summary>Those of a group that someone holds now; the list stays as it is while they are removed.</summary>
    public static List<StatType> Among(this EntityStat holder, List<StatType> group) => group.FindAll(holder.Has);

    public static int StacksOf(this EntityStat holder, List<StatType> group) => group.Sum(holder.StacksOf);

    public static string Name(this StatType status) => DataBaseAccess.GetStat(status)?.statName ?? $"{status}";
}

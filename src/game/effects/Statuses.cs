namespace Sanzhao.Effects;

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

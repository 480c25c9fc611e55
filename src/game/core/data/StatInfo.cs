namespace Sanzhao.Core.Data;

/// <summary>The statuses that the hero or an enemy can hold.</summary>
public enum StatType
{
    Weak, Strong, Filled, Couraged, Energetic, Poisoned, Shield, Crit, Dodge,
    Blood = 10, 星河布摇, 酾酒, 轮回, 金销藕叶, 白芷金步摇, 无重, 蓄势, 狂书, 连携, 切玉, 血岩花, 易水歌, 青莲剑, 楚美人剑, 必会, 必闪,
}

/// <summary>How a status stacks, wears off and is described.</summary>
public sealed class StatInfo
{
    public StatType type = StatType.Blood;
    public string statName = "";
    public bool isStackable;
    public bool eliminateAfterBattle;
    public string description = "";

    /// <summary>When above 0, the tooltip shows the stacks times this.</summary>
    public int stackMultiplier;
    public bool followingPercentage;
    public bool lastingThroughTurns;
    public bool removeAllThroughTurns;

    /// <summary>The most stacks a holder can have; 0 for no limit.</summary>
    public int stackLimit;

    /// <summary>The turns of a battle do not wear it down.</summary>
    public bool notAvailableInBattle;
}

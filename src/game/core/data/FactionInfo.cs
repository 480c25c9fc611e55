namespace Sanzhao.Core.Data;

public enum Faction { 众侠会, 云影天光阁, 海上明月楼, 长平花家, 岭南温家 }

/// <summary>A faction's texts and its reward for full affinity.</summary>
public sealed class FactionInfo
{
    public Faction id;
    public string name = "";
    public string introduction = "";

    /// <summary>Its deeds, revealed one for every 20 affinity.</summary>
    public List<string> history = [];
    public List<ItemIDAndNum> rewardItems = [];
}

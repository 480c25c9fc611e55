namespace Sanzhao.Core.State;

/// <summary>When a food or a medicine acts.</summary>
public enum SupplyEffectType { Immediate, OnBattle, OnCostAP, OnSleep }

/// <summary>A lingering effect of a food or a medicine, and how many more times it acts.</summary>
public sealed class SupplyEffectStruct(string itemId = "", int counts = 0)
{
    public string itemId = itemId;
    public int counts = counts;
    public bool isNeedShowCount = counts > 1;
}

namespace Sanzhao.Core.Data;

/// <summary>A food or a medicine. Using it adds each recovery, bonus and boost to the hero's value.</summary>
public sealed class SupplyInfo : ItemBase
{
    public int hungerRecover;
    public int healthRecover;
    public int neiliRecovery;
    public int tiliRecovery;
    public int maxNeiliBonus;
    public int maxTiliBonus;
    public int maxHealthBonus;
    public int maxhungerBonus;
    public int boostMaxAtk;
    public int boostMaxDef;
    public int boostMinAtk;
    public int boostMinDef;
    public int price;

    /// <summary>What the travelling buyer pays for one.</summary>
    public int sellerPrice;

    /// <summary>Crafting takes one of each; empty for an item that cannot be crafted.</summary>
    public List<string> craftingMat = [];

    /// <summary>The <see cref="StatType"/> values that it cures.</summary>
    public List<int> removeStat = [];
    public string supplyEffectDes = "";
}

namespace Sanzhao.Core.Data;

/// <summary>A special item, mostly a bag or a gift that gives loot when it is opened.</summary>
public sealed class SpecialInfo : ItemBase
{
    public bool onlyLootOne;
    public int rewardMoney;
    public List<ItemIDAndNum> rewardItems = [];
    public List<string> rewardRecipes = [];

    /// <summary>It gives random loot of its own rarity instead of the fixed rewards.</summary>
    public bool uncertainLoot;
    public int uncertainLootLevel;
}

namespace Sanzhao.Core.Data;

public enum ItemType { Medicine, Food, MiJi, Speical, Accessory }

/// <summary>An item's rarity.</summary>
public enum ItemLevel { white, green, blue, purple }

/// <summary>What every food, medicine, manual, special item and accessory has.</summary>
public class ItemBase
{
    public string ID = "";
    public string Name = "";
    public string description = "";
    public ItemType type;

    /// <summary>Only the story gives it: shops, loot and encounters skip it.</summary>
    public bool plotLoot;
    public bool notUsable;
    public ItemLevel itemLevel;
}

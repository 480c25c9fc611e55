/*
 * Describes one demand of an encounter, in items or money, and turns the item part into a concrete
 * item and count. Roll uses the fixed item or draws one through RandomSupply, which QiyuResult
 * shares with a rarity rule of its own.
 */
namespace Sanzhao.Story.Encounters;

/// <summary>One thing that an encounter asks for.</summary>
public sealed class QiyuCondition
{
    public enum ItemType { 无, 随机食物, 随机药物, 固定物品, 随机秘籍, 随机饰品, 金币 }

    public ItemType itemType;
    public string neededItem = "";
    public bool isRandomNum;
    public int minneededAmount;
    public int maxneededAmount;
    public int neededAmount;
    public int neededMoney;
    public bool isCustomCondictionTxt;
    public string customCondictionTxt = "";

    internal ItemIDAndNum? Roll()
    {
        int chapter = Data.CurrentChapter;
        // A random supply may be no rarer than the chapter number: in chapter 2, levels up to 2
        // fit. Kinds that are no supply come back as null and so ask for no item.
        string? item = itemType == ItemType.固定物品 ? neededItem : RandomSupply(itemType, level => (int)level <= chapter);
        if (string.IsNullOrEmpty(item))
            return null;
        return new ItemIDAndNum(item, isRandomNum ? Dice.Range(minneededAmount, maxneededAmount + 1) : neededAmount);
    }

    /// <summary>Nothing for a kind that is no supply, or when none is of a fitting rarity.</summary>
    internal static string? RandomSupply(ItemType kind, Func<ItemLevel, bool> fits)
    {
        IEnumerable<SupplyInfo> supplies = kind switch
        {
            ItemType.随机食物 => DataBaseAccess.AllFood.Values,
            ItemType.随机药物 => DataBaseAccess.AllMedis.Values,
            _ => [],
        };
        var pool = supplies.Where(supply => !supply.plotLoot && fits(supply.itemLevel)).ToList();
        // The count is checked first so that nothing is drawn from an empty pool.
        return pool.Count > 0 ? pool.GetRandom().ID : null;
    }
}

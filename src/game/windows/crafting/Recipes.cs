namespace Sanzhao.Windows;

/// <summary>What a recipe takes, and which recipe some things make up.</summary>
public static class Recipes
{
    /// <summary>Each material once, with the total that so many of the item take.</summary>
    public static List<ItemIDAndNum> Needs(SupplyInfo recipe, int count) =>
        [.. recipe.craftingMat.CountBy(id => id).Select(material => new ItemIDAndNum(material.Key, material.Value * count))];

    public static bool IsOwned(ItemIDAndNum need) => Rewards.Owned(need.id) >= need.numbers;

    /// <summary>Nothing can be made from nothing.</summary>
    public static bool CanMake(SupplyInfo recipe, int count) => recipe.craftingMat.Count > 0 && Needs(recipe, count).TrueForAll(IsOwned);

    /// <summary>The first food, or else the first medicine, whose materials are exactly these.</summary>
    public static SupplyInfo? Matching(IEnumerable<string> materials) =>
        DataBaseAccess.AllFood.Values.Concat(DataBaseAccess.AllMedis.Values)
            .FirstOrDefault(recipe => Sorted(recipe.craftingMat).SequenceEqual(Sorted(materials)));

    static IEnumerable<string> Sorted(IEnumerable<string> ids) => ids.Order(StringComparer.Ordinal);
}

/*
 * Holds shared colours and draws one key at random in proportion to its weight. The
 * PickItemByWeight overloads turn their table into a list of float weights, an absent table
 * becoming an empty list, and hand it to Pick with a function that draws the target. Pick then
 * walks the running total until it reaches that target.
 */
namespace Sanzhao.Core.Data;

// Shared colours, and the weighted choice of shops, loot and encounters.
public static partial class StaticData
{
    public static readonly Color Alpha0Color = new(1, 1, 1, 0);
    public static readonly Color greyCol = new(0.7f, 0.7f, 0.7f);
    public static readonly Color defaultFontColor = new(0.2f, 0.2f, 0.2f);
    public static readonly Color neiliColor = "#7fc7feff".HexToColor();
    public static readonly Color tiliColor = "#ffe483ff".HexToColor();
    public static readonly Color strColor = "#fc877bff".HexToColor();

    /// <summary>
    /// Weights are relative, not percentages: with one entry of each rarity they total 152, so the
    /// purple one has about 2 chances in 152.
    /// </summary>
    public static int Weight(ItemLevel itemLevel) => itemLevel switch
    {
        ItemLevel.green => 40,
        ItemLevel.blue => 10,
        ItemLevel.purple => 2,
        _ => 100,
    };

    /// <summary>0 when there is nothing to pick from.</summary>
    public static int PickItemByWeight(IReadOnlyDictionary<int, float>? weights) =>
        Pick([.. weights?.Select(entry => (entry.Key, entry.Value)) ?? []], sum => Dice.Range(0, sum));

    public static int PickItemByWeight(IReadOnlyDictionary<int, int>? weights) =>
        Pick([.. weights?.Select(entry => (entry.Key, (float)entry.Value)) ?? []], sum => Dice.Range(0, sum));

    /// <summary>None when there is nothing to pick from.</summary>
    public static string? PickItemByWeight(IReadOnlyDictionary<string, int>? weights) =>
        Pick([.. weights?.Select(entry => (entry.Key, (float)entry.Value)) ?? []], sum => Dice.Range(1, (int)sum + 1));

    /// <summary>
    /// Weights 40, 10 and 2 sum to 52; a target of 45 passes the first entry at 40 and stops at the
    /// second, where the total is 50.
    /// </summary>
    static TKey? Pick<TKey>(List<(TKey Key, float Weight)> entries, Func<float, float> drawTarget)
    {
        if (entries.Count == 0)
            return default;
        float sum = entries.Aggregate(0f, (total, entry) => total + entry.Weight), target = drawTarget(sum), reached = 0;
        foreach (var (key, weight) in entries)
        {
            reached += weight;
            if (reached >= target)
                return key;
        }
        // The running total ends at sum, so only a target above sum gets here.
        Log.Error("Something Wrong happens");
        Log.Info($"{entries.Count} 总物品\n{sum} 总权重\n{reached}当前搜索到\n{target}目标数值");
        return default;
    }
}

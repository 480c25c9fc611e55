/*
 * Builds the rich-text lines that describe manuals and accessories, and looks up manual values for
 * rules elsewhere. The text builders only read data and return strings: each line ends in its own
 * newline, and a line with nothing to say becomes an empty string, so callers can simply join
 * them. Values and costs follow the level at which the hero has learned the manual, so the same
 * card can read differently later.
 */
namespace Sanzhao.Battle;

// The values of manuals and the rule texts of manuals and accessories.
public static partial class FunctionScript
{
    const int MostPlaceholders = 4;
    const float SmallestShownBoost = 0.01f;

    /// <summary>
    /// Reads the value at the hero's learned level, or at the first level while the manual is not
    /// learned. DealtDmg takes such a value as a percentage: 30 leaves 70% of the damage.
    /// </summary>
    public static float GetMijiValue(string mijiId, int valueIndex) => DataBaseAccess.AllMiji[mijiId].Value(valueIndex);

    public static string GetAccDes(AccInfo info, bool hasDescription) =>
        (hasDescription ? info.description + "\n" : "")
        + BoostLine("最大攻击", info.boostMaxAtk) + BoostLine("最小攻击", info.boostMinAtk)
        + BoostLine("最大防御", info.boostMaxDef) + BoostLine("最小防御", info.boostMinDef);

    public static string GetSkillDes(CardInfo info) => FillRule(info, index => info.Value(index)) + "\n";

    /// <param name="valueAt">What to write for each of the manual's values.</param>
    public static string FillRule(CardInfo info, Func<int, object> valueAt)
    {
        // With one to four values each fills its own placeholder; with five or more only {0} is
        // filled, so such a rule text must not use {1} or higher, or string.Format throws.
        int count = info.valuesPerLvl.Count > MostPlaceholders ? 1 : info.valuesPerLvl.Count;
        return count == 0 ? info.cardAtrDes : string.Format(info.cardAtrDes, [.. Enumerable.Range(0, count).Select(valueAt)]);
    }

    public static string GetSkillTargetDes(CardInfo cardInfo)
    {
        string[] sides =
        [
            TargetsOf(cardInfo, "己方", MijiCardTarget.SelfAtk, MijiCardTarget.SelfDef),
            TargetsOf(cardInfo, "敌方", MijiCardTarget.EnemyAtk, MijiCardTarget.EnemyDef),
        ];
        // A side that the manual cannot target gives an empty string and is filtered out, so no
        // stray comma appears.
        return $"作用目标： {string.Join(", ", sides.Where(side => side != ""))}\n";
    }

    /// <summary>
    /// Shows the costs before Couraged or Energetic reduce them, so the hero may pay less than the
    /// text says.
    /// </summary>
    public static string GetSkillCost(CardInfo cardInfo) =>
        CostLine("体力", "ffe483ff", cardInfo.TiliCost) + CostLine("内力", "7fc7feff", cardInfo.NeiliCost)
        + CostLine("策略点", "fc877bff", cardInfo.costStr);

    public static string GetCastTimesCost(CardInfo cardInfo) => $"每场战斗可以使用次数:{cardInfo.UseLimit?.ToString() ?? "无限"}\n";

    /// <summary>
    /// The sign comes from the colour tag and the number from the absolute value, so -0.05 is a red
    /// minus before the percentage of 0.05.
    /// </summary>
    static string BoostLine(string bound, float boost) => Math.Abs(boost) > SmallestShownBoost
        ? $"{bound}: {(boost > 0 ? "<color=#00ff00ff>+" : "<color=#ff3232ff>-")}{Math.Abs(boost).ToPercentage()}</color>\n"
        : "";

    static string TargetsOf(CardInfo manual, string side, MijiCardTarget attack, MijiCardTarget defense) =>
        (manual.mijiCardTypes.Contains(attack), manual.mijiCardTypes.Contains(defense)) switch
        {
            (true, true) => $"{side}<color=gray>任意</color>牌",
            (true, false) => $"{side}<color=red>攻击</color>牌",
            (false, true) => $"{side}<color=yellow>防御</color>牌",
            _ => "",
        };

    static string CostLine(string resource, string color, int cost) => cost > 0 ? $"消耗{resource.WrapColorDeco(color)}:{cost}\n" : "";
}

namespace Sanzhao.Windows;

/// <summary>A manual's rules at one level, with every number that the next level changes shown as a step.</summary>
public sealed class LevelPreview(CardInfo info, int level)
{
    public string Text => Rule + GetCost() + "\n" + FunctionScript.GetSkillTargetDes(info) + GetCastTimes();

    string Rule => FunctionScript.FillRule(info, index => GetMijiIncreseStyle(info.valuesPerLvl[index].values));

    string GetCost() =>
        CostLine("体力", "fde17fff", info.costTili) + CostLine("内力", "7fa7fdff", info.costNeiLi)
        + CostLine("策略点", "F88512ff", [.. Enumerable.Repeat(info.costStr, CardInfo.MaxLevel)]);

    string GetCastTimes() => $"每次战斗使用次数:{Count(info.maxCastTimes) ?? "无限"}";

    string CostLine(string resource, string color, List<int> costs) =>
        Count(costs) is { } cost ? $"\n消耗{resource.WrapColorDeco(color)}:{cost}" : "";

    /// <summary>None where the manual has no such number at this level.</summary>
    string? Count(List<int> counts) =>
        counts.ElementAtOrDefault(level - 1) > 0 ? GetMijiIncreseStyle([.. counts.Select(count => (float)count)]) : null;

    string GetMijiIncreseStyle(float[] values)
    {
        float now = values[level - 1], next = level < Math.Min(values.Length, CardInfo.MaxLevel) ? values[level] : now;
        if (now == next)
            return $"{now}";
        bool isNegative = now < 0 || (now == 0 && next < 0);
        return $"{(isNegative ? "-" : "")}<b>({Math.Abs(now)}->{Math.Abs(next)})</b>";
    }
}

/*
 * Holds a base and a scale for each end of the attack and defence ranges and turns them into whole
 * numbers on demand. The final values are worked out anew on each call, so a changed base or scale
 * shows at once. Reset must run, or saved values be put in place, before use, since the zero
 * scales of a new object make each result 0.
 */
namespace Sanzhao.Core.State;

/// <summary>The ranges that the hero's cards are rolled from. Forging and supplies change the bases, accessories the scales.</summary>
public sealed class AtkAndDefInfo
{
    const int StartingMax = 25, StartingMin = 15;

    public int baseMaxAtkValue;
    public float maxAtkScale;
    public int baseMinAtkValue;
    public float minAtkScale;
    public int baseMaxDefValue;
    public float maxDefScale;
    public int baseMinDefValue;
    public float minDefScale;

    public void Reset()
    {
        baseMaxAtkValue = baseMaxDefValue = StartingMax;
        baseMinAtkValue = baseMinDefValue = StartingMin;
        maxAtkScale = minAtkScale = maxDefScale = minDefScale = 1;
    }

    public int GetFinalMaxAtkValue() => (maxAtkScale * baseMaxAtkValue).Rounded();

    public int GetFinalMaxDefValue() => (maxDefScale * baseMaxDefValue).Rounded();

    /// <summary>
    /// The final maximum caps the minimum: a scaled minimum of 30 against a maximum of 25 gives 25.
    /// </summary>
    public int GetFinalMinAtkValue() => Lowest(minAtkScale * baseMinAtkValue, GetFinalMaxAtkValue());

    public int GetFinalMinDefValue() => Lowest(minDefScale * baseMinDefValue, GetFinalMaxDefValue());

    public int ChangeBaseMaxAtk(int changedValue) => Change(ref baseMaxAtkValue, changedValue, "最大攻击");

    public int ChangeBaseMinAtk(int changedValue) => Change(ref baseMinAtkValue, changedValue, "最小攻击");

    public int ChangeBaseMaxDef(int changedValue) => Change(ref baseMaxDefValue, changedValue, "最大防御");

    public int ChangeBaseMinDef(int changedValue) => Change(ref baseMinDefValue, changedValue, "最小防御");

    static int Lowest(float value, int highest) => Math.Max(0, Math.Min(value.Rounded(), highest));

    /// <summary>
    /// Changes the caller's field through ref and returns the new base. A change of 0 is not
    /// logged.
    /// </summary>
    static int Change(ref int bound, int change, string name)
    {
        if (change == 0)
            return bound;
        bound += change;
        Log.Info($"<color=yellow>[属性]{name}{(change < 0 ? "减少了" : "增加了")}{Math.Abs(change)},  最终变为{bound}</color>");
        return bound;
    }
}

namespace Sanzhao.Battle;

/// <summary>What a slot of the hero's row does to the card put in it: a flat change, a relative one, or nothing.</summary>
public sealed class ExtraSlotEffect
{
    const float FlatChance = 0.3f;
    const float RatioChance = 0.6f;
    const int FlatReachPerChapter = 3;
    const int PercentReach = 30;

    public int tunedValue;
    public float tunedRatio;

    public void Reset()
    {
        (tunedValue, tunedRatio) = (0, 0);
        int flatReach = FlatReachPerChapter * Data.CurrentChapter;
        if (Dice.Value < FlatChance)
            tunedValue = Dice.Range(-flatReach, flatReach);
        else if (Dice.Value < RatioChance)
            tunedRatio = Dice.Range(-PercentReach, PercentReach) / 100f;
    }

    public void SetSpeicalRatio(float ratio) => (tunedValue, tunedRatio) = (0, ratio);
}

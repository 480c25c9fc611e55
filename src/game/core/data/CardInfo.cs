namespace Sanzhao.Core.Data;

/// <summary>The base cards that a manual may be placed on.</summary>
public enum MijiCardTarget { SelfAtk, SelfDef, EnemyAtk, EnemyDef }

/// <summary>A secret manual and its card. Each list of numbers has one entry a level, or none when the manual has no such value.</summary>
public sealed class CardInfo : ItemBase
{
    public const int MaxLevel = 5;

    /// <summary>The rule text; {0} to {3} stand for the entries of <see cref="valuesPerLvl"/> at the current level.</summary>
    public string cardAtrDes = "";
    public string cardHintContent = "";
    public List<int> BoostSelfAtk = [];
    public List<int> BoostSelfDef = [];
    public List<int> ReduceEnemyDef = [];
    public List<int> ReduceEnemyAtk = [];
    public List<int> costTili = [];
    public List<int> costNeiLi = [];
    public int costStr;
    public List<ValuePerLvl> valuesPerLvl = [];

    /// <summary>Uses a battle; empty or 0 for unlimited.</summary>
    public List<int> maxCastTimes = [];
    public int trainRatio;

    /// <summary>The skill points that lead from each level to the next.</summary>
    public List<int> trainRatio_Steps = [];
    public List<MijiCardTarget> mijiCardTypes = [];

    /// <summary>The class of the effect that runs when the manual is placed; empty for none.</summary>
    public string uponPutCardEffect = "";

    /// <summary>The class of the effect that runs in the card's duel; empty for none.</summary>
    public string uponActCardEffect = "";
    public int styleIndex;
    public int chaptIndex;
}

/// <summary>One parameter of a manual at each of its levels.</summary>
public sealed class ValuePerLvl
{
    public float[] values = new float[CardInfo.MaxLevel];
}

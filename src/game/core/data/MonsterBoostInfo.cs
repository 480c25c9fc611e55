namespace Sanzhao.Core.Data;

/// <summary>The texts, tier and strength of a wild enemy's modifier.</summary>
public sealed class MonsterBoostInfo
{
    public int ID;
    public string title = "";

    /// <summary>{0} stands for the strength.</summary>
    public string des = "";
    public int level;
    public int originalNum;
    public int chaptIncreasingNum;
}

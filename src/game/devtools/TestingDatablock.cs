namespace Sanzhao.Devtools;

/// <summary>A developer's test set-up. Nothing of it acts unless <see cref="isTesting"/> is on.</summary>
public sealed class TestingDatablock
{
    public bool isTesting;
    public bool testingDataUsed;
    public bool isTriggerMainPlot;
    public bool isTriggerSidePlot;

    /// <summary>The enemy of a battle that is entered directly.</summary>
    public int enemyIndex;
    public List<int> fellows = [];

    /// <summary>Each with the position to wear it at.</summary>
    public List<ItemIDAndNum> takenAccs = [];

    /// <summary>Each with its level.</summary>
    public List<ItemIDAndNum> takenCards = [];
    public List<ItemIDAndNum> takenItems = [];
    public AtkAndDefInfo? adInfo;

    /// <summary>The modifiers of a wild enemy, instead of random ones.</summary>
    public List<int> monsterBoostEffects = [];
}

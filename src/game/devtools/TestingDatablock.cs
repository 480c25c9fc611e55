namespace Sanzhao.Devtools;

/// <summary>A developer's test set-up. Nothing of it acts unless <see cref="isTesting"/> is on.</summary>
public sealed class TestingDatablock
{
    public bool isTesting = true;
    public bool testingDataUsed;
    public bool isTriggerMainPlot = true;
    public bool isTriggerSidePlot = true;

    /// <summary>The enemy of a battle that is entered directly; 0 starts on the first map instead.</summary>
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

    public SceneName FirstScene => enemyIndex == 0 ? SceneName.Main : SceneName.Battle;

    /// <summary>What the set-up names that the game does not have.</summary>
    public IEnumerable<string> Mistakes() =>
    [
        .. enemyIndex == 0 || StaticData.enemyFileName.ContainsKey(enemyIndex) ? [] : (string[])[$"enemyIndex: {enemyIndex}"],
        .. fellows.Except(DataBaseAccess.AllFellows.Keys).Select(id => $"fellows: {id}"),
        .. Outside(takenAccs, DataBaseAccess.AllAccessories.Keys, (int)AccPos.乾, (int)AccPos.坤).Select(entry => $"takenAccs: {entry}"),
        .. Outside(takenCards, DataBaseAccess.AllMiji.Keys, 1, CardInfo.MaxLevel).Select(entry => $"takenCards: {entry}"),
        .. Outside(takenItems, DataBaseAccess.AllItems.Keys, 1, short.MaxValue).Select(entry => $"takenItems: {entry}"),
    ];

    static IEnumerable<string> Outside(List<ItemIDAndNum> entries, ICollection<string> ids, int least, int most) =>
        entries.Where(entry => entry is null || !ids.Contains(entry.id) || entry.numbers < least || entry.numbers > most)
            .Select(entry => $"{entry?.id} × {entry?.numbers}");
}

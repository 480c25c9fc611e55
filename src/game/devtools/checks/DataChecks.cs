using Sanzhao.Effects.Enemies;

namespace Sanzhao.Devtools.Checks;

/// <summary>Scans the loaded content and logs what it finds; anything wrong is logged as an error.</summary>
public static class DataChecks
{
    public static IEnumerable<StoryFlow> MainFlows => StoryFlowSystem.allMainStories.Values;

    public static IEnumerable<StoryFlow> SideFlows => StoryFlowSystem.allSideStories.Values;

    /// <summary>The results of all nodes, main flows first.</summary>
    public static IEnumerable<(StoryFlow Flow, FlowResult Result)> Results =>
        from flow in MainFlows.Concat(SideFlows)
        from node in flow.nodes
        where node.flowResult is not null
        select (flow, node.flowResult);

    /// <summary>The loot simulation changes the play-through, so this belongs in a game that nobody plays.</summary>
    public static void RunAll()
    {
        CheckPlotInfo.CheckDulicate();
        DuplicatedPlotCheck.CheckDulicate();
        DuplicatedReceipeCheck.CheckDuplicated();
        MissingDiamondHPCheck.CheckMissingHp();
        EnemyHealthCheck.CheckThresholds();
        Material.CompileAll();
        Data.mainPlotProgress = new FlowProgress(StaticData.StartingFlow[1], 0, 0);
        Data.ResetSeedInNewChapt();
        Loot1000TimesTest.Loot();
    }
}

/// <summary>Finds two supplies that are made of the same materials.</summary>
public static class DuplicatedReceipeCheck
{
    public static void CheckDuplicated()
    {
        var twins =
            from one in DataBaseAccess.AllSupply.Values
            from other in DataBaseAccess.AllSupply.Values
            where other.craftingMat.Count > 0 && other.craftingMat.Count == one.craftingMat.Count && other.Name != one.Name
            where other.craftingMat.TrueForAll(one.craftingMat.Contains)
            select $"配方重复{one.Name}   {other.Name}";
        twins.ToList().ForEach(Log.Error);
    }
}

/// <summary>Finds people whom the story leaves standing, or places without a portrait.</summary>
public static class MissingDiamondHPCheck
{
    public static void CheckMissingHp()
    {
        var isOpen = new OrderedDictionary<CharName, bool>();
        foreach (var (_, result) in DataChecks.Results)
        {
            foreach (var person in result.unlockedNPCs.Values)
                isOpen[person] = true;
            foreach (var person in result.closingNPCs.Values)
                isOpen[person] = false;
        }
        foreach (var person in isOpen.Keys.Where(person => isOpen[person]))
            Log.Info($"{person}只开没关");
        foreach (var person in isOpen.Keys.Where(person => !SpriteManager.Instance.HasDiamondPortrait((int)person)))
            Log.Info($"{(int)person} {person}没有头像");
    }
}

/// <summary>Finds enemies that start every fight too weak for the rule of their own behaviour ever to act.</summary>
public static class EnemyHealthCheck
{
    // A fight starts at the record's health; a modifier may raise it, but most fights have none that does. A rule that acts below
    // some health is reached on the way down anyway, so only the rules that act above some health are looked at.
    public static void CheckThresholds()
    {
        foreach (var enemy in ResourceManager.LoadAllAssets<EnemyInfo>(ResourceType.EnemyInfo))
        {
            if (Classes.Create<Enemy>(enemy.enemyClass) is IActsAboveHealth { ActsAbove: var above } && enemy.health <= above)
                Log.Error($"{enemy.name}的气血{enemy.health}不高于{above}，{enemy.enemyClass}的规则用不上");
        }
    }
}

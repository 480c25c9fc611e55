namespace Sanzhao.Playtest.Bench;

/// <summary>The moments that are measured.</summary>
static class Scenery
{
    public const int Boss = 37;

    /// <summary>A wild enemy of each region's own chapter, and the boss, each fought where its backdrop belongs.</summary>
    public static readonly (Map Map, int Enemy)[] Battles =
        [(Map.安永镇, 1), (Map.江陵, 4), (Map.姑苏, 7), (Map.宋夏边境, 68), (Map.兴庆府, 69), (Map.姑苏, Boss)];

    /// <param name="runFrame">Runs every frame from the title on, as a window would draw it.</param>
    /// <param name="game">The game as it starts, by default as a player's does.</param>
    public static Player OnTheMap(Map map = Map.姑苏, Action<Action>? runFrame = null, GameDefinition? game = null)
    {
        var player = new Player(new HeadlessHost(game ?? Game.Definition, QuietWorld.Content, equip: host => host with { HasScreen = true }));
        if (runFrame is not null)
            player.Host.RunFrame = runFrame;
        player.StartQuietGame();
        player.GoTo(map);
        player.Wait(5);
        return player;
    }

    /// <summary>
    /// Starts a battle from the map and leaves its three duels about to start, in the rain, with statuses on both sides and a full panel.
    /// </summary>
    public static void BeforeTheDuels(Player player, int enemy = Boss)
    {
        Data.FirstTimeBattle = Data.FirstTimeFellowInBattle = false;
        Data.ChangeMaxHealth(5000);
        foreach (int fellow in DataBaseAccess.AllFellows.Keys.Take(GameData.MaxFellowsInBattle))
        {
            Data.FellowJoinOrQuitTeam(fellow, true);
            Data.EquipOrUnequipFellow(fellow, true);
        }
        GameManager.Instance.StartBattle(enemy, null);
        player.WaitUntil(() => player.Battle is not null, "the battle");
        player.WaitForMove();
        foreach (var status in (StatType[])[StatType.Strong, StatType.Crit, StatType.Poisoned, StatType.Blood])
        {
            player.Send(EventCode.PlayerChangeStat, new StatArgs(status, 9));
            player.Send(EventCode.EnemyChangeStat, new StatArgs(status, 9));
        }
        player.FillRow();
        player.Attack();
        player.ClickWhenReady("Board/Attack");
    }

    public static void ChangeScene(Player player, int turn)
    {
        new SceneControl().LoadScene(StaticData.MapOfScene.Keys.ElementAt(turn % StaticData.MapOfScene.Count));
        player.Host.Step();
    }
}

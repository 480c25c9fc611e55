namespace Sanzhao.Playtest.Bench;

/// <summary>The moments that are measured.</summary>
static class Scenery
{
    const int Boss = 37;

    public static Player OnTheMap()
    {
        var player = new Player(new HeadlessHost(Game.Definition, QuietWorld.Content, equip: host => host with { HasScreen = true }));
        player.StartQuietGame();
        player.GoTo(Map.姑苏);
        player.Wait(5);
        return player;
    }

    /// <summary>Leaves the three duels about to start, in the rain, with statuses on both sides and a full panel.</summary>
    public static void BeforeTheDuels(Player player)
    {
        Data.FirstTimeBattle = Data.FirstTimeFellowInBattle = false;
        Data.ChangeMaxHealth(5000);
        foreach (int fellow in DataBaseAccess.AllFellows.Keys.Take(GameData.MaxFellowsInBattle))
        {
            Data.FellowJoinOrQuitTeam(fellow, true);
            Data.EquipOrUnequipFellow(fellow, true);
        }
        GameManager.Instance.StartBattle(Boss, null);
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

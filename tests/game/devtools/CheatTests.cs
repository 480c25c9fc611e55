/*
 * Drives the developer's cheat panels by clicking and typing as a player would, then reads the
 * shared game data and the scene to see what came of it. The constructor opens a quiet game on a
 * host with the tools switched on, and the tests send their commands through Run. One follows a
 * battle from its start to its summary, one compares the saved state around a refused input, and
 * one saves after the cheats have filled the game.
 */
namespace Sanzhao.Tests.Devtools;

public sealed class CheatTests : IDisposable
{
    readonly HeadlessHost host = new(Game.ForDevelopers(withTools: true), QuietWorld.Content) { FrameSeconds = 1 / 20f };
    readonly Player player;

    public CheatTests()
    {
        player = new Player(host);
        player.StartQuietGame();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADeveloperGivesItemsStartsABattleChangesItAndWinsIt()
    {
        Run("NormalCheat", "GetItem", "Medi13");
        Run("NormalCheat", "Get1000Coins");
        Run("CheatManagerInMain", "StartBattle", "1");
        player.WaitUntil(() => player.IsFighting, "the battle");
        player.WaitForMove();
        Assert.Equal((1, 1000), (Data.ownedMedi["Medi13"], Data.Money));

        Run("CheatManagerInBattle", "EnemyGetStat", "Poisoned", "7");
        // The first box sets the maximum. It is left blank here, so baseMaxAtkValue keeps its 25
        // while the minimum becomes 22.
        Run("CheatManagerInBattle", "ChangeAtk", "", "22");
        Run("CheatManagerInBattle", "PlayerHealth", "42");
        var ranges = Data.atkAndDefInfo;
        Assert.Equal(7, player.Battle!.SharedInfo.enemy.stats.StacksOf(StatType.Poisoned));
        Assert.Equal((25, 22, 42), (ranges.baseMaxAtkValue, ranges.baseMinAtkValue, Data.health));

        // The valid maximum is not applied either, since the minimum is refused.
        host.Expect("不是整数");
        Run("CheatManagerInBattle", "ChangeDef", "90", "many");
        Assert.Equal(25, ranges.baseMaxDefValue);

        Run("CheatManagerInBattle", "KillEnemy");
        player.CloseSummary();
    }

    [Theory]
    [InlineData("NormalCheat", "GetItem", "Food999")]
    [InlineData("NormalCheat", "EquipCertainMiji", "Acc1")]
    [InlineData("NormalCheat", "JumpDay", "-3")]
    [InlineData("NormalCheat", "Add10Afinity", "5")]
    [InlineData("NormalCheat", "FellowJoinOrQuitTeam", "")]
    [InlineData("NormalCheat", "ChangeFlowNode", "2")]
    [InlineData("CheatManagerInMain", "Change", "鲫鱼汤")]
    [InlineData("CheatManagerInMain", "TestFlow", "测试1")]
    [InlineData("CheatManagerInMain", "OpenWindowType", "")]
    [InlineData("CheatManagerInMain", "DeactiveWindowType", "93")]
    [InlineData("CheatManagerInMain", "CreateRandomEvent", "99999")]
    [InlineData("CheatManagerInMain", "StartBattle", "80")]
    public void ABadInputIsLoggedAndChangesNothing(string panel, string command, string input)
    {
        // The save is compared whole, as text, so a stray change in a field the command does not
        // aim at fails the case too.
        string before = Json.Write(Data.ToSavedData());
        host.Expect($"[作弊]{command}");
        Run(panel, command, input);
        // Gives a change of scene that the command may have begun the time to show.
        host.Wait(1);
        Assert.Equal((before, nameof(SceneName.Main)), (Json.Write(Data.ToSavedData()), Stage.Scene.Name));
    }

    [Fact]
    public void WhatTheCheatsGiveCanBeSavedAndLoaded()
    {
        foreach (string command in (string[])["AddAllMiji", "LearnAllMiji", "GetAllRecipes", "GetAllItems", "AllFellowJoinTeam", "OpenAll"])
            Run("NormalCheat", command);
        // He is equipped at the moment he is told to quit, so the save also covers a fellow who
        // leaves while in use.
        Data.EquipOrUnequipFellow((int)CharName.如难, true);
        Run("NormalCheat", "FellowJoinOrQuitTeam", $"{(int)CharName.如难}");

        GameManager.Instance.SaveData(1);

        Assert.Null(GameManager.Instance.ReadSlot(1).Damage);
    }

    /// <summary>
    /// Texts go into the row's fields in order. Zip stops at the shorter side, so a command without
    /// inputs types nothing and surplus fields stay untouched. Open is pressed again at the end to
    /// shut the panel, which the next call counts on when it starts by pressing Open.
    /// </summary>
    void Run(string panel, string command, params string[] inputs)
    {
        player.Click($"{panel}/Open");
        var row = player.Find($"{panel}/Panel/{command}");
        foreach (var (field, text) in row.FindAll<TextField>().Zip(inputs))
        {
            player.Click(field);
            player.Type(text);
        }
        player.Click(row.Find("Run"));
        player.Click($"{panel}/Open");
    }
}

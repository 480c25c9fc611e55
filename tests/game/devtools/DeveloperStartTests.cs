/*
 * Starts the game with and without the developer's options and checks what each start leaves
 * behind: the log file, the overlay and panels, a battle set up in advance, and the calls to a
 * phone's host. Start gives the host a user folder inside a temporary one, so a test can spoil the
 * log folder beforehand or read the file afterwards. Where the end of the log matters, the host is
 * disposed first and the file read after that.
 */
namespace Sanzhao.Tests.Devtools;

public sealed class DeveloperStartTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// Looked up anew at each use. Assert.Single makes it fail both when no log was written and
    /// when a run left more than one file.
    /// </summary>
    string LogFile => Assert.Single(Directory.GetFiles(folder["Log"]));

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WithoutTheSwitchThereIsNoLogFolderOverlayOrPanel()
    {
        using var host = Start(Game.Definition);
        new Player(host).StartQuietGame();
        Assert.False(Directory.Exists(folder["Log"]));
        Assert.True(Stage.Root.FindFirst<DebugUI>() is null && Stage.Root.FindFirst<CheatPanel>() is null);
    }

    [Fact]
    public void TheLogFileHoldsTheRunToItsLastLineAndTheRateIsInRealTime()
    {
        using (var host = Start(Game.ForDevelopers(withTools: true)))
        {
            // Slows the game to a fifth, which tells real time from game time. Measured in game
            // time, the rate would read 300 instead of 60.00, and the 1.1 seconds would be stamped
            // as 0.22.
            Clock.Scale = 0.2f;
            host.Wait(1.1f);
            Assert.Equal("60.00", new Player(host).Read("DebugUI/fps"));
            host.Expect("plain error");
            Log.Error("plain error");
            host.Expect("last words");
            // No frame follows this entry, so it reaches the file only if closing the host writes
            // out what is still waiting.
            Log.Write(new(LogLevel.Error, "last words", "somewhere"));
        }

        string[] lines = [.. File.ReadLines(LogFile).Where(line => line != "")];
        Assert.Equal(["[三招] - 2000/01/01 00:00:00", "00:00:00.00-[Log]日志系统已启动", "00:00:00.00-[Log]当前客户端版本:1.0.0"], lines[..3]);
        Assert.Contains("00:00:01.10-[Error]last words==>somewhere", lines);
        // Log.Error was given no place, so the entry has to find its caller by itself, and that is
        // this test.
        Assert.Contains(lines, line => line.Contains(nameof(TheLogFileHoldsTheRunToItsLastLineAndTheRateIsInRealTime)));
    }

    [Fact]
    public void AnErrorHeldFromTheTablesThreadKeepsTheTimeAndThePlaceAtWhichItWasWritten()
    {
        // The table stays away until Arrive is called, so the test decides when reading it fails.
        var table = new SlowTable("Data/Card_Data.json", "{}");
        var (game, user) = (Game.ForDevelopers(withTools: true), new UserFolder(folder.Path));
        using (var host = new HeadlessHost(game, table.Content, userFolder: user, equip: plain => plain with { HasScreen = true }))
        {
            host.Wait(1.1f);
            table.Arrive();
            // This second separates the failure at 1.10 from its collection by AwaitTables at
            // about 2.10. Without it, both would carry nearly the same time and the assertion on
            // the stamp would prove little.
            host.Wait(1);
            host.Expect("Card_Data.json");
            GameManager.Instance.AwaitTables();
        }

        // The entry runs on over the lines of its stack, up to the next entry.
        string log = File.ReadAllText(LogFile);
        int at = log.IndexOf("-[Error][数据]无法读取 Card_Data.json", StringComparison.Ordinal);
        // A missing error leaves at as -1, and this search then throws, which fails the test as
        // well.
        int next = log.IndexOf("-[Log]", at, StringComparison.Ordinal);
        string place = log[at..(next < 0 ? log.Length : next)];
        // The stamp stands directly before the dash and is 11 characters long, as in 00:00:01.10.
        Assert.Equal("00:00:01.10", log[(at - 11)..at]);
        Assert.Contains($"{nameof(DataBaseAccess)}.{nameof(DataBaseAccess.Init)}", place);
        Assert.DoesNotContain(nameof(GameManager.AwaitTables), place);
    }

    [Fact]
    public void ALogThatCannotBeWrittenIsReportedOnce()
    {
        using var host = Start(Game.ForDevelopers(withTools: true));
        // The folder vanishes while the log is in use. Five seconds of frames give the failure
        // many chances to repeat, yet a single error may be logged.
        Directory.Delete(folder["Log"], recursive: true);
        host.Expect("Log20000101");
        host.Wait(5);
        Assert.Single(host.LogEntries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void ALogFolderThatCannotBeMadeLeavesTheGameRunning()
    {
        // A plain file takes the folder's name, so a directory of that name cannot be created.
        File.WriteAllText(folder["Log"], "");
        using var host = Start(Game.ForDevelopers(withTools: true));
        new Player(host).StartNewGame();
        Assert.True(host.HasLogged("日志文件无法创建"));
    }

    [Fact]
    public void ATestSetUpGoesStraightIntoItsBattle()
    {
        var setUp = Json.ReadStrict<TestingDatablock>("""
            { "enemyIndex": 2, "fellows": [17], "monsterBoostEffects": [15, 6], "takenCards": [{ "id": "Miji0", "numbers": 3 }],
              "takenAccs": [{ "id": "Acc4", "numbers": 1 }], "takenItems": [{ "id": "Medi13", "numbers": 2 }] }
            """, "set-up");
        using var host = Start(Game.ForDevelopers(withTools: false, setUp));
        var (player, hero) = (new Player(host), Data);
        host.Step();
        player.WaitForMove();

        var enemy = player.Battle!.SharedInfo.enemy;
        // Two boosts are asked for, 15 and 6, but only 15 is found on the enemy.
        Assert.Equal((2, 15), (enemy.enemyInfo.id, Assert.Single(enemy.monsterBoostEffects).id));
        // The number of a card becomes the level of the learned manual, while that of an item is
        // the amount owned.
        Assert.Equal((3, "Acc4", 2), (hero.learnedMiji["Miji0"].mijiLvl, hero.equippedAcc[AccPos.坤], hero.ownedMedi["Medi13"]));
        Assert.True(hero.fellowStates[17].isEquipped);
        Assert.Empty(setUp.Mistakes());
        Assert.Equal(
            ["enemyIndex: 80", "takenCards: Miji0 × 6"],
            new TestingDatablock { enemyIndex = 80, takenCards = [new("Miji0", 6)] }.Mistakes());
    }

    [Fact]
    public void AnUnusedSetUpLeavesARealBattlesDayAndStoryAlone()
    {
        using var host = Start(Game.Definition);
        var player = new Player(host);
        player.StartQuietGame();
        (GameManager.Instance.tesingDB, Data.currentDay) = (new TestingDatablock { enemyIndex = 3 }, 9);

        // The set-up left in the manager names enemy 3. The battle asked for here is against enemy
        // 1, and that one must win, with day 9 and the first story segment unchanged.
        GameManager.Instance.StartBattle(1, null);
        player.WaitUntil(() => player.IsFighting, "the battle");

        Assert.Equal(
            (9, 1, 1), (Data.currentDay, Data.mainPlotProgress.currentSeg, GameManager.Instance.EnemyIndex));
    }

    [Fact]
    public void HostCallsFindNothingOnADesktop()
    {
        using var host = Start(Game.Definition);
        host.Expect("className : some.Class function:vibrate");
        AndroidUtils.AndroidCall("finish");
        AndroidUtils.AndroidCallStatic("some.Class", "vibrate");
        // The second call runs only if the first gives null, and the whole is null only if both
        // are.
        Assert.Null(AndroidUtils.AndroidCall<string>("getName") ?? AndroidUtils.AndroidCallStatic<string>("some.Class", "getName"));
        Assert.True(host.HasLogged("AndroidCallStatic Exception:"));
    }

    [Fact]
    public void HostCallsLookTheActivityUpOnceAndReleaseAClassEvenWhenItFails()
    {
        var phone = new FakePhone();
        using var host = new HeadlessHost(Game.Definition, equip: bare => bare with { Application = phone });

        Assert.Equal("echo 1", AndroidUtils.AndroidCall<string>("echo", 1));
        Assert.Equal("echo 2", AndroidUtils.AndroidCall<string>("echo", 2));
        // The fake throws for any method but echo, so null here means the failure was caught on
        // the way.
        Assert.Null(AndroidUtils.AndroidCallStatic<string>("some.Class", "missing"));

        // ReadField counts the lookups, so the two echoes shared one. The fake is application,
        // activity and class at once, so releasing the activity after each echo would also push
        // the second number above 1.
        Assert.Equal((1, 1), (phone.Lookups, phone.Releases));
    }

    HeadlessHost Start(GameDefinition game) => new(game, QuietWorld.Content, userFolder: new UserFolder(folder.Path));

    sealed class FakePhone : IHostApplication, IHostObject
    {
        public int Lookups { get; private set; }
        public int Releases { get; private set; }

        public IHostObject OpenClass(string fullName) => this;

        public IHostObject ReadField(string name)
        {
            Lookups++;
            return this;
        }

        public object Call(string method, object[] arguments) =>
            method == "echo" ? $"echo {arguments[0]}" : throw new MissingMethodException(method);

        public void Dispose() => Releases++;
    }
}

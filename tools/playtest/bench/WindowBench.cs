using System.Reflection;
using Sanzhao.Desktop;

namespace Sanzhao.Playtest.Bench;

static class WindowBench
{
    const int Frames = 200;
    const int SceneChanges = 200;
    const double Megabyte = 1 << 20;

    public static void Run()
    {
        using var window = new Window("bench", usesGl: true);
        var player = Scenery.OnTheMap(runFrame: Drawn(window));
        using var host = player.Host;
        Report("map", window, Timings.Of(Frames, () => host.Step()));
        MeasureMemory(player);
        MeasureBattle(window, player, Scenery.Boss);
        player.GoTo(Map.姑苏);
        Report("a later battle", window, MeasureBattle(window, player, Scenery.Boss));
    }

    /// <summary>The first battle of a process of its own, which has shown the title and the map before, as the game would.</summary>
    public static string FirstBattle(Map map, int enemy)
    {
        using var window = new Window("bench", usesGl: true);
        var player = Scenery.OnTheMap(map, Drawn(window));
        using var host = player.Host;
        return Line($"the first battle of a process, enemy {enemy} in {map}", window, MeasureBattle(window, player, enemy));
    }

    /// <summary>
    /// What the first battle of a process compiles, from its opening fade to the end of its duels, when the game compiles nothing
    /// ahead but its own code.
    /// </summary>
    public static IReadOnlyList<string> FirstBattleCompiles(Map map, int enemy)
    {
        using var window = new Window("bench", usesGl: true);
        using var recorder = new CompileRecorder(new HashSet<Assembly> { typeof(Player).Assembly, typeof(WindowBench).Assembly });
        var player = Scenery.OnTheMap(map, Drawn(window), Game.Definition with { CompiledAhead = [] });
        using var host = player.Host;
        recorder.Begin();
        MeasureBattle(window, player, enemy);
        return recorder.End();
    }

    /// <summary>Every frame from the fade that opens the battle to the end of its three duels, each drawn.</summary>
    static Timings MeasureBattle(Window window, Player player, int enemy)
    {
        var frames = new Timings();
        player.Host.RunFrame = frame => frames.Take(() =>
        {
            frame();
            window.Draw();
        });
        Scenery.BeforeTheDuels(player, enemy);
        player.Host.Step(Frames);
        player.Host.RunFrame = Drawn(window);
        return frames;
    }

    static Action<Action> Drawn(Window window) => frame =>
    {
        frame();
        window.Draw();
    };

    static void Report(string what, Window window, Timings frames) => Console.WriteLine(Line(what, window, frames));

    static string Line(string what, Window window, Timings frames) =>
        $"{what} at {window.Viewport.Width}×{window.Viewport.Height}, unthrottled: {1000 / frames.Mean:0} frames a second; "
        + $"99th percentile {frames.Percentile(99):0.0} ms, slowest {frames.Percentile(100):0} ms";

    /// <summary>The first round of changes only warms the caches.</summary>
    static void MeasureMemory(Player player)
    {
        double warm = AfterChanges(), later = AfterChanges();
        Console.WriteLine($"memory: {warm:0} MB, then {later / warm - 1:+0.0%;-0.0%;+0.0%} over {SceneChanges} more scene changes");

        double AfterChanges()
        {
            for (int turn = 0; turn < SceneChanges; turn++)
                Scenery.ChangeScene(player, turn);
            return Environment.WorkingSet / Megabyte;
        }
    }
}

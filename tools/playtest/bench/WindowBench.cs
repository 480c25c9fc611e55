using System.Diagnostics;
using Sanzhao.Desktop;

namespace Sanzhao.Playtest.Bench;

static class WindowBench
{
    public const string FirstFrameArgument = "--first-frame";

    const int Frames = 200;
    const int SceneChanges = 200;
    const double Megabyte = 1 << 20;

    public static void Run()
    {
        var (game, empty) = (Timings.Of(7, () => AwaitFirstFrame("game")), Timings.Of(7, () => AwaitFirstFrame("empty")));
        Console.WriteLine($"start: {game.Median:0} ms, {game.Median / empty.Median:0.00} times an empty window's {empty.Median:0} ms");

        using var window = new Window("bench", usesGl: true);
        var player = Scenery.OnTheMap();
        using var host = player.Host;
        MeasureFrames("map", window, host);
        MeasureMemory(window, player);
        player.GoTo(Map.姑苏);
        Scenery.BeforeTheDuels(player);
        MeasureFrames("battle", window, host);
    }

    public static void ShowFirstFrame(string what)
    {
        var game = what == "game" ? Game.Definition : new GameDefinition(what, typeof(Stage).Assembly, [new Scene(what, 0, () => [])], "", "");
        using var window = new Window(what, usesGl: true);
        using var host = new HeadlessHost(game);
        host.Step();
        window.Draw();
        Console.WriteLine("shown");
    }

    static void AwaitFirstFrame(string what)
    {
        using var child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["bench", FirstFrameArgument, what]) { RedirectStandardOutput = true })!;
        if (child.StandardOutput.ReadLine() is null)
            throw new PlayException("The window did not open.");
    }

    static void MeasureFrames(string what, Window window, HeadlessHost host)
    {
        window.Draw();
        var frames = Timings.Of(Frames, () =>
        {
            host.Step();
            window.Draw();
        });
        Console.WriteLine($"{what} in the window, unthrottled: {1000 / frames.Mean:0} frames a second; 99th percentile {frames.Percentile(99):0.0} ms");
    }

    /// <summary>The first round of changes only warms the caches.</summary>
    static void MeasureMemory(Window window, Player player)
    {
        double warm = AfterChanges(), later = AfterChanges();
        Console.WriteLine($"memory: {warm:0} MB, then {later / warm - 1:+0.0%;-0.0%} over {SceneChanges} more scene changes");

        double AfterChanges()
        {
            for (int turn = 0; turn < SceneChanges; turn++)
            {
                Scenery.ChangeScene(player, turn);
                window.Draw();
            }
            return Environment.WorkingSet / Megabyte;
        }
    }
}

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
        var player = Scenery.OnTheMap();
        using var host = player.Host;
        MeasureFrames("map", window, host);
        MeasureMemory(window, player);
        player.GoTo(Map.姑苏);
        Scenery.BeforeTheDuels(player);
        MeasureFrames("battle", window, host);
        player.GoTo(Map.姑苏);
        Scenery.BeforeTheDuels(player);
        MeasureFrames("a later battle", window, host);
    }

    static void MeasureFrames(string what, Window window, HeadlessHost host)
    {
        window.Draw();
        var frames = Timings.Of(Frames, () =>
        {
            host.Step();
            window.Draw();
        });
        Console.WriteLine(
            $"{what} at {window.Viewport.Width}×{window.Viewport.Height}, unthrottled: {1000 / frames.Mean:0} frames a second; "
            + $"99th percentile {frames.Percentile(99):0.0} ms, slowest {frames.Percentile(100):0} ms");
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

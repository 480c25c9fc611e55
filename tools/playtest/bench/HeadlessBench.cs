/*
 * Measures the game without a window: a still map, the drawing of map and battle frames, scene
 * changes, saves, loads and the pace of play. One host carries all but the last, and each step
 * starts from the state that the one before left, so the order in Run matters: the slots are
 * measured on the map, and the battle is started from there. MeasurePace plays in a new host.
 */
namespace Sanzhao.Playtest.Bench;

static class HeadlessBench
{
    const int Frames = 200;

    static readonly Viewport Screen = new(1280, 720);

    public static void Run()
    {
        var player = Scenery.OnTheMap();
        using var host = player.Host;
        MeasureStillness(host);
        MeasureFrames("map", host);
        MeasureSlots(player);
        Scenery.BeforeTheDuels(player);
        MeasureFrames("battle", host);
        // The frames above ran with a screen, whose start compiles on spare cores, and on a busy computer it may still be compiling
        // now; play measured beside it would be measured against the compiler, which play without a window never has.
        Precompiler.WaitForAll();
        MeasurePace();
    }

    static void MeasureStillness(HeadlessHost host)
    {
        // The pair first holds the starting readings and is then overwritten with the differences.
        // Allocations are counted for this thread only.
        var (revision, allocated) = (Stage.Revision, GC.GetAllocatedBytesForCurrentThread());
        host.Step(Frames);
        (revision, allocated) = (Stage.Revision - revision, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Console.WriteLine($"still map, {Frames} frames: {revision} changes to draw, {allocated} bytes allocated");
    }

    static void MeasureFrames(string what, HeadlessHost host)
    {
        Timings logic = new(), recording = new(), replay = new();
        for (int count = 0; count < Frames; count++)
        {
            RasterFrame frame = null!;
            // Stepping the game, recording the frame and replaying it are timed apart, so that
            // each has its own median.
            logic.Take(() => host.Step());
            recording.Take(() => frame = new RasterFrame(Screen));
            replay.Take(() => frame.Capture().Dispose());
            frame.Dispose();
        }
        // The cost of a whole frame in units of its replay: medians of 1, 1 and 4 ms give 6 / 4 =
        // 1.50.
        double ratio = (logic.Median + recording.Median + replay.Median) / replay.Median;
        Console.WriteLine(
            $"{what} frame: {ratio:0.00} times its replay of {replay.Median:0.0} ms; logic {logic.Median:0.000} ms, slowest {logic.Percentile(100):0.0} ms");
    }

    static void MeasureSlots(Player player)
    {
        int turn = 0;
        // The turn rises with each sample, so the changes go round the scenes in order. Drawing
        // the first frame of the new scene is part of the time.
        var changes = Timings.Of(30, () =>
        {
            Scenery.ChangeScene(player, turn++);
            new RasterFrame(Screen).Dispose();
        });
        player.GoTo(Map.姑苏);
        var saves = Timings.Of(30, () => GameManager.Instance.SaveData(1));
        var loads = new Timings();
        for (int time = 0; time < 30; time++)
        {
            // Leaves the saved map outside the timed part, so that each load has to change from 江陵
            // back to 姑苏.
            player.GoTo(Map.江陵);
            loads.Take(() =>
            {
                if (!GameManager.Instance.TryLoadGame(1, out string? reason))
                    throw player.Stuck(reason);
                // A load counts as done only when the game has stepped once and a frame has been
                // recorded.
                player.Host.Step();
                new RasterFrame(Screen).Dispose();
            });
        }
        player.WaitForMap();
        Console.WriteLine($"scene change {changes.Median:0} ms; save {saves.Median:0.0} ms; load {loads.Median:0} ms");
    }

    static void MeasurePace()
    {
        using var host = new HeadlessHost(Game.Definition);
        // A single sample, so the mean is simply its time. If 600 seconds pass in the game during
        // 3000 ms, the line below prints 200.
        double milliseconds = Timings.Of(1, () => new Player(host).HurryThroughStory(answer: 0)).Mean;
        Console.WriteLine($"headless play at 60 frames a second: {Clock.RealTime * 1000 / milliseconds:0} times real time");
    }
}

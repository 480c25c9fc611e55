using System.Diagnostics;
using Sanzhao.Desktop;

namespace Sanzhao.Playtest.Bench;

/// <summary>What only a process of its own can show, started the way the game's program starts. Each child answers with one line.</summary>
static class ProgramBench
{
    public const string ChildArgument = "--child";

    const int Starts = 7;
    const string Shown = "shown";

    public enum Child { Title, EmptyWindow, StillMap, FirstBattle, FirstBattleCompiles }

    public static void Run()
    {
        NeedsDisplay("--window");
        // Taken in turns, so that whatever else the computer is doing weighs on both alike.
        Timings game = new(), empty = new();
        for (int time = 0; time < Starts; time++)
        {
            Ask(Child.Title, game);
            Ask(Child.EmptyWindow, empty);
        }
        Console.WriteLine(
            $"start: {game.Median:0} ms, {game.Median / empty.Median:0.00} times an empty window's {empty.Median:0} ms; "
            + $"slowest {game.Percentile(100):0} and {empty.Percentile(100):0} ms");
        Console.WriteLine(Ask(Child.StillMap, new Timings()));
        // A line that no longer finds its method is left to be compiled in the first battle, whose frames show what it costs.
        var listed = Game.Definition.CompiledAhead.ToList();
        Console.WriteLine($"compiled ahead: {listed.Count} methods listed, {listed.Count(name => MethodName.Find(name).Count == 0)} of them no longer found");
        foreach (var (map, enemy) in Scenery.Battles)
            Console.WriteLine(Ask(Child.FirstBattle, new Timings(), $"{map}", $"{enemy}"));
    }

    /// <summary>
    /// Writes what the first battle of each region and the boss's compile, each in a process of its own, as the list that the game
    /// compiles ahead.
    /// </summary>
    public static void Record(string list)
    {
        NeedsDisplay("--record");
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (map, enemy) in Scenery.Battles)
            names.UnionWith(AskAll(Child.FirstBattleCompiles, $"{map}", $"{enemy}"));
        File.WriteAllLines(list, [.. Game.CompiledAheadHeading, .. names]);
        Console.WriteLine($"{names.Count} methods listed in {list}");
    }

    public static void RunAs(Child child, string[] args)
    {
        using var folder = new TempFolder();
        switch (child)
        {
            case Child.Title:
                Play(Game.Definition, AwaitFirstFrame, folder);
                break;
            case Child.EmptyWindow:
                ShowEmptyWindow(folder);
                break;
            case Child.StillMap:
                var noStory = new TestingDatablock { isTriggerMainPlot = false, isTriggerSidePlot = false };
                Play(Game.ForDevelopers(withTools: false, noStory), WatchStillness, folder);
                break;
            case Child.FirstBattle when args is [var map, var enemy]:
                Console.WriteLine(WindowBench.FirstBattle(Enum.Parse<Map>(map), int.Parse(enemy)));
                break;
            case Child.FirstBattleCompiles when args is [var map, var enemy]:
                foreach (var name in WindowBench.FirstBattleCompiles(Enum.Parse<Map>(map), int.Parse(enemy)))
                    Console.WriteLine(name);
                break;
        }
    }

    /// <summary>Every child opens a window, which a computer without a display refuses.</summary>
    static void NeedsDisplay(string option)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            throw new PlayException($"bench {option} plays in windows and needs a display: run it under a virtual one, as xvfb-run -a does.");
    }

    static string Ask(Child child, Timings timings, params string[] args)
    {
        using var process = ChildProcess(child, args);
        string? answer = null;
        timings.Take(() => answer = process.Start() ? process.StandardOutput.ReadLine() : null);
        process.WaitForExit();
        return answer ?? throw new PlayException("The window did not open.");
    }

    /// <summary>Every line of a child's answer, which ends when the child does.</summary>
    static List<string> AskAll(Child child, params string[] args)
    {
        using var process = ChildProcess(child, args, hearsFailure: true);
        if (!process.Start())
            throw new PlayException("The window did not open.");
        var lines = new List<string>();
        var failure = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        process.WaitForExit();
        string? reason = failure.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).FirstOrDefault();
        return process.ExitCode == 0 ? lines
            : throw new PlayException($"The battle in {string.Join(' ', args)} ended with {process.ExitCode}{(reason is null ? "." : $": {reason}")}");
    }

    /// <param name="hearsFailure">Whether the child's errors come back to the parent, in place of being written as they come.</param>
    static Process ChildProcess(Child child, string[] args, bool hearsFailure = false)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", ChildArgument, $"{child}", .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = hearsFailure,
        };
        // Once the runtime has compiled a method again with the methods that it calls folded in, those are no longer compiled on
        // their own, and when that happens depends on the timing of each run. Held at its first tier, the runtime compiles every
        // method that a battle calls, as a first battle may, and the same in every run. The runtime reads the number of
        // milliseconds as hexadecimal: this is some four hours.
        if (child == Child.FirstBattleCompiles)
            start.Environment["DOTNET_TC_CallCountingDelayMs"] = "1000000";
        return new() { StartInfo = start };
    }

    static void Play(GameDefinition game, Func<IEnumerable<string?>> watch, TempFolder folder)
    {
        var watched = game with { BeforeFirstScene = game.BeforeFirstScene + (() => Stage.Root.Add(new Watcher(watch()))) };
        DesktopHost.Play(watched, Repository.Content, new Options { UserDir = folder.Path });
    }

    static void ShowEmptyWindow(TempFolder folder)
    {
        using var window = new Window("empty", usesGl: true);
        var nothing = new GameDefinition("empty", typeof(Stage).Assembly, [new Scene("empty", 0, () => [])], "", "");
        Stage.Start(nothing, new Host(ContentSet.FromFolder(folder.Path), new UserFolder(folder.Path), Seed: 0));
        window.Draw();
        Console.WriteLine(Shown);
    }

    /// <summary>The second update comes when the first frame has been drawn.</summary>
    static IEnumerable<string?> AwaitFirstFrame() => [null, Shown];

    static IEnumerable<string?> WatchStillness()
    {
        const double SettlingSeconds = 10, WatchedSeconds = 10;
        while (Clock.RealTime < SettlingSeconds)
            yield return null;
        var (revision, used, since) = (Stage.Revision, Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        while (Clock.RealTime < SettlingSeconds + WatchedSeconds)
            yield return null;
        double share = (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(since);
        yield return $"still map in the window: {Stage.Revision - revision} changes to draw, {share:0.0%} of one core";
    }

    /// <summary>Takes one step of a watch in every frame, and ends the game with the first answer that it gives.</summary>
    sealed class Watcher(IEnumerable<string?> watch) : Component
    {
        readonly IEnumerator<string?> steps = watch.GetEnumerator();

        protected override void OnUpdate()
        {
            if (!steps.MoveNext() || steps.Current is not { } answer)
                return;
            Console.WriteLine(answer);
            Stage.Quit();
        }
    }
}

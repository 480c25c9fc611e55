/*
 * Chooses between the headless measurements, the windowed ones and the recording of compiled
 * methods, and holds Timings, in which the benches gather their samples. ProgramBench starts this
 * same command again in child processes, which come back in through the child argument.
 */
using System.Diagnostics;

namespace Sanzhao.Playtest.Bench;

sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage => "[--window | --record FILE]   measures frames, scene changes, saves and memory; --window measures the start, the map and "
        + "battles in a real window, the first battle of each region in a process of its own; --record lists what those first battles compile, "
        + "for the game to compile ahead";

    public int? Run(string[] args)
    {
        switch (args)
        {
            case []:
                HeadlessBench.Run();
                return 0;
            case ["--record", var list]:
                ProgramBench.Record(list);
                return 0;
            case ["--window"]:
                ProgramBench.Run();
                WindowBench.Run();
                return 0;
            // A child's name must parse as a Child value; otherwise the arguments fall through to
            // null, like any others that match no case. What follows the name is passed on
            // unchanged.
            case [ProgramBench.ChildArgument, var name, .. var rest] when Enum.TryParse(name, out ProgramBench.Child child):
                ProgramBench.RunAs(child, rest);
                return 0;
            default:
                return null;
        }
    }
}

/// <summary>The milliseconds that something took, each time it was done.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public double Median => Percentile(50);

    public double Mean => samples.Average();

    public static Timings Of(int times, Action action)
    {
        var timings = new Timings();
        for (int time = 0; time < times; time++)
            timings.Take(action);
        return timings;
    }

    public void Take(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        // An action that throws leaves no sample.
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// The index is rounded down: of 200 samples, the 99th percentile is at index 199 * 99 / 100 =
    /// 197, and of 30 the median is at index 14, the lower of the middle two. Without samples this
    /// throws.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}

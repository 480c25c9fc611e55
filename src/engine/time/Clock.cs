namespace Sanzhao.Engine;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both move only between frames.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // Sums of frame times fall a hair short of round numbers; without this a wait of one second would take 61 frames.
    const double Tolerance = 1e-5;

    static double fixedTime;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>The date and time of day, counted on from the moment that the host started.</summary>
    public static DateTime Now => Stage.Host.StartTime.AddSeconds(RealTime);

    internal static double Read(bool real) => real ? RealTime : Time;

    internal static bool HasReached(double moment, bool real) => Read(real) + Tolerance >= moment;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealTime += RealDelta = seconds;
        Time += Delta = seconds * Scale;
    }

    internal static bool TakeFixedStep()
    {
        if (!HasReached(fixedTime + FixedStep, real: false))
            return false;
        fixedTime += FixedStep;
        return true;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Time, RealTime, Frame, fixedTime) = (1, 0, 0, 0, 0, 0, 0);
}

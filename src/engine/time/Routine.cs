/*
 * Runs iterators as routines that pause between frames. Start takes the first step at once, within
 * the call, and StepAll then resumes each routine whose wait is over. Stopping only marks a
 * routine, and StepAll drops the marked ones after its pass, so steps may stop routines freely.
 */
namespace Sanzhao.Engine;

/// <summary>What a routine yields to pause. It resumes on a later frame, never the same one.</summary>
public readonly record struct Wait(float Duration)
{
    public static readonly Wait NextFrame = default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A sequence of steps spread over frames, started with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    long pausedInFrame;
    double resumesAt;

    Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; }

    /// <summary>
    /// A routine that stops itself runs on to its next yield and is not resumed after it.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps) { IsRunning = owner.IsAlive && owner.Node.IsShown };
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Resume();
        }
        else
        {
            Log.Warning($"A routine was not started, because {owner.Node.Path} is not shown.");
        }
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void StepAll()
    {
        // Goes by index because a step may start routines, which adds to the list. Having paused
        // in this frame, they are passed over until the next.
        for (int index = 0; index < running.Count; index++)
        {
            var routine = running[index];
            if (routine.IsRunning && routine.pausedInFrame < Clock.Frame && Clock.HasReached(routine.resumesAt, real: false))
                routine.Resume();
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear() => running.Clear();

    void Resume()
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            pausedInFrame = Clock.Frame;
            // Game time makes a wait stand still at scale 0, but NextFrame has a duration of 0 and
            // resumes even then.
            resumesAt = Clock.Time + steps.Current.Duration;
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}

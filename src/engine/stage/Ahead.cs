using System.Runtime.ExceptionServices;

namespace Sanzhao.Engine;

/// <summary>
/// Work that the stage's thread will need later, done meanwhile on a spare core where there is a screen, so that no frame waits for
/// it. The work may read content and write to the log, but touches nothing else of the stage. What it logs, and the exception that
/// ends it, come out on the stage's thread when that waits for it, each line with the time, and each error with the place, at which
/// it was written; the exception is thrown there too, so that nothing goes on without the work. Without a screen the work is done at
/// once, so that a run without a window goes as it always has.
/// </summary>
public sealed class Ahead
{
    static readonly List<Ahead> pending = [];

    readonly Thread? thread;
    readonly List<LogEntry> held = [];
    ExceptionDispatchInfo? failure;

    Ahead(Action work, string name)
    {
        thread = new Thread(() => Do(work)) { IsBackground = true, Name = name };
        pending.Add(this);
        thread.Start();
    }

    Ahead() { }

    internal static IReadOnlyList<Thread> Threads => [.. pending.Select(work => work.thread).OfType<Thread>()];

    /// <summary>True once every work is over, so that waiting for them costs no time.</summary>
    public static bool AllDone => pending.TrueForAll(work => !work.thread!.IsAlive);

    public static Ahead Start(string name, Action work)
    {
        if (Stage.Host.HasScreen)
            return new Ahead(work, name);
        work();
        return new Ahead();
    }

    /// <summary>Waits for the work on the stage's thread, and then writes what it logged and throws what ended it, once.</summary>
    public void Wait()
    {
        if (!pending.Remove(this))
            return;
        thread!.Join();
        held.ForEach(Log.Write);
        held.Clear();
        failure?.Throw();
    }

    /// <summary>Waits for every work that has not been waited for, as a host does before it trusts that the game has started.</summary>
    public static void WaitForAll()
    {
        while (pending.Count > 0)
            pending[0].Wait();
    }

    /// <summary>No work may outlive its stage and fill the tables of the next one.</summary>
    internal static void Clear()
    {
        foreach (var work in pending.ToArray())
            Log.Guard(work.Wait);
    }

    void Do(Action work)
    {
        Log.HoldOnThisThread(held);
        try
        {
            work();
        }
        catch (Exception error)
        {
            // A line of the work's own, so that a host that hears what the work held hears how it ended too.
            Log.Exception(error);
            failure = ExceptionDispatchInfo.Capture(error);
        }
        finally
        {
            Log.HoldOnThisThread(null);
        }
    }
}

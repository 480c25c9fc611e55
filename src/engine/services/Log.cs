namespace Sanzhao.Engine;

public enum LogLevel { Info, Warning, Assertion, Error, Exception }

/// <param name="Stack">Where an exception came from, or where an error held from another thread was written; else empty.</param>
/// <param name="WrittenAt">When an entry held from another thread was written; none for one that is heard as it is written.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack = "", DateTime? WrittenAt = null)
{
    /// <summary>Work done ahead wrote it on its own thread, and it came out when the stage's thread waited for that work.</summary>
    public bool WasHeld => WrittenAt is not null;
}

public static class Log
{
    // Work done ahead on another thread keeps its entries here until the stage's thread waits for it.
    [ThreadStatic]
    static List<LogEntry>? held;

    /// <summary>Raised for every entry that passes the filter, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>The lowest level that passes.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Write(LogEntry entry)
    {
        if (held is not null)
        {
            // It comes out later, from the wait; a reader of the log wants to know when and where it was written instead.
            string stack = entry is { Level: >= LogLevel.Assertion, Stack: "" } ? Environment.StackTrace : entry.Stack;
            held.Add(entry with { Stack = stack, WrittenAt = Clock.Now });
            return;
        }
        if (Stage.IsRunning)
            Stage.Host.OnLog?.Invoke(entry);
        if (entry.Level >= Filter)
            Written?.Invoke(entry);
    }

    /// <summary>Runs a callback of the game's so that its failure costs only that callback, not the frame.</summary>
    internal static void Guard(Action callback) => Guard(static action => action(), callback);

    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void HoldOnThisThread(List<LogEntry>? entries) => held = entries;

    internal static void Reset() => (Written, Filter) = (null, LogLevel.Info);
}

/*
 * Bridges to the host application by name, either through the current activity or through a named
 * class. Activity calls go through GetCurrentActivity and quietly do nothing, or return default,
 * when there is no host. Static calls share CallStatic, which throws in that case; both public
 * wrappers catch and log the exception.
 */
namespace Sanzhao.Devtools;

/// <summary>Calls into the application that hosts the game on a phone. A desktop has no such activity or classes.</summary>
public static class AndroidUtils
{
    const string ActivityHolder = "com.sanzhao.GameActivity";

    static IHostObject? currentActivity;

    public static IHostObject? GetCurrentActivity()
    {
        // Clears the static field when the stage stops, so a later run looks up its own activity
        // instead of keeping the old one.
        Stage.WhenStopped(static () => currentActivity = null);
        // Only a found activity is kept: a null result leaves the field null, and the next call
        // looks again.
        return currentActivity ??= Stage.HostApplication?.OpenClass(ActivityHolder).ReadField("currentActivity");
    }

    public static void AndroidCall(string function, params object[] args) => GetCurrentActivity()?.Call(function, args);

    public static T? AndroidCall<T>(string function, params object[] args) =>
        GetCurrentActivity() is { } activity ? (T?)activity.Call(function, args) : default;

    public static void AndroidCallStatic(string className, string function, params object[] args)
    {
        try
        {
            CallStatic(className, function, args);
        }
        catch (Exception error)
        {
            Log.Error($"Android CallStatic Exception:{error.Message} className : {className} function:{function}");
        }
    }

    /// <summary>
    /// Failure gives default, such as false for a bool, so the log is what tells it from a real
    /// false.
    /// </summary>
    public static T? AndroidCallStatic<T>(string className, string function, params object[] args)
    {
        try
        {
            return (T?)CallStatic(className, function, args);
        }
        catch (Exception error)
        {
            Log.Info($"AndroidCallStatic Exception:{error.Message}");
            return default;
        }
    }

    static object? CallStatic(string className, string function, object[] args)
    {
        // The class handle is disposed on leaving the method, after Call has produced its result
        // or thrown.
        using var hostClass = Stage.HostApplication?.OpenClass(className)
            ?? throw new PlatformNotSupportedException("There is no host application.");
        return hostClass.Call(function, args);
    }
}

namespace Sanzhao.Core.Util;

/// <summary>The two things that every corner of the game reaches for. They are in scope everywhere, as a global using.</summary>
public static class Shorthand
{
    /// <summary>The play-through that is running.</summary>
    public static GameData Data => GameData.Current;

    /// <summary>Sends an event over the bus, for code that is not a <see cref="MonoBase"/>.</summary>
    public static void Send(string code, object? args = null) => EventManager.Instance.OnSendEvent(code, args);
}

namespace Sanzhao.Driver;

/// <summary>Something that a run without a window found wrong.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// Runs a game without a window, on a clock that is stepped by hand. A logged error or exception that nobody
/// <see cref="Expect"/>ed fails the run at the next frame, or at the latest when the host is disposed of.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    const int LogCapacity = 20_000;

    readonly List<LogEntry> log = [];
    readonly List<LogEntry> errors = [];
    readonly List<string> awaited = [];
    readonly List<string> allowed = [];
    readonly TempFolder? ownFolder;
    readonly Action stepOnce;

    /// <param name="content">The shipped content by default.</param>
    /// <param name="userFolder">By default a new, empty one that is removed afterwards.</param>
    /// <param name="equip">Gives the host devices that it otherwise lacks.</param>
    public HeadlessHost(
        GameDefinition game, ContentSet? content = null, int seed = 1, UserFolder? userFolder = null, Func<Host, Host>? equip = null)
    {
        // A run whose set-up threw never reached its Dispose, and must not take the next run down with it.
        Stage.Stop();
        Seed = seed;
        userFolder ??= new UserFolder((ownFolder = new TempFolder()).Path);
        stepOnce = () => Stage.Step(FrameSeconds);
        var host = new Host(content ?? Repository.Content, userFolder, seed) { OnLog = Hear };
        Stage.Start(game, equip?.Invoke(host) ?? host);
    }

    public int Seed { get; }

    /// <summary>The real time that one frame stands for. Long runs may take coarser frames.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Runs each frame, which it is given, as a window's loop would run it; a bench draws and times it there.</summary>
    public Action<Action> RunFrame { get; set; } = static frame => frame();

    /// <summary>The latest entries of the log at every level, whatever the game's filter.</summary>
    public IReadOnlyList<LogEntry> LogEntries => log;

    public bool HasLogged(string fragment) => log.Exists(entry => entry.Message.Contains(fragment));

    /// <summary>Announces an error with this text in it. It may come more than once, or have come already, but it must come.</summary>
    public void Expect(string fragment)
    {
        allowed.Add(fragment);
        if (errors.RemoveAll(entry => entry.Message.Contains(fragment)) == 0)
            awaited.Add(fragment);
    }

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            RunFrame(stepOnce);
            ThrowOnErrors();
        }
    }

    /// <summary>Lets real seconds pass, which are game seconds unless the game has changed its time scale.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <summary>What a window of this size shows in this frame, which in the frame of a load under a cover is that cover.</summary>
    public Screenshot Capture(int width = 1920, int height = 1080)
    {
        var viewport = new Viewport(width, height);
        using var frame = new RasterFrame(viewport, Stage.CoverToDrawAt(viewport));
        return frame.Capture();
    }

    public void SaveScreenshot(string file, int width = 1920, int height = 1080)
    {
        using var picture = Capture(width, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.ToPng());
    }

    public void Dispose()
    {
        Stage.Stop();
        ownFolder?.Dispose();
        ThrowOnErrors();
        if (awaited.Count > 0)
            throw new PlayException($"No error was logged with: {string.Join(", ", awaited)}");
    }

    void Hear(LogEntry entry)
    {
        if (log.Count == LogCapacity)
            log.RemoveRange(0, LogCapacity / 2);
        log.Add(entry);
        if (entry.Level < LogLevel.Assertion)
            return;
        if (allowed.Exists(entry.Message.Contains))
            awaited.RemoveAll(entry.Message.Contains);
        else
            errors.Add(entry);
    }

    void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        string report = string.Join('\n', errors.Select(entry => $"{entry.Level}: {entry.Message}\n{entry.Stack}".TrimEnd()));
        errors.Clear();
        throw new PlayException($"Logged in frame {Clock.Frame} with seed {Seed}:\n{report}");
    }
}

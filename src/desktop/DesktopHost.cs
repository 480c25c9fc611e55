using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sanzhao.Desktop;

/// <summary>Runs a game in a window until it quits, the window is closed or the process is asked to end.</summary>
sealed class DesktopHost(Window window)
{
    // After a stall the game picks up where it was, instead of jumping over an animation.
    const float LongestFrame = 0.1f;
    const string IconPath = "Ui/AppIcon";

    volatile bool closing;
    bool minimised, exposed;
    long drawnRevision = -1;

    public static void Play(GameDefinition game, ContentSet content, Options options)
    {
        var speakers = Speakers.TryOpen();
        var host = new Host(content, new UserFolder(options.UserDir), options.Seed)
        {
            Audio = speakers,
            HasScreen = true,
            StartTime = DateTime.Now,
        };
        // The game reads its tables while the graphics driver loads. From then on only this thread touches the stage.
        var starting = Task.Run(() => Start(game, host));
        Window? window = null;
        try
        {
            window = new Window(game.ProductName, options.UsesGl);
            if (starting.GetAwaiter().GetResult() is { } error)
                throw window.Refuse($"The game cannot start: {RichText.Strip(error)}");
            if (Assets.Has(IconPath))
                window.SetIcon(Assets.Sprite(IconPath)!);
            window.Apply(Stage.Device);
            new DesktopHost(window).Loop();
        }
        finally
        {
            Task.WaitAny(starting);
            Stage.Stop();
            speakers?.Dispose();
            window?.Dispose();
        }
    }

    /// <summary>Gives the first error, which means broken content; a game with empty tables could spoil the player's saves.</summary>
    static string? Start(GameDefinition game, Host host)
    {
        List<string>? startErrors = [];
        try
        {
            Stage.Start(game, host with { OnLog = Hear });
        }
        catch (InvalidDataException mistake)
        {
            startErrors.Add(mistake.Message);
        }
        string? first = startErrors.FirstOrDefault();
        startErrors = null;
        return first;

        void Hear(LogEntry entry)
        {
            if (entry.Level >= LogLevel.Assertion && startErrors is not null)
                startErrors.Add(entry.Message);
            else if (entry.Level >= LogLevel.Assertion)
                Console.Error.WriteLine($"{entry.Level}: {RichText.Strip(entry.Message)}\n{entry.Stack}".TrimEnd());
        }
    }

    void Loop()
    {
        // The runtime takes these signals before SDL can turn them into a quit event.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        var watch = Stopwatch.StartNew();
        double frameStart = 0, due = 0;
        while (!closing && !Stage.QuitRequested)
        {
            double now = watch.Elapsed.TotalSeconds;
            PollEvents();
            Stage.Step(Math.Min((float)(now - frameStart), LongestFrame));
            window.TakeText(Input.Focus is not null);
            DrawIfChanged();

            frameStart = now;
            now = watch.Elapsed.TotalSeconds;
            due = Math.Max(due + 1.0 / Stage.Device.FrameRate, now);
            SDL_DelayNS((ulong)((due - now) * 1e9));
        }
    }

    void Close(PosixSignalContext signal) => closing = signal.Cancel = true;

    void DrawIfChanged()
    {
        if (minimised || (drawnRevision == Stage.Revision && !exposed))
            return;
        (drawnRevision, exposed) = (Stage.Revision, false);
        window.Draw();
    }

    unsafe void PollEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    closing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    exposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                default:
                    InputDevices.Post(happened, window);
                    break;
            }
        }
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        (minimised, exposed) = (value, true);
        Stage.NotifyPause(value);
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sanzhao.Desktop;

/// <summary>Runs a game in a window until it quits, the window is closed or the process is asked to end.</summary>
sealed class DesktopHost(Window window, DesktopHost.StartErrors startErrors)
{
    // After a stall the game picks up where it was, instead of jumping over an animation.
    const float LongestFrame = 0.1f;
    const string IconPath = "Ui/AppIcon";

    volatile bool closing;
    bool minimised, exposed;
    long drawnRevision = -1;

    public static void Play(GameDefinition game, ContentSet content, Options options)
    {
        // The stage would start compiling the engine ahead too, but later; the title's first frame waits for much of it.
        Precompiler.Start([typeof(Stage).Assembly], after: [], entryPoints: false);
        var speakers = Speakers.TryOpen();
        var host = new Host(content, new UserFolder(options.UserDir), options.Seed)
        {
            Audio = speakers,
            HasScreen = true,
            StartTime = DateTime.Now,
        };
        // The game builds its title while the graphics driver loads. From then on only this thread touches the stage.
        var startErrors = new StartErrors();
        var starting = Task.Run(() => Start(game, host with { OnLog = startErrors.Hear }, startErrors));
        Window? window = null;
        try
        {
            window = new Window(game.ProductName, options.UsesGl);
            starting.GetAwaiter().GetResult();
            startErrors.RefuseIfAny(window);
            if (Assets.Has(IconPath))
                window.SetIcon(Assets.Sprite(IconPath)!);
            window.Apply(Stage.Device);
            new DesktopHost(window, startErrors).Loop();
        }
        finally
        {
            Task.WaitAny(starting);
            Stage.Stop();
            speakers?.Dispose();
            window?.Dispose();
        }
    }

    static void Start(GameDefinition game, Host host, StartErrors startErrors)
    {
        startErrors.During(() =>
        {
            try
            {
                Stage.Start(game, host);
            }
            catch (InvalidDataException mistake)
            {
                startErrors.Hear(new LogEntry(LogLevel.Error, mistake.Message));
            }
        });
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
            startErrors.SettleWhenDone();
            startErrors.RefuseIfAny(window);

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
        if (!window.Draw())
            drawnRevision = -1;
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

    /// <summary>The errors of the start mean broken content, and a game with empty tables could spoil the player's saves.</summary>
    internal sealed class StartErrors
    {
        readonly List<string> errors = [];
        bool listening, settled;

        /// <summary>Why the game cannot start, once an error of its start has been heard.</summary>
        public string? Refusal => errors is [var first, ..] ? $"The game cannot start: {RichText.Strip(first)}" : null;

        public void Hear(LogEntry entry)
        {
            // What the start left to be done ahead, such as the tables, belongs to the start wherever the stage's thread waits for
            // it: a click that leaves the title before the tables are read waits for them inside a frame.
            if (entry.Level >= LogLevel.Assertion && (listening || (entry.WasHeld && !settled)))
                errors.Add(entry.Message);
            else if (entry.Level >= LogLevel.Assertion)
                Console.Error.WriteLine($"{entry.Level}: {RichText.Strip(entry.Message)}\n{entry.Stack}".TrimEnd());
        }

        /// <summary>Runs a part of the start, whose errors are kept for <see cref="RefuseIfAny"/>.</summary>
        public void During(Action part)
        {
            listening = true;
            try
            {
                part();
            }
            finally
            {
                listening = false;
            }
        }

        /// <summary>After a frame: once the work that the start left ahead is over, waits for what no frame has waited for.</summary>
        public void SettleWhenDone()
        {
            if (settled || !Ahead.AllDone)
                return;
            During(() =>
            {
                try
                {
                    Ahead.WaitForAll();
                }
                catch (Exception)
                {
                    // The work's own log, which has just been heard, ends with this exception.
                }
            });
            settled = true;
        }

        public void RefuseIfAny(Window window)
        {
            if (Refusal is { } reason)
                throw window.Refuse(reason);
        }
    }
}

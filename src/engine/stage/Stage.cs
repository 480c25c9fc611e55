namespace Sanzhao.Engine;

/// <summary>Owns the current scene and steps the frame. There is one stage in a process, started and stopped by its host.</summary>
public static class Stage
{
    /// <summary>The game is laid out on this canvas, whatever the window; the host letterboxes it.</summary>
    public static readonly Vector2 CanvasSize = new(1920, 1080);

    static readonly Queue<Action> frameEnd = [];
    static readonly Stack<Action> resets = [];
    static Session? session;
    static Scene? nextScene;

    /// <summary>Raised after a scene's creation hooks and before its first frame, for the first scene too.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised with true when the window is put away and with false when it returns.</summary>
    public static event Action<bool>? Paused;

    public static bool IsRunning => session is not null;
    public static GameDefinition Game => Current.Game;
    public static Node Root => Current.Root;
    public static Scene Scene => Current.Scene;
    public static UserFolder UserFolder => Current.Host.UserFolder;
    public static Preferences Preferences => Current.Preferences;
    public static DeviceSettings Device => Current.Device;
    public static IHostApplication? HostApplication => Current.Host.Application;
    public static bool QuitRequested => Current.QuitRequested;

    /// <summary>Changes whenever the picture may have changed; a host need not draw while it stays the same.</summary>
    public static long Revision { get; private set; }

    internal static Host Host => Current.Host;

    /// <summary>How many scenes have loaded in the process.</summary>
    internal static int Loads { get; private set; }

    static Session Current => session ?? throw new InvalidOperationException("The stage has not been started.");

    public static void Start(GameDefinition game, Host host)
    {
        if (IsRunning)
            throw new InvalidOperationException("The stage is already running.");
        // The title's first frame goes through much of the engine, and the game names what its first battle goes through.
        if (host.HasScreen)
            Precompiler.Start([typeof(Stage).Assembly], after: [], entryPoints: false);
        session = new Session(game, host);
        Clock.Reset();
        Dice.Use(new Random(host.Seed));
        game.BeforeFirstScene?.Invoke();
        Enter(game.Scenes[0]);
        if (host.HasScreen)
            FreedMemory.GiveBackAfter(Precompiler.Start([], after: Ahead.Threads, game.CompiledAhead));
    }

    /// <summary>Destroys everything, runs the resets and leaves nothing behind, so that another game can start.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        Ahead.Clear();
        Root.DestroyNow();
        while (resets.TryPop(out var reset))
            Log.Guard(reset);
        frameEnd.Clear();
        (nextScene, SceneLoaded, Paused, LoadedUnderCover) = (null, null, null, null);
        Hooks.Clear();
        Routine.Clear();
        Tween.Clear();
        Input.Reset();
        Assets.Clear();
        Log.Reset();
        session = null;
    }

    /// <summary>Registers the reset of some static state; it runs once, when the stage stops.</summary>
    public static void WhenStopped(Action reset)
    {
        if (!resets.Contains(reset))
            resets.Push(reset);
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(seconds);
        LoadedUnderCover = null;
        Hooks.RunStarts();
        Input.Deliver();
        Hooks.RunStarts();
        while (Clock.TakeFixedStep())
            Hooks.RunFixedUpdates();
        Hooks.RunUpdates();
        // Tweens go first, so that a routine that waits as long as its own fade finds the fade over.
        Tween.StepAll();
        Routine.StepAll();
        EndFrame();
    }

    /// <summary>Replaces the scene at the end of the frame. The last request of a frame wins.</summary>
    public static void LoadScene(string name)
    {
        if (Game.Scenes.FirstOrDefault(scene => scene.Name == name) is { } found)
            nextScene = found;
        else
            Log.Error($"There is no scene named {name}.");
    }

    /// <summary>
    /// Where there is a screen, and only in the frame in which a scene has loaded, the cover that the last scene showed alone when it
    /// gave way, as the black of a fade does, under the nodes that lie over covers. A host may draw only that cover and those nodes in
    /// this frame and the new scene from the next one on, so that building a scene and its first draw, each slow, fall into different
    /// frames. The player sees the same pictures.
    /// </summary>
    public static Cover? LoadedUnderCover { get; private set; }

    /// <summary>What a screen of this size draws in place of the stage in this frame: the cover under which a scene loaded, if any.</summary>
    public static Cover? CoverToDrawAt(Viewport viewport) => LoadedUnderCover is { } cover && cover.HidesStageAt(viewport) ? cover : null;

    public static void Quit() => Current.QuitRequested = true;

    public static void NotifyPause(bool paused) => Log.Guard(() => Paused?.Invoke(paused));

    internal static void Touch() => Revision++;

    internal static void AtFrameEnd(Action action) => frameEnd.Enqueue(action);

    static void EndFrame()
    {
        while (frameEnd.TryDequeue(out var action))
            action();
        if (nextScene is not { } scene)
            return;
        nextScene = null;
        LoadedUnderCover = Host.HasScreen ? Painter.CoverOfStage() : null;
        foreach (var node in Root.Children.Where(node => !node.SurvivesLoads).ToArray())
            node.DestroyNow();
        Log.Guard(Enter, scene);
        // What the new scene discards on creation, such as a duplicate service, never gets a frame.
        while (frameEnd.TryDequeue(out var action))
            action();
    }

    static void Enter(Scene scene)
    {
        Loads++;
        Current.Scene = scene;
        Root.AddBeneath([.. scene.Build()]);
        Log.Guard(() => SceneLoaded?.Invoke(scene));
    }

    sealed class Session(GameDefinition game, Host host)
    {
        public GameDefinition Game => game;
        public Host Host => host;
        public Node Root { get; } = Node.NewRoot();
        public Preferences Preferences { get; } = new(host.UserFolder);
        public DeviceSettings Device { get; } = new();
        public Scene Scene { get; set; } = game.Scenes[0];
        public bool QuitRequested { get; set; }
    }
}

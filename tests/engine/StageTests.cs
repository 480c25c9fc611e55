/*
 * Checks the stage from its first scene to its shutdown, along with the work that runs beside its
 * thread. Scene loads and destruction wait for the frame, so the tests make a request, step the
 * host and then look. Spies write their hooks into one list, which Heard empties as it reads, so
 * each check sees only what came since the last. The compile test has its own helpers: Queried
 * runs a query over Seen or Mark and notes in setUp which type it was really used with.
 */
using System.Collections.Concurrent;
using System.Reflection;
namespace Sanzhao.Engine.Tests;

public class StageTests
{
    /// <summary>
    /// The spies hold this very list, so it must be cleared and not replaced.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void ScenesAreCreatedAnnouncedStartedAndTornDownInOrder()
    {
        var kept = new Node("Kept") { new Spy("kept", heard) };
        kept.KeepAcrossScenes();
        var game = TestStage.Define(
            new Scene("First", 0, () =>
                [kept, new Node("Old") { new Spy("old", heard), new Node("Hidden") { new Spy("hidden", heard) }.Hidden() }]),
            new Scene("Second", 1, () => [new Node("New") { new Spy("new", heard) }]));
        // The listener is added before the first scene, otherwise the announcement of First would
        // be missed.
        using var host = new HeadlessHost(
            game with { BeforeFirstScene = () => Stage.SceneLoaded += scene => heard.Add($"loaded {scene.Name}") });
        // Starting the host already creates the scene. The hidden node is created too, but it gets
        // no start or update while hidden.
        Assert.Equal(["kept create", "old create", "hidden create", "loaded First"], Heard());

        Stage.LoadScene("Second");
        // LoadScene only asks; the old scene stays current until the step.
        Assert.Equal("First", Stage.Scene.Name);
        host.Step();
        // The old scene still has its full frame before it is torn down, and the new one is
        // created within the same step. Its start waits for the next frame. The kept node is
        // neither destroyed nor started again.
        Assert.Equal(
            ["kept start", "old start", "kept update", "old update", "old destroy", "hidden destroy", "new create", "loaded Second"],
            Heard());

        host.Step();
        Assert.Equal(["new start", "kept update", "new update"], Heard());
        Assert.Equal(["New", "Kept"], Stage.Root.Children.Select(node => node.Name));
    }

    /// <summary>
    /// At 1000 × 700 a 16:9 picture is 562.5 pixels high, so its edges fall between pixels, and the
    /// cover counts only when it is stretched 20 units past them. An opacity of 0.98 rules it out,
    /// and so does a label of the scene above it. A readout marked to lie over covers does not.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 1, false, false, true)]
    [InlineData(1000, 700, 0, 1, false, false, false)]
    [InlineData(1000, 700, -20, 1, false, false, true)]
    [InlineData(1920, 1080, 0, 0.98f, false, false, false)]
    [InlineData(1920, 1080, 0, 1, true, false, false)]
    [InlineData(1000, 700, -20, 1, false, true, true)]
    public void AScreenMayDrawOnlyTheOpaqueCoverUnderWhichASceneLoaded(
        int width, int height, float overscan, float opacity, bool isWrittenOn, bool hasReadout, bool drawsCover)
    {
        Node[] Covered() =>
        [
            new Box("Scenery", new Color(0.2f, 0.6f, 0.3f)).Fill(),
            new Box("Cover", new Color(0.1f, 0, 0.05f, opacity)).Fill(overscan),
            .. isWrittenOn ? [new Label("Line", "已到", size: 40)] : Array.Empty<Node>(),
        ];
        using var host = new HeadlessHost(
            TestStage.Define(new Scene("First", 0, Covered), new Scene("Second", 1, () => [new Box("Next", Color.White).Fill()])),
            equip: plain => plain with { HasScreen = true });
        if (hasReadout)
        {
            // Over the cover, as a frame rate is, and found beneath it by nothing.
            var readout = Stage.Root.Adopt(new Label("Readout", "60.00", size: 40).At(Anchor.Bottom, 30, -4));
            readout.KeepAcrossScenes();
            readout.LieOverCovers();
        }
        // Taken while the cover's own scene still stands. Drawing the cover alone later must give
        // the same picture, or the shortcut would be visible.
        using var before = host.Capture(width, height);

        Stage.LoadScene("Second");
        host.Step();
        Assert.Equal(drawsCover, Stage.CoverToDrawAt(new Viewport(width, height)) is not null);
        if (drawsCover)
        {
            using var drawn = host.Capture(width, height);
            Assert.Equal(before.ToPng(), drawn.ToPng());
        }

        // The cover serves for one frame only.
        host.Step();
        Assert.Null(Stage.LoadedUnderCover);
    }

    [Fact]
    public void ADestroyedNodeLastsUntilTheFrameEndsAndThenCountsAsNone()
    {
        // The component sits in a hidden child, so the test also shows that destruction reaches
        // down through hidden nodes.
        var doomed = new Node("Doomed") { new Node("Child") { new Plain() }.Hidden() };
        using var host = TestStage.Showing(doomed);
        var component = Stage.Root.FindFirst<Plain>();

        doomed.Destroy();
        // Until the step, the node can be found by path and OrNone still returns it. Afterwards
        // OrNone turns both references into null.
        Assert.Same(component, Stage.Root.Find<Plain>("Doomed/Child").OrNone());
        host.Step();

        Assert.Null(doomed.OrNone());
        Assert.Null(component.OrNone());
        Assert.Null(Stage.Root.TryFind("Doomed"));
    }

    [Fact]
    public void AFailingComponentIsLoggedWithItsStackAndTheFrameGoesOn()
    {
        // The spy comes after the faulty component in the same node, so its update proves that the
        // exception did not end the round.
        using var host = TestStage.Showing(new Node { new Faulty(), new Spy("next", heard) });
        host.Expect("broken");
        host.Step();
        Assert.Contains("next update", heard);
        Assert.Contains(nameof(Faulty), host.LogEntries.Single().Stack);
    }

    [Fact]
    public void AnUnexpectedErrorFailsAHeadlessRun()
    {
        using var host = TestStage.Showing();
        Log.Error("surprise");
        // The error surfaces at the next step, not inside Log.Error.
        Assert.Contains("surprise", Assert.Throws<PlayException>(() => host.Step()).Message);
    }

    [Fact]
    public void StoppingLeavesNothingBehindAndASeedRepeats()
    {
        int resets = 0, calls = 0, firstRoll;
        // Leaves a listener, a tween, a key press and a changed clock pending when the stage is
        // disposed, to see whether any of them reaches the next one.
        using (TestStage.Showing())
        {
            firstRoll = Dice.Range(0, int.MaxValue);
            Stage.WhenStopped(() => resets++);
            Stage.SceneLoaded += _ => calls++;
            Tween.Of(Stage.Root, 1, _ => calls++);
            Input.Post(new InputEvent.KeyDown(Key.A));
            Clock.Scale = 0.2f;
        }

        using var second = TestStage.Showing();
        second.Step();
        // The stop callback ran once. Had the listener or the tween survived, the second stage's
        // scene load or step would have raised calls.
        Assert.Equal((1, 0, 1f, false), (resets, calls, Clock.Scale, Input.WentDown(Key.A)));
        // The same first roll shows that each stage starts the dice from the same seed.
        Assert.Equal(firstRoll, Dice.Range(0, int.MaxValue));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WorkAheadSpeaksOnTheStagesThreadWhenAwaitedAndNeverOutlivesTheStage(bool hasScreen)
    {
        int stageThread = Environment.CurrentManagedThreadId, workThread = 0;
        bool finished = false;
        var host = new HeadlessHost(TestStage.Define(new Scene("Only", 0, () => [])), equip: plain => plain with { HasScreen = hasScreen });
        using (host)
        {
            host.Expect("broken");
            var broken = Ahead.Start("Broken", () =>
            {
                workThread = Environment.CurrentManagedThreadId;
                Log.Info("first");
                Log.Error("broken");
                Log.Info("second");
            });
            // Without a screen the work runs inside Start, so its lines are there at once. With
            // one they are held back until Wait.
            Assert.Equal(!hasScreen, host.HasLogged("first"));
            broken.Wait();
            broken.Wait();
            Assert.Equal(["first", "broken", "second"], host.LogEntries.Select(entry => entry.Message).TakeLast(3));
            // Only a run with a screen uses another thread.
            Assert.Equal(hasScreen, workThread != stageThread);

            // With a screen the exception is the last line of the work's log as well, which keeps when and where it was thrown.
            if (hasScreen)
                host.Expect("unreadable");
            // Wait throws the exception itself, with its own type and no wrapper.
            Assert.Throws<InvalidDataException>(() => Ahead.Start("Failing", () => throw new InvalidDataException("unreadable")).Wait());
            // Nobody waits for this one, so only the end of the using block can make sure that it
            // has finished.
            Ahead.Start("Slow", () =>
            {
                Thread.Sleep(50);
                finished = true;
            });
        }
        Assert.True(finished);
    }

    [Fact]
    public void CompilingAheadRunsNothingAndLeavesNothingToCompileOnFirstUse()
    {
        // A framework query over a type of the tests' own has no code until something uses it. What the query over one struct
        // compiles, as recorded, names what the same query over another will need, the code that it shares with every class too.
        IReadOnlyList<string> recorded;
        // Recording must surround the first use of Queried over Seen, because a method is compiled
        // only once and later calls would leave nothing to record.
        using (var recorder = new CompileRecorder(new HashSet<Assembly>()))
        {
            recorder.Begin();
            Assert.Equal(42, Queried<Seen>.Double(21));
            recorded = recorder.End();
        }
        Assert.Contains(recorded, name => name.StartsWith("System.Linq.Enumerable,", StringComparison.Ordinal) && name.Contains(nameof(Seen)));
        Assert.Contains(recorded, name => name.Contains(nameof(Seen)) && name.Contains("System.Object, System.Private.CoreLib"));
        // A nested type's name follows a plus sign and ends at a comma, so this swaps just the
        // type and turns the recorded names into those for Mark.
        var named = recorded.Select(name => name.Replace($"+{nameof(Seen)},", $"+{nameof(Mark)},")).ToList();
        Assert.All(named, name => Assert.NotEmpty(MethodName.Find(name)));

        Precompiler.Start([typeof(StageTests).Assembly], after: [], named).Join();
        // The static field of Queried over Mark has not been initialised, so its methods were
        // compiled without being run.
        Assert.DoesNotContain(typeof(Mark), setUp);

        // Only the query may stand between the two counts. An assertion there could compile code
        // of its own and spoil the comparison.
        long before = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        int doubled = Queried<Mark>.Double(21);
        long after = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal((42, before), (doubled, after));
    }

    [Fact]
    public void TheStartsWorkOnSpareCoresRunsAtTheStagesPriority()
    {
        // A thread that the system starves could hold a method or a lock that the stage's thread waits for.
        using var gate = new ManualResetEventSlim();
        // Held at the gate, this thread keeps the compiling thread waiting while the priorities
        // are read.
        var held = new Thread(gate.Wait);
        held.Start();
        var compiling = Precompiler.Start([], after: [held]);
        var giving = FreedMemory.GiveBackAfter(compiling);
        // OfType drops a null, since there may be no thread that gives memory back.
        Assert.All(new[] { compiling, giving }.OfType<Thread>(), thread => Assert.Equal(ThreadPriority.Normal, thread.Priority));
        // Must come before the joins, which would otherwise wait forever.
        gate.Set();
        compiling.Join();
        giving?.Join();
    }

    /// <summary>
    /// Static because Queried reaches it without a test instance, and concurrent because a
    /// compiling thread might add to it.
    /// </summary>
    static readonly ConcurrentBag<Type> setUp = [];

    static class Queried<T> where T : IWeighed<T>
    {
        /// <summary>
        /// Runs on first real use and leaves the type in setUp. Double multiplies by 2 only if it
        /// is set, so 42 from 21 also proves that it ran.
        /// </summary>
        static readonly bool isSetUp = Mark(typeof(T));

        /// <summary>
        /// Going through object and back mixes code made for the struct alone with code that all
        /// reference types share, and the test needs both kinds among the recorded names.
        /// </summary>
        public static int Double(int number) =>
            new List<T>([T.Of(number)]).Select(weighed => (object)(weighed.Weight * (isSetUp ? 2 : 0))).Cast<int>().Single();

        static bool Mark(Type type)
        {
            setUp.Add(type);
            return true;
        }
    }

    interface IWeighed<T>
    {
        int Weight { get; }

        static abstract T Of(int weight);
    }

    /// <summary>
    /// Seen and Mark are alike but for their names, so what is recorded for one fits the other.
    /// They are structs because each struct gets compiled code of its own, while classes share
    /// theirs.
    /// </summary>
    readonly record struct Seen(int Weight) : IWeighed<Seen>
    {
        public static Seen Of(int weight) => new(weight);
    }

    readonly record struct Mark(int Weight) : IWeighed<Mark>
    {
        public static Mark Of(int weight) => new(weight);
    }

    [Fact]
    public void AStillScreenNeedsNoDrawingAndAllocatesNothing()
    {
        var hidden = new Box("Hidden", Color.Red).Hidden();
        var button = new Button("Button").Sized(200, 100);
        using var host = TestStage.Showing(hidden, button, new ScrollView("List", new Column("Rows")).Sized(10, 10));
        new Player(host).Hover("Button");
        // Lets the first starts, layout and hover settle before anything is measured.
        host.Step(2);

        var (revision, allocated) = (Stage.Revision, GC.GetAllocatedBytesForCurrentThread());
        // Moving a hidden node must not count as a change to the picture.
        hidden.Position = Vector2.One;
        host.Step(60);
        // Sixty frames may not allocate a single byte on this thread.
        Assert.Equal((revision, allocated), (Stage.Revision, GC.GetAllocatedBytesForCurrentThread()));

        // The counterpart: a change that can be seen does raise the revision.
        button.Alpha = 0.5f;
        Assert.NotEqual(revision, Stage.Revision);
    }

    [Fact]
    public void TemplatesAndClassesAreFoundByName()
    {
        using var host = TestStage.Showing();
        var build = Templates.Find("Prefab/Marker")!;
        // Find returns a builder, and each call of it makes a new node.
        Assert.NotSame(build(), build());
        Assert.Null(Templates.Find("Prefab/Unknown"));
        Assert.IsType<Cat>(Classes.Create<Animal>("Cat"));
        // Plain exists but is no Animal, so the lookup goes by base class as well as by name.
        Assert.Null(Classes.Create<Animal>(nameof(Plain)));
    }

    [Template("Prefab/Marker")]
    internal static Node Marker() => new("Marker");

    string[] Heard()
    {
        // Copied before clearing, otherwise the result would be emptied too.
        string[] lines = [.. heard];
        heard.Clear();
        return lines;
    }

    abstract class Animal;

    sealed class Cat : Animal;

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("broken");
    }
}

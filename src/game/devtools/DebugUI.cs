/*
 * Builds a small overlay row and keeps its figures current from real frame times. DebugUI counts
 * frames and time and rewrites one label every half second. Independently, FPSCounter records a
 * rate for each frame in a ring buffer, and FPSDisplay on the same node reads its extremes and
 * average. Labels are found by the names given in Build, so the two must agree.
 */
namespace Sanzhao.Devtools;

/// <summary>Shows the version and the frame rate, averaged over half a second of real time.</summary>
public sealed class DebugUI : Component
{
    const float pollingTime = 0.5f;

    float mAccumulatedDeltaTime;
    int mAccumulatedFrameCount;
    Label? fps;

    [Template("Prefab/Common/DebugUI")]
    public static Node Build() => new Row("DebugUI", gap: 14)
    {
        new DebugUI(),
        Figure("version"),
        Figure("fps"),
        new Row("FPSDisplay", gap: 8) { new FPSCounter(), new FPSDisplay(), Figure("Highest"), Figure("Average"), Figure("Lowest") },
    }.At(Anchor.Bottom, 0, -2);

    protected override void OnStart()
    {
        // A missing label is logged once here; OnUpdate then keeps counting and skips the text.
        fps = Node.TryFind("fps") as Label;
        if (fps is null)
            Log.Error("FramerateCounter labFramerate is null");
        (Node.TryFind("version") as Label)?.Text = GameDefine.InsideVersion;
    }

    protected override void OnUpdate()
    {
        mAccumulatedDeltaTime += Clock.RealDelta;
        mAccumulatedFrameCount++;
        if (mAccumulatedDeltaTime < pollingTime)
            return;
        // Divides by the time that really passed, which usually overshoots the half second: 31
        // frames in 0.51 s show 60.78.
        fps?.Text = $"{mAccumulatedFrameCount / mAccumulatedDeltaTime:0.00}";
        (mAccumulatedDeltaTime, mAccumulatedFrameCount) = (0, 0);
    }

    static Label Figure(string name) => Theme.Outlined(name, size: Theme.TinySize);
}

/// <summary>The highest, lowest and average rate of the latest frames. Frames that have not happened yet count as 0.</summary>
public sealed class FPSCounter : Component
{
    public int frameRange = 60;

    int[] fpsBuffer = [];
    int fpsBufferIndex;

    /// <summary>
    /// The buffer is empty until the first OnUpdate, and DefaultIfEmpty supplies a 0 so that Max,
    /// Min and Average do not throw.
    /// </summary>
    public int HighestFPS => fpsBuffer.DefaultIfEmpty().Max();
    public int LowestFPS => fpsBuffer.DefaultIfEmpty().Min();
    public int AverageFPS => (int)fpsBuffer.DefaultIfEmpty().Average();

    protected override void OnUpdate()
    {
        // Keeps the public range at 1 or more, since 0 would leave no slot to write and make the
        // remainder below divide by zero.
        frameRange = Math.Max(1, frameRange);
        // A changed range starts a new buffer of zeros and drops the recorded rates.
        if (fpsBuffer.Length != frameRange)
            (fpsBuffer, fpsBufferIndex) = (new int[frameRange], 0);
        fpsBuffer[fpsBufferIndex] = (int)(1 / Clock.RealDelta);
        // Wraps round to overwrite the oldest rate: with 60 slots, index 59 is followed by 0.
        fpsBufferIndex = (fpsBufferIndex + 1) % frameRange;
    }
}

public readonly record struct FPSColor(Color color, int minimumFPS);

/// <summary>Shows the figures of the <see cref="FPSCounter"/> on its node, each in the colour of its rate.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>
    /// Must run from the highest minimum to the lowest, because Display takes the first band that
    /// fits: 42 misses 55 and gets the colour of 30. The 0 band gives unfilled slots a match.
    /// </summary>
    static readonly FPSColor[] coloring = [new(Theme.Jade, 55), new(Theme.BrightGold, 30), new(Theme.BrightRed, 0)];

    FPSCounter fpsCounter => Node.Get<FPSCounter>()!;
    Label highestFPSLabel => Node.Find<Label>("Highest");
    Label averageFPSLabel => Node.Find<Label>("Average");
    Label lowestFPSLabel => Node.Find<Label>("Lowest");

    protected override void OnUpdate()
    {
        Display(highestFPSLabel, fpsCounter.HighestFPS);
        Display(averageFPSLabel, fpsCounter.AverageFPS);
        Display(lowestFPSLabel, fpsCounter.LowestFPS);
    }

    static void Display(Label label, int fps) =>
        (label.Text, label.Color) = ($"{fps}", coloring.First(band => band.minimumFPS <= fps).color);
}

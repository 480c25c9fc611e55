/*
 * Checks what runs over time: routines, tweens, delayed calls, animation events and particles.
 * Each test uses the same small tree, a parent holding a box that holds the component owner, and
 * moves time only by stepping the host. Callbacks add different amounts to count, so its total
 * tells which of them ran.
 */
namespace Sanzhao.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly Node parent = new("Parent");
    readonly Box box = new("Box", Color.White);
    readonly Plain owner = new();
    readonly HeadlessHost host;
    int count;

    public TimeTests() => host = TestStage.Showing(parent.With(box.With(owner)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARoutineBeginsInsideTheCallWaitsInGameTimeAndStopsForGoodWhenHidden()
    {
        var routine = owner.Run(CountEverySecond());
        Assert.Equal(1, count);

        // At half speed one game second takes two real ones, or 120 frames of a sixtieth, so the
        // count rises on the 120th step and not on the 119th.
        Clock.Scale = 0.5f;
        host.Step(119);
        Assert.Equal(1, count);
        host.Step();
        Assert.Equal(2, count);

        // Hiding stops the routine even though the parent is shown again before any frame runs.
        parent.Visible = false;
        parent.Visible = true;
        host.Wait(5);
        Assert.Equal((2, false), (count, routine.IsRunning));
    }

    [Fact]
    public void TweensAndDelayedCallsOutliveHidingAndEndQuietlyWithTheirNode()
    {
        box.TweenAlpha(0, 1).Then(() => count++);
        owner.After(1, () => count++);
        var longer = box.TweenScale(2, 5).Then(() => count += 100);
        parent.Visible = false;

        host.Wait(0.5f);
        // Halfway through, three quarters of the fade is done: the tween starts fast and slows
        // down.
        Assert.Equal(0.25f, box.Alpha, precision: 3);
        host.Wait(0.5f);
        Assert.Equal((0, 2), (box.Alpha, count));

        parent.Destroy();
        // Six seconds would have finished the longer tween and added its 100.
        host.Wait(6);
        Assert.Equal((2, false), (count, longer.IsActive));
    }

    [Fact]
    public void ATweenCanBeKilledCompletedOrRunInRealTime()
    {
        Clock.Scale = 0.2f;
        host.Wait(3);
        var killed = box.TweenAlpha(0, 1).Then(() => count += 100);
        var completed = box.TweenFill(0.5f, 1).Then(() => count++);
        box.TweenPosition(new(10, 0), 1).InRealTime().Then(() => count += 10);

        killed.Kill();
        completed.Complete();
        completed.Complete();
        host.Wait(1);

        // The killed tween left alpha alone and ran no callback, and completing twice counted
        // once. The real-time tween finished in one second despite the slow clock, giving 1 + 10.
        Assert.Equal((1, 0.5f, 10, 11), (box.Alpha, box.FillAmount, box.Position.X, count));
    }

    /// <summary>
    /// A frame of 10 seconds steps over the whole one-second clip, yet all three events must fire.
    /// </summary>
    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(0.3f)]
    [InlineData(10)]
    public void AnimationEventsFireOnceAndInOrderWhateverTheFrameLength(float frameSeconds)
    {
        var fired = new List<string>();
        var strike = new Clip(1, _ => { }, (0.4f, () => fired.Add("blade")), (0.5f, () => fired.Add("hit")), (1, () => fired.Add("end")));
        var animator = box.Add(new Animator().On("Attack", strike));
        host.FrameSeconds = frameSeconds;

        animator.Trigger("Attack");
        host.Wait(20);

        Assert.Equal(["blade", "hit", "end"], fired);
    }

    [Fact]
    public void ParticlesReportWhenTheLastOneIsGone()
    {
        // The last particle is born at about 0.5 seconds and lives for 1, so the end falls between
        // the checks at 1.3 and 1.6.
        var sparks = parent.Adopt(new Particles("Sparks", new(null) { Rate = 30, Duration = 0.5f, Life = 1 }));
        sparks.Play();
        host.Wait(1.3f);
        Assert.True(sparks.IsPlaying);
        host.Wait(0.3f);
        Assert.False(sparks.IsPlaying);
    }

    /// <summary>
    /// Has no end of its own and runs until it is stopped.
    /// </summary>
    IEnumerable<Wait> CountEverySecond()
    {
        while (true)
        {
            count++;
            yield return Wait.Seconds(1);
        }
    }
}

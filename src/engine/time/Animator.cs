namespace Sanzhao.Engine;

/// <summary>An animation: how long it lasts, how to pose its node at a given second, and what happens on the way.</summary>
/// <param name="Events">In order of time.</param>
public sealed record Clip(float Length, Action<float> Pose, params (float At, Action Fire)[] Events);

/// <summary>
/// Plays clips on named triggers and otherwise loops its resting clip. Every event of a clip fires exactly once on the game clock,
/// however long a frame takes, unless another trigger cuts the clip short first.
/// </summary>
public sealed class Animator(Clip? resting = null) : Component
{
    readonly Dictionary<string, Clip?> triggers = [];
    Clip? playing;
    float time;
    int nextEvent, takes;

    /// <summary>Names a clip. A trigger without one returns to rest.</summary>
    public Animator On(string trigger, Clip? clip)
    {
        triggers[trigger] = clip;
        return this;
    }

    public void Trigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var clip))
            Begin(clip);
        else
            Log.Error($"{Node.Path} has no animation for the trigger {trigger}.");
    }

    protected internal override void OnUpdate()
    {
        time += Clock.Delta;
        if (playing is null)
        {
            resting?.Pose(time %= resting.Length);
            return;
        }

        var (clip, take) = (playing, takes);
        clip.Pose(Math.Min(time, clip.Length));
        while (take == takes && nextEvent < clip.Events.Length && (clip.Events[nextEvent].At <= time || time >= clip.Length))
            Log.Guard(clip.Events[nextEvent++].Fire);
        if (take == takes && time >= clip.Length)
            Begin(null);
    }

    void Begin(Clip? clip)
    {
        (playing, time, nextEvent) = (clip, 0, 0);
        takes++;
        (clip ?? resting)?.Pose(0);
    }
}

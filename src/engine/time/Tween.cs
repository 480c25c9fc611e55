namespace Sanzhao.Engine;

/// <summary>
/// A change over time that belongs to a node. It goes on while the node is hidden and ends quietly,
/// without its completion callback, when the node is destroyed. Of two tweens of one value the younger wins.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly Node owner;
    readonly float duration;
    readonly Action<float> apply;
    double startsAt = Clock.Time;
    Ease ease;
    bool inRealTime, stopped;
    Action? completed;

    Tween(Node owner, float duration, Action<float> apply) => (this.owner, this.duration, this.apply) = (owner, duration, apply);

    public bool IsActive => !stopped && owner.IsAlive;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, ending on exactly 1.</summary>
    public static Tween Of(Node owner, float duration, Action<float> apply)
    {
        var tween = new Tween(owner, duration, apply);
        running.Add(tween);
        return tween;
    }

    public static Tween Between(Node owner, float from, float to, float duration, Action<float> set) =>
        Of(owner, duration, progress => set(progress == 1 ? to : from + (to - from) * progress));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        if (!inRealTime)
            startsAt += Clock.RealTime - Clock.Time;
        inRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        startsAt += seconds;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion callback.</summary>
    public void Kill() => stopped = true;

    /// <summary>Jumps to the end and runs the completion callback, unless the tween is already over.</summary>
    public void Complete()
    {
        if (!IsActive)
            return;
        stopped = true;
        apply(1);
        completed?.Invoke();
    }

    internal static List<Tween> OwnedBy(Node node) => running.FindAll(tween => tween.owner == node && tween.IsActive);

    internal static void StepAll()
    {
        // Tweens that callbacks start during this pass take their first step in the next frame.
        for (int index = 0, count = running.Count; index < count; index++)
        {
            if (running[index].IsActive)
                running[index].Step();
        }
        running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Clear()
    {
        running.ForEach(tween => tween.Kill());
        running.Clear();
    }

    void Step()
    {
        try
        {
            if (Clock.HasReached(startsAt + duration, inRealTime))
            {
                Complete();
            }
            else if (Clock.Read(inRealTime) >= startsAt)
            {
                apply(ease.At((float)((Clock.Read(inRealTime) - startsAt) / duration)));
            }
        }
        catch (Exception error)
        {
            Kill();
            Log.Exception(error);
        }
    }
}

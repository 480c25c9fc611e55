namespace Sanzhao.Engine;

/// <summary>
/// Behaviour attached to a node. In order: <see cref="OnCreate"/> when the node joins the stage, shown or not;
/// <see cref="OnStart"/> before the first frame in which it is shown; the updates while it is shown; <see cref="OnDestroy"/>.
/// An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    bool created, shown;

    public Node Node { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    /// <summary>A component that is switched off gets no updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
                Stage.Touch();
            field = value;
        }
    } = true;

    internal bool Started { get; set; }

    internal bool IsRunning => IsAlive && Enabled && Node.IsShown;

    /// <summary>Starts a routine; its first step runs inside this call. It stops when the node is hidden or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => Routine.StopAll(this);

    /// <summary>Calls an action after some seconds of game time, even if the node is hidden by then, unless it is destroyed.</summary>
    public Tween After(float seconds, Action action) => Tween.Of(Node, seconds, static _ => { }).Then(action);

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnShow() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Runs every <see cref="Clock.FixedStep"/> seconds of game time.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnHide() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs the hooks that bring the component in line with its node.</summary>
    internal void Sync()
    {
        if (!IsAlive)
            return;
        if (!created)
        {
            created = true;
            Hooks.Enlist(this);
            Log.Guard(OnCreate);
        }
        SetShown(Node.IsShown);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetShown(false);
        if (created)
            Log.Guard(OnDestroy);
        IsAlive = false;
        Node.OwnComponents.Remove(this);
    }

    void SetShown(bool value)
    {
        if (shown == value)
            return;
        shown = value;
        if (!shown)
            StopRoutines();
        Log.Guard(shown ? OnShow : OnHide);
    }
}

public static class Liveness
{
    /// <summary>The node, or none once it has been destroyed.</summary>
    public static T? OrNone<T>(this T? node) where T : Node => node is { IsAlive: true } ? node : null;
}

public static class ComponentLiveness
{
    /// <summary>The component, or none once it has been destroyed.</summary>
    public static T? OrNone<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;
}

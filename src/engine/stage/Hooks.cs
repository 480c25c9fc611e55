/*
 * Keeps a list of listeners for each hook, which Enlist fills when a component is created, and
 * calls them through Log.Guard. A component that overrides OnStart gets no updates until RunStarts
 * has called it, while one that does not counts as started from the outset. Hidden or disabled
 * components stay listed and are passed over; destroyed ones are dropped after a run.
 */
using System.Reflection;

namespace Sanzhao.Engine;

/// <summary>The components that override a per-frame hook, so that a frame never visits the ones that do not.</summary>
static class Hooks
{
    static readonly Hook Start = new(nameof(Component.OnStart), static component =>
    {
        // Set before the call, so that an OnStart that throws is not tried again in the next
        // frame.
        component.Started = true;
        component.OnStart();
    });
    static readonly Hook Update = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    static readonly Hook FixedUpdate = new(nameof(Component.OnFixedUpdate), static component => component.OnFixedUpdate());

    public static void Enlist(Component component)
    {
        component.Started = !Start.Enlist(component);
        Update.Enlist(component);
        FixedUpdate.Enlist(component);
    }

    public static void RunStarts()
    {
        Start.Run(started: false);
        Start.Listeners.RemoveAll(static component => component.Started);
    }

    public static void RunUpdates() => Update.Run(started: true);

    public static void RunFixedUpdates() => FixedUpdate.Run(started: true);

    public static void Clear()
    {
        Start.Listeners.Clear();
        Update.Listeners.Clear();
        FixedUpdate.Listeners.Clear();
    }

    sealed class Hook(string method, Action<Component> call)
    {
        readonly Dictionary<Type, bool> overriddenBy = [];

        public List<Component> Listeners { get; } = [];

        public bool Enlist(Component component)
        {
            var type = component.GetType();
            if (!overriddenBy.TryGetValue(type, out bool overridden))
            {
                // Finds the most derived override, so a type that overrides nothing yields the
                // method that Component itself declares.
                var declared = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                overriddenBy[type] = overridden = declared!.DeclaringType != typeof(Component);
            }
            if (overridden)
                Listeners.Add(component);
            return overridden;
        }

        public void Run(bool started)
        {
            // Goes by index because a hook may create components, which join the end of the list
            // and can be reached in this same run; a foreach would throw.
            for (int index = 0; index < Listeners.Count; index++)
            {
                if (Listeners[index].IsRunning && Listeners[index].Started == started)
                    Log.Guard(call, Listeners[index]);
            }
            Listeners.RemoveAll(static component => !component.IsAlive);
        }
    }
}

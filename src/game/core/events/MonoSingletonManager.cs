namespace Sanzhao.Core.Events;

/// <summary>A component of which there is at most one. Unlike a <see cref="Singleton{T}"/> it is only ever found, never made.</summary>
public abstract class MonoSingletonManager<T> : Component where T : MonoSingletonManager<T>
{
    static T? instance;

    public static T? GetInstance() => instance = instance.OrNone() ?? Stage.Root.FindFirst<T>();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

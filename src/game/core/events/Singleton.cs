namespace Sanzhao.Core.Events;

/// <summary>A service that exists once and survives scene loads. It is found, or else made, on first use.</summary>
public abstract class Singleton<T> : MonoBase where T : Singleton<T>, new()
{
    static T? instance;

    // A destroyed service still answers while the stage stops, so that others' teardown does not bring a new one to life.
    public static T Instance => instance ?? Locate();

    protected bool IsTheInstance => instance == this;

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }
        Become((T)this);
        Node.KeepAcrossScenes();
    }

    static T Locate()
    {
        var loaded = Stage.Root.FindAll<T>();
        if (loaded.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        if (loaded.Count > 0)
            return Become(loaded[0]);

        var node = Stage.Root.Adopt(new Node($"(singleton) {typeof(T).Name}"));
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed, so {node.Name} was created.");
        return node.Add(new T());
    }

    static T Become(T service)
    {
        Stage.WhenStopped(static () => instance = null);
        return instance = service;
    }
}

namespace Sanzhao.UI;

/// <summary>A component of which every scene has one; callers always reach that of the current scene.</summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        Instance = (T)this;
        Stage.WhenStopped(Forget);
    }

    static void Forget() => Instance = null!;
}

namespace Sanzhao.Core.Control;

/// <summary>Loads scenes by name. Apart from the defeat screen, the game goes through <see cref="GameManager.LoadScene"/>.</summary>
public sealed class SceneControl
{
    public string GetCurrentScene() => Stage.Scene.Name;

    public void LoadScene(SceneName targetScene)
    {
        Log.Info($"[系统]load scene{targetScene}");
        Stage.LoadScene(targetScene.ToString());
    }
}

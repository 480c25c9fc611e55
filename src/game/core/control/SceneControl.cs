namespace Sanzhao.Core.Control;

/// <summary>
/// Loads scenes by name. Apart from the defeat screen and the menu's way back to the title, the game goes through
/// <see cref="GameManager.LoadScene"/>. Those two load the title at once, with no fade and no notice of the coming load, because the
/// title's own set-up empties the bus and the Escape stack anyway.
/// </summary>
public sealed class SceneControl
{
    public string GetCurrentScene() => Stage.Scene.Name;

    public void LoadScene(SceneName targetScene)
    {
        GameManager.Instance.AwaitTables();
        Log.Info($"[系统]load scene{targetScene}");
        Stage.LoadScene(targetScene.ToString());
    }
}

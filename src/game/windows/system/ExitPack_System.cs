/*
 * Offers a return to the main menu and an exit to the desktop, each handing its action to the
 * confirmation panel as a callback.
 */
namespace Sanzhao.Windows;

/// <summary>The two ways out of a game, each of which asks first.</summary>
public sealed class ExitPack_System : Component
{
    public static Node Build() => new Column("ExitPack", gap: 36)
    {
        new ExitPack_System(),
        Theme.Heading("Farewell", "青山不改，绿水长流", size: Theme.TitleSize),
        Theme.Divider(520),
        Theme.Button("ExitToMenu", "回到主菜单", width: 380, height: 80),
        Theme.Button("Exit", "退出到桌面", width: 380, height: 80),
    };

    public void Init()
    {
        Node.Find<Button>("ExitToMenu").Clicked += BackToMain;
        Node.Find<Button>("Exit").Clicked += ExitToDeskTop;
    }

    /// <summary>
    /// The scene is loaded inside the callback, so a click on the button alone leaves the running
    /// game untouched.
    /// </summary>
    static void BackToMain() =>
        ConfirmWarningPanel.Instance.ShowPanel(StaticData.exitToMenu_Warning, () => new SceneControl().LoadScene(SceneName.Start));

    static void ExitToDeskTop() => ConfirmWarningPanel.Instance.ShowPanel(StaticData.exitToDeskTop_Warning, Stage.Quit);
}

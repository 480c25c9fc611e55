namespace Sanzhao.Battle;

/// <summary>The system menu in battle, where the game can be neither saved nor loaded.</summary>
public sealed class SystemWindowInBattle : MonoBase
{
    const string openSound = "打开背包";

    SystemPanes panes => Node.Find<SystemPanes>("Frame/Main");

    public static Node Build() => new Node("SystemWindow")
    {
        new SystemWindowInBattle(),
        Theme.Veil(),
        Theme.Window("Frame", "系 统").With(SystemPanes.Build()),
    }.Fill().Hidden();

    public override void Init()
    {
        base.Init();
        RegisterEvent([EventCode.OnOpenSystemWindow_Battle]);
        Node.Find<Button>("Frame/Close").Clicked += OnClickHide;
        panes.Init();
    }

    public override void Execute(string eventcode, object? args) => OpenWindow();

    public void OpenWindow()
    {
        Node.Visible = true;
        InputManager.Instance.SetEscapeCallback(OnClickHide, true);
        GameManager.Instance.ChangeGameMode(GameMode.Menu);
        Sound.Instance.PlaySfx(openSound);
        panes.Open(offersSlots: false);
    }

    public void OnClickHide()
    {
        Sound.Instance.PlaySfx("关闭窗口");
        InputManager.Instance.PopEscapeCallback();
        // The fight runs on beneath the menu, and a defeat in the meantime has set a mode of its own.
        if (GameManager.Instance.GameMode == GameMode.Menu)
            GameManager.Instance.ChangeGameMode(GameMode.Battle);
        Node.Visible = false;
    }
}

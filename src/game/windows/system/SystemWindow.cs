/*
 * Opens the system menu on its event while the game mode is Normal, and stops listening once a
 * scene begins to load. Init registers for both events before it prepares the panes, and Execute
 * tells the events apart.
 */
namespace Sanzhao.Windows;

/// <summary>The system menu of the maps.</summary>
public sealed class SystemWindow : WindowBase
{
    public override string openSound => SoundStatic.OpenBag;

    SystemPanes panes => Node.Find<SystemPanes>("Main");

    [Template("Window/SystemWindow")]
    public static Node Build() => Theme.Window("SystemWindow", "系 统").With(new SystemWindow()).With(SystemPanes.Build());

    public override void Init()
    {
        base.Init();
        RegisterEvent([EventCode.OnOpenSystemWindow, EventCode.OnLoadingScene]);
        panes.Init();
    }

    public override void Execute(string eventcode, object? args)
    {
        if (eventcode == EventCode.OnOpenSystemWindow && GameManager.Instance.GameMode == GameMode.Normal)
            OpenWindow();
        else if (eventcode == EventCode.OnLoadingScene)
            UnRegister();
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        // On day 1 of a tutorial game the panes open without slots; from day 2, or without the
        // tutorial, they offer them.
        bool isFirstLesson = GameManager.Instance.tempDataBlock.isTutorial && gd.currentDay == 1;
        panes.Open(offersSlots: !isFirstLesson);
    }
}

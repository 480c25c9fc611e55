/*
 * Builds one node with two dialogs over a veil and shows one dialog at a time. Init comes first:
 * it hides the node, wires the close buttons and prepares both panes. InitPanel then shows the
 * node and refreshes just the pane that it reveals.
 */
namespace Sanzhao.Windows;

/// <summary>Holds the title screen's load and settings panes.</summary>
public sealed class SystemWindow_StartMenu : Component
{
    Node mainTrans => Node.Find("Main");
    Node settings => Node.Find("Settings");
    SaveLoadPack_System_StartMenu saveLoadPack => mainTrans.Find<SaveLoadPack_System_StartMenu>("SavePack");
    SettingPack_System _settingPackSystem => settings.Find<SettingPack_System>("SettingPack");

    public static Node Build() => new Node("SystemPack_StartMenu")
    {
        new SystemWindow_StartMenu(),
        Theme.Veil(),
        Theme.Dialog("Main", "再续前缘", 1160, 700)
            .With(SaveLoadPack_System.Build(new SaveLoadPack_System_StartMenu()).At(Anchor.Centre, 0, 12)),
        Theme.Dialog("Settings", "系统设置", 960, 400).With(SettingPack_System.Build().At(Anchor.Centre, 0, 12)),
    }.Fill();

    public void Init()
    {
        Node.Visible = false;
        // Either button hides the whole node, veil included. Init should run once, as each run
        // adds another handler to both buttons.
        foreach (var dialog in new[] { mainTrans, settings })
            dialog.Find<Button>("Close").Clicked += () => Node.Visible = false;
        saveLoadPack.Init();
        _settingPackSystem.Init();
    }

    /// <param name="index">0 for the slots, any other for the settings.</param>
    public void InitPanel(int index)
    {
        (Node.Visible, mainTrans.Visible, settings.Visible) = (true, index == 0, index != 0);
        if (index == 0)
            saveLoadPack.InitPanel();
        else
            _settingPackSystem.InitPanel();
    }
}

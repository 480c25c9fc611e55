namespace Sanzhao.Windows;

/// <summary>Holds the title screen's load and settings panes.</summary>
public sealed class SystemWindow_StartMenu : Component
{
    public static Node Build() => new Node("SystemPack_StartMenu") { new SystemWindow_StartMenu() }.Fill();

    public void Init() => Node.Visible = false;

    public void InitPanel(int index) => Node.Visible = true;
}

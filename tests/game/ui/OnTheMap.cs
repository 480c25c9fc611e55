namespace Sanzhao.Tests.UI;

/// <summary>A game that stands on the first map, with everything unlocked and no story in the way.</summary>
public abstract class OnTheMap : IDisposable
{
    protected readonly HeadlessHost host = new(Game.Definition, QuietWorld.Content);
    protected readonly Player player;

    protected OnTheMap(float? frameSeconds = null)
    {
        host.FrameSeconds = frameSeconds ?? host.FrameSeconds;
        player = new Player(host);
        player.StartQuietGame();
    }

    protected static GameMode Mode => GameManager.Instance.GameMode;
    protected static IEnumerable<string> Notices => WarningMsgManager.Instance.Lines.Select(RichText.Strip);

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts an empty window in the place of a function's own.</summary>
    protected static WindowBase PlainWindow(WindowType type)
    {
        var windows = Stage.Root.Find("Canvas_Vary/Windows");
        windows.TryFind($"{type}Window")?.Get<WindowBase>()!.UnRegister();
        var window = windows.Adopt(Theme.Window("Plain")).Add(new WindowBase { thisWindowType = type });
        window.Init();
        return window;
    }
}

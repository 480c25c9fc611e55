namespace Sanzhao.UI;

/// <summary>The window of a place. The people panel opens over it; the layouts differ in where they show the place's function.</summary>
public abstract class LocationWindow : WindowBase
{
    public override void OpenWindow()
    {
        base.OpenWindow();
        SendEvent(EventCode.OpenLocationWindow, this);
    }
}

/// <summary>A place with nothing to do but meet people.</summary>
public class WindowBase_NoFunction : LocationWindow
{
    [Template("Window/WindowBase_NoFunction")]
    public static Node Build() => Theme.Window("Place").With(new WindowBase_NoFunction());
}

/// <summary>A place whose function takes the whole page.</summary>
public class WindowBase_FullPack : LocationWindow
{
    protected Node fullPack => Node.Find("FullPack");

    public override void OpenWindow()
    {
        base.OpenWindow();
        ClosePack();
    }

    public override void OnClickFunctionBtn() => fullPack.Visible = true;

    public void ClosePack() => fullPack.Visible = false;
}

/// <summary>A place whose function takes the right half of the page.</summary>
public class WindowBase_RightPackLoction : LocationWindow
{
    protected Node rightPack => Node.Find("RightPanel");

    public override void OpenWindow()
    {
        base.OpenWindow();
        ClosePack();
    }

    public override void OnClickFunctionBtn() => rightPack.Visible = true;

    public override void OnClickNPCBtn() => ClosePack();

    public void ClosePack() => rightPack.Visible = false;
}

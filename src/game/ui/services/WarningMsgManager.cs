namespace Sanzhao.UI;

public enum WarningColor { Red, Gold, Recipe, white, blue }

/// <summary>Short coloured lines that tell the player what was refused, gained or unlocked, and leave by themselves.</summary>
public sealed class WarningMsgManager : SceneService<WarningMsgManager>
{
    readonly List<string> allStrings = [];

    Node ShowBox => Node.Find("ShowBox");
    Label ShowBoxVisual => ShowBox.Find<Label>("Text");

    public IReadOnlyList<string> Lines => allStrings;

    public static Node Build() => new Node("WarningMsg")
    {
        new WarningMsgManager(),
        new Column("ShowBox")
        {
            Theme.Stroke("Stroke").Fill(),
            new Label("Text", size: Theme.BodySize) { Color = Theme.BrightRed, LineHeight = 1.45f, MaxWidth = 1100 },
        }.Padded(new Edges(90, 16, 110, 16)).At(Anchor.Top, 0, 172),
    }.Fill().Untouchable();

    public void ShowMsg(string Msg, WarningColor color)
    {
        allStrings.Add(color switch
        {
            WarningColor.Gold => StaticData.ColorGold_RichText + Msg + StaticData.EndColor_RichText,
            WarningColor.Recipe => StaticData.ColorGreen_RichText + Msg + StaticData.EndColor_RichText,
            WarningColor.white => $"<color=white>{Msg}</color>",
            WarningColor.blue => StaticData.ColorBlue_RichText + Msg + StaticData.EndColor_RichText,
            _ => Msg,
        });
        ReShowString();
        After(StaticData.warningMsgDuration, RemoveString);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReShowString();
    }

    void ReShowString()
    {
        ShowBoxVisual.Text = string.Join('\n', allStrings);
        ShowBox.Visible = ShowBoxVisual.Text.Length > 0;
    }

    void RemoveString()
    {
        allStrings.RemoveAt(0);
        ReShowString();
    }
}

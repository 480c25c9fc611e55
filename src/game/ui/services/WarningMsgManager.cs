namespace Sanzhao.UI;

public enum WarningColor { Red, Gold, Recipe, white, blue }

/// <summary>
/// Short coloured lines that tell the player what was refused, gained or unlocked, and leave by themselves. Their box finds itself a
/// place where it hides nothing that the player reads or presses, so that it never covers what it speaks of.
/// </summary>
public sealed class WarningMsgManager : SceneService<WarningMsgManager>
{
    /// <summary>The room that the box keeps from the foot of the screen and from each thing it keeps clear of, and between two tries.</summary>
    const float FootGap = 16, Clearance = 10, Step = 8;

    /// <summary>How often, in seconds, the box looks again at what lies beneath it while the screen changes.</summary>
    const double LookAgain = 0.2;

    readonly List<string> allStrings = [];
    readonly List<(Node Node, Rect Bounds)> marks = [];
    long lookedAt = -1;
    double lookedAtTime = double.NegativeInfinity;
    bool isPast;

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
        }.Padded(new Edges(90, 16, 110, 16)).At(Anchor.Bottom, 0, -FootGap),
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
        Settle(afresh: true);
        After(StaticData.warningMsgDuration, RemoveString);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReShowString();
    }

    protected override void OnUpdate()
    {
        // Looking costs a walk through the whole screen, so an animation that changes every frame is looked at a few times a second.
        if (ShowBox.Visible && lookedAt != Stage.Revision && Clock.RealTime - lookedAtTime >= LookAgain)
            Settle(afresh: false);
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

    // Each new line finds the box its place afresh. Until the next one it keeps that place, which a line that leaves only shortens,
    // unless a window that opens or slides beneath it brings something that it must not hide.
    void Settle(bool afresh)
    {
        (lookedAt, lookedAtTime) = (Stage.Revision, Clock.RealTime);
        FindMarks();
        if (afresh || Hides(ShowBox.CanvasBounds))
            Place();
    }

    /// <summary>
    /// The box takes the lowest place on the screen, and of those the nearest its middle, where it hides no text and nothing to press.
    /// Where there is none, it stands at the foot of the middle.
    /// </summary>
    void Place()
    {
        var (canvas, size) = (Stage.CanvasSize, ShowBox.Size);
        float middle = (canvas.X - size.X) / 2;
        for (float bottom = canvas.Y - FootGap; bottom - size.Y >= 0; bottom -= Step)
        {
            for (float aside = 0; aside < middle + Step; aside += Step)
            {
                foreach (float left in (ReadOnlySpan<float>)[middle - aside, middle + aside])
                {
                    float clamped = Math.Clamp(left, 0, canvas.X - size.X);
                    if (!Hides(new Rect(clamped, bottom - size.Y, clamped + size.X, bottom)))
                    {
                        ShowBox.At(Anchor.BottomLeft, clamped, bottom - canvas.Y);
                        return;
                    }
                }
            }
        }
        ShowBox.At(Anchor.Bottom, 0, -FootGap);
    }

    bool Hides(Rect spot)
    {
        foreach (var (_, bounds) in marks)
        {
            if (Overlap(bounds, spot))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The texts and the things to press that the player can see beneath the box: whatever takes the pointer covers what was drawn
    /// before it, and what is drawn after the box lies over it anyway.
    /// </summary>
    void FindMarks()
    {
        marks.Clear();
        isPast = false;
        Visit(Stage.Root, new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y));
    }

    void Visit(Node node, Rect view)
    {
        isPast |= node == Node;
        if (isPast || !node.Visible || node.Alpha <= 0.05f)
            return;
        var target = node.Get<PointerTarget>();
        bool takesPointer = node.BlocksPointer || target is { Enabled: true };
        bool isMark = IsMark(node, target);
        if (takesPointer || isMark || node.Clips)
        {
            var bounds = node.CanvasBounds;
            if (takesPointer)
                DropCovered(node, bounds);
            if (isMark && Within(Grown(bounds, Clearance), view) is { } seen)
                marks.Add((node, seen));
            if (node.Clips)
                view = Within(bounds, view) ?? default;
        }
        for (int index = 0; index < node.Children.Count; index++)
            Visit(node.Children[index], view);
    }

    void DropCovered(Node cover, Rect bounds)
    {
        for (int index = marks.Count - 1; index >= 0; index--)
        {
            if (!cover.IsWithin(marks[index].Node) && bounds.Contains(marks[index].Bounds.Centre))
                marks.RemoveAt(index);
        }
    }

    /// <summary>A text, the board that carries a heading alone, or something to press; not a backdrop that takes a press anywhere.</summary>
    static bool IsMark(Node node, PointerTarget? target) =>
        node is Label { Text.Length: > 0 } or Picture { Children: [Label { Face: Face.Title }] }
        || target is { Enabled: true } && (target.Click ?? target.RightClick ?? target.Down) is not null
            && !Spans(node.CanvasBounds);

    static bool Spans(Rect bounds) => bounds.Width >= Stage.CanvasSize.X && bounds.Height >= Stage.CanvasSize.Y;

    static bool Overlap(Rect one, Rect other) =>
        one.Left < other.Right && other.Left < one.Right && one.Top < other.Bottom && other.Top < one.Bottom;

    static Rect Grown(Rect bounds, float by) => new(bounds.Left - by, bounds.Top - by, bounds.Right + by, bounds.Bottom + by);

    static Rect? Within(Rect bounds, Rect view) =>
        Overlap(bounds, view)
            ? new Rect(
                Math.Max(bounds.Left, view.Left), Math.Max(bounds.Top, view.Top),
                Math.Min(bounds.Right, view.Right), Math.Min(bounds.Bottom, view.Bottom))
            : null;
}

using System.Runtime.CompilerServices;

namespace Sanzhao.UI;

public enum WarningColor { Red, Gold, Recipe, white, blue }

/// <summary>
/// Short coloured lines that tell the player what was refused, gained or unlocked, and leave by themselves. Their box finds itself a
/// place where it hides nothing that the player reads or presses, so that it never covers what it speaks of.
/// </summary>
/// <remarks>
/// The box looks beneath itself a few times a second for as long as it is shown. Play without a window reaches code that it has not
/// run before so often that the runtime seldom finds the quiet moment in which it compiles busy methods again for speed, so the
/// look's loops are compiled for speed at their first call.
/// </remarks>
public sealed class WarningMsgManager : SceneService<WarningMsgManager>
{
    /// <summary>The room that the box keeps from the foot of the screen and from each thing it keeps clear of, and between two tries.</summary>
    const float FootGap = 16, Clearance = 10, Step = 8;

    /// <summary>How often, in seconds, the box looks again at what lies beneath it while the screen changes.</summary>
    const double LookAgain = 0.2;

    readonly List<string> allStrings = [];
    readonly List<Rect> marks = [], row = [];
    readonly List<(Node Node, Rect? Bounds)> covers = [];
    readonly List<(Node Node, int Outer, Rect? View)> clips = [];
    readonly List<Node> toBox = [];
    Node? spanning;
    bool mayPassOver, passedOver;
    long lookedAt = -1;
    double lookedAtTime = double.NegativeInfinity;

    Node? showBox;
    Label? showBoxVisual;

    // The box is built with the service and lives as long as it does, and every frame asks whether it is shown.
    Node ShowBox => showBox ??= Node.Find("ShowBox");
    Label ShowBoxVisual => showBoxVisual ??= ShowBox.Find<Label>("Text");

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
        // Looking costs a walk through the screen, so an animation that changes every frame is looked at a few times a second.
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
        if (afresh || Hides(ShowBox.CanvasBounds))
            Place();
    }

    bool Hides(Rect box) => Look(box, passOver: true) || passedOver && NearFarEdge(box) && Look(box, passOver: false);

    /// <summary>What a look that passed over something under a cover of the whole canvas cannot answer for; see <see cref="Look"/>.</summary>
    static bool NearFarEdge(Rect rect) => rect.Right > Stage.CanvasSize.X - 1 || rect.Bottom > Stage.CanvasSize.Y - 1;

    /// <summary>
    /// The box takes the lowest place on the screen, and of those the nearest its middle, where it hides no text and nothing to press.
    /// Where there is none, it stands at the foot of the middle.
    /// </summary>
    void Place()
    {
        Look(probe: null, passOver: true);
        var spot = FreeSpot();
        // A spot at the right edge might hide a sliver that the look passed over under a cover of the whole canvas.
        if (passedOver && spot is { } found && NearFarEdge(found))
        {
            Look(probe: null, passOver: false);
            spot = FreeSpot();
        }
        if (spot is { } free)
            ShowBox.At(Anchor.BottomLeft, free.Left, free.Bottom - Stage.CanvasSize.Y);
        else
            ShowBox.At(Anchor.Bottom, 0, -FootGap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Rect? FreeSpot()
    {
        var (canvas, size) = (Stage.CanvasSize, ShowBox.Size);
        float middle = (canvas.X - size.X) / 2;
        // Each side of a row has as many spots as steps reach its edge, the last one held at the edge.
        int count = 0;
        for (float aside = 0; aside < middle + Step; aside += Step)
            count++;
        for (float bottom = canvas.Y - FootGap; bottom - size.Y >= 0; bottom -= Step)
        {
            // A spot of this height can hide only what reaches into its band, so the band's marks are picked out once for the row.
            row.Clear();
            foreach (var mark in marks)
            {
                if (mark.Top < bottom && bottom - size.Y < mark.Bottom)
                    row.Add(mark);
            }
            // The row's spots go out from the middle a step at a time, to the left and to the right by turns.
            var spots = new Spots(middle, bottom, size, canvas.X - size.X, count);
            var (left, right) = (FirstFree(spots, side: -1), FirstFree(spots, side: 1));
            if (left < count || right < count)
                return left <= right ? spots.At(-1, left) : spots.At(1, right);
        }
        return null;
    }

    /// <summary>The spots of one row, by the side of the middle that they go out to and how many steps out they stand.</summary>
    readonly record struct Spots(float Middle, float Bottom, Vector2 Size, float Rightmost, int Count)
    {
        public Rect At(int side, int steps)
        {
            float left = Math.Clamp(Middle + side * (steps * Step), 0, Rightmost);
            return new Rect(left, Bottom - Size.Y, left + Size.X, Bottom);
        }
    }

    /// <summary>How many steps out to one side the first spot stands that hides no mark of the row; the count of spots if none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int FirstFree(Spots spots, int side)
    {
        int steps = 0;
        while (steps < spots.Count)
        {
            var spot = spots.At(side, steps);
            int hidden = FirstHidden(row, spot);
            if (hidden < 0)
                return steps;
            // Along one side the spots only move away from the middle, so those that hide a given mark stand in one run, and the
            // first spot past the run is found by halving.
            var (mark, within, past) = (row[hidden], steps, spots.Count);
            while (past - within > 1)
            {
                int halfway = (within + past) / 2;
                if (Overlap(mark, spots.At(side, halfway)))
                    within = halfway;
                else
                    past = halfway;
            }
            steps = past;
        }
        return spots.Count;
    }

    /// <summary>The first of the marks that the spot hides, or -1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int FirstHidden(List<Rect> marks, Rect spot)
    {
        for (int index = 0; index < marks.Count; index++)
        {
            if (Overlap(marks[index], spot))
                return index;
        }
        return -1;
    }

    /// <summary>
    /// Looks at the texts and the things to press that the player can see beneath the box: whatever takes the pointer covers what
    /// was drawn before it, and what is drawn after the box lies over it anyway. With a probe, the look only asks whether the probe
    /// hides any of them, and stops at the first; without one, it gathers them all for <see cref="Place"/>.
    /// </summary>
    /// <remarks>
    /// The screen is walked backwards, from what is drawn last to what is drawn first, so that everything that might cover a mark
    /// has been met when the mark is, and the first mark that the probe hides settles the answer. A cover's bounds and a clip's
    /// view are worked out only when a mark asks for them, once in a look.
    /// A cover of the whole canvas, such as a fade's black or the blocker behind a talk, holds the middle of every mark drawn
    /// before it but those it lies within, so the walk may pass over everything else beneath it. Only a mark that the canvas shows
    /// a sliver of, thinner than a float's step at its right or bottom edge, keeps its middle on that edge and out of such a cover,
    /// so a look that passed over something answers for no rectangle that comes within a unit of those edges.
    /// </remarks>
    bool Look(Rect? probe, bool passOver)
    {
        marks.Clear();
        covers.Clear();
        clips.Clear();
        (spanning, passedOver, mayPassOver) = (null, false, passOver);
        FindWayToBox();
        return Visit(Stage.Root, clip: -1, onWay: toBox.Count > 0 ? 0 : -1, probe);
    }

    /// <summary>
    /// The box's node and all that is drawn after it are left out of the walk, which reaches the box unless something above it
    /// is hidden; then the walk goes through the whole screen.
    /// </summary>
    void FindWayToBox()
    {
        toBox.Clear();
        for (var node = Node; node is not null; node = node.Parent)
            toBox.Add(node);
        toBox.Reverse();
        bool reached = toBox[0] == Stage.Root;
        for (int index = 0; reached && index < toBox.Count - 1; index++)
            reached = !Unseen(toBox[index]);
        if (!reached)
            toBox.Clear();
    }

    /// <param name="clip">The clip that the node is seen through, of <see cref="clips"/>, or none.</param>
    /// <param name="onWay">Where the node stands on the way to the box, when it is on it.</param>
    /// <returns>Whether the probe hides a mark.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Visit(Node node, int clip, int onWay, Rect? probe)
    {
        if (Unseen(node))
            return false;
        // What takes the pointer within the node is met in the node's own walk, after all that may cover the node.
        int drawnAfter = covers.Count;
        var target = node.Get<PointerTarget>();
        int inner = clip;
        if (node.Clips)
        {
            clips.Add((node, clip, null));
            inner = clips.Count - 1;
        }
        var children = node.Children;
        int before = children.Count;
        if (onWay >= 0)
        {
            var next = toBox[onWay + 1];
            for (before = 0; children[before] != next; before++) { }
            if (next != Node && Visit(next, inner, onWay + 1, probe))
                return true;
        }
        for (int index = before - 1; index >= 0; index--)
        {
            if (spanning is not null)
            {
                passedOver = true;
                break;
            }
            if (Visit(children[index], inner, -1, probe))
                return true;
        }
        bool isText = IsText(node);
        if (isText || IsPressed(target))
        {
            var bounds = node.CanvasBounds;
            // Not a backdrop that takes a press anywhere.
            if ((isText || !Spans(bounds)) && Within(Grown(bounds, Clearance), View(clip)) is { } seen
                && (probe is not { } spot || Overlap(seen, spot)) && !IsCovered(drawnAfter, seen.Centre))
            {
                if (probe is not null)
                    return true;
                marks.Add(seen);
            }
        }
        if (node.BlocksPointer || target is { Enabled: true })
        {
            // Only a node at least as large as the canvas is asked at once whether it covers all of it.
            Rect? bounds = null;
            if (mayPassOver && spanning is null && node.Width >= Stage.CanvasSize.X && node.Height >= Stage.CanvasSize.Y)
            {
                bounds = node.CanvasBounds;
                if (HoldsCanvas(bounds.Value))
                    spanning = node;
            }
            covers.Add((node, bounds));
        }
        return false;
    }

    /// <summary>Whether something that takes the pointer, drawn after the mark and not a part of it, covers the mark's middle.</summary>
    /// <param name="drawnAfter">How many of the covers met so far were met before the mark's own walk.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool IsCovered(int drawnAfter, Vector2 middle)
    {
        for (int index = 0; index < drawnAfter; index++)
        {
            var (cover, bounds) = covers[index];
            bounds ??= cover.CanvasBounds;
            covers[index] = (cover, bounds);
            if (bounds.Value.Contains(middle))
                return true;
        }
        return false;
    }

    /// <summary>The part of the canvas that a clip and the clips around it let be seen.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Rect View(int clip)
    {
        if (clip < 0)
            return new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        var (node, outer, view) = clips[clip];
        if (view is null)
        {
            view = Within(node.CanvasBounds, View(outer)) ?? default;
            clips[clip] = (node, outer, view);
        }
        return view.Value;
    }

    static bool Unseen(Node node) => !node.Visible || node.Alpha <= 0.05f;

    /// <summary>A text, or the board that carries a heading alone.</summary>
    static bool IsText(Node node) => node is Label { Text.Length: > 0 } or Picture { Children: [Label { Face: Face.Title }] };

    static bool IsPressed(PointerTarget? target) =>
        target is { Enabled: true } && (target.Click ?? target.RightClick ?? target.Down) is not null;

    static bool HoldsCanvas(Rect bounds) =>
        bounds.Left <= 0 && bounds.Top <= 0 && bounds.Right >= Stage.CanvasSize.X && bounds.Bottom >= Stage.CanvasSize.Y;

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

/*
 * Keeps the node under the pointer and the enabled targets on it and its ancestors, and turns
 * changes of that chain into Enter and Exit calls. Press stores in a Hold which nodes answer for
 * the button, Move drags and may spoil the click, and Release compares the Hold with what lies
 * under the pointer then. These three refresh the hover first, because Handler searches upwards
 * from Hovered.
 */
namespace Sanzhao.Engine;

/// <summary>Turns the pointer's movements and buttons into calls of the targets under it.</summary>
sealed class PointerRouter
{
    const float ClickSlack = 12;

    readonly Dictionary<MouseButton, Hold> holds = [];
    List<PointerTarget> entered = [];
    /// <summary>
    /// The Stage.Revision of the last lookup; -1 forces a new one, as Move needs when only the
    /// pointer changed.
    /// </summary>
    long refreshedAt = -1;

    public Vector2 Point { get; private set; } = new(-1, -1);

    public Node? Hovered { get; private set; }

    public void Move(Vector2 point)
    {
        var step = point - Point;
        Point = point;
        refreshedAt = -1;
        Refresh();
        if (holds.GetValueOrDefault(MouseButton.Left) is not { Dragged: { } dragged } hold)
            return;
        // Beyond 12 units from the press the click is lost for good, even if the pointer returns;
        // without a drag target, distance does not matter.
        if (Vector2.Distance(hold.Start, point) > ClickSlack)
            hold.Clicked = null;
        Call(dragged, target => target.Drag?.Invoke(step));
    }

    /// <summary>Things also move under a resting pointer, so what it hovers is looked up again whenever the picture changed.</summary>
    public void Refresh()
    {
        if (refreshedAt == Stage.Revision)
            return;
        refreshedAt = Stage.Revision;
        Hovered = Input.NodeAt(Point);
        if (IsEntered(Hovered))
            return;
        var before = entered;
        entered = [.. Lineage(Hovered).SelectMany(TargetsOn)];
        // Exits run before enters, and a target in both chains gets neither, so going from a child
        // to its parent leaves the parent entered.
        foreach (var target in before.Except(entered).Where(target => target.IsAlive))
            Log.Guard(static left => left.Exit?.Invoke(), target);
        foreach (var target in entered.Except(before))
            Log.Guard(static reached => reached.Enter?.Invoke(), target);
    }

    public void Press(MouseButton button)
    {
        Refresh();
        var hold = holds[button] = new Hold(Point, Handler(target => target.Down is not null || target.Up is not null))
        {
            Clicked = Handler(target => ClickOf(target, button) is not null),
            Dragged = Handler(target => target.Drag is not null, passBlockers: true),
        };
        Call(hold.Pressed, target => target.Down?.Invoke());
    }

    public void Release(MouseButton button)
    {
        Refresh();
        if (!holds.Remove(button, out var hold))
            return;
        // Decided before Up runs, which may change what handles a click; if both are null, the
        // Call below does nothing.
        bool isClick = hold.Clicked == Handler(target => ClickOf(target, button) is not null);
        Call(hold.Pressed, target => target.Up?.Invoke());
        if (isClick)
            Call(hold.Clicked, target => ClickOf(target, button)?.Invoke());
    }

    public void Scroll(float notches) =>
        Call(Handler(target => target.Scroll is not null, passBlockers: true), target => target.Scroll?.Invoke(notches));

    public void ForgetClicks()
    {
        foreach (var hold in holds.Values)
            hold.Clicked = null;
    }

    static Action? ClickOf(PointerTarget target, MouseButton button) => button == MouseButton.Left ? target.Click : target.RightClick;

    static IEnumerable<PointerTarget> TargetsOn(Node node) => node.OwnComponents.OfType<PointerTarget>().Where(target => target.Enabled);

    static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    static void Call(Node? node, Action<PointerTarget> call)
    {
        // The array lets a handler add or remove components while the loop runs.
        foreach (var target in node is null ? [] : TargetsOn(node).ToArray())
            Log.Guard(call, target);
    }

    // Runs in every frame that draws, so it compares in place instead of building the list.
    bool IsEntered(Node? node)
    {
        int count = 0;
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.OwnComponents)
            {
                if (component is PointerTarget { Enabled: true } && (count >= entered.Count || entered[count++] != component))
                    return false;
            }
        }
        // Catches a shorter chain: with two targets entered and one found, 1 is not 2.
        return count == entered.Count;
    }

    /// <summary>
    /// The nearest node with a fitting target decides alone: if it cannot be pressed, none above it
    /// is asked. A blocker's own targets still count, since they are tested first.
    /// </summary>
    Node? Handler(Func<PointerTarget, bool> handles, bool passBlockers = false)
    {
        foreach (var node in Lineage(Hovered))
        {
            if (TargetsOn(node).Any(handles))
                return node.CanBePressed ? node : null;
            if (node.BlocksPointer && !passBlockers)
                break;
        }
        return null;
    }

    sealed record Hold(Vector2 Start, Node? Pressed)
    {
        public Node? Clicked { get; set; }
        public Node? Dragged { get; init; }
    }
}

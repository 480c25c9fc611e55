namespace Sanzhao.Driver;

/// <summary>
/// Plays with only what a person has: eyes, a pointer, keys and patience.
/// A widget that is hidden, covered or off the screen cannot be used.
/// Widgets are named by the end of their path ("Close", "RightPanel/Forge") or by a text that they show.
/// </summary>
public sealed class Player(HeadlessHost host)
{
    const float FaintestVisible = 0.05f;
    const float DefaultPatience = 30;

    // Where on a widget a person would aim: the middle first, then whatever sticks out from under its neighbours.
    static readonly Vector2[] Aims =
        [Anchor.Centre, new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.06f, 0.5f), new(0.94f, 0.5f)];

    public HeadlessHost Host => host;

    /// <summary>Every text on the screen without its tags, from the bottom layer to the top.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.PlainText);

    public IEnumerable<Label> Labels => Visible<Label>().Where(label => label.Text.Length > 0 && label.Opacity > FaintestVisible);

    /// <summary>The widgets or components of a type whose nodes are shown and on the canvas, in drawing order.</summary>
    public IEnumerable<T> Visible<T>() where T : class
    {
        var found = new List<T>();
        Collect(Stage.Root, found);
        return found;
    }

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The topmost visible node whose path ends so, or none.</summary>
    public Node? TryFind(string path) => Matching(path).LastOrDefault();

    public Node Find(string path) => TryFind(path) ?? throw Stuck($"{path} is not on the screen.");

    /// <summary>The texts shown on and below a node, joined by line breaks.</summary>
    public string Read(string path) => Read(Find(path));

    public string Read(Node node) => string.Join('\n', Labels.Where(label => label.IsWithin(node)).Select(label => label.PlainText));

    /// <summary>A point where the pointer would reach the node, or none when it is covered or takes no pointer.</summary>
    public Vector2? TryAim(Node node)
    {
        if (!IsVisible(node))
            return null;
        foreach (var aim in Aims)
        {
            var point = node.ToCanvas(aim * node.Size);
            // A caption or an icon is reached through the button around it.
            if (Input.NodeAt(point) is { } hit && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.Get<PointerTarget>() is not null)))
                return point;
        }
        return null;
    }

    public bool CanClick(Node node) => node.CanBePressed && TryAim(node) is not null;

    public bool CanClick(string path) => Matching(path).Any(CanClick);

    public void MoveTo(Vector2 point) => Do(new InputEvent.Move(point));

    public void Hover(string path) => Hover(Reachable(Matching(path), path));

    public void Hover(Node node) =>
        MoveTo(TryAim(node)
            ?? throw Stuck($"{node.Path} cannot be reached; there is {Input.NodeAt(node.CanvasBounds.Centre)?.Path ?? "nothing"}."));

    public void PressDown(MouseButton button = MouseButton.Left) => Do(new InputEvent.Press(button, IsDown: true));

    public void Release(MouseButton button = MouseButton.Left) => Do(new InputEvent.Press(button, IsDown: false));

    public void Click(string path, MouseButton button = MouseButton.Left) => Click(Reachable(Matching(path), path), button);

    /// <summary>Clicks the topmost reachable widget that shows exactly this text, or else one whose text contains it.</summary>
    public void ClickText(string text) =>
        Click(Reachable(Labels.Where(label => label.PlainText.Contains(text)).OrderBy(label => label.PlainText == text), text));

    public void Click(Node node, MouseButton button = MouseButton.Left)
    {
        Hover(node);
        PressDown(button);
        Release(button);
    }

    public void ClickAt(Vector2 point)
    {
        MoveTo(point);
        PressDown();
        Release();
    }

    public void Drag(Node from, Node to) => Drag(from, to.CanvasBounds.Centre);

    public void Drag(Node from, Vector2 to)
    {
        Hover(from);
        PressDown();
        MoveTo((Input.Pointer + to) / 2);
        MoveTo(to);
        Release();
    }

    public void Scroll(Node over, float notches)
    {
        Hover(over);
        Do(new InputEvent.Wheel(notches));
    }

    public void Press(Key key) => Do(new InputEvent.KeyDown(key));

    public void Type(string text) => Do(new InputEvent.Typed(text));

    public void Wait(float seconds) => host.Wait(seconds);

    public void WaitUntil(Func<bool> done, string what, float patience = DefaultPatience)
    {
        for (double deadline = Clock.RealTime + patience; !done(); host.Step())
        {
            if (Clock.RealTime > deadline)
                throw Stuck($"Waited {patience} s in vain for {what}.");
        }
    }

    public void WaitForText(string text) => WaitUntil(() => Sees(text), $"the text {text}");

    /// <summary>Waits until the widget is there, uncovered and enabled, and clicks it.</summary>
    public void ClickWhenReady(string path)
    {
        WaitUntil(() => CanClick(path), path);
        Click(path);
    }

    /// <summary>A failure that says what the player was looking at.</summary>
    public PlayException Stuck(string reason) =>
        new($"{reason}\nScene {Stage.Scene.Name}, frame {Clock.Frame}, seed {host.Seed}. On the screen: {string.Join(" | ", Texts)}");

    static bool IsVisible(Node node) => node.IsShown && node.ShownAlpha > FaintestVisible && IsInView(node);

    static bool IsInView(Node node)
    {
        var bounds = node.CanvasBounds;
        for (var frame = node.Parent; frame is not null; frame = frame.Parent)
        {
            if ((frame.Clips || frame.Parent is null) && frame.CanvasBounds is var view
                && (bounds.Right <= view.Left || bounds.Left >= view.Right || bounds.Bottom <= view.Top || bounds.Top >= view.Bottom))
                return false;
        }
        return true;
    }

    static void Collect<T>(Node node, List<T> found) where T : class
    {
        if (!node.Visible || node.Alpha <= FaintestVisible)
            return;
        if (node.Get<T>() is { } match && IsVisible(node))
            found.Add(match);
        for (int index = 0; index < node.Children.Count; index++)
            Collect(node.Children[index], found);
    }

    static List<Node> Matching(string path)
    {
        string[] names = path.Split('/');
        var found = new List<Node>();
        Search(Stage.Root);
        return found;

        void Search(Node node)
        {
            if (!node.Visible)
                return;
            if (EndsWith(node, names) && IsVisible(node))
                found.Add(node);
            for (int index = 0; index < node.Children.Count; index++)
                Search(node.Children[index]);
        }
    }

    static bool EndsWith(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && node.Name == names[^1] && EndsWith(node.Parent, names[..^1]));

    Node Reachable(IEnumerable<Node> candidates, string wanted) =>
        candidates.LastOrDefault(node => TryAim(node) is not null) ?? candidates.LastOrDefault()
            ?? throw Stuck($"{wanted} is not on the screen.");

    void Do(InputEvent input)
    {
        Input.Post(input);
        host.Step();
    }
}

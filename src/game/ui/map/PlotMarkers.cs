/*
 * Keeps at most one marker per place and recycles the nodes. Show takes an idle marker from the
 * pool, or builds one from the template, and Hide returns it.
 */
namespace Sanzhao.UI;

/// <summary>The plot markers of one kind: those that stand at places, and the idle ones kept for reuse.</summary>
sealed class PlotMarkers(Func<Node> template)
{
    const float BobTime = 1.4f, BobHeight = 8;

    readonly Queue<Node> pool = [];
    readonly Dictionary<WindowType, Node> shown = [];

    public IReadOnlyDictionary<WindowType, Node> Shown => shown;

    [Template("Prefab/PlotHint")]
    public static Node Main() => Marker("PlotHint");

    [Template("Prefab/PlotHint_Side")]
    public static Node Side() => Marker("PlotHint_Side");

    public void Show(WindowType place, Node tag, Vector2 offset)
    {
        // A place that already has a marker keeps it, and the new tag and offset are ignored.
        if (shown.ContainsKey(place))
            return;
        var marker = shown[place] = tag.Adopt(pool.TryDequeue(out var idle) ? idle : template());
        (marker.Visible, marker.Position) = (true, offset);
    }

    public void Hide(WindowType place)
    {
        if (shown.Remove(place, out var marker))
            pool.Enqueue(marker.Hidden());
    }

    static Node Marker(string piece)
    {
        var pin = Theme.Piece("Pin", piece);
        // Half a sine wave: the pin rests at 0, is 8 units up at 0.7 seconds and is back at 1.4.
        var bob = new Clip(BobTime, time => pin.Position = new Vector2(0, -BobHeight * MathF.Sin(MathF.PI * time / BobTime)));
        return new Node(piece) { pin, new Animator(bob) }.Floating();
    }
}

namespace Sanzhao.Engine;

public enum MouseButton { Left, Right }

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Return, KeypadEnter, Space, Backspace,
}

/// <summary>Something that the player did, as the host reports it. Points are on the canvas.</summary>
public abstract record InputEvent
{
    public sealed record Move(Vector2 Point) : InputEvent;

    public sealed record Press(MouseButton Button, bool IsDown) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <summary>The window lost the pointer: held buttons count as released, but nothing counts as clicked.</summary>
    public sealed record Cancel : InputEvent;
}

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queue = [];
    static readonly HashSet<Key> keysDown = [];
    static readonly HashSet<MouseButton> held = [];
    static PointerRouter router = new();
    static InputEvent.Press? press;

    /// <summary>On the canvas; outside it until the pointer has moved.</summary>
    public static Vector2 Pointer => router.Point;

    /// <summary>The topmost node under the pointer that takes it.</summary>
    public static Node? Hovered => router.Hovered;

    /// <summary>The field that takes the keys; while there is one, no key reaches the game.</summary>
    public static TextField? Focus { get => field is { IsShown: true } ? field : null; internal set; }

    /// <summary>True while events wait for a later frame.</summary>
    public static bool HasPending => queue.Count > 0;

    public static bool AnyKeyWentDown => keysDown.Count > 0;

    public static void Post(InputEvent input) => queue.Enqueue(input);

    public static bool WentDown(Key key) => keysDown.Contains(key);

    public static bool WentDown(MouseButton button) => press is { IsDown: true } && press.Button == button;

    public static bool WentUp(MouseButton button) => press is { IsDown: false } && press.Button == button;

    public static bool IsHeld(MouseButton button) => held.Contains(button);

    /// <summary>The topmost node that would take the pointer at a point of the canvas.</summary>
    public static Node? NodeAt(Vector2 point) =>
        new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y).Contains(point) ? Stage.Root.HitTest(point) : null;

    // A frame takes at most one change of a button, so code that polls sees both halves of the quickest click, each at its own point.
    internal static void Deliver()
    {
        keysDown.Clear();
        press = null;
        router.Refresh();
        while (press is null && queue.TryPeek(out var input) && TryApply(input))
            queue.Dequeue();
    }

    internal static void Reset()
    {
        queue.Clear();
        keysDown.Clear();
        held.Clear();
        (router, press, Focus) = (new(), null, null);
    }

    /// <summary>False leaves the event for the next frame.</summary>
    static bool TryApply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Move move:
                router.Move(move.Point);
                break;
            case InputEvent.Press change:
                Apply(change);
                break;
            case InputEvent.Wheel wheel:
                router.Scroll(wheel.Notches);
                break;
            case InputEvent.KeyDown down when Focus is { } field:
                Log.Guard(field.Press, down.Key);
                break;
            case InputEvent.KeyDown down:
                return keysDown.Add(down.Key);
            case InputEvent.Typed typed when Focus is { } field:
                Log.Guard(field.Insert, typed.Text);
                break;
            case InputEvent.Cancel when held.Count > 0:
                router.ForgetClicks();
                Apply(new(held.First(), IsDown: false));
                return false;
        }
        return true;
    }

    static void Apply(InputEvent.Press change)
    {
        if (!(change.IsDown ? held.Add(change.Button) : held.Remove(change.Button)))
            return;
        press = change;
        if (change.IsDown)
        {
            Focus?.Leave();
            router.Press(change.Button);
        }
        else
        {
            router.Release(change.Button);
        }
    }
}

namespace Sanzhao.Engine;

/// <summary>
/// Makes its node take the pointer while it is enabled. A press goes to the topmost such node or, when that has no handler for it,
/// to its nearest ancestor that has one. Entering and leaving concern the topmost node and all its ancestors, held button or not.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>The left button went down and up on this node.</summary>
    public Action? Click { get; set; }

    public Action? RightClick { get; set; }

    /// <summary>Either button went down here; <see cref="Input.WentDown(MouseButton)"/> tells which.</summary>
    public Action? Down { get; set; }

    /// <summary>A button that went down here was released, wherever the pointer is by then.</summary>
    public Action? Up { get; set; }

    public Action? Enter { get; set; }

    public Action? Exit { get; set; }

    /// <summary>The pointer moved by so much after the left button went down here. A real drag is no longer a click.</summary>
    public Action<Vector2>? Drag { get; set; }

    public Action<float>? Scroll { get; set; }
}

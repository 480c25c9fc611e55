namespace Sanzhao.Engine;

/// <summary>Picks a number from 0 to 1 by pressing or dragging along its width.</summary>
public sealed class Slider : Node
{
    readonly Graphic fill;
    readonly Node handle;
    float current;

    /// <param name="fill">Drawn over the track up to the value.</param>
    public Slider(string name, Node track, Graphic fill, Node handle) : base(name)
    {
        Add(track);
        this.fill = Adopt(fill);
        this.handle = Adopt(handle);
        Add(new PointerTarget { Down = FollowPointer, Drag = _ => FollowPointer() });
        Show();
    }

    /// <summary>Raised by the player and by setting <see cref="Value"/>, but not by <see cref="SetQuietly"/>.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    private protected override Shade Shade => Interactable ? Shade.None : Shade.Disabled;

    public void SetQuietly(float value)
    {
        current = Math.Clamp(value, 0, 1);
        Show();
    }

    void FollowPointer()
    {
        if (Input.IsHeld(MouseButton.Left) && CanBePressed)
            Value = FromCanvas(Input.Pointer).X / Width;
    }

    void Show()
    {
        fill.FillAmount = current;
        handle.Anchor = new(fill.FillAmount, 0.5f);
    }
}

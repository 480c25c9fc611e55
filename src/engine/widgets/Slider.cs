namespace Sanzhao.Engine;

/// <summary>Picks a number by pressing or dragging along its width.</summary>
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

    public float Min { get; private set; }
    public float Max { get; private set; } = 1;
    public bool WholeNumbers { get; set; }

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

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        Value = current;
    }

    public void SetQuietly(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Show();
    }

    void FollowPointer()
    {
        if (Input.IsHeld(MouseButton.Left) && CanBePressed)
            Value = float.Lerp(Min, Max, FromCanvas(Input.Pointer).X / Width);
    }

    void Show()
    {
        fill.FillAmount = Max > Min ? (current - Min) / (Max - Min) : 0;
        handle.Anchor = new(fill.FillAmount, 0.5f);
    }
}

namespace Sanzhao.Engine;

/// <summary>A button that switches between on and off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    readonly Node mark;

    public Toggle(string name, Sprite? frame, Node mark) : base(name, frame)
    {
        this.mark = Adopt(mark.Hidden());
        Clicked += () => IsOn = !IsOn;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Visible;
        set
        {
            if (mark.Visible == value)
                return;
            mark.Visible = value;
            Changed?.Invoke(value);
        }
    }
}

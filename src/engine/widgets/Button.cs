namespace Sanzhao.Engine;

/// <summary>
/// A picture that can be clicked. With its children it lights up under the pointer, darkens while pressed and greys while it is not
/// <see cref="Node.Interactable"/>. Without a sprite it is an invisible area around its children.
/// </summary>
public class Button : Picture
{
    bool hovered, pressed;

    public Button(string name, Sprite? sprite = null) : base(name, sprite) => Add(new PointerTarget
    {
        Click = () => Clicked?.Invoke(),
        Enter = () => Change(ref hovered, true),
        Exit = () => Change(ref hovered, false),
        Down = () => Change(ref pressed, Input.IsHeld(MouseButton.Left)),
        Up = () => Change(ref pressed, false),
    });

    public Button(string name, string path) : this(name, Assets.Sprite(path)) { }

    public event Action? Clicked;

    /// <summary>How much larger the button grows under the pointer; 0 suits rows of a list.</summary>
    public float HoverGrowth { get; set; } = 0.04f;

    private protected override Shade Shade =>
        !Interactable ? Shade.Disabled : !hovered || !CanBePressed ? Shade.None : pressed ? Shade.Pressed : Shade.Lit;

    // It keeps its size while pressed, or a press at its rim would slip off.
    private protected override float Emphasis => Shade is Shade.Lit or Shade.Pressed ? 1 + HoverGrowth : 1;
}

namespace Sanzhao.UI;

/// <summary>The one tooltip box. It opens at the pointer and extends toward the middle of the screen.</summary>
public sealed class TooltipAppearance : SceneService<TooltipAppearance>
{
    const float TextFade = 0.3f;

    static readonly Vector2 PointerGap = new(2, 1);

    Node? hoveredElement;
    long shownInFrame;

    public bool isActive => tipTransform.Visible;

    Node tipTransform => Node.Find("Tip");
    Label visualText => tipTransform.Find<Label>("VisualText");

    public static Node Build() => new Node("Tooltip")
    {
        new TooltipAppearance(),
        new Column("Tip")
        {
            Theme.TipBox("Frame").Fill(),
            new Label("VisualText", size: Theme.SmallSize) { Color = Theme.Paper, LineHeight = 1.45f, MaxWidth = 480 }
                .Aligned(Anchor.TopLeft),
        }.Padded(new Edges(20, 14)).At(Anchor.TopLeft).Hidden(),
    }.Fill().Untouchable();

    public void Show(string tip, Node hovered)
    {
        // A click asks again for the tip that its press has opened, and must not make it blink.
        bool isOpenAlready = isActive && hovered == hoveredElement;
        (hoveredElement, shownInFrame, tipTransform.Visible) = (hovered, Clock.Frame, true);
        ShowText(tip);
        tipTransform.Position = SetPosition();
        if (isOpenAlready)
            return;
        TuneAlphaToZero();
        visualText.TweenOpacity(1, TextFade);
    }

    public void ShowText(string tip) => visualText.Text = tip;

    public void Hide() => tipTransform.Visible = false;

    public void TuneAlphaToZero() => visualText.Opacity = 0;

    /// <summary>Makes the corner nearest the pointer the box's pivot, and gives that corner's place.</summary>
    public Vector2 SetPosition()
    {
        var offCentre = Input.Pointer - Stage.CanvasSize / 2;
        var side = new Vector2(Math.Sign(offCentre.X), Math.Sign(offCentre.Y));
        tipTransform.Pivot = Vector2.Clamp(tipTransform.Pivot + side, Vector2.Zero, Vector2.One);
        return Input.Pointer - side * PointerGap;
    }

    protected override void OnUpdate()
    {
        bool released = Input.WentUp(MouseButton.Left) && shownInFrame != Clock.Frame;
        if (isActive && (released || hoveredElement is not { IsShown: true }))
            Hide();
    }
}

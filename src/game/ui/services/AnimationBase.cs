namespace Sanzhao.UI;

/// <summary>The animation service: it slides panels, types texts and runs routines for those who have no node of their own.</summary>
public sealed partial class AnimationBase : Singleton<AnimationBase>
{
    public enum SlideType { Left, Right, Up, Down }

    /// <summary>Slides a panel off an edge of the canvas, or to rest against it, whatever the time scale.</summary>
    public void SlideInOrOut(
        SlideType slideType, bool isOut, Node transform, float duration, Action? action, bool InBackSlideMode = true) =>
        Slide(slideType, isOut, transform, duration, InBackSlideMode ? Ease.InQuint : default).Then(action);

    /// <summary>The same slide, but the panel draws back a little before it leaves.</summary>
    public void SlideInOrOut_CameraOverlay(
        SlideType slideType, bool isOut, Node transform, float duration, Action? action, bool InBackSlideMode = true) =>
        Slide(slideType, isOut, transform, duration, InBackSlideMode ? Ease.InBack : default).Then(action);

    public void StartExternalCoroutine(IEnumerable<Wait> routine) => Run(routine);

    static Tween Slide(SlideType edge, bool isOut, Node panel, float duration, Ease ease)
    {
        var bounds = panel.CanvasBounds;
        var shift = edge switch
        {
            SlideType.Left => new Vector2(-(isOut ? bounds.Right : bounds.Left), 0),
            SlideType.Right => new Vector2(Stage.CanvasSize.X - (isOut ? bounds.Left : bounds.Right), 0),
            SlideType.Up => new Vector2(0, -(isOut ? bounds.Bottom : bounds.Top)),
            _ => new Vector2(0, Stage.CanvasSize.Y - (isOut ? bounds.Top : bounds.Bottom)),
        };
        return panel.TweenCanvasPosition(panel.CanvasPosition + shift, duration).Eased(ease).InRealTime();
    }
}

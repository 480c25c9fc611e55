namespace Sanzhao.Engine;

/// <summary>The common tweens. Each starts from the value as it is at the call.</summary>
public static class Tweens
{
    /// <summary>Fades the node together with everything below it.</summary>
    public static Tween TweenAlpha(this Node node, float alpha, float duration) =>
        Tween.Between(node, node.Alpha, alpha, duration, value => node.Alpha = value);

    /// <summary>Brings the node in from nothing.</summary>
    public static Tween FadeIn(this Node node, float duration)
    {
        node.Alpha = 0;
        return node.TweenAlpha(1, duration);
    }

    /// <summary>Fades this graphic alone, through the alpha of its colour.</summary>
    public static Tween TweenOpacity(this Graphic graphic, float opacity, float duration) =>
        Tween.Between(graphic, graphic.Opacity, opacity, duration, value => graphic.Opacity = value);

    public static Tween TweenColor(this Graphic graphic, Color color, float duration)
    {
        var from = graphic.Color;
        return Tween.Of(graphic, duration, progress => graphic.Color = progress == 1 ? color : Color.Lerp(from, color, progress));
    }

    public static Tween TweenFill(this Graphic graphic, float amount, float duration) =>
        Tween.Between(graphic, graphic.FillAmount, amount, duration, value => graphic.FillAmount = value);

    public static Tween TweenPosition(this Node node, Vector2 position, float duration) =>
        Between(node, node.Position, position, duration, value => node.Position = value);

    public static Tween TweenCanvasPosition(this Node node, Vector2 position, float duration) =>
        Between(node, node.CanvasPosition, position, duration, value => node.CanvasPosition = value);

    public static Tween TweenScale(this Node node, float scale, float duration) => node.TweenScale(new Vector2(scale), duration);

    public static Tween TweenScale(this Node node, Vector2 scale, float duration) =>
        Between(node, node.Scale, scale, duration, value => node.Scale = value);

    /// <summary>Shakes the scale by up to <paramref name="strength"/> and dies down to where it began.</summary>
    public static Tween PunchScale(this Node node, float strength, float duration)
    {
        const int SwingsPerSecond = 10;
        var rest = node.Scale;
        float swings = Math.Max(1, MathF.Round(SwingsPerSecond * duration));
        return Tween.Of(node, duration, time => node.Scale = rest + new Vector2(Swing(time))).Eased(Ease.Linear);

        float Swing(float time) => strength * (1 - time) * MathF.Sin(time * swings * MathF.PI);
    }

    /// <summary>Changes a parameter of the picture's present material.</summary>
    public static Tween TweenMaterial(this Picture picture, string parameter, float value, float duration)
    {
        var material = picture.Material ?? throw new InvalidOperationException($"{picture.Path} has no material.");
        return Tween.Between(picture, material[parameter], value, duration, current => material[parameter] = current);
    }

    /// <summary>Stops all of the node's tweens and delayed calls where they are.</summary>
    public static void KillTweens(this Node node) => Tween.OwnedBy(node).ForEach(tween => tween.Kill());

    public static void CompleteTweens(this Node node) => Tween.OwnedBy(node).ForEach(tween => tween.Complete());

    static Tween Between(Node owner, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Tween.Of(owner, duration, progress => set(progress == 1 ? to : Vector2.Lerp(from, to, progress)));
}

using System.Runtime.CompilerServices;

namespace Sanzhao.Core.Util;

// The fades and pops that screens share. A picture ignores a request while it is still busy with one of the same kind.
public static partial class AllExtension
{
    const float buffHintDuration = 0.8f;
    const float HintStartOpacity = 0.2f;
    const float FlashTime = 1;

    static readonly ConditionalWeakTable<Picture, Tween> imgFadeTween = [], imgScaleTween = [];

    public static void KillTween(this Tween? tween, bool isComplete = false)
    {
        if (isComplete)
            tween?.Complete();
        else
            tween?.Kill();
    }

    /// <summary>Fades a group with everything in it.</summary>
    public static void Fade(this Node group, float startAlpha, float endAlpha, float duration, Action? callback = null)
    {
        group.Alpha = startAlpha;
        group.TweenAlpha(endAlpha, duration).Then(callback);
    }

    public static void Fade(this Label label, float startAlpha, float endAlpha, float duration, Action? callback = null) =>
        FadeColor(label, startAlpha, endAlpha, duration).Then(callback);

    /// <summary>A request that is ignored never calls back.</summary>
    public static void Fade(this Picture image, float startAlpha, float endAlpha, float duration, Action? callback = null) =>
        UnlessBusy(imgFadeTween, image, () => FadeColor(image, startAlpha, endAlpha, duration).Then(callback));

    /// <summary>Flashes a colour and eases back to the present one.</summary>
    public static void ColorTune(this Label label, Color tunedCol, float duration, Action? callback = null)
    {
        var own = label.Color;
        label.Color = tunedCol;
        label.TweenColor(own, duration).Eased(Ease.InCubic).Then(callback);
    }

    /// <summary>Marks a number that has just changed: the colour lingers, then gives way to the resting one.</summary>
    public static void Flash(this Label label, Color color, Color rest, float duration = FlashTime)
    {
        label.Color = color;
        label.TweenColor(rest, duration).Eased(Ease.InQuint);
    }

    public static void BuffHint(this Picture image, Vector2 restScale, Action? callback = null) => UnlessBusy(imgScaleTween, image, () =>
    {
        image.Fade(HintStartOpacity, 1, buffHintDuration);
        return Settle(image, 1.5f, restScale).Then(callback);
    });

    public static void BuffPunchHint(this Picture image, Vector2 restScale, Action? callback = null) =>
        UnlessBusy(imgScaleTween, image, () => image.PunchScale(0.25f, 0.5f).Then(() => image.Scale = restScale).Then(callback));

    public static void BuffHint(this Label label, Action? callback = null, bool restAtOne = false)
    {
        label.Fade(HintStartOpacity, 1, buffHintDuration);
        Settle(label, 1.8f, restAtOne ? Vector2.One : label.Scale).Then(callback);
    }

    /// <summary>Swells to three times its size as it vanishes.</summary>
    public static void ClosingBuffHint(this Picture sprite, float scale, Action? callback = null)
    {
        sprite.KillTweens();
        sprite.Scale = new(scale);
        FadeColor(sprite, 1, 0, buffHintDuration);
        sprite.TweenScale(3 * scale, buffHintDuration).Eased(Ease.OutCubic).Then(callback);
    }

    /// <summary>Counts a text such as 37/100 to a new value.</summary>
    public static void ChangingdividedText(
        this Label label, int currentVal, int targetVal, int maxVal, float duration, bool isNeedColChange, Action? callback = null)
    {
        if (isNeedColChange)
            label.ColorTune(currentVal < targetVal ? Color.Green : Color.Red, duration);
        Tween.Between(label, currentVal, targetVal, duration, value => label.Text = $"{(int)value}/{maxVal}").Then(callback);
    }

    static Tween FadeColor(Graphic graphic, float startAlpha, float endAlpha, float duration)
    {
        graphic.Opacity = startAlpha;
        return graphic.TweenOpacity(endAlpha, duration);
    }

    static Tween Settle(Node node, float swelling, Vector2 restScale)
    {
        node.Scale *= swelling;
        return node.TweenScale(restScale, buffHintDuration).Eased(Ease.OutCubic);
    }

    static void UnlessBusy(ConditionalWeakTable<Picture, Tween> running, Picture image, Func<Tween> start)
    {
        if (!running.TryGetValue(image, out var last) || !last.IsActive)
            running.AddOrUpdate(image, start());
    }
}

/*
 * Turns a share of time into eased progress, deriving several Out curves from their In curves by
 * reversing both time and progress.
 */
namespace Sanzhao.Engine;

/// <summary>
/// OutQuad comes first because a tween that sets no ease gets the default value.
/// </summary>
public enum Ease { OutQuad, Linear, InOutSine, InCubic, OutCubic, InQuint, OutQuint, InBack, OutBack }

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below zero first: at half time it stands near -0.088.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far a value has come when a share of its time has passed.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.OutQuad => time * (2 - time),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * time)) / 2,
        Ease.InCubic => time * time * time,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - time),
        Ease.InQuint => time * time * time * time * time,
        Ease.OutQuint => 1 - Ease.InQuint.At(1 - time),
        Ease.InBack => time * time * ((Overshoot + 1) * time - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - time),
        _ => time,
    };
}

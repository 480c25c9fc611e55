namespace Sanzhao.UI;

/// <summary>Reveals a picture as ink spreads through wet paper.</summary>
public static class Dissolve
{
    const string Threshold = "_ThreshHold";
    const float Concealed = 1.1f, Revealed = -0.1f;

    public static void Conceal(Picture picture) => picture.Material = new Material("Shaders/Dissolve") { [Threshold] = Concealed };

    // The shader is dropped afterwards, since it would cost as much for a whole picture as for a spreading one.
    public static Tween Reveal(Picture picture, float duration) =>
        picture.TweenMaterial(Threshold, Revealed, duration).Then(() => picture.Material = null);
}

namespace Sanzhao.UI;

/// <summary>A picture that can be shown as a mere silhouette, for an item that the player does not know yet.</summary>
public sealed class ImageExtent(string name, Sprite? sprite = null) : Picture(name, sprite)
{
    public bool toggleTint;

    public void RefreshShader()
    {
        if (toggleTint)
            Material ??= new Material("Shaders/Tint");
        Material?.Switch("_TintToggle", toggleTint);
    }
}

namespace Sanzhao.AssetTool.Paint;

/// <summary>The sheet itself.</summary>
public static class PaperGrain
{
    /// <summary>Covers the sheet (or the present clip) with faintly stained paper. Call it first.</summary>
    public static void Paper(this Painting painting, SKColor? colour = null)
    {
        painting.Canvas.DrawColor(colour ?? Palette.Paper, SKBlendMode.SrcOver);
        painting.Wash(Shape.Box(-40, -40, painting.Width + 80, painting.Height + 80), Palette.Gold.Thin(0.07f), rim: 0, mottle: 1);
    }

    /// <summary>Lets the paper's tooth and fibres show through everything painted so far, leaving alpha alone. Call it last.</summary>
    public static void Grain(this Painting painting, float strength = 1)
    {
        var pixels = painting.Pixels;
        int width = painting.Width;
        for (int index = 0; index < pixels.Length; index += 4)
        {
            int x = index / 4 % width, y = index / 4 / width;
            float tooth = Noise.At(x * 0.7f, y * 0.7f) - 0.5f;
            float fibres = Noise.At(x * 0.07f + y * 0.03f, y * 0.5f) + Noise.At(x * 0.45f + 90, y * 0.06f - x * 0.02f) - 1;
            float change = (tooth * 7 + fibres * 4) * strength * pixels[index + 3] / 255;
            for (int channel = index; channel < index + 3; channel++)
                pixels[channel] = (byte)Math.Clamp(pixels[channel] + change + 0.5f, 0, pixels[index + 3]);
        }
    }
}

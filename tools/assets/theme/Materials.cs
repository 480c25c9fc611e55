using SkiaSharp;

namespace Sanzhao.AssetTool.Theme;

/// <summary>The materials that the interface is made of.</summary>
static class Materials
{
    public static readonly SKColor Paper = new(0xFFEFE6D2), PaperLight = new(0xFFF8F2E3), PaperShade = new(0xFFDCCDAC);
    public static readonly SKColor Ink = new(0xFF1E1C1A), Lacquer = new(0xFF211C19), LacquerLight = new(0xFF3A312A);
    public static readonly SKColor Cinnabar = new(0xFFB5382A), CinnabarLight = new(0xFFD4543C), CinnabarDeep = new(0xFF86241B);
    public static readonly SKColor Gold = new(0xFFB8923E), GoldLight = new(0xFFEBCB7C), GoldDeep = new(0xFF7D5F24);
    public static readonly SKColor Indigo = new(0xFF34506B), IndigoLight = new(0xFF7FA3C2), IndigoDeep = new(0xFF22364A);
    public static readonly SKColor Jade = new(0xFF7FAF8E), Wood = new(0xFF5A3A26), WoodLight = new(0xFFA9744A), Steel = new(0xFFD3D9DA);

    public static SKColor At(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255));
}

/*
 * Gathers the fixed colours that the theme's painters share, several in light and deep steps for
 * gradients; Paper, Ink, Cinnabar, Gold and Indigo come from Palette, so a change there recolours
 * the drawings while the steps beside them stay as written.
 */
namespace Sanzhao.AssetTool.Theme;

/// <summary>The materials that the interface is made of.</summary>
static class Materials
{
    public static readonly SKColor Paper = Palette.Paper, PaperLight = new(0xFFF8F2E3), PaperShade = new(0xFFDCCDAC);
    public static readonly SKColor Ink = Palette.Ink, Lacquer = new(0xFF211C19), LacquerLight = new(0xFF3A312A);
    public static readonly SKColor Cinnabar = Palette.Cinnabar, CinnabarLight = new(0xFFD4543C), CinnabarDeep = new(0xFF86241B);
    public static readonly SKColor Gold = Palette.Gold, GoldLight = new(0xFFEBCB7C), GoldDeep = new(0xFF7D5F24);
    public static readonly SKColor Indigo = Palette.Indigo, IndigoLight = new(0xFF7FA3C2), IndigoDeep = new(0xFF22364A);
    public static readonly SKColor Jade = new(0xFF7FAF8E), Wood = new(0xFF5A3A26), WoodLight = new(0xFFA9744A), Steel = new(0xFFD3D9DA);
}

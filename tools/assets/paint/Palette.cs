/*
 * Holds the shared colours as opaque ARGB values and derives weaker or blended ones from them.
 * Thin multiplies the alpha a colour already has, so repeated calls compound, while Mix blends two
 * colours channel by channel. Both return a new colour and drop fractions: Ink.Thin(0.3f) works
 * out at 76.5 and stores alpha 76.
 */
namespace Sanzhao.AssetTool.Paint;

/// <summary>The pigments of the whole game. Ink is diluted by lowering its alpha, as water would.</summary>
public static class Palette
{
    public static readonly SKColor Paper = new(0xFFEFE6D2);
    public static readonly SKColor Ink = new(0xFF1E1C1A);
    public static readonly SKColor Cinnabar = new(0xFFB5382A);
    public static readonly SKColor Indigo = new(0xFF34506B);
    public static readonly SKColor Gold = new(0xFFB8923E);
    public static readonly SKColor White = new(0xFFFAF5E8);
    public static readonly SKColor Umber = new(0xFF7A5234);

    public static readonly SKColor SpringGreen = new(0xFF6F9460);
    public static readonly SKColor RiverBlue = new(0xFF4F8296);
    public static readonly SKColor Mauve = new(0xFF8C7596);
    public static readonly SKColor Ochre = new(0xFFC2904A);
    public static readonly SKColor DuskRed = new(0xFFB4624A);
    public static readonly SKColor MoonGrey = new(0xFF66738A);

    /// <summary>The same pigment at a fraction of its present strength.</summary>
    public static SKColor Thin(this SKColor colour, float strength) => colour.WithAlpha((byte)Math.Clamp(colour.Alpha * strength, 0, 255));

    /// <summary>
    /// Alpha is blended too, so mixing with a thinned colour also thins the result. A share of 0
    /// keeps this colour and 1 gives the other.
    /// </summary>
    public static SKColor Mix(this SKColor colour, SKColor other, float share)
    {
        // The difference is taken as an int, so it may be negative. From Ink to White at 0.5, red
        // goes from 30 to 30 + 220 * 0.5 = 140. The clamp holds a share outside 0 to 1 within a
        // byte.
        byte Between(byte from, byte to) => (byte)Math.Clamp(from + (to - from) * share, 0, 255);
        return new SKColor(
            Between(colour.Red, other.Red), Between(colour.Green, other.Green), Between(colour.Blue, other.Blue),
            Between(colour.Alpha, other.Alpha));
    }
}

/*
 * Holds a colour as four floats, reads it from text and converts it to Skia's bytes. The floats
 * are not clamped when stored or blended; only ToSkia brings them into range.
 */
using System.Globalization;
using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Static fields are set in the order they are written, so this table must stay below the
    /// colours it uses, or they would go in as transparent black.
    /// </summary>
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = White,
        ["black"] = Black,
        ["red"] = Red,
        ["green"] = Green,
        ["grey"] = Grey,
        ["blue"] = new(0, 0, 1),
        ["cyan"] = new(0, 1, 1),
        ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.65f, 0),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
    };

    /// <summary>A colour name, or a hash sign and six or eight hex digits.</summary>
    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    public static bool TryParse(string text, out Color color)
    {
        // Text that is not a valid hash form is looked up as a name, ignoring case; a miss returns
        // false and leaves the colour all zero.
        if (text is not ['#', .. { Length: 6 or 8 } digits] || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return Named.TryGetValue(text, out color);
        // Six digits are shifted up to make room for a full alpha: #FF8000 becomes 0xFF8000FF,
        // which gives 1, 0.502, 0 and 1.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        color = new((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// A share outside 0 to 1 carries on past the two ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share), float.Lerp(from.G, to.G, share), float.Lerp(from.B, to.B, share), float.Lerp(from.A, to.A, share));

    internal SKColor ToSkia(float alpha = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * alpha));

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast alone would cut down: 0.5 gives 127.5
    /// + 0.5 = 128.
    /// </summary>
    static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}

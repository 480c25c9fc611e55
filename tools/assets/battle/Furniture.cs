/*
 * Paints the fixed pieces of the battle screen and offers them as assets. Assets pairs a name and
 * a canvas size with a drawing callback, and Plate.Make wraps them into an Asset. Many callbacks
 * use coordinates that fit one canvas size, so a size and its drawing must change together. Plaque
 * underlies the turn plate, the buttons, the modifier tiers and the health frame, while Diamond
 * outlines the fellow pieces. Later strokes cover earlier ones, so the order of calls in a drawing
 * is its order of layers.
 */
using static Sanzhao.AssetTool.Battle.Plate;

namespace Sanzhao.AssetTool.Battle;

/// <summary>What stands around the cards: the board, the bars, the buttons and the frames of the side panels.</summary>
sealed class Furniture : IAssetSet
{
    static readonly SKColor Lacquer = new(0xFF2A2220);
    static readonly SKColor Wood = new(0xFF5A3A26);
    /// <summary>
    /// The position in this array becomes the number in the asset's name, Modifier0 to Modifier2,
    /// so reordering the colours changes what a name shows.
    /// </summary>
    static readonly SKColor[] ModifierTiers = [new(0xFF4C6B4A), new(0xFF8A5A1E), new(0xFF8E2A22)];

    /// <summary>
    /// Blink's ellipse is centred on the 480 by 270 sheet with radii of 330 and 185. The middle of
    /// a side edge lies at 240/330 = 0.73 of the radius, where the white is about a third opaque;
    /// the corners lie just past 1 and are solid white.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Make("Board", 700, 590, Board, density: 1.5f),
        Make("Ground", 1920, 380, Ground, density: 0.5f),
        Make("Clash", 64, 44, Clash),
        Make("TurnPlate", 220, 56, plate => Plaque(plate, Lacquer)),
        Make("ReadyButton", 280, 76, plate => Button(plate, Indigo, "运 功")),
        Make("FightButton", 280, 76, plate => Button(plate, Cinnabar, "出 招")),
        Make("HealthFrame", 520, 44, HealthFrame),
        Make("HealthFill", 496, 26, plate => Fill(plate, new SKColor(0xFFC8392A))),
        Make("HealthTrail", 496, 26, plate => Fill(plate, new SKColor(0xFFF0D9A0))),
        Make("ShieldBadge", 84, 92, plate => plate.At(42, 46, () => plate.Guard(new SKColor(0xFF2F78B4), hasTiger: false))),
        Make("BossSeal", 76, 76, BossSeal),
        .. ModifierTiers.Select((color, tier) => Make($"Modifier{tier}", 150, 38, plate => Plaque(plate, color))),
        Make("FellowFrame", 128, 128, plate => FellowFrame(plate, Gold)),
        Make("FellowFrameLit", 128, 128, plate => FellowFrame(plate, new SKColor(0xFFFFF3C4))),
        Make("FellowReady", 160, 160, plate => plate.Line(Diamond(80, 66), new SKColor(0xFFFFC030), 9, blur: 3)),
        Make("FellowMask", 128, 128, plate => plate.Fill(Diamond(64, 56), Ink.WithAlpha(190))),
        Make("FootShadow", 200, 40, plate => plate.Radiate(plate.Inset(0), [Ink.WithAlpha(110), Ink.WithAlpha(0)]), density: 1),
        Make("Blink", 480, 270, plate =>
            plate.Radiate(Box(-90, -50, 570, 320), [White.WithAlpha(0), White.WithAlpha(0), White], [0, 0.6f, 1]), 1),
    ];

    /// <summary>An open hand scroll between two rollers: the enemy's half is washed with ink, the hero's left pale.</summary>
    static void Board(Plate plate)
    {
        var sheet = Box(26, 16, 674, 574);
        plate.Fill(sheet, Ink.WithAlpha(90), blur: 7);
        plate.Fill(sheet, new SKColor(0xFFF3EBD8));
        plate.Shade(Box(26, 16, 674, 274), Ink.WithAlpha(86), Ink.WithAlpha(34), Ink.WithAlpha(18));
        // The divide sits where the ink wash ends, at 274, which is 21 above the sheet's own
        // middle of 295. Wash and divide must move together.
        plate.Line(Path("M40 274H660"), Ink.WithAlpha(110), 1.4f, ragged: 0.5f);
        plate.Line(Path("M26 21H674M26 569H674"), Gold, 5);
        plate.Line(Path("M26 16H674M26 574H674"), Lacquer, 2.5f);
        foreach (float x in new[] { 20f, 680f })
        {
            plate.Solid(Box(x - 6, 1, x + 6, 589, 4), Gold, 1.2f);
            // The wood is wider but shorter than the gold rod beneath it, so the gold shows just
            // as caps, at 1 to 12 and 578 to 589.
            plate.Solid(Box(x - 10, 12, x + 10, 578, 3), Wood, 1.4f);
            plate.Line(Box(x - 4, 18, x - 3, 572), White.WithAlpha(50), 2, blur: 1);
        }
        Seal(plate, 58, 146, "敌", Lacquer);
        Seal(plate, 58, 404, "我", Cinnabar);
        plate.Grain(22);
    }

    static void Seal(Plate plate, float x, float y, string word, SKColor color)
    {
        plate.Fill(Box(x - 19, y - 21, x + 19, y + 21, 4), color, ragged: 0.6f);
        plate.Write(word, x, y, 32, Paper);
    }

    static void Ground(Plate plate)
    {
        var earth = Mix(Wood, Ink, 0.45f);
        // One colour at four opacities, spread evenly over the height: on 380 units they fall at
        // about 0, 127, 253 and 380.
        plate.Shade(plate.Inset(0), earth.WithAlpha(0), earth.WithAlpha(26), earth.WithAlpha(100), earth.WithAlpha(170));
    }

    static void Clash(Plate plate)
    {
        // The two points reach 3 units under the bar, which is painted after them and hides their
        // bases.
        plate.Fill(Path("M32 0L43 12H21zM32 44L43 32H21z"), Lacquer);
        plate.Solid(Box(6, 9, 58, 35, 13), Lacquer, 1);
        plate.Gild(Box(6, 9, 58, 35, 13), 1.2f);
    }

    /// <summary>A board with cloud-notched ends.</summary>
    static SKPath PlaqueOutline(Plate plate, float margin)
    {
        float left = margin, top = margin, right = plate.Bounds.Width - margin, bottom = plate.Bounds.Height - margin;
        float middle = plate.Bounds.MidY, notch = (bottom - top) * 0.36f;
        // Draws one end from shoulder to tip and back. The right end runs downwards and the left
        // one upwards, so that both join into a single closed loop. On a 280 by 76 button with
        // margin 3, the right shoulder is at 251.8, the waist at 264.4 and the tip at 277.
        string End(float tip, float shoulder, float from, float to)
        {
            float waist = (tip + shoulder) / 2, first = (from + middle) / 2, second = (to + middle) / 2;
            return $"L{shoulder} {from}Q{shoulder} {first} {waist} {first}Q{tip} {first} {tip} {middle}"
                + $"Q{tip} {second} {waist} {second}Q{shoulder} {second} {shoulder} {to}";
        }
        return Path($"M{left + notch} {top}{End(right, right - notch, top, bottom)}{End(left, left + notch, bottom, top)}z");
    }

    static void Plaque(Plate plate, SKColor color)
    {
        plate.Solid(PlaqueOutline(plate, 3), color);
        plate.Gild(PlaqueOutline(plate, 3), 1.8f);
        // The grain covers what is painted so far; words, clouds or a hollow that a caller adds
        // afterwards stay unmottled.
        plate.Grain();
    }

    static void Button(Plate plate, SKColor color, string words)
    {
        Plaque(plate, color);
        plate.Line(PlaqueOutline(plate, 9), BrightGold.WithAlpha(130), 1);
        plate.At(52, 38, () => plate.Cloud(BrightGold.WithAlpha(170)), scale: 0.62f);
        plate.At(228, 38, () => plate.Cloud(BrightGold.WithAlpha(170)), scale: 0.62f, mirrored: true);
        plate.Write(words, 141, 40, 50, Ink.WithAlpha(150));
        plate.Write(words, 140, 38, 50, new SKColor(0xFFFFF3D6));
    }

    static void HealthFrame(Plate plate)
    {
        Plaque(plate, Lacquer);
        // The hollow measures 496 by 26 with corners of 10, the same as HealthFill and
        // HealthTrail, so the three must be resized together.
        plate.Fill(Box(12, 9, 508, 35, 10), new SKColor(0xFF120F0E));
    }

    static void Fill(Plate plate, SKColor color)
    {
        // Giving the colour twice keeps the middle third of the bar flat between the light top and
        // the dark bottom.
        plate.Shade(plate.Inset(0, 10), Mix(color, White, 0.28f), color, color, Mix(color, Ink, 0.4f));
        plate.Grain();
    }

    /// <summary>
    /// Turned by 8 degrees, the 62-unit square reaches about 35 from its centre, which leaves 3
    /// units of the sheet for the ragged edge.
    /// </summary>
    static void BossSeal(Plate plate) => plate.At(38, 38, () =>
    {
        plate.Fill(Box(-31, -31, 31, 31, 6), Cinnabar, ragged: 0.9f);
        plate.Line(Box(-26, -26, 26, 26, 3), Paper, 1.6f, ragged: 0.4f);
        plate.Write("强", 0, -12, 27, Paper);
        plate.Write("敌", 0, 12, 27, Paper);
    }, degrees: 8);

    /// <summary>
    /// One number serves as both x and y of the centre, so the sheet must be square. Diamond(64,
    /// 62) has its tips 2 units from the edges of a 128 sheet.
    /// </summary>
    static SKPath Diamond(float centre, float radius) =>
        Path($"M{centre} {centre - radius}l{radius} {radius}l{-radius} {radius}l{-radius} {-radius}z");

    static void FellowFrame(Plate plate, SKColor rim)
    {
        plate.Solid(Diamond(64, 62), rim);
        plate.Fill(Diamond(64, 55), Lacquer);
    }
}

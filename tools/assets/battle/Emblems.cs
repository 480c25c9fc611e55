/*
 * Adds drawing methods to Plate for motifs such as the sword, the guard and the coin. They use
 * fixed coordinates around the origin, and the caller places, turns, scales or mirrors them,
 * usually through plate.At. Shadows come first and outlines or details later, since later paint
 * covers earlier paint.
 */
using static Sanzhao.AssetTool.Battle.Plate;

namespace Sanzhao.AssetTool.Battle;

/// <summary>The motifs that several battle pictures share, each drawn around the origin.</summary>
static class Emblems
{
    /// <summary>A straight sword, 150 long, point to the right.</summary>
    public static void Sword(this Plate plate)
    {
        var blade = Path("M-34 -7L60 -5.5L78 0L60 5.5L-34 7z");
        plate.Line(blade, Ink.WithAlpha(110), 5, blur: 3);
        plate.Fill(blade, new SKColor(0xFFF7F4EA));
        // Darkens the half below the centre line, which gives the blade its ridge.
        plate.Fill(Path("M-34 0H78L60 5.5L-34 7z"), new SKColor(0xFFAEB7BC));
        plate.Line(blade, Ink, 1.4f);
        plate.Solid(Box(-66, -4.5f, -40, 4.5f, 1), new SKColor(0xFF3A2A22));
        plate.Line(Path("M-62 -4l3 8M-56 -4l3 8M-50 -4l3 8"), Gold, 1.2f);
        // Drawn after the blade and the grip because it hides the gap between them, from -40 to
        // -34.
        plate.Solid(Path("M-42 -6Q-44 -14 -37 -17Q-31 -14 -33 -9L-27 0L-33 9Q-31 14 -37 17Q-44 14 -42 6z"), BrightGold, 1.4f);
        plate.Solid(Path("M-65 -6Q-74 -9 -76 0Q-74 9 -65 6z"), BrightGold, 1.4f);
    }

    /// <summary>A tiger-faced guard, 70 wide and 80 tall.</summary>
    public static void Guard(this Plate plate, SKColor face, bool hasTiger = true)
    {
        // The left half repeats the right one with its signs turned, so a change to one side needs
        // the same change on the other.
        var outline = Path("M0 -41Q10 -41 16 -34Q34 -38 36 -20Q30 -10 34 2Q32 32 0 41"
            + "Q-32 32 -34 2Q-30 -10 -36 -20Q-34 -38 -16 -34Q-10 -41 0 -41z");
        plate.Line(outline, Ink.WithAlpha(120), 5, blur: 3);
        plate.Solid(outline, face);
        // The box covers the right half and is clipped to the outline, which puts that side in
        // shade.
        plate.Within(outline, () => plate.Fill(Box(0, -42, 40, 42), Ink.WithAlpha(34)));
        plate.Gild(outline, 4);
        if (!hasTiger)
            return;
        foreach (bool mirrored in new[] { false, true })
            plate.At(0, 0, () => HalfTigerFace(plate), mirrored: mirrored);
    }

    /// <summary>
    /// Holds the right half; Guard draws it again mirrored. Lines that cross the middle must start
    /// or end at x = 0, or the halves will not meet.
    /// </summary>
    static void HalfTigerFace(Plate plate)
    {
        plate.Line(Path("M0 -30H5M0 -25H4M0 -20H6M0 -30V-20"), Indigo, 1.8f);
        plate.Fill(Path("M3 -10Q12 -24 28 -22Q18 -17 3 -10z"), Indigo);
        plate.Solid(Path("M6 -7Q14 -16 25 -13Q21 -1 6 -7z"), BrightGold, 1.4f);
        plate.Fill(Circle(15, -8.5f, 2.8f), Ink);
        plate.Fill(Path("M0 13Q9 9 18 10Q15 25 0 28z"), Cinnabar);
        plate.Fill(Path("M8 10l3 10l4 -10z"), White);
        plate.Line(Path("M0 12Q10 7 20 10Q25 8 23 3M3 -5Q9 3 5 6Q3 8 0 6M0 28Q15 25 18 10"), Indigo, 2);
    }

    public static void Cloud(this Plate plate, SKColor color) => plate.Line(
        Path("M-30 8H14a9 9 0 0 0 0 -18a11 11 0 0 0 -21 -1a7 7 0 1 0 -3 13a4 4 0 0 0 1 -7M14 -3a3.5 3.5 0 1 0 -4 4M-18 14H26"),
        color, 1.6f);

    /// <summary>
    /// Shaped for the top left corner, with its arms running right and down from the origin.
    /// </summary>
    public static void KeyCorner(this Plate plate, SKColor color, float weight) =>
        plate.Line(Path("M0 15V0H15M4 11V4H11V9H8"), color, weight);

    public static void Coin(this Plate plate)
    {
        plate.Solid(Circle(0, 0, 20), new SKColor(0xFFD9AE4E));
        plate.Line(Circle(0, 0, 16), Ink.WithAlpha(110), 1);
        // The four marks lie at 11, between the hole's edge at 5 and the ring at 16.
        plate.Line(Path("M-3 -11h6M-3 11h6M-11 -3v6M11 -3v6"), Ink.WithAlpha(170), 2);
        // The square hole is painted in ink and not cut out, so the background does not show
        // through.
        plate.Fill(Box(-5, -5, 5, 5), Ink);
    }
}

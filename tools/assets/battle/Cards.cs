/*
 * Draws the battle cards and everything that surrounds them. Assets pairs each file name with a
 * size and a drawing function, which receives the Plate to paint on. Attack and Defense hand their
 * pattern and emblem to BaseCard, Manual builds the book cards, and AroundCard gives shadows and
 * frames a larger canvas around the same card outline. Paint covers what lies beneath it, so the
 * order of calls inside a drawing function decides what stays visible.
 */
using static Sanzhao.AssetTool.Battle.Plate;

namespace Sanzhao.AssetTool.Battle;

/// <summary>The faces of the cards, their cost badges, and the slots and frames they lie in.</summary>
sealed class Cards : IAssetSet
{
    /// <summary>
    /// The drawing functions use fixed coordinates made for 138 by 192, so a new size means moving
    /// their shapes as well.
    /// </summary>
    const float Width = 138;
    const float Height = 192;

    /// <summary>Frames and shadows reach this far beyond the card.</summary>
    const float Halo = 18;

    public IEnumerable<Asset> Assets() =>
    [
        Make("AttackCard", Width, Height, Attack, density: 3),
        Make("DefenseCard", Width, Height, Defense, density: 3),
        Make("MijiCard0", Width, Height, plate => Manual(plate, new SKColor(0xFF4C7A4E), 1), density: 3),
        Make("MijiCard1", Width, Height, plate => Manual(plate, new SKColor(0xFF2F6C9C), 2), density: 3),
        Make("MijiCard2", Width, Height, plate => Manual(plate, new SKColor(0xFF6E4488), 3), density: 3),
        Make("Slot", Width, Height, Slot),
        AroundCard("CardShadow", (plate, card) => plate.At(0, 3, () => plate.Fill(card, Ink.WithAlpha(150), blur: 5))),
        AroundCard("CardOutline", (plate, card) => Glow(plate, card, BrightGold)),
        AroundCard("FrameEnchanted", (plate, card) => Glow(plate, card, new SKColor(0xFFFFB938))),
        AroundCard("FrameRefused", Refused),
        AroundCard("FrameAccepted", (plate, card) => Glow(plate, card, new SKColor(0xFF35D078))),
        AroundCard("FramePlain", (plate, _) => plate.InCorners(Halo - 5, () => plate.Line(Path("M0 18V0H18"), Ink.WithAlpha(150), 2))),
        AroundCard("FrameTarget", (plate, _) => plate.InCorners(Halo - 7, () => TargetCorner(plate))),
        Make("CostStrategy", 44, 44, plate => Badge(plate, Circle(22, 22, 19), Cinnabar), density: 3),
        Make("CostTili", 44, 44, plate => Badge(plate, Path("M22 2L40 12V32L22 42L4 32V12z"), new SKColor(0xFF96680F)), density: 3),
        Make("CostNeili", 44, 44, plate => Badge(plate, Box(4, 4, 40, 40, 13), new SKColor(0xFF24669E)), density: 3),
        Make("EffectBadge", 44, 44, plate => Badge(plate, Circle(22, 22, 20), Paper), density: 3),
    ];

    /// <summary>
    /// The canvas is 174 by 228. Insetting it by Halo gives back an outline of 138 by 192, so a
    /// frame fits the card it surrounds.
    /// </summary>
    static Asset AroundCard(string name, Action<Plate, SKPath> draw) =>
        Make(name, Width + 2 * Halo, Height + 2 * Halo, plate => draw(plate, plate.Inset(Halo, 9)));

    static void Attack(Plate plate) => BaseCard(plate, Cinnabar, "攻", () =>
    {
        // Some clouds run over the edge on purpose; BaseCard clips the pattern to the card's inner
        // area.
        foreach (var (x, y, mirrored) in new[] { (24, 24, false), (118, 40, true), (26, 122, false), (84, 178, true), (122, 98, false) })
            plate.At(x, y, () => plate.Cloud(BrightGold.WithAlpha(70)), mirrored: mirrored);
        plate.Fill(Path("M6 186Q70 160 134 104Q84 166 6 186z"), BrightGold.WithAlpha(90));
    }, () => plate.At(68, 146, plate.Sword, degrees: -27, scale: 0.82f));

    static void Defense(Plate plate) => BaseCard(plate, Indigo, "守", () =>
    {
        // Rows lie 12 apart and odd ones shift left by half a wave, like scales. The last row
        // starts at 204 and the last odd wave ends at 150, so the card of 138 by 192 is covered to
        // its edges.
        for (int row = 0; row < 18; row++)
        {
            for (int column = 0; column < 6; column++)
                plate.At(column * 30 - row % 2 * 15, row * 12, () => Wave(plate));
        }
    }, () => plate.At(60, 146, () => plate.Guard(new SKColor(0xFFC9D6DC)), scale: 0.86f));

    /// <summary>
    /// The outer arc is 30 wide, the same as the column step in Defense, so neighbouring waves
    /// touch.
    /// </summary>
    static void Wave(Plate plate) => plate.Line(Path("M-15 0Q0 -15 15 0M-9 1Q0 -7 9 1"), Paper.WithAlpha(34), 1);

    /// <summary>
    /// The pattern is painted before the medallion, which hides its middle. The emblem follows the
    /// medallion's gilt rim, so it may reach across it, and the grain comes last to lie over
    /// everything.
    /// </summary>
    static void BaseCard(Plate plate, SKColor color, string word, Action pattern, Action emblem)
    {
        Cover(plate, color);
        plate.Within(plate.Inset(7, 4), pattern);
        plate.Gild(plate.Inset(6, 5), 1.6f);
        plate.InCorners(10, () => plate.KeyCorner(BrightGold.WithAlpha(210), 1.2f));
        // A soft shadow, 3 lower and 1 wider than the disc, shows beneath its lower edge.
        plate.Fill(Circle(69, 65, 50), Ink.WithAlpha(130), blur: 3);
        plate.Radiate(Circle(69, 62, 49), [new SKColor(0xFFFCF7EA), Paper, new SKColor(0xFFD9C9A4)], [0, 0.75f, 1]);
        plate.Gild(Circle(69, 62, 49), 2.6f);
        emblem();
        plate.Write(word, 109, 162, 32, BrightGold);
        plate.Grain();
    }

    /// <summary>A thread-bound book: the title slip runs down the left, which stays in view in a crowded hand.</summary>
    static void Manual(Plate plate, SKColor color, int rank)
    {
        Cover(plate, color);
        // The page starts at 41, which leaves a gap of 4 beside the title slip that ends at 37.
        // Its middle is 86, the centre used for the glow, the line and the pips.
        var page = Box(41, 8, 131, 158, 3);
        plate.Fill(page, Paper);
        plate.Radiate(Circle(86, 72, 44), [color.WithAlpha(70), color.WithAlpha(0)]);
        plate.Gild(page, 1.4f);
        plate.Line(Path("M48 136H124"), color.WithAlpha(150), 1);
        // Pips stand 18 apart and centred on 86: one at 86, two at 77 and 95, three at 68, 86 and
        // 104.
        for (int pip = 0; pip < rank; pip++)
            plate.At(86 + (pip - (rank - 1) / 2f) * 18, 136, () => plate.Solid(Path("M0 -7L7 0L0 7L-7 0z"), BrightGold, 1));
        plate.Fill(Box(7, 30, 37, 158, 2), new SKColor(0xFFFAF4E4));
        plate.Line(Box(9, 32, 35, 156), color, 0.8f);
        plate.Line(Box(7, 30, 37, 158, 2), Ink.WithAlpha(170), 1);
        plate.At(108, 174, () => plate.Cloud(BrightGold.WithAlpha(80)), scale: 0.75f);
        plate.Grain(26);
    }

    /// <summary>
    /// Derives the shading and the dark edge from one colour, so a new kind of card needs just its
    /// base colour.
    /// </summary>
    static void Cover(Plate plate, SKColor color)
    {
        plate.Shade(plate.Inset(1, 9), Mix(color, White, 0.08f), color, Mix(color, Ink, 0.38f));
        plate.Line(plate.Inset(1.2f, 9), Mix(color, Ink, 0.75f), 2);
    }

    static void Slot(Plate plate)
    {
        plate.Fill(plate.Inset(1, 9), Ink.WithAlpha(46));
        // The blurred line runs along the outer edge and is clipped to the slot, so just its inner
        // side remains and the slot looks sunken.
        plate.Within(plate.Inset(1, 9), () => plate.Line(plate.Inset(0, 9), Ink.WithAlpha(120), 7, blur: 5));
        plate.InCorners(11, () => plate.KeyCorner(Ink.WithAlpha(90), 1.4f));
    }

    /// <summary>
    /// Three strokes on one outline, widest first. Widths of 14, 9 and 6 leave 2.5 of soft glow and
    /// 1.5 of dark rim visible on either side of the bright core; in the reverse order the wide
    /// strokes would cover the narrow ones.
    /// </summary>
    static void Glow(Plate plate, SKPath card, SKColor color)
    {
        plate.Line(card, color, 14, blur: 5);
        plate.Line(card, Mix(color, Ink, 0.35f), 9);
        plate.Line(card, Mix(color, White, 0.45f), 6);
    }

    static void Refused(Plate plate, SKPath card)
    {
        // The veil darkens the card's face, and the cross is drawn after it to stay bright.
        plate.Fill(card, Ink.WithAlpha(120));
        Glow(plate, card, new SKColor(0xFFE8281C));
        plate.At(plate.Bounds.MidX, plate.Bounds.MidY, () =>
        {
            // The strokes are slightly bent and written around the origin, which At moves to the
            // middle of the picture. The paper colour beneath is 5 wider, which leaves a light rim
            // of 2.5.
            var cross = Path("M-34 -36Q0 -4 36 34M34 -36Q4 -2 -36 34");
            plate.Line(cross, Paper, 15, ragged: 0.8f);
            plate.Line(cross, new SKColor(0xFFD8281C), 10, ragged: 0.8f);
        });
    }

    static void TargetCorner(Plate plate)
    {
        // A single bracket with legs of 34; InCorners repeats it for the other corners.
        var corner = Path("M0 34V0H34");
        plate.Line(corner, new SKColor(0xFF35D078), 9, blur: 3);
        plate.Line(corner, new SKColor(0xFF14532F), 7);
        plate.Line(corner, new SKColor(0xFF8CF2B4), 4);
    }

    /// <summary>
    /// The callers pass a circle, a hexagon or a rounded square, so the three costs differ in shape
    /// as well as colour. Shapes stay at least 2 inside the 44 square, which leaves room for the
    /// gilt edge.
    /// </summary>
    static void Badge(Plate plate, SKPath shape, SKColor color)
    {
        plate.Solid(shape, color);
        plate.Gild(shape, 2);
    }
}

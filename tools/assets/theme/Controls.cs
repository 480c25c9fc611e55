/*
 * Paints the parts of the interface that are pressed, filled or chosen. Assets lists every picture
 * with its path and size, and hands the colours to a painter shared by all states of a control, so
 * the plain and the chosen version differ in colour but keep their size and outline. Painters work
 * from back to front: shadow, body, grain, then trim and marks. Many use coordinates fixed for one
 * plate size, so a size in the list can't change without its painter.
 */
using static Sanzhao.AssetTool.Theme.Materials;
using static Sanzhao.AssetTool.Theme.Shapes;

namespace Sanzhao.AssetTool.Theme;

/// <summary>Whatever is pressed, filled or chosen: buttons, tabs, rows, bars, slots and markers.</summary>
sealed class Controls : IAssetSet
{
    /// <summary>
    /// The position in this array is the number in the asset's name, Rarity0 to Rarity3. Reordering
    /// it gives a level another colour under the same name, so add new levels at the end.
    /// </summary>
    static readonly SKColor[] Rarities = [new(0xFFB9B09C), new(0xFF6FA070), new(0xFF5B8DBE), new(0xFF9868B4)];
    static readonly SKColor Ash = new(0xFF7B756C);

    public IEnumerable<Asset> Assets() =>
    [
        Plate.Of("Ui/Button", 220, 64, plate => Button(plate, new SKColor(0xFF4A3F36), Lacquer, Gold)),
        Plate.Of("Ui/ButtonMain", 220, 64, plate => Button(plate, CinnabarLight, CinnabarDeep, GoldLight)),
        Plate.Of("Ui/Tab", 160, 56, plate => Tab(plate, new SKColor(0xFF564A3F), LacquerLight, Gold.Thin(0.6f))),
        Plate.Of("Ui/TabChosen", 160, 56, plate => Tab(plate, CinnabarLight, CinnabarDeep, GoldLight)),
        Plate.Of("Ui/Row", 400, 72, plate => Row(plate, new SKColor(0xFF4A3F36), new SKColor(0xFF2F2823), Gold.Thin(0.7f))),
        Plate.Of("Ui/RowChosen", 400, 72, plate => Row(plate, Cinnabar, new SKColor(0xFF6E1E17), GoldLight)),
        Plate.Of("Ui/RowGrey", 400, 72, plate => Row(plate, new SKColor(0xFF3C3A37), new SKColor(0xFF302E2C), Ash)),
        Plate.Of("Ui/BarTrack", 240, 24, BarTrack),
        Plate.Of("Ui/BarFill", 240, 18, plate => BarFill(plate, SKColors.White, new SKColor(0xFFB4B4B4))),
        Plate.Of("Ui/BarHealth", 240, 18, plate => BarFill(plate, new SKColor(0xFFE2634A), CinnabarDeep)),
        Plate.Of("Ui/BarHunger", 240, 18, plate => BarFill(plate, GoldLight, new SKColor(0xFFA8762A))),
        Plate.Of("Ui/Thumb", 12, 48, plate => plate.ShadeAcross(Box(plate.Inset(1), 5), GoldLight, Gold, GoldDeep)),
        Plate.Of("Ui/Knob", 44, 44, Knob),
        Plate.Of("Ui/Slot", 112, 112, plate => Slot(plate, GoldDeep, Gold, glows: false)),
        Plate.Of("Ui/SlotChosen", 112, 112, plate => Slot(plate, CinnabarLight, GoldLight, glows: true)),
        Plate.Of("Ui/SlotEmpty", 112, 112, EmptySlot),
        .. Rarities.Select((color, level) => Plate.Of($"Ui/Rarity{level}", 112, 112, plate => Rarity(plate, color))),
        Plate.Of("Ui/Diamond", 160, 160, plate => DiamondFrame(plate, LacquerLight, Gold)),
        Plate.Of("Ui/DiamondChosen", 160, 160, plate => DiamondFrame(plate, Cinnabar, GoldLight)),
        Plate.Of("Ui/Medallion", 104, 104, Medallion),
        Plate.Of("Ui/Close", 64, 64, plate => Stud(plate, Cinnabar, () => plate.Line(Of("M22 22 42 42 M42 22 22 42"), PaperLight, 4.2f))),
        Plate.Of("Ui/Question", 64, 64, plate => Stud(plate, LacquerLight, () => QuestionMark(plate))),
        Plate.Of("Ui/ArrowLeft", 64, 64, plate => Stud(plate, LacquerLight, () => plate.Line(Of("M37 20 24 32 37 44"), GoldLight, 4))),
        Plate.Of("Ui/ArrowRight", 64, 64, plate => Stud(plate, LacquerLight, () => plate.Line(Of("M27 20 40 32 27 44"), GoldLight, 4))),
        Plate.Of("Ui/Plus", 64, 64, plate => Stud(plate, LacquerLight, () => plate.Line(Of("M32 20 V44 M20 32 H44"), GoldLight, 4))),
        Plate.Of("Ui/Minus", 64, 64, plate => Stud(plate, LacquerLight, () => plate.Line(Of("M20 32 H44"), GoldLight, 4))),
        Plate.Of("Ui/Tick", 48, 48, plate => plate.Fill(Of("M5 25 Q13 28 19 34 Q29 15 45 5 Q30 23 21 44 Q14 33 5 25Z"), CinnabarLight)),
        Plate.Of("Ui/Crossing", 112, 112, Crossing),
        Plate.Of("Ui/PlotHint", 48, 56, plate => Marker(plate, CinnabarLight, CinnabarDeep, '主')),
        Plate.Of("Ui/PlotHint_Side", 48, 56, plate => Marker(plate, new SKColor(0xFF5585B0), IndigoDeep, '支')),
        Plate.Of("Ui/Glow", 128, 128, plate => plate.Glow(64, 64, 64, SKColors.White, SKColors.White.Thin(0.45f), SKColors.White.Thin(0))),
    ];

    /// <summary>
    /// The face and the inner line are both cut from the plate's bounds, 4 and 8 in, so this
    /// painter follows a change of size.
    /// </summary>
    static void Button(Plate plate, SKColor top, SKColor bottom, SKColor trim)
    {
        var face = Plaque(plate.Inset(4), 9);
        plate.Shadow(face, 1.8f, 0.55f);
        plate.Shade(face, top, bottom);
        plate.Grain(SKColors.Black, 0.16f);
        plate.Line(face, trim, 1.8f);
        plate.Line(Plaque(plate.Inset(8), 8), trim.Thin(0.4f), 0.9f);
    }

    static void Tab(Plate plate, SKColor top, SKColor bottom, SKColor trim)
    {
        // Drawn for 160 by 56 only. The shoulders are stepped and rounded while the foot at 53 is
        // square and flat.
        var face = Of("M3 53 V18 Q3 12 9 12 Q9 3 20 3 H140 Q151 3 151 12 Q157 12 157 18 V53Z");
        plate.Shade(face, top, bottom);
        plate.Grain(SKColors.Black, 0.16f);
        plate.Line(face, trim, 1.6f);
        plate.Line(Of("M8 48 H152"), trim.Thin(0.35f), 0.9f);
    }

    static void Row(Plate plate, SKColor left, SKColor right, SKColor trim)
    {
        var face = Plaque(plate.Inset(2), 6);
        plate.ShadeAcross(face, left, right);
        plate.Grain(SKColors.Black, 0.14f);
        plate.Line(face, trim, 1.4f);
        // The mark is drawn once, measured from a corner of the inset frame, and InCorners repeats
        // it for the others.
        plate.InCorners(plate.Inset(8), () => plate.Line(Of("M0 10 V4 H4 V0 H12"), trim.Thin(0.5f), 1));
    }

    static void BarTrack(Plate plate)
    {
        var groove = Box(plate.Inset(1), 4);
        // Dark above and light below makes the groove look sunken. BarFill is shaded the other
        // way, light above, and so looks raised.
        plate.Shade(groove, new SKColor(0xFF0E0C0B), LacquerLight);
        plate.Line(groove, Gold.Thin(0.85f), 1.3f);
    }

    static void BarFill(Plate plate, SKColor top, SKColor bottom)
    {
        plate.Shade(Box(plate.Bounds, 2), top, bottom);
        // The highlight is 2 high and stops 2 short of either end of a bar 240 wide. A new width
        // in the list needs a new 236 here.
        plate.Fill(Box(2, 2, 236, 2), SKColors.White.Thin(0.28f));
        plate.Grain(SKColors.Black, 0.1f);
    }

    static void Knob(Plate plate)
    {
        plate.Shadow(Disc(22, 22, 17), 1.8f);
        plate.Shade(Disc(22, 22, 17), new SKColor(0xFFD5E8D4), Jade);
        plate.Line(Disc(22, 22, 17), GoldDeep, 1.5f);
        plate.Line(Disc(22, 22, 11), Ink.Thin(0.2f), 1);
        plate.Fill(Disc(22, 22, 5), Cinnabar);
    }

    /// <summary>
    /// Nothing is painted in the middle, so whatever lies under the slot shows through. EmptySlot
    /// and Rarity use the same inset of 4 and corner of 5, which makes them line up with this
    /// frame; change all three together.
    /// </summary>
    static void Slot(Plate plate, SKColor rim, SKColor corners, bool glows)
    {
        var frame = Box(plate.Inset(4), 5);
        // The blurred line goes under the rim, so that only its soft edge shows beside it.
        if (glows)
            plate.Line(frame, GoldLight, 4, 2);
        plate.Line(frame, rim, glows ? 4.5f : 2.4f);
        // The bracket starts at -1.5 because the plain rim, 2.4 wide, reaches 1.2 outside the
        // frame. Starting at 0 would leave a strip of rim showing around the corner.
        plate.InCorners(plate.Inset(4), () => plate.Fill(Of("M-1.5 20 V3 Q-1.5 -1.5 3 -1.5 H20 L16 2.5 H7 Q7 7 2.5 7 V16Z"), corners));
    }

    static void EmptySlot(Plate plate)
    {
        plate.Fill(Box(plate.Inset(4), 5), new SKColor(0xFF6B5B45).Thin(0.2f));
        plate.Line(Diamond(56, 56, 17), Gold.Thin(0.22f), 1.2f);
        plate.Fill(Diamond(56, 56, 6), Gold.Thin(0.2f));
    }

    static void Rarity(Plate plate, SKColor color)
    {
        var ground = Box(plate.Inset(4), 5);
        plate.Fill(ground, color);
        // The paper light fades to nothing 70 from its centre, about as far as the upper corners,
        // so the level's colour stays strongest there and the middle is left pale. Within keeps
        // the light inside the rounded ground.
        plate.Within(ground, () => plate.Glow(56, 52, 70, PaperLight, Paper.Thin(0.72f), Paper.Thin(0)));
        plate.Age(ground, color, 9);
        plate.Grain(Ink, 0.1f);
    }

    static void DiamondFrame(Plate plate, SKColor ground, SKColor trim)
    {
        plate.Shadow(Diamond(80, 80, 75), 2);
        // The fill goes 1 beyond the rim's middle line at 75. Across the slanted side that is only
        // 0.7, less than half the rim's width of 2.2, so the rim hides the fill's edge.
        plate.Fill(Diamond(80, 80, 76), ground);
        plate.Line(Diamond(80, 80, 75), trim, 2.2f);
        plate.Line(Diamond(80, 80, 68), trim.Thin(0.6f), 1);
    }

    static void Medallion(Plate plate)
    {
        plate.Shadow(Disc(52, 52, 46), 2.4f, 0.6f);
        plate.Shade(Disc(52, 52, 47), GoldLight, Gold, GoldDeep);
        // Each smaller disc leaves a ring of the one before: gold from 47 to 44.5, then lacquer
        // down to the paper at 41. Painted in another order, the larger discs would cover the
        // smaller.
        plate.Fill(Disc(52, 52, 44.5f), Lacquer);
        plate.Glow(52, 52, 41, PaperLight, Paper, PaperShade);
        plate.Grain(GoldDeep, 0.12f);
    }

    /// <summary>
    /// The base of the round buttons. The mark comes last so that neither the face nor its ageing
    /// covers it, and it takes no plate, so the caller's lambda must capture the same one. Marks
    /// are drawn for a 64 by 64 plate with its middle at 32, 32.
    /// </summary>
    static void Stud(Plate plate, SKColor face, Action mark)
    {
        plate.Shadow(Disc(32, 32, 27), 2, 0.55f);
        plate.Shade(Disc(32, 32, 28), GoldLight, Gold, GoldDeep);
        plate.Fill(Disc(32, 32, 25.5f), face);
        plate.Age(Disc(32, 32, 25.5f), SKColors.Black.Thin(0.45f), 6);
        mark();
    }

    static void QuestionMark(Plate plate)
    {
        plate.Line(Of("M24 26 C24 15 41 15 40 26 C39 32 32 31 32 38"), GoldLight, 3.8f);
        // The dot's top is at 42.9 and the hook's line ends at 38, which leaves a clear gap even
        // with half the line's width of 3.8 added.
        plate.Fill(Disc(32, 45.5f, 2.6f), GoldLight);
    }

    static void Crossing(Plate plate)
    {
        // Both strokes are filled outlines and not lines, so their width can swell and taper as a
        // brush's does. The wear comes after the second so that it marks both.
        plate.Fill(Of("M14 20 Q20 10 30 16 Q66 50 100 98 Q50 62 14 20Z"), Cinnabar);
        plate.Fill(Of("M86 12 Q98 14 96 26 Q60 66 12 98 Q52 56 86 12Z"), Cinnabar);
        plate.Wear(0.2f, 0.2f, 0.64f);
    }

    static void Marker(Plate plate, SKColor top, SKColor bottom, char character)
    {
        // The large arc of radius 20 joins points 18 apart at height 41, which puts its centre
        // about 17.9 higher, near 23. That is why the character sits at 24, 23; move it if the arc
        // changes.
        var pin = Of("M24 53 L15 41 A20 20 0 1 1 33 41Z");
        plate.Shadow(pin, 1.4f, 0.6f);
        plate.Shade(pin, top, bottom);
        plate.Line(pin, GoldLight, 1.8f);
        plate.Fill(Glyph(character, 24, 23, 29), PaperLight);
    }
}

/*
 * Paints the backgrounds and trims of the interface, each on a plate of fixed size. Assets binds a
 * name and size to a painter, and Scroll, Panel and Inset take their ground or colours as
 * arguments, so that paper and lacquer share one construction. Painters work from back to front,
 * so the order of calls decides what covers what. Some, such as Divider and TopBar, hold
 * coordinates that fit only the size given in Assets, and both must change together.
 */
using static Sanzhao.AssetTool.Theme.Materials;
using static Sanzhao.AssetTool.Theme.Shapes;

namespace Sanzhao.AssetTool.Theme;

/// <summary>The grounds that text stands on: the hand scroll, paper, lacquer and strokes of ink.</summary>
sealed class Panels : IAssetSet
{
    public IEnumerable<Asset> Assets() =>
    [
        Plate.Of("Ui/Scroll", 1640, 836, plate => Scroll(plate, PaperSheet)),
        Plate.Of("Ui/ScrollDark", 1640, 836, plate => Scroll(plate, LacquerSheet)),
        Plate.Of("Ui/Paper", 640, 480, plate => Panel(plate, PaperSheet, Wood.Thin(0.75f))),
        Plate.Of("Ui/Lacquer", 640, 480, plate => Panel(plate, LacquerSheet, Gold)),
        Plate.Of("Ui/PaperInset", 96, 96, plate => Inset(plate, GoldDeep.Thin(0.13f), GoldDeep.Thin(0.4f))),
        Plate.Of("Ui/LacquerInset", 96, 96, plate => Inset(plate, SKColors.Black.Thin(0.3f), Gold.Thin(0.3f))),
        Plate.Of("Ui/Tip", 96, 96, plate => Inset(plate, Lacquer.Thin(0.97f), Gold)),
        Plate.Of("Ui/Stroke", 640, 96, plate => plate.Sweep(plate.Inset(4), Ink, 80)),
        Plate.Of("Ui/NameTag", 180, 48, NameTag),
        Plate.Of("Ui/Plaque", 320, 72, TitlePlaque),
        Plate.Of("Ui/Divider", 480, 16, Divider),
        Plate.Of("Ui/TopBar", 1920, 108, TopBar),
    ];

    /// <summary>
    /// The layer is needed because Grain draws over the whole canvas and marks whatever is painted
    /// there; without it the specks would also land on the shadow and on a scroll's brocade. Grain
    /// comes last to mark the aged edge too.
    /// </summary>
    static void PaperSheet(Plate plate, SKPath sheet) => plate.Layer(() =>
    {
        plate.Shade(sheet, PaperLight, Paper, Paper);
        plate.Age(sheet, Gold.Thin(0.2f), 36);
        plate.Grain(GoldDeep, 0.13f);
    });

    static void LacquerSheet(Plate plate, SKPath sheet) => plate.Layer(() =>
    {
        plate.Shade(sheet, new SKColor(0xFF322A25), new SKColor(0xFF27211D), Lacquer);
        plate.Age(sheet, SKColors.Black.Thin(0.35f), 36);
        plate.Grain(WoodLight, 0.07f);
    });

    static void Panel(Plate plate, Action<Plate, SKPath> ground, SKColor trim)
    {
        var sheet = Box(plate.Inset(4), 3);
        plate.Shadow(sheet, 1.6f);
        ground(plate, sheet);
        plate.Line(sheet, trim, 1.6f);
        Border(plate, plate.Inset(11), trim);
    }

    static void Border(Plate plate, SKRect frame, SKColor color)
    {
        const int Corner = 26;
        plate.InCorners(frame, () => plate.Line(Fret, color.Thin(0.8f), 1.3f));
        // Fret's arms end 26 units from the corner, where these rules take over. Each stops at the
        // middle of its side and meets its mirrored copy: a frame 618 wide gets a rule from 26 to
        // 309.
        var rule = Of($"M{Corner} 0 H{frame.Width / 2} M0 {Corner} V{frame.Height / 2}");
        plate.InCorners(frame, () => plate.Line(rule, color.Thin(0.45f), 0.9f));
    }

    static void Inset(Plate plate, SKColor fill, SKColor edge)
    {
        var shape = Plaque(plate.Inset(1), 6);
        plate.Fill(shape, fill);
        plate.Line(shape, edge, 1.2f);
    }

    /// <summary>
    /// On the 1640 by 836 plate the mount spans x 30 to 1610 and the sheet 56 to 1584. The rollers
    /// come last, centred at 26 and 1614, to cover the mount's side edges.
    /// </summary>
    static void Scroll(Plate plate, Action<Plate, SKPath> ground)
    {
        var mount = SKRect.Inflate(plate.Bounds, -30, -20);
        var sheet = SKRect.Inflate(mount, -26, -20);
        plate.Shadow(Box(mount), 7, 0.55f);
        plate.Within(Box(mount), () => Brocade(plate, mount));
        ground(plate, Box(sheet));
        plate.Line(Box(sheet), Gold, 2);
        Border(plate, SKRect.Inflate(sheet, -8, -8), Gold);
        plate.Moved(26, 0, () => Roller(plate));
        plate.Moved(plate.Bounds.Right - 26, 0, () => Roller(plate));
    }

    static void Brocade(Plate plate, SKRect mount)
    {
        plate.Shade(Box(mount), new SKColor(0xFF3B5266), IndigoDeep);
        for (float x = mount.Left; x < mount.Right + 20; x += 20)
        {
            // Dividing by 39 fits 40 rows: a mount 796 high gives a step of 776 / 39, about 19.9,
            // so the first and last rows touch the edges with their tips.
            for (float y = mount.Top + 10; y < mount.Bottom; y += (mount.Height - 20) / 39)
            {
                plate.Line(Diamond(x, y, 10), GoldLight.Thin(0.2f), 0.7f);
                plate.Fill(Diamond(x, y, 2.5f), GoldLight.Thin(0.4f));
            }
        }
        plate.Line(Box(mount), Ink.Thin(0.7f), 3);
    }

    /// <summary>
    /// Draws around x = 0, so the caller's Moved places the axis. The knobs precede the rolled
    /// cloth, which covers their inner ends.
    /// </summary>
    static void Roller(Plate plate)
    {
        float height = plate.Bounds.Height;
        var rolled = Box(-17, 18, 34, height - 36, 3);
        plate.Fill(Box(-21, 22, 42, height - 44), SKColors.Black.Thin(0.45f), 3);
        foreach (float top in new[] { 1, height - 21 })
            plate.ShadeAcross(Box(-12, top, 24, 20, 5), Ink, Wood, WoodLight, Wood, Ink);
        plate.ShadeAcross(rolled, new SKColor(0xFF16222E), Indigo, new SKColor(0xFF5B7A94), Indigo, IndigoDeep, new SKColor(0xFF121B25));
        // The bands mirror each other: at a height of 836 the wide ones span 15 to 22 and 814 to
        // 821, the thin ones 30 to 32 and 804 to 806.
        foreach (float top in new[] { 15, 30, height - 22, height - 32 })
            plate.ShadeAcross(Box(-18, top, 36, top is 30 || top == height - 32 ? 2 : 7, 1), GoldDeep, Gold, GoldLight, Gold, GoldDeep);
    }

    static void NameTag(Plate plate)
    {
        var tag = Plaque(plate.Inset(4), 7);
        plate.Shadow(tag, 1.8f);
        plate.Shade(tag, LacquerLight.Thin(0.95f), Lacquer.Thin(0.95f));
        plate.Line(Plaque(plate.Inset(7), 6), Gold.Thin(0.85f), 1);
    }

    static void TitlePlaque(Plate plate)
    {
        var board = Plaque(SKRect.Inflate(plate.Bounds, -22, -6), 11);
        // The ears precede the board, which hides their inner ends: the left one reaches x = 26
        // and the board starts at 22. A side of -1 mirrors the drawing for the right.
        foreach (var (x, side) in new[] { (24f, 1f), (plate.Bounds.Right - 24, -1f) })
            plate.Moved(x, 36, () => CloudEar(plate), scaleX: side);
        plate.Shadow(board, 2.5f, 0.6f);
        plate.Shade(board, LacquerLight, Lacquer, Ink);
        plate.Line(board, Gold, 2.4f);
        plate.Line(Plaque(SKRect.Inflate(plate.Bounds, -27, -11), 9), Gold.Thin(0.45f), 1);
    }

    static void CloudEar(Plate plate)
    {
        var ear = Of("M2 -17 C-10 -22 -17 -12 -12 -6 C-17 -6 -20 -2 -22 0 C-20 2 -17 6 -12 6 C-17 12 -10 22 2 17Z");
        plate.Shade(ear, GoldLight, Gold, GoldDeep);
        plate.Line(ear, Ink.Thin(0.7f), 1);
        plate.Line(Of("M-12 -6 C-8 -3 -4 -7 -6 -10 M-12 6 C-8 3 -4 7 -6 10"), Ink.Thin(0.6f), 1);
    }

    static void Divider(Plate plate)
    {
        plate.ShadeAcross(Box(0, 7.3f, 226, 1.4f), Gold.Thin(0), Gold, Gold);
        plate.ShadeAcross(Box(254, 7.3f, 226, 1.4f), Gold, Gold, Gold.Thin(0));
        plate.Line(Diamond(240, 8, 6), Gold, 1.2f);
        plate.Fill(Diamond(240, 8, 2.6f), Gold);
    }

    static void TopBar(Plate plate)
    {
        // The beam overhangs the plate by 20 at the top and sides, so only its lower edge shows,
        // with 16 units below it for the shadow.
        var beam = Box(-20, -20, 1960, 112);
        plate.Shadow(beam, 5, 0.4f);
        plate.Layer(() =>
        {
            plate.Shade(beam, Ink, Lacquer, new SKColor(0xFF322A25));
            plate.Grain(WoodLight, 0.08f);
        });
        plate.ShadeAcross(Box(0, 90, 1920, 2.4f), GoldDeep, GoldLight, Gold, GoldLight, GoldDeep);
        plate.Fill(Box(0, 86, 1920, 0.8f), Gold.Thin(0.4f));
    }
}

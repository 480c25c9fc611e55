/*
 * Paints the lettered and stamped pictures, each on a plate of its own size. Assets pairs a path
 * and a size with a painter, and the painters share three helpers: Brushwork inks characters and
 * wears them, Spatter throws drops beside them, and Seal stamps a red block. Painting runs from
 * back to front, so the order of calls decides what covers what. Most coordinates are fixed for
 * the plate's size, and a new size in Assets needs new numbers in the painter.
 */
using static Sanzhao.AssetTool.Theme.Materials;
using static Sanzhao.AssetTool.Theme.Shapes;

namespace Sanzhao.AssetTool.Theme;

/// <summary>The pieces that are written or stamped: the game's name, its seal, the defeat title and the window's icon.</summary>
sealed class Calligraphy : IAssetSet
{
    public IEnumerable<Asset> Assets() =>
    [
        Plate.Of("Ui/Title", 760, 460, Title),
        Plate.Of("Ui/TitleRing", 640, 640, Ring),
        Plate.Of("Ui/Defeat", 420, 420, Defeat),
        Plate.Of("Ui/Seal", 96, 96, plate => Seal(plate, plate.Inset(4), "")),
        Plate.Of("Ui/DayTag", 150, 112, DayTag),
        Plate.Of("Ui/AppIcon", 128, 128, AppIcon),
    ];

    static void Title(Plate plate)
    {
        // Joined into one path, the two characters get a single halo and a single outline, with no
        // doubled edge where they meet.
        var name = Glyph('三', 180, 190, 340).Op(Glyph('招', 515, 245, 380), SKPathOp.Union);
        plate.Line(name, PaperLight.Thin(0.7f), 26, 18);
        Brushwork(plate, name, Ink);
        Spatter(plate, new SKRect(560, 40, 720, 170), Ink);
        Seal(plate, SKRect.Create(694, 300, 58, 112), "江湖");
    }

    static void Brushwork(Plate plate, SKPath characters, SKColor color)
    {
        plate.Line(characters, color.Thin(0.3f), 6, 3.5f);
        // The layer keeps the wear to the ink painted inside it. The soft edge drawn before it
        // stays whole.
        plate.Layer(() =>
        {
            plate.Fill(characters, color);
            plate.Line(characters, color, 3);
            // The unequal 0.012 and 0.32 stretch this wear into streaks, and the move by nothing
            // is there just for the turn that slants them. The next wear has equal figures and so
            // no direction.
            plate.Moved(0, 0, () => plate.Wear(0.012f, 0.32f, 0.665f), turn: -9);
            plate.Wear(0.22f, 0.22f, 0.73f);
        });
    }

    static void Spatter(Plate plate, SKRect area, SKColor color)
    {
        for (int drop = 0; drop < 16; drop++)
        {
            // Cubing makes small drops common: the radius runs from about 1.2 to 6.8, but the
            // middle draw of 0.7 gives only 2.9. The same share moves a drop right and up, so the
            // spray rises across the area, and the 24 either way may carry it outside.
            float along = plate.Between(0.3f, 1), radius = MathF.Pow(plate.Between(0.4f, 1), 3) * 6 + 0.8f;
            float y = area.Bottom - area.Height * along + plate.Between(-24, 24);
            plate.Fill(Oval(area.Left + area.Width * along, y, radius * 1.15f, radius), color.Thin(plate.Between(0.55f, 1)));
        }
    }

    static void Seal(Plate plate, SKRect face, string characters) => plate.Layer(() =>
    {
        plate.Fill(Box(face, 7), Cinnabar);
        plate.Line(Box(SKRect.Inflate(face, -4, -4), 4), PaperLight.Thin(0.85f), 1.2f);
        // Characters share the height left after a margin of 7 at each end. A face 112 high with
        // two characters gives a step of 49 and centres 31.5 and 80.5 below the top. Math.Max
        // avoids a division by zero for an empty text, which draws no character.
        float step = (face.Height - 14) / Math.Max(1, characters.Length);
        foreach (var (index, character) in characters.Index())
            plate.Fill(Glyph(character, face.MidX, face.Top + 7 + step * (index + 0.5f), face.Width * 0.82f), PaperLight);
        plate.Wear(0.3f, 0.3f, 0.68f);
    });

    /// <summary>A circle drawn in one breath: the hairs part and give out before it closes.</summary>
    static void Ring(Plate plate)
    {
        var centre = new SKPoint(plate.Bounds.MidX, plate.Bounds.MidY);
        for (float across = -1; across <= 1; across += 0.012f)
        {
            float start = 2.2f + across * across * 0.1f + plate.Between(0, 0.04f);
            // A hair covers between 4.1 and 5.9 radians, less than the 6.28 of a full turn, so the
            // ring stays open however the draws fall.
            float length = 5.9f - plate.Between(0, 1.3f) - 0.5f * MathF.Abs(MathF.Sin(across * 9));
            var points = Enumerable.Range(0, 121).Select(step =>
            {
                // The band tapers along the stroke: the outermost hairs start 34 from the middle
                // radius and are about 19 from it after 5.9 radians. The sine makes the circle
                // slightly uneven. The widest reach is 313, inside the plate's half width of 320.
                float angle = start + length * step / 120, radius = 274 + across * (34 - (angle - start) * 2.6f) + 5 * MathF.Sin(angle * 2);
                return $"{centre.X + radius * MathF.Cos(angle)} {centre.Y + radius * MathF.Sin(angle)}";
            });
            plate.Line(Of("M" + string.Join(' ', points)), SKColors.White.Thin(plate.Between(0.25f, 0.7f)), plate.Between(0.5f, 1.5f));
        }
    }

    static void Defeat(Plate plate)
    {
        plate.Glow(210, 210, 208, CinnabarDeep.Thin(0.45f), CinnabarDeep.Thin(0.15f), CinnabarDeep.Thin(0));
        Brushwork(plate, Glyph('败', 210, 210, 340), new SKColor(0xFFC9402E));
        Spatter(plate, new SKRect(270, 50, 400, 170), Cinnabar);
    }

    static void DayTag(Plate plate)
    {
        // The banner starts above the plate at -4, so its top outline falls out of view and the
        // tag seems to hang from the edge.
        var banner = Of("M8 -4 H142 V90 L75 104 8 90Z");
        plate.Shadow(banner, 2.4f, 0.6f);
        plate.Shade(banner, CinnabarDeep, Cinnabar, Cinnabar);
        plate.Grain(SKColors.Black, 0.18f);
        plate.Line(banner, Gold, 2);
        plate.Line(Of("M14 -4 V85 L75 98 136 85 V-4"), GoldLight.Thin(0.5f), 1);
        plate.Fill(Diamond(75, 87, 4), GoldLight);
    }

    static void AppIcon(Plate plate)
    {
        plate.Shade(Box(plate.Inset(4), 20), CinnabarLight, CinnabarDeep);
        plate.Line(Box(plate.Inset(11), 14), PaperLight, 2.5f);
        var character = Glyph('招', 64, 64, 98);
        plate.Fill(character, PaperLight);
        plate.Line(character, PaperLight, 1.6f);
    }
}

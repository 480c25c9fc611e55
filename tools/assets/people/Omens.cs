/*
 * Paints the backdrop of one omen from shared motifs, a brushed ring, rising plumes and scattered
 * motes, or from shapes that belong to that omen alone. Paint is the entry, and it lays the large
 * motif before the motes so that the small things sit on top. Heights are negative, since y grows
 * downwards from the ground, and random shifts come from the painting's own Chance.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

/// <summary>What gathers behind a boss in battle, so that nobody takes him for one of his men.</summary>
public enum Omen { Unmarked, Coins, Miasma, Waves, Embers, Petals, Bolts, Banner, Shade, Gale }

/// <summary>Paints an omen behind a fighter who stands at the origin.</summary>
sealed class Omens(Pen pen, SKColor accent)
{
    /// <summary>
    /// Rings, motes and bolts are placed around this point; plumes, waves and the banner are not,
    /// and stay put if it moves.
    /// </summary>
    static readonly SKPoint Heart = new(-20, -330);
    static readonly SKColor Venom = new(0xFF7C9C34), Flame = new(0xFFE8792C), Blossom = new(0xFFDC7C90);

    Painting Painting => pen.Painting;
    Chance Chance => Painting.Chance;

    /// <summary>
    /// Unmarked has no case, so nothing is drawn for it.
    /// </summary>
    public void Paint(Omen omen)
    {
        switch (omen)
        {
            case Omen.Coins:
                Ring(Palette.Gold);
                // The inner square runs against the direction of the circle, which keeps it open
                // as a hole under the nonzero winding rule.
                Strew(11, () => pen.Flat("M-15,0a15,15 0 1 0 30,0a15,15 0 1 0 -30,0Z M-5,-5h10v10h-10Z", Palette.Gold));
                break;
            case Omen.Miasma:
                Plumes(Venom.Thin(0.62f));
                Strew(14, () => pen.Line(Shape.Oval(0, 0, 8, 8), 3, Pen.Darker(Venom), Taper.Even));
                break;
            case Omen.Waves:
                // The tall wave goes down first, so the one half its size breaks in front of it.
                Wave(-70, 1.25f);
                Wave(-40, 0.62f);
                break;
            case Omen.Embers:
                Plumes(Palette.Ink.Thin(0.4f));
                Strew(9, () => pen.Form("M0,26 Q-26,8 -8,-16 Q-6,-2 2,-34 Q30,6 0,26Z", Flame, shade: 0.1f));
                break;
            case Omen.Petals:
                Ring(Blossom);
                Strew(30, () => pen.Fill("M0,-13 Q15,0 0,13 Q-11,0 0,-13Z", Blossom.Mix(accent, Chance.Next())));
                break;
            case Omen.Bolts:
                // Twelve bolts, 20 degrees apart, fan over the top of a point at (0, -300). Both
                // ends dip 20 degrees below level, and the underside stays open.
                for (float angle = -200; angle <= 20; angle += 20)
                {
                    using (pen.At(Heart.Plus(20, 30), angle))
                    {
                        pen.Rod("M130,0 H216", 4, Pen.Wood);
                        pen.Flat("M212,-8 L244,0 L212,8Z", Pen.Steel);
                        pen.Flat("M122,-10 L150,0 L122,10Z", accent);
                    }
                }
                break;
            case Omen.Banner:
                pen.Rod("M-60,-200 L-130,-600", 9, Pen.Leather);
                pen.Form("M-128,-584 Q-200,-600 -290,-540 L-256,-510 L-284,-466 L-244,-446 L-256,-394 Q-180,-440 -100,-424Z", accent,
                    () => pen.Band("M-140,-590 L-112,-420 M-286,-540 L-240,-506 L-268,-466 L-230,-446 L-250,-394", 26, Palette.Gold));
                break;
            case Omen.Shade:
                Plumes(accent.Mix(Palette.Ink, 0.25f).Thin(0.6f));
                Ring(accent);
                break;
            case Omen.Gale:
                Ring(Palette.Ink);
                Strew(16, () => Painting.Dab(0, 0, 46, 8, 0, accent));
                break;
        }
    }

    /// <summary>One sweep of a dry brush, nearly closed.</summary>
    void Ring(SKColor colour) =>
        pen.Band(Through([.. Enumerable.Range(0, 12).Select(step => Heart + Toward(110 + step * 29, 226 - step * 2))]),
        44, colour.Thin(0.62f), 0.85f, Taper.Tail);

    void Plumes(SKColor colour)
    {
        for (float x = -190; x <= 170; x += 72)
        {
            // The middle plumes rise highest: before the random shift, the one at x = -46 tops out
            // near -583 and the one at -190 only at -468. Their feet are drawn in to 0.4 of x, so
            // the plumes spread as they climb.
            float top = Math.Abs(x) * 0.8f - 620 + Chance.Spread(30), sway = Chance.Range(26, 46);
            var rise = Tube([new(x * 0.4f, -40), new(x - sway, top * 0.35f), new(x + sway, top * 0.6f), new(x - sway, top * 0.85f),
                new(x, top)], 8, 34, 38, 22, 2);
            Painting.Wash(rise, colour, bleed: 5, rim: 0.7f, mottle: 1.2f);
        }
    }

    void Wave(float x, float scale)
    {
        using var frame = pen.At(new(x, 0), 0, scale);
        Shape crest = "M-170,-10 Q-210,-300 -70,-430 Q40,-510 130,-420 Q60,-440 20,-380 Q-50,-220 150,-10Z";
        Painting.Wash(crest, Palette.RiverBlue.Thin(0.85f), bleed: 2, rim: 0.8f, Washes.Fade(-360, 20), mottle: 0.9f);
        pen.Line("M-150,-100 Q-160,-320 -40,-420 M-110,-90 Q-130,-290 -20,-400 M-60,-70 Q-100,-240 -10,-360", 3, Palette.Indigo);
        pen.Fur("M-110,-390 Q10,-510 126,-426", 30, 10, Palette.White);
    }

    void Strew(int count, Action mote)
    {
        for (int index = 0; index < count; index++)
        {
            // Even slots, 40 degrees each for nine motes, keep them from bunching in spite of the
            // random shift. The frame closes before the next pass, so turns and scales don't pile
            // up and each mote draws around its own origin.
            using (pen.At(Heart + Toward(index * 360f / count + Chance.Spread(10), Chance.Range(170, 245)), Chance.Spread(50),
                Chance.Range(0.7f, 1.2f)))
                mote();
        }
    }
}

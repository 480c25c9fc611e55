/*
 * Paints two pictures for the crafting bench, a brick stove and a bronze furnace, on one common
 * stage. Hearth sets the scale, the ground shadow and the steam, then calls the painter it was
 * given. Both painters build their objects from Solid, which hides what is behind it, so the order
 * of calls is the order of depth. Embers puts the same fire at 280, 380 in either picture, and
 * things stand on the ground at 398.
 */
namespace Sanzhao.AssetTool.Theme;

/// <summary>The kitchen stove and the medicine furnace of the crafting bench. Each has its fire low in the middle.</summary>
sealed class Hearths : IAssetSet
{
    /// <summary>
    /// Mixed once, so that the furnace's legs, handles, belly and lid are of one metal and differ
    /// only in how thin the colour is laid.
    /// </summary>
    static readonly SKColor Ink = Palette.Ink, Bronze = Palette.SpringGreen.Mix(Palette.Indigo, 0.45f);

    public IEnumerable<Asset> Assets() => [Hearth("Stove", Stove), Hearth("Furnace", Furnace)];

    static Asset Hearth(string name, Action<Painting> paint) => Painting.Asset($"Ui/{name}.webp", 1120, 840, painting =>
    {
        // Everything is drawn at half size: the picture of 1120 by 840 is a space of 560 by 420
        // with its middle at 280. The scale holds until the lambda ends, so it covers the
        // painter's work too.
        using var zoom = painting.At(0, 0, 2);
        painting.Fill(Shape.Oval(280, 398, 230, 10), Ink.Thin(0.22f), blur: 6);
        // Steam comes before the painter, so that the vessel hides the lower ends of the wisps.
        Steam(painting);
        paint(painting);
    });

    static void Solid(Painting painting, Shape shape, SKColor colour, float outline = 3)
    {
        // The washes are mostly thinned colours, and without this ground of paper the shapes
        // behind would show through them.
        painting.Fill(shape, Palette.Paper);
        painting.Wash(shape, colour, bleed: 0.6f);
        painting.Stroke(shape, outline, Ink, 0.2f, Taper.Even);
    }

    static void Steam(Painting painting)
    {
        foreach (bool mirror in new[] { false, true })
        {
            // The origin moves to the middle line, so x now means the distance from it: 70 lands
            // at 350, and at 210 when mirrored.
            using var side = painting.At(280, 0, mirror: mirror);
            painting.Stroke("M70 178C110 150 76 126 104 100S140 56 112 30", 9, Ink.Thin(0.2f), 0.6f);
            painting.Stroke("M100 182C140 164 120 138 150 118S176 92 166 76", 6, Ink.Thin(0.14f), 0.6f);
        }
    }

    static void Stove(Painting painting)
    {
        Shape body = "M132 262H428L440 398H120Z";
        Solid(painting, body, Palette.DuskRed.Thin(0.6f));
        // The brick lines run straight from 120 to 440, and this clip trims them to the sloping
        // sides of the body.
        using (painting.Inside(body))
        {
            for (int course = 0; course < 5; course++)
            {
                float top = 266 + course * 27;
                painting.Stroke(Shape.Line(120, top + 27, 440, top + 27), 1.8f, Ink.Thin(0.55f), 0.4f, Taper.Even);
                // Odd courses start 28 further on, half a brick of 56, so that joints never stand
                // above one another. Five courses of 27 from 266 reach 401, just past the foot at
                // 398.
                for (float x = 150 + course % 2 * 28; x < 440; x += 56)
                    painting.Stroke(Shape.Line(x, top + 2, x + 1, top + 26), 1.8f, Ink.Thin(0.55f), 0.3f, Taper.Even);
            }
        }
        Shape mouth = "M214 398V350C214 288 346 288 346 350V398Z";
        Solid(painting, mouth, Ink.Thin(0.95f), 4);
        // The fire must follow the mouth, whose paper ground would cover it.
        Embers(painting);
        Solid(painting, "M146 196C156 276 404 276 414 196Z", Ink.Thin(0.85f));
        // The slab spans 244 to 268 and covers the pan's bottom, which hangs to about 256, so the
        // pan seems sunk into it. The rim and its filling follow, on top.
        Solid(painting, "M112 244H448L452 268H108Z", Palette.MoonGrey.Thin(0.55f));
        painting.Stroke("M150 200C116 176 112 214 152 214M410 200C444 176 448 214 408 214", 6, Ink, 0.1f, Taper.Even);
        Solid(painting, Shape.Oval(280, 196, 136, 24), Ink.Thin(0.7f), 4);
        Solid(painting, Shape.Oval(280, 201, 112, 15), Palette.Ochre.Thin(0.8f), 1.5f);
        painting.Stroke(Shape.Line(330, 200, 452, 132), 8, Palette.Umber, 0.15f, Taper.Even);
        // The upper one is last in the array, so it overlaps the two it rests on.
        foreach (var (x, y) in new[] { (470f, 380f), (506f, 381f), (488f, 349f) })
        {
            Solid(painting, Shape.Oval(x, y, 18, 17), Palette.Ochre.Thin(0.7f), 2.5f);
            painting.Stroke(Shape.Oval(x, y, 8, 7), 1.5f, Palette.Umber, 0.3f, Taper.Even);
        }
        Solid(painting, "M48 312H88L86 324C116 340 110 388 92 398H44C26 388 20 340 50 324Z", Palette.Umber.Thin(0.85f));
        Solid(painting, "M68 340L86 360L68 380L50 360Z", Palette.Cinnabar, 1.2f);
    }

    static void Furnace(Painting painting)
    {
        Embers(painting);
        // Legs and handles are painted before the belly, which then hides the ends where they join
        // it.
        foreach (bool mirror in new[] { false, true })
        {
            using var side = painting.At(280, 0, mirror: mirror);
            Solid(painting, "M56 322L100 296C124 330 96 360 108 384L122 398H84C76 370 82 346 56 322Z", Bronze);
            Solid(painting, "M108 236C150 232 134 182 150 164H176C158 196 176 256 112 262Z", Bronze);
        }
        Shape belly = "M176 216C136 270 176 338 280 338S424 270 384 216Z";
        Solid(painting, belly, Bronze.Thin(0.9f), 4);
        using (painting.Inside(belly))
        {
            painting.Wash(Shape.Box(150, 270, 260, 70), Ink.Thin(0.5f), fade: Washes.Fade(338, 280));
            painting.Stroke("M160 232Q280 250 400 232M156 268Q280 288 404 268", 2.5f, Palette.Gold, 0.2f, Taper.Even);
            for (int x = 170; x < 390; x += 28)
            {
                // The row of frets sags with the gold bands above and below it. The 9 is about
                // half a fret's width: the first, at 170, sits at 260.9, and the one at 254, near
                // the middle, at 267.8.
                float y = 268 - MathF.Pow((x + 9 - 280) / 38f, 2);
                var fret = Shape.Line(x, y + 2, x, y - 18, x + 19, y - 18, x + 19, y - 2, x + 8, y - 2, x + 8, y - 10);
                painting.Stroke(fret, 2, Palette.Gold, 0, Taper.Even);
            }
        }
        Solid(painting, "M186 204C200 158 360 158 374 204Z", Bronze.Thin(0.7f));
        foreach (float x in new[] { 236f, 280f, 324f })
            painting.Fill(Shape.Oval(x, 188, 9, 5), Ink.Thin(0.85f));
        Solid(painting, Shape.Oval(280, 160, 13, 11), Palette.Gold);
        // The collar from 202 to 220 comes after both lid and belly and hides the gap between the
        // lid's foot at 204 and the belly's top at 216.
        Solid(painting, "M164 202H396L390 220H170Z", Palette.Gold.Thin(0.85f));
        Solid(painting, "M66 290H78V300C98 308 94 330 84 336C120 350 112 398 72 398S24 350 60 336C50 330 46 308 66 300Z", Palette.Ochre);
        painting.Stroke("M58 336H86M84 336C100 336 104 350 112 362", 4, Palette.Cinnabar, 0.1f);
        // The rod goes first, so that the bowl, whose rim is at 354, hides its lower end at 366.
        painting.Stroke(Shape.Line(482, 366, 520, 308), 12, Palette.Umber, 0.1f, Taper.Even);
        Solid(painting, "M440 354H528C528 376 514 386 504 388L508 398H460L464 388C454 386 440 376 440 354Z", Palette.MoonGrey.Thin(0.6f));
    }

    /// <summary>
    /// Glow, crossed logs and sparks are laid in that order. The caller chooses the moment: the
    /// furnace lights it first of all, the stove only after its mouth is painted.
    /// </summary>
    static void Embers(Painting painting)
    {
        painting.Fill(Shape.Oval(280, 380, 44, 16), Palette.Cinnabar.Thin(0.8f), blur: 9);
        painting.Stroke("M232 392L312 370M328 392L250 370", 11, Palette.Umber, 0.15f, Taper.Even);
        painting.Splatter(280, 380, 28, 12, 3, Palette.Gold);
    }
}

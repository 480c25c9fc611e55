/*
 * Draws the icons on tiles of 100 by 100 units, each in its own method. Assets binds a method to a
 * name, and Icon hands it a Pen around a new Plate. The method calls Part for filled, outlined
 * pieces and Mark for open lines, and uses the Plate itself where no ink outline is wanted. Later
 * calls cover earlier ones, so their order is the depth of the picture, and many joints rely on
 * being covered.
 */
using static Sanzhao.AssetTool.Theme.Materials;
using static Sanzhao.AssetTool.Theme.Shapes;

namespace Sanzhao.AssetTool.Theme;

/// <summary>The icons of the map's bars, each outlined in ink around light colours so that it reads on paper and on lacquer.</summary>
sealed class Symbols : IAssetSet
{
    const float Side = 100;

    static readonly SKColor Skin = new(0xFFF0D5B4), Bronze = new(0xFF8C9A7E), Cloth = new(0xFF5F84A6);

    public IEnumerable<Asset> Assets() =>
    [
        Icon("背包", Bundle), Icon("人物", Wanderer), Icon("制作", Cauldron), Icon("修习", Meditation), Icon("奇遇", Lantern),
        Icon("日志", Journal), Icon("睡觉", Moon), Icon("武学", Manual), Icon("气血", Blood), Icon("饱腹", RiceBowl),
        Icon("内力", InnerForce), Icon("体力", Fist), Icon("行动", Boot), Icon("金钱", Coin), Icon("系统", Gear),
        Icon("药效", Gourd), Icon("攻击", Sword), Icon("防御", Guard), Plate.Of("Ui/Lock", Side, Side, plate => Lock(new Pen(plate))),
    ];

    /// <summary>
    /// The name becomes part of the path, as in Ui/Icon/背包.webp, so renaming an icon moves its
    /// file. Plate doubles the canvas units, which makes a tile 200 by 200 pixels.
    /// </summary>
    static Asset Icon(string name, Action<Pen> draw) => Plate.Of($"Ui/Icon/{name}", Side, Side, plate => draw(new Pen(plate)));

    static void Bundle(Pen pen)
    {
        pen.Part("M50 32 C38 12 22 10 18 18 C20 30 34 38 50 36Z M50 32 C60 10 78 8 83 17 C80 30 66 38 50 36Z", Cloth);
        pen.Part("M44 36 C20 42 8 60 13 75 C18 90 82 90 87 75 C92 60 80 42 56 36Z", Cloth);
        pen.Mark("M45 40 C38 54 28 62 14 68 M55 40 C60 58 70 68 84 78 M50 60 C44 70 38 78 30 84");
        foreach (var (x, y) in new[] { (27, 54), (52, 76), (73, 56), (36, 69), (66, 79) })
            pen.Plate.Fill(Diamond(x, y, 3.2f), PaperLight);
        pen.Part(Oval(50, 35, 9, 7.5f), Cinnabar);
    }

    static void Wanderer(Pen pen)
    {
        pen.Part("M72 72 84 46 90 49 79 76Z", Wood);
        pen.Part("M78 53 92 59 90 63 76 57Z", Gold);
        pen.Part("M14 92 C15 74 28 68 41 63 H59 C72 68 85 74 86 92Z", Cloth);
        pen.Part("M41 62 50 73 59 62 64 66 43 92 H35 L46 78 36 66Z", PaperLight);
        pen.Part("M36 38 C34 56 42 67 50 67 C58 67 66 56 64 38Z", Skin);
        pen.Mark("M41 51 46 52 M54 52 59 51");
        // The hat comes after the face to cover its flat top; the brim sags to about y = 46.5 in
        // the middle, just above the eyes at 51.
        pen.Part("M50 10 C62 22 78 32 94 39 C70 49 30 49 6 39 C22 32 38 22 50 10Z", GoldLight);
        pen.Mark("M50 12 30 44 M50 12 V46 M50 12 70 44", 1.2f);
    }

    static void Cauldron(Pen pen)
    {
        pen.Mark("M42 28 C34 20 48 16 42 7 M57 28 C50 21 63 17 57 9", 3, Cloth);
        // Legs and handles precede the belly and the rim, which hide where they join: the handles
        // run down to 38 and the rim starts at 35.
        pen.Part("M26 66 20 91 H28 L38 72Z M74 66 80 91 H72 L62 72Z", Bronze);
        pen.Part("M17 38 V22 H30 V38 H26 V27 H21 V38Z M70 38 V22 H83 V38 H79 V27 H74 V38Z", Gold);
        pen.Part("M17 42 C12 82 88 82 83 42Z", Bronze);
        pen.Part(Box(11, 35, 78, 9, 3), Gold);
        pen.Mark("M26 58 V51 H36 V58 H45 V51 H55 V58 H64 V51 H74 V58", 2, GoldLight);
        pen.Part("M50 70 C58 78 63 84 59 91 C56 96 43 96 41 90 C39 85 43 82 44 78 L47 82 C49 78 48 74 50 70Z", CinnabarLight);
    }

    static void Meditation(Pen pen)
    {
        pen.Plate.Fill(Disc(50, 42, 33), GoldLight.Thin(0.75f));
        pen.Plate.Line(Disc(50, 42, 33), Cinnabar, 2);
        pen.Part("M10 84 C12 70 32 68 50 70 C68 68 88 70 90 84 C74 93 26 93 10 84Z", Indigo);
        pen.Part("M43 41 C30 44 26 56 21 70 C30 78 70 78 79 70 C74 56 70 44 57 41Z", PaperLight);
        pen.Mark("M44 42 53 54 M56 42 44 62 M35 55 34 65 46 70 M65 55 66 65 54 70");
        pen.Part(Oval(50, 71, 6, 4), Skin);
        pen.Part(Disc(50, 15, 4.5f), Ink);
        pen.Part(Oval(50, 31, 9.5f, 11), Skin);
        pen.Part("M40 30 C38 16 62 16 60 30 C56 24 44 24 40 30Z", Ink);
    }

    static void Lantern(Pen pen)
    {
        pen.Mark("M10 20 Q40 6 62 9 M54 9 V21", 3.4f, Wood);
        pen.Part("M50 76 46 95 H62 L58 76Z", Gold);
        pen.Part(Box(42, 19, 24, 60, 2), Gold);
        pen.Part(Oval(54, 49, 31, 25), CinnabarLight);
        // The glow lies between the red ball and the ribs, so the ribs stay dark on it. Its radius
        // of 22 keeps it inside the ball, which reaches 31 across and 25 down.
        pen.Plate.Glow(54, 49, 22, GoldLight.Thin(0.9f), GoldLight.Thin(0));
        pen.Mark("M47 25 C28 36 28 62 47 73 M61 25 C80 36 80 62 61 73 M52 24 C44 38 44 60 52 74 M56 24 C64 38 64 60 56 74", 1.3f);
    }

    static void Journal(Pen pen)
    {
        pen.Part("M20 24 H78 V80 H20Z", PaperLight);
        pen.Mark("M33 34 V68 M42 34 V58 M51 34 V70 M60 34 V52", 2.4f);
        pen.Part(Box(11, 17, 12, 70, 4), Cloth);
        pen.Part(Box(75, 17, 12, 70, 4), Cloth);
        pen.Part("M87 5 93 9 68 53 62 49Z", WoodLight);
        pen.Part("M62 49 68 53 C68 62 62 67 55 71 C55 63 55 55 62 49Z", Cinnabar);
    }

    static void Moon(Pen pen)
    {
        pen.Part("M56 9 C18 10 4 56 32 76 C52 90 80 80 87 58 C58 72 30 38 56 9Z", GoldLight);
        pen.Part("M34 88 C22 88 22 73 34 73 C34 60 52 58 57 68 C66 62 78 68 75 77 C84 75 90 82 95 87Z", IndigoLight);
        pen.Mark("M34 73 C42 72 45 80 39 81 M57 68 C60 74 55 79 51 76", 1.8f);
        pen.Part("M74 18 77 27 86 30 77 33 74 42 71 33 62 30 71 27Z", PaperLight, 1.6f);
    }

    static void Manual(Pen pen)
    {
        pen.Part("M24 14 H82 V90 H24Z", PaperLight);
        pen.Part("M18 9 H77 V85 H18Z", Cloth);
        pen.Mark("M67 10 V84 M67 22 H76 M67 39 H76 M67 56 H76 M67 73 H76", 1.8f, PaperLight);
        pen.Part(Box(25, 16, 26, 44), PaperLight, 1.6f);
        // Skips Part, whose ink outline would thicken the strokes of the character.
        pen.Plate.Fill(Glyph('武', 38, 37, 27), Ink);
    }

    static void Blood(Pen pen)
    {
        pen.Part("M50 6 C58 28 80 44 80 64 C80 102 20 102 20 64 C20 44 42 28 50 6Z", new SKColor(0xFFDE5340));
        pen.Mark("M32 62 C31 72 36 79 44 81", 4.5f, PaperLight.Thin(0.8f));
    }

    static void RiceBowl(Pen pen)
    {
        pen.Mark("M58 36 86 8 M64 40 94 17", 4, WoodLight);
        pen.Part("M17 50 C14 36 26 32 30 31 C34 20 50 20 55 25 C66 20 76 30 74 36 C82 38 85 44 83 50Z", PaperLight);
        pen.Part("M36 78 H64 V90 H36Z", Gold);
        pen.Part("M8 48 H92 C90 94 10 94 8 48Z", GoldLight);
        pen.Mark("M14 59 H86", 3.4f, Cinnabar);
    }

    static void InnerForce(Pen pen)
    {
        pen.Part(Disc(50, 50, 41), PaperLight);
        // The outer arc follows the right half of the disc. Two arcs of half its radius, 20.5,
        // return through the centre with opposite sweeps, so blue bulges left below and gives way
        // above. The dots sit at their centres, 50 - 20.5 = 29.5 and 50 + 20.5 = 70.5.
        pen.Part("M50 9 A41 41 0 0 1 50 91 A20.5 20.5 0 0 1 50 50 A20.5 20.5 0 0 0 50 9Z", new SKColor(0xFF5B93C4));
        pen.Plate.Fill(Disc(50, 29.5f, 6.5f), new SKColor(0xFF4678A6));
        pen.Plate.Fill(Disc(50, 70.5f, 6.5f), PaperLight);
    }

    static void Fist(Pen pen)
    {
        pen.Part("M18 38 H84 C88 56 78 68 68 74 H34 C22 66 16 54 18 38Z", Skin);
        // Four fingers of 17 units fill x 17 to 85. The distance from 1.4 sets their tops at 17.2,
        // 14.2, 14.8 and 17.8, so the second stands highest; the thumb is painted later, across
        // the first ones.
        for (int finger = 0; finger < 4; finger++)
            pen.Part(Box(17 + finger * 17, 13 + Math.Abs(finger - 1.4f) * 3, 17, 33, 8), Skin);
        pen.Part("M14 44 C22 36 44 38 56 42 C62 48 56 55 48 54 L38 54 C40 60 36 66 30 68 C20 62 12 54 14 44Z", Skin);
        pen.Part(Box(29, 72, 44, 21, 3), Jade);
        pen.Mark("M30 84 72 78", 1.8f);
    }

    static void Boot(Pen pen)
    {
        pen.Part("M24 14 H58 C56 34 54 48 60 56 C68 64 80 64 90 56 C94 68 88 78 80 80 H20 C16 62 28 46 24 14Z", IndigoLight);
        pen.Part("M18 78 H76 C84 78 90 72 92 66 C94 82 86 90 76 90 H18Z", PaperLight);
        pen.Part(Box(20, 9, 42, 12, 3), PaperLight);
        pen.Mark("M26 32 55 42 M25 48 56 30", 2.2f);
    }

    static void Coin(Pen pen)
    {
        pen.Part(Disc(50, 50, 42), GoldLight);
        pen.Plate.Line(Disc(50, 50, 34), GoldDeep, 2);
        pen.Part(Box(39, 39, 22, 22), Lacquer);
        pen.Mark("M45 27 H55 M45 73 H55 M27 45 V55 M73 45 V55", 4, GoldDeep);
    }

    static void Gear(Pen pen)
    {
        var wheel = Disc(50, 50, 31);
        // The teeth are joined to the wheel before painting, so that Part draws one outline and no
        // lines across their feet. The feet must start inside the wheel for this: their corners
        // are about 28 from the centre, and the radius is 31.
        for (int tooth = 0; tooth < 8; tooth++)
        {
            var cog = Of("M40 24 43 8 H57 L60 24Z");
            cog.Transform(SKMatrix.CreateRotationDegrees(tooth * 45, 50, 50));
            wheel = wheel.Op(cog, SKPathOp.Union);
        }
        // This hole is cut out and stays transparent, while the coin's is painted dark.
        pen.Part(wheel.Op(Disc(50, 50, 12), SKPathOp.Difference), GoldLight);
        pen.Plate.Line(Disc(50, 50, 21), GoldDeep, 2);
    }

    static void Gourd(Pen pen)
    {
        pen.Part(Box(44, 5, 12, 14, 3), WoodLight);
        pen.Part("M44 16 C28 20 30 40 41 45 C12 54 18 94 50 94 C82 94 88 54 59 45 C70 40 72 20 56 16Z", new SKColor(0xFFE6B25C));
        pen.Mark("M40 45 H60 C72 46 78 40 86 48 M60 45 C70 52 76 54 80 62", 4, CinnabarLight);
        pen.Part(Diamond(49, 72, 13), Cinnabar, 1.4f);
    }

    /// <summary>
    /// Drawn upright around the origin, then turned 45 degrees clockwise about the tile's centre.
    /// The tip at (0, -62) lands near (94, 6), so a much longer blade would leave the tile. The
    /// grip precedes guard and pommel, which cover its ends.
    /// </summary>
    static void Sword(Pen pen) => pen.Plate.Moved(50, 50, turn: 45, paint: () =>
    {
        pen.Part("M0 -62 8 -48 V22 H-8 V-48Z", Steel);
        pen.Mark("M0 -52 V20", 1.4f);
        pen.Part(Box(-5, 26, 10, 24), Cinnabar);
        pen.Part("M-20 16 Q0 26 20 16 Q18 31 0 32 Q-18 31 -20 16Z", GoldLight);
        pen.Part(Disc(0, 53, 7), GoldLight);
    });

    static void Guard(Pen pen)
    {
        pen.Part("M50 6 C62 16 74 18 86 17 C88 56 76 80 50 94 C24 80 12 56 14 17 C26 18 38 16 50 6Z", GoldLight);
        pen.Part("M50 16 C60 23 68 25 78 25 C78 54 69 73 50 85 C31 73 22 54 22 25 C32 25 40 23 50 16Z", Cloth, 1.6f);
        pen.Part(Disc(50, 48, 10), GoldLight, 1.6f);
    }

    static void Lock(Pen pen)
    {
        // The shackle's legs reach 48 and the body starts at 44, so the body hides their ends.
        pen.Part("M20 48 V22 H80 V48 H71 V31 H29 V48Z", Steel);
        pen.Part("M10 44 H90 V70 Q90 80 80 80 H20 Q10 80 10 70Z", Gold);
        pen.Part("M50 52 a6 6 0 0 1 3 11 V72 H47 V63 a6 6 0 0 1 3 -11Z", Ink, 1);
    }

    sealed record Pen(Plate Plate)
    {
        public void Part(string outline, SKColor color, float line = 2.6f) => Part(Of(outline), color, line);

        /// <summary>
        /// Lays a tint over the flat colour, from faint white at the top through nothing in the
        /// middle to faint ink at the bottom, and outlines last so that the tint stays off the
        /// line. At a line of 2.6 the second stroke is 1.56 wide and moved by 0.65, so it sticks
        /// out by about 0.13 on the right and below.
        /// </summary>
        public void Part(SKPath outline, SKColor color, float line = 2.6f)
        {
            Plate.Fill(outline, color);
            Plate.Shade(outline, SKColors.White.Thin(0.16f), color.Thin(0), Ink.Thin(0.2f));
            Plate.Line(outline, Ink, line);
            // A second, offset pass thickens the shaded side, as a brush does.
            Plate.Moved(line * 0.25f, line * 0.25f, () => Plate.Line(outline, Ink, line * 0.6f));
        }

        /// <summary>
        /// Null stands for Ink, which is no compile-time constant and so cannot be the default
        /// itself.
        /// </summary>
        public void Mark(string line, float width = 2, SKColor? color = null) => Plate.Line(Of(line), color ?? Ink, width);
    }
}

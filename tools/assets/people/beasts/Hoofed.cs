/*
 * Fills in what Quadruped leaves open for two hoofed animals: outline, head pose and details.
 * Quadruped.Paint calls the overrides in its own order, Tail before the body, Markings on the
 * hide, then Harness and Head on top, so the method that draws a part decides what covers it.
 * Coordinates start from the middle of the trunk with negative y upwards, except in Head, where
 * the origin is the carriage point and the axes are already turned.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>A stag, who attacks and defends with lowered antlers.</summary>
sealed class Deer(Pen pen, Move move, SKColor coat, bool divine = false) : Quadruped(pen, move, coat)
{
    protected override float Height => 220;
    protected override float Girth => 0.6f;
    protected override bool IsHoofed => true;
    /// <summary>
    /// Without a leap, an attack keeps the standing height and forefeet, and Quadruped pitches the
    /// trunk by 5 degrees, front down, instead of -15.
    /// </summary>
    protected override bool Leaps => false;
    protected override Shape Trunk => "M-152,-10 C-146,-58 -80,-54 -20,-46 C30,-42 60,-60 104,-52 C146,-30 140,46 90,58 "
        + "C30,68 -30,54 -70,42 C-120,50 -158,30 -152,-10Z";

    /// <summary>
    /// The antlers rise from the top of the head, so the head must turn far, 78 degrees in an
    /// attack against 12 at rest, to point them ahead.
    /// </summary>
    protected override (SKPoint At, float Turn) Carriage =>
        Move switch { Move.Attack => (new(196, -14), 78), Move.Defense => (new(160, -84), 56), _ => (new(150, -136), 12) };

    protected override void Head()
    {
        // The far antler is drawn before the face and the near one after it, so that the face lies
        // between them.
        Antler(14, 22);
        Pen.Form("M-24,4 Q-30,-28 0,-28 Q24,-26 38,-12 L72,2 Q78,16 62,20 Q20,28 0,26Z", Coat, () =>
        {
            Pen.Fill("M0,20 L76,12 L70,30 H0Z", Palette.White, 3);
            Pen.Fill("M64,-2 L80,2 L72,12Z M10,-10 Q20,-14 27,-3 Q14,0 10,-10Z", Palette.Ink);
        }, seam: Shape.Oval(-16, 20, 20, 18));
        Antler(-2, -6);
        Pen.Form("M-14,-14 Q-34,-46 -66,-40 Q-50,-8 -14,-14Z", Coat, () => Pen.Line("M-20,-17 L-54,-35", 5, Palette.White));
    }

    void Antler(float x, float turn)
    {
        using var frame = Pen.At(new(x, -24), turn, divine ? 1.12f : 0.95f);
        Shape antler = "M-6,0 Q-52,-44 -50,-96 Q-52,-130 -30,-164 Q-42,-130 -40,-110 Q-20,-116 -4,-142 Q-12,-108 -40,-96 Q-38,-80 -33,-68 "
            + "Q-6,-72 14,-102 Q6,-62 -27,-55 Q-20,-40 -10,-29 Q14,-30 32,-54 Q26,-20 0,-17 L6,0Z M-48,-80 "
                + "Q-76,-96 -82,-130 Q-68,-102 -48,-94Z";
        Pen.Flat(antler, divine ? new(0xFFE8C468) : new(0xFFD8C8A4));
        if (!divine)
            Pen.Fur("M-44,-84 Q-60,-60 -54,-40", 15, 110, Palette.SpringGreen);
    }

    protected override void Tail()
    {
        Pen.Form("M-140,-36 Q-176,-62 -184,-40 Q-172,-14 -146,-12Z", Palette.White);
        if (divine)
        {
            // The clouds are drawn in Tail because it runs before the hide is painted, which
            // leaves them behind the body.
            foreach (var cloud in Shape.Points(-70, -110, 20, 150, -200, 90))
            {
                using var frame = Pen.At(cloud);
                Pen.Form("M-90,14 Q-50,10 -40,-4 Q-36,-28 -12,-22 Q4,-44 28,-24 Q58,-24 50,4 Q40,22 10,16 Q-30,26 -90,14Z", new(0xFFF4E0A8),
                    () => Pen.Line("M-12,-22 Q-2,-4 -18,0 M28,-24 Q34,0 14,-2 Q8,-10 18,-12", 2.2f, Palette.Umber), shade: 0.15f);
            }
        }
    }

    protected override void Markings()
    {
        SKColor[] dapples = divine ? [Palette.White, new(0xFFF0D070), new(0xFF78B4A8)] : [Palette.White];
        for (int index = 0; index < 33; index++)
        {
            // Three rows of eleven, each shifted 9 further right. Index 13 is column 2 of row 1: x
            // is 44 - 128 + 9 = -75, and y is -11 before the jitter. With three colours the rows
            // start at entries 0, 2 and 1, so no column repeats one.
            float x = index % 11 * 22 - 128 + index / 11 * 9, y = index / 11 * 19 - 30 + Pen.Painting.Chance.Spread(5);
            Pen.Fill(Shape.Oval(x, y, 5.5f, 4), dapples[index % dapples.Length].Thin(0.9f));
        }
    }
}

/// <summary>An armoured charger of the 西夏 cavalry.</summary>
sealed class Horse(Pen pen, Move move, SKColor trim) : Quadruped(pen, move, new(0xFF6C4834))
{
    protected override float Height => 235;
    protected override float Girth => 0.9f;
    protected override bool IsHoofed => true;
    protected override Shape Trunk => "M-162,-10 C-156,-72 -80,-66 -20,-52 C30,-48 60,-70 104,-60 C160,-30 150,56 90,68 "
        + "C30,80 -30,70 -70,54 C-120,60 -168,36 -162,-10Z";
    protected override (SKPoint At, float Turn) Carriage => Move == Move.Defense ? (new(150, -134), 66) : (new(172, -124), 44);

    protected override void Head()
    {
        Pen.Form("M-30,0 L-24,-24 L-48,-44 L-8,-32 Q40,-28 104,-12 Q118,6 102,20 Q70,20 48,24 Q10,48 -16,30Z", Coat,
            seam: Shape.Oval(-14, 30, 24, 22));
        Pen.Form("M-8,-34 Q40,-32 94,-16 L88,-4 L36,-8 L-4,-14Z", Pen.Steel);
        Pen.Fill("M14,-6 Q24,-10 31,0 Q20,4 14,-6Z M98,-4 l8,4 l-6,5Z", Palette.Ink);
        Pen.Rod("M78,-8 L76,20 M76,10 L0,8 M78,16 Q40,130 -40,160", 4, trim);
    }

    protected override void Tail()
    {
        Pen.Form(Shaggy(Tress(Stream(new(-152, -36), 200, 200, new(Move == Move.Attack ? -90 : -14, 0)), 46), 9), Pen.Soot);
        // The mane is drawn with the tail so that the neck, painted later, overlaps it. Its last
        // two points are measured from Carriage.At and follow the head: in defence they are (86,
        // -130) and (132, -156).
        Pen.Fur(Through(new(60, -58), Carriage.At.Plus(-64, 4), Carriage.At.Plus(-18, -22)), 40, 195, Pen.Soot);
    }

    /// <summary>
    /// Quadruped requires this override, but the barding from Harness goes over the trunk, so the
    /// hide gets no pattern.
    /// </summary>
    protected override void Markings()
    {
    }

    protected override void Harness()
    {
        Shape barding = "M-160,-30 Q-130,-72 -60,-62 Q10,-44 70,-64 L146,-44 Q164,20 140,84 Q0,104 -164,72Z";
        Pen.Form(barding, Pen.Iron, () =>
        {
            // Covering the whole bounding box leaves no edge of the barding without scales.
            Pen.Scales(barding.Path.Bounds, 16, Pen.Steel);
            Pen.Rod("M146,80 Q0,100 -168,68", 18, trim);
        });
        Pen.Form("M-66,-78 Q-10,-48 52,-78 L56,30 Q-6,46 -68,30Z", trim);
    }
}

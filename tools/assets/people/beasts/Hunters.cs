/*
 * Gives three clawed beasts their outlines, heads, tails and coats, on top of the pose and legs
 * that Quadruped works out. Paint in the base class drives it: the overrides run inside frames it
 * has already moved and turned, so they draw as if the animal stood level. Each Head passes its
 * skull, lower jaw and a callback for face details to Jaws, which opens the mouth to suit the
 * move. The coats draw their jitter from the painting's Chance, so adding or reordering draws
 * there changes the numbers that later strokes receive.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>The leopard, with the hunter's trap still on its hind leg.</summary>
sealed class Leopard(Pen pen, Move move) : Quadruped(pen, move, new(0xFFD8A450))
{
    protected override float Height => 165;
    protected override Shape Trunk => "M-152,-10 C-140,-58 -80,-52 -20,-40 C30,-34 60,-66 104,-54 C150,-30 140,50 90,60 "
        + "C30,66 -20,36 -70,36 C-120,50 -160,30 -152,-10Z";
    protected override (SKPoint At, float Turn) Carriage => Move == Move.Defense ? (new(164, -26), -4) : (new(182, -30), 4);

    protected override void Head() => Jaws(
        "M-40,0 Q-40,-26 -30,-34 Q-42,-58 -22,-58 Q-10,-54 -6,-42 Q24,-44 38,-26 L60,-12 Q68,4 56,14 "
            + "Q30,18 14,12 Q0,40 -24,32 Q-40,20 -40,0Z",
        "M-14,0 L48,2 Q52,16 36,18 L-8,22Z", 64, () =>
        {
            Pen.Fill(Shape.Oval(46, 8, 22, 12), Palette.White, 4);
            Pen.Painting.Splatter(-10, -10, 32, 34, 4.4f, Palette.Ink);
            Pen.Fill("M52,-16 L68,-10 L62,0Z M-30,-50 Q-18,-54 -14,-40 L-24,-36Z", Pen.Soot);
            Pen.Line("M46,2 L16,0 M46,6 L18,10 M36,-22 l-4,8 M43,-18 l-4,8", 1.5f);
            Eye(20, -19, new(0xFFD8E070));
        });

    protected override void Tail()
    {
        Shape tail = Move == Move.Attack ? "M-140,-20 C-190,-30 -200,-90 -250,-84 Q-280,-84 -276,-120" : "M-140,-20 "
            + "C-200,0 -236,-30 -224,-84 Q-214,-130 -250,-134";
        // The rod and the spots are both taken from the same path, so a new tail curve for either
        // move needs no second edit.
        Pen.Rod(tail, 17, Coat);
        foreach (var spot in tail.Trace(17)[0])
            Pen.Fill(Shape.Oval(spot.X, spot.Y, 6, 5), Pen.Soot);
    }

    protected override void Markings()
    {
        var chance = Pen.Painting.Chance;
        for (int index = 0; index < 220; index++)
        {
            // Twenty spots to a row, 26 apart, with odd rows shifted by 13 so that they fall
            // between their neighbours. Index 25 is column 5 of row 1: 130 - 240 + 13 = -97 across
            // and 24 - 66 = -42 down, before the jitter. The eleven rows reach y = 174, well below
            // the trunk, because the hide includes the near legs.
            var spot = new SKPoint(index % 20 * 26 - 240 + index / 20 % 2 * 13 + chance.Spread(5), index / 20 * 24 - 66 + chance.Spread(5));
            // Upper rosettes are wide; from y = 30 down they shrink to small clusters for the
            // belly and legs.
            float size = spot.Y < 30 ? 7 : 2.5f;
            for (int petal = 0; petal < 3; petal++)
            {
                // The three dabs sit 120 degrees apart round the spot, and 47 degrees more per
                // index keeps neighbouring rosettes from looking alike.
                var start = spot + Toward(petal * 120 + index * 47, size);
                Pen.Painting.Dab(start.X, start.Y, size + 4, 4.4f, petal * 120 + index * 47 + 125, Pen.Soot);
            }
        }
    }

    /// <summary>
    /// Call this instead of Paint, not after it, since it paints the whole animal first. The trap
    /// must come last to lie over the leg, and it is placed from HindFoot, which is measured from
    /// the ground and not from the trunk, so it follows the foot from -184 to -238 in an attack.
    /// </summary>
    public void PaintTrapped()
    {
        Paint();
        using var frame = Pen.At(HindFoot.Plus(-6, -40));
        Pen.Painting.Splatter(0, 4, 20, 16, 6, Palette.Cinnabar);
        Pen.Rod("M-24,8 Q-44,36 -72,34", 5, Pen.Iron);
        Pen.Flat("M-28,-8 L-18,2 L-12,-12 L-4,2 L3,-12 L10,2 L17,-12 L27,-4 Q24,16 0,16 Q-26,16 -28,-8Z", Pen.Iron);
    }
}

sealed class Wolf(Pen pen, Move move, SKColor coat, bool starved = false, bool king = false) : Quadruped(pen, move, coat)
{
    protected override float Height => 180;
    protected override float Girth => starved ? 0.72f : 0.86f;
    protected override float Tuft => 9;
    /// <summary>
    /// King is tested first, so it decides the pose even when starved is also set.
    /// </summary>
    protected override (SKPoint At, float Turn) Carriage => king ? (new(166, -72), 0) : starved ? (new(178, 0), 8) : (new(174, -36), 6);

    /// <summary>
    /// Only one control point of the belly changes: 4 instead of 30 draws it up on a starved wolf.
    /// Keep the inserted values whole, because a fraction is formatted by the current culture and a
    /// decimal comma would upset the path.
    /// </summary>
    protected override Shape Trunk =>
        "M-146,-10 C-136,-50 -80,-46 -20,-44 C30,-50 60,-72 104,-58 C150,-30 140,56 84,66 "
            + $"C20,70 -10,{(starved ? 4 : 30)} -70,22 C-120,44 -152,30 -146,-10Z";

    protected override void Head()
    {
        if (king)
            Pen.Form(Shaggy("M-10,-40 Q-70,-56 -128,6 Q-80,30 -70,80 Q-30,120 -8,104 Q16,60 10,10Z", 11), Palette.White,
                () => Pen.Band("M-30,-20 L-100,10 M-30,20 L-62,66 M-12,36 L-20,96", 16, Pen.Iron.Thin(0.5f), 0.8f, Taper.Tail));
        // The far ear is drawn before Jaws so that the skull, whose outline includes the near ear,
        // overlaps its base.
        Pen.Form("M-12,-30 L-4,-74 L16,-30Z", Pen.Darker(Coat));
        Jaws("M-42,0 L-36,-26 L-36,-76 L-6,-38 Q22,-40 36,-20 L84,-8 Q90,6 76,12 L14,12 L2,30 L-8,26 L-22,44 L-26,30 L-44,36Z",
            "M-10,0 L72,2 Q74,12 60,14 L-8,22Z", 86, () =>
            {
                Pen.Fill("M-30,14 Q10,-4 84,4 L80,20 L-20,44Z", Palette.White.Thin(0.75f), 4);
                Pen.Fill("M74,-12 L92,-8 L86,4 L76,0Z M-31,-62 L-16,-38 L-30,-32Z", Pen.Soot);
                Pen.Line("M42,-18 l-5,10 M51,-15 l-5,10 M60,-13 l-4,8", 1.8f);
                Eye(19, -16, king ? Palette.White : new(0xFFE8C040));
                if (king)
                    Pen.Line("M10,-38 L26,4", 4, Palette.Cinnabar);
            });
    }

    protected override void Tail()
    {
        // The king holds his tail at the attack angle in all moves.
        var tail = Stream(new(-136, -22), 185, 170, new(Move == Move.Attack || king ? -160 : -24, -14));
        Pen.Form(Shaggy(Tress(tail, starved ? 34 : 50), 8), Pen.Darker(Coat, 0.15f));
    }

    protected override void Markings()
    {
        var chance = Pen.Painting.Chance;
        for (int hair = 0; hair < 70; hair++)
            Pen.Painting.Dab(chance.Range(-130, 170), chance.Range(-60, 14), 26, 2.6f, 150 + chance.Spread(14),
                Pen.Darker(Coat, 0.7f).Thin(0.6f));
        if (starved)
            Pen.Fold("M44,-14 Q30,20 44,52 M26,-16 Q12,16 24,46 M8,-16 Q-4,10 6,36 M-10,-16 Q-20,4 -12,24", Coat, 8);
    }
}

/// <summary>What 唐门 has fed on drugs until it is part boar, part bear and part bull.</summary>
sealed class WarBeast(Pen pen, Move move) : Quadruped(pen, move, new(0xFF54485C))
{
    protected override float Height => 160;
    protected override float Girth => 1.45f;
    protected override float Tuft => 11;
    protected override Shape Trunk => "M-156,-10 C-146,-66 -90,-66 -40,-80 C10,-130 90,-140 134,-76 C170,-20 150,66 90,76 "
        + "C20,84 -30,54 -80,52 C-130,56 -162,30 -156,-10Z";
    protected override (SKPoint At, float Turn) Carriage => (new(168, -14), Move == Move.Defense ? 24 : 6);

    protected override void Head()
    {
        // The whole head is enlarged within the carriage frame, so the sizes given to Jaws grow
        // too: a muzzle of 72 comes out as 93.6.
        using var frame = Pen.At(default, 0, 1.3f);
        Jaws("M-42,0 Q-44,-44 -6,-46 Q28,-46 40,-26 L70,-22 Q80,0 68,14 L14,12 Q0,42 -26,36Z", "M-14,0 L60,2 Q62,22 42,24 L-8,28Z", 72,
            () =>
        {
            Eye(20, -20, new(0xFFF04830));
            Pen.Line("M46,-24 l-4,14 M55,-22 l-4,14 M68,-12 l-2,8", 2.6f);
        });
        Pen.Form("M-26,-30 Q-58,-84 22,-104 Q-22,-74 -2,-42Z M34,24 Q92,30 88,-44 Q74,6 36,8Z", Pen.Bone);
    }

    protected override void Tail()
    {
        Pen.Rod("M-146,-20 Q-200,-20 -200,-80", 12, Coat);
        // Spines along the back grow by 4 from one to the next, 38, 42, 46 and so on above their
        // roots. They are drawn with the tail because the hide painted afterwards hides their
        // bases.
        foreach (var (index, root) in ((Shape)"M-130,-40 Q-60,-56 -20,-86 Q50,-130 110,-90").Trace(36)[0].Index())
            Pen.Form(Shape.Polygon([root.Plus(-14, 6), root.Plus(-24, -38 - index * 4), root.Plus(14, 0)]), Pen.Bone);
    }

    protected override void Markings() =>
        Pen.Band("M20,-90 Q0,-40 24,-10 L10,30 M6,-44 L-30,-20 M-110,-40 Q-124,0 -104,30 M-120,-4 l-20,10", 7, new(0xFFA4C448), 0.4f,
            Taper.Tail);

    protected override void Harness()
    {
        // The collar and chain come before the head in Paint, so the jaw hangs over them.
        Pen.Rod("M124,-92 Q90,-10 126,62", 20, Pen.Iron);
        foreach (var link in ((Shape)"M116,44 Q50,130 -30,84").Trace(17)[0])
            Pen.Rod(Shape.Oval(link.X, link.Y, 9, 6), 3.6f, Pen.Steel);
    }
}

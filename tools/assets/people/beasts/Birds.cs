/*
 * Paints three birds facing right, broadly from back to front, since later strokes cover earlier
 * ones and the order of calls decides what lies in front. The move alone picks the pose and
 * becomes angles for nested pen.At frames, so a part's angle counts from the tilt of the body and
 * not from the ground. The eagles share EagleHead and Talon, while Wing and Feather serve the
 * heron too.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>The eagles and the heron.</summary>
sealed class Birds(Pen pen, Move move)
{
    static readonly SKColor Horn = new(0xFFE0B040);

    public void WhiteEagle()
    {
        SKColor plumage = new(0xFFE8E8E4), hood = Palette.White;
        float reach = move == Move.Attack ? 22 : 82;
        var (pitch, near, far) = move switch { Move.Attack => (12, -146, -108), Move.Defense => (-44, 96, -20), _ => (-22, -124, -46) };
        using var frame = pen.At(new(10, move == Move.Attack ? -250 : -270), pitch);
        // A far wing not yet raised to upright needs its feathers on the other side of the bone:
        // -46 and -20 flip, the attacking -108 does not.
        Wing(new(24, -24), far, Pen.Darker(plumage, 0.2f), flip: far > -90);
        for (int quill = 0; quill < 6; quill++)
            Feather(new(-70, 6), 150 + quill * 9, 140, 30, hood);
        Talon(new(4, 30), Pen.Darker(plumage, 0.2f), reach);
        Shape trunk = "M-96,8 Q-40,-52 44,-44 Q96,-36 92,10 Q60,62 -10,52 Q-60,40 -96,8Z";
        pen.Form(trunk, plumage, () => pen.Scales(trunk.Path.Bounds, 19, Pen.Darker(plumage, 0.55f)));
        Talon(new(-26, 34), plumage, reach);
        // Undoes nine tenths of the pitch and adds 8, which keeps the head near level: at pitch
        // -44 it turns 47.6 and ends 3.6 degrees from the horizontal.
        using (pen.At(new(92, -28), -pitch * 0.9f + 8))
            EagleHead(hood);
        Wing(new(14, -18), near, plumage, flip: false);
    }

    /// <summary>The crested eagle of 灵岩, which perches on a boulder and strikes with it.</summary>
    public void CragEagle()
    {
        SKColor plumage = new(0xFF70482C), hood = new(0xFFC8984C), rock = new(0xFF8C8894);
        using (move == Move.Attack ? pen.At(new(190, -130), -16, 0.7f) : pen.At(default))
            pen.Form("M-150,0 L-120,-70 L-84,-84 L-66,-150 L10,-166 L78,-150 L92,-90 L130,-56 L150,0Z", rock,
                () => pen.Fold("M-60,-146 L-40,-80 L-70,-10 M30,-156 L46,-90 L20,-40 M92,-86 L80,-20", rock));
        using var frame = pen.At(move == Move.Attack ? new(110, -330) : new(-6, -296), move == Move.Attack ? -14 : -62);
        // At rest no wing is spread; the loop at the end of the method lays a folded one instead.
        if (move != Move.Idle)
            Wing(new(30, -20), move == Move.Attack ? -100 : -20, Pen.Darker(plumage, 0.2f), flip: move == Move.Defense);
        for (int quill = 0; quill < 5; quill++)
            Feather(new(-60, -20), 190 + quill * 7, 160, 30, hood);
        Shape trunk = "M-100,-6 Q-40,-70 54,-56 Q116,-40 108,14 Q64,76 -14,60 Q-64,44 -100,-6Z";
        pen.Form(trunk, hood.Mix(Palette.White, 0.4f), () => pen.Scales(trunk.Path.Bounds, 19, plumage));
        Talon(new(-20, 30), plumage, move == Move.Attack ? 22 : 136);
        Talon(new(-44, 12), plumage, move == Move.Attack ? 40 : 146);
        using (pen.At(new(120, -8), move == Move.Attack ? 30 : 66, 1.15f))
        {
            for (int plume = 0; plume < 4; plume++)
                Feather(new(-10, -20), 196 + plume * 16, 96 - plume * 8, 17, Pen.Soot);
            EagleHead(hood);
        }
        if (move != Move.Idle)
        {
            Wing(new(30, -18), move == Move.Attack ? -142 : 110, plumage, flip: false);
            return;
        }
        // Folds the wing in three rows of five, quill / 5 being the row and quill % 5 the place in
        // it. Quill 7 sits at 38,-22 with angle 188 and length 126. Rows further forward come
        // later, so they cover the roots of the row behind.
        for (int quill = 0; quill < 15; quill++)
            Feather(new(quill / 5 * 48 - 10, quill % 5 * 15 - 52), 184 + quill % 5 * 2, 170 - quill / 5 * 44, 32, plumage);
    }

    public void Heron()
    {
        SKColor plumage = new(0xFF3C4048), legs = new(0xFF8C7C4C);
        var head = move switch { Move.Attack => new SKPoint(240, -330), Move.Defense => new(70, -410), _ => new(74, -500) };
        pen.Rod("M-14,-260 L-26,-140 L-6,-4 M-40,-2 L-6,-5 L48,-2 M-6,-5 L34,-12", 7, legs);
        pen.Rod(move == Move.Attack ? "M-20,-260 L-110,-180 L-200,-120 l-30,4" : "M-4,-260 L-70,-186 L30,-170 l14,30 m-14,-30 l-4,30", 7,
            legs);
        using (pen.At(new(-10, -300), move == Move.Attack ? 4 : -22))
        {
            if (move != Move.Idle)
                Wing(new(20, -20), move == Move.Attack ? -96 : -52, Pen.Darker(plumage), flip: move == Move.Defense);
            for (int quill = 0; quill < 5; quill++)
                Feather(new(-50, 0), 164 + quill * 6, 130, 24, plumage);
            pen.Form("M-110,10 Q-40,-60 40,-46 Q90,-30 78,10 Q40,60 -30,46Z", plumage);
        }
        var bend = move == Move.Attack ? new SKPoint(120, -310) : new(96, -366);
        // The tube takes one radius per point. At rest the third point is pulled back from x 82.8
        // to 36.8, which gives the neck its S; in an attack it is not, and the neck shoots out
        // almost straight.
        pen.Form(Tube([new(40, -322), bend, bend.To(head, 0.6f).Plus(move == Move.Attack ? 0 : -46, -4), head], 28, 17, 13, 14), plumage);
        pen.Fur(Through(new(62, -316), new(72, -330)), 56, 96, Pen.Iron);
        using (pen.At(head, move == Move.Defense ? 40 : 8))
        {
            pen.Band("M-6,-14 Q-60,-34 -112,0 M-8,-10 Q-54,-14 -88,22", 7, Palette.Ink, 0.3f, Taper.Tail);
            pen.Flat("M22,-9 L124,4 L22,10Z", Horn);
            pen.Form("M-20,4 Q-18,-22 10,-18 L34,-6 L30,10 Q0,22 -20,4Z", plumage);
            pen.Line(move == Move.Idle ? "M4,-5 Q12,1 20,-4" : "M4,-9 L20,-2", 4, Horn);
        }
        // Opened anew because neck and head must lie between the far wing and this one. The tilt
        // stays -22 in an attack, unlike the 4 used for the body, so these wing angles count from
        // another base.
        using (pen.At(new(-10, -300), -22))
        {
            if (move == Move.Idle)
                Enumerable.Range(0, 7).ToList().ForEach(quill => Feather(new(quill * 10 - 16, -18), 160 + quill % 3 * 9, 140 - quill * 8,
                    28, Pen.Iron));
            else
                Wing(new(20, -14), move == Move.Attack ? -124 : 104, Pen.Iron, flip: false);
        }
    }

    /// <summary>
    /// Draws around the origin, so the caller must first open a frame where the neck ends. The hood
    /// comes after the beak to cover its root.
    /// </summary>
    void EagleHead(SKColor hood)
    {
        pen.Form("M30,-18 Q72,-22 70,18 Q60,4 50,6 L58,16 L26,14Z", Horn);
        pen.Form("M-52,-10 Q-14,-44 20,-32 L38,-18 L28,0 L34,14 Q16,24 10,48 L0,36 L-12,52 L-20,34 L-38,40 L-36,20 L-56,16 L-44,4Z", hood);
        pen.Dot(new(16, -12), 6, Horn);
        pen.Fill(Shape.Oval(17, -12, 3, 3), Palette.Ink);
        pen.Line("M-2,-22 L32,-13 M22,6 L52,5", 4.5f);
    }

    /// <summary>A spread wing that leaves the shoulder at an angle, its feathers trailing behind it.</summary>
    void Wing(SKPoint shoulder, float angle, SKColor colour, bool flip)
    {
        using var frame = pen.At(shoulder, angle, angle > 0 ? 0.78f : 1);
        // The wing below is laid out with its feathers on the positive y side. Thrown back past
        // upright it must be mirrored to keep them trailing; hanging or flipped it must not. The
        // mirror follows pen.At so that it works about the shoulder and not about the page.
        pen.Painting.Canvas.Scale(1, flip || angle > 0 ? 1 : -1);
        var bone = ((Shape)"M0,0 Q70,-44 170,-22").Trace(12)[0];
        // The long dark feathers go down first, then a short, lighter layer over them.
        foreach (var (length, tone) in new[] { (1f, Pen.Darker(colour, 0.22f)), (0.56f, colour) })
        {
            // Runs from tip to shoulder, so feathers nearer the body overlap those further out.
            for (int index = bone.Length - 1; index >= 0; index--)
            {
                float share = index / (bone.Length - 1f);
                // Feathers turn from 100 degrees at the shoulder to -4, nearly along the bone, at
                // the tip. Halfway, a share of 0.5 gives 74 degrees and a length of 132.
                Feather(bone[index], 100 - 104 * share * share, (104 + 56 * share) * length, 27, tone);
            }
        }
        pen.Form("M-16,0 Q60,-62 186,-24 Q120,-4 80,4 Q40,34 -10,34Z", colour,
            () => pen.Scales(new(-10, -44, 170, 34), 17, Pen.Darker(colour, 0.55f)));
    }

    void Feather(SKPoint root, float angle, float length, float width, SKColor colour)
    {
        using var frame = pen.At(root, angle);
        pen.Flat(Shape.Blob(0, 0, length * 0.5f, -width / 2, length * 0.9f, -width / 4, length, 2, length * 0.6f, width / 2), colour);
        pen.Band(Shape.Line(length, 1, length * 0.4f, 0), width * 0.6f, Pen.Darker(colour, 0.75f).Thin(0.7f), 0.7f, Taper.Both);
    }

    /// <summary>
    /// Shank and toes precede the thigh, whose shaggy end hides the top of the shank.
    /// </summary>
    void Talon(SKPoint hip, SKColor colour, float angle)
    {
        using var frame = pen.At(hip, angle);
        pen.Rod("M40,0 H92 M92,0 L120,-20 M92,0 L128,2 M92,0 L104,26", 8, Horn);
        pen.Line("M118,-20 q16,-4 18,10 M126,2 q16,2 12,16 M104,24 q6,12 18,10", 6, taper: Taper.Tail);
        pen.Form(Shaggy("M-14,-24 Q36,-24 62,0 Q30,24 -14,22Z", 7), colour, seam: Shape.Oval(-14, 0, 18, 34));
    }
}

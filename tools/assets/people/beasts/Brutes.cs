/*
 * Draws three hunched bodies on one skeleton: Hip, Chest and Face follow from the move, and Frame
 * hangs limbs, trunk and head on them. Monkey and DragonMan first paint what lies behind the body;
 * they and Ape then give Frame a girth, a tuft size, a callback for the markings of the coat and
 * one for the head. Frame runs the head callback inside a frame at Face, so SimianHead and
 * DragonHead draw around the origin.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>What goes hunched on two legs: the monkey, the ape, and 龙老大 once the drug has had him.</summary>
sealed class Brutes(Pen pen, Move move)
{
    /// <summary>
    /// Up is negative and the feet stand near y 0. Chest and Face are chained to this point, so a
    /// change here shifts the whole upper body.
    /// </summary>
    SKPoint Hip => move switch { Move.Attack => new(-70, -190), Move.Defense => new(-80, -130), _ => new(-80, -165) };
    /// <summary>
    /// At rest, 160 from the hip at -52 degrees puts the chest near 18.5,-291 and the face near
    /// 88.5,-343.
    /// </summary>
    SKPoint Chest => Hip + Toward(move switch { Move.Attack => -50, Move.Defense => -66, _ => -52 }, 160);
    SKPoint Face => Chest.Plus(move == Move.Defense ? 44 : 70, move == Move.Defense ? -28 : -52);

    public void Monkey()
    {
        SKColor fur = new(0xFFC89850), skin = new(0xFFE8A898);
        pen.Rod(Through(Hip, Hip.Plus(-100, 10), Hip.Plus(-160, -70), Hip.Plus(-130, -170), Hip.Plus(-76, -160), Hip.Plus(-92, -120)), 15,
            fur);
        using (pen.At(Chest.Plus(-74, -24), -30))
            pen.Form("M-44,20 Q-56,-40 0,-44 L14,-66 L22,-44 L44,-54 Q60,30 -44,20Z", Palette.Indigo,
                () => pen.Fold("M16,-42 L-24,6 M22,-40 L16,14", Palette.Indigo));
        Frame(fur, skin, 0.62f, 7, _ => { }, () => SimianHead(fur, skin, 1.2f, fierce: move == Move.Attack));
    }

    public void Ape()
    {
        SKColor fur = new(0xFFA03828), skin = new(0xFF7C686C);
        Frame(fur, skin, 1.3f, 11, area =>
        {
            // The number of hairs follows the area, one to 700 square units, so large and small
            // parts look equally furry: a box of 70 by 100 gets 10.
            for (int hair = 0; hair < area.Width * area.Height / 700; hair++)
            {
                var chance = pen.Painting.Chance;
                pen.Painting.Dab(chance.Range(area.Left, area.Right), chance.Range(area.Top, area.Bottom), 34, 3.2f,
                    112 + chance.Spread(14), Pen.Darker(fur, 0.6f).Thin(0.7f));
            }
        }, () => SimianHead(fur, skin, 1.2f, fierce: true));
    }

    public void DragonMan(SKColor hide, bool burning)
    {
        if (burning)
        {
            pen.Painting.Wash("M-120,-110 Q-250,-190 -236,-330 Q-214,-290 -190,-284 Q-224,-380 -150,-456 "
                + "Q-156,-400 -120,-384 Q-124,-460 -50,-500 "
                + "Q-64,-450 -26,-430 Q-10,-476 36,-486 Q20,-440 90,-380Z", Palette.Cinnabar.Thin(0.7f), bleed: 5, rim: 0.8f, mottle: 1);
            pen.Painting.Splatter(-120, -380, 130, 50, 5, Palette.Cinnabar);
        }
        // Seven spines climb the back, their tips reaching from 104 out to 158. Dividing by 5.5
        // carries the last one to 1.09, a little past the chest. The trunk is painted later and
        // hides their roots.
        for (int spine = 0; spine < 7; spine++)
        {
            using (pen.At(Hip.To(Chest, spine / 5.5f), (Chest - Hip).Angle() - 100 + spine * 5))
                pen.Form(Shape.Polygon(40, -20, 104 + spine * 9, -16, 40, 20), Pen.Bone);
        }
        pen.Form(Tube([Hip, Hip.Plus(-56, 56), Hip.Plus(-92, 30), Hip.Plus(-88, -60)], 36, 25, 15, 2), Pen.Darker(hide, 0.15f));
        // A tuft of 0 keeps the outlines smooth, as suits scales rather than fur.
        Frame(hide, hide, 1.3f, 0, area => pen.Scales(area, 17, burning ? new(0xFFE87838) : Pen.Darker(hide, 0.65f)),
            () => DragonHead(hide), clad: true);
    }

    /// <summary>Half a dragon's, but still with the man's wild hair, beard and earring.</summary>
    public void DragonHead(SKColor hide)
    {
        // Draws around the origin in the frame the caller has opened. The far antler goes under
        // the hair and the near one over it, which gives the head its depth.
        SKColor snout = hide.Mix(new(0xFFD8C098), 0.4f), antler = Pen.Bone.Mix(Palette.Gold, 0.4f);
        pen.Form("M14,-40 Q12,-76 -12,-104 L-2,-78 L-22,-84 L-4,-62 L-2,-38Z", Pen.Darker(antler, 0.2f));
        pen.Fur("M10,-46 Q-50,-50 -44,10 Q-34,50 10,56", 58, 172, Pen.Soot);
        pen.Form(Shaggy("M24,-44 Q-30,-66 -70,-26 Q-66,40 -10,62 Q24,66 30,30Z", 8), Pen.Soot);
        pen.Form("M-8,-36 Q-20,-70 -70,-98 L-48,-72 L-78,-70 L-40,-56 L-28,-28Z", antler);
        pen.Fur("M-6,44 Q26,62 58,58", 30, 112, Pen.Soot);
        pen.Fill("M4,12 L80,10 L68,46 L8,40Z", new(0xFF58181C));
        pen.Band("M20,30 Q44,24 62,34", 8, Palette.Cinnabar, 0, Taper.Tail);
        pen.Flat("M60,44 L67,26 L70,46Z M46,41 L51,31 L55,43Z M34,38 L38,30 L42,40Z", Pen.Bone);
        pen.Form("M-18,14 L12,24 Q30,40 72,44 Q72,58 56,58 Q-4,56 -18,14Z", snout);
        pen.Flat("M66,12 L70,34 L78,10Z M52,14 L56,25 L61,13Z M38,15 L42,25 L47,14Z M22,17 L27,33 L33,16Z", Pen.Bone);
        pen.Form("M-28,-6 Q-24,-48 14,-46 Q38,-44 44,-22 L62,-16 Q72,-30 84,-16 Q90,0 80,13 Q40,12 12,24 Q-22,32 -28,-6Z", snout, () =>
        {
            // The head is laid in the snout colour and the hide painted over the brow and the back
            // of the skull, which leaves the muzzle paler.
            pen.Fill("M-30,-50 H46 L30,-26 L-4,-20 L0,30 H-30Z", hide, 4);
            pen.Scales(new(-30, -46, 4, 24), 9, Pen.Darker(hide, 0.6f));
        });
        pen.Flat("M8,-22 L34,-11 Q14,-2 8,-22Z", new(0xFFF0B030));
        pen.Line("M21,-17 V-8 M72,-14 q6,-2 7,5", 4);
        pen.Line("M44,-18 l-4,10 M52,-16 l-4,10 M4,4 Q14,8 10,20", 2);
        pen.Band("M40,-12 L10,-28 L-8,-40", 9, Pen.Soot, 0.2f, Taper.Tail);
        pen.Band("M76,2 Q104,-2 100,-30 Q98,-46 112,-52 M66,4 Q40,2 30,14", 3.4f, Palette.Gold, 0, Taper.Tail);
        pen.Form("M-16,-6 L-52,-22 Q-44,10 -18,14Z", snout);
        pen.Rod(Shape.Oval(-28, 20, 8, 10), 4, Palette.Gold);
    }

    /// <summary>
    /// Girth sets the thickness of limbs and trunk but not the length of the bones. Clad adds the
    /// rags, claws and bracelets and also changes where the hands rest in the idle pose.
    /// </summary>
    void Frame(SKColor coat, SKColor skin, float girth, float tuft, Action<SKRect> markings, Action head, bool clad = false)
    {
        SKColor rags = new(0xFF34465C);
        void Mass(Shape shape, SKColor colour, Shape? seam = null) =>
            pen.Form(tuft > 0 ? Shaggy(shape, tuft) : shape, colour, () => markings(shape.Path.Bounds), seam: seam);

        void Leg(float footX, SKColor colour)
        {
            // The knee is worked out from hip and ankle with a bone length of 104. The last
            // argument is 1 here and -1 for the elbow, so the two joints bend to opposite sides.
            SKPoint ankle = new(footX, -18), knee = Joint(Hip, ankle, 104, 1);
            Mass(Limb(Hip, knee, ankle, girth, 38, 35, 25, 22, 15), colour,
                Shape.Oval(Hip.X + 16, Hip.Y - 26 * girth, 36 * girth, 26 * girth));
            if (clad)
                pen.Form(Shaggy(Tube([Hip, Hip.To(knee, 0.5f), Hip.To(knee, 0.95f)], 60, 54, 44), 13), rags,
                    () => pen.Fold(Through(Hip, knee), rags));
            // Feet grow by half the girth: 1.3 gives 1.05 and 0.62 gives 0.71, so a slight body
            // keeps fairly large feet. Hands follow the same slope.
            using (pen.At(ankle, 0, 0.4f + girth * 0.5f))
                pen.Form("M-18,-6 Q6,-14 26,-2 Q54,0 56,18 H-20Z", skin, () => pen.Line("M30,6 l8,12 M42,6 l6,12"));
        }

        void Arm(SKPoint shoulder, SKPoint wrist, SKColor colour)
        {
            var elbow = Joint(shoulder, wrist, 122, -1);
            Mass(Limb(shoulder, elbow, wrist, girth, 36, 30, 23, 27, 16), colour,
                Shape.Oval(shoulder.X + 14, shoulder.Y - 26 * girth, 26 * girth, 22 * girth));
            using var frame = pen.At(wrist, (wrist - elbow).Angle(), 0.45f + girth * 0.5f);
            if (clad)
                pen.Flat("M34,-20 Q70,-30 88,-4 Q64,-16 38,-8Z M38,-6 Q76,-8 88,22 Q64,4 38,6Z M36,8 Q66,14 70,44 Q54,22 30,20Z", Pen.Bone);
            pen.Form("M-4,-16 Q20,-28 40,-20 Q50,0 40,20 Q16,26 -4,16Z", skin, () => pen.Line("M24,-10 H44 M24,1 H46 M24,11 H42"));
            if (clad)
                pen.Rod("M-12,-22 V22 M-24,-24 V24", 8, Palette.Gold);
        }

        // These are the wrists. In attack and defence they are tied to the chest and move with it.
        // At rest the ape has both fixed at y -56, close to the ground, while the monkey and the
        // dragon man hold the far arm out in front.
        var (near, far) = move switch
        {
            Move.Attack => (Chest.Plus(200, 86), Chest.Plus(170, -150)),
            Move.Defense => (Chest.Plus(118, -16), Chest.Plus(140, -70)),
            _ => (clad ? new SKPoint(90, -120) : new SKPoint(40, -56), clad || girth < 1 ? Chest.Plus(200, 30) : new SKPoint(150, -56)),
        };
        // From here the calls run from far to near, the far limbs in a darker coat. The head must
        // follow the trunk, whose end reaches towards it, and the near arm comes last to cross
        // over both.
        Arm(Chest.Plus(24, 0), far, Pen.Darker(coat));
        Leg(move == Move.Attack ? 20 : -10, Pen.Darker(coat));
        Mass(Tube([Hip, Hip.To(Chest, 0.45f), Chest, Chest.To(Face, 0.8f)], 22 + 30 * girth, 22 + 36 * girth, 14 + 56 * girth, 34 * girth),
            coat);
        Leg(move == Move.Attack ? -210 : -150, coat);
        using (pen.At(Face, move == Move.Defense ? 16 : 0))
            head();
        Arm(Chest.Plus(-26, 8), near, coat);
    }

    void SimianHead(SKColor fur, SKColor skin, float scale, bool fierce)
    {
        // This scale adds to the frame opened at Face. Snarl uses the same coordinates, so it has
        // to be called while this frame is open.
        using var frame = pen.At(default, 0, scale);
        pen.Form(Shaggy(Shape.Blob(-46, 0, -26, -48, 14, -58, 46, -30, 40, 36, -10, 50), 7), fur);
        pen.Form(Shape.Oval(-26, 0, 10, 14), skin);
        pen.Form("M-4,-10 Q-2,-38 26,-26 Q50,-36 50,-8 Q68,6 62,26 Q56,50 28,48 Q2,42 6,14 Q-6,6 -4,-10Z", skin, shade: 0.2f);
        if (fierce)
        {
            Snarl();
            return;
        }
        pen.Dot(new(15, -8), 6, Pen.Leather);
        pen.Dot(new(40, -8), 5, Pen.Leather);
        pen.Line("M4,-18 L24,-13 M34,-13 L48,-18 M38,8 l2,5 M48,8 l-1,5 M18,24 Q40,36 60,24", 3.2f);
    }

    void Snarl()
    {
        pen.Flat("M4,-16 L24,-6 Q8,0 4,-16Z M50,-16 L35,-6 Q48,-2 50,-16Z", new(0xFFF0C840));
        pen.Line("M-2,-22 L28,-7 M54,-22 L32,-7 M38,5 l3,5 M50,5 l-2,5", 5);
        pen.Flat("M14,22 Q38,10 60,18 Q58,44 38,44 Q18,44 14,22Z", new(0xFF58181C));
        pen.Fill("M19,20 L24,36 L29,20 H47 L52,34 L57,18 Q38,12 19,20Z M28,43 L32,32 L36,44Z M42,44 L45,33 L48,42Z", Pen.Bone);
    }
}

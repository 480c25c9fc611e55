using Sanzhao.AssetTool.Paint;
using SkiaSharp;
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>What goes hunched on two legs: the monkey, the ape, and 龙老大 once the drug has had him.</summary>
sealed class Brutes(Pen pen, Move move)
{
    SKPoint Hip => move switch { Move.Attack => new(-70, -190), Move.Defense => new(-80, -130), _ => new(-80, -165) };
    SKPoint Chest => Hip + Toward(move switch { Move.Attack => -50, Move.Defense => -66, _ => -52 }, 160);
    public SKPoint Face => Chest.Plus(move == Move.Defense ? 44 : 70, move == Move.Defense ? -28 : -52);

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
        for (int spine = 0; spine < 7; spine++)
        {
            using (pen.At(Hip.To(Chest, spine / 5.5f), (Chest - Hip).Angle() - 100 + spine * 5))
                pen.Form(Shape.Polygon(40, -20, 104 + spine * 9, -16, 40, 20), Pen.Bone);
        }
        Frame(hide, hide, 1.3f, 0, area => pen.Scales(area, 17, burning ? new(0xFFE87838) : Pen.Darker(hide, 0.65f)), () =>
        {
            pen.Form(Shaggy("M30,-44 Q-30,-84 -110,-40 Q-70,-20 -84,30 Q-30,20 -10,70 Q30,90 40,40Z", 10), Pen.Soot);
            pen.Form("M-6,-38 Q-24,-86 -74,-98 Q-38,-70 -30,-30Z M22,-42 Q22,-84 -8,-110 Q4,-76 0,-40Z", Pen.Bone);
            pen.Form("M-26,-10 Q-20,-50 20,-46 Q48,-40 50,-14 L66,2 L60,16 L58,50 Q20,70 -8,44 Q-28,24 -26,-10Z",
                hide.Mix(new(0xFFD8A67C), 0.55f));
            Snarl(new(0xFFF04028));
            pen.Rod(Shape.Oval(-24, 24, 8, 10), 4, Palette.Gold);
        }, clad: true);
    }

    void Frame(SKColor coat, SKColor skin, float girth, float tuft, Action<SKRect> markings, Action head, bool clad = false)
    {
        SKColor rags = new(0xFF34465C);
        void Mass(Shape shape, SKColor colour, Shape? seam = null) =>
            pen.Form(tuft > 0 ? Shaggy(shape, tuft) : shape, colour, () => markings(shape.Path.Bounds), seam: seam);

        void Leg(float footX, SKColor colour)
        {
            SKPoint ankle = new(footX, -18), knee = Joint(Hip, ankle, 104, 1);
            Mass(Limb(Hip, knee, ankle, girth, 38, 35, 25, 22, 15), colour,
                Shape.Oval(Hip.X + 16, Hip.Y - 26 * girth, 36 * girth, 26 * girth));
            if (clad)
                pen.Form(Shaggy(Tube([Hip, Hip.To(knee, 0.5f), Hip.To(knee, 0.95f)], 60, 54, 44), 13), rags,
                    () => pen.Fold(Through(Hip, knee), rags));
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

        var (near, far) = move switch
        {
            Move.Attack => (Chest.Plus(200, 86), Chest.Plus(170, -150)),
            Move.Defense => (Chest.Plus(118, -16), Chest.Plus(140, -70)),
            _ => (clad ? new SKPoint(90, -120) : new SKPoint(40, -56), clad || girth < 1 ? Chest.Plus(200, 30) : new SKPoint(150, -56)),
        };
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
        using var frame = pen.At(default, 0, scale);
        pen.Form(Shaggy(Shape.Blob(-46, 0, -26, -48, 14, -58, 46, -30, 40, 36, -10, 50), 7), fur);
        pen.Form(Shape.Oval(-26, 0, 10, 14), skin);
        pen.Form("M-4,-10 Q-2,-38 26,-26 Q50,-36 50,-8 Q68,6 62,26 Q56,50 28,48 Q2,42 6,14 Q-6,6 -4,-10Z", skin, shade: 0.2f);
        if (fierce)
        {
            Snarl(new(0xFFF0C840));
            return;
        }
        pen.Dot(new(15, -8), 6, Pen.Leather);
        pen.Dot(new(40, -8), 5, Pen.Leather);
        pen.Line("M4,-18 L24,-13 M34,-13 L48,-18 M38,8 l2,5 M48,8 l-1,5 M18,24 Q40,36 60,24", 3.2f);
    }

    void Snarl(SKColor eyes)
    {
        pen.Flat("M4,-16 L24,-6 Q8,0 4,-16Z M50,-16 L35,-6 Q48,-2 50,-16Z", eyes);
        pen.Line("M-2,-22 L28,-7 M54,-22 L32,-7 M38,5 l3,5 M50,5 l-2,5", 5);
        pen.Flat("M14,22 Q38,10 60,18 Q58,44 38,44 Q18,44 14,22Z", new(0xFF58181C));
        pen.Fill("M19,20 L24,36 L29,20 H47 L52,34 L57,18 Q38,12 19,20Z M28,43 L32,32 L36,44Z M42,44 L45,33 L48,42Z", Pen.Bone);
    }
}

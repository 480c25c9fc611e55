/*
 * Paints crocodiles, a bee, a spider and a centipede, turning the move into a few numbers or
 * points from which the rest of the pose follows. Crocodile and Centipede string their parts along
 * a line through the body, Spider hangs its legs on a centre, and Bee works inside one tilted
 * frame. Far parts go down before near ones, and a root that should not show goes down before the
 * mass that hides it. The small helpers draw in whatever frame is open when they are called.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>The crocodiles and the venomous things.</summary>
sealed class Crawlers(Pen pen, Move move)
{
    /// <summary>The man-eater rears up on its forelegs and still carries the harpoons of those who came after it.</summary>
    public void Crocodile(SKColor hide, bool manEater)
    {
        var (rise, gape) = move switch { Move.Attack => (70, 46), Move.Defense => (-14, 2), _ => (26, 20) };
        // The man-eater replaces both numbers and rears highest at rest: a rise of 190 puts its
        // neck at y -294, against -130 for the other.
        if (manEater)
            (rise, gape) = move switch { Move.Attack => (110, 62), Move.Defense => (30, 6), _ => (190, 44) };
        SKPoint neck = new(move == Move.Defense || manEater ? 80 : 110, -104 - rise);
        SKPoint[] tail = move == Move.Defense || manEater ? [new(-250, -130), new(-220, -250), new(-100, -286)]
            : [new(-270, -70), new(-326, -140), new(-284, -236)];
        SKPoint[] spine = [neck, new(10, -92 - rise * 0.4f), new(-100, -84), new(-190, -70), .. tail];
        if (manEater)
        {
            // The shafts start on the spine itself, so they must precede the trunk, which hides
            // the part inside the body.
            Harpoon(spine[1], -128);
            Harpoon(spine[2], -104);
        }
        // One radius for each of the seven spine points; a point added or dropped there needs the
        // same here.
        float[] radii = [44, 60, 58, 40, 28, 17, 2];
        SprawledLeg(new(84, -80 - rise * 0.5f), 130, Pen.Darker(hide));
        SprawledLeg(new(-80, -70), -60, Pen.Darker(hide));
        // Sets plates along the back at quarter steps. The whole part of along picks the piece of
        // spine and the rest is the way along it; the limit of 5.8 keeps piece + 1 within 6, the
        // last index. At 2.75 the plate sits three quarters of the way from point 2 to point 3,
        // where the radius is 44.5, and its root is sunk 8 below the skin for the trunk to cover.
        for (float along = 0; along < 5.8f; along += 0.25f)
        {
            int piece = (int)along;
            SKPoint run = (spine[piece + 1] - spine[piece]).Unit(), up = run.Across().Times(-1);
            var root = spine[piece].To(spine[piece + 1], along - piece)
                + up.Times(float.Lerp(radii[piece], radii[piece + 1], along - piece) - 8);
            pen.Flat(Shape.Polygon([root - run.Times(16), root + up.Times(28) + run.Times(7), root + run.Times(16)]),
                Pen.Darker(hide, 0.4f));
        }
        var trunk = Tube(spine, radii);
        pen.Form(trunk, hide, () =>
        {
            // The belly follows the first five points, lowered by their radii to reach the
            // underside, and leaves out the end of the tail.
            pen.Band(Through([.. spine[..5].Select((point, index) => point.Plus(0, radii[index]))]), 46, new(0xFFD8CC98));
            pen.Scales(trunk.Path.Bounds, 21, Pen.Darker(hide, 0.7f));
            if (manEater)
                pen.Band("M-70,-140 l-30,80 M-44,-140 l-30,84 M-18,-144 l-30,84", 9, new(0xFFD8A098), 0.3f, Taper.Both);
        });
        SprawledLeg(new(44, -78 - rise * 0.5f), 62, hide);
        SprawledLeg(new(-126, -72), -150, hide);

        // The skull tips up by 0.45 of the gape and the lower jaw turns down by the full gape
        // inside that frame, so a gape of 20 sets the jaws at -9 and 11 degrees.
        using var frame = pen.At(neck.Plus(14, 10), -gape * 0.45f);
        pen.Fill(Shape.Polygon([default, new(110, 0), Toward(gape, 100)]), new(0xFF8C3434));
        using (pen.At(default, gape))
        {
            // Teeth go down before the jaw that holds them, so that it covers their roots.
            Teeth(-1);
            pen.Form("M-30,0 H184 Q192,18 172,22 Q60,28 10,46 Q-26,40 -30,0Z", hide.Mix(new(0xFFD8CC98), 0.6f));
        }
        Teeth(1);
        pen.Form("M-40,6 Q-46,-50 0,-54 Q16,-78 42,-62 Q52,-40 84,-34 L156,-24 Q178,-44 196,-20 Q200,0 186,2 Q140,-4 110,4 Q60,-4 -40,6Z",
            hide,
            () => pen.Painting.Splatter(50, -20, 110, 60, 5, Pen.Darker(hide, 0.6f)), seam: Shape.Oval(-44, -14, 18, 32));
        pen.Flat("M10,-52 Q28,-64 40,-44 Q20,-36 10,-52Z", manEater ? Palette.Cinnabar : new(0xFFE8C840));
        pen.Line("M26,-58 V-40 M4,-58 Q28,-64 46,-42 M176,-24 l8,4", 4.5f);
        if (manEater)
            pen.Painting.Splatter(140, 16, 54, 40, 7, Palette.Cinnabar);
    }

    public void Bee()
    {
        var (pitch, curl) = move switch { Move.Attack => (-34, -62), Move.Defense => (24, -40), _ => (-6, 0) };
        using var frame = pen.At(new(20, -340), pitch, 1.15f);
        BeeWing(move == Move.Defense ? -50 : -92);
        // The curl adds to the tilt of the body. In an attack 128 - 62 - 34 leaves the abdomen at
        // 32 degrees with the sting pointing forward; at rest it hangs at 122.
        using (pen.At(new(-36, 20), 128 + curl))
        {
            pen.Flat("M160,-8 L236,-16 L160,9Z", Pen.Soot);
            pen.Form("M0,0 C20,-70 130,-62 176,0 C130,54 20,64 0,0Z", new(0xFFE8B030),
                () => pen.Band("M34,-60 Q54,0 34,60 M80,-60 Q102,0 80,60 M124,-60 Q146,0 124,60 M166,-30 V30", 26, Pen.Soot, 0.15f));
            pen.Painting.Splatter(240, -16, 16, 8, 7, new(0xFF8CB040));
        }
        for (int leg = 0; leg < 6; leg++)
            pen.Band(Shape.Line(leg * 9 - 20, 26, leg * 17 - 8, 78 - leg * 4, leg * 20 - 34, 112 - leg * 5, leg * 23 - 26, 136 - leg * 7),
                9, Palette.Ink, 0.1f, Taper.Tail);
        pen.Form(Shaggy(Shape.Oval(0, 0, 52, 44), 6), Pen.Soot, () => pen.Band("M26,-44 Q10,0 30,40", 20, Palette.Gold, 0.6f));
        pen.Band("M72,-26 Q84,-84 140,-66 M62,-28 Q56,-92 106,-104", 7, Palette.Ink, 0.1f, Taper.Tail);
        pen.Flat("M84,30 Q116,44 96,70 Q98,50 74,44Z M66,38 Q62,64 84,72 Q72,58 78,42Z", Pen.Soot);
        pen.Form("M44,-10 Q60,-42 90,-24 Q112,10 86,44 Q46,36 44,-10Z", new(0xFFD8A030));
        pen.Form("M62,-20 Q90,-14 94,18 Q64,16 62,-20Z", new(0xFF701C1C));
        BeeWing(move == Move.Defense ? -84 : -128);
        BeeWing(move == Move.Defense ? -116 : -156);
    }

    public void Spider()
    {
        SKColor white = new(0xFFF0EEE8), rose = new(0xFFB84860);
        var centre = move switch { Move.Attack => new SKPoint(40, -200), Move.Defense => new(10, -84), _ => new(30, -140) };
        // Called once before the abdomen and once after it. The shift moves the far feet aside so
        // that they show between the near ones.
        void Legs(float shift, SKColor colour)
        {
            for (int leg = 0; leg < 4; leg++)
            {
                var foot = new SKPoint((leg * 180 - 290 + shift) * (move == Move.Defense ? 0.7f : 1), 0);
                // Outside the idle pose the foremost foot leaves the ground, and in an attack the
                // far one reaches 104 higher than the near.
                if (leg == 3 && move != Move.Idle)
                    foot = move == Move.Attack ? new(300, -330 - shift * 2) : new(150 + shift, -50);
                // The knee stands above the midpoint between root and foot: by 90 when the foot is
                // off the ground, otherwise by 40, 54, 96 and 170 from the rearmost leg to the
                // foremost.
                SKPoint root = centre.Plus(leg * 16 - 30, 10),
                    knee = root.To(foot, 0.5f).Plus(0, foot.Y < 0 ? -90 : leg == 3 ? -170 : leg == 2 ? -96 : -40 - leg * 14);
                // Pushes the ankle outward, to the side where the foot lies; Sign gives 0, and so
                // no push, when the foot is straight below the root.
                var ankle = knee.To(foot, 0.55f).Plus(Math.Sign(foot.X - root.X) * 26, -10);
                var limb = Tube([root, root.To(knee, 0.8f), knee.To(ankle, 0.14f), ankle, foot], 10, 12, 10, 7, 1);
                pen.Form(Shaggy(limb, 4), colour, () =>
                {
                    pen.Fill(Shape.Oval(foot.X, foot.Y, 50, 70), Pen.Soot, 14);
                    pen.Fill(Shape.Oval(knee.X, knee.Y + 10, 40, 24), Pen.Darker(rose), 8);
                });
            }
        }

        Legs(52, Pen.Darker(white, 0.6f));
        using (pen.At(centre, move == Move.Attack ? 0 : 18))
        {
            pen.Form(Shaggy(Shape.Blob(-36, -10, -84, -104, -190, -124, -252, -50, -200, 32, -100, 40), 6), white, () =>
            {
                SKColor[] colours = [rose, new(0xFF38948C), new(0xFFE8B030), Pen.Soot];
                // Petals shrink from 78 to 24 ring by ring, and this order keeps the large from
                // hiding the small. Eight at 45 degrees close a circle, and a ring is turned 22
                // further than the one before.
                foreach (var (ring, colour) in colours.Index())
                {
                    for (int petal = 0; petal < 8; petal++)
                        pen.Painting.Dab(-156, -56, 78 - ring * 18, 20 - ring * 3, petal * 45 + ring * 22, colour);
                }
            });
        }
        Legs(0, white);
        using var frame = pen.At(centre, move == Move.Attack ? -20 : 4);
        pen.Form("M70,14 Q116,30 96,84 Q92,48 62,40Z M46,24 Q76,50 60,92 Q56,56 34,44Z", rose);
        pen.Form(Shaggy(Shape.Oval(26, 0, 62, 42), 6), white);
        foreach (var eye in Shape.Points(52, -4, 74, -4, 38, -18, 56, -22, 72, -21))
            pen.Dot(eye, eye.Y > -10 ? 9 : 5, new(0xFF581420));
    }

    public void Centipede()
    {
        // The three paths run from tail to head, and the loop relies on it: the first segment gets
        // the tail prongs and the last one the head.
        Shape path = move switch
        {
            Move.Attack => "M-320,-60 C-220,-10 -120,-40 -110,-140 C-100,-290 80,-320 230,-250",
            Move.Defense => "M-250,-44 C-100,-30 130,-10 130,-140 C130,-270 -120,-290 -110,-170 C-104,-110 -20,-120 16,-150",
            _ => "M-290,-110 C-250,-10 -150,-60 -60,-46 C110,-20 60,-170 0,-250 C-50,-340 30,-420 120,-384",
        };
        var joints = path.Trace(31)[0];
        // Starts at 1 because a segment takes its direction from the joint before it.
        for (int index = 1; index < joints.Length; index++)
        {
            // Segments swell from 0.61 and reach full size at index 8, where 1.03 is cut to 1.
            using var segment = pen.At(joints[index], (joints[index] - joints[index - 1]).Angle(), Math.Min(1, 0.55f + index * 0.06f));
            pen.Flat("M-6,20 L8,44 L-14,66 L17,46 L6,20Z M-6,-20 L8,-44 L-14,-66 L17,-46 L6,-20Z", new(0xFFE0A038));
            if (index == 1)
                pen.Band("M-10,-8 Q-60,-20 -90,-56 M-10,8 Q-60,10 -104,-6", 12, Palette.Cinnabar, 0.2f, Taper.Tail);
            pen.Form("M-22,-29 Q0,-35 20,-26 Q26,0 20,26 Q0,35 -22,29 Q-14,0 -22,-29Z", new(0xFF3C4C44),
                () => pen.Band("M-15,-30 Q-7,0 -15,30", 7, Palette.Cinnabar));
            if (index < joints.Length - 1)
                continue;
            // The head is drawn in the frame of the last segment, so it faces the way the body
            // ends.
            pen.Band("M50,-16 Q90,-80 150,-84 M54,-4 Q120,-30 160,-4", 8, Palette.Cinnabar, 0.2f, Taper.Tail);
            pen.Form("M36,-28 Q92,-44 104,-4 Q80,-22 50,-10Z M36,28 Q92,50 104,12 Q80,26 50,10Z", Pen.Soot);
            pen.Form("M4,-34 Q60,-40 68,0 Q60,40 4,34Z", Palette.Cinnabar);
            pen.Flat("M30,-24 L54,-10 L34,-10Z M30,24 L54,10 L34,10Z", new(0xFFE8E070));
        }
    }

    void BeeWing(float angle)
    {
        using var frame = pen.At(new(-4, -34), angle);
        pen.Flat("M0,0 Q80,-46 176,-22 Q196,10 130,24 Q60,26 0,0Z", new(0xA8DCE4E4));
        pen.Line("M0,0 Q90,-22 174,-16 M0,0 Q80,6 156,12 M70,-14 L84,6 L76,22 M120,-18 L126,10", 1.6f);
    }

    void Harpoon(SKPoint wound, float angle)
    {
        using var frame = pen.At(wound, angle);
        pen.Rod("M0,0 H250", 9, Pen.Wood);
        pen.Rod("M40,0 H96", 12, Pen.Iron);
        pen.Band("M236,0 Q220,-50 170,-56 Q130,-60 116,-90", 6, Pen.Straw, 0.2f, Taper.Tail);
    }

    /// <summary>
    /// A direction of 1 points the teeth down from the upper jaw, -1 up from the lower. The
    /// remainder varies their length in a fixed pattern: x of 46, 63 and 80 gives 17, 13 and 21.
    /// </summary>
    void Teeth(int direction)
    {
        for (int x = 46; x < 180; x += 17)
            pen.Flat(Shape.Polygon(x - 6, -2 * direction, x, (13 + x % 3 * 4) * direction, x + 6, -2 * direction), Pen.Bone);
    }

    void SprawledLeg(SKPoint root, float footX, SKColor colour)
    {
        // The knee lies 26 behind root or foot, whichever is further back, at half the height of
        // the root: a root at 44,-91 with a foot at 62 bends at 18,-45.5.
        pen.Form(Limb(root, new(Math.Min(root.X, footX) - 26, root.Y / 2), new(footX, -10), 1, 28, 26, 20, 16, 14), colour,
            seam: Shape.Oval(root.X + 8, root.Y - 16, 26, 22));
        using (pen.At(new(footX, -10)))
            pen.Form("M-16,-4 Q4,-18 20,-10 L46,-6 L26,-2 L50,8 L22,6 L30,12 H-14Z", colour);
    }
}

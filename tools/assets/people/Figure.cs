/*
 * Draws a whole person from back to front, so that later shapes cover the joins of earlier ones.
 * The static Paint sets up scale and mirroring, then the instance Paint fixes the order: weapon's
 * sweep, far arm, legs, clothes, near arm and head. Limbs take their joints from one shared Body,
 * made from the look and the pose, and widen with its Girth. Geometry turns those joints into
 * outlines for the pen. As y grows downwards and the feet are at the origin, a negative y lies
 * above the ground.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

/// <summary>Paints one person, facing right, with the feet at the origin and a grown man 500 tall.</summary>
public sealed partial class Figure(Pen pen, Look look, Pose pose)
{
    readonly Body body = new(look, pose);

    SKColor Trousers => Pen.Darker(look.Cloth.Mix(Pen.Iron, 0.55f), 0.35f);
    bool IsArmed => look.Weapon != Weapon.Unarmed;

    /// <summary>A person standing at x, y in a larger picture, where a grown man would be <paramref name="height"/> tall.</summary>
    public static void Paint(Painting painting, Look look, Pose pose, float x, float y, float height, bool faceLeft = false)
    {
        // The drawing code keeps to the units of a 500-tall man, and the frame does the scaling.
        // The pen's second argument grows as the figure shrinks: height 125 at Size 1 gives a
        // scale of 0.25 and a factor of about 1.74.
        float scale = height / 500;
        using (painting.At(x, y, scale * look.Measures.Size, mirror: faceLeft))
            new Figure(new Pen(painting, MathF.Pow(scale * look.Measures.Size, -0.4f)), look, pose).Paint();
    }

    public void Paint()
    {
        // One Head paints both halves, before and after the body. Both calls need the same frame,
        // or the hair behind would part from the face.
        var head = new Head(pen, look, pose.Wind);
        if (IsArmed && pose.SweptFrom is { } from)
            Trail(from);
        Burdens();
        using (pen.At(body.Head, body.HeadTurn, body.HeadScale))
            head.PaintBehind();
        Arm(body.FarArm, near: false);
        // The second weapon goes on before the far palm, so that the fist closes over its grip.
        if (look.Has(Gear.Paired))
            Wield(body.FarArm.End + Toward(pose.Far.Fore, 13), pose.Far.Fore - 35);
        Palm(body.FarArm, look.Has(Gear.Paired) ? Hand.Fist : pose.FreeHand);
        if (!look.Has(Gear.Mounted))
            Leg(body.RearLeg, pose.RearKnee);
        Leg(body.FrontLeg, 1);
        Skirts();
        Trunk();
        Sash();
        Trappings();
        Shield();
        // Straight up is -90, so a smaller angle carries the upper arm back past the vertical.
        // Such an arm goes under the mantle and the head; otherwise it is painted last, over both.
        bool raised = pose.Near.Upper < -90;
        if (raised)
            WeaponArm();
        Mantle();
        using (pen.At(body.Head, body.HeadTurn, body.HeadScale))
            head.Paint();
        if (!raised)
            WeaponArm();
    }

    void WeaponArm()
    {
        Arm(body.NearArm, near: true);
        Wield(body.Grip, pose.Aim);
        Palm(body.NearArm, Hand.Fist);
        // The far hand was already painted beneath the trunk, so a hand on the shaft is painted
        // again here, above the weapon.
        if (pose.FreeHand == Hand.OnShaft)
            Palm(body.FarArm, Hand.Fist);
    }

    void Wield(SKPoint grip, float aim)
    {
        // The tassel starts 28 behind the grip, opposite to the aim, and is painted first so that
        // the weapon covers its root.
        if (look.Weapon is Weapon.Sword or Weapon.Sabre or Weapon.Ringsabre)
            pen.Flat(Tress(Stream(grip - Toward(aim, 28), aim + 180, 58, pose.Wind), 9), look.Accent);
        using (pen.At(grip + Toward(aim, pose.Slide), aim))
            Weapons.Paint(pen, look.Weapon, look.Accent);
    }

    /// <summary>
    /// Suggests motion with three streaks between the old angle and the present aim. It is painted
    /// before everything else, so the body hides the part that crosses it.
    /// </summary>
    void Trail(float from)
    {
        float reach = Weapons.Reach(look.Weapon);
        for (int streak = 0; streak < 3; streak++)
        {
            // The radii are 1, 0.85 and 0.7 of the reach, and the offsets -18, 6 and 30; the
            // offsets only matter for a thrust.
            float radius = reach * (1 - streak * 0.15f), offset = (streak - 1) * 24 + 6;
            SKPoint Arc(int step) =>
                body.Grip.Plus(-50, -10).To(body.Grip, step / 6f) + Toward(float.Lerp(from, pose.Aim, step / 6f), radius);
            // Equal angles mean a thrust, drawn as straight streaks; the test is exact. In a swing
            // the pivot slides 50 forward to the grip while the angle turns, and each further
            // streak starts one step later, running over steps 0 to 6, 1 to 6 and 2 to 6.
            var line = from == pose.Aim
                ? Through(body.Grip.Plus(-30, offset * 1.3f), body.Grip.Plus(0, offset * 0.5f) + Toward(from, radius))
                : Through([.. Enumerable.Range(streak, 7 - streak).Select(Arc)]);
            pen.Band(line, from == pose.Aim ? 7 : 26 - streak * 8, (streak == 0 ? look.Accent : Palette.Ink).Thin(0.42f), 0.75f,
                Taper.Head);
        }
    }

    void Leg(Bones leg, int facing)
    {
        float girth = body.Girth;
        pen.Form(Tube([leg.Root, leg.At(0.25f), leg.Joint, leg.At(0.62f), leg.At(0.72f)], 27 * girth, 29 * girth, 24 * girth, 24 * girth,
            14), Trousers, () =>
        {
            pen.Fold(Through(leg.At(0.2f).Plus(-14, 0), leg.At(0.42f).Plus(-6, 4), leg.At(0.54f).Plus(14, 0)), Trousers);
            pen.Fold(Through(leg.At(0.5f).Plus(-16, 0), leg.At(0.6f).Plus(-8, 2), leg.At(0.7f).Plus(4, 0)), Trousers, 6);
        });
        // The pattern covers all three cuts before the armour is tested, so armour rules out leg
        // wrappings for each of them.
        bool wrapped = look.Cut is Cut.Tunic or Cut.Vest or Cut.Barechest && !look.Has(Gear.Armour);
        var across = (leg.End - leg.Joint).Across().Times(20);
        pen.Form(Tube([leg.At(0.72f), leg.At(0.82f), leg.At(1.03f)], 16 * girth, 15 * girth, 11), wrapped ? new(0xFFCFC4AA) : Pen.Soot,
            () =>
        {
            // Five slanting turns, at 0.72, 0.775, 0.83, 0.885 and 0.94; without wrappings the
            // loop ends at once.
            for (float share = 0.72f; wrapped && share < 0.97f; share += 0.055f)
                pen.Line(Through(leg.At(share) - across, leg.At(share + 0.05f) + across), 1.7f);
        });
        // A foot more than 30 above the ground is tilted by 35, and a negative facing mirrors the
        // shoe. Its size follows girth at a gentler rate: girth 1 gives 0.88, girth 1.5 gives
        // 1.22.
        using (pen.Painting.At(leg.End.X, leg.End.Y, 0.2f + girth * 0.68f, leg.End.Y < -30 ? 35 : 0, mirror: facing < 0))
        {
            pen.Form("M-12,-4 Q0,-8 11,-5 Q20,7 36,8 Q43,6 45,4 Q46,16 36,19 L-15,19 Q-18,8 -12,-4Z", Pen.Soot);
            pen.Band("M-14,18 L36,18 L42,14", 3.6f, Pen.Bone);
        }
    }

    void Arm(Bones arm, bool near)
    {
        float girth = body.Girth;
        var cloth = near ? look.Cloth : Pen.Darker(look.Cloth, 0.1f);
        var across = (arm.End - arm.Joint).Across();
        var seam = Seam(arm, near);
        // Wide sleeves cover the whole arm and return here, so they get neither the forearm
        // bindings nor the shoulder plate below.
        if (look.Sleeve is Sleeve.Wide or Sleeve.Flowing)
        {
            WideSleeve(arm, cloth, near);
            return;
        }
        if (look.Sleeve == Sleeve.Barearms)
        {
            pen.Form(Limb(arm.Root, arm.Joint, arm.End, girth, 17, 17.5f, 12, 13.5f, 7.5f), look.Skin, shade: 0.3f, seam: seam);
            pen.Line(Through(arm.At(0.14f).Plus(-12, 0), arm.At(0.22f), arm.At(0.16f).Plus(12, 0)), 1.8f, Pen.Leather);
            pen.Form(Tube([arm.At(0.88f), arm.End], 10.5f * girth, 9 * girth), look.Has(Gear.Tattoo) ? Palette.Gold : Pen.Leather);
        }
        else
        {
            pen.Form(Tube([arm.At(0.7f), arm.End], 13 * girth, 8.5f * girth),
                look.Has(Gear.Buds) && !near ? look.Skin : Pen.Darker(Trousers, 0.2f));
            for (int turn = 0; turn < 7; turn++)
            {
                // Buds on the far arm zigzag 3 to one side and 4 to the other. Otherwise turns 0,
                // 3 and 6 become slanting bindings.
                var spot = arm.At(0.76f + turn * 0.035f);
                if (look.Has(Gear.Buds) && !near)
                    pen.Fill(Shape.Oval(spot.X + across.X * (turn % 2 * 7 - 3), spot.Y + across.Y * (turn % 2 * 7 - 3), 2.4f, 2.4f),
                        look.Accent);
                else if (turn % 3 == 0)
                    pen.Line(Through(spot - across.Times(10 * girth), spot.To(arm.End, 0.2f) + across.Times(10 * girth)), 2.6f,
                        look.Accent);
            }
            // The sleeve comes after the forearm and overlaps it from 0.7 to 0.73, which hides the
            // forearm's upper end.
            pen.Form(Tube([arm.Root, arm.At(0.25f), arm.Joint, arm.At(0.64f), arm.At(0.73f)], 17 * girth, 19 * girth, 19 * girth,
                19 * girth, 12 * girth),
                cloth, () => Creases(arm, cloth), seam: seam);
        }
        if (look.Has(Gear.Armour))
        {
            var plate = Tube([arm.Root, arm.At(0.15f), arm.At(0.32f)], 21 * girth, 24 * girth, 25 * girth);
            pen.Form(plate, Pen.Iron, () => pen.Scales(plate.Path.Bounds, 12, Pen.Steel));
        }
    }

    void WideSleeve(Bones arm, SKColor cloth, bool near)
    {
        var heading = (arm.End - arm.Joint).Unit();
        // Picks the side of the forearm that faces down and slightly back. A forearm pointing
        // right gives (0, 1); one hanging straight down gives (-1, 0), behind the arm.
        var under = heading.Across().Times(heading.Across().Dot(new(-0.5f, 1)) > 0 ? 1 : -1);
        // Without wind, a level forearm lets the cloth hang by (0, 86), an upright or hanging one
        // by only 18 downwards and 26 sideways.
        var hang = (under.Times(26) + pose.Wind.Times(0.3f)).Plus(0, 18 + 42 * Math.Abs(heading.X));
        var cuff = arm.End - under.Times(13);
        var drape = Panel([arm.At(0.15f), arm.Joint - under.Times(10), cuff],
            [cuff, arm.End + hang.Times(0.5f) + heading.Times(4), arm.End + hang],
            [arm.End + hang, arm.At(0.72f) + hang.Times(1.02f), arm.Joint + hang.Times(0.6f), arm.At(0.15f) + under.Times(14)]);
        // Silk from a rising forearm sets out at 70 degrees, so that it falls instead of following
        // the arm up. The phases keep the two sleeves from rippling alike.
        if (look.Sleeve == Sleeve.Flowing)
            pen.Form(Tress(Stream(arm.End, heading.Y < 0 ? 70 : heading.Angle(), 200, pose.Wind.Times(0.7f), near ? 0 : 2), 32, 0.6f),
                Palette.White.Mix(look.Accent, 0.12f));
        // Limb and drape are merged into one shape, so no outline runs between them.
        pen.Form(Limb(arm.Root, arm.Joint, arm.End, body.Girth, 17, 19, 20, 17, 14).Joined(drape), cloth, () =>
        {
            Creases(arm, cloth);
            pen.Fold(Through(arm.At(0.6f), arm.At(0.68f) + hang.Times(0.45f), arm.At(0.8f) + hang.Times(0.92f)), cloth);
            pen.Rod(Through(cuff - under.Times(9), arm.End + hang.Times(0.5f) + heading.Times(2), arm.End + hang.Times(1.1f)), 15,
                look.Accent);
        }, seam: Seam(arm, near));
    }

    /// <summary>The part of the chest from which the near arm grows without a line, unless cloth of another colour lies there.</summary>
    Shape? Seam(Bones arm, bool near)
    {
        if (!near || look.Cut == Cut.Vest || look.Has(Gear.Armour))
            return null;
        float radius = 21 * body.Girth;
        // A twisted trunk moves the oval 9 away from the elbow; otherwise it shifts along the lean
        // into the chest, by 15.75 at girth 1.
        var centre = arm.Root + (pose.Twist > 0.3f ? (arm.Root - arm.Joint).Unit().Times(9) : Toward(body.Lean + 8, radius * 0.75f));
        return Shape.Oval(centre.X, centre.Y, radius, radius * 1.15f);
    }

    void Creases(Bones arm, SKColor cloth)
    {
        var across = (arm.End - arm.Root).Across();
        pen.Fold(Through(arm.At(0.1f) - across.Times(9), arm.At(0.3f) - across.Times(2), arm.At(0.44f) + across.Times(12)), cloth, 8);
        pen.Fold(Through(arm.At(0.5f) + across.Times(15), arm.At(0.54f), arm.At(0.66f) - across.Times(10)), cloth, 6);
    }

    void Palm(Bones arm, Hand hand)
    {
        // The frame lasts to the end of the method, so the outline and the finger lines share it.
        // Both switches must tell hands apart alike; OnShaft falls to the fist in each.
        using var frame = pen.At(arm.End, (arm.End - arm.Joint).Angle(), 0.16f + body.Girth * 0.8f);
        pen.Flat(hand switch
        {
            Hand.Palm => "M-1,-7 L6,-9 Q9,-19 15,-20 Q17,-17 13,-9 L31,-14 Q35,-12 32,-9 L36,-7 Q37,-3 33,-2 Q34,2 29,3 Q16,10 8,9 L-1,7Z",
            Hand.Fingers => "M-1,-7 Q8,-11 16,-10 L38,-13 Q42,-10 39,-6 L22,-1 Q24,7 16,10 Q6,10 -1,7Z",
            _ => "M-1,-7 Q6,-12 14,-12 Q23,-12 24,-5 Q26,4 21,10 Q10,13 -1,7Z",
        }, look.Skin);
        pen.Line(hand switch
        {
            Hand.Palm => "M19,-5 L32,-9 M20,0 L33,-2",
            Hand.Fingers => "M20,-6 L38,-10 M8,-3 Q14,-2 17,5",
            _ => "M16,-5 L24,-5 M16,0 L24,1 M15,5 L22,6 M6,-6 Q12,-3 15,-8",
        }, 1.4f);
    }
}

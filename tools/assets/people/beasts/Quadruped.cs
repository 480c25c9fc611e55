/*
 * Poses and paints a four-legged animal from the outline and measures that a derived class
 * supplies. Paint works from back to front: far legs, tail, one joined hide with its markings,
 * near feet, harness and head. Feet and Centre are measured from the ground, where y is 0 and up
 * is negative, while Trunk, Carriage and the overrides use the pitched frame of the trunk; OnTrunk
 * converts from the second to the first. The move and Leaps, IsHoofed, Height and Girth settle the
 * pose and limb sizes.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People.Beasts;

/// <summary>A four-legged animal facing right: trunk, neck and near legs make one silhouette, in any of the three moves.</summary>
abstract class Quadruped(Pen pen, Move move, SKColor coat)
{
    protected Pen Pen => pen;
    protected Move Move => move;
    protected SKColor Coat => coat;

    /// <summary>From the ground to the middle of the trunk.</summary>
    protected abstract float Height { get; }
    protected abstract Shape Trunk { get; }

    /// <summary>Where the head is carried, from the middle of the trunk, and how it is turned.</summary>
    protected abstract (SKPoint At, float Turn) Carriage { get; }
    /// <summary>
    /// Scales neck, legs and feet only; a fatter or thinner body also needs another Trunk.
    /// </summary>
    protected virtual float Girth => 1;
    protected virtual float Tuft => 0;
    protected virtual bool IsHoofed => false;
    protected virtual bool Leaps => move == Move.Attack;

    /// <summary>
    /// Negative pitch lifts the front. In defence a hoofed animal rears its front slightly at -5,
    /// while a clawed one crouches forward at 9.
    /// </summary>
    public float Pitch => move switch { Move.Attack => Leaps ? -15 : 5, Move.Defense => IsHoofed ? -5 : 9, _ => IsHoofed ? -1 : 3 };

    /// <summary>
    /// A leap raises the body: at a Height of 165 the centre goes from 165 to 188.1 above the
    /// ground, and a clawed animal in defence sinks to 122.1.
    /// </summary>
    public SKPoint Centre => move switch
    {
        Move.Attack when Leaps => new(-10, -Height * 1.14f),
        Move.Defense => new(-50, -Height * (IsHoofed ? 0.92f : 0.74f)),
        _ => new(-30, -Height),
    };

    /// <summary>Where the near hind foot stands.</summary>
    protected SKPoint HindFoot => new(move == Move.Attack ? -238 : -184, 0);

    public void Paint()
    {
        var (nearFore, farFore) = move switch
        {
            Move.Attack when Leaps && IsHoofed => (new SKPoint(170, -Height * 0.62f), new SKPoint(215, -Height * 0.85f)),
            Move.Attack when Leaps => (new SKPoint(245, -Height * 0.92f), new SKPoint(255, -Height * 1.25f)),
            Move.Defense => (new SKPoint(125, 0), new SKPoint(165, 0)),
            _ => (new SKPoint(45, 0), new SKPoint(128, 0)),
        };
        var farHind = new SKPoint(move == Move.Attack ? -180 : -96, 0);
        var shadowed = Pen.Darker(coat, 0.3f);
        pen.Form(Foreleg(farFore), shadowed);
        pen.Form(Hindleg(farHind), shadowed);
        Foot(farFore, shadowed);
        Foot(farHind, shadowed);
        using (pen.At(Centre, Pitch))
            Tail();

        // The neck is a tube from withers to head, so a changed Carriage stretches it without
        // further edits.
        SKPoint withers = OnTrunk(new(84, -4)), head = OnTrunk(Carriage.At);
        // The trunk is turned and moved into ground coordinates here because the legs it is joined
        // to already use them.
        var trunk = Trunk.Transformed(SKMatrix.CreateRotationDegrees(Pitch).PostConcat(SKMatrix.CreateTranslation(Centre.X, Centre.Y)))
            .Joined(Tube([withers, withers.To(head, 0.55f), head], 52, 14 + 25 * Girth, 6 + 24 * Girth));
        // Roughening comes before the legs are joined, which keeps fur tufts off them.
        var hide = (Tuft > 0 ? Shaggy(trunk, Tuft) : trunk).Joined(Foreleg(nearFore)).Joined(Hindleg(HindFoot));
        pen.Form(hide, coat, () =>
        {
            // The hide was built in ground coordinates, so the shading and markings need the
            // trunk's frame set again.
            using var frame = pen.At(Centre, Pitch);
            pen.Fill("M-70,40 Q20,36 150,20 L190,-10 L170,70 L-60,80Z", Palette.White.Thin(0.4f), 14);
            pen.Fill("M150,-170 L110,-44 Q0,-14 -170,-10 L-170,-170Z", Pen.Darker(coat, 0.6f).Thin(0.55f), 18);
            pen.Fold("M66,-4 Q50,26 64,60 M-70,-2 Q-56,26 -74,56", coat, 14);
            Markings();
        });
        Foot(nearFore, coat);
        Foot(HindFoot, coat);
        using (pen.At(Centre, Pitch))
        {
            Harness();
            using (pen.At(Carriage.At, Carriage.Turn))
                Head();
        }
    }

    /// <summary>
    /// Must give the same place as a frame at Centre turned by Pitch, or the legs and neck would
    /// part from the trunk.
    /// </summary>
    public SKPoint OnTrunk(SKPoint point) => Centre + Toward(Pitch, point.X) + Toward(Pitch + 90, point.Y);

    protected abstract void Head();

    protected abstract void Tail();

    protected abstract void Markings();

    protected virtual void Harness()
    {
    }

    /// <summary>A hunter's head: the lower jaw drops from its hinge to show the teeth, unless the animal is at rest.</summary>
    protected void Jaws(Shape skull, Shape jaw, float muzzle, Action markings)
    {
        // Even at rest the jaw hangs open by 9 degrees, so the mouth is never quite shut.
        float gape = move switch { Move.Attack => 36, Move.Defense => 16, _ => 9 };
        pen.Fill(Shape.Polygon([new(0, 10), new(muzzle - 14, 10), Toward(gape, muzzle - 22).Plus(0, 14)]), new(0xFF6C2024));
        using (pen.At(new(0, 12), gape))
        {
            pen.Flat(Shape.Polygon(muzzle - 26, 4, muzzle - 18, -11, muzzle - 15, 4), Pen.Bone);
            pen.Form(jaw, coat.Mix(Palette.White, 0.4f));
        }
        pen.Flat(Shape.Polygon(muzzle - 18, 10, muzzle - 13, 31, muzzle - 8, 10, muzzle - 26, 10, muzzle - 30, 21, muzzle - 34, 10),
            Pen.Bone);
        // The skull goes on last to cover the hinge and the roots of the upper teeth.
        pen.Form(skull, coat, markings, seam: Shape.Oval(-44, 8, 22, 36));
    }

    protected void Eye(float x, float y, SKColor colour)
    {
        using var frame = pen.At(new(x, y));
        pen.Flat("M-10,-5 Q2,-6 9,4 Q-5,7 -10,-5Z", colour);
        pen.Fill(Shape.Oval(1, 0, 2.4f, 4), Palette.Ink);
        pen.Line("M-15,-9 Q2,-8 13,6", 4);
    }

    Shape Foreleg(SKPoint foot)
    {
        // Foot uses the same offset of (-3, -12); change both together, or the leg will miss the
        // foot.
        SKPoint shoulder = OnTrunk(new(92, 8)), ankle = foot.Plus(-3, -12);
        var joint = Joint(shoulder, ankle, Height * 0.49f, IsHoofed ? 1 : -1);
        return Limb(shoulder, joint, ankle, Girth, 38, 30, 18, 14, 13);
    }

    Shape Hindleg(SKPoint foot)
    {
        SKPoint hip = OnTrunk(new(-108, -2)), hock = foot + Toward(move == Move.Attack ? -84 : -102, Height * 0.36f);
        var knee = Joint(hip, hock, Height * 0.39f, 1);
        return Tube([hip, knee, knee.To(hock, 0.6f), hock, foot.Plus(-3, -12)], 44, 12 + 22 * Girth, 19 * Girth, 14 * Girth, 12 * Girth);
    }

    void Foot(SKPoint foot, SKColor colour)
    {
        // A foot above the ground is tilted by -30 degrees. The lower limit keeps feet from
        // shrinking with thin legs: a Girth of 0.6 still gives 0.7.
        using var frame = pen.At(foot.Plus(-3, -12), foot.Y < 0 ? -30 : 0, Math.Max(Girth, 0.7f));
        if (IsHoofed)
        {
            pen.Flat("M-13,-4 H13 L22,14 H-14Z", Pen.Soot);
            return;
        }
        pen.Flat("M26,2 Q40,2 42,14 L26,9Z M20,-5 Q38,-8 44,3 L24,2Z", Pen.Bone);
        pen.Form("M-13,-10 Q6,-12 22,-7 Q34,0 29,11 H-10 Q-17,2 -13,-10Z", colour, () => pen.Line("M10,0 Q15,4 13,11 M19,-2 Q24,3 22,11"),
            seam: "M-11,-20 H12 V-5 H-11Z");
    }
}

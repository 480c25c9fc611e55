using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

/// <summary>Where a look's joints come to lie in a pose.</summary>
public sealed class Body(Look look, Pose pose)
{
    const float UpperArm = 80, Forearm = 72, LegBone = 121, HandReach = 13;

    public float Shoulders => 46 * look.Measures.Shoulders;
    public float Waist => 33 * look.Measures.Waist;
    public float Girth => 0.25f + (look.Measures.Shoulders * 0.55f + look.Measures.Waist * 0.2f);
    public float Lean => pose.Lean + (look.Build == Build.Stooped ? 9 : 0);
    public float HeadScale => 0.72f * look.Measures.Head;
    public float HeadTurn => pose.Lean * 0.25f + pose.Nod;
    public SKPoint Head => Trunk(3, -128) + Toward(HeadTurn - 86, (look.Measures.Shoulders > 1.15f ? 43 : 49) * HeadScale);
    public SKPoint Grip => NearArm.End + Toward(pose.Near.Fore, HandReach);

    public Bones NearArm => Arm(Trunk((Shoulders - 7) * (pose.Twist * 1.35f - 1), -101), pose.Near);

    public Bones FarArm
    {
        get
        {
            var shoulder = Trunk((Shoulders - 12) * (1 - pose.Twist * (pose.Far.Upper is > 90 or < -90 ? 1.8f : 0.2f)), -101);
            if (pose.FreeHand != Hand.OnShaft)
                return Arm(shoulder, pose.Far);
            var wrist = Grip + Toward(pose.Aim, look.Weapon == Weapon.Crossbow ? 58 : 112);
            wrist += (shoulder - wrist).Unit().Times(8);
            return new(shoulder, Joint(shoulder, wrist, (UpperArm + Forearm) / 2, -1), wrist);
        }
    }

    public Bones RearLeg => Leg(-1, new(pose.Feet.Rear, -20), pose.RearKnee);
    public Bones FrontLeg => Leg(1, new(pose.Feet.Front, -20 - pose.FrontLift), 1);

    /// <summary>A point of the trunk, measured from the middle of the waist as if the body stood straight.</summary>
    public SKPoint Trunk(float x, float y) => pose.Waist + Toward(Lean, x) + Toward(Lean + 90, y);

    static Bones Arm(SKPoint shoulder, (float Upper, float Fore) angles)
    {
        var elbow = shoulder + Toward(angles.Upper, UpperArm);
        return new(shoulder, elbow, elbow + Toward(angles.Fore, Forearm));
    }

    Bones Leg(int side, SKPoint ankle, int bend)
    {
        var hip = Trunk(side * Waist * 0.42f, 35);
        return new(hip, Joint(hip, ankle, LegBone, bend), ankle);
    }
}

/// <summary>An arm or a leg.</summary>
public readonly record struct Bones(SKPoint Root, SKPoint Joint, SKPoint End)
{
    /// <summary>The point at a share of the whole limb; the joint is at one half.</summary>
    public SKPoint At(float share) => share < 0.5f ? Root.To(Joint, share * 2) : Joint.To(End, share * 2 - 1);
}

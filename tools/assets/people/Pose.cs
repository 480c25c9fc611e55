/*
 * Holds the stances a figure can take, as joint angles and offsets, and picks one for a fighter's
 * look and move. For sorts the weapon into pole, close or pointed, chooses a stance by the move,
 * and last adapts it to a shield; Waiting serves the idle case by the favoured guard. The stances
 * are shared static records, several of them derived from another by changing a few values. Angles
 * are in degrees clockwise from the right, so 90 hangs straight down.
 */
namespace Sanzhao.AssetTool.People;

public enum Hand { Fist, Palm, Fingers, OnShaft }

/// <summary>The three pictures of a fighter.</summary>
public enum Move { Idle, Attack, Defense }

/// <summary>A body's attitude, facing right with the ground at y = 0. The near arm holds the weapon.</summary>
/// <param name="Near">The angles of the near upper arm and forearm.</param>
/// <param name="Aim">The angle of the weapon.</param>
/// <param name="Feet">Where the rear and the front foot stand.</param>
public sealed record Pose(SKPoint Waist, float Lean, (float Upper, float Fore) Near, (float Upper, float Fore) Far, float Aim,
    (float Rear, float Front) Feet, Hand FreeHand = Hand.Fist)
{
    /// <summary>How far the near shoulder has swung forward, from 0 to 1.</summary>
    public float Twist { get; init; }
    public float Nod { get; init; }

    /// <summary>How far a shaft has slid forward through the hand.</summary>
    public float Slide { get; init; }
    public float FrontLift { get; init; }
    /// <summary>
    /// A sign, not an amount: the poses here use only 1 and -1.
    /// </summary>
    public int RearKnee { get; init; } = 1;
    public SKPoint Wind { get; init; } = new(-24, 0);

    /// <summary>The angle from which the weapon has just swept, shown as a trail of dry ink.</summary>
    public float? SweptFrom { get; init; }

    /// <summary>
    /// Static fields are initialized from top to bottom, so a pose must stand above those derived
    /// from it. Placed below them it would still be null when copied, and the type would fail to
    /// load.
    /// </summary>
    public static readonly Pose Stand = new(new(0, -294), -1, (101, 84), (80, 78), 72, (-30, 34)) { Wind = new(-12, 0) };
    public static readonly Pose Present = Stand with { Near = (104, -8), Far = (76, 100), Aim = -62, Wind = new(-20, 0) };
    public static readonly Pose Planted = Stand with { Near = (122, 205), Far = (72, 128), Aim = -92, Feet = (-48, 52), Slide = -130 };
    public static readonly Pose Greet = Stand with
    {
        Near = (106, 92),
        Far = (70, -62),
        Aim = 104,
        FreeHand = Hand.Fingers,
        Wind = new(-26, 0)
    };
    public static readonly Pose Akimbo = Stand with { Near = (130, 104), Far = (52, 132), Aim = 76, Feet = (-56, 58), Wind = new(-30, 0) };

    public static readonly Pose Middle = new(new(-14, -262), 7, (86, 8), (28, -52), -16, (-122, 98), Hand.Palm) { Twist = 0.2f };
    public static readonly Pose Trailing = new(new(-4, -270), 4, (128, 112), (42, -32), 146, (-108, 92),
        Hand.Fingers)
    { Wind = new(-34, 0) };
    public static readonly Pose Overhead = new(new(-40, -248), -2, (-150, -96), (22, -8), -30, (-112, 118), Hand.Fingers) { RearKnee = -1 };
    public static readonly Pose Upright = Akimbo with { Near = (92, -4), Aim = -18, Feet = (-66, 70), Waist = new(0, -288) };
    public static readonly Pose Crouching = new(new(-26, -226), 22, (160, 84), (48, -14), 8, (-186, 84), Hand.Palm) { Nod = -8 };
    public static readonly Pose Reeling = new(new(14, -276), -14, (128, 100), (24, -96), 58, (-62, 74), Hand.Palm)
    {
        FrontLift = 70,
        Nod = 12
    };
    public static readonly Pose Boxing = new(new(-8, -246), 5, (138, 22), (40, -48), 0, (-118, 112)) { RearKnee = -1 };
    public static readonly Pose Levelled = new(new(-14, -256), 6, (112, 44), (0, 0), -17, (-124, 104), Hand.OnShaft) { Slide = 24 };
    public static readonly Pose Loaded = new(new(-8, -276), 4, (108, 12), (0, 0), 14, (-90, 80), Hand.OnShaft);

    public static readonly Pose Windup = new(new(-62, -246), -13, (-162, -104), (14, -14), -158, (-128, 112), Hand.Fingers)
    { RearKnee = -1, Wind = new(-20, -14), Nod = 8 };

    /// <summary>
    /// A long stride goes with a low waist: here the feet are 324 apart and the waist is at -208,
    /// where Stand has 64 and -294. Change the two together, or the legs have to stretch.
    /// </summary>
    public static readonly Pose Thrust = new(new(-24, -208), 27, (2, -3), (-168, -150), -3, (-232, 92), Hand.Fingers)
    { Twist = 1, Wind = new(-95, -34), SweptFrom = -3 };

    /// <summary>
    /// The weapon has come down from -85 to 24, a sweep of 109 degrees. In Thrust the two angles
    /// agree, so its sweep spans none.
    /// </summary>
    public static readonly Pose Slash = new(new(-18, -214), 32, (34, 22), (176, 150), 24, (-212, 104), Hand.Palm)
    { Twist = 0.9f, Wind = new(-80, -48), SweptFrom = -85 };

    public static readonly Pose Lunge = Thrust with
    {
        Near = (78, -6),
        Twist = 0.4f,
        FreeHand = Hand.OnShaft,
        Lean = 22,
        Aim = -6,
        SweptFrom = -6
    };
    public static readonly Pose Chop = Slash with { Near = (70, 8), Twist = 0.5f, FreeHand = Hand.OnShaft, Aim = 12, SweptFrom = -70 };
    public static readonly Pose Shoot = Loaded with
    {
        Near = (50, -46),
        Aim = -2,
        Lean = 10,
        Feet = (-140, 90),
        Waist = new(-8, -256),
        SweptFrom = -2
    };

    public static readonly Pose Parry = new(new(-58, -240), -10, (42, -34), (24, -58), -100, (-138, 104), Hand.Palm)
    { Twist = 0.75f, RearKnee = -1, Wind = new(-52, -10), Nod = 12 };

    public static readonly Pose Bar = Parry with { Near = (66, 14), Aim = -62, Twist = 0.6f, FreeHand = Hand.OnShaft };
    public static readonly Pose Cover = Parry with { Near = (30, -78), Far = (34, -70), Aim = -84, Twist = 0.7f };

    public static Pose For(Look look, Move move)
    {
        // Weapons.Reach and Weapons.Polearm name the same six weapons; keep the three in step.
        bool pole = look.Weapon is Weapon.Staff or Weapon.Spear or Weapon.Hook or Weapon.Axe or Weapon.Hoe or Weapon.Anchor;
        bool close = look.Weapon is Weapon.Unarmed or Weapon.Claws or Weapon.Needles or Weapon.Pellet;
        // Close weapons count as pointed, so a bare fist thrusts where a sabre slashes.
        bool pointed =
            close || look.Weapon is Weapon.Sword or Weapon.Dagger or Weapon.Pipe or Weapon.Crutch or Weapon.Spear or Weapon.Staff;
        // Narrow cases stand before the general one for the same move, so a spear gets Lunge and
        // not Thrust. A hook idles in Levelled unless its bearer's guard is Upright, attacks with
        // Chop and defends with Bar. A crossbow is neither pole nor close, so it defends with
        // Parry.
        var pose = move switch
        {
            Move.Idle when look.Weapon == Weapon.Crossbow => Loaded,
            Move.Idle when pole => look.Guard == Guard.Upright ? Planted : Levelled,
            Move.Idle => Waiting(look.Guard, close),
            Move.Attack when look.Weapon == Weapon.Crossbow => Shoot,
            Move.Attack when pole => pointed ? Lunge : Chop,
            Move.Attack => pointed ? Thrust with { FreeHand = look.Weapon == Weapon.Sword ? Hand.Fingers : Hand.Palm } : Slash,
            _ => pole ? Bar : close ? Cover : Parry,
        };
        if (!look.Has(Gear.Shield) && !look.Has(Gear.Pavise))
            return pose;
        // The shield arm replaces whatever the far hand did: a spearman's Lunge keeps its stride
        // but has a fist in place of OnShaft. Defence changes the near arm, aim, twist and lean as
        // well. Each result is a copy, so the shared poses stay as they are.
        return move == Move.Defense
            ? pose with { Near = (150, 70), Far = (22, -40), Aim = -18, Twist = 0, Lean = 12, FreeHand = Hand.Fist }
            : pose with { Far = (50, -40), FreeHand = Hand.Fist };
    }

    /// <summary>
    /// Only the last case looks at close; the other guards are the same whatever is held.
    /// Guard.Middle ends up there, and with it a look that sets no guard.
    /// </summary>
    static Pose Waiting(Guard guard, bool close) => guard switch
    {
        Guard.Trailing => Trailing,
        Guard.Overhead => Overhead,
        Guard.Upright => Upright,
        Guard.Crouching => Crouching,
        Guard.Reeling => Reeling,
        _ => close ? Boxing : Middle,
    };
}

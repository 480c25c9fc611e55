/*
 * Adds people and beasts to a Scene through extension methods that chain with its motifs. Stances
 * holds the poses. The calls by name look up the cast, change weapon or gear where needed, and end
 * in the Actor that takes a Look; this lays a shadow, moves the origin to the given spot and has
 * Figure paint there. Beasts come from Bestiary instead. Both are painted through Dimmed, which
 * tints them towards the mood of the landscape.
 */
using Sanzhao.AssetTool.Landscapes.Motifs;
using Sanzhao.AssetTool.People;
using Sanzhao.AssetTool.People.Beasts;
using Gear = Sanzhao.AssetTool.People.Gear;
using Pose = Sanzhao.AssetTool.People.Pose;

namespace Sanzhao.AssetTool.Landscapes;

/// <summary>The attitudes that the cast takes in story pictures.</summary>
static class Stances
{
    /// <summary>
    /// A stance made from another pose copies it and alters a few values, so a change to the values
    /// it leaves alone is felt here too.
    /// </summary>
    public static readonly Pose Standing = Pose.Stand;
    public static readonly Pose Gazing = Pose.Stand with { Near = (112, 104), Aim = 118, Feet = (-44, 44), Wind = new(-70, -16) };
    public static readonly Pose Walking = Pose.Stand with
    {
        Lean = 6,
        Near = (118, 104),
        Far = (70, 50),
        Aim = 135,
        Feet = (-80, 70),
        Wind = new(-46, 0)
    };
    public static readonly Pose Climbing = Pose.Trailing with { Lean = 10, Far = (74, 50), FrontLift = 46, Wind = new(-110, -30) };
    public static readonly Pose Kneeling = new(new(-10, -172), 10, (70, 8), (52, -8), 0, (-136, 84), Hand.Palm) { Twist = 0.6f, Nod = 4 };
    public static readonly Pose Toasting = new(new(0, -84), 2, (70, -30), (62, 20), -90, (120, 170)) { Twist = 0.5f };
    public static readonly Pose Seated = new(new(0, -190), 3, (88, 4), (66, -14), 0, (96, 128), Hand.Palm)
    {
        Twist = 0.4f,
        Wind = new(0, 0)
    };
    public static readonly Pose Serving = Pose.Present with { Far = (70, -6), FreeHand = Hand.Palm, Nod = 4 };
    public static readonly Pose Shielding = Pose.Stand with { Near = (170, 178), Far = (10, 2), FreeHand = Hand.Palm, Wind = new(-60, -8) };
    public static readonly Pose Singing = Pose.Reeling with { Near = (160, 200), Far = (-30, -80), Lean = -7, Wind = new(-80, -24) };
    public static readonly Pose Riding = new(new(0, -290), 2, (84, 14), (66, 10), 0, (0, 24)) { FrontLift = 70, Wind = new(-130, -50) };
    public static readonly Pose Hammering = Pose.Windup with { Far = (40, 14), FreeHand = Hand.Fist };
    /// <summary>
    /// Upright like the stand it copies; to lie flat, the figure also needs the turn that Actor
    /// takes.
    /// </summary>
    public static readonly Pose Lying = Pose.Stand with { Feet = (-8, 10), Wind = new(0, 0) };
    public static readonly Pose Brandishing = Pose.Present with { Aim = -58 };
    public static readonly Pose OnGuard = Pose.Middle with { Wind = new(-60, -20) };
    public static readonly Pose SwordHigh = Pose.Overhead with { Wind = new(-40, -20) };
    public static readonly Pose AfterTheStroke = Pose.Trailing with { Wind = new(-70, -20) };
}

/// <summary>Puts the story's own people into a landscape, looking as they do in their portraits and in battle.</summary>
static class Actors
{
    static readonly SKColor Shadow = Palette.Ink.Thin(0.35f);

    /// <summary>The height is a grown man's; a negative one faces left.</summary>
    public static Scene Actor(this Scene scene, string name, Pose pose, float x, float y, float height, bool armed = true,
        float turn = 0) =>
        scene.Actor(armed ? Cast.Of(name) : Cast.Of(name) with { Weapon = Weapon.Unarmed }, pose, x, y, height, turn);

    /// <summary>Somebody in the saddle, with the stirrup at about x, y.</summary>
    public static Scene Rider(this Scene scene, string name, float x, float y, float height)
    {
        // Mounted makes Actor leave out the shadow on the ground, while Paired and the weapon are
        // taken away. The look in Cast stays as it was, since "with" makes a copy.
        var look = Cast.Of(name) with { Weapon = Weapon.Unarmed, Gear = [.. Cast.Of(name).Gear.Except([Gear.Paired]), Gear.Mounted] };
        return scene.Actor(look, Stances.Riding, x, y, height);
    }

    /// <summary>Two people on stools, with a laid table between them.</summary>
    public static Scene Diners(this Scene scene, float x, float y, float height, string left, string right) =>
        scene.At(x, y, height / 250, () => scene
            .Block(-140, 0, 56, 62, Pigments.Lacquer).Block(140, 0, 56, 62, Pigments.Lacquer)
            .Actor(left, Stances.Seated, -136, 0, 250, false).Actor(right, Stances.Seated, 136, 0, -250, false)
            .Table(0, 10, 9, 20).Jar(0, -86, 3, Palette.White).Produce(-46, -84, 3.6f));

    /// <summary>A smith with his hammer raised.</summary>
    public static Scene Smith(this Scene scene, string name, float x, float y, float height) =>
        scene.Actor(Cast.Of(name) with { Weapon = Weapon.Hammer }, Stances.Hammering, x, y, height);

    /// <summary>
    /// The shadow comes first so that the figure covers it, and is left out for a turned or mounted
    /// figure. Sizes use the absolute height, as the sign only says which way to face: -250 gives a
    /// figure of 250 facing left, with 90 and 12.5 for the shadow. A Gloom of 0.5 tints the figure
    /// by 0.3.
    /// </summary>
    public static Scene Actor(this Scene scene, Look look, Pose pose, float x, float y, float height, float turn = 0) => scene
        .When(turn == 0 && !look.Has(Gear.Mounted), () => scene.Mist(x, y, Math.Abs(height) * 0.36f, Math.Abs(height) * 0.05f, Shadow))
        .At(x, y, 1, () => Dimmed(scene, scene.Mood.Gloom * 0.6f,
            () => Figure.Paint(scene.Painting, look, pose, 0, 0, Math.Abs(height), faceLeft: height < 0)), turn);

    /// <summary>A monster of the battles as it strikes, dark against the light.</summary>
    public static Scene Beast(this Scene scene, string name, float x, float y, float scale) => scene.At(x, y, scale, () =>
        Dimmed(scene, 0.5f, () => Bestiary.All.Single(beast => beast.Name == name).Paint(new Pen(scene.Painting), Move.Attack)));

    static void Dimmed(Scene scene, float share, Action paint)
    {
        // SrcATop tints only where the layer has paint, so its empty parts stay clear and the
        // landscape behind keeps its colours.
        using var dusk = SKColorFilter.CreateBlendMode(scene.Mood.Hill.Mix(Palette.Ink, 0.5f).Thin(share), SKBlendMode.SrcATop);
        using var light = new SKPaint { ColorFilter = dusk };
        // The filter works on the finished layer at Restore, so overlapping strokes are tinted
        // once, together. The paint action must balance its own saves and restores, or the Restore
        // below would close the wrong layer.
        scene.Painting.Canvas.SaveLayer(light);
        paint();
        scene.Painting.Canvas.Restore();
    }
}

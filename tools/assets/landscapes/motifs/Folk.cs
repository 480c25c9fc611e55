/*
 * Paints small figures, horses and camels from fixed path outlines, each in its own frame with the
 * ground at y 0 and up negative. Person is the centre of it: it takes the outlines and joints for
 * a pose from Drawing, paints the robe, then moves the origin to the head for Head and to the hand
 * for Held. Hero, Crowd, Horse and Caravan all reach their people through Person. Paint is
 * layered, so the order of calls in each chain decides what covers what, and Crowd and Camel also
 * draw on the scene's Chance.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>
/// Lie has no arm of its own in Drawing and takes the default one, so a pose added here without an
/// arm would be painted lying down.
/// </summary>
public enum Pose { Stand, Walk, Sit, Kneel, Lunge, Reach, Dance, Lie }

/// <summary>
/// Each value is one bit, so pieces combine, as Hero does with Sword and Sash; a new one needs the
/// next free power of two.
/// </summary>
[Flags]
public enum Gear
{
    None = 0, Hat = 1, Sword = 2, Staff = 4, Load = 8, Spear = 16, LongHair = 32, Bald = 64, Buns = 128, Old = 256,
    Sash = 512, Parasol = 1024
}

/// <summary>The small people and beasts that give a landscape its scale. All face right.</summary>
public static class Folk
{
    static readonly SKColor Skin = new(0xFFEBCBA4);

    /// <summary>A figure 100 units tall: its robe, the sleeves over that, its legs, and where its head and its leading hand are.</summary>
    sealed record Body(string Robe, string Sleeves, string Legs, SKPoint Head, SKPoint Hand, SKPoint Waist);

    /// <summary>
    /// The feet stand near y 0, and the outlines must agree with the three points: Head is where
    /// the face is centred, Hand where the sleeve ends and held things hang, Waist where belt and
    /// folds start. Moving an arm in a path means moving Hand too.
    /// </summary>
    static Body Drawing(Pose pose) => pose switch
    {
        Pose.Stand => new("M-4-82Q-12-79-12-66Q-9-52-12-36Q-14-16-19-4Q0 0 15-4Q10-30 9-54Q12-76 4-82Z",
            "M-7-77Q-14-58-6-44Q2-33 10-42L15-58Q4-58 2-62Q2-74-7-77Z", "M-5-3h7M6-3h9", new(1, -89), new(16, -57), new(-1, -55)),
        Pose.Walk => new("M-1-81Q-10-78-10-64Q-8-50-14-38Q-19-24-28-17Q-4-10 19-18Q15-38 10-54Q15-75 7-81Z",
            "M0-77Q-8-62 0-50Q6-38 14-45L20-58Q10-58 8-63Q9-75 0-77Z", "M-12-16L-19-3l6 1M9-16L14-2h8", new(5, -88), new(21, -57),
                new(0, -54)),
        Pose.Sit => new("M-4-50Q-14-46-15-30Q-21-12-20-1Q4 3 29-1Q30-13 12-17Q13-44 4-50Z",
            "M-6-45Q-12-28-2-19Q8-10 16-19L22-30Q8-28 5-33Q4-43-6-45Z", "M22-1h8", new(1, -57), new(23, -30), new(-2, -20)),
        Pose.Kneel => new("M0-62Q-11-57-12-40Q-19-18-28-1H2L8-15L20-12Q27-26 20-30L9-34Q16-56 8-62Z",
            "M0-57Q-3-42 10-37Q20-32 29-44L28-48Q14-46 10-52Q8-58 0-57Z", "M17-14L16-2h9", new(6, -69), new(31, -47), new(-1, -35)),
        Pose.Lunge => new("M2-72Q-8-69-8-56L-9-44Q-24-32-37-17Q-18-14-2-26Q12-18 29-24Q24-38 10-46Q17-66 10-72Z",
            "M5-69Q18-68 35-65L35-60Q16-50 5-59ZM0-69Q-14-72-25-82L-28-78Q-20-58-5-58Z", "M-26-17L-39-2h8M22-23L24-2h9", new(7, -79),
                new(37, -63), new(1, -46)),
        Pose.Reach => new("M-5-82Q-11-78-10-66L-8-54Q-14-24-22-4Q0 1 18-4Q11-30 8-54Q12-78 5-82Z",
            "M5-80Q22-76 38-76Q36-56 26-48Q16-60 7-64ZM-5-80Q-22-76-38-76Q-36-56-28-46Q-16-60-7-64Z", "M-8-2h7M4-2h8", new(0, -89),
                new(40, -76), new(0, -56)),
        Pose.Dance => new("M-4-82Q-12-76-8-64Q-2-54-8-40Q-16-18-32-6Q-4 3 18-4Q10-26 11-48Q10-76 3-82Z",
            "M2-79Q16-82 22-98Q34-120 58-104Q70-94 80-102Q72-82 54-94Q38-106 30-88Q22-66 7-66Z"
                + "M-6-78Q-20-70-32-68Q-52-66-56-46Q-60-32-74-34Q-52-22-47-42Q-42-58-28-56Q-14-56-5-66Z",
            "M4-2h8", new(-2, -89), new(24, -92), new(2, -56)),
        _ => new("M-34-8Q-30-18-14-16Q2-12 16-17Q30-12 42-6L42 0H-33Z", "M-28-12Q-14-12-4-2L-6 4Q-24 4-28-12Z", "M42-3h8l2-6",
            new(-41, -7), new(-2, 2), new(-2, -9)),
    };

    extension(Scene scene)
    {
        // Multiplying by 0.22 makes a standing figure about 22 units tall at scale 1. A negative
        // scale turns it to face left, as Crowd and Meal rely on.
        public Scene Person(float x, float y, float scale, SKColor robe, Pose pose = Pose.Stand, Gear gear = Gear.None) =>
            scene.At(x, y, scale * 0.22f, () =>
            {
                var body = Drawing(pose);
                var (hand, waist) = (body.Hand, body.Waist);
                // The outline thickens as Pixel shrinks, but stops at 1.3: a Pixel of 3 gives 1.0,
                // 1 gives 1.2, and 0.75 or less gives 1.3.
                float outline = Math.Min(1.3f, 0.9f + 0.3f / scene.Pixel);
                // Legs go first so the robe hides their tops, and the hand goes before the sleeves
                // so the cuff overlaps it. Head and held things come last, over the robe. Held
                // gets -hand.Y, the drop from hand to ground: 57 when standing, with the hand at
                // -57.
                scene.Mist(0, 0, 34, 6, Ink.Thin(0.3f)).Stroke(body.Legs, 5, Ink.Thin(0.9f), 0.1f).Solid(body.Robe, robe, outline)
                    .Wash(body.Robe, Ink.Thin(0.28f), 0.6f, (new(-22, 0), new(6, 0)))
                    .Inside(body.Robe, () => scene.Line($"M{waist.X - 3} {waist.Y}q-2 26-11 48M{waist.X + 4} {waist.Y}q0 24 2 50", 0.8f,
                        0.45f, Taper.Both)
                        .Stroke($"M{waist.X - 14} {waist.Y}h28", 4.5f, gear.HasFlag(Gear.Sash) ? Cinnabar : Ink.Thin(0.7f)))
                    .When(gear.HasFlag(Gear.Sash), () => scene.Stroke($"M{waist.X - 8} {waist.Y}q-12 10-26 8m26-8q-8 16-20 19", 4,
                        Cinnabar, 0.2f, Taper.Tail))
                    .Dot(hand.X, hand.Y, 2.8f, scene.Lit(Skin)).Solid(body.Sleeves, robe, outline)
                    .At(body.Head.X, body.Head.Y, 1, () => scene.Head(gear)).At(hand.X, hand.Y, 1, () => scene.Held(gear, pose, -hand.Y));
            });

        /// <summary>The hero, known at any distance by his pale robe and cinnabar sash.</summary>
        public Scene Hero(float x, float y, float scale, Pose pose = Pose.Stand) =>
            scene.Person(x, y, scale, White, pose, Gear.Sword | Gear.Sash);

        // Steps of 0.618, wrapped to 0..1, scatter people without clumping: the first three stand
        // at -0.2, 0.418 and 0.036 of the width from x. Later people stand lower and so overlap
        // earlier ones; for three, y shifts by -4, -1 and 2 times scale. Giving robes dresses all
        // alike, rules out loads and skips the colour draw, which changes the random sequence
        // after it.
        public Scene Crowd(float x, float y, float width, int count, float scale = 1, SKColor? robes = null) =>
            scene.Repeat(count, index => scene.Person(
            x + width * ((index * 0.618f + 0.3f) % 1 - 0.5f), y + (index * 9f / count - 4) * scale,
                scale * scene.Chance.Pick(-1, 1) * scene.Chance.Range(0.88f, 1.04f),
            robes ?? scene.Chance.Pick(Indigo, White, Clay, Stone, DuskRed, GlazedTile, Timber), scene.Chance.Pick(Pose.Stand, Pose.Walk),
            scene.Chance.Pick(Gear.None, Gear.None, Gear.Hat, Gear.LongHair, robes is null ? Gear.Load : Gear.None)));

        // The far legs are stroked darker before the body covers their tops. The rider inherits
        // the horse's scale, so 3.9 × 0.28 × 0.22 gives about 0.24, slightly larger than a
        // walker's 0.22. The rider's value is read inside the lambda because it may be null.
        public Scene Horse(float x, float y, float scale, SKColor? coat = null, SKColor? rider = null) =>
            scene.At(x, y, scale * 0.28f, () => scene
            .Mist(0, 0, 56, 6, Ink.Thin(0.3f))
            .Stroke("M-24-42L-22-22L-16-1M20-42L32-26L27-10", 7, scene.Lit(coat ?? Timber).Mix(Ink, 0.55f), 0.1f, Taper.Tail)
            .Solid("M-38-54Q-34-68-14-64Q4-60 16-66Q26-84 40-88L42-94L45-87Q52-78 59-68Q57-62 51-64L40-71"
                + "Q35-58 31-46L24-36L23-20L23-2L26 0H19L18-20L15-37"
                + "Q-4-33-18-40L-29-23L-33-3L-30 0H-37L-35-24Q-31-32-38-44Z", coat ?? Timber)
            .Stroke("M40-88Q24-84 14-65M-37-59Q-52-56-52-24", 7, Ink.Thin(0.9f), 0.5f, Taper.Tail)
            .Solid("M-13-65Q0-60 11-65L10-46H-12Z", Cinnabar, 0.6f)
            .When(rider is not null, () => scene.Person(-2, -58, 3.9f, rider!.Value, Pose.Sit, Gear.Hat)
                .Stroke("M14-62L10-38h6", 6, Ink.Thin(0.9f))));

        public Scene Camel(float x, float y, float scale) => scene.At(x, y, scale * 0.3f, () => scene
            .Mist(0, 0, 56, 6, Ink.Thin(0.3f)).Stroke("M-22-48L-20-24L-12-1M16-48L26-26L29-1", 7, scene.Lit(Umber), 0.1f, Taper.Tail)
            .Solid("M-38-58Q-34-72-26-76Q-18-98-9-76H0Q10-98 18-74Q26-62 36-64Q42-70 42-88Q48-98 62-90Q66-84 53-82"
                + "Q54-52 34-47L21-45L19-24L17-3L22 0H12L13-24"
                + "L10-44Q-6-40-20-46L-29-25L-32-3L-27 0H-37L-35-26Q-32-38-38-58Z", Ochre.Mix(Timber, 0.4f))
            .Solid("M-14-78H5L8-50H-17Z", scene.Chance.Pick(Cinnabar, Indigo, GlazedTile), 0.7f).Line("M-38-60q-6 10-4 22M-15-58H7"));

        // Camels trail the leader by 36 units times scale, and a negative scale mirrors the whole
        // line. Slope is added unscaled per camel, so a positive one sets those behind lower.
        public Scene Caravan(float x, float y, float scale, int camels, float slope = 0) => scene
            .Repeat(camels, index => scene.Camel(x - (index + 1) * 36 * scale, y + (index + 1) * slope, scale))
            .Person(x - 6 * scale, y, scale, Indigo, Pose.Walk, Gear.Hat | Gear.Staff);

        Scene Head(Gear gear)
        {
            // Old whitens the hair and adds a beard. Bald drops only the cap of hair and the
            // topknot, so a bald old man keeps his white beard.
            var hair = gear.HasFlag(Gear.Old) ? White : Ink;
            return scene.Solid(Shape.Oval(0, 0, 6, 7.2f), Skin, 0.6f)
                .When(!gear.HasFlag(Gear.Bald), () => scene.Solid("M6-3Q4-10-3-8Q-9-5-6 5Q-2 3-1-2Z", hair, 0.6f)
                    .Solid(Shape.Oval(-2, -10, 3, 3), hair, 0.6f))
                .When(gear.HasFlag(Gear.Old), () => scene.Solid("M0 4Q4 6 6 3Q8 12 4 18Z", hair, 0.5f))
                .When(gear.HasFlag(Gear.LongHair), () => scene.Stroke("M-4-4Q-11 10-13 34", 7, hair, 0.3f, Taper.Tail))
                .When(gear.HasFlag(Gear.Sash), () => scene.Stroke("M-3-11Q-14-12-20 8", 4.5f, hair, 0.3f, Taper.Tail))
                .When(gear.HasFlag(Gear.Buns), () => scene.Dot(-7, -6, 3.6f, hair).Dot(4, -9, 3.4f, hair))
                .When(gear.HasFlag(Gear.Hat), () => scene.Solid("M-19 0Q-8-6-1-15Q8-7 19-3Q0 1-19 0Z", Straw, 0.8f));
        }

        // The origin is the hand, and height is how far below it the ground lies, so staff and
        // spear reach the ground whatever the pose. A sword points forward only in a lunge;
        // otherwise it slants behind the body.
        Scene Held(Gear gear, Pose pose, float height) => scene
            .When(gear.HasFlag(Gear.Sword) && pose == Pose.Lunge, () => scene.Stroke("M-4 0L52-7", 3.2f, Tile, 0, Taper.Tail)
                .Line("M4-5v9", 1.4f))
            .When(gear.HasFlag(Gear.Sword) && pose != Pose.Lunge, () => scene.Stroke("M6-5L-48 24M-2-5l4 8", 2.8f, Ink, 0.1f))
            .When(gear.HasFlag(Gear.Staff), () => scene.Stroke($"M0-24L5 {height}", 2.6f, Lacquer))
            .When(gear.HasFlag(Gear.Spear), () => scene.Stroke($"M0-56V{height}", 2.2f, Lacquer).Dab(0, -54, 20, 3.5f, -90, Tile)
                .Dab(0, -56, 12, 5, 90, Cinnabar))
            .When(gear.HasFlag(Gear.Parasol), () => scene.Line("M0 0L-12-52").Solid("M-42-38Q-18-66 18-52Q-10-48-42-38Z", DuskRed))
            .When(gear.HasFlag(Gear.Load), () => scene.Line("M-54-18Q-16-26 24-20M-50-18v36M20-20v38", 0.8f)
                .Solid("M-60 18h20l-3 16h-14ZM10 18h20l-3 16h-14Z", Straw, 0.7f));
    }
}

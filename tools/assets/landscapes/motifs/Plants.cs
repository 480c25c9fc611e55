/*
 * Paints trees, reeds, grass and water plants from many small dabs and strokes. Larger plants draw
 * inside scene.At, with the foot at the origin and up as negative Y, while Fir and Grass work
 * directly in the caller's units. Boughs paints a forking trunk and hands back its tips, where
 * Tree hangs Foliage and Plum scatters petals; Pine and Willow use Trunk instead and add their own
 * limbs. Fineness follows scene.Pixel, so it has to be read inside the At callback to match the
 * plant's scale. The draws share scene.Chance, so their order affects the result.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>
/// Trees and smaller growth. Each is drawn 100 units tall and scaled to the height asked for; a negative height mirrors it.
/// </summary>
public static class Plants
{
    extension(Scene scene)
    {
        /// <summary>How many marks of a kind a plant gets: more, and finer, the larger it stands on the sheet.</summary>
        float Fineness => Math.Clamp(MathF.Sqrt(1 / scene.Pixel), 0.7f, 2.2f);

        // The trunk is one dab pointing up at -90 degrees. Branches come in pairs, every 0.06 of
        // the height, or every 0.16 for firs of 30 sheet pixels or less, where closer ones would
        // merge. The colour is used as given, without scene.Lit.
        public Scene Fir(float x, float y, float height, SKColor colour) => scene
            .Dab(x, y, height, height * 0.05f, -90, colour)
            .Across(0.25f, 0.92f, height / scene.Pixel > 30 ? 0.06f : 0.16f, level =>
            {
                // Reach shrinks towards the top: the factor before chance is 0.83 at level 0.25
                // and 0.16 at level 0.92. The thickness never drops below 1.5 sheet pixels.
                float reach = height * (1.08f - level) * scene.Chance.Range(0.24f, 0.42f),
                    thickness = Math.Max(height * 0.04f, 1.5f * scene.Pixel);
                scene.Dab(x, y - height * level, reach, thickness, scene.Chance.Range(8, 28), colour)
                    .Dab(x, y - height * level, reach, thickness, 180 - scene.Chance.Range(8, 28), colour);
            });

        /// <summary>A stand of firs seen from afar.</summary>
        public Scene Firs(float x, float y, float width, float height, float strength = 0.7f) => scene
            .Mist(x, y - height * 0.3f, width * 0.62f, height * 0.5f, scene.Mood.Hill.Thin(0.4f * strength))
            .Across(-width / 2, width / 2, height * 0.2f, offset => scene.Fir(
                x + offset + scene.Chance.Spread(height * 0.12f), y + scene.Chance.Spread(height * 0.12f),
                height * scene.Chance.Range(0.55f, 1) * (1 - MathF.Abs(offset / width) * 0.8f),
                Ink.Mix(scene.Mood.Hill, 0.5f).Thin(strength * scene.Chance.Range(0.45f, 1))));

        public Scene Tree(float x, float y, float height, SKColor? leaves = null) => scene.At(x, y, height / 100, () =>
        {
            // Only a colour passed in goes through scene.Lit; the mood's own leaf colour is taken
            // as it is.
            var colour = leaves is { } given ? scene.Lit(given) : scene.Mood.Leaf;
            foreach (var tip in scene.Boughs(3))
                scene.Foliage(tip.X, tip.Y + scene.Chance.Spread(7), scene.Chance.Range(10, 16),
                    colour.Mix(Ink, scene.Chance.Range(0, 0.2f)));
        });

        // Five forks give 63 strokes of wood, and the returned tips are not needed.
        public Scene BareTree(float x, float y, float height) => scene.At(x, y, height / 100, () => scene.Boughs(5));

        /// <summary>A tree in flower, its dark boughs showing through.</summary>
        public Scene Plum(float x, float y, float height, SKColor? petals = null) => scene.At(x, y, height / 100, () =>
        {
            var chance = scene.Chance;
            var colour = scene.Lit(petals ?? Blossom);
            // Boughs finishes all the wood before the first petal falls, so blossom lies over it.
            // Four forks return 24 tips and five return 48, so the extra fork is kept for trees
            // that stand large on the sheet.
            foreach (var tip in scene.Boughs(scene.Fineness > 1.4f ? 5 : 4))
            {
                // Adding two spreads crowds the petals towards the tip, yet they can still reach
                // the edge of the mist, 7 + 6 = 13 across and 6 + 4 = 10 up. The plain colour is
                // listed twice to make it the commonest.
                scene.Mist(tip.X, tip.Y, 13, 10, colour.Thin(0.17f)).Repeat((int)(4.5f * scene.Fineness * scene.Fineness), _ => scene.Dot(
                    tip.X + chance.Spread(7) + chance.Spread(6), tip.Y + chance.Spread(6) + chance.Spread(4),
                        chance.Range(0.7f, 1.9f) / scene.Fineness,
                    chance.Pick(colour, colour, colour.Mix(Cinnabar, 0.35f), colour.Mix(White, 0.7f)).Thin(0.85f)));
            }
        });

        /// <summary>Broad-leaved trees in two rows, the hinder one paler.</summary>
        public Scene Grove(float x, float y, float width, float height, SKColor? leaves = null)
        {
            var chance = scene.Chance;
            var colour = leaves ?? scene.Mood.Leaf;
            // Tree gets a colour in every case here and lights it itself, so leaves must be passed
            // on unlit.
            Scene Row(float foot, float span, float gap) => scene.Across(-span / 2, span / 2, height * gap, offset => scene.Tree(
                x + offset + chance.Spread(height * 0.12f), foot + chance.Spread(height * 0.07f), height * chance.Range(0.7f, 1.05f),
                colour.Mix(chance.Pick(scene.Mood.Hill, Evergreen, Gold), chance.Range(0, 0.4f))));
            // The hinder row is painted first, higher up and narrower, so the front row overlaps
            // it.
            scene.Faint(0.5f, () => Row(y - height * 0.16f, width * 0.8f, 0.5f));
            return Row(y, width, 0.6f);
        }

        public Scene Bush(float x, float y, float size, SKColor? leaves = null) => scene.At(x, y, size / 40, () => scene
            .Across(-12, 12, 12, offset => scene.Foliage(offset, -10 + Math.Abs(offset) * 0.4f, 12, scene.Lit(leaves ?? scene.Mood.Leaf))));

        public Scene Pine(float x, float y, float height, float lean = 12) => scene.At(x, y, height / 100, () =>
        {
            var chance = scene.Chance;
            var trunk = Shape.Curve(0, 2, lean * 0.1f + chance.Spread(4), -22, lean * 0.7f + chance.Spread(5), -46,
                lean * 0.6f + chance.Spread(6),
                -70, lean * 1.2f, -94);
            var spine = trunk.Trace(2)[0];
            scene.Trunk(trunk, 7).Repeat(7, index =>
            {
                // Limbs spring from points on the traced trunk, from 0.46 to 0.91 of the way up.
                // The factor would pass 1, beyond the end of the spine, at index 8.
                var root = spine[(int)(spine.Length * (0.46f + index * 0.075f))];
                // Limbs alternate sides and shorten upwards: before chance the reach is 42, then
                // -28.5, and 18 for the last. Taking index from the droop lets low limbs sag and
                // high ones lift.
                float reach = (index % 2 == 0 ? 1 : -0.75f) * (42 - index * 4) * chance.Range(0.7f, 1.15f),
                    droop = chance.Range(0, 9) - index;
                var limb = Shape.Curve(root.X, root.Y, root.X + reach * 0.3f, root.Y - 3, root.X + reach * 0.6f, root.Y + droop,
                    root.X + reach,
                    root.Y + droop - 1);
                scene.Stroke(limb, 2.4f, Ink.Thin(0.85f), 0.3f, Taper.Tail).Needles(root.X + reach * 0.9f, root.Y + droop - 2, 11)
                    .Needles(root.X + reach * 0.48f, root.Y + droop * 0.4f - 5, 10);
            }).Needles(spine[^1].X, spine[^1].Y, 12);
        });

        public Scene Willow(float x, float y, float height) => scene.At(x, y, height / 100, () =>
        {
            var chance = scene.Chance;
            var leaf = scene.Mood.Leaf;
            scene.Mist(6, -56, 46, 44, leaf.Thin(0.42f)).Trunk("M0 2Q-7-22 3-42T8-80", 8).Repeat(7, index =>
            {
                // The ends form a dome: before chance, index 0 ends at -28, -60 and index 3 at 5,
                // -84. Inner boughs also leave the trunk higher, at -66 against -42.
                float endX = -28 + index * 11 + chance.Spread(5), endY = -88 + MathF.Abs(index - 3.5f) * 8 + chance.Spread(12);
                scene.Stroke($"M3 {-42 - (3 - Math.Abs(index - 3)) * 8}Q{endX * 0.6f} {endY * 0.7f} {endX} {endY}", 1.8f, Ink.Thin(0.75f),
                    0.3f, Taper.Tail)
                    .Repeat((int)(7 * scene.Fineness), _ =>
                    {
                        float swing = (index - 3) * 2.5f + chance.Spread(11), drop = chance.Range(34, 68);
                        // Each strand first rises a little, then turns and hangs by drop, which
                        // gives the arching fall. It is kept as a Shape because the leaves below
                        // are set along its trace.
                        Shape strand = $"M{endX + chance.Spread(5)} {endY + chance.Range(0, 8)}c{swing} -7 {swing} 14 {swing + 4} {drop}";
                        var colour = leaf.Mix(Ink, chance.Range(0, 0.45f)).Thin(0.7f);
                        scene.Stroke(strand, 0.9f * MathF.Sqrt(scene.Pixel) / scene.Fineness + 0.1f, colour, 0.3f, Taper.Both);
                        foreach (var point in strand.Trace(7 / scene.Fineness)[0].Skip(2))
                            scene.Dab(point.X, point.Y, 4.5f / scene.Fineness, 1 / scene.Fineness, 90 + chance.Spread(35), colour);
                    });
            });
        });

        public Scene Bamboo(float x, float y, float height, int stalks = 5) =>
            scene.At(x, y, height / 100, () => scene.Repeat(stalks, index =>
        {
            var chance = scene.Chance;
            float foot = chance.Spread(stalks * 3), lean = foot * 0.5f + chance.Spread(10), tall = chance.Range(70, 100);
            // Later stalks are painted over earlier ones and are darker, which sets them in front:
            // with 5 stalks the opacity climbs from 0.43 to 0.95.
            var colour = Ink.Mix(scene.Mood.Leaf, 0.45f).Thin(0.3f + 0.65f * (index + 1) / stalks);
            // Squaring the share keeps the stalk upright at its foot and puts the bend near the
            // top.
            SKPoint Joint(float share) => new(foot + lean * share * share, -tall * share);
            scene.Across(0, 0.88f, 0.125f, share =>
            {
                // A segment spans 0.115 while the next starts 0.125 on, so a gap of 0.01 of the
                // stalk shows as the joint.
                var joint = Joint(share + 0.115f);
                scene.Stroke(Shape.Line([Joint(share), joint]), (2 - share * 1.2f) / MathF.Sqrt(scene.Fineness), colour, 0.35f);
                scene.Repeat(share > 0.3f ? (int)(1.6f * scene.Fineness) : 0, _ =>
                {
                    // Leaves hang to the side their twig points: a reach of 13 gives 38 degrees,
                    // one of -13 gives 142, and 0 gives straight down. The four leaves fan out 30
                    // degrees apart around that.
                    float reach = chance.Spread(13), lift = chance.Range(0, 8), angle = 90 - reach * 4;
                    scene.Stroke(Shape.Line(joint.X, joint.Y, joint.X + reach, joint.Y - lift), 0.35f, colour).Repeat(4, leaf => scene.Dab(
                        joint.X + reach, joint.Y - lift, chance.Range(9, 15) / scene.Fineness, 1.9f / scene.Fineness,
                        angle + (leaf - 1.5f) * 30 + chance.Spread(12), colour));
                });
            });
        }));

        // Even a narrow bed gets 4 reeds, and one twice as wide as it is tall gets 28. Each has
        // its own scale, so heights vary within the bed.
        public Scene Reeds(float x, float y, float width, float height) => scene.Repeat((int)(width / height * 12) + 4, _ =>
        {
            var chance = scene.Chance;
            float bend = chance.Range(4, 30);
            var colour = Ink.Mix(scene.Mood.Leaf, 0.35f).Thin(chance.Range(0.35f, 0.85f));
            scene.At(x + chance.Spread(width / 2), y + chance.Spread(height * 0.06f), height / 100 * chance.Range(0.55f, 1), () => scene
                .Stroke($"M0 0Q0-60 {bend} -92", Math.Max(1.5f, 1.2f * scene.Pixel), colour, 0.2f, Taper.Tail)
                .Stroke($"M1-34q{bend + 6} -24 {bend + 16} -8M2-52q-12-20-22-14", 2.6f, colour, 0.2f, Taper.Both)
                .Repeat(5, plume => scene.Dab(bend - 2, -89, 17, 1.8f, -60 + plume * 16, scene.Lit(Timber).Thin(0.45f))));
        });

        // At least one tuft is drawn; a patch 26 by 7 gets 5. The five blades fan from -120 to -52
        // degrees, close to upright. Height must not be zero, as it divides the width.
        public Scene Grass(float x, float y, float width, float height) => scene.Repeat((int)(width / height * 1.2f) + 1, _ =>
        {
            var chance = scene.Chance;
            float tuftX = x + chance.Spread(width / 2), tuftY = y + chance.Spread(height * 0.5f);
            scene.Repeat(5, blade => scene.Dab(tuftX + (blade - 2) * height * 0.07f, tuftY, height * chance.Range(0.5f, 1), height * 0.06f,
                -120 + blade * 17 + chance.Spread(9), Ink.Mix(scene.Mood.Leaf, 0.45f).Thin(0.65f)));
        });

        // Draws no pads at all when the width is under 0.625 of the size. Every third pad,
        // starting with the first, carries a flower.
        public Scene Lotus(float x, float y, float width, float size) => scene.Repeat((int)(width / size * 1.6f), index =>
            scene.At(x + scene.Chance.Spread(width / 2), y + scene.Chance.Spread(size * 0.7f), size / 20 * scene.Chance.Range(0.6f, 1),
                () => scene
                .Wash(Shape.Oval(0, 0, 12, 4.2f), scene.Mood.Leaf.Mix(Evergreen, scene.Chance.Next()).Thin(0.85f))
                .Line("M-8-1L8 1M-5 3L5-3M-4-3L4 3", 0.5f, 0.35f)
                .When(index % 3 == 0, () => scene.Line("M3 0Q6-8 4-15", 0.7f, 0.6f)
                    .Across(-150, -30, 30, angle => scene.Dab(4, -14, 8, 2.6f, angle, scene.Lit(Blossom).Thin(0.85f))))));

        // The line must start near the origin, since the roots and grass are drawn there. A
        // narrower, lighter stroke, shifted left by a tenth of the width, covers the dark one and
        // leaves a thin rim on the left and a wider shadow on the right.
        Scene Trunk(Shape line, float width)
        {
            var chance = scene.Chance;
            var spine = line.Trace(1.3f / scene.Fineness)[0];
            scene.Stroke(line, width, Ink.Thin(0.92f), 0.3f, Taper.Tail).Stroke(
                line.Transformed(SKMatrix.CreateTranslation(-width * 0.1f, 0)), width * 0.6f,
                    scene.Lit(Timber.Mix(Stone, 0.3f)).Thin(0.85f), 0.9f, Taper.Tail);
            // Bark marks stop two thirds of the way along and close in on the middle as they
            // climb, so they stay on the narrowing trunk.
            foreach (var (index, point) in spine.Index().Take(spine.Length * 2 / 3))
            {
                float across = chance.Spread(width * 0.3f) * (1 - (float)index / spine.Length);
                scene.Line($"M{point.X + across - 0.8f} {point.Y}q.6 2 1.7 .3", 0.7f, 0.6f, Taper.Both);
            }
            return scene.Line("M-2-4Q-3 3-9 4M2-3Q3 3 8 4", 2, taper: Taper.Tail).Grass(0, 5, 16, 6);
        }

        Scene Needles(float x, float y, float reach)
        {
            var chance = scene.Chance;
            var green = scene.Lit(Evergreen);
            float length = 6.5f / MathF.Sqrt(scene.Fineness), thickness = Math.Max(0.16f, 0.75f * scene.Pixel);
            return scene.Mist(x, y - 2, reach * 1.45f, 5.5f, green.Thin(0.75f)).Repeat((int)(4 * scene.Fineness * scene.Fineness), _ =>
            {
                // Tufts may rise up to 3.5 units in the middle but hardly at all at the ends,
                // which gives the pad a domed top and a flat underside.
                float offset = chance.Spread(reach), tuftY = y + chance.Range(-3.5f * (1 - Math.Abs(offset) / reach), 1.5f);
                scene.Across(-172, -8, 20, angle => scene.Dab(x + offset, tuftY, length, thickness, angle + chance.Spread(6),
                    Ink.Mix(green, 0.3f).Thin(0.75f)));
            });
        }

        Scene Foliage(float x, float y, float reach, SKColor colour)
        {
            var chance = scene.Chance;
            float fineness = scene.Fineness;
            // The count grows with the square of fineness while each side of a dab shrinks with
            // it, so coverage stays even: fineness 1 gives 34 dabs, fineness 2 gives 136 at half
            // the size.
            return scene.Mist(x, y, reach * 1.35f, reach, colour.Thin(0.8f)).Repeat((int)(34 * fineness * fineness), _ =>
            {
                var (sine, cosine) = MathF.SinCos(chance.Range(0, MathF.Tau));
                // The square root spreads the dabs evenly over the disc instead of crowding the
                // centre. A positive sine points down, so before chance the shade runs from 0 at
                // the top edge to 0.6 at the bottom.
                float distance = MathF.Sqrt(chance.Next()) * reach,
                    shade = Math.Max(0, 0.25f + 0.35f * sine * distance / reach + chance.Spread(0.25f));
                // Leaves point outwards at the sides, 20 degrees on the right and 160 on the left,
                // and hang straight down in the middle.
                scene.Dab(x + cosine * distance * 1.1f, y - 2 + sine * distance * 0.7f, 5.5f / fineness, 2.4f / fineness,
                    90 - cosine * 70 + chance.Spread(30),
                    colour.Mix(Ink, shade).Thin(0.75f));
            });
        }

        /// <summary>Paints a trunk that forks <paramref name="forks"/> times and returns where its leaves would hang.</summary>
        List<SKPoint> Boughs(int forks)
        {
            var chance = scene.Chance;
            List<SKPoint> tips = [];
            // Grows one bough and then its two children, depth first. The angle is measured from
            // upright, so 0 goes straight up. The recursion stops only when left is exactly 0, so
            // forks must not be negative.
            void Grow(SKPoint from, float angle, float length, float width, int left)
            {
                var to = from + new SKPoint(MathF.Sin(angle) * length, -MathF.Cos(angle) * length);
                SKPoint Knot(float share) => new(
                    float.Lerp(from.X, to.X, share) + chance.Spread(length * 0.11f),
                        float.Lerp(from.Y, to.Y, share) + chance.Spread(length * 0.08f));
                var bough = Shape.Curve([from, Knot(0.35f), Knot(0.7f), to]);
                // Only the last boughs taper to a point; the others keep their width so that the
                // next ones join without a pinch.
                scene.Stroke(bough, Math.Max(width, 0.9f * scene.Pixel), Ink.Mix(Umber, 0.22f).Thin(0.92f), 0.55f,
                    left == 0 ? Taper.Tail : Taper.Even);
                // Both the last boughs and those one fork earlier count as tips, so leaves also
                // fill the inside of the crown: 3 forks give 4 + 8 = 12 tips.
                if (left <= 1)
                    tips.Add(to);
                if (left == 0)
                    return;
                float side = chance.Pick(-1, 1);
                // The first child is the leader, longer and thicker and turned back towards
                // upright. The second swings further out on the other side, and the random side
                // keeps the crown from always leaning one way.
                Grow(to, angle * 0.7f - side * chance.Range(0.1f, 0.5f), length * chance.Range(0.75f, 0.92f), width * 0.68f, left - 1);
                Grow(to, angle * 0.8f + side * chance.Range(0.65f, 1.2f), length * chance.Range(0.55f, 0.8f), width * 0.52f, left - 1);
            }
            Grow(new SKPoint(0, 1), chance.Spread(0.25f), 29, 5.5f, forks);
            return tips;
        }
    }
}

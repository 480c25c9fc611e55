/*
 * Paints the flat parts of a landscape, from bare soil and knolls to water, roads, stairs and
 * field plots, on which other motifs stand. The methods extend Scene and return it, and since
 * later paint covers earlier, they belong before whatever stands on them. Many brush sizes are
 * multiplied by scene.Pixel, so that strokes keep their weight on the sheet at any zoom. Bank
 * finishes with Ground, and Lake and Water finish their surface with Ripples, while Knolls borrows
 * plants and a peak from other motifs. Coordinates grow downwards, so a height is subtracted from
 * y.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>Level ground and water.</summary>
public static class Terrain
{
    /// <summary>
    /// Methods taking a list of floats read it as x, y pairs in order.
    /// </summary>
    extension(Scene scene)
    {
        /// <summary>A patch of ground that sets things down on the paper.</summary>
        public Scene Ground(float x, float y, float width, float depth, SKColor? colour = null)
        {
            var chance = scene.Chance;
            // The number of strokes follows the width in pixels: 450 pixels give 450 / 45 + 2 =
            // 12. The added 2 keeps a very small patch from going without strokes.
            return scene.Mist(x, y, width * 0.6f, depth, scene.Lit(colour ?? scene.Mood.Leaf.Mix(Ochre, 0.45f)).Thin(0.4f))
                .Repeat((int)(width / scene.Pixel / 45) + 2, _ =>
                {
                    // Half the length is taken off so that the stroke's middle, not its left end,
                    // is scattered about x.
                    float length = chance.Range(40, 130) * scene.Pixel, left = x + chance.Spread(width * 0.42f) - length / 2;
                    float level = y + chance.Spread(depth * 0.6f);
                    // The control point lifts the stroke by at most a tenth of its length, up to
                    // 10 units for a length of 100, which keeps the ground nearly flat.
                    scene.Stroke($"M{left} {level}q{length / 2} {-length * chance.Range(0, 0.1f)} {length} {chance.Spread(length * 0.04f)}",
                            chance.Range(1.2f, 3.5f) * scene.Pixel, Ink.Thin(chance.Range(0.1f, 0.35f)), 0.75f, Taper.Both)
                        .Repeat(3, _ => scene.Dab(left + chance.Range(0, length / 2), level - chance.Range(0, 3) * scene.Pixel,
                            5 * scene.Pixel,
                            2.2f * scene.Pixel, chance.Spread(15), Ink.Thin(0.35f)));
                });
        }

        /// <summary>Hummocks with scrub on them at x, y, x, y…, to break up open ground.</summary>
        public Scene Knolls(params float[] spots) => scene.Repeat(spots.Length / 2, index =>
        {
            // Integer division sets the number of knolls, so five values give two and an empty
            // list paints nothing.
            var chance = scene.Chance;
            float x = spots[index * 2], y = spots[index * 2 + 1];
            // Each thing stands at the same y or lower than the one before it, so the nearer ones
            // overlap the farther: tree at y + 4, grass at y + 8.
            scene.Peak(x, y, chance.Range(130, 190), chance.Range(34, 52), 0.6f).Bush(x + chance.Spread(50), y, 30)
                .Tree(x + chance.Spread(60), y + 4, chance.Range(44, 62)).Grass(x, y + 8, 120, 9);
        });

        /// <summary>A low spit of land standing out of the water.</summary>
        public Scene Bank(float x, float y, float width, float height)
        {
            var chance = scene.Chance;
            // Five points from left to right, with the highest fixed at the full height just left
            // of the middle and random shoulders below it.
            float[] crest = [x - width / 2, y, x - width * 0.3f, y - height * chance.Range(0.4f, 0.9f), x - width * 0.05f, y - height,
                x + width * 0.25f, y - height * chance.Range(0.5f, 0.9f), x + width / 2, y];
            // Runs from right to left, so that joined to the crest it closes one loop that doesn't
            // cross itself.
            float[] waterline = [x + width * 0.3f, y + height * 0.2f, x + width * 0.1f, y + height * 0.15f, x - width * 0.15f,
                y + height * 0.35f];
            var land = Shape.Blob([.. crest, .. waterline]);
            // The outline is 0 because the two edges are inked separately, the waterline heavier
            // than the crest. The waterline stroke adds both end points of the crest so that the
            // two lines meet.
            return scene.Mist(x, y + height * 0.3f, width * 0.6f, height * 0.6f, scene.Mood.Water.Mix(Ink, 0.4f).Thin(0.4f))
                .Solid(land, scene.Mood.Air.Mix(Ochre, 0.3f), 0)
                .Wash(land, scene.Mood.Leaf.Thin(0.6f), 1, Washes.Fade(y - height, y + height * 0.3f), 0.9f)
                .Stroke(Shape.Curve(crest), 2.4f * scene.Pixel, Ink.Thin(0.55f), 0.6f, Taper.Both)
                .Stroke(Shape.Curve([x + width / 2, y, .. waterline, x - width / 2, y]), 3.4f * scene.Pixel, Ink.Thin(0.6f), 0.7f,
                    Taper.Both)
                .Ground(x, y - height * 0.3f, width * 0.7f, height * 0.6f);
        }

        /// <summary>A lake or river within a smooth shore through x, y, x, y…</summary>
        public Scene Lake(params float[] shore)
        {
            var chance = scene.Chance;
            float pixel = scene.Pixel, seed = chance.Range(0, 200);
            // Noise moves each point of the smooth shore, far more sideways than up or down: a
            // value of 0.75 shifts it 11.5 pixels across but only 3 vertically. The seed moves the
            // sampling place, so equal shores can differ. The result is kept as an array because
            // it is measured and sliced below.
            var edge = Shape.Blob(shore).Trace(6 * pixel)[0].Select(point => point + new SKPoint(
                (Noise.Fractal(point.X / pixel / 90 + seed, point.Y / pixel / 14) - 0.5f) * 46 * pixel,
                (Noise.Fractal(point.X / pixel / 50, point.Y / pixel / 50 + seed) - 0.5f) * 12 * pixel)).ToArray();
            var water = Shape.Polygon(edge);
            var bounds = water.Path.Bounds;
            // The opaque fill hides what lies behind the lake. The pale blurred copy sits 26
            // pixels lower, which leaves a darker band beneath the far shore, and Inside keeps it
            // and the ripples from spilling over the land.
            scene.Fill(water, scene.Mood.Air).Wash(water, scene.Mood.Water.Thin(0.5f), 1.5f, mottle: 0.8f).Inside(water, () => scene
                .Fill(Shape.Polygon(edge.Select(point => point + new SKPoint(0, 26 * pixel))), scene.Mood.Air.Thin(0.3f), 16 * pixel)
                .Ripples(bounds.MidX, bounds.MidY, bounds.Width, bounds.Height));
            // The shore is inked in pieces of up to 15 points begun every 12, so tapered ends
            // overlap by 3. Stopping 3 short of the end leaves at least 4 points in the last
            // piece: with 40 points the final one covers 36 to 39.
            for (int start = 0; start < edge.Length - 3; start += 12)
            {
                var piece = Shape.Line(edge[start..Math.Min(edge.Length, start + 15)]);
                scene.Stroke(piece.Transformed(SKMatrix.CreateTranslation(0, -3 * pixel)), 13 * pixel,
                    scene.Mood.Hill.Mix(Umber, 0.5f).Thin(0.22f), 0.8f, Taper.Both)
                    .Stroke(piece, chance.Range(1.4f, 3.4f) * pixel, Ink.Thin(chance.Range(0.3f, 0.7f)), 0.55f, Taper.Both);
            }
            return scene;
        }

        /// <summary>Open water from a hazy horizon down to the bottom of the sheet.</summary>
        public Scene Water(float horizon, float strength = 0.45f)
        {
            // Measured from the size of the whole sheet, so this expects the sheet's own
            // coordinates, not those inside At. The box overshoots by 40 on three sides to keep
            // its soft edges out of view. With a height of 600 and a horizon of 400, the fade runs
            // from 600 to 300, ending above the horizon so that colour remains there.
            float width = scene.Painting.Width, depth = scene.Painting.Height - horizon;
            return scene.Wash(Shape.Box(-40, horizon, width + 80, depth + 40), scene.Mood.Water.Thin(strength), 5,
                Washes.Fade(horizon + depth, horizon - depth * 0.5f))
                .Ripples(width / 2, horizon + depth * 0.55f, width, depth * 0.9f);
        }

        public Scene Ripples(float x, float y, float width, float depth)
        {
            var chance = scene.Chance;
            float pixel = scene.Pixel;
            // One group of ripples for each 9000 square pixels, plus 2: an area of 900 by 200
            // pixels gets 22. Scaling by pixel, read before At changes the units, holds their size
            // steady on the sheet.
            return scene.Repeat((int)(width * depth / pixel / pixel / 9000) + 2, _ =>
                scene.At(x + chance.Spread(width / 2), y + chance.Spread(depth / 2), pixel * chance.Range(0.6f, 1.3f),
                    () => scene.Repeat(3, row =>
                    scene.Stroke($"M{chance.Spread(22) - 24} {row * 6}q9-3 18 0t18 0t18 0", 1.3f,
                        scene.Mood.Water.Mix(Ink, 0.45f).Thin(chance.Range(0.12f, 0.42f)),
                        0.3f, Taper.Both))));
        }

        /// <summary>A trodden way through x, y, x, y…</summary>
        public Scene Road(float width, params float[] course)
        {
            var way = Shape.Curve(course);
            scene.Stroke(way, width * 1.25f, scene.Lit(Umber).Thin(0.16f), 0.6f)
                .Stroke(way, width, scene.Lit(Paper.Mix(Clay, 0.3f)).Thin(0.85f), 0.35f);
            // The verge is cut into runs of 7 points, and a remainder of 1 or 2 is dropped as too
            // short for a curve.
            foreach (var verge in way.Trace(8 * scene.Pixel)[0].Chunk(7).Where(verge => verge.Length > 2))
            {
                // Each run goes to one side at random, half the width up or down, so the edges
                // look broken and not ruled.
                var offset = new SKPoint(0, width * scene.Chance.Pick(-0.5f, 0.5f));
                scene.Stroke(Shape.Curve([.. verge.Select(point => point + offset)]), 1.5f * scene.Pixel, Ink.Thin(0.3f), 0.6f, Taper.Both);
            }
            return scene;
        }

        /// <summary>A stair that narrows as it climbs from one point to another.</summary>
        public Scene Steps(float x, float y, float topX, float topY, float width, float narrowing = 0.55f) => scene
            .Solid(Shape.Polygon(x - width / 2, y, x + width / 2, y, topX + width * narrowing / 2, topY, topX - width * narrowing / 2,
                topY), Stone.Mix(Paper, 0.5f), 0)
            .Across(0, 1, Math.Max(4 * scene.Pixel, width * 0.11f) / (y - topY), share =>
            {
                // Expects y to be greater than topY. A width of 40 and a climb of 88 give a gap of
                // 4.4 / 88 = 0.05, hence 21 treads at a pixel of 1; the half width shrinks from 20
                // at the foot to 11 at the top.
                float middle = float.Lerp(x, topX, share), half = width * float.Lerp(1, narrowing, share) / 2,
                    level = float.Lerp(y, topY, share);
                scene.Stroke(Shape.Line(middle - half, level, middle + half, level), half * 0.09f, Ink.Thin(0.22f), 0.6f)
                    .Line(Shape.Line(middle - half, level - half * 0.04f, middle + half, level - half * 0.04f), 0.9f, 0.6f);
            });

        // The remainder is the column and the quotient the row. Each column moves 58 right and 3
        // down, each row 20 left and 21 down: with 3 columns, index 4 lands at x + 38, y + 24. The
        // shoots use the same scheme, 3 rows of 6.
        public Scene Fields(float x, float y, int columns, int rows) => scene.Repeat(columns * rows, index =>
            scene.At(x + index % columns * 58 - index / columns * 20, y + index / columns * 21 + index % columns * 3, 1, () => scene
                .Wash("M0 0Q28-2 54 3L37 20Q10 16-17 17Z",
                    scene.Mood.Leaf.Mix(Gold, scene.Chance.Next()).Thin(scene.Chance.Range(0.25f, 0.55f)))
                .Line("M54 3L37 20Q10 16-17 17", 1, 0.3f, Taper.Both)
                .Repeat(18, shoot => scene.Dab(2 + shoot % 6 * 8 - shoot / 6 * 5, 6 + shoot / 6 * 5, 4, 0.9f, -85, Evergreen.Thin(0.5f)))));
    }
}

/*
 * Paints ranges, peaks, rocks, dunes, a waterfall and a cave mouth as stacked washes and strokes.
 * Peaks, cliffs and rocks share one path: Hump or a list of corners gives a coarse skyline,
 * Roughen breaks it into short uneven steps, and the body is then filled and given Clefts,
 * Wrinkle, Contour and Moss. Y grows downwards, so the summit is the point with the smallest Y.
 * Dividing a length by scene.Pixel gives its size on the sheet, which sets how much detail is
 * drawn. Random draws come from scene.Chance in call order, so adding or moving one changes the
 * shapes after it.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>Peaks, ranges, rocks and dunes.</summary>
public static class Mountains
{
    extension(Scene scene)
    {
        /// <summary>A far range in one wash, its foot lost in haze.</summary>
        public Scene Range(float left, float right, float y, float height, float strength = 0.3f, SKColor? colour = null)
        {
            float seed = scene.Chance.Range(0, 200);
            var crest = Enumerable.Range(0, 161).Select(index =>
            {
                float share = index / 160f, x = left + (right - left) * share;
                // Folding the noise about 0.5 makes sharp ridges: 0.5 becomes 1, while 0.3 and 0.7
                // both become 0.6. Dividing x by the height widens the ridges as the range grows
                // taller.
                float summits = 1 - MathF.Abs(2 * Noise.At(x / (height * 1.3f), seed) - 1);
                float rise = 0.1f + 0.4f * summits + 0.65f * Noise.Fractal(x / (height * 0.6f), seed + 9, 4);
                // The sine brings both ends down to y, so the polygon closes along a level base.
                // At share 1 the rounded sine is just below zero, and a fractional power of that
                // would be NaN, hence the floor.
                return new SKPoint(x, y - height * rise * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * share)), 0.7f));
            });
            var fade = Washes.Fade(y - height * 0.8f, y - height * 0.02f);
            return scene.Wash(Shape.Polygon(crest), (colour ?? scene.Mood.Hill).Mix(Ink, 0.2f).Thin(strength), 1.2f, fade);
        }

        /// <summary>A mountain built of folds that step down and forward from its summit.</summary>
        public Scene Peak(float x, float y, float width, float height, float strength = 1, bool wooded = true)
        {
            var chance = scene.Chance;
            int folds = (int)Math.Clamp(Math.Max(height, width * 0.4f) / scene.Pixel / 42, 2, 10);
            float side = chance.Odds(0.5f) ? 1 : -1;
            // The shoulder goes first and the main summit over it, because Mass begins by covering
            // what lies behind. The loop flips side before using it, so its first fold falls
            // opposite the shoulder.
            scene.Fold(x + side * width * 0.22f, y, width * 0.55f, height * 0.74f, strength * 0.7f, wooded)
                .Fold(x, y, width * 0.78f, height, strength, wooded);
            return scene.Repeat(folds, index =>
            {
                // Later folds stand lower, further out and further forward: with 5 folds the
                // height factor falls from 0.768 to 0.24 before the random part.
                float share = (index + 1f) / folds, tall = height * (0.9f - 0.66f * share) * chance.Range(0.92f, 1.06f);
                side = -side;
                float offset = side * width * (0.05f + 0.27f * share) * chance.Range(0.45f, 1.1f);
                scene.Fold(x + offset, y + share * height * 0.05f, width * chance.Range(0.36f, 0.5f), tall, strength, wooded);
            });
        }

        /// <summary>
        /// A near mass of rock under a skyline given from left to right as x, y, x, y…; it fades out at <paramref name="foot"/>.
        /// </summary>
        public Scene Cliff(float foot, params float[] skyline) => scene.Mass(scene.Roughen(Shape.Points(skyline)), foot, 1.1f, false);

        public Scene Rock(float x, float y, float width, float height)
        {
            var outline = scene.Roughen(scene.Hump(x, y, width, height, 0.75f));
            var body = Shape.Polygon([.. outline, new SKPoint(x, y + height * 0.1f)]);
            float line = Math.Clamp(width / scene.Pixel / 40, 1.3f, 4) * scene.Pixel;
            // The mist lies under the rock as its shadow. Contour gets a foot one height below the
            // real base, so the line is still near full ink at the ground, where a foot of y would
            // make it vanish.
            return scene.Mist(x, y, width * 0.8f, height * 0.22f, Ink.Thin(0.25f))
                .Solid(body, scene.Mood.Air.Mix(Ochre, 0.2f).Mix(scene.Mood.Hill, 0.25f), 0)
                .Wash(body, Ink.Thin(0.4f), 1, (new(x + width * 0.3f, y), new(x - width * 0.15f, y - height * 0.9f)), 0.9f)
                .Inside(body, () => scene.Clefts(outline, y + height * 0.5f, 1.2f).Wrinkle(outline, y, 1.2f))
                .Contour(outline, line, 1, y + height).Moss(outline, y, 1, false);
        }

        public Scene Rocks(float x, float y, float size) =>
            scene.Rock(x, y, size, size * 0.66f).Rock(x - size * 0.48f, y + size * 0.07f, size * 0.6f, size * 0.33f)
                .Rock(x + size * 0.5f, y + size * 0.1f, size * 0.4f, size * 0.22f);

        /// <summary>A pierced stone of the kind that gardens are built around.</summary>
        public Scene GardenStone(float x, float y, float scale = 1) => scene.At(x, y, scale, () =>
        {
            var outline = scene.Roughen(Shape.Points(-11, 0, -5, -9, -13, -17, -8, -27, -11, -35, -1, -44, 9, -38, 15, -29, 6, -21, 12,
                -12, 10, 0));
            var body = Shape.Polygon(outline);
            // Each hole repeats its first corner at the end, because Roughen only breaks up the
            // runs it is given and would leave the closing side straight.
            Shape Hole(params float[] corners) => Shape.Polygon(scene.Roughen(Shape.Points(corners)));
            scene.Solid(body, Stone.Mix(scene.Mood.Hill, 0.2f), 1.2f)
                .Inside(body, () => scene.Clefts(outline, 14, 1.2f).Wrinkle(outline, 8, 1.2f))
                .Wash(Hole(-1, -35, 5, -34, 2, -28, -1, -35), Ink.Thin(0.7f)).Wash(Hole(-8, -19, -2, -23, -2, -15, -8, -19), Ink.Thin(0.7f))
                .Grass(0, 1, 26, 7);
        });

        /// <summary>A dune with its lee side in shadow; a negative width puts the shadow on the left.</summary>
        public Scene Dune(float x, float y, float width, float height, float strength = 1)
        {
            // The dune is written 100 units tall, with its foot from -60 to 50, so it covers 1.1
            // times the width asked for.
            var stretch = SKMatrix.CreateScaleTranslation(width / 100, height / 100, x, y);
            Shape Fit(Shape shape) => shape.Transformed(stretch);
            float sway = scene.Chance.Range(8, 16);
            var body = Fit("M-60 0C-35-20-18-92 0-100C12-88 28-30 50 0Z");
            // The same path is the edge of the shadow and the line drawn over it, so the two
            // cannot drift apart. The shadow closes by tracing the right slope back up to the
            // crest.
            var spine = $"M0-100C{sway}-70 {-sway}-55 -2-35S14-12 10 0";
            var fade = Washes.Fade(y - height * 0.6f, y);
            return scene.Wash(body, scene.Mood.Air, 0.6f, fade, 0).Wash(body, scene.Lit(Ochre).Thin(0.5f * strength), 1, fade)
                .Wash(Fit(spine + "L50 0C28-30 12-88 0-100Z"), scene.Mood.Hill.Mix(Umber, 0.5f).Thin(0.55f * strength), 1, fade)
                .Line(Fit(spine), 1.6f, 0.4f * strength, Taper.Tail)
                .Line(Fit("M0-100C-18-92-35-20-60 0"), 1.5f, 0.45f * strength, Taper.Tail)
                .Repeat(12, index => scene.Line(Fit($"M{-5 - index * 2.2f} {-80 + index * 5.5f}q-4 9-11 12"), 0.9f, 0.16f * strength,
                    Taper.Both));
        }

        // Top must be the smaller Y, as the lanes start at random within the first 0.4 of the
        // drop. The dark stroke goes first to set off the pale water. Lanes fan out with the
        // sheet: lane 0.4 runs from 0.2 to 0.52 widths off centre.
        public Scene Waterfall(float x, float top, float bottom, float width) => scene
            .Stroke(Shape.Curve(x, top, x + width * 0.2f, (top + bottom) / 2, x, bottom), width * 2.2f, Ink.Thin(0.4f), 0.6f, Taper.Both)
            .Wash(Shape.Polygon(x - width * 0.25f, top, x + width * 0.25f, top, x + width * 0.7f, bottom, x - width * 0.6f, bottom),
                scene.Lit(White), mottle: 0)
            .Across(-0.4f, 0.4f, 0.16f, lane => scene.Stroke(
                Shape.Line(x + lane * width * 0.5f, top + scene.Chance.Range(0, (bottom - top) * 0.4f), x + lane * width * 1.3f, bottom),
                scene.Pixel * 1.3f, scene.Mood.Water.Thin(0.7f), 0.5f, Taper.Both))
            .Mist(x, bottom, width * 3, width * 1.2f, scene.Lit(White));

        public Scene CaveMouth(float x, float y, float width, float height)
        {
            var arch = scene.Roughen(scene.Hump(x, y, width, height, 0.8f));
            // The fade ends half a height below the arch's foot, so at the ground it is only 0.44
            // of the way along and the opening still reads as dark.
            return scene.Wash(Shape.Polygon(arch), Ink.Thin(0.95f), 1.5f, Washes.Fade(y - height * 0.4f, y + height * 0.5f), 0.25f)
                .Contour(arch, 3 * scene.Pixel, 1, y + height);
        }

        // A fold taller than 0.7 of its width gets a rounder dome, a flatter one a bell with
        // spreading skirts. Peak's main fold is 0.78 of the peak's width, so it changes over at a
        // height of 0.546 of that width.
        Scene Fold(float x, float y, float width, float height, float strength, bool wooded) =>
            scene.Mass(scene.Roughen(scene.Hump(x, y, width, height, height > width * 0.7f ? 0.5f : 0.15f)), y, strength, wooded);

        // Fills the ground between a skyline and a level foot. The outline must not be empty and
        // must run from side to side, because the body is closed by dropping its last and first
        // points to the foot.
        Scene Mass(SKPoint[] outline, float foot, float strength, bool wooded)
        {
            float top = outline.Min(point => point.Y), height = foot - top;
            var body = Shape.Polygon([.. outline, new(outline[^1].X, foot), new(outline[0].X, foot)]);
            // The air wash comes first to hide what lies behind, and fades so that the base melts
            // into haze. Ink follows the square of strength: at 0.7 it falls from 0.3 to 0.147,
            // while the hill wash only falls from 0.8 to 0.56. Texture is clipped to the body, but
            // Contour and Moss follow unclipped because they straddle its edge.
            return scene.Wash(body, scene.Mood.Air, 0.6f, Washes.Fade(foot - height * 0.35f, foot), 0)
                .Wash(body, scene.Lit(Ochre).Thin(0.3f * strength), 1, Washes.Fade(top + height * 0.5f, foot - height * 0.05f))
                .Wash(body, scene.Mood.Hill.Thin(0.8f * strength), 1, Washes.Fade(top, top + height * 0.75f), 0.7f)
                .Wash(body, Ink.Thin(0.3f * strength * strength), 1, Washes.Fade(top - height * 0.1f, top + height * 0.6f), 1)
                .Inside(body, () => scene.Clefts(outline, foot, strength).Wrinkle(outline, foot, strength))
                .Contour(outline, Math.Clamp(height / scene.Pixel / 95, 1.4f, 3.6f) * scene.Pixel, strength, foot)
                .Moss(outline, foot, strength, wooded);
        }

        SKPoint[] Hump(float x, float y, float width, float height, float bluntness)
        {
            float lean = scene.Chance.Spread(0.12f);
            return [.. Enumerable.Range(-4, 9).Select(index =>
            {
                // Feet and summit get no jitter, so the feet land exactly on y, half a width
                // either side, and the summit reaches the full height. The lean grows with the
                // rise and so leaves the feet in place.
                float across = index / 4f, loose = Math.Abs(index) is 4 or 0 ? 0 : 1;
                // Blends a cosine bell at bluntness 0 with a half circle at 1. Halfway out these
                // give 0.5 and 0.866, so a bluntness of 0.5 yields 0.683.
                float rise = float.Lerp(0.5f + 0.5f * MathF.Cos(across * MathF.PI), MathF.Sqrt(1 - across * across), bluntness);
                return new SKPoint(
                    x + width * (across / 2 + lean * rise + scene.Chance.Spread(0.04f) * loose),
                    y - height * (rise + scene.Chance.Spread(0.09f) * loose));
            })];
        }

        // Keeps the given corners and splits the runs between them until each is under 7 sheet
        // pixels. Contour and Wrinkle count in points, so their stroke lengths depend on this
        // spacing. It needs at least one corner.
        SKPoint[] Roughen(SKPoint[] corners)
        {
            IEnumerable<SKPoint> Split(SKPoint from, SKPoint to)
            {
                var run = to - from;
                if (run.Length < 7 * scene.Pixel)
                    return [to];
                float kink = scene.Chance.Spread(run.Length > 120 * scene.Pixel ? 0.09f : 0.17f), share = scene.Chance.Range(0.35f, 0.65f);
                // Share moves the middle along the run and kink moves it sideways, at right
                // angles. Both halves come out shorter than the run, so the splitting ends.
                var middle = from + new SKPoint(run.X * share - run.Y * kink, run.Y * share + run.X * kink);
                return [.. Split(from, middle), .. Split(middle, to)];
            }
            return [corners[0], .. corners.Zip(corners.Skip(1)).SelectMany(pair => Split(pair.First, pair.Second))];
        }

        /// <summary>The outline as a chain of separate strokes that pale towards the foot.</summary>
        Scene Contour(SKPoint[] outline, float width, float strength, float foot)
        {
            float top = outline.Min(point => point.Y);
            // Pieces hold up to 13 points but start 9 apart, so neighbours overlap by 4 and leave
            // no gap. The bound keeps at least 3 points in each: 20 points give 0 to 12 and 9 to
            // 19.
            for (int start = 0; start < outline.Length - 2; start += 9)
            {
                var piece = outline[start..Math.Min(outline.Length, start + 13)];
                var ink = Ink.Thin(0.85f * strength * Noise.Ramp(foot, foot - (foot - top) * 0.55f, piece[piece.Length / 2].Y));
                scene.Stroke(Shape.Line(piece), width * scene.Chance.Range(0.45f, 1.5f), ink, 0.62f, Taper.Both);
            }
            return scene;
        }

        /// <summary>Cracks that run down from the skyline, each with a shadow rubbed in beside it, to give the rock its faces.</summary>
        Scene Clefts(SKPoint[] outline, float foot, float strength)
        {
            var chance = scene.Chance;
            var summit = outline.MinBy(point => point.Y);
            float height = foot - summit.Y, width = Math.Abs(outline[^1].X - outline[0].X);
            return scene.Repeat((int)Math.Clamp(width / scene.Pixel / 22, 2, 22), _ =>
            {
                var start = chance.Pick(outline) + new SKPoint(0, height * chance.Range(-0.04f, 0.22f));
                // Cracks lean left at the summit, with a factor of -0.2. The factor is -0.45 half
                // a width to the left and 0.05 half a width to the right.
                float drop = (foot - start.Y) * chance.Range(0.35f, 0.8f),
                    slant = ((start.X - summit.X) / width * 0.5f - 0.2f) * Math.Min(drop, width * 0.6f);
                // Also drops cracks that start below the foot, whose drop is negative.
                if (drop < 14 * scene.Pixel)
                    return;
                var crack = scene.Roughen([start, start + new SKPoint(slant * chance.Range(0.2f, 1.2f), drop * 0.3f),
                    start + new SKPoint(slant, drop)]);
                float reach = Math.Min(width * 0.2f, drop * 0.45f), ink = strength * Noise.Ramp(foot, foot - height * 0.7f, start.Y);
                // The crack forms one side of the face and the added points lie to its right, so
                // the shadow falls on that side.
                var face = Shape.Polygon([.. crack, start + new SKPoint(slant + reach, drop),
                    start + new SKPoint(reach * 1.3f, drop * 0.2f)]);
                scene.Wash(face, Ink.Mix(scene.Mood.Hill, 0.3f).Thin(0.42f * ink), 1,
                    (start + new SKPoint(slant, 0), start + new SKPoint(reach * 0.9f, drop * 0.35f)), 0.9f)
                    .Stroke(Shape.Line(crack), Math.Clamp(drop / scene.Pixel / 40, 1.2f, 4) * scene.Pixel, Ink.Thin(0.65f * ink), 0.7f,
                        Taper.Both);
            });
        }

        /// <summary>Texture strokes: echoes of the outline moved into the rock, some fine and some rubbed on with a dry brush.</summary>
        Scene Wrinkle(SKPoint[] outline, float foot, float strength)
        {
            var chance = scene.Chance;
            var summit = outline.MinBy(point => point.Y);
            float height = foot - summit.Y;
            return scene.Repeat((int)(outline.Length * Math.Clamp(height / scene.Pixel / 300, 0.4f, 1.2f)), _ =>
            {
                // Starting at least 4 points before the end, with a length of 4 or more, leaves 4
                // points in every piece. The curve below keeps each third point and so still gets
                // 2.
                int start = (int)chance.Range(0, outline.Length - 4);
                // The power crowds strokes near the skyline: a draw of 0.25 shifts a piece 0.1 of
                // the way to the summit's X, a draw of 1 shifts it 0.8.
                float inward = MathF.Pow(chance.Next(), 1.5f) * 0.8f, sink = inward * height * chance.Range(0.05f, 0.5f);
                var piece = outline[start..Math.Min(outline.Length, start + (int)chance.Range(4, 14))]
                    .Select(point => new SKPoint(float.Lerp(point.X, summit.X, inward), point.Y + sink)).OrderBy(point => point.Y)
                    .ToArray();
                float ink = strength * Noise.Ramp(foot, foot - height * 0.6f, piece[^1].Y) * (piece[0].X > summit.X ? 1 : 0.6f);
                if (chance.Odds(0.45f))
                    scene.Stroke(Shape.Line([piece[0], piece[^1]]), chance.Range(6, 16) * scene.Pixel, Ink.Thin(0.17f * ink), 1.25f,
                        Taper.Both);
                else
                    scene.Stroke(Shape.Curve([.. piece.Where((_, index) => index % 3 == 0)]), chance.Range(1, 2.4f) * scene.Pixel,
                        Ink.Thin(0.5f * ink),
                        0.55f, Taper.Both);
            });
        }

        Scene Moss(SKPoint[] outline, float foot, float strength, bool wooded)
        {
            var chance = scene.Chance;
            float top = outline.Min(point => point.Y), seed = chance.Range(0, 200), pixel = scene.Pixel;
            foreach (var (index, point) in outline.Index())
            {
                // Growth keeps to the upper 0.55 of the height, and noise that changes slowly
                // along the index gathers it in patches with bare rock between.
                if (point.Y > float.Lerp(top, foot, 0.55f) || Noise.At(index / 5f, seed) < 0.52f)
                    continue;
                var ink = Ink.Mix(scene.Mood.Hill, 0.25f).Thin(strength * chance.Range(0.45f, 0.9f));
                if (wooded && chance.Odds(0.35f))
                    scene.Fir(point.X, point.Y + 3 * pixel, chance.Range(9, 20) * pixel, ink);
                scene.Repeat(wooded ? 3 : 1, _ => scene.Dab(
                    point.X + chance.Spread(6) * pixel - 3 * pixel, point.Y + chance.Range(-2, 9) * pixel, chance.Range(4, 8) * pixel,
                        2.8f * pixel,
                    chance.Spread(20), ink));
            }
            return scene;
        }
    }
}

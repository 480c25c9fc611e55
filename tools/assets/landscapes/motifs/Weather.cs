/*
 * Paints sky, light, weather and fire over or behind a scene through extension methods that return
 * the scene for chaining. The place in the chain decides the effect: Sky belongs before the land,
 * Rain, Snow and Shadows after what they should cover, and Reflect after everything it is to
 * mirror, since it copies the painting as it stands. Glow and Smoke are shared with the other
 * motifs, and Rain and Snow both spread their marks through Scatter.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>What is in the air: sky, moon, birds, rain, snow, light and fire.</summary>
public static class Weather
{
    extension(Scene scene)
    {
        // The box runs on to 1.4 times the horizon while the fade stops at the horizon, so the
        // lower edge of the wash lies beyond the fade: for 300, the box ends at 420.
        public Scene Sky(SKColor colour, float horizon) =>
            scene.Wash(Shape.Box(-40, -40, scene.Painting.Width + 80, horizon * 1.4f + 40), colour, 8,
                Washes.Fade(-horizon * 0.1f, horizon));

        public Scene Sun(float x, float y, float radius) =>
            scene.Glow(x, y, radius * 2.4f, Flame.Thin(0.16f))
                .Wash(Shape.Oval(x, y, radius, radius), Cinnabar.Mix(Flame, 0.2f).Thin(0.88f), 1.5f, mottle: 0.3f);

        // The Indigo mist goes down first to give the white disc something to stand out from.
        public Scene Moon(float x, float y, float radius) => scene
            .Mist(x, y, radius * 4.5f, radius * 2.6f, Indigo.Thin(0.2f)).Glow(x, y, radius * 1.9f, White.Thin(0.35f))
            .Dot(x, y, radius, White)
            .Wash(Shape.Oval(x, y, radius, radius), Gold.Thin(0.16f), mottle: 1);

        // The blur is half the radius, so the light has no hard rim and reaches somewhat past the
        // radius.
        public Scene Glow(float x, float y, float radius, SKColor? colour = null) =>
            scene.Fill(Shape.Oval(x, y, radius, radius), colour ?? Lamplight.Thin(0.4f), radius * 0.5f);

        /// <summary>Darkens the sheet towards its edges, away from a light at x, y.</summary>
        public Scene Shadows(float x, float y, float reach, float strength)
        {
            // Clear out to a fifth of the reach, then darkening to full strength at the reach;
            // Clamp holds that strength beyond it. A reach of 500 is clear to 100.
            using var shade = SKShader.CreateRadialGradient(new(x, y), reach, [Ink.Thin(0), Ink.Thin(strength)], [0.2f, 1],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade };
            scene.Painting.Canvas.DrawPaint(paint);
            return scene;
        }

        /// <summary>A skein of wild geese, led from x, y.</summary>
        public Scene Birds(float x, float y, int count, float scale = 1) => scene.Repeat(count, index =>
        {
            float beat = scene.Chance.Range(-6, 1);
            // Even birds trail downwards and odd ones upwards, which opens a wedge behind the
            // leader: before the random shift, the heights for 0 to 4 are 0, -3, 12, -9 and 24.
            scene.At(x + (index * 15 + scene.Chance.Spread(6)) * scale,
                y + (index * (index % 2 == 0 ? 6 : -3) + scene.Chance.Spread(4)) * scale, scale,
                () => scene.Stroke($"M0 0Q-3-5-9 {beat}M0 0Q4-6 10 {beat - 1}", 1.9f, Ink.Thin(0.8f), 0, Taper.Tail)
                    .Dab(3, 1, 8, 1.4f, 185, Ink.Thin(0.8f)));
        });

        public Scene Rain(int streaks) => scene.Scatter(streaks, (x, y) => scene.Stroke(
            $"M{x} {y}l-12 56", 1.3f, scene.Mood.Air.Mix(Ink, 0.6f).Thin(scene.Chance.Range(0.1f, 0.35f)), 0.3f, Taper.Both));

        // Cubing favours small flakes: a draw of 0.5 gives a radius of 1.375, and only draws near
        // 1 approach 4.
        public Scene Snow(int flakes) =>
            scene.Scatter(flakes,
                (x, y) => scene.Dot(x, y, 1 + 3 * MathF.Pow(scene.Chance.Next(), 3), White.Thin(scene.Chance.Range(0.45f, 0.95f))));

        /// <summary>Petals, leaves or sparks on the wind.</summary>
        public Scene Drift(float x, float y, float reach, int count, SKColor colour) => scene.Repeat(count, _ => scene.Dab(
            x + scene.Chance.Spread(reach), y + scene.Chance.Spread(reach * 0.6f), scene.Chance.Range(4, 11) * scene.Pixel,
                2.6f * scene.Pixel,
            scene.Chance.Range(0, 180), colour.Thin(scene.Chance.Range(0.5f, 1))));

        // Fifteen puffs that widen, thin out and drift right as they rise. For a height of 100,
        // the radius across grows from 3 to 19.
        public Scene Smoke(float x, float y, float height, SKColor? colour = null) => scene.Across(0, 1, 0.07f, share => scene.Mist(
            x + height * (share * share * 0.3f + MathF.Sin(share * 8) * 0.05f), y - height * share, height * (0.03f + share * 0.16f),
            height * (0.07f + share * 0.04f), (colour ?? Tile.Thin(0.3f)).Thin(1.05f - share * 0.8f)));

        public Scene Fire(float x, float y, float width, float height)
        {
            var chance = scene.Chance;
            Scene Tongues(float size, SKColor colour) => scene.Repeat((int)(width / height * 7) + 5, _ =>
            {
                // Tongues shorten away from the middle: half a width out, the factor is 0.45.
                float offset = chance.Spread(width / 2) * size,
                    tall = height * size * chance.Range(0.55f, 1) * (1 - MathF.Abs(offset) / width * 1.1f);
                float curl = chance.Range(6, 18) * chance.Pick(1, 1, -1);
                // The path is 100 units tall, so tall / 100 is the scale that brings it to the
                // wanted height.
                scene.At(x + offset, y, tall / 100, () => scene.Wash(
                    $"M-10 0C-30-26 {curl - 10} -42 {-curl / 2} -64Q{-curl} -84 {curl} -100C0-76 {curl + 14} -66 14-44Q28-16 10 0Z",
                        colour, 1.6f));
            });
            scene.Glow(x, y - height * 0.35f, Math.Max(width * 0.6f, height * 0.8f), Flame.Thin(0.4f));
            // Largest and reddest first, so that each smaller, paler set lies over it as the hot
            // core.
            Tongues(1, Cinnabar.Thin(0.8f));
            Tongues(0.78f, Flame.Thin(0.85f));
            return Tongues(0.45f, Lamplight.Thin(0.9f));
        }

        /// <summary>Mirrors everything above a waterline into the water under it, broken by ripples.</summary>
        public Scene Reflect(float waterline, float strength = 0.4f)
        {
            using var above = scene.Painting.Snapshot();
            // Limited by the rows below the line and by those above it, so no row is read from
            // beyond the top.
            float width = above.Width, depth = Math.Min(waterline, above.Height - waterline);
            using var paint = new SKPaint();
            for (int row = 0; row < depth; row++)
            {
                paint.Color = White.Thin(strength * (1 - row / depth * 0.7f));
                float sway = (Noise.Fractal(row * 0.2f) - 0.5f) * (10 + row * 0.22f);
                // Copies one row at a time, the nearest to the line first. The strip is widened by
                // twice the sway, not just moved, so no bare gap opens at the sides: a sway of 8
                // spans 0 to width + 16, and -8 spans -16 to width.
                scene.Painting.Canvas.DrawImage(above, SKRect.Create(0, waterline - row - 1, width, 1),
                    SKRect.Create(sway - Math.Abs(sway), waterline + row, width + 2 * Math.Abs(sway), 1), SKSamplingOptions.Default, paint);
            }
            return scene;
        }

        // Starting up to 30 above the sheet lets marks enter across the top edge.
        Scene Scatter(int count, Action<float, float> paint) =>
            scene.Repeat(count, _ => paint(scene.Chance.Range(0, scene.Painting.Width), scene.Chance.Range(-30, scene.Painting.Height)));
    }
}

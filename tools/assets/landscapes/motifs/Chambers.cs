using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

public enum Walling { Plaster, Whitewash, Brick, Planks, Earth, Ashlar }

/// <summary>A room seen in depth on a sheet of 960 by 540: where its far wall meets the floor and the side walls.</summary>
public sealed record Chamber(Walling Walling, SKColor Timber, float Left, float Right, float Floor = 360)
{
    public const float Ceiling = 64;

    /// <summary>How far the side walls come forward, and how far away the viewer stands, in the far wall's units.</summary>
    public const float Depth = 400, Distance = 600;

    /// <summary>Paints on the left wall, where x runs from 0 in the corner to minus <see cref="Depth"/>.</summary>
    public Action? OnLeft { get; init; }

    /// <summary>Paints on the right wall, where x runs from 0 in the corner to <see cref="Depth"/>.</summary>
    public Action? OnRight { get; init; }

    public SKPoint Vanishing => new((Left + Right) / 2, Floor * 0.58f);

    /// <summary>Where a point of the far wall would be seen if it came forward until it looked so many times as large.</summary>
    public SKPoint Nearer(float x, float y, float growth) => new(float.Lerp(Vanishing.X, x, growth), float.Lerp(Vanishing.Y, y, growth));
}

/// <summary>Rooms with corners, and the light that falls into them.</summary>
public static class Chambers
{
    extension(Scene scene)
    {
        public Scene Interior(Chamber room) => scene
            .Flooring(room).Rafters(room).Facing(room, room.Left, room.Right)
            .When(room.Left > 0, () => scene.Flank(room, room.Left, -1, room.OnLeft))
            .When(room.Right < 960, () => scene.Flank(room, room.Right, 1, room.OnRight))
            .Across(room.Left, room.Right, room.Right - room.Left, corner => scene
                .Mist(corner, room.Floor / 2, 70, room.Floor * 0.7f, Ink.Thin(0.2f))
                .When(room.Walling is not (Walling.Earth or Walling.Ashlar), () => scene.Block(corner, room.Floor + 3, 16,
                    room.Floor - Chamber.Ceiling, room.Timber, 1.3f)));

        /// <summary>Daylight slanting through the air, inside an outline given as SVG path data.</summary>
        public Scene Sunbeam(string outline) => scene.Fill(outline, White.Mix(Lamplight, 0.35f).Thin(0.3f), 9);

        /// <summary>Bunches of herbs that dry on a cord.</summary>
        public Scene Herbs(float left, float right, float y, float size) => scene
            .Line($"M{left - size} {y}H{right + size}", 1.2f, 0.6f).Across(left, right, size * 0.8f, x =>
            {
                var colour = scene.Lit(scene.Chance.Pick(Evergreen, Umber, SpringGreen, DuskRed)).Thin(0.75f);
                scene.Line($"M{x} {y}v{size * 0.4f}").Repeat(14, _ =>
                    scene.Dab(x, y + size * 0.3f, size * scene.Chance.Range(0.6f, 1.1f), size * 0.08f, 90 + scene.Chance.Spread(22),
                        colour));
            });

        /// <summary>Swords hung by their hilts.</summary>
        public Scene Blades(float left, float right, float y) => scene
            .Block((left + right) / 2, y + 34, right - left + 50, 9, Lacquer).Across(left, right, 46, x => scene
                .Solid($"M{x - 5} {y + 32}h10v{scene.Chance.Range(104, 130)}l-5 14l-5-14Z", Stone.Mix(RiverBlue, 0.25f), 0.9f)
                .Stroke($"M{x} {y}v32M{x - 12} {y + 32}h24", 6, Lacquer).Dab(x, y, 36, 5, 62, Cinnabar));

        Scene Flooring(Chamber room)
        {
            bool boarded = room.Walling == Walling.Planks;
            scene.Wash(Shape.Box(-20, room.Floor, 1000, 560), scene.Lit(boarded ? Timber : Umber.Mix(Stone, 0.55f)).Thin(0.62f), 1,
                Washes.Fade(room.Floor - 20, 760), 0.8f);
            return scene.When(room.Walling != Walling.Earth, () => scene
                .Across(room.Left, room.Right, boarded ? 26 : 62, joint =>
                    scene.Line(Shape.Line([new(joint, room.Floor), room.Nearer(joint, room.Floor, 2.6f)]), 1.4f, 0.3f, Taper.Tail))
                .Repeat(boarded ? 0 : 6, row =>
                    scene.Line($"M0 {room.Nearer(0, room.Floor, 1 / (0.91f - row * 0.09f)).Y}h960", 1.2f, 0.22f)));
        }

        Scene Rafters(Chamber room)
        {
            const float Top = Chamber.Ceiling;
            return scene.Solid(Shape.Box(-20, -20, 1000, Top + 20), room.Timber.Mix(Ink, 0.55f), 0).Across(room.Left, room.Right, 44,
                rafter => scene.Stroke(Shape.Line([new(rafter, Top), room.Nearer(rafter, Top, 1.7f)]), 9, scene.Lit(room.Timber), 0.3f));
        }

        Scene Flank(Chamber room, float corner, int side, Action? furnish) => scene.At(0, 0, 1, () =>
        {
            float closing = -side / Chamber.Distance, end = side * Chamber.Depth;
            scene.Painting.Canvas.Concat(
                new SKMatrix(room.Vanishing.X * closing, 0, corner, room.Vanishing.Y * closing, 1, 0, closing, 0, 1));
            scene.Facing(room, Math.Min(0, end), Math.Max(0, end))
                .Fill(Shape.Box(0, Chamber.Ceiling, end, room.Floor - Chamber.Ceiling), Ink.Thin(0.16f));
            furnish?.Invoke();
        });

        Scene Facing(Chamber room, float left, float right)
        {
            const float Top = Chamber.Ceiling;
            float floor = room.Floor, width = right - left, middle = (left + right) / 2;
            var wall = Shape.Box(left, Top, width, floor - Top);
            Scene Courses(float course, SKColor light, SKColor dark) => scene.Solid(wall, dark).Across(Top + course, floor, course, row =>
                scene.Across(left - scene.Chance.Range(0, course * 2), right + course, course * 2.3f, x =>
                    scene.Block(x, row, course * 2.2f, course * 0.92f, light.Mix(dark, scene.Chance.Range(0, 0.6f)), 0.5f)));

            return scene.Inside(wall, () => _ = room.Walling switch
            {
                Walling.Brick => Courses(20, Clay.Mix(DuskRed, 0.5f), Umber.Mix(Tile, 0.4f)),
                Walling.Ashlar => Courses(37, Stone, Tile),
                Walling.Planks => scene.Across(left, right, 30, x =>
                    scene.Block(x, floor, 32, floor - Top, Timber.Mix(Straw.Mix(Paper, 0.45f), scene.Chance.Range(0.45f, 0.85f)), 0.8f)),
                Walling.Earth => scene.Solid(wall, Clay)
                    .Across(Top, floor, 34, y =>
                        scene.Line($"M{left} {y}q{width / 2} {scene.Chance.Spread(9)} {width} 0", 1, 0.2f, Taper.Both)),
                Walling.Whitewash => scene.Solid(wall, White).Block(middle, floor, width, 44, Stone.Mix(Tile, 0.45f)),
                _ => scene.Solid(wall, Paper.Mix(Clay, 0.45f)).Block(middle, floor, width, 76, room.Timber.Mix(Clay, 0.45f))
                    .Across(left, right, 56, panel => scene.Line($"M{panel} {floor}v-76", 1, 0.4f)),
            }).Wash(wall, Ink.Thin(0.34f), 1, Washes.Fade(Top - 30, Top + 130)).Block(middle, Top + 12, width, 16, room.Timber, 1.2f)
                .Line($"M{left} {floor}H{right}", 1.8f, 0.7f);
        }
    }
}

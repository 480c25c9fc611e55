/*
 * Paints room interiors and their furniture onto a scene. Room, TentRoom and Masonry span the
 * sheet, taking sizes from the painting, and finish their ground through Floor, which calls
 * Paving. Most furniture is drawn in a local frame opened by At, with the origin where the piece
 * stands and up negative, so callers place it by its foot and scale it whole. Larger pieces reuse
 * smaller ones: Meal and Zither build on Table, and Bed hangs two Drapes. Later paint covers
 * earlier, so a room must be painted before its furnishings.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>Rooms and what furnishes them.</summary>
public static class Interiors
{
    extension(Scene scene)
    {
        /// <summary>Flagstones or boards that run towards the viewer and fade as they near.</summary>
        public Scene Paving(float far, float near)
        {
            // Half the sheet's width serves as centre and reach: joints are measured from the
            // middle, so both sides spread alike.
            float middle = scene.Painting.Width / 2f;
            // Each joint ends 1.7 times as far from the middle as it starts, which makes the floor
            // seem to approach: on a 960 sheet the one at x 960 runs out to 1296. The cross lines
            // use a squared term so their gaps widen nearer the viewer; shares of 0.1, 0.3 and 0.5
            // fall at about 0.06, 0.21 and 0.43 of the way down.
            return scene.Across(-middle, middle, middle / 7,
                joint => scene.Line(Shape.Line(middle + joint, far, middle + joint * 1.7f, near), 1.6f, 0.22f, Taper.Tail))
                .Across(0.1f, 0.7f, 0.2f, share => scene.Line($"M0 {float.Lerp(far, near, share * (0.5f + share * 0.7f))}h{middle * 2}",
                    1.3f, 0.18f, Taper.Both));
        }

        /// <summary>A timber-framed room across the whole sheet, with a pillar at each given x.</summary>
        public Scene Room(float floor, SKColor timber, params float[] pillars)
        {
            // Heights and thicknesses are mostly shares of the sheet's height, so the room keeps
            // its proportions at other sizes. At 540 the panelling stands 70 units high and the
            // beam's underside lies at about 51.
            float width = scene.Painting.Width, height = scene.Painting.Height;
            // The panelling is ruled before Floor so the ground line closes its foot, and the beam
            // follows the rafters to cover their ends.
            scene.Wash(Shape.Box(-20, -20, width + 40, floor + 20), Umber.Mix(Ink, 0.4f).Thin(0.4f), 1, Washes.Fade(-60, floor * 0.75f),
                0.9f)
                .Wash(Shape.Box(-20, floor - height * 0.13f, width + 40, height * 0.13f), scene.Lit(timber).Thin(0.35f))
                .Line($"M0 {floor - height * 0.13f}h{width}", 1.3f, 0.5f)
                .Across(0, width, height * 0.12f, panel => scene.Line($"M{panel} {floor}v{-height * 0.13f}", 1, 0.3f)).Floor(floor)
                .Across(10, width, height * 0.08f, rafter => scene.Block(rafter, height * 0.06f, height * 0.025f, height * 0.08f,
                    timber.Mix(Ink, 0.4f)))
                .Block(width / 2, height * 0.095f, width + 20, height * 0.045f, timber, 1.5f);
            // Pillars come after the wall, floor and beam because they stand in front of them;
            // with none given, the room is left open.
            foreach (float pillar in pillars)
            {
                // The bracket hangs from the beam's underside, at the same 0.095 of the height,
                // and is painted first so the shaft covers its middle. The shaft ends 14 below the
                // floor line, and the stone base, whose top lies 10 below it, hides that end. The
                // dark strip shades only the shaft's right side.
                scene.At(pillar, height * 0.095f, height / 540,
                    () => scene.Solid("M-62 0H62Q56 16 36 14Q28 34 0 36Q-28 34-36 14Q-56 16-62 0Z", timber.Mix(Gold, 0.3f), 1.4f))
                    .Block(pillar, floor + 14, height * 0.046f, floor + 24, timber, 1.6f)
                    .Fill(Shape.Box(pillar + 3, 0, height * 0.016f, floor + 14), Ink.Thin(0.25f), 2)
                    .Block(pillar, floor + 24, height * 0.07f, 14, Stone, 1.4f);
            }
            return scene;
        }

        /// <summary>The inside of a felt tent across the whole sheet: a trellis wall under a wheel of rafters.</summary>
        public Scene TentRoom(float floor, SKColor trim)
        {
            // The eaves follow from the floor: a floor at 400 puts them at 184.
            float width = scene.Painting.Width, eaves = floor * 0.46f;
            // A quadratic curve passes halfway to its control point, so the wall's top touches
            // eaves exactly at the centre and drops to eaves + 36 at the sides.
            Shape wall = $"M-10 {eaves + 36}Q{width / 2} {eaves - 36} {width + 10} {eaves + 36}V{floor}H-10Z";
            // Rafters draw together to a fifth of their spread at the top. Their feet reach eaves
            // + 40, just below the wall's lowest top edge, so the wall painted next hides them.
            // Laths start at -200 because each leans 190 across, which brings the first to the
            // left edge; the clip trims what overshoots. The trim band repeats the wall's top
            // curve and must follow the laths to cover their ends.
            return scene.Sky(Umber.Thin(0.5f), eaves * 1.6f)
                .Across(-width * 0.2f, width * 1.2f, 62,
                    foot => scene.Stroke(Shape.Line(width / 2 + (foot - width / 2) * 0.2f, -10, foot, eaves + 40), 5,
                    scene.Lit(Cinnabar.Mix(Lacquer, 0.5f))))
                .Solid(wall, Clay.Mix(Paper, 0.6f)).Inside(wall, () => scene.Across(-200, width, 52, lath =>
                    scene.Stroke($"M{lath} {floor}l190-230M{lath + 190} {floor}l-190-230", 3, scene.Lit(Timber).Thin(0.55f))))
                .Stroke($"M-10 {eaves + 36}Q{width / 2} {eaves - 36} {width + 10} {eaves + 36}", 24, scene.Lit(trim), 0.1f).Floor(floor);
        }

        /// <summary>A wall of dressed stone across the whole sheet.</summary>
        public Scene Masonry(float floor, float course) => scene.Across(course, floor, course, row => scene
            .Across(-scene.Chance.Range(0, course * 2), scene.Painting.Width + course * 2, course * 2.1f, x =>
                scene.Block(x, row, course * 2, course * 0.94f, Stone.Mix(Tile, scene.Chance.Range(0, 0.5f)), 1.2f))).Floor(floor);

        /// <summary>An opening in a wall, with whatever is seen through it.</summary>
        public Scene Opening(Shape frame, Action view) => scene
            .Fill(frame, scene.Mood.Gloom > 0.2f ? Mood.Moonlit.Air : White).Inside(frame, view).Stroke(frame, 8, scene.Lit(Lacquer), 0.1f);

        // The leaves are centred on x, 12 apart and 11 wide, leaving a gap of 1. Three sit at -12,
        // 0 and 12; two at -6 and 6, which is why the division must be by a float.
        public Scene Shutters(float x, float y, float scale, int leaves) =>
            scene.At(x, y, scale, () => scene.Repeat(leaves, leaf => scene.Lattice((leaf - (leaves - 1) / 2f) * 12, 0, 11, 24)));

        // Width is the length of the near edge, which spans 100 local units; the far edge is 80,
        // giving the slant of perspective. Depth grows with it, so a width of 200 is 36 deep.
        public Scene Rug(float x, float y, float width, SKColor colour) => scene.At(x, y, width / 100, () => scene
            .Solid("M-40-9H40L50 9H-50Z", colour).Stroke("M-37-7H37L45 7H-45Z", 0.9f, scene.Lit(Gold))
            .Stroke("M-16 0L0-5L16 0L0 5Z", 0.9f, scene.Lit(Gold)));

        // Width stretches only the top and the spacing of the legs, before scale is applied; it
        // must exceed 4, or the top's back edge vanishes. The top surface lies between -9 and
        // -11.6, and that is the height at which Meal and Zither set things down.
        public Scene Table(float x, float y, float scale, float width = 26) => scene.At(x, y, scale, () => scene
            .Mist(0, 0, width * 0.7f, 2.5f, Ink.Thin(0.3f))
            .Stroke($"M{2 - width / 2} 0v-9M{width / 2 - 2} 0v-9M{2 - width / 2} -6.5h{width - 4}", 1.1f, scene.Lit(Lacquer))
            .Solid($"M{-width / 2} -8v-1l2-2.6h{width - 4}l2 2.6v1Z", Timber, 0.7f));

        /// <summary>A table laid with wine, and a guest on either side.</summary>
        public Scene Meal(float x, float y, float scale, SKColor left, SKColor right) => scene.At(x, y, scale, () => scene
            .Block(-17, 0, 8, 4, Lacquer, 0.6f).Block(17, 0, 8, 4, Lacquer, 0.6f).Person(-17, -3.6f, 1.05f, left, Pose.Sit)
            .Person(17, -3.6f, -1.05f, right, Pose.Sit).Table(0, 1, 1, 22)
            .Jar(0, -9, 0.4f, White).Produce(-6, -9, 0.4f).Solid("M4-11h4l-1 2h-2Z", GlazedTile, 0.5f));

        // Panels are 8 wide and start 2 in from the left end, then repeat every 11. Widths of 12
        // plus a multiple of 11 come out even: 34 puts the centres at -11, 0 and 11.
        public Scene Counter(float x, float y, float scale, float width) => scene.At(x, y, scale, () => scene
            .Mist(0, 0, width * 0.65f, 3, Ink.Thin(0.35f)).Block(0, 0, width, 11, Timber, 0.9f)
            .Block(0, -11, width + 3, 1.6f, Lacquer, 0.7f)
            .Across(6 - width / 2, width / 2 - 6, 11, panel => scene.Line(Shape.Box(panel - 4, -9, 8, 7), 0.55f, 0.5f)));

        /// <summary>An apothecary's chest.</summary>
        public Scene Drawers(float x, float y, float scale, int columns, int rows) => scene.At(x, y, scale, () => scene
            .Block(0, 0, columns * 7 + 2, rows * 6 + 2, Lacquer)
            .Repeat(columns * rows, index => scene.At((index % columns - (columns - 1) / 2f) * 7, -1.5f - index / columns * 6, 1,
                () => scene.Block(0, 0, 6.2f, 5.2f, Timber.Mix(DuskRed, scene.Chance.Next() * 0.6f), 0.35f).Dot(0, -1.6f, 0.5f, Gold)
                    .Fill(Shape.Box(-1.5f, -4.4f, 3, 1.5f), scene.Lit(Paper)))));

        /// <summary>Shelves, with one ware painted at every place along them.</summary>
        public Scene Shelves(float x, float y, float scale, float width, int tiers, Action<float, float> ware) =>
            scene.At(x, y, scale, () => scene
            .Wash(Shape.Box(-width / 2, -tiers * 11, width, tiers * 11), Lacquer.Thin(0.4f))
            .Repeat(tiers, tier => scene.Across(5 - width / 2, width / 2 - 5, 8, place => ware(place, -tier * 11 - 1))
                .Block(0, -tier * 11, width, 1.2f, Timber, 0.5f))
            .Block(0, -tiers * 11, width + 3, 1.5f, Timber, 0.6f)
            .Across(-width / 2, width / 2, width, side => scene.Block(side, 1, 1.4f, tiers * 11 + 1, Timber, 0.6f)));

        // The cast drops the fraction, so a draw of 4.7 gives four books. Each lies 1.4 higher,
        // exactly one thickness, so the pile has no gaps, while a small sideways shift keeps it
        // untidy.
        public Scene Books(float x, float y, float scale = 1) =>
            scene.At(x, y, scale, () => scene.Repeat((int)scene.Chance.Range(2, 6), index =>
            scene.At(scene.Chance.Spread(0.5f), -index * 1.4f, 1, () => scene.Block(0, 0, 6.4f, 1.4f, Paper, 0.35f)
                .Fill(Shape.Box(-3.2f, -1.5f, 6.4f, 0.45f), scene.Lit(Indigo)))));

        /// <summary>A hanging scroll of large characters, hung from x, y.</summary>
        public Scene Scroll(float x, float y, float size, string text) => scene
            .Block(x, y + size * (text.Length + 0.9f), size * 1.5f, size * (text.Length + 0.9f), Clay)
            .Block(x, y + size * (text.Length + 0.65f), size * 1.2f, size * (text.Length + 0.4f), White, 0)
            .Stroke($"M{x - size * 0.85f} {y + size * (text.Length + 0.9f)}h{size * 1.7f}", size * 0.1f, Lacquer)
            .Letter(text, x, y + size * (text.Length + 0.9f) / 2, size, Ink);

        /// <summary>A name board centred on x, y.</summary>
        public Scene Plaque(float x, float y, float size, string text) => scene
            .Block(x, y + size * 0.8f, size * (text.Length + 0.9f), size * 1.6f, Gold)
            .Block(x, y + size * 0.66f, size * (text.Length + 0.6f), size * 1.32f, Ink, 0)
            .Letter(text, x, y, size, Lamplight, vertical: false);

        /// <summary>A folding screen painted with hills.</summary>
        public Scene Screen(float x, float y, float scale) => scene.At(x, y, scale, () => scene
            .Block(0, -2, 52, 32, Paper.Mix(Gold, 0.25f))
            .Inside(Shape.Box(-26, -34, 52, 32), () => scene.Dot(14, -27, 2.6f, scene.Lit(Cinnabar)).Range(-10, 34, -8, 14)
                .Peak(-8, -3, 36, 26, 0.7f))
            .Stroke("M-26 0V-34H26V0M-13 0V-34M0 0V-34M13 0V-34M-26-2H26", 0.9f, scene.Lit(Lacquer), 0.1f));

        /// <summary>A curtain that hangs from x, y and is gathered to the left.</summary>
        public Scene Drape(float x, float y, float scale, SKColor cloth) => scene.At(x, y, scale, () => scene
            .Solid("M0 0H30Q26 30 6 42Q12 58 10 74H0Z", cloth, 0.8f)
            .Line("M8 0Q8 26 3 42L3 72M15 0Q14 28 4 42L7 72M23 0Q20 28 5 42", 0.6f, 0.4f).Stroke("M0 42h7", 1.6f, scene.Lit(Gold)));

        // The front board is painted after the quilt to hide its lower edge. The right curtain has
        // a negative scale, so it mirrors the left and both gather towards the outer posts. The
        // rail comes last to cover the curtains' tops.
        public Scene Bed(float x, float y, float scale, SKColor quilt) => scene.At(x, y, scale, () => scene
            .Block(0, 0, 44, 30, Clay.Mix(Lacquer, 0.4f)).Solid("M-12-7Q-8-13 4-11Q16-14 20-7Z", quilt, 0.7f)
            .Block(-16, -7, 7, 3, White, 0.6f).Block(0, 0, 46, 7, Timber)
            .Drape(-22, -30, 0.36f, White).Drape(22, -30, -0.36f, White).Block(0, -29, 48, 3, Lacquer));

        // The glow goes first so it lies behind the stick. The stick stands on -1 and is 6 tall,
        // so the flame starts at -7, with a smaller white core over it.
        public Scene Candle(float x, float y, float scale) => scene.At(x, y, scale, () => scene
            .Glow(0, -9, 9).Block(0, -1, 1.3f, 6, Cinnabar, 0.4f).Solid("M-2.4 0l1-1.4h2.8l1 1.4Z", Gold, 0.4f)
            .Dab(0, -7, 4, 1.3f, -88, Flame).Dab(0, -7, 2.6f, 0.7f, -88, White));

        /// <summary>An ancestor's tablet.</summary>
        public Scene Tablet(float x, float y) => scene.Solid($"M{x - 2} {y}v-7q2-2.4 4 0v7Z", Lacquer, 0.4f)
            .Stroke($"M{x} {y - 6.6f}v5.4", 0.7f, scene.Lit(Gold), 0.8f);

        // Table closes its own frame, so the same x, y and scale are opened again for the
        // instrument. Its underside at -10.4 falls within the table's top, so it seems to rest
        // there, and its 21 units of length fit the table's 24.
        public Scene Zither(float x, float y, float scale) => scene.Table(x, y, scale, 24)
            .At(x, y, scale, () => scene.Solid("M-10-10.4V-12.4Q0-13.6 11-12V-10.4Z", Lacquer, 0.5f)
                .Stroke("M-9-12.4H10M-9-11.7H10", 0.2f, Lamplight).Dab(10.5f, -11, 7, 0.8f, 88, Cinnabar));

        // The wash and the paving both run past the sheet's lower edge, so no border shows. The
        // fade ends at 1.3 times the height, which leaves some colour at the bottom. The wall
        // above y should already be painted, since the ground line is drawn over its foot.
        Scene Floor(float y) => scene
            .Wash(Shape.Box(-20, y, scene.Painting.Width + 40, scene.Painting.Height), scene.Lit(Umber.Mix(Stone, 0.4f)).Thin(0.5f), 1,
                Washes.Fade(y - 40, scene.Painting.Height * 1.3f), 0.8f)
            .Line($"M0 {y}h{scene.Painting.Width}", 1.8f, 0.7f).Paving(y, scene.Painting.Height + 30);
    }
}

/*
 * Draws buildings and their parts as chainable methods on Scene. Most motifs open a local frame
 * with At, put their foot at y 0 and build upwards through negative y, so their sizes hold at any
 * scale. The larger ones are assembled from shared parts: Hall stacks Terrace, Bays and Roof,
 * House ends in Gable, and CityGate and Ruin reuse Hall. Within a motif the paint order does the
 * joining, as a roof or wall painted later hides the raw top or foot of what came before.
 * Variation comes from the scene's own Chance, so adding or removing a draw can change what later
 * motifs receive.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>Houses, halls, towers and walls. A width is in the motif's own units, before it is scaled.</summary>
public static class Buildings
{
    /// <summary>
    /// Members of this block are called as if they belonged to Scene. Those without public, such as
    /// Terrace, Bays and Gable, can be used only inside this class.
    /// </summary>
    extension(Scene scene)
    {
        // Above a gloom of 0.2 the window takes the lamp colour directly, without Lit, so the mood
        // does not tint it. At exactly 0.2 it is still the daytime paper.
        SKColor Window => scene.Mood.Gloom > 0.2f ? Lamplight : scene.Lit(Paper.Mix(Straw, 0.3f));

        /// <summary>A hipped roof with swept eaves, its eaves at the height <paramref name="y"/>.</summary>
        public Scene Roof(float y, float width, float height, SKColor colour, float ridgeShare = 0.6f)
        {
            // Half widths, measured from the roof's middle: a width of 100 with a ridge share of
            // 0.6 gives eave 50, ridge 30 and knee 36, the control point that bends the hips
            // inwards. The ridge lies height units above y.
            float eave = width / 2, ridge = eave * ridgeShare, top = y - height, knee = float.Lerp(ridge, eave, 0.3f);
            var hips = $"M{-ridge} {top}Q{-knee} {y - 5} {-eave - 2} {y - 6}M{ridge} {top}Q{knee} {y - 5} {eave + 2} {y - 6}";
            var eaves = $"M{-eave} {y - 5}Q{-eave + 5} {y} {-eave * 0.55f} {y}H{eave * 0.55f}Q{eave - 5} {y} {eave} {y - 5}";
            // A ridge share below 0.2 means the roof comes to a point, so it gets a short upright
            // finial and not a ridge with upturned ends. Pavilion, Watchtower and the top of
            // Pagoda rely on this.
            var crest = ridgeShare < 0.2f
                ? $"M0 {top + 1}v-5"
                : $"M{-ridge - 2} {top - 4}Q{-ridge - 2} {top} {-ridge + 2} {top}H{ridge - 2}Q{ridge + 2} {top} {ridge + 2} {top - 4}";
            // Continues the eaves path, which must therefore end at the right-hand tip: from there
            // the outline climbs to the ridge, crosses it and comes down to the left-hand tip
            // where the eaves began.
            Shape slope = $"{eaves}Q{knee} {y - 5} {ridge} {top}H{-ridge}Q{-knee} {y - 5} {-eave} {y - 5}Z";
            // The shadow under the eaves comes first so that the roof covers its upper edge. A
            // lane is a share of the half width from -1 to 1, which lets the tile lines fan out
            // from ridge to eaves, and dividing the step by eave turns a spacing in units into
            // such a share. The spacing is at least 2.4 units and grows with scene.Pixel once that
            // passes two thirds. The width must exceed 16, or the shadow box has no width left.
            return scene.Fill(Shape.Box(-eave + 8, y - 1, width - 16, 5), Ink.Thin(0.45f), 1.2f).Solid(slope, colour, 0)
                .Wash(slope, Ink.Thin(0.4f), 0.6f, Washes.Fade(top - 2, y))
                .Inside(slope, () => scene.Across(-1, 1, Math.Max(2.4f, 3.6f * scene.Pixel) / eave, lane => scene.Line(
                    $"M{lane * (ridge + 2)} {top}Q{lane * knee} {y - height * 0.35f} {lane * eave * 0.95f} {y + 1}", 0.65f, 0.45f)))
                .Line(eaves, 1.5f).Line(hips, 1.5f).Line(crest, 2.1f);
        }

        /// <summary>A columned hall on a stone terrace.</summary>
        public Scene Hall(float x, float y, float scale = 1, float width = 90, SKColor? roof = null, int storeys = 1,
            SKColor? posts = null) =>
            scene.At(x, y, scale, () => scene.Terrace(width + 14).Repeat(storeys, storey =>
            {
                // Each storey is narrower by 16% of the full width and stands 37 units higher,
                // starting on top of the terrace at -6. For a width of 90 the second storey is
                // 75.6 wide with its floor at -43.
                float span = width * (1 - storey * 0.16f), floor = -6 - storey * 37;
                // The top roof is taller and has a shorter ridge. A lower roof is 12 high and
                // starts 26 above its floor, so it ends at 38, one unit above the next floor, and
                // the storey painted after it covers that seam. Only the ground floor has a door
                // and only upper floors have a railing.
                bool topmost = storey == storeys - 1;
                scene.Bays(floor, span, 27, posts ?? Cinnabar.Mix(Timber, 0.35f), storey == 0)
                    .When(storey > 0, () => scene.Railing(0, floor, span + 8))
                    .Roof(floor - 26, span + 28, topmost ? 16 + span * 0.09f : 12, roof ?? Tile, topmost ? 0.55f : 0.7f);
            }));

        // The posts reach y -34 and the eaves lie at -32, so the roof, painted afterwards, hides
        // their tops. The ridge share of 0.04 makes the roof pointed, with a finial ending at -58,
        // which is where the gold dot sits.
        public Scene Pavilion(float x, float y, float scale = 1, SKColor? roof = null) => scene.At(x, y, scale, () => scene
            .Terrace(46).Railing(0, -6, 34).Across(-17, 17, 11, post => scene.Post(post, -6, 28, Cinnabar.Mix(Timber, 0.4f)))
            .Roof(-32, 60, 22, roof ?? Tile, 0.04f).Dot(0, -58, 2, scene.Lit(Gold)));

        /// <summary>A plain house seen from a corner, with its gable to the right.</summary>
        public Scene House(float x, float y, float scale = 1, float width = 56, SKColor? roof = null, SKColor? walls = null,
            bool shop = false) =>
            scene.At(x, y, scale, () =>
            {
                // The front wall is centred on x, but the side wall adds 20 units to the right, so
                // the house reaches further that way than its width says. The side wall's peak
                // lies 45 units up at half + 10, and Gable is fitted to that point and to the 26
                // units of the front.
                float half = width / 2;
                var plaster = walls ?? White;
                scene.Mist(8, 0, half + 26, 6, Ink.Thin(0.25f)).Solid($"M{half} 0l20-8v-24l-10-13l-10 21Z", plaster.Mix(Tile, 0.25f))
                    .Line($"M{half} -24l20-8M{half + 10} -28v-16", 0.7f, 0.5f).Block(0, 0, width, 26, plaster)
                    .Wash(Shape.Box(-half, -9, width, 9), Ink.Thin(0.25f), 1, Washes.Fade(1, -9), 1);
                // The shop is an open, dark recess with lamplight. The jars are placed at y -9,
                // the top of the counter that is painted after them. Each jar draws a colour from
                // Chance, which the plain front with its door and window does not.
                if (shop)
                    scene.Block(0, 0, width - 8, 22, Lacquer).Glow(0, -14, 8)
                        .Across(-half + 10, -2, 7, ware => scene.Jar(ware, -9, 0.42f, scene.Chance.Pick(Clay, White, GlazedTile)))
                        .Block(-width * 0.2f, 0, width * 0.55f, 9, Timber)
                        .Across(-half + 3, half - 3, width, post => scene.Post(post, 0, 24, Timber));
                else
                    scene.Block(-half * 0.3f, 0, 11, 19, Lacquer, 0.8f).Lattice(half * 0.5f, -9, 11, 9);
                // The roof goes on last because it has to cover the upper edges of both walls.
                scene.Gable(half, roof ?? Tile);
            });

        // A house with other colours. Passing exactly Straw matters, as Gable compares the roof
        // colour with it to decide on thatch.
        public Scene Hut(float x, float y, float scale = 1, float width = 46, bool shop = false) =>
            scene.House(x, y, scale, width, Straw, Clay.Mix(Paper, 0.5f), shop);

        /// <summary>A flat-roofed house of rammed earth, with a domed store or a drying shed on top and an awning over its door.</summary>
        public Scene Adobe(float x, float y, float scale = 1, float width = 56) => scene.At(x, y, scale, () =>
        {
            // The door lies left of the middle and the window right of it: for a width of 56 they
            // are at about -11 and 13. The two choices are drawn once and kept, because domed is
            // tested twice and has to give opposite answers for the store and the shed.
            float half = width / 2, door = -width * 0.2f;
            bool domed = scene.Chance.Odds(0.5f);
            var cloth = scene.Chance.Pick(Cinnabar, Indigo, GlazedTile);
            // Roof, store and shed are painted before the front wall, whose parapet then hides
            // their feet. The parapet's raised corners take 10 units on each side and the middle
            // gets width - 20, so the width must stay above 20. Awning, ladder and drying pods
            // come after the wall since they hang or lean in front of it.
            scene.Mist(8, 0, width * 0.9f, 6, Ink.Thin(0.25f)).Solid($"M{half} 0l18-8q-1-16-4-29l-18 6Z", Clay.Mix(Umber, 0.5f))
                .Solid($"M{4 - half} -30l17-7h{width - 7}l-18 7Z", Clay.Mix(Paper, 0.5f))
                .When(domed, () => scene.Solid($"M{half - 24} -32q-1-17 14-20q15 3 14 18q-12 5-28 2Z", Clay.Mix(Paper, 0.25f))
                    .Fill($"M{half - 14} -32v-6q3-5 6 0v6Z", Ink.Thin(0.8f)).Line($"M{half - 21} -43q11 3 22-1", 0.6f, 0.4f))
                .When(!domed, () => scene.Stroke($"M{10 - half} -31v-14M2-31v-14M{20 - half} -35v-13M11-35v-13", 1.2f, Lacquer)
                    .Jar(-6, -32, 0.5f, Umber).Solid($"M{6 - half} -43l12-7H15l-9 7Z", Straw, 0.7f))
                .Solid($"M{-half - 1} 0q2-16 4-34q4-2 7 0v3q{half - 10} 2 {width - 20} 0v-3q4-2 7 0q1 18 3 34Z", Clay)
                .Wash(Shape.Box(-half, -12, width, 12), Umber.Thin(0.5f), 1, Washes.Fade(2, -12), 1)
                .Solid($"M{half - 19} -1q-2-6 4-6q3-4 8-2q6 1 6 8Z", Clay.Mix(DuskRed, 0.5f), 0.4f)
                .Line($"M{half - 18} -4h16m-11 0v3m6-3v-4m-8 1h11M{5 - half} -20l3 4l-2 3l2 4", 0.55f, 0.5f)
                .Across(8 - half, half - 8, 8, beam => scene.Stroke($"M{beam} -27l-2.5 1.5", 2, Lacquer))
                .Solid($"M{door - 6} 0v-14q6-8 12 0v14Z", Lacquer).Lattice(width * 0.24f, -13, 8, 8)
                .Repeat(7, pod => scene.Dab(width * 0.24f + 7, -23 + pod * 1.5f, 3, 1.2f, 55 + pod % 2 * 70, scene.Lit(Cinnabar)))
                .Stroke($"M{door - 15} 3v-21M{door + 7} 3v-21", 1, Lacquer).Solid($"M{door - 10} -24h22l-4 7q-12 2-24 0Z", cloth, 0.7f)
                .Stroke($"M{door - 4} -24l-5 7M{door + 4} -24l-4 7", 2, scene.Lit(White).Thin(0.6f))
                .Line($"M{half + 11} -1l-6-37M{half + 16} -3l-6-37", 0.9f)
                .Repeat(6, rung => scene.Line($"M{half + 10.4f - rung * 0.9f} {-5 - rung * 5.5f}l5-2", 0.7f));
        });

        /// <summary>A huddle of roofs, for the parts of a town that are nobody's destination.</summary>
        public Scene Town(float x, float y, float width, float scale, SKColor? walls = null) => scene.Repeat(2, row => scene
            .Across(-width / 2 + row * 25 * scale, width / 2 - row * 25 * scale, 66 * scale, offset => scene.House(
                x + offset + scene.Chance.Spread(10 * scale), y + (row * 22 - 22 + scene.Chance.Spread(7)) * scale,
                scale * scene.Chance.Range(0.8f, 1), scene.Chance.Range(40, 62), walls: walls))
            .Tree(x + scene.Chance.Spread(width / 2), y + row * 6 * scale, 62 * scale));

        public Scene Pagoda(float x, float y, float scale = 1, int storeys = 7, SKColor? walls = null) => scene.At(x, y, scale, () => scene
            .Terrace(44).Repeat(storeys, storey =>
            {
                // The storeys lose less than 15 units of their 30 in total whatever their number,
                // so the top stays wider than 15. With seven, the last is about 17 wide and its
                // floor is at -108.
                float span = 30 - storey * 15f / storeys, floor = -6 - storey * 17;
                // A roof ends 18 units above its floor and the next storey starts at 17, so
                // painting upwards covers each seam. The mast starts at the height where one more
                // storey would have stood, -125 for seven.
                scene.Block(0, floor, span, 13, walls ?? Paper.Mix(Clay, 0.5f), 0.8f)
                    .Fill(Shape.Box(span * 0.22f, floor - 13, span * 0.28f, 13), Ink.Thin(0.2f))
                    .Fill($"M-2.5 {floor}v-6q2.5-4 5 0v6Z", Ink.Thin(0.8f))
                    .Roof(floor - 11, span + 17, 7, Tile, storey == storeys - 1 ? 0.05f : 0.5f);
            }).Stroke($"M0 {-6 - storeys * 17}v-19", 3.2f, Ink, 0, Taper.Tail));

        /// <summary>A garden wall with a tiled coping.</summary>
        public Scene Wall(float x, float y, float scale, float width, SKColor? colour = null) => scene.At(x, y, scale, () => scene
            .Block(0, 0, width, 22, colour ?? White, 0.8f)
            .Wash(Shape.Box(-width / 2, -12, width, 12), Ink.Thin(0.28f), 1, Washes.Fade(2, -11), 1)
            .Fill(Shape.Box(-width / 2, -21, width, 3), Ink.Thin(0.25f), 0.8f).Block(0, -21, width + 4, 5, Tile)
            .Across(-width / 2, width / 2, Math.Max(2.6f, 4 * scene.Pixel), tile => scene.Line($"M{tile} -26v5", 0.6f, 0.5f)));

        /// <summary>The top of a wall that runs towards the viewer, with a strip of its shaded face.</summary>
        public Scene SideWall(float farX, float farY, float nearX, float nearY, float width, SKColor colour) => scene
            .Solid(Shape.Polygon(farX, farY, nearX, nearY, nearX + width * 0.9f, nearY + 30, farX + width * 0.7f, farY + 22),
                colour.Mix(Stone, 0.6f).Mix(Ink, 0.2f), 0.7f)
            .Solid(Shape.Polygon(farX - width * 0.35f, farY, nearX - width / 2, nearY, nearX + width / 2, nearY, farX + width * 0.35f,
                farY), colour)
            .Across(0, 1, width * 0.5f / (nearY - farY), share => scene.Line(
                $"M{float.Lerp(farX, nearX, share) - width * 0.4f} {float.Lerp(farY, nearY, share)}h{width * 0.8f}", 0.8f, 0.4f));

        /// <summary>The roofed door of a walled house.</summary>
        public Scene Gate(float x, float y, float scale = 1, SKColor? doors = null, SKColor? roof = null) =>
            scene.At(x, y, scale, () => scene
            .Terrace(48).Block(0, -6, 36, 30, Lacquer)
            .Across(-6.5f, 6.5f, 13, leaf => scene.Block(leaf, -6, 13, 22, doors ?? Cinnabar, 0.8f)
                .Repeat(12, stud => scene.Dot(leaf + stud % 3 * 3.2f - 3.2f, -24 + stud / 3 * 4.6f, 0.55f, scene.Lit(Gold))))
            .Post(-17, -6, 30, Lacquer).Post(17, -6, 30, Lacquer).Roof(-35, 62, 16, roof ?? Tile).Block(0, -28.5f, 16, 5, Gold, 0.6f));

        // The opening is painted on and not cut out, so it hides whatever is behind it, and the
        // gate must be drawn after the wall it belongs to. The two radii, 10 and 8.6, leave a
        // stone ring of 1.4, and the bamboo is clipped to the inner one.
        public Scene MoonGate(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Solid(Shape.Oval(0, -9.5f, 10, 10), Stone).Solid(Shape.Oval(0, -9.5f, 8.6f, 8.6f), scene.Mood.Leaf.Mix(Paper, 0.55f), 0.6f)
            .Inside(Shape.Oval(0, -9.5f, 8.6f, 8.6f), () => scene.Bamboo(3, 0, 22, 3)));

        // Roof takes no x, so each side roof is moved by an At of its own. The middle roof comes
        // last because its eaves reach 24 units out, over the inner ends of the side roofs, and
        // because it hides the tops of the inner posts at 44.
        public Scene Archway(float x, float y, float scale = 1, SKColor? posts = null) => scene.At(x, y, scale, () => scene
            .Block(0, -26, 64, 4, GlazedTile, 0.7f).Block(0, -36, 28, 7, Gold, 0.7f)
            .Across(-1, 1, 2, side => scene.Post(side * 30, 0, 33, posts ?? Cinnabar).Post(side * 13, 0, 44, posts ?? Cinnabar)
                .At(side * 24, 0, 1, () => scene.Roof(-32, 30, 8, Tile))).Roof(-44, 48, 11, Tile));

        // The merlons are painted first with their feet at -33, so the wall, 34 high, hides the
        // joint and leaves them standing 5 units clear. The wall's foot is 3 units wider than its
        // top on each side. The number of brick marks follows the width, 26 for a width of 76, and
        // the cast to int puts them on courses 4 units apart. A width of 18 or less leaves no room
        // to spread them.
        public Scene Rampart(float x, float y, float scale, float width, SKColor? colour = null) => scene.At(x, y, scale, () => scene
            .Across(4 - width / 2, width / 2 - 4, 11, merlon => scene.Block(merlon, -33, 7, 6, colour ?? Stone, 0.7f))
            .Solid($"M{-width / 2 - 3} 0l3-34h{width}l3 34Z", colour ?? Stone)
            .Wash(Shape.Box(-width / 2, -34, width, 34), Ink.Thin(0.3f), 1, Washes.Fade(4, -34), 1)
            .Repeat((int)(width * 0.35f),
                _ => scene.Line($"M{scene.Chance.Spread(width / 2 - 9) - 4} {-4 * (int)scene.Chance.Range(1, 8)}h8m-3 0v4", 0.6f, 0.28f)));

        // The gatehouse is painted before the wall and stands at -40, a little below the wall's
        // top at 34 × 1.25 = 42.5, so the wall hides its terrace. The stone colour applies to the
        // wall alone, as the arch has a fixed tone. A null roof is passed on and becomes Hall's
        // own default.
        public Scene CityGate(float x, float y, float scale = 1, SKColor? stone = null, SKColor? roof = null) =>
            scene.At(x, y, scale, () => scene
            .Hall(0, -40, 0.72f, 84, roof, 2).At(0, 0, 1.25f, () => scene.Rampart(0, 0, 1, 76, stone))
            .Solid("M-15 0v-18a15 15 0 0 1 30 0v18Z", Stone.Mix(Tile, 0.3f)).Fill("M-12 0v-18a12 12 0 0 1 24 0v18Z", Ink.Thin(0.85f)));

        // The legs end at -70 and the roof, painted last with its eaves at -68, covers them. The
        // platform likewise covers the upper ends of the braces at -48.
        public Scene Watchtower(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-14 0L-9-70M14 0L9-70", 2.2f, Lacquer).Line("M-13-4L11-26H-12L10-48M13-4L-12-26L11-26L-10-48", 1)
            .Block(0, -48, 28, 10, Timber).Roof(-68, 40, 12, Straw, 0.1f));

        /// <summary>A burnt hall: one end still carries its tiles, the other is charred posts and fallen rafters.</summary>
        public Scene Ruin(float x, float y, float scale = 1, float width = 90) => scene.At(x, y, scale, () =>
        {
            // The standing end is a clip with a ragged right edge. Its small downward steps add up
            // to 79, from -70 to 9, so the outline closes level below the terrace, and adding a
            // step means keeping that sum. At a width of 90 the edge runs from x -13.5 at the top
            // to 4.5 at the bottom.
            float half = width / 2;
            Shape standing = $"M{-half - 20} 9V-70H{-half * 0.3f}l3 16l-5 4l8 5l-2 5l7 3l-3 6l-7 3l2 9l5 3l-1 6l8 4l3 15Z";
            // A complete Hall of the same width is drawn inside the clip, so changes to Hall reach
            // the ruin as well. Terrace is drawn once more outside it, since the collapsed half
            // needs its stone floor too. The charred posts and rafters come before the hall, which
            // then covers those that stray into the standing end.
            scene.Terrace(width + 14).Across(0, half, 15,
                    post => scene.Stroke($"M{post} -6l{scene.Chance.Spread(2)} {-scene.Chance.Range(14, 32)}", 2.6f, Ink.Thin(0.9f), 0.4f))
                .Across(-half * 0.3f, half * 0.3f, 5, rafter => scene.Line($"M{rafter} {-50 + (rafter + half * 0.3f) * 0.3f}l7 15", 1.3f))
                .Stroke($"M{-half * 0.4f} -52L{half * 0.45f} -42M{-half * 0.3f} -33L{half * 0.4f} -31L{half} -8", 2, Ink.Thin(0.9f), 0.5f)
                .Inside(standing, () => scene.Hall(0, 0, 1, width, posts: Lacquer)
                    .Mist(-half * 0.3f, -24, half * 0.6f, 18, Ink.Thin(0.8f)))
                .Rubble(half * 0.4f, -5, half).Grass(0, 1, width, 7);
        });

        /// <summary>A heap of fallen tiles and bricks.</summary>
        public Scene Rubble(float x, float y, float width) => scene.Repeat((int)(width * 0.6f), _ =>
        {
            // The share of the half width, from -1 to 1, also limits how high a piece may lie: up
            // to 6 units in the middle, 4.5 halfway out and 0 at the ends, which gives the heap
            // its rounded outline.
            float aside = scene.Chance.Spread(1);
            scene.At(x + aside * width / 2, y - scene.Chance.Range(0, 6) * (1 - aside * aside), 1,
                () => scene.Block(0, 1, 4.4f, 2, scene.Chance.Pick(Tile, Stone, Tile), 0.4f), scene.Chance.Spread(40));
        });

        public Scene Tent(float x, float y, float scale = 1, SKColor? felt = null, SKColor? trim = null) => scene.At(x, y, scale, () =>
        {
            // The outlines are fixed, so a tent changes size through scale alone. Both are kept in
            // variables because each is filled and then shaded with the same path.
            Shape wall = "M-28-2V-20H28V-2Q0 5-28-2Z", dome = "M-30-19Q-22-32-5-39H5Q22-32 30-19Q0-13-30-19Z";
            // A horizontal gradient from the right edge to just left of the middle, shared by wall
            // and dome so that their shading lines up.
            var shade = (new SKPoint(32, 0), new SKPoint(-4, 0));
            // The dome follows the wall because its lower edge hides the wall's top. Leaving trim
            // null gives two colours, indigo for the bands and cinnabar for the door, while a
            // given trim is used for both.
            scene.Mist(6, 0, 42, 7, Ink.Thin(0.28f)).Solid(wall, felt ?? White).Wash(wall, Ink.Thin(0.3f), 0.6f, shade)
                .Line("M-28-9Q0-3 28-9", 0.6f, 0.5f)
                .Solid(dome, felt ?? White).Wash(dome, Ink.Thin(0.25f), 0.6f, shade)
                .Across(-1, 1, 0.4f, rope => scene.Line($"M{rope * 4} -39Q{rope * 17} -31 {rope * 24} -18", 0.55f, 0.4f))
                .Stroke("M-29-18Q0-12 29-18", 3, scene.Lit(trim ?? Indigo), 0.1f).Block(0, -38, 10, 3, trim ?? Indigo, 0.7f)
                .Block(-4, 1.5f, 12, 15, trim ?? Cinnabar, 0.8f).Fill("M-4-13L1 1H-8Z", Ink.Thin(0.8f));
        });

        // The arch is left out of the stone outline, so the water painted earlier shows through
        // it, and the bridge has to come after lake and road. The foot is the water line, with a
        // reflection below it. The deck reaches 58 units to each side, and the handrail repeats
        // its curve 7 units higher: the deck's -22 at x 18 becomes -29. Reshaping one means
        // reshaping the other and the posts.
        public Scene Bridge(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Wash("M-19 0a19 15 0 0 0 38 0h22Q0 40-41 0Z", Ink.Thin(0.14f), 2)
            .Solid("M-58 0Q-30-8-18-22Q0-33 18-22Q30-8 58 0H19a19 19 0 0 0-38 0Z", Stone.Mix(Paper, 0.3f), 1.1f)
            .Line("M-23 0a23 23 0 0 1 46 0", 0.6f, 0.55f)
            .Line("M-54-7Q-30-15-18-29Q0-40 18-29Q30-15 54-7", 1)
            .Line("M-54-1v-8M-40-6v-8M-28-13v-8M-17-23v-8M0-27v-9M17-23v-8M28-13v-8M40-6v-8M54-1v-8", 1.2f)
            .Line("M-40-3h12M-32-8h8M28-4h12M25-9h7", 0.6f, 0.4f));

        /// <summary>Planks on piles: a pier, a footbridge or the floor of a stilt house.</summary>
        public Scene Pier(float x, float y, float scale = 1, float width = 80) => scene.At(x, y, scale, () => scene
            .Across(4 - width / 2, width / 2 - 4, 15, pile => scene.Stroke($"M{pile} -2v16", 2, scene.Lit(Lacquer))
                .Stroke($"M{pile} 15v9", 2, Ink.Thin(0.2f), 0.6f, Taper.Tail))
            .Solid($"M{-width / 2} 1l7-7h{width}l-7 7v2h{-width}Z", Timber.Mix(Straw, 0.5f))
            .Across(-width / 2, width / 2, 5, plank => scene.Line($"M{plank} 1l7-7", 0.55f, 0.45f)));

        // The pales are 11 to 15 units high, so both rails, at 4 and 9, cross even the shortest
        // one.
        public Scene Fence(float x, float y, float scale, float width) => scene.At(x, y, scale, () => scene
            .Across(-width / 2, width / 2, 4.5f,
                pale => scene.Stroke($"M{pale} 0l{scene.Chance.Spread(1.5f)} {-scene.Chance.Range(11, 15)}", 1.1f, Lacquer.Thin(0.8f)))
            .Line($"M{-width / 2} -4h{width}M{-width / 2} -9h{width}", 0.7f, 0.6f));

        // Each stake is 4 units wide at a spacing of 4.6, which leaves a narrow gap. The point
        // adds 5 units to the drawn height, so stakes end between 22 and 27.
        public Scene Palisade(float x, float y, float scale, float width) => scene.At(x, y, scale, () => scene
            .Across(-width / 2, width / 2, 4.6f, stake => scene.Solid($"M{stake - 2} 0v{-scene.Chance.Range(17, 22)}l2-5l2 5V0Z", Timber,
                0.7f))
            .Line($"M{-width / 2} -7h{width}", 1.3f));

        // Opens no frame with At, unlike most motifs here: x, y and width are in the caller's
        // current units, which is how Hall sets it on an upper floor. Post and Lattice work in the
        // same way.
        public Scene Railing(float x, float y, float width) => scene
            .Across(x - width / 2, x + width / 2, 5, rail => scene.Line($"M{rail} {y}v-7", 0.7f, 0.7f))
            .Stroke($"M{x - width / 2} {y - 7}h{width}M{x - width / 2} {y - 1}h{width}", 1.3f, scene.Lit(Lacquer));

        public Scene Post(float x, float y, float height, SKColor colour) => scene.Block(x, y, 2.6f, height, colour, 0.55f);

        /// <summary>A paper window, which glows after dark.</summary>
        public Scene Lattice(float x, float y, float width, float height) => scene
            .Fill(Shape.Box(x - width / 2, y - height, width, height), scene.Window)
            .Line(Shape.Box(x - width / 2, y - height, width, height), 0.8f)
            .Across(x - width / 2, x + width / 2, Math.Max(2.2f, 3 * scene.Pixel), bar => scene.Line($"M{bar} {y}v{-height}", 0.5f, 0.55f))
            .Across(y - height, y, Math.Max(3.4f, 4 * scene.Pixel), bar => scene.Line($"M{x - width / 2} {bar}h{width}", 0.5f, 0.45f));

        // The slab is 6 units high, and Hall, Pavilion, Pagoda and Gate start their floors at -6
        // to stand on it, so a new height has to be carried over to them. The steps are 22 units
        // wide at the bottom and suit wider terraces than that.
        Scene Terrace(float width) => scene
            .Mist(4, 0, width * 0.7f, 6, Ink.Thin(0.25f)).Block(0, 0, width, 6, Stone, 0.8f)
            .Solid("M-11 2l2-8h18l2 8Z", Stone.Mix(Paper, 0.5f), 0.6f).Line("M-10-3.4h20M-10.5-.7h21", 0.55f, 0.6f);

        Scene Bays(float floor, float width, float height, SKColor posts, bool door)
        {
            // The count is always odd, so that a middle bay exists for the door. The cast comes
            // before the doubling: a width of 90 gives 2 × 2 + 1 = 5 bays of 18, and anything
            // under 36 gives a single bay.
            int bays = (int)(width / 36) * 2 + 1;
            float bay = width / bays;
            // Windows go into every bay, the middle one included, and the door is then painted
            // over that one: it is 3 units wider, and at 22 units high it clears the window's top
            // at 21. The posts come last, on the edges of the bays, and cover the seams.
            return scene.Block(0, floor, width, height, posts.Mix(Clay, 0.55f), 0.7f)
                .Repeat(bays, index => scene.Lattice((index - bays / 2) * bay, floor - 8, bay - 6, height - 14))
                .When(door, () => scene.Block(0, floor, bay - 3, height - 5, Lacquer.Mix(Ink, 0.5f), 0.7f))
                .Across(-width / 2, width / 2, bay, post => scene.Post(post, floor, height, posts));
        }

        Scene Gable(float half, SKColor colour)
        {
            // Thatch is recognised by an exact match with Straw, so even a slightly mixed straw
            // colour is drawn as tiles.
            bool thatched = colour == Straw;
            // The eaves hang over the front wall at about -23, hiding its top at -26, and the
            // upper right corner lands beside the side wall's peak. For a width of 56 the roof
            // runs from x -35 to 39.
            Shape slope = $"M{-half - 7} -23Q0-21 {half + 3} -22Q{half + 8} -32 {half + 11} -46"
                + $"Q8-44 {-half + 5} -46Q{-half + 1} -32 {-half - 7} -23Z";
            // Thatch has a fixed, dense spacing of 1.2 and two strokes of random height per lane,
            // so it draws far more from Chance than tiles, whose lines are regular and thin out as
            // scene.Pixel grows. The final line adds the ridge and the edge that slopes down the
            // far side of the gable, so it has to lie on top.
            return scene.Fill(Shape.Box(-half, -23, half * 2, 4), Ink.Thin(0.4f), 1).Solid(slope, colour, thatched ? 0.7f : 1.2f)
                .Wash(slope, Ink.Thin(0.3f), 0.6f, Washes.Fade(-48, -24))
                .Across(-half + 6, half + 10, thatched ? 1.2f : Math.Max(2.6f, 3.6f * scene.Pixel), lane => scene.When(thatched,
                        () => scene.Line($"M{lane - 7} {-scene.Chance.Range(26, 31)}l-3 7M{lane - 2} {-scene.Chance.Range(36, 45)}l-3 9",
                            0.6f, 0.4f, Taper.Both))
                    .When(!thatched, () => scene.Line($"M{lane} -45q-3 13-9 23", 0.65f, 0.5f)))
                .Line($"M{-half + 2} -48Q{-half + 5} -45 8-45T{half + 13} -48M{half + 11} -46q5 10 13 15", thatched ? 1.3f : 2);
        }
    }
}

/*
 * Draws small set pieces such as boats, street furniture, workshop gear, kites and statues as
 * extension methods on Scene. A typical motif opens its own units through At, lays down fixed
 * paths from back to front, and returns the scene so that calls chain. Order inside a chain
 * matters, because Solid and Block cover whatever was painted beneath them. Larger motifs reuse
 * smaller ones: Junk raises Sail over Wake, Stall heaps Produce, Lanterns hangs Lantern, and Stele
 * is lettered by Script. Nothing is stored here; variation comes from scene.Chance and the light
 * from scene.Mood.
 */
using static Sanzhao.AssetTool.Landscapes.Motifs.Pigments;
using static Sanzhao.AssetTool.Paint.Palette;

namespace Sanzhao.AssetTool.Landscapes.Motifs;

/// <summary>Boats and the things that stand about in yards and streets.</summary>
public static class Props
{
    /// <summary>
    /// Solid and Block pass their colour through Lit themselves, while Stroke, Fill, Dab, Dot and
    /// Glow use the colour as given. A pigment handed to the second group therefore needs scene.Lit
    /// if it is to darken with the mood.
    /// </summary>
    extension(Scene scene)
    {
        // The hull comes last so that it covers the feet of the person, who stands at y -4 where
        // the gunwale runs at about -5.5. With manned false both the person and the pole are left
        // out.
        public Scene Boat(float x, float y, float scale = 1, bool manned = true) => scene.At(x, y, scale, () => scene
            .Wake(40).When(manned, () => scene.Person(-24, -4, 0.9f, Stone, Pose.Stand, Gear.Hat).Line("M-17-24L-34 8", 0.8f))
            .Solid("M-12-3Q-12-17-3-17H12Q20-16 20-3Z", Straw).Fill("M10-3Q10-14 14-15Q19-13 19-3Z", Ink.Thin(0.7f))
            .Line("M-6-3Q-6-14-1-17M1-3Q1-14 6-17", 0.6f, 0.5f)
            .Solid("M-38-8Q-6 0 38-9Q30 3 14 3H-18Q-32 2-38-8Z", Timber, 1.2f));

        // Both masts start inside the hull outline, the small one at -14 + 8 * 0.62, about -9, so
        // the hull must follow the sails to hide their feet. A null sails colours the two alike in
        // Clay.
        public Scene Junk(float x, float y, float scale = 1, SKColor? sails = null) => scene.At(x, y, scale, () => scene
            .Wake(56).Sail(26, -14, 0.62f, sails ?? Clay).Sail(-2, -14, 1, sails ?? Clay).Block(-26, -10, 26, 12, Timber)
            .Lattice(-26, -13, 18, 6)
            .Solid("M-43-21Q-26-30-9-21Z", Straw)
            .Solid("M-50-20Q-40-9-10-9Q30-8 52-18Q44 2 26 3H-30Q-46-2-50-20Z", Timber.Mix(Lacquer, 0.4f), 1.2f)
            .Line("M-45-9Q0 2 46-8", 0.7f, 0.6f).Dot(39, -9, 1.5f, White));

        // Here x, y is the point the lantern hangs from, not its foot: the body is centred 7 units
        // below. The wide halo appears when Gloom exceeds 0.2 and goes under the paper, while the
        // small inner light is painted in any mood. The paper colour skips Lit, so it stays bright
        // at night.
        public Scene Lantern(float x, float y, float scale = 1, SKColor? paper = null) => scene.At(x, y, scale, () => scene
            .When(scene.Mood.Gloom > 0.2f, () => scene.Glow(0, 7, 10, Flame.Mix(Lamplight, 0.5f).Thin(0.5f))).Line("M0 0v14", 0.6f)
            .Fill(Shape.Oval(0, 7, 3.4f, 4), paper ?? Cinnabar).Glow(0, 7, 1.8f, Lamplight.Thin(0.7f))
            .Line(Shape.Oval(0, 7, 1.7f, 4), 0.35f, 0.35f)
            .Stroke("M-1.6 3h3.2M-1.6 11h3.2", 0.9f, Lacquer).Dab(0, 11.5f, 5, 0.8f, 90, Cinnabar));

        /// <summary>Lanterns on a sagging cord.</summary>
        public Scene Lanterns(float left, float right, float y, float scale = 1) => scene
            .Line($"M{left} {y}Q{(left + right) / 2} {y + 20 * scale} {right} {y}", 0.7f, 0.6f)
            .Across(0.1f, 0.9f, 16 * scale / (right - left),
                share => scene.Lantern(float.Lerp(left, right, share), y + 40 * scale * share * (1 - share), scale));

        /// <summary>A shop's cloth sign on a pole, with the one character of its trade.</summary>
        public Scene Banner(float x, float y, float scale, string trade, SKColor? cloth = null) => scene.At(x, y, scale, () => scene
            .Stroke("M0 0V-64M-2-60H19", 1.4f, Lacquer).Solid("M3-59H18Q17-46 20-32L16-35L12-31L8-35L5-31Q2-46 3-59Z", cloth ?? White, 0.7f)
            .Letter(trade, 11, -48, 13, cloth is null ? Ink : White));

        // Solid dims the cloth by itself, but the ribbon along the top edge is a Stroke and must
        // ask for Lit(cloth) to match it.
        public Scene Flag(float x, float y, float scale, SKColor cloth) => scene.At(x, y, scale, () => scene
            .Stroke("M0 0V-62", 1.3f, Lacquer).Dab(0, -61, 7, 1.3f, -90, Ink)
            .Solid("M0-59Q10-60 16-54T32-50Q22-44 14-44T0-39Z", cloth, 0.7f)
            .Stroke("M0-60q10-7 18-2t14-1", 1.2f, scene.Lit(cloth), 0.1f, Taper.Tail));

        // Built from back to front: posts, keeper, counter, goods, awning. The keeper stands at y
        // -2 so that the 8-unit counter hides the legs. The heaps rest on the counter top at -8;
        // 22 / 7.5 rounds to 3 gaps, which gives four heaps at -11, -3.7, 3.7 and 11.
        public Scene Stall(float x, float y, float scale, SKColor awning) => scene.At(x, y, scale, () => scene
            .Stroke("M-17 0V-27M17 0V-27", 1.1f, Lacquer)
            .Person(scene.Chance.Spread(8), -2, 0.95f, scene.Chance.Pick(Indigo, Stone, Timber))
            .Block(0, 0, 32, 8, Timber, 0.8f).Across(-11, 11, 7.5f, heap => scene.Produce(heap, -8, 0.6f))
            .Solid("M-22-25L-16-35Q0-33 18-35L22-25q-4 4-9 0q-4 4-9 0q-4 4-8 0q-5 4-9 0q-5 4-9 0Z", awning, 0.8f)
            .Stroke("M-9-34l-3 9M1-34v9M10-34l3 9", 2.4f, scene.Lit(White).Thin(0.55f)));

        // The foot of the basket is at x, y, which lets Stall set it straight on the counter top.
        public Scene Produce(float x, float y, float scale) => scene.At(x, y, scale, () =>
        {
            // Picked once, outside the loop, so that the whole heap is one kind of goods.
            var colour = scene.Chance.Pick(Cinnabar, Gold, SpringGreen, Flame, White, Mauve);
            // Indexes 0 and 1 make the upper pair at x -1.5 and 1.5, and 2 to 4 the lower row at
            // -3, 0 and 3. The basket follows because its rim at y -4 has to cut off the lower
            // row, which reaches down to -2.8.
            scene.Repeat(5,
                index => scene.Solid(Shape.Oval(index < 2 ? index * 3 - 1.5f : index * 3 - 9, index < 2 ? -6.6f : -4.6f, 1.8f, 1.8f),
                colour, 0.4f))
                .Solid("M-6-4H6L4.5 0H-4.5Z", Straw, 0.6f);
        });

        // A null glaze means more than a default colour: it gives an Umber jar with a cover and a
        // diamond label. Passing a glaze, even Umber, leaves the jar without them.
        public Scene Jar(float x, float y, float scale = 1, SKColor? glaze = null) => scene.At(x, y, scale, () => scene
            .Solid("M-3.5 0Q-9-9-3-12.5V-14H3V-12.5Q9-9 3.5 0Z", glaze ?? Umber, 0.8f)
            .Stroke("M-3.5-10Q-5-7-3.5-4", 0.9f, White.Thin(0.4f), 0.3f, Taper.Both)
            .When(glaze is null, () => scene.Solid("M-4-12.5Q0-18 4-12.5Z", Cinnabar, 0.5f)
                .Fill("M.5-10l2.8 3l-2.8 3l-2.8-3Z", scene.Lit(Cinnabar))));

        // The offsets are multiplied by scale because they are applied outside At. At scale 2 the
        // back jars stand 12 units either side of x, and the small one 6 units lower, painted last
        // so that it overlaps them.
        public Scene Jars(float x, float y, float scale = 1) =>
            scene.Jar(x - 6 * scale, y, scale).Jar(x + 6 * scale, y, scale * 1.1f).Jar(x, y + 3 * scale, scale * 0.8f);

        // Two sacks at x -6.5 and 6.5, raised by 5, are painted before the three at -13, 0 and 13,
        // so the front row overlaps the back. Size and tint are drawn anew for each sack.
        public Scene Sacks(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene.Repeat(5, index =>
            scene.At(index < 2 ? index * 13 - 6.5f : index * 13 - 39, index < 2 ? -5 : 0, scene.Chance.Range(0.85f, 1.1f), () => scene
                .Solid("M-6 0Q-9-7-2-10.5L-3.5-13.5Q0-12 3.5-13.5L2-10.5Q9-7 6 0Q0 1.5-6 0Z",
                    Straw.Mix(Paper, scene.Chance.Range(0.1f, 0.6f)), 0.7f)
                .Stroke("M-2.4-10.5H2.4l1 3", 0.7f, Lacquer).Line("M-1-10l-2 4M1-10l1 3", 0.5f, 0.4f))));

        // The shafts point towards positive x, so a negative scale makes the cart head left. The
        // wheel is centred at y -8.5 with a radius of 8.5, which puts its rim exactly on the
        // ground; being only lines, it lets the body show through.
        public Scene Cart(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Solid("M-16-11V-24Q-14-33 0-33Q13-33 14-24V-11Z", Straw).Line("M-8-11V-31M0-11V-33M7-11V-31", 0.5f, 0.4f)
            .Stroke("M-19-11H16L38-14", 1.8f, Lacquer)
            .Line(Shape.Oval(-2, -8.5f, 8.5f, 8.5f), 1.6f).Line("M-10-8.5H6M-2-17V0M-8-14.5L4-2.5M4-14.5L-8-2.5", 0.7f));

        // Smoke goes first so that the chimney, whose top is also at y -42, covers its start. The
        // mouth is then filled with Ink, and the fire burns from its sill at -5.
        public Scene Forge(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Smoke(0, -42, 46).Solid("M-14 0L-12-20Q-6-26-4-42H4Q6-26 12-20L14 0Z", Stone.Mix(DuskRed, 0.4f))
            .Line("M-12-20H12M-13-4H13M-6-28H6M-5-35H5M-3-20v-8M2-28v-7", 0.6f, 0.45f).Fill("M-8-5V-12Q0-22 8-12V-5Z", Ink)
            .Fire(0, -5, 11, 13));

        // The hot bar and its glow use Flame without Lit, so they keep their brightness in a dark
        // scene while the stand and the iron dim.
        public Scene Anvil(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Block(0, 0, 9, 6, Timber, 0.8f).Solid("M-4-6L-2-9L-9-12H6V-9.5L3-9L4-6Z", Tile, 0.8f).Stroke("M-5-12.6H7", 1.2f, Flame)
            .Glow(0, -13, 4, Flame.Thin(0.4f)));

        // The weapon heads are one fixed path, drawn to fit shafts at -10, -3.3, 3.3 and 10, which
        // Across yields from 20 / 6.6, rounded to 3 gaps. Changing the range or the gap would part
        // the heads from their shafts.
        public Scene Rack(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-15 0V-20M15 0V-20M-17-17H17M-17-5H17", 1.5f, scene.Lit(Cinnabar.Mix(Lacquer, 0.5f)))
            .Across(-10, 10, 6.6f, shaft => scene.Stroke($"M{shaft} -1V-28", 0.8f, Lacquer)
                .Dab(shaft, -28, 4, 1.4f, 90, scene.Lit(Cinnabar)))
            .Solid("M-10-37l1.5 6l-1.5 3l-1.5-3ZM-4-28V-39Q2-35-1-28ZM3.3-36l1 8h-2ZM10-36V-28H9ZM10-32l4-3q2 4 0 7Z", Stone, 0.55f));

        // The skin is an oval from y -26 to -10, matching the flat left end of the body, and has
        // to be painted over it to close the barrel.
        public Scene Drum(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-7 0L5-13M7 0L-5-13", 1.5f, Lacquer).Solid("M-2-26H5Q12-18 5-10H-2Z", Cinnabar, 0.8f)
            .Solid(Shape.Oval(-2, -18, 6, 8), Paper, 0.8f)
            .Dot(-2, -18, 1.6f, scene.Lit(Cinnabar)));

        // The arms start within the width of the post, so they follow Block, whose paint would
        // otherwise hide their roots.
        public Scene Dummy(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Block(0, 0, 4.4f, 23, Timber, 0.8f).Stroke("M1-19l8-2M-1-17l-8-2M1-13l8 1M1-7l6 2l1 4", 1.4f, Lacquer));

        // The straw face hides the top of the trestle, and the closing line starts at the bull's
        // centre, so it must come after the dot.
        public Scene Target(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-6 0L0-18L6 0", 1.2f, Lacquer).Solid(Shape.Oval(0, -17, 7, 7.5f), Straw).Line(Shape.Oval(0, -17, 4.4f, 4.8f), 0.6f)
            .Dot(0, -17, 2.2f, scene.Lit(Cinnabar)).Line("M0-17l-12-3", 0.7f));

        // Across from -1 to 1 with a gap of 2 runs exactly twice, for side -1 and side 1. The
        // scale -side * scale leaves the left lion as drawn and mirrors the right one, so with a
        // positive scale they face each other. The gap lies between their middles and isn't
        // scaled: 60 puts them at x - 30 and x + 30.
        public Scene Lions(float x, float y, float scale, float gap) =>
            scene.Across(-1, 1, 2, side => scene.At(x + side * gap / 2, y, -side * scale, () => scene
            .Block(0, 0, 11, 5, Stone, 0.7f).Solid("M-5-5Q-7-11-2-14Q-4-21 2-21Q7-20 6-16L4-14L5-5H2L1-9L0-5Z", Stone.Mix(Tile, 0.3f), 0.8f)
            .Line("M-1-18q2 3 0 5M3-18h1M-5-9q-3-3-1-6", 0.6f)));

        // The plinth is 4 units high and covers the foot of the slab, which ends at -3. Script
        // splits the width of 6 into three columns, at -3, 0 and 3, each running 11.9 to 17 units
        // down from -23.
        public Scene Stele(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Solid("M-6-3V-24Q0-31 6-24V-3Z", Stone.Mix(Tile, 0.25f)).Block(0, 0, 17, 4, Stone).Script(0, -23, 6, 17));

        /// <summary>Columns of writing too small to read.</summary>
        public Scene Script(float x, float top, float width, float height) => scene.Across(x - width / 2, x + width / 2, 3, column => scene
            .Across(top, top + height * scene.Chance.Range(0.7f, 1), 2.2f, row => scene.Repeat(3, _ =>
                scene.Dab(column - 0.7f + scene.Chance.Spread(0.3f), row + scene.Chance.Spread(0.6f), 1.6f, 0.3f,
                    scene.Chance.Pick(0, 0, 50, 85), Ink.Thin(0.75f)))));

        // The mouth is painted last, as it must cover both the top edge of the stonework and the
        // end of the rope, which hangs to y -9.
        public Scene Well(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-8-4V-20M8-4V-20M-10-18H12v4", 1.3f, Lacquer).Line("M0-18v9", 0.5f).Solid("M-8-8V-1Q0 3 8-1V-8Z", Stone)
            .Solid(Shape.Oval(0, -8, 8, 2.2f), Tile, 0.8f));

        /// <summary>Trays of herbs drying on a frame.</summary>
        public Scene Trays(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Stroke("M-10 0L-6-24M10 0L6-24", 1.1f, Lacquer)
            .Repeat(3, tier => scene.Solid(Shape.Oval(0, -6 - tier * 7, 12 - tier, 2.2f), Straw, 0.7f)
                .Repeat(14, _ => scene.Dab(scene.Chance.Spread(7) - 1, -7 - tier * 7, 3, 0.9f, scene.Chance.Range(-90, 20),
                    scene.Lit(tier == 1 ? DuskRed : Evergreen)))));

        // Legs and handles precede the bowl so that it hides their joints, while the sticks follow
        // it and rise from its rim at y -11.
        public Scene Censer(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Smoke(0, -14, 34).Stroke("M-4-4L-6 0M4-4L6 0M-6-10l-2-4M6-10l2-4", 1.4f, Lacquer)
            .Solid("M-7-11H7Q8-3 0-3Q-8-3-7-11Z", GlazedTile.Mix(Gold, 0.4f), 0.8f)
            .Line("M-2-11v-5M0-11v-6M2-11v-5", 0.4f));

        // The fire comes last because the smoke begins at y -14, inside the flames, and the logs
        // cross beneath them.
        public Scene Campfire(float x, float y, float scale = 1) => scene.At(x, y, scale, () => scene
            .Smoke(0, -14, 44).Stroke("M-10 1L6-6M10 1L-6-6M-4 2L3-7", 2, Lacquer).Fire(0, -2, 14, 20));

        /// <summary>A swallow kite, centred on x, y.</summary>
        public Scene Kite(float x, float y, float scale, SKColor colour) => scene.At(x, y, scale, () => scene
            .Solid("M-2 3L-6 15L0 8L6 15L2 3ZM0-4Q-8-9-16-3Q-10 4-2 2H2Q10 4 16-3Q8-9 0-4Z", colour, 0.6f)
            .Solid(Shape.Oval(0, -1.5f, 2.8f, 6.5f), White, 0.6f)
            .Dot(0, -6, 2.3f, Ink).Dot(0, -1, 1.4f, scene.Lit(Cinnabar)).Dot(-8, -2.4f, 2, scene.Lit(White))
            .Dot(8, -2.4f, 2, scene.Lit(White))
            .Dot(-8, -2.4f, 1, scene.Lit(Cinnabar)).Dot(8, -2.4f, 1, scene.Lit(Cinnabar)), scene.Chance.Spread(22));

        /// <summary>A round silk fan, centred on x, y.</summary>
        public Scene Fan(float x, float y, float scale, SKColor flower) => scene.At(x, y, scale, () => scene
            .Stroke("M0 6V15", 1, Lacquer).Dab(0, 15, 5, 0.9f, 80, Cinnabar).Solid(Shape.Oval(0, 0, 7.5f, 7.5f), White, 0.8f)
            .Line("M-5 4Q0 2 3-4M-1 2l5 0", 0.6f)
            .Repeat(7, _ => scene.Dot(scene.Chance.Range(-2, 4), scene.Chance.Range(-4, 3), 0.9f, flower.Thin(0.85f))),
                scene.Chance.Spread(16));

        // One colour yields the whole figure through mixes: halo, robe, hair and petals differ
        // only in what is blended in. Layers run from the halo forward to the petals, whose tops
        // at y -6 hide the lower edge of the robe at -5. Across gives six petals 5.6 apart, each
        // 6.4 wide, so neighbours overlap by 0.8 and leave no gap.
        public Scene Buddha(float x, float y, float scale, SKColor colour) => scene.At(x, y, scale, () => scene
            .Solid("M0-50Q22-38 19-6H-19Q-22-38 0-50Z", colour.Mix(Lacquer, 0.5f), 0.7f)
            .Solid(Shape.Oval(0, -34, 8.5f, 8.5f), colour.Mix(Paper, 0.4f), 0.5f)
            .Solid("M-3-29Q-10-28-10-20L-11-13Q-17-10-16-5H16Q17-10 11-13L10-20Q10-28 3-29Z", colour, 0.8f)
            .Solid(Shape.Oval(0, -33, 4, 4.8f), colour, 0.7f)
            .Solid("M-4-35Q-4-39-2-39Q0-43 2-39Q4-39 4-35Q0-37-4-35Z", colour.Mix(Ink, 0.6f), 0.4f)
            .Line("M-2.8-33.4q1 .7 2 0M.8-33.4q1 .7 2 0M-.8-30.4h1.6M5-28Q2-20-7-17M-7-22Q-8-12 0-11Q8-12 7-22M-13-8Q0-12 13-8", 0.55f,
                0.7f)
            .Across(-14, 14, 5.6f, petal => scene.Solid($"M{petal - 3.2f} -6Q{petal - 3} 0 {petal} 0Q{petal + 3} 0 {petal + 3.2f} -6Z",
                colour.Mix(Blossom, 0.3f), 0.5f)));

        // Boat and Junk call this before anything else so that the hull sits on the disturbed
        // water. The reach is half the width of the mist, and also moves the left ripple: a reach
        // of 40 starts it at x -48.
        Scene Wake(float reach) => scene
            .Mist(0, 6, reach, 5, Ink.Thin(0.28f)).Line($"M{-reach - 8} 4q14 2 28 1M-6 9q20 2 {reach} -2", 0.9f, 0.35f, Taper.Both);

        // The mast runs down to y 8, below the sail's own origin, so the caller has to paint a
        // hull over it. Across gives five battens from -54 to -13; multiplying the far end by 1.1
        // tilts the upper ones more, from -54 to -59.4 but only from -13 to -14.3.
        Scene Sail(float x, float y, float scale, SKColor cloth) => scene.At(x, y, scale, () => scene
            .Stroke("M0 8V-74", 1.5f, Lacquer).Solid("M7-62L-17-70Q-28-40-24-4L10-3Q13-34 7-62Z", cloth, 0.9f)
            .Across(-54, -13, 10, batten => scene.Line($"M10 {batten}L-24 {batten * 1.1f}", 0.7f, 0.6f))
            .Dab(0, -73, 12, 1.8f, 170, Cinnabar));
    }
}

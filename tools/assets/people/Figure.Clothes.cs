/*
 * Paints what a figure wears and carries, from the look's cut and gear, the pose's wind and feet,
 * and the joints worked out by the body. Two coordinate systems are in use: figure space, where y
 * grows downward and the ground is near 0, and a trunk frame opened with pen.At at the waist and
 * tilted by the lean. Points from body.Trunk are already tilted and belong in figure space; used
 * inside the frame they would be tilted twice. Within a method, later strokes cover earlier ones,
 * so the order of calls is the order of layers.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

public sealed partial class Figure
{
    void Skirts()
    {
        // The length is a share of the leg, as in Bones.At: 0.5 is the knee and 1 the ankle.
        // Riding overrides the cut.
        float length = look.Cut switch { Cut.Gown => 0.99f, Cut.Robe => 0.95f, Cut.Coat => 0.7f, _ => 0.33f };
        if (look.Has(Gear.Mounted))
            length = 0.4f;
        bool striding = pose.Feet.Front - pose.Feet.Rear > 150;
        // One closed skirt serves long cuts with the feet at most 150 apart. A wider stride, or a
        // shorter cut, gets a half per leg, the front one last so that it lies on top. A striding
        // robe of 0.95 becomes 0.86 behind and 0.8 * 0.92 = 0.74 in front.
        if (length > 0.9f && !striding)
        {
            Skirt(length, look.Cloth);
        }
        else
        {
            Flap(body.RearLeg, -1, Math.Min(length, 0.86f), look.Cloth);
            Flap(body.FrontLeg, 1, Math.Min(length, 0.8f) * 0.92f, look.Cloth);
        }
        // The armour plates are short flaps laid over the cloth already painted on the same legs.
        if (look.Has(Gear.Armour))
        {
            Flap(body.RearLeg, -1, 0.38f, Pen.Iron, scaled: true);
            Flap(body.FrontLeg, 1, 0.38f, Pen.Iron, scaled: true);
        }
    }

    void Skirt(float length, SKColor cloth)
    {
        // Turns the share into a height: a gown's hem lies at about -16 and a robe's at about -26,
        // both just above the ground.
        float hem = -260 + 246 * length, flare = look.Cut == Cut.Gown ? 52 : 30;
        // The hem reaches past whichever is further out, the foot or the waist, so the feet stay
        // under the cloth. Wind moves the back corner and leaves the front one.
        SKPoint back = new(Math.Min(pose.Feet.Rear, -body.Waist) - flare + pose.Wind.X, hem - 6);
        SKPoint front = new(Math.Max(pose.Feet.Front, body.Waist) + flare * 0.7f, hem - 2);
        // Eight points from back to front. The two ends stay put so that they meet the sides, and
        // those between hang 12 and 4 lower by turns, which makes the hem wavy.
        SKPoint[] edge =
            [.. Enumerable.Range(0, 8).Select(step => back.To(front, step / 7f).Plus(0, step is 0 or 7 ? 0 : 4 + step % 2 * 8))];
        var shape = Panel([body.Trunk(-body.Waist, -4), body.Trunk(-body.Waist - 13, 50),
            new(back.X * 0.68f - body.Waist * 0.25f, hem * 0.4f - 70), back], edge,
            [front, new(Math.Max(front.X - 14, body.FrontLeg.Joint.X + 26), -135), body.Trunk(body.Waist + 9, 46),
                body.Trunk(body.Waist, -4)]);
        pen.Form(shape, cloth, () =>
        {
            Pattern(shape);
            pen.Painting.Wash(shape, Pen.Darker(look.Accent, 0.2f).Thin(0.4f), fade: Washes.Fade(hem, hem - 130));
            pen.Rod(Through(edge), 16, look.Accent);
            // Folds 1 to 6 run to the hem's inner points, so this loop and the eight points of the
            // edge must change together. Odd folds stop 30 above the hem, and the starting heights
            // cycle through 46, 80 and 12.
            for (int fold = 1; fold < 7; fold++)
            {
                var top = body.Trunk(body.Waist * (fold / 3.5f - 1) * 0.8f, 12 + fold % 3 * 34);
                pen.Fold(Through(top, top.To(edge[fold], 0.5f).Plus(5, 0), edge[fold].Plus(0, fold % 2 * -30)), cloth, 14);
            }
        });
    }

    /// <summary>Half of a slit skirt: it lies on the thigh, and beyond the knee it hangs or flies.</summary>
    void Flap(Bones leg, int side, float length, SKColor cloth, bool scaled = false)
    {
        // A short flap bends before the knee: at length 0.33 the bend is at 0.23 of the leg, while
        // from about 0.71 on it stays at the knee, 0.5.
        float clear = 31 * body.Girth, bend = Math.Min(0.5f, length * 0.7f);
        // The rear half takes over four times as much wind as the front one, 1.15 against 0.25,
        // and longer cloth flies further.
        var blown = pose.Wind.Times(length * (side < 0 ? 1.15f : 0.25f));
        // Side turns the perpendicular of the thigh, so the same sums push the rear flap backward
        // and the front flap forward.
        var outward = (leg.Joint - leg.Root).Across().Times(side);
        var knee = leg.At(bend) + outward.Times(clear) + (side < 0 ? blown.Times(0.25f) : default);
        if (side > 0 && length > 0.5f)
            knee += (leg.Joint - leg.Root).Unit().Times(12);
        var outer = leg.At(length) + (leg.At(length) - leg.At(length - 0.1f)).Across().Times(side * (clear + 5)) + blown;
        // The top corner lies across the middle, on the other leg's side, so the two halves
        // overlap by 0.7 of Waist and leave no gap at the belt.
        SKPoint top = body.Trunk(-side * body.Waist * 0.35f, -4), hip = body.Trunk(side * body.Waist, -4);
        var inner = top.Plus(0, 40 + 225 * length).To(leg.At(length), 0.32f) + pose.Wind.Times(length * 0.45f);
        // Y grows downward, so Min holds the inner corner at least 22 above the ground, however
        // low the leg or the wind takes it.
        inner.Y = Math.Min(inner.Y, -22);
        // Outer and inner also end the neighbouring sides, so the three lists join at shared
        // corners. The wash and the folds below use points 1 to 3 by index.
        SKPoint[] edge = [outer, outer.To(inner, 0.28f).Plus(0, 11), outer.To(inner, 0.52f).Plus(0, 2), outer.To(inner, 0.76f).Plus(0, 12),
            inner];
        SKPoint[] slit = [inner, top.To(inner, 0.5f).Plus(side * -7, 0), top];
        var shape = Panel([hip, leg.At(0.06f) + outward.Times(Math.Max(clear, body.Waist * 0.68f)), knee, outer], edge, slit);
        pen.Form(shape, cloth, () =>
        {
            if (scaled)
                pen.Scales(shape.Path.Bounds, 13, Pen.Steel);
            else
                Pattern(shape);
            if (length > 0.5f)
                pen.Painting.Wash(shape, Pen.Darker(cloth, 0.6f).Thin(0.4f), fade: (edge[2], edge[2].To(top, 0.6f)));
            pen.Rod(Through(edge), length > 0.5f || scaled ? 12 : 7, scaled ? look.Accent : Pen.Darker(cloth.Mix(look.Accent, 0.3f)));
            // Plates take no folds. On cloth, the three folds start 0.26, 0.10 and 0.26 of the way
            // down, so their tops do not line up.
            for (int fold = 1; fold < 4 && !scaled; fold++)
            {
                var start = hip.To(top, fold / 4f).To(edge[fold], 0.1f + fold % 2 * 0.16f);
                pen.Fold(Through(start, start.To(edge[fold], 0.5f) + outward.Times(9), edge[fold]), cloth, 13);
            }
        });
    }

    void Pattern(Shape cloth)
    {
        var (area, chance) = (cloth.Path.TightBounds, pen.Painting.Chance);
        // One flower for every 1500 square units, so large and small pieces look equally dense.
        // Across, each flower moves on by 0.618 of the width and wraps; down, the rows fill the
        // height evenly. A piece 300 by 100 gets 20 flowers, 5 apart in height, with the first at
        // 0, 185 and 71 across.
        for (int index = 0; look.Has(Gear.Brocade) && index < area.Width * area.Height / 1500; index++)
        {
            float x = area.Left + index * 0.618f % 1 * area.Width, y = area.Top + index * 1500 / area.Width;
            for (int petal = 0; petal < 5; petal++)
            {
                var centre = Toward(petal * 72 + index * 20, 5.4f).Plus(x, y);
                pen.Fill(Shape.Oval(centre.X, centre.Y, 3.2f, 3.2f), look.Accent.Mix(Palette.Paper, 0.25f).Thin(0.8f));
            }
        }
        if (!look.Has(Gear.Patched))
            return;
        // The place and tilt of the patch come from the painting's own chance, and each piece of
        // cloth that calls Pattern gets its own patch.
        using (pen.At(new(area.MidX + chance.Spread(area.Width / 4), area.MidY + chance.Spread(area.Height / 4)), chance.Spread(20)))
        {
            pen.Fill(Shape.Box(-12, -11, 24, 22), Pen.Darker(look.Cloth.Mix(Palette.Indigo, 0.3f), 0.1f));
            pen.Line("M-15,-5 h7 M-15,5 h7 M8,-5 h7 M8,5 h7 M-4,-14 v7 M4,-14 v7 M0,8 v7", 1.5f);
        }
    }

    /// <summary>A drawing made for an ordinary trunk, widened to this one.</summary>
    Shape Fitted(Shape shape) => shape.Transformed(SKMatrix.CreateScale((look.Measures.Shoulders * 2 + look.Measures.Waist) / 3, 1));

    void Trunk()
    {
        using var frame = pen.At(pose.Waist, body.Lean);
        // The neck thickens with the square of the girth: a girth of 1 gives 12, and 1.2 gives
        // about 13.8.
        float shoulder = body.Shoulders, waist = body.Waist, neck = 8 + 4 * body.Girth * body.Girth;
        // The chest follows the shoulders unless the waist is broader, so a stout trunk does not
        // narrow above the belt.
        float chest = Math.Max(shoulder - 2, waist * 0.95f) + (look.Has(Gear.Woman) ? 5 : 0);
        var trunk = Panel([new(-neck, -129), new(-shoulder * 0.62f, -119), new(-shoulder - 2, -104),
            new(-shoulder * 0.5f - waist * 0.56f, -48), new(-waist, 4)],
            [new(waist, 4), new(waist * 1.12f + 1, -30), new(chest, -72), new(shoulder - 3, -106), new(shoulder * 0.55f, -119),
                new(neck + 3, -127)]);
        bool bare = look.Cut is Cut.Barechest or Cut.Vest;
        pen.Form(trunk, bare ? look.Skin : look.Cloth, () =>
        {
            if (bare)
            {
                BareChest();
                // Leaves just the callback; the throat is still painted after the trunk.
                return;
            }
            Pattern(trunk);
            pen.Fold(Fitted("M-30,-84 Q-26,-40 -12,-8 M32,-64 Q28,-32 18,-8 M-2,-44 Q0,-24 3,-8"), look.Cloth);
        }, bare ? 0.3f : 0.42f);
        var throat = Panel([new(-neck + 1, -156), new(-neck + 1, -130), new(-neck - 2, -122)], [new(9, -96), new(neck + 4, -122)],
            [new(neck + 4, -122), new(neck + 2, -132), new(neck + 3, -156)]);
        pen.Fill(throat, look.Skin.Mix(Palette.Umber, bare ? 0.08f : 0.16f));
        pen.Line(Shape.Line(-neck + 1, -152, -neck, -124), 2.2f);
        pen.Line(Shape.Line(neck + 3, -146, neck + 3, -123), 2.2f);
        // A bare chest or a vest ends here, so such a look gets neither collar nor cuirass, even
        // with armour among its gear.
        if (bare)
            return;
        var collar = look.Has(Gear.Buds) ? Pen.Iron : look.Accent;
        pen.Rod(Shape.Curve(-neck - 1, -131, -neck + 5, -115, 11, -98), 5, Palette.White);
        pen.Rod(Shape.Curve(-neck - 6, -129, -neck - 1, -111, 8, -91), 8, collar);
        pen.Rod(Shape.Curve(neck + 3, -130, neck + 1, -112, 2, -91), 5, Palette.White);
        // This side of the collar is painted after the other and runs on to the waist, so it
        // crosses on top. The cuirass comes later still and covers both.
        pen.Rod(Shape.Curve(neck + 8, -128, neck + 6, -107, 0, -78, -waist * 0.7f, -40, -waist * 0.9f, -10), 8, collar);
        if (look.Has(Gear.Armour))
        {
            var cuirass = Fitted("M-40,-112 L-26,-116 Q4,-84 28,-116 L40,-108 Q50,-70 38,0 L-36,0 Q-46,-60 -40,-112Z");
            pen.Form(cuirass, Pen.Iron, () => pen.Scales(cuirass.Path.Bounds, 12, Pen.Steel));
            pen.Form(Shape.Oval(10, -62, 16, 17), Pen.Steel.Mix(Palette.Gold, 0.4f));
        }
    }

    void BareChest()
    {
        pen.Line(Fitted("M-32,-78 Q-12,-60 8,-74 M10,-74 Q26,-62 40,-78 M9,-100 L9,-22 M-8,-46 Q8,-40 24,-46 "
            + "M-26,-112 L2,-106 M16,-106 L34,-112"), 2.2f, Pen.Leather);
        if (look.Has(Gear.Tattoo))
        {
            pen.Band(Fitted("M22,-88 C0,-112 -30,-96 -16,-70 S34,-56 24,-34 S-14,-34 -22,-12"), 13, Palette.Indigo, 0.4f, Taper.Tail);
            pen.Line(Fitted("M20,-92 l14,-2 l-10,8 l12,4 M18,-94 l-2,-16 M23,-94 l6,-14 M-18,-72 l-10,12 "
                + "l-5,-2 M24,-50 l10,-8 l4,4 M0,-62 l-2,12"), 3.4f, Palette.Indigo);
        }
        // The vest comes last because it must hide the chest lines and the tattoo where it
        // overlaps them.
        if (look.Cut == Cut.Vest)
            pen.Form(Fitted("M-16,-132 L-60,-120 L-60,8 L-6,8 Q-4,-70 -16,-132Z M18,-132 L60,-120 L60,8 L26,8 Q30,-70 18,-132Z"),
                look.Cloth);
    }

    void Sash()
    {
        float waist = body.Waist + 2;
        // The knot is found in figure space, because the two tails are painted after the trunk
        // frame has closed. They hang and blow freely instead of tilting with the body.
        var knot = body.Trunk(-waist * 0.55f, 2);
        float length = look.Cut is Cut.Tunic or Cut.Vest or Cut.Barechest ? 95 : 175;
        using (pen.At(pose.Waist, body.Lean))
        {
            if (look.Has(Gear.Apron))
            {
                var apron = Fitted("M-16,-88 L30,-88 L36,0 Q46,70 44,140 Q8,152 -30,140 Q-34,60 -26,0Z");
                pen.Rod(Fitted("M-14,-86 L-16,-124 M27,-86 L20,-124"), 4, Pen.Leather);
                // The apron precedes the band, which then ties over it.
                pen.Form(apron, look.Accent, () => pen.Fold("M-6,16 Q-12,80 -8,140 M20,20 Q26,70 22,130", look.Accent));
            }
            var band = Panel([new(-waist, -16), new(0, -12), new(waist + 1, -16)], [new(waist + 1, 7), new(0, 12), new(-waist, 7)]);
            pen.Form(band, look.Accent, () => pen.Line(Shape.Curve(-waist, -6, 0, 1, waist, -7), 1.6f));
        }
        pen.Form(Tress(Stream(knot, 130, length, pose.Wind.Times(1.5f), 1), 15, 0.5f), Pen.Darker(look.Accent, 0.15f));
        pen.Form(Tress(Stream(knot, 100, length * 0.8f, pose.Wind, 3), 14, 0.5f), look.Accent);
        // Painted last to cover the roots of both tails.
        pen.Dot(knot, 7, look.Accent);
    }

    /// <summary>What hangs behind the back.</summary>
    void Burdens()
    {
        if (look.Has(Gear.Cloak))
        {
            // The cloak is in figure space, so it must be painted before the trunk frame opens
            // below. Wind lifts the tip by 3 + 2.1 = 5.1 times its Y: wind (-20, -10) puts the tip
            // at (-88, 259) from the nape, against (-46, 310) in still air.
            SKPoint nape = body.Trunk(-body.Shoulders, -112), tip = nape.Plus(-46, 310 + pose.Wind.Y * 3) + pose.Wind.Times(2.1f);
            SKPoint[] edge = [tip, tip.Plus(42, 4), tip.Plus(70, 34), tip.Plus(118, 26), new(pose.Waist.X + 30, Math.Min(-60, tip.Y + 60))];
            var colour = look.Cap ?? look.Accent;
            pen.Form(Panel([body.Trunk(0, -130), nape.Plus(-10, -4), nape.To(tip, 0.5f).Plus(-4, -12), tip], edge,
                [edge[^1], body.Trunk(body.Shoulders, -110)]),
                colour, () => edge[1..4].ToList().ForEach(end => pen.Fold(Through(nape.To(end, 0.12f), nape.To(end, 0.55f).Plus(6, -6),
                    end), colour, 20)));
        }
        // Stays open to the end of the method, so the sword, basket and chest lean with the back.
        using var frame = pen.At(pose.Waist, body.Lean);
        if (look.Has(Gear.Backsword))
        {
            using (pen.At(new(-body.Shoulders + 2, -150), 66))
                Weapons.Paint(pen, Weapon.Greatsword, look.Accent);
        }
        if (look.Has(Gear.Basket))
        {
            pen.Fur("M-88,-130 L-40,-134", 34, -95, Palette.SpringGreen);
            pen.Form("M-94,-134 L-20,-138 L-24,-20 L-76,-18Z", Pen.Straw, () => pen.Scales(new(-96, -136, -20, -16), 12, Pen.Leather));
        }
        if (look.Has(Gear.Chest))
            pen.Form("M-88,-140 L-20,-140 L-20,-24 L-88,-24Z", Pen.Wood,
                () => pen.Line("M-88,-112 h70 M-88,-84 h70 M-88,-54 h70 M-76,-126 h8 M-76,-98 h8"));
    }

    /// <summary>What is worn over the chest and at the belt.</summary>
    void Trappings()
    {
        using var frame = pen.At(pose.Waist, body.Lean);
        if (look.Has(Gear.Kasaya))
        {
            pen.Form(Fitted("M20,-124 L44,-112 Q52,-40 46,60 L40,170 Q0,176 -48,130 L-38,-20 Q4,-60 20,-124Z"), look.Accent,
                () => pen.Line(Fitted("M4,-70 L50,-50 M-30,-24 L50,10 M-44,40 L50,76 M30,-110 L16,170 M-10,-44 L-18,150"), 2.6f,
                    Palette.Gold));
        }
        var strap = Fitted("M30,-118 Q8,-60 -34,-20");
        if (look.Has(Gear.Bandolier) || look.Has(Gear.Spikes) || look.Has(Gear.Backsword))
            pen.Rod(strap, 9, Pen.Leather);
        // Trace gives one array per contour, and the strap is a single curve, hence [0]. At
        // ordinary width it is about 118 long, so a step of 19 makes 6 pieces and 7 places. The
        // loop also runs for looks without studs or spikes and then paints nothing.
        foreach (var point in strap.Trace(19)[0])
        {
            if (look.Has(Gear.Bandolier))
                pen.Dot(point, 7, look.Accent);
            // The star is drawn round the origin and then moved to its place. The cast is needed
            // because a plain string has no Transformed.
            if (look.Has(Gear.Spikes))
                pen.Flat(((Shape)"M0,-13 L3,-3 L13,2 L3,4 L-3,13 L-4,2 L-13,-4 L-3,-4Z").Transformed(SKMatrix.CreateTranslation(point.X,
                    point.Y)), Pen.Steel);
        }
        foreach (var bead in look.Has(Gear.Beads) ? Fitted("M-20,-124 C-28,-40 40,-36 24,-122").Trace(12)[0] : [])
            pen.Dot(bead, 6, Pen.Leather);
        if (look.Has(Gear.Towel))
            pen.Form(Fitted("M22,-125 L40,-116 L42,-54 L22,-50Z"), Palette.White);
        if (look.Has(Gear.Gourd))
        {
            using (pen.At(new(body.Waist * 0.8f, 10), -12))
                Weapons.Gourd(pen);
        }
    }

    /// <summary>What lies on the shoulders.</summary>
    void Mantle()
    {
        using var frame = pen.At(pose.Waist, body.Lean);
        if (look.Has(Gear.Cloak))
        {
            // The same choice of colour as in Burdens; the two must agree, or the cloak's
            // shoulders and back would differ.
            var colour = look.Cap ?? look.Accent;
            pen.Form(Fitted("M-16,-134 Q4,-116 20,-132 Q42,-122 46,-104 Q10,-84 -52,-102 Q-44,-124 -16,-134Z"), colour,
                () => pen.Fold(Fitted("M-34,-118 Q4,-98 34,-118"), colour));
        }
        // Comes after the cloak, so a look with both shows the fur on top.
        if (look.Has(Gear.Pelt))
        {
            var fur = look.Has(Gear.Woman) ? Palette.White : new(0xFF9C8F7C);
            var outline = Fitted("M-16,-136 Q4,-106 20,-134 Q48,-126 48,-104 Q26,-96 8,-78 Q-20,-96 -54,-100 Q-48,-128 -16,-136Z");
            pen.Form(Shaggy(outline, 6), fur, () => pen.Band(Fitted("M-44,-114 Q-14,-112 6,-92 Q22,-112 42,-114"), 14, Pen.Iron.Thin(0.4f),
                0.9f));
        }
    }

    void Shield()
    {
        // Hung from the end of the far arm in figure space, so the shield follows the hand and
        // keeps its tilt of 4 however far the body leans.
        using var frame = pen.At(body.FarArm.End.Plus(8, 8), 4);
        if (look.Has(Gear.Shield))
        {
            pen.Form(Shape.Oval(0, 0, 50, 76), Pen.Iron);
            pen.Form(Shape.Oval(2, 0, 41, 66), look.Accent, () => pen.Line("M4,-66 V66 M-40,0 H44 M-26,-46 L32,46 M32,-46 L-26,46", 2));
            pen.Form(Shape.Oval(8, 0, 14, 19), Palette.Gold);
        }
        if (look.Has(Gear.Pavise))
        {
            pen.Form("M-44,-84 Q4,-128 52,-84 L52,244 L-44,238Z", look.Accent,
                () => pen.Rod("M-44,-60 H52 M-44,130 H52 M-44,216 H52", 11, Pen.Iron));
            pen.Flat("M-30,-14 L0,2 L-8,12 L-24,6Z M40,-14 L10,2 L18,12 L34,6Z M-26,44 H36 L28,84 L18,58 H-8 L-18,84Z", Pen.Bone);
        }
    }
}

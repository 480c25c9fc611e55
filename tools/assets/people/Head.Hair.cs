/*
 * Paints hair, headgear and ornaments in the head's own units, with the origin at its centre.
 * PaintBehind runs before the body is drawn, so that long hair and ribbons fall behind the
 * shoulders; Hairline, Hats and Ornaments run later, in that order, from the head's Paint. A hair
 * style may therefore be split between the two passes, and its parts must meet at the same spot.
 * Streaming pieces follow the wind given to the head, while Mane and Bun draw the fixed masses.
 * The colours come from the look, and HatColour is shared by a hat and the ribbons that trail from
 * it.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

public sealed partial class Head
{
    /// <summary>
    /// Strands must stand out from the hair, so light hair, with red above 120, gets darker ones
    /// and dark hair gets paler ones.
    /// </summary>
    SKColor Sheen => look.Locks.Red > 120 ? Pen.Darker(look.Locks, 0.45f) : look.Locks.Mix(Palette.MoonGrey, 0.75f);
    /// <summary>
    /// A new hat counts as covering the crown unless it is listed here, and a covered crown
    /// suppresses Knots.
    /// </summary>
    bool IsCrownCovered => look.Hat is not (Hat.Hatless or Hat.Headband or Hat.Crown or Hat.Circlet);

    /// <summary>The hair and ribbons that fall behind the shoulders.</summary>
    public void PaintBehind()
    {
        // The ribbons come before the test for a hood, so a hooded figure with Gear.Ribbon still
        // shows them. That gear also overrides the hat's colour and lengthens the first ribbon
        // from 90 to 170.
        if (look.Has(Gear.Ribbon) || look.Hat is Hat.Headband or Hat.Softcap or Hat.Kerchief)
        {
            var colour = look.Has(Gear.Ribbon) ? look.Accent : HatColour;
            pen.Flat(Tress(Stream(new(-34, -40), 190, look.Has(Gear.Ribbon) ? 170 : 90, wind.Times(2.2f), 2), 11, 0.4f), colour);
            pen.Flat(Tress(Stream(new(-36, -30), 150, 84, wind.Times(1.4f), 4), 10, 0.4f), colour);
        }
        if (look.Hat == Hat.Hood)
            return;
        // Styles without a case have nothing behind the shoulders and are drawn wholly by Hairline
        // and Knots.
        switch (look.Hair)
        {
            case Hair.Ponytail:
                Lock(new(-24, -66), -140, 215, 36);
                break;
            case Hair.Loose or Hair.Loops:
                Lock(new(14, -10), 80, 170, 44);
                Lock(new(-22, -22), 115, IsWoman ? 290 : 210, 62);
                break;
            case Hair.Wild:
                for (int wisp = 0; wisp < 7; wisp++)
                {
                    // The remainder makes the gaps uneven: the seven angles are -50, -78, -116,
                    // -139, -147, -165 and -193, from the upper right over the crown to the back.
                    // Being painted before the mane, the wisps have their roots hidden by it.
                    var root = Toward(-50 - wisp * 23 - wisp * wisp % 5 * 5, 54).Plus(-6, -10);
                    var strand = Through(root, root.Times(1.2f).Plus(-6, 3), root.Times(1.2f + wisp % 3 * 0.07f).Plus(-22, 12 + wisp * 3));
                    pen.Band(strand, 3, Pen.Darker(look.Locks, 0.4f), 0.3f, Taper.Tail);
                }
                Mane(Shaggy("M44,-20 Q44,-74 -10,-74 Q-70,-64 -62,0 Q-72,40 -50,66 L30,44 Q54,20 44,-20Z", 8),
                    "M-40,-46 Q-58,-10 -54,30 M-44,10 L-46,52");
                Lock(new(-26, -14), 130, 120, 52);
                break;
            case Hair.Twintails:
                Lock(new(-38, -42), -165, 150, 30);
                Lock(new(34, -46), -5, 135, 26);
                break;
        }
    }

    /// <summary>
    /// Builds a hanging lock in three layers: loose strands, the full tress, then a sheen along its
    /// middle. The angle is only where it sets out, since Stream soon bends it towards its weight
    /// and the wind.
    /// </summary>
    void Lock(SKPoint root, float angle, float length, float width)
    {
        var stream = Stream(root, angle, length, wind);
        // The strays have 1.08, 0.94 and 0.8 of the length and 1.5, 1.1 and 0.7 of the wind, each
        // with its own phase, so they spread out from under the tress.
        for (int stray = 0; stray < 3; stray++)
            pen.Band(Through(Stream(root, angle, length * (1.08f - stray * 0.14f), wind.Times(1.5f - stray * 0.4f), stray)), 6, look.Locks,
                0.4f, Taper.Both);
        pen.Flat(Tress(stream, width), look.Locks);
        // Stream yields nine points; the first and last are dropped so that the sheen stops short
        // of the root and the tip.
        pen.Band(Through(stream[1..^1]), width * 0.5f, Sheen.Thin(0.7f), 0.95f, Taper.Both);
    }

    void Mane(Shape mass, Shape strands)
    {
        pen.Flat(mass, look.Locks);
        pen.Line(strands, 1.9f, Sheen);
    }

    void Bun(float x, float y, float radius)
    {
        // The bun is drawn once at radius 16 and scaled by the frame, so a radius of 22 enlarges
        // it, strands included, by 1.375.
        using (pen.At(new(x, y), 0, radius / 16))
            Mane(Shape.Oval(0, 0, 16, 15), "M-10,6 Q-10,-10 6,-9 M-3,8 Q-2,-3 10,-2");
    }

    /// <summary>
    /// Draws the hair that frames the face, over the features already painted. Knots go first so
    /// that the main mass covers their roots, and the ear comes after the mass, for bald heads too.
    /// </summary>
    void Hairline()
    {
        if (look.Hair == Hair.Tonsure)
            Mane("M-36,-30 Q-20,-30 -19,-10 L-22,34 Q-44,40 -42,-6Z M36,-28 Q46,-10 42,30 L37,4Z M2,-40 Q16,-46 28,-38 L18,-24Z",
                "M-28,-20 L-32,24");
        if (look.Hair is not (Hair.Bald or Hair.Tonsure))
        {
            if (!IsCrownCovered)
                Knots();
            // Either text is spliced into the path below, so it must carry on from -19,-8 with
            // absolute curves and end near the right temple, where the next curve starts.
            string brow = IsWoman || look.Hair is Hair.Loose or Hair.Wild
                ? "C-6,-14 10,-24 17,-36 C24,-24 32,-18 38,-6"
                : "C-12,-14 -12,-24 -8,-30 C6,-34 24,-34 33,-29 L38,-14";
            Mane($"M-22,15 L-19,-8 {brow} C48,-42 24,-62 -4,-61 C-34,-59 -50,-34 -44,-4 C-42,12 -36,24 -28,30 L-30,4Z",
                "M-20,-16 Q-32,-26 -32,-44 M-8,-34 Q-12,-46 -20,-53 M10,-40 Q4,-52 -6,-56 M28,-36 Q24,-50 12,-55 M-38,0 Q-42,-16 -39,-32");
        }
        pen.Flat("M-23,2 C-30,-8 -38,0 -34,12 C-32,20 -27,24 -23,21Z", look.Skin.Mix(Palette.Umber, 0.1f));
        pen.Line("M-27,5 Q-32,6 -28,16", 1.4f, Palette.Umber);
        if (look.Has(Gear.Fringe))
        {
            pen.Fill(IsYoung
                ? "M-20,-34 Q10,-52 38,-32 L39,-12 L30,-15 L27,-24 L24,-14 L10,-14 L7,-24 L4,-14 L-20,-10Z"
                : "M20,-40 Q4,-18 -14,-10 Q-20,14 -16,40 Q-28,4 -20,-24Z M16,-40 Q36,-26 38,-6 Q42,12 38,32 "
                    + "Q50,-4 38,-34Z M20,-38 Q18,-20 6,-10 Q12,-24 8,-36Z",
                look.Locks);
        }
        // The pattern takes in both styles before the test for a woman applies, so men with loose
        // hair or loops get no sidelock.
        if (IsWoman && look.Hair is Hair.Loose or Hair.Loops)
            pen.Flat(Tress(Stream(new(-22, -6), 92, 120, wind.Times(0.15f)), 12), look.Locks);
        if (look.Hair == Hair.Braids)
            Braids();
    }

    /// <summary>
    /// Two plaits of nine overlapping links, 12 apart, swaying with the parity of the link. The
    /// left radius shrinks from 7.5 to 5.5 and the right from 5.5 to 3.9; links 3 and 7 are steel
    /// clasps.
    /// </summary>
    void Braids()
    {
        for (int link = 0; link < 9; link++)
        {
            var colour = link is 3 or 7 ? Pen.Steel : look.Locks;
            pen.Flat(Shape.Oval(-34 + link * 1.4f + link % 2 * 3, 24 + link * 12, 7.5f - link * 0.25f, 8), colour);
            pen.Flat(Shape.Oval(41 + link % 2 * 2, 14 + link * 12, 5.5f - link * 0.2f, 8), colour);
        }
    }

    void Knots()
    {
        // Adds what stands up from the crown. For a ponytail that is just the tie, since
        // PaintBehind has drawn the hair, which remains even under a hat.
        switch (look.Hair)
        {
            case Hair.Topknot:
                Bun(-12, -72, 16);
                pen.Rod("M-27,-59 Q-12,-66 4,-63", 7, look.Accent);
                break;
            case Hair.Ponytail:
                pen.Rod("M-16,-54 L-27,-73", 17, look.Accent);
                break;
            case Hair.Buns:
                Bun(-36, -50, 18);
                Bun(28, -56, 16);
                break;
            case Hair.Loops:
                pen.Rod("M-24,-52 C-74,-56 -50,-112 -22,-58 M12,-58 C8,-112 62,-84 24,-52", 11, look.Locks);
                break;
            case Hair.Chignon:
                Bun(-42, -34, 21);
                Bun(-14, -66, 22);
                break;
            case Hair.Tufts:
                pen.Fur("M-30,-52 L-24,-56", 26, -125, look.Locks);
                pen.Fur("M20,-56 L26,-52", 26, -55, look.Locks);
                break;
            // The guard leaves loose hair on a man without a bun.
            case Hair.Loose when IsWoman:
                Bun(-26, -56, 17);
                break;
        }
    }

    /// <summary>
    /// A Cap colour in the look wins over every hat's own; the dark default serves hats without an
    /// arm here.
    /// </summary>
    SKColor HatColour => look.Cap ?? look.Hat switch
    {
        Hat.Kerchief or Hat.Headband or Hat.Turban => look.Accent,
        Hat.Hood => Pen.Darker(look.Cloth, 0.15f),
        Hat.Bamboo => Pen.Straw,
        Hat.Helmet => Pen.Iron,
        Hat.Crown or Hat.Tallcap or Hat.Circlet => Palette.Gold,
        Hat.Furcap => Pen.Leather,
        _ => new(0xFF3A3A42),
    };

    void Hats()
    {
        // The colour is taken once, and Wear uses it for both the cap and its seams. Within a case
        // the order matters: parts that pass behind the cap come before Wear, bands and badges
        // after it.
        var colour = HatColour;
        void Wear(Shape shape, Shape seams) => pen.Form(shape, colour, () => pen.Fold(seams, colour, 6));
        switch (look.Hat)
        {
            case Hat.Kerchief:
                Wear("M-46,-12 C-54,-44 -40,-58 -30,-62 C-34,-86 2,-88 2,-65 C28,-62 44,-46 40,-24 Q0,-38 -46,-12Z",
                    "M-40,-26 Q0,-50 36,-36 M-30,-60 Q-14,-56 2,-64");
                break;
            case Hat.Headband or Hat.Circlet:
                pen.Rod("M-45,-18 Q0,-36 40,-26", look.Hat == Hat.Circlet ? 7 : 12, colour);
                break;
            case Hat.Softcap:
                Wear("M-46,-12 C-52,-40 -52,-66 -38,-82 Q-10,-94 14,-80 L20,-60 Q42,-52 40,-24 Q0,-38 -46,-12Z",
                    "M-44,-30 Q0,-52 38,-38 M18,-60 Q-10,-66 -30,-50");
                break;
            case Hat.Squarecap:
                Wear("M-45,-16 L-48,-82 L6,-92 L42,-80 L40,-26 Q0,-36 -45,-16Z", "M8,-90 L12,-34 M-44,-30 Q0,-48 40,-38");
                pen.Dot(new(18, -41), 5, look.Accent);
                break;
            case Hat.Winged:
                // One bar runs right across, and the cap painted over it leaves the two ends
                // showing as wings.
                pen.Rod("M-104,-34 L92,-48", 7, colour);
                Wear("M-46,-14 L-44,-84 Q-20,-94 4,-86 L8,-62 Q40,-60 40,-26 Q0,-36 -46,-14Z", "M8,-62 Q-16,-62 -42,-52");
                break;
            case Hat.Constable:
                pen.Flat("M-32,-60 Q-62,-84 -56,-116 Q-34,-96 -24,-66Z", look.Accent);
                Wear("M-46,-14 L-36,-78 Q0,-92 30,-78 L41,-26 Q0,-36 -46,-14Z", "M4,-84 L10,-40");
                pen.Rod("M-46,-20 Q0,-40 41,-30", 8, look.Accent);
                break;
            case Hat.Bamboo:
                pen.Line("M-26,-14 Q-18,50 12,58", 1.6f);
                Wear("M-92,-10 Q-44,-46 -6,-86 Q40,-54 90,-28 Q10,-14 -92,-10Z", "M-6,-84 L-54,-14 M-6,-84 L-10,-18 M-6,-84 L38,-22");
                break;
            case Hat.Hood:
                Wear("M-54,52 Q-60,0 -52,-40 Q-40,-74 2,-70 Q50,-58 47,-12 L44,30 L38,-12 Q22,-28 6,-24 "
                    + "Q-22,-14 -20,24 Q-10,52 20,60 Q-16,78 -54,52Z",
                    "M-10,-60 Q-44,-20 -34,44");
                break;
            case Hat.Helmet:
                pen.Flat(Tress(Stream(new(-4, -88), -120, 84, wind.Times(2)), 22), look.Accent);
                // The rectangle given to Scales has to enclose the neck guard's path, or part of
                // the guard would stay bare.
                pen.Form("M-46,-24 L-20,-22 L-20,34 Q-40,50 -60,40Z", colour, () => pen.Scales(new(-62, -24, -18, 50), 11, Pen.Steel));
                Wear("M-48,-16 C-50,-56 -24,-68 -9,-72 L-4,-94 L2,-72 C28,-66 44,-50 43,-20 Q0,-30 -48,-16Z", "M-3,-70 Q14,-52 16,-26");
                pen.Rod("M-48,-18 Q0,-32 44,-22", 8, Palette.Gold);
                break;
            case Hat.Furcap:
                Wear("M-46,-24 Q-42,-72 -6,-88 Q34,-72 40,-32Z", "M-6,-86 L4,-40");
                pen.Form(Shaggy("M-52,-12 Q-58,-34 -46,-42 Q0,-56 42,-48 Q50,-36 44,-24 Q0,-34 -52,-12Z", 5), new(0xFFB5A58A));
                break;
            case Hat.Turban:
                // The loose end is painted first, so the turban hides where it starts.
                pen.Flat(Tress(Stream(new(-40, -20), 130, 110, wind), 26, 0.5f), colour);
                Wear("M-48,-6 C-66,-50 -30,-78 0,-76 C36,-74 54,-48 41,-18 Q16,-34 -48,-6Z",
                    "M-50,-24 Q-10,-38 26,-68 M-48,-44 Q-20,-56 0,-72 M0,-40 Q26,-46 44,-34");
                break;
            case Hat.Crown:
                pen.Rod("M-44,-66 L20,-78", 4, Palette.Gold);
                Wear("M-27,-57 L-32,-86 L-20,-82 L-12,-98 L-2,-86 L8,-90 L6,-60Z", "M-12,-92 L-10,-60");
                break;
            case Hat.Tallcap:
                Wear("M-45,-16 Q-54,-74 -6,-112 Q46,-80 40,-26 Q0,-36 -45,-16Z",
                    "M-6,-108 Q16,-76 14,-34 M-44,-32 Q0,-50 40,-40 M-8,-106 Q-30,-70 -24,-40");
                break;
        }
    }

    /// <summary>
    /// Comes last of all on the head, so pins, flowers and bells lie on top of any hat or mask.
    /// </summary>
    void Ornaments()
    {
        if (look.Has(Gear.Pin))
        {
            pen.Rod("M-54,-58 L14,-76", 3.6f, IsWoman ? Pen.Steel : Pen.Wood);
            pen.Dot(new(-54, -58), 4.5f, look.Accent);
        }
        // Petals 0 to 4 stand 72 degrees apart at a distance of 7; the sixth pass has distance 0
        // and puts the gold centre over them.
        for (int petal = 0; look.Has(Gear.Flower) && petal < 6; petal++)
            pen.Dot(new SKPoint(-30, -36) + Toward(petal * 72, petal < 5 ? 7 : 0), petal < 5 ? 5.5f : 3,
                petal < 5 ? look.Accent : Palette.Gold);
        if (look.Has(Gear.Bells))
        {
            pen.Dot(new(-40, -38), 7, Palette.Gold);
            pen.Dot(new(37, -43), 6, Palette.Gold);
        }
        if (look.Has(Gear.Earring))
            pen.Rod(Shape.Oval(-28, 29, 6, 7), 3, Palette.Gold);
    }
}

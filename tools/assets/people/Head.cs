/*
 * Paints the face and lays the hair, mask and hat over it. Paint builds the outline from a fixed
 * skull and a Jaw chosen by face and build, shades inside it, then adds features in layers that
 * each cover the last. The features lean on the same few answers, IsWoman, IsYoung and Features,
 * so a change to one of these shifts several parts together. The frame must already be set on the
 * head's centre, and PaintBehind must have run before the body was painted.
 */
using static Sanzhao.AssetTool.People.Geometry;

namespace Sanzhao.AssetTool.People;

/// <summary>A head in three-quarter view, looking right, 100 units from crown to chin and centred on the origin.</summary>
public sealed partial class Head(Pen pen, Look look, SKPoint wind)
{
    static readonly SKColor Lips = new(0xFFB9483F);

    bool IsWoman => look.Has(Gear.Woman);
    /// <summary>
    /// A petite figure looks young only in a bright mood, so changing the mood can also change its
    /// jaw, nose, brows, eyes and mouth.
    /// </summary>
    bool IsYoung => look.Build is Build.Child or Build.Youth || (look.Build == Build.Petite && look.Mood == Mood.Bright);

    /// <summary>
    /// A path fragment that Paint inserts after the point 37,1, so each text must go on from there
    /// with absolute curves, round the chin to the back of the jaw. The order of the arms decides:
    /// a named face beats any build, Fat, Broad and Huge beat youth and sex, and a thin woman gets
    /// the woman's jaw because that arm precedes Thin.
    /// </summary>
    string Jaw => look.Build switch
    {
        _ when look.Face == Face.Long => "C39,14 36,32 32,44 C29,56 23,61 14,60 C2,58 -18,46 -25,25",
        _ when look.Face == Face.Square => "C40,14 41,30 38,42 C34,52 26,53 12,53 C-4,53 -22,50 -28,34",
        _ when look.Face == Face.Round => "C44,12 44,28 35,39 C28,47 19,49 10,48 C-6,47 -25,40 -29,22",
        _ when look.Face == Face.Pointed => "C42,10 35,20 30,32 C26,42 22,54 17,55 C8,51 -12,36 -24,20",
        Build.Fat => "C46,14 46,34 36,45 C28,54 18,56 8,55 C-10,54 -28,44 -31,22",
        Build.Broad or Build.Huge => "C41,12 40,28 36,39 C32,49 24,53 13,53 C0,53 -20,46 -28,30",
        _ when IsYoung || look.Build == Build.Sturdy => "C41,12 40,26 32,36 C26,43 19,46 12,46 C-2,46 -20,40 -27,22",
        _ when IsWoman => "C39,12 36,24 29,34 C24,42 19,47 14,47 C4,46 -17,37 -25,20",
        Build.Thin or Build.Stooped => "C40,12 33,22 30,34 C27,46 22,53 15,53 C4,52 -14,40 -24,24",
        _ => "C39,12 36,26 31,36 C27,45 23,51 15,51 C4,50 -16,41 -25,25",
    };

    string Nose => look.Face switch
    {
        Face.Long => "M17,-3 Q24,8 28,22 Q24,27 17,25",
        Face.Square => "M18,2 Q20,12 26,17 Q29,25 20,24 Q14,27 10,21",
        Face.Round => "M20,11 Q28,15 25,21 Q19,25 13,21",
        Face.Pointed => "M18,0 Q20,12 31,19 L18,23",
        _ => IsWoman || IsYoung ? "M21,13 Q25,20 19,22" : "M18,0 Q20,11 25,19 Q24,24 16,23",
    };

    /// <summary>The weight of the brows, the opening of the eyes and the size of the mouth, each against an ordinary face's.</summary>
    (float Brows, float Eyes, float Mouth) Features => look.Face switch
    {
        Face.Long => (0.7f, 0.62f, 0.9f),
        Face.Square => (1.8f, 0.9f, 1.35f),
        Face.Round => (1.2f, 1.4f, 1.1f),
        Face.Pointed => (0.6f, 0.85f, 0.8f),
        _ => (1, 1, 1),
    };

    public void Paint()
    {
        Shape face = $"M-36,-14 C-42,-62 36,-66 38,-18 C39,-10 37,-4 37,1 {Jaw} C-32,12 -35,0 -36,-14Z";
        pen.Fill(face, look.Skin);
        // The shading shapes run past the face, and this clip cuts them off at its edge.
        using (pen.Painting.Inside(face))
        {
            pen.Fill("M-40,-40 L-14,-30 Q-22,10 -4,52 L-40,52Z", Palette.Umber.Thin(0.2f), 4);
            pen.Fill(Shape.Oval(-3, 20, 11, 7), Lips.Thin(IsWoman || IsYoung ? 0.26f : 0.1f), 5);
            pen.Fill(Shape.Oval(34, 19, 6, 6), Lips.Thin(IsWoman || IsYoung ? 0.22f : 0.08f), 4);
        }
        pen.Line(face, 2.3f, taper: Taper.Even);
        // The jaw is drawn a second time with a heavier line, reusing the fragment from the same
        // starting point so that both lines coincide.
        pen.Line($"M37,1 {Jaw}", 3.2f);
        // Order matters from here on: the mouth lies over the beard, the hair over the brows'
        // ends, a mask over eyes and mouth, and a hat over the top edge of a mask.
        Eyes();
        pen.Line(Nose, 2, Pen.Leather);
        Marks();
        Whiskers();
        Mouth();
        Hairline();
        Masks();
        Hats();
        Ornaments();
    }

    void Eyes()
    {
        // These are the heights of the brows' ends near the nose and away from it; as y grows
        // downwards, the smaller is the higher. Fierce, at -3 and -17, slopes down to the nose,
        // and Sad, at -16 and -6, slopes the other way.
        var (inner, outer) = look.Mood switch
        {
            Mood.Fierce => (-3f, -17f),
            Mood.Stern => (-6f, -14f),
            Mood.Sad => (-16f, -6f),
            Mood.Sly => IsWoman ? (-11f, -13f) : (-8f, -16f),
            Mood.Smiling or Mood.Grinning or Mood.Bright => (-13f, -10f),
            _ => (-9f, -12f),
        };
        // Shoulders above 1.25 thicken a man's brows, and the face multiplies the result: a square
        // face with broad shoulders reaches 6.5 times 1.8, or 11.7.
        float brow = Features.Brows * (IsWoman || IsYoung ? 2.4f : look.Measures.Shoulders > 1.25f ? 6.5f : 4.4f);
        var browInk = Pen.Darker(look.Locks, 0.25f);
        pen.Band(Shape.Curve(11, inner, -2, (inner + outer) / 2 - 3, -14, outer), brow, browInk, 0.1f, Taper.Tail);
        pen.Band(Shape.Curve(23, inner, 30, (inner + outer) / 2 - 2.5f, 37, outer), brow * 0.9f, browInk, 0.1f, Taper.Tail);
        // The far eye is 12 wide against 19 for the near one, which gives the three-quarter view.
        Eye(8, -11);
        Eye(23, 35);
    }

    /// <summary>
    /// The inner corner is the one by the nose, so outer may lie to either side of it; hence the
    /// absolute width and the sign further down.
    /// </summary>
    void Eye(float inner, float outer)
    {
        float middle = (inner + outer) / 2;
        // These moods have shut eyes, a single line that sags to 6 for Serene and arches to -0.5
        // for a smile, so the opening and the face's eye factor play no part.
        if (look.Mood is Mood.Smiling or Mood.Grinning or Mood.Serene)
        {
            pen.Band(Shape.Curve(inner, 3, middle, look.Mood == Mood.Serene ? 6 : -0.5f, outer, 3), 2.9f, Palette.Ink, 0, Taper.Both);
            return;
        }
        // The first match wins, so an aged woman keeps 3.9 and does not narrow to 2.2. A round
        // face then turns a man's 3.1 into 4.34.
        float open = IsYoung || look.Mood == Mood.Bright ? 4.8f : IsWoman ? 3.9f : look.Mood == Mood.Sly || look.Has(Gear.Aged)
            ? 2.2f : 3.1f;
        open *= Features.Eyes;
        // Added to the height of the outer corner: Sad lowers it to 5 and Fierce raises it to -1,
        // from an ordinary 1.
        float corner = look.Mood == Mood.Sad ? 4 : look.Mood == Mood.Fierce ? -2 : 0;
        SKPoint[] lid = [new(inner, 4), new(float.Lerp(inner, outer, 0.3f), 3 - open), new(float.Lerp(inner, outer, 0.68f), 2 - open),
            new(outer, corner + 1)];
        // The lower run begins and ends on the lid's own end points, so the two meet in sharp
        // corners.
        var white = Panel(lid, [lid[^1], new(middle, 3 + open * 0.85f), lid[0]]);
        pen.Fill(white, Palette.White);
        // The iris sits 1.6 to the right in both eyes, so they look the same way, and the clip
        // lets the lids cut it.
        using (pen.Painting.Inside(white))
            pen.Fill(Shape.Oval(middle + 1.6f, 2, Math.Abs(outer - inner) * 0.1f + 2.2f, 5.4f), Palette.Ink);
        pen.Fill(Shape.Oval(middle + 2.8f, 1.2f, 0.9f, 0.9f), Palette.White);
        // The lash line follows the lid and runs 2 past the outer corner, slightly upwards.
        pen.Band(Through([.. lid, lid[^1].Plus(Math.Sign(outer - inner) * 2, -0.8f)]), IsWoman ? 3.1f : 2.6f, Palette.Ink, 0, Taper.Both);
    }

    void Mouth()
    {
        // The mouth is drawn around its own centre so that the face's factor scales it in place; a
        // long face sets it 5 lower than an ordinary man's.
        using var frame = pen.At(new(16, IsWoman || IsYoung ? 31.5f : look.Face == Face.Long ? 39 : 34), 0, Features.Mouth);
        // A grin returns early, so it has neither painted lips nor the shadow beneath.
        if (look.Mood == Mood.Grinning)
        {
            pen.Flat("M-12,-3 Q0,0 11,-3 Q8,7 0,7 Q-8,6 -12,-3Z", Palette.White);
            return;
        }
        if (IsWoman)
            pen.Fill("M-6,0 Q-1,-4 1,-2 Q4,-4 6,0 Q1,7 -6,0Z", Lips);
        pen.Line(look.Mood switch
        {
            Mood.Smiling or Mood.Bright => "M-9,-2.5 Q0,4 8,-2",
            Mood.Fierce or Mood.Sad => "M-9,2.5 Q1,-3 8,2",
            Mood.Sly => "M-10,-3 Q-2,2 8,0",
            _ => "M-8,0 Q0,0.5 7,0",
        }, IsWoman ? 1.4f : 2.2f, new(0xFF4A2420));
        if (!IsWoman)
            pen.Line("M-3,5.5 Q0,6.5 4,5", 1.5f, Palette.Umber.Thin(0.6f));
    }

    void Marks()
    {
        if (look.Has(Gear.Aged))
            pen.Line("M-4,-23 Q12,-27 28,-23 M10,21 Q3,27 2,36 M-9,10 Q-2,13 5,10 M27,22 Q31,27 29,33", 1.5f, Palette.Umber);
        if (look.Has(Gear.Freckles))
            pen.Painting.Splatter(-2, 17, 11, 12, 1.3f, Palette.Umber);
        if (look.Has(Gear.Mole))
            pen.Fill(Shape.Oval(0, 29, 2.4f, 2.4f), Pen.Leather);
        if (look.Has(Gear.Rednose))
            pen.Fill(Shape.Oval(21, 18, 7, 6), Palette.Cinnabar.Thin(0.75f), 2);
        if (look.Has(Gear.Scar))
            pen.Line("M-12,-20 L2,26 M-8,16 l12,-4 M-6,22 l11,-4", 2.2f, Lips);
        if (look.Has(Gear.Warpaint))
            pen.Band("M-16,13 L8,14 M-14,22 L4,22 M27,13 L37,12", 4.5f, Palette.Cinnabar, 0.3f);
        // Three petals fan out at -142, -90 and -38 degrees with sizes 8, 10 and 8, so the middle
        // one stands upright and is the largest.
        for (int petal = 0; look.Has(Gear.Browmark) && petal < 3; petal++)
            pen.Painting.Dab(17, -12, 10 - Math.Abs(petal - 1) * 2, 3, petal * 52 - 142, Lips);
        if (look.Has(Gear.Longbrows))
            pen.Rod("M8,-11 Q-16,-18 -18,18 M25,-11 Q43,-16 44,16", 3.6f, Palette.White);
    }

    /// <summary>
    /// Shaven and Stubble leave early. Any other value reaches the moustache at the end, even one
    /// that matches no beard shape before it.
    /// </summary>
    void Whiskers()
    {
        if (look.Beard == Beard.Shaven)
            return;
        if (look.Beard == Beard.Stubble)
        {
            pen.Painting.Wash("M-22,22 Q-4,36 6,28 Q18,24 33,29 Q28,50 15,52 Q-8,48 -22,22Z", look.Locks.Thin(0.36f), mottle: 1);
            return;
        }
        // A bushy beard is fur with the short beard painted over it, which covers the roots of the
        // tufts.
        if (look.Beard == Beard.Bushy)
            pen.Fur("M-24,18 Q-14,48 14,54 Q30,48 36,26", 22, 95, look.Locks);
        if (look.Beard is Beard.Shortbeard or Beard.Bushy)
            Mane("M-26,6 Q-16,34 2,34 Q14,48 28,36 Q36,28 38,18 Q40,54 17,64 Q-24,56 -26,6Z", "M-12,36 L-4,50 M8,46 L12,60 M26,44 L22,58");
        if (look.Beard == Beard.Longbeard)
            Mane("M-20,26 Q-4,42 6,40 Q18,44 32,34 Q38,74 12,122 Q8,104 2,112 Q-2,70 -20,26Z",
                "M4,48 Q10,80 7,100 M16,48 Q20,80 13,108 M26,46 Q27,66 22,86");
        if (look.Beard == Beard.Goatee)
            Mane("M9,44 Q16,42 23,44 Q24,64 13,84 Q13,62 9,44Z", "M16,48 L16,68");
        // The smiling moods and Sly lift the ends of the moustache; the others let them droop
        // beside the mouth.
        pen.Flat(look.Mood is Mood.Smiling or Mood.Grinning or Mood.Bright or Mood.Sly
            ? "M17,25 Q6,26 -6,25 Q4,33 17,28 Q28,32 38,24 Q28,26 17,25Z"
            : "M17,26 Q4,24 -1,42 Q7,31 17,30 Q27,30 32,41 Q30,24 17,26Z", look.Locks);
    }

    /// <summary>
    /// Masks go over finished features and do not suppress them, so whatever a mask leaves open,
    /// such as the eyes above a scarf, shows as already painted.
    /// </summary>
    void Masks()
    {
        switch (look.Mask)
        {
            case Mask.Scarf:
                // A Cap colour in the look dyes the scarf as well as the hat; without one the
                // scarf is a darker shade of the clothes.
                var scarf = look.Cap ?? Pen.Darker(look.Cloth);
                pen.Form("M-32,8 Q0,18 20,10 L39,12 Q38,42 18,70 Q-16,56 -32,28Z", scarf,
                    () => pen.Fold("M-22,24 Q6,38 32,26 M-14,40 Q6,52 24,46", scarf, 6));
                break;
            case Mask.Veil:
                // The whole veil is painted inside the faded scope, so the mouth and jaw beneath
                // remain faintly visible.
                using (pen.Painting.Faded(0.88f))
                    pen.Form("M-28,10 Q0,18 20,12 L39,12 Q42,50 30,80 Q0,78 -26,56Z", Palette.White,
                        () => pen.Line("M2,24 L-2,68 M22,22 L22,72", 1.2f));
                break;
            case Mask.Demon:
                pen.Form("M-16,-30 L-24,-66 L-2,-38 Q14,-42 26,-38 L44,-66 L40,-26 Q48,20 34,44 Q18,64 -2,50 Q-30,24 -16,-30Z",
                    Palette.White, shade: 0.25f);
                pen.Fill("M-14,-10 L12,4 Q-6,14 -14,-10Z M40,-10 L22,4 Q36,12 40,-10Z M-6,26 Q16,36 36,24 Q32,46 16,46 Q0,44 -6,26Z",
                    Palette.Ink);
                pen.Fill("M-1,28 L4,44 L9,31Z M24,31 L28,44 L33,26Z", Palette.White);
                pen.Band("M-14,-20 L12,-6 M40,-20 L23,-6 M17,-34 L17,-14 M-10,12 L-4,24", 4.5f, Palette.Cinnabar, 0.2f, Taper.Both);
                break;
            case Mask.Halfmask:
                pen.Form("M-24,-20 Q10,-30 41,-20 L40,12 Q30,12 23,22 Q10,12 -16,18Z", Pen.Steel);
                pen.Fill("M-12,-2 Q0,-4 9,5 Q-4,9 -12,-2Z M37,-2 Q29,-3 24,5 Q33,8 37,-2Z", Palette.Ink);
                break;
            case Mask.Blindfold:
                pen.Form("M-38,-10 Q0,-6 39,-9 L39,11 Q0,14 -36,6Z", Palette.White, () => pen.Line("M-30,-1 Q0,5 36,1", 1.2f));
                break;
            case Mask.Eyepatch:
                pen.Line("M-30,10 L34,-26", 3, taper: Taper.Even);
                // Centred at -1 and 11 to each side, the patch covers the near eye, which spans
                // -11 to 8.
                pen.Fill(Shape.Oval(-1, 2, 11, 9), Palette.Ink);
                break;
        }
    }
}

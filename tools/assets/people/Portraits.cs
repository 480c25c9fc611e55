/*
 * Lists the portrait and full-figure images and says how each is painted. Assets yields them
 * lazily: wild places, then people, then one beast, each handed to Framed with a delegate that
 * draws the subject, and last the full figures. Framed makes a square and a diamond image from
 * that one delegate, so a subject is composed only once. The looks of people come from Cast, while
 * places and the beast are drawn without one.
 */
using Sanzhao.AssetTool.Landscapes;
using Sanzhao.AssetTool.People.Beasts;
using Scenery = Sanzhao.AssetTool.Landscapes.Motifs.Scene;
using Season = Sanzhao.AssetTool.Landscapes.Motifs.Mood;

namespace Sanzhao.AssetTool.People;

/// <summary>Square and diamond portraits of everybody, and the companions at full length.</summary>
public sealed class Portraits : IAssetSet
{
    /// <summary>
    /// File names the image and Person is the key looked up in Cast; they differ in two rows, so
    /// one can't stand in for the other. Each row overrides only what it lists, and a change to its
    /// base pose shows up here too.
    /// </summary>
    static readonly (string File, string Person, Pose Pose)[] FullFigures =
    [
        ("凌无厌", "凌无厌", Pose.Greet with { Aim = 100, Feet = (-46, 50) }),
        ("花钿子", "花钿子", Pose.Greet with { Near = (122, 138), Far = (52, -48), Aim = 140, Nod = -5, Wind = new(-5, 0) }),
        ("海孤帆", "海孤帆", Pose.Akimbo with { Near = (108, 84), Aim = 62 }),
        ("冲夷小道士", "冲夷", Pose.Greet with { Nod = -6 }),
        ("如难", "如难", Pose.Planted with { Near = (104, 196), Far = (78, -84), FreeHand = Hand.Palm }),
        ("唐婙", "唐筝", Pose.Present with { Aim = -30, Nod = 6 }),
        ("顾长风", "顾长风", Pose.Akimbo with { Near = (112, 88), Aim = 66, Wind = new(-16, 0), Nod = -6 }),
        ("红尘女", "红尘女", Pose.Akimbo with { Near = (112, 70), Aim = 50, Far = (74, 60), Wind = new(-22, 0), Nod = 5 }),
        ("花向晚", "花向晚", Pose.Present with { Aim = -14, Far = (60, -70), FreeHand = Hand.Fingers }),
        ("连城惊梦", "连城惊梦", Pose.Stand with { Aim = 62, Wind = new(-30, 0) }),
        ("桑夜雪", "桑夜雪", Pose.Akimbo with { Near = (108, 96), Far = (66, 88), Aim = 124 }),
        ("温良人", "温良人", Pose.Present with { Nod = 5 }),
        ("唐小仙", "唐小仙", Pose.Akimbo with { Near = (116, -20), Aim = -34, Nod = -6 }),
    ];

    /// <summary>Nobody keeps a wild place, so the place itself sits for the portrait, as it looks on the map.</summary>
    static readonly (Season Season, string[] Places)[] Wilds =
    [
        (Season.Spring, ["寒潭", "密林", "后山"]),
        (Season.River, ["荆棘林", "八岭山", "地临仙居"]),
        (Season.Misty, ["七里山塘", "灵岩山", "穹隆山"]),
        (Season.Desert, ["月牙绿洲", "石刻古道", "胡杨林"]),
        (Season.Dusk, ["巴尔思湖", "扎山", "阿土古走道"]),
        (Season.Moonlit, ["天方林"]),
    ];

    public IEnumerable<Asset> Assets()
    {
        foreach (var (season, places) in Wilds)
        {
            foreach (string place in places)
            {
                foreach (var asset in Framed(place, Palette.Gold, painting => new Scenery(painting, season).Site(place, 0, 58, 1.2f)))
                    yield return asset;
            }
        }
        foreach (string name in Cast.Names.Where(Cast.IsPerson))
        {
            foreach (var asset in Framed(name, Cast.Of(name).Accent, painting => Bust(painting, Cast.Of(name))))
                yield return asset;
        }
        foreach (var asset in Framed("龙老大_兽化", Palette.Cinnabar, BeastBust))
            yield return asset;
        foreach (var (file, person, pose) in FullFigures)
            yield return Painting.Asset($"Figure/{file}.webp", 640, 1000,
                painting => Figure.Paint(painting, Cast.Of(person), pose, 335, 975, 830));
    }

    /// <summary>Both portraits of one subject, which is drawn around the origin to fill a square of 256.</summary>
    static Asset[] Framed(string name, SKColor tint, Action<Painting> subject)
    {
        void Paint(Painting painting, float zoom)
        {
            // Paper and the tinted wash go down before the subject. The frame puts the origin in
            // the middle of either canvas, so a subject need not know the canvas size.
            painting.Paper();
            using var centre = painting.At(painting.Width / 2, painting.Height / 2, zoom);
            painting.Wash(Shape.Oval(6, -4, 116, 112), tint.Mix(Palette.Paper, 0.25f).Thin(0.42f), bleed: 7, mottle: 0.8f);
            subject(painting);
        }

        return
        [
            Painting.Asset($"Portrait/{name}.webp", 256, 256, painting => Paint(painting, 1), quality: 80),
            Painting.Asset($"PortraitDiamond/{name}.webp", 320, 320, painting =>
            {
                var diamond = Shape.Polygon(160, 6, 314, 160, 160, 314, 6, 160);
                // The clip leaves the corners outside the diamond unpainted. It has to end before
                // the gold frame is drawn, or the outer half of that line would be cut off.
                using (painting.Inside(diamond))
                    Paint(painting, 0.98f);
                new Pen(painting).Rod(diamond, 5, Palette.Gold);
            }, quality: 80),
        ];
    }

    static void BeastBust(Painting painting)
    {
        var pen = new Pen(painting, 0.7f);
        // The shoulders run down to y = 140, past the square portrait's edge at 128, so their
        // bottom line stays out of that picture.
        Shape shoulders = "M-150,140 Q-140,60 -56,40 L20,36 Q110,70 124,140Z";
        // The spikes come first so that the shoulders cover their roots.
        pen.Form("M-130,90 L-136,20 L-100,66Z M-100,66 L-98,-6 L-64,50Z", Pen.Bone);
        pen.Form(shoulders, Bestiary.DragonHide, () => pen.Scales(shoulders.Path.Bounds, 17, Pen.Darker(Bestiary.DragonHide, 0.65f)));
        using (painting.At(-14, 4, 1.16f))
            new Brutes(pen, Move.Idle).DragonHead(Bestiary.DragonHide);
    }

    static void Bust(Painting painting, Look look)
    {
        var pose = Pose.Stand with { Nod = look.Mood switch { Mood.Sad or Mood.Serene => 5, Mood.Grinning or Mood.Bright => -5, _ => 0 } };
        // This body is built only to measure its head. It needs the same pose as the figure below,
        // or the head would land off its mark.
        var body = new Body(look, pose);
        // Dividing by the head's own scale brings heads of different builds to a like size: a
        // HeadScale of 1.55 turns 1.24 into 0.8. Other headgear gets the smaller 1.14, which
        // leaves it more room.
        float scale = (look.Hat is Hat.Hatless or Hat.Hood or Hat.Headband ? 1.24f : 1.14f) / body.HeadScale;
        // The scaled head position is taken off the offset, so the head lands at (2, -12) for any
        // build. Weapon and shield are dropped from a copy, and the look held by Cast is not
        // touched.
        using (painting.At(2 - body.Head.X * scale, -12 - body.Head.Y * scale, scale))
            new Figure(new Pen(painting, 0.72f), look with { Weapon = Weapon.Unarmed, Gear = [.. look.Gear.Except([Gear.Shield])] },
                pose).Paint();
    }
}

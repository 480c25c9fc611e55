/*
 * Paints the pictures of the victory summary and offers them as assets. Assets names each picture
 * with its canvas size and drawing method, and Plate.Make turns them into encoded images. The two
 * chests share Body, which paints the lower half at fixed coordinates; ClosedChest calls it before
 * the lid, OpenChest after the coins. Body leaves the grain to its callers, which apply it once at
 * the end.
 */
using static Sanzhao.AssetTool.Battle.Plate;

namespace Sanzhao.AssetTool.Battle;

/// <summary>The pictures of the victory summary: the banner, the chest and the kinds of reward.</summary>
sealed class Spoils : IAssetSet
{
    static readonly SKColor Redwood = new(0xFF8A3020);
    static readonly SKColor Brass = new(0xFFD9AE4E);

    /// <summary>
    /// Both chests need the same 320 by 300 canvas, because Body's coordinates are fixed to it and
    /// its parts mirror each other about x = 160.
    /// </summary>
    public IEnumerable<Asset> Assets() =>
    [
        Make("Victory", 760, 240, Victory, density: 1.5f),
        Make("ChestClosed", 320, 300, ClosedChest),
        Make("ChestOpen", 320, 300, OpenChest),
        Make("ChestLight", 600, 600, Light, density: 1),
        Make("RewardMoney", 64, 64, Money),
        Make("RewardSkill", 64, 64, Skill),
        Make("RewardManual", 64, 64, Manual),
        Make("RewardSpecial", 64, 64, Pouch),
    ];

    static void Victory(Plate plate)
    {
        for (int hair = 0; hair < 70; hair++)
        {
            // The edge value is 0 for the middle hair, 35, and rises to 1 at hair 0, so the outer
            // hairs are shorter and the stroke gets rounded ends.
            float y = 44 + hair * 2.3f, edge = MathF.Pow(MathF.Abs(hair - 35) / 35f, 2);
            // The sines scatter the ends unevenly yet identically on every run. The farthest end
            // is 700 + 52 = 752, still inside the 760 sheet; a larger swing would be cut off.
            float start = 30 + edge * 70 + 16 * MathF.Sin(hair * 1.7f), end = 700 - edge * 60 + 52 * MathF.Sin(hair * 2.3f);
            // A sliver 3 units thick at the left that narrows to a point at the right. Hairs are
            // 2.3 apart, so they merge at the start of the stroke and part towards its end.
            var line = $"M{start} {y + 12}Q360 {y - 12} {end} {y - 14}Q360 {y + 2} {start} {y + 15}z";
            plate.Fill(Path(line), Cinnabar.WithAlpha(235));
        }
        // Grain comes before the words so that it roughens the stroke but not the lettering.
        plate.Grain(60);
        plate.Write("大获全胜", 373, 124, 128, Ink.WithAlpha(170));
        plate.Write("大获全胜", 370, 120, 128, new SKColor(0xFFFFEDB8));
    }

    static void ClosedChest(Plate plate)
    {
        Body(plate);
        var lid = Path("M34 172V150Q36 108 76 104H244Q284 108 286 150V172z");
        plate.Solid(lid, Mix(Redwood, White, 0.06f), 3);
        plate.Line(Path("M52 126Q160 116 268 126"), White.WithAlpha(60), 5, blur: 2);
        // These straps span 72 to 91 and 229 to 248 at the seam, in line with the straps in Body.
        plate.Solid(Path("M72 172V146Q73 112 90 104H108Q92 114 91 146V172z"
            + "M248 172V146Q247 112 230 104H212Q228 114 229 146V172z"), Brass, 2);
        // The band covers the seam at 172, where the lid meets the box.
        plate.Solid(Box(30, 164, 290, 177, 3), Brass, 2);
        plate.Solid(Circle(160, 176, 30), Brass, 2.4f);
        plate.Line(Circle(160, 176, 23), Ink.WithAlpha(130), 1.4f);
        plate.Solid(Path("M153 154H167V188Q180 194 172 204Q166 208 160 216Q154 208 148 204Q140 194 153 188z"), BrightGold, 2);
        plate.Grain();
    }

    static void OpenChest(Plate plate)
    {
        // Painted from back to front: raised lid, lining, bright opening, coins, and then Body,
        // whose front hides whatever of the coins falls below its top edge at 172.
        plate.Solid(Path("M56 148L40 54Q44 30 76 28H244Q276 30 280 54L264 148z"), Redwood, 3);
        var lining = Path("M68 146L55 58H265L252 146z");
        plate.Shade(lining, new SKColor(0xFF4A1812), new SKColor(0xFFE8A848));
        plate.Gild(lining, 5);
        plate.Solid(Path("M36 172L58 144H262L284 172z"), new SKColor(0xFFFFE9A8), 2.4f);
        // Taking the angle from x turns the coins differently without a random source: x = 128
        // gives 896 degrees, the same as 176.
        foreach (var (x, y) in new[] { (128, 146), (196, 144), (162, 136), (92, 162), (230, 162), (146, 162), (186, 166), (116, 170) })
            plate.At(x, y, plate.Coin, degrees: x * 7, scale: 0.95f);
        Body(plate);
        plate.Solid(Box(30, 168, 290, 179, 3), Brass, 2);
        // The lower half of a disc of radius 30, matching the round lock plate of the closed
        // chest.
        plate.Solid(Path("M130 178a30 30 0 0 0 60 0z"), Brass, 2.4f);
        plate.Grain();
    }

    static void Body(Plate plate)
    {
        plate.Radiate(Box(0, 258, 320, 298), [Ink.WithAlpha(200), Ink.WithAlpha(0)]);
        plate.Solid(Path("M42 266h40l-6 16h-34zM278 266h-40l6 16h34z"), Mix(Redwood, Ink, 0.5f), 2.4f);
        plate.Solid(Box(36, 172, 284, 270, 5), Redwood, 3);
        plate.Solid(Path("M72 172h19V270H72zM229 172h19V270H229z"), Brass, 2);
        plate.Solid(Path("M36 240Q54 242 54 252Q64 254 64 270H36zM284 240Q266 242 266 252Q256 254 256 270H284z"), Brass, 2);
        plate.At(126, 240, () => plate.Cloud(BrightGold.WithAlpha(200)), scale: 0.85f);
        plate.At(194, 240, () => plate.Cloud(BrightGold.WithAlpha(200)), scale: 0.85f, mirrored: true);
        // The rivets sit on the middle lines of the two straps, 81.5 between 72 and 91 and 238.5
        // between 229 and 248.
        foreach (var (x, y) in new[] { (81.5f, 196), (81.5f, 222), (81.5f, 248), (238.5f, 196), (238.5f, 222), (238.5f, 248) })
            plate.Solid(Circle(x, y, 3.4f), BrightGold, 1);
    }

    static void Light(Plate plate)
    {
        for (int ray = 0; ray < 14; ray++)
        {
            // A ray is drawn straight down from the centre and then turned in steps of about 25.7
            // degrees. Even rays are 290 long and odd ones about 209; the count must stay even, or
            // two long rays meet where the circle closes. The longest corner is about 291 from the
            // centre, within the sheet's 300.
            plate.At(300, 300, () => plate.Shade(Path("M0 0L-26 290H26z"), BrightGold.WithAlpha(190), BrightGold.WithAlpha(0)),
                degrees: ray * 360f / 14, scale: ray % 2 == 0 ? 1 : 0.72f);
        }
        plate.Radiate(Circle(300, 300, 240), [BrightGold.WithAlpha(200), BrightGold.WithAlpha(0)]);
    }

    static void Money(Plate plate)
    {
        plate.At(40, 25, plate.Coin, degrees: 20);
        // Painted second, so this coin overlaps the first.
        plate.At(24, 39, plate.Coin, degrees: -10);
    }

    static void Skill(Plate plate)
    {
        plate.Radiate(Circle(32, 32, 31), [BrightGold.WithAlpha(190), BrightGold.WithAlpha(0)]);
        // The control points lie close to the centre and pull the sides inwards, which makes a
        // four-pointed star rather than a diamond.
        plate.Solid(Path("M32 3Q36 28 61 32Q36 36 32 61Q28 36 3 32Q28 28 32 3z"), new SKColor(0xFF7FC9A0));
        plate.Solid(Circle(32, 32, 6), BrightGold, 1);
    }

    static void Manual(Plate plate)
    {
        // The pages lie 4 units right of and below the cover, so a strip of them shows once the
        // cover is painted over them.
        plate.Solid(Box(14, 8, 55, 60, 2), Paper);
        plate.Solid(Box(10, 4, 51, 56, 2), Indigo);
        plate.Solid(Box(15, 9, 27, 38), Paper, 1);
        plate.Line(Path("M44 5V55M44 13h6M44 25h6M44 36h6M44 48h6"), Paper, 1.2f);
    }

    static void Pouch(Plate plate)
    {
        plate.Solid(Path("M25 20L18 6Q32 11 46 6L39 20Q60 34 54 50Q50 59 32 59Q14 59 10 50Q4 34 25 20z"), Cinnabar);
        plate.Gild(Path("M23 20H41M34 21l6 10M31 21l-5 11"), 2.2f);
        plate.At(33, 44, () => plate.Cloud(BrightGold), scale: 0.5f);
    }
}

/*
 * Lists the battle pictures and paints them: five hero poses, then one picture per move for the
 * enemies in the cast and for the beasts. Assets pairs a file name with a painting callback, and
 * Fighter runs that callback on a large draft whose origin is the ground under the figure. It then
 * measures the ink, shrinks the draft if needed and shifts it into the final frame. Person is the
 * callback for human enemies, on foot or on horseback.
 */
using Sanzhao.AssetTool.People.Beasts;

namespace Sanzhao.AssetTool.People;

/// <summary>The pictures of the battle: the hero, who faces right, and every enemy, who faces left.</summary>
public sealed class Fighters : IAssetSet
{
    const int Width = 800, Height = 720, Ground = 690, Margin = 6;

    /// <summary>A waiting enemy has only the room between the card table and the edge of the screen.</summary>
    const int TableMargin = 130, EdgeMargin = 62;
    const int DraftWidth = 1400, DraftHeight = 930, DraftGround = 900;

    static readonly (string Name, Pose Pose)[] HeroPoses =
        [("idle", Pose.Trailing), ("windup", Pose.Windup), ("attack", Pose.Thrust), ("attack2", Pose.Slash), ("defense", Pose.Parry)];

    public IEnumerable<Asset> Assets()
    {
        foreach (var (name, pose) in HeroPoses)
            yield return Fighter($"Hero/{name}", faceLeft: false, draft => Figure.Paint(draft, Cast.Of("凌无厌"), pose, 0, 0, 500));

        foreach (var move in Enum.GetValues<Move>())
        {
            string file = move.ToString().ToLowerInvariant();
            foreach (string name in Cast.Names.Where(Cast.IsEnemy))
                yield return Fighter($"{name}/{file}", faceLeft: true, draft => Person(draft, Cast.Of(name), move));
            foreach (var (name, scale, paint) in Bestiary.All)
            {
                yield return Fighter($"{name}/{file}", faceLeft: true, draft =>
                {
                    // The scale must be open while the beast is painted and closed before Fighter
                    // measures the draft.
                    using (draft.At(0, 0, scale))
                        paint(new Pen(draft), move);
                });
            }
        }
    }

    static void Person(Painting draft, Look look, Move move)
    {
        var pose = Pose.For(look, move);
        // Painted before the horse and figure, so they cover it.
        new Omens(new Pen(draft), look.Accent).Paint(look.Omen);
        if (!look.Has(Gear.Mounted))
        {
            Figure.Paint(draft, look, pose, 0, 0, 500);
            return;
        }
        var horse = new Horse(new Pen(draft), move, look.Accent);
        using var frame = draft.At(0, 0, 1.1f);
        horse.Paint();
        if (move == Move.Idle)
            pose = pose with { Aim = -52, Slide = 60 };
        // The rider hangs from a point on the horse's trunk, so he follows it as the move changes.
        // The horse must be painted first to lie behind him, and the 1.1 frame stays open to scale
        // both.
        var stirrup = horse.OnTrunk(new(-8, -70)).Plus(0, 160);
        Figure.Paint(draft, look, pose with { Waist = new(0, -225), Feet = (0, 24) }, stirrup.X, stirrup.Y, 450);
    }

    /// <summary>
    /// Painted on a roomy sheet first, so that a long weapon or wing can be moved into the frame instead of being cut off.
    /// </summary>
    static Asset Fighter(string name, bool faceLeft, Action<Painting> paint) =>
        Painting.Asset($"Fighter/{name}.webp", Width, Height, sheet =>
    {
        using var draft = new Painting(name, DraftWidth, DraftHeight);
        // Mirroring happens on the draft, so the measured bounds already face the final way and
        // the margins below need no swapping.
        using (draft.At(DraftWidth / 2, DraftGround, mirror: faceLeft))
            paint(draft);

        var (left, right) = faceLeft && name.EndsWith("idle", StringComparison.Ordinal) ? (TableMargin, EdgeMargin) : (Margin, Margin);
        var inked = InkedBounds(draft);
        // Shrinks but does not enlarge. The height is taken from the ground up: ink reaching to y
        // = 216 is 684 tall and just fits. A waiting enemy has 800 - 130 - 62 = 608 across, so ink
        // 1216 wide is halved.
        float scale = Math.Min(1,
            Math.Min((float)(Width - left - right) / inked.Width, (float)(Ground - Margin) / (DraftGround - inked.Top)));
        // These are the places for the draft's centre line that put the ink exactly on the left or
        // right margin. The middle, 400, is kept if it lies between them. For a waiting enemy with
        // ink from 300 to 900 at scale 1 they are 530 and 538, so the centre moves to 530.
        float leftmost = left + (DraftWidth / 2 - inked.Left) * scale,
            rightmost = Width - right - (inked.Right - DraftWidth / 2) * scale;
        using var image = draft.Snapshot();
        using (sheet.At(MathF.Round(Math.Min(Math.Max(Width / 2, leftmost), rightmost)), Ground, scale))
            sheet.Canvas.DrawImage(image, -DraftWidth / 2, -DraftGround, new SKSamplingOptions(SKFilterMode.Linear));
    }, quality: 78);

    static SKRectI InkedBounds(Painting draft)
    {
        var pixels = draft.Pixels;
        // Starts inside out, so the first inked pixel sets the sides. Rows are read from the top
        // down, which is why the bottom is simply the latest y. An alpha of 8 or less does not
        // count as ink.
        var bounds = new SKRectI(DraftWidth, DraftHeight, 0, 0);
        for (int index = 0; index < DraftWidth * DraftHeight; index++)
        {
            var (y, x) = Math.DivRem(index, DraftWidth);
            if (pixels[index * 4 + 3] > 8)
                bounds = new(Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x), y);
        }
        return bounds;
    }
}

/*
 * Draws the game's icons from the sketches in a Sketchbook. Assets chooses the names: the
 * statuses, the numbered sketches and the cards in Card_Data.json. Sketch and Book hand a drawing
 * routine to Icon, which runs it on a large draft, measures what was painted and fits that to the
 * final size. Each icon gets a Draughtsman of its own, so no clip shape carries over to the next.
 */
using System.Text.Json.Nodes;
using Sanzhao.Core.Data;

namespace Sanzhao.AssetTool.Icons;

/// <summary>The picture of every status, manual and item.</summary>
sealed class IconSet : IAssetSet
{
    const int IconSize = 128;
    const int EmblemSize = 192;
    const int DraftSize = 360;
    const float Margin = 0.04f;

    /// <summary>
    /// Puts the sketch's origin in the middle of the draft at 2.5 pixels a unit, so x = 10 lands on
    /// 205.
    /// </summary>
    static readonly SKMatrix Centre = SKMatrix.CreateScaleTranslation(2.5f, 2.5f, DraftSize / 2f, DraftSize / 2f);
    /// <summary>
    /// Indexed by styleIndex, with orange for a card that has none; each name must be known to
    /// Pigments.
    /// </summary>
    static readonly string[] CoverOfStyle = ["orange", "gold", "jade", "purple", "wine", "indigo", "blue"];

    readonly Sketchbook book = new();

    public IEnumerable<Asset> Assets() =>
    [
        .. Enum.GetNames<StatType>().Select(status => Sketch("Status", status)),
        .. book.Numbered("Food").Select(id => Sketch("AllFoodIcon", id)),
        .. new[] { "Medi", "Acc", "Special" }.SelectMany(book.Numbered).Select(id => Sketch("Items", id)),
        .. book.Numbered("Miji").Select(id => Sketch("Skill", id, EmblemSize)),
        .. JsonNode.Parse(File.ReadAllText(Folders.Content("Data/Card_Data.json")))!["cards"]!.AsArray()
            .Select(manual => Book((string)manual!["ID"]!, (string)manual["Name"]!, (int?)manual["styleIndex"] ?? 0)),
    ];

    Asset Sketch(string folder, string name, int size = IconSize) =>
        Icon($"Atlas/{folder}/{name}.webp", size, draft => new Draughtsman(book, draft).Draw(name, Centre));

    Asset Book(string id, string title, int style) => Icon($"Atlas/Items/{id}.webp", IconSize, draft =>
    {
        // One Draughtsman for all three sketches lets the label and the card's own picture clip to
        // the last body before them.
        var draughtsman = new Draughtsman(book, draft);
        var tilted = Centre.PreConcat(SKMatrix.CreateRotationDegrees(-5));
        draughtsman.Draw("Book", tilted, Pigments.Named(CoverOfStyle[style]));
        draughtsman.Draw("BookLabel", tilted);
        draughtsman.Draw(id, tilted.PreConcat(SKMatrix.CreateScaleTranslation(0.6f, 0.6f, -3, 13)));
        foreach (var (index, character) in title.Index())
        {
            // Centres the letters on x = -5: a title of three stands at -17.5, -5 and 7.5.
            float x = -5 + (index - (title.Length - 1) / 2f) * 12.5f;
            draft.Fill(Lettering.Glyph(character, x, -34, 14).Transformed(tilted), Palette.Ink);
        }
    });

    /// <summary>Drawn large, then fitted to the frame so that all icons weigh alike; a pale rim keeps the ink visible on lacquer.</summary>
    static Asset Icon(string path, int size, Action<Painting> draw) => Painting.Asset(path, size, size, icon =>
    {
        using var draft = new Painting(path, DraftSize, DraftSize);
        draw(draft);
        using var picture = draft.Snapshot();
        var painted = PaintedBounds(picture);
        // The longer painted side fills 92% of the icon, 117.76 of 128 pixels. The frame then
        // places the whole draft so that the middle of the painted part, not of the draft, is
        // centred.
        float scale = size * (1 - 2 * Margin) / Math.Max(painted.Width, painted.Height);
        var frame = SKRect.Create(size / 2f - painted.MidX * scale, size / 2f - painted.MidY * scale, DraftSize * scale, DraftSize * scale);
        using var rim = SKImageFilter.CreateDropShadow(0, 0, 1.3f, 1.3f, Palette.Paper);
        using var paint = new SKPaint { ImageFilter = rim };
        using var reduced = new Painting(path, size, size);
        reduced.Canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var fitted = reduced.Snapshot();
        icon.Canvas.DrawImage(fitted, 0, 0, SKSamplingOptions.Default, paint);
        icon.Grain(0.6f);
    }, quality: 90);

    static SKRect PaintedBounds(SKImage picture)
    {
        const byte Faint = 24;
        using var bitmap = SKBitmap.FromImage(picture);
        // Starts inside out, so that the first painted pixel sets all four sides.
        var bounds = new SKRect(DraftSize, DraftSize, 0, 0);
        foreach (var (index, _) in bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > Faint))
        {
            // Pixels come row by row: index 725 is row 2, column 5.
            var (y, x) = Math.DivRem(index, DraftSize);
            bounds = new SKRect(Math.Min(bounds.Left, x), Math.Min(bounds.Top, y), Math.Max(bounds.Right, x), Math.Max(bounds.Bottom, y));
        }
        return bounds;
    }
}

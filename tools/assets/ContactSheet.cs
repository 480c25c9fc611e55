/*
 * Draws a grid of equal cells on a sheet of fixed width and writes it as a PNG. The cell height
 * comes from the tallest picture after scaling, so there must be at least one file and one column.
 */
namespace Sanzhao.AssetTool;

/// <summary>Lays pictures out side by side on paper, each above its name, so that a set can be judged as a whole.</summary>
static class ContactSheet
{
    const int SheetWidth = 1920;
    const int Caption = 26;
    const int Margin = 4;

    public static void Write(IReadOnlyList<string> files, int columns, string output)
    {
        var pictures = files.Select(SKImage.FromEncodedData).ToList();
        float cellWidth = SheetWidth / (float)columns;
        // With 4 columns a cell is 480 wide, so a picture of 960 by 600 counts as 300 high, plus
        // 26 for its name.
        float cellHeight = pictures.Max(picture => picture.Height * Math.Min(1, cellWidth / picture.Width)) + Caption;
        // Rounds up, so 9 pictures in 4 columns take 3 rows.
        int rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, (int)Math.Ceiling(rows * cellHeight)));
        using var font = new SKFont(SKTypeface.FromFile(Folders.Content("Fonts/LXGWWenKai-Bold.ttf")), 16);
        using var ink = new SKPaint { Color = new SKColor(0xFF1E1C1A), IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFFE2D8C2));
        foreach (var (index, picture) in pictures.Index())
        {
            // Wide pictures shrink to fit between the margins; small ones keep their size.
            float scale = Math.Min(1, (cellWidth - 2 * Margin) / picture.Width);
            float centre = (index % columns + 0.5f) * cellWidth, top = index / columns * cellHeight + Margin;
            var frame = SKRect.Create(centre - picture.Width * scale / 2, top, picture.Width * scale, picture.Height * scale);
            surface.Canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            string name = Path.GetFileNameWithoutExtension(files[index]);
            surface.Canvas.DrawText(name, centre, top + cellHeight - 10, SKTextAlign.Center, font, ink);
        }
        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(output, png.ToArray());
    }
}

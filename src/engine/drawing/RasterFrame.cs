using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>
/// The stage as it is now, to be drawn without a graphics card: for screenshots, and for windows that get no GL.
/// One thread is too slow for play, so the frame is recorded once and replayed in bands on every core.
/// </summary>
public sealed class RasterFrame : IDisposable
{
    const int BandHeight = 64;

    readonly Viewport viewport;
    readonly SKPicture recording;

    /// <param name="cover">If given, all that is drawn, in place of the stage.</param>
    public RasterFrame(Viewport viewport, Cover? cover = null)
    {
        this.viewport = viewport;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, viewport.Width, viewport.Height));
        if (cover is null)
            Painter.DrawStage(canvas, viewport);
        else
            Painter.DrawCover(canvas, viewport, cover);
        recording = recorder.EndRecording();
    }

    /// <summary>Draws into memory laid out as blue, green, red and alpha bytes.</summary>
    public void Draw(nint pixels, int rowBytes) => Parallel.For(0, (viewport.Height + BandHeight - 1) / BandHeight, band =>
    {
        int top = band * BandHeight;
        var info = new SKImageInfo(viewport.Width, Math.Min(BandHeight, viewport.Height - top), SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, pixels + top * rowBytes, rowBytes);
        surface.Canvas.DrawPicture(recording, 0, -top);
    });

    public Screenshot Capture()
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Draw(bitmap.GetPixels(), bitmap.RowBytes);
        return new Screenshot(bitmap);
    }

    public void Dispose() => recording.Dispose();
}

public sealed class Screenshot : IDisposable
{
    readonly SKBitmap bitmap;

    internal Screenshot(SKBitmap bitmap) => this.bitmap = bitmap;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = bitmap.GetPixel(x, y);
            return new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
        }
    }

    public byte[] ToPng()
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}

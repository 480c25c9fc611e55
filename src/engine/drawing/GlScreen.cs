using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>Draws the stage into the default framebuffer of the current GL context.</summary>
public sealed class GlScreen : IDisposable
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 96 << 20;

    readonly GRContext context;
    SKSurface? surface;
    Viewport size;
    bool rehearsed;

    GlScreen(GRContext context) => this.context = context;

    /// <summary>None when the driver lacks something that drawing needs.</summary>
    public static GlScreen? TryCreate(Func<string, nint> findFunction)
    {
        // Under GLX every name resolves to something, and Skia would crash calling the EGL functions that it probes for.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
            return null;
        context.SetResourceCacheLimit(TextureBudget);
        return new GlScreen(context);
    }

    public void Draw(Viewport viewport)
    {
        if (surface is null || size != viewport)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, size) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), viewport);
        }
        if (!rehearsed && Stage.Scene != Stage.Game.Scenes[0])
            Rehearse();
        Painter.DrawStage(surface.Canvas, viewport);
        context.Flush();
    }

    /// <summary>
    /// Software GL takes up to a tenth of a second to compile a new way of drawing, which the first blood of the first battle would
    /// wait for. The particles' ways are compiled once, offscreen, in the first frame after the title, which a game always opens
    /// behind a black screen.
    /// </summary>
    void Rehearse()
    {
        rehearsed = true;
        var info = new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var offscreen = SKSurface.Create(context, true, info, 0, GRSurfaceOrigin.BottomLeft);
        if (offscreen is null)
            return;
        Particles.DrawEveryWay(offscreen.Canvas);
        context.Flush(submit: true, synchronous: true);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }
}

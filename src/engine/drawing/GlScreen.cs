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
        Painter.DrawStage(surface.Canvas, viewport);
        context.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }
}

using SkiaSharp;

namespace Sanzhao.Engine;

/// <summary>Draws the stage into the default framebuffer of the current GL context.</summary>
public sealed class GlScreen : IDisposable
{
    public const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 96 << 20;
    const long UploadedPixelsPerFrame = 1 << 19, LargestUpload = 1920 * 1080;

    readonly GRContext context;
    SKSurface? surface;
    Viewport size;
    readonly HashSet<Sprite> textures = [];
    int drawnLoads, purgedLoads;
    bool rehearsed;

    GlScreen(GRContext context) => this.context = context;

    /// <summary>What the drawing cache holds within its budget, in bytes; a texture copied ahead lies outside it.</summary>
    public long CachedBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out long bytes);
            return bytes;
        }
    }

    /// <summary>None when the driver lacks something that drawing needs.</summary>
    public static GlScreen? TryCreate(Func<string, nint> findFunction)
    {
        // Under GLX every name resolves to something, and Skia would crash calling the EGL functions that it probes for.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
            return null;
        context.SetResourceCacheLimit(TextureBudget);
        SpriteDecoder.KeepDecoded(true);
        return new GlScreen(context);
    }

    /// <param name="cover">If given, all that is drawn, in place of the stage.</param>
    public void Draw(Viewport viewport, Cover? cover = null)
    {
        if (surface is null || size != viewport)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                viewport.Width, viewport.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, size) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), viewport);
        }
        if (!rehearsed && Stage.Scene != Stage.Game.Scenes[0])
            Rehearse(viewport);
        if (purgedLoads != Stage.Loads)
            LetGoOfReleasedTextures();
        if (cover is not null)
        {
            Painter.DrawCover(surface.Canvas, viewport, cover);
            context.Flush();
            return;
        }
        // The first frame of a scene is slow enough without work done ahead for later frames.
        if (drawnLoads == Stage.Loads)
            Upload();
        drawnLoads = Stage.Loads;
        Painter.DrawStage(surface.Canvas, viewport);
        context.Flush();
    }

    /// <summary>
    /// Software GL takes up to a tenth of a second to compile a new way of drawing, which the first cut, blood and blink of the first
    /// battle would wait for. Every way is compiled once, offscreen, in the first frame after the title, which a game always opens
    /// behind a black screen.
    /// </summary>
    void Rehearse(Viewport viewport)
    {
        rehearsed = true;
        var info = new SKImageInfo(Rehearsal.Side * 2, Rehearsal.Side * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var offscreen = SKSurface.Create(context, true, info, 0, GRSurfaceOrigin.BottomLeft);
        if (offscreen is null)
            return;
        Rehearsal.DrawEveryWay(offscreen.Canvas, viewport.Scale);
        context.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// A scene's load releases the pictures that the new scene does not show. The drawing cache would keep their textures, up to its
    /// whole budget, to use again for another picture of the same size, which few pictures have; under software GL each would go on
    /// holding a picture's worth of memory. They are let go in the first frame after the load, which draws only the cover or the
    /// new scene, with the offscreen targets of the scene before, which the new one makes again if it needs them. The cache hears
    /// that a picture was disposed of only when it is next flushed, and until then keeps the texture for the picture, beyond the reach
    /// of a purge of what nothing uses; so it is flushed first, before this frame has drawn anything to send. Software GL frees the
    /// textures into the C library's pools, which would go on holding tens of megabytes of them, so what the pools hold free is then
    /// given back to the system.
    /// </summary>
    void LetGoOfReleasedTextures()
    {
        purgedLoads = Stage.Loads;
        context.Flush();
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
        FreedMemory.GiveBack();
    }

    /// <summary>
    /// Software GL takes a few milliseconds to copy a picture into a texture, in the frame that first draws it, which for the many
    /// pictures of a scene's first frame adds up to tens of milliseconds. Pictures asked for early, such as those of the scene that a
    /// fade leads to, are copied into textures instead as they are decoded, a few in each frame, so that their textures are there when
    /// that scene shows; their decoded pixels are then let go. Half a million pixels a frame still copies a battle's pictures within
    /// the first half of its fade, and keeps the fade's frames as short as the battle's own. They get their smaller sizes too, which
    /// a picture drawn at under half its size needs: made later, from a texture without them, those cost far more than the copy. A
    /// picture as large as a backdrop takes a frame of its own, which during a fade draws little else; only a larger one is left to its
    /// first frame.
    /// </summary>
    void Upload()
    {
        for (long pixels = 0; pixels < UploadedPixelsPerFrame && SpriteDecoder.TakeDecoded() is { } sprite;)
        {
            // One decoded for a scene's hidden windows, say, waits until something asks for it early again.
            if (!Assets.IsAskedEarly(sprite))
            {
                sprite.PassOver();
                continue;
            }
            long size = (long)(sprite.Size.X * sprite.Size.Y);
            if (size > LargestUpload || !sprite.MoveToTexture(context))
                continue;
            textures.Add(sprite);
            pixels += size;
        }
    }

    public void Dispose()
    {
        SpriteDecoder.KeepDecoded(false);
        // A texture outlives neither its context nor its drawing in a later frame that has no screen.
        foreach (var sprite in textures)
            sprite.Release();
        surface?.Dispose();
        context.Dispose();
    }
}

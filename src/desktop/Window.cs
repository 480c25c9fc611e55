namespace Sanzhao.Desktop;

/// <summary>The game's window. It draws through GL where that can be had, and on the processor where it cannot.</summary>
sealed unsafe class Window : IDisposable
{
    const int SmallestWidth = 640, SmallestHeight = 360;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly string title;
    SDL_Window* window;
    SDL_GLContextState* context;
    GlScreen? gl;
    SDL_Surface* frame;
    bool takesText;

    public Window(string title, bool usesGl)
    {
        this.title = title;
        // Left to itself SDL falls back on a driver that draws nowhere, and the game would run unseen for ever.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartException($"There is no display to open the game's window on ({SDL_GetError()}).");
        if (usesGl && TryOpenWithGl())
            return;
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!TryOpen(Flags))
            throw new StartException($"The game's window could not be opened ({SDL_GetError()}).");
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>What the drawing cache of the window's GL holds, in bytes, or none without GL.</summary>
    public long? CachedBytes => gl?.CachedBytes;

    public Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <returns>False if only the cover under which a scene loaded was drawn, and the stage is still to be drawn.</returns>
    public bool Draw()
    {
        var cover = Stage.CoverToDrawAt(Viewport);
        if (gl is null)
        {
            DrawRaster(cover);
        }
        else
        {
            gl.Draw(Viewport, cover);
            SDL_GL_SwapWindow(window);
        }
        return cover is null;
    }

    public void Apply(DeviceSettings settings) => _ = settings.KeepScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void SetIcon(Sprite icon)
    {
        var (width, height) = ((int)icon.Size.X, (int)icon.Size.Y);
        fixed (byte* pixels = icon.ReadPixels())
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Text entry is on only while a field wants it, or an input method would swallow the hot keys.</summary>
    public void TakeText(bool wanted)
    {
        if (takesText != wanted)
            _ = (takesText = wanted) ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Tells the player, who may have no terminal, why the game stops here.</summary>
    public StartException Refuse(string reason)
    {
        // The box does not wrap its text.
        string lines = reason.Replace(": ", ":\n").Replace(". ", ".\n");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, lines, window);
        return new StartException(reason);
    }

    public void Dispose()
    {
        Close();
        SDL_Quit();
    }

    bool TryOpenWithGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlScreen.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (TryOpen(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) && (context = SDL_GL_CreateContext(window)) is not null)
            gl = GlScreen.TryCreate(name => SDL_GL_GetProcAddress(name));
        if (gl is null)
            Close();
        else
            SDL_GL_SetSwapInterval(1);
        return gl is not null;
    }

    bool TryOpen(SDL_WindowFlags flags)
    {
        int width = StartingWidth();
        window = SDL_CreateWindow(title, width, width * 9 / 16, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        return window is not null;
    }

    /// <summary>The largest of the usual sizes that leaves room for the window's frame.</summary>
    static int StartingWidth()
    {
        SDL_Rect desk;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desk);
        float room = 0.92f * Math.Min(desk.w, desk.h * 16 / 9f);
        return ((int[])[2560, 1920, 1600, 1280]).FirstOrDefault(usual => usual <= room, 960);
    }

    // The window's own surface may have any pixel layout, so the frame is drawn apart and SDL converts it.
    void DrawRaster(Cover? cover)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        if (frame is null || frame->w != target->w || frame->h != target->h)
        {
            SDL_DestroySurface(frame);
            frame = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }
        using var picture = new RasterFrame(new Viewport(frame->w, frame->h), cover);
        picture.Draw(frame->pixels, frame->pitch);
        SDL_BlitSurface(frame, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    void Close()
    {
        gl?.Dispose();
        SDL_DestroySurface(frame);
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        gl = null;
        frame = null;
        context = null;
        window = null;
    }
}

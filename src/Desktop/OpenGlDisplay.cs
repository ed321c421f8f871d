using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class OpenGlDisplay : IDisplay
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int UnusedTextureMilliseconds = 2000;

    // Drawing hands work to the driver only when Skia flushes, so nothing may make it flush before the picture that is held back
    // has gone to the screen. Skia does so of itself when its textures outgrow this; the rasters that they copy stay far smaller.
    private const long TextureCacheBytes = 1L << 30;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private readonly delegate* unmanaged<void> glFlush;
    private SKSurface? surface;
    private SKSizeI size;
    private bool isHeldBack;
    private Rehearsal? rehearsal;

    private OpenGlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext skia, delegate* unmanaged<void> glFlush)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        this.glFlush = glFlush;
        skia.SetResourceCacheLimit(TextureCacheBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGlDisplay? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var functions = Functions();
        var glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (functions is null || glFlush is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlDisplay(window, context, skia, glFlush);
    }

    public bool IsRehearsing => rehearsal is { IsOver: false };

    /// <summary>The functions of the context that is current on this thread.</summary>
    public static GRGlInterface? Functions() =>
        // Some drivers answer every name with an address, and Skia would then call EGL functions that do not exist.
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));

    /// <summary>A surface on the window of the context that is current on this thread.</summary>
    public static SKSurface? WindowSurface(GRContext skia, SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            Finish();
            size = pixels;
            surface?.Dispose();
            surface = WindowSurface(skia, size);
        }

        return surface?.Canvas;
    }

    public void Rehearse(SKSizeI viewport)
    {
        rehearsal?.Dispose();
        rehearsal = Rehearsal.Start(viewport);
    }

    /// <summary>Starts the driver painting this picture, which goes to the screen when the next is ready.</summary>
    public bool Present()
    {
        Finish();
        skia.Flush();

        // Skia leaves the driver's queue as it is, and a software driver paints nothing until it is told to.
        glFlush();
        isHeldBack = true;

        // The engine keeps the pixels, so a second copy of what is no longer shown is only ballast.
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        return true;
    }

    public bool Finish()
    {
        if (!isHeldBack)
            return false;

        isHeldBack = false;
        return SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        rehearsal?.Dispose();
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

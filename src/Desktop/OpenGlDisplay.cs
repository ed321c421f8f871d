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

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI size;

    private OpenGlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void Prepare() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static OpenGlDisplay? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Some drivers answer every name with an address, and Skia would then call EGL functions that do not exist.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlDisplay(window, context, skia);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);

        // The engine keeps the pixels, so a second copy of what is no longer shown is only ballast.
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

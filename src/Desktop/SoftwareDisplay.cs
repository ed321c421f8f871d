/*
 * Keeps a bitmap for the game to draw on, and copies it to the window's surface at each Present.
 * No picture is held back and nothing is rehearsed, so those members answer false.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>Draws on the processor, for a machine without OpenGL.</summary>
internal sealed unsafe class SoftwareDisplay(SDL_Window* window) : IDisplay
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;

    public SKCanvas? Begin(SKSizeI size)
    {
        // This holds on the first call too, when there is no bitmap yet.
        if (pixels?.Info.Size != size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(pixels);
        }

        return canvas;
    }

    public bool Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || pixels is null)
            return false;

        // This surface borrows the bitmap's pixels rather than copying them. On a little-endian
        // machine XRGB8888 has the byte order of Bgra8888, with the alpha ignored.
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(source, null, target, null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
        return false;
    }

    public bool Finish() => false;

    public bool IsRehearsing => false;

    // Drawing on the processor has nothing to compile.
    public void Rehearse(SKSizeI viewport)
    {
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}

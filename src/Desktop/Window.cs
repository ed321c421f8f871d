using Graveshift.App;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>The portrait window, and the only place that knows real pixels.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Graveshift";
    private const string IconPath = "GUI/Icons/minion";
    private const int IconSize = 128;
    private const float ShareOfDesktopHeight = 0.9f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private static readonly SKColor BarColor = new(0x12, 0x0a, 0x1e);
    private static readonly TimeSpan ArtPatience = TimeSpan.FromMilliseconds(8);

    private readonly SDL_Window* handle;
    private readonly IDisplay display;
    private bool drewLoading;

    /// <exception cref="StartupException">There is no display.</exception>
    public Window(WindowSize? wanted)
    {
        NativeHeap.KeepSmall();

        // The first picture also loads the SVG library, which takes about as long as opening the window.
        var icon = Task.Run(PaintIcon);
        SDL_SetAppMetadata(Title, typeof(Window).Assembly.GetName().Version?.ToString(3), "graveshift");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back to drivers that show nothing, and the game would play on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        var (width, height) = wanted ?? SizeForDesktop();
        OpenGlDisplay.Prepare();
        handle = SDL_CreateWindow(Title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && OpenGlDisplay.TryCreate(handle) is { } openGl)
        {
            display = openGl;
        }
        else
        {
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = SDL_CreateWindow(Title, width, height, Flags);
            display = handle is not null
                ? new SoftwareDisplay(handle)
                : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(handle, WindowSize.SmallestSide, WindowSize.SmallestSide);
        SetIcon(icon.Result);
        WarmUp = new WarmUp(display);
    }

    public WarmUp WarmUp { get; }

    /// <summary>Whether the picture on the screen is of a loading screen.</summary>
    public bool ShowsLoading { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(handle))
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pixels that show the game's screen; bars fill the rest.</summary>
    private SKRect Viewport => SKRectI.Round(SKRect.Create(Pixels).AspectFit(new SKSize(Screen.Width, Screen.Height)));

    /// <summary>On Windows the game has no console, so a line on standard error would go unread.</summary>
    public static void ShowIfNoConsole(string message)
    {
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public void FitScreen() => Screen.FitTo(Pixels.Width, Pixels.Height);

    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var (pixel, view) = (windowPoint * SDL_GetWindowPixelDensity(handle), Viewport);
        return new Vector2((pixel.X - view.Left) / view.Width, (view.Bottom - pixel.Y) / view.Height) * Screen.Size;
    }

    /// <summary>Draws a picture and sends it to the screen, where it may arrive only with the next.</summary>
    /// <param name="run">What to draw.</param>
    /// <param name="logic">The time that this frame has already spent on the game's rules.</param>
    /// <returns>Whether a picture reached the screen.</returns>
    public bool Draw(Run run, TimeSpan logic = default)
    {
        if (display.Begin(Pixels) is not { } canvas)
            return false;

        // A stall while a loading screen is still on show is better than a level that appears piece by piece.
        var (isLoading, isShown) = (States.IsLoadingScreenUp, false);
        if (isLoading || drewLoading)
            run.PrepareArt(Viewport);
        if (isLoading && drewLoading)
        {
            // Its scribbles must not land on the picture that is still to be shown.
            isShown = Finish();
            WarmUp.Advance(canvas, Viewport);
        }

        if (!isLoading && drewLoading)
            NativeHeap.Trim();

        canvas.Clear(BarColor);
        // A frame that has been slow to work out, as when a panel has just been built, waits the less for new art.
        run.Draw(canvas, Viewport, ArtPatience > logic ? ArtPatience - logic : TimeSpan.Zero);
        isShown |= Finish();
        drewLoading = isLoading;
        if (display.Present())
            return isShown;

        ShowsLoading = isLoading;
        return true;
    }

    /// <summary>Puts the last picture drawn on the screen now, rather than with the next.</summary>
    /// <returns>Whether there was one still to show.</returns>
    public bool Finish()
    {
        if (!display.Finish())
            return false;

        ShowsLoading = drewLoading;
        return true;
    }

    public void Dispose()
    {
        display.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static WindowSize SizeForDesktop()
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? MathF.Min(desktop.h * ShareOfDesktopHeight, desktop.w * Screen.ReferenceHeight / Screen.Width)
            : Screen.ReferenceHeight / 2;
        return new WindowSize((int)(height * Screen.Width / Screen.ReferenceHeight), (int)height);
    }

    private static SKBitmap PaintIcon()
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas, SKRect.Create(IconSize, IconSize), new Vector2(IconSize));
        if (Texture.Load(IconPath) is { } picture)
            painter.DrawTexture(picture, new Rect(0, 0, IconSize, IconSize), Color.White);
        painter.End();
        return bitmap;
    }

    private void SetIcon(SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
        bitmap.Dispose();
    }
}

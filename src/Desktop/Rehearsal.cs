using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>
/// A second, short-lived copy of the game that draws every way of drawing once in a hidden window, and quits. The graphics driver
/// compiles a program for each and keeps them on disk, so that the game itself later finds them there rather than compiling one
/// while a panel opens. Done in a process of its own, the compiling costs the game neither time nor memory.
/// </summary>
internal sealed unsafe class Rehearsal : IDisposable
{
    public const string Option = "--rehearse";

    private const int StrokesAFlush = 200;

    // The strokes' area and a margin are all the hidden window shows; all else falls off it.
    private const int StageMargin = 16;

    private readonly Process process;

    private Rehearsal(Process process) => this.process = process;

    public bool IsOver => process.HasExited;

    /// <summary>Starts a copy of the game that rehearses for a viewport of the given size.</summary>
    /// <returns>Null if it could not be started; the game then compiles as it goes.</returns>
    public static Rehearsal? Start(SKSizeI viewport)
    {
        // Run with the .NET host, the game is its first argument.
        var self = Environment.ProcessPath;
        var isHosted = Path.GetFileNameWithoutExtension(self) == "dotnet";
        var start = new ProcessStartInfo(self ?? "") { RedirectStandardOutput = true, RedirectStandardInput = true };
        if (isHosted)
            start.ArgumentList.Add(typeof(Rehearsal).Assembly.Location);
        start.ArgumentList.Add(Option);
        start.ArgumentList.Add($"{viewport.Width}x{viewport.Height}");
        try
        {
            return self is null ? null : new Rehearsal(Process.Start(start)!);
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had just quit.
        }

        process.Dispose();
    }

    /// <summary>What the copy does: draws, and quits. It has no sound and no saves, and shows nothing.</summary>
    /// <returns>The exit code; a failure here is no failure of the game's.</returns>
    public static int Perform(string viewport)
    {
        // The game closes its end of standard input when it quits, and the copy then stops too.
        Task.Run(() =>
        {
            Console.In.ReadToEnd();
            Environment.Exit(0);
        });

        Console.SetOut(TextWriter.Null);
        if (WindowSize.Read(viewport) is not var (width, height))
            return 1;

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return 1;

        try
        {
            return Perform(width, height) ? 0 : 1;
        }
        finally
        {
            SDL_Quit();
        }
    }

    private static bool Perform(int width, int height)
    {
        Screen.FitTo(width, height);
        var viewport = SKRect.Create(width, height);
        var (across, down) = (width / Screen.Width, height / Screen.Height);
        var area = WaysOfDrawing.Area;

        // Shifted by whole pixels, the strokes' area sits at the hidden window's corner.
        var corner = new SKPoint(MathF.Floor(area.X * across), MathF.Floor(viewport.Bottom - area.Max.Y * down));
        var staged = viewport;
        staged.Offset(StageMargin - corner.X, StageMargin - corner.Y);
        var stage = new SKSizeI(
            (int)MathF.Ceiling(area.Width * across) + 2 * StageMargin, (int)MathF.Ceiling(area.Height * down) + 2 * StageMargin);

        // A window made like the game's is drawn with the same kind of pixels, and only then are the programs the same.
        OpenGlDisplay.Prepare();
        var window = SDL_CreateWindow("", stage.Width, stage.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        try
        {
            var glFinish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
            using var functions = context is null ? null : OpenGlDisplay.Functions();
            using var skia = functions is null ? null : GRContext.CreateGl(functions);
            int pixelsAcross, pixelsDown;
            SDL_GetWindowSizeInPixels(window, &pixelsAcross, &pixelsDown);
            using var surface = skia is null ? null : OpenGlDisplay.WindowSurface(skia, new SKSizeI(pixelsAcross, pixelsDown));
            if (surface is null || glFinish is null)
                return false;

            var painter = new Painter();
            foreach (var strokes in new WaysOfDrawing(painter, Screen.Width / width).All.Chunk(StrokesAFlush))
            {
                painter.Begin(surface.Canvas, staged);
                Array.ForEach(strokes, stroke => stroke());
                painter.End();
                skia!.Flush();
                glFinish();
            }

            return true;
        }
        finally
        {
            if (context is not null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
        }
    }
}

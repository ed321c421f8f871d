using System.Globalization;
using SkiaSharp;

namespace Graveshift.Engine;

/// <summary>One life of the game, from start to quit. A process holds one at a time; the host steps and draws it.</summary>
public sealed class Run : IDisposable
{
    private static Run? current;

    private readonly Painter painter = new();

    public Run(RunOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Another run has not ended yet.");

        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        StaticState.Reset(typeof(Run).Assembly);
        current = this;
        Options = options;
        Log.Sink = options.Log;
        Rng.Seed(options.Seed);
        Clock.Start(options.Clock);
        Content.Folder = options.ContentFolder;

        using var scope = MainThread.Enter();
        if (options.Game is not null)
        {
            StaticState.Reset(options.Game);
            Templates.RegisterAll(options.Game);
        }

        if (options.FirstScene is not null)
            Stage.Load(options.FirstScene);
    }

    public static Run Current => current ?? throw new InvalidOperationException("No run has started.");

    public static bool HasStarted => current is not null;

    public RunOptions Options { get; }
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsFocused { get; private set; } = true;
    public bool WantsToQuit { get; internal set; }

    /// <summary>Why the run cannot go on, in one line for the player; null while all is well.</summary>
    public string? Failure { get; internal set; }

    /// <summary>The run's instance of an outside service, or of an engine part that lives as long as the run.</summary>
    public static T Service<T>() where T : class => Current.Options.Services.Get<T>();

    /// <summary>Plays one frame. The order here is the one that all game code relies on.</summary>
    public void Step()
    {
        if (Failure is not null)
            return;

        using var scope = MainThread.Enter();
        Clock.BeginFrame();
        Input.DeliverFrame();
        MainThread.Drain();
        Callbacks.RunFirstFrames();
        while (Clock.TakeFixedStep())
        {
            Callbacks.Run(Callback.FixedStep);
            Routine.ResumeAll(FramePhase.FixedStep);
        }

        UiInput.Process();
        Physics.DeliverTap();
        Callbacks.Run(Callback.Frame);
        Routine.ResumeAll(FramePhase.Frame);
        Tween.AdvanceAll(Clock.FrameTime);
        Callbacks.RunFirstFrames();
        Callbacks.Run(Callback.LateFrame);
        Stage.EndFrame();
        Layouts.RebuildInvalid();
    }

    /// <summary>Draws the screen into the given pixels, or into the whole canvas.</summary>
    /// <param name="patience">See <see cref="Painter.Patience"/>. Without it the same frame always gives the same picture.</param>
    public void Draw(SKCanvas canvas, SKRect? viewport = null, TimeSpan? patience = null)
    {
        var pixels = viewport ?? canvas.DeviceClipBounds;
        ArtLibrary.Shared.Budget.BeginFrame(pixels.Width * pixels.Height);
        painter.Patience = patience;
        painter.Begin(canvas, pixels);
        WorldView.Draw(painter);
        Canvas.DrawAll(painter);
        painter.End();
    }

    /// <summary>Makes all the art that drawing into these pixels would need, on as many threads as there are.</summary>
    public void PrepareArt(SKRect viewport)
    {
        using var nowhere = new SKNoDrawCanvas((int)viewport.Right, (int)viewport.Bottom);

        // It takes rounds: a rig is cut before its layers are known, and a layer is read before its size is.
        do
        {
            Draw(nowhere, viewport, TimeSpan.Zero);
            Task.WaitAll(painter.Missed);
        }
        while (painter.Missed.Count > 0);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || Failure is not null)
            return;

        IsPaused = paused;
        Announce(paused ? Callback.Paused : Callback.Resumed);
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused || Failure is not null)
            return;

        IsFocused = focused;
        Announce(focused ? Callback.Focused : Callback.Unfocused);
    }

    /// <summary>Ends the run as a player does: a pause is reported, so that the game saves, and the writes are waited for.</summary>
    public void Quit()
    {
        SetPaused(true);
        if (Failure is null)
            Announce(Callback.Quit);
        Dispose();
    }

    /// <summary>Ends the run without telling the game, as a phone ends an app. Writes already asked for are finished.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Options.Services.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    private static void Announce(Callback callback)
    {
        using var scope = MainThread.Enter();
        Callbacks.Announce(callback);
    }
}

/*
 * Drives the game until the window closes, a quit signal comes, or the run fails or asks to stop.
 * Each turn passes waiting events to the run, steps it to catch up with the clock, draws unless
 * minimised, and then waits for nextFrame. That field is the time at which the next step is due,
 * and both the stepping and the wait go by it.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Graveshift.Desktop;

/// <summary>Steps and draws a run in the window, and behaves towards it as a phone would.</summary>
internal sealed unsafe class GameLoop(Run run, Window window, SystemClock clock)
{
    // The rules count frames, so they come at this rate whatever the monitor's.
    private const double FrameSeconds = 1 / 60.0;
    private const int MostStepsPerPicture = 4;

    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Finger finger = new(run.Input, window);
    private volatile bool closing;
    private double nextFrame;

    /// <summary>Runs after each picture has gone to the screen.</summary>
    public Action? Shown { get; init; }

    public void RunToEnd()
    {
        // Cancelling the signal's default action keeps the process alive, so that the loop ends by
        // itself and the finally block runs. The handlers run on another thread, hence the
        // volatile flag.
        var signals = Array.ConvertAll(QuitSignals, signal =>
            PosixSignalRegistration.Create(signal, context => context.Cancel = closing = true));
        try
        {
            // The title comes first: sound and the design data take a while, and can start behind it.
            window.FitScreen();
            Show();
            if (window.Finish())
                Shown?.Invoke();

            // Leaving the try block disposes the speaker before the finally block quits the run,
            // so the mixer is no longer being rendered by then.
            using var speaker = new Speaker(Run.Service<Mixer>());
            nextFrame = clock.Seconds;
            while (!closing && !run.WantsToQuit && run.Failure is null)
                Turn(speaker);
        }
        finally
        {
            run.Quit();
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    private void Turn(Speaker speaker)
    {
        window.FitScreen();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);

        var logic = Stopwatch.StartNew();
        StepDueFrames();
        window.TakesText = InputField.Focused is not null;
        speaker.IsMuted = window.IsMinimised;
        if (!window.IsMinimised)
            Show(logic.Elapsed);

        SDL_DelayNS((ulong)(Math.Max(0, nextFrame - clock.Seconds) * 1e9));
    }

    private void Show(TimeSpan logic = default)
    {
        if (window.Draw(run, logic))
            Shown?.Invoke();
    }

    private void StepDueFrames()
    {
        // At least one step is taken, and another only if the clock is a whole frame or more past
        // nextFrame. With nextFrame at 10.000 and the clock at 10.040, two steps bring it to
        // 10.033, and 10.040 is below 10.050, so it returns.
        for (var steps = 0; steps < MostStepsPerPicture; steps++)
        {
            PassSleep();
            run.Step();
            nextFrame += FrameSeconds;
            if (clock.Seconds < nextFrame + FrameSeconds)
                return;
        }

        // Still behind after the last step allowed, the game drops the backlog and runs slow,
        // rather than stepping ever more between pictures.
        nextFrame = clock.Seconds;
    }

    private void PassSleep()
    {
        if (!clock.HasSlept)
            return;

        // The pause must begin before the clock jumps over the sleep and end after it, so that the
        // gap falls within the pause. nextFrame moves along too, or the sleep would count as
        // frames to catch up.
        run.SetPaused(true);
        clock.CatchUp();
        run.SetPaused(false);
        nextFrame = clock.Seconds;
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                finger.Press(new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                finger.Release(new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                finger.Move(new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                run.Input.Scroll(e.wheel.y);
                break;
            // A held Escape cancels once, whereas a held Backspace goes on erasing.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                run.Input.Stroke(Key.Cancel);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                run.Input.Erase();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                run.Input.Type(e.text.GetText() ?? "");
                break;
        }
    }
}

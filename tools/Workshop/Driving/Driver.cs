using System.Runtime.CompilerServices;

namespace Graveshift.Workshop;

/// <summary>Plays the real game without a window, on a stepped clock, with nothing but what a player has: taps, drags and time.</summary>
public sealed partial class Driver : IDisposable
{
    private const double LongestBootSeconds = 60;

    private readonly DriverOptions options;
    private readonly TemporaryFolder? temporary;
    private readonly List<string> errors = [];
    private int starts;

    /// <summary>Starts the game; it is still before its first frame.</summary>
    public Driver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        DataFolder = options.DataFolder ?? (temporary = new TemporaryFolder()).Path;
        Directory.CreateDirectory(DataFolder);
        Time = new ManualClock(options.Now);
        FramesPerSecond = options.FramesPerSecond;
        ScreenHeight = options.ScreenHeight;
        Run = Start();
    }

    public Run Run { get; private set; }
    public ManualClock Time { get; }
    public string DataFolder { get; }
    public int FramesPerSecond { get; set; }

    /// <summary>The height of the screen, in units of the 1080 that it is wide, from the next start on.</summary>
    public float ScreenHeight { get; set; }

    /// <summary>The errors and exceptions logged so far, over all restarts, each with its stack trace.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (errors)
                return [.. errors];
        }
    }

    /// <summary>A level or a city is built and no loading screen hides it.</summary>
    public static bool IsInPlay =>
        States.isInited()
        && States.current is (MainState or SiegeState) and { IsFullyLoaded: true }
        && Stage.Find<LoadingScreenBase>() is null;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(1.0 / FramesPerSecond);
            Run.Step();
            options.AfterStep?.Invoke(Run);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = Time.Seconds + seconds; !condition(); Step())
        {
            if (Time.Seconds >= end || Run.Failure is not null)
                return false;
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s for {what}. {Run.Failure ?? Errors.FirstOrDefault()}");
    }

    /// <summary>Waits through the title or a level switch until the game can be played.</summary>
    public Driver Boot()
    {
        WaitUntil(() => IsInPlay, LongestBootSeconds);
        return this;
    }

    /// <summary>Quits as a player does, stays away and starts again, up to the point where the game can be played.</summary>
    public void Away(double hours)
    {
        Run.Quit();
        Restart(hours);
        Boot();
    }

    /// <summary>Starts again, before the first frame. A run that has not quit is ended without a chance to save.</summary>
    public void Restart(double hoursLater = 0)
    {
        Run.Dispose();
        Time.Advance(Math.Max(0, hoursLater) * 3600);
        Time.Now += TimeSpan.FromHours(Math.Min(0, hoursLater));
        Run = Start();
    }

    /// <summary>The machine sleeps with the game open.</summary>
    public void Sleep(double hours)
    {
        Run.SetPaused(true);
        Time.Advance(hours * 3600);
        Run.SetPaused(false);
        Step();
    }

    public void Dispose()
    {
        try
        {
            Run.Quit();
        }
        finally
        {
            temporary?.Dispose();
        }
    }

    private Run Start()
    {
        var run = GameRun.Start(
            new RunOptions
            {
                Clock = Time,
                DataFolder = DataFolder,
                ContentFolder = options.ContentFolder,
                Seed = options.Seed + starts++,
                Host = new HeadlessHost { Language = options.Language },
                Log = Record,
            },
            options.Services);
        Screen.FitTo(Screen.Width, ScreenHeight);
        return run;
    }

    private void Record(string message, string stackTrace, LogType type)
    {
        options.Log?.Invoke(message, type);
        if (type is LogType.Log or LogType.Warning)
            return;

        var frames = stackTrace.Split('\n').Where(line => line.Contains(" at Graveshift.") && !line.Contains("Engine.Log."));
        lock (errors)
            errors.Add(string.Join('\n', frames.Take(5).Prepend(message)));
    }
}

namespace Graveshift.Engine.Timing;

/// <summary>The time of the run.</summary>
[ResetEachRun]
public static class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall the game goes on from where it was instead of leaping.
    private const float LongestFrame = 1 / 3f;

    private static IClock? source;
    private static double start;
    private static double lastFrameStart;
    private static double fixedTime;

    /// <summary>Seconds since the run started. Live, and readable from any thread.</summary>
    public static double RealTime => Source.Seconds - start;

    /// <summary>The sum of all frame times so far.</summary>
    public static double GameTime { get; private set; }

    /// <summary>The length of this frame, scaled by <see cref="TimeScale"/>.</summary>
    public static float FrameTime { get; private set; }

    public static float RealFrameTime { get; private set; }
    public static float TimeScale { get; set; } = 1;
    public static int FrameCount { get; private set; }
    public static DateTimeOffset LocalNow => Source.Now;
    public static DateTimeOffset UtcNow => Source.Now.ToUniversalTime();

    private static IClock Source => source ?? throw new InvalidOperationException("No run has started.");

    /// <summary>True in one frame out of so many, for work that need not be done in each.</summary>
    public static bool IsFrameOf(int period) => FrameCount % period == 0;

    internal static void Start(IClock clock)
    {
        source = clock;
        start = clock.Seconds;
    }

    internal static void BeginFrame()
    {
        var now = RealTime;
        RealFrameTime = (float)(now - lastFrameStart);
        lastFrameStart = now;
        FrameTime = MathF.Min(RealFrameTime, LongestFrame) * TimeScale;
        GameTime += FrameTime;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > GameTime)
            return false;

        fixedTime += FixedStep;
        return true;
    }
}

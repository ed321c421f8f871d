namespace Graveshift.Workshop;

/// <summary>How a <see cref="Driver"/> starts the game.</summary>
public sealed record DriverOptions
{
    public static DateTimeOffset DefaultNow { get; } = new(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Null plays in a temporary folder, from a new profile.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = DefaultNow;
    public Language Language { get; init; } = Language.English;
    public int FramesPerSecond { get; init; } = 60;
    public float ScreenHeight { get; init; } = Screen.ReferenceHeight;
    public string ContentFolder { get; init; } = Content.FindFolder();

    /// <summary>Replaces services, at every start.</summary>
    public Action<ServiceSet>? Services { get; init; }

    /// <summary>Runs after every frame.</summary>
    public Action<Run>? AfterStep { get; init; }

    /// <summary>Hears every log message.</summary>
    public Action<string, LogType>? Log { get; init; }
}

using System.Reflection;

namespace Graveshift.Engine;

/// <summary>Everything that a run takes from the world outside. The same options and input give the same run.</summary>
public sealed record RunOptions
{
    public required IClock Clock { get; init; }
    public required string DataFolder { get; init; }
    public int Seed { get; init; }
    public IHost Host { get; init; } = new HeadlessHost();
    public ServiceSet Services { get; init; } = new();
    public string ContentFolder { get; init; } = Content.FindFolder();

    /// <summary>The assembly that holds the templates and scenes, and whose statics start afresh.</summary>
    public Assembly? Game { get; init; }

    public string? FirstScene { get; init; }

    /// <summary>Hears every message, with its stack trace and type, on the thread that logs it.</summary>
    public Action<string, string, LogType>? Log { get; init; }
}

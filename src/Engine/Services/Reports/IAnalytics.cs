namespace Graveshift.Engine.Services;

/// <summary>Receives named events about how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>Answers, on any thread, with null when the service can work and otherwise with what it lacks.</summary>
    void CheckDependencies(Action<string?> done);

    void LogEvent(string name, EventParameters parameters);
}

namespace Graveshift.Engine.Services;

/// <summary>Writes analytics events to a file in the data folder.</summary>
public sealed class LocalAnalytics(BoundedLogFile file) : IAnalytics
{
    public void CheckDependencies(Action<string?> done) => done(null);

    public void LogEvent(string name, EventParameters parameters) => file.Record(name, parameters);
}

namespace Graveshift.Engine.Services;

/// <summary>Writes problems and the player's issue reports to two files in the data folder.</summary>
public sealed class LocalRemoteLog(BoundedLogFile problems, BoundedLogFile issues) : IRemoteLog
{
    // Ready from the start, so there is nothing to announce.
    public event Action? Ready { add { } remove { } }

    public bool IsReady => true;

    public string DeviceLink => "local";

    public void Send(RemoteLogLevel level, string tag, string message) => problems.Record(level.ToString(), new { tag, message });

    public void SendIssue(string title, string text) => issues.Record("issue", new { title, text });
}

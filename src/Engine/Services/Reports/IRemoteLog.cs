namespace Graveshift.Engine.Services;

/// <summary>Collects problems from players' devices, and the issues that players report.</summary>
public interface IRemoteLog
{
    event Action? Ready;

    bool IsReady { get; }

    /// <summary>A text that contains the device's identifier.</summary>
    string DeviceLink { get; }

    void Send(RemoteLogLevel level, string tag, string message);

    void SendIssue(string title, string text);
}

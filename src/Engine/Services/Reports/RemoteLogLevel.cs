namespace Graveshift.Engine.Services;

/// <summary>The severities that the remote log knows.</summary>
public enum RemoteLogLevel
{
    Debug,
    Warning,
    Error,
}

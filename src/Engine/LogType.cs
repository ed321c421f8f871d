namespace Graveshift.Engine;

/// <summary>The kinds of log message.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

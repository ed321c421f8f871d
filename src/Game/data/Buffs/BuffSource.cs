namespace Graveshift.Data;

/// <summary>Where a buff comes from.</summary>
public enum BuffSource
{
    Unknown,
    Card,
    Checkpoint,
    AdWatchedMainButton,
}

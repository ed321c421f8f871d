namespace Graveshift.LiveOps;

/// <summary>Where a launch stands in time.</summary>
public enum EventState
{
    Ended,
    InProcess,
    InFuture,
}

namespace Graveshift.Foundation;

/// <summary>Where a task stands. Only <see cref="Pending"/> can be left.</summary>
public enum LumoTaskStatus
{
    Pending,
    Rejected,
    Resolved,
}

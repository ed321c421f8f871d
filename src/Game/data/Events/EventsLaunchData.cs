namespace Graveshift.Data;

/// <summary>One run of a timed event.</summary>
public sealed class EventsLaunchData : BaseLaunchData;

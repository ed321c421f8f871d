namespace Graveshift.Data;

/// <summary>One run of a race.</summary>
public sealed class RacingEventsLaunchData : BaseLaunchData;

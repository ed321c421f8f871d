namespace Graveshift.LiveOps;

/// <summary>Which race the start panel last announced, and when it was closed.</summary>
public sealed class RacingEventShowData
{
    public int racingEventNumId;
    public DateTimeOffset showTime;
}

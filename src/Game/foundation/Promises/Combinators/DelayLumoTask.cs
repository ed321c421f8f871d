namespace Graveshift.Foundation;

/// <summary>Resolves at the first frame at or after its end time on the device's clock.</summary>
internal sealed class DelayLumoTask(TimeSpan time, CancellationToken token) : WaitWhileLumoTask(IsBefore(Clock.LocalNow + time), token)
{
    private static Func<bool> IsBefore(DateTimeOffset endTime) => () => Clock.LocalNow < endTime;
}

namespace Graveshift.Data;

/// <summary>One run of an event in a calendar. It starts at the same wall-clock time in every time zone.</summary>
public abstract class BaseLaunchData
{
    public int eventNumId;
    public string eventSettingsId;
    public DateTimeOffset launchTime;
    public int durationHours;
    public int durationMinutes;

    public DateTimeOffset GetLaunchTimeShiftedToLocal() => launchTime.AddSeconds(-TimeManager.timeZoneShiftSec);

    public TimeSpan GetStartLeftTime(DateTimeOffset now) => GetLaunchTimeShiftedToLocal() - now;

    public TimeSpan GetFinishLeftTime(DateTimeOffset now) => GetStartLeftTime(now) + new TimeSpan(durationHours, durationMinutes, 0);

    public bool IsFinished(DateTimeOffset now) => GetFinishLeftTime(now) <= TimeSpan.Zero;

    public override string ToString() => $"eventNumId={eventNumId} eventSettingsId={eventSettingsId}";
}

namespace Graveshift.Workshop;

/// <summary>Writes when events and races run. A launch's number follows from its week, so adding years changes none.</summary>
public static class Calendars
{
    public const int LastYear = 2045;

    /// <summary>Times are the player's own wall clock.</summary>
    private static readonly DateTimeOffset FirstMonday = new(2025, 12, 29, 0, 0, 0, TimeSpan.Zero);

    private static readonly EventDesign[] MondayEvents = [EventDesign.MondayGold, EventDesign.MondaySilver];
    private static readonly EventDesign[] LongEvents = [EventDesign.Egypt, EventDesign.Suburban, EventDesign.Wasteland];

    // A week into the next year, so that there is a next launch to the very last day.
    private static IEnumerable<int> Weeks =>
        Enumerable.Range(0, (new DateTimeOffset(LastYear + 1, 1, 15, 0, 0, 0, TimeSpan.Zero) - FirstMonday).Days / 7);

    [WritesContent]
    private static void Write(ContentSet content)
    {
        foreach (var week in Weeks)
        {
            content.Table("EventsLaunches",
                Launch<EventsLaunchData>(2 * week + 1, MondayEvents[week % MondayEvents.Length].Id, week, day: 0, hours: 40),
                Launch<EventsLaunchData>(2 * week + 2, LongEvents[week % LongEvents.Length].Id, week, day: 2, hours: 112));
            content.Table("RacingEventsLaunches", Launch<RacingEventsLaunchData>(week + 1, RaceTables.Id, week, day: 1, hours: 136));
            content.Table("RacingEventsLaunches_1", Launch<RacingEventsLaunchData>(week + 1, RaceTables.Id, week, day: 0, hours: 136));
        }
    }

    /// <summary>Every launch starts at six in the morning, and ends at ten in the evening.</summary>
    private static TLaunch Launch<TLaunch>(int number, string settingsId, int week, int day, int hours)
        where TLaunch : BaseLaunchData, new() => new()
        {
            eventNumId = number,
            eventSettingsId = settingsId,
            launchTime = FirstMonday.AddDays(7 * week + day).AddHours(6),
            durationHours = hours,
        };
}

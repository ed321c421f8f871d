/*
 * Feeds the race launches to the shared scan, brings the race controller up to date before
 * listeners hear of a new available race, and logs the result of every scan.
 */
namespace Graveshift.LiveOps;

/// <summary>The calendar of races.</summary>
public sealed class RacingEventsTimeTable(GDManager gdManager, DB db) : BaseTimeTable<RacingEventsLaunchData>("Cant find racing events!!!!")
{
    /// <summary>
    /// With no coming race the left side is null, so the comparison gives false.
    /// </summary>
    public bool IsEventAvailableSoon =>
        nearestEvent?.GetStartLeftTime(TimeManager.GetCurrentUTCTime()).TotalMinutes
        < db.dataHolder.mainGDData.minutesToShowRacingEventStartingSoon;

    protected override List<RacingEventsLaunchData> Launches => db.racingEventsLaunches;

    protected override void BeforeAnnouncingChange() => gdManager.racingEventsController.UpdateEventStateIfNeed();

    protected override void AfterScan() => Log.Info($"RacingEventsTimeTable availableEvent={availableEvent} nearestEvent={nearestEvent}");
}

namespace Graveshift.LiveOps;

/// <summary>The calendar of timed events. An event whose level the player has finished is not offered again.</summary>
public sealed class EventsTimeTable(GDManager gdManager, DB db) : BaseTimeTable<EventsLaunchData>("Cant find events!!!!")
{
    protected override List<EventsLaunchData> Launches => db.eventsLaunches;

    protected override bool IsOffered(EventsLaunchData launch) => launch.eventNumId != gdManager.userDataController.lastCompletedEventNumId;
}

/*
 * Lists the event launches and rewrites the times of the one picked, so that it starts, runs or
 * ends as a tester needs. A click on a row goes to Select, and the three time buttons go through
 * Reschedule, which changes the launch object, forces the timetable to update and redraws the
 * rows.
 */
namespace Graveshift.Ui;

/// <summary>Developers' cheats that move an event's launch, in memory only.</summary>
public sealed partial class EventsCheatsSubpanel : Component
{
    private const int LeadSeconds = 5;

    private readonly GUIList<EventsLaunchData> eventItems = new();

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private SceneObject rowTemplate;
    private SceneObject rowsParent;
    /// <summary>
    /// Null until a row is clicked, and Reschedule does nothing until then.
    /// </summary>
    private EventsLaunchData? selectedEvent;

    private IEnumerable<EventDebugInfoGUIItem> Rows => eventItems.items.Cast<EventDebugInfoGUIItem>();

    public void OnSelectedEventToStartButtonClick() => Reschedule(hoursAgo: 0, durationMinutes: null);

    /// <summary>
    /// Started an hour ago less 5 seconds and lasting 120 minutes, the event has about an hour
    /// left.
    /// </summary>
    public void OnSelectedEventToContimueButtonClick() => Reschedule(hoursAgo: 1, durationMinutes: 120);

    /// <summary>
    /// A launch 60 minutes ago plus the 5 second lead, with a length of 60 minutes, ends 5 seconds
    /// from now.
    /// </summary>
    public void OnSelectedEventToStopIn5SecButtonClick() => Reschedule(hoursAgo: 1, durationMinutes: 60);

    public void OnClearEventProgressButtonClick()
    {
        gdManager.userDataController.eventGame = null;
        gdManager.userDataController.lastEventRewardsState = null;
        GameController.ClearEventMapData();
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        eventItems.Initialize(rowTemplate, rowsParent, db.eventsLaunches);
        foreach (var row in Rows)
            row.SetClickCallback(clicked => Select(clicked.dataItem));
    }

    private void Select(EventsLaunchData launch)
    {
        selectedEvent = launch;
        // Passes over all rows, so the mark on the row chosen earlier is cleared too.
        foreach (var row in Rows)
            row.SetSelected(row.dataItem.eventNumId == launch.eventNumId);
    }

    private void Reschedule(int hoursAgo, int? durationMinutes)
    {
        if (selectedEvent == null)
            return;

        selectedEvent.launchTime =
            TimeManager.GetCurrentUTCTime().AddHours(-hoursAgo).AddSeconds(TimeManager.timeZoneShiftSec + LeadSeconds);
        // Null keeps the event's own length, as the start button wants.
        selectedEvent.durationMinutes = durationMinutes ?? selectedEvent.durationMinutes;
        gdManager.eventsController.timeTable.UpdateBaseEventLaunchStateForced();
        foreach (var row in Rows)
            row.SetupItem(row.dataItem);
    }
}

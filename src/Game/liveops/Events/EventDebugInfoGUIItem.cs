/*
 * Shows one launch as a line of ids, local start and duration, on a plate coloured by time. The
 * owner of the list registers a callback, and a click hands it the row itself; selection only
 * turns the text bold.
 */
namespace Graveshift.LiveOps;

/// <summary>A launch in the debug panel's list of events.</summary>
public sealed partial class EventDebugInfoGUIItem : ListableGUIItem<EventsLaunchData>
{
    private static readonly Color EndedColor = new(0.5f, 0.5f, 0.5f);
    private static readonly Color FutureColor = new(0.5f, 0.5f, 1);

    private Label text;
    private Image back;
    private Action<EventDebugInfoGUIItem>? clickCallback;

    public override void SetupItem(EventsLaunchData dataItem)
    {
        base.SetupItem(dataItem);
        var now = TimeManager.GetCurrentUTCTime();
        text.Text =
            $"[{dataItem.eventNumId}] {dataItem.eventSettingsId} {dataItem.GetLaunchTimeShiftedToLocal()} {dataItem.durationMinutes}";
        // Grey is over, blue is still to start and white is running; exactly zero time left, or
        // zero until the start, still counts as running.
        back.Color = dataItem.GetFinishLeftTime(now) < TimeSpan.Zero ? EndedColor
            : dataItem.GetStartLeftTime(now) > TimeSpan.Zero ? FutureColor
            : Color.White;
    }

    public void SetClickCallback(Action<EventDebugInfoGUIItem> callback) => clickCallback = callback;

    public void SetSelected(bool selected) => text.Bold = selected;

    public void OnButtonClick() => Utils.SafeCall(clickCallback, this);
}

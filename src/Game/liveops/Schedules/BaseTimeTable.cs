namespace Graveshift.LiveOps;

/// <summary>Tells which launch of a calendar runs now and which comes next, and wakes itself when that is due to change.</summary>
public abstract class BaseTimeTable<TLaunch>(string nothingLeftComplaint)
    where TLaunch : BaseLaunchData
{
    private const float BoundaryMargin = 0.1f;
    private const float IdleSeconds = 1000;

    private ActionHolder? wakeUp;

    public event Action<TLaunch?>? onAvailableEventChanged;

    public TLaunch? availableEvent { get; private set; }

    public TLaunch? nearestEvent { get; private set; }

    public bool IsEventAvailable => availableEvent is not null;

    /// <summary>In the order of their starts.</summary>
    protected abstract List<TLaunch> Launches { get; }

    public TLaunch? FindLaunch(int eventNumId) => Launches.Find(launch => launch.eventNumId == eventNumId);

    /// <summary>Of overlapping launches the later one is the available one.</summary>
    public void GetBaseEvents(DateTimeOffset now, out TLaunch? available, out TLaunch? nearest)
    {
        available = nearest = null;
        foreach (var launch in Launches)
        {
            if (launch.GetLaunchTimeShiftedToLocal() >= now)
            {
                nearest = launch;
                return;
            }

            if (!launch.IsFinished(now) && IsOffered(launch))
                available = launch;
        }
    }

    public void UpdateBaseEventLaunchState()
    {
        var now = TimeManager.GetCurrentUTCTime();
        GetBaseEvents(now, out var available, out var nearest);
        var changed = available != availableEvent || nearest != nearestEvent;
        nearestEvent = nearest;
        if (available != availableEvent)
        {
            availableEvent = available;
            BeforeAnnouncingChange();
            Utils.SafeCall(onAvailableEventChanged, available);
        }

        AfterScan();

        // A long delay is imprecise: the call can come just before the boundary, find nothing changed and must be set again.
        if (changed || wakeUp is null)
            Arm(available?.GetFinishLeftTime(now) ?? nearest?.GetStartLeftTime(now));
    }

    public void UpdateBaseEventLaunchStateForced()
    {
        availableEvent = nearestEvent = null;
        Disarm();
        UpdateBaseEventLaunchState();
    }

    protected virtual bool IsOffered(TLaunch launch) => true;

    protected virtual void BeforeAnnouncingChange()
    {
    }

    protected virtual void AfterScan()
    {
    }

    private void Arm(TimeSpan? untilBoundary)
    {
        if (untilBoundary is null)
            Log.Error(nothingLeftComplaint);

        Disarm();
        wakeUp = TimeHelper.AddCallback(((float?)untilBoundary?.TotalSeconds ?? IdleSeconds) + BoundaryMargin, () =>
        {
            wakeUp = null;
            UpdateBaseEventLaunchState();
        });
    }

    private void Disarm()
    {
        TimeHelper.RemoveCallback(wakeUp);
        wakeUp = null;
    }
}

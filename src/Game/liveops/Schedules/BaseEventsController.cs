namespace Graveshift.LiveOps;

/// <summary>What timed events and races share: a calendar, the texts of their timers and the paying of a track's rows.</summary>
public abstract class BaseEventsController<TLaunch>(GDManager gdManager, DB db)
    where TLaunch : BaseLaunchData
{
    public abstract BaseTimeTable<TLaunch> timeTable { get; }

    protected static DateTimeOffset Now => TimeManager.GetCurrentUTCTime();

    protected static GUIManager Gui => DependencyInjector.Resolve<GUIManager>();

    protected GDManager gdManager { get; } = gdManager;

    protected DB db { get; } = db;

    protected UserDataController User => gdManager.userDataController;

    /// <summary>The launch that the player can take part in now.</summary>
    protected abstract TLaunch? RunningLaunch { get; }

    public bool TryGetCurrentEventLeftTime(out float secondsLeft) => TryGetSeconds(RunningLaunch?.GetFinishLeftTime(Now), out secondsLeft);

    public bool TryGetNearestEventLeftTimeToStart(out float timeLeftSec) =>
        TryGetSeconds(timeTable.nearestEvent?.GetStartLeftTime(Now), out timeLeftSec);

    /// <summary>Whether the launch of that number exists and has not ended.</summary>
    public bool HasTimeLeft(int eventNumId) => timeTable.FindLaunch(eventNumId)?.IsFinished(Now) == false;

    public string GetLocalizedTextForStartOrLeftEventTime(string? timeRichColor = null)
    {
        var isRunning = TryGetCurrentEventLeftTime(out var seconds);
        if (!isRunning)
            TryGetNearestEventLeftTimeToStart(out seconds);

        var time = seconds.ToShortTimeLeft();
        if (!string.IsNullOrEmpty(timeRichColor))
            time = $"<color={timeRichColor}>{time}</color>";
        return Locale.Upper(isRunning ? "event_time_left_param" : "event_time_left_to_start_param", time);
    }

    protected TLaunch? FindLaunchOrComplain(int numId)
    {
        var launch = timeTable.FindLaunch(numId);
        if (launch is null)
            Log.Error($"Cant find eventLaunch with id = {numId}");
        return launch;
    }

    /// <summary>Grants and shows rows. A failure is only logged, so that the caller still settles the claim.</summary>
    protected void PayOut(Func<IEnumerable<BaseEventRewardData>> rows, string source) => Utils.SafeCall(() =>
    {
        var rewards = db.CreateDefinedRewards(rows(), User.MainLevelNum, null);
        User.ApplyRewards(rewards, source);
        if (rewards.Count > 0)
            Gui.Show<OpenChestPanel>().SetupParameters(rewards, null);
    });

    private static bool TryGetSeconds(TimeSpan? span, out float seconds)
    {
        seconds = (float)span.GetValueOrDefault().TotalSeconds;
        return span is not null;
    }
}

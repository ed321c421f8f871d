/*
 * Decides which timed event the screens deal with, counts its keys and pays out its rewards.
 * Progress is kept in User: the game begun, the keys got and claimed, and the number of the event
 * with premium. A past result with keys goes before a started launch, and that goes before the
 * timetable's available one. ClearIfNeedEventGameData drops what is over, also when the timetable
 * changes during a normal level.
 */
namespace Graveshift.LiveOps;

/// <summary>Timed events: which one the screens deal with, the keys dug in it and the rewards that they unlock.</summary>
public sealed class EventsController : BaseEventsController<EventsLaunchData>
{
    private const int KeyIconsKept = 3;

    public readonly string DefaultEventButtonIconPath = "GUI/Icons/Events/Icon_egypt_event";

    /// <summary>
    /// Icons by path, so settings that share a path share one load. A null result is kept too, and
    /// is not tried again until the cache is emptied.
    /// </summary>
    private readonly Dictionary<string, Texture?> eventKeys = [];

    public EventsController(GDManager gdManager, DB db)
        : base(gdManager, db)
    {
        timeTable = new EventsTimeTable(gdManager, db);
        timeTable.onAvailableEventChanged += TimeTable_onAvailableEventChanged;
    }

    public event Action<int>? onEventKeysChanged;

    /// <summary>Carries the number of the event whose premium track was opened.</summary>
    public event Action<int>? onEventPremiumActiveChange;

    public override EventsTimeTable timeTable { get; }

    public GameDataController? eventGame => User.eventGame;

    public LastEventRewardsState? LastEventResult => User.lastEventRewardsState;

    public int EventKeys => User.EventKeys;

    public bool IsEventInProcess => StartedLaunch is not null;

    public bool IsEventInProcessOrAvailable => RunningLaunch is not null;

    /// <summary>The result on record belongs to an event that is over.</summary>
    public bool HasPastResult => LastEventResult is { } result && result.eventNumId != RunningLaunch?.eventNumId;

    /// <summary>
    /// With no launch running, HasPastResult compares the result's number with null, so any result
    /// on record counts as past.
    /// </summary>
    public bool IsEventRewardsAvailable => HasPastResult && EventKeys > 0;

    /// <summary>
    /// The first test keeps an unset purchase of 0 from matching the 0 that stands for no event. It
    /// also spares the lookup, with its error log, when nothing was bought.
    /// </summary>
    public bool IsEventPremiumActive =>
        User.boughtEventPremiumForEventNumId > 0 && User.boughtEventPremiumForEventNumId == GetEventNumIdToDealWith();

    protected override EventsLaunchData? RunningLaunch => StartedLaunch ?? timeTable.availableEvent;

    /// <summary>
    /// The finish is tested on each read, so a started event stops counting as soon as its time is
    /// up, even while its game is still stored.
    /// </summary>
    private EventsLaunchData? StartedLaunch => eventGame?.eventData is { } launch && !launch.IsFinished(Now) ? launch : null;

    public EventsLaunchData? GetStartedOrAvailableEventLData() => RunningLaunch;

    public int GetEventEventNumForCurrentEvent() => RunningLaunch?.eventNumId ?? 0;

    /// <summary>An event's level keeps its own settings for as long as it is played, even after its time has run out.</summary>
    public EventSettings? GetEventSettingsForCurrentEvent() => SettingsOf(User.currentGame?.eventData ?? RunningLaunch);

    public EventSettings? GetEventSettingsByNumId(int numId) => SettingsOf(FindLaunchOrComplain(numId));

    public int GetEventNumIdToDealWith() => GetEventNumIdToDealWith(out _);

    /// <summary>A past event with keys to claim, else the running event, else the next.</summary>
    public int GetEventNumIdToDealWith(out string? settingsId)
    {
        if (IsEventRewardsAvailable && LastEventResult is { } result)
        {
            // A result without a settings id gets it from the timetable, and the id stays null if
            // the launch is not found there.
            settingsId = result.eventSettingsId is { Length: > 0 } id ? id : timeTable.FindLaunch(result.eventNumId)?.eventSettingsId;
            return result.eventNumId;
        }

        var launch = RunningLaunch ?? timeTable.nearestEvent;
        if (launch is null)
            Log.Error("Cant find suitable event to deal with!");
        settingsId = launch?.eventSettingsId;
        // The number 0 stands for no event, and SetPremiumActive tests for it.
        return launch?.eventNumId ?? 0;
    }

    public EventState GetEventState(int eventNumId)
    {
        // The running launch is answered first, so a started event is in process whatever the
        // timetable says of it.
        if (RunningLaunch?.eventNumId == eventNumId)
            return EventState.InProcess;
        // A launch that the timetable does not know counts as ended. At exactly zero time left to
        // the finish it has not ended yet, and at exactly zero to the start it is already in
        // process.
        if (timeTable.FindLaunch(eventNumId) is not { } launch || launch.GetFinishLeftTime(Now) < TimeSpan.Zero)
            return EventState.Ended;
        return launch.GetStartLeftTime(Now) > TimeSpan.Zero ? EventState.InFuture : EventState.InProcess;
    }

    public Texture? GetKeyIconForEvent(int eventNumId) => GetKeyIconForEvent(GetEventSettingsByNumId(eventNumId));

    public Texture? GetKeyIconForEvent(EventSettings? settings)
    {
        if (settings is null)
            return null;
        if (eventKeys.TryGetValue(settings.eventKeyIconPath, out var icon))
            return icon;

        // The cache is emptied whole when a new icon arrives and 4 are already held, since only
        // then is the count above 3.
        if (eventKeys.Count > KeyIconsKept)
            eventKeys.Clear();
        return eventKeys[settings.eventKeyIconPath] = Texture.Load(settings.eventKeyIconPath);
    }

    /// <summary>
    /// Without a result on record the keys are dropped and nobody is told. Subscribers get the new
    /// total, not the change: 4 keys and a delta of 2 send 6.
    /// </summary>
    public void AddEventKeys(int delta)
    {
        if (LastEventResult is not { } result)
            return;

        result.gotKeys += delta;
        Utils.SafeCall(onEventKeysChanged, result.gotKeys);
    }

    public void SetPremiumActive()
    {
        // This may choose a past event with keys, and ClaimableRows then lets its premium rows
        // into the claim.
        var eventNumId = GetEventNumIdToDealWith();
        if (eventNumId == 0)
        {
            Log.Error("Could not find suitable event to make it premium!");
            return;
        }

        User.boughtEventPremiumForEventNumId = eventNumId;
        Utils.SafeCall(onEventPremiumActiveChange, eventNumId);
    }

    public void GiveEventsRewardsToUser()
    {
        if (LastEventResult is not { } result)
        {
            Log.Error("GiveEventsRewardsToUser Cant give event rewards to user, eventResults==null!");
            return;
        }

        // Paying comes before the record is changed, because ClaimableRows reads the got and
        // claimed keys from it.
        PayOut(() => ClaimableRows(result), StatManager.HCP_FROM_EVENT);
        // A past result is finished with once it is paid. A running event keeps its record and
        // only moves the claimed mark up, so the next claim starts after it.
        if (HasPastResult)
            ClearEventResults();
        else
            result.claimedKeys = result.gotKeys;

        // Gems among the rewards have saved the game with the claim still open.
        gdManager.SaveGameState();
    }

    public void ClearEventResults() => User.lastEventRewardsState = null;

    /// <summary>Drops the game of an event that is over, and its result too unless keys wait to be claimed.</summary>
    public void ClearIfNeedEventGameData()
    {
        // The end is reported before the result is cleared below, because the report carries it.
        if (eventGame?.eventData is { } launch && launch.IsFinished(Now))
        {
            StatManager.SendEventEnd(launch.eventNumId, launch.eventSettingsId, LastEventResult);
            User.eventGame = null;
        }

        if (LastEventResult is { } result && !IsWorthKeeping(result))
            ClearEventResults();
    }

    /// <summary>
    /// Keeps a result if keys wait to be claimed or its event is the one started, provided that its
    /// settings can be found. It also writes a missing settings id into the record, which
    /// ClaimableRows needs to find the rewards.
    /// </summary>
    private bool IsWorthKeeping(LastEventRewardsState result)
    {
        // With 5 got and 3 claimed, keys wait; with 5 and 5, the result stays only while its event
        // is the started one.
        var hasKeysToClaim = result.gotKeys > 0 && result.claimedKeys < result.gotKeys;
        if (!hasKeysToClaim && StartedLaunch?.eventNumId != result.eventNumId)
            return false;

        if (string.IsNullOrEmpty(result.eventSettingsId))
        {
            if (GetEventSettingsByNumId(result.eventNumId) is not { } settings)
            {
                Log.Error($"Cant find event settings by num id ={result.eventNumId} Clearing event result data!");
                return false;
            }

            result.eventSettingsId = settings.eventId;
        }

        if (db.GetEventSettingsById(result.eventSettingsId) is not null)
            return true;

        Log.Error($"Cant find event settings by id ={result.eventSettingsId} Clearing event result data!");
        return false;
    }

    private EventSettings? SettingsOf(EventsLaunchData? launch) => launch is null ? null : db.GetEventSettingsById(launch.eventSettingsId);

    private IEnumerable<EventRewardData> ClaimableRows(LastEventRewardsState result)
    {
        // The result must carry the id of an existing settings row, as First throws when none
        // matches.
        var settings = db.eventsSettings.First(row => row.eventId == result.eventSettingsId);
        var hasPremium = User.boughtEventPremiumForEventNumId == result.eventNumId;
        // Claimed keys are left out and got keys included: 2 claimed and 5 got pay the rows for 3,
        // 4 and 5 keys, and their premium rows only if premium was bought for this same event.
        return gdManager.GetEventRewardsForDatasetWithBuff(settings.rewardsDatasetId)
            .Where(row => row.eventKeys > result.claimedKeys && row.eventKeys <= result.gotKeys && (hasPremium || !row.isPremium));
    }

    // An event's own level deals with the change itself.
    private void TimeTable_onAvailableEventChanged(EventsLaunchData? launch)
    {
        // A null instance fails the pattern, so nothing is cleared while there is no game
        // controller.
        if (GameController.instance is { IsEvent: false } && GameController.mainGameState == MainGameState.NormalGame)
            Utils.SafeCall(ClearIfNeedEventGameData);
    }
}

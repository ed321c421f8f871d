/*
 * Carries a player's race from start to payout. User.lastRacingEventState holds the one race in
 * hand: UpdateEventStateIfNeed creates it while a race runs, destroyed obstacles add points to it,
 * and GiveEventsRewardsToUser pays it. When its number differs from the running launch the race is
 * over, and it blocks the next one until it is claimed or found to have nothing to pay. Schedule
 * changes and level loads refresh the cached settings, because checkpoints depend on the player's
 * level. Panels and the map button listen to the events raised here.
 */
namespace Graveshift.LiveOps;

/// <summary>Races: graves dug on main levels earn points, and each checkpoint pays on a free and two premium tracks.</summary>
public sealed class RacingEventsController : BaseEventsController<RacingEventsLaunchData>
{
    /// <summary>
    /// How long a race stays unannounced after its start panel was closed, on top of the rest of
    /// that day.
    /// </summary>
    private static readonly TimeSpan QuietAfterStartPanel = TimeSpan.FromHours(12);

    public RacingEventsController(GDManager gdManager, DB db)
        : base(gdManager, db)
    {
        timeTable = new RacingEventsTimeTable(gdManager, db);
        // The base class works with the launch type, and the table reports changes of the running
        // launch here.
        timeTable.onAvailableEventChanged += TimeTable_onAvailableEventChanged;
    }

    public event Action<int>? onEventPointsChanged;
    public event Action? onClaimedCheckpointsChanged;
    public event Action? onEventPremiumActiveChange;

    public override RacingEventsTimeTable timeTable { get; }

    /// <summary>
    /// Kept so that the settings need not be built for each destroyed obstacle. Null while no race
    /// runs.
    /// </summary>
    public ExtendedRacingEventSettings? availableEventSettings { get; private set; }

    public LastRacingEventState? LastEventState => User.lastRacingEventState;

    public bool IsEventAvailable => timeTable.IsEventAvailable;

    public bool IsEventAvailableSoon => timeTable.IsEventAvailableSoon;

    /// <summary>A race that is over waits to be settled. Until it is, no other race counts.</summary>
    public bool IsEventRewardsAvailable => LastEventState is { } state && state.racingEventNumId != RunningLaunch?.eventNumId;

    public bool IsPremium_1_Active => LastEventState is { premium_1_Activated: true };

    public bool IsPremium_2_Active => LastEventState is { premium_2_Activated: true };

    /// <summary>
    /// A player with no race state counts as having 0 points.
    /// </summary>
    public int EventPoints => LastEventState?.gotPoints ?? 0;

    protected override RacingEventsLaunchData? RunningLaunch => timeTable.availableEvent;

    public void InitSubscriptions()
    {
        // Removing first keeps a single handler however often this is called; a second one would
        // run the level-loading work twice.
        GameController.onBeforeLevelLoadedAndCreated -= OnLevelLoading;
        GameController.onBeforeLevelLoadedAndCreated += OnLevelLoading;
    }

    /// <summary>A race with the checkpoints of a level's band, or null when the tables have no such race.</summary>
    public ExtendedRacingEventSettings? GetExtendedRacingEventSettings(string? eventSettingsId, int mainLevelNum)
    {
        if (db.GetRacingEventSettings(eventSettingsId) is not { } settings)
            return null;

        var race = new ExtendedRacingEventSettings();
        race.SetSettings(settings);
        // The level chooses the checkpoints, so the same race can have other point marks after a
        // level change and a built object can go out of date.
        race.SetCheckpoints(db.GetRacingEventCheckpoints(settings.rewardsCheckpointsDatasetId, mainLevelNum));
        return race;
    }

    /// <summary>The same for the player's own level.</summary>
    public ExtendedRacingEventSettings? GetRace(string? eventSettingsId) =>
        GetExtendedRacingEventSettings(eventSettingsId, User.MainLevelNum);

    /// <summary>
    /// Finds the race that screens should show: the player's own, even if over, then the running
    /// one, then the nearest. With none of them it logs an error and returns 0.
    /// </summary>
    public int GetEventNumIdToDealWith(out string settingsId)
    {
        if (LastEventState is { } state)
        {
            settingsId = state.racingEventSettingsId ?? "";
            return state.racingEventNumId;
        }

        var launch = RunningLaunch ?? timeTable.nearestEvent;
        if (launch is null)
            Log.Error("Cant find suitable event to make it premium!");
        settingsId = launch?.eventSettingsId ?? "";
        return launch?.eventNumId ?? 0;
    }

    public RacingEventSettings? GetEventSettingsByNumId(int numId) =>
        FindLaunchOrComplain(numId) is { } launch ? db.GetRacingEventSettings(launch.eventSettingsId) : null;

    public void UpdateEventStateIfNeed()
    {
        // Clears first, since a spent race would otherwise keep its place in the state.
        ClearIfNeedEventGameData();
        if (RunningLaunch is { } launch)
            User.lastRacingEventState ??= new() { racingEventNumId = launch.eventNumId, racingEventSettingsId = launch.eventSettingsId };
    }

    public void ClearIfNeedEventGameData()
    {
        if (LastEventState is not { } state)
            return;

        var race = GetRace(state.racingEventSettingsId);
        if (race is null)
            Log.Error($"Cant find racing event settings by id ={state.racingEventSettingsId} Clearing racing event data!");
        // A race is dropped when its settings are gone, or when it is over with nothing left to
        // claim. A running race is kept even if all its reached rewards are paid.
        if (race is null || (IsEventRewardsAvailable && !race.HasRewardsToClaim(state)))
            User.lastRacingEventState = null;
    }

    public void AddEventPoints(int delta)
    {
        // Without a joined race the points are dropped and no event is raised.
        if (LastEventState is not { } state)
            return;

        // No upper limit is applied here; the caller checks it beforehand.
        state.gotPoints += delta;
        Utils.SafeCall(onEventPointsChanged, state.gotPoints);
    }

    public void SetPremiumActive(string? additionalId)
    {
        if (LastEventState is not { } state)
        {
            Log.Error("SetPremiumActive Could not find suitable event to make it premium!");
            return;
        }

        // The track arrives as text, matching what TryBuyPremium makes from its number. Another id
        // activates nothing, yet the event is still raised.
        if (additionalId == "1")
            Activate(ref state.premium_1_Activated, $"Racing event id={state.racingEventNumId} already has activated premium 1!!!");
        else if (additionalId == "2")
            Activate(ref state.premium_2_Activated, $"Racing event id={state.racingEventNumId} already has activated premium 2!!!");
        Utils.SafeCall(onEventPremiumActiveChange);

        // Takes the flag by reference, so the state itself is changed. A repeated activation logs
        // a warning and leaves the flag true.
        static void Activate(ref bool isActive, string complaint)
        {
            if (isActive)
                Log.Warning(complaint);
            isActive = true;
        }
    }

    public void TryBuyPremium(int premiumNum)
    {
        // Null means that nothing speaks against the track; otherwise the text tells why and goes
        // to the log.
        var refusal = premiumNum switch
        {
            RacingEventRewardData.DeluxeTrack => IsPremium_1_Active ? "TryBuyPremium premium 1 already active!" : null,
            RacingEventRewardData.PremiumTrack => IsPremium_2_Active ? "TryBuyPremium premium 2 already active!" : null,
            _ => $"TryBuyPremium wrong premiumNum={premiumNum}",
        };
        if (refusal is null)
            SetPremiumActive(premiumNum.ToString());
        else
            Log.Error(refusal);
    }

    /// <summary>
    /// Pays the reached and unclaimed rewards, then either closes the race or records how far it is
    /// paid. Payment comes before marking, because the row filter compares with the claimed marks.
    /// </summary>
    public void GiveEventsRewardsToUser()
    {
        if (LastEventState is not { } state || GetRace(state.racingEventSettingsId) is not { } race)
        {
            Log.Error("GiveEventsRewardsToUser Cant give event rewards to user, LastEventState==null!");
            return;
        }

        // Taken once, so that the checkpoint used for paying is also the one marked as claimed.
        var reached = race.GetLastGotCheckpoint(state.gotPoints);
        PayOut(() => gdManager.GetRacingEventRewardsForDatasetWithBuff(race.settings.rewardsDatasetId).Where(IsClaimable),
            StatManager.HCP_FROM_RACING_EVENT);
        if (IsEventRewardsAvailable)
        {
            // Must be emptied before the update, which would otherwise keep the old race. If
            // another race is running, it starts at once.
            User.lastRacingEventState = null;
            UpdateEventStateIfNeed();
        }
        else
        {
            MarkClaimed(state, reached);
        }

        // Gems among the rewards have saved the game with the claim still open.
        gdManager.SaveGameState();
        // Raised after the state is settled and saved, so listeners read the final claim marks.
        Utils.SafeCall(onClaimedCheckpointsChanged);

        // Besides being reached and unclaimed, a row on a premium track needs that track
        // activated; free rows pass both extra tests.
        bool IsClaimable(RacingEventRewardData row) =>
            row.CouldBeClaimed(reached, state.claimedCheckpointsFree, state.claimedCheckpointsPremium_1, state.claimedCheckpointsPremium_2)
            && (row.premiumNumber != RacingEventRewardData.DeluxeTrack || state.premium_1_Activated)
            && (row.premiumNumber != RacingEventRewardData.PremiumTrack || state.premium_2_Activated);
    }

    public void ShowIfNeedRacingStartEventPanel()
    {
        if (!gdManager.IsRacingEventsAvailable())
            return;

        // An unsettled race goes before an announcement, since the new race cannot begin until the
        // old one is settled.
        if (IsEventRewardsAvailable)
            ShowWhenScreenIsFree<RacingEventInfoPanel>();
        else if (RunningLaunch is { } launch && !WasAnnouncedLately(launch))
            ShowWhenScreenIsFree<RacingEventStartPanel>();
    }

    // A higher level band asks for more points, so the reached checkpoint can fall below one that is already paid.
    private static void MarkClaimed(LastRacingEventState state, int reached)
    {
        // With 5 already paid and 4 now reached, the mark stays 5, so checkpoint 5 is not paid a
        // second time.
        state.claimedCheckpointsFree = Math.Max(state.claimedCheckpointsFree, reached);
        // A locked track keeps its old mark, so rewards reached before the purchase can still be
        // claimed after it.
        if (state.premium_1_Activated)
            state.claimedCheckpointsPremium_1 = Math.Max(state.claimedCheckpointsPremium_1, reached);
        if (state.premium_2_Activated)
            state.claimedCheckpointsPremium_2 = Math.Max(state.claimedCheckpointsPremium_2, reached);
    }

    /// <summary>
    /// True for the same race when the panel was closed on the same day of the year or at most 12
    /// hours ago. Closed at 23:00, it stays quiet at 08:00, nine hours later; closed at 10:00, it
    /// is still quiet at 23:00 because the day is the same. Duration drops the sign, so a clock set
    /// back also counts as the distance in time.
    /// </summary>
    private static bool WasAnnouncedLately(RacingEventsLaunchData launch) =>
        RacingEventStartPanel.GetLastShowData() is { } last
        && last.racingEventNumId == launch.eventNumId
        && (last.showTime.DayOfYear == Now.DayOfYear || (Now - last.showTime).Duration() <= QuietAfterStartPanel);

    private static void ShowWhenScreenIsFree<TPanel>()
        where TPanel : BaseGUIPanel => Gui.AddCallbackToFreeGUITime(() =>
    {
        // A siege ends the attempt for good; the panel comes up again through a later schedule
        // change or another call.
        if (States.current is SiegeState)
            return;

        // The title counts as a free screen too, and so does an event's level, where a claim would pay into the event's game.
        if (GameController.instance is { IsEvent: false })
            Gui.Show<TPanel>();
        else
            ShowWhenScreenIsFree<TPanel>();
    });

    private void UpdateAvailableEventSettings() =>
        availableEventSettings = RunningLaunch is { } launch ? GetRace(launch.eventSettingsId) : null;

    private void TimeTable_onAvailableEventChanged(RacingEventsLaunchData? launch)
    {
        // Refreshed before the panels are considered, so the cached settings already belong to the
        // new launch.
        UpdateAvailableEventSettings();
        ShowIfNeedRacingStartEventPanel();
    }

    private void OnLevelLoading()
    {
        // The new level may lie in another band: the cap moves, and a past race may have nothing left to pay.
        UpdateAvailableEventSettings();
        UpdateEventStateIfNeed();
        // Removed and added again so that an instance that already has the handler does not count
        // an obstacle twice.
        GameController.instance?.onDestroyMapObject -= Instance_onDestroyMapObject;
        GameController.instance?.onDestroyMapObject += Instance_onDestroyMapObject;
    }

    private void Instance_onDestroyMapObject(CommonMapObjectScript destroyed)
    {
        // One obstacle gives one point when all of these hold. A race that is over is excluded
        // because AddEventPoints would add to its old state. The limit is tested before adding:
        // with a maximum of 100, 99 becomes 100 and the next obstacle adds nothing.
        if (gdManager.IsRacingEventsAvailable()
            && !IsEventRewardsAvailable
            && !GameController.IsEventRunning
            && availableEventSettings is { settings.pointsType: RunEventPointsType.MinableObstacles } race
            && destroyed.BehaviourType == BaseBehaviourType.MinableObstacle
            && EventPoints < race.maxPointsCount)
        {
            AddEventPoints(1);
        }
    }
}

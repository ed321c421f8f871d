/*
 * Moves the player's progress between the save holder and the live games, and chooses which game
 * is current. Loading builds the main game, the event game if its event can still be found, and
 * the siege game, and only then allows saving. UpdateCurrentGame then points currentGame at the
 * main or the event game, starting a new event run when none is held. Saving takes a snapshot of
 * the whole object.
 */
namespace Graveshift.Data;

public sealed partial class UserDataController
{
    public void LoadSavedUserData(UserDataSaveHolder? holder, GDManager gdManager)
    {
        if (holder is null)
            Log.Warning("LoadSavedUserData userSavedData is null! Use defaults!");
        // A missing save is replaced by an empty holder, so a new player takes the same path as a
        // returning one.
        ApplySavedUserData(holder ?? new UserDataSaveHolder(), gdManager);
        // Set only after everything is applied, because it opens the way for saving.
        InitialDataWasLoaded = true;
    }

    public void ApplySavedUserData(UserDataSaveHolder holder, GDManager gdManager)
    {
        HardCoins = new(holder.HardCoins);
        mainGame = new GameDataController(holder.MainUserState);
        lastEventRewardsState = holder.lastEventRewardsState;
        globalTutorialSteps = holder.globalTutorialSteps ?? new();
        siegeTutorialSteps = holder.siegeTutorialSteps ?? new();
        specialOffersController = holder.specialOffersController ?? new();
        specialOffersController.Init();

        playTimeSec = holder.playTimeSec;
        chestsToApply = holder.chestsToApply ?? [];
        rewardVideoCounter = holder.rewardVideoCounter;
        lastRacingEventState = holder.lastRacingEventState;
        lastCompletedEventNumId = holder.lastCompletedEventNumId;
        eventsStartedCount = holder.eventsStartedCount;
        boughtEventPremiumForEventNumId = holder.boughtEventPremiumForEventNumId;
        AdIncomeBuffTimeLeftSecs = holder.AdIncomeBuffTimeLeftSecs;

        // Looks the event up in dbManager, so its tables must be loaded by now.
        eventGame = holder.EventUserState is { } eventState ? RestoreEventGame(eventState) : null;
        // Drops the saved event from the holder as well, so that it does not keep a run that could
        // not be restored.
        if (eventGame is null)
            holder.EventUserState = null;
        if (holder.siegeUserState is { } siegeState)
            siegeGame = new SiegeDataController(siegeState);
        achievementsGameData = holder.achievementsGameData ?? new();
        ProcessDataAfterLoad(holder);
    }

    public void UpdateCurrentGame(bool isEvent)
    {
        var events = DependencyInjector.Resolve<GDManager>().eventsController;
        // The main game is the default, so each way out below leaves a valid current game.
        currentGame = mainGame;
        // Comes before eventGame is read, so that a run cleared here is not entered again.
        events.ClearIfNeedEventGameData();
        if (!isEvent)
            return;

        // A run already held is continued; only a missing one is started.
        eventGame ??= StartEventGame(events.timeTable.availableEvent);
        // Resets the selected mode too, or it would still name an event that was not entered.
        if (eventGame is null)
            GameController.lastSelectedGameModeIsEvent = false;
        else
            currentGame = eventGame;
    }

    public void SaveUserDataLocalAndOnCloud()
    {
        // Saving before loading would write an empty state over the player's stored progress.
        if (!InitialDataWasLoaded)
        {
            Log.Warning("SaveUserDataLocalAndOnCloud Cant save data before loading initialization!");
            return;
        }

        // One snapshot serves both stores, so the local and cloud saves carry the same state and
        // time.
        var snapshot = new UserDataSaveHolder(this, TimeManager.GetCurrentUTCTime());
        UserSaveDataManager.userSaveDataProvider.SetLocalSavedData(snapshot);
        UserSaveDataManager.userSaveDataProvider.SaveUserSavedDataOnCloud(snapshot, TimeSpan.FromSeconds(playTimeSec));
    }

    private void ProcessDataAfterLoad(UserDataSaveHolder holder)
    {
        // Restored progress is left alone; only default data gets its first spins and chest timer.
        if (holder.defaultData)
            mainGame.LoadDefaultData();
    }

    private GameDataController? RestoreEventGame(BaseUserState state)
    {
        // A state may carry only the event's number; its launch is then looked up by that number.
        state.eventData ??= dbManager.eventsLaunches.Find(launch => launch.eventNumId == state.EventNumId);
        if (state.eventData is null)
            Log.Error($"Cant find event num == {state.EventNumId}  Clearing event data!");
        else if (dbManager.GetEventSettingsById(state.eventData.eventSettingsId) is null)
            Log.Error($"Cant find evend seetings for id = {state.eventData.eventSettingsId} Clearing event data!");
        else
            return new GameDataController(state);
        return null;
    }

    private GameDataController? StartEventGame(EventsLaunchData? launch)
    {
        // The event can end while the level is being switched.
        if (launch is null || launch.IsFinished(TimeManager.GetCurrentUTCTime())
            || dbManager.GetEventSettingsById(launch.eventSettingsId) is not { } settings)
        {
            Log.Warning("There is no event to enter; staying in the main game.");
            return null;
        }

        Log.Info($"EventNumId = {launch.eventNumId} LevelId={settings.levelNumId}");
        // Nothing is carried over from the main game; the new state sets only the launch and the
        // event's first level.
        eventGame = new GameDataController(new BaseUserState { eventData = launch, LevelId = settings.levelNumId });
        eventGame.LoadDefaultData();
        // Replaces the record of the previous event, so its rewards must be dealt with before a
        // new run starts.
        lastEventRewardsState = new LastEventRewardsState { eventNumId = launch.eventNumId, eventSettingsId = launch.eventSettingsId };
        // Counts started runs, so entering a held run again does not raise it.
        eventsStartedCount++;
        return eventGame;
    }
}

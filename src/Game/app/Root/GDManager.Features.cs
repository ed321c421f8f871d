/*
 * Answers which features the player has unlocked and switches between main, event and siege
 * levels. The unlock checks compare the player's progress with thresholds from the design data,
 * mostly through CheckTutorialSteps. The Load methods first record the current state and save the
 * running game in PrepareLevelSwitch, then change or restart the state.
 */
namespace Graveshift.App;

public sealed partial class GDManager
{
    /// <summary>
    /// The holiday is fixed here, and the three flags below follow from it: IsHelloween is true,
    /// the other two are false.
    /// </summary>
    public static GlobalGameEvents CurrentGlobalEvent => GlobalGameEvents.Halloween;

    public static bool IsHelloween => CurrentGlobalEvent == GlobalGameEvents.Halloween;

    public static bool IsNewYear => CurrentGlobalEvent == GlobalGameEvents.NewYear;

    public static bool IsSaintPatrick => CurrentGlobalEvent == GlobalGameEvents.SaintPatrick;

    /// <summary>The state from which the last level switch was asked for.</summary>
    public BaseState? previousState { get; private set; }

    /// <summary>The settings of the event that is being played; null in the main game.</summary>
    public EventSettings? CurrentGameEventSettings => IsEventGame ? eventsController.GetEventSettingsForCurrentEvent() : null;

    private MainGDData Unlocks => m_db.dataHolder.mainGDData;

    /// <summary>
    /// Also false when there is no current game.
    /// </summary>
    private bool IsEventGame => userDataController.currentGame is { IsEvent: true };

    /// <summary>True on every level after the target, and on the target level once its tutorial has reached the step.</summary>
    public bool CheckTutorialSteps(int targetLvl, int targetStep)
    {
        // Without a running GameController the level comes from the current game's saved data.
        var level = GameController.instance?.CurrentLevelNumId ?? userDataController.currentGame.LevelId;
        var steps = userDataController.globalTutorialSteps;
        // For level 3 and step 5, level 4 passes at any step, level 2 never does, and level 3
        // passes with finished step 4 and active step 5, since the larger one counts.
        return level > targetLvl || (level == targetLvl && Math.Max(steps.tutorialFinishedStep, steps.tutorialActiveStep) >= targetStep);
    }

    /// <summary>
    /// In the main state the tutorial decides; in any other state the unlocked siege city does.
    /// </summary>
    public bool IsShopAvailable() => States.current is MainState
        ? CheckTutorialSteps(Unlocks.gameLvlToUnlockShopButton, Unlocks.tutorialStepToUnlockShopButton)
        : userDataController.GetUnlockedSiegeCity() >= Unlocks.siegeCityToUnlockShopButton;

    public bool IsRouletteAvailable() => CheckTutorialSteps(Unlocks.gameLvlToUnlockRouletteButton, 0);

    public bool IsSiegeAvailable() => CheckTutorialSteps(Unlocks.gameLvlToUnlockSiegeMode, Unlocks.tutorialStepToUnlockSiegeMode);

    public bool IsBattelPassPanelAvailable() =>
        CheckTutorialSteps(Unlocks.gameLvlToUnlockBattlePass, Unlocks.tutorialStepToUnlockBattlePassButton);

    /// <summary>
    /// Without a siege game the comparison is with null and gives false.
    /// </summary>
    public bool IsSiegeRouletteAvailable() => userDataController.siegeGame?.cityId >= Unlocks.siegeCityToUnlockRouletteButton;

    /// <summary>
    /// This check and the next use the main game's level, so the level of an event being played
    /// does not matter.
    /// </summary>
    public bool IsRacingEventsAvailable() => userDataController.MainLevelNum >= Unlocks.gameLvlToUnlockRacingEvents;

    public bool IsEventsUnlocked() => userDataController.MainLevelNum >= Unlocks.gameLvlToUnlockEvents;

    public bool VersionStatEnabled() => true;

    public void LoadMainLevel(bool clearEventMapData = false)
    {
        PrepareLevelSwitch();
        if (clearEventMapData)
            GameController.ClearEventMapData();
        // Main and event levels both run in MainState; this flag tells them apart, so it is set
        // before the state changes.
        GameController.lastSelectedGameModeIsEvent = false;
        States.ChangeOrRestart<MainState>();
    }

    public void LoadEventLevel()
    {
        PrepareLevelSwitch();
        GameController.lastSelectedGameModeIsEvent = true;
        States.ChangeOrRestart<MainState>();
    }

    public void LoadSiegeLevel()
    {
        PrepareLevelSwitch();
        States.ChangeOrRestart<SiegeState>();
    }

    public WorkersSettings? GetWorkersSettingsForCurrentGame()
    {
        // In an event without settings the id is null. No row matches it, because a row's own null
        // is replaced before comparing, and the result is null.
        var datasetId = IsEventGame ? CurrentGameEventSettings?.workersDatasetId : "";
        return m_db.dataHolder.workersSettings.Find(row => (row.datasetId ?? "") == datasetId);
    }

    /// <summary>
    /// The main skin also serves an event that has no settings or names no skin.
    /// </summary>
    public string GetCurrentGameGUISkinDataset() => CurrentGameEventSettings?.guiSkinDatasetId ?? MAIN_GAME_DATASET_ID;

    public string? GetCurrentGameEventSettingsId() => userDataController.currentGame.eventData?.eventSettingsId;

    private void PrepareLevelSwitch()
    {
        // Must be read before the caller changes the state.
        previousState = States.current;
        SaveGameState();
    }
}

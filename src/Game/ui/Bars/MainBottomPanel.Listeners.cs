/*
 * Ties the bar to the game's events: Subscribe attaches the handlers when the panel is enabled and
 * Unsubscribe detaches them when it is disabled. The handlers ignore the values they are given and
 * call an update method that reads the current state again, so repeated or reordered events do no
 * harm. Narrow events refresh one control, while tutorial steps, level loads and language changes
 * refresh them all.
 */
namespace Graveshift.Ui;

// What keeps the bar up to date.
public sealed partial class MainBottomPanel
{
    /// <summary>
    /// Needs currentGameData and map to be set already. Each line here has its twin in Unsubscribe,
    /// and a new one must be added to both.
    /// </summary>
    private void Subscribe()
    {
        currentGameData.SoftCoins.onChange += OnSoftCoinsChanged;
        currentGameData.EvoCoins.onChange += OnEvoCoinsChanged;
        currentGameData.buffsController.onBuffChanged += OnBuffChanged;
        currentGameData.cardsController.onCardsChanged += OnCardsChanged;
        // Whether a worker can be bought depends on the map as well as on the coins, so objects
        // that appear or vanish refresh the button too.
        map.spawnController.onNewObjectSpawned += OnMapObjectsChanged;
        map.onDestroyMapObject += OnMapObjectsChanged;
        gdManager.userDataController.onLastEventRewardsStateChanged += OnEventRewardsChanged;
        gdManager.eventsController.timeTable.onAvailableEventChanged += OnAvailableEventChanged;
        tutorialManager.onTutorialStepActivated += UpdateControls;
        tutorialManager.onTutorialStepFinished += OnTutorialStepFinished;
        GameController.onAfterLevelLoadedAndCreated += UpdateControls;
        LocalizationManager.onLanguageChanged += UpdateControls;
        Pass.onBPPointsChanged += OnBattlePassPointsChanged;
        Pass.onQuestReadyToClaim += OnQuestReady;
    }

    /// <summary>
    /// Works only while currentGameData and map still refer to the objects used in Subscribe;
    /// replacing them in between would leave handlers on the old ones.
    /// </summary>
    private void Unsubscribe()
    {
        currentGameData.SoftCoins.onChange -= OnSoftCoinsChanged;
        currentGameData.EvoCoins.onChange -= OnEvoCoinsChanged;
        currentGameData.buffsController.onBuffChanged -= OnBuffChanged;
        currentGameData.cardsController.onCardsChanged -= OnCardsChanged;
        map.spawnController.onNewObjectSpawned -= OnMapObjectsChanged;
        map.onDestroyMapObject -= OnMapObjectsChanged;
        gdManager.userDataController.onLastEventRewardsStateChanged -= OnEventRewardsChanged;
        gdManager.eventsController.timeTable.onAvailableEventChanged -= OnAvailableEventChanged;
        tutorialManager.onTutorialStepActivated -= UpdateControls;
        tutorialManager.onTutorialStepFinished -= OnTutorialStepFinished;
        GameController.onAfterLevelLoadedAndCreated -= UpdateControls;
        LocalizationManager.onLanguageChanged -= UpdateControls;
        Pass.onBPPointsChanged -= OnBattlePassPointsChanged;
        Pass.onQuestReadyToClaim -= OnQuestReady;
    }

    private void OnSoftCoinsChanged(BigInteger coins, BigInteger before) => UpdateSpawnButton();

    private void OnMapObjectsChanged(CommonMapObjectScript item) => UpdateSpawnButton();

    private void OnEvoCoinsChanged(int coins, int before) => UpdateCardsBadge();

    private void OnCardsChanged(CardInstance card) => UpdateCardsBadge();

    private void OnTutorialStepFinished(bool skipped) => UpdateControls();

    private void OnEventRewardsChanged(LastEventRewardsState? state) => UpdateEventButtons();

    private void OnAvailableEventChanged(EventsLaunchData? launch) => UpdateEventButtons();

    private void OnBattlePassPointsChanged(int points, int before) => UpdateBattlePassControls();

    private void OnQuestReady(BPQuest quest) => UpdateBattlePassControls();

    private void OnBuffChanged(BuffMeta buff)
    {
        // These are the worker buffs that refresh the spawn button; other buffs are ignored here.
        if (buff.buffTarget is BuffTarget.WorkersLimit or BuffTarget.WorkersCost
            or BuffTarget.WorkersCostCheckpointDiscount or BuffTarget.WorkersBuyLevel)
        {
            // The refresh is put off by BuffRefreshDelay instead of running inside the event, so
            // the cost and level are read after this handler has returned.
            TimeHelper.AddCallback(BuffRefreshDelay, UpdateSpawnButton);
        }
    }
}

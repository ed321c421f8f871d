/*
 * InitIfNeed runs on the first frame unless called earlier: it injects the dependencies, loads the
 * design data and then builds the controllers. RiseEverythingIsLoaded is the second stage and
 * needs those controllers. After that the component reacts to the app's life: it saves the running
 * level on pause and on loss of focus, reports the time away on resume, and hands out queued
 * chests from OnFrame.
 */
namespace Graveshift.App;

/// <summary>The root manager: loads the design data, owns the long-lived controllers and saves when the app steps back.</summary>
public sealed partial class GDManager : Component
{
    public const int SaveFileVersion = 3;
    public const string MAIN_GAME_DATASET_ID = "main";
    public const string MAIN_SIEGE_DATASET_ID = "mainSiege";

    private const int ChestGiftCheckFrames = 23;

    public int targetFrameRate = 60;

    [Dependency] private DB m_db;
    [Dependency] private GUIManager m_guiManager;
    [Dependency] private TutorialManager tutorialManager;
    [Dependency] private InAppUpdater inAppUpdater;

    /// <summary>
    /// Secure time at the last pause; reset to 0 after the resume event.
    /// </summary>
    private float applicationSetPauseTime;

    /// <summary>Raised on pause with (true, 0), and on resume with (false, the whole seconds spent away).</summary>
    public event Action<bool, float>? onPauseStateChanged;

    public bool initialized { get; private set; }

    /// <summary>
    /// This and the controllers below are null until InitIfNeed has got past the design data check.
    /// </summary>
    public UserDataController userDataController { get; private set; }

    public ShopController shopController { get; private set; }

    public BattlePassController battlePassController { get; private set; }

    public EventsController eventsController { get; private set; }

    public RacingEventsController racingEventsController { get; private set; }

    public AchievementsController achievementsController { get; private set; }

    public PrefsSavedDataBool gdprAgreementWasGotten { get; private set; }

    public bool applicationPauseState { get; private set; }

    public int lastTargetFrameRate { get; private set; }

    /// <summary>A queued chest is about to open. It goes before what waits for a free screen: a lesson may need its cards.</summary>
    public bool IsChestGiftDue =>
        GameController.mainGameState == MainGameState.NormalGame && tutorialManager.activeStep is null
        && userDataController.chestsToApply.Count > 0;

    public void InitIfNeed()
    {
        Log.Info("InitIfNeed");
        // Makes repeated calls harmless once the controllers exist, so other code may call this
        // before the first frame.
        if (initialized)
            return;

        Log.Info("InitIfNeed #2");
        // The m_db, GUI, tutorial and updater fields are used only after this.
        this.MakeDependenciesInjected();

        // Making it loads the player's settings and the texts of their language.
        DependencyInjector.Resolve<LocalizationManager>();
        AnalyticsHelper.Initialize();
        m_db.Init();
        // Subscribed before loading, so that the handler does not miss the event.
        m_db.onLoadDictionaries += OnLoadDictionaries;
        m_db.LoadDictionariesFromResources();
        // Without design data no controller is built and initialized stays false.
        if (!m_db.initialized)
            return;

        SetTargetFrameRate(targetFrameRate);
        userDataController = new UserDataController();
        shopController = new ShopController();
        battlePassController = new BattlePassController(this, m_db);
        eventsController = new EventsController(this, m_db);
        racingEventsController = new RacingEventsController(this, m_db);
        achievementsController = new AchievementsController(this, m_db);
        // Linked afterwards, because the user data controller is created first.
        userDataController.battlePassController = battlePassController;
        inAppUpdater.Init();
        // Set last, so a true value means that every controller above has been assigned.
        initialized = true;
    }

    /// <summary>Starts what needs the save, the trusted clock and the remote settings.</summary>
    public void RiseEverythingIsLoaded()
    {
        // Remote values go into the design data first, so the event steps below work with them.
        m_db.ApplyRemoteConfig();
        // For both kinds of event the launch state is refreshed before the event's data is cleared
        // or updated.
        eventsController.timeTable.UpdateBaseEventLaunchState();
        eventsController.ClearIfNeedEventGameData();
        racingEventsController.timeTable.UpdateBaseEventLaunchState();
        racingEventsController.UpdateEventStateIfNeed();
        racingEventsController.InitSubscriptions();
        userDataController.specialOffersController.UpdateAdsDisabledBySubscriptionStatus();
        battlePassController.InitOnEverythingIsLoaded();
        StartRoutine(inAppUpdater.CheckForUpdate());
    }

    /// <summary>
    /// Saves whichever game has an instance and does nothing when neither has. Pause, loss of focus
    /// and level switches all come through here.
    /// </summary>
    public void SaveGameState()
    {
        GameController.instance?.SaveGameState();
        SiegeGameController.instance?.SaveGameState();
    }

    public void CloseApplication()
    {
        Log.Info("CloseApplication");
        Device.Quit();
    }

    /// <summary>
    /// Records the rate as well as applying it, so lastTargetFrameRate always holds the latest
    /// request.
    /// </summary>
    public void SetTargetFrameRate(int targetFrameRate) => Device.TargetFrameRate = lastTargetFrameRate = targetFrameRate;

    public void UpdateQualitySettings(bool isHighSettings) => Device.QualityLevel = isHighSettings ? 1 : 0;

    /// <summary>
    /// Created here and not in InitIfNeed, so the agreement can be read before the design data is
    /// loaded.
    /// </summary>
    protected override void OnCreated() => gdprAgreementWasGotten = new PrefsSavedDataBool("gdprAgreementWasGotten", false);

    protected override void OnFirstFrame() => InitIfNeed();

    protected override void OnFrame()
    {
        // Spares the panel lookup on the frames in between.
        if (Clock.IsFrameOf(ChestGiftCheckFrames))
            ShowChestGiftIfNeed();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            // Progress is saved before the listeners are called.
            SaveGameState();
            applicationSetPauseTime = TimeManager.GetSecureTime();
            Utils.SafeCall(onPauseStateChanged, true, 0f);
        }
        else if (applicationPauseState)
        {
            // Paused at 100.0 and resumed at 163.8, listeners get 63. A resume without an earlier
            // pause does not enter this branch and raises nothing.
            Utils.SafeCall(onPauseStateChanged, false, MathF.Truncate(TimeManager.GetSecureTime() - applicationSetPauseTime));
            applicationSetPauseTime = 0;
        }

        // Updated after the event, so a listener that reads applicationPauseState still sees the
        // previous state.
        applicationPauseState = paused;
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus saves but neither raises the pause event nor starts the time away.
        if (!focused)
            SaveGameState();
    }

    private static void OnLoadDictionaries() => Log.Info("GDManager.OnLoadDictionaries");

    private void ShowChestGiftIfNeed()
    {
        // An open chest panel holds back the next chest, so queued chests are shown one at a time.
        if (!IsChestGiftDue || m_guiManager.GetPanelFromInstances<OpenChestPanel>() is { IsActiveAndEnabled: true })
            return;

        var chest = userDataController.chestsToApply[0];
        // Taken off the queue before it is applied, so that a later check cannot grant the same
        // chest again. The oldest entry goes first.
        userDataController.chestsToApply.RemoveAt(0);
        userDataController.ApplyChest(chest, showGUI: true, saveGiftedCards: true);
    }
}

/*
 * Takes one level from the start of the scene to its end and holds the object lists and
 * controllers that the rest of the class works on. OnEnabled injects dependencies, fixes the mode
 * and enters Loading; OnFirstFrame creates the map, switches to NormalGame and subscribes to
 * progress; OnDestroyed unsubscribes and grants unclaimed earnings. Progress events lead to a
 * save, at once for gems and rate-limited for the others. The static mainGameState decides whether
 * ticks and autosaves run.
 */
namespace Graveshift.Map;

/// <summary>Owns one level, main or event, for as long as the map scene lives.</summary>
public sealed partial class GameController : Component
{
    public static readonly bool ORIGINAL_STYLE_MERGE;
    public static readonly Vector2 CELL_SIZE = new(0.54069f, 0.45985f);
    public static readonly Vector3 WORLD_CENTER_POINT = Vector3.Zero;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB dbManager;
    [Dependency] private TutorialManager tutorialManager;
    [Dependency] private GUIManager guiManager;
    [Dependency] private SettingsManager settingsManager;

    private GameDataController currentGame;
    /// <summary>
    /// Loaded on the first request and reused for later ones.
    /// </summary>
    private SceneObject? baseMapObjectTemplate;

    public GameController()
    {
        // The helpers receive a controller whose dependencies and currentGame are not set yet, so
        // their constructors must not use them.
        touchMapController = new TouchMapController(this);
        spawnController = new SpawnController(this);
        mapHelper = new MapHelper(this);
    }

    /// <summary>
    /// Raised in this order during OnFirstFrame: before the map exists, after it is created but
    /// still in Loading, and once play has begun. The events are static and OnDestroyed does not
    /// clear them, so subscribers with a shorter life have to remove themselves.
    /// </summary>
    public static event Action? onBeforeLevelLoadedAndCreated;
    public static event Action? onLevelLoadedAndCreated;
    public static event Action? onAfterLevelLoadedAndCreated;
    public static event Action? onDisable;
    public static event Action<BaseBuildingBehaviour>? onBuildingActivated;

    public event Action<CommonMapObjectScript>? onDestroyMapObject;
    public event Action? onActiveZonesUpdated;
    public event Action? onSpecialTouchAreaMoved;

    public static GameController? instance { get => field.OrNull(); private set; }
    public static MainGameState mainGameState { get; set; }
    /// <summary>
    /// Must be set before the level is enabled: OnEnabled copies it into IsEvent, which selects the
    /// save key, the level sheet and the event subscriptions.
    /// </summary>
    public static bool lastSelectedGameModeIsEvent { get; set; }
    public static bool ForceReloadLevelData { get; set; }
    public static bool MegatouchCheat { get; set; }
    public static bool IsEventRunning => instance is { IsEvent: true };

    public TouchMapController touchMapController { get; }
    public SpawnController spawnController { get; }
    public SpecialEffectsController specialEffectsController { get; } = new();
    public MapHelper mapHelper { get; }
    public CameraScript cameraScript { get; private set; }

    public List<CommonMapObjectScript> allMapObjects { get; } = [];
    public List<CommonMapObjectScript> allBarrels { get; } = [];
    public List<CommonMapObjectScript> allWorkers { get; } = [];
    public List<CommonMapObjectScript> allCollectableSpawnedZombies { get; } = [];

    public Vector2Int currentMapSize { get; set; }
    public Vector2Int currentActiveZoneSize { get; set; }
    public bool IsEvent { get; set; }
    public int CurrentLevelNumId { get; set; }
    /// <summary>
    /// Null from OnEnabled on; while it is null, SaveGameState stores the user data without the
    /// map.
    /// </summary>
    public bool? FirstLoadOfLevel { get; set; }
    public float levelLoadedTime { get; set; }
    public int MainLevelNum => User.MainLevelNum;

    private static bool IsPlaying => mainGameState == MainGameState.NormalGame;
    private UserDataController User => gdManager.userDataController;
    private MainGDData Tuning => dbManager.dataHolder.mainGDData;
    /// <summary>
    /// Usable only after OnEnabled has set currentGame.
    /// </summary>
    private BuffsController Buffs => currentGame.buffsController;

    public static void RiseOnBuildingActivatedEvent(BaseBuildingBehaviour building) => Utils.SafeCall(onBuildingActivated, building);

    public void RiseSpecialTouchAreaMovedEvent() => Utils.SafeCall(onSpecialTouchAreaMoved);

    public SceneObject GetBaseMapObjectTemplate() => baseMapObjectTemplate ??= MapTemplates.Require(CommonMapObjectScript.TemplatePath);

    protected override void OnEnabled()
    {
        // Has to come first, because User on the next line is reached through the injected
        // gdManager.
        this.MakeDependenciesInjected();
        currentGame = User.currentGame;
        instance = this;
        FirstLoadOfLevel = null;
        mainGameState = MainGameState.Loading;
        IsEvent = lastSelectedGameModeIsEvent;
        // Depends on IsEvent from the line above, which selects the file name.
        fileSaver = CreateFileSaver(IsEvent);
        guiManager.Show<MapObjectsInfoPanel>();

        // Removing before adding keeps a second OnEnabled from subscribing the same handler twice.
        Buffs.onBuffChanged -= OnBuffChanged;
        Buffs.onBuffChanged += OnBuffChanged;
        touchMapController.UpdateDependencies();
        gdManager.onPauseStateChanged -= OnPauseStateChanged;
        gdManager.onPauseStateChanged += OnPauseStateChanged;
    }

    protected override void OnFirstFrame()
    {
        cameraScript = Camera.Main!.Get<CameraScript>();
        cameraScript.onCameraSettingsUpdated += UpdateGUIPositions;
        // OnBuffChanged refreshes the crit values only when a buff changes, so they need a first
        // computation here.
        UpdateCurrentCritHitChance();
        UpdateCurrentCritMultValue();
        // LoadLevelSheet picks the sheet by this number, so it is set before CreateMap.
        CurrentLevelNumId = currentGame.LevelId;
        Utils.SafeCall(onBeforeLevelLoadedAndCreated);

        CreateMap(LoadLevelSheet(), IsEvent);
        Utils.SafeCall(onLevelLoadedAndCreated);

        States.current?.IsFullyLoaded = true;
        mainGameState = MainGameState.NormalGame;
        Utils.SafeCall(onAfterLevelLoadedAndCreated);
        // Comes last so that objects spawned while the map is being created do not ask for saves.
        SubscribeToProgress();
    }

    protected override void OnDisabled() => Utils.SafeCall(onDisable);

    protected override void OnDestroyed()
    {
        TimeManager.OnUpdate -= OnTimeUpdate;
        // currentGame is null if the controller was never enabled, and then there is nothing to
        // unsubscribe or grant.
        if (currentGame is not null)
        {
            UnsubscribeFromProgress();
            GrantUnclaimedEarnings();
        }

        onDestroyMapObject = null;
        // A newer controller may have put itself here in its OnEnabled, and that one must stay.
        if (instance == this)
            instance = null;
    }

    private LevelConfig LoadLevelSheet()
    {
        // Main levels beyond the last sheet replay it: with 50 sheets, level 53 loads sheet 50.
        // Event numbers are not capped.
        var sheet = DB.GetLevelSheetName(IsEvent ? CurrentLevelNumId : Math.Min(CurrentLevelNumId, DB.MainLevelsCount));
        return new LevelConfig(Content.LoadText("DB/GDDocsImport/" + sheet) ?? throw new FileNotFoundException($"No sheet {sheet}."));
    }

    private void SubscribeToProgress()
    {
        spawnController.onNewObjectSpawned += SaveSoon;
        User.HardCoins.onChange += OnGemsChanged;
        currentGame.EvoCoins.onChange += OnEvoCoinsChanged;
        currentGame.cardsController.onCardsChanged += SaveSoon;
        tutorialManager.onTutorialStepFinished += SaveSoon;
        if (IsEvent)
            gdManager.eventsController.timeTable.onAvailableEventChanged += OnAvailableEventChanged;
        TimeManager.OnUpdate += OnTimeUpdate;
    }

    /// <summary>
    /// Also removes the buff and pause handlers added in OnEnabled. A new subscription to an object
    /// that outlives the level needs its counterpart here.
    /// </summary>
    private void UnsubscribeFromProgress()
    {
        spawnController.onNewObjectSpawned -= SaveSoon;
        User.HardCoins.onChange -= OnGemsChanged;
        currentGame.EvoCoins.onChange -= OnEvoCoinsChanged;
        currentGame.cardsController.onCardsChanged -= SaveSoon;
        Buffs.onBuffChanged -= OnBuffChanged;
        tutorialManager.onTutorialStepFinished -= SaveSoon;
        if (IsEvent)
            gdManager.eventsController.timeTable.onAvailableEventChanged -= OnAvailableEventChanged;
        gdManager.onPauseStateChanged -= OnPauseStateChanged;
    }

    /// <summary>
    /// Generic so that one handler fits events with different argument types; the argument itself
    /// is not used.
    /// </summary>
    private void SaveSoon<T>(T change) => SaveGameStateNowOrLater();

    /// <summary>
    /// Gems skip the delay between saves that evo coins go through, though a running AsOneChange
    /// still holds the save back.
    /// </summary>
    private void OnGemsChanged(int value, int oldValue) => SaveGameState();

    private void OnEvoCoinsChanged(int value, int oldValue) => SaveGameStateNowOrLater();

    private void OnAvailableEventChanged(EventsLaunchData? launch)
    {
        // Stops the buff, chest and spin timers once the available event changes; removing the
        // handler again in OnDestroyed does no harm.
        TimeManager.OnUpdate -= OnTimeUpdate;
        guiManager.Show<EventFinishedPanel>();
    }
}

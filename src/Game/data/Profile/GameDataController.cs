/*
 * Holds the live progress of one game, built from a saved state, with its currencies, offers and
 * the controllers for cards, chests, spins and pocket items. The constructor fills gaps in the
 * state with fresh controllers and then initializes them with the datasets of the main game or of
 * the event. LoadDefaultData is a separate step that the owner calls after construction, and only
 * for a new game.
 */
namespace Graveshift.Data;

/// <summary>The player's progress in one mode of the map: the main game, or the run of an event.</summary>
public sealed class GameDataController
{
    public readonly EventableStruct<BigInteger> SoftCoins;

    public readonly EventableStruct<int> EvoCoins;
    public readonly EventableStruct<int> ZombieCoins;
    public readonly EventableStruct<int> unlockedGates;
    public float previousLevelSpawnerCurrentProducingTime;
    public int collectedZombies;
    public long gameLoadedCounter;
    public int startTotalGravesCount;

    /// <summary>Offline earnings that wait in their popup. Every save counts them as soft coins, so that no quit can lose them.</summary>
    public BigInteger unclaimedOfflineCoins;

    public GameDataController(BaseUserState state)
    {
        // The saved sum already includes any offline earnings left unclaimed, so
        // unclaimedOfflineCoins starts at 0 and must not be added again.
        SoftCoins = new(state.SoftCoins);
        EvoCoins = new(state.EvoCoins);
        ZombieCoins = new(state.ZombieCoins);
        unlockedGates = new(state.unlockedGates);
        LevelId = state.LevelId;
        SiegeCityId = state.SiegeCityId;
        EventNumId = state.EventNumId;
        eventData = state.eventData;
        watchGiftBarrelAdCounter = state.watchGiftBarrelAdCounter;
        previousLevelSpawnerCurrentProducingTime = state.previousLevelSpawnerCurrentProducingTime;
        collectedZombies = state.collectedZombies;
        gameLoadedCounter = state.gameLoadedCounter;
        startTotalGravesCount = state.startTotalGravesCount;
        // These collections are taken over without a copy, so later changes also show in the state
        // object.
        boughtSpecialOffers = state.boughtSpecialOffers;
        activatedSpecialOffers = state.activatedSpecialOffers;
        expiredSpecialOffers = state.expiredSpecialOffers;

        battlePassData = state.battlePassData ?? new();
        buffsController = state.buffsController ?? new();
        cardsController = state.cardsController ?? new();
        shopItemsPocketController = state.shopItemsPocketController ?? new();
        // The starting counts of 1 apply only when the state has no controller; a saved one keeps
        // its own.
        freeChestsController = state.freeChestsController ?? new() { availableFreeChests = 1, freeChestsOpenedAfterAdChest = 1 };
        spinsController = state.spinsController ?? new();
        // Has to come last, as it reads eventData and the controllers set above.
        InitializeControllers();
    }

    public BattlePassSaveData battlePassData { get; set; }

    public BuffsController buffsController { get; }

    public CardsController cardsController { get; }

    public FreeChestsController freeChestsController { get; }

    public SpinsController spinsController { get; }

    public ShopItemsPocketController shopItemsPocketController { get; }

    public List<string> boughtSpecialOffers { get; set; }

    public OrderedDictionary<string, DateTimeOffset> activatedSpecialOffers { get; set; }

    public List<string> expiredSpecialOffers { get; set; }

    public int LevelId { get; set; }

    public int SiegeCityId { get; set; }

    public int EventNumId { get; set; }

    /// <summary>The event's launch; null in the main game.</summary>
    public EventsLaunchData? eventData { get; set; }

    public int watchGiftBarrelAdCounter { get; set; }

    /// <summary>
    /// Follows eventData alone, so setting that property also changes the mode reported here.
    /// </summary>
    public bool IsEvent => eventData is not null;

    public void IncreaseLevelNumId() => LevelId++;

    public void IncreaseSiegeCityId() => SiegeCityId++;

    /// <summary>Fills the spins and starts the free chest's timer of a game that has never been played.</summary>
    internal void LoadDefaultData()
    {
        // Kept out of the constructor, because a restored game would otherwise have its spins
        // filled again on each load.
        spinsController.LoadDefaultData();
        freeChestsController.LoadDefaultData();
    }

    private void InitializeControllers()
    {
        var db = DependencyInjector.Resolve<DB>();
        // Null in the main game, and also when the event's settings are not found; in both cases
        // the main game's datasets are used below.
        var settings = eventData is null ? null : db.GetEventSettingsById(eventData.eventSettingsId);
        cardsController.Initialize();
        freeChestsController.Initialize(settings?.freeChestSettingsDatasetId ?? GDManager.MAIN_GAME_DATASET_ID);
        // Spins receive the cards controller, which is therefore initialized first.
        spinsController.Initialize(settings?.spinsDatasetId ?? GDManager.MAIN_GAME_DATASET_ID, cardsController);
        // Runs whenever an event game is built. If the pocket holds two of the first main time
        // skip, they are added to the event's first one and the main entry is removed.
        if (settings is not null)
            shopItemsPocketController.FixTimeSkipsForEvents(db, settings.shopItemsDatasetId);
    }
}

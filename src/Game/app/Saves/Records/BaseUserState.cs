/*
 * Gathers from a GameDataController the values that go into the save. Numbers are snapshots taken
 * at construction, but the controllers and lists are the live game's own objects. A state must
 * therefore be serialized before the game moves on, or its numbers and its nested objects will
 * describe different moments. UserDataSaveHolder builds one for the main game and, while an event
 * runs, one for the event.
 */
namespace Graveshift.App;

/// <summary>The saved state of one game on the digging map: the main game or an event's.</summary>
public sealed class BaseUserState
{
    public BigInteger SoftCoins;
    public int EvoCoins;
    public int ZombieCoins;
    public int unlockedGates;
    public int LevelId = 1;
    public int SiegeCityId = 1;
    public int EventNumId;
    public EventsLaunchData? eventData;
    public BuffsController? buffsController;
    public CardsController? cardsController;
    public float previousLevelSpawnerCurrentProducingTime;
    public FreeChestsController? freeChestsController;
    public ShopItemsPocketController? shopItemsPocketController;
    public SpinsController? spinsController;
    public int watchGiftBarrelAdCounter;
    public int collectedZombies;
    public long gameLoadedCounter;
    public List<string> boughtSpecialOffers = [];
    public OrderedDictionary<string, DateTimeOffset> activatedSpecialOffers = [];
    public List<string> expiredSpecialOffers = [];
    public int startTotalGravesCount;
    public BattlePassSaveData? battlePassData;

    /// <summary>
    /// Leaves the initial values above in force: level 1, siege city 1, zero balances, and empty
    /// rather than null offer lists.
    /// </summary>
    public BaseUserState()
    {
    }

    public BaseUserState(GameDataController? gameState)
    {
        if (gameState is null)
        {
            // A missing game is marked by level -1, which sets it apart from a new profile's level
            // 1. The other fields keep their initial values.
            LevelId = -1;
            return;
        }

        // Offline coins not yet claimed are folded into the balance, since this record has no
        // field of its own for them: 500 coins with 120 unclaimed are saved as 620.
        SoftCoins = gameState.SoftCoins.Val + gameState.unclaimedOfflineCoins;
        EvoCoins = gameState.EvoCoins.Val;
        ZombieCoins = gameState.ZombieCoins.Val;
        unlockedGates = gameState.unlockedGates.Val;
        LevelId = gameState.LevelId;
        SiegeCityId = gameState.SiegeCityId;
        EventNumId = gameState.EventNumId;
        eventData = gameState.eventData;
        buffsController = gameState.buffsController;
        cardsController = gameState.cardsController;
        previousLevelSpawnerCurrentProducingTime = gameState.previousLevelSpawnerCurrentProducingTime;
        freeChestsController = gameState.freeChestsController;
        shopItemsPocketController = gameState.shopItemsPocketController;
        spinsController = gameState.spinsController;
        watchGiftBarrelAdCounter = gameState.watchGiftBarrelAdCounter;
        collectedZombies = gameState.collectedZombies;
        gameLoadedCounter = gameState.gameLoadedCounter;
        // The three offer collections are taken by reference in place of the empty ones above, so
        // an offer bought later also shows up in this state.
        boughtSpecialOffers = gameState.boughtSpecialOffers;
        activatedSpecialOffers = gameState.activatedSpecialOffers;
        expiredSpecialOffers = gameState.expiredSpecialOffers;
        startTotalGravesCount = gameState.startTotalGravesCount;
        battlePassData = gameState.battlePassData;
    }
}

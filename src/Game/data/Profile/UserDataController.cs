/*
 * Holds the player's state across modes and answers questions about it. Gems belong to the profile
 * itself, while soft, evo and zombie coins are read through currentGame, so they change with the
 * mode on the map. Purchases go through TryPayGems, which checks the balance and calls
 * ChangeHardCoins, and only then are the goods added. The income buff's time is kept here, but the
 * buff itself lives in the main game's buffsController. The constructor injects dependencies, and
 * SetSomeDependencies must supply the battle pass separately.
 */
namespace Graveshift.Data;

/// <summary>The player's profile: the gems, the game of each mode, and the one door through which rewards are granted.</summary>
public sealed partial class UserDataController
{
    /// <summary>
    /// Shared by all modes. Assigning Val directly skips the statistics that ChangeHardCoins sends.
    /// </summary>
    public EventableStruct<int> HardCoins = new(0);
    public GameDataController mainGame;
    /// <summary>
    /// Null while there is no siege; the siege queries below each choose their own answer for that
    /// case.
    /// </summary>
    public SiegeDataController? siegeGame;
    public GameDataController? eventGame;

    /// <summary>The game that the map plays; chosen on every entry to the map.</summary>
    public GameDataController currentGame;

    /// <summary>Handed from one main level to the next; not saved.</summary>
    public float previousLevelSpawnerCurrentProducingTime;
    public GlobalTutorialSteps globalTutorialSteps;
    public GlobalTutorialSteps siegeTutorialSteps;
    public float playTimeSec;
    public int rewardVideoCounter;
    public int lastCompletedEventNumId;
    public int eventsStartedCount;
    public int boughtEventPremiumForEventNumId;
    public BattlePassController battlePassController;

    [Dependency] private DB dbManager;

    public UserDataController() => DependencyInjector.InjectObjectsInto(this);

    public event Action<LastEventRewardsState?>? onLastEventRewardsStateChanged;

    /// <summary>
    /// The value is stored before the event is raised, so a listener that reads the property sees
    /// the new state. Each assignment raises it, even one that repeats the old value.
    /// </summary>
    public LastEventRewardsState? lastEventRewardsState
    {
        get;
        set
        {
            field = value;
            Utils.SafeCall(onLastEventRewardsStateChanged, value);
        }
    }

    public LastRacingEventState? lastRacingEventState { get; set; }

    /// <summary>Chests waiting to be shown and granted one by one.</summary>
    public List<LevelChestsData> chestsToApply { get; set; } = [];

    public AchievementsGameData achievementsGameData { get; set; }

    public SpecialOffersController specialOffersController { get; set; }

    public float AdIncomeBuffTimeLeftSecs { get; set; }

    public bool InitialDataWasLoaded { get; set; }

    /// <summary>
    /// Resolved on each read. A caller that keeps the returned object across a change of
    /// currentGame still holds the previous game's wallet.
    /// </summary>
    public EventableStruct<BigInteger> SoftCoins => currentGame.SoftCoins;

    public EventableStruct<int> EvoCoins => currentGame.EvoCoins;

    public EventableStruct<int> ZombieCoins => currentGame.ZombieCoins;

    public int EventKeys => lastEventRewardsState?.gotKeys ?? 0;

    public int MainLevelNum => mainGame.LevelId;

    /// <summary>
    /// Drops the unfinished minute: 119 seconds gives 1.
    /// </summary>
    public int playTimeMinutes => (int)(playTimeSec / 60);

    private MainGDData Tuning => dbManager.dataHolder.mainGDData;

    /// <summary>
    /// Follows the game on the map: an event's launch data leads to its settings and from there to
    /// its price dataset. If no settings are found the result is null.
    /// </summary>
    private string? GemPricesDatasetId =>
        currentGame.eventData is { } launch ? dbManager.GetEventSettingsById(launch.eventSettingsId)?.baseGDDataDatasetId : "";

    public void SetSomeDependencies(BattlePassController battlePass) => battlePassController = battlePass;

    /// <summary>
    /// Counts from zero, so a load counter of 1 gives session 0. A missing main game is logged and
    /// gives 0 too.
    /// </summary>
    public long GetSessionId()
    {
        if (mainGame is not null)
            return mainGame.gameLoadedCounter - 1;

        Log.Error("UserDataController.GetSessionId mainGame == nul!!!");
        return 0;
    }

    public void ClearAchievementsProgress() => achievementsGameData = new();

    /// <summary>Every change of gems comes through here, with the name of its cause.</summary>
    public void ChangeHardCoins(int delta, string placement)
    {
        HardCoins.Val += delta;
        if (delta > 0)
            StatManager.SendGetHardEvent(delta, placement);
        else if (delta < 0)
            StatManager.SendSpendHardEvent(-delta, placement);
    }

    public void AddZombieCoins(int amount) => ZombieCoins.Val += amount;

    /// <summary>
    /// The price depends on the count, the card's rarity and the current mode's dataset. An id
    /// absent from cardMetas fails here, before any gems are taken.
    /// </summary>
    public void BuyCards(string cardId, int count)
    {
        var price = dbManager.GetGemsBuyCostForCards(count, dbManager.cardMetas[cardId].rarity, GemPricesDatasetId);
        if (TryPayGems(price, StatManager.HCP_BUY_CARDS))
            currentGame.cardsController.AddCards(cardId, count);
    }

    public void BuyEvoCoins(int count)
    {
        if (TryPayGems(dbManager.GetGemsBuyCostForEvoCoins(count, GemPricesDatasetId), StatManager.HCP_BUY_RUNES))
            EvoCoins.Val += count;
    }

    public void AddWatchGiftBarrelAdCounter()
    {
        // The increment comes before the comparison: with a threshold of 3, two calls only count
        // and the third pays.
        if (++currentGame.watchGiftBarrelAdCounter < Tuning.watchGiftBarrelAdCounterToGetReward)
            return;

        // Reset first: the gems save the game at once.
        currentGame.watchGiftBarrelAdCounter = 0;
        ChangeHardCoins(Tuning.watchGiftBarrelAdGemsReward, StatManager.HCP_GIFT_BARRELS_ADS);
    }

    public void AddAdIcomeBuffTime() => AddAdIcomeBuffTime(Tuning.addByOneAd_AdIncomeBuffTimeSecs);

    public void AddAdIcomeBuffTime(float seconds)
    {
        // Must be read before the time is added, since afterwards it could not tell a fresh start
        // from an extension.
        var wasOff = AdIncomeBuffTimeLeftSecs <= 0;
        // Time above the cap is lost: with a cap of 43200, adding 10800 to 40000 gives 43200.
        AdIncomeBuffTimeLeftSecs = Math.Min(AdIncomeBuffTimeLeftSecs + seconds, Tuning.maxAdIncomeBuffTimeSecs);
        if (wasOff)
            mainGame.buffsController.SetBuff(BuffIds.AdIncomeBuff);
    }

    /// <summary>
    /// Expiry is handled once, on the tick that crosses zero: 0.5 seconds left and a step of 0.6
    /// leaves about -0.1 and updates the buff, and later ticks return at once.
    /// </summary>
    public void TryTickAdIncomeBuffTime(float deltaTime)
    {
        if (AdIncomeBuffTimeLeftSecs <= 0)
            return;

        AdIncomeBuffTimeLeftSecs -= deltaTime;
        if (AdIncomeBuffTimeLeftSecs <= 0)
            UpdateAdIncomeBuffState();
    }

    /// <summary>The income buff holds while it has time left, and for good while ads are off.</summary>
    public void UpdateAdIncomeBuffState()
    {
        if (AdIncomeBuffTimeLeftSecs > 0 || specialOffersController.IsAdDisabled)
            mainGame.buffsController.SetBuff(BuffIds.AdIncomeBuff);
        else
            mainGame.buffsController.RemoveBuff(BuffIds.AdIncomeBuff);
    }

    /// <summary>
    /// On the main map the chests are those of the current game; in any other state they are the
    /// siege's. Without a siege the result is null, so callers must check it.
    /// </summary>
    public FreeChestsController? GetActualFreeChestsController()
    {
        if (States.current is MainState)
            return currentGame.freeChestsController;
        if (siegeGame is null)
            Log.Error($"Cant find actual free chest controller! state is {States.current?.GetType()}");
        return siegeGame?.freeChestsController;
    }

    /// <summary>
    /// Having no siege counts as city 1, which also feeds the kamikaze check below.
    /// </summary>
    public int GetUnlockedSiegeCity() => siegeGame?.cityId ?? 1;

    public bool IsKamikazeSpawnUnlocked() => GetUnlockedSiegeCity() >= Tuning.minSiegeCityLvlToProduceKamikaze;

    /// <summary>
    /// The cost comes from the row of the present level, and is paid from the main game's zombie
    /// coins whichever game is current. The level limit of the city is tested before that row is
    /// looked up.
    /// </summary>
    public bool CanUpgradeWizardLevel() =>
        siegeGame is { } siege
        && siege.mageLvl.Val < dbManager.siegeCities[siege.cityId].maxWizardLvl
        && mainGame.ZombieCoins.Val >= dbManager.wizardLevels[siege.mageLvl.Val].upgradeCost;

    /// <summary>
    /// One null or empty slot makes this false, as does having no siege.
    /// </summary>
    public bool AllSpellsAreActive() => siegeGame is { } siege && !siege.spellSlots.Exists(string.IsNullOrEmpty);

    /// <summary>
    /// Without a siege the health is null, and comparing null with 0 gives false.
    /// </summary>
    public bool CanConquerCity() => siegeGame?.currentCityHP <= 0 && AllSpellsAreActive();

    /// <summary>
    /// A price equal to the balance is accepted. On false nothing has changed, so callers hand over
    /// goods only on true.
    /// </summary>
    private bool TryPayGems(int price, string placement)
    {
        if (HardCoins.Val < price)
            return false;

        ChangeHardCoins(-price, placement);
        return true;
    }
}

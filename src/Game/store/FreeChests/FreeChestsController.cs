/*
 * Keeps a stock of free chests that grows by one per period up to a maximum, with its state saved
 * as JSON. Initialize must run first, because the maximum and the period come from the settings
 * row it picks. OnUpdate advances the timer during play, and ApplyAFKTime does so in one go for
 * time away. Chests from the stock and chests for an ad both end in GrantChest, which raises
 * onFreeChestOpened.
 */
namespace Graveshift.Store;

/// <summary>Hands out one mode's free chests on a timer, and now and then one more for an ad.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FreeChestsController
{
    public const string MainGameDynamicFreeChestId = "baseFreeChest";
    public const string SiegeGameDynamicFreeChestId = "siegeFreeChest";

    private const int FreeChestsPerAdChest = 2;

    [JsonProperty] public int availableFreeChests = 1;
    [JsonProperty] public float timeLeftTillNewFreeChest;
    /// <summary>
    /// Starts at 1, so opening the first chest of a new save makes it 2, which is enough for an ad
    /// chest once the stock is empty.
    /// </summary>
    [JsonProperty] public int freeChestsOpenedAfterAdChest = 1;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private FreeChestsSettings settings;

    /// <summary>Raised after a chest was opened; the argument tells whether an ad paid for it.</summary>
    public event Action<bool>? onFreeChestOpened;

    // These two are part of the save format, although reading ignores them.
    [JsonProperty] public int AvailableFreeChests => availableFreeChests;
    [JsonProperty] public float TimeLeftTillNewFreeChest => timeLeftTillNewFreeChest;

    /// <summary>
    /// Players with ads disabled can't get the ad chest; outside event games they may hold one
    /// chest more instead, so a setting of 2 gives 3.
    /// </summary>
    public int maxFreeChestsCount => settings.maxFreeChestsCount + (IsAdDisabled && !IsEventGame ? 1 : 0);

    private UserDataController User => gdManager.userDataController;
    private bool IsAdDisabled => User.specialOffersController.IsAdDisabled;
    private bool IsEventGame => User.currentGame?.IsEvent ?? false;
    private bool IsFull => availableFreeChests >= maxFreeChestsCount;
    private float Period => settings.timeForNewFreeChestSeconds;

    public void Initialize(string datasetId)
    {
        DependencyInjector.InjectObjectsInto(this);
        var rows = db.dataHolder.freeChestsSettings;
        // A dataset without its own row uses the main game's row, which must exist because First
        // throws when nothing matches.
        settings = rows.Find(row => row.datasetId == datasetId) ?? rows.First(row => row.datasetId == GDManager.MAIN_GAME_DATASET_ID);
    }

    public void LoadDefaultData() => timeLeftTillNewFreeChest = Period;

    public void OnUpdate(float deltaTime)
    {
        // The timer stands still while the stock is full. AddChest has already reset it, so
        // opening a chest from a full stock starts a whole period.
        if (IsFull)
            return;

        timeLeftTillNewFreeChest -= deltaTime;
        if (timeLeftTillNewFreeChest <= 0)
            AddChest();
    }

    public void ApplyAFKTime(long totalSeconds)
    {
        // With a period of 100, 30 left, 1 chest of at most 5 and 250 seconds away, the passes
        // leave 220, 120 and 20 seconds. That makes 4 chests, and the remaining 20 bring the new
        // timer to 80.
        while (!IsFull && timeLeftTillNewFreeChest <= totalSeconds)
        {
            totalSeconds -= (long)timeLeftTillNewFreeChest;
            AddChest();
        }

        if (!IsFull)
            timeLeftTillNewFreeChest -= totalSeconds;

        FitToSettings();
    }

    public bool CanOpenFreeChest() => availableFreeChests > 0;

    /// <summary>
    /// The ad chest needs an empty stock and at least 2 chests opened from it since the last ad
    /// chest.
    /// </summary>
    public bool CanOpenFreeChestForAd() =>
        availableFreeChests == 0 && freeChestsOpenedAfterAdChest >= FreeChestsPerAdChest && !IsAdDisabled;

    public void TryOpenFreeChest()
    {
        if (!CanOpenFreeChest())
            return;

        // Both counters change before the grant, so handlers of onFreeChestOpened already see the
        // new stock.
        availableFreeChests--;
        freeChestsOpenedAfterAdChest++;
        GrantChest(forAd: false);
    }

    public void TryOpenFreeChestForAd()
    {
        if (!CanOpenFreeChestForAd())
            return;

        var placement = States.current is MainState ? AdsManager.FreeChestPlacement : AdsManager.SiegeFreeChestPlacement;
        AdsManager.ShowAds(OnAdWatched, placement);
    }

    public LevelChestsData? GetFreeChestToOpen() => gdManager.GetChestDataForDynamicChestWithBuff(DynamicChestId());

    /// <summary>
    /// In the main state an event's own chest id goes before the default one; in every other state
    /// the siege chest is given.
    /// </summary>
    private string DynamicChestId() => States.current is MainState
        ? gdManager.CurrentGameEventSettings?.dynamicFreeChestId ?? MainGameDynamicFreeChestId
        : SiegeGameDynamicFreeChestId;

    /// <summary>The maximum or the period may have been lowered since the save was made.</summary>
    private void FitToSettings()
    {
        if (availableFreeChests > maxFreeChestsCount)
        {
            availableFreeChests = maxFreeChestsCount;
            Log.Info($"Fixed availableFreeChests. new availableFreeChests={availableFreeChests}");
        }

        if (timeLeftTillNewFreeChest > Period)
        {
            timeLeftTillNewFreeChest = Period;
            Log.Info($"Fixed timeLeftTillNewFreeChest. new timeLeftTillNewFreeChest={timeLeftTillNewFreeChest}");
        }
    }

    private void AddChest()
    {
        availableFreeChests++;
        timeLeftTillNewFreeChest = Period;
    }

    private void OnAdWatched(string placement)
    {
        // Reset only once the ad was watched, so a request that never gets this far leaves the ad
        // chest on offer. The stock is untouched, since this chest doesn't come from it.
        freeChestsOpenedAfterAdChest = 0;
        GrantChest(forAd: true);
    }

    private void GrantChest(bool forAd)
    {
        User.ApplyChest(GetFreeChestToOpen(), showGUI: true, saveGiftedCards: true);
        Utils.SafeCall(onFreeChestOpened, forAd);
    }
}

/*
 * Starts the ads service, keeps a list of ad units and answers requests to show an ad. On the
 * first frame it calls the service, whose answer is moved to the main thread and ends in
 * SetUpUnits; the units are composed and loaded once the remote settings have been fetched.
 * ShowAds then picks the ready unit with the highest revenue. Outcomes leave through Report, which
 * tells the static events first and the requester's one-time callbacks second.
 */
namespace Graveshift.Store;

/// <summary>The game's only door to the ads service: keeps the ad units loaded and shows the one that promises the most.</summary>
public sealed partial class AdsManager : Component
{
    public const string FreeChestPlacement = "QLN_free_chest";
    public const string SiegeFreeChestPlacement = "QLN_siege_free_chest";
    public const string RoulettePlacement = "QLN_roulette_spin";
    public const string SiegeRoulettePlacement = "QLN_siege_roulette_spin";
    public const string SurpriseBoxPlacement = "QLN_surprise_box";
    public const string AdIncomeBuffPlacement = "QLN_ad_income_buff";
    public const string AdDamageBuffPlacement = "QLN_ad_damage_buff";
    public const string AfkEarnedBuffPlacement = "QLN_afk_earned_buff";

    private const float StartRetrySeconds = 4;

    public static readonly string rewardedAdUnitId = "5d1e6b0c47a9f382";
    public static readonly string interstitialAdUnitId = "b83f20c9e1d7465a";

    /// <summary>The rewarded units that compete for a showing while the remote settings ask for that.</summary>
    public List<string> additionalAdUnits = [rewardedAdUnitId, "e4a7093bd26c815f"];

    public List<string> adsTestDeviceIds = [];

    /// <summary>
    /// One slot for the whole game, not one per request, which Report empties after either outcome.
    /// </summary>
    private static Action<string>? onAdsShowedOnceCallback;
    private static Action<string>? onAdsShowFailedOnceCallback;

    private readonly List<BaseAdUnit> adUnits = [];

    [Dependency] private GDManager gdManager;
    [Dependency] private RemoteConfigManager remoteConfigManager;
    [Dependency] private AttributionManager attributionManager;

    /// <summary>
    /// Becomes true in SetUpUnits, which may be before the remote settings arrive. Until then
    /// adUnits can be empty, so being initialized does not mean that an ad can be shown.
    /// </summary>
    private bool initialized;

    /// <summary>Raised with the placement whenever an ad was watched.</summary>
    public static event Action<string>? onAdsShowed;

    /// <summary>Raised with a code whenever an ad could not be shown.</summary>
    public static event Action<string>? onAdsShowFailed;

    public static AdsManager? Instance { get => field.OrNull(); private set; }

    // The stand-in shows a worker, so it belongs to the game; a host need only add a service that it wants in its place.
    internal static IAdsService Service =>
        Run.Current.Options.Services.Has<IAdsService>() ? Run.Service<IAdsService>() : Run.Service<IntermissionAds>();

    public static void ShowAds(Action<string>? successCallbackOnce, string placement, Action<string>? failCallback = null)
    {
        onAdsShowedOnceCallback = successCallbackOnce ?? onAdsShowedOnceCallback;
        onAdsShowFailedOnceCallback = failCallback ?? onAdsShowFailedOnceCallback;

        if (Instance is not { initialized: true } ads)
        {
            Log.Warning("AdsManager ShowAds not initialized!");
            ReportFailure("not_initialized");
            return;
        }

        // MaxBy gives null when no unit is ready, which the pattern turns into a failure. With
        // ready units at 0.01 and 0.02 the second is shown; on a tie the unit that was added first
        // wins.
        if (ads.adUnits.Where(unit => unit.IsReady()).MaxBy(unit => unit.Revenue) is not { } best)
        {
            Log.Error("ShowAds no ad is ready! placement=" + placement);
            // Here the failure code is the placement itself, while the check above sends
            // "not_initialized"; listeners receive both kinds through the same event.
            ReportFailure(placement);
            return;
        }

        Log.Info($"ShowAds selected adUnit={best} rev={best.Revenue}");
        best.Show(placement);
    }

    public static bool IsRVAdvertismentReady()
    {
        if (Instance is { initialized: true } ads)
            return ads.adUnits.Exists(static unit => unit.IsReady());

        Log.Warning("AdsManager IsRVAdvertismentReady not initialized!");
        return false;
    }

    public static void ShowMediationPanel() => Service.ShowDebugScreen();

    public static void ShowConsentDialog() => Service.ShowConsentDialog();

    public void LoadAdUnits()
    {
        if (!initialized)
        {
            Log.Warning("AdsManager LoadAdUnits not initialized!");
            return;
        }

        foreach (var unit in adUnits)
            unit.Load();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        Instance = this;
        this.MakeDependenciesInjected();
        // Without this permission the service is not started from here, so initialized stays false
        // and ShowAds answers "not_initialized".
        if (gdManager.VersionStatEnabled())
            InitAdsService();
    }

    private static void ReportSuccess(string placement) => Report(onAdsShowed, onAdsShowedOnceCallback, placement);

    private static void ReportFailure(string code) => Report(onAdsShowFailed, onAdsShowFailedOnceCallback, code);

    /// <summary>
    /// Both one-time callbacks are dropped whatever the outcome, so that a success does not leave
    /// its failure callback behind to answer a later request.
    /// </summary>
    private static void Report(Action<string>? listeners, Action<string>? caller, string argument)
    {
        Utils.SafeCall(listeners, argument);
        Utils.SafeCall(caller, argument);
        onAdsShowedOnceCallback = null;
        onAdsShowFailedOnceCallback = null;
    }

    private void InitAdsService()
    {
        Service.SetTestDevices(adsTestDeviceIds);
        // Subscribing comes before Start so that the answer cannot be missed. A retry calls Start
        // alone, because a second subscription would deliver each answer twice.
        Service.Started += OnAdsServiceInitialized;
        Service.Start();
    }

    private void OnAdsServiceInitialized(AdsConfiguration? configuration) =>
        TimeHelper.CallFromMainThread(() => FinishStart(configuration));

    private void FinishStart(AdsConfiguration? configuration)
    {
        // The pattern rejects a null configuration as well as a failed one. Each rejection
        // schedules another Start after StartRetrySeconds, so attempts go on until one succeeds.
        if (configuration is not { IsSuccessfullyInitialized: true })
        {
            Log.Error(configuration == null ? "The ads service reported no configuration." : $"The ads service failed: {configuration}");
            TimeHelper.AddCallback(StartRetrySeconds, Service.Start);
            return;
        }

        Log.Info($"The ads service started: {configuration}");
        SetUpUnits();
        attributionManager.InitializeAttribution();
    }

    private void SetUpUnits()
    {
        // Guards against a service that reports a successful start more than once: listening again
        // would handle each report twice.
        if (!initialized)
            ListenToReports();
        initialized = true;

        // Which rewarded units are used depends on a remote setting, so composing has to wait for
        // the fetch if it is still running.
        if (remoteConfigManager.fetchingCompleted)
            ComposeUnits();
        else
            remoteConfigManager.onFecthingComplete += ComposeUnits;
    }

    private void ComposeUnits()
    {
        // Unsubscribes so that a later fetch does not rebuild the list. When ComposeUnits was
        // called directly there is no subscription, and removing it does nothing.
        remoteConfigManager.onFecthingComplete -= ComposeUnits;
        adUnits.Clear();
        AddUnits(AdType.Interstitial, [interstitialAdUnitId]);
        // With the optimization on, the default list gives two rewarded units beside the
        // interstitial one, three in all; with it off there are two.
        AddUnits(AdType.Rewarded, remoteConfigManager.GetIsAdsUnitsOptimizationEnabled() ? additionalAdUnits : [rewardedAdUnitId]);
        LoadAdUnits();
    }

    /// <summary>
    /// Empty ids are left out here, as a unit without an id would find no channel and log a warning
    /// at each call.
    /// </summary>
    private void AddUnits(AdType type, List<string> ids) =>
        adUnits.AddRange(ids.Where(id => !string.IsNullOrEmpty(id)).Select(id => new BaseAdUnit(id, type)));
}

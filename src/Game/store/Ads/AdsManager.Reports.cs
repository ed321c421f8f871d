/*
 * Handles what the ad service reports about rewarded and interstitial ads. ListenToReports
 * attaches the handlers; after that, a unit that was closed or failed to display is loaded again
 * at once, and a failed load is retried after a growing delay. Each format has its own failure
 * counter, which a successful load resets. Outcomes go on to ReportSuccess and ReportFailure.
 */
namespace Graveshift.Store;

public sealed partial class AdsManager
{
    /// <summary>
    /// As powers of two these cap the delay at 64 for rewarded ads and 16 for interstitials.
    /// </summary>
    private const int MaxRewardedBackOffPower = 6;
    private const int MaxInterstitialBackOffPower = 4;

    private int retryAttempt;
    private int interstitialAdLoadRetryAttempt;

    /// <summary>
    /// The callers raise their counter before the call, so the delays run 2, 4, 8 and so on up to
    /// the cap. The cap also keeps the shift from overflowing after many failures.
    /// </summary>
    private static void LoadLater(IAdChannel channel, string unitId, int attempt, int maxPower) =>
        TimeHelper.AddCallback(1 << Math.Min(attempt, maxPower), () => channel.Load(unitId));

    /// <summary>
    /// Attached for both formats, so interstitial revenue goes out through this event too.
    /// </summary>
    private static void OnRevenuePaid(AdInfo ad) => StatManager.SendRewardedAdRevenuePaidEvent(ad.AdUnitId, ad);

    private static void OnRewardedDisplayFailed(AdInfo ad, AdError error)
    {
        // Asked for first, so that an exception in the reporting below cannot leave the unit
        // without a new load.
        Service.Rewarded.Load(ad.AdUnitId);
        StatManager.SendRVErrorEvent("display", error.Code);
        ReportFailure(error.Code);
    }

    private static void OnInterstitialDisplayed(AdInfo ad) =>
        Log.Info("OnInterstitialAdDisplayedEvent adUnitId=" + ad.AdUnitId + " info.Placement=" + ad.Placement);

    /// <summary>
    /// For an interstitial, closing it counts as the success. A rewarded ad reports success from
    /// RewardReceived instead, and its Hidden handler only reloads.
    /// </summary>
    private static void OnInterstitialHidden(AdInfo ad)
    {
        Service.Interstitial.Load(ad.AdUnitId);
        ReportSuccess(ad.Placement);
        StatManager.SendRewardVideoEvent(ad.Placement);
    }

    private static void OnInterstitialDisplayFailed(AdInfo ad, AdError error)
    {
        Service.Interstitial.Load(ad.AdUnitId);
        ReportFailure(error.Code);
    }

    /// <summary>
    /// Meant to run once: a second call would attach each handler again and report each success
    /// twice. The lambdas are not kept, so they cannot be detached later.
    /// </summary>
    private void ListenToReports()
    {
        var rewarded = Service.Rewarded;
        rewarded.Loaded += OnRewardedLoaded;
        rewarded.LoadFailed += OnRewardedLoadFailed;
        rewarded.RevenuePaid += OnRevenuePaid;
        rewarded.RewardReceived += ad => ReportSuccess(ad.Placement);
        rewarded.Hidden += ad => rewarded.Load(ad.AdUnitId);
        rewarded.DisplayFailed += OnRewardedDisplayFailed;

        var interstitial = Service.Interstitial;
        interstitial.Loaded += OnInterstitialLoaded;
        interstitial.LoadFailed += OnInterstitialLoadFailed;
        interstitial.RevenuePaid += OnRevenuePaid;
        interstitial.Displayed += OnInterstitialDisplayed;
        interstitial.Hidden += OnInterstitialHidden;
        interstitial.DisplayFailed += OnInterstitialDisplayFailed;
    }

    private void RememberRevenue(AdInfo ad)
    {
        // Updates each entry that shares the unit id; an unknown id changes nothing.
        foreach (var unit in adUnits.Where(unit => unit.AdUnitId == ad.AdUnitId))
            unit.Revenue = ad.Revenue;
    }

    private void OnRewardedLoaded(AdInfo ad)
    {
        RememberRevenue(ad);
        Log.Info($"OnRewardedAdLoadedEvent adUnitId={ad.AdUnitId} adInfo.Revenue={ad.Revenue}");
        retryAttempt = 0;
    }

    private void OnRewardedLoadFailed(string unitId, AdError error)
    {
        Utils.SafeCall(() => StatManager.SendRVErrorEvent("load", error.Code));
        LoadLater(Service.Rewarded, unitId, ++retryAttempt, MaxRewardedBackOffPower);
    }

    private void OnInterstitialLoaded(AdInfo ad)
    {
        Log.Info($"OnInterstitialAdLoadedEvent adUnitId={ad.AdUnitId} info.Revenue={ad.Revenue}");
        interstitialAdLoadRetryAttempt = 0;
        RememberRevenue(ad);
    }

    private void OnInterstitialLoadFailed(string unitId, AdError error)
    {
        Log.Info($"OnInterstitialAdLoadFailedEvent adUnitId={unitId} info.Code={error.Code} info.Message={error.Message}");
        LoadLater(Service.Interstitial, unitId, ++interstitialAdLoadRetryAttempt, MaxInterstitialBackOffPower);
    }
}

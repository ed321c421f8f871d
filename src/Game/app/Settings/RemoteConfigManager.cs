/*
 * Sets built-in defaults, fetches the remote settings on the first frame and reports through one
 * event when waiting is over. The fetch races a timer, and whichever ends first decides: a
 * successful fetch is activated before completion, while a failure or a time-out completes without
 * activation. Completion thus means that the values can be read, not that they came from the
 * server; the getters ask the service each time.
 */
namespace Graveshift.App;

/// <summary>Fetches the remote settings once per run, giving up in time so that the boot cannot hang on them.</summary>
public sealed class RemoteConfigManager : Component
{
    public const string TEST_PARAM_KEY = "testParam1";
    public const string RACING_EVENT_TIME_TABLE_PARAM_KEY = "racingEventsTimeTable";
    public const string ADS_UNITS_OPTIMIZATION_PARAM_KEY = "adsUnitsOptimization";
    public const string NO_ADS_MAIN_SPECIAL_OFFER_DISCOUNT_LEVEL_NUM_PARAM_KEY = "noAdsSpecialOfferDiscountLevelNum";
    public const string SHOW_LOADING_SCREEN_PARAM_KEY = "showLoadingScreen";

    /// <summary>
    /// In seconds, read when the first frame arms the timer; a change after that has no effect.
    /// </summary>
    public int remoteConfigLoadTimeoutSec = 5;

    private readonly Dictionary<string, object> defaults = new()
    {
        [TEST_PARAM_KEY] = "default test param 1",
        [RACING_EVENT_TIME_TABLE_PARAM_KEY] = "default",
        [ADS_UNITS_OPTIMIZATION_PARAM_KEY] = "false",
        [NO_ADS_MAIN_SPECIAL_OFFER_DISCOUNT_LEVEL_NUM_PARAM_KEY] = 11,
        [SHOW_LOADING_SCREEN_PARAM_KEY] = "false",
    };

    /// <summary>Raised once; check <see cref="fetchingCompleted"/> before subscribing.</summary>
    public event Action? onFecthingComplete;

    public bool fetchingCompleted { get; private set; }

    public bool fetchingTimeout { get; private set; }

    private static IRemoteSettings Service => Run.Service<IRemoteSettings>();

    public string GetTestParamValue() => Service.GetText(TEST_PARAM_KEY);

    public string GetRacingEventsTimeTableParamValue() => Service.GetText(RACING_EVENT_TIME_TABLE_PARAM_KEY);

    public bool GetIsAdsUnitsOptimizationEnabled() => GetFlag(ADS_UNITS_OPTIMIZATION_PARAM_KEY);

    public int GetNoAdMainSpecialOfferDiscountLevelNum() => (int)Service.GetInteger(NO_ADS_MAIN_SPECIAL_OFFER_DISCOUNT_LEVEL_NUM_PARAM_KEY);

    public bool GetShowLoadingScreen() => GetFlag(SHOW_LOADING_SCREEN_PARAM_KEY);

    protected override void OnFirstFrame()
    {
        Service.SetDefaults(defaults, () => Log.Info("RemoteConfig Defaults was setted!"));
        Log.Info("Fetching data...");

        // Armed before the fetch, whose answer may come at once and must find a time-out to cancel.
        TimeHelper.AddCallback(remoteConfigLoadTimeoutSec, OnFetchingTimeout);
        Service.Fetch(TimeSpan.Zero, FetchComplete);
    }

    protected override void OnFrame()
    {
        if (Keys.WasPressed(Key.Q))
            Log.Info("Test param val=" + GetTestParamValue());
    }

    /// <summary>
    /// Only the word true counts, in any letter case: "TRUE" is on, while "1", "yes" and an empty
    /// text are off.
    /// </summary>
    private static bool GetFlag(string key) => string.Equals(Service.GetText(key), "true", StringComparison.OrdinalIgnoreCase);

    private void OnFetchingTimeout()
    {
        // Marks the fetch as given up before listeners run. An answer that comes later is logged
        // and dropped, so settings do not change in the middle of a run.
        fetchingTimeout = true;
        Complete();
    }

    private void FetchComplete(bool finished)
    {
        // An unfinished fetch returns without completing and leaves the timer armed, so
        // OnFetchingTimeout still ends the wait. After a time-out, completion has already been
        // reported and must not be repeated.
        if (!finished || fetchingTimeout)
        {
            Log.Error(finished ? "FetchComplete Fetching already timeouted!" : "FetchComplete Retrieval hasn't finished.");
            return;
        }

        // With the timer gone, this path alone has to reach Complete, either through OnActivated
        // or directly below.
        TimeHelper.RemoveCallback(OnFetchingTimeout);
        if (Service.LastFetchStatus == FetchStatus.Success)
        {
            // Completion waits for the activation, so listeners that read a setting at once get
            // the fetched value and not the default.
            Service.Activate(OnActivated);
            return;
        }

        Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {Service.LastFetchStatus}");
        Complete();
    }

    private void OnActivated()
    {
        Log.Info($"Remote data loaded and ready for use. Last fetch time {Service.LastFetchTime}.");
        Complete();
    }

    private void Complete()
    {
        // Set before the event, so a handler that checks the flag sees true, and code arriving
        // later knows not to wait for the event.
        fetchingCompleted = true;
        Utils.SafeCall(onFecthingComplete);
    }
}

/*
 * Keeps the set of units that are ready and imitates the life of an ad with events. Load adds a
 * unit to the set; Show takes it out and opens the intermission screen, whose closing leads to
 * Finish. Events are posted to the main thread instead of being raised inside the caller's call.
 */
namespace Graveshift.Store;

/// <summary>The stand-in's ad units of one format.</summary>
internal sealed class IntermissionChannel(IntermissionAds service, AdType format, double revenue) : IAdChannel
{
    private const string NetworkName = "Intermission";

    private readonly HashSet<string> readyUnits = [];

    public event Action<AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<AdInfo>? Displayed;
    public event Action<AdInfo, AdError>? DisplayFailed;
    public event Action<AdInfo>? RevenuePaid;
    public event Action<AdInfo>? RewardReceived;
    public event Action<AdInfo>? Hidden;

    public bool IsReady(string unitId) => readyUnits.Contains(unitId);

    public void Load(string unitId) => MainThread.Post(() =>
    {
        if (service.FailsToLoad)
        {
            LoadFailed?.Invoke(unitId, new AdError("NoFill", "Loading is switched off."));
            return;
        }

        readyUnits.Add(unitId);
        Loaded?.Invoke(Describe(unitId));
    });

    public void Show(string unitId, string placement)
    {
        var ad = Describe(unitId) with { Placement = placement };
        // Remove stands first, so a ready ad is used up even when the showing then fails because
        // of the switch or an open intermission. The unit needs another Load before it can be
        // shown.
        if (!readyUnits.Remove(unitId) || service.FailsToShow || IntermissionScreen.Current != null)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(ad, new AdError("AdDisplayFailed", "The intermission cannot start.")));
            return;
        }

        IntermissionScreen.Open(wasWatched => MainThread.Post(() => Finish(ad, wasWatched)));
        MainThread.Post(() =>
        {
            Displayed?.Invoke(ad);
            RevenuePaid?.Invoke(ad);
        });
    }

    private AdInfo Describe(string unitId) => new(unitId, format.ToString(), NetworkName, revenue);

    private void Finish(AdInfo ad, bool wasWatched)
    {
        // The reward comes before Hidden, and only for a rewarded ad that ran to its end; an
        // interstitial or an ad closed early raises Hidden alone.
        if (wasWatched && format == AdType.Rewarded)
            RewardReceived?.Invoke(ad);
        Hidden?.Invoke(ad);
    }
}

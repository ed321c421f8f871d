/*
 * Plays the part of an ads service with two local channels, one for each ad format, and its own
 * notice screens. The channels read FailsToLoad and FailsToShow at the moment of a load or a show,
 * so switching them affects later calls at once.
 */
namespace Graveshift.Store;

/// <summary>The stand-in for an ads service: every ad is a short intermission, and nothing leaves the machine.</summary>
public sealed class IntermissionAds : IAdsService
{
    public IntermissionAds()
    {
        Rewarded = new IntermissionChannel(this, AdType.Rewarded, revenue: 0.02);
        Interstitial = new IntermissionChannel(this, AdType.Interstitial, revenue: 0.01);
    }

    public event Action<AdsConfiguration?>? Started;

    public IAdChannel Rewarded { get; }
    public IAdChannel Interstitial { get; }

    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = deviceIds;

    /// <summary>
    /// Reports success on each call, posted to the main thread instead of raised directly here.
    /// </summary>
    public void Start() => MainThread.Post(() => Started?.Invoke(new AdsConfiguration(true)));

    public void ShowDebugScreen() => AdsNoticeScreen.OpenDebug(this);

    public void ShowConsentDialog() => AdsNoticeScreen.OpenConsent();
}

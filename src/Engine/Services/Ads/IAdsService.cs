namespace Graveshift.Engine.Services;

/// <summary>The service that loads and shows ads.</summary>
public interface IAdsService
{
    /// <summary>Answers <see cref="Start"/>, on any thread. Null means that the service found no configuration.</summary>
    event Action<AdsConfiguration?>? Started;

    IAdChannel Rewarded { get; }
    IAdChannel Interstitial { get; }

    void SetTestDevices(IReadOnlyList<string> deviceIds);
    void Start();
    void ShowDebugScreen();
    void ShowConsentDialog();
}

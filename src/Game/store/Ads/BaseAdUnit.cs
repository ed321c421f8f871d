/*
 * Passes load, readiness and show calls for one unit id to the service channel of its ad type. The
 * channel is looked up at each call and not stored. Where FindChannel gives null, Load does
 * nothing and IsReady answers false. Revenue is written from outside, and AdsManager compares it
 * to choose a unit.
 */
namespace Graveshift.Store;

/// <summary>One ad unit of the ads service, with the revenue that its last loaded ad promised.</summary>
public sealed class BaseAdUnit(string adUnitId, AdType adType)
{
    public string AdUnitId { get; } = adUnitId;
    public AdType AdType { get; } = adType;
    public double Revenue { get; set; }

    public void Load() => FindChannel()?.Load(AdUnitId);

    public bool IsReady() => FindChannel()?.IsReady(AdUnitId) ?? false;

    public void Show(string placement)
    {
        if (IsReady())
            FindChannel()?.Show(AdUnitId, placement);
        else
            Log.Warning($"Ad Unit {AdUnitId} of type {AdType} is not ready to show.");
    }

    public override string ToString() => $"AdUnitId: {AdUnitId}, AdType: {AdType}, Revenue: {Revenue}";

    private static IAdChannel? Refuse(string reason)
    {
        Log.Warning(reason);
        return null;
    }

    /// <summary>
    /// The arms are tried in order, so an empty id is refused before its type is looked at.
    /// </summary>
    private IAdChannel? FindChannel() => AdType switch
    {
        _ when string.IsNullOrEmpty(AdUnitId) => Refuse("Ad Unit ID is not set."),
        AdType.Rewarded => AdsManager.Service.Rewarded,
        AdType.Interstitial => AdsManager.Service.Interstitial,
        AdType.None => Refuse("Ad Type is not set."),
        _ => Refuse($"Unsupported Ad Type = {AdType}"),
    };
}

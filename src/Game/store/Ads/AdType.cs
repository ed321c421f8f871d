namespace Graveshift.Store;

/// <summary>The format of an ad unit.</summary>
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
}

namespace Graveshift.Data;

/// <summary>How often a subscription pays.</summary>
public enum SubscriptionInterval
{
    Day,
    Test1Minute,
}

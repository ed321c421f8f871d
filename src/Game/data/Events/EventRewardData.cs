namespace Graveshift.Data;

/// <summary>What one key of a timed event unlocks on the free or the premium track.</summary>
public sealed class EventRewardData : BaseEventRewardData
{
    public int eventKeys;
    public bool isPremium;

    public static EventRewardData Clone(EventRewardData source) => (EventRewardData)source.MemberwiseClone();
}

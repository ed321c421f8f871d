/*
 * Pairs the two rewards of one key, which SetReward sorts by isPremium in whatever order they
 * come.
 */
namespace Graveshift.Data;

/// <summary>The free and the premium reward of one key.</summary>
public sealed class BigEventRewardData
{
    public EventRewardData freeReward;
    public EventRewardData premiumReward;

    /// <summary>
    /// Needs the free reward to be set.
    /// </summary>
    public int eventKeys => freeReward.eventKeys;

    public void SetReward(EventRewardData? reward)
    {
        if (reward is null)
            return;

        if (reward.isPremium)
            premiumReward = reward;
        else
            freeReward = reward;

        // Checked only once both are there; a mismatch is logged and both rewards stay.
        if (freeReward is { } free && premiumReward is { } premium && free.eventKeys != premium.eventKeys)
            Log.Error("BigEventRewardData Something went wrong! freeReward.eventKeys != premiumReward.eventKeys");
    }
}

/*
 * Gathers a checkpoint's rewards one at a time, each put in its place by premiumNumber; a later
 * reward for the same track replaces the earlier one.
 */
namespace Graveshift.Data;

/// <summary>The three rewards of one checkpoint of a race.</summary>
public sealed class BigRacingEventRewardData
{
    public RacingEventRewardData freeReward;
    public RacingEventRewardData deluxeReward;
    public RacingEventRewardData premiumReward;

    /// <summary>
    /// Read from the free reward, so that one must be set first.
    /// </summary>
    public int checkpoint => freeReward.eventCheckPoint;

    public void SetReward(RacingEventRewardData? reward)
    {
        switch (reward?.premiumNumber)
        {
            // A null reward also ends up here, and changes nothing.
            case null:
                break;
            case RacingEventRewardData.FreeTrack:
                freeReward = reward;
                break;
            case RacingEventRewardData.DeluxeTrack:
                deluxeReward = reward;
                break;
            case RacingEventRewardData.PremiumTrack:
                premiumReward = reward;
                break;
            default:
                Log.Error($"Unknown reward premiumNumber = {reward.premiumNumber}");
                break;
        }
    }
}

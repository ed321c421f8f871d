/*
 * Describes a reward by its checkpoint and track, and decides from the player's progress whether
 * it can be claimed. Each claimed count is read as the highest checkpoint already taken on that
 * track, so rewards count as claimed in rising order.
 */
namespace Graveshift.Data;

/// <summary>What one checkpoint of a race gives on one of its three tracks.</summary>
public sealed class RacingEventRewardData : BaseEventRewardData
{
    public const int FreeTrack = 0;
    public const int DeluxeTrack = 1;
    public const int PremiumTrack = 2;

    public int eventCheckPoint;
    public int premiumNumber;
    public string definedCardsId;
    public int definedCardsCount;

    [JsonIgnore] public bool IsDefinedCards => definedCardsCount > 0;

    public static RacingEventRewardData Clone(RacingEventRewardData source) => (RacingEventRewardData)source.MemberwiseClone();

    /// <summary>
    /// With checkpoint 3 reached and 1 claimed on the track, the rewards of 2 and 3 pass, while
    /// those of 1 and 4 do not. Whether a paid track is activated is not looked at here.
    /// </summary>
    public bool CouldBeClaimed(int gotCheckpoint, int claimedCheckpointsFree, int claimedCheckpointsDeluxe, int claimedCheckpointsPremium)
    {
        if (gotCheckpoint < eventCheckPoint)
            return false;

        switch (premiumNumber)
        {
            case FreeTrack:
                return claimedCheckpointsFree < eventCheckPoint;
            case DeluxeTrack:
                return claimedCheckpointsDeluxe < eventCheckPoint;
            case PremiumTrack:
                return claimedCheckpointsPremium < eventCheckPoint;
            default:
                Log.Error($"CouldBeClaimed unknown premium number = {premiumNumber}");
                return false;
        }
    }

    public override void ApplyBuff(BuffMeta buff)
    {
        base.ApplyBuff(buff);
        // The base class knows nothing of this count, so it is buffed here.
        definedCardsCount = Buffed(definedCardsCount, buff);
    }
}

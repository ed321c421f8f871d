/*
 * Joins a race's settings to one list of checkpoints, and works out from that list how far a
 * points total reaches and whether a reward waits. SetCheckpoints must run first, because the
 * other answers read the list it stores. The list must be sorted by rising points, since both the
 * last match and the maximum are taken from its end.
 */
namespace Graveshift.Data;

/// <summary>A race together with the checkpoints of the player's level band.</summary>
public sealed class ExtendedRacingEventSettings
{
    public RacingEventSettings settings;
    public List<RacingEventsCheckpointsByPoints> checkpoints;
    public int maxCheckpointsCount;
    public int maxPointsCount;

    public void SetSettings(RacingEventSettings settings) => this.settings = settings;

    public void SetCheckpoints(List<RacingEventsCheckpointsByPoints> ascending)
    {
        checkpoints = ascending;
        maxCheckpointsCount = ascending.Count;
        // Throws on an empty list, so at least one checkpoint is needed.
        maxPointsCount = ascending[^1].points;
    }

    /// <summary>How many checkpoints the points reach.</summary>
    public int GetLastGotCheckpoint(int points) => checkpoints.FindLastIndex(checkpoint => checkpoint.points <= points) + 1;

    public bool HasRewardsToClaim(LastRacingEventState? state)
    {
        if (state is null)
            return false;

        // With thresholds 10, 20 and 30, 25 points give 2, so a track claimed up to 1 still has a
        // reward. Below 10 points it is 0.
        var reached = GetLastGotCheckpoint(state.gotPoints);
        return state.claimedCheckpointsFree < reached
            || (state.premium_1_Activated && state.claimedCheckpointsPremium_1 < reached)
            || (state.premium_2_Activated && state.claimedCheckpointsPremium_2 < reached);
    }
}

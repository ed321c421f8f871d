/*
 * Draws one checkpoint of a race and keeps its look in step with the player's progress. SetupItem
 * hands the rewards to the three views and then calls UpdateLockedState, which
 * RacingEventInfoPanel also calls by itself after a claim or a purchase. That method reads the
 * race and the player's state afresh from the controller, so the row stores nothing of them but
 * guiState.
 */
namespace Graveshift.LiveOps;

/// <summary>The three rewards of one checkpoint of a race.</summary>
public sealed partial class BigRacingEventRewardGUIItem : BaseTrackRow<BigRacingEventRewardData>
{
    private RacingEventRewardGUIItem freeItem, deluxeItem, premiumItem;
    private Texture? chainIcon;
    private GUIState guiState;

    /// <summary>Whether the points have come as far as this checkpoint.</summary>
    public enum GUIState
    {
        NotReached,
        Reached,
    }

    public override bool IsGreen => guiState == GUIState.Reached;

    public void SetState(GUIState state) => guiState = state;

    public override void SetupItem(BigRacingEventRewardData dataItem)
    {
        base.SetupItem(dataItem);
        freeItem.SetupItem(dataItem.freeReward);
        deluxeItem.SetupItem(dataItem.deluxeReward);
        premiumItem.SetupItem(dataItem.premiumReward);
        // Comes after the three SetupItem calls because each view compares its own reward's
        // checkpoint with the progress passed to it.
        UpdateLockedState();
    }

    public void UpdateLockedState()
    {
        var races = gdManager.racingEventsController;
        races.GetEventNumIdToDealWith(out var settingsId);
        if (races.GetRace(settingsId) is not { } race)
            return;

        // With no race joined a blank state stands in, so the row can still be drawn.
        var state = races.LastEventState ?? new LastRacingEventState();
        var (step, reached) = (dataItem.checkpoint, race.GetLastGotCheckpoint(state.gotPoints));
        SetState(reached >= step ? GUIState.Reached : GUIState.NotReached);
        // The free track has nothing to buy, so it is passed as open, while the other two stay
        // locked until their premium is active.
        ShowTrack(freeItem, true, state.claimedCheckpointsFree);
        ShowTrack(deluxeItem, state.premium_1_Activated, state.claimedCheckpointsPremium_1);
        ShowTrack(premiumItem, state.premium_2_Activated, state.claimedCheckpointsPremium_2);

        // Checkpoints count from 1 but the list from 0: step 3 takes its own points from index 2
        // and the previous ones from index 1. Step 1 has no predecessor and starts from 0 points.
        var previousPointsCount = step > 1 ? race.checkpoints[step - 2].points : 0;
        var currentItemPointsCount = race.checkpoints[step - 1].points;
        ShowStep(step, race.maxCheckpointsCount, reached, $"{currentItemPointsCount}", chainIcon);
        // The link fills by the share of points gained since the previous checkpoint: 20 points
        // between marks of 10 and 30 give one half.
        chain.SetProgress(Maths.InverseLerp(previousPointsCount, currentItemPointsCount, state.gotPoints));

        void ShowTrack(RacingEventRewardGUIItem view, bool isOpen, int claimed)
        {
            if (isOpen)
                view.SetReachedCheckpoints(reached, claimed);
            else
                view.SetState(RacingEventRewardGUIItem.GUIState.Locked);
        }
    }
}

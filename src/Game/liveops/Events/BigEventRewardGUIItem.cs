/*
 * Shows one step of an event's reward track. SetupItem compares the player's keys and the keys
 * already claimed with those the step needs, sets the row's own state, passes the counts on to
 * both reward tiles and draws the step through ShowStep.
 */
namespace Graveshift.LiveOps;

/// <summary>The free and the premium reward of one key.</summary>
public sealed partial class BigEventRewardGUIItem : BaseTrackRow<BigEventRewardData>
{
    [Dependency] private DB db;

    private EventRewardGUIItem freeItem, premiumItem;
    private GUIState guiState;

    /// <summary>Where the player stands with this key.</summary>
    public enum GUIState
    {
        NotReadyToClaim,
        ReadyToClaim,
        Claimed,
    }

    /// <summary>
    /// Green means reached, whether or not the reward has been claimed.
    /// </summary>
    public override bool IsGreen => guiState != GUIState.NotReadyToClaim;

    public void SetState(GUIState state) => guiState = state;

    public override void SetupItem(BigEventRewardData dataItem)
    {
        base.SetupItem(dataItem);
        var events = gdManager.eventsController;
        events.GetEventNumIdToDealWith(out var settingsId);
        var settings = db.GetEventSettingsById(settingsId);
        var (got, claimed, keys) = (events.EventKeys, events.LastEventResult?.claimedKeys ?? 0, dataItem.eventKeys);
        // With 30 keys got and 10 claimed, the step at 10 is Claimed, the one at 20 ReadyToClaim
        // and the one at 40 NotReadyToClaim.
        if (got < keys)
            SetState(GUIState.NotReadyToClaim);
        else
            SetState(claimed < keys ? GUIState.ReadyToClaim : GUIState.Claimed);


        freeItem.SetupItem(dataItem.freeReward);
        freeItem.SetReachedKeys(got, claimed);
        premiumItem.SetupItem(dataItem.premiumReward);
        // The premium tile follows the key counts only when there is a result and premium is
        // active; otherwise it is locked however many keys the player has.
        if (events.LastEventResult is not null && events.IsEventPremiumActive)
            premiumItem.SetReachedKeys(got, claimed);
        else
            premiumItem.SetState(EventRewardGUIItem.GUIState.Locked);
        ShowStep(keys, settings?.maxKeysCount ?? 0, got, $"{keys}", events.GetKeyIconForEvent(settings));
    }
}

/*
 * Lists the premium rewards of one event each time the panel is enabled, and activates that
 * event's premium track when the button is pressed. Both steps let EventsController choose the
 * event, so it may be a past one with keys still to claim.
 */
namespace Graveshift.LiveOps;

/// <summary>Shows all that an event's premium track holds, and opens it.</summary>
public sealed partial class EventPremiumPanel : LiveOpsPanel
{
    private readonly GUIList<EventRewardData> rewardsList = new();
    private EventRewardGUIItem rewardTemplate;
    private SceneObject rewardsParent;

    public void OnBuyButtonClick()
    {
        Events.SetPremiumActive();
        Hide();
    }

    public void UpdateControls()
    {
        Events.GetEventNumIdToDealWith(out var settingsId);
        if (db.GetEventSettingsById(settingsId) is not { } settings)
        {
            Log.Error(NoEventComplaint);
            return;
        }

        var rows = gdManager.GetEventRewardsForDatasetWithBuff(settings.rewardsDatasetId);
        rewardsList.Initialize(rewardTemplate, rewardsParent, rows.Where(row => row.isPremium));
    }

    protected override void OnEnabled() => UpdateControls();
}

/*
 * Shows one event reward and answers a tap on it. UpdateControls picks the back by track, and in
 * micro form turns off both backs and the chest icon.
 */
namespace Graveshift.LiveOps;

/// <summary>A reward of a timed event.</summary>
public sealed partial class EventRewardGUIItem : BaseRewardGUIItem<EventRewardData>
{
    private SceneObject chestInfoIcon, bubbleTarget;

    public override bool IsPremium => dataItem.isPremium;

    public void SetReachedKeys(int reachedKeys, int claimedKeys) => SetProgress(dataItem.eventKeys, reachedKeys, claimedKeys);

    public override void OnMainButtonClick()
    {
        var events = gdManager.eventsController;
        var hasPremium = events.IsEventPremiumActive;
        var isLocked = IsPremium && !hasPremium;
        // The order of the cases matters. A chest opens its information whatever keys are held;
        // for the rest, missing keys are explained before a missing premium, so a premium reward
        // at 5 keys with 3 held gives the first tip. With enough keys and an active premium, a tap
        // shows nothing.
        if (dataItem.IsChest)
            ShowChestInformation(isLocked ? ChestInformationPanel.SourceType.EventPremium : ChestInformationPanel.SourceType.None);
        else if (events.EventKeys < dataItem.eventKeys)
            ShowTip("eventinfo_free_item_lock_tip");
        else if (!hasPremium)
            ShowTip(IsPremium ? "eventinfo_prem_item_locked_tip" : "eventinfo_free_item_tip");
    }

    protected override void UpdateControls()
    {
        freeBack.SetActive(!isMicro && !IsPremium);
        premiumBack.SetActive(!isMicro && IsPremium);
        chestInfoIcon.SetActive(!isMicro && dataItem.IsChest);
        base.UpdateControls();
    }

    private void ShowTip(string key) => guiManager.ShowTextInBubble(Locale.Text(key), bubbleTarget);
}

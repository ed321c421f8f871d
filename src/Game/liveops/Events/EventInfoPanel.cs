/*
 * Shows the event that the events controller says to deal with, and lets the player enter it,
 * claim its rewards or go for premium. Everything passes through UpdateControls, which first
 * refreshes eventNumId and eventSettings and then fills texts, pictures, buttons, timer and track
 * from them. It runs on enabling and on premium activation at once, and after a claim or a
 * schedule change with a delay. The help overlay shares the panel's event data and timer, so
 * opening or closing it also affects the timer.
 */
namespace Graveshift.LiveOps;

/// <summary>A timed event's screen: its track of rewards, and the buttons that enter it and claim them.</summary>
public sealed partial class EventInfoPanel : BaseTrackPanel<BigEventRewardData>
{
    private const string ShownKeysPreference = "lastShowedKeysCount";
    private const float ScrollDelay = 0.05f;
    private const float PremiumPromptDelay = 0.5f;

    private readonly List<RawImage> keysIcons = [];
    private Label keysCountText;
    private SceneObject activatePremiumButtonGO, premiumActivatedGO, noPremiumTipGO;
    private SceneObject startButtonEnabledGO, startButtonDisabledGO, claimRewardsButtonGO;
    private int eventNumId;
    [NotCopied] private EventSettings? eventSettings;

    public bool IsShowingPreviousResults => Events.HasPastResult;

    /// <summary>
    /// The last result counts only if it belongs to the event on screen; one left from another
    /// event gives null, which the scroll and the premium prompt treat as 0 keys.
    /// </summary>
    private LastEventRewardsState? OwnResult => Events.LastEventResult is { } result && result.eventNumId == eventNumId ? result : null;

    public void OnStartEventButtonClick()
    {
        // Inside an event level the panel only needs to close; from elsewhere the level has to be
        // loaded.
        if (GameController.IsEventRunning)
            Hide();
        else
            gdManager.LoadEventLevel();
    }

    public void OnClaimRewardsButtonClick()
    {
        // Hidden at once, so that the button cannot be pressed again while the delayed update is
        // pending.
        claimRewardsButtonGO.SetActive(false);
        Events.GiveEventsRewardsToUser();
        // The choice between updating and hiding is made now, right after the claim, and only its
        // execution waits.
        After(SettleSeconds, Events.IsEventInProcessOrAvailable ? UpdateControls : Hide);
    }

    public void OnActivateEventPremiumButtonClick() => guiManager.Show<EventPremiumPanel>();

    public void OnCloseButtonClick()
    {
        // With the help open, closing applies to the help first, and the panel itself stays.
        if (helpPanel.IsActive)
            OnCloseHelpButtonClick();
        else
            Hide();
    }

    public void UpdateControls()
    {
        // Comes first, since the steps below read eventNumId and eventSettings.
        UpdateEventData();
        if (eventSettings is null)
        {
            Log.Error(NoEventComplaint);
            return;
        }

        header.Text = eventSettings.GetEventNameLocalized().ToUpperLocalized();
        keysCountText.Text = $"{Events.EventKeys}/{eventSettings.maxKeysCount}";
        helpPanelHeader.Text = Locale.Text(eventSettings.descriptionLocale);
        keysIcons.ForEach(icon => icon.Texture = Events.GetKeyIconForEvent(eventSettings));
        headerBanner.LoadAsync(eventSettings.eventBannerIconPath);

        var state = Events.GetEventState(eventNumId);
        UpdateButtons(state);
        ShowTimerIfNeed();
        UpdateRewards(eventSettings);
        // The scroll waits until shortly after the rows have been handed over, and it reads the
        // player's keys when it runs, not here.
        After(ScrollDelay, ScrollToActual);
        if (state == EventState.InProcess)
            ShowHelpForNewEvent();
    }

    public override void ShowTimerIfNeed()
    {
        timerHolderGO.SetActive(Events.HasTimeLeft(eventNumId) && !helpPanel.IsActive);
        timeLeftText.Text = Events.GetLocalizedTextForStartOrLeftEventTime(timeLeftTimeColor);
    }

    protected override void OnEnabled()
    {
        Events.onEventPremiumActiveChange += OnPremiumActivated;
        Events.timeTable.onAvailableEventChanged += OnScheduleChanged;
        // Has to come before UpdateControls, which shows the timer only while the help is closed
        // and may itself open the help for a new event; hiding it afterwards would close that
        // again.
        helpPanel.SetActive(false);
        UpdateControls();
        ShowPremiumIfNeed();
    }

    protected override void OnDisabled()
    {
        Events.onEventPremiumActiveChange -= OnPremiumActivated;
        Events.timeTable.onAvailableEventChanged -= OnScheduleChanged;
        helpAnimations?.Kill();
    }

    private void UpdateEventData()
    {
        eventNumId = Events.GetEventNumIdToDealWith(out var settingsId);
        eventSettings = db.GetEventSettingsById(settingsId);
    }

    private void UpdateButtons(EventState state)
    {
        var hasPremium = Events.IsEventPremiumActive;
        // Results of a past event can be claimed in any case, those of the current one only with
        // premium and unclaimed keys: 10 claimed of 15 qualifies, 15 of 15 does not. Without a
        // last result the comparison with null is false.
        var canClaim = IsShowingPreviousResults || (hasPremium && Events.LastEventResult?.claimedKeys < Events.EventKeys);
        claimRewardsButtonGO.SetActive(canClaim);
        startButtonEnabledGO.SetActive(!canClaim && Events.IsEventInProcessOrAvailable);
        startButtonDisabledGO.SetActive(!canClaim && !Events.IsEventInProcessOrAvailable);

        activatePremiumButtonGO.SetActive(state != EventState.InFuture && !hasPremium);
        premiumActivatedGO.SetActive(!activatePremiumButtonGO.IsActive);
        noPremiumTipGO.SetActive(state == EventState.InProcess && !hasPremium);
    }

    /// <summary>
    /// Rows with the same eventKeys become one step, so a free and a premium row at 10 keys share a
    /// line. GroupBy yields the steps in the order in which their keys first appear in the dataset.
    /// </summary>
    private void UpdateRewards(EventSettings settings) =>
        ShowTrack(gdManager.GetEventRewardsForDatasetWithBuff(settings.rewardsDatasetId).GroupBy(row => row.eventKeys).Select(rows =>
        {
            var pair = new BigEventRewardData();
            foreach (var row in rows)
                pair.SetReward(row);
            return pair;
        }));

    private void ScrollToActual() => ScrollToStep(OwnResult?.gotKeys ?? 0, eventSettings?.maxKeysCount ?? 0);

    /// <summary>Offers the premium track when the player comes back with new keys.</summary>
    private void ShowPremiumIfNeed()
    {
        // With premium active or no result of this event, keys is 0 and nothing is offered.
        // Otherwise a stored 5 and a current 8 bring up the prompt, and reopening with 8 does not.
        var keys = OwnResult is { } result && !Events.IsEventPremiumActive ? result.gotKeys : 0;
        if (TryCatchPrefs.GetInt(ShownKeysPreference, 0) < keys)
            ShowAfter<EventPremiumPanel>(PremiumPromptDelay);
        // Stored even when nothing was offered; a 0 written here lets the count start afresh for a
        // later event.
        TryCatchPrefs.SetInt(ShownKeysPreference, keys);
    }

    private void OnPremiumActivated(int premiumEventNumId) => UpdateControls();

    /// <summary>
    /// The launch passed in is not needed, because UpdateControls asks the controller anew which
    /// event to show.
    /// </summary>
    private void OnScheduleChanged(EventsLaunchData? launch) => After(SettleSeconds, UpdateControls);
}

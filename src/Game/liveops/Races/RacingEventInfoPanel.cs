/*
 * Runs the race screen from opening to claim. OnEnabled subscribes and calls UpdateControls, which
 * finds the race through the controller, fills the texts and builds the rows; a few frames later
 * OnFrame scrolls to the reached checkpoint. Purchases and claims go to the controller, and after
 * SettleSeconds UpdateRewardsStates refreshes the existing rows and buttons without building them
 * again. The race number and settings are kept in fields that UpdateEventData sets, so it must run
 * before they are read.
 */
namespace Graveshift.LiveOps;

/// <summary>A race's screen: its checkpoints on three tracks, and the buttons that open and claim them.</summary>
public sealed partial class RacingEventInfoPanel : BaseTrackPanel<BigRacingEventRewardData>
{
    /// <summary>
    /// Frames to wait after opening before the list is scrolled.
    /// </summary>
    private const int FramesToLayOut = 3;

    private Label description;
    private SceneObject premium_1_Label, premium_1_BuyButton, premium_2_Label, premium_2_BuyButton, claimButton;
    private CardGUIItem finalRewardCardItem;
    private int racingEventNumId;
    private int frameToUpdateScroll;
    [NotCopied] private ExtendedRacingEventSettings? racingEventExtSettings;

    public void OnBuyPremium_1_ButtonClick()
    {
        // The controller logs an error for a track that is already active, so this check keeps a
        // late press quiet.
        if (!Races.IsPremium_1_Active)
            Races.TryBuyPremium(RacingEventRewardData.DeluxeTrack);
    }

    public void OnBuyPremium_2_ButtonClick()
    {
        if (!Races.IsPremium_2_Active)
            Races.TryBuyPremium(RacingEventRewardData.PremiumTrack);
    }

    public void OnClaimRewardsButtonClick()
    {
        // Must be read before the rewards are given: for a race that is over, that call drops its
        // state, and the answer would then be false.
        var isOver = Races.IsEventRewardsAvailable;
        // Hidden at once so that the button cannot be pressed again while the payout settles.
        claimButton.SetActive(false);
        Races.GiveEventsRewardsToUser();
        // A race that is over has nothing more to show and the panel closes; a running one stays
        // open with its rows refreshed.
        After(SettleSeconds, isOver ? Hide : UpdateRewardsStates);
    }

    public void OnActivateEventPremiumButtonClick() => guiManager.Show<EventPremiumPanel>();

    public void OnCloseButtonClick() => Hide();

    public void UpdateControls()
    {
        UpdateEventData();
        // Without settings the error is logged and the panel keeps whatever it showed before.
        if (racingEventExtSettings is not { settings: var settings })
        {
            Log.Error(NoEventComplaint);
            return;
        }

        header.Text = settings.GetEventNameLocalized();
        description.Text = Locale.Text(settings.descriptionLocale);
        headerBanner.LoadAsync(settings.eventBigBannerImagePath);
        ShowTimerIfNeed();
        UpdateRewards(gdManager.GetRacingEventRewardsForDatasetWithBuff(settings.rewardsDatasetId));
        UpdateHeaderAndBottomButtons(Races.LastEventState);
    }

    public override void ShowTimerIfNeed()
    {
        timerHolderGO.SetActive(Races.HasTimeLeft(racingEventNumId));
        timeLeftText.Text = Races.GetLocalizedTextForStartOrLeftEventTime(timeLeftTimeColor);
    }

    protected override void OnEnabled()
    {
        Races.onEventPremiumActiveChange += OnPremiumActivated;
        Races.timeTable.onAvailableEventChanged += OnScheduleChanged;
        UpdateControls();
        // Opened in frame 100, the list is scrolled in the first OnFrame from frame 103 on.
        frameToUpdateScroll = Clock.FrameCount + FramesToLayOut;
    }

    protected override void OnDisabled()
    {
        Races.onEventPremiumActiveChange -= OnPremiumActivated;
        Races.timeTable.onAvailableEventChanged -= OnScheduleChanged;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // 0 means that no scroll is pending, which makes it happen once per opening and leaves the
        // player's own scrolling alone afterwards.
        if (frameToUpdateScroll == 0 || Clock.FrameCount < frameToUpdateScroll)
            return;

        frameToUpdateScroll = 0;
        ScrollToActual();
    }

    private void UpdateEventData()
    {
        // The number and the settings id come from one call, so both belong to the same race.
        racingEventNumId = Races.GetEventNumIdToDealWith(out var settingsId);
        racingEventExtSettings = Races.GetRace(settingsId);
    }

    private void UpdateRewards(List<RacingEventRewardData> rewards)
    {
        // The last row with a named card is the one advertised on the banner; a set without such
        // rows hides the card.
        var finalPrize = rewards.FindLast(row => row.IsDefinedCards);
        finalRewardCardItem.SetActive(finalPrize is not null);
        if (finalPrize is not null)
            finalRewardCardItem.SetupItem(db.cardMetas[finalPrize.definedCardsId]);

        // Data rows hold one reward each, while the list shows one item per checkpoint. Rows for
        // checkpoints 2, 1, 1, 2 become two items, first 1 and then 2, each filled through
        // SetReward.
        ShowTrack(rewards.GroupBy(row => row.eventCheckPoint).OrderBy(rows => rows.Key).Select(rows =>
        {
            var checkpoint = new BigRacingEventRewardData();
            foreach (var row in rows)
                checkpoint.SetReward(row);
            return checkpoint;
        }));
    }

    private void UpdateHeaderAndBottomButtons(LastRacingEventState? state)
    {
        claimButton.SetActive(racingEventExtSettings?.HasRewardsToClaim(state) == true);
        // The pattern fails on a null state, so before a race is joined there is a label and no
        // purchase to press.
        premium_1_BuyButton.SetActive(state is { premium_1_Activated: false });
        // Takes the opposite of the button just set, so the button has to be switched first.
        premium_1_Label.SetActive(!premium_1_BuyButton.IsActive);
        premium_2_BuyButton.SetActive(state is { premium_2_Activated: false });
        premium_2_Label.SetActive(!premium_2_BuyButton.IsActive);
    }

    private void UpdateRewardsStates()
    {
        UpdateHeaderAndBottomButtons(Races.LastEventState);
        // Cast throws on an item of another type, so the list may hold nothing but rows of this
        // class.
        foreach (var row in rewardsList.items.Cast<BigRacingEventRewardGUIItem>())
            row.UpdateLockedState();
    }

    private void ScrollToActual()
    {
        if (racingEventExtSettings is { } race)
            ScrollToStep(race.GetLastGotCheckpoint(Races.EventPoints), race.maxCheckpointsCount);
    }

    /// <summary>
    /// Waits like a claim does before the locks are redrawn.
    /// </summary>
    private void OnPremiumActivated() => After(SettleSeconds, UpdateRewardsStates);

    /// <summary>
    /// The launch passed in is ignored, because a finished race with an open claim still goes
    /// before the new one.
    /// </summary>
    private void OnScheduleChanged(RacingEventsLaunchData? launch) => UpdateControls();
}

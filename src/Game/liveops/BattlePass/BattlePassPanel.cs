/*
 * Keeps the battle pass panel's level bar, reward tiles, VIP button and piggy box in step with the
 * pass. OnEnabled subscribes to the pass's events and draws everything once; after that the
 * handlers redraw what each event touches, until OnDisabled unsubscribes. OnFrame looks for a new
 * daily draw and claims ready rewards without a click. The offers for VIP and the piggy box are
 * opened after a delay, when their conditions hold.
 */
namespace Graveshift.LiveOps;

/// <summary>The battle pass's screen: the level's bar and rewards, which it collects by itself, and the quests.</summary>
public sealed partial class BattlePassPanel : LiveOpsPanel
{
    private const float HeaderWidthWithPiggy = 760;
    private const float HeaderWidthAlone = 1040;
    private const float FillSeconds = 1;
    private const float OfferDelay = 1;
    /// <summary>
    /// Wait between a claimed checkpoint and the redraw of the tiles.
    /// </summary>
    private const float TilesDelay = 0.05f;
    private const int AutoClaimFrames = 47;
    private const int FirstVipReminderLevel = 10;
    private const int MainVipReminderPeriod = 5;
    private const int EventVipReminderPeriod = 15;

    private readonly List<BPRewardGUIItem> rewardGUIItems = [];
    private PiggyBoxButton piggyBoxButton;
    private UiBox piggyBox, piggyBoxMaxLabel, headerDescription;
    private Label vipButtonText, bpCurrentLevel, bpNextLevel, bpExpVal;
    private RigFigure vipButtonSG;
    private UiBox progressMask, progressStartLvlMarker, progressEndLvlMarker, progressMaxSizeMarker;
    private SceneObject lastLevelMark, cheatsPanel;

    public UiBox GetPiggyBoxMaxLabelTransform() => piggyBoxMaxLabel;

    public UiBox GetPiggyBoxTransform() => piggyBox;

    public PiggyBoxButton GetPiggyBoxButton() => piggyBoxButton;

    public void OnVIPButtonClick() => guiManager.Show<BattlePassVIPPanel>();

    public override void OnGlobalBackButtonClick() => guiManager.ShowMainGameFromBottom();

    /// <summary>
    /// Ends by refreshing the reward tiles too, so callers need no separate UpdateRewards.
    /// </summary>
    public void UpdateTopControls()
    {
        bpCurrentLevel.Text = $"{Pass.claimedLevel}";
        bpNextLevel.Text = $"{Pass.claimedLevel + 1}";
        bpNextLevel.SetActive(!Pass.IsMaxBPLevelReached());
        lastLevelMark.SetActive(Pass.IsMaxBPLevelReached());
        bpExpVal.Text = Pass.IsMaxBPLevelAndPointsReached() ? "" : $"{Pass.bpPoints} / {Pass.bpSettings.pointsPerLevel}";

        vipButtonText.Text = Locale.Upper((GameController.IsEventRunning, Pass.IsBPVIPActive()) switch
        {
            (true, true) => "battlepass_event_vip_activated",
            (true, false) => "battlepass_activate_event_vip",
            (false, true) => "battlepass_vip_activated",
            (false, false) => "battlepass_activate_vip",
        });
        vipButtonSG.Set(Pass.IsBPVIPActive() ? "vip_active" : "vip", loop: true);

        var hasPiggy = Pass.bpSettings.isPiggyBoxEnabled;
        piggyBoxButton.SetActive(hasPiggy);
        // Without the piggy box beside it, the header takes the full 1040.
        headerDescription.SizeDelta = headerDescription.SizeDelta.WithX(hasPiggy ? HeaderWidthWithPiggy : HeaderWidthAlone);
        UpdateRewards();
    }

    public void UpdateRewards()
    {
        // Zip pairs by position and stops at the shorter side, so a tile without a matching reward
        // keeps its old content.
        foreach (var (tile, reward) in rewardGUIItems.Zip(Pass.GetRewardsForLevel(Pass.claimedLevel)))
            tile.SetupOrUpdateData(reward);
        // The tile of checkpoint 0 is left out on level 1.
        rewardGUIItems[0].SetActive(Pass.claimedLevel > 1);
    }

    public void UpdateProgressBar(int newBP, int oldBP, bool forcedFromStart)
    {
        // A fill still running would go on changing the width and undo what is set below.
        progressMask.KillTweens();
        if (!forcedFromStart && newBP == oldBP)
        {
            progressMask.SizeDelta = FillSize(newBP);
            return;
        }

        // A shorter fill means that a new level has begun. Going from 90 to 20 points, the bar
        // restarts at empty and grows to 20 instead of shrinking. Growth within a level continues
        // from the present width.
        if (forcedFromStart || FillSize(newBP).X < FillSize(oldBP).X)
            progressMask.SizeDelta = FillSize(0);
        progressMask.TweenSize(FillSize(newBP), FillSeconds);
    }

    /// <summary>Claims one ready reward, once the last one's presentation is out of the way.</summary>
    public void TryAutoGetRewards()
    {
        if (!Clock.IsFrameOf(AutoClaimFrames) || guiManager.IsActive<OpenChestPanel>() || guiManager.IsActive<PiggyBoxPanel>())
            return;

        // Find takes the first match, so rewards are claimed in checkpoint order, one per call.
        // The hierarchy test skips the hidden tile of checkpoint 0 on level 1.
        var ready = rewardGUIItems.Find(tile => tile.guiState == BPRewardGUIItem.GUIState.ReadyToClaim && tile.IsActiveInHierarchy);
        ready?.TryClaimReward();
    }

    public void TryShowBPVIPPanel(int claimedLevel)
    {
        var isEvent = GameController.IsEventRunning;
        var period = isEvent ? EventVipReminderPeriod : MainVipReminderPeriod;
        // Outside events the offer is due at levels 10, 15, 20 and so on; in an event at 15, 30,
        // 45 and at the last level. The level that locks some rewards counts in both cases, even
        // below 10.
        var isDue = (claimedLevel >= FirstVipReminderLevel && claimedLevel % period == 0)
            || (isEvent && claimedLevel == Pass.bpSettings.maxBattlePassLevel)
            || claimedLevel == Pass.bpSettings.bpLvlToLockSomeRewards;
        if (isDue && !Pass.IsBPVIPActive())
            ShowAfter<BattlePassVIPPanel>(OfferDelay);
    }

    /// <summary>
    /// Fullness is tested now, not when the delay ends.
    /// </summary>
    public void TryToShowPiggyWithDelay(float delay)
    {
        if (Pass.IsPiggyBoxFull())
            ShowAfter<PiggyBoxPanel>(delay);
    }

    public void TryToShowExpiredPiggy()
    {
        if (Pass.IsPiggyBoxFullAndExpired())
            TryToShowPiggyWithDelay(SettleSeconds);
    }

    /// <summary>Tells the player that a reward's gems found the piggy box full.</summary>
    public void FlashFullPiggyBox()
    {
        const float FadeSeconds = 0.5f;
        const float RedSeconds = 0.5f;

        piggyBoxMaxLabel.DOSimpleShake();
        if (piggyBoxMaxLabel.FindBelow<Label>() is not { } text)
            return;

        // The sequence below reads text.Color while it is being built, as the colour to return to.
        // Finishing a running flash first keeps a half-red shade from being taken for the normal
        // one.
        text.CompleteTweens();
        new Sequence()
            .Append(text.TweenColor(new Color(1, 0, 0), FadeSeconds))
            .AppendInterval(RedSeconds)
            .Append(text.TweenColor(text.Color, FadeSeconds))
            .For(text);
    }

    protected override void OnEnabled()
    {
        // Runs before the handlers are attached, so they don't react to changes made here; the
        // full update below shows the result.
        Pass.CheckBPLevels();
        Pass.onBPPointsChanged += OnPointsChanged;
        Pass.onClaimedCheckPointChanged += OnClaimedCheckPointChanged;
        Pass.onVIPStatusChanged += OnVipChanged;
        Pass.onPiggyBoxGemsChanged += OnPiggyBoxGemsChanged;

        UpdateTopControls();
        UpdateProgressBar(Pass.bpPoints, 0, forcedFromStart: true);
        UpdateQuests();
        TryToShowExpiredPiggy();
        cheatsPanel.SetActive(false);
        ReportToTutorial(ActivationConditionType.PanelOpened_BattlePassPanel);
    }

    /// <summary>
    /// Mirrors the subscriptions in OnEnabled. A handler left attached would run while the panel is
    /// closed, and twice per event after the next opening.
    /// </summary>
    protected override void OnDisabled()
    {
        Pass.onBPPointsChanged -= OnPointsChanged;
        Pass.onClaimedCheckPointChanged -= OnClaimedCheckPointChanged;
        Pass.onVIPStatusChanged -= OnVipChanged;
        Pass.onPiggyBoxGemsChanged -= OnPiggyBoxGemsChanged;
        ReportToTutorial(ActivationConditionType.PanelClosed_BattlePassPanel);
    }

    protected override void OnFrame()
    {
        WatchDailyQuests();
        TryAutoGetRewards();
    }

    /// <summary>
    /// Turns points into a mask width and keeps the height. With markers at 0 and 848 and 100
    /// points per level, 50 points give 424, while 150 would give 1272 and are cut to 848.
    /// </summary>
    private Vector2 FillSize(int points)
    {
        float start = progressStartLvlMarker.AnchoredPosition.X, end = progressEndLvlMarker.AnchoredPosition.X;
        var width = (end - start) / Pass.bpSettings.pointsPerLevel * points + start;
        return progressMask.SizeDelta.WithX(Math.Min(width, progressMaxSizeMarker.AnchoredPosition.X));
    }

    private void OnPointsChanged(int points, int oldPoints)
    {
        UpdateTopControls();
        UpdateProgressBar(points, oldPoints, forcedFromStart: false);
        UpdateDailyNotice();
        var firstCheckpoint = Pass.GetBPPointsForCheckpoint(1);
        // True just for the change that crosses the first checkpoint. If it lies at 25, going from
        // 20 to 30 passes and going from 30 to 40 does not.
        if (oldPoints < firstCheckpoint && firstCheckpoint <= points)
            TryShowBPVIPPanel(Pass.claimedLevel);
    }

    private void OnClaimedCheckPointChanged(int checkPoint)
    {
        After(TilesDelay, UpdateRewards);
        // Finishing the pass replaces the base quests with the final card; other claims leave the
        // quest area alone.
        if (Pass.IsMaxBPLevelAndPointsReached())
            UpdateQuests();
    }

    private void OnVipChanged(bool isActive) => UpdateTopControls();

    /// <summary>
    /// Runs on each change of the gems, but the panel opens just when the box is full.
    /// </summary>
    private void OnPiggyBoxGemsChanged(int gems) => TryToShowPiggyWithDelay(OfferDelay);

    private void OnCheatClaimButtonClick() => Pass.TryClaimBattlePassPoints();
}

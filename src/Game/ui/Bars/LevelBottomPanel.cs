/*
 * Keeps two buttons in step with the player's progress: one opens the income-buff panel, the other
 * the wheel. UpdateControls sets which are visible and unlocked, and runs on opening, on tutorial
 * steps and after a level loads. UpdateNotices sets the red marks and the coin animation; it also
 * runs every 73 frames, because the buff's time runs down without an event.
 */
namespace Graveshift.Ui;

/// <summary>The income-buff and roulette buttons that stand above the bottom bar while the map is in view.</summary>
public sealed partial class LevelBottomPanel : BaseGUIPanel
{
    private const int NoticeCheckFrames = 73;
    private const float NoticeBelowSeconds = 420;
    /// <summary>
    /// The coins begin to jump when 90 minutes of the buff are left, well before the red mark
    /// appears at 7 minutes.
    /// </summary>
    private const float JumpBelowSeconds = 5400;
    private const float minCoinsJumpDelay = 2;
    private const float maxCoinsJumpDelay = 5;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private MainBottomPanel.BaseBottomButton adBuffButton;
    private MainBottomPanel.BaseBottomButton rouletteButton;
    private SceneObject watchAdNotice;
    private SceneObject freeSpinNotice;
    private RigFigure coinsSG;
    private double nextCoinsJumpTime;

    private UserDataController User => gdManager.userDataController;

    public void OnAdBuffButtonClick() => guiManager.Show<AdBuffPanel>();

    public void OnRouletteButtonClick() => guiManager.Show<SpinsPanel>();

    protected override void OnEnabled()
    {
        // Each subscription here has its counterpart in OnDisabled. Without that, reopening the
        // panel would add handlers twice, and a hidden panel would still be called.
        tutorialManager.onTutorialStepActivated += UpdateControls;
        tutorialManager.onTutorialStepFinished += OnTutorialStepFinished;
        GameController.onAfterLevelLoadedAndCreated += UpdateControls;
        highlightElements[GuiElementHighlight.MainBottomPanel_AdBuffButton] = adBuffButton.button.Box;
        UpdateControls();
        ReportToTutorial(ActivationConditionType.PanelOpened_LevelBottomPanel);
    }

    protected override void OnDisabled()
    {
        tutorialManager.onTutorialStepActivated -= UpdateControls;
        tutorialManager.onTutorialStepFinished -= OnTutorialStepFinished;
        GameController.onAfterLevelLoadedAndCreated -= UpdateControls;
        ReportToTutorial(ActivationConditionType.PanelClosed_LevelBottomPanel);
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(NoticeCheckFrames))
            UpdateNotices();
    }

    private void OnTutorialStepFinished(bool skipped) => UpdateControls();

    private void UpdateControls()
    {
        var design = db.dataHolder.mainGDData;
        adBuffButton.SetVisible(!User.currentGame.IsEvent);
        adBuffButton.SetLocked(!gdManager.CheckTutorialSteps(design.gameLvlToUnlockAdBuffButton, design.tutorialStepToUnlockAdBuffButton));
        rouletteButton.SetLocked(!gdManager.IsRouletteAvailable());
        // Comes last because the notices depend on the locks set just above.
        UpdateNotices();
    }

    private void UpdateNotices()
    {
        var hasAds = !User.specialOffersController.IsAdDisabled;
        var secondsLeft = User.AdIncomeBuffTimeLeftSecs;
        // The mark invites the player to watch an ad, so it is left out when ads are disabled, and
        // also while the button is locked.
        watchAdNotice.SetActive(hasAds && !adBuffButton.isLocked && secondsLeft <= NoticeBelowSeconds);
        freeSpinNotice.SetActive(!rouletteButton.isLocked && User.currentGame.spinsController.freeSpinsCount > 0);

        if (!hasAds || !adBuffButton.button.IsActiveInHierarchy || secondsLeft > JumpBelowSeconds)
        {
            // The coins rest when ads are off, the button is out of view or the buff still has
            // more than 90 minutes.
            coinsSG.Set("MiniCoins_idle", loop: true);
        }
        else if (Clock.RealTime >= nextCoinsJumpTime)
        {
            coinsSG.Set("MiniCoins", loop: false);
            // The jump plays once, and the queued idle loop takes over after it.
            coinsSG.Queue("MiniCoins_idle", loop: true);
            // A random pause of 2 to 5 seconds keeps the jumps from looking regular. The time is
            // only compared at the next check, so the real gap can be a little longer.
            nextCoinsJumpTime = Clock.RealTime + Rng.Range(minCoinsJumpDelay, maxCoinsJumpDelay);
        }
    }
}

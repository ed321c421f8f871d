/*
 * Shows how long the income buff still runs and sells more time for ads. UpdateControls sets the
 * texts and then calls UpdateTimeLine, which sets the bar and swaps the watch button for the maxed
 * banner. The full update runs on opening, after an ad, after a direct grant from the shop and
 * when the buff starts or ends; in between, OnFrame refreshes the time line alone.
 */
namespace Graveshift.Ui;

/// <summary>Doubles the mines' income for some hours for each ad watched, up to a cap.</summary>
public sealed partial class AdBuffPanel : AdRewardPanel
{
    private const string AdPlacement = "QLN_ad_income_buff";
    private const int RefreshFrames = 27;
    /// <summary>
    /// Within this margin of the cap the offer is withdrawn: with a cap of 14400 seconds, the
    /// button hides above 14100.
    /// </summary>
    private const int NearlyFullSeconds = 300;

    private Label tipText;
    private Label timeLeftText;
    private Label watchButtonText;
    private SceneObject watchButtonGO;
    private SceneObject maxedGO;
    private ProgressBar timeBar;
    private TextLocalizationWithParams bottomTipParam;
    private bool hadBuffLastControlsUpdate;

    private bool HasBuff => User.AdIncomeBuffTimeLeftSecs > 0;

    public void OnWatchAdButtonClick() => AdsManager.ShowAds(_ => OnAdWatched(), AdPlacement);

    public void OnCloseButtonClick() => Hide();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateControls();
        ReportToTutorial(ActivationConditionType.PanelOpened_AdBuffPanel);
    }

    protected override void OnDisabled()
    {
        ReportToTutorial(ActivationConditionType.PanelClosed_AdBuffPanel);
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        if (!Clock.IsFrameOf(RefreshFrames))
            return;

        // The texts depend on whether a buff runs, so they need the full update when that changes,
        // for example when the time runs out while the panel is open.
        if (HasBuff != hadBuffLastControlsUpdate)
            UpdateControls();
        else if (HasBuff && !IsAdDisabled)
            UpdateTimeLine();
    }

    protected override void UpdateControls()
    {
        var timePerAd = Tuning.addByOneAd_AdIncomeBuffTimeSecs.ToShortTimeLeft();
        hadBuffLastControlsUpdate = HasBuff;
        tipText.Text = Locale.Text(HasBuff || IsAdDisabled ? "adbuffpanel_tip_with_buff" : "adbuffpanel_tip_no_buff");
        watchButtonText.Text = HasBuff ? Locale.Text("adbuffpanel_button_add_param", timePerAd) : Locale.Text("adbuffpanel_button_watch");
        bottomTipParam.SetParams("2", timePerAd);
        UpdateTimeLine();
    }

    private void UpdateTimeLine()
    {
        var seconds = (int)User.AdIncomeBuffTimeLeftSecs;
        var isMaxed = IsAdDisabled || seconds > Tuning.maxAdIncomeBuffTimeSecs - NearlyFullSeconds;
        var timeLeft = seconds > 0 ? seconds.ToShortTimeLeft() : "";
        timeLeftText.Text = IsAdDisabled ? "MAX" : timeLeft;
        // The cast keeps this from being an integer division, which would leave the bar at 0 until
        // the cap.
        timeBar.SetProgress(IsAdDisabled ? 1 : (float)seconds / Tuning.maxAdIncomeBuffTimeSecs);
        watchButtonGO.SetActive(!isMaxed);
        bottomTipParam.SetActive(!isMaxed);
        maxedGO.SetActive(isMaxed);
    }

    private void OnAdWatched()
    {
        // The time is added before the refresh, so a first ad switches the texts to their
        // running-buff form at once.
        User.AddAdIcomeBuffTime();
        UpdateControls();
    }
}

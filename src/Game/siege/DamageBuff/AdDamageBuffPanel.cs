/*
 * Shows how much boosted time is left and adds more after a watched ad. UpdateControls redraws
 * everything and ends with UpdateTime, which redraws only what depends on the seconds. Showing the
 * panel, a direct grant and a watched ad lead to the full redraw; between them OnFrame checks at
 * intervals and picks the cheaper one when it can.
 */
namespace Graveshift.Siege;

/// <summary>Sells time at double damage for a watched ad.</summary>
public sealed partial class AdDamageBuffPanel : BaseSiegePanel
{
    private const int RefreshFrames = 27;
    /// <summary>
    /// Within this many seconds of the maximum the time counts as full and no ad is offered.
    /// </summary>
    private const int NearlyFullSecs = 300;
    private const float RefreshAfterGrant = 0.01f;
    private const string DamageMultiplier = "2";

    private Label tipText;
    private Label timeLeftText;
    private Label watchButtonText;
    private SceneObject watchButtonGO;
    private SceneObject maxedGO;
    private UiBox bpBack;
    private UiBox bpActive;
    private TextLocalizationWithParams bottomTipParam;
    /// <summary>
    /// The buff's state at the last full redraw; OnFrame compares it to notice a buff that began or
    /// ran out.
    /// </summary>
    private bool hadBuffLastControlsUpdate;

    /// <summary>
    /// False also when there is no siege game.
    /// </summary>
    private bool hasAdBuff => User.siegeGame is { HasAdBuff: true };

    private bool isAdDisabled => User.specialOffersController.IsAdDisabled;

    public override void Show(AnimationType? appearTypeCurrent = null)
    {
        base.Show(appearTypeCurrent);
        UpdateControls();
        ReportToTutorial(ActivationConditionType.PanelOpened_AdDamageBuffPanel);
    }

    protected override void OnEnabled() => gdManager.shopController.onDirectGrant += OnGrant;

    protected override void OnDisabled()
    {
        gdManager.shopController.onDirectGrant -= OnGrant;
        // Drops a redraw that OnGrant may have left waiting, so it doesn't run on a disabled
        // panel.
        TimeHelper.RemoveCallback(UpdateControls);
    }

    protected override void OnFrame()
    {
        if (!Clock.IsFrameOf(RefreshFrames))
            return;

        // The buff's start or end changes the texts, so it needs the full redraw. With ads
        // disabled the bar stays at its maximum and there is nothing to count down.
        if (hasAdBuff != hadBuffLastControlsUpdate)
            UpdateControls();
        else if (hasAdBuff && !isAdDisabled)
            UpdateTime();
    }

    private void OnGrant() => TimeHelper.AddCallback(RefreshAfterGrant, UpdateControls);

    private void OnWatchClick() => AdsManager.ShowAds(OnAdWatched, AdsManager.AdDamageBuffPlacement);

    private void OnAdWatched(string placement)
    {
        // The time is added first and in any case; the panel may be gone by the time the ad ends,
        // and only the redraw depends on it.
        Siege.AddAdDamageBuffTime();
        if (this.Exists())
            UpdateControls();
    }

    private void UpdateControls()
    {
        var step = Tuning.addByOneAd_AdDamageBuffTimeSecs.ToShortTimeLeft();
        tipText.Text = Locale.Text(hasAdBuff || isAdDisabled ? "addamagebuffpanel_tip_with_buff" : "addamagebuffpanel_tip_no_buff");
        watchButtonText.Text = hasAdBuff ? Locale.Text("adbuffpanel_button_add_param", step) : Locale.Text("adbuffpanel_button_watch");
        bottomTipParam.SetParams(DamageMultiplier, step);
        hadBuffLastControlsUpdate = hasAdBuff;
        UpdateTime();
    }

    private void UpdateTime()
    {
        var maximum = Tuning.maxAdDamageBuffTimeSecs;
        // With ads disabled the maximum stands in for the time left, which makes isFull true and
        // hides the button. Otherwise fractions of a second are cut off.
        var secondsLeft = isAdDisabled ? maximum : (int)Siege.adDamageBuffTimeLeftSecs;
        // With a maximum of 3600, 3300 seconds still offer an ad and 3301 don't.
        var isFull = secondsLeft > maximum - NearlyFullSecs;
        timeLeftText.Text = isAdDisabled ? "MAX" : secondsLeft > 0 ? secondsLeft.ToShortTimeLeft() : "";
        watchButtonGO.SetActive(!isFull);
        bottomTipParam.SetActive(!isFull);
        maxedGO.SetActive(isFull);
        // Multiplied before the division: 900 of 3600 seconds fill a quarter of the back's width.
        // The maximum must not be 0.
        bpActive.Width = bpBack.Width * secondsLeft / maximum;
    }
}

/*
 * Shows the sum earned during an absence and pays it once, times a multiplier that depends on how
 * the player leaves the panel. SetupParameters brings the sum and arms isUnpaid; PayAndHide clears
 * it, adds the coins and hides the panel. UpdateControls also runs after a direct grant from the
 * shop, so the buttons follow when ads are switched off while the panel is open.
 */
namespace Graveshift.Ui;

/// <summary>Pays what the mines earned while the player was away, and more for an ad.</summary>
public sealed partial class EarnedDuringAFKPanel : AdRewardPanel
{
    private const string AdPlacement = "QLN_afk_earned_buff";

    private TextLocalizationWithParams afkTimeText;
    private TextLocalizationWithParams getAfterAdsText;
    private Label earnedSoftCoinsText;
    private SceneObject watchAdButtonsPanel;
    private SceneObject adsDisabledPanel;
    private BigInteger baseSum;
    private long afkSeconds;
    /// <summary>
    /// Guards against paying twice, as when a second press comes during the fade or an ad reports
    /// back after the sum was collected.
    /// </summary>
    private bool isUnpaid;

    private int AdMultiplier => Tuning.afkEarnedSummAdMultiplier;

    private int MultiplierWithoutAd => User.currentGame.IsEvent ? 1 : AdMultiplier;

    /// <summary>Takes all that is still unpaid: after a second absence the map passes the sum of both.</summary>
    public void SetupParameters(long afkSeconds, BigInteger baseSum)
    {
        this.afkSeconds = afkSeconds;
        this.baseSum = baseSum;
        isUnpaid = true;
        UpdateControls();
    }

    public void OnWatchAdButtonClick()
    {
        if (isUnpaid)
            AdsManager.ShowAds(_ => PayAndHide(AdMultiplier), AdPlacement);
    }

    public void OnJustGetButtonClick() => PayAndHide(1);

    public void OnCloseButtonClick() => PayAndHide(1);

    public void OnGetItWhenAdsDisabledButtonClick() => PayAndHide(MultiplierWithoutAd);

    public override void OnGlobalBackButtonClick()
    {
        // While a tutorial step is active the back button does nothing; otherwise it collects the
        // plain sum, so leaving this way loses no coins.
        if (tutorialManager.activeStep == null)
            PayAndHide(1);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // During an immediate app update the panel collects the plain sum by itself after a short
        // delay, without waiting for a press.
        if (InAppUpdater.ImmediateUpdateIProcess)
            TimeHelper.AddCallback(RefreshDelay, OnCloseButtonClick);
    }

    protected override void UpdateControls()
    {
        // The setting is in minutes and the absence in seconds: with a setting of 10, an absence
        // of 600 seconds gets no ad offer and 601 does. Events and disabled ads rule the offer
        // out.
        var offersAd = afkSeconds > Tuning.minMinutesAFKToRecommendWatchAd * 60 && !User.currentGame.IsEvent && !IsAdDisabled;
        afkTimeText.SetParams(afkSeconds.ToShortTimeLeft(false));
        getAfterAdsText.SetParams($"{AdMultiplier}");
        watchAdButtonsPanel.SetActive(offersAd);
        adsDisabledPanel.SetActive(!offersAd);
        earnedSoftCoinsText.Text = (baseSum * (IsAdDisabled ? MultiplierWithoutAd : 1)).ToShortString();
    }

    private void PayAndHide(int multiplier)
    {
        if (!isUnpaid)
            return;

        // Cleared before the payment, together with the stored unclaimed coins, so that the same
        // earnings are not offered again. A base sum of 200 with a multiplier of 3 then adds 600.
        isUnpaid = false;
        User.currentGame.unclaimedOfflineCoins = 0;
        var sum = baseSum * multiplier;
        User.SoftCoins.Val += sum;
        guiManager.PlayGetCoinsAnimation(
            earnedSoftCoinsText.Object.Position, GoodsTypes.SoftCoins, sum.ToShortString(), worldPosition: false);
        SoundManager.PlayCollectSoftCoin();
        Hide();
    }
}

/*
 * Lets the player take a barrel's gift for an ad, or free when ads are off, and shows how far the
 * ads have come towards the gem bonus. SetupParameters must run for each barrel: it stores the
 * owner, clears isSettled and draws the gift and the track. The buttons then lead to
 * ApplyBarrelReward or DiscardBarrel, both of which hide the panel. After an ad, the reward waits
 * until the checkpoint animation is complete.
 */
namespace Graveshift.Ui;

/// <summary>Offers the gift of a surprise barrel for an ad, and counts those ads towards a bonus of gems.</summary>
public sealed partial class BarrelGiftPanel : BaseGUIPanel
{
    private const string AdPlacement = "QLN_surprise_box";
    private const string AmountKey = "barrelGiftAmount";
    private const float StepTime = 0.5f;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private Label headerText;
    private Label countText;
    private SceneObject softCoinsImageParent;
    private SceneObject runesImageParent;
    private SceneObject workerImage;
    private RigFigure zombieCoinsSG;
    private TextLocalizationWithParams bigAdsRewardTipText;
    private List<AdsCheckPoint> checkpoints = [];
    private ProgressBar progressBar;
    private Label bigRewardText;
    private MultiCoinsIcon multiCoinsIcon;
    private CommonMapObjectScript barrelOwner;
    private string currentBarelGiftType = "";
    /// <summary>
    /// Loops without end while the next ad would earn the bonus, so it has to be killed on redraw
    /// and when the panel is disabled.
    /// </summary>
    private Tween? finalRewardAnimation;

    // Set once the gift is taken or refused: the buttons stay pressable through the animation and the fade.
    private bool isSettled;

    /// <summary>The kind of gift that the player last refused; the next surprise barrel holds another.</summary>
    public static string LastCanceledBarelGiftType { get; set; } = "";

    private UserDataController User => gdManager.userDataController;

    private int AdsPerBonus => db.dataHolder.mainGDData.watchGiftBarrelAdCounterToGetReward;

    private int BonusGems => db.dataHolder.mainGDData.watchGiftBarrelAdGemsReward;

    public void SetupParameters(CommonMapObjectScript barrelOwner)
    {
        this.barrelOwner = barrelOwner;
        isSettled = false;
        var rewardParameters = barrelOwner.mapObjectData.behaviourParams;
        // Without a gift type there is nothing to offer: the panel is settled first, so that its
        // buttons do nothing during the fade, and the barrel is removed.
        if (rewardParameters?.GetValueOrDefault("barrelGiftType") is not { } giftType)
        {
            Log.Error("Cant find barrel gift type!");
            isSettled = true;
            DiscardBarrel();
            return;
        }

        currentBarelGiftType = giftType;
        ShowGift(rewardParameters);
        ShowBonusProgress(User.currentGame.watchGiftBarrelAdCounter);
    }

    public void OnGetItButtonClick()
    {
        if (isSettled)
            return;

        // Taking the gift lifts the ban on the kind refused before, already at the press and not
        // after the ad.
        LastCanceledBarelGiftType = "";
        if (User.specialOffersController.IsAdDisabled)
        {
            isSettled = true;
            ApplyBarrelReward();
        }
        else
        {
            // The offer is not settled yet, so the player can still refuse if no ad comes back;
            // OnAdWatched settles it.
            AdsManager.ShowAds(_ => OnAdWatched(), AdPlacement);
        }
    }

    public void OnCancelButtonClick()
    {
        if (isSettled)
            return;

        isSettled = true;
        // Remembered even when ads are off, in which case the barrel is still opened and its gift
        // applied.
        LastCanceledBarelGiftType = currentBarelGiftType;
        if (User.specialOffersController.IsAdDisabled)
            ApplyBarrelReward();
        else
            DiscardBarrel();
    }

    public void OnCloseButtonClick() => OnCancelButtonClick();

    public override void OnGlobalBackButtonClick() => OnCancelButtonClick();

    protected override void OnDisabled() => finalRewardAnimation?.Kill();

    private void ApplyBarrelReward()
    {
        // The barrel may have left the map while the panel was open; the panel then just hides.
        if (barrelOwner.Exists())
            ((BarrelBehaviour)barrelOwner.mainBehaviour).BrakeBarrelAndApplyGift();
        Hide();
    }

    private void DiscardBarrel()
    {
        if (barrelOwner.Exists())
            GameController.instance?.DestroyMapObject(barrelOwner.mapObjectData.id, 0);
        Hide();
    }

    private void ShowGift(Dictionary<string, string> gift)
    {
        // The panel is reused, so all four pictures are set anew; a type that matches none of the
        // names hides them all.
        softCoinsImageParent.SetActive(currentBarelGiftType == "SoftCoins");
        runesImageParent.SetActive(currentBarelGiftType == "EvoCoins");
        workerImage.SetActive(currentBarelGiftType == "worker");
        zombieCoinsSG.SetActive(currentBarelGiftType == "ZombieCoins");
        // Undoes the green that a worker gift leaves on the label of the reused panel.
        countText.Color = Color.White;

        gift.TryGetBigInt(AmountKey, out var amount, 0);
        switch (currentBarelGiftType)
        {
            case "worker":
                // For a worker the same key holds the level, not an amount, and 1 stands in for a
                // missing one.
                gift.TryGetInt(AmountKey, out var level, 1);
                Describe("barrelgiftpanel_workers_header", Locale.Upper("common_lvl_param", level), CoinBaseType.Minion);
                countText.Color = new Color(0, 1, 0);
                break;
            case "SoftCoins":
                Describe("barrelgiftpanel_softcoins_header", amount.ToShortString(), CoinBaseType.Soft);
                break;
            case "EvoCoins":
                Describe("barrelgiftpanel_runes_header", amount.ToShortString(), CoinBaseType.Evo);
                break;
            case "ZombieCoins":
                Describe("barrelgiftpanel_zombiecoins_header", amount.ToShortString(), CoinBaseType.Zombie);
                zombieCoinsSG.PlayStartThenIdle("bag_zombie_coins_");
                break;
            default:
                Log.Error("Unknown barrel gift type for controls!");
                break;
        }
    }

    private void Describe(string headerKey, string amount, CoinBaseType icon)
    {
        headerText.Text = Locale.Upper(headerKey);
        countText.Text = amount;
        multiCoinsIcon.SetCoinType(icon);
    }

    private void ShowBonusProgress(int watched)
    {
        // With 10 ads per bonus and 3 watched, the tip says 7 are left.
        bigAdsRewardTipText.SetParams($"{AdsPerBonus - watched}", $"{BonusGems}");
        bigRewardText.Text = $"+{BonusGems}";
        // The divisor is one less than the ads needed, to match the spacing of the marks: 3 of 10
        // gives 3/9, and 9 gives a full bar, with the last ad still to come. The 1f makes it a
        // float division.
        progressBar.SetProgress(watched / (AdsPerBonus - 1f));
        for (var i = 0; i < checkpoints.Count; i++)
        {
            // A fade still running from an earlier ad would overwrite the alpha set on the next
            // line.
            checkpoints[i].activeImage.KillTweens();
            checkpoints[i].activeImage.SetAlpha(i < watched ? 1 : 0);
        }

        var bonus = checkpoints[^1].activeImage.Object.Parent!;
        // Killing the pulse can leave the mark at a scale between 0.9 and 1.2, hence the reset to
        // 1.
        finalRewardAnimation?.Kill();
        bonus.SetScale(1);
        // The gem mark pulses when one more ad completes the bonus, so at 9 watched of 10.
        if (watched + 1 != AdsPerBonus)
            return;

        finalRewardAnimation = new Sequence()
            .Append(bonus.TweenScale(1.2f, StepTime))
            .Append(bonus.TweenScale(0.9f, StepTime))
            .Looped(-1);
    }

    private void OnAdWatched()
    {
        // Drops an ad that reports back after the player has refused, and a second report for the
        // same gift.
        if (isSettled)
            return;

        isSettled = true;
        // Read before the counter changes, so it points to the mark that this ad earns: with 3 ads
        // counted, index 3 is the fourth mark. The clamp keeps a higher counter inside the list.
        var index = Math.Min(User.currentGame.watchGiftBarrelAdCounter, checkpoints.Count - 1);
        User.AddWatchGiftBarrelAdCounter();

        var checkpoint = checkpoints[index].activeImage;
        var animation = new Sequence().Append(checkpoint.TweenAlpha(1, StepTime));
        // Index 3 moves the bar from 3/9 to 4/9 while the check fades in. At the last index the
        // bar is already full, so the gems fly instead, and the interval gives them time before
        // the panel hides.
        if (index < AdsPerBonus - 1)
            animation.Join(Tween.To(() => progressBar.progress, progressBar.SetProgress, (index + 1) / (AdsPerBonus - 1f), StepTime));
        else
            animation.AppendCallback(() => FlyBonusFrom(checkpoint.Object)).AppendInterval(StepTime);
        animation.OnComplete(ApplyBarrelReward);
    }

    /// <summary>
    /// The start is a place in the interface and must not go through the camera, hence
    /// worldPosition: false. With no target given, the gems fly to their counter.
    /// </summary>
    private void FlyBonusFrom(SceneObject start) =>
        guiManager.PlayGetCoinsAnimation(start.Position, GoodsTypes.HardCoins, $"{BonusGems}", worldPosition: false);

    /// <summary>One ad on the way to the bonus; its image shows once that ad has been watched.</summary>
    private sealed record AdsCheckPoint(Image activeImage);
}

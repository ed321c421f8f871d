/*
 * Celebrates the level a card has just reached. SetupParameters must run after the upgrade is
 * applied, since it takes the stored level as the new one and the level below as the old. It picks
 * the backdrop, drops the card to the centre and starts the reveal, in which the old values fade
 * while the new ones grow and wobble. OnFrame drifts the background and hides the panel on a
 * touch.
 */
namespace Graveshift.Ui;

/// <summary>Celebrates a card's upgrade, until the player touches the screen.</summary>
public sealed partial class CardUpgradedPanel : BaseGUIPanel
{
    private const float RevealDelay = 1;

    // Shares of the appear duration.
    private const float SwapShare = 0.3f;
    /// <summary>
    /// Applies to each step: a swap of 0.3 and four wobbles of 0.1 use 0.7 of the appear duration,
    /// which is 0.42 when that is 0.6.
    /// </summary>
    private const float WobbleShare = 0.1f;

    /// <summary>
    /// The last scale is 1, so the values come to rest at their normal size.
    /// </summary>
    private static readonly float[] WobbleScales = [1.1f, 0.9f, 1.1f, 1];

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private SceneObject commonRarityGO;
    private SceneObject uncommonRarityGO;
    private SceneObject rareRarityGO;
    private SceneObject legendaryRarityGO;
    private Label rarityText;
    private CardGUIItem cardGUIItem;
    private SceneObject cardCurLvlVals;
    private Label cardLevelText;
    private Label cardBuffText;
    private Label cardPrevLevelText;
    private Label cardPrevBuffText;
    private RawImage backPattern;
    private SceneObject topIconTarget;
    private SceneObject centerIconTarget;
    private float patternSpeedX = -0.75f;
    private float patternSpeedY = -0.8f;
    private float patternMaxOffset = 50;
    private float initialDropDuration = 0.2f;
    private float appearDuration = 0.15f;
    private Sequence? reveal;

    public void SetupParameters(string cardId)
    {
        var cardMeta = db.cardMetas[cardId];
        ShowRarity(cardMeta.rarity);

        cardGUIItem.SetupItem(cardMeta);
        // Puts the card back at the top marker before the tween, or a reused panel would start
        // with the card already at the centre.
        cardGUIItem.Object.LocalPosition = topIconTarget.LocalPosition;
        cardGUIItem.TweenLocalMove(centerIconTarget.LocalPosition, initialDropDuration);

        var level = gdManager.userDataController.currentGame.cardsController.GetCardInstance(cardId).lvl;
        // A card now stored at level 4 shows 3 as its old level and 4 as its new one, so the
        // lookup starts from 3.
        db.GetCardLevelBuffsInfoForLvl(level - 1, out var before, out var after);
        cardPrevLevelText.Text = LocalizationManager.GetLocaleForLevel(level - 1).ToUpperLocalized();
        cardLevelText.Text = LocalizationManager.GetLocaleForLevel(level).ToUpperLocalized();
        cardPrevBuffText.Text = cardMeta.GetFormattedBuffStr(before.GetBuffValueForCard(cardMeta));
        cardBuffText.Text = cardMeta.GetFormattedBuffStr(after.GetBuffValueForCard(cardMeta));
        RevealNewValues();
    }

    protected override void OnEnabled() => ReportToTutorial(ActivationConditionType.PanelOpened_CardUpgradedPanel);

    protected override void OnFrame()
    {
        PatternDrift.Apply(backPattern, patternSpeedX, patternSpeedY, patternMaxOffset);
        // A held pointer stays held over many frames, so IsHiding keeps Hide from being called
        // again while the panel is closing.
        if (Pointer.IsHeld && !IsHiding)
            Hide();
    }

    protected override void OnDisabled()
    {
        // An early touch can close the panel in the middle of the reveal, which would otherwise go
        // on running.
        reveal?.Kill();
        ReportToTutorial(ActivationConditionType.PanelClosed_CardUpgradedPanel);
    }

    private void ShowRarity(CardRarity rarity)
    {
        commonRarityGO.SetActive(rarity == CardRarity.Common);
        uncommonRarityGO.SetActive(rarity == CardRarity.Uncommon);
        rareRarityGO.SetActive(rarity == CardRarity.Rare);
        legendaryRarityGO.SetActive(rarity == CardRarity.Legendary);
        rarityText.Text = LocalizationManager.GetLocaleForCardRarity(rarity).ToUpperLocalized();
    }

    private void FadeAway(Label oldValue)
    {
        // An earlier showing leaves the label transparent and perhaps still tweening, so both are
        // reset before the new fade, which waits for RevealDelay.
        oldValue.KillTweens();
        oldValue.SetAlpha(1);
        oldValue.TweenAlpha(0, appearDuration * SwapShare).Delayed(RevealDelay);
    }

    private void RevealNewValues()
    {
        FadeAway(cardPrevLevelText);
        FadeAway(cardPrevBuffText);

        // Ends an earlier sequence so that two do not drive the same scale. The scale of 0 then
        // keeps the new values out of sight during the delay.
        reveal?.Kill();
        cardCurLvlVals.SetScale(0);
        // The growth starts after the same delay as the fade and takes the same share of time, so
        // the two pairs cross over; the wobble steps then follow one by one.
        reveal = new Sequence().AppendInterval(RevealDelay).Append(cardCurLvlVals.TweenScale(1, appearDuration * SwapShare));
        foreach (var scale in WobbleScales)
            reveal.Append(cardCurLvlVals.TweenScale(scale, appearDuration * WobbleShare));
    }
}

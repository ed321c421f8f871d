namespace Graveshift.Ui;

/// <summary>Celebrates a card's upgrade, until the player touches the screen.</summary>
public sealed partial class CardUpgradedPanel : BaseGUIPanel
{
    private const float patternSpeedX = -0.75f;
    private const float patternSpeedY = -0.8f;
    private const float patternMaxOffset = 50;
    private const float initialDropDuration = 0.2f;
    private const float appearDuration = 0.6f;
    private const float RevealDelay = 1;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private Dictionary<CardRarity, SceneObject> rarityBackdrops = [];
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
    private Sequence? reveal;

    public void SetupParameters(string cardId)
    {
        var cardMeta = db.cardMetas[cardId];
        foreach (var (rarity, backdrop) in rarityBackdrops)
            backdrop.SetActive(rarity == cardMeta.rarity);
        rarityText.Text = LocalizationManager.GetLocaleForCardRarity(cardMeta.rarity).ToUpperLocalized();

        cardGUIItem.SetupItem(cardMeta);
        cardGUIItem.Object.LocalPosition = topIconTarget.LocalPosition;
        cardGUIItem.TweenLocalMove(centerIconTarget.LocalPosition, initialDropDuration);

        var level = gdManager.userDataController.currentGame.cardsController.GetCardInstance(cardId).lvl;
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
        if (Pointer.IsHeld && !IsHiding)
            Hide();
    }

    protected override void OnDisabled()
    {
        reveal?.Kill();
        ReportToTutorial(ActivationConditionType.PanelClosed_CardUpgradedPanel);
    }

    private static void FadeAway(Label oldValue)
    {
        oldValue.KillTweens();
        oldValue.SetAlpha(1);
        oldValue.TweenAlpha(0, appearDuration * 0.3f).Delayed(RevealDelay);
    }

    private void RevealNewValues()
    {
        FadeAway(cardPrevLevelText);
        FadeAway(cardPrevBuffText);

        reveal?.Kill();
        cardCurLvlVals.SetScale(0);
        reveal = new Sequence().AppendInterval(RevealDelay).Append(cardCurLvlVals.TweenScale(1, appearDuration * 0.3f));
        foreach (var scale in (ReadOnlySpan<float>)[1.1f, 0.9f, 1.1f, 1])
            reveal.Append(cardCurLvlVals.TweenScale(scale, appearDuration * 0.1f));
    }
}

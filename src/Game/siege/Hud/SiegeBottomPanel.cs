/*
 * Runs the siege's bottom bar, where the wide tab tells which view is open. A tab click opens one
 * panel, closes its rivals and hands the tab to SetWideButton; the mage's tab buys a level instead
 * if it is already wide. OnEnabled keeps the player's game and siege records and subscribes to
 * coins, cards and tutorial steps, whose handlers redraw just the tab concerned. The shop tab is
 * refreshed from OnFrame at intervals.
 */
namespace Graveshift.Siege;

/// <summary>The siege's tabs (store, mage, cards) and the way back to the main map. The mage's tab is also his upgrade button.</summary>
public sealed partial class SiegeBottomPanel : BaseSiegePanel
{
    private const int ShopNoticeFrames = 37;
    private const string LevelText = "common_lvl_param";

    public CanvasGroup canvasGroup;

    private MainBottomPanel.BaseBottomButton shopButton;
    private MainBottomPanel.BaseBottomButton cardsButton;
    private MainBottomPanel.SpawnButton upgradeButton;
    private SceneObject greenUpgradeButtonBack;
    private SceneObject grayUpgradeButtonBack;
    private SceneObject upgradeButtonCoinsBack;
    private SceneObject upgradeButtonMaxLvlBack;
    private Label nextDMGMultText;
    private Label upgradeCostText;
    private SceneObject shopNotice;
    private Label cardsCountToUpgradeText;
    private UiBox backButtonRect;
    private GameDataController currentGameData;
    private SiegeDataController currentSiegeGameData;

    private MainBottomPanel.BaseBottomButton[] potentialWideButtons => [shopButton, cardsButton, upgradeButton];

    /// <summary>
    /// The entry for the current level holds the price of leaving it, so at level 4 the step to 5
    /// costs what entry 4 says.
    /// </summary>
    private int UpgradeCost => db.wizardLevels[currentSiegeGameData.mageLvl.Val].upgradeCost;

    /// <summary>
    /// The cap comes from the city, so the same level can be the maximum in one city and not in
    /// another.
    /// </summary>
    private bool IsMageAtMaximum => currentSiegeGameData.mageLvl.Val >= currentSiegeGameData.City.maxWizardLvl;

    private bool CanAffordUpgrade => currentGameData.ZombieCoins.Val >= UpgradeCost;

    /// <summary>
    /// Goes back to the mage's view: the side panel returns, store and cards close. A click on the
    /// narrow mage tab leads here.
    /// </summary>
    public void SetMainSiegeGameState()
    {
        guiManager.Show<SiegeSideBottomPanel>();
        guiManager.Hide<StorePanel>();
        guiManager.Hide<SiegeCardsPanel>();
        SetWideButton(upgradeButton);
    }

    /// <summary>
    /// Returns the store whether it was open or not, so the caller can go on working with it. A
    /// store that is already open keeps its section, and the wide tab is left alone.
    /// </summary>
    public StorePanel ShowStorePanel()
    {
        guiManager.Hide<BattlePassPanel>();
        guiManager.Hide<SiegeCardsPanel>();
        guiManager.Hide<SiegeSideBottomPanel>();
        MainBottomPanel.HidePopupsOverStore(guiManager);
        if (guiManager.FindOpen<StorePanel>() is { } open)
            return open;

        var store = guiManager.Show<StorePanel>();
        store.ShowTopSection();
        // The store was shown after the bar, so the bar moves to the front again to keep its tabs
        // above it.
        Object.MoveToFront();
        SetWideButton(shopButton);
        return store;
    }

    protected override void OnEnabled()
    {
        // Both records are kept while the panel is enabled, so that OnDisabled unsubscribes from
        // the very objects used here, even if User has moved on to others.
        currentGameData = User.currentGame;
        currentSiegeGameData = Siege;
        currentGameData.ZombieCoins.onChange += OnZombieCoinsChanged;
        currentGameData.EvoCoins.onChange += OnEvoCoinsChanged;
        currentGameData.cardsController.onCardsChanged += OnCardsChanged;
        tutorialManager.onTutorialStepActivated += UpdateCardsButton;
        tutorialManager.onTutorialStepFinished += OnTutorialStepFinished;

        highlightElements[GuiElementHighlight.WizardLevelUpButton] = upgradeButton.rectTransform;
        highlightElements[GuiElementHighlight.SiegeBottomPanel_BackButton] = backButtonRect;
        highlightElements[GuiElementHighlight.SiegeBottomPanel_ShopButton] = shopButton.rectTransform;

        UpdateShopButton();
        UpdateCardsButton();
        SetWideButton(upgradeButton);
    }

    protected override void OnDisabled()
    {
        currentGameData.ZombieCoins.onChange -= OnZombieCoinsChanged;
        currentGameData.EvoCoins.onChange -= OnEvoCoinsChanged;
        currentGameData.cardsController.onCardsChanged -= OnCardsChanged;
        tutorialManager.onTutorialStepActivated -= UpdateCardsButton;
        tutorialManager.onTutorialStepFinished -= OnTutorialStepFinished;
    }

    protected override void OnFrame()
    {
        // During a conquest the record is already at the next city, whose unlocks are not due yet.
        if (Clock.IsFrameOf(ShopNoticeFrames) && !SiegeGameController.IsConquering)
            UpdateShopButton();
    }

    private void OnZombieCoinsChanged(int coins, int before) => UpdateUpgradeButton();

    private void OnEvoCoinsChanged(int coins, int before) => UpdateCardsButton();

    private void OnCardsChanged(CardInstance card) => UpdateCardsButton();

    private void OnTutorialStepFinished(bool skipped) => UpdateCardsButton();

    private void OnUpgradeClick()
    {
        // A click on the narrow tab only opens the mage's view; the next one, with the tab wide,
        // spends coins.
        if (upgradeButton.isWide)
            TryUpgradeDamage();
        else
            SetMainSiegeGameState();
    }

    private void OnShopClick() => ShowStorePanel();

    private void OnCardsClick()
    {
        if (guiManager.FindOpen<SiegeCardsPanel>() != null)
            return;

        guiManager.Show<SiegeCardsPanel>();
        guiManager.Hide<BattlePassPanel>();
        guiManager.Hide<StorePanel>();
        guiManager.Hide<SiegeSideBottomPanel>();
        Object.MoveToFront();
        SetWideButton(cardsButton);
    }

    private void OnExitButtonClick()
    {
        // During a conquest the click is dropped whole, so the tutorial does not hear of it
        // either.
        if (SiegeGameController.IsConquering)
            return;
        ReportToTutorial(ActivationConditionType.SiegeBottomPanel_BackButtonClick);
        SiegeGameController.instance?.LeaveToMainMap();
    }

    private void TryUpgradeDamage()
    {
        // The tab stays clickable at the maximum level, so the cap has to be checked here; such a
        // click only redraws the tab.
        if (CanAffordUpgrade && !IsMageAtMaximum && !SiegeGameController.IsConquering)
        {
            // Taken before the level rises, because UpgradeCost looks the price up by level. After
            // a step from 4 to 5 it would already read entry 5.
            var cost = UpgradeCost;
            currentSiegeGameData.mageLvl.Val++;
            currentGameData.ZombieCoins.Val -= cost;
            ReportToTutorial(ActivationConditionType.WizardLevelUp);
        }

        UpdateUpgradeButton();
    }

    private void SetWideButton(MainBottomPanel.BaseBottomButton wide)
    {
        foreach (var button in potentialWideButtons)
            button.SetWide(button == wide);
        // The look of the upgrade tab depends on isWide, so it is redrawn after the widths are
        // set.
        UpdateUpgradeButton();
    }

    private void UpdateUpgradeButton()
    {
        // The narrow tab must stay clickable as the way back to the mage's view. The wide one is
        // switched off only below the cap when coins are short.
        upgradeButton.button.Interactable = !upgradeButton.isWide || IsMageAtMaximum || CanAffordUpgrade;
        if (!upgradeButton.isWide)
            return;

        var canUpgrade = !IsMageAtMaximum && CanAffordUpgrade;
        greenUpgradeButtonBack.SetActive(canUpgrade);
        grayUpgradeButtonBack.SetActive(!canUpgrade);
        upgradeButtonCoinsBack.SetActive(!IsMageAtMaximum);
        upgradeButtonMaxLvlBack.SetActive(IsMageAtMaximum);
        nextDMGMultText.Text = Locale.Upper(LevelText, IsMageAtMaximum ? currentSiegeGameData.mageLvl.Val : "+1");
        upgradeCostText.Text = UpgradeCost.ToString();
    }

    private void UpdateShopButton()
    {
        // The shop opens in the named city itself: with the setting at 3, city 2 is locked and
        // city 3 is not. The lock is set first because the notice below reads isLocked.
        shopButton.SetLocked(currentSiegeGameData.cityId < Tuning.siegeCityToUnlockShopButton);
        shopNotice.SetActive(!shopButton.isLocked && currentSiegeGameData.freeChestsController.availableFreeChests > 0);
    }

    private void UpdateCardsButton()
    {
        cardsButton.SetLocked(!AreCardsUnlocked());
        var cards = currentGameData.cardsController;
        // A locked tab counts as zero without going through the cards, and zero hides the counter.
        var upgradable = cardsButton.isLocked ? 0 : db.GetAllSiegeCards().Count(card => cards.CanUpgradeCard(card.id));
        cardsCountToUpgradeText.Text = upgradable.ToString();
        cardsCountToUpgradeText.Object.Parent!.SetActive(upgradable > 0);
    }

    private bool AreCardsUnlocked()
    {
        // The city alone decides, except in the unlocking city, where the tutorial does. There the
        // further of the active and the finished step counts: with 5 required, active 4 and
        // finished 5 is enough.
        if (currentSiegeGameData.cityId != Tuning.siegeCityToUnlockCardsButton)
            return currentSiegeGameData.cityId > Tuning.siegeCityToUnlockCardsButton;

        var progress = User.siegeTutorialSteps;
        return Math.Max(progress.tutorialActiveStep, progress.tutorialFinishedStep) >= Tuning.siegeTutorialStepToUnlockCardsButton;
    }
}

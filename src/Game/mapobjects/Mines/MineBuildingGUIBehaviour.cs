/*
 * Shows a mine's panel and turns its buttons into calls on MineBuildingBehaviour. Fill redraws
 * everything from the building state, the producing tick only the cycle bar and the full-cart
 * icon, and income changes arrive by event. Changes in cards and evo coins can also switch the
 * automation button between available and not. ReleaseAll takes back the subscriptions made on the
 * mine and on the player's data.
 */
namespace Graveshift.MapObjects;

/// <summary>A mine's digging bar, activate button, income, level-up strip and automation button.</summary>
public sealed class MineBuildingGUIBehaviour : BaseGUIBehaviour<MineBuildingInfoSubPanel, MineBuildingBehaviour>
{
    private GameDataController currentGame;

    public MineBuildingGUIBehaviour()
    {
        infoSubpanel.onActivateButtonClicked += OnActivateButtonClicked;
        infoSubpanel.onCollectMoneyButtonClicked += OnCollectMoneyButtonClicked;
        infoSubpanel.onAutomationButtonClicked += OnAutomationButtonClicked;
    }

    private bool IsActive => behaviour.mainBuildingState == MainBuildingState.Active;

    public override void SetOwner(CommonMapObjectScript owner)
    {
        base.SetOwner(owner);
        // StopWatchingWallet reads this field and is called from ReleaseAll, so SetOwner must have
        // run before the panel is released.
        currentGame = gdManager.userDataController.currentGame;
        infoSubpanel.SetMirrorStyleForElements(behaviour.IsLeftSided);
        infoSubpanel.producingLvlUpPanel.SetupData(behaviour, gdManager);
        behaviour.onBuildingStateChanged += OnBuildingStateChanged;
        behaviour.OnCurrentProducingMoneyAmountChanged += ShowIncome;
    }

    /// <summary>Where on the screen collected coins start their flight.</summary>
    public Vector3 GetProducingAmountPosition() => infoSubpanel.currentProducingMoneyAmount.Object.Position;

    public override void UpdateGUIForProducingTick()
    {
        var isFull = behaviour.producingMoneyState == ProduceMoneyState.WaitForCollect;
        // In an active mine the bar and the work-done icon take turns: the bar while the cycle
        // runs, the icon once the cart is full.
        infoSubpanel.producingProgressBar.SetActive(IsActive && !isFull);
        if (!IsActive)
            return;

        infoSubpanel.SetProducingProgressPart(behaviour.producePeriod, behaviour.GetProducingPart());
        infoSubpanel.producingWorkDoneIcon.SetActive(isFull);
    }

    public override void ReleaseAll()
    {
        behaviour.onBuildingStateChanged -= OnBuildingStateChanged;
        behaviour.OnCurrentProducingMoneyAmountChanged -= ShowIncome;
        StopWatchingWallet();
        infoSubpanel.producingLvlUpPanel.ReleaseAll();
        base.ReleaseAll();
    }

    protected override void Fill()
    {
        var isMinable = behaviour.IsMinable;
        infoSubpanel.SetLevelNum(OwnerLevel);
        infoSubpanel.SetLevelNumVisible(isMinable);
        infoSubpanel.miningProgressBar.SetActive(isMinable);
        // PartLeft is what remains, so 30 of 100 gives 0.3. An untouched mine with no damage
        // coming in would give 1, and is shown as 0 instead.
        infoSubpanel.SetMiningProgressPart(behaviour.IsBeingDug ? behaviour.PartLeft : 0);
        infoSubpanel.SetLeftTime(isMinable ? behaviour.TimeLeftText : "");
        infoSubpanel.SetCouldBeActivatedState(behaviour.mainBuildingState == MainBuildingState.ReadyToActivate);

        infoSubpanel.currentProducingMoneyAmountPanel.SetActive(IsActive);
        infoSubpanel.producingLvlUpPanel.SetActive(IsActive);
        UpdateAutomationButtons();
        UpdateGUIForProducingTick();
        if (!IsActive)
        {
            infoSubpanel.moneyReadyCoinsIcon.SetActive(false);
            return;
        }

        infoSubpanel.producingLvlUpPanel.UpdateGUI();
        ShowIncome(behaviour.GetProducedMoneyPerCycle());
    }

    private void ShowIncome(BigInteger income) => infoSubpanel.currentProducingMoneyAmount.Text = income.ToShortString();

    private void UpdateAutomationButtons()
    {
        // An active mine that can't afford automation still shows the button in its not-available
        // form; an automated or inactive mine shows neither.
        var isOffered = IsActive && !behaviour.isAutocollectEnabled;
        var isAvailable = isOffered && CanAffordAutomation();
        infoSubpanel.automationAvailableButton.SetActive(isAvailable);
        infoSubpanel.automationNotAvailableButton.SetActive(isOffered && !isAvailable);
    }

    /// <summary>
    /// True when the needed card level is reached or can be paid for now. If level 3 is needed,
    /// level 1 is owned and the way there costs 6 cards and 40 evo coins, then 6 cards with 40
    /// coins pass and 5 cards fail. No requirement, or a card missing from the table, gives false.
    /// </summary>
    private bool CanAffordAutomation()
    {
        if (db.GetCardRequirementForMineAutomation(RunningLevel.Controller.CurrentLevelNumId, behaviour.subTypeId) is not { } requirement)
            return false;
        if (db.cardMetas.GetValueOrDefault(requirement.cardId) is not { } card)
            return false;

        var owned = currentGame.cardsController.GetCardInstance(requirement.cardId);
        db.GetUpgradeLvlsCardsCountAndEvoCost(card.upgradeDataId, owned.lvl, requirement.cardLvl, out var cards, out var evoCoins);
        return owned.lvl >= requirement.cardLvl || (owned.count >= cards && currentGame.EvoCoins.Val >= evoCoins);
    }

    private void OnBuildingStateChanged(MainBuildingState state)
    {
        if (state != MainBuildingState.Active && behaviour.isAutocollectEnabled)
            return;

        // Removing first keeps a further state change from adding the handlers twice; removing one
        // that isn't there does nothing.
        StopWatchingWallet();
        currentGame.cardsController.onCardsChanged += OnCardsChanged;
        currentGame.EvoCoins.onChange += OnEvoCoinsChanged;
    }

    private void StopWatchingWallet()
    {
        currentGame.cardsController.onCardsChanged -= OnCardsChanged;
        currentGame.EvoCoins.onChange -= OnEvoCoinsChanged;
    }

    private void OnCardsChanged(CardInstance card) => OnWalletChanged();

    private void OnEvoCoinsChanged(int amount, int oldAmount) => OnWalletChanged();

    private void OnWalletChanged()
    {
        // Once the mine is automated neither button is shown, so the wallet no longer matters and
        // the listening ends.
        if (behaviour.isAutocollectEnabled)
            StopWatchingWallet();
        else
            UpdateAutomationButtons();
    }

    private void OnActivateButtonClicked()
    {
        behaviour.ShowActivationInfoPanel();
        UpdateGUI();
    }

    private void OnCollectMoneyButtonClicked()
    {
        behaviour.TryCollectProducedMoney(manually: true);
        // Shows the emptied cart at once instead of at the next tick.
        UpdateGUIForProducingTick();
    }

    private void OnAutomationButtonClicked() => guiManager.Show<MineAutomationPanel>().SetupData(behaviour);
}

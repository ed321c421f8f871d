/*
 * Holds the state behind the card popup and answers its buttons. One SetupData overload takes a
 * card, the other a mine, whose required card it looks up; both end in UpdateControls. While
 * enabled it listens to the cards controller and refreshes when its own card changes.
 */
namespace Graveshift.Ui;

/// <summary>A card's details with the buttons to upgrade it or, when bound to a mine, to automate that mine.</summary>
public sealed partial class ExtendedCardInfoSubpanel : Component
{
    public Button upgradeButton;
    public UiBox automateButtonGO;

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;

    private BaseGUIPanel? owner;
    private InputField cheatCount;
    private InputField cheatLvl;
    private bool includedToSpecial;
    private string? specialLocationText;
    private MineBuildingBehaviour? buildingBehaviour;
    private MinesAutomationRequirement requirement;
    private CardsController? watchedCards;

    public CardMeta cardMeta { get; private set; }

    private GameDataController Game => gdManager.userDataController.currentGame;

    /// <summary>
    /// Looked up on each use, so it follows the current game and needs cardMeta to be set.
    /// </summary>
    private CardInstance cardInstance => Game.cardsController.GetCardInstance(cardMeta.id);

    // The popup's buttons still answer while it fades, and so do these under the celebration that opens over them.
    private bool IsBusy => owner is { IsHiding: true } || guiManager.IsActive<CardUpgradedPanel>();

    public void SetupData(CardMeta card, bool includedToSpecialOfferMode, string? specialLocationText)
    {
        // Injection comes first because the lines below may use the injected fields before
        // OnEnabled has run.
        this.MakeDependenciesInjected();
        cardMeta = card;
        // Clearing the mine returns the header and buttons to the plain card mode.
        buildingBehaviour = null;
        SetModeIncludedToSpecialOffer(includedToSpecialOfferMode, specialLocationText);
        UpdateControls();
    }

    public void SetupData(MineBuildingBehaviour mine)
    {
        this.MakeDependenciesInjected();
        requirement = db.GetCardRequirementForMineAutomation(Game.LevelId, mine.subTypeId)
            ?? throw new InvalidOperationException($"No card automates mine {mine.subTypeId}.");
        cardMeta = db.cardMetas[requirement.cardId];
        buildingBehaviour = mine;
        UpdateControls();
    }

    /// <summary>
    /// Stores the mode and leaves the controls as they are; they follow at the next UpdateControls.
    /// </summary>
    public void SetModeIncludedToSpecialOffer(bool included, string? locationText) =>
        (includedToSpecial, specialLocationText) = (included, locationText);

    public bool CanAutomateBuilding() => buildingBehaviour != null && cardInstance.lvl >= requirement.cardLvl;

    public void OnUpgradeCardLvlButtonClick()
    {
        // The condition itself performs the upgrade: TryUpgrade runs unless the popup is busy. The
        // code goes on only when the upgrade failed and there is a shop to buy from.
        if (IsBusy || TryUpgrade() || !gdManager.IsShopAvailable())
            return;

        db.GetNexlLvlCardsCountAndEvoCost(cardMeta.upgradeDataId, cardInstance.lvl, out var needed, out var cost);
        // Clamped at zero, so a surplus of one resource is not passed on as a negative need: with
        // 120 runes against a cost of 100 and 4 cards of 10, it asks for 0 runes and 6 cards.
        var missingRunes = Math.Max(0, cost - Game.EvoCoins.Val);
        var missingCards = Math.Max(0, needed - cardInstance.count);
        guiManager.Show<NotEnoughResourcesPanel>()
            .SetResourcesToBuy(missingRunes, missingCards, cardMeta.id, cardMeta.rarity, () => TryUpgrade());
    }

    public void OnAutomationButtonClick()
    {
        if (IsBusy)
            return;

        // The check also proves that a mine is bound, which the null-forgiving call relies on.
        if (CanAutomateBuilding())
            buildingBehaviour!.SetAutomationEnabled(true);
        owner?.Hide();
    }

    public void OnToShopButtonClick()
    {
        if (gdManager.IsShopAvailable())
            guiManager.ShowStoreFromBottom().ShowTopSection();
    }

    public void OnCheatSetCountButtonClick()
    {
        // AddCards takes a difference: typing 10 with 4 held adds 6, and typing 0 adds -4. Text
        // that is not a whole number is ignored.
        if (int.TryParse(cheatCount.Text, out var count))
            Game.cardsController.AddCards(cardMeta.id, Math.Max(0, count) - cardInstance.count);
    }

    public void OnCheatSetLvlButtonClick()
    {
        if (int.TryParse(cheatLvl.Text, out var level))
            Game.cardsController.SetCardLevel(cardMeta.id, Math.Max(0, level));
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        // Remembered so that OnDisabled unsubscribes from this same controller, even if the
        // current game has been replaced meanwhile.
        watchedCards = Game.cardsController;
        watchedCards.onCardsChanged += OnCardsChanged;
    }

    protected override void OnDisabled() => watchedCards?.onCardsChanged -= OnCardsChanged;

    private bool TryUpgrade()
    {
        var upgraded = Game.cardsController.TryUpgradeCard(cardMeta.id, true);
        // Refreshes after a failed attempt too.
        UpdateControls();
        return upgraded;
    }

    private void OnCardsChanged(CardInstance card)
    {
        // The event may arrive before any SetupData, when cardMeta is still null.
        if (card.id == cardMeta?.id)
            UpdateControls();
    }
}

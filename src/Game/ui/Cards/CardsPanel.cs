/*
 * Sorts the current game's cards into three lists whenever the panel is enabled or the language
 * changes. ShowCards does the sorting and passes each list to a CardsSubPanel, and OnEnabled then
 * looks for the forge card among the rows just made. OnDisabled undoes the subscription that
 * OnEnabled makes, so the two must stay paired.
 */
namespace Graveshift.Ui;

/// <summary>The card collection: found, still to be found, and not yet available.</summary>
public sealed partial class CardsPanel : BaseGUIPanel
{
    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private CardsSubPanel foundCardsSubpanel;
    private CardsSubPanel notFoundCardsSubpanel;
    private CardsSubPanel notAvailableCardsSubpanel;

    public void OnCloseButtonClick() => Hide();

    public override void OnGlobalBackButtonClick() => guiManager.ShowMainGameFromBottom();

    protected override void OnEnabled()
    {
        // Comes first, because GetCardGO below searches the rows that this call creates. If the
        // forge card has not been found there is no such row, and no highlight is set.
        ShowCards();
        ReportToTutorial(ActivationConditionType.PanelOpened_CardsPanel);
        if (foundCardsSubpanel.GetCardGO(db.dataHolder.mainGDData.forgeCardId) is { } forgeCard)
            highlightElements[GuiElementHighlight.CardsPanel_ForgeCard] = forgeCard;
        gdManager.achievementsController.SendCardsCountAchievements();
        LocalizationManager.onLanguageChanged += ShowCards;
    }

    protected override void OnDisabled()
    {
        LocalizationManager.onLanguageChanged -= ShowCards;
        ReportToTutorial(ActivationConditionType.PanelClosed_CardsPanel);
    }

    private void ShowCards()
    {
        var cards = gdManager.userDataController.currentGame.cardsController;
        var all = cards.GetAllCardsForCurrentGame();
        var available = cards.GetAvailableCardsForCurrentGame();
        // With cards A, B, C and D, of which A is owned and A and B are available, found gets A,
        // not found gets B and not available gets C and D. An owned card counts as found even if
        // it is not in the available list.
        var missing = all.Where(card => !cards.HasCard(card.id)).ToList();

        foundCardsSubpanel.SetupData(Locale.Upper("common_found"), all.Except(missing));
        notFoundCardsSubpanel.SetupData(Locale.Upper("common_not_found"), missing.Intersect(available));
        notAvailableCardsSubpanel.SetupData(Locale.Upper("cards_not_available"), missing.Except(available));
        foreach (var row in notAvailableCardsSubpanel.Rows)
            row.SetIteractable(false);
    }
}

/*
 * Sorts the siege's cards into three lists each time the panel is enabled. The owned cards are
 * taken out first, then the rest are split by whether the player has reached the city that unlocks
 * them.
 */
namespace Graveshift.Siege;

/// <summary>The siege's cards: found, still to be found, and waiting in later cities.</summary>
public sealed partial class SiegeCardsPanel : BaseSiegePanel
{
    private CardsSubPanel foundCardsSubpanel;
    private CardsSubPanel notFoundCardsSubpanel;
    private CardsSubPanel notAvailableCardsSubpanel;

    public override void OnGlobalBackButtonClick() => guiManager.ShowMainGameFromBottom();

    protected override void OnEnabled()
    {
        var game = User.currentGame;
        var cards = db.GetAllSiegeCards();
        var found = cards.FindAll(card => game.cardsController.HasCard(card.id));
        // In city 3 a missing card of city 3 lands under true and one of city 4 under false. A
        // lookup gives an empty sequence for an absent key, so either list may be empty.
        var missing = cards.Except(found).ToLookup(card => card.siegeCityToUnlock <= game.SiegeCityId);

        foundCardsSubpanel.SetupData(Locale.Upper("common_found"), found);
        notFoundCardsSubpanel.SetupData(Locale.Upper("common_not_found"), [.. missing[true]]);
        notAvailableCardsSubpanel.SetupData(Locale.Upper("cards_not_available"), [.. missing[false]]);
        // Must follow SetupData, which hands these cards to the subpanel; a card without an object
        // there is skipped.
        foreach (var card in missing[false])
            notAvailableCardsSubpanel.GetCardGO(card.id)?.Get<CardGUIItem>().SetIteractable(false);
    }
}

/*
 * Prices the missing runes and cards in gems and sells them together. SetResourcesToBuy stores the
 * order and its cost, and the button passes that cost to TrySpendGems with BuyResources as the
 * callback that delivers the goods.
 */
namespace Graveshift.Store;

/// <summary>Offers, for gems, the runes and cards that a card upgrade still lacks.</summary>
public sealed partial class NotEnoughResourcesPanel : BaseGUIPanel
{
    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;

    private SceneItem evoCoinsIcon, cardsIcon, spaceObject;
    private Label evoCoinsCountText, cardsCountText, gemsCostText;

    private int evoCoinsToBuy, cardsCountToBuy, gemsCost;
    private string cardIdToBuy;
    private Action? callbackOnBuy;

    public void SetResourcesToBuy(int evoCoins, int cardsCount, string cardId, CardRarity rarity, Action? callbackOnBuy)
    {
        (evoCoinsToBuy, cardsCountToBuy, cardIdToBuy) = (evoCoins, cardsCount, cardId);
        this.callbackOnBuy = callbackOnBuy;

        // During a game event the prices come from the event's own dataset.
        var datasetId = gdManager.CurrentGameEventSettings?.baseGDDataDatasetId ?? "";
        gemsCost = db.GetGemsBuyCostForCards(cardsCount, rarity, datasetId) + db.GetGemsBuyCostForEvoCoins(evoCoins, datasetId);

        ShowMissing(evoCoinsIcon, evoCoinsCountText, evoCoins);
        ShowMissing(cardsIcon, cardsCountText, cardsCount);
        // The gap is needed only between two amounts; with 200 runes and 0 cards it goes, along
        // with the card icon.
        spaceObject.SetActive(evoCoins > 0 && cardsCount > 0);
        gemsCostText.Text = gemsCost.ToString();
    }

    public void OnBuyButtonClick()
    {
        // A second tap while the panel is closing must not spend the gems again.
        if (!IsHiding)
            gdManager.TrySpendGems(gemsCost, BuyResources);
    }

    private static void ShowMissing(SceneItem icon, Label amount, int count)
    {
        amount.Text = count.ToString();
        amount.SetActive(count > 0);
        icon.SetActive(count > 0);
    }

    private void BuyResources()
    {
        gdManager.userDataController.BuyCards(cardIdToBuy, cardsCountToBuy);
        gdManager.userDataController.BuyEvoCoins(evoCoinsToBuy);
        Utils.SafeCall(callbackOnBuy);
        // Dropped after its run, so a later purchase can't call it again.
        callbackOnBuy = null;
        // The change of gems has saved the profile without the goods.
        gdManager.SaveGameState();
        Hide();
    }
}

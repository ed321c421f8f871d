namespace Graveshift.Store;

/// <summary>The view of a subscription: also shows the goods that come again each period.</summary>
public sealed partial class SpecialOfferSubscriptionSubPanel : SpecialOfferSubPanel
{
    private readonly List<SmallGoodsGUIItem> goodsItemsSubscription = [];
    private readonly List<CardGUIItem> cardItemsSubscription = [];

    protected override void UpdateCardsAndPeriodGoods()
    {
        var offer = specialOffer;
        UpdateGoodsItems(offer.periodGems, offer.periodRunes, 0, offer.periodShopItemsToPocket, goodsItemsSubscription);
        UpdateCardItems(offer.cards, cardItems);
        UpdateCardItems(offer.periodCards, cardItemsSubscription);
    }
}

namespace Graveshift.Store;

/// <summary>The view of a subscription: also shows the goods that come again each period.</summary>
public sealed partial class SpecialOfferSubscriptionSubPanel : SpecialOfferSubPanel
{
    private readonly List<SmallGoodsGUIItem> goodsItemsSubscription = [];
    private readonly List<CardGUIItem> cardItemsSubscription = [];

    protected override void UpdateCardsAndPeriodGoods()
    {
        UpdateGoodsItems(specialOffer.periodGems, specialOffer.periodRunes, 0, specialOffer.periodShopItemsToPocket, goodsItemsSubscription);
        UpdateCardItems(specialOffer.cards, cardItems);
        UpdateCardItems(specialOffer.periodCards, cardItemsSubscription);
    }
}

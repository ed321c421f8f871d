namespace Graveshift.Store;

public sealed partial class StoreDataPanel
{
    /// <param name="bottomRoom">Left empty below the last block, for whatever covers the page there.</param>
    internal static StoreDataPanel Build(float bottomRoom)
    {
        var page = new StoreDataPanel { gemsSectionPart = 0, shopItemGUIItem = ShopGUIItem.Build().Object };
        page.scrollRect = Kit.Scroll(Screen.Width, Screen.Height, out page.rectContent, spacing: 36).With(page, page.shopItemGUIItem);

        // The scrolling to a section counts on this order, and leaves the no-ads block out: it must come last.
        page.rectContent.With(
            Greeting(),
            page.specialOffersSubpanel = StoreSpecialOffersSubPanel.Build(showOnlyNoAds: false),
            page.chestsSubpanel = ChestsShopItemsSubPanel.Build(),
            page.timeSubpanel = ShopItemsSubPanel.Build(page.shopItemGUIItem),
            page.runesSubpanel = ShopItemsSubPanel.Build(page.shopItemGUIItem),
            page.gemsSubpanel = ShopItemsSubPanel.Build(page.shopItemGUIItem),
            page.noAdsOfferSubpanel = StoreSpecialOffersSubPanel.Build(showOnlyNoAds: true),
            Kit.Gap(bottomRoom - 60));
        return page;
    }

    private static UiBox Greeting() => Kit.Group(StoreKit.PageWidth, 320,
        StoreKit.Speech("store_greeting", 720, 140).At(140, -50),
        StoreKit.Merchant(230).At(-370, -52));
}

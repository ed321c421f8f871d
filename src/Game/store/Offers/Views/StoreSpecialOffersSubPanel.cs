/*
 * Rebuilds its column of offer views from scratch each time it is enabled or asked to update, and
 * publishes how many offers it picked. StoreDataPanel reads that count to hide an empty block.
 */
namespace Graveshift.Store;

/// <summary>A block of the store that shows the first two offers, or the no-ads offer.</summary>
public sealed partial class StoreSpecialOffersSubPanel : Component
{
    private const int MaxOffers = 2;

    [Dependency] private GDManager gdManager;

    private SceneObject offersParent;
    private bool showOnlyNoAds;

    public int showedOffers { get; private set; }

    public void UpdateControls()
    {
        this.MakeDependenciesInjected();
        UtilsCommon.DestroyChilds(offersParent);
        // The disableAds flag must equal showOnlyNoAds, so an offer fits one kind of block and not
        // the other. Matching offers with sort orders 5, 1 and 3 leave 1 and 3.
        var offers = gdManager.userDataController.specialOffersController.GetAvailableSpecialOffers()
            .Where(offer => offer.showInMainStore && offer.disableAds == showOnlyNoAds)
            .OrderBy(offer => offer.storeSortOrder)
            .Take(MaxOffers)
            .ToList();
        foreach (var offer in offers)
        {
            var view = OfferTemplates.Copy(offer.storePrefabPath, offersParent);
            view?.Find<SpecialOfferSubPanel>()?.SetupData(offer.id, StatManager.OSS_STORE_PANEL);
            view?.Find<NoAdOfferSmallSubPanel>()?.SetShowSource(StatManager.OSS_STORE_PANEL);
        }

        // Counts the offers picked, not the views made, so an offer whose copy came back null
        // still counts.
        showedOffers = offers.Count;
    }

    protected override void OnEnabled() => UpdateControls();
}

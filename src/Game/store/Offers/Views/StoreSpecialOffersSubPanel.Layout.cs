/*
 * Builds an offers block with an empty column, which UpdateControls later fills with offer views.
 */
namespace Graveshift.Store;

public sealed partial class StoreSpecialOffersSubPanel
{
    internal static StoreSpecialOffersSubPanel Build(bool showOnlyNoAds)
    {
        var block = new StoreSpecialOffersSubPanel { showOnlyNoAds = showOnlyNoAds };
        block.offersParent = Kit.Column(block);
        return block;
    }
}

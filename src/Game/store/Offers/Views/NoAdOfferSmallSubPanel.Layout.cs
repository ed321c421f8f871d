/*
 * Lays out the no-ads banner in two sizes from one builder, one for panels and one for the store
 * page. Banner derives its pictures and texts from the width and height it gets, and the whole
 * frame reacts to a click.
 */
namespace Graveshift.Store;

public sealed partial class NoAdOfferSmallSubPanel
{
    private const float Height = 150;

    [Template(OfferTemplates.NoAdsBanner)]
    private static SceneObject Build(NoAdOfferSmallSubPanel banner) => banner.Banner(Theme.ContentWidth, Height);

    [Template(OfferTemplates.NoAds + OfferTemplates.InStore)]
    private static SceneObject BuildInStore(NoAdOfferSmallSubPanel banner) => banner.Banner(StoreKit.PageWidth, 190);

    private SceneObject Banner(float width, float height)
    {
        // The large icon takes height - 36 and the arrow 64, so with this text width the three
        // fill width - 82 at either height, which leaves 82 for gaps and edges.
        var textWidth = width - height - 110;
        return Kit.Frame(StoreKit.Parts + "tile_offer", width, height, Kit.Row(14,
            Kit.Icon(StoreKit.Goods + "no_ads", height - 36),
            Kit.Column(0,
                Kit.Text(textWidth, height * 0.38f, height * 0.3f).Tinted(Theme.Gold).Keyed("offer_no_ads_short"),
                Kit.Text(textWidth, height * 0.3f, height * 0.19f).Keyed("offer_no_ads_pitch")),
            Kit.Icon("GUI/Icons/arrow_right", 64)).At(0, 5)).Clickable(OnNoAdOfferButtonClick).Object;
    }
}

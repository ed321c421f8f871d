/*
 * Lays out the subscription view for the popup and the store through the inherited Window and
 * Shelf. Goods given at once go into goodsItems and the repeating ones into
 * goodsItemsSubscription, so each update fills its own row.
 */
namespace Graveshift.Store;

public sealed partial class SpecialOfferSubscriptionSubPanel
{
    private const string Calendar = StoreKit.Goods + "calendar";

    [Template(OfferTemplates.Subscription)]
    private static SceneObject Build(SpecialOfferSubscriptionSubPanel view) => view.Window(
        Heading("offer_right_now"),
        Tiles(view.goodsItems, LargeTile),
        Heading("offer_every_day"),
        Kit.Showcase(290, Kit.Row(Kit.Icon(Calendar, 220), Tiles(view.goodsItemsSubscription, LargeTile, count: 2))));

    /// <summary>
    /// At 150 the repeating tiles are too small for a badge, so they write the count as the amount.
    /// </summary>
    [Template(OfferTemplates.Subscription + OfferTemplates.InStore)]
    private static SceneObject BuildInStore(SpecialOfferSubscriptionSubPanel view) => view.Shelf(
        Kit.Column(8,
            Kit.Icon(Calendar, 130),
            Kit.Text(330, 50, 34).Keyed("offer_every_day"),
            Tiles(view.goodsItemsSubscription, 150, count: 2)),
        Tiles(view.goodsItems, SmallTile));

    private static Image Heading(string key) => Kit.Banner(520, 70, Kit.Text(430, 60).Keyed(key));
}

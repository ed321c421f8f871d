/*
 * Builds the tile that the store's item sections use as their template. It holds the controls for
 * each kind of item at once, many of them in the same place, and the update code chooses which to
 * show.
 */
namespace Graveshift.Store;

public sealed partial class ShopGUIItem
{
    /// <summary>
    /// ShopItemsSubPanel sizes its grid cells by Width and Height, so a change here moves the whole
    /// grid.
    /// </summary>
    internal const float Width = 324;
    internal const float Height = 450;

    /// <summary>
    /// Shared by the price button and the free chest's video button, which lie in the same spot and
    /// replace each other.
    /// </summary>
    private const float PriceWidth = 280;

    internal static ShopGUIItem Build()
    {
        var tile = new ShopGUIItem { gemsCountColor = Color.Hex("#bff0ff") };
        // The five backs lie on top of one another for UpdateBackground to pick from. chestPanel
        // and chestIcon are the same box, so switching the panel off hides the picture with it.
        // The tile starts hidden because it serves as a template.
        Kit.Group(Width, Height,
            tile,
            tile.backRunes = Back("runes"),
            tile.backTime = Back("time"),
            tile.backGems = Back("gems"),
            tile.backFromPocket = Back("pocket"),
            tile.backFreeChest = Back("free"),
            (tile.title = Kit.Text(290, 76, 32).Wrapped()).At(0, 178),
            tile.nonChestPanel = Kit.Layer(
                (tile.icon = Kit.Slot(236, 236)).At(0, 40),
                (tile.goodsAmountText = Kit.Text(280, 70, 56)).At(0, -68)),
            tile.chestPanel = tile.chestIcon = Kit.Gap(230).At(0, 40),
            tile.freeChestBottomPanel = tile.FreeChestStock(290).At(0, -76),
            tile.freeChestOpenButtonGO = Face(Theme.Blue, PriceWidth, Kit.Icon("GUI/Icons/video", 60)).At(0, -152),
            tile.Price().At(0, -152),
            Kit.Badge(Theme.Red, out tile.shopItemsCountInPocket, 72).At(116, 104))
            .Hidden().Clickable(tile.OnMainButtonClick);
        return tile;
    }

    private static Image Back(string kind) => Kit.Frame($"{StoreKit.Parts}tile_{kind}", Width, Height);

    // The cost's parent is what the rules show and hide, so the button's face is the row itself.
    private Image Price() => Kit.Frame(Theme.Green.Button, PriceWidth, FaceHeight,
        new RowLayout { Spacing = 8, Padding = new(0, 0, 0, 12) },
        gemsPriceIcon = Kit.Icon(CurrencyIcons.Hard, 58),
        gemsCost = Kit.Text(240, 70, 42).Snug(),
        takeCaption = Kit.Text(240, 70, 42).Keyed("store_take", uppercase: true));
}

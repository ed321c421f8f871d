/*
 * Builds the view that ChestLootGUIItem later fills: a goods tile with five pictures, of which
 * SetupItem shows one at most, and a card that takes the tile's place when there are no goods.
 */
namespace Graveshift.Store;

public sealed partial class ChestLootGUIItem
{
    /// <summary>
    /// Width and Height are also the cell size of the summary grid, so FitSummary's scale follows
    /// from them.
    /// </summary>
    internal const float Width = 450;
    internal const float Height = 620;

    private const float PictureSize = 350;

    internal static ChestLootGUIItem Build()
    {
        var item = new ChestLootGUIItem();
        item.lootGO = Kit.Tile(Theme.Purple, 430, 580,
            (item.lootHeader = Kit.Text(370, 80, 52).Keyed()).At(0, 232),
            Kit.Niche(380, 340,
                Kit.Glow(400),
                item.runesIcon = Kit.Slot(PictureSize, PictureSize, StoreKit.Goods + "runes_1"),
                item.gemsIcon = Kit.Icon(StoreKit.Goods + "gems_2", PictureSize),
                item.bpExpIcon = Kit.Icon("GUI/Icons/star", 260),
                item.zombieCoinsIcon = Kit.Icon(StoreKit.Goods + "zombie_coins", PictureSize),
                item.shopItemRawImage = Kit.Slot(PictureSize, PictureSize)).At(0, 14),
            (item.lootCount = Kit.Text(380, 100, 80)).At(0, -214));
        // The canvas group holds the tile and the card but not the pull figure, so the contents
        // can fade in while the figure plays.
        Kit.Group(Width, Height,
            item,
            item.pullAnimation = Kit.Figure("Rigs/CardPull", 1050, 1050).With(Kit.Burst(22, 1300, "star", "sparkle")).Hidden(),
            Kit.Layer(item.canvasGroup = new CanvasGroup(), item.lootGO, StoreKit.Card(430, out item.cardItem)));
        return item;
    }
}

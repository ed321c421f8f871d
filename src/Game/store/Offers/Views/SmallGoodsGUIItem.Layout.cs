/*
 * Builds a square goods tile and fills the fields that SmallGoodsGUIItem writes to. All four
 * pictures lie in the same place, and the tile shows one at a time.
 */
namespace Graveshift.Store;

public sealed partial class SmallGoodsGUIItem
{
    /// <summary>
    /// Sizes in the tile scale with the given side: 240 gives a picture of 192. Of the sizes used
    /// by the offer views, 150 hides the badge, while 176 and 240 keep it.
    /// </summary>
    internal static SmallGoodsGUIItem Build(float size)
    {
        // The smallest tiles have no room for the count's badge.
        var tile = new SmallGoodsGUIItem { hideBottomCount = size < 160 };
        var picture = size * 0.8f;
        Kit.Tile(Theme.Plum, size, size,
            tile,
            Kit.Group(0, 0,
                tile.gemsIcon = Kit.Icon(StoreKit.Goods + "gems_2", picture).Object,
                tile.runesIcon = Kit.Slot(picture, picture, StoreKit.Goods + "runes_1"),
                tile.shopItemIcon = Kit.Slot(picture, picture),
                tile.zombieCoinIcon = Kit.Icon(StoreKit.Goods + "zombie_coins", picture).Object).At(0, size * 0.1f),
            (tile.amountText = Kit.Text(size - 24, size * 0.3f, size * 0.22f)).At(0, -size * 0.3f),
            (tile.additionalText = Kit.Text(size - 24, 40, 30).Aligned(TextAlign.Right)).At(0, size * 0.32f),
            tile.bottomCountGO = Kit.Pill(76, 52, tile.bottomCountText = Kit.Text(64, 48, 32)).At(Anchor.TopRight, -30, -20).Object);
        return tile;
    }
}

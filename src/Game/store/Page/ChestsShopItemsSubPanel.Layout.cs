/*
 * Builds the chest section as a column: the title plank, a row with the free and medium cards, and
 * the big card below them.
 */
namespace Graveshift.Store;

public sealed partial class ChestsShopItemsSubPanel
{
    internal static ChestsShopItemsSubPanel Build()
    {
        var section = new ChestsShopItemsSubPanel();
        Kit.Column(18,
            section,
            StoreKit.Plank(out section.titleText),
            Kit.Row(section.freeChest = ChestShopGUIItem.BuildFree(), section.mediumChest = ChestShopGUIItem.BuildMedium()),
            section.bigChest = ChestShopGUIItem.BuildBig());
        return section;
    }
}

/*
 * Builds a section with a title plank and a three-column grid, which stays empty until SetupData
 * makes tiles from the given template.
 */
namespace Graveshift.Store;

public sealed partial class ShopItemsSubPanel
{
    internal static ShopItemsSubPanel Build(SceneObject tileTemplate)
    {
        var section = new ShopItemsSubPanel { shopItemGUIItemTemplate = tileTemplate };
        Kit.Column(18,
            section,
            StoreKit.Plank(out section.titleText),
            section.shopItemGUIItemsParent = Kit.Grid(3, ShopGUIItem.Width, ShopGUIItem.Height, Theme.Spacing));
        return section;
    }
}

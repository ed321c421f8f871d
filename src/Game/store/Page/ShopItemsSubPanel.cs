/*
 * Shows a title and one tile per item, keeping a single list of tiles across repeated calls.
 */
namespace Graveshift.Store;

/// <summary>One titled section of the store, with a tile for each of its items.</summary>
public sealed partial class ShopItemsSubPanel : Component
{
    private Label titleText;
    private SceneObject shopItemGUIItemTemplate, shopItemGUIItemsParent;
    private GUIList<ShopItem>? shopItemsList;

    public void SetupData(string title, List<ShopItem> items)
    {
        titleText.Text = title;
        // The list is bound to its template and parent once; later calls, as after a change of
        // language, just update its items.
        if (shopItemsList == null)
        {
            shopItemsList = new GUIList<ShopItem>();
            shopItemsList.Initialize(shopItemGUIItemTemplate, shopItemGUIItemsParent, null, true);
        }

        shopItemsList.UpdateItems(items, false);
    }

    /// <summary>
    /// Before the first SetupData there are no rows, so the search logs an error and gives null.
    /// </summary>
    public UiBox? GetRectForShopItem(Predicate<ShopItem> match) => StoreDataPanel.FindItemRect(shopItemsList?.items ?? [], match);
}

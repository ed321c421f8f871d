namespace Graveshift.Store;

/// <summary>The second look at a store item before gems or a pocket item are spent on it.</summary>
public abstract class ShopConfirmationPanel : BaseGUIPanel
{
    [Dependency] protected GDManager gdManager;

    protected Label gemsCost;
    protected ShopItem shopItem;

    protected UserDataController User => gdManager.userDataController;
    protected int CountInPocket => User.currentGame.shopItemsPocketController.GetShopItemsCount(shopItem.id);

    protected void TakeItem(ShopItem item, bool hasRightType)
    {
        shopItem = item;
        if (!hasRightType)
            Log.Error($"Cant show confirmation panel for item type = {item.type}");
    }

    protected void ShowPrice() => gemsCost.WriteGemPrice(shopItem.gemsPrice, User.HardCoins.Val);

    /// <summary>Buys the item and closes, or sends a player who is short of gems to get some.</summary>
    protected void Buy()
    {
        // The buttons stay pressable while the panel fades out, and a double click must not buy twice.
        if (IsHiding)
            return;

        gdManager.TrySpendGems(shopItem.gemsPrice, () =>
        {
            gdManager.shopController.TryBuyShopItem(shopItem.id);
            Hide();
        });
    }
}

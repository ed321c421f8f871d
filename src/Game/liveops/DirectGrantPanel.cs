namespace Graveshift.LiveOps;

/// <summary>A panel that offers one store item for the taking, and closes when the store has granted it.</summary>
public abstract class DirectGrantPanel : LiveOpsPanel
{
    public abstract void UpdateControls();

    protected override void OnEnabled()
    {
        gdManager.shopController.onDirectGrant += Hide;
        UpdateControls();
    }

    protected override void OnDisabled() => gdManager.shopController.onDirectGrant -= Hide;

    protected void Take(ShopItemType type)
    {
        if (!IsHiding)
            gdManager.shopController.TryBuyShopItem(db.shopItems.Values.First(item => item.type == type).id);
    }
}

namespace Graveshift.Store;

/// <summary>What the store's tiles share: they show one item and follow the free chests or the pocket.</summary>
public abstract partial class ShopTile : ListableGUIItem<ShopItem>
{
    [Dependency] protected GDManager gdManager;
    [Dependency] protected GUIManager guiManager;

    protected Label title, gemsCost, freeChestNextInValue, freeChestNextInLabel, freeChestsCount;
    protected SceneObject freeChestBottomPanel;
    protected UiBox chestIcon;

    private FreeChestsController? freeChestsController;
    private ShopItemsPocketController? pocket;

    protected int CountInPocket => pocket?.GetShopItemsCount(dataItem.id) ?? 0;

    /// <summary>The running mode's free chests when this tile shows the free chest, otherwise null.</summary>
    protected FreeChestsController? FreeChests => freeChestsController;

    public override void SetupItem(ShopItem dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
        Unsubscribe();

        var user = gdManager.userDataController;
        freeChestsController = ShopController.IsFreeChest(dataItem) ? user.GetActualFreeChestsController() : null;
        pocket = user.currentGame.shopItemsPocketController;
        freeChestsController?.onFreeChestOpened += OnFreeChestOpened;
        pocket.onItemsCountChanged += OnPocketChanged;
        UpdateControls();
    }

    protected abstract void UpdateControls();

    protected override void OnDisabled() => Unsubscribe();

    /// <summary>Shows how many chests wait, or with fewer than two the time to the next one.</summary>
    protected void ShowFreeChestStock(FreeChestsController freeChests, string countText)
    {
        var hasSeveral = freeChests.AvailableFreeChests > 1;
        freeChestsCount.Text = hasSeveral ? countText : "";
        freeChestsCount.SetActive(hasSeveral);
        freeChestNextInLabel.SetActive(!hasSeveral);
        freeChestNextInValue.SetActive(!hasSeveral);
        freeChestNextInValue.Text = freeChests.TimeLeftTillNewFreeChest.ToShortTimeLeft();
        freeChestBottomPanel.SetActive(true);
    }

    private void Unsubscribe()
    {
        freeChestsController?.onFreeChestOpened -= OnFreeChestOpened;
        pocket?.onItemsCountChanged -= OnPocketChanged;
    }

    private void OnFreeChestOpened(bool forAd) => UpdateControls();

    private void OnPocketChanged(int itemId, int count)
    {
        if (itemId == dataItem.id)
            UpdateControls();
    }
}

/*
 * Shows one shop item of whatever type and starts its purchase on a tap. ShopTile calls
 * UpdateControls on setup and after changes to the free chests or the pocket. It sets the picture,
 * then the background, then either the free chest controls or the price, depending on whether
 * FreeChests is null. Since the same controls serve each case, every branch must also switch off
 * what the other may have left on.
 */
namespace Graveshift.Store;

/// <summary>A tile of the store: a time skip, a pack of runes or a pack of gems.</summary>
public sealed partial class ShopGUIItem : ShopTile
{
    private SceneItem backRunes, backTime, backGems, backFromPocket, backFreeChest;
    private SceneItem gemsPriceIcon, takeCaption, chestPanel, nonChestPanel, freeChestOpenButtonGO;
    private Label goodsAmountText, shopItemsCountInPocket;
    private RawImage icon;
    private Color gemsCountColor;

    /// <summary>
    /// Chests, time skips and runes go to a confirmation panel first; other types, gems among them,
    /// go straight to the shop controller.
    /// </summary>
    public void OnMainButtonClick()
    {
        switch (dataItem.type)
        {
            case ShopItemType.Chest:
                guiManager.Show<ShopItemChestConfirmationPanel>().SetShopItem(dataItem);
                break;
            case ShopItemType.Time:
                guiManager.Show<TimeSkipConfirmationPanel>().SetShopItem(dataItem);
                break;
            case ShopItemType.Runes:
                guiManager.Show<ShopItemConfirmationPanel>().SetShopItem(dataItem);
                break;
            default:
                gdManager.shopController.TryBuyShopItem(dataItem.id);
                // The tile listens to the free chests and the pocket, so a purchase that touches
                // neither needs this refresh.
                UpdateControls();
                break;
        }
    }

    protected override void UpdateControls()
    {
        UpdatePicture();
        UpdateBackground();
        goodsAmountText.Text = dataItem.GetGoodsCountString();
        goodsAmountText.Color = dataItem.type == ShopItemType.Gems ? gemsCountColor : Color.White;

        // FreeChests is null for every item but a free chest, and also for a free chest when the
        // user data has no controller for it.
        if (FreeChests is { } freeChests)
            ShowFreeChestControls(freeChests);
        else
            ShowPrice();
    }

    private void UpdatePicture()
    {
        var isChest = dataItem.type == ShopItemType.Chest;
        chestPanel.SetActive(isChest);
        nonChestPanel.SetActive(!isChest);
        // A chest without data falls through to the item's own name and icon path.
        if (isChest && dataItem.GetChestData() is { } chest)
        {
            title.Text = chest.GetChestNameLocale().ToUpperLocalized();
            AsyncLoadHelper.ReplaceClosedRewardChest(chest.VisualType, chestIcon);
            return;
        }

        title.Text = Locale.Upper(dataItem.name);
        // Without a path the tile keeps its last picture. With one, the icon is hidden during the
        // load just when it has no texture yet, so an existing picture stays until the new one
        // arrives.
        if (string.IsNullOrEmpty(dataItem.storeIconPath))
            Log.Error($"ShopGUIItem.UpdateControls cant find storeIconPath for dataItem.id={dataItem.id}");
        else
            icon.LoadAsync(dataItem.storeIconPath, hideDuringLoad: icon.Texture == null);
    }

    private void UpdateBackground()
    {
        var isFreeChest = FreeChests != null;
        // The free chest look wins over the pocket look, so at most one of the two backs is on.
        var isInPocket = !isFreeChest && CountInPocket > 0;
        backFreeChest.SetActive(isFreeChest);
        backFromPocket.SetActive(isInPocket);
        // The pocket back replaces the back of the item's type: a runes pack with 2 in the pocket
        // shows the pocket back and a badge with "2". A paid chest outside the pocket gets none of
        // the five.
        backRunes.SetActive(!isInPocket && dataItem.type == ShopItemType.Runes);
        backTime.SetActive(!isInPocket && dataItem.type == ShopItemType.Time);
        backGems.SetActive(!isInPocket && dataItem.type == ShopItemType.Gems);
        shopItemsCountInPocket.WriteInHolder(CountInPocket.ToString(), isInPocket);
    }

    private void ShowPrice()
    {
        var isSoldForGems = dataItem.gemsPrice > 0;
        var isInPocket = CountInPocket > 0;
        freeChestBottomPanel.SetActive(false);
        freeChestOpenButtonGO.SetActive(false);
        // Turns the whole button on; the next lines then choose what it holds. Price 80 with an
        // empty pocket shows the gem icon and "80", price 80 with one in the pocket shows the
        // "use" caption without the icon, and price 0 shows the "take" caption alone.
        gemsCost.WriteInHolder(isInPocket ? Locale.Upper("common_use") : dataItem.gemsPrice.ToString(), true);
        gemsCost.SetActive(isSoldForGems);
        gemsPriceIcon.SetActive(isSoldForGems && !isInPocket);
        takeCaption.SetActive(!isSoldForGems);
    }

    private void ShowFreeChestControls(FreeChestsController freeChests)
    {
        var isForAd = freeChests.CanOpenFreeChestForAd();
        // With an ad chest ready the price button hides and the video button takes its place
        // below; otherwise this button carries the free or the not-ready caption.
        gemsCost.WriteInHolder(Locale.Upper(freeChests.CanOpenFreeChest() ? "free_chest_free" : "free_chest_not_ready"), !isForAd);
        // ShowPrice may have switched the label itself off for an item without a price, so showing
        // its holder is not enough.
        gemsCost.SetActive(true);
        gemsPriceIcon.SetActive(false);
        takeCaption.SetActive(false);
        freeChestOpenButtonGO.SetActive(isForAd);
        // The count reads "x3" for three chests; with one or none, ShowFreeChestStock shows the
        // waiting time instead.
        ShowFreeChestStock(freeChests, $"x{freeChests.AvailableFreeChests}");
    }
}

/*
 * Fills a chest card from its shop item whenever ShopTile calls UpdateControls, that is on setup
 * and after changes to the free chests or to this item's pocket count. The name and picture are
 * common to the three cards; after them the free card shows its opening state and stock, and the
 * others show contents and a price in gems.
 */
namespace Graveshift.Store;

/// <summary>One of the store's three chest cards: the free, the medium or the big one.</summary>
public sealed partial class ChestShopGUIItem : ShopTile
{
    /// <summary>
    /// Set once by the builders; both false means the big chest.
    /// </summary>
    private bool isFreeChestGUI, isMediumChestGUI;
    private SceneItem freeChestFreeOpenButtonGO, freeChestAdsOpenButtonGO, freeChestNotReadyButtonGO;
    private Label atLeastUncommon, atLeastRare, atLeastLegendary, runesCountText, cardsCountText;

    /// <summary>
    /// Opens the confirmation panel for the free chest too, so a tap on the card opens or buys
    /// nothing by itself.
    /// </summary>
    public void OnMainButtonClick() => guiManager.Show<ShopItemChestConfirmationPanel>().SetShopItem(dataItem);

    protected override void UpdateControls()
    {
        if (dataItem.type != ShopItemType.Chest)
        {
            Log.Error($"ChestShopGUIItem.UpdateControls wrong dataItemType = {dataItem.type}!");
            return;
        }

        if (dataItem.GetChestData() is not { } chestData)
            return;

        title.Text = chestData.GetChestNameLocale().ToUpperLocalized();
        // The callback works on the loaded chest, and gives the closed animation to the big card's
        // chest alone.
        AsyncLoadHelper.ReplaceClosedRewardChest(chestData.VisualType, chestIcon, chest =>
        {
            if (!isFreeChestGUI && !isMediumChestGUI)
                chest.SetClosedAnimation(chestData.VisualType);
        });

        // The split follows the card's layout, not the item, because each branch writes to labels
        // the other layout never creates. A free card without a controller keeps its buttons as
        // they are.
        if (!isFreeChestGUI)
            ShowGemControls(chestData);
        else if (FreeChests is { } freeChests)
            ShowFreeControls(freeChests);
    }

    private void ShowFreeControls(FreeChestsController freeChests)
    {
        var (isReady, isForAd) = (freeChests.CanOpenFreeChest(), freeChests.CanOpenFreeChestForAd());
        freeChestFreeOpenButtonGO.SetActive(isReady);
        freeChestAdsOpenButtonGO.SetActive(isForAd);
        // Grey shows when neither way of opening is possible: with isReady false and isForAd true,
        // the blue button shows and this one hides.
        freeChestNotReadyButtonGO.SetActive(!isReady && !isForAd);
        ShowFreeChestStock(freeChests, StoreText.ChestsAvailable(freeChests.AvailableFreeChests));
    }

    private void ShowGemControls(LevelChestsData chest)
    {
        var runes = chest.GetRunesCountText();
        // An empty runes text hides the label's holder, icon included. The rarity counts below do
        // the same at 0, so a chest with AtLeastRare 2 and AtLeastLegendary 0 shows the rare mark
        // and no legendary one.
        runesCountText.WriteInHolder(runes, runes.Length > 0);
        cardsCountText.Text = chest.GetCardsTotalCount().ToString();
        atLeastUncommon.WriteInHolder(chest.AtLeastUncommon.ToString(), chest.AtLeastUncommon > 0);
        atLeastRare.WriteInHolder(chest.AtLeastRare.ToString(), chest.AtLeastRare > 0);
        atLeastLegendary.WriteInHolder(chest.AtLeastLegendary.ToString(), chest.AtLeastLegendary > 0);
        gemsCost.Text = dataItem.gemsPrice.ToString();
    }
}

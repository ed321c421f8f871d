/*
 * Drives a chest popup with two faces, a gem price or a free chest, chosen by the item's
 * isFreeChest flag. SetShopItem stores the item and fills the widgets through UpdateControls,
 * which runs again after an ad request and when the controller reports an opened chest. The
 * subscription to that controller lasts from OnEnabled to OnDisabled.
 */
namespace Graveshift.Store;

/// <summary>Shows what a store chest holds, with the button that buys it or opens it for free.</summary>
public sealed partial class ShopItemChestConfirmationPanel : ShopConfirmationPanel
{
    private SceneItem buyButtonGO, freeChestPanel, freeChestForAdButtonGO;
    private ChestGUIItem chestItem;
    private Label freeChestTip, freeChestForFreeButtonText;
    private Button freeChestForFreeButton;

    private FreeChestsController? freeChestsController;

    public void SetShopItem(ShopItem item)
    {
        TakeItem(item, item.type == ShopItemType.Chest);
        UpdateControls();
        ReportToTutorial(ActivationConditionType.PanelOpened_ShopItemChestConfirmationPanel);
    }

    public void OnBuyButtonClick() => Buy();

    public void OnFreeChestOpenForFreeButtonClick() => freeChestsController?.TryOpenFreeChest();

    public void OnFreeChestOpenForAdButtonClick()
    {
        freeChestsController?.TryOpenFreeChestForAd();
        UpdateControls();
    }

    protected override void OnEnabled()
    {
        // Held in a field so that OnDisabled unsubscribes from this same instance, even if another
        // controller has become the actual one by then.
        freeChestsController = User.GetActualFreeChestsController();
        freeChestsController?.onFreeChestOpened += OnFreeChestOpened;
        highlightElements[GuiElementHighlight.ShopItemChestConfirmationPanel_FreeChestOpenButton] = freeChestForFreeButton.Box;
    }

    protected override void OnDisabled()
    {
        freeChestsController?.onFreeChestOpened -= OnFreeChestOpened;
        ReportToTutorial(ActivationConditionType.PanelClosed_ShopItemChestConfirmationPanel);
    }

    private void OnFreeChestOpened(bool forAd) => UpdateControls();

    private void UpdateControls()
    {
        chestItem.SetupData(shopItem.GetChestData(), Locale.Text("chestinfo_header"));
        ShowPrice();
        buyButtonGO.SetActive(!shopItem.isFreeChest);
        freeChestPanel.SetActive(shopItem.isFreeChest);
        if (shopItem.isFreeChest && freeChestsController != null)
            ShowFreeControls(freeChestsController);
    }

    private void ShowFreeControls(FreeChestsController freeChests)
    {
        var countdown = freeChests.TimeLeftTillNewFreeChest.ToShortTimeLeft().ToUpperLocalized();
        // With 2 or more chests the tip gives their number; with 1 or 0 it gives the countdown to
        // the next one.
        freeChestTip.Text = freeChests.AvailableFreeChests > 1
            ? StoreText.ChestsAvailable(freeChests.AvailableFreeChests)
            : $"{Locale.Upper("free_chest_next_in")} <color=#DB7700>{countdown}</color>";

        // isReady covers only the chest without an ad. With no chest left and an ad allowed, the
        // ad button replaces the free one; with neither, the free button stays visible but can't
        // be pressed and shows the not-ready text.
        var (isReady, isForAd) = (freeChests.CanOpenFreeChest(), freeChests.CanOpenFreeChestForAd());
        freeChestForAdButtonGO.SetActive(isForAd);
        freeChestForFreeButton.SetActive(!isForAd);
        freeChestForFreeButton.Interactable = isReady;
        freeChestForFreeButtonText.Text = Locale.Upper(isReady ? "open_common" : "free_chest_not_ready");
    }
}

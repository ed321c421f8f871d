/*
 * Offers a pack for gems while the pocket has none of it, and its use once it has some.
 * SetShopItem stores the item, draws the panel and subscribes to the pocket, so a change in this
 * item's count redraws it until OnDisabled.
 */
namespace Graveshift.Store;

/// <summary>Asks before a pack of runes is bought, or one from the pocket is used.</summary>
public sealed partial class ShopItemConfirmationPanel : ShopConfirmationPanel
{
    private Label header, tipText, goodsCountText;
    private RawImage goodsIcon;
    private Button buyButton, useButton;

    private ShopItemsPocketController? pocket;

    public void SetShopItem(ShopItem item)
    {
        TakeItem(item, item.type is ShopItemType.Time or ShopItemType.Runes);
        UpdateControls();
        ReportToTutorial(ActivationConditionType.PanelOpened_ShopItemConfirmationPanel);

        pocket = User.currentGame.shopItemsPocketController;
        // Removing first keeps a second SetShopItem on the same pocket from subscribing twice;
        // removing an absent handler does nothing.
        pocket.onItemsCountChanged -= OnPocketChanged;
        pocket.onItemsCountChanged += OnPocketChanged;
    }

    public void OnBuyButtonClick() => Buy();

    public void OnUseButtonClick()
    {
        gdManager.shopController.TryUseShopItem(shopItem.id);
        // The panel stays open after a use, so the count must be redrawn; when the last one is
        // gone, the buy button comes back.
        UpdateControls();
    }

    protected override void OnDisabled()
    {
        // The pocket is null if SetShopItem was never called.
        pocket?.onItemsCountChanged -= OnPocketChanged;
        ReportToTutorial(ActivationConditionType.PanelClosed_ShopItemConfirmationPanel);
    }

    private void OnPocketChanged(int itemId, int count)
    {
        if (itemId == shopItem.id)
            UpdateControls();
    }

    private void UpdateControls()
    {
        var name = Locale.Text(shopItem.name);
        var isInPocket = CountInPocket > 0;
        header.Text = (isInPocket ? name : Locale.Text("shopitemconfirmation_get_quest_param", name)).ToUpperLocalized();
        tipText.Text = isInPocket
            ? Locale.Upper("common_left_param", CountInPocket)
            : Locale.Text("shopitemconfirmation_time_skip_tip");
        // Outside the pocket the tip speaks of time skips, so it is hidden for runes.
        tipText.SetActive(isInPocket || shopItem.type == ShopItemType.Time);

        ShowPrice();
        buyButton.SetActive(!isInPocket);
        useButton.SetActive(isInPocket);
        goodsCountText.Text = shopItem.GetGoodsCountString();
        goodsIcon.LoadAsync(shopItem.storeIconPath);
        highlightElements[GuiElementHighlight.ShopItemConfirmationPanel_UseButton] = useButton.Box;
    }
}

/*
 * Previews a time skip and closes after one click on either button. SetShopItem stores the item
 * and draws everything once through UpdateControls; nothing redraws the panel while it is open,
 * which suffices because buying and using both end in Hide.
 */
namespace Graveshift.Store;

/// <summary>Shows what a time skip would earn, with the button that buys it or uses one from the pocket.</summary>
public sealed partial class TimeSkipConfirmationPanel : ShopConfirmationPanel
{
    private Label header, usesLeftText, coinsValText;
    private TextLocalizationWithParams fastForwardText;
    private RawImage goodsIcon;
    private SceneItem buyButtonGO, useButtonGO;

    public void SetShopItem(ShopItem item)
    {
        TakeItem(item, item.type == ShopItemType.Time);
        ReportToTutorial(ActivationConditionType.PanelOpened_TimeSkipConfirmationPanel);
        UpdateControls();
    }

    public void OnBuyButtonClick()
    {
        // Buy hides the panel itself when its purchase callback runs. The check below closes it in
        // the remaining case, so the click ends the panel whether or not gems were spent.
        Buy();
        if (!IsHiding)
            Hide();
    }

    public void OnUseButtonClick()
    {
        // A second click during the fade must not use another item from the pocket.
        if (IsHiding)
            return;

        gdManager.shopController.TryUseShopItem(shopItem.id);
        Hide();
    }

    protected override void OnDisabled() => ReportToTutorial(ActivationConditionType.PanelClosed_TimeSkipConfirmationPanel);

    private void UpdateControls()
    {
        header.Text = Locale.Upper(shopItem.name);
        fastForwardText.SetParams(shopItem.GetGoodsCountString());
        goodsIcon.LoadAsync(shopItem.storeIconPath);

        var isInPocket = CountInPocket > 0;
        usesLeftText.Text = Locale.Text("common_left_param", $"<color=#50D500>{CountInPocket}</color>");
        usesLeftText.SetActive(isInPocket);
        ShowPrice();
        buyButtonGO.SetActive(!isInPocket);
        useButtonGO.SetActive(isInPocket);

        // Without a GameController instance there is no income to estimate, so the preview falls
        // back to zero coins.
        var coins = GameController.instance?.GetAutoEarnedMoneyForTime(ShopController.SkippedSeconds(shopItem)) ?? BigInteger.Zero;
        coinsValText.Text = coins.ToShortString();
        highlightElements[GuiElementHighlight.TimeSkipConfirmationPanel_UseButton] = useButtonGO.Box;
    }
}

/*
 * Builds the popup for a pack of time or runes and puts the widgets that depend on the item into
 * the panel's fields. Buy and use buttons are both created, and UpdateControls shows one of them
 * by the pocket count.
 */
namespace Graveshift.Store;

public sealed partial class ShopItemConfirmationPanel
{
    [Template("GUI/Panels/ShopItemConfirmationPanel")]
    private static SceneObject Build(ShopItemConfirmationPanel panel) =>
        Kit.Popup(panel, panel.header = Kit.Title(), panel.Hide,
            Kit.Showcase(430,
                (panel.goodsIcon = Kit.Slot(340, 340)).At(0, 30).Bobbing(),
                (panel.goodsCountText = Kit.Text(600, 100, 80)).At(0, -150)),
            Kit.Paragraph("shopitemconfirmation_runes_tip"),
            panel.tipText = Kit.Ink(Theme.ContentWidth, 100).Wrapped(),
            panel.buyButton = Kit.PriceButton(Theme.Green, CurrencyIcons.Hard, out panel.gemsCost, panel.OnBuyButtonClick),
            panel.useButton = Kit.Button(Theme.Green, "common_use", panel.OnUseButtonClick));
}

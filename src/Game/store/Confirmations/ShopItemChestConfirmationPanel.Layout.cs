/*
 * Builds the chest popup's widget tree and, in the same expression, stores the widgets that change
 * later in the panel's fields. Both the price button and the free-chest column are created; the
 * panel's UpdateControls then shows one of them, according to the item.
 */
namespace Graveshift.Store;

public sealed partial class ShopItemChestConfirmationPanel
{
    [Template("GUI/Panels/ShopItemChestConfirmationPanel")]
    private static SceneObject Build(ShopItemChestConfirmationPanel panel) =>
        Kit.Popup(panel, "chestinfo_title",
            panel.chestItem = ChestGUIItem.Build(),
            panel.buyButtonGO = Kit.PriceButton(Theme.Green, CurrencyIcons.Hard, out panel.gemsCost, panel.OnBuyButtonClick),
            panel.freeChestPanel = Kit.Column(16,
                panel.freeChestTip = Kit.Ink(Theme.ContentWidth, 56),
                panel.freeChestForFreeButton = Kit.Button(Theme.Green, panel.OnFreeChestOpenForFreeButtonClick, 420, 130,
                    panel.freeChestForFreeButtonText = Kit.Text(370, 100, Theme.ButtonTextSize)),
                panel.freeChestForAdButtonGO = AdsButtonAdsWaiter.Build(Kit.Text(0, 0, Theme.ButtonTextSize).Keyed("open_common", true),
                    panel.OnFreeChestOpenForAdButtonClick, 420)));
}

/*
 * Builds the time-skip popup: the icon, the skipped time, the coins it would earn, the uses left
 * and the two buttons. The price label comes out of the price button as an out argument and lands
 * in the base class's gemsCost, which ShowPrice fills.
 */
namespace Graveshift.Store;

public sealed partial class TimeSkipConfirmationPanel
{
    [Template("GUI/Panels/TimeSkipConfirmationPanel")]
    private static SceneObject Build(TimeSkipConfirmationPanel panel) =>
        Kit.Popup(panel, panel.header = Kit.Title(), panel.Hide,
            Kit.Showcase(400, (panel.goodsIcon = Kit.Slot(340, 340)).Swaying()),
            panel.fastForwardText = Kit.Ink(Theme.ContentWidth, 110).Wrapped().KeyedWithParams("timeskip_forward_param"),
            Kit.Well(Theme.ContentWidth, 130,
                StoreKit.Amount(MultiCoinsIcon.Build(CoinBaseType.Soft, 92), out panel.coinsValText, 500, 62, onCream: true)),
            panel.usesLeftText = Kit.Ink(Theme.ContentWidth, 56),
            panel.buyButtonGO = Kit.PriceButton(Theme.Green, CurrencyIcons.Hard, out panel.gemsCost, panel.OnBuyButtonClick),
            panel.useButtonGO = Kit.Button(Theme.Green, "common_use", panel.OnUseButtonClick));
}

/*
 * Builds the popup with runes and cards side by side in one row, a gap between them, and a price
 * button below. SetResourcesToBuy later fills the amounts and hides whatever isn't missing, the
 * gap included.
 */
namespace Graveshift.Store;

public sealed partial class NotEnoughResourcesPanel
{
    [Template("GUI/Panels/NotEnoughResourcesPanel")]
    private static SceneObject Build(NotEnoughResourcesPanel panel) =>
        Kit.Popup(panel, "notenough_resources_title",
            Kit.Showcase(240, Kit.Row(10,
                panel.evoCoinsIcon = MultiCoinsIcon.Build(CoinBaseType.Evo, 130),
                panel.evoCoinsCountText = Kit.Text(200, 100, 68).Snug(),
                panel.spaceObject = Kit.Gap(50),
                panel.cardsIcon = Kit.Icon("GUI/Icons/cards", 130),
                panel.cardsCountText = Kit.Text(160, 100, 68).Snug())),
            Kit.Paragraph("notenough_resources_message"),
            Kit.PriceButton(Theme.Green, CurrencyIcons.Hard, out panel.gemsCostText, panel.OnBuyButtonClick));
}

/*
 * Builds the popup from an empty pouch beside a merchant, a message, and one button that calls
 * OnVisitStoreButtonClick to open the store and hide the panel.
 */
namespace Graveshift.Store;

public sealed partial class NotEnoughGemsPanel
{
    [Template("GUI/Panels/NotEnoughGemsPanel")]
    private static SceneObject Build(NotEnoughGemsPanel panel) =>
        Kit.Popup(panel, "notenough_gems_title",
            Kit.Diorama(380,
                Kit.Icon(StoreKit.Goods + "empty_pouch", 320).At(-170, 0),
                StoreKit.Merchant(310).At(180, 0)),
            Kit.Paragraph("notenough_gems_message"),
            Kit.Button(Theme.Green, "store_visit", panel.OnVisitStoreButtonClick, 460));
}

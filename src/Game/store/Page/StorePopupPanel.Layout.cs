/*
 * Lays out the popup, fitting the full-width store page into a narrower niche.
 */
namespace Graveshift.Store;

public sealed partial class StorePopupPanel
{
    /// <summary>
    /// Dividing the height by this scale cancels the shrinking, so the page ends up 1180 high.
    /// </summary>
    private const float PageScale = Theme.ContentWidth / Screen.Width;

    [Template("GUI/Panels/StorePopupPanel")]
    private static SceneObject Build(StorePopupPanel panel) =>
        Kit.Popup(panel, Kit.Title().Keyed("store_title"), panel.OnCloseButtonClick,
            Kit.Niche(Theme.ContentWidth, 1200,
                (panel.storeDataPanel = StoreDataPanel.Build(bottomRoom: 40)).Sized(Screen.Width, 1180 / PageScale).Scaled(PageScale)));
}

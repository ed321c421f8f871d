/*
 * Lays out the full-screen store: the scrolling page below a money bar, with an awning at the
 * bar's edge.
 */
namespace Graveshift.Store;

public sealed partial class StorePanel
{
    private const float MoneyBarHeight = 140;
    /// <summary>
    /// Room for the bottom bar to cover; StoreDataPanel.Build turns 280 into a closing gap of 220.
    /// </summary>
    private const float BottomBarRoom = 280;

    [Template("GUI/Panels/StorePanel")]
    private static SceneObject Build(StorePanel panel) =>
        Kit.Page(panel,
            BackgroundPatternBase.Build(),
            (panel.storeDataPanel = StoreDataPanel.Build(BottomBarRoom)).Filling(0, MoneyBarHeight, 0, 0),
            Kit.Wash(Theme.Dusk).Blocking().Docked(Anchor.Top).Sized(Screen.Width, MoneyBarHeight),
            Kit.Picture(StoreKit.Parts + "awning", Screen.Width, 110).Docked(Anchor.Top, 0, -MoneyBarHeight + 4),
            MoneySubPanel.Build(panel));
}

/*
 * Builds the panel's full-screen scene: a template animator to copy for each reveal, a marker
 * beyond the left edge where finished ones fly, and a touch area that feeds OnMegaButtonClick.
 */
namespace Graveshift.Store;

public sealed partial class OpenChestPanel
{
    [Template("GUI/Panels/OpenChestPanel")]
    private static SceneObject Build(OpenChestPanel panel) =>
        StoreKit.Curtain(panel,
            BackgroundPatternBase.Build(),
            Kit.Rays(2000, Color.Hex("#d060ff90")),
            Kit.Horizon(),
            Kit.Twinkles(Screen.Width, 1700, 10),
            panel.animatorLeftOutsidePosition = Kit.Marker(-1.3f * Screen.Width, 0),
            Kit.Group(0, 0, panel.rewardAnimatorTemplate = RewardItemAnimator.Build()),
            Kit.TouchArea(panel.OnMegaButtonClick));
}

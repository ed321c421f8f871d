/*
 * Places the income-buff button at the left edge and the wheel button at the right, and keeps the
 * notices and the coin figure that UpdateNotices switches later.
 */
namespace Graveshift.Ui;

public sealed partial class LevelBottomPanel
{
    [Template("GUI/Panels/LevelBottomPanel")]
    private static SceneObject Build(LevelBottomPanel panel) => Kit.Hud(
        panel,
        BarKit.SideButton(
            panel.adBuffButton = new(),
            edge: -1,
            Theme.Blue,
            panel.OnAdBuffButtonClick,
            panel.coinsSG = Kit.Figure("Rigs/MiniCoins", 88, 88, "MiniCoins_idle").At(0, 8),
            BarKit.Doubled(),
            panel.watchAdNotice = BarKit.Notice()),
        BarKit.WheelButton(panel.rouletteButton = new(), panel.OnRouletteButtonClick, out panel.freeSpinNotice));
}

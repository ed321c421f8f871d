/*
 * Puts together the siege's top bar from the city strip, the money bar, a cheat panel and the
 * pulsing conquer button, the last two hidden at first.
 */
namespace Graveshift.Siege;

public sealed partial class SiegeTopPanel
{
    /// <summary>
    /// The strip's place is reckoned from MoneySubPanel.Height, so it shifts along when the money
    /// bar's height changes.
    /// </summary>
    [Template("GUI/Panels/SiegeTopPanel")]
    private static SceneObject Build(SiegeTopPanel panel) => Kit.Hud(
        panel,
        SiegeCityInfoSubPanel.Build().At(Anchor.Top, 0, -MoneySubPanel.Height - 76),
        MoneySubPanel.Build(panel),
        panel.cheatPanel = SiegeCheatsSubpanel.Build().Hidden().Object,
        panel.conquerButton = Kit.Group(
                500,
                170,
                Kit.Rays(640),
                Kit.Frame(Theme.Yellow.Button, 480, 150,
                    Kit.Icon("Siege/Pictures/swords", 104).At(-160, 8),
                    Kit.Text(310, 100, Theme.TitleSize).Keyed("siege_conquer").At(52, 8)).Pulsing(1.06f))
            .At(0, 60).Clickable(panel.OnConquerButtonClick).Hidden());
}

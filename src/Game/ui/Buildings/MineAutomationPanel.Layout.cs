/*
 * Builds the mine automation popup around an ExtendedCardInfoSubpanel, with two animated figures
 * above it.
 */
namespace Graveshift.Ui;

public sealed partial class MineAutomationPanel
{
    [Template("GUI/Panels/MineAutomationPanel")]
    private static SceneObject Build(MineAutomationPanel panel)
    {
        // Has to come first: it supplies the title for the popup and the two buttons that the
        // panel keeps its own references to.
        panel.extCardInfoSubpanel = ExtendedCardInfoSubpanel.Build(panel, out var title);
        panel.upgradeButton = panel.extCardInfoSubpanel.upgradeButton.Box;
        panel.automateButton = panel.extCardInfoSubpanel.automateButtonGO;
        return Kit.Popup(
            panel,
            title,
            panel.OnCloseButtonClick,
            Kit.Showcase(
                300,
                panel.crystal = Kit.Figure("Rigs/Banner", 310, 285).At(150, 0),
                panel.zombieOperator = Kit.Figure("Rigs/Operator", 300, 285).At(-170, 0)),
            panel.extCardInfoSubpanel);
    }
}

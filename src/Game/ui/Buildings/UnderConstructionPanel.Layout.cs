/*
 * Lays out an operator figure beside a roadblock sign, both kept in fields because OnEnabled
 * animates them. The popup's own close action and the OK button share one handler.
 */
namespace Graveshift.Ui;

public sealed partial class UnderConstructionPanel
{
    [Template("GUI/Panels/UnderConstructionPanel")]
    private static SceneObject Build(UnderConstructionPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("construction_title"),
        panel.OnCloseButtonClick,
        Kit.Showcase(
            380,
            panel.zombieOperator = Kit.Figure("Rigs/Operator", 360, 350).At(-170, 0),
            panel.constructionSign = Kit.Picture("GUI/Scenes/roadblock", 300, 290).At(170, -24).Object),
        Kit.Paragraph("construction_message"),
        Kit.Button(Theme.Green, "common_ok", panel.OnCloseButtonClick));
}

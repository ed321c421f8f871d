/*
 * Builds the mine popup by handing BuildPopup the key of its tip.
 */
namespace Graveshift.Ui;

public sealed partial class MineInfoPanel
{
    [Template("GUI/Panels/MineInfoPanel")]
    private static SceneObject Build(MineInfoPanel panel) => panel.BuildPopup("building_mine_tip");
}

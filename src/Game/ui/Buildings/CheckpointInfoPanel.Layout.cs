/*
 * Adds a column for the buffs and a hidden row, which SetupData hands to the list as its template.
 */
namespace Graveshift.Ui;

public sealed partial class CheckpointInfoPanel
{
    [Template("GUI/Panels/CheckpointInfoPanel")]
    private static SceneObject Build(CheckpointInfoPanel panel) => panel.BuildPopup(
        "building_gate_tip", panel.buffsInfoParent = Kit.Column(10), panel.buffTemplate = BuffInfoGUIItem.Build().Hidden().Object);
}

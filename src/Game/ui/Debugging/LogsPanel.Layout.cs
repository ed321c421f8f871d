/*
 * Lays out the log console on a cheat sheet, with a masked scroll view over a plain group of rows.
 * The group has no automatic layout, so LogsPanel places the rows itself.
 */
namespace Graveshift.Ui;

public sealed partial class LogsPanel
{
    [Template("GUI/Panels/LogsPanel")]
    private static SceneObject Build(LogsPanel panel)
    {
        panel.canReceiveGlobalBackButtonClick = true;
        panel.rowTemplate = LogsEntryGUIItem.Build().Hidden().Box;
        // The height starts at 0 because LayOut sets it from the rows.
        panel.rowsParent = Kit.Group(LogsEntryGUIItem.Width, 0).Docked(Anchor.TopLeft);
        var list = Kit.Group(LogsEntryGUIItem.Width, 1100, new ScrollView { Content = panel.rowsParent }, new RectMask(), panel.rowsParent);
        return CheatKit.Sheet(panel, "Log", list, panel.rowTemplate, CheatKit.Buttons(
            CheatKit.Button("Copy (inert)", onClick: null),
            CheatKit.Button("Copy all (inert)", onClick: null),
            CheatKit.Button("Close", panel.Hide)));
    }
}

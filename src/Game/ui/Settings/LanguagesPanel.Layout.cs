/*
 * Lays out the popup with an empty column for the rows and one hidden row as their template.
 */
namespace Graveshift.Ui;

public sealed partial class LanguagesPanel
{
    [Template("GUI/Panels/LanguagesPanel")]
    private static SceneObject Build(LanguagesPanel panel) => Kit.Popup(
        panel, "settings_language", panel.rowsParent = Kit.Column(16), panel.rowTemplate = LanguageGUIItem.Build().Hidden().Object);
}

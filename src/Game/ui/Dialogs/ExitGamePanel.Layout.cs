/*
 * Builds the exit question as a popup with a picture, a text and a row of two buttons, wired to
 * the panel's leave and stay handlers.
 */
namespace Graveshift.Ui;

public sealed partial class ExitGamePanel
{
    [Template("GUI/Panels/ExitGamePanel")]
    private static SceneObject Build(ExitGamePanel panel) => Kit.Popup(
        panel,
        "dialogs_exit",
        Kit.Illustration("farewell"),
        Kit.Paragraph("dialogs_wanna_quit"),
        Kit.Row(
            Kit.Button(Theme.Yellow, "dialogs_exit", panel.OnLeaveButtonClick),
            Kit.Button(Theme.Green, "dialogs_keep_playing", panel.OnStayButtonClick)));
}

/*
 * Lays out a picture, a message and an OK button with fixed text keys, so the popup needs no setup
 * call.
 */
namespace Graveshift.Ui;

public sealed partial class RunAllMinesPanel
{
    [Template("GUI/Panels/RunAllMinesPanel")]
    private static SceneObject Build(RunAllMinesPanel panel) => Kit.Popup(
        panel,
        "run_all_mines_title",
        Kit.Illustration("idle_mine"),
        Kit.Paragraph("run_all_mines_message"),
        Kit.Button(Theme.Green, "common_ok", panel.Hide));
}

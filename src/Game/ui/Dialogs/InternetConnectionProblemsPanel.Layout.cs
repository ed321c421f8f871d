/*
 * Builds the connection warning, whose close control and green button are wired to separate
 * handlers that both end in the same retry.
 */
namespace Graveshift.Ui;

public sealed partial class InternetConnectionProblemsPanel
{
    [Template("GUI/Panels/InternetConnectionProblemsPanel")]
    private static SceneObject Build(InternetConnectionProblemsPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("connection_title"),
        panel.OnCloseButtonClick,
        Kit.Illustration("unplugged"),
        Kit.Paragraph("connection_message"),
        Kit.Button(Theme.Green, "connection_retry", panel.OnRetryButtonClick, 480));
}

/*
 * Builds the popup without a close handler, so the continue button, wired to OnCloseButtonClick,
 * is the way out that it offers.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventFinishedPanel
{
    [Template("GUI/Panels/EventFinishedPanel")]
    private static SceneObject Build(EventFinishedPanel panel) => Kit.Popup(panel, Kit.Title().Keyed("eventfinished_title"), onClose: null,
        Kit.Showcase(380, Kit.Icon(LiveOpsKit.EventArt + "finished", 350).Swaying(3)),
        Kit.Paragraph("eventfinished_message"),
        Kit.Button(Theme.Green, "common_continue", panel.OnCloseButtonClick, 520));
}

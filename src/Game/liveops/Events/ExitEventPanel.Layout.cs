/*
 * Lays out the question with a picture, a message and two buttons; both close the panel, and only
 * the yellow one goes on to load the main level.
 */
namespace Graveshift.LiveOps;

public sealed partial class ExitEventPanel
{
    [Template("GUI/Panels/ExitEventPanel")]
    private static SceneObject Build(ExitEventPanel panel) => Kit.Popup(panel, "exitevent_title",
        Kit.Diorama(340, Kit.Icon(LiveOpsKit.EventArt + "leave", 320).Bobbing(6)),
        Kit.Paragraph("exitevent_message"),
        Kit.Row(
            Kit.Button(Theme.Yellow, "exitevent_leave", panel.OnLeaveButtonClick),
            Kit.Button(Theme.Green, "exitevent_stay", panel.OnStayButtonClick)));
}

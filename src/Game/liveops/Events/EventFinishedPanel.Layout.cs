namespace Graveshift.LiveOps;

public sealed partial class EventFinishedPanel
{
    [Template("GUI/Panels/EventFinishedPanel")]
    private static SceneObject Build(EventFinishedPanel panel) => Kit.Popup(panel, Kit.Title().Keyed("eventfinished_title"), onClose: null,
        Kit.Niche(Theme.ContentWidth, 380, Kit.Rays(370), Kit.Icon(LiveOpsKit.EventArt + "finished", 350).Swaying(3)),
        Kit.Paragraph("eventfinished_message"),
        Kit.Button(Theme.Green, "common_continue", panel.OnCloseButtonClick, 520));
}

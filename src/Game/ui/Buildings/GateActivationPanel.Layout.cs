/*
 * Lays out the gift popup, in which the close button and the green button both lead to the chest,
 * the former through OnCloseButtonClick.
 */
namespace Graveshift.Ui;

public sealed partial class GateActivationPanel
{
    [Template("GUI/Panels/GateActivationPanel")]
    private static SceneObject Build(GateActivationPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("gate_gift_title"),
        panel.OnCloseButtonClick,
        Kit.Showcase(320, Kit.Icon("GUI/Icons/chest", 260).Bobbing()),
        panel.debugText = Kit.Ink(Theme.ContentWidth, 120).Wrapped(),
        Kit.Button(Theme.Green, "reward_get_it", panel.OnGetItButtonClick));
}

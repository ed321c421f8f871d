/*
 * Lays out the final offer around the crying pig, with a button to let it go and one to take it.
 * No close handler is given; the let-go button and the global back button both clear the offer.
 */
namespace Graveshift.LiveOps;

public sealed partial class PiggyBoxLastChancePanel
{
    [Template("GUI/Panels/PiggyBoxLastChancePanel")]
    private static SceneObject Build(PiggyBoxLastChancePanel panel) =>
        Kit.Popup(panel, Kit.Title().Keyed("piggy_last_chance"), onClose: null,
        Kit.Diorama(400, Kit.Glow(400, Color.Hex("#6fd8ff")), Kit.Figure(Piggy.Rig, 420, 420, Piggy.Crying).At(0, 30)),
        panel.topTipText = Kit.Ink(Theme.ContentWidth, 160).Wrapped().KeyedWithParams("piggy_last_chance_param"),
        Kit.Row(
            Kit.Button(Theme.Red, "piggy_let_go", panel.OnLeaveButtonClick),
            Kit.Button(Theme.Green, "piggy_take", panel.OnBuyButtonClick)));
}

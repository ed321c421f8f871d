/*
 * Builds the gate popup and keeps in the panel's fields the controls that are filled or animated
 * later: header, banner, chest slot and chest name. The button and the tip are both created here,
 * and SetupData shows exactly one of them, depending on CanActivate.
 */
namespace Graveshift.Ui;

public sealed partial class NextLevelInfoPanel
{
    [Template("GUI/Panels/NextLevelInfoPanel")]
    private static SceneObject Build(NextLevelInfoPanel panel) => Kit.Popup(
        panel,
        panel.header = Kit.Title(),
        panel.Hide,
        Kit.Showcase(380, panel.headerSG = Kit.Figure("Rigs/Banner", 400, 370)),
        Kit.Well(
            Theme.ContentWidth,
            270,
            Kit.Glow(340).At(-210, 0),
            panel.chestIcon = Kit.Group(300, 240).At(-210, 0),
            Kit.Ink(400, 60, 34).Tinted(Theme.FaintInk).Keyed("next_level_reward").At(160, 60),
            panel.chestName = Kit.Ink(400, 130, 48).Wrapped().At(160, -28)),
        panel.activationButton = Kit.Button(Theme.Green, "next_level_go", panel.OnClaimAndActivateButtonClick, 480, 150).Box,
        panel.activationNotAvailableTip = Kit.Paragraph("building_gate_tip").Object);
}

/*
 * Builds the popup for taking a city and fills the panel's fields while the tree is put together.
 * The button and the tip are both built here; SetupData then shows just one of them.
 */
namespace Graveshift.Siege;

public sealed partial class ConquerCityInfoPanel
{
    [Template("GUI/Panels/ConquerCityInfoPanel")]
    private static SceneObject Build(ConquerCityInfoPanel panel) => Kit.Popup(
        panel,
        "siege_title",
        Kit.Diorama(280, panel.headerSG = Kit.Figure("Siege/Rigs/Header", 760, 260).At(0, -8)),
        panel.header = Kit.Ink(Theme.ContentWidth, 70, 46),
        ClosedChestView.Strip("siege_city_reward", out panel.chestIcon, out panel.chestName),
        panel.activationButton = Kit.Button(Theme.Green, "siege_conquer", panel.OnClaimClick, width: 460).Object,
        panel.activationNotAvailableTip = Kit.Paragraph("siege_conquer_tip", size: 36).Object);
}

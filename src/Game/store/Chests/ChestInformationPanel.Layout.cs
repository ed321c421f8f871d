/*
 * Builds the popup with the chest widget and the three paragraphs, and stores them in the panel so
 * that SetupData can fill or switch them.
 */
namespace Graveshift.Store;

public sealed partial class ChestInformationPanel
{
    [Template("GUI/Panels/ChestInformationPanel")]
    private static SceneObject Build(ChestInformationPanel panel) =>
        Kit.Popup(panel, "chestinfo_title",
            panel.chestItem = ChestGUIItem.Build(),
            panel.includedInSOText = Kit.Paragraph("chestinfo_in_offer"),
            panel.activatePremiumText = Kit.Paragraph("chestinfo_premium"),
            panel.racingEventText = Kit.Paragraph("chestinfo_racing"));
}

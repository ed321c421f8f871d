namespace Graveshift.Ui;

public abstract partial class BuildingChestPanel
{
    /// <param name="tipKey">Stands in for the button while the building is still buried.</param>
    /// <param name="details">Go between the chest and the button.</param>
    protected UiBox BuildPopup(string tipKey, params ReadOnlySpan<SceneItem> details) => Kit.Popup(
        this,
        header = Kit.Title(),
        Hide,
        [
            chestGUIItem = ChestGUIItem.Build(),
            .. details,
            activationButton = Kit.Button(Theme.Green, "building_activate", OnClaimAndActivateButtonClick, 480, 150).Box,
            activationTip = Kit.Paragraph(tipKey).Object,
        ]);
}

/*
 * Shared base of popups about a building's chest. A subclass lays itself out with BuildPopup and
 * calls ShowChest, which stores the building that CanActivate and the button rely on.
 */
namespace Graveshift.Ui;

/// <summary>A popup that shows the chest which a building gives when it is activated, and offers to activate it.</summary>
public abstract partial class BuildingChestPanel : BaseGUIPanel
{
    protected Label header;
    protected ChestGUIItem chestGUIItem;
    protected UiBox activationButton;
    protected SceneObject activationTip;

    private BaseBuildingBehaviour building;

    public bool CanActivate() => building.mainBuildingState == MainBuildingState.ReadyToActivate;

    public void OnClaimAndActivateButtonClick()
    {
        // The state is read again on the tap; if the building is no longer ready, the popup merely
        // closes.
        if (CanActivate())
            building.TryActivate();
        Hide();
    }

    protected void ShowChest(BaseBuildingBehaviour owner, LevelChestsData? chestData, string name)
    {
        building = owner;
        header.Text = name.ToUpperLocalized();
        chestGUIItem.SetActive(chestData != null);
        // Without chest data the chest is hidden and its old contents stay untouched.
        if (chestData != null)
            chestGUIItem.SetupData(chestData, name);
        activationButton.SetActive(CanActivate());
        activationTip.SetActive(!CanActivate());
    }
}

/*
 * Shows the reward chest of one city and lets the player conquer it. SetupData must come first,
 * since it stores the city that the later checks compare with the siege's current one.
 */
namespace Graveshift.Siege;

/// <summary>What taking the city gives, and whether it can be taken now.</summary>
public sealed partial class ConquerCityInfoPanel : BaseSiegePanel
{
    private Label header;
    private Label chestName;
    private ClosedChestView chestIcon;
    private SceneObject activationButton;
    private SceneObject activationNotAvailableTip;
    private RigFigure headerSG;
    private SiegeCityData cityData;

    /// <summary>
    /// Worked out at each read, so it follows the state of the siege; another city than the current
    /// one can't be taken.
    /// </summary>
    private bool CanActivate => Siege.cityId == cityData.id && User.CanConquerCity();

    public void SetupData(SiegeCityData city)
    {
        cityData = city;
        var chestData = db.allChests[city.rewardChestId];
        header.Text = Locale.Text("conquercityinfo_header_param", city.GetFullName());
        chestIcon.Show(chestData.VisualType);
        chestName.Text = chestData.GetChestNameLocale();
        activationButton.SetActive(CanActivate);
        activationNotAvailableTip.SetActive(!CanActivate);
    }

    public override void Show(AnimationType? appearTypeCurrent = null)
    {
        base.Show(appearTypeCurrent);
        headerSG.PlayStartThenIdle("banner_city_");
    }

    private void OnClaimClick()
    {
        // Checked again because the state may have changed since SetupData showed the button.
        if (!CanActivate)
            return;

        // Without a running SiegeGameController nothing is conquered and the panel only closes.
        SiegeGameController.instance?.ConquerCity();
        Hide();
    }
}

/*
 * Ties the strip to a building and to the current game's soft coins. SetupData subscribes to the
 * coins, and each change redraws an active strip from the building's level, milestones and
 * affordable levels. A click asks the building to upgrade.
 */
namespace Graveshift.Ui;

/// <summary>A building's level, its way to the next milestone, and the button that buys as many levels as the coins allow.</summary>
public sealed partial class UpgradeBuildingLvlSubPanel : Component
{
    private Label currentLvlText;
    private Label addLvlText;
    private Label addLvlCostText;
    private SceneObject upgradeButtonGO;
    private UiBox progressBarBack;
    private UiBox progressBarYellow;
    private UiBox progressBarGray;
    private IBuildingBehaviour? buildingOwner;
    private GameDataController? currentGameData;

    public void SetupData(IBuildingBehaviour building, GDManager gdManager)
    {
        // Drops the handler on the earlier game's coins, or a second call would leave two. Nothing
        // is drawn here, so UpdateGUI has to follow.
        ReleaseAll();
        buildingOwner = building;
        currentGameData = gdManager.userDataController.currentGame;
        currentGameData.SoftCoins.onChange += OnCoinsChanged;
    }

    /// <summary>
    /// Does nothing before SetupData, and may run twice, as removing an absent handler has no
    /// effect.
    /// </summary>
    public void ReleaseAll() => currentGameData?.SoftCoins.onChange -= OnCoinsChanged;

    public void UpdateGUI()
    {
        if (buildingOwner is null || currentGameData is null)
            return;

        var level = buildingOwner.currentProducingLvl;
        var affordable = buildingOwner.GetAvailableLvlsForUpgrade(currentGameData.SoftCoins.Val, out var cost, out _, out _);
        buildingOwner.GetCheckPointsLvlsAroundCurrent(out var previous, out var next);

        currentLvlText.Text = level.ToString();
        // The part of the way between two milestones: at level 15 between 10 and 20, yellow fills
        // 5/10, and with 3 levels affordable grey reaches 8/10.
        progressBarYellow.Size = progressBarYellow.Size.WithX(progressBarBack.Width * (level - previous) / (next - previous));
        progressBarGray.Size = progressBarGray.Size.WithX(progressBarBack.Width * (level + affordable - previous) / (next - previous));
        upgradeButtonGO.SetActive(affordable > 0);
        // With nothing affordable the button is hidden, but the label still reads +1.
        addLvlText.Text = $"+{Math.Max(1, affordable)}";
        addLvlCostText.Text = cost.ToShortString();
    }

    protected override void OnDestroyed() => ReleaseAll();

    private void OnCoinsChanged(BigInteger coins, BigInteger oldCoins)
    {
        // A buried mine's strip is hidden, and is refreshed by its owner when it comes to light.
        if (IsActive)
            UpdateGUI();
    }

    private void OnUpgradeClick() => buildingOwner?.TryUpgrade();
}

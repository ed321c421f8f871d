/*
 * Turns button clicks into direct changes to the running game: currencies, progress, spawned
 * objects, language and saved data. The handlers reach the map through the static GameController
 * instance and the player's data through the injected GDManager, so they need a loaded map and
 * finished injection. Enabling the panel injects the dependencies, closes the events subpanel and
 * refreshes the labels, while the clock label is rewritten every frame.
 */
namespace Graveshift.Ui;

/// <summary>Developers' cheats for the map. Nothing in the game opens it.</summary>
public sealed partial class TopCheatsSubpanel : Component
{
    private const int DefaultBigWorkerLevel = 60;
    private const int debugAddTimeSec = 3600;

    [Dependency] private GUIManager guiManager;
    [Dependency] private GDManager gdManager;

    private Label megatouchButtonText;
    private Label languageButtonText;
    private Label timeDebugText;
    private SceneObject eventsCheatsPanel;
    private InputField cheatNewWorkerLvlIF;

    private static GameController Map => GameController.instance!;

    /// <summary>
    /// Looked up again on each use, so it follows a change of map. The map and its spawner must
    /// exist, and the spawner's main behaviour must be a SpawnerBuildingBehaviour, or the cast
    /// throws.
    /// </summary>
    private static SpawnerBuildingBehaviour Spawner => (SpawnerBuildingBehaviour)Map.mapHelper.GetSpawner()!.mainBehaviour;

    private UserDataController User => gdManager.userDataController;

    public void OnFinishLevelDebugbuttonClick() => Map.FinishLevel();

    public void OnClearCoinsButtonClick() => User.SoftCoins.Val = 0;

    public void OnSpawnCoinsButtonClick()
    {
        Map.spawnController.SpawnNewMapObject(new CommonMapObject { mapObjectPresetId = "coins", lvl = 1 });
        // Triples the balance as it stands after the spawn call: 10 becomes 30, but 0 stays 0.
        User.SoftCoins.Val *= 3;
    }

    public void OnAddTimeButtonClick()
    {
        Map.MakeWorkersProgressForSeconds(debugAddTimeSec);
        Map.MakeMoneyProgressForSeconds(debugAddTimeSec, false, 0);
        Map.MakeFreeChestProgressForSeconds(debugAddTimeSec);
    }

    /// <summary>
    /// The added 1 lets the cheat work from an empty purse: 0 becomes 2, and 10 becomes 22.
    /// </summary>
    public void OnCheatAddCoinsButtonClick() => User.SoftCoins.Val = (User.SoftCoins.Val + 1) * 2;

    public void OnCheatAddEvoCoinsButtonClick() => User.EvoCoins.Val += 1000;

    public void OnCheatClearEvoCoinsButtonClick() => User.EvoCoins.Val = 0;

    public void OnMegatouchButtonClick()
    {
        GameController.MegatouchCheat = !GameController.MegatouchCheat;
        UpdateLabels();
    }

    public void OnShowAdMediationButtonClick() => AdsManager.ShowMediationPanel();

    public void OnLanguageButtonClick()
    {
        // Steps round a ring of five, from Korean back to English. A language outside the ring is
        // set again unchanged.
        LocalizationManager.SetLanguage(LocalizationManager.currentLanguage switch
        {
            Language.English => Language.Russian,
            Language.Russian => Language.German,
            Language.German => Language.Japanese,
            Language.Japanese => Language.Korean,
            Language.Korean => Language.English,
            var other => other,
        });
        UpdateLabels();
    }

    /// <summary>A spare button, with no cheat behind it.</summary>
    public void OnCheatAddKeyButtonClick() { }

    /// <summary>A spare button, with no cheat behind it.</summary>
    public void OnCheatWatchAdButtonClick() { }

    public void OnHideCheatPanelButtonClick() => SetActive(false);

    public void OnCheatEventsButtonClick() => eventsCheatsPanel.SetActive(true);

    public void OnHideEventsCheatsButtonClick() => eventsCheatsPanel.SetActive(false);

    public void OnRateUsButtonClick() => guiManager.Show<RateUsPanel>();

    public void OnBigWorkerSpawnButtonClick()
    {
        // Checked first, so that without room nothing is spawned and the input field keeps its
        // text.
        if (!Map.CanProduceWorkerBarrel(false))
        {
            Log.Error("No place for barrel!");
            return;
        }

        // Empty text, text that is no number and a number too big for an int all fail to parse.
        // Level 60 is then used and written back, so the field shows the level that is spawned.
        if (!int.TryParse(cheatNewWorkerLvlIF.Text, out var level))
        {
            level = DefaultBigWorkerLevel;
            cheatNewWorkerLvlIF.Text = level.ToString();
        }

        Spawner.SpawnBarrelWithWorker(level, Spawner.GetRandomWorkerSubtype());
    }

    public void OnAddBombButtonClick() => Spawner.SpawnBarrelWithBomb(bombLvl: 1);

    public void OnClearPiggyBoxButtonClick() => gdManager.battlePassController.ClearPiggyBoxOffer();

    /// <summary>
    /// Goes to the main game's data, whichever game is current.
    /// </summary>
    public void OnAddZombieCoinButtonClick() => User.mainGame.ZombieCoins.Val++;

    public void OnAddWrongItemsButtonClick()
    {
        var pocket = User.currentGame.shopItemsPocketController;
        pocket.AddShopItems(4, 1);
        pocket.AddShopItems(5, 2);
        pocket.AddShopItems(6, 3);
    }

    public void OnClearAchievementsDataButtonClick()
    {
        gdManager.achievementsController.ClearAchievementsProgress();
        User.SaveUserDataLocalAndOnCloud();
    }

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        eventsCheatsPanel.SetActive(false);
        UpdateLabels();
    }

    protected override void OnFrame() => timeDebugText.Text = TimeManager.GetCurrentUTCTime().ToString();

    private void UpdateLabels()
    {
        megatouchButtonText.Text = $"MT: {GameController.MegatouchCheat}";
        languageButtonText.Text = LocalizationManager.currentLanguage.ToString();
    }
}

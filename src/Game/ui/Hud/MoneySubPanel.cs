/*
 * Keeps the counters in step with the player's balances and leads from them to the store or the
 * settings. Enabling the bar calls Initialize, which shows the balances at once and subscribes to
 * their changes; later changes roll the counters to the new value. Initialize runs again after
 * each level load, because the current game's data may then be another object. Disabling the bar
 * takes the handlers off again.
 */
namespace Graveshift.Ui;

/// <summary>The bar of currency counters, with its short cuts into the store and the settings button.</summary>
public sealed partial class MoneySubPanel : Component
{
    public BaseGUIPanel? ownerPanel;
    public SceneObject softCoinsTartget;
    public SceneObject evoCoinsTartget;
    public SceneObject gemsTartget;
    public SceneObject zombieCoinsTartget;

    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;
    [Dependency] private TutorialManager tutorialManager;

    private BigIntCounterAnimator softCoinsAnimator;
    private BaseCounterAnimator zombieCoinsAnimator;
    private BaseCounterAnimator evoCoinsAnimator;
    private BaseCounterAnimator hardCoinsAnimator;
    private SceneObject addRunesButton;
    private SceneObject addGemsButton;
    /// <summary>
    /// The data object the handlers are attached to, kept so that they can be removed from it even
    /// after the user's current game has changed. Null until the first Initialize.
    /// </summary>
    private GameDataController? currentGameData;

    public void OnAddGemsButtonClick() => Leave(() => OpenStore().ShowGemsSection());

    public void OnAddRunesButtonClick() => Leave(() => OpenStore().ShowRunesSection());

    public void OnSettingsButtonClick() => Leave(() => guiManager.Show<SettingsPanel>());

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        Initialize();
        GameController.onAfterLevelLoadedAndCreated += Initialize;
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        GameController.onAfterLevelLoadedAndCreated -= Initialize;
    }

    private void Initialize()
    {
        // Takes the handlers off the earlier data first; otherwise a second run would attach them
        // twice or leave them on the old game.
        Unsubscribe();
        var user = gdManager.userDataController;
        currentGameData = user.currentGame;
        softCoinsAnimator.SetCurrentValue(currentGameData.SoftCoins.Val);
        zombieCoinsAnimator.SetCurrentValue(currentGameData.ZombieCoins.Val);
        evoCoinsAnimator.SetCurrentValue(currentGameData.EvoCoins.Val);
        // Gems belong to the user and are shared by all games, while the other three currencies
        // come from the current game.
        hardCoinsAnimator.SetCurrentValue(user.HardCoins.Val);

        currentGameData.SoftCoins.onChange += OnSoftCoinsChanged;
        currentGameData.ZombieCoins.onChange += OnZombieCoinsChanged;
        currentGameData.EvoCoins.onChange += OnEvoCoinsChanged;
        user.HardCoins.onChange += OnGemsChanged;
        tutorialManager.onTutorialStepFinished += OnTutorialStepFinished;

        // The parent is the whole pill. Zombie coins show only in a siege and soft coins only in
        // the main state; in any other state their shared place stays empty.
        zombieCoinsAnimator.Object.Parent!.SetActive(States.current is SiegeState);
        softCoinsAnimator.Object.Parent!.SetActive(States.current is MainState);
        UpdateButtons();
    }

    private void Unsubscribe()
    {
        // Nothing has been attached before the first Initialize. Later repeats do no harm, as
        // removing an absent handler has no effect.
        if (currentGameData == null)
            return;

        currentGameData.SoftCoins.onChange -= OnSoftCoinsChanged;
        currentGameData.ZombieCoins.onChange -= OnZombieCoinsChanged;
        currentGameData.EvoCoins.onChange -= OnEvoCoinsChanged;
        gdManager.userDataController.HardCoins.onChange -= OnGemsChanged;
        tutorialManager.onTutorialStepFinished -= OnTutorialStepFinished;
    }

    private void UpdateButtons()
    {
        // Asked again after each tutorial step, since a finished step may change whether the shop
        // is available.
        var hasStore = gdManager.IsShopAvailable();
        addGemsButton.SetActive(hasStore);
        addRunesButton.SetActive(hasStore);
    }

    /// <summary>
    /// Inside the store the open panel is reused and only its section changes. With any other
    /// owner, or none, the store is opened first.
    /// </summary>
    private StoreDataPanel OpenStore() => (ownerPanel as StorePanel ?? guiManager.ShowStoreFromBottom()).storeDataPanel;

    private void Leave(Action openNextScreen)
    {
        // Hiding a turning wheel would lose the spin, which is already spent.
        if (ownerPanel is SpinsPanel { canBeClosed: false })
            return;

        // The next screen is opened before the spins panel is hidden. The action is passed as a
        // lambda so that nothing opens when the check above refuses.
        openNextScreen();
        (ownerPanel as SpinsPanel)?.Hide();
    }

    private void OnSoftCoinsChanged(BigInteger coins, BigInteger before) => softCoinsAnimator.SetTargetValue(coins);

    private void OnZombieCoinsChanged(int coins, int before) => zombieCoinsAnimator.SetTargetValue(coins);

    private void OnEvoCoinsChanged(int coins, int before) => evoCoinsAnimator.SetTargetValue(coins);

    private void OnGemsChanged(int gems, int before) => hardCoinsAnimator.SetTargetValue(gems);

    private void OnTutorialStepFinished(bool skipped) => UpdateButtons();
}

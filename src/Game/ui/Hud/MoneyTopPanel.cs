/*
 * Runs the HUD above the map and offers other code the targets for flying goods. OnEnabled picks
 * the subpanels for an event or a normal game and subscribes to game events; OnDisabled removes
 * those handlers. The workers counter is polled every frame but redrawn only on a change. The
 * rating request waits for a certain mine to be activated and is then queued for a moment when the
 * GUI is free.
 */
namespace Graveshift.Ui;

/// <summary>The top of the map's HUD: currencies, the level's name, the workers counter and the offer buttons.</summary>
public sealed partial class MoneyTopPanel : BaseGUIPanel
{
    private const int RateUsMineId = 1;

    public CanvasGroup? canvasGroup;
    public SceneObject softCoinsGetAnimationTarget;
    public SceneObject evoCoinsGetAnimationTarget;
    public SceneObject hardCoinsGetAnimationTarget;
    public SceneObject eventKeyGetAnimationTarget;
    public SceneObject zombieCoinsGetAnimationTarget;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private Label levelNumVal;
    private SceneObject workersCounterParent;
    private Label workersCounterText;
    private Color workersCounterColorBase;
    private Color workersCounterColorLimit;
    private SceneObject keysSubpanel;
    private MicroOffersSubpanel microOffersSubpanel;
    private SceneObject zombieCoinsSubpanel;
    private SceneObject cheatPanel;
    private SceneObject cheatsButton;
    /// <summary>
    /// Starts at a pair that no real count can equal, so the first frame with a game always writes
    /// the text.
    /// </summary>
    private (int Count, int Limit) shownWorkers = (-1, -1);

    /// <summary>
    /// Due only while the main level equals the configured one exactly and the rating panel has not
    /// been shown.
    /// </summary>
    private bool IsRateUsDue =>
        !RateUsPanel.rateUsPanelWasShowed.GetValue()
        && gdManager.userDataController.MainLevelNum == db.dataHolder.mainGDData.gameLevelToShowRateUs;

    public static void FadeObject(Label text)
    {
        // Ends a fade still in progress, so that it can't pull down the alpha set on the next
        // line. The new fade has a delay of 1 and a length of 1.
        text.CompleteTweens();
        text.Color = text.Color.WithAlpha(1);
        text.TweenAlpha(0, 1).Delayed(1);
    }

    public SceneObject GetFlightTarget(GoodsTypes goods)
    {
        // An undefined value is logged but still gets the soft coins target, so the caller always
        // has a place to fly to. Defined goods without a case of their own get it too, without an
        // error.
        if (!Enum.IsDefined(goods))
            Log.Error($"Cant find target for goods={goods}");

        return goods switch
        {
            GoodsTypes.EvoCoins => evoCoinsGetAnimationTarget,
            GoodsTypes.HardCoins => hardCoinsGetAnimationTarget,
            GoodsTypes.EventKey => eventKeyGetAnimationTarget,
            GoodsTypes.ZombieCoins => zombieCoinsGetAnimationTarget,
            _ => softCoinsGetAnimationTarget,
        };
    }

    /// <summary>Shakes the workers counter, to show why no more can be had.</summary>
    public void AnimateWorkersCount()
    {
        // Repeated calls may interrupt a running shake. Stopping it and restoring scale and angles
        // keeps the counter from staying bent or growing off size.
        workersCounterParent.KillTweens();
        workersCounterParent.SetScale(1);
        workersCounterParent.LocalAngles = Vector3.Zero;
        workersCounterParent.PunchRotation(new Vector3(0, 0, 20), 1, vibrato: 7);
        workersCounterParent.ShakeScale(1, 0.3f, vibrato: 3, randomness: 20);
    }

    public void PlayCityExplosion()
    {
        // Does nothing unless the siege button exists and is really visible, parents included.
        if (microOffersSubpanel.siegeButtonOffer is { IsActiveInHierarchy: true } siegeButton)
            siegeButton.PlayExplosion();
    }

    protected override void OnEnabled()
    {
        cheatPanel.SetActive(false);
        keysSubpanel.SetActive(GameController.IsEventRunning);
        microOffersSubpanel.SetActive(!GameController.IsEventRunning);
        zombieCoinsSubpanel.SetActive(!gdManager.userDataController.currentGame.IsEvent);
        microOffersSubpanel.HighlightElements(highlightElements);

        gdManager.battlePassController.onQuestReadyToClaim += ShowQuestDone;
        LocalizationManager.onLanguageChanged += UpdateControls;
        // In a normal game the level is ready and its name can be shown at once. Otherwise the
        // text waits for the level to load.
        if (GameController.mainGameState == MainGameState.NormalGame)
            UpdateControls();
        else
            GameController.onAfterLevelLoadedAndCreated += UpdateControls;
        if (IsRateUsDue)
            GameController.onBuildingActivated += OnBuildingActivated;
    }

    protected override void OnDisabled()
    {
        // Removes all the handlers, including those OnEnabled attached only on a condition;
        // removing an absent one has no effect.
        gdManager.battlePassController.onQuestReadyToClaim -= ShowQuestDone;
        LocalizationManager.onLanguageChanged -= UpdateControls;
        GameController.onAfterLevelLoadedAndCreated -= UpdateControls;
        GameController.onBuildingActivated -= OnBuildingActivated;
    }

    protected override void OnFrame()
    {
        if (GameController.instance is not { } game)
            return;

        var workers = (Count: CountWorkers(game), Limit: game.GetMaxWorkersCount());
        // Skips the text and colour work while neither number has changed.
        if (workers == shownWorkers)
            return;

        shownWorkers = workers;
        workersCounterText.Text = $"{workers.Count}/{workers.Limit}";
        // The limit colour starts when the counter is full: 4/5 keeps the base colour, 5/5 and
        // above change it.
        workersCounterText.Color = workers.Count < workers.Limit ? workersCounterColorBase : workersCounterColorLimit;
    }

    private static int CountWorkers(GameController game)
    {
        // In this mode potential workers count as well, and a worker's parent makes no difference.
        // In the other mode only workers without a parent are counted.
        if (GameController.ORIGINAL_STYLE_MERGE)
            return game.allWorkers.Count + game.potentialWorkers;

        var count = 0;
        foreach (var worker in game.allWorkers)
        {
            if (!worker.HasParent())
                count++;
        }

        return count;
    }

    private void UpdateControls()
    {
        cheatsButton.SetActive(false);
        levelNumVal.Text = LocalizationManager.GetLocaleForGameLevel(gdManager.userDataController.MainLevelNum).ToUpperLocalized();
        // The parent is the banner behind the name, so the whole banner disappears during an
        // event.
        levelNumVal.Object.Parent!.SetActive(!GameController.IsEventRunning);
    }

    private void ShowQuestDone(BPQuest quest) => guiManager.Show<SpecialEffectsPanel>().ShowBPQuestDone(quest);

    private void OnBuildingActivated(BaseBuildingBehaviour building)
    {
        // Checked again because the panel may have been shown, or the level may have changed,
        // since the handler was attached.
        if (!IsRateUsDue || building.buildingType != BuildingType.Mine || building.subTypeId != RateUsMineId)
            return;

        // Removed before queueing, so that another activation can't queue the panel twice.
        GameController.onBuildingActivated -= OnBuildingActivated;
        guiManager.AddCallbackToFreeGUITime(() => guiManager.Show<RateUsPanel>());
    }
}

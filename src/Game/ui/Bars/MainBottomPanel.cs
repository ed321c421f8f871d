/*
 * Holds the bar's state and the rules for buying a worker. OnEnabled injects, picks up the current
 * game and map, subscribes and then draws everything through UpdateControls; after that, events
 * call the narrower update methods. These recompute from the controllers each time, so they can be
 * called in any order once OnEnabled has run. The spawn tab has two roles, chosen by isWide:
 * buying while wide, returning to the map while narrow.
 */
namespace Graveshift.Ui;

/// <summary>The map's bottom bar: the store, cards and battle-pass tabs, the button that buys workers, and the event button.</summary>
public sealed partial class MainBottomPanel : BaseGUIPanel
{
    /// <summary>
    /// Free chests are polled every so many frames, as no subscription of the bar reports them.
    /// </summary>
    private const int NoticeCheckFrames = 37;
    private const float BuffRefreshDelay = 0.01f;

    public CanvasGroup? canvasGroup;

    /// <summary>Above 0, every bought worker has this level.</summary>
    public int debugWorkerLvl;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    private BaseBottomButton shopButton;
    private BaseBottomButton cardsButton;
    private BaseBottomButton battlePassButton;
    private EventBottomButton eventButton;
    private SpawnButton spawnButton;
    private Label nextSpawnCostText;
    private Label nextWorkerLvlText;
    private SceneObject greenSpawnButtonBack;
    private SceneObject graySpawnButtonBack;
    private Label battlePassLvlText;
    private SceneObject exitButton;
    private SceneObject shopNotice;
    private SceneObject battlePassNotice;
    private Label cardsCountToUpgradeText;
    private GameDataController currentGameData;
    private GameController map;

    private BattlePassController Pass => gdManager.battlePassController;

    /// <summary>
    /// A free worker skips the price check but still needs the map's permission to produce a
    /// barrel. A price exactly equal to the coins held is affordable.
    /// </summary>
    private bool CanBuyWorker =>
        (map.nextWorkerSpawnCostIsFree || map.nextWorkerSpawnCost <= currentGameData.SoftCoins.Val) && map.CanProduceWorkerBarrel(false);

    public void OnSpawnButtonClick()
    {
        if (spawnButton.isWide)
            TrySpawnWorker();
        else
            SetMainGameState();
    }

    public void OnEvenButtonClick() => guiManager.Show<EventInfoPanel>();

    public void OnExitEventButtonClick() => guiManager.Show<ExitEventPanel>();

    public void TrySpawnWorker()
    {
        // Checked again at the moment of the tap, since the button may show an older state.
        // Without a spawner on the map nothing is bought and nothing is paid.
        if (CanBuyWorker && map.mapHelper.GetSpawner()?.mainBehaviour is SpawnerBuildingBehaviour spawner)
        {
            // Read first: the new barrel can change what the next worker costs.
            var cost = map.nextWorkerSpawnCostIsFree ? 0 : map.nextWorkerSpawnCost;
            // The debug level replaces only the level of the bought worker; the button's label
            // keeps showing the regular one.
            var level = debugWorkerLvl > 0 ? debugWorkerLvl : map.GetNexWorkerLvl();
            spawner.SpawnBarrelWithWorker(level, spawner.GetRandomWorkerSubtype());
            currentGameData.SoftCoins.Val -= cost;
            map.AddWorkerSpawnedForMoneyIfNeed();
            ReportToTutorial(ActivationConditionType.BoughtWorker);
            Pass.RiseBPEvent(BPAction.SummonMinion, 1);
        }

        // Runs after a refused purchase too, so the button then shows why.
        UpdateSpawnButton();
    }

    /// <summary>
    /// The order matters: the event tab needs its dependencies before UpdateControls reaches it,
    /// and Subscribe needs the game data and the map. SetActiveButton comes last and refreshes the
    /// spawn tab once more, now that it is wide.
    /// </summary>
    protected override void OnEnabled()
    {
        DependencyInjector.InjectObjectsInto(eventButton);
        currentGameData = gdManager.userDataController.currentGame;
        map = GameController.instance!;
        Subscribe();

        highlightElements[GuiElementHighlight.BuyWorker] = spawnButton.button.Box;
        highlightElements[GuiElementHighlight.MainBottomPanel_CardsButton] = cardsButton.button.Box;
        highlightElements[GuiElementHighlight.MainBottomPanel_StoreButton] = shopButton.button.Box;
        highlightElements[GuiElementHighlight.MainBottomPanel_EventButton] = eventButton.button.Box;
        highlightElements[GuiElementHighlight.MainBottomPanel_BattlePassButton] = battlePassButton.button.Box;

        UpdateControls();
        guiManager.Show<LevelBottomPanel>();
        SetActiveButton(spawnButton);
    }

    protected override void OnDisabled()
    {
        Log.Info("MainBottomPanel disabled");
        Unsubscribe();
    }

    protected override void OnFrame()
    {
        // Between checks the notice keeps its last state, so it can lag by up to 37 frames.
        if (Clock.IsFrameOf(NoticeCheckFrames))
            shopNotice.SetActive(!shopButton.isLocked && currentGameData.freeChestsController.availableFreeChests > 0);
    }

    /// <summary>
    /// Full refresh, also used as an event handler. The cards tab must be locked or unlocked before
    /// UpdateCardsBadge, which shows no count on a locked tab.
    /// </summary>
    private void UpdateControls()
    {
        var design = db.dataHolder.mainGDData;
        UpdateBattlePassControls();
        shopButton.SetLocked(!gdManager.IsShopAvailable());
        cardsButton.SetLocked(!gdManager.CheckTutorialSteps(design.gameLvlToUnlockCardsButton, design.tutorialStepToUnlockCardsButton));
        UpdateCardsBadge();
        UpdateSpawnButton();
        UpdateEventButtons();
    }

    private void UpdateSpawnButton()
    {
        // A narrow tab leads back to the map, so it has to stay tappable even when no worker can
        // be bought. Its price and level are hidden then and are filled in when it widens.
        if (!spawnButton.isWide)
        {
            spawnButton.button.Interactable = true;
            return;
        }

        var canBuy = CanBuyWorker;
        greenSpawnButtonBack.SetActive(canBuy);
        graySpawnButtonBack.SetActive(!canBuy);
        spawnButton.button.Interactable = canBuy;
        nextSpawnCostText.Text = map.nextWorkerSpawnCostIsFree ? Locale.Upper("free_minion_cost") : map.nextWorkerSpawnCost.ToShortString();
        nextWorkerLvlText.Text = Locale.Upper("common_lvl_short_param", map.GetNexWorkerLvl());
    }

    private void UpdateBattlePassControls()
    {
        var settings = Pass.bpSettings;
        var canGrow = !Pass.IsMaxBPLevelAndPointsReached();
        battlePassButton.SetVisible(true);
        battlePassButton.SetLocked(!gdManager.IsBattelPassPanelAvailable());
        // With level 3 claimed out of 20, an event map shows 3/20 and the main map just 3.
        battlePassLvlText.Text = map.IsEvent ? $"{Pass.claimedLevel}/{settings.maxBattlePassLevel}" : $"{Pass.claimedLevel}";
        // The notice means that the points suffice for at least one more level; at the very end of
        // the pass it stays off, however many points there are.
        battlePassNotice.SetActive(canGrow && Pass.bpPoints >= settings.pointsPerLevel);
        battlePassButton.ShowHighlightBack(canGrow && Pass.CouldClaimQuestsForNewLevel());
    }

    private void UpdateCardsBadge()
    {
        var count = cardsButton.isLocked ? 0 : CountUsefulUpgrades();
        cardsCountToUpgradeText.Text = count.ToString();
        // The label's parent is the badge around it, so a count of zero hides the whole badge.
        cardsCountToUpgradeText.Object.Parent!.SetActive(count > 0);
    }

    /// <summary>Counts the cards that can be upgraded and would help a building of this map.</summary>
    private int CountUsefulUpgrades()
    {
        // Forge income always counts, whereas mine income counts only for mines present among the
        // producing objects. Being a set, it takes several mines of one kind as a single target.
        HashSet<BuffTarget> targets = [BuffTarget.Forge_Income];
        foreach (var item in map.allMapObjects.Where(item => item.CanProduce))
        {
            if (item.mainBehaviour is not BaseBuildingBehaviour { buildingType: BuildingType.Mine } mine)
                continue;

            // The target is found by name: a subTypeId of 2 looks for Mine_2_Income. A mine
            // without such an enum member is logged and left out of the count.
            if (Enum.TryParse($"Mine_{mine.subTypeId}_Income", out BuffTarget target))
                targets.Add(target);
            else
                Log.Error($"No buff target for the income of mine {mine.subTypeId}");
        }

        return db.cardMetas.Values
            .Count(card => targets.Contains(card.buffTarget) && currentGameData.cardsController.CanUpgradeCard(card.id));
    }

    /// <summary>
    /// On an event map the exit tab takes the place of the event tab, whose state is then not
    /// worked out at all.
    /// </summary>
    private void UpdateEventButtons()
    {
        exitButton.SetActive(map.IsEvent);
        eventButton.SetVisible(!map.IsEvent);
        if (!map.IsEvent)
            eventButton.UpdateState();
    }
}

/*
 * Carries a mine through digging, activation and producing. ActivateBuilding starts the first
 * cycle and grants the chest; then MakeTickForProducing advances the cycle until the cart is full.
 * CollectProducedMoney pays the coins and restarts the cycle, reached by a tap, the panel's button
 * or, with automation on, the tick itself. A full cart stops the cycle, so a mine left uncollected
 * holds one load and no more.
 */
namespace Graveshift.MapObjects;

/// <summary>Dug out and activated, a mine fills a cart with coins each cycle; a tap or its manager collects them.</summary>
public sealed partial class MineBuildingBehaviour : BaseBuildingBehaviour
{
    private const int FirstRightSideColumn = 3;

    /// <summary>Cycles of this many seconds or fewer are too quick for the cart to ride.</summary>
    private const float SmallPeriod = 3;

    private const float moneyReadyAnimationTime = 1.3f;

    public int mineVisualType = -1;

    private LevelChestsData? activationChest;

    public override bool canProduce => IsActive;
    public override bool isProduceUpgradable => true;
    public override BuildingType buildingType => BuildingType.Mine;
    /// <summary>
    /// Decides the mirroring of the layers, the panel and the hand: columns up to 2 are left, 3 and
    /// above right.
    /// </summary>
    public bool IsLeftSided => owner.position.X < FirstRightSideColumn;
    public MineBuildingGUIBehaviour? actualGUIBehaviour => owner.mainGUIBehaviour as MineBuildingGUIBehaviour;

    private bool IsCartFull => producingMoneyState == ProduceMoneyState.WaitForCollect;

    public override string GetBuildingTypeStringId() => $"{ObjectIdsForTables.MINE}_{subTypeId}";

    public bool ProducePeriodIsNotSmall() => producePeriod > SmallPeriod;

    public override void OnUserClick(bool manual)
    {
        if (IsActive)
            TryCollectProducedMoney(manually: true);
        else if (GameController.MegatouchCheat)
            MakeDamage(CurrentDurability);
        else
            ShowActivationInfoPanel();
    }

    public void ShowActivationInfoPanel() => guiManager.Show<MineInfoPanel>().SetupData(this, gdManager.ApplyCardsBuff(activationChest));

    /// <summary>
    /// Turning it on also reports to the tutorial, battle pass and achievements, and does so on
    /// every call with true, as the old value isn't compared. LoadSavedData sets the field
    /// directly, so restoring a mine doesn't report it again.
    /// </summary>
    public void SetAutomationEnabled(bool value)
    {
        _isAutoCollectEnabled = value;
        UpdateAutocollectVisual();
        UpdateGUI();
        if (!value)
            return;

        PlaySound(SoundsConsts.ON_AUTOMATED);
        ReportToTutorial(ActivationConditionType.MineAutomationEnabled);
        RaiseBattlePassAction(BPAction.AutomateMine, subtype: subTypeId);
        gdManager.achievementsController.OnMineAutomated();
    }

    public override void MakeTickForProducing(float deltaTime)
    {
        if (!IsCartFull)
        {
            AdvanceCycle(deltaTime);
            AnimateFillingCart();
        }

        // Repeated on every tick: the tutorial may not be listening at the first.
        if (IsCartFull)
            ReportToTutorial(ActivationConditionType.MineSoftCoinsReadyToCollect);
        if (isAutocollectEnabled)
            TryCollectProducedMoney(manually: false);
    }

    public void TryCollectProducedMoney(bool manually)
    {
        if (IsCartFull)
            CollectProducedMoney(manually);
    }

    /// <summary>
    /// Pays without looking at the cart; TryCollectProducedMoney makes that check and is the way in
    /// when the cart may not be full.
    /// </summary>
    public void CollectProducedMoney(bool manually)
    {
        currentGame.SoftCoins.Val += GetProducedMoneyPerCycle();
        RestartCycle();

        if (manually)
        {
            FlyCoinsFromIncomeText();
            PlaySound(SoundsConsts.ON_USER_COLLECT_MINE_COINS);
            ReportToTutorial(ActivationConditionType.MineSoftCoinsCollectedByUser);
        }
        else if (ProducePeriodIsNotSmall())
        {
            PlaySound(SoundsConsts.ON_AUTO_COLLECT_MINE_COINS);
        }

        AnimateCollection();
    }

    public override BigInteger FastForwardTime(long seconds)
    {
        // Without automation the base method isn't called, so time away earns 0 and doesn't
        // advance the cycle here.
        var earned = isAutocollectEnabled ? base.FastForwardTime(seconds) : 0;
        UpdateAnimationsByState();
        return earned;
    }

    public override string GetStateString() => GameJson.Serialize(new SavedMineBuildinStateData(
        currentProducingTime, CurrentDurability, producingMoneyState, mainBuildingState, currentProducingLvl, _isAutoCollectEnabled));

    public override void LoadSavedData(string? savedData) => Restore<SavedMineBuildinStateData>(savedData, saved =>
    {
        (currentProducingTime, CurrentDurability, producingMoneyState, mainBuildingState, currentProducingLvl, _isAutoCollectEnabled) =
            saved;
        // The visuals read the building state and the automation flag, so the saved values must be
        // in place first.
        UpdateAnimationsByState();
        UpdateAutocollectVisual();
        LoadActiveParticlesEffectIfNeed();
        UpdateProducingParameters();
        UpdateCurrentLvlUpgradeCost();
    });

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        // Comes before the rest because the hand, the buff target and the chest are looked up by
        // subTypeId, which ReadTypes may replace.
        ReadTypes();
        InitZombieManager();
        UpdateAutocollectVisual();

        incomeBuffsTargets = [BuffTarget.AllMinesAndForgeIncome, BuffTarget.AllMinesIncome];
        // For type 3 the name is Mine_3_Income. A type without such an enum member keeps the two
        // shared targets and is logged.
        if (Enum.TryParse<BuffTarget>($"Mine_{subTypeId}_Income", out var ownTarget))
            incomeBuffsTargets.Add(ownTarget);
        else
            Log.Error($"Cant find buff target for mine type  = {subTypeId}");

        // A mine starts undug; LoadSavedData puts the saved durability in place of this.
        CurrentDurability = GetMaxDurability();
        activationChest = db.GetChestDataForMine(Level.CurrentLevelNumId, subTypeId);
        UpdateProducingParameters();
    }

    protected override BigInteger GetMaxDurabilityInner() => LookUpDurability(ObjectIdsForTables.MINE);

    protected override void ActivateBuilding()
    {
        // Set first, as the hand, the particles and the panel all depend on the state.
        mainBuildingState = MainBuildingState.Active;
        RestartCycle();
        compositeAnimationController.SetActivatedState();
        UpdateAutocollectVisual();
        LoadActiveParticlesEffectIfNeed();
        UpdateProducingParameters();
        GrantChest(db.GetChestDataForMine(Level.CurrentLevelNumId, subTypeId));
        UpdateGUI();
        ReportToTutorial(ActivationConditionType.MineActivated, new() { ["mineId"] = subTypeId.ToString() });
        RaiseBattlePassAction(BPAction.ActivateMine, subtype: subTypeId);
        GameController.RiseOnBuildingActivatedEvent(this);
    }

    private void FlyCoinsFromIncomeText()
    {
        if (actualGUIBehaviour?.GetProducingAmountPosition() is { } start)
            guiManager.PlayGetCoinsAnimation(start, GoodsTypes.SoftCoins, GetProducedMoneyPerCycle().ToShortString(), worldPosition: false);
    }

    /// <summary>
    /// Fills in for missing parameters: a subTypeId of -1 becomes 1, and a missing visual type
    /// takes the subTypeId, so an object with neither ends with 1 for both. The subTypeId must
    /// therefore be settled first.
    /// </summary>
    private void ReadTypes()
    {
        if (subTypeId == -1)
        {
            subTypeId = 1;
            Log.Error($"Cant find mine subTypeId for object = {Record}");
        }

        if (!behaviourParams.TryGetInt("mineVisualType", out mineVisualType, -1))
        {
            mineVisualType = subTypeId;
            Log.Error($"Cant find mineVisualType for object = {Record}");
        }
    }

    /// <summary>
    /// The values are passed and taken apart by position, so a change of order here must be made in
    /// GetStateString and LoadSavedData too.
    /// </summary>
    private sealed record SavedMineBuildinStateData(
        float currentProducingTime,
        BigInteger currentDurability,
        ProduceMoneyState producingMoneyState,
        MainBuildingState mainBuildingState,
        int currentProducingLvl,
        bool isAutoCollectEnabled);
}

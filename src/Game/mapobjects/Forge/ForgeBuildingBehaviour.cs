/*
 * Runs the forge, a building that is active from its setup and pays coins without being dug out.
 * OnSetMainParameters sets its state, auto-collect flag and income buffs. The producing tick
 * checks the unlock rule, advances the cycle and, once the cycle waits for collection, pays out
 * and restarts it. Because the rule is checked before the cycle advances, a locked forge gathers
 * no cycle time.
 */
namespace Graveshift.MapObjects;

/// <summary>Earns coins by itself from the start of a level, once the player has unlocked it.</summary>
public sealed class ForgeBuildingBehaviour : BaseBuildingBehaviour
{
    private BaseAnimationController secondAnimationController;

    public override bool canProduce => IsActive;
    public override bool isProduceUpgradable => true;
    public override bool isAutocollectEnabled => _isAutoCollectEnabled && CanProduceByLvlAndTutorial();

    public override string GetBuildingTypeStringId() => ObjectIdsForTables.FORGE;

    /// <summary>
    /// Below the unlock level the answer is false and above it true; on that level itself the
    /// tutorial step decides. With an unlock level of 2, a player on level 2 must have finished the
    /// required step, while one on level 3 need not.
    /// </summary>
    public bool CanProduceByLvlAndTutorial() =>
        User.MainLevelNum == Tuning.gameLvlToUnlockForgeProducing
            ? User.globalTutorialSteps.tutorialFinishedStep >= Tuning.tutorialStepToUnlockForgeProducing
            : User.MainLevelNum > Tuning.gameLvlToUnlockForgeProducing;

    public override void OnSetupCompleted()
    {
        secondAnimationController =
            Level.spawnController.CreateAnimationController(TextParam("forge_bot_layer_ap", "forgeAP_bot_layer"), owner);
        secondAnimationController.LoadVisual();
        SortBottomLayer();
        // The bottom layer has its own controller, so its sorting order must be set again when
        // BaseZone.MoveAbove moves the forge.
        owner.onPositionChanged += SortBottomLayer;
    }

    public override void MakeTickForProducing(float deltaTime)
    {
        if (!CanProduceByLvlAndTutorial())
            return;

        AdvanceCycle(deltaTime);
        if (producingMoneyState == ProduceMoneyState.WaitForCollect && isAutocollectEnabled)
            CollectProduced();
    }

    public void CollectProduced()
    {
        currentGame.SoftCoins.Val += currentProducingMoneyAmount;
        RestartCycle();
    }

    public override string GetStateString() =>
        GameJson.Serialize(new SavedForgeStateData(currentProducingTime, producingMoneyState, mainBuildingState, currentProducingLvl));

    public override void LoadSavedData(string? savedData) => Restore<SavedForgeStateData>(savedData, saved =>
    {
        (currentProducingTime, producingMoneyState, mainBuildingState, currentProducingLvl) = saved;
        // The saved record holds neither cost nor income, so both updates follow once the level is
        // restored.
        UpdateCurrentLvlUpgradeCost();
        UpdateProducingParameters();
    });

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        // The saved state doesn't hold this flag, so LoadSavedData leaves it as set here.
        _isAutoCollectEnabled = true;
        mainBuildingState = MainBuildingState.Active;
        incomeBuffsTargets = [BuffTarget.Forge_Income, BuffTarget.AllMinesAndForgeIncome];
        UpdateProducingParameters();
    }

    protected override void ActivateBuilding()
    {
        RestartCycle();
        Animation.SetAnimationState(AnimationStates.Idle, loop: true);
    }

    protected override void OnProducingLevelUpgrade(bool checkpointReached)
    {
        base.OnProducingLevelUpgrade(checkpointReached);
        Animation.SetAnimationState(AnimationStates.Idle, AnimationStates.Upgrade);
        ReportToTutorial(ActivationConditionType.UpgradeForge);
    }

    private void SortBottomLayer() => secondAnimationController.UpdateSpriteSortingOrderByPosition(0);

    private sealed record SavedForgeStateData(
        float currentProducingTime, ProduceMoneyState producingMoneyState, MainBuildingState mainBuildingState, int currentProducingLvl);
}

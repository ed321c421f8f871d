/*
 * Takes a gate from digging to opening. Once its durability is worn down, TryActivate checks that
 * the gate may open and calls ActivateBuilding. There the two kinds part: the final gate finishes
 * the level, while a checkpoint gate runs OpenCheckpoint, which updates the zones, grants buffs
 * and a chest, removes the gate and moves the base. IsFinalGate, read in OnSetMainParameters,
 * picks the branch, the table id, the chest and the tutorial events.
 */
namespace Graveshift.MapObjects;

/// <summary>Closes a zone. A checkpoint gate brings the base up behind it; the final gate ends the level.</summary>
public sealed class GateBuildingBehaviour : BaseBuildingBehaviour
{
    /// <summary>The length of the clip in which a checkpoint gate opens.</summary>
    private const float OpeningTime = 0.7f;

    public bool IsFinalGate;

    /// <summary>Counts the checkpoint gates from 1, lowest first.</summary>
    public int originalCheckpointIndex;

    private SceneObject? firesSE;

    public override BuildingType buildingType => BuildingType.Gate;

    /// <summary>
    /// True where there is no next level to go to: at the final gate of the last main level,
    /// outside events.
    /// </summary>
    private bool IsUnderConstruction => IsFinalGate && !Level.IsEvent && IsLastLevel();
    private string gateFiresSEName => TextParam("gateFires");
    private LevelChestsData? FinalChest => db.GetChestDataForFinalGate(Level.CurrentLevelNumId);
    private LevelChestsData? CheckpointChest => db.GetChestDataForCheckpoint(Level.CurrentLevelNumId, originalCheckpointIndex);

    public override string GetBuildingTypeStringId() => IsFinalGate ? ObjectIdsForTables.FINAL_GATE : ObjectIdsForTables.MIDDLE_GATE;

    public bool IsLastLevel() => User.MainLevelNum == DB.MainLevelsCount;

    /// <summary>
    /// The parameter is a comma-separated list of ids, so "a,b" gives two buffs, and a missing or
    /// empty one gives an empty list. The ids are not trimmed, so a space after a comma becomes
    /// part of the id.
    /// </summary>
    public List<BuffMeta> GetBuffs() =>
        TextParam("buffIdsOnActivation") is { Length: > 0 } ids ? [.. ids.Split(',').Select(db.GetBuffByfId)] : [];

    public override void OnSetupCompleted() => SortFires();

    public override void OnUserClick(bool manual)
    {
        if (IsMinable && GameController.MegatouchCheat)
            MakeDamage(CurrentDurability);
        else if (!IsActive)
            ShowActivationInfoPanel();
    }

    public void ShowActivationInfoPanelIfCan()
    {
        if (IsUnderConstruction)
            guiManager.Show<UnderConstructionPanel>();
        else
            ShowActivationInfoPanel();
    }

    public void ShowActivationInfoPanel()
    {
        if (IsFinalGate)
            guiManager.Show<NextLevelInfoPanel>().SetupData(this, gdManager.ApplyCardsBuff(FinalChest));
        else
            guiManager.Show<CheckpointInfoPanel>().SetupData(this, gdManager.ApplyCardsBuff(CheckpointChest));
    }

    /// <summary>
    /// Turns the request down in this order: gate still minable or gone, available mines not all
    /// activated, no next level. Buffs, chest and level end come only after these checks.
    /// </summary>
    public override void TryActivate()
    {
        Log.Info($"mainBuildingState = {mainBuildingState}");

        // A checkpoint gate that has opened is off the map: a second press would pay again and remove whatever has its id now.
        if (IsMinable || IsGone)
        {
            RefuseActivation();
        }
        else if (!Level.mapHelper.AreAllAvailableMinesActivated())
        {
            guiManager.Show<RunAllMinesPanel>();
        }
        else if (IsUnderConstruction)
        {
            guiManager.Show<UnderConstructionPanel>();
        }
        else
        {
            ActivateBuilding();
            // This sets the state for the final gate; a checkpoint gate sets it itself in
            // OpenCheckpoint, ahead of the zone update.
            mainBuildingState = MainBuildingState.Active;
        }
    }

    /// <summary>
    /// The list of worker ids is written empty, and LoadSavedData skips it.
    /// </summary>
    public override string GetStateString() =>
        GameJson.Serialize(new SavedStateDataGate(CurrentDurability, [], mainBuildingState, originalCheckpointIndex));

    public override void LoadSavedData(string? savedData) => Restore<SavedStateDataGate>(savedData, saved =>
    {
        (CurrentDurability, _, mainBuildingState, originalCheckpointIndex) = saved;
        Animation.SetAnimationState(IsMinable ? AnimationStates.Idle : AnimationStates.Ready, loop: true);
    });

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        // Must be read before the durability, which is looked up under the id that this flag
        // picks.
        IsFinalGate = BoolParam("isFinalGate");
        firesSE = AttachEffect(gateFiresSEName, owner.Object.Position);
        CurrentDurability = GetMaxDurability();
        owner.onPositionChanged += SortFires;
    }

    protected override BigInteger GetMaxDurabilityInner() => LookUpDurability(GetBuildingTypeStringId());

    protected override void OnWorkerAdded(IWorkerBehaviour worker) =>
        ReportToTutorial(IsFinalGate
            ? ActivationConditionType.FinalGateStartedMined
            : ActivationConditionType.CheckpointGateStartedMined);

    protected override void UpdateVisualStatesOnSetReadyToActivateState()
    {
        Animation.SetAnimationState(AnimationStates.BecomingReady, loop: false);
        PlaySound(SoundsConsts.ON_READY_TO_BE_ACTIVATED);
        VibroHelper.Vibro(VibroType.MinePreActivation);
        UpdateGUI();
        ReportToTutorial(IsFinalGate
            ? ActivationConditionType.FinalGateReadyToBeActivated
            : ActivationConditionType.CheckpointGateReadyToBeActivated);
    }

    protected override void ActivateBuilding()
    {
        Animation.SetAnimationState(AnimationStates.Activation, loop: false);
        RaiseBattlePassAction(BPAction.DestroyGate);
        if (!IsFinalGate)
        {
            SaveAsOne(OpenCheckpoint);
            return;
        }

        Level.FinishLevel();
        (owner.mainGUIBehaviour as GateGUIBehaviour)?.HideActivationButton();
        PlaySound(SoundsConsts.ON_ACTIVATED);
    }

    private void OpenCheckpoint()
    {
        // Set before UpdateActiveZones, so that the zones are worked out with this gate already
        // open.
        mainBuildingState = MainBuildingState.Active;
        Level.UpdateActiveZones();
        GrantBuffs();

        // The removal and the move wait for the same clip, so the base comes up as the gate goes.
        // MoveAbove puts the touch area on the row after the gate's: with the gate on row 12 and
        // the area on row 3, the shift is 10 and the new row 13.
        RemoveFromMap(OpeningTime);
        BaseZone.MoveAbove(owner.position.Y, delay: OpeningTime);

        currentGame.unlockedGates.Val += 1;
        GrantChest(CheckpointChest);
        GameController.RiseOnBuildingActivatedEvent(this);
    }

    private void GrantBuffs()
    {
        foreach (var buff in GetBuffs().Where(buff => buff.buffTarget != BuffTarget.Unknown))
        {
            // The object id keeps apart the same buff granted by two gates: buff "b" from object
            // 57 becomes "b_obj_id_57". The with expression changes a copy, so the table's own
            // entry stays as it was.
            currentGame.buffsController.SetBuff(buff with
            {
                id = $"{buff.id}_obj_id_{Record.id}",
                buffSource = BuffSource.Checkpoint,
                sourceAdditionalId = originalCheckpointIndex.ToString(),
            });
        }
    }

    private void SortFires() => DrawRightAbove(firesSE);

    private sealed record SavedStateDataGate(
        BigInteger currentDurability, int[] allWorkersIds, MainBuildingState mainBuildingState, int originalCheckpointIndex);
}

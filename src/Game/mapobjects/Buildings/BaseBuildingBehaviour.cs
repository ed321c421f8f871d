/*
 * Leads a building from minable through ready to active. Damage that uses up the durability ends
 * in OnDugOut, which releases the workers and makes the building ready; TryActivate then runs the
 * subclass's ActivateBuilding and marks it active. The same class carries the producing cycle and
 * its upgrades, which listen to buff changes from setup until ReleaseAll. Subclasses must supply
 * the maximum durability and the activation, since the versions here only report an error.
 */
namespace Graveshift.MapObjects;

/// <summary>What mines, gates, the forge and the spawner share: they are dug out, activated, and then produce.</summary>
public partial class BaseBuildingBehaviour : BaseMinableBehaviour, IBuildingBehaviour
{
    private const int FallbackDurability = 10000;

    public event Action<MainBuildingState>? onBuildingStateChanged;

    /// <summary>
    /// The value is stored before the event is raised, so listeners read the new state. Assigning
    /// the same state again raises the event too, as does loading a save.
    /// </summary>
    public MainBuildingState mainBuildingState
    {
        get;
        set
        {
            field = value;
            Utils.SafeCall(onBuildingStateChanged, value);
        }
    }

    public int SubTypeId => subTypeId;
    public virtual BuildingType buildingType => BuildingType.Forge;
    public override bool IsMinable => mainBuildingState == MainBuildingState.Minable;
    public override bool CanBeClickedByUser => true;

    protected bool IsActive => mainBuildingState == MainBuildingState.Active;

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Building;

    /// <summary>The name of this kind of building in the design tables.</summary>
    public virtual string GetBuildingTypeStringId() => ObjectIdsForTables.BASE_BUILDING;

    public virtual void TryActivate()
    {
        // A building still being dug or already active is turned away, so a repeated call does not
        // run ActivateBuilding again.
        if (mainBuildingState != MainBuildingState.ReadyToActivate)
        {
            RefuseActivation();
            return;
        }

        SaveAsOne(ActivateBuilding);
        mainBuildingState = MainBuildingState.Active;
    }

    public override void OnCollectByUser() => Log.Error("A building cannot be collected!");

    public override void SetDraggingState(bool isDragging, CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition) =>
        Log.Error("SetDraggingState not supposed to be called!");

    public override string GetStateString() =>
        GameJson.Serialize(new SavedStateData(currentProducingTime, CurrentDurability, mainBuildingState));

    /// <summary>
    /// The order must match the parameters of SavedStateData. The state is assigned last, so its
    /// listeners find the time and durability already restored.
    /// </summary>
    public override void LoadSavedData(string? savedData) => Restore<SavedStateData>(savedData, saved =>
        (currentProducingTime, CurrentDurability, mainBuildingState) = saved);

    /// <summary>
    /// Unsubscribes from the game remembered at setup, which is the one subscribed to even if the
    /// user's current game has changed since. Without this call the controller would go on
    /// notifying a removed building.
    /// </summary>
    public override void ReleaseAll() => currentGame.buffsController.onBuffChanged -= BuffsController_onBuffChanged;

    protected override void OnSetMainParameters()
    {
        base.OnSetMainParameters();
        currentGame.buffsController.onBuffChanged += BuffsController_onBuffChanged;
    }

    protected override BigInteger GetMaxDurabilityInner()
    {
        Log.Error("You must override it!");
        return FallbackDurability;
    }

    protected override void OnDugOut()
    {
        Log.Info("SetReadyToActivateState!!!");
        // Leaving Minable first means that the workers, when told to update, find a building that
        // can no longer be mined.
        mainBuildingState = MainBuildingState.ReadyToActivate;
        // The live list is passed on, so it can be emptied only after this call; cleared earlier,
        // no worker would be updated.
        Level.UpdateStateForWorkers(allWorkers);
        allWorkers.Clear();
        UpdateVisualStatesOnSetReadyToActivateState();
    }

    protected virtual void UpdateVisualStatesOnSetReadyToActivateState()
    {
        Animation.SetAnimationState(AnimationStates.Ready, AnimationStates.BecomingReady);
        UpdateGUI();
    }

    protected virtual void ActivateBuilding() => Log.Error("Ovveride it: ActivateBuilding");

    protected void RefuseActivation() => Log.Error($"Cant activate, state = {mainBuildingState}");

    protected void GrantChest(LevelChestsData? chest)
    {
        if (chest is not null)
            gdManager.ApplyChestAfterBuff(chest, showGUI: true, saveGiftedCards: false, null);
    }

    /// <summary>
    /// These values are written and read as one record, so a change to its parameters changes the
    /// save format. The producing level is not among them.
    /// </summary>
    private sealed record SavedStateData(float currentProducingTime, BigInteger currentDurability, MainBuildingState mainBuildingState);
}

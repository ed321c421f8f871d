/*
 * Runs a worker's life: finding a target, digging, being dragged, merging, and saving. UpdateState
 * keeps a worker in the ring idle and sends one on the ground to a new target once its work is
 * done. Every change of target goes through SetWorkTarget, which keeps the target's list of
 * workers in step with this worker. OnSetMainParameters subscribes to the game's events and
 * ReleaseAll must undo it. DPS is a stored value, refreshed when level, buffs or unlocked gates
 * change.
 */
namespace Graveshift.MapObjects;

/// <summary>A digger. It joins one minable neighbour, which draws its damage each second, and merges with its equal.</summary>
public sealed partial class BaseWorkerBehaviour : BaseMovableBehaviour, IWorkerBehaviour
{
    public const string WorkerTypeParamName = "workerType";

    private CommonMapObjectScript? workTarget;

    public int workerType { get; private set; } = 1;
    public WorkerSate workerState { get; private set; }
    public int WorkTargetId { get; set; }
    public BigInteger DPS { get; private set; }
    public override bool CanBeClickedByUser => true;

    /// <summary>
    /// All conditions must hold: an id of 0 ends the work even while the reference is still set,
    /// and so does a target that is about to be destroyed or can no longer be mined.
    /// </summary>
    private bool HasWorkLeft =>
        workerState == WorkerSate.Working && WorkTargetId > 0 && workTarget is { IsToDestroy: false, IsMinable: true };

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Worker;

    public override void OnObjectCreation() => RaiseBattlePassAction(BPAction.ObtainMinions, subtype: Record.lvl);

    public void UpdateDPS() => DPS = Level.GetWorkerDamageWithCrit(Record.lvl);

    public override void UpdateState()
    {
        if (owner.HasParent())
            SetIdleState();
        else if (!HasWorkLeft)
            TryFindAndSetNewTarget(null, null);
    }

    /// <summary>
    /// Both hints may be null, as when UpdateState asks; the map helper then has only the worker's
    /// position to go by. Without a target the worker turns idle and the result is false.
    /// </summary>
    public bool TryFindAndSetNewTarget(CommonMapObjectScript? primaryTarget, Vector2? pointerPosition)
    {
        var target = Level.mapHelper.GetTargetForWorker(owner.position, primaryTarget, pointerPosition);
        if (target is null)
            SetIdleState();
        else
            SetWorkingState(target);
        return target is not null;
    }

    public void SetIdleState()
    {
        workerState = WorkerSate.Idle;
        SetWorkTarget(null);
        Animation.SetAnimationState(AnimationStates.Idle, mirror: false, loop: true);
    }

    public void SetWorkingState(CommonMapObjectScript target)
    {
        SetWorkTarget(target);
        workerState = WorkerSate.Working;
        // The pose depends on where the two footprints touch, so it is chosen anew for each
        // target.
        var (state, mirror) =
            WorkingPose.GetWorkingAnimationStateByTargetPosition(owner.position, owner.size, target.position, target.size);
        Animation.SetAnimationState(state, mirror, loop: true);
        ReportToTutorial(ActivationConditionType.WorkerStartedMining);
    }

    public void SetWorkTarget(CommonMapObjectScript? target)
    {
        // The old target is left before the new one is joined. If both are the same object, the
        // worker is taken off and put back, and so remains registered.
        workTarget?.GetMinableBehaviour()?.RemoveWorker(this);
        workTarget = target;
        WorkTargetId = target?.mapObjectData.id ?? 0;
        target?.GetMinableBehaviour()?.AddWorker(this);
    }

    public override void SetDraggingState(bool isDragging, CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition)
    {
        if (isDragging == IsDraggingByUser)
            return;

        // The flag changes before any animation does, because WorkerAnimationController leaves the
        // drawing order alone while its owner reports a drag.
        IsDraggingByUser = isDragging;
        if (isDragging)
        {
            Animation.SetAnimationState(AnimationStates.Dragged, mirror: false, loop: true);
            // During a drag the state is Idle, and IsDraggingByUser alone tells the drag. Giving
            // up the target here stops the worker from counting as one of its diggers while it is
            // in the air.
            workerState = WorkerSate.Idle;
            SetWorkTarget(null);
        }
        else if (owner.HasParent())
        {
            SetIdleState();
        }
        else
        {
            TryFindAndSetNewTarget(objectDroppedOn, pointerPosition);
        }
    }

    public override bool CanBeAppliedTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint) =>
        mainBehaviour is SpawnPlaceHolderBehaviour ring && ring.HasFreePlaceAtPoint(applyWorldPoint);

    public override void ApplyTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint)
    {
        if (mainBehaviour is not SpawnPlaceHolderBehaviour ring)
            return;

        ring.SetChildObjectAtPoint(this, applyWorldPoint);
        // With the flag cleared here, a later SetDraggingState(false) returns at once and does not
        // send the worker looking for a target.
        IsDraggingByUser = false;
        SetIdleState();
    }

    public override bool CanMergeWith(IBehaviour mainBehaviour) =>
        base.CanMergeWith(mainBehaviour) && mainBehaviour is BaseWorkerBehaviour other && other.workerType == workerType;

    public override bool MergeWith(IBehaviour mainBehaviour)
    {
        if (!CanMergeWith(mainBehaviour))
            return false;

        // This worker survives and the other is absorbed. The level rises first, since the
        // reported subtype, the damage and the look are all read from it.
        Record.lvl++;
        RaiseBattlePassAction(BPAction.ObtainMinions, subtype: Record.lvl);
        UpdateDPS();
        UpdateGUI();
        Absorb(mainBehaviour);

        // A digging worker keeps its pose, but the clip is reloaded because the new level may
        // bring another look, as from level 3 to 4. An idle one gets its new clip through the hop.
        if (workerState == WorkerSate.Working)
            Animation.ReloadCurrentAnimationState();
        else
            Hop();
        UpdateHitAnimationFrames();
        PlaySound(SoundsConsts.ON_UPGRADE, playOnSoundManager: true);
        BlinkRingPlace();

        ReportToTutorial(ActivationConditionType.MergeWorkers);
        RaiseBattlePassAction(BPAction.MergeMonions);
        return true;
    }

    public override string GetStateString() => GameJson.Serialize(new SavedStateData(workerState, WorkTargetId));

    public override void LoadSavedData(string? savedData) => Restore<SavedStateData>(savedData, saved =>
    {
        // Only the saved target id decides; the saved state is not consulted. The target must
        // already be on the map, and if it is missing or cannot be mined, the worker falls idle.
        if (Level.GetMapObjectById(saved.workTargetId) is { IsMinable: true } target)
        {
            SetWorkingState(target);
            return;
        }

        SetIdleState();
        // A random starting frame keeps idle workers from moving in step after loading.
        Animation.JumpToRandomFrame();
    });

    /// <summary>
    /// Mirrors the subscriptions in OnSetMainParameters. Without it the events would go on calling
    /// this worker and keep it in memory.
    /// </summary>
    public override void ReleaseAll()
    {
        currentGame.buffsController.onBuffChanged -= OnBuffChanged;
        currentGame.unlockedGates.onChange -= OnUnlockedGatesChanged;
    }

    protected override void OnSetMainParameters()
    {
        UpdateHitAnimationFrames();
        secondIdleAnimationProbabilityOutOf100 = IntParam(SecondIdleAnimationProbabilityParamName, DefaultSecondIdleProbability);
        workerType = IntParam(WorkerTypeParamName, 1);
        UpdateDPS();
        currentGame.buffsController.onBuffChanged += OnBuffChanged;
        currentGame.unlockedGates.onChange += OnUnlockedGatesChanged;
    }

    private void OnUnlockedGatesChanged(int count, int oldCount) => UpdateDPS();

    private void OnBuffChanged(BuffMeta buff)
    {
        // Other buffs do not enter into a worker's damage, so they cause no recalculation.
        if (buff.buffTarget is BuffTarget.CritDamageChance or BuffTarget.CritDamageMultValue or BuffTarget.WorkersDamage)
            UpdateDPS();
    }

    private sealed record SavedStateData(WorkerSate workerState, int workTargetId);
}

/*
 * Lets a bomb be dragged onto a target, parked in the ring or merged with its equal. The start of
 * a drag collects the possible targets, CanBeAppliedTo checks the drop against them, and ApplyTo
 * either parks the bomb or deals TotalDMG and removes it from the map. Land ends a drag or a merge
 * by emptying the target list and returning to the idle animation.
 */
namespace Graveshift.MapObjects;

/// <summary>Dropped on something minable, deals its whole damage in one blow.</summary>
public sealed class BombBehaviour : BaseMovableBehaviour
{
    public const string ExplosionEffectParamName = "explosionEffect";
    public const string ExplosionEffect2ParamName = "explosionEffect2";

    private const float ExplosionEffectDuration = 4;

    private List<CommonMapObjectScript> objectsForDraggedBomb = [];

    public BigInteger TotalDMG { get; private set; }

    private string explosionEffectName => TextParam(ExplosionEffectParamName);
    private string explosionEffect2Name => TextParam(ExplosionEffect2ParamName);

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Bomb;

    public override void SetDraggingState(bool isDragging, CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition)
    {
        // Only a change of state acts: the targets are fetched once as the drag begins, and
        // repeated calls during it reuse them.
        if (isDragging && !IsDraggingByUser)
            objectsForDraggedBomb = Level.mapHelper.GetObjectsAvailableForBomb();
        else if (!isDragging && IsDraggingByUser)
            Land();
        IsDraggingByUser = isDragging;
    }

    /// <summary>
    /// A ring needs a free place near the point. Anything else must have been listed at the start
    /// of the drag and still be minable now, since it may have been dug out meanwhile.
    /// </summary>
    public override bool CanBeAppliedTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint) =>
        mainBehaviour is SpawnPlaceHolderBehaviour ring
            ? ring.GetNearestPlaceToPlaceDraggedObject(applyWorldPoint) is not null
            : mainBehaviour.IsMinable && objectsForDraggedBomb.Contains(mainBehaviour.owner);

    public override void ApplyTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint)
    {
        if (mainBehaviour is SpawnPlaceHolderBehaviour ring)
        {
            ring.SetChildObjectAtPoint(this, applyWorldPoint);
            // Clearing the flag here keeps a following SetDraggingState(false) from landing the
            // bomb a second time.
            IsDraggingByUser = false;
            Land();
        }
        else if (mainBehaviour is IMinableBehaviour minable)
        {
            // The damage comes first, so the refresh of the target's GUI in ExplodeOn sees the
            // lowered durability.
            minable.MakeDamage(TotalDMG);
            ExplodeOn(mainBehaviour.owner);
        }
    }

    public override bool MergeWith(IBehaviour mainBehaviour)
    {
        if (!CanMergeWith(mainBehaviour))
            return false;

        // This bomb survives and the other is absorbed: two of level 3 leave one of level 4. The
        // damage is looked up by level, so it must be refreshed after this step.
        Record.lvl++;
        UpdateGUI();
        Absorb(mainBehaviour);
        Land();
        BlinkRingPlace();
        UpdateTotalDMG();
        return true;
    }

    protected override void OnSetMainParameters() => UpdateTotalDMG();

    private void UpdateTotalDMG() => TotalDMG = db.GetMaxDurabilityForObject(Record.lvl, ObjectIdsForTables.BOMB);

    private void Land()
    {
        objectsForDraggedBomb.Clear();
        Animation.SetAnimationState(AnimationStates.Idle, AnimationStates.Grounded);
    }

    private void ExplodeOn(CommonMapObjectScript target)
    {
        target.mainGUIBehaviour?.UpdateGUI();
        target.animationController.TrySetAnimationState(AnimationStates.Hit, loop: false);

        var position = owner.Object.Position;
        RunningLevel.ShowEffect(explosionEffectName, position, ExplosionEffectDuration);
        if (RunningLevel.ShowEffect(explosionEffect2Name, position, ExplosionEffectDuration) is { } scorch)
            GameController.SetSortingOrder(scorch, target.animationController.SortingOrder - 1);

        RemoveFromMap();
        Level.RiseOnBombUsed();
        VibroHelper.Vibro(VibroType.BombBoom);
    }
}

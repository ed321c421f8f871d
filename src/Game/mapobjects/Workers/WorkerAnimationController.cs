/*
 * Chooses clips by the look that belongs to the owner's level and, except during a drag, lowers
 * the drawing order by one for the two diagonal digging poses, then reapplies it by position.
 */
namespace Graveshift.MapObjects;

/// <summary>Gives a worker the look of its level.</summary>
public sealed class WorkerAnimationController : BaseCommonMapObjectAnimationController
{
    protected override object GetSequenceVariant() => BaseWorkerBehaviour.WorkerLvlToAnimationNum(OwnerLevel);

    protected override void OnAnimationStateChanged(string newAnimationState)
    {
        base.OnAnimationStateChanged(newAnimationState);
        if (cmoOwner?.IsDraggingByUser == true)
            return;

        permanentSortingDelta = newAnimationState is AnimationStates.WorkingRightDown or AnimationStates.WorkingRightUp ? -1 : 0;
        UpdateSpriteSortingOrderByPosition(0);
    }
}

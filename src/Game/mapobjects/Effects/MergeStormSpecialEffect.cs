/*
 * Whirls until Hide switches to an ending, waits for that to play and returns the object to its
 * pool. Enabling it again clears what the last use left showing.
 */
namespace Graveshift.MapObjects;

/// <summary>Whirls round the partner under a dragged object, and bursts when the two merge.</summary>
public sealed class MergeStormSpecialEffect() : AnimatedSpecialEffect("mergeStormAP")
{
    private const float FadeTime = 0.3f;
    private const float FramesPerSecond = 30;

    public RigClip lvlUpFx;

    public void Hide(bool successMerge)
    {
        animationController.SetAnimationState(successMerge ? AnimationStates.Merge : AnimationStates.Destroy, loop: true);
        if (successMerge)
        {
            lvlUpFx.SetActive(true);
            lvlUpFx.Loop = false;
            lvlUpFx.Play("fx_level_up");
            lvlUpFx.SortingOrder = SortingOrderConsts.WorkerLevelUpSortingOrder;
        }

        // A merge waits for the burst, so 45 frames would take 1.5 seconds; otherwise the wait is
        // FadeTime.
        RunningLevel.After(successMerge ? lvlUpFx.FrameCount / FramesPerSecond : FadeTime, ReturnToPool);
    }

    protected override void OnEnabled()
    {
        lvlUpFx.SetActive(false);
        // Creates the controller on the first enabling, before the lines below use it.
        InitIfNeed();
        if (animationController.CurrentAnimationState != AnimationStates.Spawn)
            animationController.SetAnimationState(AnimationStates.Idle, AnimationStates.Spawn);
    }

    private void ReturnToPool()
    {
        // Cleared so that the pooled effect doesn't hold on to its last object.
        target = null;
        RunningLevel.Controller.specialEffectsController.ReturnToPull(SpecialEffectsController.CAN_MERGE_SO_NAME, Object);
    }
}

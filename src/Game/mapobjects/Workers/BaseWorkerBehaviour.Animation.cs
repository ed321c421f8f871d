/*
 * Picks a worker's clips and sounds from its state, its level and the current frame. OnUpdate
 * sends an idle worker to Fidget and a working one to ShowBlow, and both compare frame numbers of
 * the clip being shown. The frames and the sound of a blow are cached per look by
 * UpdateHitAnimationFrames, which must run again whenever the level changes.
 */
namespace Graveshift.MapObjects;

// What is seen and heard of a worker.
public sealed partial class BaseWorkerBehaviour
{
    public const string SecondIdleAnimationProbabilityParamName = "secondIdleAnimationProbabilityOutOf100";
    public const int LookCount = 7;

    private const int DefaultSecondIdleProbability = 20;

    private static readonly int[] hitAnimationFramesDefault = [19];

    /// <summary>By look: the frames of the working clips on which the blow lands.</summary>
    private static readonly int[][] hitAnimationFramesByLvl = [hitAnimationFramesDefault, [19], [12], [18], [10, 13, 17], [5], [5], [24]];

    /// <summary>By look: the frame on which the blow is heard.</summary>
    private static readonly int[] hitAnimationFramesByLvlForSound = [19, 19, 12, 18, 10, 3, 3, 20];

    /// <summary>
    /// These three follow from Record.lvl and are set together, before the first blow can be shown.
    /// </summary>
    private int[] hitAnimationFrames;
    private int hitAnimationFrameForSound;
    private string hitSoundType;
    private int secondIdleAnimationProbabilityOutOf100;

    /// <summary>The look of a level: level 1 has its own, then every two levels share one, up to the last.</summary>
    public static int WorkerLvlToAnimationNum(int workerLvl) => workerLvl switch
    {
        0 or 1 => workerLvl,
        < 0 => LookCount,
        _ => Math.Min(workerLvl / 2 + 1, LookCount),
    };

    public override void OnUserClick(bool manual)
    {
        // A tap during a hop, which plays the Spawn clip, is ignored.
        if (workerState != WorkerSate.Idle || Animation.CurrentAnimationState == AnimationStates.Spawn)
            return;

        Animation.SetAnimationState(AnimationStates.Idle, AnimationStates.Joy);
        PlaySound(SoundsConsts.ON_TAP_JUMP);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (Animation.clip is not { } clip)
            return;

        // Working clips are recognised by "work" in the name of their state; a pose named
        // otherwise would show and sound no blow.
        if (workerState == WorkerSate.Idle)
            Fidget(clip.CurrentFrame);
        else if (Animation.CurrentAnimationState.Contains("work"))
            ShowBlow(clip.CurrentFrame);
    }

    private void UpdateHitAnimationFrames()
    {
        var look = WorkerLvlToAnimationNum(Record.lvl);
        hitAnimationFrames = hitAnimationFramesByLvl[look];
        hitAnimationFrameForSound = hitAnimationFramesByLvlForSound[look];
        hitSoundType = string.Format(SoundsConsts.WORKER_HIT_SOUND, look);
    }

    /// <summary>Blows are only seen and heard; the damage comes with the target's tick.</summary>
    private void ShowBlow(int frame)
    {
        if (workTarget.Exists() && hitAnimationFrames.Contains(frame))
        {
            workTarget.GetMinableBehaviour()?.OnAnimationHitByWorker();
            workTarget.animationController.TrySetAnimationState(AnimationStates.Hit, loop: false);
        }

        // The sound has its own frame and does not depend on the target: look 7 is heard on frame
        // 20 and strikes on 24, while look 4 strikes on 10, 13 and 17 but is heard only on 10.
        if (frame == hitAnimationFrameForSound)
            PlaySound(hitSoundType);
    }

    private void Fidget(int frame)
    {
        if (Animation.CurrentAnimationState == AnimationStates.Idle && frame == 1
            && Rng.Range(0, 100) < secondIdleAnimationProbabilityOutOf100)
            Animation.SetAnimationState(AnimationStates.Idle, AnimationStates.SecondIdle);

        // The state is read again, so a hop may replace the second idle clip chosen just above.
        // Only a worker in the ring hops, to show that an equal is waiting on the ground.
        if (Animation.CurrentAnimationState is AnimationStates.Idle or AnimationStates.SecondIdle
            && owner.HasParent() && HasPartnerOnGround())
            Hop();
    }

    /// <summary>
    /// Workers with a parent are skipped, and that includes this one, since Fidget asks only when
    /// it has a parent itself.
    /// </summary>
    private bool HasPartnerOnGround()
    {
        foreach (var worker in Level.allWorkers)
        {
            if (!worker.HasParent() && CanMergeWith(worker.mainBehaviour))
                return true;
        }

        return false;
    }

    private void Hop() => Animation.SetAnimationState(AnimationStates.Idle, AnimationStates.Spawn);
}

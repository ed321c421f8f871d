namespace Graveshift.Store;

/// <summary>Plays the animations of an interface figure; a wrong name is logged instead of thrown.</summary>
public class SkeletonAnimationControllerBase : Component
{
    public RigFigure skeletonAnimation;

    public virtual RigEntry? SetAnimationState(int trackIndex, string animationId, bool loop) =>
        Guarded(trackIndex, () => skeletonAnimation.Set(animationId, loop));

    public virtual RigEntry? AddAnimationState(int trackIndex, string animationId, bool loop, float delay) =>
        Guarded(trackIndex, () => skeletonAnimation.Queue(animationId, loop, delay));

    private static RigEntry? Guarded(int trackIndex, Func<RigEntry?> play)
    {
        try
        {
            // A figure has one track.
            ArgumentOutOfRangeException.ThrowIfNotEqual(trackIndex, 0);
            return play();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}

/*
 * Compares a decoration's place with the special touch area once the level has loaded and whenever
 * that area moves, until ReleaseAll unsubscribes.
 */
namespace Graveshift.MapObjects;

/// <summary>A decoration that changes its look for good once the base has come up to it.</summary>
public sealed class DecorationSpecialZoneDependedBehaviour : BaseBehaviour
{
    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.Decoration;

    public void UpdateAnimationState()
    {
        // An area at Y 4 with height 3 affects decorations up to Y 8. No branch restores the
        // earlier look.
        if (Level.mapHelper.GetSpecialTouchAreaObject() is { } area && owner.position.Y <= area.position.Y + area.size.Y + 1)
            Animation.SetAnimationState(AnimationStates.AfterGateDestruction, loop: true);
    }

    public override void ReleaseAll()
    {
        GameController.instance?.onSpecialTouchAreaMoved -= UpdateAnimationState;
        GameController.onLevelLoadedAndCreated -= UpdateAnimationState;
    }

    protected override void OnSetMainParameters()
    {
        Level.onSpecialTouchAreaMoved += UpdateAnimationState;
        GameController.onLevelLoadedAndCreated += UpdateAnimationState;
    }
}

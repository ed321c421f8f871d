namespace Graveshift.MapObjects;

/// <summary>The flourish over a mine that has been upgraded.</summary>
public sealed class MineLvlUpSpecialEffect() : AnimatedSpecialEffect("mine_lvlup_AP")
{
    public void SetLeftSided(bool leftSided) => animationController.ProcessHorizontalMirroring(!leftSided);

    protected override void OnEnabled()
    {
        InitIfNeed();
        animationController.SetAnimationState(AnimationStates.Spawn, loop: true);
    }
}

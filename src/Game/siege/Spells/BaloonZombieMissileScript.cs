/*
 * Puts a timed fall between the arrival and the burst of a base missile. OnReachTarget stops the
 * flight and starts Drop, which waits for dropDuration and then runs the base version; that in
 * turn calls the CreateExplosion and PlayFenceHit given here.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>A zombie that arrives by air, drops behind the wall and bursts there.</summary>
public sealed class BaloonZombieMissileScript : BaseMissileScript
{
    private const int BehindWallSortingOrder = 7;
    private const float FenceHitDelay = 0.1f;

    public string animationPresetId;
    public float dropDuration;
    public float explosionDeltaPos = -0.8f;

    private BaseAnimationController figure;

    protected override void OnFirstFrame()
    {
        figure = LoadFigure(animationPresetId, BaloonZombieStartSortingOrder);
        Face(figure, targetPoint);
    }

    protected override void OnReachTarget()
    {
        // Otherwise OnFrame could report the arrival again on each frame of the fall and start
        // another Drop.
        movingToTarget = false;
        figure.SetSortingOrder(BaloonZombieEndSortingOrder);
        figure.SetAnimationState("on_hit", null, true);
        StartRoutine(Drop());
    }

    protected override void PlayFenceHit()
    {
        // The callback runs after this zombie has been destroyed, so it uses the city captured
        // here and checks that it still exists.
        var city = Game.cityInstance;
        TimeHelper.AddCallback(FenceHitDelay, () => city.OrNull()?.PlayFenceHit(null, bigFenceHit));
    }

    /// <summary>
    /// The order passed in is ignored in favour of BehindWallSortingOrder.
    /// </summary>
    protected override void CreateExplosion(SceneObject template, int sortingOrder) =>
        SpawnEffect(template, Object.Position + Vector3.UnitY * explosionDeltaPos, BehindWallSortingOrder, explosionSizeMultiplyer);

    private IEnumerator Drop()
    {
        yield return Wait.Seconds(dropDuration);
        base.OnReachTarget();
    }
}

/*
 * Walks a zombie through a list of points, then has it claw for a random time, fall and disappear.
 * SetupPath must come before FastForward and before the first frame, as both read the path.
 * OnFrame heads for one point after another, and at the last one OnReachTarget hands over to
 * AttackAndFall. The base ending is not called, so there is no explosion and no fence hit.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>A zombie that follows a path to the wall, claws at it for a while and falls.</summary>
public sealed class CrowdZombieMissileScript : BaseMissileScript
{
    public string animationPresetId;
    public float attackDurationMin;
    public float attackDurationMax;
    public float deathDestroyDelay;

    private List<Vector3> path = [];
    private int currentTargetPointIndex;
    private BaseAnimationController? figure;

    private Vector3 currentTargetPoint => path[currentTargetPointIndex];

    public void SetupPath(List<Vector3> points)
    {
        path = points;
        HeadFor(0);
    }

    /// <summary>Puts the zombie roughly that far along its path.</summary>
    public void FastForward(float fraction)
    {
        // Each point is paired with the next, so four points give three lengths; the path needs at
        // least two points.
        var lengths = path.Zip(path.Skip(1), Vector3.Distance).ToList();
        var total = lengths.Sum();
        var segment = 0;
        // Takes off the share of each segment passed. With lengths 2, 2 and 6, a fraction of 0.5
        // loses 0.2 twice and ends as 0.1 on segment 2. Stopping at the last segment keeps segment
        // + 1 inside the path.
        while (segment < lengths.Count - 1 && fraction > lengths[segment] / total)
        {
            fraction -= lengths[segment] / total;
            segment++;
        }

        // What is left is a share of the whole path but is used as the share of this segment,
        // hence a rough position.
        Object.Position = Vector3.Lerp(path[segment], path[segment + 1], fraction);
        HeadFor(segment + 1);
    }

    protected override void OnFirstFrame()
    {
        figure = LoadFigure(animationPresetId, CrowdZombieStartSortingOrder);
        Face(figure, currentTargetPoint);
    }

    protected override void OnFrame()
    {
        if (!movingToTarget)
            return;

        var arrived = StepToward(currentTargetPoint, velocity);
        // Recomputed after each step, because the depth depends on how high up the field the
        // zombie stands.
        figure!.SetSortingOrder(Game.GetSortingOrderAt(Object.Position.Y));
        if (!arrived)
            return;

        if (currentTargetPointIndex < path.Count - 1)
            HeadFor(currentTargetPointIndex + 1);
        else
            OnReachTarget();
    }

    protected override void OnReachTarget()
    {
        // Also keeps OnFrame from overwriting the sorting order that AttackAndFall sets.
        movingToTarget = false;
        StartRoutine(AttackAndFall(figure!));
    }

    private void HeadFor(int pointIndex)
    {
        currentTargetPointIndex = pointIndex;
        // The figure is loaded only on the first frame, after SetupPath and FastForward have run;
        // OnFirstFrame then turns it toward the current point.
        if (figure != null)
            Face(figure, currentTargetPoint);
    }

    private IEnumerator AttackAndFall(BaseAnimationController zombie)
    {
        zombie.SetSortingOrder(BaloonZombieEndSortingOrder);
        zombie.SetAnimationState("on_hit", null, true);
        yield return Wait.Seconds(Rng.Range(attackDurationMin, attackDurationMax));
        zombie.SetAnimationState("on_death", null, true);
        Object.Destroy(deathDestroyDelay);
    }
}

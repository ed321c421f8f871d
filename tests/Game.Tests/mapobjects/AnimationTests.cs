/*
 * Spawns map figures, changes their state through their animation controllers, lets game time pass
 * and reads back the state or the sorting order. The drawing test mostly compares figures with
 * each other, so it survives a change of the numbers as long as their relation stays. The fence
 * test sends the base through a whole checkpoint and then picks out the fences by the state they
 * ended in.
 */
namespace Graveshift.Tests;

/// <summary>The states and the drawing order of map figures.</summary>
public sealed class AnimationTests : MapTest
{
    [Fact]
    public void A_transition_leads_to_its_target_even_when_reloaded_unless_another_state_comes_first()
    {
        var (left, reloaded, interrupted) = (Bomb(1), Bomb(2), Bomb(3));
        // The first argument is the state to end in, the second the one shown on the way: the bomb
        // reads Grounded at once and Idle after the wait.
        left.SetAnimationState(AnimationStates.Idle, AnimationStates.Grounded);
        reloaded.SetAnimationState(AnimationStates.Idle, AnimationStates.Grounded);
        interrupted.SetAnimationState(AnimationStates.Idle, [AnimationStates.Grounded]);
        Assert.Equal(AnimationStates.Grounded, left.CurrentAnimationState);

        // As a dug-up zombie does when it turns out to be a kamikaze while it climbs out.
        reloaded.ReloadCurrentAnimationState();
        // A state set in the meantime has to cancel the pending move to Idle, or this bomb would
        // end like the other two.
        interrupted.SetAnimationState(AnimationStates.Grounded, loop: true);
        Game.Wait(3);

        Assert.Equal(
            (AnimationStates.Idle, AnimationStates.Idle, AnimationStates.Grounded),
            (left.CurrentAnimationState, reloaded.CurrentAnimationState, interrupted.CurrentAnimationState));

        BaseAnimationController Bomb(int column) => Spawn(Pickups.Bomb, Yard(column)).animationController;
    }

    [Fact]
    public void A_grave_settles_after_a_hit_and_ignores_states_that_it_lacks()
    {
        var grave = Grave(Yard(3), 1000).animationController;
        grave.TrySetAnimationState(AnimationStates.Hit, loop: false);
        // Joy has to be turned down without disturbing Hit, which doesn't loop and so gives way to
        // Idle within two seconds.
        grave.TrySetAnimationState(AnimationStates.Joy, loop: true);
        Assert.Equal(AnimationStates.Hit, grave.CurrentAnimationState);

        Game.Wait(2);

        Assert.Equal(AnimationStates.Idle, grave.CurrentAnimationState);
    }

    [Fact]
    public void A_worker_is_drawn_in_front_of_its_row_and_above_everything_while_held()
    {
        var (worker, beside, below) = (Worker(1, Yard(2)), Grave(Yard(3), 1000), Grave(Yard(2) - new Vector2Int(0, 1), 1000));
        var resting = worker.animationController.SortingOrder;
        // InRange includes its ends, so the +1 and -1 demand a strict order. With 10 beside and 20
        // a row below, the worker may have 11 to 19.
        Assert.InRange(resting, beside.animationController.SortingOrder + 1, below.animationController.SortingOrder - 1);

        worker.SetDraggingStateIfNeed(Vector2.Zero);
        Assert.Equal(SortingOrderConsts.SortingOrderWhenDrag, worker.animationController.SortingOrder);

        worker.SetDraggingStateEnded(beside, Vector2.Zero);
        Assert.Equal(resting, worker.animationController.SortingOrder);
    }

    [Fact]
    public void Only_the_fences_that_the_base_has_reached_fall()
    {
        var gateRow = OpenCheckpoint();
        Game.Wait(1);

        var fallen = All<DecorationSpecialZoneDependedBehaviour>()
            .Where(fence => fence.owner.animationController.CurrentAnimationState == AnimationStates.AfterGateDestruction);
        // Distinct folds the fences of one row into one entry, so this fails both when no fence
        // fell and when one fell in another row.
        Assert.Equal([gateRow], fallen.Select(fence => fence.owner.position.Y).Distinct());
    }
}

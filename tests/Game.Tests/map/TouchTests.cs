/*
 * Sends presses, moves and releases to the running game and checks where the map's objects end up.
 * Game.Drag makes a whole gesture, while PickAndMove and LetGo split it, so that a test can change
 * the map while something is held. Points come from cells or objects through Driver.OnScreen and
 * have to be worked out again once the camera has moved.
 */
namespace Graveshift.Tests;

/// <summary>Dragging and dropping on the map.</summary>
public sealed class TouchTests : MapTest
{
    [Fact]
    public void Unequal_workers_change_places_on_the_ground_and_with_the_ring()
    {
        // The three levels differ, because equal workers would merge instead of changing places.
        var (first, second, parked) = (Worker(1, Yard(2)), Worker(2, Yard(3)), RingWorker(3, 0));

        Game.Drag(OnScreen(Yard(2)), OnScreen(Yard(3)));
        Assert.Equal((Yard(3), Yard(2)), (first.position, second.position));

        // After the first swap it is the level 1 worker that stands in this cell, so that one goes
        // to the ring.
        Game.Drag(On(parked), OnScreen(Yard(3)));
        Assert.Equal((Yard(3), false, true), (parked.position, parked.HasParent(), first.HasParent()));
        Assert.DoesNotContain(Level.allWorkers, worker => worker.IsDraggingByUser);
    }

    /// <summary>
    /// Refused are a drop on the empty cell 6, a drop on a bomb and a bomb dragged onto the ring
    /// worker; only the worker in cell 0 can be exchanged.
    /// </summary>
    [Theory]
    [InlineData(null, 6, false, true)]
    [InlineData(Pickups.Bomb, 6, false, true)]
    [InlineData(Pickups.Bomb, 6, true, true)]
    [InlineData(null, 0, false, false)]
    public void At_the_limit_a_worker_leaves_the_ring_only_in_exchange_for_another(
        string? lying, int column, bool dragsWhatLies, bool staysInTheRing)
    {
        for (var i = 0; i < Level.GetMaxWorkersCount(); i++)
            Worker(1 + i, Yard(i));
        var parked = RingWorker(9, 0);
        var place = parked.Object.Position;
        // With nothing spawned this is whatever the cell holds: null in column 6, a worker in
        // column 0.
        var other = lying is null ? Grid.GetObjectInCell(Yard(column), excludeDruggedByUser: false) : Spawn(lying, Yard(column));

        if (dragsWhatLies)
            Game.Drag(OnScreen(Yard(column)), Driver.OnScreen(place));
        else
            Game.Drag(Driver.OnScreen(place), OnScreen(Yard(column)));

        // An exchange leaves the number on the ground unchanged, while a plain move out of the
        // ring would exceed the limit.
        Assert.Equal(Level.GetMaxWorkersCount(), Level.allWorkers.Count(worker => !worker.HasParent()));
        Assert.Equal(staysInTheRing, parked.HasParent());
        if (staysInTheRing)
        {
            Assert.Equal(place, parked.Object.Position);
            Assert.True(other is null || (!other.HasParent() && other.position == Yard(column)));
        }
        else
        {
            Assert.Equal((Yard(column), true), (parked.position, other!.HasParent()));
        }

        Assert.DoesNotContain(Level.allMapObjects, found => found.IsDraggingByUser);
    }

    [Fact]
    public void Losing_the_held_worker_does_not_spoil_the_next_drag()
    {
        var (lost, next) = (Worker(1, Yard(1)), Worker(2, Yard(4)));
        PickAndMove(On(lost), OnScreen(Yard(2)));
        // The worker disappears while the finger is still down, so the release that follows has
        // nothing to drop.
        Level.DestroyMapObject(lost.mapObjectData.id, 0);
        Game.Step(2);
        LetGo(OnScreen(Yard(2)));

        PickAndMove(On(next), OnScreen(Yard(5)));

        Assert.True(next.IsDraggingByUser);
    }

    [Fact]
    public void A_swap_with_a_worker_whose_ring_is_gone_is_called_off()
    {
        var (held, orphan) = (Worker(1, Yard(1)), Worker(2, Yard(4)));
        // The worker now claims a parent that does not exist, so there is no ring place for the
        // held one to take in return.
        orphan.mapObjectData.parentObjectId = 99999;

        Game.Drag(On(held), On(orphan));

        Assert.Equal((Yard(1), false), (held.position, held.IsDraggingByUser));
    }

    [Fact]
    public void The_merge_storm_stands_on_whichever_twin_is_under_the_finger()
    {
        var held = Worker(1, Yard(0));
        CommonMapObjectScript[] twins = [Worker(1, Yard(2)), Worker(1, Yard(5))];
        PickAndMove(On(held), OnScreen(Yard(1)));

        foreach (var twin in twins)
        {
            Game.Run.Input.Move(On(twin));
            Game.Wait(0.5);
            // Single also rules out a second storm left behind on the first twin.
            Assert.Equal(twin.Object.Position, Assert.Single(Stage.FindAll<MergeStormSpecialEffect>()).Object.Position);
        }
    }

    /// <summary>
    /// A slip of 3.9 still passes and 4.1 does not; six frames are too long even without any
    /// movement.
    /// </summary>
    [Theory]
    [InlineData(3, 3.9f, true)]
    [InlineData(6, 0, false)]
    [InlineData(1, 4.1f, false)]
    public void A_tap_is_short_and_still(int frames, float slip, bool isTap)
    {
        var loot = Spawn(Pickups.Coins, Yard(3));
        Game.Run.Input.Press(On(loot));
        Game.Step(frames);

        LetGo(On(loot) + Vector2.UnitX * slip);

        Assert.Equal(isTap, loot.IsToDestroy);
    }

    [Fact]
    public void The_map_follows_the_finger_and_its_widgets_follow_a_resize()
    {
        var forge = (ForgeBuildingGUIBehaviour)Grid.GetForge()!.mainGUIBehaviour!;
        var before = OnScreen(Yard(0));

        Game.Drag(new Vector2(10, 1200), new Vector2(10, 1000));
        Assert.Equal(before.Y - 200, OnScreen(Yard(0)).Y, tolerance: 1);

        Screen.FitTo(900, 1200);
        Game.Step(2);
        // The visible width in world units is the height times the aspect ratio, and it must still
        // be 6.95 after the resize.
        Assert.Equal(6.95f, 2 * Camera.Main!.HalfHeight * Screen.Width / Screen.Height, tolerance: 0.01f);
        Assert.Equal(Driver.OnScreen(forge.owner.GetCenterPositionV3()).X, forge.infoSubpanel.Object.Position.X, tolerance: 1);
    }
}

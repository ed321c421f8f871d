/*
 * Asks the level's MapHelper which cell a point is in, how a path runs and what can be reached
 * from where. The tests set their scenes with the MapTest helpers and compare the answers with
 * cells worked out by hand. The last one has the grid move workers instead of only answering.
 */
namespace Graveshift.Tests;

/// <summary>Cells, paths and what borders what.</summary>
public sealed class GridTests : MapTest
{
    [Fact]
    public void Points_fall_into_cells_an_exact_negative_multiple_one_further()
    {
        // Left of zero the column is one less than the truncated quotient: -0.1 gives -1, and
        // exactly minus one cell gives -2, where plain flooring would give -1.
        foreach (var (x, column) in new[] { (0.27f, 0), (0.55f, 1), (-0.1f, -1), (-GameController.CELL_SIZE.X, -2) })
            Assert.Equal(column, Grid.GetCellFromPosition(x, 0).X);
    }

    [Fact]
    public void A_path_goes_round_what_blocks_and_is_empty_when_an_end_is_out_of_reach()
    {
        var grave = Grave(new(1, 0), 1);
        List<Vector2Int> Path(Vector2Int from, Vector2Int to) => Grid.FindPathToTarget(from, to, found => found == grave);

        // Both ends belong to the path, so a path from a cell to itself holds that one cell and an
        // empty list can only mean out of reach.
        Assert.Equal([new(0, 0), new(0, 1), new(1, 1), new(2, 1), new(2, 0)], Path(new(0, 0), new(2, 0)));
        Assert.Equal([new(3, 3)], Path(new(3, 3), new(3, 3)));
        Assert.Empty(Path(new(0, 0), grave.position));
        Assert.Empty(Path(new(0, Level.currentActiveZoneSize.Y), new(0, 0)));
    }

    [Fact]
    public void A_worker_digs_what_it_was_dropped_on_else_what_the_finger_is_nearest()
    {
        ClearFirstRow();
        var (left, right) = (Grave(Yard(2), 1), Grave(Yard(4), 1));
        var nearRight = Grid.GetCellPositionV2(Yard(3)) + new Vector2(0.2f, 0);

        Assert.Same(right, Grid.GetTargetForWorker(Yard(3), null, nearRight));
        Assert.Same(left, Grid.GetTargetForWorker(Yard(3), left, nearRight));
    }

    [Fact]
    public void A_building_borders_the_cells_along_its_sides_but_not_those_at_its_corners()
    {
        var mine = SpawnMine(new(3, 3));
        // The side is named as seen from the cell: (5, 4) lies right of the mine, which covers
        // columns and rows 3 to 4, and so gets Left.
        MapHelper.TouchSide? SideAt(int x, int y) => Grid.GetObjectsAroundCell(new(x, y)).Find(found => found.mapObject == mine)?.touchSide;

        Assert.Equal(
            [MapHelper.TouchSide.Left, MapHelper.TouchSide.Right, MapHelper.TouchSide.Bottom, MapHelper.TouchSide.Top, null, null, null],
            [SideAt(5, 4), SideAt(2, 3), SideAt(3, 5), SideAt(4, 2), SideAt(5, 5), SideAt(2, 2), SideAt(4, 4)]);
    }

    [Fact]
    public void A_bomb_reaches_a_grave_behind_workers_but_not_one_behind_graves()
    {
        var grave = Grave(Yard(0), 1000);
        Grave(Yard(0) + new Vector2Int(0, 1), 1000);
        Worker(1, Yard(1));
        Assert.Contains(grave, Grid.GetObjectsAvailableForBomb());

        // The grave above and this one on the right now close off the corner grave; before, the
        // worker's cell still let the bomb through.
        Grave(Yard(1), 1000);
        Assert.DoesNotContain(grave, Grid.GetObjectsAvailableForBomb());
    }

    [Fact]
    public void Stuck_workers_get_a_free_cell_each_and_those_in_the_ring_stay()
    {
        var outside = new Vector2Int(3, Level.currentActiveZoneSize.Y + 2);
        var (first, second, parked) = (Worker(1, outside), Worker(2, outside), RingWorker(3, 0));
        // Both are noted before the call, because afterwards the rescued workers stand in cells
        // that were free.
        var (free, place) = (Grid.GetAllFreeCells(), parked.position);

        Grid.CheckIfWorkersOrBarrelsIsStuck();

        Assert.Contains(first.position, free);
        Assert.Contains(second.position, free);
        Assert.NotEqual(first.position, second.position);
        Assert.Equal(place, parked.position);
    }
}

/*
 * Looks for workers and barrels standing on cells held by solid objects and moves each to the
 * nearest empty cell. Both grids are cut to the active zone, so that must be set first.
 */
namespace Graveshift.Map;

// Moving workers and barrels off cells where they cannot be, once a map has been built or restored.
public sealed partial class MapHelper
{
    public void CheckIfWorkersOrBarrelsIsStuck()
    {
        Utils.SafeCall(() => ReplaceStuckedObjectsIfNeed(level.allWorkers));
        Utils.SafeCall(() => ReplaceStuckedObjectsIfNeed(level.allBarrels));
    }

    public void ReplaceStuckedObjectsIfNeed(List<CommonMapObjectScript> objectsToCheck)
    {
        // Only solid objects block here, while the list of destinations below also leaves out
        // cells covered by other objects.
        var ground = GetFreeCellsMap(IsSolid);
        var stuck = objectsToCheck.FindAll(found => !found.HasParent() && !IsCellFree(ground, found.position.X, found.position.Y));
        if (stuck.Count == 0)
            return;

        var freeCells = GetAllFreeCells();
        foreach (var mapObject in stuck)
        {
            var oldCell = mapObject.position;
            var newCell = GetNearestCellIfCan(oldCell, freeCells);
            mapObject.SetPosition(newCell);
            // Keeps two stuck objects from being sent to the same cell; once the list is empty,
            // the rest stay where they are.
            freeCells.Remove(newCell);
            Log.Warning($"Object moved from {oldCell} to {newCell}");
        }
    }

    public Vector2Int GetNearestCellIfCan(Vector2Int pos, List<Vector2Int>? cells)
    {
        if (cells is { Count: > 0 })
            return cells.MinBy(cell => cell.Distance(pos));

        Log.Warning("GetNearestToPos cells is null or empty!");
        return pos;
    }
}

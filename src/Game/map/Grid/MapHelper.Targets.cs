/*
 * Works out which objects border a cell and picks one of them to dig, and finds the minable
 * objects that have an open cell beside them for a bomb. Both rest on footprints: an object covers
 * the cells from its position up to, but not including, position plus size. Worker targeting
 * gathers the neighbours with the side they touch, keeps the minable ones, and takes the requested
 * target, the one nearest to a point, or a random one.
 */
namespace Graveshift.Map;

// What borders a cell, and what a worker or a bomb can get at.
public sealed partial class MapHelper
{
    /// <summary>The side of a cell on which a neighbour lies.</summary>
    public enum TouchSide
    {
        Top = 0,
        Left = 1,
        Bottom = 2,
        Right = 3,
    }

    public List<ObjectAroundCell> GetObjectsAroundCell(Vector2Int cell)
    {
        var neighbours = new List<ObjectAroundCell>();
        foreach (var mapObject in allMapObjects)
        {
            if (GetTouchedSide(cell, mapObject.position, mapObject.size) is { } side)
                neighbours.Add(new ObjectAroundCell(mapObject, side));
        }

        return neighbours;
    }

    public CommonMapObjectScript? GetTargetForWorker(
        Vector2Int cellPosition, CommonMapObjectScript? primaryTarget, Vector2? targetPosition = null)
    {
        var candidates = GetObjectsAroundCell(cellPosition).FindAll(neighbour => neighbour.mapObject.IsMinable);
        if (candidates.Count == 0)
            return null;
        // The requested target wins only while it borders this cell; one elsewhere on the map is
        // ignored.
        if (candidates.Exists(candidate => candidate.mapObject == primaryTarget))
            return primaryTarget;

        return targetPosition is { } point
            ? GetNearestObjectToPositionByNearestSide(point, cellPosition, candidates)
            : UtilsCommon.GetRandom(candidates)?.mapObject;
    }

    public CommonMapObjectScript? GetNearestObjectToPositionByNearestSide(
        Vector2 target, Vector2Int cellPosition, List<ObjectAroundCell>? objects)
    {
        if (objects is not { Count: > 0 })
        {
            Log.Error("GetNearestObjectToPosition no objects for search!");
            return null;
        }

        // Inside the cell the nearest edge decides, so a point close to the left edge picks the
        // left neighbour. From outside, the nearest object centre decides. The two measures have
        // different units but are not mixed within one call.
        var inCell = cellPosition == GetCellFromPosition(target);
        return objects.MinBy(neighbour => inCell
            ? GetDistanceToCellSide(target, neighbour.touchSide)
            : Vector2.DistanceSquared(neighbour.mapObject.GetCenterPosition(), target))?.mapObject;
    }

    public float GetDistanceToCellSide(Vector2 pos, TouchSide touchSide)
    {
        // Measured in cells, not world units, with Y growing towards the top: a point at X 2.3 is
        // 0.3 from Left and 0.7 from Right.
        var cell = GetCellFromPosition(pos);
        var inCells = GetCellV2FromPosition(pos);
        return Math.Abs(touchSide switch
        {
            TouchSide.Top => cell.Y + 1 - inCells.Y,
            TouchSide.Left => inCells.X - cell.X,
            TouchSide.Bottom => inCells.Y - cell.Y,
            TouchSide.Right => cell.X + 1 - inCells.X,
            _ => 0,
        });
    }

    public List<CommonMapObjectScript> GetObjectsAvailableForBomb() =>
        GetAllObjectsWithFreeCellsNearby(allMapObjects.FindAll(mapObject => mapObject.IsMinable), GetFreeCellsMap(IsSolid));

    public List<CommonMapObjectScript> GetAllObjectsWithFreeCellsNearby(List<CommonMapObjectScript> inputObjects, int[,] freeCellsMap) =>
        inputObjects.FindAll(mapObject => HasFreeCellBeside(mapObject.position, mapObject.size, freeCellsMap));

    /// <summary>
    /// The side is named as seen from the cell. An object at (2,3) of size (2,1) ends at (4,4):
    /// cell (4,3) gets Left, cell (1,3) gets Right, and the diagonal cell (4,4) gets null.
    /// </summary>
    private static TouchSide? GetTouchedSide(Vector2Int cell, Vector2Int origin, Vector2Int size)
    {
        var end = origin + size;
        var sharesRow = cell.Y >= origin.Y && cell.Y < end.Y;
        var sharesColumn = cell.X >= origin.X && cell.X < end.X;
        if (sharesRow && cell.X == end.X)
            return TouchSide.Left;
        if (sharesRow && cell.X + 1 == origin.X)
            return TouchSide.Right;
        if (sharesColumn && cell.Y == end.Y)
            return TouchSide.Bottom;
        if (sharesColumn && cell.Y + 1 == origin.Y)
            return TouchSide.Top;
        return null;
    }

    /// <summary>
    /// Corners do not count: an object of size (2,1) has six cells to test, two at its ends and
    /// four along its length.
    /// </summary>
    private bool HasFreeCellBeside(Vector2Int origin, Vector2Int size, int[,] map) =>
        Enumerable.Range(origin.Y, size.Y).Any(y => IsCellFree(map, origin.X - 1, y) || IsCellFree(map, origin.X + size.X, y))
        || Enumerable.Range(origin.X, size.X).Any(x => IsCellFree(map, x, origin.Y - 1) || IsCellFree(map, x, origin.Y + size.Y));

    /// <summary>An object that borders a cell.</summary>
    public sealed record ObjectAroundCell(CommonMapObjectScript mapObject, TouchSide touchSide);
}

/*
 * Converts between world points and cells, marks the covered cells of the active zone, and finds
 * the nearest free cell for an object being put down. A placement flows one way: MarkFootprints
 * paints a new grid, GetAllFreeCells lists its zeros, a closest-cell search chooses among them,
 * and Place sets the position. No grid is kept between calls, so one that a caller holds on to
 * goes stale as soon as an object moves. The object list and both sizes belong to the
 * GameController passed in.
 */
namespace Graveshift.Map;

/// <summary>Answers questions about the grid, always from the live list of objects.</summary>
public sealed partial class MapHelper(GameController level)
{
    private const int Covered = 1;
    private const float RemovalDelay = 0.01f;
    private const float ClearlyNearer = 0.9f;
    private const float AboutAsNear = 1.1f;

    /// <summary>
    /// Start value and not-found mark of the closest-cell searches. When they return false, the out
    /// cell is this far-off position, so the result must be tested before the cell is used.
    /// </summary>
    private static readonly Vector2Int Nowhere = new(10000, 10000);

    public Vector2Int currentMapSize => level.currentMapSize;
    public Vector2Int currentActiveZoneSize => level.currentActiveZoneSize;
    public List<CommonMapObjectScript> allMapObjects => level.allMapObjects;

    public static bool DoesContainsCell(Vector2Int leftBottomCell, Vector2Int size, Vector2Int testPoint) =>
        testPoint.IsInsideRect(leftBottomCell, size);

    public Vector2Int GetCellFromPosition(Vector3 point) => GetCellFromPosition(point.X, point.Y);

    public Vector2Int GetCellFromPosition(Vector2 point) => GetCellFromPosition(point.X, point.Y);

    public Vector2Int GetCellFromPosition(float x, float y)
    {
        var towardsZero = GetCellV2IntFromPosition(new Vector3(x, y, 0));
        // The cast cuts towards zero, so -0.5 and 0.5 cells would both land in cell 0. The step
        // down for negative input sends -0.5 to cell -1.
        return new Vector2Int(x < 0 ? towardsZero.X - 1 : towardsZero.X, y < 0 ? towardsZero.Y - 1 : towardsZero.Y);
    }

    public Vector2 GetCellV2FromPosition(Vector3 point) => GetCellV2FromPosition(point.XY);

    public Vector2 GetCellV2FromPosition(Vector2 point) => point / GameController.CELL_SIZE;

    public Vector2 GetCellV2FromPosition(float x, float y) => GetCellV2FromPosition(new Vector2(x, y));

    public Vector2Int GetCellV2IntFromPosition(Vector3 point)
    {
        var inCells = GetCellV2FromPosition(point);
        return new Vector2Int((int)inCells.X, (int)inCells.Y);
    }

    /// <summary>
    /// The half-cell shift gives the centre: cell (2,0) lies at 2.5 by 0.5 cells before scaling.
    /// </summary>
    public Vector2 GetCellPositionV2(Vector2Int cellPosition) =>
        new Vector2(cellPosition.X + 0.5f, cellPosition.Y + 0.5f) * GameController.CELL_SIZE;

    public Vector3 GetCellPositionV3(Vector2Int cellPosition) => GetCellPositionV2(cellPosition).WithZ();

    /// <summary>The active zone with 1 in every covered cell. An object in the player's hand covers nothing.</summary>
    public int[,] GetFreeCellsMap(Predicate<CommonMapObjectScript>? filter = null) =>
        MarkFootprints(Covered, mapObject => !mapObject.IsDraggingByUser && (filter is null || filter(mapObject)));

    /// <summary>
    /// Cells come column by column, with Y rising in each. The closest-cell searches keep the first
    /// of equal candidates, so this order settles ties.
    /// </summary>
    public List<Vector2Int> GetAllFreeCells(Predicate<CommonMapObjectScript>? filter = null)
    {
        var map = GetFreeCellsMap(filter);
        var cells = new List<Vector2Int>();
        for (var x = 0; x < map.GetLength(0); x++)
        {
            for (var y = 0; y < map.GetLength(1); y++)
            {
                if (map[x, y] == 0)
                    cells.Add(new Vector2Int(x, y));
            }
        }

        return cells;
    }

    public bool HasFreeCellOnMap() => GetAllFreeCells().Count > 0;

    public bool IsCellFree(int[,] freeCellsMap, int x, int y) => GetCellVal(x, y, freeCellsMap) == 0;

    /// <summary>The first object of the map that stands in a cell.</summary>
    /// <remarks>Every grave asks it each second of the cell in front of it, so it makes no closure.</remarks>
    public CommonMapObjectScript? GetObjectInCell(Vector2Int cell, bool excludeDruggedByUser)
    {
        foreach (var mapObject in allMapObjects)
        {
            if (StandsIn(mapObject, cell, excludeDruggedByUser))
                return mapObject;
        }

        return null;
    }

    public List<CommonMapObjectScript> GetObjectsInCell(Vector2Int cell, bool excludeDruggedByUser) =>
        allMapObjects.FindAll(mapObject => StandsIn(mapObject, cell, excludeDruggedByUser));

    public List<CommonMapObjectScript> GetMapObjectsByType(BaseBehaviourType behType) =>
        allMapObjects.FindAll(mapObject => mapObject.BehaviourType == behType);

    public void DestroyObjects(Predicate<CommonMapObjectScript> match)
    {
        // FindAll returns a new list, which lets DestroyMapObject take objects out of
        // allMapObjects while this loop runs.
        foreach (var mapObject in allMapObjects.FindAll(match))
            level.DestroyMapObject(mapObject.mapObjectData.id, RemovalDelay);
    }

    public bool GetClosestFreePosition(Vector3 targetPos, Vector2Int targetPosCell, out Vector2Int res) =>
        GetClosest(GetAllFreeCells(), targetPos, targetPosCell, out res);

    /// <summary>As <see cref="GetClosestFreePosition"/>, but a worker may step on loot.</summary>
    public bool GetClosestFreePositionForDraggedWorker(Vector3 targetPos, Vector2Int targetPosCell, out Vector2Int res) =>
        GetClosest(GetAllFreeCells(mapObject => !mapObject.mainBehaviour.IsCollectable()), targetPos, targetPosCell, out res);

    public bool GetClosestFreePositionUsingOriginPoint(Vector2Int targetPosCell, Vector2Int originPosCell, out Vector2Int res)
    {
        res = Nowhere;
        var bestRadius = targetPosCell.DistanceCellRadius(Nowhere);
        var bestOriginDistance = bestRadius;
        var origin = GetCellPositionV2(originPosCell);
        foreach (var cell in GetAllFreeCells())
        {
            var radius = targetPosCell.DistanceCellRadius(cell);
            var originDistance = Vector2.Distance(GetCellPositionV2(cell), origin);
            // A clearly nearer cell wins outright; one about as near wins only if it is also
            // closer to the origin. With a best radius of 10, a cell at 8 is taken at once, one at
            // 10 must beat the origin distance, and one at 12 is refused. Once the best radius is
            // 0, nothing can replace it.
            if (radius < ClearlyNearer * bestRadius || (radius < AboutAsNear * bestRadius && originDistance < bestOriginDistance))
                (res, bestRadius, bestOriginDistance) = (cell, radius, originDistance);
        }

        return res != Nowhere;
    }

    public void PlaceObjectToPosition(
        CommonMapObjectScript objectToMove, Vector2Int tagetPosCell, Vector3 targetPos, bool canUseLogicForWorker)
    {
        // Loot stops blocking only when the flag is set and the object is a worker. In the other
        // cases loot covers its cell like any object.
        var found = canUseLogicForWorker && objectToMove.BehaviourType == BaseBehaviourType.Worker
            ? GetClosestFreePositionForDraggedWorker(targetPos, tagetPosCell, out var cell)
            : GetClosestFreePosition(targetPos, tagetPosCell, out cell);
        Place(objectToMove, found ? cell : null, tagetPosCell);
    }

    public void PlaceObjectToPositionAfterSwitchPostions(CommonMapObjectScript objectToMove, Vector2Int tagetPosCell, Vector3 originPos)
    {
        var found = GetClosestFreePositionUsingOriginPoint(tagetPosCell, GetCellV2IntFromPosition(originPos), out var cell);
        Place(objectToMove, found ? cell : null, tagetPosCell);
    }

    private static void Place(CommonMapObjectScript mapObject, Vector2Int? freeCell, Vector2Int lastResort)
    {
        // With no free cell the object still lands on the requested one, even if that is occupied,
        // so it is left with a position either way.
        if (freeCell is null)
            Log.Error("Cant find free position!!!!");
        mapObject.SetPosition(freeCell ?? lastResort);
    }

    private static bool StandsIn(CommonMapObjectScript mapObject, Vector2Int cell, bool excludeDragged) =>
        mapObject.ContainsCell(cell) && !(excludeDragged && mapObject.IsDraggingByUser);

    /// <summary>
    /// The stuck check and the bomb search both take this as what blocks a cell, so a change here
    /// shifts both.
    /// </summary>
    private static bool IsSolid(CommonMapObjectScript mapObject) =>
        mapObject.IsMinable || mapObject.TouchType == BehaviourIteractionType.Static;

    private bool IsInActiveZone(Vector2Int cell) => cell.IsInsideRect(Vector2Int.zero, currentActiveZoneSize);

    private bool GetClosest(List<Vector2Int> cells, Vector3 point, Vector2Int pointCell, out Vector2Int closest)
    {
        closest = Nowhere;
        var bound = pointCell.Distance(Nowhere);
        foreach (var cell in cells)
        {
            // Runs from the cell's centre to the exact point, not to the point's cell, so when
            // that cell is taken, the side the point leans towards decides which neighbour wins.
            var distance = Vector2.Distance(GetCellPositionV2(cell), point.XY);
            if (distance < bound)
                (closest, bound) = (cell, distance);
        }

        return closest != Nowhere;
    }

    private int[,] MarkFootprints(int mark, Predicate<CommonMapObjectScript>? filter)
    {
        var zone = currentActiveZoneSize;
        var map = new int[zone.X, zone.Y];
        foreach (var mapObject in allMapObjects)
        {
            if (filter is not null && !filter(mapObject))
                continue;

            var start = mapObject.position;
            var end = start + mapObject.size;
            // Clips the footprint to the zone, since objects may stand partly or wholly outside
            // it. In a 5 by 4 zone an object at (4,3) of size (2,2) ends at (6,5) but marks only
            // [4, 3]; without the clipping the index would run off the array.
            for (var x = Math.Max(0, start.X); x < Math.Min(end.X, zone.X); x++)
            {
                for (var y = Math.Max(0, start.Y); y < Math.Min(end.Y, zone.Y); y++)
                    map[x, y] = mark;
            }
        }

        return map;
    }
}

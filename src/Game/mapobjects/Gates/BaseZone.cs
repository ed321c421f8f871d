namespace Graveshift.MapObjects;

/// <summary>The player's base: the spawner, the forge, the ring and the road, which move up together past each checkpoint.</summary>
internal static class BaseZone
{
    /// <summary>Kept in the touch area's record while a move is due, so that a map saved meanwhile still makes it.</summary>
    private const string DueMoveParam = "moveAboveRow";

    public static void MoveAbove(int gateRow, float delay)
    {
        var area = RunningLevel.Controller.mapHelper.GetSpecialTouchAreaObject();
        area?.mapObjectData.behaviourParams[DueMoveParam] = gateRow.ToString();
        RunningLevel.After(delay, () => RunningLevel.Controller.AsOneChange(() => MoveAbove(gateRow)));
    }

    /// <summary>
    /// Makes a move that a restored map still owes, as soon as the map knows its active zone, in which the workers are lined up.
    /// That is before the level is announced, so that the camera opens on the base where it has gone.
    /// </summary>
    public static void ResumeMove(CommonMapObject area)
    {
        if (!area.behaviourParams.TryGetInt(DueMoveParam, out var gateRow, 0))
            return;

        var level = RunningLevel.Controller;
        level.onActiveZonesUpdated += MoveOnce;

        void MoveOnce()
        {
            level.onActiveZonesUpdated -= MoveOnce;
            level.AsOneChange(() => MoveAbove(gateRow));
        }
    }

    private static void MoveAbove(int gateRow)
    {
        var level = RunningLevel.Controller;
        var map = level.mapHelper;
        if (map.GetSpecialTouchAreaObject() is not { } area || map.GetSpawnPlacesHolder() is not { } ring)
            return;

        area.mapObjectData.behaviourParams.Remove(DueMoveParam);
        var oldRow = area.position.Y;
        var shift = new Vector2Int(0, gateRow - oldRow + 1);

        map.GetSpawner()?.MovePosition(shift);
        map.ClearPossibleRowsForSpawnBarrelsCache();
        map.GetForge()?.MovePosition(shift);
        ring.owner.MovePosition(shift);
        area.MovePosition(shift);
        map.GetZombieRoad()?.MovePosition(shift);
        level.spawnController.SpawnDecorForSpawnZone(oldRow, ring.GetOldPlaceDecorObjectId());

        foreach (var barrel in level.allBarrels.Where(barrel => !barrel.HasParent()))
            barrel.MovePosition(shift);

        LineUpIdleWorkers(level, area.position.Y + area.size.Y);
        level.RiseSpecialTouchAreaMovedEvent();
    }

    private static void LineUpIdleWorkers(GameController level, int row)
    {
        var column = 0;
        foreach (var worker in level.allWorkers.Where(IsIdleOnGround))
        {
            var wanted = new Vector2Int(column, row);
            if (!level.mapHelper.GetClosestFreePositionForDraggedWorker(RunningLevel.CellCenter(wanted), wanted, out var cell))
                continue;

            worker.SetPosition(cell);
            column++;
        }
    }

    private static bool IsIdleOnGround(CommonMapObjectScript worker) =>
        worker.GetWorkerBehaviour()?.workerState == WorkerSate.Idle && !worker.HasParent() && !worker.IsDraggingByUser;
}

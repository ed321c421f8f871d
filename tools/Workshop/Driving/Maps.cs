namespace Graveshift.Workshop;

/// <summary>Short cuts that set a scene on the running level.</summary>
public static class Maps
{
    /// <summary>Puts a worker exactly on the cell, where it starts to dig what lies beside it.</summary>
    public static CommonMapObjectScript AddWorker(int lvl, Vector2Int cell)
    {
        var worker = Level.spawnController.SpawnNewWorker(lvl, 1, cell, positionIsLocked: true)!;
        worker.mainBehaviour.UpdateState();
        return worker;
    }

    /// <summary>Deals all the damage that it has left to take.</summary>
    public static void DigOut(CommonMapObjectScript target)
    {
        if (target.GetMinableBehaviour() is { } minable)
            minable.MakeDamage(minable.CurrentDurability);
    }

    /// <summary>Takes it off the map with whatever lies under it.</summary>
    public static void Remove(CommonMapObjectScript target)
    {
        target.mapObjectData.objectToSpawnOnDestroy = null;
        Level.DestroyMapObject(target.mapObjectData.id, 0);
    }
}

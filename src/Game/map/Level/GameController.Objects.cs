/*
 * Looks up, merges and removes map objects. Removal is the long path: DestroyMapObject drops the
 * object from the shared lists, frees the workers tied to it, spawns what it held, shows its
 * effect, tells listeners and asks for a save, while the scene object goes only after a delay.
 * During that delay the object still exists but can no longer be found by id, so code that keeps
 * an id must expect null.
 */
namespace Graveshift.Map;

// What can be done to any map object.
public sealed partial class GameController
{
    public static void SetSortingOrder(SceneObject sceneObject, int order) => UtilsCommon.SetSortingOrder(sceneObject, order);

    public Vector3 GetPositionFromCell(Vector2Int cell, float zPos = 0) => mapHelper.GetCellPositionV2(cell).WithZ(zPos);

    public Vector3 GetPositionFromCell(int x, int y, float zPos = 0) => GetPositionFromCell(new Vector2Int(x, y), zPos);

    public CommonMapObjectScript? GetMapObjectById(int objectId)
    {
        foreach (var mapObject in allMapObjects)
        {
            // An entry that no longer exists counts as not found, even while it is still in the
            // list.
            if (mapObject.mapObjectData.id == objectId && mapObject.Exists())
                return mapObject;
        }

        return null;
    }

    public bool CanMerge(CommonMapObjectScript source, CommonMapObjectScript target) =>
        source != target && source.mainBehaviour.CanMergeWith(target.mainBehaviour);

    public void Merge(CommonMapObjectScript source, CommonMapObjectScript target) => target.mainBehaviour.MergeWith(source.mainBehaviour);

    public void UpdateStateForWorkers(IEnumerable<IWorkerBehaviour> workers)
    {
        // Walks a copy, since UpdateState may make a worker join or leave the collection passed
        // in.
        foreach (var worker in workers.ToArray())
            worker.UpdateState();
    }

    public void RiseOnBombUsed()
    {
        gdManager.battlePassController.RiseBPEvent(BPAction.UseBomb, 1);
        gdManager.achievementsController.OnBombUsed();
    }

    /// <summary>Takes the object off the map at once; its picture stays for <paramref name="delta"/> seconds.</summary>
    public void DestroyMapObject(int id, float delta)
    {
        if (GetMapObjectById(id) is not { } mapObject)
        {
            Log.Error($"Cant find object to destroy id={id}");
            return;
        }

        // Comes first so that searches made by the steps below, such as a worker's UpdateState, no
        // longer meet this object in the lists.
        Unregister(mapObject);
        if (mapObject.BehaviourType == BaseBehaviourType.MinableObstacle)
            gdManager.battlePassController.RiseBPEvent(BPAction.DestroyGrave, 1);
        mapObject.RemoveFromParentIfCan();

        Utils.SafeCall(() => StopWorkAround(mapObject));
        Utils.SafeCall(() => SpawnWhatWasBuried(mapObject));
        Utils.SafeCall(() => ShowDestruction(mapObject));
        Utils.SafeCall(onDestroyMapObject, mapObject);
        // Follows the spawning, so the map to be saved has the buried reward in place of the
        // object.
        SaveGameStateNowOrLater();
        // The map may be cleared before the delay ends, and the scene object with it, so existence
        // is checked again.
        TimeHelper.AddCallback(delta, () => mapObject.OrNull()?.Object.Destroy());
    }

    private void Unregister(CommonMapObjectScript mapObject)
    {
        allMapObjects.Remove(mapObject);
        allBarrels.Remove(mapObject);
        allWorkers.Remove(mapObject);
        allCollectableSpawnedZombies.Remove(mapObject);
        // A barrel holding a worker counts as a potential worker, so the count drops with it, but
        // not below 0.
        if (mapObject.mapObjectData.IsBarrel() && mapObject.mapObjectData.HasWorkerGiftInParams())
            potentialWorkers = Math.Max(0, potentialWorkers - 1);
    }

    private void StopWorkAround(CommonMapObjectScript mapObject)
    {
        mapObject.SetToDestroy();
        if (mapObject.GetMinableBehaviour() is { } minable)
            UpdateStateForWorkers(minable.GetConnectedWorkers());
        // The link is cut from both ends: a dying grave has its workers updated, and a dying
        // worker is taken off its target. An id of 0 means that it has none.
        if (mapObject.GetWorkerBehaviour() is { WorkTargetId: > 0 } worker)
            GetMapObjectById(worker.WorkTargetId)?.GetMinableBehaviour()?.RemoveWorker(worker);
    }

    private void SpawnWhatWasBuried(CommonMapObjectScript mapObject)
    {
        if (mapObject.mapObjectData.objectToSpawnOnDestroy is { } reward)
            spawnController.SpawnObject(mapObject.position, reward.mapObjectPresetId, reward.lvl, reward.behaviourParams);
    }

    private void ShowDestruction(CommonMapObjectScript mapObject)
    {
        var preset = mapObject.mapObjectPreset;
        if (string.IsNullOrEmpty(preset.specialEffectOnDestroy))
            return;

        var effect = specialEffectsController.GetSpecialEffect(
            preset.specialEffectOnDestroy, mapObject.Object.Position, preset.specialEffectOnDestroyDuration);
        // The effect takes the sorting order of the object's own clip, so it is drawn at the same
        // depth as what it replaces.
        if (effect is not null && mapObject.animationController.clip is { } clip)
            SetSortingOrder(effect, clip.SortingOrder);
    }
}

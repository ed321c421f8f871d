/*
 * Builds the ring's places and keeps track of which object stands on which. OnSetupCompleted fills
 * spawnPlaces, and each place is given its index in that list as it is set up, so the list must
 * not be reordered: GetSpawnPlace uses an id as an index. Occupancy lives in each place's
 * childScript, and SetChildObject also writes it to the child's record. When the owner moves, the
 * children are put back on their places.
 */
namespace Graveshift.MapObjects;

/// <summary>The ring of places beside the portal, where barrels land and workers and bombs are parked.</summary>
public sealed partial class SpawnPlaceHolderBehaviour : BaseBehaviour
{
    public const string SpawnPlacesHolderTemplatePath = "MapObjects/SpawnPlacesHolder_1";
    public const string SpawnPlaceTemplatePath = "MapObjects/SpawnPlace_1";

    private SpawnPlacesHolder spawnPlacesHolder;

    public List<SpawnPlaceHolder> spawnPlaces { get; } = [];

    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.SpawnPlacesHolder;

    public override void OnSetupCompleted()
    {
        SpawnPlacesHolder();
        // Has to follow SpawnPlacesHolder, since it walks the list that call fills.
        UpdateSortingOrder();
        Animation.SetVisualEnabled(false);
    }

    public string GetOldPlaceDecorObjectId() => TextParam("oldPlaceDecorObject", "spawn_zone_empty");

    public int GetAllPlacesCount() => spawnPlaces.Count;

    public int GetChildrenCount() => spawnPlaces.Count(place => place.HasChild);

    public int GetFreePlacesCount() => GetAllPlacesCount() - GetChildrenCount();

    public bool HasFreePlace() => spawnPlaces.Exists(place => !place.HasChild);

    /// <summary>
    /// Counts 2 for a worker, a barrel holding a worker and a bomb when potential workers are
    /// included, and 1 when they are not. An empty place matches no case and counts as false.
    /// </summary>
    public int GetChildrenWorkersCount(bool includePotentialWorkers) => spawnPlaces.Count(place => place.childScript?.mainBehaviour switch
    {
        IWorkerBehaviour => true,
        BarrelBehaviour barrel => includePotentialWorkers && barrel.ContainsWorker(),
        _ => false,
    });

    /// <summary>The id of the first empty place, or -1 when the ring is full.</summary>
    public int GetPlacePositionForSpawn(out Vector2 worldPosition)
    {
        var place = spawnPlaces.Find(place => !place.HasChild);
        // A full ring gives zero here, which could also be a real position, so callers must test
        // the returned id first.
        worldPosition = place?.Object.Position.XY ?? Vector2.Zero;
        return place?.id ?? -1;
    }

    public SpawnPlaceHolder? GetSpawnPlace(int id)
    {
        // A negative id, or one past the end, gives null and an error in the log instead of an
        // exception.
        var place = spawnPlaces.ElementAtOrDefault(id);
        if (place is null)
            Log.Error($"GetSpawnPlace cant find place with id = {id}");
        return place;
    }

    public SpawnPlaceHolder? GetPlaceByChild(CommonMapObjectScript child) => spawnPlaces.Find(place => place.childScript == child);

    public SpawnPlaceHolder? GetPlaceByCollider(Collider collider) => spawnPlaces.Find(place => place.Object == collider.Object);

    /// <summary>
    /// Null when the ring has no places or the filter rejects them all. On equal distances the
    /// earlier place wins.
    /// </summary>
    public SpawnPlaceHolder? GetNearestSpawnPlace(Vector3 worldPoint, Func<SpawnPlaceHolder, bool>? filter = null) =>
        spawnPlaces.Where(filter ?? (_ => true)).MinBy(place => Vector3.Distance(place.Object.Position, worldPoint));

    /// <summary>
    /// The place returned may be occupied, as long as its child is of the movable kind.
    /// </summary>
    public SpawnPlaceHolder? GetNearestPlaceToPlaceDraggedObject(Vector3 worldPoint) => GetNearestSpawnPlace(worldPoint, place =>
        place.childScript is not { } child || child.mainBehaviour.GetTouchIteractionType() == BehaviourIteractionType.Movable);

    public SpawnPlaceHolder? GetPlaceAtPoint(Vector3 worldPoint)
    {
        var layer = Layers.Mask(TouchMapController.SpecialTouchObjectLayerName);
        // A hit on the back catcher is only remembered, because a later hit in the same ray may
        // name a place exactly. The nearest place is used only if none does, and null means the
        // ray met neither.
        var hitsBack = false;
        foreach (var hit in Physics.RaycastAll(worldPoint - TouchMapController.RayStartOffset, TouchMapController.RayLength, layer))
        {
            if (GetPlaceByCollider(hit.Collider) is { } place)
                return place;
            hitsBack |= hit.Collider == spawnPlacesHolder.backHitsCatcher;
        }

        return hitsBack ? GetNearestSpawnPlace(worldPoint) : null;
    }

    /// <summary>
    /// A point outside the ring gives no place and so counts as not free.
    /// </summary>
    public bool HasFreePlaceAtPoint(Vector3 worldPoint) => GetPlaceAtPoint(worldPoint) is { HasChild: false };

    public CommonMapObjectScript? GetChildByHit(RayHit hit)
    {
        // The back catcher belongs to no single place, so the place nearest to the hit point is
        // taken instead.
        var place = hit.Collider == spawnPlacesHolder.backHitsCatcher
            ? GetNearestSpawnPlace(hit.Point.WithZ(0))
            : GetPlaceByCollider(hit.Collider);
        if (place is null)
            Log.Error("Cant find hitted place by collider!");
        return place?.childScript;
    }

    public void SetChildObjectAtPoint(IBehaviour behaviour, Vector3 worldPoint)
    {
        if (GetPlaceAtPoint(worldPoint) is not { } place)
            Log.Error($"Cant find place holder at point {worldPoint}");
        else if (place.HasChild)
            Log.Error($"Plcae with id {place.id} already has child!");
        else
            SetChildObject(behaviour.owner, place.id);
    }

    public override void SetChildObject(CommonMapObjectScript newChildObject, int placeId)
    {
        if (GetSpawnPlace(placeId) is not { } place)
            return;
        // An occupied place refuses even the child that already stands on it. Use
        // UpdateChildObjectPosition to put a child back.
        if (place.HasChild)
        {
            Log.Error($"SetChildObject cant hace second child! spawnPlace.mapObject.id={place.childData}");
            return;
        }

        var record = newChildObject.mapObjectData;
        // The old parent lets go before the new place is filled, as it may be this same ring. When
        // a child moves from place 5 to place 2, a later removal would search by id, meet place 2
        // first and empty that one.
        newChildObject.GetParentMapObject()?.mainBehaviour.RemoveChildObject(record.id);
        place.childScript = newChildObject;
        record.parentObjectPlaceId = placeId;
        record.parentObjectId = Record.id;
        PutChildOn(place);

        if (newChildObject.GetWorkerBehaviour() is { workerState: not WorkerSate.Idle } worker)
            worker.UpdateState();
    }

    /// <summary>
    /// An unknown id is ignored. The child's record keeps its parent fields until SetChildObject
    /// writes new ones.
    /// </summary>
    public override void RemoveChildObject(int childId) => GetPlaceByChildId(childId)?.childScript = null;

    public override void UpdateChildObjectPosition(int childObjectId)
    {
        if (GetPlaceByChildId(childObjectId) is { } place)
            PutChildOn(place);
        else
            Log.Error("UpdateChildObjectPosition place == null!");
    }

    public void PlayEffectOnMergeChild(CommonMapObjectScript child) =>
        GetPlaceByChild(child)?.animationController.SetAnimationState(AnimationStates.Idle, AnimationStates.BlinkOnMerge);

    public void DebugPrintPlaces() => Log.Info("Spawn places:\n" + string.Concat(spawnPlaces.Select(place => $"{place}\n")));

    /// <summary>
    /// A move before the places exist is harmless to the handler, which then walks an empty list.
    /// </summary>
    protected override void OnSetMainParameters() => owner.onPositionChanged += Owner_onPositionChanged;

    private static T CopyTemplate<T>(string path, SceneItem parent) where T : Component
    {
        var copy = MapTemplates.Require(path).Copy(parent);
        copy.LocalPosition = Vector3.Zero;
        return copy.Get<T>();
    }

    private static void PutChildOn(SpawnPlaceHolder place) => place.childScript?.SetPositionV3(place.Object.Position);

    /// <summary>Spawns the holder, and a place at each of its anchors.</summary>
    private void SpawnPlacesHolder()
    {
        spawnPlacesHolder = CopyTemplate<SpawnPlacesHolder>(SpawnPlacesHolderTemplatePath, owner);
        foreach (var anchor in spawnPlacesHolder.spawnPlaces)
        {
            var place = CopyTemplate<SpawnPlaceHolder>(SpawnPlaceTemplatePath, anchor);
            place.SetupData(spawnPlaces.Count, owner.mapObjectPreset.animationsPresetId);
            place.InitVisual();
            spawnPlaces.Add(place);
        }
    }

    /// <summary>
    /// An empty place has no child data, and the null id that results equals no number, so it is
    /// not found.
    /// </summary>
    private SpawnPlaceHolder? GetPlaceByChildId(int childId) => spawnPlaces.Find(place => place.childData?.id == childId);

    private void UpdateSortingOrder() => spawnPlaces.ForEach(place => place.animationController.UpdateSpriteSortingOrderByPosition(1));

    private void Owner_onPositionChanged()
    {
        UpdateSortingOrder();
        spawnPlaces.ForEach(PutChildOn);
    }
}

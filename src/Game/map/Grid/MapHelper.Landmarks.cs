/*
 * Looks up buildings in allMapObjects and works out where a barrel can land. Single landmarks are
 * kept in fields after the first find, while mines are searched for on each call because their
 * state can change. The barrel rows follow from the spawner's place and stay cached until
 * ClearPossibleRowsForSpawnBarrelsCache is called.
 */
namespace Graveshift.Map;

// The buildings of a level, and where barrels land.
public sealed partial class MapHelper
{
    private const int BarrelRowsCount = 3;

    private CommonMapObjectScript? _spawner;
    private CommonMapObjectScript? _forge;
    private CommonMapObjectScript? _finalGate;
    private CommonMapObjectScript? _zombieRoad;
    private CommonMapObjectScript? _specialObjectTouchArea;
    private SpawnPlaceHolderBehaviour? _spawnPlacesHolder;
    private List<int>? _possibleRowsForSpawnBarrels;

    public CommonMapObjectScript? GetSpawner() => Cached(ref _spawner, static found => found.mapObjectData.IsSpawner());

    public CommonMapObjectScript? GetForge() => Cached(ref _forge, static found => found.mapObjectData.IsForge());

    public CommonMapObjectScript? GetZombieRoad() => Cached(ref _zombieRoad, static found => found.mapObjectData.IsZombieRoad());

    public CommonMapObjectScript? GetFinalGate() =>
        Cached(ref _finalGate,
            static found => found.mainBehaviour is GateBuildingBehaviour { IsFinalGate: true } && found.mapObjectData.IsGate());

    public CommonMapObjectScript? GetSpecialTouchAreaObject() =>
        Cached(ref _specialObjectTouchArea, static found => found.BehaviourType == BaseBehaviourType.SpecialTouchArea);

    /// <summary>
    /// Only a find is kept; after a miss the next call searches again.
    /// </summary>
    public SpawnPlaceHolderBehaviour? GetSpawnPlacesHolder() => _spawnPlacesHolder ??=
        allMapObjects.Find(static found => found.BehaviourType == BaseBehaviourType.SpawnPlacesHolder)?.GetSpawnPlaceHolderBehaviour();

    /// <summary>
    /// The origin cell alone decides, so an object counts even if its other cells reach out of the
    /// active zone. One that the player is dragging is left out.
    /// </summary>
    public List<CommonMapObjectScript> GetObjectsWithOriginPointOnActiveMap(Predicate<CommonMapObjectScript>? filter = null) =>
        allMapObjects.FindAll(found => (filter is null || filter(found)) && !found.IsDraggingByUser && IsInActiveZone(found.position));

    /// <summary>
    /// Also true when the active zone holds no mine, since TrueForAll accepts an empty list.
    /// </summary>
    public bool AreAllAvailableMinesActivated() =>
        GetObjectsWithOriginPointOnActiveMap(static found => found.mainBehaviour is MineBuildingBehaviour).TrueForAll(IsActiveMine);

    public List<CommonMapObjectScript> GetActivatedMines() => GetObjectsWithOriginPointOnActiveMap(IsActiveMine);

    public int GetActivatedMinesCount() => GetActivatedMines().Count;

    public bool IsMineActivated(int mineId) => GetActivatedMines().Exists(mine => mine.GetBuildingBehaviour()?.SubTypeId == mineId);

    public List<int> GetPossibleRowsForSpawnBarrels()
    {
        // This empty answer is not cached, so the rows are worked out as soon as there is a
        // spawner.
        if (GetSpawner() is not { } spawner)
            return [];

        // Starts at the first row past the spawner: at Y 4 with a height of 2 the rows are 6, 7
        // and 8. Callers get the cached list itself and must not change it, and a moved spawner
        // needs the cache cleared.
        return _possibleRowsForSpawnBarrels ??= [.. Enumerable.Range(spawner.position.Y + spawner.size.Y, BarrelRowsCount)];
    }

    public void ClearPossibleRowsForSpawnBarrelsCache() => _possibleRowsForSpawnBarrels = null;

    /// <summary>
    /// Closest means the row nearest the spawner, then the lowest x in it. On false the result is
    /// only a filler, not a free cell.
    /// </summary>
    public bool GetClosestFreePositionForSpawnBarrel(out Vector2Int res)
    {
        var map = GetFreeCellsMap();
        foreach (var row in GetPossibleRowsForSpawnBarrels())
        {
            for (var x = 0; x < currentActiveZoneSize.X; x++)
            {
                res = new Vector2Int(x, row);
                if (IsCellFree(map, x, row))
                    return true;
            }
        }

        res = Vector2Int.zero;
        return false;
    }

    private static bool IsActiveMine(CommonMapObjectScript mapObject) =>
        mapObject.mainBehaviour is MineBuildingBehaviour { mainBuildingState: MainBuildingState.Active };

    /// <summary>
    /// Searches only while the field has no usable object; a miss leaves it null, so a building
    /// placed later is still found.
    /// </summary>
    private CommonMapObjectScript? Cached(ref CommonMapObjectScript? cache, Predicate<CommonMapObjectScript> fits) =>
        cache = cache.OrNull() ?? allMapObjects.Find(fits);
}

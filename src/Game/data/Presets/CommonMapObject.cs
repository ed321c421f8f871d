/*
 * Holds the saved data of one map object and sorts it into kinds such as gate, spawner or barrel.
 * The kind comes from comparing the preset id with fixed lists, and in some cases from the
 * object's parameters too. A new preset, such as one for another theme, belongs to a kind only
 * once its id is added to that list.
 */
namespace Graveshift.Data;

/// <summary>One object of a map as it is saved: what it is, where it stands and what it carries.</summary>
public sealed class CommonMapObject
{
    public int id;

    /// <summary>The bottom left cell of the footprint.</summary>
    public Vector2Int position;
    public int lvl = 1;
    /// <summary>
    /// 0 or less means that the object has no parent.
    /// </summary>
    public int parentObjectId;
    public int parentObjectPlaceId;
    public string mapObjectPresetId;
    public CommonMapObject? objectToSpawnOnDestroy;
    public Dictionary<string, string> behaviourParams = [];

    /// <summary>Filled only in the copy that goes into the map's save.</summary>
    public string? savedStateString;

    /// <summary>
    /// The copy is shallow: it shares behaviourParams and objectToSpawnOnDestroy with its source,
    /// so a change inside either shows in both. Give the copy a new dictionary before editing its
    /// parameters.
    /// </summary>
    public CommonMapObject GetClone() => (CommonMapObject)MemberwiseClone();

    public bool HasParent() => parentObjectId > 0;

    public bool IsWorker() => mapObjectPresetId is "worker" or "worker_green" or "worker_purple";

    /// <summary>
    /// Includes surprise barrels, so test IsSurpriseBarrel first where the two must differ.
    /// </summary>
    public bool IsBarrel() => mapObjectPresetId is "barrel" or "barrelPump" || IsSurpriseBarrel();

    public bool IsSurpriseBarrel() => mapObjectPresetId is "barrelSurprise" or "barrelSurprisePump";

    public bool IsGate() => mapObjectPresetId
        is "gate" or "gate_egypt" or "gate_suburban" or "gate_wasteland"
        or "gateMiddle_1" or "gateMiddle_egypt" or "gateMiddle_suburban" or "gateMiddle_wasteland"
        or "gateMiddle_mondaygold" or "gateMiddle_mondaysilver";

    public bool IsSpawner() => mapObjectPresetId
        is "spawner" or "spawner_egypt" or "spawner_suburban" or "spawner_wasteland" or "spawner_mondaygold" or "spawner_mondaysilver";

    public bool IsForge() => mapObjectPresetId
        is "forge" or "forge_egypt" or "forge_suburban" or "forge_wasteland" or "forge_mondaygold" or "forge_mondaysilver";

    public bool IsZombieRoad() => mapObjectPresetId
        is "zombie_road" or "zombie_road_egypt" or "zombie_road_suburban" or "zombie_road_wasteland";

    public bool IsCollectableZombie() => mapObjectPresetId
        is "zombie_1" or "zombie_kamikaze" or "zombie_egypt" or "zombie_suburban" or "zombie_wasteland";

    /// <summary>
    /// The preset id alone is not enough; the parameter must say so too, and "True" counts as well
    /// as "true".
    /// </summary>
    public bool IsCollectableSpawnedKamikaze() =>
        mapObjectPresetId == "spawnedKamikaze" && "true".Equals(Param("isSpawned"), StringComparison.OrdinalIgnoreCase);

    public bool HasWorkerGiftInParams() => Param("barrelGiftType") == "worker";

    public override string ToString() => $"{nameof(CommonMapObject)} id={id} mapObjectPresetId={mapObjectPresetId} position={position}";

    /// <summary>
    /// A null dictionary or a missing key gives null, which makes the checks above false instead of
    /// throwing.
    /// </summary>
    private string? Param(string key) => behaviourParams?.GetValueOrDefault(key);
}

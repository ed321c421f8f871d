namespace Graveshift.Map;

/// <summary>The layout of the ring beside the portal.</summary>
public sealed class SpawnPlacesHolder : Component
{
    /// <summary>Where the places stand; the index is the place id.</summary>
    public List<SceneObject> spawnPlaces = [];

    /// <summary>Lies behind the places, so that a finger between two of them still hits the ring.</summary>
    public Collider backHitsCatcher;
}

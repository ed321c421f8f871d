namespace Graveshift.Siege;

/// <summary>Where the zombie spells come from.</summary>
public sealed class BattlefieldScript : Component
{
    public List<SceneObject> spawnPoints = [];
    public float roadFromSpawnLength = 1.7f;

    public Vector3 GetRandomSpawnPoint() => spawnPoints.GetRandom()!.Position;
}

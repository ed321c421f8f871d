/*
 * Copies randomly picked prefabs at random intervals until fireWorksCount is reached. Enabling the
 * object resets count and timer, so the show plays again from the start.
 */
namespace Graveshift.MapObjects;

/// <summary>Lets off a few fireworks, one after another, below its position.</summary>
public sealed class EndLevelFireworksSpecialEffect : Component
{
    public float areaWidth;
    public float areaHeight;
    public float deltaZPos = 1;
    public List<SceneObject> prefs = [];
    public int fireWorksCount;
    public float minTimeDelta = 0.3f;
    public float maxTimeDelta = 0.6f;

    private double nextSpawnTime;
    private int spawnedFW;

    public void SpawnFW()
    {
        if (UtilsCommon.GetRandom(prefs) is not { } firework)
            return;

        // Height is used for its lower half alone: an areaHeight of 4 gives offsets from -2 to 0.
        var offset = new Vector3(Rng.Range(-areaWidth / 2, areaWidth / 2), Rng.Range(-areaHeight / 2, 0), deltaZPos);
        firework.Copy().Position = Object.Position + offset;
    }

    protected override void OnEnabled()
    {
        spawnedFW = 0;
        nextSpawnTime = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        if (spawnedFW >= fireWorksCount || Clock.RealTime < nextSpawnTime)
            return;

        SpawnFW();
        // Counted even when SpawnFW picked nothing, so the run still ends.
        spawnedFW++;
        nextSpawnTime = Clock.RealTime + Rng.Range(minTimeDelta, maxTimeDelta);
    }
}

/*
 * Waits for the level to be loaded, then stacks copies of rainTemplate up the map and starts a
 * routine that keeps changing the sound's pitch. The subscription lasts while the component is
 * enabled.
 */
using System.Collections;

namespace Graveshift.MapObjects;

/// <summary>Covers the whole map with strips of rain and lets its sound rise and fall.</summary>
public sealed class RainMainSpecialEffect : Component
{
    private const float ShortestGust = 3;
    private const float LongestGust = 5;

    public SceneObject rainTemplate;
    public float rainYSizeCells;
    public AudioSource? rainAudioSource;
    public float minRainPitch = 0.8f;
    public float maxRainPitch = 1.2f;
    public List<SceneObject> rainInstances = [];

    public Vector2 cellSize => GameController.CELL_SIZE;

    protected override void OnEnabled() => GameController.onAfterLevelLoadedAndCreated += GameController_onAfterLevelLoadedAndCreated;

    /// <summary>
    /// The event is static and would otherwise keep calling a disabled component.
    /// </summary>
    protected override void OnDisabled() => GameController.onAfterLevelLoadedAndCreated -= GameController_onAfterLevelLoadedAndCreated;

    private void GameController_onAfterLevelLoadedAndCreated()
    {
        var mapSize = RunningLevel.Controller.currentMapSize;
        // The cast drops the fraction and the extra strip covers the rest: 25 cells with strips of
        // 10 give 3. An exact 20 also gives 3, one beyond the edge.
        var strips = (int)(mapSize.Y / rainYSizeCells) + 1;
        // Adding 0.5 places each strip by its centre: with strips of 10 cells, at 5, 15 and 25.
        for (var i = 0; i < strips; i++)
            SpawnRain(rainTemplate, mapSize.X * 0.5f * cellSize.X, (i + 0.5f) * rainYSizeCells * cellSize.Y);
        StartRoutine(PitchChanger());
    }

    private void SpawnRain(SceneObject template, float x, float y)
    {
        var strip = template.Copy(this);
        strip.Position = new Vector3(x, y, 0);
        rainInstances.Add(strip);
    }

    private IEnumerator PitchChanger()
    {
        // Ends the routine when the audio source is missing or has gone.
        while (rainAudioSource.Exists())
        {
            rainAudioSource.Pitch = Rng.Range(minRainPitch, maxRainPitch);
            yield return Wait.Seconds(Rng.Range(ShortestGust, LongestGust));
        }
    }
}

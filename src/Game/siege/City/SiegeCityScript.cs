/*
 * Passes each hit on the city to its wall and towers, and plays the conquest: the wall falls, a
 * sound plays and a routine sets off explosions around the wall. The towers are collected on the
 * first frame from the objects below this one.
 */
using System.Collections;

namespace Graveshift.Siege;

/// <summary>The besieged city: shows the hits that it takes, and its fall.</summary>
public sealed class SiegeCityScript : SiegeActor
{
    private const int ConquestExplosions = 4;
    private const float ShortestPause = 0.2f, LongestPause = 0.4f;

    /// <summary>
    /// Corners of the blast area, as offsets from the wall's position.
    /// </summary>
    private static readonly Vector3 BlastAreaMin = new(-2, 0, 0), BlastAreaMax = new(2, 1.5f, 0);

    public SceneObject crowdTargetMin;
    public SceneObject crowdTargetMax;
    public SiegeCityFenceScript fence;
    public SceneObject conquerExplosionTemplate;
    public string conquerExplosionSound = "finishLevel/conquerExplosion";

    /// <summary>
    /// Empty until the first frame, so an earlier hit reaches only the wall.
    /// </summary>
    private List<SmallTowerSoundScript> securityNests = [];

    public SceneObject? background { get; private set; }

    public Vector3 GetRandomTargetPointForCrowd() => RandomPointBetween(crowdTargetMin.Position, crowdTargetMax.Position);

    /// <summary>
    /// The wall shudders at every call, but each tower decides for itself: without a position only
    /// a big hit makes it flinch.
    /// </summary>
    public void PlayFenceHit(Vector3? hitPos, bool bigHit)
    {
        fence.PlayFenceHit();
        foreach (var tower in securityNests)
            tower.PlayDamageAnim(hitPos, bigHit);
    }

    public void PlayConquering()
    {
        fence.PlayConquering();
        SoundManager.PlayRareSound(conquerExplosionSound);
        StartRoutine(Explode());
    }

    public void SetBack(SceneObject back) => background = back;

    protected override void OnFirstFrame() => securityNests = FindAllBelow<SmallTowerSoundScript>();

    /// <summary>
    /// Pauses after each blast, so the fourth comes three pauses after the first, about 0.6 to 1.2
    /// seconds.
    /// </summary>
    private IEnumerator Explode()
    {
        for (var i = 0; i < ConquestExplosions; i++)
        {
            SpawnAt(conquerExplosionTemplate, fence.Object.Position + RandomPointBetween(BlastAreaMin, BlastAreaMax));
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
        }
    }
}

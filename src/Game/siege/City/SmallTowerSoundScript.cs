/*
 * Runs a defence tower from its clip's own events, without a timer. A change of sequence looks up
 * the sounds that belong to it; each passed frame may start one of them, and the last frame
 * chooses the next sequence. A flinch simply replaces the current sequence, and its last frame
 * leads back into the same choice.
 */
namespace Graveshift.Siege;

/// <summary>A defence tower: it shoots, rests, and flinches when something lands near it.</summary>
public sealed class SmallTowerSoundScript : Component
{
    private const int MaxIdlesInARow = 4;

    public AudioSource audioSource;
    public RigClip clip;
    public AnimationsSoundsData soundsData;
    public string idleAnimId;
    public string fireAnimId;
    public string damageAnimId;
    public float idlePercent;
    public float distanceToDamageAnim = 1;

    private int idleAnimationsCounter;
    /// <summary>
    /// Null while the current sequence has no sounds.
    /// </summary>
    private AnimationsSoundsData.ClipSoundsData? currentSounds;

    public void PlayDamageAnim(Vector3? hitPos, bool bigHit)
    {
        if (bigHit || (hitPos is { } hit && Vector3.Distance(hit, Object.Position) <= distanceToDamageAnim))
            clip.Play(damageAnimId);
    }

    protected override void OnFirstFrame()
    {
        clip.Play(UtilsCommon.TryProbabilityPercent(50) ? idleAnimId : fireAnimId);
        // A random starting frame keeps neighbouring towers from moving in step.
        clip.CurrentFrame = Rng.Range(0, clip.FrameCount);
        // Called by hand because the first Play came before the subscription below.
        FindSounds(clip);
        clip.SequenceChanged += FindSounds;
        clip.FramePassed += OnClipFrame;
    }

    protected override void OnDestroyed()
    {
        clip.SequenceChanged -= FindSounds;
        clip.FramePassed -= OnClipFrame;
    }

    private void FindSounds(RigClip changed) =>
        currentSounds = soundsData.animationsSounds.Find(data => data.sequenceName == changed.Sequence);

    private void OnClipFrame(RigClip playing)
    {
        // Outside of play the tower still moves, but starts no sounds.
        if (SiegeGameController.IsPlaying && currentSounds?.startFrames.Contains(playing.CurrentFrame) == true)
        {
            audioSource.Clip = currentSounds.sounds.GetRandom();
            audioSource.Play();
        }

        if (playing.CurrentFrame != playing.FrameCount - 1)
            return;

        // With idlePercent at 55 the tower rests in 55 of 100 choices, but after 4 rests in a row
        // it must fire, which sets the counter back to 0.
        var rests = idleAnimationsCounter < MaxIdlesInARow && UtilsCommon.TryProbabilityPercent(idlePercent);
        playing.Play(rests ? idleAnimId : fireAnimId);
        idleAnimationsCounter = rests ? idleAnimationsCounter + 1 : 0;
    }
}

/*
 * Keeps music and ambience going during normal play. Each frame starts another track once the
 * music source has fallen silent, and an ambience clip once its scheduled time has come. In other
 * game states nothing new is started here.
 */
namespace Graveshift.App;

public sealed partial class SoundManager
{
    public List<string> ambienceClips = [];

    private AudioSource musicSource;
    private AudioSource ambienceSoundsSource;
    private List<AudioClip> musicClips = [];
    private float minAmbienceDelay;
    private float maxAmbienceDelay;
    private float nextAmbiencePlayTime;
    private bool isMusicMuted;

    /// <summary>Holds the music back for a while, leaving the player's volume setting alone.</summary>
    public void SetMusicMuted(bool muted)
    {
        isMusicMuted = muted;
        // Stopping alone would not last, as the next frame would start another track; the flag
        // holds OnFrame back until it is cleared.
        if (muted)
            musicSource.Stop();
    }

    protected override void OnFrame()
    {
        if (GameController.mainGameState != MainGameState.NormalGame)
            return;

        if (settingsManager.isMusicOn && !isMusicMuted && !musicSource.IsPlaying)
            PlayNextTrack();
        if (Clock.GameTime >= nextAmbiencePlayTime)
            PlayAmbience();
    }

    private void PlayNextTrack()
    {
        // With several tracks the last one is left out, so it does not play twice in a row. A
        // single track may repeat, and an empty list plays nothing.
        var candidates = musicClips.Count > 1 ? musicClips.FindAll(track => track != musicSource.Clip) : musicClips;
        if (candidates.Count > 0)
            Play(musicSource, UtilsCommon.GetRandom(candidates));
    }

    private void PlayAmbience()
    {
        if (UtilsCommon.GetRandom(ambienceClips) is { } name && GetAudioClip(name, useCache: true) is { } clip)
            Play(ambienceSoundsSource, clip);

        // Runs even when no clip was found, so a missing clip is not looked up again on every
        // frame.
        PostponeAmbience();
        // The clip's length is added so that the pause counts from its end: at 100 seconds, a
        // delay of 20 and a 5-second clip give 125.
        nextAmbiencePlayTime += ambienceSoundsSource.Clip?.Length ?? 0;
    }

    private void PostponeAmbience() => nextAmbiencePlayTime = (float)Clock.GameTime + Rng.Range(minAmbienceDelay, maxAmbienceDelay);
}

/*
 * Turns requests for sounds into playback and volume settings into mixer levels. The static calls
 * reach the current manager and do nothing when there is none. Coins, buttons and rare sounds each
 * have a source of their own, so a new coin sound takes the place of the last one but leaves a
 * click alone, while common sounds spread over a pool. Clips come from prepared lists or by name
 * through GetAudioClip. While enabled, the manager follows the two volume settings.
 */
namespace Graveshift.App;

/// <summary>Plays the game's music and sounds on a fixed set of sources, at the levels of the player's settings.</summary>
public sealed partial class SoundManager : Component
{
    public const string MusicVolumeVar = AudioMixer.MusicVolume;
    public const string SoundVolumeVar = AudioMixer.SoundVolume;
    public const float MinRandomPitch = 0.85f;
    public const float MaxRandomPitch = 1.15f;
    public const string Collect_Key_Sound_Path = "coins/collect_key";
    public const string LevelFinishClip = "finishLevel/film_intro_logo";
    public const string ClipsFolder = "Sounds/";

    /// <summary>
    /// A stored null marks a clip that failed to load, so later requests for it return at once
    /// instead of trying and logging again.
    /// </summary>
    private readonly Dictionary<string, AudioClip?> clipsCache = [];

    [Dependency] private SettingsManager settingsManager;

    private AudioSource coinsSoundsSource;
    private AudioSource guiSoundsSource;
    private AudioSource buttonsSoundsSource;
    private AudioSource rareSoundsSource;
    private List<AudioSource> commonSoundsSources = [];
    private List<AudioClip> softCoinsClips = [];
    private List<AudioClip> evoCoinsClips = [];
    private List<AudioClip> hardCoinsClips = [];
    private List<AudioClip> buttonClicks = [];
    private List<AudioClip> openPanelsClips = [];
    private bool isMute;

    public static SoundManager? instance { get => field.OrNull(); private set; }

    public static void PlayCommonSound(string name)
    {
        if (instance is not { } self || self.GetAudioClip(name, useCache: true) is not { } clip)
            return;

        var pool = self.commonSoundsSources;
        // Prefers a source that is not playing; when the whole pool is busy, a random one gives up
        // its sound to the new clip.
        Play(pool.Find(static source => !source.IsPlaying) ?? pool[Rng.Range(0, pool.Count)], clip);
    }

    public static void PlayRareSound(string name) => instance?.PlayRareClip(name);

    public static void PlayLevelFinishMusic() => PlayRareSound(LevelFinishClip);

    public static void PlayCollectSoftCoin() => instance?.PlayCoin(instance.softCoinsClips);

    public static void PlayCollectEvoCoin() => instance?.PlayCoin(instance.evoCoinsClips);

    public static void PlayCollectHardCoin() => instance?.PlayCoin(instance.hardCoinsClips);

    public static void PlayCollectSoundByType(CollectableVisualType visualType)
    {
        // Zombies share the soft coin clips, the event key goes through the interface source, and
        // a type without a case stays silent.
        switch (visualType)
        {
            case CollectableVisualType.SoftCoin or CollectableVisualType.Zombie:
                PlayCollectSoftCoin();
                break;
            case CollectableVisualType.HardCoin:
                PlayCollectHardCoin();
                break;
            case CollectableVisualType.EvoCoin:
                PlayCollectEvoCoin();
                break;
            case CollectableVisualType.EventKey:
                instance?.PlayGUIClip(Collect_Key_Sound_Path, useCache: false);
                break;
        }
    }

    /// <summary>
    /// useCache decides only whether a fresh load is stored: a name already in the cache is served
    /// from there even when it is false.
    /// </summary>
    public AudioClip? GetAudioClip(string name, bool useCache = true)
    {
        if (clipsCache.TryGetValue(name, out var clip))
            return clip;

        clip = LoadClip(name);
        if (useCache)
            clipsCache[name] = clip;
        return clip;
    }

    public void PlayGUIClip(string name, bool useCache = true, bool randomPitch = true, float pitch = 1)
    {
        if (GetAudioClip(name, useCache) is { } clip)
            Play(guiSoundsSource, clip, randomPitch ? RandomPitch() : pitch);
    }

    public void PlayButtonClickSound(AudioClip? clip = null) =>
        Play(buttonsSoundsSource, clip ?? UtilsCommon.GetRandom(buttonClicks), RandomPitch());

    public void PlayOpenPanelSound(AudioClip? clip = null) =>
        Play(guiSoundsSource, clip ?? UtilsCommon.GetRandom(openPanelsClips), RandomPitch());

    public void PlayRareClip(string name)
    {
        if (GetAudioClip(name, useCache: false) is { } clip)
            Play(rareSoundsSource, clip);
    }

    /// <summary>Has no effect: the volume settings are the only way to silence the game.</summary>
    public void Mute()
    {
    }

    public bool IsMute() => isMute;

    protected override void OnCreated()
    {
        this.MakeDependenciesInjected();
        // A second manager removes itself here, before it takes over instance or subscribes to the
        // level event.
        if (instance is not null)
        {
            Object.DestroyNow();
            return;
        }

        instance = this;
        // Read now, as the other clips are, rather than by the frame in which one first comes round in the middle of play.
        foreach (var name in ambienceClips)
            GetAudioClip(name);
        PostponeAmbience();
        GameController.onLevelLoadedAndCreated += PostponeAmbience;
    }

    protected override void OnEnabled()
    {
        if (settingsManager?.musicVolume is null)
        {
            Log.Info(settingsManager is null ? "settingsManager=null" : "settingsManager.musicVolume=null");
            return;
        }

        settingsManager.musicVolume.onValueChangedAction += ApplyMusicVolume;
        settingsManager.soundVolume.onValueChangedAction += ApplySoundVolume;
        // The present values are applied once by hand, so the mixer has them without waiting for
        // the player to change a setting.
        ApplyMusicVolume(settingsManager.musicVolume.GetValue());
        ApplySoundVolume(settingsManager.soundVolume.GetValue());
    }

    /// <summary>
    /// Takes off what OnEnabled added, under the same check; otherwise each new enabling would
    /// leave the handlers attached once more.
    /// </summary>
    protected override void OnDisabled()
    {
        if (settingsManager?.musicVolume is null)
            return;

        settingsManager.musicVolume.onValueChangedAction -= ApplyMusicVolume;
        settingsManager.soundVolume.onValueChangedAction -= ApplySoundVolume;
    }

    private void PlayCoin(List<AudioClip> clips) => Play(coinsSoundsSource, UtilsCommon.GetRandom(clips));

    /// <summary>
    /// At zero the source is stopped as well as silenced, so a later rise in volume sets the level
    /// here but does not start the music.
    /// </summary>
    private void ApplyMusicVolume(float volume)
    {
        AudioMixer.SetVolume(MusicVolumeVar, ToDecibels(volume));
        if (volume <= 0)
            musicSource.Stop();
    }

    private static void ApplySoundVolume(float volume) => AudioMixer.SetVolume(SoundVolumeVar, ToDecibels(volume));

    /// <summary>
    /// Maps the setting in a straight line onto -40 to 0 decibels: 1 gives 0, 0.5 gives -20 and 0.1
    /// gives -36. Anything up to about 0.025 lands at -39 or below and becomes full silence, as
    /// does zero or a negative value, which the clamp lifts to 0.0001.
    /// </summary>
    private static float ToDecibels(float volume)
    {
        const float range = 40;
        const float quietestAudible = -39;
        var level = range * Math.Clamp(volume, 0.0001f, 1) - range;
        return level <= quietestAudible ? AudioMixer.Silence : level;
    }

    private static float RandomPitch() => Rng.Range(MinRandomPitch, MaxRandomPitch);

    private static void Play(AudioSource source, AudioClip? clip, float pitch = 1)
    {
        source.Clip = clip;
        // Set on every call, because the sources are reused and would otherwise keep the random
        // pitch of the sound before.
        source.Pitch = pitch;
        source.Play();
    }
}

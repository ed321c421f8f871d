/*
 * Builds the scene object that carries the sound manager, with a child object for each audio
 * source, and loads the clips that are played from lists. The initialiser runs Source and Clips
 * first, so the children and the clips are in place before the manager itself is added to the
 * root. Ambience differs: it is handed over as names, which OnCreated resolves through the clip
 * cache.
 */
namespace Graveshift.App;

public sealed partial class SoundManager
{
    private const int PoolSize = 8;

    /// <summary>The manager with its sources and the game's clips.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(SoundManager));
        root.Add(new SoundManager
        {
            musicSource = Source("Music", AudioGroup.Music),
            ambienceSoundsSource = Source("Ambience"),
            coinsSoundsSource = Source("Coins"),
            guiSoundsSource = Source("Interface"),
            buttonsSoundsSource = Source("Buttons"),
            rareSoundsSource = Source("Rare"),
            commonSoundsSources = [.. Enumerable.Range(1, PoolSize).Select(number => Source($"Common {number}"))],
            musicClips = Clips("music/moonlit_shift", "music/bone_waltz", "music/shovel_shuffle"),
            softCoinsClips = Clips("coins/soft_1", "coins/soft_2", "coins/soft_3"),
            evoCoinsClips = Clips("coins/evo_1", "coins/evo_2"),
            hardCoinsClips = Clips("coins/hard_1", "coins/hard_2"),
            buttonClicks = Clips("ui/click_1", "ui/click_2"),
            openPanelsClips = Clips("ui/open_1", "ui/open_2"),
            ambienceClips = ["ambience/owl", "ambience/crow", "ambience/wind", "ambience/crickets", "ambience/bell", "ambience/wolf"],
            minAmbienceDelay = 12,
            maxAmbienceDelay = 30,
        });
        return root;

        AudioSource Source(string name, AudioGroup group = AudioGroup.Sound)
        {
            var source = new AudioSource { Group = group };
            root.Add(new SceneObject(name) { source });
            return source;
        }
    }

    private static AudioClip? LoadClip(string name)
    {
        var clip = AudioClip.Load(ClipsFolder + name);
        if (clip is null)
            Log.Error("Cant load clip:" + name);
        return clip;
    }

    /// <summary>
    /// A name that fails to load is logged and dropped, so two good names out of three give a list
    /// of two, and no good name gives an empty list.
    /// </summary>
    private static List<AudioClip> Clips(params string[] names) => [.. names.Select(LoadClip).OfType<AudioClip>()];
}

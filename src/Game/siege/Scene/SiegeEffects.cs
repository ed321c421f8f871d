/*
 * Describes the siege's particle effects as arrays of layers and turns such arrays into scene
 * objects. The hit, blaze and weather recipes combine the helpers of ParticleEffects with the
 * local Flames and Floating, and adjust single layers by "with". Effect builds the layers and
 * brings them to the siege's scale, and Sounding can then add a random sound to the result. The
 * recipes are computed anew at each access, while the colour arrays are shared.
 */
using static Graveshift.MapObjects.ParticleEffects;

namespace Graveshift.Siege;

/// <summary>The siege's bursts, fires and weather. A burst is over within a second, which is all the time it is given.</summary>
internal static class SiegeEffects
{
    /// <summary>
    /// These arrays are handed to many layers, so their elements must not be changed in place.
    /// </summary>
    public static readonly Color[] Violet = Colors("#f0d0ff", "#c46bff");
    public static readonly Color[] Ice = Colors("#ffffff", "#5ae0ff");

    private static readonly Color[] Candy = Colors("#ff8ad8", "#7cf0d8");

    public static ParticleSettings[] ArcaneHit =>
        [Flash("glow", 1.8f, Violet), Flash("ring", 0.9f, Violet), Sparks(6, 0.7f, Violet, "sparkle")];

    public static ParticleSettings[] LaserHit => [Flash("sparkle", 3, Ice), Sparks(4, 0.8f, Ice, "streak") with { FacesMotion = true }];

    public static ParticleSettings[] FireballHit => [.. Explosion(1.15f), Debris(5, 0.9f, Stone, "chip")];

    public static ParticleSettings[] BombHit => [.. Explosion(1.3f), Debris(6, 1.2f, [Color.White], "splinter")];

    public static ParticleSettings[] JumperHit => [Flash("ring", 1.9f, Candy), Smoke(6, 1.1f, Candy), Sparks(10, 1.2f, Party, "star")];

    public static ParticleSettings[] KamikazeHit => [.. Explosion(1.5f), Debris(5, 1.1f, [Color.White], "bone")];

    /// <summary>
    /// Smoke and chips start spread over a strip about 600 units wide, where the glow, ring and
    /// ghosts keep the default area, so the blast reads as a wave along the wall and not as one
    /// point.
    /// </summary>
    public static ParticleSettings[] WaveHit =>
    [
        Flash("glow", 9, Slime), Flash("ring", 7, Slime), Smoke(16, 1.9f, Slime) with { Area = new(620, 60) },
        Debris(14, 1.4f, Stone, "chip") with { Area = new(600, 20) }, Sparks(12, 2, [Color.White], "ghost"),
    ];

    public static ParticleSettings[] Downfall =>
        [.. Explosion(2.5f), Debris(14, 1.8f, Stone, "chip"), Debris(6, 1.6f, [Color.White], "splinter")];

    /// <summary>
    /// The red flames get an area 26 * 1.9 = 49.4 wide and the yellow ones 26 * 1.1 = 28.6, which
    /// makes a narrow bright core within a broader fire, with soot rising from 40 units higher.
    /// </summary>
    public static ParticleSettings[] Blaze =>
    [
        Drift(2.2f, Soot, "puff") with { Life = (1.8f, 2.4f), Offset = new(0, 40), Speed = (60, 90), Scale = (0.5f, 0.8f), Growth = 2.2f },
        Flames(7, Colors("#ff5a3a", "#ff8a2c"), 1.9f),
        Flames(5, Colors("#ffe566", "#ffc63a"), 1.1f),
    ];

    /// <summary>
    /// Chosen by the look's name. "blossom" has no case of its own and gets the confetti of the
    /// default, as would a new look that is not added here.
    /// </summary>
    public static ParticleSettings[] Weather(CityLook look) => look.Name switch
    {
        "village" => [Floating(4, Slime, "dot") with { Direction = (0, 360), Speed = (10, 30) }],
        "castle" => [Floating(4, Embers, "leaf")],
        "desert" => [Floating(1, Colors("#ffd9a050"), "mist") with { Direction = 0, Speed = (90, 140), Scale = (1.4f, 2), Spin = 0 }],
        "frost" => [Floating(11, [Color.White], "snow", "dot")],
        "steam" => [Floating(6, Embers, "dot") with { Direction = (70, 110) }],
        _ => [Floating(7, Colors("#ffc8e4", "#ff9ed0"), "confetti")],
    };

    public static ParticleSettings[] Muzzle(Color[] colors) => [Flash("glow", 1.6f, colors), Sparks(4, 0.5f, colors, "sparkle")];

    /// <summary>What streams out behind a missile that flies to the right.</summary>
    public static ParticleSettings Trail(float rate, float size, Color[] colors, string picture) => Of(picture) with
    {
        Rate = rate,
        Colors = colors,
        Life = (0.25f, 0.4f),
        Speed = (380, 520),
        Direction = (170, 190),
        Scale = (0.6f * size, size),
        Growth = 0.3f,
    };

    /// <summary>
    /// Without a sorting order the effect keeps the one that Build gave it.
    /// </summary>
    public static SceneObject Effect(ParticleSettings[] layers, int? sortingOrder = null)
    {
        var effect = SiegeScene.Art(Build("Effect", layers));
        if (sortingOrder is { } order)
            effect.SetSortingOrder(order);
        return effect;
    }

    /// <summary>Plays one of the sounds whenever the object appears.</summary>
    public static SceneObject Sounding(this SceneObject effect, float volume, params string[] sounds)
    {
        // The same source goes into the object and into the player component, so the volume set
        // here applies to whichever clip is picked.
        var source = new AudioSource { Volume = volume };
        return effect.With(source, new PlayRandomSound { audioSource = source, clips = Clips(sounds) });
    }

    /// <summary>
    /// The list is filled at once, so a misspelt sound fails with its name when the template is
    /// built and not when it should be heard.
    /// </summary>
    public static List<AudioClip> Clips(params string[] sounds) =>
        [.. sounds.Select(sound => AudioClip.Load($"Sounds/siege/{sound}") ?? throw new ArgumentException($"No sound '{sound}'."))];

    private static ParticleSettings Flames(float rate, Color[] colors, float size) => Drift(rate, colors, "flame") with
    {
        Life = (0.5f, 0.8f),
        Area = new(26 * size, 6),
        Speed = (50, 90),
        Scale = (0.8f * size, size),
        Growth = 0.3f,
        Sway = 4,
        Fade = (0.1f, 0.3f),
    };

    /// <summary>
    /// With a life of 4 and a speed of 50 to 110, a particle drifts only 200 to 440 units. The 1400
    /// by 1400 area therefore has to cover the view by itself, as particles could not cross it from
    /// the edge. The default direction is downwards, with 270 straight down; callers override what
    /// differs.
    /// </summary>
    private static ParticleSettings Floating(float rate, Color[] colors, params string[] pictures) => Drift(rate, colors, pictures) with
    {
        Life = 4,
        Offset = new(0, 520),
        Area = new(1400, 1400),
        Speed = (50, 110),
        Direction = (245, 275),
        Sway = 18,
        Spin = (-70, 70),
    };
}

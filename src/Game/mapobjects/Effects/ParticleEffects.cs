/*
 * Describes effects as data and turns them into scene objects. Each recipe is an array of layers,
 * mostly made by shared helpers such as Smoke, Sparks and Flash and then adjusted using "with".
 * Helpers for hits and explosions set Burst, while those for lasting glows and weather set Rate
 * and Prewarm. Build gives each layer its own emitter. Reading a recipe makes a new array, but the
 * palettes are created once and shared.
 */
namespace Graveshift.MapObjects;

/// <summary>The map's dust, sparks, fires and weather, each a few layers of particles from back to front.</summary>
public static class ParticleEffects
{
    private const int InFrontOfTheMap = 10600;
    private const string Sheet = "FX/Particles/";

    /// <summary>
    /// One palette array serves several recipes, so treat the elements as read-only.
    /// </summary>
    internal static readonly Color[] Earth = Colors("#b39a86", "#d2bfa8");
    internal static readonly Color[] Stone = Colors("#c3c1dc", "#8783ad");
    internal static readonly Color[] Soot = Colors("#5a4e6e", "#7d7090");
    internal static readonly Color[] Embers = Colors("#ffe566", "#ffab24", "#ff6a3a");
    internal static readonly Color[] Gold = Colors("#fff3a0", "#ffd24a");
    internal static readonly Color[] Slime = Colors("#d2ff7a", "#8dff6a");
    internal static readonly Color[] Water = Colors("#cfe8ff78");
    internal static readonly Color[] Haze = Colors("#c9b8ff30");
    internal static readonly Color[] Party = Colors("#ffe566", "#ff6ad5", "#6fd8ff", "#8dff6a");

    public static ParticleSettings[] GraveHit =>
        [Smoke(1, 1, Earth) with { Life = 0.35f }, Debris(2, 0.75f, Stone, "chip") with { Life = (0.3f, 0.45f) }];

    public static ParticleSettings[] GraveDestroy =>
    [
        Smoke(9, 1.3f, Earth), Debris(5, 1, Stone, "chip"), Debris(4, 1.1f, [Color.White], "clod", "clod", "bone"),
        Of("ghost") with { Burst = 1, Life = 0.8f, Speed = 150, Direction = 90, Sway = 12, Growth = 1.4f, Fade = (0.2f, 0.6f) },
    ];

    public static ParticleSettings[] BombExplosion => Explosion(1.3f);

    /// <summary>
    /// Reuses the bomb's recipe at a larger size and adds debris as the front layer.
    /// </summary>
    public static ParticleSettings[] GraveExplosion => [.. Explosion(1.7f), Debris(6, 1.2f, [Color.White], "clod", "bone")];

    public static ParticleSettings[] BarrelBurst =>
        [Smoke(7, 1.15f, Slime), Debris(6, 1.1f, [Color.White], "splinter"), Debris(6, 0.7f, Slime, "bubble")];

    public static ParticleSettings[] PortalBurst => [Flash("glow", 3, Slime), Flash("ring", 1.6f, Slime), Sparks(12, 1, Slime, "sparkle")];

    public static ParticleSettings[] CollectBurst => [Flash("ring", 1.2f, Gold), Sparks(8, 1, Gold, "sparkle")];

    public static ParticleSettings[] GateBurst =>
        [Flash("rays", 3.5f, Gold), Smoke(14, 1.6f, Earth) with { Area = new(240, 40) }, Sparks(18, 1.5f, Party, "star")];

    /// <summary>
    /// The streaks' own Speed replaces the one Sparks derives from size, so 1.3 still sets their
    /// scale but no longer their speed.
    /// </summary>
    public static ParticleSettings[] Firework =>
    [
        Flash("glow", 4, Party),
        Sparks(26, 1.3f, Party, "streak") with { FacesMotion = true, Speed = (620, 760) },
        Sparks(16, 1.1f, Party, "sparkle", "star") with { Life = (0.9f, 1.4f) },
    ];

    public static ParticleSettings[] MineSparkles => [Drift(3, Gold, "sparkle") with { Area = new(190, 140), Speed = (5, 20) }];

    public static ParticleSettings[] PortalGlow => [Drift(5, Slime, "dot", "bubble") with { Area = new(130, 110) }];

    public static ParticleSettings[] GroundGlow => [Halo(1.1f, Gold)];

    public static ParticleSettings[] ChestGlow =>
        [Halo(1, Gold, "rays") with { Spin = 25, Angle = (0, 45) }, Drift(3, Gold, "sparkle") with { Area = new(90, 60) }];

    /// <summary>
    /// Drops fall at 258 degrees, 12 off straight down at 270, and FacesMotion turns the picture to
    /// match. Ripples set no speed and grow from 0.08 to 0.32.
    /// </summary>
    public static ParticleSettings[] Rain =>
    [
        Weather(70, "raindrop") with { Life = 0.45f, Speed = (1300, 1600), Direction = 258, FacesMotion = true, Colors = Water },
        Weather(20, "ripple") with { Life = 0.4f, Scale = 0.08f, Growth = 4, Colors = Water },
    ];

    public static ParticleSettings[] Snow =>
        [Weather(11, "snow", "dot") with { Life = 4, Speed = (60, 120), Direction = (250, 275), Sway = 18, Scale = (0.4f, 0.8f) }];

    /// <summary>
    /// At 0.8 a second and nine seconds of life, about seven banks of mist are present at once.
    /// </summary>
    public static ParticleSettings[] Mist =>
        [Weather(0.8f, "mist") with { Life = 9, Speed = (12, 30), Direction = 0, Scale = 1.7f, Colors = Haze, Fade = (0.4f, 0.4f) }];

    public static SceneObject Build(string name, ParticleSettings[] layers)
    {
        var effect = new SceneObject(name);
        // The emitters share one sorting order, so it can't separate the layers; keep the array
        // running from back to front.
        foreach (var layer in layers)
            effect.Add(new ParticleEmitter(layer) { SortingOrder = InFrontOfTheMap });
        return effect;
    }

    /// <summary>
    /// One number scales the layers together: at 1.3 the ring reaches 2.47 and the soot smoke is
    /// sized 1.56. Embers come after the soot, with a shorter life.
    /// </summary>
    internal static ParticleSettings[] Explosion(float size) =>
    [
        Flash("ring", 1.9f * size, Gold), Smoke(10, 1.2f * size, Soot), Smoke(7, 0.9f * size, Embers) with { Life = (0.25f, 0.45f) },
        Flash("blast", 1.2f * size, [Color.White]) with { Life = 0.28f }, Sparks(12, size, Embers, "streak") with { FacesMotion = true },
    ];

    /// <summary>
    /// Speed and scale follow size but life doesn't, so a larger cloud spreads further in the same
    /// time: size 2 gives speeds of 180 to 520. Gravity is negative, opposite to Debris, so the
    /// puffs drift up.
    /// </summary>
    internal static ParticleSettings Smoke(int count, float size, Color[] colors) => Of("puff") with
    {
        Burst = count,
        Colors = colors,
        Life = (0.45f, 0.7f),
        Speed = (90 * size, 260 * size),
        Drag = 5,
        Gravity = -120,
        Scale = (0.4f * size, 0.7f * size),
        Growth = 1.6f,
        Angle = (-20, 20),
        Fade = (0, 0.6f),
    };

    /// <summary>
    /// The top speed treats sizes below 1 as 1: size 0.75 keeps 280 to 520, while 1.2 raises the
    /// top to 624. Without that floor, a size under about 0.54 would push the top below the fixed
    /// 280.
    /// </summary>
    internal static ParticleSettings Debris(int count, float size, Color[] colors, params string[] pictures) => Of(pictures) with
    {
        Burst = count,
        Colors = colors,
        Life = (0.45f, 0.65f),
        Speed = (280, 520 * MathF.Max(1, size)),
        Direction = (40, 140),
        Gravity = 1800,
        Scale = (0.6f * size, size),
        Angle = (0, 360),
        Spin = (-500, 500),
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// Growth below 1 shrinks the sparks to 0.4 of their starting scale. Size drives speed as well,
    /// so 1.5 gives 300 to 690.
    /// </summary>
    internal static ParticleSettings Sparks(int count, float size, Color[] colors, params string[] pictures) => Of(pictures) with
    {
        Burst = count,
        Colors = colors,
        Life = (0.45f, 0.8f),
        Speed = (200 * size, 460 * size),
        Drag = 3.5f,
        Gravity = 160,
        Scale = (0.6f * size, size),
        Growth = 0.4f,
        Spin = (-120, 120),
    };

    /// <summary>
    /// Starts at a third of the size and grows threefold, so size is the final scale: 3 goes from 1
    /// to 3.
    /// </summary>
    internal static ParticleSettings Flash(string picture, float size, Color[] colors) =>
        Of(picture) with { Burst = 1, Colors = colors, Life = 0.4f, Scale = size / 3, Growth = 3, Fade = (0, 0.6f) };

    /// <summary>
    /// One particle a second, each living two, keeps two overlapping. Each fades in for half its
    /// life and out for the other half, so the light holds steady; changing Rate, Life or Fade
    /// alone would make it pulse.
    /// </summary>
    internal static ParticleSettings Halo(float size, Color[] colors, string picture = "glow") =>
        Of(picture) with { Rate = 1, Prewarm = true, Colors = colors, Life = 2, Scale = size, Growth = 1.15f, Fade = (0.5f, 0.5f) };

    /// <summary>
    /// Rate times life gives the crowd: 5 a second at 0.9 to 1.5 seconds keeps roughly six in view.
    /// </summary>
    internal static ParticleSettings Drift(float rate, Color[] colors, params string[] pictures) => Of(pictures) with
    {
        Rate = rate,
        Prewarm = true,
        Colors = colors,
        Life = (0.9f, 1.5f),
        Speed = (25, 60),
        Direction = (80, 100),
        Sway = 6,
        Scale = (0.35f, 0.7f),
        Fade = (0.25f, 0.5f),
    };

    /// <summary>Weather fills a strip wider than the screen and eight cells high.</summary>
    public static ParticleSettings Weather(float rate, params string[] pictures) =>
        Of(pictures) with { Rate = rate, Prewarm = true, Area = new(1500, 810), Fade = (0.2f, 0.3f) };

    /// <summary>
    /// Adds the sheet's folder, so recipes pass bare names: "puff" becomes "FX/Particles/puff".
    /// </summary>
    internal static ParticleSettings Of(params string[] pictures) => new(Array.ConvertAll(pictures, picture => Sheet + picture));

    internal static Color[] Colors(params string[] hexes) => Array.ConvertAll(hexes, Color.Hex);
}

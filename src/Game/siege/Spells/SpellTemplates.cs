/*
 * Registers a template for each SpellType and builds the controller that it holds. ControllerOf
 * chooses the controller class and its numbers, while Missile, Airborne, OnFoot and Kamikaze
 * assemble what the controllers send out. Missiles and effects are stored in the controllers'
 * fields as templates, from which they are spawned at each cast. Values set here override the
 * defaults declared in the controller and missile classes.
 */
using static Graveshift.MapObjects.ParticleEffects;
using static Graveshift.Siege.SiegeEffects;

namespace Graveshift.Siege;

/// <summary>How each type of spell looks and sounds: its controller, with the missile and the effects that it holds.</summary>
public static class SpellTemplates
{
    /// <summary>
    /// PointerOrder is above the 5000 of explosions and HaloOrder below the 15 that zombies take at
    /// the wall, so the arrow sorts in front of both and the halo behind them.
    /// </summary>
    private const int HaloOrder = 3, PointerOrder = 5500;

    /// <summary>
    /// The path comes from the enum member's name, as in Siege/Spells/Fireball, so renaming a
    /// member moves its template. Family registers under this same method, which keeps the two in
    /// step.
    /// </summary>
    public static string PathOf(SpellType type) => $"Siege/Spells/{type}";

    /// <summary>
    /// The controller is created inside the Func, so nothing is built until a template is asked
    /// for, and each call makes a separate one.
    /// </summary>
    [Template]
    private static IEnumerable<(string Path, Func<SceneObject> Build)> Family() =>
        Enum.GetValues<SpellType>().Select(type => (PathOf(type), new Func<SceneObject>(() => [ControllerOf(type)])));

    /// <summary>
    /// The last arm takes any type not listed above it, so a new SpellType without its own arm
    /// becomes a level-up wave instead of failing. The length of a volley is releases *
    /// releasesDelay: 4 * 0.3 = 1.2 s for ArcaneMissile, 10 * 0.1 = 1 s for Laser. Raising either
    /// shortens the pause between volleys, down to MinCooldown, before it slows the spell.
    /// </summary>
    private static BaseVisualSpellController ControllerOf(SpellType type) => type switch
    {
        SpellType.ArcaneMissile => new ArcaneMissileVisualController
        {
            releases = 4,
            releasesDelay = 0.3f,
            missile = Missile(
                "arcane", new() { velocity = 3.2f, explosionTemplate = Effect(ArcaneHit) }, Trail(16, 0.6f, Violet, "sparkle")),
            missileSpawnEffect = Effect(Muzzle(Violet)),
        },
        SpellType.Fireball => new FireballVisualController
        {
            releases = 2,
            releasesDelay = 0.6f,
            missile = Missile(
                "fireball",
                new() { velocity = 2.1f, explosionTemplate = Effect(FireballHit).Sounding(0.3f, "explosion_1") },
                Trail(20, 0.7f, Embers, "puff")),
            missileSpawnEffect = Effect(Muzzle(Embers)).Sounding(0.2f, "spell_cast"),
        },
        SpellType.Laser => new LaserVisualController
        {
            releases = 10,
            releasesDelay = 0.1f,
            missile = Missile("laser", new() { velocity = 8, explosionTemplate = Effect(LaserHit) }),
        },
        SpellType.Flash => new FlashVisualController
        {
            maxRotationAngle = 32,
            missile = SiegeScene.Art(new RigClip("Siege/Rigs/Lightning", "strike") { Loop = false })
                .With(new FlashMissileScript()).Sounding(0.35f, "zap"),
        },
        SpellType.BaloonZombie => Airborne(SiegeFigures.Balloon, velocity: 0.95f, Effect(BombHit).Sounding(0.35f, "explosion_2")),
        SpellType.JumperZombie => Airborne(SiegeFigures.Jumper, velocity: 1.5f, Effect(JumperHit)),
        SpellType.CrowdZombie => new CrowdZombieVisualController { missile = OnFoot(SiegeFigures.Crowd, velocity: 0.75f) },
        SpellType.SharkZombie => new CrowdZombieVisualController
        {
            zombiesOnInitMin = 1,
            zombiesOnInitMax = 3,
            missile = OnFoot(SiegeFigures.Shark, velocity: 1.6f).Sounding(0.25f, "splash"),
        },
        _ => new MageLevelUpVisualController
        {
            missile = Missile("wave", new MageLevelUpMissileScript
            {
                velocity = 5.5f,
                bigFenceHit = true,
                explosionTemplate = Effect(WaveHit).Sounding(1, "explosion_2"),
            }),
            missileSpawnEffect = Effect(PortalBurst).Sounding(1, "level_up"),
            zombieTemplate = Kamikaze(),
        },
    };

    /// <summary>
    /// PointsAtTarget looks up the BaseMissileScript beside it, so the two go on the same object.
    /// The shape must have a matching "_flight" clip in the missile rig; the trail may be left out,
    /// as Laser does.
    /// </summary>
    private static SceneObject Missile(string shape, BaseMissileScript flight, params ParticleSettings[] trail) =>
        Effect(trail).With(new RigClip("Siege/Rigs/Missile", $"{shape}_flight"), flight, new PointsAtTarget());

    private static BaloonZombieVisualController Airborne(string preset, float velocity, SceneObject explosion) => new()
    {
        missile =
        [
            new BaloonZombieMissileScript
            {
                // The preset chooses the figure and also settles bigFenceHit below: true for
                // Balloon, false for Jumper.
                animationPresetId = preset,
                velocity = velocity,
                dropDuration = 0.62f,
                explosionDeltaPos = 0.3f,
                explosionTemplate = explosion,
                bigFenceHit = preset == SiegeFigures.Balloon,
            },
        ],
    };

    /// <summary>
    /// No explosion is set, since zombies on foot never reach the base ending. With these numbers a
    /// zombie is gone between 2 + 0.92 = 2.92 s and 4.5 + 0.92 = 5.42 s after it gets to the wall.
    /// </summary>
    private static SceneObject OnFoot(string preset, float velocity) =>
    [
        new CrowdZombieMissileScript
        {
            animationPresetId = preset,
            velocity = velocity,
            attackDurationMin = 2,
            attackDurationMax = 4.5f,
            deathDestroyDelay = 0.92f,
        },
    ];

    private static SceneObject Kamikaze()
    {
        var arrow = SiegeScene.Art(new Sprite("Siege/Pictures/pointer") { SortingOrder = PointerOrder }, scale: 0.7f).At(0, 1.2f);
        // Moves the arrow between its resting height of 1.2 and 1.45. It plays when enabled
        // because nothing keeps a reference to start it by, unlike the tween of a city slot.
        arrow.Add(new TweenAnimation
        {
            Build = target => target.TweenLocalMoveY(1.45f, 0.4f).Eased(Ease.InOutSine).Looped(-1, LoopMode.Yoyo),
            PlaysWhenEnabled = true,
        });
        var kamikaze = new KamikazeZombieScript
        {
            animationPresetId = SiegeFigures.Kamikaze,
            soundsPresetId = SiegeFigures.Kamikaze,
            velocity = 1.3f,
            explosionTemplate = Effect(KamikazeHit).Sounding(0.8f, "explosion_1", "explosion_2"),
            buriedMark = [Effect([Halo(1.8f, Gold)], HaloOrder).At(0, 0.25f), arrow],
        };
        // The mark is listed as a child as well as held in the field: the field lets the script
        // reach it, and the listing puts it under the zombie. The collider spans heights from 0.45
        // - 0.7 = -0.25 to 0.45 + 0.7 = 1.15.
        return [kamikaze, new CircleCollider { Radius = 0.7f, Offset = new Vector3(0, 0.45f, 0) }, kamikaze.buriedMark];
    }
}

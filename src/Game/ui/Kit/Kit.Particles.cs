/*
 * Builds two boxed particle effects from preset settings. Twinkles emits at a steady rate over an
 * area. Burst throws its count upwards under gravity, at speeds from a third of the given one to
 * all of it, so 900 means 300 to 900.
 */
namespace Graveshift.Ui;

public static partial class Kit
{
    /// <summary>
    /// Put before each particle name, so callers of Burst pass bare names such as "coin".
    /// </summary>
    private const string Particles = "FX/Particles/";

    /// <summary>
    /// Burst uses these unless its only particle is "coin", which gets white alone.
    /// </summary>
    private static readonly Color[] PartyColors = [Color.White, Theme.Gold, Theme.Good, Color.Hex("#ff9ae6"), Color.Hex("#6fd8ff")];

    /// <summary>Twinkles that keep rising around a prize.</summary>
    public static UiParticles Twinkles(float width, float height, float rate) => new UiParticles(new ParticleSettings(Particles + "sparkle")
    {
        Rate = rate,
        Prewarm = true,
        Area = new(width, height),
        Life = (0.9f, 1.8f),
        Speed = (10, 50),
        Direction = (70, 110),
        Scale = (0.4f, 1.1f),
        Fade = (0.3f, 0.5f),
        Colors = [Color.White, Theme.Gold],
    }).Boxed();

    /// <summary>A shower that is thrown up once, whenever it is shown.</summary>
    public static UiParticles Burst(int count, float speed, params string[] particles) =>
        new UiParticles(new ParticleSettings([.. particles.Select(name => Particles + name)])
        {
            Burst = count,
            Life = (0.9f, 1.6f),
            Speed = (speed / 3, speed),
            Direction = (30, 150),
            Gravity = 1300,
            Drag = 0.8f,
            Scale = (0.8f, 1.7f),
            Spin = (-400, 400),
            Colors = particles is ["coin"] ? [Color.White] : PartyColors,
        }).Boxed();
}

/*
 * Simulates and paints a pool of short-lived particles for an emitter. Start takes over the
 * settings, empties the pool and sets the clock; then Advance must run each frame to move
 * particles, drop the expired and emit new ones. Draw only reads that state, deriving size, sway
 * and opacity from each particle's age. After Stop the remaining particles live out their time,
 * provided that Advance goes on being called.
 */
using System.Runtime.InteropServices;

namespace Graveshift.Engine.Particles;

/// <summary>The living particles of one emitter. They stay in its space, so they follow it.</summary>
[NotCopied]
internal sealed class ParticleCloud
{
    private const float PrewarmStep = 0.1f;
    private const float SwayRate = 2.2f;

    private readonly List<Particle> particles = [];
    private ParticleSettings settings = new();
    private Texture?[] textures = [];
    /// <summary>
    /// Seconds since emission began; negative while the delay runs.
    /// </summary>
    private float time;
    /// <summary>
    /// Particles due but not yet thrown, including the fraction carried to the next frame.
    /// </summary>
    private float owed;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public bool IsAlive => IsEmitting || particles.Count > 0;

    /// <summary>An area that no particle leaves.</summary>
    public Rect Bounds { get; private set; }

    public void Start(ParticleSettings wanted)
    {
        // Compared by reference, so restarting with the same settings object skips loading
        // pictures and measuring bounds.
        if (!ReferenceEquals(settings, wanted))
            Adopt(wanted);

        particles.Clear();
        (time, owed, IsEmitting) = (-settings.Delay, settings.Burst, textures.Length > 0);
        // Simulates one longest life in advance: with Life.Max 1 that is about ten steps of 0.1 s.
        // The delay runs down during these steps too.
        for (var warmed = 0f; settings.Prewarm && warmed < settings.Life.Max; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    public void Stop() => IsEmitting = false;

    public void Advance(float seconds)
    {
        // Survivors are moved to the front of the same list. The write index never passes the read
        // index, so no unread particle is overwritten.
        var alive = 0;
        var all = CollectionsMarshal.AsSpan(particles);
        // The exponential makes drag independent of the frame rate: two half steps multiply to the
        // same factor as one whole step.
        var kept = MathF.Exp(-settings.Drag * seconds);
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - new Vector2(0, settings.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                all[alive++] = particle;
        }

        // Must come before Emit, which adds to the list: survivors would otherwise be followed by
        // stale entries, and newcomers cut off.
        CollectionsMarshal.SetCount(particles, alive);
        if (IsEmitting)
            Emit(seconds);
    }

    public void Draw(Painter painter, Color tint)
    {
        var outer = painter.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            if (particle.Texture is not { } texture)
                continue;

            var progress = particle.Age / particle.Life;
            var color = particle.Color * tint;
            // The particle's own placement applies first, then the transform that was in force on
            // entry.
            painter.Transform = Placement(particle, progress) * outer;
            painter.DrawTexture(texture, Rect.Around(Vector2.Zero, texture.Size), color.WithAlpha(color.A * Visibility(progress)));
        }

        painter.Transform = outer;
    }

    private Matrix3x2 Placement(in Particle particle, float progress)
    {
        var angle = settings.FacesMotion
            ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
            : float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age);
        // Growth is quick at first and then levels off: halfway through a life the factor is 0.75,
        // so a Growth of 3 gives 1 + 2 * 0.75 = 2.5 times the scale.
        var scale = particle.Scale * float.Lerp(1, settings.Growth, progress * (2 - progress));
        var placement = Matrix3x2.CreateRotation(angle) * scale;
        // Set after scaling, so that the scale does not affect the position.
        placement.Translation = particle.Position + new Vector2(settings.Sway * MathF.Sin(particle.Phase + SwayRate * particle.Age), 0);
        return placement;
    }

    /// <summary>
    /// With a fade of (0, 0.4), progress 0.8 gives 0.2 / 0.4 = 0.5, and progress 0.5 gives 1.25,
    /// capped at 1. An In of 0 never reaches its division.
    /// </summary>
    private float Visibility(float progress) =>
        progress < settings.Fade.In ? progress / settings.Fade.In : MathF.Min(1, (1 - progress) / settings.Fade.Out);

    private void Adopt(ParticleSettings wanted)
    {
        settings = wanted;
        textures = Array.ConvertAll(wanted.Pictures, Texture.Load);
        // A missing picture is logged but stays in the array; particles that draw it count as
        // alive and are skipped when painting.
        if (Array.IndexOf(textures, null) is >= 0 and var missing)
            Log.Error($"There is no particle picture {wanted.Pictures[missing]}.");

        var life = wanted.Life.Max;
        var picture = textures.Select(texture => texture?.Size.Length() ?? 0).DefaultIfEmpty().Max();
        // Farthest travel, leaving drag out: speed 100, life 2 and gravity 50 give 200 + 100 =
        // 300, plus the sway. Half the picture's diagonal is added below because particles may
        // turn.
        var flight = wanted.Speed.Largest * life + MathF.Abs(wanted.Gravity) * life * life / 2 + wanted.Sway;
        Bounds = Rect.Around(wanted.Offset, wanted.Area).Grow(flight + picture * wanted.Scale.Largest * MathF.Max(1, wanted.Growth) / 2);
    }

    private void Emit(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;

        // Start puts the burst in here, so it leaves with the first step after the delay. At Rate
        // 30 and 60 frames a second each frame adds 0.5, which makes one particle every second
        // frame.
        for (owed += settings.Rate * seconds; owed >= 1; owed--)
            particles.Add(NewParticle());

        // A rate of 0 ends emission right after the burst.
        IsEmitting = settings.Rate > 0 && time < settings.Duration;
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(settings.Direction.Draw()));
        return new Particle
        {
            Texture = CosmeticRandom.Pick(textures),
            Color = CosmeticRandom.Pick(settings.Colors),
            Position = settings.Offset + settings.Area * new Vector2(CosmeticRandom.Value - 0.5f, CosmeticRandom.Value - 0.5f),
            Velocity = new Vector2(cos, sin) * settings.Speed.Draw(),
            Life = settings.Life.Draw(),
            Scale = settings.Scale.Draw(),
            Angle = settings.Angle.Draw(),
            Spin = settings.Spin.Draw(),
            Phase = MathF.Tau * CosmeticRandom.Value,
        };
    }

    /// <summary>
    /// A mutable struct, so Advance can change it in place through a ref into the list.
    /// </summary>
    private struct Particle
    {
        public Texture? Texture;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Life, Scale, Angle, Spin, Phase;
    }
}

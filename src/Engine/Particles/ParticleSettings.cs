namespace Graveshift.Engine.Particles;

/// <summary>What an emitter throws out, in art units, seconds and degrees, with y up. Each particle shows one of the pictures.</summary>
public sealed record ParticleSettings(params string[] Pictures)
{
    /// <summary>Particles thrown at once on starting.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running for long.</summary>
    public bool Prewarm { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The middle of the area in which particles are born.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Area { get; init; }

    public Spread Speed { get; init; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The downward pull; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, as a rate a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    public Spread Scale { get; init; } = 1;

    /// <summary>What the scale has been multiplied by at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Points the picture's right side the way it flies.</summary>
    public bool FacesMotion { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The shares of a life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);
}

namespace Graveshift.Engine.Particles;

/// <summary>Particles in the world. They start afresh whenever the object is shown.</summary>
public sealed class ParticleEmitter(ParticleSettings settings) : Renderer
{
    private readonly ParticleCloud cloud = new();

    public ParticleEmitter() : this(new ParticleSettings())
    {
    }

    public ParticleSettings Settings { get; set; } = settings;

    public bool PlayOnEnabled { get; set; } = true;

    public int Count => cloud.Count;

    public bool IsAlive => cloud.IsAlive;

    public override Rect LocalBounds => cloud.Bounds.Transformed(ArtToLocal);

    /// <summary>Starts again, together with every emitter on and below the object.</summary>
    public void Play()
    {
        foreach (var emitter in FindAllBelow<ParticleEmitter>(includeInactive: true))
            emitter.cloud.Start(emitter.Settings);
    }

    /// <summary>Throws no more, here and below; what is in the air lives on.</summary>
    public void Stop()
    {
        foreach (var emitter in FindAllBelow<ParticleEmitter>(includeInactive: true))
            emitter.cloud.Stop();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            cloud.Start(Settings);
    }

    protected override void OnFrame() => cloud.Advance(Clock.FrameTime);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = ArtToLocal * painter.Transform;
        cloud.Draw(painter, Color);
    }
}

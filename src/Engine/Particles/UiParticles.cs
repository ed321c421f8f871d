/*
 * Runs one particle cloud inside an interface box: enabling or Play starts it, each frame advances
 * it by the frame time, and Draw paints it in the graphic's colour.
 */
namespace Graveshift.Engine.Particles;

/// <summary>Particles in the interface, around the middle of the box. They start afresh whenever it is shown.</summary>
public sealed class UiParticles(ParticleSettings settings) : Graphic
{
    private readonly ParticleCloud cloud = new();

    public UiParticles() : this(new ParticleSettings())
    {
    }

    /// <summary>
    /// Read only when Play runs, so a new value has no effect on particles until the next start.
    /// </summary>
    public ParticleSettings Settings { get; set; } = settings;

    public bool PlayOnEnabled { get; set; } = true;

    protected internal override float Overhang => cloud.Bounds.Size.Length();

    public void Play() => cloud.Start(Settings);

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }

    protected override void OnFrame() => cloud.Advance(Clock.FrameTime);

    protected internal override void Draw(Painter painter)
    {
        // Shifts the origin to the box's centre, because the cloud places particles around its own
        // zero point.
        painter.Transform = Matrix3x2.CreateTranslation(Box.LocalRect.Center) * painter.Transform;
        cloud.Draw(painter, Color);
    }
}

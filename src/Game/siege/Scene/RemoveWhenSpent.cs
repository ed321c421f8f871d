namespace Graveshift.Siege;

/// <summary>Destroys an effect once its last particle has gone.</summary>
public sealed class RemoveWhenSpent : Component
{
    private List<ParticleEmitter> emitters = [];

    protected override void OnFirstFrame() => emitters = FindAllBelow<ParticleEmitter>();

    protected override void OnLateFrame()
    {
        if (!emitters.Exists(static emitter => emitter.IsAlive))
            Object.Destroy();
    }
}

namespace Graveshift.Foundation;

/// <summary>Swaps the shaders of the listed renderers for the engine's own of the same names.</summary>
public sealed class ReApplyShadersFast : Component
{
    public Renderer?[] renderers = [];

    internal static void ReApply(IEnumerable<Renderer?> targets)
    {
        foreach (var target in targets.Where(target => target.Exists()))
        {
            foreach (ref var material in target!.Materials.AsSpan())
                material.Shader = Shader.Find(material.Shader?.Name);
        }
    }

    protected override void OnFirstFrame() => ReApply(renderers);
}

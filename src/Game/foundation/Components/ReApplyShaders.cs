namespace Graveshift.Foundation;

/// <summary>Swaps the shaders of all active renderers below it for the engine's own of the same names.</summary>
public sealed class ReApplyShaders : Component
{
    protected override void OnFirstFrame() => ReApplyShadersFast.ReApply(FindAllBelow<Renderer>());
}

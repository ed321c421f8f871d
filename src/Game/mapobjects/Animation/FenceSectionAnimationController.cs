namespace Graveshift.MapObjects;

/// <summary>Picks the clips of one section of the siege city's fence.</summary>
public sealed class FenceSectionAnimationController : BaseAnimationController
{
    protected override object? GetSequenceVariant() => (owner as FenceSectionScript)?.sectionId.ToString("D2");
}

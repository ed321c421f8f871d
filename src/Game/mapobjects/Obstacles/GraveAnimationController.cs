namespace Graveshift.MapObjects;

/// <summary>Gives a grave the look of its level, or the grandest there is.</summary>
public sealed class GraveAnimationController : BaseCommonMapObjectAnimationController
{
    protected override object GetSequenceVariant() => Math.Min(animationsPreset.maxAvailableAnimationsLvl, OwnerLevel);
}

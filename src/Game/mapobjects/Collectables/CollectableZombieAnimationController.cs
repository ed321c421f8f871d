namespace Graveshift.MapObjects;

/// <summary>Shows a dug-up zombie as a plain one or a kamikaze.</summary>
public sealed class CollectableZombieAnimationController : BaseCommonMapObjectAnimationController
{
    protected override object GetSequenceVariant() =>
        cmoOwner?.mainBehaviour is CollectableBehaviour { IsKamikaze: true } ? "kamikaze" : "1";
}

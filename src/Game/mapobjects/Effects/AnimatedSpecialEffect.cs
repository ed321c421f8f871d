namespace Graveshift.MapObjects;

/// <summary>A pooled effect that plays one clip above the map objects.</summary>
public abstract class AnimatedSpecialEffect(string animationPresetId) : Component
{
    [Dependency] private DB db;
    private BaseAnimationController? animationController;

    protected BaseAnimationController Animation => animationController ??= LoadAnimation();

    public void SetEffectPosition(Vector3 effectPosition) => Object.Position = effectPosition;

    private BaseAnimationController LoadAnimation()
    {
        this.MakeDependenciesInjected();
        var controller = BaseAnimationController.Load(this, db.animationsPresets[animationPresetId]);
        controller.SetSortingOrder(SortingOrderConsts.MergeStormSortingOrder);
        return controller;
    }
}

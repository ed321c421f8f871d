namespace Graveshift.MapObjects;

/// <summary>A pooled effect that plays one clip above the map objects.</summary>
public abstract class AnimatedSpecialEffect(string animationPresetId) : Component
{
    [Dependency] private DB db;

    /// <summary>The object that the effect stands on.</summary>
    public Component? target { get; set; }

    protected BaseAnimationController animationController { get; private set; }

    public void SetEffectPosition(Vector3 effectPosition) => Object.Position = effectPosition;

    public void InitIfNeed()
    {
        if (animationController is not null)
            return;

        this.MakeDependenciesInjected();
        animationController = BaseAnimationController.Load(this, db.animationsPresets[animationPresetId]);
        animationController.SetSortingOrder(SortingOrderConsts.MergeStormSortingOrder);
    }
}

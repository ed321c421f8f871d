using System.Diagnostics.CodeAnalysis;

namespace Graveshift.Map;

/// <summary>One place of the ring and whatever stands on it.</summary>
public sealed class SpawnPlaceHolder : Component
{
    public int id;
    public CommonMapObjectScript? childScript;
    public BaseAnimationController animationController;

    [Dependency] private DB db;
    private string animationPresetId;

    [MemberNotNullWhen(true, nameof(childScript), nameof(childData))]
    public bool HasChild => childScript is not null;

    public CommonMapObject? childData => childScript?.mapObjectData;

    public void SetupData(int id, string animationPresetId)
    {
        this.id = id;
        this.animationPresetId = animationPresetId;
    }

    public void InitVisual() => animationController = BaseAnimationController.Load(this, db.animationsPresets[animationPresetId]);

    public override string ToString() => $"{base.ToString()} id={id}" + (HasChild ? $" childId={childData.id}" : "");

    protected override void OnEnabled() => this.MakeDependenciesInjected();
}

namespace Graveshift.MapObjects;

/// <summary>Marks the base, in which a touch finds its object by collider rather than by cell.</summary>
public sealed class SpecialTouchAreaBehaviour : BaseBehaviour
{
    public override BaseBehaviourType GetBaseBehaviourType() => BaseBehaviourType.SpecialTouchArea;

    public override void LoadSavedData(string? savedData) => BaseZone.ResumeMove(Record);
}

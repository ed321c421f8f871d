namespace Graveshift.MapObjects;

/// <summary>The kinds by which the map finds its objects.</summary>
public enum BaseBehaviourType
{
    Decoration,
    CollectableItem,
    Building,
    Worker,
    MinableObstacle,
    Barrel,
    Bomb,
    SpecialTouchArea,
    SpawnPlacesHolder,
}

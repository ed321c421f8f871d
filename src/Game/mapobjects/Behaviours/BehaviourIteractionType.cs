namespace Graveshift.MapObjects;

/// <summary>How an object answers to being picked up or dropped on.</summary>
public enum BehaviourIteractionType
{
    Static,
    CollectableLight,
    Movable,
    CollectableHeavy,
}

namespace Graveshift.MapObjects;

/// <summary>What a collectable looks and sounds like.</summary>
public enum CollectableVisualType
{
    SoftCoin,
    HardCoin,
    EvoCoin,
    Chest,
    Zombie,
    EventKey,
}

namespace Graveshift.Data;

/// <summary>The grades of chest that the store knows.</summary>
public enum StoreChestType
{
    Free,
    Royal,
    Mythical,
    Legendary,
    Wooden,
    Iron,
    Forged,
    Silver,
    Golden,
    Rare,
}

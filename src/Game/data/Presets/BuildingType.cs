namespace Graveshift.Data;

/// <summary>The kinds of building on a map.</summary>
public enum BuildingType
{
    BaseBuilding,
    Forge,
    Mine,
    Gate,
    Spawner,
}

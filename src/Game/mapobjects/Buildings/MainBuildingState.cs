namespace Graveshift.MapObjects;

/// <summary>A building is dug out, waits for the player, then works. There is no way back.</summary>
public enum MainBuildingState
{
    Minable,
    ReadyToActivate,
    Active,
}

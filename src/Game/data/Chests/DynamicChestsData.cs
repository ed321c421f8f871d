namespace Graveshift.Data;

/// <summary>A chest whose contents are put together when it is given, to suit the player's progress.</summary>
public sealed class DynamicChestsData
{
    public string id;
    public LevelChestVisualType visualType;
    public string? dataSourceId;
    public DynamicChestsLevelSource levelSourceId;
    public string cardsDatasetId;

    /// <summary>The measure of progress that picks the chest's contents.</summary>
    public enum DynamicChestsLevelSource
    {
        None,
        MainLevel,
        MinesAndGatesOpened,
        GatesOpened,
        FirstMiddleGateInMainLevel,
        AnyMineChestInMainLevel,
        DoubledEventFreeChest,
        SiegeCity,
    }
}

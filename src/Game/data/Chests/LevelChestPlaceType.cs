namespace Graveshift.Data;

/// <summary>Where a level gives a chest.</summary>
public enum LevelChestPlaceType
{
    LevelReward,
    Mine,
    Burried,
    Checkpoint,
    UnderGrave,
    SiegeCityReward,
    SiegeCitySlot,
}

namespace Graveshift.Map;

/// <summary>Where the level is in its life.</summary>
public enum MainGameState
{
    Loading = 0,
    NormalGame = 1,
    UnloadingLevel = 2,
    LevelFinished = 3,
}

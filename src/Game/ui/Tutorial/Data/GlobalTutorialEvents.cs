namespace Graveshift.Ui;

/// <summary>The moments at which the tutorial picks a new list of steps.</summary>
public enum GlobalTutorialEvents
{
    GAME_LEVEL_STARTED,
    SIEGE_LEVEL_STARTED,
}

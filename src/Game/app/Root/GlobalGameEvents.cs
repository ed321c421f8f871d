namespace Graveshift.App;

/// <summary>The holidays for which the game can dress up.</summary>
public enum GlobalGameEvents
{
    NoEvent,
    Halloween,
    NewYear,
    SaintPatrick,
}

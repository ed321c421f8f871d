namespace Graveshift.Data;

/// <summary>The points that one checkpoint of a race asks of players within a band of main levels.</summary>
public sealed class RacingEventsCheckpointsByPoints
{
    public string datasetId;
    public int minLvl;
    public int maxLvl;
    public int eventCheckPoint;
    public int points;

    public bool IsForLvl(int lvl) => minLvl <= lvl && lvl <= maxLvl;
}

namespace Graveshift.Workshop;

/// <summary>How one main level went.</summary>
/// <param name="Level">Its number.</param>
/// <param name="Minutes">Time at the screen, side trips included.</param>
/// <param name="Hours">Time from its start to its end.</param>
/// <param name="Day">Days since the first visit, at its end.</param>
/// <param name="LongestWait">The most seconds on end with nothing to do.</param>
/// <param name="BestWorker">The highest worker level reached.</param>
/// <param name="Cities">Siege cities conquered so far.</param>
public sealed record LevelReport(int Level, double Minutes, double Hours, double Day, double LongestWait, int BestWorker, int Cities)
{
    public const string Header = "level  minutes   hours    day  longest wait  best worker  cities";

    public override string ToString() =>
        $"{Level,5} {Minutes,8:0.0} {Hours,7:0.0} {Day,6:0.0} {LongestWait,11:0} s {BestWorker,12} {Cities,7}";
}

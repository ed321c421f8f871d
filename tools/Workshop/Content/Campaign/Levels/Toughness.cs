namespace Graveshift.Workshop;

/// <summary>The level of the graves, mines and gates in each row of a map, set against the forecast for that row.</summary>
public sealed class Toughness
{
    /// <summary>The share of <see cref="Pace.Saving"/> that the player has on entering a zone.</summary>
    private const double HeadStart = 0.15;

    /// <summary>How fast the diggers can catch up with a new mine's income, in levels a row.</summary>
    private const double SteepestClimb = 0.8;

    private readonly double[] damageByRow;
    private readonly Pace pace;

    public Toughness(LevelMap map, IReadOnlyList<int> mines, Forecast forecast, Pace pace)
    {
        this.pace = pace;
        damageByRow = new double[map.Height];
        var origins = map.MineOrigins;
        double savings = 0, damage = double.MaxValue;
        foreach (var (gates, zone) in map.Zones.Index())
        {
            for (var row = zone.FirstRow; row <= zone.GateRow; row++)
            {
                var atGate = row == zone.GateRow;
                List<int> running = [.. mines.Take(origins.Count(origin => origin.Y + (atGate ? 0 : 1) < row))];
                var progress = (double)(row - zone.FirstRow) / (zone.GateRow - zone.FirstRow);
                var coins = forecast.Coins(running, gates, savings, pace.Saving * double.Lerp(HeadStart, 1, progress));
                var limit = atGate || row == zone.FirstRow ? double.MaxValue : damage * Math.Pow(Economy.PowerPerLevel, SteepestClimb);
                damageByRow[row] = damage = Math.Min(forecast.Damage(gates, coins), limit);
                if (atGate)
                    savings = coins + forecast.Income(running, gates, coins) * pace.Away;
            }
        }
    }

    public int Grave(int row) => Economy.LevelThatTakes(pace.Grave, damageByRow[row], Economy.GraveSeconds);

    public int Mine(int row) => Economy.LevelThatTakes(pace.Mine, damageByRow[row], Economy.MineSeconds);

    public int Gate(int row) => Economy.LevelThatTakes(pace.Gate, damageByRow[row], Economy.GateSeconds);
}

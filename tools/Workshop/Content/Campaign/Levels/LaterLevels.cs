namespace Graveshift.Workshop;

/// <summary>How the generated main levels grow.</summary>
public static class LaterLevels
{
    public static (LevelMap Map, int[] Mines) Draw(int level)
    {
        var random = new Random(level);
        var zones = ZoneCount(level);
        var mines = PickMines(level, zones + (level < 20 ? level % 2 : level % 3), random);
        var chestZone = random.Next(zones);
        var plans = Enumerable.Range(0, zones).Select(zone =>
        {
            var minesHere = mines.Length / zones + (zones - 1 - zone < mines.Length % zones ? 1 : 0);
            var rows = 6 + minesHere + level / 30 + random.Next(3);
            var treasures = (zone == chestZone ? "C" : zone == zones - 1 ? "*" : "B") + new string(LevelMap.Runes, 1 + random.Next(2));
            return new ZonePlan(rows, minesHere, treasures);
        });
        return (new LevelGenerator(level).Draw([.. plans]), mines);
    }

    /// <summary>A zone takes about one visit. Every few levels one is shorter, for a breather.</summary>
    private static int ZoneCount(int level) => level switch
    {
        10 => 2,
        < 30 => 3,
        < 45 => level % 2 == 0 ? 4 : 3,
        < 60 => level % 4 == 1 ? 3 : 4,
        < DB.MainLevelsCount => 4,
        _ => 5,
    };

    /// <summary>The newest mine, and one from each band of the older ones, so that every operator stays of use.</summary>
    private static int[] PickMines(int level, int wanted, Random random)
    {
        var newest = MainCards.FoundOn(level).Max(card => card.Mine ?? 0);
        var older = Math.Min(wanted, newest) - 1;
        var bands = Enumerable.Range(0, older).Select(band => (From: band * (newest - 1) / older, To: (band + 1) * (newest - 1) / older));
        return [.. bands.Select(band => 1 + random.Next(band.From, band.To)), newest];
    }
}

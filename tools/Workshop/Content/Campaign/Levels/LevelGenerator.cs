/*
 * Turns zone plans into one text map that can be dug through. Draw shuffles the patterns and hands
 * them out in turn, and DrawSolvable redraws a zone until LevelMap.IsSolvable accepts it. DrawZone
 * lays the pattern, clears the cells under the gate, sets the mines and buries the treasure, in
 * that order. Rows count from the bottom until the text is joined, top row first. One seeded
 * random runs through it all, so an added or moved draw changes everything drawn after it.
 */
using static Graveshift.Workshop.LevelMap;

namespace Graveshift.Workshop;

/// <summary>Draws levels: each zone is one of several patterns, with mines set into its edges and treasure off the way.</summary>
public sealed class LevelGenerator(int seed)
{
    private const int Middle = Width / 2;
    private const int Attempts = 500;

    private readonly Random random = new(seed);

    /// <summary>The mark of a cell in a zone of a height; rows count from the bottom.</summary>
    private delegate char Pattern(int x, int y, int rows);

    private Pattern[] Patterns => [OpenField, Corridor, PowderWalls, Pockets, Pillars, Mausoleum, Lanes, Fuse, Chevrons, Hourglass];

    /// <summary>Draws the zones, given from the bottom up. No pattern comes twice before all have been used.</summary>
    public LevelMap Draw(IEnumerable<ZonePlan> zones)
    {
        // The property builds a new array at each read, so the shuffle and the lookups must share
        // this one.
        var patterns = Patterns;
        random.Shuffle(patterns);
        var drawings = zones.Select((zone, index) => DrawSolvable(zone, patterns[index % patterns.Length])).ToList();
        return new LevelMap(string.Join('\n', Enumerable.Reverse(drawings)));
    }

    /// <summary>
    /// Prop walls stand in rows 1, 4, 7 and so on, with the gap on alternating sides: row 1 has
    /// props in columns 0 to 3, row 4 in columns 3 to 6.
    /// </summary>
    private static char Corridor(int x, int y, int rows) => (y % 3, y / 3 % 2) switch
    {
        (1, 0) when x < Width - 3 && y < rows - 1 => Prop,
        (1, 1) when x > 2 && y < rows - 1 => Prop,
        (0, _) => SoftGrave,
        _ => Grave,
    };

    private static char PowderWalls(int x, int y, int rows) => (y % 4) switch { 1 => PowderGrave, 2 => ToughGrave, _ => Grave };

    private static char Pockets(int x, int y, int rows) => Math.Abs(x - Middle) switch
    {
        0 => y % 2 == 0 ? Grave : SoftGrave,
        1 when y % 3 == 1 => ToughGrave,
        _ => y % 3 == 0 ? Prop : Grave,
    };

    private static char Pillars(int x, int y, int rows) => (x % 2, y % 2) switch
    {
        (1, 1) => Prop,
        _ => (x + y) % 4 == 0 ? SoftGrave : Grave,
    };

    private static char Mausoleum(int x, int y, int rows) => (Math.Abs(x - Middle) + Math.Abs(y - rows / 2)) switch
    {
        0 => PowderGrave,
        1 or 2 => ToughGrave,
        4 => Free,
        _ => Grave,
    };

    private static char Lanes(int x, int y, int rows) => x switch
    {
        2 or 4 when y % 4 != 2 && y < rows - 1 => Prop,
        Middle => y % 2 == 0 ? ToughGrave : Grave,
        _ => y % 3 == 0 ? Grave : SoftGrave,
    };

    /// <summary>
    /// A row takes powder at its own bend and at the next row's, so the line stays joined where it
    /// shifts: row 1 has columns 2 and 3, row 2 has 3 and 4. Rows 4, 9 and so on break it.
    /// </summary>
    private static char Fuse(int x, int y, int rows)
    {
        int[] bends = [2, 2, 3, 4, 4, 3];
        var (here, next) = (bends[y % bends.Length], bends[(y + 1) % bends.Length]);
        var isOnFuse = y > 0 && (x == here || x == next) && y % 5 != 4;
        var plain = y % 2 == 0 ? ToughGrave : Grave;
        return isOnFuse ? PowderGrave : plain;
    }

    private static char Chevrons(int x, int y, int rows) =>
        ((y + Math.Abs(x - Middle)) % 4) switch { 0 => ToughGrave, 2 => Free, _ => Grave };

    private static char Hourglass(int x, int y, int rows) => (Math.Abs(x - Middle) - Math.Abs(y - rows / 2)) switch
    {
        > 1 => Prop,
        1 => ToughGrave,
        0 => Grave,
        _ => y % 2 == 0 ? SoftGrave : Grave,
    };

    private char OpenField(int x, int y, int rows) => random.GetItems<char>("oooooo,,..O", 1)[0];

    private string DrawSolvable(ZonePlan zone, Pattern pattern)
    {
        // Each attempt draws new mirroring, mines and treasure spots. From attempt 250 on
        // propsDropped is at least 1, so no prop of the pattern is left.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Where mines and pattern keep walling something in, more and more of the pattern's props give way.
            var drawing = DrawZone(zone, pattern, propsDropped: (double)attempt / Attempts * 2);
            if (new LevelMap(drawing).IsSolvable())
                return drawing;
        }

        throw new InvalidOperationException($"No solvable drawing for {zone}.");
    }

    private string DrawZone(ZonePlan zone, Pattern pattern, double propsDropped)
    {
        var mirrored = random.Next(2) == 0;
        var rows = Enumerable.Range(0, zone.Rows).Select(y => Enumerable.Range(0, Width)
            .Select(x => pattern(mirrored ? Width - 1 - x : x, y, zone.Rows))
            .Select(mark => mark == Prop && random.NextDouble() < propsDropped ? Grave : mark)
            .ToArray()).ToArray();

        // Three workers must be able to get at the gate.
        "ooo".CopyTo(rows[^1].AsSpan(Middle - 1));
        // Mines go first because Bury chooses among the graves it finds, and so keeps off the
        // cells they have taken.
        PlaceMines(rows, zone.Mines);
        Bury(rows, zone.Treasures);
        return string.Join('\n', rows.Select(row => new string(row)).Append(GateRow).Reverse());
    }

    private void PlaceMines(char[][] rows, int count)
    {
        var onTheLeft = random.Next(2) == 0;
        for (var mine = 0; mine < count; mine++, onTheLeft = !onTheLeft)
        {
            // With 8 rows and 2 mines the band is 3, so the mines start in rows 1 and 4, each with
            // its forecourt one row below. A band of 3 or more, which the plan's least height
            // ensures, keeps each mine within its band and off the top row.
            var band = (rows.Length - 1) / count;
            var y = 1 + mine * band + random.Next(Math.Max(1, band - 2));
            var x = onTheLeft ? 0 : Width - 2;
            rows[y - 1].AsSpan(x, 2).Fill(Forecourt);
            rows[y].AsSpan(x, 2).Fill(Mine);
            rows[y + 1].AsSpan(x, 2).Fill(Mine);
        }
    }

    private void Bury(char[][] rows, string treasures)
    {
        // Counting from Width leaves out the bottom row. The random part stays below 2.5, so an
        // edge column, 3 from the middle, beats the middle column every time, while neighbouring
        // columns can change places.
        var spots = Enumerable.Range(Width, (rows.Length - 1) * Width)
            .Select(i => (X: i % Width, Y: i / Width))
            .Where(spot => rows[spot.Y][spot.X] is Grave or SoftGrave or ToughGrave)
            .OrderByDescending(spot => Math.Abs(spot.X - Middle) + 2.5 * random.NextDouble())
            .ToList();
        foreach (var (index, treasure) in treasures.Index())
            rows[spots[index].Y][spots[index].X] = treasure;
    }
}

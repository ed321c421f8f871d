namespace Graveshift.Workshop;

/// <summary>
/// A level drawn in characters, top row first, seven to a row. A gate row closes each zone; the base and the yard in front of it,
/// which lie below every zone, are not drawn.
/// </summary>
public sealed class LevelMap
{
    public const int Width = 7;

    /// <summary>Rows kept free below a zone: the base, and one in which workers gather.</summary>
    public const int BaseRows = 4, YardRows = 1;

    public const string GateRow = "##GGG##";

    public const char Free = '.', Fence = '#', Gate = 'G', Prop = 'T';

    /// <summary>A mine is two by two, against an edge. Its buttons hang over the forecourt below it, where nobody may stand.</summary>
    public const char Mine = 'M', Forecourt = '_';

    public const char SoftGrave = ',', Grave = 'o', ToughGrave = 'O', PowderGrave = 'X';

    /// <summary>Tough graves with something under them.</summary>
    public const char Runes = '$', Gems = '*', Chest = 'C', Bomb = 'B', Key = 'K';

    private readonly List<string> rowsFromBottom = [];

    public LevelMap(string drawing)
    {
        var zones = new List<Zone>();
        foreach (var row in drawing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Reverse())
        {
            if (row.Length != Width)
                throw new FormatException($"The row \"{row}\" is not {Width} cells wide.");
            if (zones.Count == 0 || rowsFromBottom[^1] == GateRow)
            {
                AddYardOnTop();
                zones.Add(new Zone(Height, Height));
            }

            zones[^1] = zones[^1] with { GateRow = Height };
            rowsFromBottom.Add(row);
        }

        Zones = zones;
    }

    public int Height => rowsFromBottom.Count;
    public IReadOnlyList<Zone> Zones { get; }

    /// <summary>Every cell, row by row from the bottom.</summary>
    public IEnumerable<Vector2Int> Cells => Enumerable.Range(0, Height * Width).Select(i => new Vector2Int(i % Width, i / Width));

    /// <summary>The lower left cell of each mine, from the bottom up.</summary>
    public List<Vector2Int> MineOrigins =>
        [.. Cells.Where(cell => this[cell] == Mine && this[new(cell.X - 1, cell.Y)] != Mine && this[new(cell.X, cell.Y - 1)] != Mine)];

    public char this[Vector2Int cell] => cell.IsInsideRect(Vector2Int.zero, new(Width, Height)) ? rowsFromBottom[cell.Y][cell.X] : Fence;

    public static bool IsGrave(char mark) => mark is not (Free or Fence or Gate or Prop or Mine or Forecourt);

    /// <summary>Free rows for the base to move to. Every zone starts with them, and a map without a final gate ends with them.</summary>
    public void AddYardOnTop() => rowsFromBottom.AddRange(Enumerable.Repeat(new string(Free, Width), BaseRows + YardRows));

    public int Count(char mark) => Cells.Count(cell => this[cell] == mark);

    /// <summary>Whether digging from the base gets to every grave and free cell, and beside every mine.</summary>
    public bool IsSolvable()
    {
        var reached = new HashSet<Vector2Int> { Vector2Int.zero };
        var edge = new Queue<Vector2Int>(reached);
        while (edge.TryDequeue(out var cell))
        {
            foreach (var next in MapHelper.Sides.Select(side => cell + side).Where(next => IsPassable(this[next]) && reached.Add(next)))
                edge.Enqueue(next);
        }

        return Cells.All(cell => !IsPassable(this[cell]) || reached.Contains(cell))
            && MineOrigins.All(mine => reached.Any(cell => MapHelper.Sides.Any(side => (cell + side).IsInsideRect(mine, new(2, 2)))));

        static bool IsPassable(char mark) => mark is Free or Gate || IsGrave(mark);
    }

    /// <summary>The rows from the first drawn one up to the gate's.</summary>
    public readonly record struct Zone(int FirstRow, int GateRow);
}

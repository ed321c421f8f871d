namespace Graveshift.Data;

/// <summary>A cell of the map grid, or a size in cells. Rows grow upward.</summary>
public record struct Vector2Int
{
    public static readonly Vector2Int zero = new(0, 0);

    public int X;
    public int Y;

    public Vector2Int(int x, int y)
    {
        X = x;
        Y = y;
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public readonly bool IsInsideRect(Vector2Int position, Vector2Int size) =>
        X >= position.X && X < position.X + size.X && Y >= position.Y && Y < position.Y + size.Y;

    public readonly float Distance(Vector2Int other)
    {
        double dx = X - other.X, dy = Y - other.Y;
        return (float)Math.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The distance when a diagonal step counts as one.</summary>
    public readonly float DistanceCellRadius(Vector2Int other) => Math.Max(Math.Abs(X - other.X), Math.Abs(Y - other.Y));

    public override readonly int GetHashCode() => unchecked(X * -1521134295 + Y - 393098621);

    public override readonly string ToString() => $"{{X:{X},Y:{Y}}}";
}

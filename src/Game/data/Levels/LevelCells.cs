namespace Graveshift.Data;

/// <summary>One row of a level sheet. Row 0 is the top of the map.</summary>
public sealed class LevelCells
{
    public int rawNum;
    public string? col_0, col_1, col_2, col_3, col_4, col_5, col_6, col_7, col_8;
    public string? col_9, col_10, col_11, col_12, col_13, col_14, col_15, col_16, col_17;

    public string? GetCol(int col) => (string?)typeof(LevelCells).GetField($"col_{col}")?.GetValue(this);

    public void SetCol(int col, string? cell) =>
        (typeof(LevelCells).GetField($"col_{col}") ?? throw new ArgumentOutOfRangeException(nameof(col))).SetValue(this, cell);
}

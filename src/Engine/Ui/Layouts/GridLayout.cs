namespace Graveshift.Engine.Ui;

/// <summary>Puts the children in rows of equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a last row that is not full by itself, instead of starting it under the first column.</summary>
    public bool AlignsLastRow { get; set; }

    private Vector2 Pitch => CellSize + Spacing;
    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / Pitch.X));

    internal override void SizeMembers()
    {
        foreach (var member in Members)
            member.SizeDelta = CellSize;
    }

    internal override void PlaceMembers()
    {
        var columns = ColumnCount;
        var top = AlignedOffset(ContentSize()).Y;
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cellsInRow = AlignsLastRow ? Math.Min(columns, Members.Count - row * columns) : columns;
            var left = AlignedOffset(Pitch * cellsInRow - Spacing).X;
            Place(Members[i], new Vector2(left, top) + Pitch * new Vector2(column, row));
        }
    }

    private protected override Vector2 ContentSize()
    {
        var cells = new Vector2(Math.Min(ColumnCount, Members.Count), (Members.Count + ColumnCount - 1) / ColumnCount);
        return Vector2.Max(Vector2.Zero, Pitch * cells - Spacing);
    }
}

namespace Graveshift.Ui;

/// <summary>
/// What it costs to cover each part of the screen, in small cells, so that the cost of any rectangle is read at once: the mage
/// tries many places and shapes, and on a full page would otherwise weigh every text again for each.
/// </summary>
public sealed class CoverMap
{
    /// <summary>The side of a cell, in screen units; a rectangle is read to the nearest cell edges.</summary>
    public const float Cell = 5;

    private readonly Rect screen;
    private readonly int columns;
    private readonly int rows;
    private readonly double[] cells;
    private readonly double[] sums;
    private bool isSummed;

    public CoverMap(Rect screen)
    {
        this.screen = screen;
        columns = (int)MathF.Ceiling(screen.Width / Cell);
        rows = (int)MathF.Ceiling(screen.Height / Cell);
        cells = new double[columns * rows];
        sums = new double[(columns + 1) * (rows + 1)];
    }

    public Rect Screen => screen;

    /// <summary>Makes covering the thing cost what its price says; one to be kept clear of at any price is kept clear of whole.</summary>
    public void Add(Rect thing, Price price)
    {
        if (price.IsFree)
            return;

        var (reach, density) = (price.Reach(thing), price.DensityOver(thing));
        if (price.KeepsClear)
            AddWhole(reach, density);
        else
            Add(reach, density);
    }

    /// <summary>Makes covering the area cost so much for each unit of it that is covered.</summary>
    public void Add(Rect area, double density)
    {
        var part = area.Intersect(screen);
        if (part.Width <= 0 || part.Height <= 0 || density == 0)
            return;

        isSummed = false;
        var (left, bottom) = (Column(MathF.Floor(Along(part.X, screen.X))), Row(MathF.Floor(Along(part.Y, screen.Y))));
        var (right, top) = (Column(MathF.Ceiling(Along(part.Max.X, screen.X))), Row(MathF.Ceiling(Along(part.Max.Y, screen.Y))));
        for (var row = bottom; row < top; row++)
        {
            var cellBottom = screen.Y + row * Cell;
            var height = MathF.Min(part.Max.Y, cellBottom + Cell) - MathF.Max(part.Y, cellBottom);
            for (var column = left; column < right; column++)
            {
                var cellLeft = screen.X + column * Cell;
                var width = MathF.Min(part.Max.X, cellLeft + Cell) - MathF.Max(part.X, cellLeft);
                cells[row * columns + column] += density * width * height;
            }
        }
    }

    /// <summary>
    /// Makes touching the area at all cost so much for each unit: reading a rectangle to the nearest cell edges could miss a sliver
    /// of it, so it reaches a cell further.
    /// </summary>
    public void AddWhole(Rect area, double density) => Add(area.Grow(Cell), density);

    /// <summary>What covering the area costs; beyond the screen every unit costs as much as the given price.</summary>
    public double Cost(Rect area, double outside = 0)
    {
        if (!isSummed)
            Sum();

        var inside = area.Intersect(screen);
        var beyond = area.Width * area.Height - Math.Max(0, inside.Width) * Math.Max(0, inside.Height);
        if (inside.Width <= 0 || inside.Height <= 0)
            return beyond * outside;

        var (left, bottom) = (Column(MathF.Round(Along(inside.X, screen.X))), Row(MathF.Round(Along(inside.Y, screen.Y))));
        var (right, top) = (Column(MathF.Round(Along(inside.Max.X, screen.X))), Row(MathF.Round(Along(inside.Max.Y, screen.Y))));
        var within = sums[top * (columns + 1) + right] - sums[bottom * (columns + 1) + right]
            - sums[top * (columns + 1) + left] + sums[bottom * (columns + 1) + left];

        // Rounding leaves a sliver outside even what lies within, and that must not count.
        return within + (beyond < 1 ? 0 : beyond * outside);
    }

    /// <summary>Forgets every cost, for a new arrangement on the same screen.</summary>
    public void Clear()
    {
        Array.Clear(cells);
        isSummed = false;
    }

    private static float Along(float at, float start) => (at - start) / Cell;

    private int Column(float count) => Math.Clamp((int)count, 0, columns);

    private int Row(float count) => Math.Clamp((int)count, 0, rows);

    private void Sum()
    {
        for (var row = 0; row < rows; row++)
        {
            var line = 0.0;
            for (var column = 0; column < columns; column++)
            {
                line += cells[row * columns + column];
                sums[(row + 1) * (columns + 1) + column + 1] = sums[row * (columns + 1) + column + 1] + line;
            }
        }

        isSummed = true;
    }
}

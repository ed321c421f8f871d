namespace Graveshift.Ui;

/// <summary>
/// What covering a thing costs: so much for each unit of its area covered, and so much more for all of it, pro rata; both over its
/// area grown by the margin.
/// </summary>
public readonly record struct Price(double PerUnit, double PerWhole = 0, float Margin = 0)
{
    public static readonly Price Free = new(0);

    public bool IsFree => PerUnit == 0 && PerWhole == 0;

    /// <summary>Whether no part may cover any of it, whatever else that costs.</summary>
    public bool KeepsClear => PerUnit >= LessonCosts.Forbidden;

    /// <summary>Where covering it costs anything.</summary>
    public Rect Reach(Rect area) => area.Grow(Margin);

    /// <summary>What covering as much of it as lies within the area costs.</summary>
    public double Of(Rect area, Rect thing)
    {
        var reach = Reach(thing);
        var covered = LessonLayout.Overlap(area, reach);
        return covered <= 0 ? 0 : PerUnit * covered + PerWhole * covered / Math.Max(1, reach.Width * reach.Height);
    }
}

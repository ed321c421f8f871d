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
    public double Of(Rect area, Rect thing) => DensityOver(thing) * LessonLayout.Overlap(area, Reach(thing));

    /// <summary>What each unit of its reach costs, the price of the whole spread over it.</summary>
    public double DensityOver(Rect thing)
    {
        var reach = Reach(thing);
        return PerUnit + PerWhole / Math.Max(1, reach.Width * reach.Height);
    }
}

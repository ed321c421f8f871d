namespace Graveshift.Engine.Ui;

/// <summary>Which side gives way to keep a box's shape.</summary>
public enum AspectMode
{
    WidthSetsHeight,
    HeightSetsWidth,
    FitInParent,
    CoverParent,
}

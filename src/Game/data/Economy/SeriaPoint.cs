namespace Graveshift.Data;

/// <summary>One segment of a series: <see cref="repeatCount"/> steps, one every <see cref="pointsCount"/> points.</summary>
public sealed class SeriaPoint
{
    public int modificator;
    public int pointsCount;
    public int repeatCount;
    public int modificatorDivider = 1;

    internal int Length => pointsCount * repeatCount;
}

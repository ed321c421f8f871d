namespace Graveshift.Data;

/// <summary>A staircase of segments; the steps of the last one go on for ever.</summary>
public sealed class SeriesHolder
{
    public List<SeriaPoint> seriaPoints = [];

    /// <summary>The modificators of all steps up to a point, added. Points count from 1.</summary>
    public int GetModificatorsSum(int point) => StepsUpTo(point).Sum(run => run.Steps * run.Segment.modificator);

    /// <summary>The modificators of all steps up to a point, multiplied and rounded down once. Points count from 1.</summary>
    public BigInteger GetModificatorsMult(int point)
    {
        BigInteger numerator = 1, denominator = 1;
        foreach (var (segment, steps) in StepsUpTo(point).Where(run => run.Steps > 0))
        {
            numerator *= BigInteger.Pow(segment.modificator, steps);
            denominator *= BigInteger.Pow(segment.modificatorDivider, steps);
        }

        return numerator / denominator;
    }

    /// <summary>Whether a step falls on a point. Here points count from 0.</summary>
    public bool GetModificator(int point, out int modificator)
    {
        var index = 0;
        for (; index < seriaPoints.Count && point >= seriaPoints[index].Length; index++)
            point -= seriaPoints[index].Length;

        var segment = seriaPoints[Math.Min(index, seriaPoints.Count - 1)];
        var isStep = point % segment.pointsCount == 0;
        modificator = isStep ? segment.modificator : 0;
        return isStep;
    }

    private IEnumerable<(SeriaPoint Segment, int Steps)> StepsUpTo(int point)
    {
        var passed = point - 1;
        foreach (var segment in seriaPoints)
        {
            if (segment.Length >= passed)
            {
                yield return (segment, passed / segment.pointsCount);
                yield break;
            }

            yield return (segment, segment.repeatCount);
            passed -= segment.Length;
        }

        yield return (seriaPoints[^1], passed / seriaPoints[^1].pointsCount);
    }
}

namespace Graveshift.Foundation;

// Solvers of provider(x) = requiredValue.
public static partial class Utils
{
    /// <summary>For a function that grows from the first border to the second.</summary>
    public static float BisectionSolve(
        float requiredValue, float inputMinBorder, float inputMaxBorder, Func<float, float> provider, float outputEpsilon)
    {
        float min = inputMinBorder, max = inputMaxBorder;
        if (Math.Abs(max - min) <= outputEpsilon)
            return min;

        while (true)
        {
            var mid = Avg(min, max);

            // Far from zero, neighbouring floats can lie further apart than the epsilon.
            if (mid == min || mid == max || float.IsNaN(mid))
                return mid;

            if (provider(mid) > requiredValue)
                max = mid;
            else
                min = mid;

            if (Math.Abs(max - min) <= outputEpsilon)
                return mid;
        }
    }

    public static float UnidirectionalBisectionSolve(
        float requiredValue, float inputMinBorder, float inputMaxBorder, Func<float, float> provider, float outputEpsilon) =>
        provider(inputMinBorder) > provider(inputMaxBorder)
            ? BisectionSolve(requiredValue, inputMaxBorder, inputMinBorder, provider, outputEpsilon)
            : BisectionSolve(requiredValue, inputMinBorder, inputMaxBorder, provider, outputEpsilon);

    public static float GradientSearch(
        float requiredValue, float fromInput, float toInput, Func<float, float> provider, float outputEpsilon)
    {
        float p1 = fromInput + (toInput - fromInput) * 0.33f, p2 = fromInput + (toInput - fromInput) * 0.66f;
        float f1 = provider(p1), f2 = provider(p2);
        var (first, second) = (Rising: f1 < f2, FirstAbove: f1 > requiredValue, SecondAbove: f2 > requiredValue) switch
        {
            (true, true, _) => (fromInput, p1),
            (true, false, true) => (p1, p2),
            (true, false, false) => (p2, toInput),
            (false, _, true) => (fromInput, p2),
            (false, true, false) => (p2, p1),
            (false, false, false) => (p1, toInput),
        };
        return BisectionSolve(requiredValue, first, second, provider, outputEpsilon);
    }

    public static float GradientSearch(
        float requiredValue, float fromInput, float toInput, Func<float, float> provider, float outputEpsilon, out float error)
    {
        var result = GradientSearch(requiredValue, fromInput, toInput, provider, outputEpsilon);
        error = provider(result) - requiredValue;
        return result;
    }

    /// <summary>Samples the range evenly and interpolates around the sample nearest to the required value.</summary>
    public static float MultipointGradientSearchNearest(
        float requiredValue, float fromInput, float toInput, int initialPointsCount, Func<float, float> provider, float outputEpsilon)
    {
        var low = Math.Min(fromInput, toInput);
        var step = Math.Abs(toInput - fromInput) / (initialPointsCount + 1);
        var nearest = (Index: 0, Distance: float.MaxValue);
        for (var i = 0; i < initialPointsCount; i++)
        {
            var distance = Math.Abs(requiredValue - provider(low + step * (i + 1)));
            if (distance < nearest.Distance)
                nearest = (i, distance);
        }

        float x0 = low + step * nearest.Index, x1 = low + step * (nearest.Index + 2);
        var f0 = provider(x0);
        return Maths.Lerp(x0, x1, (requiredValue - f0) / (provider(x1) - f0));
    }

    /// <summary>Of the sampled segments that hold a root, solves the one nearest to the attractor.</summary>
    public static float? MultipointGradientSearchExact(
        float requiredValue, float fromInput, float toInput, int initialPointsCount, float outputAttractor,
        Func<float, float> provider, float outputEpsilon)
    {
        if (initialPointsCount < 0)
            return null;

        var low = Math.Min(fromInput, toInput);
        var step = Math.Abs(toInput - fromInput) / (initialPointsCount + 1);
        var previous = provider(low);
        (float From, float To)? best = null;
        for (var i = 0; i <= initialPointsCount; i++)
        {
            float start = low + step * i, end = low + step * (i + 1);
            var current = provider(end);
            var isNearer = best is not var (from, to) || Avg(from, to).IsFartherAway(outputAttractor, Avg(start, end));
            if (isNearer && requiredValue.IsBetween(previous, current))
                best = previous <= current ? (start, end) : (end, start);
            previous = current;
        }

        return best is { } segment ? BisectionSolve(requiredValue, segment.From, segment.To, provider, outputEpsilon) : null;
    }
}

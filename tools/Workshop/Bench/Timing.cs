using System.Diagnostics;

namespace Graveshift.Workshop;

/// <summary>Stopwatch work that the benchmarks share.</summary>
internal static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The milliseconds that a frame takes when it is not drawn.</summary>
    public static double Logic(Driver game, int frames) => Milliseconds(() => game.Step(frames)) / frames;

    /// <summary>The median times of two ways to do one thing. They take turns, so a busy machine slows both alike.</summary>
    public static (double First, double Second) Compare(int rounds, Action first, Action second)
    {
        var times = Enumerable.Range(0, rounds).Select(_ => (First: Milliseconds(first), Second: Milliseconds(second))).ToList();
        return (Median(times.Select(time => time.First)), Median(times.Select(time => time.Second)));
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

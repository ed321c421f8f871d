namespace Graveshift.Engine;

/// <summary>The run's one random source.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, which is never drawn unless the two are equal.</summary>
    public static int Range(int from, int to) =>
        from <= to ? random.Next(from, to) : (int)(from - random.NextInt64((long)from - to));

    /// <summary>Between the bounds, both included, in either order.</summary>
    public static float Range(float from, float to) =>
        Math.Clamp(from + (to - from) * Value, MathF.Min(from, to), MathF.Max(from, to));
}

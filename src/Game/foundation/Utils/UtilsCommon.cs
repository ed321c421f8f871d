/*
 * Draws random elements, merges and prints string dictionaries, parses lists of numbers and
 * compares floats. The draws take their chance from Rng. Both GetRandom overloads return default
 * when there is nothing to draw, while GetRandomByWeight needs a list with at least one element.
 */
using System.Globalization;

namespace Graveshift.Foundation;

/// <summary>Utilities called from everywhere: random choices, parameters, resources, scene trees, motion and texts.</summary>
public static partial class UtilsCommon
{
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Rng.Range(0, list.Count)] : default;

    /// <summary>A weighted pick; a tie goes to the earlier element.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list, Func<T, float> weightGetter, Func<T, bool>? excluded = null)
    {
        if (list is not { Count: > 0 })
            return default;

        // The query is lazy and runs twice, once for the total and once for the pick, so both
        // delegates must answer the same each time.
        var candidates = list.Where(element => excluded?.Invoke(element) != true);
        var draw = Rng.Range(0f, candidates.Aggregate(0f, (total, element) => total + weightGetter(element)));
        var reached = 0f;
        foreach (var element in candidates)
        {
            reached += weightGetter(element);
            // With weights 1 and 3, a draw of 2.5 passes the first sum, 1, and stops at the
            // second, 4.
            if (draw <= reached)
                return element;
        }

        return default;
    }

    public static T GetRandomByWeight<T>(this IReadOnlyList<T> list) where T : IWeightOwner
    {
        var left = Rng.Range(0f, list.Sum(element => element.GetProbabilityWeight()));
        foreach (var element in list)
        {
            left -= element.GetProbabilityWeight();
            if (left <= 0)
                return element;
        }

        // Rounding can leave a small remainder after every weight is subtracted; the last element
        // then takes it.
        return list[^1];
    }

    public static bool TryProbabilityPercent(float probability) => Rng.Range(0f, 100f) < probability;

    /// <summary>A new dictionary with the entries of both; the second one's values win.</summary>
    public static Dictionary<string, string> MergeParams(Dictionary<string, string>? params1, Dictionary<string, string>? params2)
    {
        // A copy, so neither argument is changed; null counts as empty.
        var merged = new Dictionary<string, string>(params1 ?? []);
        foreach (var (key, value) in params2 ?? [])
            merged[key] = value;
        return merged;
    }

    public static void Print(Dictionary<string, string>? params1)
    {
        if (params1 is not { Count: > 0 })
            Log.Info(params1 == null ? "dict is null!" : "dict Count == 0 !");

        foreach (var (key, value) in params1 ?? [])
            Log.Info($"{key} <-> {value}");
    }

    public static List<int> ParseStringToIntList(string? input, char sepatator = ',')
    {
        List<int> numbers = [];
        if (input.IsNullOrEmpty())
            return numbers;

        foreach (var part in input.Split(sepatator))
        {
            // Bad parts are logged and left out: "1,x,3" gives 1 and 3. An empty part counts as
            // bad too. The invariant culture keeps the result independent of the device's
            // language.
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
            else
                Log.Error("Cant pfarse int:" + part);
        }

        return numbers;
    }

    /// <summary>Whether free money may be offered for an ad. That offer is switched off.</summary>
    public static bool IsAdvertismentReady() => false;

    /// <summary>
    /// The difference is absolute, not scaled to the size of the numbers, and must be strictly
    /// below epsilon.
    /// </summary>
    public static bool IsAproxEqual(this float thisFloat, float second, float epsilon = Utils.Epsilon) =>
        Math.Abs(thisFloat - second) < epsilon;
}

/*
 * Adds, subtracts, compares and sums dictionaries key by key, with a few lookup and printing
 * helpers. The public subtractions share Subtract and the comparisons share Match, so the rules
 * for missing keys and null live in those two. Only integer subtraction can drop keys that reach
 * zero.
 */
namespace Mirelock.Basalt.Utils;

/// <summary>Treats a dictionary of numbers as a vector indexed by key. Changes go into the first dictionary.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// A key missing from the first dictionary takes the second's value, as if it had started at
    /// zero.
    /// </summary>
    public static void AddValues<TKey, TNumber>(this IDictionary<TKey, TNumber> term1, IDictionary<TKey, TNumber> term2)
        where TNumber : INumber<TNumber>
    {
        foreach (var (key, value) in term2)
            term1[key] = term1.TryGetValue(key, out var own) ? own + value : value;
    }

    public static void SubtractValues<TKey>(
        this IDictionary<TKey, int> minuend, IDictionary<TKey, int> subtrahend, int? defaultValue = null, bool removeKeyIfZero = false) =>
        Subtract(minuend, subtrahend, defaultValue, removeKeyIfZero);

    public static void SubtractValues<TKey, TReal>(
        this IDictionary<TKey, TReal> minuend, IDictionary<TKey, TReal> subtrahend, TReal? defaultValue = null)
        where TReal : struct, IFloatingPointIeee754<TReal> =>
        Subtract(minuend, subtrahend, defaultValue, removeKeyIfZero: false);

    /// <summary>
    /// The lambda answers whether two values differ, not whether they agree; Match negates it.
    /// </summary>
    public static bool EqualValues<TKey>(this IDictionary<TKey, int>? dictionary1, IDictionary<TKey, int>? dictionary2) =>
        Match(dictionary1, dictionary2, (a, b) => a != b);

    /// <summary>A difference that is not a number exceeds no epsilon, and so counts as a match.</summary>
    public static bool EqualValues<TKey, TReal>(
        this IDictionary<TKey, TReal>? dictionary1, IDictionary<TKey, TReal>? dictionary2, TReal? epsilon = null)
        where TReal : struct, IFloatingPointIeee754<TReal> =>
        Match(dictionary1, dictionary2, (a, b) => TReal.Abs(a - b) > (epsilon ?? TReal.Epsilon));

    /// <summary>Whole numbers wrap around on overflow.</summary>
    public static TNumber ValuesSum<TKey, TNumber>(this IDictionary<TKey, TNumber> dictionary) where TNumber : INumber<TNumber> =>
        dictionary.Values.Aggregate(TNumber.Zero, (sum, value) => sum + value);

    /// <summary>
    /// A missing key gives the type's default, so for numbers it looks the same as a stored 0.
    /// </summary>
    public static TValue? GetValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static void ForEach<TKey, TValue>(this IDictionary<TKey, TValue> items, Action<KeyValuePair<TKey, TValue>> action)
    {
        foreach (var item in items)
            action(item);
    }

    /// <summary>
    /// Each entry is written with a trailing separator, and the replacement removes the one before
    /// the bracket: a=1 and b=2 give [('a', '1'), ('b', '2')].
    /// </summary>
    public static string ToPrettyString<TKey, TValue>(this IDictionary<TKey, TValue> source) =>
        $"[{string.Concat(source.Select(entry => $"('{entry.Key}', '{entry.Value}'), "))}]".Replace(", ]", "]");

    private static void Subtract<TKey, TNumber>(
        IDictionary<TKey, TNumber> minuend, IDictionary<TKey, TNumber> subtrahend, TNumber? defaultValue, bool removeKeyIfZero)
        where TNumber : struct, INumber<TNumber>
    {
        // Only keys of the subtrahend are visited, so a zero already stored under another key
        // stays. Taking a=5, b=2 from a=5 with default 0 and removal on leaves just b=-2.
        foreach (var (key, value) in subtrahend)
        {
            if (defaultValue is { } start)
                minuend.TryAdd(key, start);

            // Without a default, a key missing from the minuend throws here, and the keys handled
            // before it stay reduced.
            minuend[key] -= value;
            if (removeKeyIfZero && TNumber.IsZero(minuend[key]))
                minuend.Remove(key);
        }
    }

    private static bool Match<TKey, TValue>(IDictionary<TKey, TValue>? a, IDictionary<TKey, TValue>? b, Func<TValue, TValue, bool> differ)
    {
        // Two nulls match, and null never matches a dictionary, even an empty one. Coverage is
        // checked both ways because one way misses extra keys: x=1, y=0 covers x=1, but not the
        // reverse.
        return a == null || b == null ? a == b : Covers(a, b) && Covers(b, a);

        bool Covers(IDictionary<TKey, TValue> whole, IDictionary<TKey, TValue> part) =>
            part.All(entry => whole.TryGetValue(entry.Key, out var value) && !differ(value, entry.Value));
    }
}

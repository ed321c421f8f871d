/*
 * Wraps LINQ and adds random choice, joining to text and a null check for sequences.
 */
namespace Mirelock.Basalt.Utils;

/// <summary>Sequence helpers. Some share names with LINQ, which is why this namespace is not imported everywhere.</summary>
public static class EnumerableExtensions
{
    /// <summary>
    /// Names Enumerable outright, since an extension call here would bind to this same method and
    /// recurse forever.
    /// </summary>
    public static IEnumerable<T> Append<T>(this IEnumerable<T> source, T element) => Enumerable.Append(source, element);

    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> source, T element) => Enumerable.Prepend(source, element);

    public static T? GetRandomElement<T>(this IEnumerable<T>? source) => UtilsCommon.GetRandom(source?.ToList());

    public static string? ShowAsString<T>(this IEnumerable<T>? source) => source.ShowAsString(",", "[", "]");

    /// <summary>
    /// A null sequence gives null, while an empty one gives just the brackets.
    /// </summary>
    public static string? ShowAsString<T>(this IEnumerable<T>? source, string sep, string? bgn = null, string? end = null) =>
        source == null ? null : bgn + string.Join(sep, source) + end;

    public static IEnumerable<T> ValidateCollection<T>(this IEnumerable<T>? collection, string name) where T : class?
    {
        ArgumentNullException.ThrowIfNull(collection, name);
        // The check runs through the sequence up to the first null, and the caller then enumerates
        // it again, so a lazy source is evaluated twice.
        return collection.Any(element => element == null) ? throw new ArgumentException("One of element is null", name) : collection;
    }
}

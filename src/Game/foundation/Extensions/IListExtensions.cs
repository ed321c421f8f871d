namespace Mirelock.Basalt.Utils;

/// <summary>List helpers.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place, from the end.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}

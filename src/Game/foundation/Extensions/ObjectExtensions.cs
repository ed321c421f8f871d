namespace Mirelock.Basalt.Utils;

/// <summary>Helpers for any value.</summary>
public static class ObjectExtensions
{
    /// <summary>The upper bound is tested first, and crossed bounds are no error.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T>
    {
        if (value.CompareTo(max) > 0)
            return max;
        return value.CompareTo(min) < 0 ? min : value;
    }

    /// <summary>A text that identifies an object in the log.</summary>
    public static string EngineName(this object? obj) => obj switch
    {
        null => "null",
        SceneItem item => $"{item.Object.HeirarchyPath()} ({item.GetType().ReadableName()})",
        _ => obj.GetType().ReadableName(),
    };
}
